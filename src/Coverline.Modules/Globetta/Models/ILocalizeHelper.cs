namespace QuillfortGames.Localization.Models;

/// <summary>Holds the texts of one language at a time.</summary>
public interface ILocalizeHelper
{
    /// <summary>Null until the first language is loaded.</summary>
    string? ActiveLanguage { get; }

    void InitializeDefault();

    void Change(string newLanguage);

    void ChangeBySystemLanguage(string systemLanguage);

    string Get(string key, string fallback);

    bool TryGet(string key, out string value);
}
