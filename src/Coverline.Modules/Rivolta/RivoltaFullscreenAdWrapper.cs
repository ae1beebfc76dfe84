/*
 * Chooses between a rewarded video and an interstitial for each full-screen request. The fronts'
 * events keep two eCPM tables current: obtained ad data adds an entry, and showing the advert
 * removes it. ShowFullscreenAd compares the best of each table, then passes the callbacks to the
 * rewarded front or holds them in pending until the interstitial closes or fails. Until Initialize
 * has run with the wrapper enabled, requests go to the rewarded video.
 */
using QuillfortGames.Utilities;

namespace QuillfortGames.RivoltaModule;

/// <summary>
/// Serves a request for a rewarded video with an interstitial instead when that earns more, but never too often in a row.
/// </summary>
public static class RivoltaFullscreenAdWrapper
{
    private static bool initialized;
    /// <summary>
    /// Interstitials served in a row for rewarded requests. It lives in memory only, so each run
    /// starts from 0.
    /// </summary>
    private static long interstitialForRewardedCount;
    /// <summary>
    /// The callbacks of the interstitial that stands in for a rewarded video. Both are null
    /// otherwise, so an ordinary interstitial closes without calling anyone.
    /// </summary>
    private static (Action? Success, Action? Failure) pending;

    /// <summary>The eCPM of each advert that has loaded and not been shown, by its UID.</summary>
    private static Dictionary<string, double> Interstitials => field ??= [];

    private static Dictionary<string, double> RewardedVideos => field ??= [];

    [AddToLoggerConfig("Rivolta-FullscreenAdWrapper")]
    private static ILog Logger => LogManager.GetLogger("Rivolta-FullscreenAdWrapper");

    /// <summary>
    /// Must run only once while enabled, since a second call would attach the handlers twice.
    /// </summary>
    public static void Initialize()
    {
        if (!Rivolta.Config.FullscreenAdWrapperEnabled)
        {
            Logger.Info("Not initializing RivoltaFullscreenAdWrapper because it is disabled in the config. Requests will fallback to rewarded video...");
            return;
        }

        initialized = true;
        Rivolta.Interstitial.Shown += InterstitialOnShown;
        Rivolta.RewardedVideo.Shown += RewardedVideoOnShown;
        Rivolta.Interstitial.Closed += InterstitialOnClosed;
        Rivolta.Interstitial.FailedToShow += InterstitialOnFailedToShow;
        Rivolta.Interstitial.AdDataObtained += InterstitialOnAdDataObtained;
        Rivolta.RewardedVideo.AdDataObtained += RewardedVideoOnAdDataObtained;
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

        // A request that goes to the rewarded video ends the row, whether or not the video then
        // starts.
        interstitialForRewardedCount = 0;
        Rivolta.RewardedVideo.Show(success, fail, adTag);
    }

    private static void LogAdInfo(ILog logger, AdDTO adData) => logger.Debug($"""
        Ad Data - {adData.UID}:
          Creative ID: {adData.CreativeId}
          Ecpm: {adData.Ecpm}
          Start Loading Time: {adData.StartLoadingTime}
          End Loading Time: {adData.EndLoadingTime}
          Ad Format: {adData.Format}

        """);

    private static void LogRequestContextAndDecision(
        bool rewardedVideoLoaded, bool interstitialLoaded, bool rewardedRevenueIsHigher,
        bool interstitialForRewardedCountExceeded)
    {
        // Decide depends on nothing but its arguments, so this line and the choice made in
        // PicksRewarded agree.
        var decision = Decide(
            rewardedVideoLoaded, interstitialLoaded, rewardedRevenueIsHigher, interstitialForRewardedCountExceeded);
        Logger.Debug($"""
            Request Context:
              Rewarded Video Loaded: {rewardedVideoLoaded}
              Interstitial Loaded: {interstitialLoaded}
              Rewarded Revenue Higher: {rewardedRevenueIsHigher}
              Interstitial For Rewarded Count Exceeded: {interstitialForRewardedCountExceeded}
              {decision ?? "Decision: Pick Interstitial."}

            """);
    }

    private static void InterstitialOnShown(AdDTO? adDto) => Forget(Interstitials, "Interstitial", adDto);

    private static void RewardedVideoOnShown(AdDTO? adDto) => Forget(RewardedVideos, "Rewarded Video", adDto);

    /// <summary>
    /// Closing counts as success whatever the flag says, so the player gets the reward for an
    /// interstitial too.
    /// </summary>
    private static void InterstitialOnClosed(bool watched) => Settle(succeeded: true);

    private static void InterstitialOnFailedToShow() => Settle(succeeded: false);

    private static void InterstitialOnAdDataObtained(AdDTO adData) => Remember(Interstitials, adData);

    private static void RewardedVideoOnAdDataObtained(AdDTO adData) => Remember(RewardedVideos, adData);

    private static void Remember(Dictionary<string, double> ecpms, AdDTO adData)
    {
        LogAdInfo(Logger, adData);
        ecpms[adData.UID] = adData.Ecpm;
    }

    private static void Forget(Dictionary<string, double> ecpms, string format, AdDTO? adDto)
    {
        if (adDto is null)
            return;

        Logger.Debug($"{format} {adDto.UID} was shown by Rivolta. Removing from dictionary.");
        ecpms.Remove(adDto.UID);
    }

    /// <summary>
    /// The added 0 gives an empty table a best of 0, where Max alone would throw.
    /// </summary>
    private static double Best(Dictionary<string, double> ecpms) => ecpms.Values.Append(0).Max();

    /// <summary>
    /// If no rewarded video is loaded, the interstitial is picked at once. Otherwise the rewarded
    /// video wins on equal or higher eCPM, when it is overdue, or when no interstitial is loaded.
    /// With rewarded at 8, interstitial at 12, both loaded and a limit of 2, requests at counts 0
    /// and 1 get interstitials, and the one at count 2 gets the rewarded video.
    /// </summary>
    private static bool PicksRewarded()
    {
        var (rewardedLoaded, interstitialLoaded) = (Rivolta.RewardedVideo.IsLoaded, Rivolta.Interstitial.IsLoaded);
        var earnsMore = Best(RewardedVideos) >= Best(Interstitials);
        var isOverdue = interstitialForRewardedCount >= Rivolta.Config.FullscreenAdWrapperIntersBeforeForcedRewarded;
        LogRequestContextAndDecision(rewardedLoaded, interstitialLoaded, earnsMore, isOverdue);
        return Decide(rewardedLoaded, interstitialLoaded, earnsMore, isOverdue) is not null;
    }

    /// <summary>The line that says why the rewarded video is picked, or null when an interstitial stands in for it.</summary>
    private static string? Decide(bool rewardedLoaded, bool interstitialLoaded, bool earnsMore, bool isOverdue) =>
        !rewardedLoaded ? null
        : earnsMore || isOverdue
            ? "Decision: Pick Rewarded because it has higher revenue or Interstitial for Rewarded count exceeded."
        : !interstitialLoaded ? "Decision: Pick Rewarded because Interstitial is not loaded."
        : null;

    private static void ShowInterstitialInstead(Action? success, Action? fail, string adTag)
    {
        interstitialForRewardedCount++;
        // Sent before the show, because the Shown event removes the interstitial's entry and Best
        // would then report another value.
        RivoltaUtility.Send(
            "ad_format_repurpose",
            ("request_format", "rewarded_video"),
            ("displayed_format", "interstitial"),
            ("ecpm_interstitial", Best(Interstitials)),
            ("ecpm_rewardedVideo", Best(RewardedVideos)),
            ("rewarded_video_loaded", Rivolta.RewardedVideo.IsLoaded.ToString()));

        // A front that refuses raises no event, so the caller would never hear back.
        var willRefuse = Rivolta.Interstitial is { Enabled: false } or { IsShowing: true };
        // Set before the show, so that the callbacks are in place if an event comes during the
        // call. A refused request leaves pending alone, as it may belong to the interstitial now
        // on screen.
        if (!willRefuse)
            pending = (success, fail);
        Rivolta.Interstitial.Show(adTag);
        // Uses the answer from before the show, since a successful show may itself make IsShowing
        // true.
        if (willRefuse)
            fail?.Invoke();
    }

    private static void Settle(bool succeeded)
    {
        var action = succeeded ? pending.Success : pending.Failure;
        // Cleared before the call, so that an action which requests another advert does not have
        // its new callbacks wiped.
        pending = default;
        action?.Invoke();
    }
}
