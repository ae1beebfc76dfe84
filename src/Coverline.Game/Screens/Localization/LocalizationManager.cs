namespace Managers;

/// <summary>Looks up the game's texts in the string table: every file of content/text/en, a feature to a file.</summary>
public sealed class LocalizationManager : Utilities.SingletonBehaviour<LocalizationManager>
{
    /// <summary>How the log line for an unknown key begins.</summary>
    public const string UnknownKey = "The string table has no text for";

    /// <summary>The table's folder. Set it before the first look-up.</summary>
    public string mtable = "Text/en";

    private Dictionary<string, string> Texts => field ??= ReadTable();

    /// <summary>The trimmed text of a key, whatever its case; empty when the table does not know it.</summary>
    public string GetLocalizationString(string key)
    {
        if (Texts.TryGetValue(key, out var text))
            return text;

        Log.Info($"{UnknownKey} '{key}'.");
        return "";
    }

    public bool CheckLocalizationString(string key) => Texts.GetValueOrDefault(key) is { Length: > 0 };

    /// <summary>Translates each word on its own, keeping those that the table does not know.</summary>
    public string GetLocalizationWordByWord(string word) =>
        string.Join(' ', word.Split(' ').Select(piece => CheckLocalizationString(piece) ? Texts[piece] : piece)).Trim();

    /// <summary>One of the texts that describe a level, given by a value of the <see cref="LocalizationEnums"/>.</summary>
    public string GetLevelText(Enum name, string custom) => name.ToString() switch
    {
        nameof(LocalizationEnums.LocationName.None) => "",
        nameof(LocalizationEnums.LocationName.Custom) => custom,
        var key => GetLocalizationString(key),
    };

    /// <summary>Where features share a key, the first file's text counts.</summary>
    private Dictionary<string, string> ReadTable()
    {
        var texts = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (var (key, text) in Assets.List(mtable).SelectMany(Assets.Require<Dictionary<string, string?>>))
            texts.TryAdd(key.Trim(), text?.Trim() ?? "");
        return texts;
    }
}
