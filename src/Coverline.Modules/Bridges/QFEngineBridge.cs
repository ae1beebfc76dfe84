using Coverline.Sdk;
using QuillfortGames.BrenholtModule.Services.Adjust;
using QuillfortGames.Kestrum;
using QuillfortGames.Kestrum.Utilities;
using QuillfortGames.Utilities;

namespace QuillfortGames.Bridges;

/// <summary>Starts the engine vendor's online services, and names the player to them by the attribution id.</summary>
public sealed class QFEngineBridge : SDKBridge<QFEngineBridge>
{
    [AddToLoggerConfig("EngineBridge")]
    public override ILog Logger { get; } = LogManager.GetLogger("EngineBridge");

    public static void Init() => Instance.Initialize();

    protected override void Initialize(Action<InitializationResult> setResult) =>
        EngineMainThreadDispatcher.Instance.EnqueueAsync(() => Start(setResult));

    private static void SetExternalUserId()
    {
        if (AdjustAnalyticsService.Instance.AdjustID is { Length: > 0 } id)
            OnlineServices.ExternalUserId = id;
    }

    private async void Start(Action<InitializationResult> setResult)
    {
        if (!await StartServices())
        {
            Fail(FailureReason.ThirdParty);
            return;
        }

        Logger.Info("Engine Gaming Services initialization is completed.");
        setResult(InitializationResult.Initialized);
        AdjustAnalyticsService.Instance.WhenInitialized(SetExternalUserId);
    }

    private async Task<bool> StartServices()
    {
        try
        {
            await OnlineServices.InitializeAsync("production");
        }
        catch (Exception error)
        {
            error.Log("Exception during Engine Gaming Services initialization.");
            return false;
        }

        if (OnlineServices.State != OnlineServicesState.Initialized)
            Logger.Error($"EGS init result: {OnlineServices.State}");
        return OnlineServices.State == OnlineServicesState.Initialized;
    }
}
