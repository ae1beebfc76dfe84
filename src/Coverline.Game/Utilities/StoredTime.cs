using System.Globalization;

namespace Utilities;

/// <summary>A local time in the preferences, to the second, in a form that does not depend on the device's language.</summary>
public static class StoredTime
{
    /// <summary>
    /// The widest gap between two zones' clocks: a player who flies west finds a time ahead that much further off. The game
    /// writes each time ahead at most its furthest ahead of its clock, so a time no further ahead of the clock read than that
    /// and this gap may be one that the game wrote, at any hour and in any zone, and is kept as it stands.
    /// </summary>
    private static readonly TimeSpan ZoneGap = TimeSpan.FromHours(26);

    /// <summary>
    /// What the save holds in a time that the game writes at most <paramref name="furthest"/> ahead of its clock, for its
    /// format: one further ahead, or where adding to it overflows, is brought within reach as the game launches, to the
    /// previous save's where that holds one it can use, else to <paramref name="writtenNow"/>, the furthest ahead that the game
    /// would write it now. One that has passed is kept.
    /// </summary>
    /// <param name="writtenNowInWords">What that is, for the log, as in "the longest that infinite energy runs from now".</param>
    public static TextReading ReadingAhead(TimeSpan furthest, Func<DateTime> writtenNow, string writtenNowInWords) =>
        ReadingAhead($"{(furthest + ZoneGap).TotalHours} hours", () => furthest, writtenNow, writtenNowInWords);

    /// <summary>As the other, where the furthest is known once the game's content is loaded, and is told in words.</summary>
    public static TextReading ReadingAhead(
        string furthestInWords, Func<TimeSpan> furthest, Func<DateTime> writtenNow, string writtenNowInWords) =>
        new($"a time at most {furthestInWords} ahead", text => Parse(text) is { } time && time - Time.Now <= furthest() + ZoneGap)
        {
            // Only a text that is no time at all is left to the previous save or absent: what the time belongs to stays.
            Mends = text => Parse(text) is null ? null : BroughtWithinReach(Text(writtenNow()), writtenNowInWords),
        };

    /// <summary>Null when it is missing or unreadable.</summary>
    public static DateTime? Read(string key) => Parse(Preferences.GetString(key));

    public static void Write(string key, DateTime time) => Preferences.SetString(key, Text(time));

    private static Mending BroughtWithinReach(string text, string how) =>
        new(text, $"it is brought within reach as \"{text}\", {how}; nothing else is lost with it.");

    private static string Text(DateTime time) => time.ToString(CultureInfo.InvariantCulture);

    private static DateTime? Parse(string text) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, out var time) ? time : null;
}
