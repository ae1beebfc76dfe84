/*
 * Connects the module to the MAX SDK. Inject registers the config and the service; Initialize
 * checks the key, configures the SDK and leaves its start to the consent manager. The SDK's
 * callback then applies the remaining settings, builds and initialises the adverts and reports the
 * result. Banner, Interstitial and RewardedVideo are null until that callback, while AppOpen and
 * Mrec exist from construction. The adverts reach the config and the log back through this
 * singleton.
 */
using Coverline.Sdk;
using QuillfortGames.BrenholtModule.Services.Adjust;
using QuillfortGames.DataUsageConsent;
using QuillfortGames.Kestrum;
using QuillfortGames.Kestrum.Utilities;
using QuillfortGames.OlvaneModule;
using QuillfortGames.RivoltaModule.Services.Applovin.Interstitials;
using QuillfortGames.RivoltaModule.Services.Applovin.RewardedVideos;
using QuillfortGames.Utilities;

namespace QuillfortGames.RivoltaModule.Services.Applovin;

/// <summary>
/// The mediation service over the MAX SDK. It starts the SDK once consent is settled, then builds an advert for each format.
/// </summary>
public sealed class ApplovinMediationService
    : Service<ApplovinMediationService, Rivolta, RivoltaConfig, RivoltaDebugger>,
      IMediationService<ApplovinMediationServiceConfig>, IAppOpenAdHandler, IMrecAdHandler
{
    public IAdPartialScreen? Banner { get; private set; }

    public IAdFullScreen? Interstitial { get; private set; }

    public IAdFullScreen? RewardedVideo { get; private set; }

    public IAdFullScreen AppOpen { get; } = new AppOpenAd();

    public IAdPartialScreen Mrec { get; } = new MrecAd();

    public string SDKVersion => MaxSdk.Version;

    /// <summary>
    /// Loaded on first use and then kept; when nothing can be loaded, a default config stands in,
    /// so callers never get null.
    /// </summary>
    public ApplovinMediationServiceConfig ServiceConfig =>
        field ??= QFUtility.LoadConfig<ApplovinMediationServiceConfig>() ?? new();

    [AddToLoggerConfig("Rivolta-Applovin")]
    public override ILog Logger { get; } = LogManager.GetLogger("Rivolta-Applovin");

    public static void Inject()
    {
        Olvane.RegisterConfig(Instance.ServiceConfig);
        Instance.RegisterToModule();
    }

    public void OpenDebugMenu() => MaxSdk.ShowMediationDebugger();

    public void SetConsent()
    {
        var answer = DataUsageConsentManager.GetConsent(ConsentIds.AdvertNetwork);
        // An unknown answer leaves the SDK's consent setting as it is, instead of turning it into
        // a refusal.
        if (answer != UserResponse.Unknown)
            MaxSdk.HasUserConsent = answer == UserResponse.Yes;
        Logger.Debug($"Applovin consent: {answer}");
    }

    protected override void RegisterToModule() => Rivolta.RegisterService(this);

    protected override void Initialize(Action<InitializationResult> setResult)
    {
        // Without a key the method ends before the SDK is touched, so the adverts built in its
        // callback stay null.
        if (string.IsNullOrEmpty(ServiceConfig.ApplicationID))
        {
            Logger.Error("Application ID is invalid!");
            Fail(FailureReason.InvalidConfig);
            return;
        }

        // Subscribed before the start is handed over below, so the SDK's answer cannot be missed.
        // The lambda carries setResult along to the callback.
        MaxSdk.OnSdkInitializedEvent += sdk => OnSdkInitialized(sdk, setResult);
        MaxSdk.VerboseLogging = ServiceConfig.VerboseLogging;
        MaxSdk.SdkKey = ServiceConfig.ApplicationID;
        AdjustAnalyticsService.WhenAdIdKnown(id =>
        {
            Logger.Debug($"MaxSdk user id set to: {id}");
            MaxSdk.UserId = id;
        });
        // The start is passed as a delegate, so the consent manager decides when it runs; the key
        // and the logging choice must be set by then.
        DataUsageConsentManager.BeforeStarting(nameof(ApplovinMediationService), Logger, MaxSdk.InitializeSdk);
    }

    private void OnSdkInitialized(SdkConfiguration sdk, Action<InitializationResult> setResult)
    {
        Logger.Debug($"Initialized: {sdk.IsSuccessfullyInitialized}");
        Logger.Debug($"Consent Status: {sdk.ConsentDialogState}");
        Logger.Debug($"Country Code: {sdk.CountryCode}");
        MaxSdk.IsAgeRestrictedUser = ServiceConfig.IsChildApp;
        MaxSdk.IsMuted = ServiceConfig.MuteAudio;
        MaxSdk.CreativeDebuggerEnabled = Rivolta.IsTesterDevice;
        if (Rivolta.IsTesterDevice && ModuleConfig.OpenMediationDebuggerOnTestDevices)
            OpenDebugMenu();
        // Comes before the adverts are initialised, because initialising may already start a load:
        // MultiAd, for one, loads its first unit there.
        SetConsent();

        (Banner, Interstitial, RewardedVideo) =
            (new BusinessBannerAd(), new BusinessInterstitialAd(), new BusinessRewardedVideoAd());
        foreach (var ad in (IAd[])[Banner, Interstitial, RewardedVideo, AppOpen, Mrec])
            ad.Initialize();

        // Reported only after the adverts are in place, so whoever is notified finds the
        // properties filled.
        setResult(sdk.IsSuccessfullyInitialized ? InitializationResult.Initialized : InitializationResult.FailedToInitialize);
        // Later changes of consent are followed only after a successful start; each one runs
        // SetConsent again.
        if (sdk.IsSuccessfullyInitialized)
            DataUsageConsentManager.ConsentUpdated += SetConsent;
    }
}
