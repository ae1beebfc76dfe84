/*
 * Start-up runs from Initialize through Olvane's start to a permission check, then to
 * ContinueInitialization, which creates the Android platform, opens the store and only then
 * reports success. Static calls to schedule or cancel go through ReadyPlatform, so they reach the
 * platform only once the module is ready. The platform calls back on arrival and on click; both
 * are passed on as events, and a click whose data names an event is also reported to analytics.
 * The list of scheduled notifications is read from the store once and then kept.
 */
using Coverline.Sdk;
using QuillfortGames.BrenholtModule;
using QuillfortGames.BrenholtModule.Services.Adjust;
using QuillfortGames.BrenholtModule.Services.Firebase;
using QuillfortGames.CofferlyModule;
using QuillfortGames.Kestrum;
using QuillfortGames.Kestrum.Utilities;
using QuillfortGames.OlvaneModule;
using QuillfortGames.TindraModule.Android;
using QuillfortGames.Utilities;

namespace QuillfortGames.TindraModule;

public delegate void NotificationDelegate(int notificationId, string? data);

/// <summary>
/// Local notifications: schedules them within the hours allowed, remembers what it scheduled, and tells analytics when one
/// opens the game. Until the module is ready, requests are ignored.
/// </summary>
public sealed class Tindra : Module<Tindra, TindraConfig, TindraDebugger>
{
    private static Cofferly? store;

    /// <summary>A notification has opened the game.</summary>
    public static event NotificationDelegate? NotificationClicked;

    /// <summary>A notification has arrived while the game runs.</summary>
    public static event NotificationDelegate? NotificationReceived;

    public static INotificationPlatform? Platform { get; set; }

    /// <summary>For push messages, which no platform here provides.</summary>
    public static string DeviceToken { get; set; } = "";

    [AddToLoggerConfig("Tindra")]
    public override ILog Logger { get; } = LogManager.GetLogger("Tindra");

    /// <summary>Entries leave only by being cancelled, so it also lists what has been delivered.</summary>
    internal static List<Notification> ScheduledNotifications =>
        store is null ? [] : field ??= store.Get<List<Notification>>(nameof(ScheduledNotifications), []);

    /// <summary>
    /// Null until the module is ready, even though Platform is set earlier, before the store has
    /// opened. The schedule and cancel methods turn that null into doing nothing;
    /// ValidateNotification asks Platform directly.
    /// </summary>
    private static INotificationPlatform? ReadyPlatform => Instance.Ready ? Platform : null;

    public static void Inject()
    {
        Olvane.RegisterConfig(Config);
        Instance.Register();
    }

    public static void ScheduleNotification(Notification notification, bool overrideIfAlreadyExists)
    {
        // Cancelling goes first because it works by id alone: done after scheduling, it would
        // remove the new notification too.
        if (overrideIfAlreadyExists)
            CancelNotification(notification);

        if (ReadyPlatform?.ScheduleNotification(notification) == true)
            Instance.Logger.DebugFormat("Scheduled Notification ID: {0}", notification.Id);
    }

    public static void CancelNotification(Notification notification) => CancelNotification(notification.Id);

    public static void CancelNotification(int id)
    {
        if (ReadyPlatform is not { } platform)
            return;

        platform.CancelNotification(id);
        Instance.Logger.DebugFormat("Canceled Notification ID: {0}", id);
    }

    public static void CancelAllScheduledNotifications()
    {
        if (ReadyPlatform is not { } platform)
            return;

        platform.CancelAllScheduledNotifications();
        Instance.Logger.Debug("All notifications are canceled.");
    }

    /// <summary>Whether the device still has it scheduled.</summary>
    public static bool ValidateNotification(Notification notification) => Platform?.ValidateNotification(notification) ?? false;

    /// <summary>Both ends of the window are allowed, and seconds do not count.</summary>
    internal static bool IsNotificationTimeInvalid(DateTime target)
    {
        // With the default window of 7 to 22, 22:00:59 gives 22.0 and is allowed, while 22:01
        // gives about 22.02 and is not. The window cannot span midnight: a start of 22 with an end
        // of 7 would reject every time.
        var hour = target.Hour + target.Minute / 60f;
        return hour < Config.timeRangeStart || hour > Config.timeRangeEnd;
    }

    /// <summary>
    /// Writes the cached list back under the key it was read from. Before the store has opened this
    /// does nothing.
    /// </summary>
    internal static void SaveNotifications() => store?.Set(nameof(ScheduledNotifications), ScheduledNotifications);

    protected override void Initialize(Action<InitializationResult> setResult) =>
        Olvane.BeforeStarting(nameof(Tindra), Logger, () => CheckAvailabilityAndContinue(setResult));

    /// <summary>
    /// The service's own token for the name is used if there is one, otherwise the name itself. A
    /// missing service throws, which OnNotificationClicked catches and logs.
    /// </summary>
    private static void Report<TService>(Notification.NotificationEventData opening) where TService : class, IAnalyticsService
    {
        var service = Brenholt.Service<TService>()
            ?? throw new InvalidOperationException($"No {typeof(TService).Name} is registered.");
        service.SendCustom(BrenholtUtility.GetToken<TService>(opening.Name) ?? opening.Name, opening.Parameters);
    }

    private void CheckAvailabilityAndContinue(Action<InitializationResult> setResult)
    {
        switch (PermissionRequest.UserPermissionToPost)
        {
            case PermissionStatus.Allowed:
                StartWork(ContinueInitialization(setResult));
                break;
            case PermissionStatus.NotRequested or PermissionStatus.RequestPending:
                StartWork(RequestPermission(setResult));
                break;
            // Any other status counts as a refusal, so the module fails without asking again and
            // creates no platform.
            default:
                Fail(FailureReason.Disabled);
                break;
        }
    }

    /// <summary>Goes on whatever the answer; a refusal fails only the next launch's start.</summary>
    private IEnumerator<Wait> RequestPermission(Action<InitializationResult> setResult)
    {
        var request = new PermissionRequest();
        yield return Wait.While(() => request.Status == PermissionStatus.RequestPending);
        Logger.DebugFormat("PermissionRequest: {0}", request.Status);
        yield return Wait.For(ContinueInitialization(setResult));
    }

    private IEnumerator<Wait> ContinueInitialization(Action<InitializationResult> setResult)
    {
        Platform = new AndroidNotificationPlatform(OnNotificationClicked, OnNotificationReceived);
        StoredTypes.Register<List<Notification>>();
        var opening = Cofferly.PlayerPrefsAsync(nameof(Tindra), autosave: true);
        yield return Wait.For(opening);
        // On this path store is not set, so ScheduledNotifications gives an empty list and saving
        // does nothing.
        if (!opening.IsCompletedSuccessfully)
        {
            Logger.Error(opening.Exception?.InnerException);
            Fail(FailureReason.Unknown);
            yield break;
        }

        store = opening.Result;
        // The store is assigned first, so it is in place when the main thread runs this and the
        // module learns that it has started.
        EngineMainThreadDispatcher.Instance.Enqueue(() => setResult(InitializationResult.Initialized));
    }

    private void OnNotificationReceived(int id, string? data)
    {
        Logger.DebugFormat("{0} ID: {1}; Data: {2}", nameof(OnNotificationReceived), id, data);
        NotificationReceived?.Invoke(id, data);
    }

    /// <summary>
    /// Listeners run outside the try, which covers only reading the data and reporting it: a
    /// failure there is logged and goes no further.
    /// </summary>
    private void OnNotificationClicked(int id, string? data)
    {
        Logger.DebugFormat("{0} ID: {1}; Data: {2}", nameof(OnNotificationClicked), id, data);
        NotificationClicked?.Invoke(id, data);
        try
        {
            if (!string.IsNullOrEmpty(data) && Notification.NotificationEventData.FromJson(data) is { Name.Length: > 0 } opening)
                ReportOpening(opening);
        }
        catch (Exception error)
        {
            Logger.Error(error.Message);
            Logger.Error(error.StackTrace);
        }
    }

    /// <summary>
    /// Adjust gets only names that the Brenholt config lists. Firebase comes second, whether or not
    /// the name is listed, and is not reached if the Adjust report throws.
    /// </summary>
    private void ReportOpening(Notification.NotificationEventData opening)
    {
        if (Brenholt.Config.events.ContainsKey(opening.Name))
            Report<IAdjustAnalyticsService>(opening);
        else
            Logger.Error($"{opening.Name} doesn't exist in BrenholtEvents.");

        Report<IFirebaseAnalyticsService>(opening);
    }
}
