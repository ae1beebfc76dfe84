/*
 * Builds one dictionary of sample values for storage tests, with extremes and odd cases among
 * them, and registers its two collection types through StoredTypes.
 */
using QuillfortGames.CofferlyModule;

namespace Coverline.Tests.Storage;

/// <summary>A store's content with a value of every kind.</summary>
internal static class SampleStore
{
    /// <summary>
    /// Builds a new dictionary, list and map at each read, so a change to one copy does not reach
    /// the next. Two reads must be compared by content, not by reference. The map's keys "a" and
    /// "A" differ only in case.
    /// </summary>
    public static Dictionary<string, object?> Values => new()
    {
        ["bool"] = true,
        ["int"] = -7,
        ["long"] = long.MinValue,
        ["ulong"] = ulong.MaxValue,
        ["float"] = 0.1f,
        ["double"] = 0.1,
        ["text"] = "Grüße 🎯",
        ["null"] = null,
        ["utc"] = new DateTime(2024, 2, 29, 1, 2, 3, DateTimeKind.Utc),
        ["local"] = new DateTime(2024, 2, 29, 1, 2, 3, DateTimeKind.Local),
        ["never"] = DateTime.MinValue,
        ["span"] = TimeSpan.FromMinutes(-90),
        ["enum"] = DayOfWeek.Friday,
        ["map"] = new Dictionary<string, bool> { ["a"] = true, ["A"] = false },
        ["records"] = new List<Reminder?>
        {
            new("wake", DayOfWeek.Monday, null),
            null,
            new(null, DayOfWeek.Sunday, TimeSpan.FromDays(1)),
        },
    };

    public static void RegisterTypes()
    {
        StoredTypes.Register<List<Reminder>>();
        StoredTypes.Register<Dictionary<string, bool>>();
    }

    public sealed record Reminder(string? Title, DayOfWeek Day, TimeSpan? Repeat);
}
