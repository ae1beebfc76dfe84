using QuillfortGames.CofferlyModule;
using QuillfortGames.DataUsageConsent;
using QuillfortGames.Kestrum;
using QuillfortGames.Utilities;

namespace QuillfortGames.OlvaneModule;

/// <summary>
/// The remote-configuration module. Once it is ready, every marked field of a registered config holds its remote value,
/// else the one cached by an earlier launch, else its own.
/// </summary>
public sealed class Olvane : Module<Olvane, OlvaneConfig, OlvaneDebugger>
{
    private const string VersionKey = "___version___";

    private readonly List<RemoteSetting> settings = [];

    public static OrderedDictionary<string, IRemoteSettingsService> Services => field ??= [];

    /// <summary>What the services answer for a key that has no remote value, by cache id.</summary>
    public Dictionary<string, object?> DefaultRemoteVariables { get; } = [];

    [AddToLoggerConfig("Olvane")]
    public override ILog Logger { get; } = LogManager.GetLogger("Olvane");

    internal static Cofferly Cache => field ??= Cofferly.PlayerPrefs(nameof(Olvane));

    public static void Inject() => Instance.Register();

    /// <summary>Has effect only before the module starts.</summary>
    public static void RegisterConfig(object? config)
    {
        if (config is null)
            Instance.Logger.Error("You can't register a null object!");
        else if (Config?.ConfigLists is { } configs && !configs.Contains(config))
            configs.Add(config);
    }

    public static void RegisterService(string name, IRemoteSettingsService service)
    {
        if (Services.TryAdd(name, service))
            Instance.Logger.Debug($"{name} is registered to Olvane");
        else
            Instance.Logger.Warn($"{name} is already added to Olvane");
    }

    /// <summary>Goes on with another module's start once the remote values are in, or have failed to come.</summary>
    internal static void BeforeStarting(string module, ILog log, Action start)
    {
        if (!Instance.Ready)
            log.Warn($"Olvane is required for {module}. Will continue after Olvane initialization");

        Instance.WhenReady(_ => start());
    }

    protected override void Initialize(Action<InitializationResult> setResult)
    {
        if (Services.Count == 0)
        {
            Logger.Error("There is no service registered!");
            Fail(FailureReason.NoService);
            return;
        }

        DataUsageConsentManager.BeforeStarting(nameof(Olvane), Logger, () =>
        {
            ForgetOtherVersions();
            Config.ConfigLists.ForEach(Prepare);
            StartServices(() => AllServicesInitialized(setResult));
        });
    }

    private static void ForgetOtherVersions()
    {
        if (Cache.storedValues.GetValueOrDefault(VersionKey) as string == Application.Version)
            return;

        Cache.storedValues.Clear();
        Cache.Set(VersionKey, Application.Version);
    }

    private static void SaveCache() => Cache.Save();

    private void Prepare(object config)
    {
        Logger.Info($"Starting configuration: {config.GetType().Name}");
        foreach (var setting in RemoteSetting.AllOf(config))
        {
            setting.LoadOrCreateCache(Cache);
            if (setting.UseAsDefault || !DefaultRemoteVariables.ContainsKey(setting.CacheId))
                DefaultRemoteVariables[setting.CacheId] = setting.Value;

            Logger.DebugFormat(
                "Remote variable field \"{0} ({1} - cache id: {2})\" is waiting for configuration with default value: {3}",
                setting.Key, setting.FieldName, setting.CacheId, DefaultRemoteVariables[setting.CacheId]);
            settings.Add(setting);
        }
    }

    /// <summary>A service that fails counts as having answered: it serves the defaults.</summary>
    private void StartServices(Action allAnswered)
    {
        var answers = 0;
        foreach (var (name, service) in Services)
        {
            service.Initialize();
            service.WhenReady(result =>
            {
                Logger.Info($"{(LateInitialized ? "Late " : "")}Initialized service {++answers}/{Services.Count}: "
                    + $"{name}; Status: {result}");
                if (answers == Services.Count)
                    allAnswered();
            });
        }
    }

    private void AllServicesInitialized(Action<InitializationResult> setResult)
    {
        settings.ForEach(Sync);
        SaveCache();
        setResult(InitializationResult.Initialized);
    }

    /// <summary>After a late start the game is already running, so new values wait in the cache for the next launch.</summary>
    private void Sync(RemoteSetting setting)
    {
        var provider = Config.settingProviderMap.GetValueOrDefault(setting.Key);
        if (string.IsNullOrWhiteSpace(provider))
        {
            Logger.Error($"Remote setting field \"{setting.Key}\" doesn't have a provider");
            return;
        }

        if (!Services.TryGetValue(provider, out var service))
        {
            Logger.Error($"Remote setting field \"{setting.Key}\" has an invalid provider! (provider: {provider})");
            return;
        }

        var note = LateInitialized ? " [LATE INITIALIZE - CACHE UPDATE ONLY]" : "";
        Logger.Debug($"Remote setting field \"{setting.Key}\" is provided by {provider}{note}");
        setting.UpdateCache(service, Cache.storedValues);
        if (!LateInitialized)
            setting.SyncValue(Cache.storedValues[setting.CacheId]);
    }
}
