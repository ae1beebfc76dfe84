namespace QuillfortGames.TindraModule;

/// <summary>One operating system's way of delivering notifications.</summary>
public interface INotificationPlatform
{
    event NotificationDelegate? NotificationReceived;

    event NotificationDelegate? NotificationClicked;

    void CancelAllScheduledNotifications();

    /// <returns>False when the notification was refused.</returns>
    bool ScheduleNotification(Notification notification);

    void CancelNotification(int id);

    /// <summary>Whether the system has it scheduled.</summary>
    bool ValidateNotification(Notification notification);
}
