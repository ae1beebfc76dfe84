using System.Text.RegularExpressions;

namespace Coverline.Engine;

/// <summary>
/// One row of a save's format: a key, or keys of one pattern where a part in braces stands for any text (an index, a type's
/// name), with the type of value that the game stores there and so the section that holds it; and, for a text that the game
/// parses, its reading.
/// </summary>
public sealed partial class SavedKey
{
    private SavedKey(string pattern, Type type, TextReading? reading)
    {
        (Pattern, Type, Reading) = (pattern, type, reading);
        var spelt = Placeholder().Split(pattern);
        if (spelt.Length > 1)
            Matcher = new Regex($"^{string.Join("(.+)", spelt.Select(Regex.Escape))}$", RegexOptions.CultureInvariant | RegexOptions.Singleline);
        Spelt = spelt.Sum(part => part.Length);
    }

    public string Pattern { get; }

    /// <summary>int, float or string: the value's type, and the section of the save that holds it.</summary>
    public Type Type { get; }

    /// <summary>How the game reads a text that it parses; null where any text is one it reads.</summary>
    public TextReading? Reading { get; }

    /// <summary>Whether the row names keys of a pattern rather than one key.</summary>
    public bool IsPattern => Matcher is not null;

    /// <summary>
    /// Whether a value that the game cannot read may be mended with the previous save's; false where that copy's value may be
    /// out of date in a way that costs the player, as a debt paid since.
    /// </summary>
    public bool IsFromPrevious { get; private init; } = true;

    /// <summary>The characters that the pattern spells itself, by which the most particular row that matches is found.</summary>
    internal int Spelt { get; }

    private Regex? Matcher { get; }

    /// <summary>The names that the game writes in the pattern's part; null where they cannot be told.</summary>
    private Func<string, bool>? IsName { get; init; }

    /// <summary>A whole number in the save's <c>ints</c>; a switch is one too, 0 or 1.</summary>
    public static SavedKey Int(string pattern) => new(pattern, typeof(int), null);

    /// <summary>A number in the save's <c>floats</c>.</summary>
    public static SavedKey Float(string pattern) => new(pattern, typeof(float), null);

    /// <summary>A text in the save's <c>texts</c>, which the game reads through <paramref name="reading"/> where it parses it.</summary>
    public static SavedKey Text(string pattern, TextReading? reading = null) => new(pattern, typeof(string), reading);

    /// <summary>The row, whose value is never the previous save's: one that the game cannot read is absent instead.</summary>
    public SavedKey NeverFromPrevious() => new(Pattern, Type, Reading) { IsFromPrevious = false, IsName = IsName };

    /// <summary>The pattern's row, which claims a value of another type only under the names that the game writes in its part.</summary>
    public SavedKey Naming(Func<string, bool> isName) => new(Pattern, Type, Reading) { IsFromPrevious = IsFromPrevious, IsName = isName };

    /// <summary>
    /// Whether the row judges the value under the key (null for one that the save cannot hold). A pattern claims only a value of
    /// its own type, or one under a name that the game writes there: another key that happens to match it is not the game's.
    /// </summary>
    public bool Claims(string key, object? value)
    {
        if (Matcher is null)
            return key == Pattern;
        if (Matcher.Match(key) is not { Success: true } match)
            return false;
        return value?.GetType() == Type || IsName?.Invoke(match.Groups[1].Value) == true;
    }

    /// <summary>Whether the game reads the value as it is: of the row's type, and a text that parses where it parses it.</summary>
    public bool Holds(object value) => value.GetType() == Type && (Reading is null || value is string text && Reading.Parses(text));

    /// <summary>What the game reads under the key, for the log, as in "a whole number in its ints".</summary>
    internal string Wanted => Reading?.Wanted ?? PreferencesFile.Wanted(Type);

    [GeneratedRegex(@"\{[^{}]*\}")]
    private static partial Regex Placeholder();
}

/// <summary>How the game reads a text that it parses.</summary>
/// <param name="Wanted">What the text must be, for the log, as in "a list of counts joined by \"-\"".</param>
/// <param name="Parses">Whether the game can read the text.</param>
public sealed record TextReading(string Wanted, Func<string, bool> Parses)
{
    /// <summary>
    /// What the game can still use of a text that it cannot read as it stands; null where it can use nothing of it. The
    /// previous save's value comes first, where the row allows it and the game reads it.
    /// </summary>
    public Func<string, Mending?> Mends { get; init; } = _ => null;
}

/// <summary>What the game reads of a text in place of the text as it stands, and what that does.</summary>
/// <param name="Text">The text read instead, which its reading parses.</param>
/// <param name="Done">What was done, for the log, as in "it is read as \"1300-0-1\": ...".</param>
public sealed record Mending(string Text, string Done);
