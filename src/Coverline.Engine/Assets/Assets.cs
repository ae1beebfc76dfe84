namespace Coverline.Engine;

/// <summary>Designers' YAML files by path: "Config/GameConfig" is <c>content/config/GameConfig.yaml</c>.</summary>
public static class Assets
{
    private const string Extension = ".yaml";

    private static Dictionary<string, object?> Loaded => field ??= [];

    /// <summary>The same object on every load within a game, or null when there is no such file.</summary>
    /// <exception cref="ContentException">The file is malformed, which ends the game.</exception>
    public static T? Load<T>(string path) where T : class => Essential(Find<T>, path);

    /// <summary>An asset that the game cannot do without.</summary>
    public static T Require<T>(string path) where T : class => Essential(Read<T>, path);

    /// <summary>An asset whose faults the caller deals with, so that the game goes on.</summary>
    /// <exception cref="ContentException">The file is missing or malformed.</exception>
    public static T Read<T>(string path) where T : class =>
        Find<T>(path) ?? throw new ContentException(new SourcePlace(FileOf(path), 0), "the file is missing");

    /// <summary>Puts an object in the place of a file, or with null hides the file, for the rest of this game.</summary>
    public static void Provide(string path, object? asset) => Loaded[path] = asset;

    /// <summary>The paths of the assets in a folder, in order.</summary>
    public static IReadOnlyList<string> List(string folder)
    {
        var directory = Path.Combine(Application.ContentPath, folder.ToLowerInvariant());
        var files = Directory.Exists(directory) ? Directory.GetFiles(directory, "*" + Extension) : [];
        return [.. files.Select(file => $"{folder}/{Path.GetFileNameWithoutExtension(file)}").Order(StringComparer.Ordinal)];
    }

    /// <summary>Folders are lower-case on disk.</summary>
    public static string FileOf(string path)
    {
        var name = path.LastIndexOf('/') + 1;
        return Path.Combine(Application.ContentPath, path[..name].ToLowerInvariant() + path[name..] + Extension);
    }

    /// <summary>Gives the game up over a faulty file, whoever catches the exception afterwards.</summary>
    internal static T Essential<T>(Func<string, T> read, string path)
    {
        try
        {
            return read(path);
        }
        catch (ContentException fault)
        {
            Application.Abort(fault);
            throw;
        }
    }

    private static T? Find<T>(string path) where T : class
    {
        if (!Loaded.TryGetValue(path, out var asset))
            Loaded[path] = asset = File.Exists(FileOf(path)) ? Yaml.ReadFile<T>(FileOf(path)) : null;
        return asset as T;
    }
}
