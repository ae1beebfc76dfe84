using Coverline.Content.Kit;
using Coverline.Sdk;
using QuillfortGames.DataUsageConsent;
using QuillfortGames.Localization.Scriptables;
using QuillfortGames.PrivacyPolicyPopup;
using QuillfortGames.WardexModule;
using static Coverline.Content.Kit.Ui;

namespace Coverline.Content.Startup;

/// <summary>The popups that modules may show before the game scene is there, and so before there is any sound.</summary>
public static class StartupPopups
{
    /// <summary>Over every screen of the game, and under the debug panel.</summary>
    internal const int ConsentOrder = 20_000;
    private const int DocumentOrder = ConsentOrder + 1;
    private const int UpdateOrder = ConsentOrder + 2;

    /// <summary>Over the questions above, which wait under it until the player has read that his save is lost.</summary>
    internal const int LostSaveOrder = ConsentOrder + 10;

    private const float OpenSeconds = 0.2f;

    /// <summary>Hands each module its layouts. It runs before the modules' own hooks.</summary>
    public static void Provide()
    {
        (Usercentrics.FirstLayerLayout, Usercentrics.SecondLayerLayout) = (ConsentLayers.First, ConsentLayers.Second);
        using (Scene.Assemble())
        {
            DataUsageConsentManager.Config.LocalizationDataStore = Assets.Require<BaseDataStore>("Data/ConsentTexts");
            DataUsageConsentManager.Config.DefaultPopupPrefab = DefaultConsent();
            PrivacyPolicy.Config.portraitPrefab = Document(height: 1480, sitsLow: true);
            PrivacyPolicy.Config.wideScreenPrefab = Document(height: 640, sitsLow: false);
            Wardex.Config.wardexPopupPrefab = UpdateRequired();
        }
    }

    private static DetailedConsentView DefaultConsent()
    {
        var view = new DetailedConsentView();
        var texts = new DataConsentLocalizedView { dataStore = DataUsageConsentManager.Config.LocalizationDataStore };
        var popup = Popup("Welcome",
            Heading().As(out view.thanksForDownloadingText).As(out texts.ThanksForDownloadingText),
            Text().Catching().As(out view.consentText).As(out texts.DataConsentCheckText),
            Button("", Tone.Go).Silent().As(out view.okButton).As(out texts.ConfirmAndPlayText));

        var graph = PopupGraph(nameof(view.OnClose)).OnBool(DetailedConsentView.close, true, "Close", from: "Open", fade: 0);
        TemplateOf(view, popup, ConsentOrder, graph).Add(texts).As(out view.popupAnimator);
        return view;
    }

    /// <param name="sitsLow">On the consent dialog's line, so that it covers that dialog whole.</param>
    private static PrivacyPolicyView Document(float height, bool sitsLow)
    {
        var view = new PrivacyPolicyView();
        var popup = Popup("", Scroll(Markdown().As(out view.markdownRenderer)).Height(height))
            .As(out view.title)
            .With(CloseButton().Silent().As(out view.closeButton));
        if (sitsLow)
            popup.At(Align.Bottom, y: ConsentLayers.Bottom);

        var graph = PopupGraph(nameof(view.OnClosed)).OnTrigger(PrivacyPolicyView.close, "Close", from: "Open", fade: 0);
        TemplateOf(view, popup, DocumentOrder, graph).As(out view.animator);
        return view;
    }

    private static UpdateRequiredPopup UpdateRequired()
    {
        var view = new UpdateRequiredPopup();
        var popup = Popup("Time to update", Tone.Accent,
            Group(Shine(400), Icon(Icons.Upgrade, 220)).Height(300),
            Text($"This version of {Application.Name} is out of date. A newer one is waiting in the store."),
            Button("Update", Tone.Go).Silent().As(out view.updateButton),
            Button("Update", Tone.Go).Silent().As(out view.updateSoftButton),
            Button("Not now").Silent().As(out view.skipVersionButton));

        var graph = PopupGraph(onClosed: null).OnTrigger(UpdateRequiredPopup.close, "Close", from: "Open", fade: 0);
        TemplateOf(view, popup, UpdateOrder, graph).As(out view.animator);
        return view;
    }

    /// <summary>Each popup has a canvas of its own, since a module clones it as a root.</summary>
    private static RectTransform TemplateOf(Component view, RectTransform popup, int sortOrder, AnimatorGraph graph) =>
        Group(Dimmer(), popup).Named(view.GetType().Name).AsTemplate()
            .Add(new Canvas { SortOrder = sortOrder })
            .Add(new Animator { Graph = graph, UseRealTime = true })
            .Add(view);

    /// <param name="onClosed">The view's method that the closing calls as it ends.</param>
    private static AnimatorGraph PopupGraph(string? onClosed)
    {
        var opening = new AnimationClip("Open", OpenSeconds, Track.Scale("Popup", 0.8f, 0.98f, 1.03f, 1));
        var closing = new AnimationClip("Close", UpdateRequiredPopup.CloseSeconds, Track.Scale("Popup", 1, 1.03f, 0.7f, 0.01f))
        {
            Events = onClosed is null ? [] : [new ClipEvent(1, onClosed)],
        };
        return new AnimatorGraph("Popup").Add(new AnimatorState("Open", opening)).Add(new AnimatorState("Close", closing));
    }
}
