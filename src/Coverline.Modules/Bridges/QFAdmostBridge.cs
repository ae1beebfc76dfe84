using Coverline.Sdk;
using QuillfortGames.DataUsageConsent;
using QuillfortGames.Kestrum;
using QuillfortGames.Kestrum.Utilities;
using QuillfortGames.Utilities;

namespace QuillfortGames.Bridges;

/// <summary>Starts the Admost SDK with the player's consent. Later changes of consent do not reach it.</summary>
public sealed class QFAdmostBridge : SDKBridge<QFAdmostBridge>
{
    public static bool IsChildApp { get; set; }

    [AddToLoggerConfig("Admost Bridge")]
    public override ILog Logger { get; } = LogManager.GetLogger("Admost Bridge");

    public static void Inject() => Instance.Initialize();

    protected override void Initialize(Action<InitializationResult> setResult) =>
        DataUsageConsentManager.BeforeStarting(nameof(QFAdmostBridge), Logger, () => StartSdk(setResult));

    private static string Flag(bool isSet) => isSet ? "1" : "0";

    private void StartSdk(Action<InitializationResult> setResult)
    {
        var config = QFUtility.LoadConfig<AdmostConfig>();
        if (string.IsNullOrEmpty(config?.AndroidAppId))
        {
            if (config is not null)
                Logger.Error("Application ID is invalid!");
            Fail(FailureReason.InvalidConfig);
            return;
        }

        var start = new AMRSdkConfig(
            config.AndroidAppId,
            IsUserChild: Flag(IsChildApp),
            config.IsHuaweiApp,
            config.IsApiHttps,
            UserConsent: Flag(DataUsageConsentManager.StoredAnswer == UserResponse.Yes),
            SubjectToGDPR: Flag(DataUsageConsentManager.CurrentArea == Area.EuropeEconomicArea),
            SubjectToCCPA: Flag(DataUsageConsentManager.CurrentArea == Area.California));
        AMRSDK.startWithConfig(start, (initialized, error) =>
            EngineMainThreadDispatcher.Instance.Enqueue(() => OnInitialized(initialized, error, setResult)));
    }

    private void OnInitialized(bool initialized, string error, Action<InitializationResult> setResult)
    {
        if (!initialized)
        {
            Logger.Error($"OnInitialized: {error}");
            Fail(FailureReason.ThirdParty);
            return;
        }

        Logger.Info("OnInitialized");
        setResult(InitializationResult.Initialized);
    }
}
