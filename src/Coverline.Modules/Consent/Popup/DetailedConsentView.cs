using QuillfortGames.PrivacyPolicyPopup;

namespace QuillfortGames.DataUsageConsent;

/// <summary>The default consent popup: a paragraph with links to the two documents, and a button that agrees.</summary>
public sealed class DetailedConsentView : ConsentPromptViewBase, IPointerClickHandler
{
    public const string PrivacyLink = "privacy";
    public const string TermsLink = "terms";

    /// <summary>The animator's flag.</summary>
    public const string close = "close";

    public Animator popupAnimator;
    public Label? thanksForDownloadingText;
    public Label consentText;
    public Button okButton;

    public override void Initialize()
    {
        thanksForDownloadingText?.Text = string.Format(thanksForDownloadingText.Text, Application.Name);
        okButton.Clicked.Add(OnOkClick);
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        var link = consentText.LinkAt(pointer.Position);
        if (link == PrivacyLink)
            OpenPrivacyPolicy();
        else if (link == TermsLink)
            OpenTermsAndConditions();
    }

    public void OpenPrivacyPolicy() => PrivacyPolicy.DisplayPrivacyPolicy();

    public void OpenTermsAndConditions() => PrivacyPolicy.DisplayTermsAndConditions();

    /// <summary>Called by the closing animation as it ends.</summary>
    public void OnClose() => NotifyPromptDismissed();

    /// <summary>Reports what the layout has left unwired.</summary>
    public void OnValidate()
    {
        if (thanksForDownloadingText is null)
            Log.Warning("thanksForDownloadingText is null, is there a missing reference?");

        if (consentText is null)
            Log.Error("consentText cannot be null.");

        if (okButton is null)
            Log.Error("okButton; 'Confirm Button' cannot be null.");

        if (popupAnimator is null)
            Log.Error("popupAnimator component is missing.");
    }

    protected override void OnDisable() => okButton.Clicked.Remove(OnOkClick);

    private void OnOkClick()
    {
        DataUsageConsentManager.SetUserConsent(UserResponse.Yes);
        popupAnimator.SetBool(close, true);
    }
}
