using System.Text.Json.Nodes;

namespace Coverline.Playtest;

/// <summary>A copy of the preferences' file, which can be put back whole or with values spoilt.</summary>
public sealed class SavedGame(string folder)
{
    /// <summary>What may become of a value. The first changes its type, and the others keep it.</summary>
    public static readonly IReadOnlyList<Harm> Harms =
    [
        new("another type", Int: "seven", Float: 7, Text: 7),
        new("too small", Int: -7, Float: -7.5, Text: ""),
        new("too large", Int: int.MaxValue, Float: 3e38, Text: "9223372036854775807"),
        new("garbage", Int: 4321, Float: -0.5, Text: "{\"list\":[\u0000-1,:;|"),
    ];

    private static readonly string[] Sections = ["ints", "floats", "texts"];

    private readonly string text = File.ReadAllText(FileIn(folder));

    public IReadOnlyList<string> Keys =>
        [.. Sections.SelectMany(section => JsonNode.Parse(text)![section]!.AsObject().Select(pair => pair.Key))];

    public void Restore() => File.WriteAllText(FileIn(folder), text);

    public void RestoreWith(Harm harm, params IEnumerable<string> keys)
    {
        var save = JsonNode.Parse(text)!;
        foreach (var key in keys)
        {
            var section = Array.FindIndex(Sections, section => save[section]!.AsObject().Remove(key));
            var value = ((object[])[harm.Int, harm.Float, harm.Text])[section];
            save[value switch { int => Sections[0], double => Sections[1], _ => Sections[2] }]![key] = JsonValue.Create(value);
        }

        File.WriteAllText(FileIn(folder), save.ToJsonString());
    }

    private static string FileIn(string folder) => Path.Combine(folder, "preferences.json");
}

/// <summary>What is stored in place of an int, a float and a text.</summary>
public sealed record Harm(string Name, object Int, object Float, object Text);
