/*
 * Simulates adverts that cover the whole screen, with a subclass for each format supplying its
 * name and its config values. Load ends in FinishLoad or at once in OnFailedToLoad, and Show runs
 * through opening and closing in one call, so IsShowing stays false throughout.
 */
using QuillfortGames.Kestrum.Managers;

namespace QuillfortGames.RivoltaModule.Services.Dummy;

/// <summary>Opens and closes within the call that shows it.</summary>
public abstract class DummyFullScreenAd(string name, string? shownName = null) : DummyAd(name), IAdFullScreen
{
    /// <summary>
    /// Handed to OnClosed as the verdict on the viewing; the rewarded format takes it from the
    /// config.
    /// </summary>
    protected virtual bool CountsAsWatched => true;

    public override void Load()
    {
        if (IsLoaded || IsLoading)
            return;

        // Without a connection IsLoading stays false and the load fails within this call.
        IsLoading = InternetConnectionManager.IsReachable;
        if (IsLoading)
            SimulateLoad();
        else
            OnFailedToLoad();
    }

    public override void Show(string? adTag = null)
    {
        // Cleared before the events and even for a failed show, so a handler that calls Load from
        // OnClosed gets past the guard there.
        IsLoaded = false;
        if (Outcome.Shows)
        {
            Logger.Info($"Dummy {shownName ?? Name} Shown");
            OnShown(Data);
            Logger.Info($"Dummy {shownName ?? Name} Closed");
            OnClosed(CountsAsWatched);
        }
        else
        {
            Logger.Error($"Dummy {shownName ?? Name} is failed to be shown");
            OnFailedToShow();
        }

        OnLoadedStatusChanged();
    }
}

internal sealed class DummyInterstitialAd() : DummyFullScreenAd("Interstitial")
{
    protected override DummyOutcome Outcome =>
        new(Config.LoadInterstitialDelay, Config.LoadInterstitialSuccessfully, Config.ShowInterstitialSuccessfully);
}

internal sealed class DummyRewardedVideoAd() : DummyFullScreenAd("Rewarded Video")
{
    protected override bool CountsAsWatched => Config.GiveRewardAfterRewardedVideo;

    protected override DummyOutcome Outcome =>
        new(Config.LoadRewardedVideoDelay, Config.LoadRewardedVideoSuccessfully, Config.ShowRewardedVideoSuccessfully);
}

/// <summary>
/// Load messages say "App Open", while show messages say "AppOpen".
/// </summary>
internal sealed class DummyAppOpenAd() : DummyFullScreenAd("App Open", shownName: "AppOpen")
{
    protected override DummyOutcome Outcome =>
        new(Config.LoadAppOpenDelay, Config.LoadAppOpenSuccessfully, Config.ShowAppOpenSuccessfully);
}
