using QuillfortGames.Kestrum;
using QuillfortGames.Utilities;

namespace QuillfortGames.DataUsageConsent;

/// <summary>Collects the player's consent to data use, and answers what it covers.</summary>
public sealed class DataUsageConsentManager : LifeCycle<DataUsageConsentManager> // TODO
{
    public static event Action? ConsentUpdated;

    public static UserResponse UserConsent => (UserResponse)Preferences.GetInt("userConsent");

    public static Area CurrentArea => Area.Safe; // TODO

    public override ILog Logger { get; } = LogManager.GetLogger("DataUsageConsentManager");

    public static UserResponse GetConsent(string templateID) => UserResponse.Yes; // TODO

    public static UserResponse GetConsent(int vendorID, params int[] purposeIDs) => UserResponse.Yes; // TODO

    /// <summary>Goes on with another module's start once consent has been dealt with, however that went.</summary>
    internal static void BeforeStarting(string module, ILog log, Action start)
    {
        if (!Instance.Ready)
            log.Warn($"DataUsageConsentManager is required for {module}. Will continue after DataUsageConsentManager initialization");
        Instance.WhenReady(_ => start());
    }

    protected override void Initialize(Action<InitializationResult> setResult) // TODO
    {
        ConsentUpdated?.Invoke();
        setResult(InitializationResult.Initialized);
    }
}

public enum UserResponse { Unknown, Yes, No }

public enum Area { Safe, EuropeEconomicArea, California }
