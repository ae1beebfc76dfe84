using System.Globalization;

namespace Utilities;

/// <summary>A list of counts in the preferences, joined by "-".</summary>
public static class StoredNumbers
{
    /// <summary>Empty when it is missing or any piece is unreadable.</summary>
    public static List<int> Read(string key) => Parse(Preferences.GetString(key)) ?? [];

    /// <summary>
    /// As <see cref="Read"/>, where a text that the save held and that does not parse is damage: the previous save's list is
    /// read where that parses, else none, as the log says. For a list whose older copy can stand in for it, unlike a payment
    /// owed.
    /// </summary>
    public static List<int> ReadOrEarlier(string key) =>
        Parse(Preferences.GetString(key, text => Parse(text) is not null, "a list of counts joined by \"-\"")) ?? [];

    public static void Write(string key, IEnumerable<int> numbers) => Preferences.SetString(key, string.Join('-', numbers));

    /// <summary>The counts, or null where any piece is unreadable; the game never stores an empty list.</summary>
    private static List<int>? Parse(string text)
    {
        List<int> numbers = [];
        foreach (var piece in text.Split('-'))
        {
            if (!int.TryParse(piece, CultureInfo.InvariantCulture, out var number))
                return null;
            numbers.Add(number);
        }

        return numbers;
    }
}
