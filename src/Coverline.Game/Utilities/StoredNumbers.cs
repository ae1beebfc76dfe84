using System.Globalization;

namespace Utilities;

/// <summary>A list of counts in the preferences, joined by "-".</summary>
public static class StoredNumbers
{
    /// <summary>
    /// What the save holds in such a list, for its format: one that does not parse, or that the game cannot use, is mended as
    /// the game launches, from the previous save where that holds one that it can.
    /// </summary>
    public static TextReading ReadingOf(string wanted, Func<List<int>, bool> isUsable) =>
        new(wanted, text => Parse(text) is { } numbers && isUsable(numbers));

    /// <summary>Empty when it is missing or any piece is unreadable.</summary>
    public static List<int> Read(string key) => Parse(Preferences.GetString(key)) ?? [];

    public static void Write(string key, IEnumerable<int> numbers) => Preferences.SetString(key, string.Join('-', numbers));

    /// <summary>Each piece of such a list as a count, or null where that piece is unreadable.</summary>
    public static List<int?> PiecesOf(string text) =>
        [.. text.Split('-').Select(piece => int.TryParse(piece, CultureInfo.InvariantCulture, out var number) ? number : (int?)null)];

    /// <summary>The counts, or null where any piece is unreadable; the game never stores an empty list.</summary>
    private static List<int>? Parse(string text)
    {
        var pieces = PiecesOf(text);
        return pieces.Contains(null) ? null : [.. pieces.Select(piece => piece!.Value)];
    }
}
