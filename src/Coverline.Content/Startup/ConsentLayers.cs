/*
 * Builds the consent dialogs that StartupPopups.Provide hands to Usercentrics as its first and
 * second layer layouts. Each call makes a new ConsentLayer, builds a popup that writes its buttons
 * or switches into that layer, and passes both to Show, which puts them on a canvas of their own.
 * Nothing is kept here between calls.
 */
using Coverline.Content.Kit;
using Coverline.Sdk;
using QuillfortGames.PrivacyPolicyPopup;
using static Coverline.Content.Kit.Ui;

namespace Coverline.Content.Startup;

/// <summary>The look of the consent platform's two dialogs. They sit low, and leave the game's title in view.</summary>
public static class ConsentLayers
{
    /// <summary>How high the dialogs' lower edge stands.</summary>
    public const float Bottom = 2 * Theme.Margin;

    public static ConsentLayer First(ConsentSettings settings)
    {
        var layer = new ConsentLayer();
        // The popup is an argument, so the layer's buttons are set before Show adds the layer to
        // the canvas. Documents opened by the links have a sort order one higher, and so cover
        // this dialog.
        return Show(layer, Popup("Your privacy",
            Text($"May {Application.Name} keep play statistics and crash reports, and personalise its adverts?"),
            Caption("Nothing leaves this device, and the game plays the same whatever you answer."),
            Row(
                Link("Privacy Policy", PrivacyPolicy.DisplayPrivacyPolicy),
                Link("Terms & Conditions", PrivacyPolicy.DisplayTermsAndConditions)),
            Button("Accept all", Tone.Go).Silent().As(out layer.acceptButton),
            Row(Button("Refuse all").Silent().As(out layer.refuseButton), Button("Choose").Silent().As(out layer.chooseButton))));
    }

    public static ConsentLayer Second(ConsentSettings settings)
    {
        var layer = new ConsentLayer();
        // Rows are made as the query is run through, so the switches are filled in the order of
        // settings.Categories.
        return Show(layer, Popup("Your choices",
                Column(settings.Categories.Select(category => Choice(category, layer.switches))),
                Button("Save choices", Tone.Go).Silent().As(out layer.saveButton))
            .With(CloseButton().Silent().As(out layer.closeButton)));
    }

    private static RectTransform Choice(ConsentCategory category, List<Toggle> switches) => ListRow(
        Column(Text(category.Title).Bold().Left(), Caption(category.Description).Left()).Gap(4),
        Switch().Into(switches));

    private static RectTransform Link(string text, Action open) =>
        Text(text).FontSize(36).Bold().Tint(Theme.Advert).Height(80).Clickable().Silent().OnClick(open);

    private static ConsentLayer Show(ConsentLayer layer, RectTransform popup)
    {
        var canvas = Canvas.Create("Consent layer", StartupPopups.ConsentOrder);
        // The catching group goes in before the popup and lies beneath it, so it takes the clicks
        // that miss the dialog.
        canvas.RectTransform.With(Group().Catching(), popup.At(Align.Bottom, y: Bottom)).Add(layer);
        return layer;
    }
}
