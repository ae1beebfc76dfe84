using System.Diagnostics.CodeAnalysis;

namespace QuillfortGames.CofferlyModule;

/// <summary>A store kept in the preferences, as Base64 text under its id.</summary>
internal sealed class CofferlyPlayerPrefs(string id, CofferlyErrorHandler? onError, bool autoSave)
    : Cofferly(id, onError, autoSave)
{
    private Dictionary<string, object?>? previous;

    public override void Save()
    {
        var blob = ToEncryptedBytes(storedValues);
        if (blob.Length == 0)
            return;

        if (NameToSetAside(Id) is { } aside)
            Preferences.SetString(aside, ReadText());
        Preferences.SetString(Id, Convert.ToBase64String(blob));
        Preferences.Flush();
        ReportWritten(blob);
    }

    public string ReadText() => Preferences.GetString(Id, "");

    /// <summary>The store's text, or null where the preferences hold none: an empty text is one that a save never writes.</summary>
    public string? StoredText() => Preferences.Has(Id) ? ReadText() : null;

    /// <summary>
    /// Fills the store from its text, on any thread; <paramref name="onMainThread"/> runs what must run on the main thread. False
    /// when nothing was ever saved.
    /// </summary>
    public bool TryLoad(string? text, Action<Action> onMainThread)
    {
        if (text is null)
            return false;

        WasFound = true;

        if (TryDecode(text, out var values, out var error))
        {
            storedValues = values;
            if (WasMended)
                onMainThread(() => KeepMended(text));
            return true;
        }

        var earlier = Preferences.GetStringOfPreviousSave(Id);
        if (earlier == text || PreviousValues() is not { } whole)
        {
            Log.Warning($"Cofferly> {Id}: the stored text cannot be read, and no previous save holds it; the store opens empty, "
                + $"and the damaged text is kept as {Id}.unreadable. {error.Message}");
            ReportUnreadable(error);
            onMainThread(() => KeepDamaged(text));
            return true;
        }

        storedValues = new(whole);
        MarkUnreadable();
        Log.Warning($"Cofferly> {Id}: the stored text cannot be read, and was taken from the previous save; the damaged text "
            + $"is kept as {Id}.unreadable. {error.Message}");
        onMainThread(() => KeepTaken(text, earlier));
        return true;
    }

    protected override bool TryTakeFromPrevious(string key, out object? value)
    {
        value = null;
        return PreviousValues()?.TryGetValue(key, out value) == true;
    }

    /// <summary>
    /// What the previous save holds under the store's id, less the values that do not fit their types; null where it holds
    /// nothing that can be read. Read once, quietly.
    /// </summary>
    private Dictionary<string, object?>? PreviousValues()
    {
        if (previous is not null)
            return previous;

        try
        {
            var values = Decode(Convert.FromBase64String(Preferences.GetStringOfPreviousSave(Id)), damage: []);
            foreach (var (key, value) in values.ToList())
            {
                if (value is Damaged)
                    values.Remove(key);
            }

            return previous = values;
        }
        catch (Exception unreadable) when (unreadable is not OutOfMemoryException)
        {
            return null;
        }
    }

    /// <summary>Saves the store as mended at once, so that the next save does not leave the damage alone on the disk.</summary>
    private void KeepMended(string damaged)
    {
        if (ReadText() == damaged)
            Save();
    }

    /// <summary>
    /// Puts the copy taken from the previous save in place of the damaged text at once, so that the next save does not leave the
    /// damage alone on the disk; unless a save of the store has replaced it already.
    /// </summary>
    private void KeepTaken(string damaged, string taken)
    {
        if (ReadText() != damaged || NameToSetAside(Id) is not { } aside)
            return;

        Preferences.SetString(aside, damaged);
        Preferences.SetString(Id, taken);
        MarkWritten();
    }

    /// <summary>
    /// Keeps the damaged text aside at once, as the log says, so that a launch that ends before the store's next save has it
    /// too; unless a save of the store has replaced it already.
    /// </summary>
    private void KeepDamaged(string damaged)
    {
        if (ReadText() == damaged && NameToSetAside(Id) is { } aside)
            Preferences.SetString(aside, damaged);
    }

    private bool TryDecode(
        string text, [NotNullWhen(true)] out Dictionary<string, object?>? values, [NotNullWhen(false)] out Exception? error)
    {
        values = null;
        if (text.Length == 0)
        {
            error = new FormatException("There is no text.");
            return false;
        }

        try
        {
            return TryFromDecryptedBytes(Convert.FromBase64String(text), out values, out error);
        }
        catch (FormatException notBase64)
        {
            error = notBase64;
            return false;
        }
    }
}
