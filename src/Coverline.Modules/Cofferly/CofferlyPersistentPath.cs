/*
 * Keeps a store's enciphered blob in one file of the data folder. Load fills storedValues from
 * that file, and leaves them empty where there is none. Save replaces the whole file, and where
 * what was read was damaged, it gives Replace a name under which to keep the old one.
 */
namespace QuillfortGames.CofferlyModule;

/// <summary>A store kept in a file of its own in the data folder.</summary>
internal sealed class CofferlyPersistentPath(string id, CofferlyErrorHandler? onError, bool autoSave)
    : Cofferly(id, onError, autoSave)
{
    private readonly string name = CofferlyUtils.GetPersistentName(id);

    public override void Save()
    {
        var blob = ToEncryptedBytes(storedValues);
        // A finished blob has at least its 64 bytes of salt and vector, so no bytes means a
        // failure that ToEncryptedBytes has already reported.
        if (blob.Length == 0)
            return;
        // ReadFromDisk has the same limit, so a larger file could not be opened again.
        if (blob.Length > CofferlyUtils.MaxFileSize)
        {
            Log.Error($"Cofferly> {Id}: {blob.Length} enciphered bytes are more than a store may hold, and were not written.");
            return;
        }

        try
        {
            CofferlyUtils.Folder.Replace(name, blob, previousName: NameToSetAside(name));
            ReportWritten(blob);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"CofferlyPersistentPath.Save() operation raised an error. {error}");
        }
    }

    public void Load()
    {
        Log.Info($"Cofferly> Path: {CofferlyUtils.Folder.PathOf(name)}");
        CofferlyUtils.Folder.GuardProgress(name);
        try
        {
            if (CofferlyUtils.ReadFromDisk(name) is { } blob)
            {
                WasFound = true;
                storedValues = blob.Length > 0 ? FromDecryptedBytes(blob) : Emptied();
            }

            // Mend has marked the store unreadable, so this save also sets the damaged file aside.
            if (WasMended)
                Save();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            ReportUnreadable(error);
        }
    }

    /// <summary>An empty file is none that a save writes: the store opens empty, and the file is kept aside.</summary>
    private Dictionary<string, object?> Emptied()
    {
        Log.Warning($"Cofferly> {Id}: {name} is empty, and the store opens empty; the file is kept as {name}.unreadable.");
        MarkUnreadable();
        return [];
    }
}
