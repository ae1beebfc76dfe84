using QuillfortGames.Kestrum.Managers;

namespace QuillfortGames.Kestrum;

/// <summary>A provider that plugs into a module. The module decides when it starts; a named time-out can fail it.</summary>
public abstract class Service<TService, TModule, TModuleConfig, TModuleDebugger> : LifeCycle<TService>
    where TService : Service<TService, TModule, TModuleConfig, TModuleDebugger>, new()
    where TModule : Module<TModule, TModuleConfig, TModuleDebugger>, new()
    where TModuleConfig : ModuleConfig
    where TModuleDebugger : ModuleDebugger<TModuleDebugger, TModule, TModuleConfig>, new()
{
    protected static TModule Module => Singleton<TModule>.Instance;

    protected static TModuleConfig ModuleConfig => Module<TModule, TModuleConfig, TModuleDebugger>.Config;

    /// <summary>When false, a time-out only sets the failure reason, and the work may still report later.</summary>
    protected bool AbortInitializationOnTimeout { get; private set; } = true;

    /// <summary>
    /// Calls back once on success.
    /// A call that has to wait is logged under <paramref name="methodName"/>, if given.
    /// </summary>
    public void WhenInitialized(Action callback, string? methodName)
    {
        if (Ready || string.IsNullOrEmpty(methodName))
        {
            WhenInitialized(callback);
            return;
        }

        Logger.Warn($"{methodName} will be invoked after successful initialization");
        WhenInitialized(() =>
        {
            callback();
            Logger.Info($"{methodName} invoked after successful initialization");
        });
    }

    /// <summary>Hands this service to its module. The service's load hook calls it.</summary>
    protected abstract void RegisterToModule();

    /// <summary>Listens for the time-out. A context that has run out already strikes before this returns.</summary>
    protected void StartTimeout(string context, bool abortInitializationOnTimeout = true)
    {
        AbortInitializationOnTimeout = abortInitializationOnTimeout;
        TimeoutManager.Instance.StartListeningForTimeout(context, OnTimeout);
    }

    protected void StopTimeout(string context) => TimeoutManager.Instance.StopListeningForTimeout(context, OnTimeout);

    /// <summary>Goes on once a bridge has started its SDK, even after a time-out; fails when the bridge does.</summary>
    protected void AwaitBridge<TBridge>(TBridge bridge, Action onStarted)
        where TBridge : SDKBridge<TBridge>, new()
    {
        if (!bridge.Ready)
            StartTimeout(TimeoutManager.InitializationContext);

        bridge.WhenReady(result =>
        {
            StopTimeout(TimeoutManager.InitializationContext);
            if (result == InitializationResult.Initialized)
                onStarted();
            else
                Fail(FailureReason.ThirdParty);
        });
    }

    private void OnTimeout()
    {
        StopTimeout(TimeoutManager.InitializationContext);
        FailureReason = FailureReason.Timeout;
        if (AbortInitializationOnTimeout)
            SetState(InitializationResult.FailedToInitialize);
    }
}
