using System.Globalization;

namespace Models;

/// <summary>How the daily reward stores a date: in decimal, universal ticks under two bits that mark a local time.</summary>
public static class DateCode
{
    private const long LocalMark = long.MinValue;
    private const long TickBits = long.MaxValue >> 1;

    /// <summary>No clock that the game reads is set before 1970.</summary>
    private static readonly long Earliest = DateTime.UnixEpoch.Ticks;

    /// <summary>Room for the day that the reward counts on and for the furthest zone's offset, so that neither overflows.</summary>
    private static readonly long Latest = DateTime.MaxValue.AddDays(-2).Ticks;

    /// <summary>What the save holds in such a date, for its format.</summary>
    public static TextReading Reading { get; } = new("a date of the daily reward", text => Read(text) is not null);

    public static string Write(DateTime universal) => (universal.Ticks | LocalMark).ToString(CultureInfo.InvariantCulture);

    /// <summary>The universal time, or null when the text is not a date that the game can count from.</summary>
    public static DateTime? Read(string text) =>
        long.TryParse(text, CultureInfo.InvariantCulture, out var code) && (code & TickBits) is var ticks && ticks >= Earliest
        && ticks <= Latest
            ? new DateTime(ticks, DateTimeKind.Utc)
            : null;
}
