using QuillfortGames.Localization.Scriptables;

namespace QuillfortGames.Localization.Helpers;

/// <summary>Reads a data store, and falls back on the default language for a text that the active one lacks.</summary>
public sealed class BasicLocalizeHelper(BaseDataStore? aDataStore) : BaseLocalizeHelper
{
    public BaseDataStore? DataStore { get; set; } = aDataStore;

    public override bool TryGet(string key, out string value)
    {
        var texts = DataStore?.Data.GetValueOrDefault(key);
        var text = TextIn(ActiveLanguage) ?? TextIn(Globetta.Config?.DefaultLanguageCode);
        value = text ?? "";
        return text is not null;

        string? TextIn(string? language) => language is null ? null : texts?.GetValueOrDefault(language);
    }

    /// <summary>The store holds every language already.</summary>
    protected override void LoadData(string targetLanguageCode) { }
}
