namespace Coverline.Engine;

/// <summary>
/// The player's saved ints, floats and texts. They live in memory and reach the disk within a second of a change.
/// A key that holds another type reads as absent. At launch every value that the save held is judged by the game's
/// <see cref="SaveFormat"/>, whether the game asks for it or not.
/// </summary>
public static class Preferences
{
    private const double WriteDelay = 0.25;

    /// <summary>How often a save that failed is tried again while nothing changes.</summary>
    private const double RetryDelay = 5;

    private static PreferencesFile? file;
    private static double? changedAt;
    private static double triedAt;

    private static Dictionary<string, object> Values { get => field ??= []; set; }

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    /// <summary>
    /// The text under the key in the save before the one loaded, or <paramref name="fallback"/>: where a text that was saved is
    /// found damaged, its last good copy may still be there. Safe on any thread.
    /// </summary>
    public static string GetStringOfPreviousSave(string key, string fallback = "") => file?.EarlierText(key) ?? fallback;

    /// <summary>A switch is kept as the int 0 or 1.</summary>
    public static bool GetBool(string key, bool fallback = false) => GetInt(key, fallback ? 1 : 0) == 1;

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetString(string key, string? value) => Set(key, value ?? "");

    public static void SetBool(string key, bool value) => Set(key, value ? 1 : 0);

    /// <summary>Why progress is not being saved, as last told on the main thread.</summary>
    public static SaveProblem Problem { get; private set; }

    /// <summary>Raised on the main thread when saving starts to fail, fails for another reason, or works again.</summary>
    public static event Action<SaveProblem>? ProblemChanged;

    /// <summary>
    /// The save that a launch found and could not read, nor the one before it, until the player has put its notice away; null
    /// where nothing was lost.
    /// </summary>
    public static LostSave? LostSave => file?.Lost;

    /// <summary>The save that this launch could not read for a failure of the disk; nothing is saved this session.</summary>
    public static UnreadableSave? UnreadableSave => file?.Unreadable;

    /// <summary>The player has read that his save was lost: no launch tells him again.</summary>
    public static void PutAwayLostSave()
    {
        file?.ForgetLost();
        Delete(PreferencesFile.LostKey);
        Flush();
    }

    public static bool Has(string key) => Values.ContainsKey(key);

    public static void Delete(string key)
    {
        if (Values.Remove(key))
            MarkChanged();
    }

    public static void DeleteAll()
    {
        Values.Clear();
        MarkChanged();
    }

    /// <summary>Starts writing when this frame ends, so that a price is never on the disk without what it bought.</summary>
    public static void Flush()
    {
        if (changedAt is not null)
            changedAt = double.NegativeInfinity;
    }

    /// <summary>Returns once everything is on the disk.</summary>
    public static void FlushAndWait()
    {
        StartWriting();
        file?.WaitForWrites();
    }

    internal static void Open(HeldFolder folder)
    {
        file = new PreferencesFile(folder);
        Values = file.Read();
    }

    /// <summary>
    /// Judges each value that the save held by the game's format, before anything is written: one that the game would not read
    /// where it reads it is the previous save's where that holds one it would and the row allows it, else absent, as the log
    /// says, and the save is written so mended.
    /// </summary>
    internal static void Judge(SaveFormat format)
    {
        foreach (var (key, mended) in file?.Judge(format, Values) ?? [])
        {
            if (mended is null)
                Values.Remove(key);
            else
                Values[key] = mended;
            MarkChanged();
        }
    }

    internal static void FlushWhenDue()
    {
        if (Time.RealExact - changedAt >= WriteDelay || (file is { IsBehind: true } && Time.RealExact - triedAt >= RetryDelay))
            StartWriting();
        TellProblem();
    }

    internal static void StartWriting()
    {
        if (Application.Failure is not null || (changedAt is null && file is not { IsBehind: true }))
            return;

        (changedAt, triedAt) = (null, Time.RealExact);
        file?.Write(new Dictionary<string, object>(Values));
    }

    private static void TellProblem()
    {
        var problem = file?.Folder.Lost is not null ? SaveProblems.Of(file.Folder.LostAs) : file?.Problem;
        if (problem is null || problem == Problem)
            return;

        Problem = problem.Value;
        Guarded.Call(ProblemChanged, Problem);
    }

    private static T Get<T>(string key, T fallback) where T : notnull =>
        Values.TryGetValue(key, out var found) && found is T value ? value : fallback;

    private static void Set<T>(string key, T value) where T : IEquatable<T>
    {
        if (Values.GetValueOrDefault(key) is T stored && stored.Equals(value))
            return;

        Values[key] = value;
        MarkChanged();
    }

    private static void MarkChanged() => changedAt ??= Time.RealExact;
}
