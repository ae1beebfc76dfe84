using QuillfortGames.Kestrum;
using QuillfortGames.Kestrum.Utilities;
using QuillfortGames.Localization.Extensions;
using QuillfortGames.Localization.Helpers;
using QuillfortGames.Localization.Models;
using QuillfortGames.Localization.Scriptables;
using QuillfortGames.Utilities;

namespace QuillfortGames.Localization;

/// <summary>The localization module: picks the language at the start, switches every helper to it and tells the views.</summary>
public sealed class Globetta : AsyncSingletonBehaviour<Globetta>
{
    private static LanguageConfig? config;

    /// <summary>Carries the code that was asked for, once every helper has loaded its texts.</summary>
    public static event Action<string>? OnLanguageChange;

    public static List<BaseLocalizeHelper> ActiveHelpers => field ??= [];

    public static LanguageConfig? Config => config ??= QFUtility.LoadConfig<LanguageConfig>()?.Validate();

    public static string? ActiveLanguageCode { get; set; }

    /// <summary>The active language's own font, else the default one. With neither, labels keep theirs.</summary>
    public static Font? SpecialFont => Config?.GetLocale(ActiveLanguageCode) is { } locale
        ? Config.SpecialFonts.GetValueOrDefault(locale.Name()) ?? Config.DefaultFont
        : null;

    public ILocalizeService? MainService { get; private set; }

    public List<Locale> ActiveLocales => Config?.ActiveLocales ?? [];

    public static void InjectDefault() => SetService(nameof(DefaultLocalizeService), new DefaultLocalizeService());

    /// <summary>Registers the one main service, and starts the module.</summary>
    public static void SetService(string name, ILocalizeService service)
    {
        if (Instance.MainService is not null)
        {
            Instance.Error($"Cannot register {name}, localization service has already been initialized.");
            return;
        }

        Instance.MainService = service;
        Instance.Debug($"{name} is registered as sole service Globetta");
        Instance.Initialize();
    }

    public static void InvokeLanguageChange(string newLanguage)
    {
        if (newLanguage == ActiveLanguageCode)
            return;

        ActiveLanguageCode = newLanguage;
        foreach (var helper in ActiveHelpers.ToArray())
            helper.Change(newLanguage);
        Instance.MainService?.InvokeLanguageChangeWhenReady();
    }

    public static void InvokeLanguageChange() => OnLanguageChange?.Invoke(ActiveLanguageCode ?? "");

    /// <summary>Takes the stored language, else the device's, else the default one.</summary>
    public void InitializeDefault()
    {
        var stored = LocalizationUtility.StoredLanguage;
        if (stored is not null && ChangeLanguageByCode(stored))
            return;

        var device = stored is null ? Config?.GetLocale(Application.SystemLanguage) : null;
        ChangeLanguageByCode(device?.Code() ?? Config?.DefaultLanguageCode ?? "");
    }

    public bool ChangeLanguageByCode(string languageCode)
    {
        if (Config?.GetLocale(languageCode) is null)
        {
            this.Error($"Cannot find a {languageCode} in existing locales.");
            return false;
        }

        InvokeLanguageChange(languageCode);
        return true;
    }

    protected override void Initialize(Action<InitializationResult> setResult)
    {
        if (IsReady)
            return;

        if (Config is null)
            this.Error("LanguageConfig does not exist.");
        if (Config is null || MainService is null)
        {
            setResult(InitializationResult.FailedToInitialize);
            return;
        }

        if (!LocalizationUtility.IsFirstLangInitialization)
            ClearWorkingCopies();
        InitializeDefault();
        setResult(InitializationResult.Initialized);
    }

    /// <summary>The copies only spare a read, so a folder that refuses them leaves the texts to come from their files.</summary>
    private void ClearWorkingCopies()
    {
        try
        {
            LocalizationUtility.Folder.DeleteFolder(LocalizationUtility.PersistentLanguagesName);
            LocalizationUtility.CheckRootDirectory();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            this.Warn($"The working copies of the languages cannot be prepared: {failure.Message}");
        }

        LocalizationUtility.IsFirstLangInitialization = true;
    }
}
