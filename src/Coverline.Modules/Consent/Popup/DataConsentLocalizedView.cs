using QuillfortGames.Localization;
using QuillfortGames.Localization.Helpers;
using QuillfortGames.Localization.Scriptables;
using QuillfortGames.Utilities;

namespace QuillfortGames.DataUsageConsent;

/// <summary>Writes the default consent popup's texts in the active language, with links to the two documents.</summary>
public sealed class DataConsentLocalizedView : LocalizedViewBase
{
    private const string highlightFormat = "<link=\"{0}\"><color=#00C000><b>{1}</b></color></link>";

    public BaseDataStore dataStore;
    public Label? ThanksForDownloadingText;
    public Label DataConsentCheckText;
    public Label? ConfirmAndPlayText;

    // The texts of the active language, as the last change of language left them.
    private string dataConsentCheckMainText = "";
    private string dataConsentParagraph = "";
    private string dataConsentParagraphNew = "";
    private string dataConsentCheckPpPart = "Privacy Policy";
    private string dataConsentCheckTosPart = "Terms of Service";

    private static DataUsageConsentConfig Config => DataUsageConsentManager.Config;

    private static ILog Logger => DataUsageConsentManager.Instance.Logger;

    /// <summary>Reports what the layout has left unwired.</summary>
    public void OnValidate()
    {
        if (dataStore is null)
            Logger.Fatal("dataStore is needed for localization, cannot be null.");

        if (DataConsentCheckText is null)
            Logger.Fatal("DataConsentCheckText is needed for localization, cannot be null.");

        if (ThanksForDownloadingText is null)
            Logger.Warn("ThanksForDownloadingText is null.");

        if (ConfirmAndPlayText is null)
            Logger.Warn("ConfirmAndPlayText is null.");
    }

    protected override void Initialize()
    {
        localizer = new BasicLocalizeHelper(dataStore);
        localizer.InitializeDefault();
    }

    protected override void OnFontChange(Font newFont)
    {
        ThanksForDownloadingText?.Font = newFont;
        ConfirmAndPlayText?.Font = newFont;
        DataConsentCheckText.Font = newFont;
    }

    protected override void OnLanguageChange()
    {
        ThanksForDownloadingText?.Text = TextOf(Keys.ThanksForDownloading);
        ConfirmAndPlayText?.Text = TextOf(Config.UseNativeTexts ? Keys.OK : Keys.ConfirmAndPlay);
        dataConsentCheckMainText = TextOf(Keys.DataConsentCheck);
        dataConsentCheckPpPart = TextOf(Keys.DataConsentCheckPP);
        dataConsentCheckTosPart = TextOf(Keys.DataConsentCheckToS);
        dataConsentParagraph = TextOf(Keys.DataConsentParagraph);
        dataConsentParagraphNew = TextOf(Keys.NativeConsentParagraph);
        SetConsentCheckText();
    }

    private string TextOf(string key) => localizer?.Get(key, "") ?? "";

    /// <summary>A language that lacks a part, or has a faulty one, leaves the paragraph as it was.</summary>
    private void SetConsentCheckText()
    {
        string[] parts = [dataConsentCheckMainText, dataConsentCheckPpPart, dataConsentCheckTosPart, dataConsentParagraph];
        if (parts.Any(part => part.Length == 0))
            return;

        var privacy = string.Format(highlightFormat, DetailedConsentView.PrivacyLink, dataConsentCheckPpPart);
        var terms = string.Format(highlightFormat, DetailedConsentView.TermsLink, dataConsentCheckTosPart);
        try
        {
            dataConsentParagraphNew = string.Format(dataConsentParagraphNew, Application.Name, privacy, terms);
            DataConsentCheckText.Text = Config.UseNativeTexts
                ? dataConsentParagraphNew
                : string.Format(
                    $"{dataConsentParagraph}\n\n{dataConsentCheckMainText}",
                    privacy, terms, Application.Company, Config.AgeRestriction);
        }
        catch (FormatException error)
        {
            Logger.Fatal($"Format error in: {dataConsentCheckMainText}", error);
        }
    }

    public static class Keys
    {
        public const string ThanksForDownloading = nameof(ThanksForDownloading);
        public const string NativeConsentParagraph = nameof(NativeConsentParagraph);
        public const string DataConsentParagraph = nameof(DataConsentParagraph);
        public const string DataConsentCheck = nameof(DataConsentCheck);
        public const string DataConsentCheckPP = nameof(DataConsentCheckPP);
        public const string DataConsentCheckToS = nameof(DataConsentCheckToS);
        public const string ConfirmAndPlay = nameof(ConfirmAndPlay);
        public const string OK = nameof(OK);
    }
}
