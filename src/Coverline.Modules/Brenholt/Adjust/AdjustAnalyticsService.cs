/*
 * Starts the Adjust SDK from the loaded config and feeds it deep links, the push token, pause
 * changes, network reachability and consent. Initialize fixes the order: the SDK starts first, the
 * feeds follow, and only then is the Initialized result set. The SDK answers through the delegates
 * given in BuildSdkConfig; their log lines are queued to the main thread, and a changed
 * attribution also goes to the registered callback and the Admost bridge. The device id is polled
 * until it is non-empty and then kept in a Cofferly store, where AdjustID finds it.
 */
using Coverline.Sdk;
using QuillfortGames.Bridges;
using QuillfortGames.CofferlyModule;
using QuillfortGames.DataUsageConsent;
using QuillfortGames.Kestrum;
using QuillfortGames.Kestrum.Managers;
using QuillfortGames.Kestrum.Utilities;
using QuillfortGames.TindraModule;
using QuillfortGames.Utilities;
using AdjustSdk = Coverline.Sdk.Adjust;

namespace QuillfortGames.BrenholtModule.Services.Adjust;

/// <summary>
/// Attribution over the Adjust SDK. It also keeps the device id, which other services use as the player's user id.
/// </summary>
public sealed partial class AdjustAnalyticsService
    : Service<AdjustAnalyticsService, Brenholt, BrenholtConfig, BrenholtDebugger>, IAdjustAnalyticsService
{
    /// <summary>
    /// Replaced both by GetAttribution and by the SDK's change callback; it starts as the null
    /// record, so it is never null.
    /// </summary>
    private IAttributionInfo attribution = NullAttribution.Instance;
    /// <summary>
    /// There is one slot: setting a callback replaces the earlier one, and null clears it.
    /// </summary>
    private AttributionChangedDelegate? attributionChanged;

    [AddToLoggerConfig("Brenholt-Adjust")]
    public override ILog Logger { get; } = LogManager.GetLogger("Brenholt-Adjust");

    public string AdjustID
    {
        // The SDK's id is read on each call and passed as the fallback for a missing stored value.
        get => Store.Get(nameof(AdjustID), AdjustSdk.DeviceId);
        set => Store.Set(nameof(AdjustID), value);
    }

    /// <summary>
    /// Loaded on first use and kept. If nothing loads, the fresh config has an empty AppToken, so
    /// Initialize fails with InvalidConfig.
    /// </summary>
    private static AdjustAnalyticsServiceConfig Config => field ??= QFUtility.LoadConfig<AdjustAnalyticsServiceConfig>() ?? new();

    private static Cofferly Store => field ??= Cofferly.PlayerPrefs(nameof(AdjustAnalyticsService), autosave: true);

    public static void Inject() => Instance.RegisterToModule();

    /// <summary>Completes once the SDK has a device id, asking again every second.</summary>
    public static async Task<string> GetAdId()
    {
        var pause = new ServiceConditions { Delay = 1 };
        // An empty string means the id is not known yet. The loop has no limit, so the task stays
        // pending as long as the id is empty; a known id returns without a wait.
        while (AdjustSdk.DeviceId.Length == 0)
            await pause.Answer();
        return AdjustSdk.DeviceId;
    }

    /// <summary>Hands over the device id once this service has reported, whatever its result, and the id exists.</summary>
    public static void WhenAdIdKnown(Action<string> use) => Instance.WhenReady(async _ => use(await GetAdId()));

    /// <summary>
    /// Reading also overwrites the field with the SDK's present record, but does not invoke the
    /// change callback.
    /// </summary>
    public IAttributionInfo GetAttribution() => attribution = new AttributionInfo(AdjustSdk.Attribution);

    public void SetAttributionChangeCallback(AttributionChangedDelegate? callback) => attributionChanged = callback;

    protected override void RegisterToModule() => Brenholt.RegisterService(this);

    protected override void Initialize(Action<InitializationResult> setResult)
    {
        // Checked before the SDK is touched, so a missing token leaves no subscriptions behind.
        // This path ends in Fail and does not call setResult.
        if (string.IsNullOrEmpty(Config.AppToken))
        {
            Logger.Error("App Token is invalid.");
            Fail(FailureReason.InvalidConfig);
            return;
        }

        // Comes first because the steps below hand links, tokens and state to the SDK.
        AdjustSdk.Start(BuildSdkConfig());
        FollowDeepLinks();
        SendTokenForUninstallTrack();
        // Not awaited: the call returns at its first pending wait, so the service can be
        // Initialized while the id is still unknown. Code that needs the id should go through
        // WhenAdIdKnown.
        SetAdId();
        SetConsentSettings();
        FollowPauseAndNetwork();
        setResult(InitializationResult.Initialized);
        // The settings were applied once above; from here on each consent update applies them
        // again.
        DataUsageConsentManager.ConsentUpdated += SetConsentSettings;
    }

    private static void FollowPauseAndNetwork()
    {
        PauseStateManager.Paused.Subscribe((isFirstCall, paused) =>
        {
            // The call flagged as first is dropped, so only later ones reach the SDK.
            if (!isFirstCall)
                AdjustSdk.SetPaused(paused);
        });
        InternetConnectionManager.NetworkReachabilityChanged += SetOfflineMode;
        // The event tells of changes only, so the present state is applied once by hand.
        SetOfflineMode(InternetConnectionManager.NetworkReachability);
    }

    /// <summary>
    /// Only NotReachable counts as offline; any other reachability value puts the SDK online.
    /// </summary>
    private static void SetOfflineMode(Reachability network) => AdjustSdk.SetOfflineMode(network == Reachability.NotReachable);

    /// <summary>Enough of a secret to tell two apart in a log, and too little to use.</summary>
    private static string Masked(string secret) => secret.Length > 8 ? $"{secret[..2]}****" : "****";

    private AdjustConfig BuildSdkConfig()
    {
        // A blank id becomes null, so the SDK gets either a usable text or nothing.
        var facebookAppId = string.IsNullOrWhiteSpace(FB.AppId) ? null : FB.AppId;
        if (facebookAppId is not null)
            Logger.Debug($"Setting Facebook App Id: {facebookAppId}");

        // UrlStrategy goes out as the enum member's name in lower case, and AppSecret depends on
        // the order of its five numbers. The four response handlers differ in their headline and
        // in the two flags by which LogResponse picks and orders its lines.
        return new AdjustConfig(Config.AppToken, Config.Environment)
        {
            LogLevel = Config.AdjustLogLevel,
            SendInBackground = Config.sendInBackground,
            EventBuffering = Config.eventBuffering,
            LaunchDeferredDeeplink = Config.launchDeferredDeeplink,
            DefaultTracker = Config.defaultTracker,
            UrlStrategy = Config.urlStrategy.ToString().ToLowerInvariant(),
            AppSecret = [Config.secretId, Config.info1, Config.info2, Config.info3, Config.info4],
            DelayStart = Config.startDelay,
            NeedsCost = Config.needsCost,
            PreinstallTracking = Config.preinstallTracking,
            PreinstallFilePath = Config.preinstallFilePath,
            AdServicesInfoReading = Config.adServicesInfoReading,
            IdfaReading = Config.idfaInfoReading,
            CoppaCompliant = Config.coppaCompliant,
            PlayStoreKidsApp = Config.playStoreKidsApp,
            LinkMe = Config.linkMe,
            FacebookAppId = facebookAppId,
            SkAdNetworkHandling = Config.skAdNetworkHandling,
            Log = line => Logger.Debug(line),
            EventSucceeded = response => LogResponse("Event tracked successfully!", response, isEvent: true, failed: false),
            EventFailed = response => LogResponse("Event tracking failed!", response, isEvent: true, failed: true),
            SessionSucceeded = response => LogResponse("Session tracked successfully!", response, isEvent: false, failed: false),
            SessionFailed = response => LogResponse("Session tracking failed!", response, isEvent: false, failed: true),
            DeferredDeeplink = OnDeferredDeeplink,
            AttributionChanged = SetAdjustIdToAdmost,
        };
    }

    private void FollowDeepLinks()
    {
        DeepLinks.Activated += AdjustSdk.OpenUrl;
        // The subscription covers links that arrive while the app runs; the launch link is handed
        // over separately, and only if there is one.
        if (string.IsNullOrEmpty(DeepLinks.LaunchUrl))
            return;

        Logger.Debug("Cold start and Application.absoluteURL not null so process Deep Link.");
        AdjustSdk.OpenUrl(DeepLinks.LaunchUrl);
    }

    private void OnDeferredDeeplink(string url)
    {
        if (string.IsNullOrEmpty(url))
            return;

        // The flag decides only whether OnDeeplink gets the link; the URL is logged either way.
        if (Config.deeplink)
            OnDeeplink(url);
        LogLater($"Deeplink URL: {url}");
    }

    /// <summary>
    /// The token is read inside the callback, so it is the one Tindra holds once initialized.
    /// </summary>
    private void SendTokenForUninstallTrack() => Tindra.Instance.WhenInitialized(() => SetPushToken(Tindra.DeviceToken));

    private void SetPushToken(string? token)
    {
        if (string.IsNullOrEmpty(token))
            return;

        AdjustSdk.PushToken = token;
        // Only a masked form is logged: a token of 12 characters starting with "ab" shows as
        // "ab****", one of 8 or fewer as "****".
        LogLater($"SendTokenForUninstallTrack: {Masked(token)}");
    }

    private async void SetAdId()
    {
        // Resumes only with a non-empty id, so the stored one is never overwritten with an empty
        // text.
        AdjustID = await GetAdId();
        Logger.Debug($"AppToken: {Masked(Config.AppToken)}; UserID: {AdjustID}");
    }

    private void SetAdjustIdToAdmost(AdjustAttribution changed)
    {
        // The field is set before the callback runs, and the callback runs before the bridge step,
        // which may have to wait for the bridge.
        attribution = new AttributionInfo(changed);
        attributionChanged?.Invoke(attribution);
        QFAdmostBridge.Instance.WhenInitialized(() =>
        {
            AMRSDK.AdjustUserId = changed.adid;
            LogLater($"Setting adjust ad id to admost. Adjust Ad Id: {changed.adid}");
        });
    }

    /// <summary>A failed session tells whether it will be retried before its response, a failed event after it.</summary>
    private void LogResponse(string headline, AdjustResponse response, bool isEvent, bool failed)
    {
        // On success the value is null, and the loop below leaves out lines without a value.
        var willRetry = ("WillRetry: ", failed ? response.WillRetry.ToString() : null);
        (string Label, string? Value)[] lines =
        [
            ("Message: ", response.Message), ("Timestamp: ", response.Timestamp), ("Adid: ", response.Adid),
            ("EventToken: ", response.EventToken), ("CallbackId: ", response.CallbackId),
            isEvent ? ("JsonResponse: ", response.JsonResponse) : willRetry,
            isEvent ? willRetry : ("JsonResponse: ", response.JsonResponse),
        ];
        LogLater(headline);
        foreach (var (label, value) in lines.Where(line => line.Value is not null))
            LogLater(label + value);
    }

    /// <summary>The SDK may call back on any thread.</summary>
    private void LogLater(string line) => EngineMainThreadDispatcher.Instance.Enqueue(() => Logger.Debug(line));
}
