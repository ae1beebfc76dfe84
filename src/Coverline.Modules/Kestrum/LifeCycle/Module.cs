using QuillfortGames.Kestrum.Utilities;

namespace QuillfortGames.Kestrum;

/// <summary>A service module of the publisher: a life cycle with a config asset and a page on the debug panel.</summary>
public abstract class Module<TModule, TModuleConfig, TModuleDebugger> : OnlineLifeCycle<TModule>
    where TModule : Module<TModule, TModuleConfig, TModuleDebugger>, new()
    where TModuleConfig : ModuleConfig
    where TModuleDebugger : ModuleDebugger<TModuleDebugger, TModule, TModuleConfig>, new()
{
    private static TModuleConfig? config;

    /// <summary>
    /// The module's config asset. Without one the start fails with <see cref="FailureReason.InvalidConfig"/>,
    /// so only code that can run before a successful start needs to test for its absence.
    /// </summary>
    public static TModuleConfig Config => (config ??= QFUtility.LoadConfig<TModuleConfig>())!;

    /// <summary>Ends every module's load hook: sets up the debug page, and starts the module if its config says so.</summary>
    protected void Register()
    {
        InitializeDebugger();
        if (Config is not { AutoInitialize: true })
            return;

        Logger.Info("Auto Initializing");
        Initialize();
    }

    protected void InitializeDebugger() => Singleton<TModuleDebugger>.Instance.Initialize();

    private protected sealed override bool PassesChecks()
    {
        if (Config is { Enabled: true })
            return !Config.InternetRequired || PassesNetworkCheck(Logger.Warn);

        Fail(Config is null ? FailureReason.InvalidConfig : FailureReason.Disabled);
        return false;
    }
}
