/*
 * Reports the Admost bridge's readiness as an analytics service. In the editor it fails at once;
 * elsewhere the bridge's initialization races a timeout, and the bridge's callback withdraws the
 * timeout listener before it reports success.
 */
using QuillfortGames.Bridges;
using QuillfortGames.Kestrum;
using QuillfortGames.Kestrum.Managers;
using QuillfortGames.Utilities;

namespace QuillfortGames.BrenholtModule.Services.Admost;

/// <summary>Stands for the Admost SDK among the analytics services. It is ready when its bridge is, and sends nothing.</summary>
public sealed class AdmostAnalyticsService
    : Service<AdmostAnalyticsService, Brenholt, BrenholtConfig, BrenholtDebugger>, IAnalyticsService
{
    [AddToLoggerConfig("Brenholt-Admost")]
    public override ILog Logger { get; } = LogManager.GetLogger("Brenholt-Admost");

    public static void Inject() => Instance.RegisterToModule();

    /// <summary>
    /// The name and parameters are dropped, and even the warning waits until the service is
    /// initialized.
    /// </summary>
    public void SendCustom(string eventName, IDictionary<string, object>? parameters = null) =>
        WhenInitialized(() => Logger.Warn("Sending custom events is not available"), nameof(SendCustom));

    protected override void RegisterToModule() => Brenholt.RegisterService(this);

    protected override void Initialize(Action<InitializationResult> setResult)
    {
        if (Application.Platform == RuntimePlatform.Editor)
        {
            setResult(InitializationResult.FailedToInitialize);
            Logger.Error("Admost is not available in editor");
            return;
        }

        // Registered before the bridge is asked: if the bridge is up already and calls back at
        // once, the stop below still finds a listener to remove.
        TimeoutManager.Instance.StartListeningForTimeout(TimeoutManager.InitializationContext, GiveUp);
        QFAdmostBridge.Instance.WhenInitialized(() =>
        {
            // Stopping first keeps a late timeout from failing a started service. It must name the
            // same method that was registered.
            TimeoutManager.Instance.StopListeningForTimeout(TimeoutManager.InitializationContext, GiveUp);
            setResult(InitializationResult.Initialized);
        });
    }

    private void GiveUp()
    {
        Logger.Info("Initialized with failure. Reason: Timeout");
        Fail(FailureReason.Timeout);
    }
}
