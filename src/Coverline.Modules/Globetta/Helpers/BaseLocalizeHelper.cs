using QuillfortGames.Localization.Extensions;
using QuillfortGames.Localization.Models;
using QuillfortGames.Utilities;

namespace QuillfortGames.Localization.Helpers;

/// <summary>A source of texts that follows the module's language from the moment it is made.</summary>
public abstract class BaseLocalizeHelper : ILocalizeHelper
{
    protected BaseLocalizeHelper() => Globetta.ActiveHelpers.Add(this);

    /// <summary>Each change is stored, and decides the language of the next start.</summary>
    public string? ActiveLanguage
    {
        get;
        private set
        {
            if (field != value)
                Preferences.SetString(LocalizationUtility.PrefActiveLanguage, field = value);
        }
    }

    /// <summary>True during a load, when further changes are dropped.</summary>
    public bool IsBusy { get; private set; }

    public virtual void InitializeDefault() => Change(LocalizationUtility.StoredLanguage ?? Application.SystemLanguage);

    public void ChangeBySystemLanguage(string systemLanguage) => Change(systemLanguage);

    /// <summary>Loads a language before it returns: the default one in place of any that is not offered.</summary>
    public void Change(string newLanguage)
    {
        if (newLanguage == ActiveLanguage || Globetta.Config is not { } config)
            return;

        var targetLanguage = newLanguage;
        if (!config.ActiveLocales.Exists(locale => locale.Code() == newLanguage))
        {
            targetLanguage = config.DefaultLanguageCode;
            this.Warn($"Selected Language {newLanguage} is not among active locales, resetting to default {targetLanguage}.");
        }

        if (!IsBusy)
            Load(targetLanguage);
    }

    public string Get(string key, string fallback) => TryGet(key, out var text) ? text : fallback;

    public abstract bool TryGet(string key, out string value);

    protected abstract void LoadData(string targetLanguageCode);

    private void Load(string targetLanguage)
    {
        IsBusy = true;
        try
        {
            LoadData(targetLanguage);
            ActiveLanguage = targetLanguage;
        }
        finally
        {
            IsBusy = false;
        }
    }
}
