/*
 * Sends notifications to the device and reports those that arrive or open the game. Scheduling and
 * cancelling change the notification centre first, then Tindra's list, and then save that list.
 * Openings have no event of their own here: the constructor and each later pause change look at
 * the last intent and raise NotificationClicked for a new one.
 */
using Coverline.Sdk;
using QuillfortGames.Kestrum.Managers;

namespace QuillfortGames.TindraModule.Android;

/// <summary>Delivers on one channel of the device's notification centre, and keeps the module's list in step.</summary>
public sealed class AndroidNotificationPlatform : INotificationPlatform
{
    private NotificationIntent? reportedOpening;

    /// <summary>
    /// The handlers are assigned first because the last step may already report the opening that
    /// launched the game. Anyone who subscribes to NotificationClicked after construction misses
    /// that one.
    /// </summary>
    public AndroidNotificationPlatform(NotificationDelegate notificationClicked, NotificationDelegate notificationReceived)
    {
        (NotificationClicked, NotificationReceived) = (notificationClicked, notificationReceived);
        PauseStateManager.Paused.Subscribe(OnPauseStateChanged);
        NotificationCenter.NotificationReceived += ReceivedNotificationHandler;
        NotificationCenter.RegisterChannel(Channel);
        NotificationCenter.Initialize();
        CheckLastNotification();
    }

    public event NotificationDelegate? NotificationClicked;

    public event NotificationDelegate? NotificationReceived;

    public NotificationChannel Channel { get; } = new(
        $"{Application.Identifier}_notifications",
        $"{Application.Name} Notification Channel",
        "Application local notifications",
        NotificationImportance.Default);

    public bool ScheduleNotification(Notification notification)
    {
        // An interval wins over a date and overwrites it in the caller's object: two hours,
        // scheduled at 10:00, gives 12:00. This must come before the check, which looks only at
        // the date.
        if (notification.DeliveryInterval is { } delay)
            notification.DeliveryDate = Time.Now + delay;

        if (Tindra.IsNotificationTimeInvalid(notification.DeliveryDate))
        {
            Tindra.Instance.Logger.ErrorFormat(
                "Notification {0} won't be scheduled due to invalid delivery date: {1}",
                notification.Id, notification.DeliveryDate);
            // A refused notification reaches neither the device nor the saved list.
            return false;
        }

        NotificationCenter.Send(ForDevice(notification), Channel.Id, notification.Id);
        Tindra.ScheduledNotifications.Add(notification);
        Tindra.SaveNotifications();
        return true;
    }

    public void CancelNotification(int id)
    {
        NotificationCenter.CancelScheduled(id);
        // Removes all entries with this id; an unknown id leaves the list as it was.
        Tindra.ScheduledNotifications.RemoveAll(notification => notification.Id == id);
        Tindra.SaveNotifications();
    }

    public void CancelAllScheduledNotifications()
    {
        NotificationCenter.CancelAllScheduled();
        Tindra.ScheduledNotifications.Clear();
        Tindra.SaveNotifications();
    }

    /// <summary>
    /// Asks the device, not the module's list, so a notification that the device no longer holds as
    /// scheduled gives false.
    /// </summary>
    public bool ValidateNotification(Notification notification) =>
        NotificationCenter.StatusOf(notification.Id) == NotificationStatus.Scheduled;

    private static DeviceNotification ForDevice(Notification notification) =>
        new(notification.Title, notification.Body, notification.DeliveryDate)
        {
            RepeatInterval = notification.RepeatInterval,
            IntentData = NullIfEmpty(notification.ExtraData),
            SmallIcon = NullIfEmpty(notification.SmallIcon),
            LargeIcon = NullIfEmpty(notification.LargeIcon),
        };

    /// <summary>
    /// Makes an empty optional text count as absent.
    /// </summary>
    private static string? NullIfEmpty(string? text) => string.IsNullOrEmpty(text) ? null : text;

    private void OnPauseStateChanged(bool init, bool paused)
    {
        // The initial call is skipped because the constructor makes this check itself.
        if (!init)
            CheckLastNotification();
    }

    /// <summary>The device goes on naming the last opening at every pause and resume; it counts once.</summary>
    private void CheckLastNotification()
    {
        // Compares the object and not the id, so a repeated notification that is opened again with
        // a new intent counts again.
        if (NotificationCenter.LastNotificationIntent is not { } opening || ReferenceEquals(opening, reportedOpening))
            return;

        // Marked before the event, so a handler that causes another check doesn't get the same
        // opening twice.
        reportedOpening = opening;
        NotificationClicked?.Invoke(opening.Id, opening.Notification.IntentData);
    }

    private void ReceivedNotificationHandler(NotificationIntent data) =>
        NotificationReceived?.Invoke(data.Id, data.Notification.IntentData);
}
