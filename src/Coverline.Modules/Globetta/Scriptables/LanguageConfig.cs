using QuillfortGames.Localization.Extensions;
using QuillfortGames.Localization.Models;
using QuillfortGames.Utilities;

namespace QuillfortGames.Localization.Scriptables;

/// <summary>The languages that the build knows, which of them are offered, and their fonts and file digests.</summary>
public sealed class LanguageConfig : Asset
{
    public List<Locale> Locales = [];

    /// <summary>By English name.</summary>
    public Dictionary<string, bool> ActiveLocaleSettings = [];

    /// <summary>By English name.</summary>
    public Dictionary<string, Font> SpecialFonts = [];

    /// <summary>The digest of each built-in language file, by code. A new one makes the game copy the file again.</summary>
    public Dictionary<string, string> Md5Hashes = [];

    public Font? DefaultFont;
    public string DefaultLanguage = "English";
    public string DefaultLanguageCode = "en";
    public string validationError = "";

    public List<Locale> ActiveLocales => Locales.FindAll(locale => ActiveLocaleSettings.GetValueOrDefault(locale.Name()));

    public static IEnumerable<string> GetLanguageNames() => Globetta.Config?.Locales.Select(locale => locale.Name()) ?? [];

    public Locale? GetLocale(string? code) => Locales.Find(locale => locale.Code() == code);

    public Locale? GetLocaleByName(string name) => Locales.Find(locale => locale.Name() == name);

    public void AddLocale(Locale locale) => ActiveLocaleSettings.TryAdd(locale.Name(), false);

    public bool RemoveLocale(Locale locale) => ActiveLocaleSettings.Remove(locale.Name());

    /// <summary>Brings the tables in line with the locales, and notes what it cannot mend.</summary>
    public LanguageConfig Validate()
    {
        if (GetLocaleByName(DefaultLanguage) is not { } fallback)
        {
            validationError = "Default Language Does Not Exist!";
            return this;
        }

        (validationError, DefaultLanguageCode) = ("", fallback.Code());
        try
        {
            ActiveLocaleSettings = Locales.Select(locale => locale.Name())
                .ToDictionary(name => name, name => ActiveLocaleSettings.GetValueOrDefault(name));
        }
        catch (ArgumentException sameNameTwice)
        {
            this.Error(sameNameTwice);
            return this;
        }

        foreach (var language in SpecialFonts.Keys.Where(name => GetLocaleByName(name) is null))
            validationError += $"Font {language} does not exist\n";
        if (!ActiveLocaleSettings[DefaultLanguage])
            this.Warn("Default Language Set to Active.");
        ActiveLocaleSettings[DefaultLanguage] = true;
        return this;
    }
}
