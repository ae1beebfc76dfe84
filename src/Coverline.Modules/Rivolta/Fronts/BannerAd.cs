/*
 * Connects the banner format to the service's banner and its config, counts its paid impressions,
 * and can show the banner as soon as it loads.
 */
namespace QuillfortGames.RivoltaModule;

public sealed class BannerAd() : PartialScreenFront("Banner")
{
    internal override RevenueRules RevenueRules => new(
        Config.BannerEcpmEventThresholds, Config.BannerCumulativeRevenueEventThresholds,
        Config.CustomBannerRevenueEventsToFirebase);

    protected override IAdPartialScreen? Advert => Rivolta.Service?.Banner;

    /// <summary>
    /// The saturating addition holds the count at its maximum instead of wrapping round.
    /// </summary>
    protected override void CountImpression() =>
        Rivolta.BannerImpressionCount = Maths.AddSaturating(Rivolta.BannerImpressionCount, 1);

    protected override void OnLoaded()
    {
        base.OnLoaded();
        if (Config.AutoShowBannerAfterLoad)
            Show();
    }
}
