namespace QuillfortGames.RivoltaModule;

/// <summary>A front whose advert covers the game, and the banner with it.</summary>
public abstract class FullScreenFront(string word) : AdFront(word), IAdFullScreen
{
    /// <summary>The banner was showing when the last advert appeared, and comes back when that closes.</summary>
    public bool WillHideBannerOnShown { get; set; }

    protected virtual bool HidesBanner => true;

    protected abstract bool AutoLoadsAfterClose { get; }

    protected abstract string AutoLoadLine { get; }

    protected override void OnShown(AdDTO? data)
    {
        base.OnShown(data);
        WillHideBannerOnShown = HidesBanner && Rivolta.Banner.IsShowing;
        if (WillHideBannerOnShown)
            Rivolta.Banner.Hide();
    }

    protected override void OnClosed(bool watched)
    {
        if (WillHideBannerOnShown)
            Rivolta.Banner.Show();
        base.OnClosed(watched);
        ReloadIfWanted();
    }

    protected void ReloadIfWanted()
    {
        if (!AutoLoadsAfterClose)
            return;

        Logger.Debug(AutoLoadLine);
        Load();
    }
}
