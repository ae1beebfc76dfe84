using System.Diagnostics.CodeAnalysis;

namespace QuillfortGames.CofferlyModule;

/// <summary>A store kept in the preferences, as Base64 text under its id.</summary>
internal sealed class CofferlyPlayerPrefs(string id, CofferlyErrorHandler? onError, bool autoSave)
    : Cofferly(id, onError, autoSave)
{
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

    /// <summary>
    /// Fills the store from its text, on any thread; <paramref name="onMainThread"/> runs what must run on the main thread. False
    /// when nothing was ever saved.
    /// </summary>
    public bool TryLoad(string text, Action<Action> onMainThread)
    {
        if (text.Length == 0)
            return false;

        if (TryDecode(text, out var values, out var error))
        {
            storedValues = values;
            return true;
        }

        var previous = Preferences.GetStringOfPreviousSave(Id);
        if (previous == text || !TryDecode(previous, out values, out _))
        {
            ReportUnreadable(error);
            return true;
        }

        storedValues = values;
        MarkUnreadable();
        Log.Warning($"Cofferly> {Id}: the stored text cannot be read, and was taken from the previous save; the damaged text "
            + $"is kept as {Id}.unreadable. {error.Message}");
        onMainThread(() => KeepTaken(text, previous));
        return true;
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
