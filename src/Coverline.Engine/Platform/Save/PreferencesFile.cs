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

    /// <summary>
    /// Where the save holds the names of a lost save's kept files, from the launch that set them aside until the player has
    /// put its notice away.
    /// </summary>
    internal const string LostKey = "Save.LostAndKept";

    private const string Name = "preferences.json";
    private const string PreviousName = "preferences.previous.json";

    /// <summary>The mark of a copy kept as it was read before one of its values was mended: <c>preferences.json.unmended-N</c>.</summary>
    private const string UnmendedMark = "unmended";

    private readonly string path = folder.PathOf(Name);
    private readonly string previousPath = folder.PathOf(PreviousName);
    private Lazy<byte[]?> earlier = new((byte[]?)null);
    private Dictionary<string, object>? unwritten;
    private Task writes = Task.CompletedTask;
    private volatile bool isBehind;
    private volatile SaveProblem problem;
    private bool isReadOnly;
    private string? cannotRead;

    /// <summary>The copy that the values were read from.</summary>
    private string readFrom = Name;

    /// <summary>That copy, until its values are judged at launch.</summary>
    private Copy? judged;

    /// <summary>The copy before it, once parsed to mend a value.</summary>
    private Copy? earlierCopy;

    /// <summary>The save's sections in their order, with those that the game does not know as they were read.</summary>
    private IReadOnlyList<Section> layout = KnownLayout;

    /// <summary>The bytes of that copy as read, until they are kept aside; null where none was read, or it is kept.</summary>
    private byte[]? unkept;

    /// <summary>The names of the saves that this launch could not read, as they are now kept.</summary>
    private readonly List<string> unreadable = [];

    /// <summary>True while the latest write has failed.</summary>
    public bool IsBehind => isBehind;

    /// <summary>Why the latest write failed, or why nothing is written at all.</summary>
    public SaveProblem Problem => problem;

    /// <summary>What a read found and could not use, where it found no save that it could; until the player is told.</summary>
    public LostSave? Lost { get; private set; }

    /// <summary>What kept the save from being read at all, where the disk would not give it.</summary>
    public UnreadableSave? Unreadable { get; private set; }

    /// <summary>The folder that the file is held in.</summary>
    public HeldFolder Folder => folder;

    public Dictionary<string, object> Read()
    {
        folder.GuardProgress(Name, ValuesOf);
        var values = ReadValues();
        Lost = values.GetValueOrDefault(LostKey) is string kept ? new LostSave(folder.Path, kept.Split('\n')) : null;
        return values;
    }

    /// <summary>
    /// The save's values in one form, however an editor laid them out (indented anew, other line ends, a byte-order mark, keys
    /// or sections in another order, a number spelt otherwise), so that the guard tells a save re-laid from one changed. A
    /// save with a value that the game would not read, or none at all, is its bytes as they are.
    /// </summary>
    internal static byte[] ValuesOf(byte[] bytes)
    {
        try
        {
            var copy = Parse(bytes);
            if (copy.Wrong.Count > 0)
                return bytes;

            // The game's sections in their order, then each that it does not know by its name, without its spaces.
            var unknown = copy.Layout.Where(section => section.Kept is not null).Select(Compact).OrderBy(section => section.Name, StringComparer.Ordinal);
            return ToBytes(copy.Values, [.. KnownLayout, .. unknown], indented: false);
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or ArgumentException)
        {
            return bytes;
        }
    }

    /// <summary>The notice of a lost save has been put away: it is owed no more.</summary>
    public void ForgetLost() => Lost = null;

    private Dictionary<string, object> ReadValues()
    {
        if (ReadCopy(Name) is { } current)
        {
            earlier = new(ReadEarlier);
            return Loaded(Name, current);
        }

        if (cannotRead is null && ReadCopy(PreviousName) is { } older)
        {
            Log.Warning($"Loaded the previous save from {previousPath}.");
            return Loaded(PreviousName, older);
        }

        if (cannotRead is { } reason)
            return ReadNothingOver(reason);

        return unreadable.Count > 0 ? OweLostNotice() : [];
    }

    /// <summary>
    /// The copy's values, to be judged at launch, and its sections that the game does not know, to be written back. A copy with
    /// a value that the save cannot hold is kept aside at once: whatever the game makes of it, the next save writes it without.
    /// </summary>
    private Dictionary<string, object> Loaded(string file, Copy copy)
    {
        (readFrom, unkept, judged, layout) = (file, copy.Bytes, copy, copy.Layout);
        if (copy.Wrong.Count > 0)
        {
            unkept = null;
            KeepAside(file, copy.Bytes);
        }

        return copy.Values;
    }

    /// <summary>
    /// A save that the disk will not give just now is no damage: nothing is set aside, nothing is written over it this session,
    /// and the player is told. He plays on the previous save where that can be read, without setting anything aside.
    /// </summary>
    private Dictionary<string, object> ReadNothingOver(string reason)
    {
        (isReadOnly, problem) = (true, SaveProblem.Unreadable);
        Unreadable = new UnreadableSave(folder.Path, reason);
        // Where the save was damaged and set aside first, it is the previous one that the disk will not give.
        var refused = unreadable.Count > 0
            ? $"The previous save {previousPath} cannot be read just now, so nothing more is set aside"
            : $"The save in {folder.Path} cannot be read just now, so nothing is set aside";
        Log.Error($"{refused}, and nothing will be saved over it until the game is started again: {reason}");
        if (ReadEarlier() is not { } bytes || ParseQuietly(bytes) is not { } previous)
            return [];

        // Judged as the copy that it is, and never kept aside: neither copy is touched this session.
        Log.Warning($"Loaded the previous save from {previousPath}.");
        (readFrom, judged) = (PreviousName, previous);
        return previous.Values;
    }

    /// <summary>
    /// Both copies were set aside: the new save says so from its first moment, written at once, so that a launch cut short
    /// before the player has read the notice shows it again.
    /// </summary>
    private Dictionary<string, object> OweLostNotice()
    {
        var values = new Dictionary<string, object> { [LostKey] = string.Join('\n', unreadable) };
        if (!isReadOnly)
            Save(values);
        return values;
    }

    /// <summary>
    /// Judges each value that the copy read holds by the game's format, once, before anything is written: one that the game
    /// would not read where it reads it (of the wrong type for its section, in another section than its row's, or a text that
    /// the game parses and cannot) is the previous save's where that holds one it would and the row allows, else null, as one
    /// line of the log says. The copy as read is kept aside before the next save writes it mended. A key that no row claims is
    /// kept as it stands.
    /// </summary>
    public List<(string Key, object? Mended)> Judge(SaveFormat format, IReadOnlyDictionary<string, object> values)
    {
        List<(string Key, object? Mended)> mended = [];
        foreach (var (key, found) in values)
        {
            if (format.Of(key, found) is { } row && !row.Holds(found))
            {
                var where = $"{DescribeRead(found)}, under {Quoted(key)}, where the game reads {row.Wanted}";
                mended.Add((key, Mended(key, row, found.GetType(), found, where)));
            }
        }

        foreach (var (key, section, type, found) in judged?.Wrong ?? [])
        {
            if (key is null)
                Log.Warning($"The save {folder.PathOf(readFrom)} holds {found} in its {section}: it is left out.");
            else
                mended.Add((key, Mended(key, format.Of(key, null), type, null, $"{found}, under {Quoted(key)} in its {section}")));
        }

        judged = null;
        if (mended.Count > 0 && unkept is { } bytesRead && !isReadOnly)
        {
            // After any write that is under way, so that the folder is written in by one thread at a time.
            var file = readFrom;
            unkept = null;
            writes = writes.ContinueWith(_ => KeepAside(file, bytesRead), TaskScheduler.Default);
        }

        return mended;
    }

    /// <summary>
    /// The previous save's value under the key where the row may take it and the game reads it there (with no row, one of the
    /// section's type), else what the row's reading can still use of the value read, else null; the log says which, and names
    /// the row's refusal only where there was a value to refuse.
    /// </summary>
    private object? Mended(string key, SavedKey? row, Type section, object? value, string found)
    {
        earlierCopy ??= readFrom == Name && earlier.Value is { } bytes ? ParseQuietly(bytes) : null;
        var earlierValue = earlierCopy?.Values.GetValueOrDefault(key);
        var isReadable = earlierValue is not null && (row?.Holds(earlierValue) ?? earlierValue.GetType() == section);
        var isTaken = isReadable && row?.IsFromPrevious != false;
        var mending = isTaken ? null : MendingOf(row, value);
        var verdict = isTaken ? "the previous save's value is taken."
            : mending is not null ? mending.Done
            : isReadable ? "it is read as absent, since the previous save's may be out of date."
            : "it is read as absent.";
        Log.Warning($"The save {folder.PathOf(readFrom)} holds {found}: {verdict}");
        return isTaken ? earlierValue : mending?.Text;
    }

    /// <summary>What the row's reading can still use of a text that it cannot read as it stands, where that is a text it reads.</summary>
    private static Mending? MendingOf(SavedKey? row, object? value) =>
        row?.Reading is { } reading && value is string text && reading.Mends(text) is { } mending && row.Holds(mending.Text)
            ? mending
            : null;

    /// <summary>
    /// A copy of the text as it was read, before the next save writes it without the values it got wrong: under a number of its
    /// own, after the copies that earlier mends kept, so that none takes another's place. Their mark is not that of a save set
    /// aside whole, which the game could not read at all: a mended copy was read, and many mends never push such a save out.
    /// </summary>
    private void KeepAside(string file, byte[] bytes)
    {
        try
        {
            var aside = Path.GetFileName(folder.WriteAside(file, UnmendedMark, bytes));
            Log.Warning($"The save {folder.PathOf(file)} is kept as it was read as {aside}.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The save {folder.PathOf(file)} cannot be kept as it was read as {file}.{UnmendedMark}-N: {exception.Message}");
        }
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
        return earlier.Value is { } bytes && ParseQuietly(bytes)?.Values.GetValueOrDefault(key) is string text ? text : null;
    }

    private static SortedDictionary<string, T> OfType<T>(Dictionary<string, object> values) =>
        new(values.Where(pair => pair.Value is T).ToDictionary(pair => pair.Key, pair => (T)pair.Value), StringComparer.Ordinal);

    private void WriteLatest() => Save(Interlocked.Exchange(ref unwritten, null)!);

    private void Save(Dictionary<string, object> values)
    {
        // This write takes the previous save's place: a store that finds its text damaged later may still need it.
        _ = earlier.Value;
        var bytes = ToBytes(values, layout);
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
    private static byte[] ToBytes(Dictionary<string, object> values, IReadOnlyList<Section> layout) =>
        ToBytes(values, layout, indented: true) is { Length: <= LargestSize } indented
            ? indented
            : ToBytes(values, layout, indented: false);

    /// <summary>The values in the sections of their types, and each section that the game does not know as it was read.</summary>
    private static byte[] ToBytes(Dictionary<string, object> values, IReadOnlyList<Section> layout, bool indented)
    {
        using var bytes = new MemoryStream();
        using (var json = new Utf8JsonWriter(bytes, StoredJson.WriterOptions(indented)))
        {
            json.WriteStartObject();
            foreach (var section in layout)
            {
                json.WritePropertyName(section.Name);
                if (section.Kept is { } kept)
                    json.WriteRawValue(kept, skipInputValidation: true);
                else
                    Array.Find(Sections, known => known.Name == section.Name).Write(json, values);
            }

            json.WriteEndObject();
        }

        return bytes.ToArray();
    }

    /// <summary>A section that the game does not know without the spaces between its tokens, so that one laid out anew is the same.</summary>
    private static Section Compact(Section section)
    {
        if (section.Kept is not { } json)
            return section;

        var compact = new List<byte>(json.Length);
        var (isInText, isEscaped) = (false, false);
        foreach (var next in json)
        {
            if (isInText)
                (isInText, isEscaped) = (isEscaped || next != '"', !isEscaped && next == '\\');
            else if (next is (byte)' ' or (byte)'\t' or (byte)'\r' or (byte)'\n')
                continue;
            else
                isInText = next == '"';
            compact.Add(next);
        }

        return section with { Kept = [.. compact] };
    }

    private SaveProblem ProblemOf(Exception exception)
    {
        string[] places = [Name, Name + ".tmp", PreviousName];
        if (places.Any(folder.IsFolder))
            return SaveProblem.Blocked;

        return Faults.Of(exception) switch
        {
            Fault.Passing => SaveProblem.Failing,
            Fault.Full => SaveProblem.DiskFull,
            Fault.Refused or Fault.ReadOnly => SaveProblem.ReadOnly,
            _ => SaveProblem.Other,
        };
    }

    /// <summary>
    /// One copy of the save; null where it is absent, or damaged and so set aside, or cannot be read just now, which
    /// <see cref="cannotRead"/> then says. The folder's read tries a failure of the disk again itself; one that outlasts
    /// that is never taken for damage.
    /// </summary>
    private Copy? ReadCopy(string file)
    {
        try
        {
            return folder.Read(file, LargestSize) is { } bytes ? Parse(bytes) : null;
        }
        catch (Exception exception) when (exception is JsonException or DamagedFileException or UnauthorizedAccessException)
        {
            SetAside(file, exception.Message);
            return null;
        }
        catch (IOException exception)
        {
            cannotRead = exception.Message;
            return null;
        }
    }

    private static Copy? ParseQuietly(byte[] bytes)
    {
        try
        {
            return Parse(bytes);
        }
        catch (JsonException)
        {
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

    /// <summary>How a save's sections are written; it is read value by value instead.</summary>
    [JsonSourceGenerationOptions(Converters = [typeof(ShortestFloat)], WriteIndented = true)]
    [JsonSerializable(typeof(SortedDictionary<string, int>))]
    [JsonSerializable(typeof(SortedDictionary<string, float>))]
    [JsonSerializable(typeof(SortedDictionary<string, string>))]
    private sealed partial class Format : JsonSerializerContext;
}
