namespace QuillfortGames.RivoltaModule;

/// <summary>
/// The advert that a player chooses to watch for a reward. It has no cap and no guard, and outlives the no-ads item.
/// </summary>
public sealed class RewardedVideoAd() : FullScreenFront("Rewarded Video")
{
    /// <summary>The actions of the pending show. The next show replaces them.</summary>
    public static event Action? OnWatched, OnAborted;

    internal override RevenueRules RevenueRules => new(
        Config.RewardedVideoEcpmEventThresholds,
        Config.RewardedVideoCumulativeRevenueEventThresholds,
        Config.CustomRewardedVideoRevenueEventsToFirebase,
        CountsImpressions: true);

    protected override IAd? Advert => Rivolta.Service?.RewardedVideo;

    protected override bool IsRemovedByNoAds => false;

    protected override bool AutoLoadsAfterClose => Config.AutoLoadRewardedVideoAfterClose;

    protected override string AutoLoadLine => "AutoLoadRewardedVideoAfterClose is enabled. Loading rewarded video automatically.";

    public override void Show(string? adTag = null) => Show(null, null, adTag);

    /// <summary>
    /// Runs exactly one of the two actions: the first when the video closes watched, the second in every other case.
    /// </summary>
    public void Show(Action? onSuccess, Action? onFailure, string? adTag = null)
    {
        (OnWatched, OnAborted) = (onSuccess, onFailure);
        if (Advert is { Enabled: true } advert)
            advert.Show(adTag);
        else
            Settle(watched: false);
    }

    protected override void CountImpression() =>
        Rivolta.RewardedImpressionCount = Maths.AddSaturating(Rivolta.RewardedImpressionCount, 1);

    protected override void OnClosed(bool watched)
    {
        Settle(watched);
        base.OnClosed(watched);
    }

    protected override void OnFailedToShow()
    {
        Settle(watched: false);
        base.OnFailedToShow();
        ReloadIfWanted();
    }

    /// <summary>The pair is cleared first, since the action may well ask for another video.</summary>
    private static void Settle(bool watched)
    {
        var action = watched ? OnWatched : OnAborted;
        (OnWatched, OnAborted) = (null, null);
        Guarded.Call(action);
    }
}
