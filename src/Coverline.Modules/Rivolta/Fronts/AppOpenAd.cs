/*
 * Supplies the app-open format's settings, storage key and advert to the capped full-screen logic
 * it inherits. Show isn't overridden, so a request during the cap still goes to the service.
 */
namespace QuillfortGames.RivoltaModule;

/// <summary>The advert on opening the app. Its cap only decides what a failed show does.</summary>
public sealed class AppOpenAd() : CappedFront("App open", "AppOpenAdNextShowTime")
{
    internal override RevenueRules RevenueRules => new(
        Config.AppOpenEcpmEventThresholds, Config.AppOpenCumulativeRevenueEventThresholds,
        Config.CustomAppOpenRevenueEventsToFirebase);

    /// <summary>
    /// A service that doesn't implement the optional handler gives null here, which makes Enabled
    /// false and so turns the format off.
    /// </summary>
    protected override IAd? Advert => (Rivolta.Service as IAppOpenAdHandler)?.AppOpen;

    /// <summary>
    /// With false, the shared OnShown leaves the banner alone, and closing has no banner to bring
    /// back.
    /// </summary>
    protected override bool HidesBanner => false;

    protected override int FirstShowCap => Config.FirstAppOpenShowCap;

    protected override int ShowCap => Config.AppOpenShowCap;

    protected override bool AutoLoadsAfterClose => Config.AutoLoadAppOpenAfterClose;

    protected override string AutoLoadLine => "AutoLoadAppOpenAfterClose is enabled. Loading open ads automatically.";

    protected override void LogCapped() => Logger.Error($"Can't show open ads. Wait {Cooldown} seconds...");
}
