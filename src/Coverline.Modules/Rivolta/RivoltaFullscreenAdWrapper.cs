using QuillfortGames.Utilities;

namespace QuillfortGames.RivoltaModule;

/// <summary>
/// Serves a request for a rewarded video with an interstitial instead when that earns more, but never too often in a row.
/// </summary>
public static class RivoltaFullscreenAdWrapper
{
    private static bool initialized;
    private static long interstitialForRewardedCount;
    private static (Action? Success, Action? Failure) pending;

    /// <summary>The eCPM of each advert that has loaded and not been shown, by its UID.</summary>
    private static Dictionary<string, double> Interstitials => field ??= [];

    private static Dictionary<string, double> RewardedVideos => field ??= [];

    [AddToLoggerConfig("Rivolta-FullscreenAdWrapper")]
    private static ILog Logger => LogManager.GetLogger("Rivolta-FullscreenAdWrapper");

    public static void Initialize()
    {
        if (!Rivolta.Config.FullscreenAdWrapperEnabled)
        {
            Logger.Info("Not initializing RivoltaFullscreenAdWrapper because it is disabled in the config. Requests will fallback to rewarded video...");
            return;
        }

        initialized = true;
        Track(Rivolta.Interstitial, Interstitials);
        Track(Rivolta.RewardedVideo, RewardedVideos);
        Rivolta.Interstitial.Closed += _ => Settle(succeeded: true);
        Rivolta.Interstitial.FailedToShow += () => Settle(succeeded: false);
    }

    public static void ShowFullscreenAd(Action? success, Action? fail, string adTag = "")
    {
        if (!initialized)
            Logger.Error("Attempted to use ApplovinFullscreenAd ad when not initialized. Falling back to rewarded video.");

        if (initialized && !PicksRewarded())
        {
            ShowInterstitialInstead(success, fail, adTag);
            return;
        }

        interstitialForRewardedCount = 0;
        Rivolta.RewardedVideo.Show(success, fail, adTag);
    }

    private static double Best(Dictionary<string, double> ecpms) => ecpms.Values.Append(0).Max();

    private static void Track(AdFront front, Dictionary<string, double> ecpms)
    {
        front.AdDataObtained += ad =>
        {
            LogAdInfo(ad);
            ecpms[ad.UID] = ad.Ecpm;
        };
        front.Shown += ad =>
        {
            if (ad is null)
                return;

            Logger.Debug($"{front.Word} {ad.UID} was shown by Rivolta. Removing from dictionary.");
            ecpms.Remove(ad.UID);
        };
    }

    private static bool PicksRewarded()
    {
        var (rewardedLoaded, interstitialLoaded) = (Rivolta.RewardedVideo.IsLoaded, Rivolta.Interstitial.IsLoaded);
        var earnsMore = Best(RewardedVideos) >= Best(Interstitials);
        var isOverdue = interstitialForRewardedCount >= Rivolta.Config.FullscreenAdWrapperIntersBeforeForcedRewarded;
        var reason = !rewardedLoaded ? null
            : earnsMore || isOverdue ? "Pick Rewarded because it has higher revenue or Interstitial for Rewarded count exceeded."
            : !interstitialLoaded ? "Pick Rewarded because Interstitial is not loaded."
            : null;

        Logger.Debug($"""
            Request Context:
              Rewarded Video Loaded: {rewardedLoaded}
              Interstitial Loaded: {interstitialLoaded}
              Rewarded Revenue Higher: {earnsMore}
              Interstitial For Rewarded Count Exceeded: {isOverdue}
              Decision: {reason ?? "Pick Interstitial."}

            """);
        return reason is not null;
    }

    private static void ShowInterstitialInstead(Action? success, Action? fail, string adTag)
    {
        interstitialForRewardedCount++;
        RivoltaUtility.Send(
            "ad_format_repurpose",
            ("request_format", "rewarded_video"),
            ("displayed_format", "interstitial"),
            ("ecpm_interstitial", Best(Interstitials)),
            ("ecpm_rewardedVideo", Best(RewardedVideos)),
            ("rewarded_video_loaded", Rivolta.RewardedVideo.IsLoaded.ToString()));

        // A front that refuses raises no event, so the caller would never hear back.
        var willRefuse = Rivolta.Interstitial is { Enabled: false } or { IsShowing: true };
        if (!willRefuse)
            pending = (success, fail);
        Rivolta.Interstitial.Show(adTag);
        if (willRefuse)
            fail?.Invoke();
    }

    private static void Settle(bool succeeded)
    {
        var action = succeeded ? pending.Success : pending.Failure;
        pending = default;
        action?.Invoke();
    }

    private static void LogAdInfo(AdDTO ad) => Logger.Debug($"""
        Ad Data - {ad.UID}:
          Creative ID: {ad.CreativeId}
          Ecpm: {ad.Ecpm}
          Start Loading Time: {ad.StartLoadingTime}
          End Loading Time: {ad.EndLoadingTime}
          Ad Format: {ad.Format}

        """);
}
