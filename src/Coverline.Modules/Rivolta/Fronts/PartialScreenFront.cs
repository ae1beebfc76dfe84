namespace QuillfortGames.RivoltaModule;

/// <summary>A front whose advert shares the screen with the game, and so can be hidden and destroyed.</summary>
public abstract class PartialScreenFront(string word) : AdFront(word), IAdPartialScreen
{
    public bool IsDestroyed => Advert?.IsDestroyed ?? false;

    protected abstract override IAdPartialScreen? Advert { get; }

    public void Hide()
    {
        if (!Refuses(!Enabled, "disabled") && !Refuses(!IsShowing, "already hidden"))
            Advert?.Hide();
    }

    /// <summary>Works also while disabled, which is how the no-ads item takes a showing advert away.</summary>
    public void Destroy()
    {
        if (!Refuses(IsDestroyed, "already destroyed"))
            Advert?.Destroy();
    }
}
