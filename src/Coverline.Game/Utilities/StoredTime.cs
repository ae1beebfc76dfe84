using System.Globalization;

namespace Utilities;

/// <summary>A local time in the preferences, to the second, in a form that does not depend on the device's language.</summary>
public static class StoredTime
{
    /// <summary>The widest gap between two zones' clocks: a player who flies west finds a time ahead that much further off.</summary>
    private static readonly TimeSpan ZoneGap = TimeSpan.FromHours(26);

    /// <summary>
    /// What the save holds in a time that the game writes at most <paramref name="furthest"/> ahead of its clock, for its
    /// format: one further ahead, where no count reaches or where adding to it overflows, is mended as the game launches,
    /// from the previous save where that holds one it can use. One that has passed is kept.
    /// </summary>
    public static TextReading ReadingAhead(TimeSpan furthest) =>
        ReadingAhead($"{(furthest + ZoneGap).TotalHours} hours", () => furthest);

    /// <summary>As the other, where the furthest is known once the game's content is loaded, and is told in words.</summary>
    public static TextReading ReadingAhead(string furthestInWords, Func<TimeSpan> furthest) => new(
        $"a time at most {furthestInWords} ahead",
        text => Parse(text) is { } time && time - Time.Now <= furthest() + ZoneGap);

    /// <summary>Null when it is missing or unreadable.</summary>
    public static DateTime? Read(string key) => Parse(Preferences.GetString(key));

    public static void Write(string key, DateTime time) =>
        Preferences.SetString(key, time.ToString(CultureInfo.InvariantCulture));

    private static DateTime? Parse(string text) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, out var time) ? time : null;
}
