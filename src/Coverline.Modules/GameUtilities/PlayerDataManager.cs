using QuillfortGames.CofferlyModule;
using QuillfortGames.Kestrum;
using QuillfortGames.Kestrum.Managers;
using QuillfortGames.Utilities;

namespace QuillfortGames.GameUtilities;

/// <summary>
/// Owns the framework's store of player data, and on opening it finds out whether this launch is the first, or the first
/// since an update. Used before it has started, it logs an error and answers with defaults.
/// </summary>
public sealed class PlayerDataManager : AsyncSingleton<PlayerDataManager>
{
    private const string StoreName = "playerData";
    private const string FirstSessionKey = "FirstSession";

    private readonly ILog logger = LogManager.GetLogger("PlayerDataManager");
    private Cofferly? cofferly;

    /// <summary>Raised with the result when the store has been opened.</summary>
    public event Action<InitializationResult>? InitEvent;

    public static T Get<T>(string key, T defaultValue) =>
        StoreOr("returning defaultValue for ", key) is { } store ? store.Get(key, defaultValue) : defaultValue;

    public static void Set<T>(string key, T value) => StoreOr("couldn't save ", key)?.Set(key, value);

    public static bool Has(string key) => StoreOr("returning false for ", key)?.Has(key) ?? false;

    /// <summary>Forgets a key. Even with auto-save, that is written only by the next save.</summary>
    public static void Remove(string key) => StoreOr("returning false for ", key)?.storedValues.Remove(key);

    public static void Save() => StoreOr("couldn't save ", "cofferly")?.Save();

    protected override void Initialize(Action<InitializationResult> setResult)
    {
        if (cofferly is not null)
        {
            setResult(InitializationResult.Initialized);
            return;
        }

        var config = GameConfig.Current;
        if (!config.AutoSave)
            GlobalEventsManager.Save.Subscribe(Save);

        // A damaged store opens empty and stays in use, but says nothing true about earlier launches.
        var result = InitializationResult.Initialized;
        cofferly = Open(config, error =>
        {
            result = InitializationResult.FailedToInitialize;
            // The store has said in the log what it found and kept aside: damage that the game plays on from, not a fault.
            logger.WarnFormat("Error loading cofferly: {0}", error);
        });
        if (result == InitializationResult.Initialized)
            CheckVersion();

        setResult(result);
        InitEvent?.Invoke(result);
    }

    private static Cofferly Open(GameConfig config, CofferlyErrorHandler onError) => config.DataType == DataType.PersistentData
        ? Cofferly.PersistentPath(StoreName, onError, config.AutoSave)
        : Cofferly.PlayerPrefs($"{Application.Identifier}_{StoreName}", onError, config.AutoSave);

    private static void CheckVersion()
    {
        // A version that is none, null among them, is damage, which would otherwise stay in the store unseen.
        if (Instance.cofferly!.Has(PlayerData.AppVersionKey))
            Instance.cofferly.Require(PlayerData.AppVersionKey, Application.Version, text => Version.TryParse(text, out _) ? null : "holds no version");
        var storedText = PlayerData.AppVersion;
        if (!Version.TryParse(storedText, out var stored) || !Version.TryParse(Application.Version, out var running))
            return;

        var updated = running > stored;
        var isFirstSession = Get(FirstSessionKey, true);
        PlayerData.AppVersion = Application.Version;
        PlayerData.FirstSession = isFirstSession;
        if (!updated && !isFirstSession)
            return;

        Set(FirstSessionKey, false);
        PlayerData.IsGameUpdated = updated;
        PlayerData.PreviousVersion = updated ? storedText : null;
    }

    /// <summary>The store, or null after logging what is done for lack of it.</summary>
    private static Cofferly? StoreOr(string consequence, string key)
    {
        if (Instance.cofferly is null)
            Instance.logger.Error($"Cofferly is null, {consequence}{key}");
        return Instance.cofferly;
    }
}
