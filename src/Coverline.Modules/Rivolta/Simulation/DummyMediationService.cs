/*
 * Offers five simulated adverts as one mediation service. Inject registers the singleton with
 * Rivolta, and Initialize then prepares the adverts and reports the configured result. The adverts
 * come back to this singleton for their config and logger, so they must not read either while the
 * service is still being constructed.
 */
using QuillfortGames.Kestrum;
using QuillfortGames.Kestrum.Utilities;
using QuillfortGames.Utilities;

namespace QuillfortGames.RivoltaModule.Services.Dummy;

/// <summary>
/// A mediation service without any SDK, whose adverts only raise their events. A build that wants it registers it first.
/// </summary>
public sealed class DummyMediationService
    : Service<DummyMediationService, Rivolta, RivoltaConfig, RivoltaDebugger>, IMediationService<DummyMediationServiceConfig>,
        IAppOpenAdHandler
{
    public IAdPartialScreen Banner { get; } = new DummyBannerAd();

    public IAdFullScreen Interstitial { get; } = new DummyInterstitialAd();

    public IAdFullScreen RewardedVideo { get; } = new DummyRewardedVideoAd();

    public IAdFullScreen AppOpen { get; } = new DummyAppOpenAd();

    public IAdPartialScreen Mrec { get; } = new DummyMrecAd();

    public string SDKVersion => "1.0.0";

    /// <summary>
    /// Loaded on first use and then kept; when no config is found, a new one with the default
    /// values takes its place.
    /// </summary>
    public DummyMediationServiceConfig ServiceConfig => field ??= QFUtility.LoadConfig<DummyMediationServiceConfig>() ?? new();

    [AddToLoggerConfig("Rivolta-Dummy")]
    public override ILog Logger { get; } = LogManager.GetLogger("Rivolta-Dummy");

    public static void Inject() => Instance.RegisterToModule();

    public void OpenDebugMenu() { }

    protected override void RegisterToModule() => Rivolta.RegisterService(this);

    protected override void Initialize(Action<InitializationResult> setResult)
    {
        foreach (var ad in (IAd[])[Banner, Interstitial, RewardedVideo, AppOpen, Mrec])
            ad.Initialize();
        // The result is reported before Initialize returns, without any delay.
        setResult(
            ServiceConfig.InitializeSuccessfully ? InitializationResult.Initialized : InitializationResult.FailedToInitialize);
    }
}
