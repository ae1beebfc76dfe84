using System.Diagnostics.CodeAnalysis;
using QuillfortGames.Kestrum.Utilities;

namespace QuillfortGames.CofferlyModule;

public enum CofferlyError
{
    Unknown = 0,
    CorruptedFile = 1,
}

/// <summary>Told when a store cannot be read or written. The store goes on working with what it holds in memory.</summary>
public delegate void CofferlyErrorHandler(CofferlyError error);

/// <summary>
/// A module's saved state: values under text keys, held in memory and written as one enciphered blob. Before opening a store,
/// its owner registers the records, enums and collections that it keeps there with <see cref="StoredTypes"/>.
/// </summary>
public abstract class Cofferly(string id, CofferlyErrorHandler? errorCallback, bool autoSave)
{
    private const string TakenNote = "was taken from the previous save";
    private const string DefaultNote = "is read as its default";
    private const string KeptNote = "keeps only what of it is sound";

    /// <summary>The content, open to the owner. A change made here is written by the next save.</summary>
    public Dictionary<string, object?> storedValues = [];

    private bool wasUnreadable;

    /// <summary>Whether what stands on the disk is this store's own, and so nothing that was read: no damage to keep.</summary>
    private bool hasWritten;

    protected string Id => id;

    private string AsideNote => $"The damaged text is kept aside as {id}.unreadable.";

    /// <summary>Opens the store that the preferences keep under <paramref name="id"/>.</summary>
    public static Cofferly PlayerPrefs(string id, CofferlyErrorHandler? onError = null, bool autosave = false)
    {
        var store = new CofferlyPlayerPrefs(id, onError, autosave);
        if (!store.TryLoad(store.StoredText(), onMainThread: action => action()))
            Log.Info("Cofferly : No save file found. Creating new one.");
        return store;
    }

    /// <summary>Opens a preferences store on a worker, which is also where <paramref name="onError"/> is called.</summary>
    public static Task<Cofferly> PlayerPrefsAsync(string id, CofferlyErrorHandler? onError = null, bool autosave = false)
    {
        var store = new CofferlyPlayerPrefs(id, onError, autosave);
        var text = store.StoredText();
        var mainThread = EngineMainThreadDispatcher.Instance;
        return Workers.Run<Cofferly>(() =>
        {
            if (!store.TryLoad(text, mainThread.Enqueue))
                mainThread.Enqueue(() => Log.Info("Cofferly> No save file found. Creating new one."));
            return store;
        });
    }

    /// <summary>Opens the store that has a file of its own in the data folder.</summary>
    public static Cofferly PersistentPath(string id, CofferlyErrorHandler? onError = null, bool autosave = false)
    {
        var store = new CofferlyPersistentPath(id, onError, autosave);
        store.Load();
        return store;
    }

    public bool Has(string key) => storedValues.ContainsKey(key);

    public T? Get<T>(string key) => Get<T?>(key, default);

    /// <summary>
    /// The value stored under the key, or <paramref name="defaultValue"/> where there is none. One stored with another type is
    /// damaged, and read as <see cref="Recover"/> says.
    /// </summary>
    public T Get<T>(string key, T defaultValue)
    {
        if (!storedValues.TryGetValue(key, out var value))
            return defaultValue;

        if (value is T fit)
            return fit;

        return value is null && default(T) is null
            ? default!
            : Recover(key, defaultValue, $"holds {value?.GetType().Name ?? "null"} in place of {typeof(T).Name}");
    }

    /// <summary>
    /// The value that a store which was read must hold under the key, in a shape that its owner writes. One that is absent,
    /// holds another type, or has a <paramref name="flaw"/> is damaged: it is taken from the previous save where that holds it
    /// without a flaw, or else is what <paramref name="kept"/> keeps of it (by default <paramref name="fallback"/>), as
    /// <see cref="Recover"/> says. A store that was not there to read gives <paramref name="fallback"/>.
    /// </summary>
    /// <param name="flaw">What is wrong with a value of the right type, as in "lists coin twice"; null if nothing.</param>
    /// <param name="kept">What of a flawed value is still good, where the previous save holds none.</param>
    public T Require<T>(string key, T fallback, Func<T, string?> flaw, Func<T, T>? kept = null)
        where T : class
    {
        if (!storedValues.TryGetValue(key, out var value))
            return WasFound ? Recover(key, fallback, "is missing", flaw) : fallback;

        if (value is not T fit)
            return Recover(key, fallback, $"holds {value?.GetType().Name ?? "null"} in place of {typeof(T).Name}", flaw);

        if (flaw(fit) is not { } reason)
            return fit;

        return kept is null ? Recover(key, fallback, reason, flaw) : Recover(key, kept(fit), reason, flaw, KeptNote);
    }

    /// <summary>
    /// Reads a value that its owner cannot use as damaged: takes it from the previous save where that holds it whole, or else
    /// <paramref name="fallback"/>; says so in the log, and saves the store so mended, with what was stored set aside.
    /// </summary>
    /// <param name="reason">What is wrong with the value, as in "holds null in place of List`1".</param>
    /// <param name="flaw">What is wrong with a value of the right type, which the previous save must not hold either.</param>
    /// <param name="fallbackNote">What the log says of <paramref name="fallback"/>, as in "is read as its default".</param>
    public T Recover<T>(
        string key, T fallback, string reason, Func<T, string?>? flaw = null, string fallbackNote = DefaultNote)
    {
        var isTaken = TryTakeFromPrevious(key, out var earlier) && earlier is T whole && flaw?.Invoke(whole) is null;
        var value = isTaken ? (T)earlier! : fallback;
        Log.Warning($"Cofferly> {id}: \"{key}\" {reason}, and {(isTaken ? TakenNote : fallbackNote)}. {AsideNote}");
        storedValues[key] = value;
        MarkUnreadable();
        Save();
        return value;
    }

    /// <summary>Whether the store was there to read, whole or damaged; false for one opened new.</summary>
    public bool WasFound { get; protected set; }

    public void Set<T>(string key, T value)
    {
        storedValues[key] = value;
        if (autoSave)
            Save();
    }

    /// <summary>Writes the whole store. If that fails, what was written before stays as it is.</summary>
    public abstract void Save();

    /// <summary>The blob of <paramref name="value"/>, or no bytes after reporting that it cannot be made.</summary>
    protected byte[] ToEncryptedBytes<T>(T value)
        where T : notnull
    {
        try
        {
            return Encryptor.Encrypt(CofferlyUtils.Serialize(value));
        }
        catch (Exception error)
        {
            ReportCorruption($"Error raised at serialization process {error}");
            return [];
        }
    }

    /// <summary>What the blob holds, or an empty store after reporting that it cannot be read.</summary>
    protected Dictionary<string, object?> FromDecryptedBytes(byte[] bytes)
    {
        if (TryFromDecryptedBytes(bytes, out var values, out var error))
            return values;

        ReportUnreadable(error);
        return [];
    }

    /// <summary>
    /// What the blob holds, with each value that does not fit its type taken from the previous save or left out, as the log
    /// says; or false, and why not, with nothing reported.
    /// </summary>
    protected bool TryFromDecryptedBytes(
        byte[] bytes, [NotNullWhen(true)] out Dictionary<string, object?>? values, [NotNullWhen(false)] out Exception? error)
    {
        var damage = new List<string>();
        try
        {
            values = Decode(bytes, damage);
            error = null;
            Log.Info($"Cofferly> {id}: read {bytes.Length} enciphered bytes");
        }
        catch (Exception unreadable)
        {
            (values, error) = (null, unreadable);
            return false;
        }

        Mend(values, damage);
        return true;
    }

    /// <summary>
    /// What the blob holds, where a value that does not fit its type stands as <see cref="Damaged"/>; quietly, on any thread.
    /// </summary>
    /// <param name="damage">Told of each element left out of its collection.</param>
    protected static Dictionary<string, object?> Decode(byte[] bytes, List<string> damage) =>
        CofferlyUtils.Deserialize<Dictionary<string, object?>>(Encryptor.Decrypt(bytes), damage);

    /// <summary>
    /// The value that the previous save holds whole under the key, if any; on any thread. Only a store in the preferences has a
    /// previous save.
    /// </summary>
    protected virtual bool TryTakeFromPrevious(string key, out object? value)
    {
        value = null;
        return false;
    }

    /// <summary>Whether a value was mended since the store was read; the owner then keeps the store as it is now.</summary>
    protected bool WasMended { get; private set; }

    /// <summary>Tells the log that the blob is saved; with the line on reading, it shows that the stores work.</summary>
    protected void ReportWritten(byte[] blob)
    {
        MarkWritten();
        Log.Info($"Cofferly> {id}: wrote {blob.Length} enciphered bytes");
    }

    /// <summary>What stands on the disk is no longer what was read, and so is never set aside as damage.</summary>
    protected void MarkWritten() => Volatile.Write(ref hasWritten, true);

    protected void ReportUnreadable(Exception error)
    {
        MarkUnreadable();
        ReportCorruption($"Error raised at deserialization process {error}");
    }

    /// <summary>
    /// Keeps what was stored for the next save to set aside, though the store holds values from elsewhere; unless this store has
    /// written over it already, which set it aside then.
    /// </summary>
    protected void MarkUnreadable()
    {
        if (!Volatile.Read(ref hasWritten))
            wasUnreadable = true;
    }

    /// <summary>
    /// The name under which to keep the blob that the next save replaces; null if it was read. One that cannot be read may still
    /// be good, such as that of a build with another passphrase.
    /// </summary>
    protected string? NameToSetAside(string name) => Interlocked.Exchange(ref wasUnreadable, false) ? name + ".unreadable" : null;

    /// <summary>Puts the previous save's copy, or nothing, in place of each value that could not be put together.</summary>
    private void Mend(Dictionary<string, object?> values, List<string> damage)
    {
        foreach (var (key, value) in values.ToList())
        {
            if (value is not Damaged damaged)
                continue;

            var isTaken = TryTakeFromPrevious(key, out var earlier);
            if (isTaken)
                values[key] = earlier;
            else
                values.Remove(key);
            damage.Add($"\"{key}\" {damaged.Reason}, and {(isTaken ? TakenNote : "is read as absent")}");
        }

        if (damage.Count == 0)
            return;

        WasMended = true;
        MarkUnreadable();
        Log.Warning($"Cofferly> {id}: {string.Join("; ", damage)}. {AsideNote}");
    }

    private void ReportCorruption(string line)
    {
        Log.Info(line);
        errorCallback?.Invoke(CofferlyError.CorruptedFile);
    }
}
