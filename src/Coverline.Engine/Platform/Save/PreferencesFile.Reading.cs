using System.Globalization;
using System.Numerics;
using System.Text;
using System.Text.Json;
using System.Text.Unicode;

namespace Coverline.Engine;

internal sealed partial class PreferencesFile
{
    /// <summary>
    /// No bound on nesting short of the save's own size: a value nested deeper than a reader's usual limit is one wrong value,
    /// not a damaged save. The save is read token by token, so that such a value costs the time of its length alone.
    /// </summary>
    private static readonly JsonReaderOptions Unbounded = new() { MaxDepth = LargestSize };

    /// <summary>The byte-order mark that some editors put before UTF-8 text; it says nothing about the save.</summary>
    private static ReadOnlySpan<byte> ByteOrderMark => [0xEF, 0xBB, 0xBF];

    /// <summary>The value at the reader, if it is of the section's type; the reader is left on its last token.</summary>
    private delegate object? ValueOf(ref Utf8JsonReader reader);

    /// <summary>Writes the values of the section's type as the section.</summary>
    private delegate void WriteOf(Utf8JsonWriter json, Dictionary<string, object> values);

    /// <summary>The three sections of a save, each with the one type of value that it holds, and how it is written.</summary>
    private static readonly (string Name, string Kind, Type Type, ValueOf Value, WriteOf Write)[] Sections =
    [
        ("ints", "a whole number", typeof(int), IntOf,
            (json, values) => JsonSerializer.Serialize(json, OfType<int>(values), Format.Default.SortedDictionaryStringInt32)),
        ("floats", "a number", typeof(float), FloatOf,
            (json, values) => JsonSerializer.Serialize(json, OfType<float>(values), Format.Default.SortedDictionaryStringSingle)),
        ("texts", "a text", typeof(string), (ref reader) => reader.TokenType == JsonTokenType.String ? TextOf(ref reader) : null,
            (json, values) => JsonSerializer.Serialize(json, OfType<string>(values), Format.Default.SortedDictionaryStringString)),
    ];

    /// <summary>
    /// Reads a save value by value. A value of the wrong type is left out and named in <see cref="Copy.Wrong"/>; the rest is
    /// kept.
    /// </summary>
    /// <exception cref="JsonException">It is no save at all: not JSON, cut short, not an object with the three sections each
    /// an object, or a key twice, in a section or in two, or a section twice.</exception>
    private static Copy Parse(byte[] bytes)
    {
        var json = bytes.AsSpan();
        if (json.StartsWith(ByteOrderMark))
            json = json[ByteOrderMark.Length..];

        try
        {
            var reader = new Utf8JsonReader(json, Unbounded);
            Next(ref reader);
            if (reader.TokenType != JsonTokenType.StartObject)
                throw new JsonException($"It holds {Describe(ref reader)}, not a save.");

            var values = new Dictionary<string, object>(StringComparer.Ordinal);
            var wrong = new List<WrongValue>();
            var keys = new HashSet<string>(StringComparer.Ordinal);
            var layout = new List<Section>();
            for (Next(ref reader); reader.TokenType == JsonTokenType.PropertyName; Next(ref reader))
            {
                var name = reader.GetString()!;
                if (layout.Exists(section => section.Name == name))
                    throw new JsonException($"{Quoted(name, '\'')} stands in it twice.");
                Next(ref reader);
                if (Array.FindIndex(Sections, section => section.Name == name) is not (>= 0 and var index))
                {
                    // A later version's, perhaps: kept as it stands, in its place.
                    var start = (int)reader.TokenStartIndex;
                    reader.Skip();
                    layout.Add(new Section(name, json[start..(int)reader.BytesConsumed].ToArray()));
                    continue;
                }

                if (reader.TokenType != JsonTokenType.StartObject)
                    throw new JsonException($"Its section {Quoted(name)} holds {Describe(ref reader)}, not values.");
                ReadSection(ref reader, Sections[index], values, wrong, keys);
                layout.Add(new Section(name, null));
            }

            if (reader.Read())
                throw new JsonException("It holds more after the save.");
            if (Sections.FirstOrDefault(section => !layout.Exists(read => read.Name == section.Name)) is { Name: { } missing })
                throw new JsonException($"It has no section \"{missing}\" of values.");
            return new Copy(values, wrong, layout, bytes);
        }
        catch (InvalidOperationException exception)
        {
            // A section's name whose bytes are not UTF-8, which no text can hold.
            throw new JsonException(exception.Message, exception);
        }
    }

    private static void ReadSection(
        ref Utf8JsonReader reader, (string Name, string Kind, Type Type, ValueOf Value, WriteOf Write) section,
        Dictionary<string, object> values, List<WrongValue> wrong, HashSet<string> keys)
    {
        for (Next(ref reader); reader.TokenType == JsonTokenType.PropertyName; Next(ref reader))
        {
            var key = KeyOf(ref reader);
            if (key is not null && !keys.Add(key))
                throw new JsonException($"{Quoted(key, '\'')} stands twice, in a section or in two.");

            Next(ref reader);
            if (key is null)
                wrong.Add(new WrongValue(null, section.Name, section.Type, $"{Describe(ref reader)} under a key that no text can spell"));
            else if (section.Value(ref reader) is { } value)
                values[key] = value;
            else
                wrong.Add(new WrongValue(key, section.Name, section.Type, Unread(ref reader, section.Kind)));
            reader.Skip();
        }
    }

    /// <summary>The next token; a save that ends before its last is cut short.</summary>
    private static void Next(ref Utf8JsonReader reader)
    {
        if (!reader.Read())
            throw new JsonException("It is cut short.");
    }

    /// <summary>A whole number however it is spelt (500, 5e2, 500.0), as an editor or another tool may write it.</summary>
    private static object? IntOf(ref Utf8JsonReader reader) =>
        reader.TokenType == JsonTokenType.Number && WholeOf(Encoding.UTF8.GetString(reader.ValueSpan)) is { } value ? value : null;

    /// <summary>
    /// The whole number that a JSON number spells exactly, or null where it spells a fraction or one beyond an int. Its digits
    /// are counted, never rounded through a float, and its exponent read to its end, so that 1.0000000001, 1e-400 and
    /// 2e9223372036854775807 are no whole numbers, and 0e-9223372036854775808 is 0.
    /// </summary>
    internal static int? WholeOf(string number)
    {
        var at = number.IndexOfAny(['e', 'E']);
        var mantissa = at < 0 ? number : number[..at];
        var point = mantissa.IndexOf('.');
        var digits = mantissa.TrimStart('-').Replace(".", "", StringComparison.Ordinal).TrimStart('0');
        var significant = digits.TrimEnd('0');
        if (significant.Length == 0)
            return 0;

        // The power of ten that the significant digits are multiplied by.
        var exponent = (at < 0 ? 0 : ExponentOf(number.AsSpan(at + 1))) + digits.Length - significant.Length
            - (point < 0 ? 0 : mantissa.Length - point - 1);
        if (exponent < 0 || significant.Length + exponent > 10)
            return null;

        var whole = BigInteger.Parse(significant, CultureInfo.InvariantCulture) * BigInteger.Pow(10, (int)exponent);
        whole = mantissa.StartsWith('-') ? -whole : whole;
        return whole >= int.MinValue && whole <= int.MaxValue ? (int)whole : null;
    }

    /// <summary>
    /// An exponent as written, or, where it has more digits than a long holds, past its leading zeros, a power of ten of its
    /// sign so large that no save's digits can bring it back within an int's range nor to a whole number: told from its length
    /// at once, where counting it out would cost far more than its bytes.
    /// </summary>
    private static long ExponentOf(ReadOnlySpan<char> written)
    {
        var sign = written.StartsWith('-') ? -1 : 1;
        var digits = written.TrimStart("+-").TrimStart('0');
        return sign * (digits.Length > 18 ? BeyondAnySave : digits.IsEmpty ? 0 : long.Parse(digits, CultureInfo.InvariantCulture));
    }

    /// <summary>An exponent past any that a save's digits, 16 million at most, can make up for, with room left in a long to add them.</summary>
    private const long BeyondAnySave = 1_000_000_000_000_000_000;

    /// <summary>Read as the runtime reads floats, with the named values NaN, Infinity and -Infinity as text.</summary>
    private static object? FloatOf(ref Utf8JsonReader reader) => reader.TokenType switch
    {
        JsonTokenType.Number => reader.TryGetSingle(out var value) && float.IsFinite(value) ? value : null,
        JsonTokenType.String => TextOf(ref reader) switch
        {
            "NaN" => float.NaN,
            "Infinity" => float.PositiveInfinity,
            "-Infinity" => float.NegativeInfinity,
            _ => null,
        },
        _ => null,
    };

    /// <summary>The text, or null where it is no text that can be held: bytes that are not UTF-8, or half a character.</summary>
    private static string? TextOf(ref Utf8JsonReader reader)
    {
        try
        {
            return reader.GetString();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>
    /// What the value is, and, where the section asks for a value of another kind, that it is none. A number that a section of
    /// numbers leaves unread is a fraction where whole numbers are asked for, else beyond the range that the game holds.
    /// </summary>
    private static string Unread(ref Utf8JsonReader reader, string kind) => reader.TokenType switch
    {
        JsonTokenType.String when kind == "a text" => Describe(ref reader),
        JsonTokenType.Number when kind == "a number" || (kind == "a whole number" && IsBeyondInt(reader.ValueSpan)) =>
            $"{Describe(ref reader)}, beyond the {kind[2..]}s that the game holds",
        _ => $"{Describe(ref reader)}, not {kind}",
    };

    /// <summary>Whether the JSON number lies past an int's range; its size told closely enough by a double.</summary>
    private static bool IsBeyondInt(ReadOnlySpan<byte> number) =>
        double.Parse(number, CultureInfo.InvariantCulture) is var value && (value > int.MaxValue || value < int.MinValue);

    private static string Describe(ref Utf8JsonReader reader) => reader.TokenType switch
    {
        JsonTokenType.String when TextOf(ref reader) is null =>
            !reader.ValueIsEscaped && !Utf8.IsValid(reader.ValueSpan) ? "a text whose bytes are not UTF-8" : "a text with half a character",
        JsonTokenType.String => "a text",
        JsonTokenType.Number => $"the number {NumberQuoted(reader.ValueSpan)}",
        JsonTokenType.True or JsonTokenType.False => "a switch",
        JsonTokenType.Null => "null",
        JsonTokenType.StartArray => "a list",
        _ => "an object",
    };

    /// <summary>The key, or null where no text can spell it: bytes that are not UTF-8, or half a character.</summary>
    private static string? KeyOf(ref Utf8JsonReader reader) => TextOf(ref reader);

    /// <summary>How the game asks for a value of the type: what it is, and the section that it is read from.</summary>
    internal static string Wanted(Type type)
    {
        var section = Sections.First(section => section.Type == type);
        return $"{section.Kind} in its {section.Name}";
    }

    /// <summary>A value as read, and its section, for the log; a long text by its start.</summary>
    private static string DescribeRead(object value) => value switch
    {
        int number => $"the whole number {number.ToString(CultureInfo.InvariantCulture)} in its ints",
        float number => $"the number {number.ToString(CultureInfo.InvariantCulture)} in its floats",
        string text => $"the text {Quoted(text)} in its texts",
        _ => "a value",
    };

    /// <summary>
    /// The most characters of a value (a number, a key, a text) that a line of the log quotes: a longer one is quoted by its
    /// start, and its length said, so that one value never fills the log.
    /// </summary>
    internal const int QuotedLength = 64;

    /// <summary>
    /// A key or a text of the save as the log quotes it, between the marks: escaped as the save escapes it, so that a line break
    /// or a quote in it neither ends the line nor passes for the log's own words; and past <see cref="QuotedLength"/>, its start
    /// and how many characters it has.
    /// </summary>
    private static string Quoted(string text, char mark = '"')
    {
        if (text.Length <= QuotedLength)
            return $"{mark}{Escaped(text)}{mark}";

        // Never half a character.
        var start = text[..(char.IsHighSurrogate(text[QuotedLength - 1]) ? QuotedLength - 1 : QuotedLength)];
        return $"{mark}{Escaped(start)}…{mark}{LengthTold(Log.Characters(text))}";
    }

    /// <summary>A number of the save as the log quotes it: whole, or past <see cref="QuotedLength"/> its start and its length.</summary>
    private static string NumberQuoted(ReadOnlySpan<byte> number) => number.Length <= QuotedLength
        ? Encoding.UTF8.GetString(number)
        : $"{Encoding.UTF8.GetString(number[..QuotedLength])}…{LengthTold(number.Length)}";

    private static string LengthTold(int characters) =>
        $" ({characters.ToString(CultureInfo.InvariantCulture)} characters long)";

    private static string Escaped(string text) => JsonSerializer.Serialize(text, StoredJson.Options)[1..^1];

    /// <summary>
    /// One copy of the save as read: its values, those of the wrong type, its sections in their order, and the bytes that held
    /// them.
    /// </summary>
    private sealed record Copy(
        Dictionary<string, object> Values, IReadOnlyList<WrongValue> Wrong, IReadOnlyList<Section> Layout, byte[] Bytes);

    /// <summary>
    /// A value that the save holds under the key in the section, and is not of the section's type; or, with no key, one under a
    /// key that no text can spell, which the game can never ask for.
    /// </summary>
    private sealed record WrongValue(string? Key, string Section, Type Type, string Found);

    /// <summary>A section of the save by its name: one of the game's, or, with its JSON as read, one that it does not know.</summary>
    private sealed record Section(string Name, byte[]? Kept);

    /// <summary>The game's own sections, as a new save lays them out.</summary>
    private static readonly Section[] KnownLayout = [.. Sections.Select(section => new Section(section.Name, null))];
}
