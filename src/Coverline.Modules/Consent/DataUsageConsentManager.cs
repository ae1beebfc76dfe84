using System.Text.Json;
using Coverline.Sdk;
using QuillfortGames.CofferlyModule;
using QuillfortGames.Kestrum;
using QuillfortGames.Utilities;

namespace QuillfortGames.DataUsageConsent;

/// <summary>
/// Collects the player's consent to data use, through a consent platform (CMP) or else a popup of its own, and answers what
/// it covers. This file keeps what is known; the others hold the start, the queries and the search for the player's area.
/// </summary>
public sealed partial class DataUsageConsentManager
    : Module<DataUsageConsentManager, DataUsageConsentConfig, DataUsageConsentDebugger>
{
    private const string UserConsentKey = "userConsent";

    private static Area ownArea;

    /// <summary>The platform has reported new choices: whoever has applied the old ones asks again.</summary>
    public static event Action? ConsentUpdated;

    public static event Action? BasicConsentFormClosed
    {
        add => Service?.BasicConsentFormClosed += value;
        remove => Service?.BasicConsentFormClosed -= value;
    }

    public static event Action? AdvancedConsentFormClosed
    {
        add => Service?.AdvancedConsentFormClosed += value;
        remove => Service?.AdvancedConsentFormClosed -= value;
    }

    public static IDataUsageConsentService<IDataUsageConsentServiceConfig>? Service { get; private set; }

    [Obsolete("Use GetConsent instead")]
    public static UserResponse UserConsent => StoredAnswer;

    public static Area CurrentArea => Service?.CurrentArea ?? ownArea;

    public static bool IsConsentRequiredInThisLocationFromCmp => Service?.IsConsentRequiredInThisLocation ?? false;

    public static bool ShouldCollectConsentFromCmp => Service?.ShouldCollectConsent ?? false;

    public static string? CountryCode => Service?.CountryCode;

    public static string? RegionCode => Service?.RegionCode;

    /// <summary>Whether the system asks its own question about tracking. This one does not.</summary>
    public static bool IsATTRequired { get; private set; }

    public static UserAdTrackingState UserAdTracking => UserAdTrackingState.Unknown;

    /// <summary>The consent string, parsed; null until there is a good one.</summary>
    public static TcfString? TcfMap { get; private set; }

    [AddToLoggerConfig("DataUsageConsentManager")]
    public override ILog Logger { get; } = LogManager.GetLogger("DataUsageConsentManager");

    internal static JsonSerializerOptions Indented => field ??= new() { WriteIndented = true };

    /// <summary>The player's overall answer, which outlasts a launch.</summary>
    internal static UserResponse StoredAnswer => (UserResponse)Preferences.GetInt(UserConsentKey);

    /// <summary>What the platform last reported: whether each service template is granted.</summary>
    internal static Dictionary<string, bool>? ConsentMap
    {
        get => Store.Get<Dictionary<string, bool>?>(nameof(ConsentMap), []);
        private set => Store.Set(nameof(ConsentMap), value);
    }

    private static string? TcString
    {
        get => Store.Get(nameof(TcString), "");
        set => Store.Set(nameof(TcString), value);
    }

    private static Cofferly Store => field ??= OpenStore();

    private static ILog Journal => Instance.Logger;

    public static void Inject() => Instance.Register();

    /// <summary>The first service to register stays.</summary>
    public static void RegisterService(IDataUsageConsentService<IDataUsageConsentServiceConfig> service)
    {
        Service ??= service;
        Journal.Debug($"Registering Service: {Service.GetType().Name}");
    }

    public static void SetUserConsent(UserResponse response)
    {
        Preferences.SetInt(UserConsentKey, (int)response);
        Preferences.Flush();
        Journal.InfoFormat("Setting user consent as {0}", response);
    }

    public static void ShowBasicConsentForm() => Service?.ShowBasicConsentForm();

    public static void ShowAdvancedConsentForm() => Service?.ShowAdvancedConsentForm();

    /// <summary>Goes on with another module's start once consent has been dealt with, however that went.</summary>
    internal static void BeforeStarting(string module, ILog log, Action start)
    {
        if (!Instance.Ready)
            log.Warn(
                $"DataUsageConsentManager is required for {module}. Will continue after DataUsageConsentManager initialization");

        Instance.WhenReady(_ => start());
    }

    private static Cofferly OpenStore()
    {
        StoredTypes.Register<Dictionary<string, bool>>();
        return Cofferly.PlayerPrefs(nameof(DataUsageConsentManager));
    }

    private static void ServiceOnConsentUpdated()
    {
        // Saved for a launch on which the platform fails, when a refusal must still hold.
        (TcString, ConsentMap) = (Service?.TCString, Service?.ConsentMap);
        Store.Save();

        ParseTcString();
        Journal.Info($"Consent updated. TCString: {TcString}");
        foreach (var listener in Delegate.EnumerateInvocationList(ConsentUpdated))
            Guarded.Call(listener);
    }

    private static void ParseTcString()
    {
        if (TcString is not { Length: > 0 } text)
        {
            Journal.Error("TCString is null or empty");
            return;
        }

        try
        {
            TcfMap = TcfString.Parse(text);
            if (Journal.IsInfoEnabled)
                Journal.Info(JsonSerializer.Serialize(TcfMap, Indented));
        }
        catch (FormatException malformed)
        {
            TcfMap = null;
            Journal.Error($"TCString is malformed: {malformed.Message}");
        }
    }
}

public enum UserResponse { Unknown, Yes, No }

public enum Area { Safe, EuropeEconomicArea, California }

public enum UserAdTrackingState { Unknown, NotAllowed, Allowed }
