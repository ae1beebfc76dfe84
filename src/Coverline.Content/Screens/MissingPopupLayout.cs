/*
 * Builds the popup that lists what an upgrade lacks and offers to make up for it with diamonds,
 * and ties its parts to a MissingPopup.
 */
using Coverline.Content.Kit;
using static Coverline.Content.Kit.Ui;

namespace Coverline.Content.Screens;

/// <summary>What an upgrade lacks, and its price in diamonds. Each upgrade screen holds one, hidden until it is needed.</summary>
public static class MissingPopupLayout
{
    public static RectTransform Build()
    {
        // The second resource differs from upgrade to upgrade, so its picture starts as null below
        // and the popup gets both candidate icons here. Gold is in every case the first card, with
        // a fixed icon.
        var popup = new MissingPopup { WeaponPartIcon = Icons.WeaponPart, FighterBadgeIcon = Icons.Badge };
        // The dimmer is the root and the popup its child, so one `Hidden()` on the root covers
        // both.
        return Dimmer().Named(nameof(MissingPopup)).Clickable(showsState: false).As(out popup.BackgroundButton).With(
                Popup("Not enough", Tone.Danger,
                        Text("You still need:").Tint(Theme.Muted),
                        Row(
                            Shortfall(Icon(Icons.Of(Resources_Enum.Gold), 150), out popup.MoneyNumber),
                            Shortfall(Icon(null, 150).As(out popup.ResourceImage), out popup.ResourceNumber)).Gap(32),
                        Text("Make up for it with:").Tint(Theme.Muted),
                        Button(Tone.Go, Icon(Icons.Diamond, 76), ButtonText("", Tone.Go).Hug().As(out popup.GoldNumber))
                            .Sounding(AudioManager.ButtonType.PurchaseButton).As(out popup.UpgradeButton))
                    .With(CloseButton().Sounding(AudioManager.ButtonType.CloseButton).As(out popup.ExitButton))
                    .As(out popup.Table))
            .Hidden().Add(popup).Lifted(CanvasOrder.Popups);
    }

    /// <summary>
    /// Hands the number out through `amount`, so the caller can fill a field of the popup directly.
    /// </summary>
    private static RectTransform Shortfall(RectTransform icon, out Label amount) =>
        Card(icon, Number("", 52).As(out amount)).Gap(4).Width(280);
}
