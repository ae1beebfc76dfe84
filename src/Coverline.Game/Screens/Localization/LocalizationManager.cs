namespace Managers;

/// <summary>Looks up the game's texts in the string table.</summary>
public sealed class LocalizationManager : Utilities.SingletonBehaviour<LocalizationManager>
{
    /// <summary>The trimmed text of a key, whatever its case; empty when the table does not know it.</summary>
    public string GetLocalizationString(string key) => key; // TODO

    /// <summary>Translates each word on its own, keeping those that the table does not know.</summary>
    public string GetLocalizationWordByWord(string word) => word; // TODO
}
