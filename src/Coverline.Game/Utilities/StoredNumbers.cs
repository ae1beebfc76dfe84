using System.Globalization;

namespace Utilities;

/// <summary>A list of counts in the preferences, joined by "-".</summary>
public static class StoredNumbers
{
    /// <summary>Empty when it is missing or any piece is unreadable.</summary>
    public static List<int> Read(string key)
    {
        List<int> numbers = [];
        foreach (var piece in Preferences.GetString(key).Split('-'))
        {
            if (!int.TryParse(piece, CultureInfo.InvariantCulture, out var number))
                return [];
            numbers.Add(number);
        }

        return numbers;
    }

    public static void Write(string key, IEnumerable<int> numbers) => Preferences.SetString(key, string.Join('-', numbers));
}
