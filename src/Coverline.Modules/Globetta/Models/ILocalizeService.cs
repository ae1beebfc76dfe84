namespace QuillfortGames.Localization.Models;

/// <summary>The module's main source of texts.</summary>
public interface ILocalizeService
{
    /// <summary>Raises the module's language-change event once the service holds the new language.</summary>
    void InvokeLanguageChangeWhenReady();
}
