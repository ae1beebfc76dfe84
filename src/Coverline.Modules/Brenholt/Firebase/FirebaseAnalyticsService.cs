using Coverline.Sdk;
using QuillfortGames.BrenholtModule.Services.Adjust;
using QuillfortGames.Bridges;
using QuillfortGames.DataUsageConsent;
using QuillfortGames.Kestrum;
using QuillfortGames.Utilities;
using static QuillfortGames.DataUsageConsent.ConsentIds;

namespace QuillfortGames.BrenholtModule.Services.Firebase;

/// <summary>Product analytics over Firebase: starts when its bridge has, and follows the player's consent from then on.</summary>
public sealed partial class FirebaseAnalyticsService
    : Service<FirebaseAnalyticsService, Brenholt, BrenholtConfig, BrenholtDebugger>, IFirebaseAnalyticsService
{
    private static readonly (ConsentType Type, string Label, int[] Purposes)[] ConsentTypes =
    [
        (ConsentType.AnalyticsStorage, "analytics storage", GOOGLE_ANALYTICS_STORAGE_PURPOSE_IDS),
        (ConsentType.AdStorage, "ad storage", GOOGLE_AD_STORAGE_PURPOSE_IDS),
        (ConsentType.AdUserData, "ad user data", GOOGLE_AD_USER_DATA_PURPOSE_IDS),
        (ConsentType.AdPersonalization, "ad personalization", GOOGLE_AD_PERSONALIZATION_PURPOSE_IDS),
    ];

    [AddToLoggerConfig("Brenholt-Firebase")]
    public override ILog Logger { get; } = LogManager.GetLogger("Brenholt-Firebase");

    public static void Inject() => Instance.RegisterToModule();

    public void SetUserId(string userId) => FirebaseAnalytics.SetUserId(userId);

    public void SetUserProperty(string property, string? value) => FirebaseAnalytics.SetUserProperty(property, value);

    protected override void RegisterToModule() => Brenholt.RegisterService(this);

    protected override void Initialize(Action<InitializationResult> setResult)
    {
        Logger.Debug($"Firebase ready: {QFFirebaseBridge.Instance.Ready}");
        AwaitBridge(QFFirebaseBridge.Instance, () => InitializeInternal(setResult));
    }

    private void InitializeInternal(Action<InitializationResult> setResult)
    {
        try
        {
            AdjustAnalyticsService.WhenAdIdKnown(id =>
            {
                SetUserId(id);
                Logger.Debug($"Firebase user id set to: {id}");
            });
            SetConsents();
            setResult(InitializationResult.Initialized);
            DataUsageConsentManager.ConsentUpdated += SetConsents;
        }
        catch (Exception error)
        {
            error.Log("Error occurred while initializing firebase");
            Fail(FailureReason.ThirdParty);
        }
    }

    private void SetConsents()
    {
        var collection = DataUsageConsentManager.GetConsent(ProductAnalytics);
        FirebaseAnalytics.SetAnalyticsCollectionEnabled(collection == UserResponse.Yes);
        Logger.Debug($"Firebase analytics collection enabled: {collection}");

        var answers = ConsentTypes.ToDictionary(row => row.Type, row => GoogleConsent(row.Purposes));
        FirebaseAnalytics.SetConsent(answers.ToDictionary(answer => answer.Key, answer => answer.Value == UserResponse.Yes));
        foreach (var (type, label, _) in ConsentTypes)
            Logger.Debug($"Firebase consent for {label}: {answers[type]}");
    }
}
