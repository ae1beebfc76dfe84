using System.Text.Json;

namespace Coverline.Sdk;

/// <summary>
/// The device's local notifications. They are kept in the preferences and come due by the wall clock, but a desktop shows none;
/// tests play the part of the player who opens one.
/// </summary>
public static class NotificationCenter
{
    private const string ScheduledKey = "Device.Notifications";
    private const float PollInterval = 1;

    private static Routine? delivery;

    /// <summary>Raised when a notification comes due while the game runs.</summary>
    public static event Action<NotificationIntent>? NotificationReceived;

    /// <summary>The notification that last opened the game: the same object until another does.</summary>
    public static NotificationIntent? LastNotificationIntent { get; private set; }

    public static Dictionary<string, NotificationChannel> Channels => field ??= [];

    public static IReadOnlyDictionary<int, DeviceNotification> Scheduled => Pending;

    private static Dictionary<int, DeviceNotification> Pending => field ??= Load();

    private static Dictionary<int, DeviceNotification> Shown => field ??= [];

    public static void RegisterChannel(NotificationChannel channel) => Channels[channel.Id] = channel;

    /// <summary>What came due while the game was closed counts as shown, and is not received.</summary>
    public static void Initialize()
    {
        ShowDue(received: null);
        delivery ??= Routine.Start(Deliver());
    }

    /// <summary>Takes the place of an earlier notification with that id.</summary>
    public static void Send(DeviceNotification notification, string channelId, int id)
    {
        if (!Channels.ContainsKey(channelId))
            throw new ArgumentException($"There is no channel '{channelId}'.", nameof(channelId));

        Pending[id] = notification;
        Save();
    }

    public static void CancelScheduled(int id)
    {
        if (Pending.Remove(id))
            Save();
    }

    public static void CancelAllScheduled()
    {
        Pending.Clear();
        Save();
    }

    public static NotificationStatus StatusOf(int id) =>
        Pending.ContainsKey(id) ? NotificationStatus.Scheduled
        : Shown.ContainsKey(id) ? NotificationStatus.Delivered
        : NotificationStatus.Unknown;

    /// <summary>Acts as if the player had tapped a notification that is on show.</summary>
    public static void Open(int id)
    {
        if (Shown.Remove(id, out var notification))
            LastNotificationIntent = new NotificationIntent(id, notification);
    }

    private static IEnumerator<Wait> Deliver()
    {
        while (true)
        {
            yield return Wait.RealSeconds(PollInterval);
            if (Pending.Count > 0)
                ShowDue(NotificationReceived);
        }
    }

    private static void ShowDue(Action<NotificationIntent>? received)
    {
        var now = Time.Now;
        foreach (var (id, notification) in Pending.Where(entry => entry.Value.FireTime <= now).ToList())
        {
            Pending.Remove(id);
            if (notification.RepeatInterval is { Ticks: > 0 } period)
                Repeat(id, notification, period);

            Save();
            if (PermissionRequest.UserPermissionToPost != PermissionStatus.Allowed)
                continue;

            Shown[id] = notification;
            Guarded.Call(received, new NotificationIntent(id, notification));
        }
    }

    private static void Repeat(int id, DeviceNotification notification, TimeSpan period)
    {
        if (NextRepeat(notification.FireTime, period) is { } next)
            Pending[id] = notification with { FireTime = next };
        else
            Log.Warning($"Notification {id} can never come due again, and is dropped.");
    }

    /// <summary>Repeats that were missed are skipped. None follows when the next would lie beyond the calendar's end.</summary>
    private static DateTime? NextRepeat(DateTime last, TimeSpan period)
    {
        // The last time was due, so the steps to take number at most one more than fit between it and now: no sum overflows.
        var steps = (Time.Now - last).Ticks / period.Ticks + 1;
        var advance = steps * period.Ticks;
        return advance <= DateTime.MaxValue.Ticks - last.Ticks ? last.AddTicks(advance) : null;
    }

    private static void Save() => Preferences.SetString(ScheduledKey, JsonSerializer.Serialize(Pending, StoredJson.Options));

    private static Dictionary<int, DeviceNotification> Load()
    {
        if (!Preferences.Has(ScheduledKey))
            return [];

        try
        {
            var stored = JsonSerializer.Deserialize<Dictionary<int, DeviceNotification?>>(Preferences.GetString(ScheduledKey));
            return WithoutEmpty(stored ?? []);
        }
        catch (JsonException damage)
        {
            Log.Warning($"The scheduled notifications cannot be read: {damage.Message}");
            return [];
        }
    }

    private static Dictionary<int, DeviceNotification> WithoutEmpty(Dictionary<int, DeviceNotification?> stored)
    {
        Dictionary<int, DeviceNotification> kept = [];
        foreach (var (id, notification) in stored)
        {
            if (notification is null)
                Log.Warning($"Notification {id} is empty, and is dropped.");
            else
                kept[id] = notification;
        }

        return kept;
    }
}

public enum NotificationStatus { Unknown, Scheduled, Delivered }

public sealed record DeviceNotification(string? Title, string? Text, DateTime FireTime)
{
    public TimeSpan? RepeatInterval { get; init; }

    public string? SmallIcon { get; init; }

    public string? LargeIcon { get; init; }

    /// <summary>Handed back when the notification is received or opened.</summary>
    public string? IntentData { get; init; }
}

public sealed record NotificationIntent(int Id, DeviceNotification Notification);

/// <summary>A quiet channel: no group, badge, lights or vibration.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, NotificationImportance Importance);

public enum NotificationImportance
{
    None = 0,
    Low = 2,
    Default = 3,
    High = 4,
}
