/*
 * Supplies the Mrec revenue lists and finds its advert through IMrecAdHandler, so a service
 * without that interface gives none.
 */
namespace QuillfortGames.RivoltaModule;

/// <summary>The medium rectangle.</summary>
public sealed class MrecAd() : PartialScreenFront("Mrec")
{
    internal override RevenueRules RevenueRules => new(
        Config.MrecEcpmEventThresholds, Config.MrecCumulativeRevenueEventThresholds, Config.CustomMrecRevenueEventsToFirebase);

    protected override IAdPartialScreen? Advert => (Rivolta.Service as IMrecAdHandler)?.Mrec;
}
