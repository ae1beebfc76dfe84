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
    /// <summary>The content, open to the owner. A change made here is written by the next save.</summary>
    public Dictionary<string, object?> storedValues = [];

    private bool wasUnreadable;

    protected string Id => id;

    /// <summary>Opens the store that the preferences keep under <paramref name="id"/>.</summary>
    public static Cofferly PlayerPrefs(string id, CofferlyErrorHandler? onError = null, bool autosave = false)
    {
        var store = new CofferlyPlayerPrefs(id, onError, autosave);
        if (!store.TryLoad(store.ReadText(), onMainThread: action => action()))
            Log.Info("Cofferly : No save file found. Creating new one.");
        return store;
    }

    /// <summary>Opens a preferences store on a worker, which is also where <paramref name="onError"/> is called.</summary>
    public static Task<Cofferly> PlayerPrefsAsync(string id, CofferlyErrorHandler? onError = null, bool autosave = false)
    {
        var store = new CofferlyPlayerPrefs(id, onError, autosave);
        var text = store.ReadText();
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

    /// <exception cref="InvalidCastException">The value was stored with another type.</exception>
    public T Get<T>(string key, T defaultValue)
    {
        if (!storedValues.TryGetValue(key, out var value))
            return defaultValue;

        if (value is null && default(T) is not null)
            throw new InvalidCastException($"\"{key}\" holds null, not a {typeof(T).Name}.");

        return (T)value!;
    }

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

    /// <summary>What the blob holds, or an empty value after reporting that it cannot be read.</summary>
    protected T FromDecryptedBytes<T>(byte[] bytes)
        where T : notnull, new()
    {
        if (TryFromDecryptedBytes(bytes, out T? value, out var error))
            return value;

        ReportUnreadable(error);
        return new T();
    }

    /// <summary>What the blob holds; or false, and why not, with nothing reported.</summary>
    protected bool TryFromDecryptedBytes<T>(
        byte[] bytes, [NotNullWhen(true)] out T? value, [NotNullWhen(false)] out Exception? error)
        where T : notnull
    {
        try
        {
            value = CofferlyUtils.Deserialize<T>(Encryptor.Decrypt(bytes));
            error = null;
            Log.Info($"Cofferly> {id}: read {bytes.Length} enciphered bytes");
            return true;
        }
        catch (Exception unreadable)
        {
            (value, error) = (default, unreadable);
            return false;
        }
    }

    /// <summary>Tells the log that the blob is saved; with the line on reading, it shows that the stores work.</summary>
    protected void ReportWritten(byte[] blob) => Log.Info($"Cofferly> {id}: wrote {blob.Length} enciphered bytes");

    protected void ReportUnreadable(Exception error)
    {
        MarkUnreadable();
        ReportCorruption($"Error raised at deserialization process {error}");
    }

    /// <summary>Keeps what was stored for the next save to set aside, though the store holds values from elsewhere.</summary>
    protected void MarkUnreadable() => wasUnreadable = true;

    /// <summary>
    /// The name under which to keep the blob that the next save replaces; null if it was read. One that cannot be read may still
    /// be good, such as that of a build with another passphrase.
    /// </summary>
    protected string? NameToSetAside(string name) => Interlocked.Exchange(ref wasUnreadable, false) ? name + ".unreadable" : null;

    private void ReportCorruption(string line)
    {
        Log.Info(line);
        errorCallback?.Invoke(CofferlyError.CorruptedFile);
    }
}
