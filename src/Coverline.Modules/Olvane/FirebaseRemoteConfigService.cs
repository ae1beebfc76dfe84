/*
 * Brings Firebase's remote values to Olvane and falls back to the module's defaults when anything
 * goes wrong. Initialize waits for the bridge, then OnBridgeReady runs ConfigureFirebase, whose
 * steps go in a fixed order: settings, defaults, fetch, activation. Each runs inside Step, which
 * turns an exception into a call of AbortInitialization instead of passing it on. Two flags carry
 * the outcome to GetValue, which asks the SDK only if the defaults were handed over and nothing
 * failed.
 */
using Coverline.Sdk;
using QuillfortGames.Bridges;
using QuillfortGames.Kestrum;
using QuillfortGames.Kestrum.Managers;
using QuillfortGames.Kestrum.Utilities;
using QuillfortGames.Utilities;

namespace QuillfortGames.OlvaneModule.Services.Firebase;

/// <summary>
/// Remote values from Firebase: hands over the defaults, fetches and activates. After any failed step it serves the defaults.
/// </summary>
public sealed class FirebaseRemoteConfigService
    : Service<FirebaseRemoteConfigService, Olvane, OlvaneConfig, OlvaneDebugger>, IRemoteSettingsService
{
    /// <summary>
    /// Set by any failure and never cleared, so after one failure the service stays on the
    /// defaults.
    /// </summary>
    private bool abortActivation;
    /// <summary>
    /// Says that the step was passed, not that it succeeded; a failure there raises
    /// abortActivation, which outweighs this flag.
    /// </summary>
    private bool defaultsHandedOver;

    [AddToLoggerConfig("Olvane-Firebase")]
    public override ILog Logger { get; } = LogManager.GetLogger("Olvane-Firebase");

    /// <summary>
    /// A loaded config is kept, while a null result is looked up again on the next read. Initialize
    /// tests for null before anything else uses it.
    /// </summary>
    private static FirebaseRemoteConfigServiceConfig Config =>
        (field ??= QFUtility.LoadConfig<FirebaseRemoteConfigServiceConfig>())!;

    private static FirebaseRemoteConfig Sdk => FirebaseRemoteConfig.DefaultInstance;

    private static string InitializationContext =>
        Config.CustomInitializationTimeoutContext ? nameof(FirebaseRemoteConfigService) : TimeoutManager.InitializationContext;

    public static void Inject() => Instance.RegisterToModule();

    public object? GetValue(Type type, string key)
    {
        if (defaultsHandedOver && !abortActivation)
            return Read(Sdk.GetValue(key), type);
        if (!Module.DefaultRemoteVariables.TryGetValue(key, out var fallback))
            Logger.Warn(OlvaneUtility.NoDefault(key));
        return fallback;
    }

    protected override void RegisterToModule() => Olvane.RegisterService(nameof(FirebaseRemoteConfigService), this);

    protected override void Initialize(Action<InitializationResult> setResult)
    {
        if (Config is null)
        {
            Logger.Error("Config is null");
            AbortInitialization(FailureReason.InvalidConfig);
            return;
        }

        // If the bridge is already ready there is no wait to limit, so the clock starts only when
        // the config asks for it regardless.
        if (Config.StartTimeoutBeforeFirebaseSdkReady || !QFFirebaseBridge.Instance.Ready)
            StartTimeout(InitializationContext);
        QFFirebaseBridge.Instance.WhenReady(result => OnBridgeReady(result, setResult));
    }

    /// <summary>
    /// An enum comes back as a long, which RemoteSetting narrows to 32 bits for the cache.
    /// ChangeType checks the range: 3000000000 for an int field throws, and RemoteSetting then
    /// keeps the value cached before.
    /// </summary>
    private static object Read(RemoteValue value, Type type) => Type.GetTypeCode(type) switch
    {
        _ when type.IsEnum => value.LongValue,
        TypeCode.Boolean => value.BooleanValue,
        TypeCode.Int32 or TypeCode.Int64 => Convert.ChangeType(value.LongValue, type),
        TypeCode.Single or TypeCode.Double => Convert.ChangeType(value.DoubleValue, type),
        _ => value.StringValue,
    };

    /// <summary>
    /// Nobody can await an async void method, so failures of the configuration must be caught here.
    /// </summary>
    private async void OnBridgeReady(InitializationResult bridge, Action<InitializationResult> setResult)
    {
        // Stops the clock before the bridge's result is examined, unless it has to cover the fetch
        // as well; ConfigureFirebase then stops it.
        if (!Config.StopTimeoutAfterFetchingComplete)
            StopTimeout(InitializationContext);
        if (bridge == InitializationResult.FailedToInitialize)
        {
            Logger.Error("Firebase is failed to initialize");
            AbortInitialization(FailureReason.ThirdParty);
            return;
        }

        // Step deals with failures of its own work. This catches what runs outside it, such as
        // reading Sdk to form the delegate for the activation.
        try
        {
            await ConfigureFirebase();
        }
        catch (Exception error)
        {
            error.Log("Error occured while ConfigureFirebase");
            AbortInitialization(FailureReason.ThirdParty);
        }

        if (!abortActivation)
            setResult(InitializationResult.Initialized);
    }

    private async Task ConfigureFirebase()
    {
        if (Config.CustomConfigSettings)
            await Step("Set config settings", "SetConfigSettings", () =>
                Sdk.SetConfigSettingsAsync(Config.fetchTimeout, Config.minimumFetchInterval));

        await Step("Set defaults", "SetDefaults", () => Sdk.SetDefaultsAsync(Module.DefaultRemoteVariables));
        defaultsHandedOver = true;

        // With the default of 5000 the fetch gets five seconds; null means that no duration is
        // given.
        TimeSpan? expiration = Config.CustomFetchCacheDuration ? TimeSpan.FromMilliseconds(Config.fetchCacheDuration) : null;
        await Step("Fetch configurations", "Fetch", () => Sdk.FetchAsync(expiration));
        // Reached after a failed fetch too, because Step does not rethrow.
        if (Config.StopTimeoutAfterFetchingComplete)
            StopTimeout(InitializationContext);

        // A failure in any earlier step skips the activation, though it does not skip the steps
        // between.
        if (!abortActivation)
            await Step("Activate configurations", "ActivateFirebase", Sdk.ActivateAsync);
    }

    private async Task Step(string announcement, string name, Func<Task> work)
    {
        Logger.Debug(announcement);
        try
        {
            await work();
        }
        catch (Exception error)
        {
            var detail = error is FirebaseException sdkError ? $"Error code: {sdkError.ErrorCode} {sdkError.Message}" : "";
            error.Log($"Error occured while {name}. {detail}");
            AbortInitialization(FailureReason.ThirdParty);
        }
    }

    private void AbortInitialization(FailureReason reason)
    {
        // Raised before Fail, so that a listener which Fail wakes already gets defaults from
        // GetValue.
        abortActivation = true;
        Fail(reason);
    }
}
