/*
 * Adds buttons that log the stored notifications, check each against the device, or cancel them
 * through Tindra.
 */
using QuillfortGames.Kestrum;

namespace QuillfortGames.TindraModule;

public sealed class TindraDebugger : ModuleDebugger<TindraDebugger, Tindra, TindraConfig>
{
    protected override void InitializeOptionalParameters()
    {
        AddOptionalButton("LogScheduledNotifications", LogScheduledNotifications);
        AddOptionalButton("ValidateNotifications", ValidateNotifications);
        AddOptionalButton("CancelAllScheduledNotifications", Tindra.CancelAllScheduledNotifications);
    }

    private static void LogScheduledNotifications()
    {
        Module.Logger.DebugFormat("Scheduled Notifications Count: {0}", Tindra.ScheduledNotifications.Count);
        Tindra.ScheduledNotifications.ForEach(Module.Logger.Debug);
    }

    private static void ValidateNotifications()
    {
        // The list also holds notifications already delivered, so False here need not mean that
        // scheduling failed. Before the store has opened the list is empty and nothing is logged.
        foreach (var notification in Tindra.ScheduledNotifications)
            Module.Logger.DebugFormat("{0}: {1}", notification.Id, Tindra.ValidateNotification(notification));
    }
}
