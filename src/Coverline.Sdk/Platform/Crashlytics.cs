namespace Coverline.Sdk;

/// <summary>The crash reporter's settings. No report is sent anywhere; the launcher writes its own to the data folder.</summary>
public static class Crashlytics
{
    public static bool IsCrashlyticsCollectionEnabled { get; set; }

    public static string? UserId { get; private set; }

    public static void SetUserId(string id) => UserId = id;
}
