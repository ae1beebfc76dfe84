/*
 * Stands in as a platform that does nothing: scheduling is refused, and nothing is ever reported
 * as scheduled.
 */
using QuillfortGames.Kestrum;

namespace QuillfortGames.TindraModule;

/// <summary>For a system without notifications.</summary>
public sealed class NullNotificationPlatform : Singleton<NullNotificationPlatform>, INotificationPlatform, IDisposable
{
    /// <summary>
    /// The empty accessors drop the handlers, so subscribing is allowed but no handler is kept or
    /// called.
    /// </summary>
    public event NotificationDelegate? NotificationReceived { add { } remove { } }

    public event NotificationDelegate? NotificationClicked { add { } remove { } }

    public void Initialize() { }

    public bool ScheduleNotification(Notification notification) => false;

    public bool ValidateNotification(Notification notification) => false;

    public void CancelNotification(int id) { }

    public void CancelScheduledNotification(int id) { }

    public void CancelAllScheduledNotifications() { }

    public void Dispose() { }
}
