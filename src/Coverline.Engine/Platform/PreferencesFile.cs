using System.Text.Json;
using System.Text.Json.Serialization;

namespace Coverline.Engine;

/// <summary>The preferences on disk: a JSON file and its previous generation, written in order off the main thread.</summary>
internal sealed partial class PreferencesFile(HeldFolder folder)
{
    /// <summary>
    /// Room for every key of a long-played profile and the stores that it holds, many times over. A save is read up to this
    /// size, and never written larger.
    /// </summary>
    public const int LargestSize = 16 << 20;

    private const string Name = "preferences.json";
    private const string PreviousName = "preferences.previous.json";

    private readonly string path = folder.PathOf(Name);
    private readonly string previousPath = folder.PathOf(PreviousName);
    private Lazy<byte[]?> earlier = new((byte[]?)null);
    private Dictionary<string, object>? unwritten;
    private Task writes = Task.CompletedTask;
    private volatile bool isBehind;
    private volatile SaveProblem problem;
    private bool isReadOnly;

    /// <summary>The names of the saves that this launch could not read, as they are now kept.</summary>
    private readonly List<string> unreadable = [];

    /// <summary>True while the latest write has failed.</summary>
    public bool IsBehind => isBehind;

    /// <summary>Why the latest write failed, or why nothing is written at all.</summary>
    public SaveProblem Problem => problem;

    /// <summary>What the read found and could not use, where it found no save that it could.</summary>
    public LostSave? Lost { get; private set; }

    /// <summary>The folder that the file is held in.</summary>
    public HeldFolder Folder => folder;

    public Dictionary<string, object> Read()
    {
        folder.GuardProgress(Name);
        if (TryRead(Name) is { } current)
        {
            earlier = new(ReadEarlier);
            return current;
        }

        if (TryRead(PreviousName) is not { } previous)
        {
            if (unreadable.Count > 0)
                Lost = new LostSave(folder.Path, unreadable);
            return [];
        }

        Log.Warning($"Loaded the previous save from {previousPath}.");
        return previous;
    }

    public void Write(Dictionary<string, object> snapshot)
    {
        // A write that is still queued takes the newer snapshot instead.
        if (!isReadOnly && Interlocked.Exchange(ref unwritten, snapshot) is null)
            writes = writes.ContinueWith(_ => WriteLatest(), TaskScheduler.Default);
    }

    public void WaitForWrites() => writes.Wait();

    /// <summary>
    /// The text that the save before the one loaded held under the key, or null; on any thread. That save is read when first
    /// asked for, and at the latest before the first write takes its place.
    /// </summary>
    public string? EarlierText(string key)
    {
        if (earlier.Value is not { } bytes)
            return null;

        try
        {
            var stored = JsonSerializer.Deserialize(bytes, Format.Default.Stored);
            return stored?.Texts.TryGetValue(key, out var text) == true ? text : null;
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException)
        {
            return null;
        }
    }

    private static SortedDictionary<string, T> OfType<T>(Dictionary<string, object> values) =>
        new(values.Where(pair => pair.Value is T).ToDictionary(pair => pair.Key, pair => (T)pair.Value), StringComparer.Ordinal);

    private static IEnumerable<(string, object)> Boxed<T>(IDictionary<string, T> values) =>
        values.Select(pair => (pair.Key, (object?)pair.Value ?? throw new JsonException($"'{pair.Key}' has no value.")));

    private void WriteLatest()
    {
        var values = Interlocked.Exchange(ref unwritten, null)!;
        // This write takes the previous save's place: a store that finds its text damaged later may still need it.
        _ = earlier.Value;
        var bytes = ToBytes(new Stored(OfType<int>(values), OfType<float>(values), OfType<string>(values)));
        if (bytes.Length > LargestSize)
        {
            // Written, it would cost the player this save and the one before it at the next launch.
            if (problem != SaveProblem.TooLarge)
            {
                Log.Error($"Progress is not saved to {path}: the save would take {bytes.Length} bytes, "
                    + $"more than the {LargestSize} that it may.");
            }

            (isBehind, problem) = (true, SaveProblem.TooLarge);
            return;
        }

        try
        {
            folder.Replace(Name, bytes, PreviousName);
            if (isBehind)
                Log.Info($"Progress is saved to {path} again.");
            (isBehind, problem) = (false, SaveProblem.None);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            if (!isBehind || problem == SaveProblem.TooLarge)
                Log.Error($"Progress cannot be saved to {path}: {exception.Message}");
            (isBehind, problem) = (true, ProblemOf(exception));
        }
    }

    /// <summary>Indented for a reader, or compact where only that fits: what was read must always be written back.</summary>
    private static byte[] ToBytes(Stored stored) =>
        ToBytes(stored, indented: true) is { Length: <= LargestSize } indented ? indented : ToBytes(stored, indented: false);

    private static byte[] ToBytes(Stored stored, bool indented)
    {
        using var bytes = new MemoryStream();
        using (var json = new Utf8JsonWriter(bytes, StoredJson.WriterOptions(indented)))
            JsonSerializer.Serialize(json, stored, Format.Default.Stored);
        return bytes.ToArray();
    }

    /// <summary>Linux and macOS report the numbers of their errors; Windows its own, in the low half.</summary>
    private SaveProblem ProblemOf(Exception exception)
    {
        string[] places = [Name, Name + ".tmp", PreviousName];
        if (places.Any(folder.IsFolder))
            return SaveProblem.Blocked;
        if (PassingFault.Is(exception))
            return SaveProblem.Failing;

        return (exception.HResult & 0xFFFF) switch
        {
            28 or 39 or 112 => SaveProblem.DiskFull,
            13 or 30 => SaveProblem.ReadOnly,
            _ when exception is UnauthorizedAccessException => SaveProblem.ReadOnly,
            _ => SaveProblem.Other,
        };
    }

    private Dictionary<string, object>? TryRead(string file)
    {
        try
        {
            if (folder.Read(file, LargestSize) is not { } bytes)
                return null;

            var stored = JsonSerializer.Deserialize(bytes, Format.Default.Stored) ?? throw new JsonException("It is empty.");
            return Boxed(stored.Ints).Concat(Boxed(stored.Floats)).Concat(Boxed(stored.Texts)).ToDictionary();
        }
        catch (Exception exception) when (
            exception is JsonException or ArgumentException or IOException or UnauthorizedAccessException)
        {
            SetAside(file, exception.Message);
            return null;
        }
    }

    /// <summary>The previous save, read quietly: one that cannot be read has nothing to give, and is left as it is.</summary>
    private byte[]? ReadEarlier()
    {
        try
        {
            return folder.Read(PreviousName, LargestSize);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private void SetAside(string file, string reason)
    {
        try
        {
            var aside = folder.MoveAside(file, "unreadable");
            unreadable.Add(Path.GetFileName(aside));
            Log.Warning($"The save {folder.PathOf(file)} is unreadable and was set aside as {Path.GetFileName(aside)}. {reason}");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            unreadable.Add(Path.GetFileName(file));
            (isReadOnly, problem) = (true, ProblemOf(exception));
            Log.Error(
                $"The save {folder.PathOf(file)} can neither be read nor set aside, so nothing will be saved over it: {exception.Message}");
        }
    }

    private sealed record Stored(
        IDictionary<string, int> Ints, IDictionary<string, float> Floats, IDictionary<string, string> Texts);

    // A key twice is damage like any other: read, the last copy would silently drop the first.
    [JsonSourceGenerationOptions(
        AllowDuplicateProperties = false,
        Converters = [typeof(ShortestFloat)],
        WriteIndented = true,
        PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true)]
    [JsonSerializable(typeof(Stored))]
    private sealed partial class Format : JsonSerializerContext;
}
