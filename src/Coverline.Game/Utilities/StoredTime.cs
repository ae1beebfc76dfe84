using System.Globalization;

namespace Utilities;

/// <summary>A local time in the preferences, to the second, in a form that does not depend on the device's language.</summary>
public static class StoredTime
{
    /// <summary>Null when it is missing or unreadable.</summary>
    public static DateTime? Read(string key) =>
        DateTime.TryParse(Preferences.GetString(key), CultureInfo.InvariantCulture, out var time) ? time : null;

    public static void Write(string key, DateTime time) =>
        Preferences.SetString(key, time.ToString(CultureInfo.InvariantCulture));
}
