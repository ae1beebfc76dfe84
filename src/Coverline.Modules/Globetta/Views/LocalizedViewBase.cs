using QuillfortGames.Localization.Models;
using QuillfortGames.Utilities;

namespace QuillfortGames.Localization;

/// <summary>Follows the language and its font while it is enabled, and catches up each time it is enabled again.</summary>
public abstract class LocalizedViewBase : Component
{
    /// <summary>Where the texts come from, as set by <see cref="Initialize"/>.</summary>
    [Transient] protected ILocalizeHelper? localizer;

    [Transient] private bool isInitialized;

    protected string? activeLanguage { get; private set; }

    protected abstract void Initialize();

    protected abstract void OnFontChange(Font newFont);

    protected abstract void OnLanguageChange();

    protected override void OnEnable()
    {
        if (!isInitialized)
        {
            isInitialized = true;
            Initialize();
        }

        Globetta.OnLanguageChange += CheckLanguageChange;
        if (localizer is null)
            this.Error("localizer is null.");
        else
            CheckLanguageChange(localizer.ActiveLanguage);
    }

    protected override void OnDisable() => Globetta.OnLanguageChange -= CheckLanguageChange;

    private void CheckLanguageChange(string? newLanguage)
    {
        activeLanguage = newLanguage;
        OnLanguageChange();
        if (Globetta.SpecialFont is { } font)
            OnFontChange(font);
    }
}
