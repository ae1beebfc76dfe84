using System.Collections.Concurrent;
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Coverline.Engine;

/// <summary>
/// Reads YAML into objects, and reports every fault of a file at once. A key is a member's name, as it is or in camel case;
/// private members and a record's parameters count. <c>!Name</c> picks a subclass, <c>[x, y, z]</c> is a vector,
/// <c>"#RRGGBB"</c> a colour, and a plain value fills any type that has a static <c>Parse(string)</c>,
/// as a list of numbers does one that has <c>Parse(float[])</c>.
/// </summary>
public static class Yaml
{
    /// <summary>By their text, so that a file which has changed since is simply parsed again.</summary>
    [SharedAcrossGames]
    private static readonly ConcurrentDictionary<string, YamlNode> ParsedAhead = [];

    /// <summary>Parses the files in and under a folder, on any thread, for whoever reads each of them next.</summary>
    public static void ParseAhead(string folder)
    {
        foreach (var file in Directory.GetFiles(folder, "*.yaml", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            var text = File.ReadAllText(file);
            ParsedAhead[text] = Parse(text, file);
        }
    }

    public static T ReadFile<T>(string file)
    {
        var name = ContentSource.NameOf(file);
        try
        {
            return File.ReadAllText(file) is { Length: > 0 } text
                ? Read<T>(text, name)
                : throw new ContentException(new SourcePlace(name, 0), "the file is empty");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new ContentException(new SourcePlace(name, 0), exception.Message);
        }
    }

    public static T Read<T>(string text, string file)
    {
        var binder = new YamlBinder(file);
        var root = ParsedAhead.TryRemove(text, out var parsed) ? parsed : Parse(text, file);
        var value = binder.Bind(root, typeof(T), key: "");
        return binder.Problems.Count == 0 ? (T)value! : throw new ContentException(binder.Problems);
    }

    private static YamlNode Parse(string text, string file)
    {
        var stream = new YamlStream();
        var parser = new Parser(new StringReader(text));
        try
        {
            stream.Load(parser);
        }
        catch (Exception exception) when (exception is YamlException or InvalidOperationException or ArgumentException)
        {
            var line = (exception as YamlException)?.Start.Line ?? parser.Current?.Start.Line ?? 0;
            throw new ContentException(new SourcePlace(file, (int)line), exception.Message);
        }

        return stream.Documents is [var first, ..] ? first.RootNode : new YamlMappingNode();
    }
}
