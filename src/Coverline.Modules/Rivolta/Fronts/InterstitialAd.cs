/*
 * Puts the pause between adverts in front of the service's interstitial and counts paid
 * impressions. Show checks the general guards, then the cap, and only then asks the advert. The
 * inherited close handling starts the next pause and reloads, as the config allows.
 */
namespace QuillfortGames.RivoltaModule;

/// <summary>The advert between two screens. A show during the cap fails at once, without asking the service.</summary>
public sealed class InterstitialAd() : CappedFront("Interstitial", "InterstitialAdNextShowTime")
{
    internal override RevenueRules RevenueRules => new(
        Config.InterstitialEcpmEventThresholds,
        Config.InterstitialCumulativeRevenueEventThresholds,
        Config.CustomInterstitialRevenueEventsToFirebase,
        CountsImpressions: true);

    protected override IAd? Advert => Rivolta.Service?.Interstitial;

    protected override int FirstShowCap => Config.FirstInterstitialShowCap;

    protected override int ShowCap => Config.InterstitialShowCap;

    protected override bool AutoLoadsAfterClose => Config.AutoLoadInterstitialAfterClose;

    protected override string AutoLoadLine => "AutoLoadInterstitialAfterClose is enabled. Loading interstitial automatically.";

    public override void Show(string? adTag = null)
    {
        // A disabled or already showing advert ends here with a log line only, and FailedToShow
        // isn't raised.
        if (!MayShow())
            return;

        // Calling the handler directly takes the same path as a failure from the service:
        // FailedToShow is raised first, then the wait is logged and Capped follows.
        if (IsCapped)
            OnFailedToShow();
        else
            Advert?.Show(adTag);
    }

    protected override void CountImpression() =>
        Rivolta.InterstitialImpressionCount = Maths.AddSaturating(Rivolta.InterstitialImpressionCount, 1);

    protected override void LogCapped() => Logger.Warn($"Won't show interstitial. Wait {Cooldown} seconds...");
}
