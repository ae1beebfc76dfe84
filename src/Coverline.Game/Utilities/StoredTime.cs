using System.Globalization;

namespace Utilities;

/// <summary>A local time in the preferences, to the second, in a form that does not depend on the device's language.</summary>
public static class StoredTime
{
    /// <summary>Null when it is missing or unreadable.</summary>
    public static DateTime? Read(string key) => Parse(Preferences.GetString(key));

    /// <summary>
    /// As <see cref="Read"/>, where a text that the save held and that does not parse is damage: the previous save's time is
    /// read where that parses, else none, as the log says.
    /// </summary>
    public static DateTime? ReadOrEarlier(string key) =>
        Parse(Preferences.GetString(key, text => Parse(text) is not null, "a time"));

    public static void Write(string key, DateTime time) =>
        Preferences.SetString(key, time.ToString(CultureInfo.InvariantCulture));

    private static DateTime? Parse(string text) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, out var time) ? time : null;
}
