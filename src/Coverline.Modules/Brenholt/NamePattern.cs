using System.Globalization;
using System.Text.RegularExpressions;

namespace QuillfortGames.BrenholtModule;

/// <summary>Spells out a family of event names, such as <c>level{1..3}_{start,fail}</c>.</summary>
internal static partial class NamePattern
{
    public static IEnumerable<string> Expand(string pattern)
    {
        if (Braces().Match(pattern) is not { Success: true } braces)
            return [pattern];

        return from choice in Choices(braces.Groups[1].Value)
               from ending in Expand(pattern[(braces.Index + braces.Length)..])
               select pattern[..braces.Index] + choice + ending;
    }

    private static IEnumerable<string> Choices(string list)
    {
        if (list.Split("..") is not [var from, var to])
            return list.Split(',');

        var (first, last) = (int.Parse(from, CultureInfo.InvariantCulture), int.Parse(to, CultureInfo.InvariantCulture));
        return Enumerable.Range(first, last - first + 1).Select(number => number.ToString(CultureInfo.InvariantCulture));
    }

    [GeneratedRegex(@"\{(.*?)\}")]
    private static partial Regex Braces();
}
