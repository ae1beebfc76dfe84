namespace Coverline.Sdk;

/// <summary>
/// Asks for leave to post notifications. A desktop has no such dialog and grants it, unless the conditions fail.
/// </summary>
public sealed class PermissionRequest
{
    private const string Key = "Device.NotificationPermission";

    public PermissionRequest() => Conditions.Answer(() =>
        Status = UserPermissionToPost = Conditions.Fails ? PermissionStatus.Denied : PermissionStatus.Allowed);

    public static ServiceConditions Conditions => field ??= new();

    /// <summary>Settable, as in a phone's settings.</summary>
    public static PermissionStatus UserPermissionToPost
    {
        get => (PermissionStatus)Preferences.GetInt(Key);
        set => Preferences.SetInt(Key, (int)value);
    }

    public PermissionStatus Status { get; private set; } = PermissionStatus.RequestPending;
}

public enum PermissionStatus { NotRequested, Allowed, Denied, DeniedDontAskAgain, RequestPending, NotificationsBlockedForApp }
