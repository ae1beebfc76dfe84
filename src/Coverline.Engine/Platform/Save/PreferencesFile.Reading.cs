using System.Globalization;
using System.Text.Json;

namespace Coverline.Engine;

internal sealed partial class PreferencesFile
{
    /// <summary>
    /// No bound on nesting short of the save's own size: a value nested deeper than the reader's usual limit is one wrong value,
    /// not a damaged save. Keys twice are looked for where they count, in the save and its sections.
    /// </summary>
    private static readonly JsonDocumentOptions Lenient = new() { MaxDepth = LargestSize };

    /// <summary>The byte-order mark that some editors put before UTF-8 text; it says nothing about the save.</summary>
    private static ReadOnlySpan<byte> ByteOrderMark => [0xEF, 0xBB, 0xBF];

    /// <summary>The three sections of a save, each with the one type of value that it holds.</summary>
    private static readonly (string Name, string Kind, Type Type, Func<JsonElement, object?> Value)[] Sections =
    [
        ("ints", "a whole number", typeof(int), element => element.ValueKind == JsonValueKind.Number && element.TryGetInt32(out var value) ? value : null),
        ("floats", "a number", typeof(float), FloatOf),
        ("texts", "a text", typeof(string), element => element.ValueKind == JsonValueKind.String && TextOf(element) is { } text ? text : null),
    ];

    /// <summary>
    /// Reads a save value by value. A value of the wrong type is left out and named in <see cref="Copy.Wrong"/>; the rest is
    /// kept.
    /// </summary>
    /// <exception cref="JsonException">It is no save at all: not JSON, cut short, not an object with the three sections each
    /// an object, or a key twice, in a section or in two.</exception>
    private static Copy Parse(byte[] bytes)
    {
        var json = bytes.AsMemory();
        if (json.Span.StartsWith(ByteOrderMark))
            json = json[ByteOrderMark.Length..];

        try
        {
            using var document = JsonDocument.Parse(json, Lenient);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                throw new JsonException($"It holds {Describe(document.RootElement)}, not a save.");
            if (document.RootElement.EnumerateObject().CountBy(member => member.Name).FirstOrDefault(name => name.Value > 1) is
                { Value: > 1 } twice)
                throw new JsonException($"'{twice.Key}' stands in it twice.");

            var values = new Dictionary<string, object>(StringComparer.Ordinal);
            var wrong = new List<WrongValue>();
            var keys = new HashSet<string>(StringComparer.Ordinal);
            foreach (var (name, kind, type, valueOf) in Sections)
            {
                if (!document.RootElement.TryGetProperty(name, out var section) || section.ValueKind != JsonValueKind.Object)
                    throw new JsonException($"It has no section \"{name}\" of values.");

                foreach (var member in section.EnumerateObject())
                {
                    if (KeyOf(member) is not { } key)
                        wrong.Add(new WrongValue(null, name, type, $"{Describe(member.Value)} under a key that no text can spell"));
                    else if (!keys.Add(key))
                        throw new JsonException($"'{key}' stands twice, in a section or in two.");
                    else if (valueOf(member.Value) is { } value)
                        values[key] = value;
                    else
                        wrong.Add(new WrongValue(key, name, type, $"{Describe(member.Value)}, not {kind}"));
                }
            }

            return new Copy(values, wrong, bytes);
        }
        catch (InvalidOperationException exception)
        {
            // A section's name whose bytes are not UTF-8, which no text can hold.
            throw new JsonException(exception.Message, exception);
        }
    }

    /// <summary>The key, or null where no text can spell it: bytes that are not UTF-8, or half a character.</summary>
    private static string? KeyOf(JsonProperty member)
    {
        try
        {
            return member.Name;
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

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
        string { Length: > 40 } text => $"the text \"{text[..40]}…\" in its texts",
        string text => $"the text \"{text}\" in its texts",
        _ => "a value",
    };

    /// <summary>Read as the runtime reads floats, with the named values NaN, Infinity and -Infinity as text.</summary>
    private static object? FloatOf(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Number => element.TryGetSingle(out var value) && float.IsFinite(value) ? value : null,
        JsonValueKind.String => TextOf(element) switch
        {
            "NaN" => float.NaN,
            "Infinity" => float.PositiveInfinity,
            "-Infinity" => float.NegativeInfinity,
            _ => null,
        },
        _ => null,
    };

    /// <summary>The text, or null where it is no text that can be held: bytes that are not UTF-8, or half a character.</summary>
    private static string? TextOf(JsonElement element)
    {
        try
        {
            return element.GetString();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    private static string Describe(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.String => "a text",
        JsonValueKind.Number => $"the number {element.GetRawText()}",
        JsonValueKind.True or JsonValueKind.False => "a switch",
        JsonValueKind.Null => "null",
        JsonValueKind.Array => "a list",
        _ => "an object",
    };

    /// <summary>One copy of the save as read: its values, those of the wrong type, and the bytes that held them.</summary>
    private sealed record Copy(Dictionary<string, object> Values, IReadOnlyList<WrongValue> Wrong, byte[] Bytes);

    /// <summary>
    /// A value that the save holds under the key in the section, and is not of the section's type; or, with no key, one under a
    /// key that no text can spell, which the game can never ask for.
    /// </summary>
    private sealed record WrongValue(string? Key, string Section, Type Type, string Found);
}
