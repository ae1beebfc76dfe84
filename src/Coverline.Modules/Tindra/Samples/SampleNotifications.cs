/*
 * Plans reminders around the pauses of the game. Inject loads the asset, registers it with Olvane
 * and waits for Olvane and then Tindra before FollowPauses subscribes. From then on OnPause goes
 * through Plan, sending its entries when the game pauses and cancelling the same ids when it
 * resumes.
 */
using QuillfortGames.Kestrum.Managers;
using QuillfortGames.OlvaneModule;
using QuillfortGames.OlvaneModule.Attributes;
using static QuillfortGames.OlvaneModule.Attributes.RemoteSettingAttribute;

namespace QuillfortGames.TindraModule.Samples.LiveOpsDefaultNotifications;

/// <summary>
/// Five reminders that are scheduled whenever the game goes to the background and cancelled when it returns, so that only a
/// player who stays away gets one. A, B and D belong to the first run alone.
/// </summary>
public sealed class SampleNotifications : Asset
{
    private const string FirstSessionKey = "FirstSession";

    [RemoteSetting("notificationA", useAsDefault: true, Parser.JSON)]
    public RemoteNotification NotificationA = new();

    [RemoteSetting("notificationB", useAsDefault: true, Parser.JSON)]
    public RemoteNotification NotificationB = new();

    [RemoteSetting("notificationC", useAsDefault: true, Parser.JSON)]
    public RemoteNotification NotificationC = new();

    [RemoteSetting("notificationD", useAsDefault: true, Parser.JSON)]
    public RemoteNotification NotificationD = new();

    [RemoteSetting("notificationE", useAsDefault: true, Parser.JSON)]
    public RemoteDayOfWeekNotification NotificationE = new();

    /// <summary>
    /// Stays true for the whole first run, although the stored flag is already false by then.
    /// </summary>
    private bool isFirstSession;

    public static void Inject()
    {
        var samples = Assets.Require<SampleNotifications>("Data/SampleNotifications");
        Olvane.RegisterConfig(samples);
        Olvane.Instance.WhenReady(_ => Tindra.Instance.WhenReady(_ => samples.FollowPauses()));
    }

    /// <summary>So many days from now, at this time of day or the nearest within the hours given.</summary>
    private static Notification InDays(int days, double fromHour = 19, double toHour = 21)
    {
        // With the hours 16.5 to 18, a pause at 14:00 gives 16:30, one at 17:10 keeps 17:10, and
        // one at 22:00 gives 18:00.
        var ticks = Math.Clamp(Time.Now.TimeOfDay.Ticks, TimeSpan.FromHours(fromHour).Ticks, TimeSpan.FromHours(toHour).Ticks);
        return new Notification { DeliveryDate = Time.Now.Date.AddDays(days).AddTicks(ticks) };
    }

    private static Notification Weekly()
    {
        var weekday = (int)Time.Now.DayOfWeek;
        var notification = InDays(7 + (weekday >= 3 ? weekday - 3 : 10 - weekday));
        notification.RepeatInterval = TimeSpan.FromDays(7);
        return notification;
    }

    /// <summary>
    /// Completes a notification that so far has only its timing. The id comes from the remote
    /// content and also goes into the event data, so an opening can be traced to its reminder.
    /// </summary>
    private static void Send(char letter, RemoteNotification content, Notification notification)
    {
        (notification.Id, notification.Title, notification.Body) = (content.id, content.title, content.body);
        (notification.SmallIcon, notification.LargeIcon) = ("icon_0", "icon_1");
        notification.ExtraData =
            new Notification.NotificationEventData("notification_opened", new() { ["notification_id"] = content.id }).ToJson();
        // The same ids are sent again at each pause, hence the override.
        Tindra.ScheduleNotification(notification, overrideIfAlreadyExists: true);
        // Logged after scheduling, since reminder A has only an interval until then and its date
        // isn't set yet.
        Log.Info($"{letter}: {notification.DeliveryDate:G}");
    }

    private void FollowPauses()
    {
        PauseStateManager.Paused.Subscribe(OnPause);
        // Read before it is overwritten: the first run finds no value and gets true, and later
        // runs find false.
        isFirstSession = Preferences.GetBool(FirstSessionKey, fallback: true);
        Preferences.SetBool(FirstSessionKey, false);
    }

    private void OnPause(bool init, bool paused)
    {
        if (init || !Tindra.Instance.Ready)
            return;

        // Both directions use the same plan, so what a pause schedules is what the resume cancels.
        // Only the ids matter when cancelling.
        foreach (var (letter, content, timing) in Plan())
        {
            if (paused)
                Send(letter, content, timing);
            else
                Tindra.CancelNotification(content.id);
        }
    }

    /// <summary>
    /// Runs anew for each pause or resume, so the dates count from that moment. The first run
    /// yields five entries, later ones only C and E.
    /// </summary>
    private IEnumerable<(char Letter, RemoteNotification Content, Notification Timing)> Plan()
    {
        if (isFirstSession)
        {
            // The interval becomes a date only when it is scheduled, so this one comes two hours
            // after the pause at whatever time of day that is.
            yield return ('A', NotificationA, new Notification { DeliveryInterval = TimeSpan.FromHours(2) });
            yield return ('B', NotificationB, InDays(1));
            yield return ('D', NotificationD, InDays(7));
        }

        yield return ('C', NotificationC, InDays(2, fromHour: 16.5, toHour: 18));
        yield return ('E', NotificationE, Weekly());
    }
}

public class RemoteNotification
{
    /// <summary>
    /// The key for scheduling and cancelling, so the reminders need different ids; with a shared
    /// one, cancelling either would remove both.
    /// </summary>
    public int id;
    public string title = "";
    public string body = "";
}

public sealed class RemoteDayOfWeekNotification : RemoteNotification
{
    public DayOfWeek dayOfWeek;
}
