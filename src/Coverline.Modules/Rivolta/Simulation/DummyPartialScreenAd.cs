/*
 * Simulates adverts that share the screen with the game and stay until they are hidden or
 * destroyed. Load resets the flags and hands over to SimulateLoad, Show and Hide switch IsShowing,
 * and Destroy clears the rest and sets IsDestroyed until the next Load.
 */
using QuillfortGames.Kestrum.Managers;

namespace QuillfortGames.RivoltaModule.Services.Dummy;

public abstract class DummyPartialScreenAd(string name) : DummyAd(name), IAdPartialScreen
{
    public bool IsDestroyed { get; private set; }

    public override void Load()
    {
        (IsLoaded, IsLoading, IsShowing, IsDestroyed) = (false, true, false, false);
        // Listeners hear that the earlier advert is gone before the new load has an outcome, which
        // may come within this same call.
        OnLoadedStatusChanged();
        if (InternetConnectionManager.IsReachable)
        {
            SimulateLoad();
            return;
        }

        IsLoading = false;
        OnLoadedStatusChanged();
        OnFailedToLoad();
    }

    public override void Show(string? adTag = null)
    {
        // A refused show is only logged: no event is raised and the flags stay as they were.
        if (!Outcome.Shows)
        {
            Logger.Error($"Dummy {Name} is failed to be shown");
            return;
        }

        Logger.Info($"Dummy {Name} is shown");
        IsShowing = true;
        OnShown(Data);
    }

    public void Hide()
    {
        // Hiding an advert that isn't showing does nothing, so OnHidden follows only a real
        // change.
        if (!IsShowing)
            return;

        Logger.Info($"Dummy {Name} is hidden");
        IsShowing = false;
        OnHidden();
    }

    public void Destroy()
    {
        Logger.Info($"Dummy {Name} is destroyed");
        (IsLoaded, IsLoading, IsShowing, IsDestroyed) = (false, false, false, true);
        OnDestroyed();
    }
}

internal sealed class DummyBannerAd() : DummyPartialScreenAd("Banner")
{
    protected override DummyOutcome Outcome =>
        new(Config.LoadBannerDelay, Config.LoadBannerSuccessfully, Config.ShowBannerSuccessfully);
}

internal sealed class DummyMrecAd() : DummyPartialScreenAd("Mrec")
{
    public override bool Enabled => false;

    protected override DummyOutcome Outcome =>
        new(Config.LoadMrecDelay, Config.LoadMrecSuccessfully, Config.ShowMrecSuccessfully);
}
