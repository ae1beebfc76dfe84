namespace QuillfortGames.Localization.Models;

/// <summary>Where the language files lie, and what the preferences remember of them.</summary>
public static class LocalizationUtility
{
    public const string PrefActiveLanguage = "PrefActiveLanguage";
    public const string PlayerPrefsLangImported = "PlayerPrefsLangImported_{0}";
    public const string PlayerPrefsFirstLangInitialization = "PlayerPrefsFirstLangInitialization";

    private static HeldFolder? folder;

    public static string LocalLanguagesFolder => Application.ContentPath + "/Languages";

    /// <summary>The data folder, where the working copies of the languages are kept.</summary>
    internal static HeldFolder Folder => folder ?? throw new InvalidOperationException("No data folder was handed over, as the game does when it is built.");

    /// <summary>The working copies' folder, by its name in the data folder.</summary>
    public const string PersistentLanguagesName = "Languages";

    /// <summary>Takes the data folder that the host holds, where the working copies are kept from now on.</summary>
    public static void Open(HeldFolder held) => folder = held;

    /// <summary>The code of the language last loaded; null on the first run.</summary>
    public static string? StoredLanguage =>
        Preferences.Has(PrefActiveLanguage) ? Preferences.GetString(PrefActiveLanguage) : null;

    /// <summary>True once the first run has prepared the folder of working copies.</summary>
    public static bool IsFirstLangInitialization
    {
        get => Preferences.Has(PlayerPrefsFirstLangInitialization);
        set => Preferences.SetBool(PlayerPrefsFirstLangInitialization, value);
    }

    /// <summary>The digest that the language's file had when it was last copied.</summary>
    public static bool TryGetHash(string languageCode, out string md5Hash) =>
        (md5Hash = Preferences.GetString(HashKey(languageCode))).Length > 0;

    public static void SetHash(string languageCode, string? mdHash) => Preferences.SetString(HashKey(languageCode), mdHash);

    public static string LocalLanguageFilePath(string languageCode) => $"{LocalLanguagesFolder}/{languageCode}.txt";

    public static string PersistentLanguageFilePath(string languageCode) =>
        Folder.PathOf(PersistentLanguageFileName(languageCode));

    /// <summary>The working copy's name in the data folder.</summary>
    public static string PersistentLanguageFileName(string languageCode) => $"{PersistentLanguagesName}/{languageCode}.txt";

    /// <summary>Room for every text of a language, many times over.</summary>
    public const int LargestLanguageFile = 4 << 20;

    /// <summary>Makes the folder of working copies; what stands in its place, a link to another folder too, is moved aside.</summary>
    public static void CheckRootDirectory() => Folder.MakeFolder(PersistentLanguagesName);

    private static string HashKey(string languageCode) => PlayerPrefsLangImported.Replace("{0}", languageCode);
}
