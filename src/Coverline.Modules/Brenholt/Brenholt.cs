using QuillfortGames.DataUsageConsent;
using QuillfortGames.Kestrum;
using QuillfortGames.Utilities;

namespace QuillfortGames.BrenholtModule;

/// <summary>
/// The analytics module: a registry of services, which it starts once consent is settled. Senders need not wait for it,
/// since each service decides for itself whether an event goes out at once.
/// </summary>
public sealed class Brenholt : Module<Brenholt, BrenholtConfig, BrenholtDebugger>
{
    private int initializedServiceCount;

    /// <summary>In the order of their registration.</summary>
    public static List<IAnalyticsService> Services => field ??= [];

    [AddToLoggerConfig("Brenholt")]
    public override ILog Logger { get; } = LogManager.GetLogger("Brenholt");

    public static void Inject() => Instance.Register();

    public static void RegisterService(IAnalyticsService service)
    {
        if (Services.Contains(service))
        {
            Instance.Logger.Warn($"{service.GetType().Name} is already added to Brenholt");
            return;
        }

        Services.Add(service);
        Instance.Logger.Debug($"{service.GetType().Name} is registered to Brenholt");
    }

    /// <summary>The first registered service of that kind, ready or not.</summary>
    public static TAnalyticsService? Service<TAnalyticsService>() where TAnalyticsService : class, IAnalyticsService =>
        Services.OfType<TAnalyticsService>().FirstOrDefault();

    [Obsolete("Use Brenholt.Service instead")]
    public T? GetService<T>() where T : class, IAnalyticsService => Service<T>();

    protected override void Initialize(Action<InitializationResult> setResult) =>
        DataUsageConsentManager.BeforeStarting(nameof(Brenholt), Logger, () => StartServices(setResult));

    private void StartServices(Action<InitializationResult> setResult)
    {
        if (Services.Count == 0)
        {
            Logger.Error("There is no service registered!");
            Fail(FailureReason.NoService);
            return;
        }

        foreach (var service in Services)
        {
            var name = service.GetType().Name;
            Logger.Info($"Initializing {name}");
            service.Initialize();
            service.WhenReady(result =>
            {
                // A failure counts too: it shows in the service's own state, and does not hold up the game.
                Logger.Info(
                    $"Service {++initializedServiceCount} / {Services.Count}: \"{name}\" initialization result: {result}");
                if (initializedServiceCount >= Services.Count)
                    setResult(InitializationResult.Initialized);
            });
        }
    }
}
