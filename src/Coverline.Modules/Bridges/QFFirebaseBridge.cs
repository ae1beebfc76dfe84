/*
 * Brings Firebase up and ties Crashlytics to two things that arrive in their own time: the
 * player's consent and the id from the Adjust service. Initialize awaits the dependency check,
 * reports success or failure, and then registers a callback for each. The consent callback applies
 * the current answer and goes on listening for later ones.
 */
using Coverline.Sdk;
using QuillfortGames.BrenholtModule.Services.Adjust;
using QuillfortGames.DataUsageConsent;
using QuillfortGames.Kestrum;
using QuillfortGames.Utilities;

namespace QuillfortGames.Bridges;

/// <summary>Checks the Firebase dependencies, then keeps crash reporting in step with the player's consent.</summary>
public sealed class QFFirebaseBridge : SDKBridge<QFFirebaseBridge>
{
    /// <summary>
    /// Null until the dependency check has passed; the default instance is not asked for before
    /// that.
    /// </summary>
    public FirebaseApp? FirebaseApp { get; private set; }

    [AddToLoggerConfig("Firebase Bridge")]
    public override ILog Logger { get; } = LogManager.GetLogger("Firebase Bridge");

    public static void Init() => Instance.Initialize();

    public static void SetCrashlyticsConsents() => DataUsageConsentManager.Instance.WhenReady(_ =>
    {
        // The event tells of updates, so the answer already there is applied first.
        ApplyCrashlyticsConsent();
        DataUsageConsentManager.ConsentUpdated += ApplyCrashlyticsConsent;
    });

    public static void SetCrashlyticsUserId() => AdjustAnalyticsService.WhenAdIdKnown(id =>
    {
        Crashlytics.SetUserId(id);
        Instance.Logger.Debug($"Crashlytics user ID: {id}");
    });

    protected override async void Initialize(Action<InitializationResult> setResult)
    {
        if (await CheckDependencies())
            setResult(InitializationResult.Initialized);
        else
            Fail(FailureReason.ThirdParty);

        SetCrashlyticsConsents();
        SetCrashlyticsUserId();
    }

    private static void ApplyCrashlyticsConsent()
    {
        var answer = DataUsageConsentManager.GetConsent(ConsentIds.CrashReports);
        // Collection is on for Yes alone; whatever else GetConsent returns turns it off.
        Crashlytics.IsCrashlyticsCollectionEnabled = answer == UserResponse.Yes;
        Instance.Logger.Debug($"Crashlytics collection enabled: {answer}");
    }

    /// <summary>
    /// Turns an exception into false, so that a failed check reaches Fail instead of escaping from
    /// the async void Initialize.
    /// </summary>
    private async Task<bool> CheckDependencies()
    {
        try
        {
            var status = await FirebaseApp.CheckAndFixDependenciesAsync();
            if (status != DependencyStatus.Available)
            {
                Logger.Error($"Firebase app init result: {status}");
                return false;
            }

            FirebaseApp = FirebaseApp.DefaultInstance;
            Logger.Info("Firebase app initialization completed.");
            return true;
        }
        catch (Exception error)
        {
            error.Log("Failed to initialize Firebase SDK.");
            return false;
        }
    }
}
