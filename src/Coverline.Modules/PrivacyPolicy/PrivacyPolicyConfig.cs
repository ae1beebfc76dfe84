/*
 * Settings that choose between the in-game popup and the browser, and supply what each needs. The
 * popup uses the prefabs, the fetch addresses and the texts; the browser uses the two page
 * addresses. PrivacyPolicy branches on ShouldShowInGamePopupConfig both when it initializes and
 * when it displays.
 */
using QuillfortGames.Kestrum;

namespace QuillfortGames.PrivacyPolicyPopup;

public sealed class PrivacyPolicyConfig : ModuleConfig
{
    public HtmlUrl privacyPolicyURL = new();
    public HtmlUrl termsAndConditionsURL = new();

    /// <summary>The seconds allowed for both downloads.</summary>
    public float fetchRequestTimeout = 2.5f;
    public MarkdownUrl privacyPolicyTextFetchURL = new();
    public MarkdownUrl termsAndConditionsTextFetchURL = new();

    /// <summary>Markdown. A download replaces each text until the game closes.</summary>
    public string privacyPolicyText = "";
    public string termsAndConditionsText = "";

    public PrivacyPolicyView portraitPrefab;
    public PrivacyPolicyView wideScreenPrefab;
    public bool _androidSystemBackButtonEnabled = true;

    public RedirectMode Mode { get; set; }

    public override bool Enabled { get; set; } = true;

    /// <summary>
    /// Only the popup mode downloads anything during initialization, so only that mode asks for a
    /// connection.
    /// </summary>
    public override bool InternetRequired => ShouldShowInGamePopupConfig;

    public bool ShouldShowInGamePopupConfig => Mode == RedirectMode.InGamePopup;
}

public enum RedirectMode
{
    InGamePopup = 0,
    OpenWebpage = 1,
}
