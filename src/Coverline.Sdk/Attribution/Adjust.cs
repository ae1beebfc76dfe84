/*
 * Queues events and advert revenue as actions and sends them in order while the gates are open.
 * SendWaiting applies the first gate, offline or paused, and ConsentedEvents the second, the
 * measurement consent. Start runs apart from the queue: after the configured delay BeginSession
 * sets the attribution and reports the session.
 */
namespace Coverline.Sdk;

/// <summary>Attribution, kept in the <see cref="AnalyticsFile"/>. Every installation counts as organic.</summary>
public static class Adjust
{
    private const string DeviceIdKey = "Device.AttributionId";

    private static bool isPaused;
    private static bool isOffline;

    public static ServiceConditions Conditions => field ??= new();

    public static AdjustConfig? Config { get; private set; }

    /// <summary>Empty until the first session has been tracked.</summary>
    public static string DeviceId => Attribution.adid;

    public static AdjustAttribution Attribution { get => field ??= new(); private set; }

    public static string? PushToken { get; set; }

    /// <summary>The latest value of each sharing option of each partner.</summary>
    public static Dictionary<(string Partner, string Option), string> Sharing => field ??= [];

    private static ConsentedEvents Events => field ??= new("adjust");

    private static Queue<Action> Unsent => field ??= [];

    public static void Start(AdjustConfig config)
    {
        // Set before the delay, so events sent before the session begins already use this config's
        // callbacks and its background setting.
        Config = config;
        Routine.After(Wait.RealSeconds((float)config.DelayStart), () => Conditions.Answer(() => BeginSession(config)));
    }

    public static void TrackMeasurementConsent(bool granted) => Events.Consent = granted;

    public static void TrackThirdPartySharing(string partner, IReadOnlyDictionary<string, string> options)
    {
        // Options are merged: a new value replaces the old one for the same partner and option,
        // and the rest stay.
        foreach (var (option, value) in options)
            Sharing[(partner, option)] = value;
    }

    /// <summary>
    /// The action runs when the event is sent, so the callbacks, the outcome and the recorded time
    /// are those of that moment.
    /// </summary>
    public static void TrackEvent(string token, params Parameter[] parameters) => Send(() =>
    {
        Events.Record(token, parameters);
        Report(Config?.EventSucceeded, Config?.EventFailed, token);
    });

    public static void TrackAdRevenue(string source, params Parameter[] parameters) =>
        Send(() => Events.Record("ad_revenue", [new Parameter("source", source), .. parameters]));

    /// <summary>The game was opened through a link.</summary>
    public static void OpenUrl(string url) => Config?.DeferredDeeplink?.Invoke(url);

    public static void SetPaused(bool paused) => SetGates(paused, isOffline);

    public static void SetOfflineMode(bool offline) => SetGates(isPaused, offline);

    private static void SetGates(bool paused, bool offline)
    {
        (isPaused, isOffline) = (paused, offline);
        SendWaiting();
    }

    private static void Send(Action send)
    {
        // Even with the gates open an event goes through the queue, so it can't overtake those
        // that wait.
        Unsent.Enqueue(send);
        SendWaiting();
    }

    private static void SendWaiting()
    {
        // Offline holds everything; paused holds everything unless the config allows sending in
        // the background. TryDequeue stands last so that nothing is taken out while a gate is
        // shut, and the gates are tested again after each send, as a callback may close one.
        while (!isOffline && (!isPaused || Config is { SendInBackground: true }) && Unsent.TryDequeue(out var send))
            send();
    }

    private static void BeginSession(AdjustConfig config)
    {
        if (!Conditions.Fails)
        {
            // Set before the report below, whose Adid is read from it. If the service fails, the
            // attribution stays as it was and only the failure is reported.
            Attribution = new AdjustAttribution { adid = DrawDeviceId(), network = "Organic", trackerName = "Organic" };
            config.Log?.Invoke("The install is attributed as organic.");
            config.AttributionChanged?.Invoke(Attribution);
        }

        Report(config.SessionSucceeded, config.SessionFailed, eventToken: null);
    }

    private static string DrawDeviceId()
    {
        // The id is drawn once, as 32 hexadecimal digits, and stored, so later sessions get the
        // same one for as long as the preference is kept.
        if (!Preferences.Has(DeviceIdKey))
            Preferences.SetString(DeviceIdKey, Rng.NewGuid().ToString("N"));
        return Preferences.GetString(DeviceIdKey);
    }

    private static void Report(Action<AdjustResponse>? succeeded, Action<AdjustResponse>? failed, string? eventToken) =>
        (Conditions.Fails ? failed : succeeded)?.Invoke(new AdjustResponse
        {
            Adid = DeviceId,
            EventToken = eventToken,
            WillRetry = false,
        });
}
