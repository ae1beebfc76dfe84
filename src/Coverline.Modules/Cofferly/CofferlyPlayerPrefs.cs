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

    /// <summary>Fills the store from its text, on any thread. False when nothing was ever saved.</summary>
    public bool TryLoad(string text)
    {
        if (text.Length == 0)
            return false;

        try
        {
            storedValues = FromDecryptedBytes<Dictionary<string, object?>>(Convert.FromBase64String(text));
        }
        catch (FormatException error)
        {
            ReportUnreadable(error);
        }

        return true;
    }
}
