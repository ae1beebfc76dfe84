using System.Globalization;

namespace Utilities;

/// <summary>A local time in the preferences, to the second, in a form that does not depend on the device's language.</summary>
public static class StoredTime
{
    /// <summary>
    /// What the save holds in such a time, for its format: one that does not parse is mended as the game launches, from the
    /// previous save where that parses.
    /// </summary>
    public static TextReading Reading { get; } = ReadingOf("a time", _ => true);

    /// <summary>As <see cref="Reading"/>, where only some times are ones that the game can use.</summary>
    public static TextReading ReadingOf(string wanted, Func<DateTime, bool> isUsable) =>
        new(wanted, text => Parse(text) is { } time && isUsable(time));

    /// <summary>Null when it is missing or unreadable.</summary>
    public static DateTime? Read(string key) => Parse(Preferences.GetString(key));

    public static void Write(string key, DateTime time) =>
        Preferences.SetString(key, time.ToString(CultureInfo.InvariantCulture));

    private static DateTime? Parse(string text) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, out var time) ? time : null;
}
