/*
 * Builds the character screen in three layers: the page with the figure and the training panel,
 * the med kit panel over it, and the popup for missing resources on top. Figure, Training and
 * Equipment each fill their part of one shared view, while the popup comes ready from its own
 * layout. Prices, levels and counts are left blank for the view to write.
 */
using Coverline.Content.Kit;
using Coverline.Content.Progress;
using static Coverline.Content.Kit.Ui;
using static Coverline.Content.Screens.ProgressParts;

namespace Coverline.Content.Screens;

/// <summary>The character screen: the player's figure, the next level of health, and the med kits.</summary>
public static class CharacterUpgradeLayout
{
    public static RectTransform Build()
    {
        var view = new CharacterUpgradeView();
        // The med kit panel is both hidden and scaled to zero, so opening it takes two steps: show
        // it, then grow it.
        return ScreenOf(new CharacterUpgradeViewModel(), view,
            Group(
                Page(Headline(Icons.Character, "Soldier", out view.closeButton), Figure(view), Training(view))
                    .Pad(new Insets(Theme.Margin, Theme.TopBarHeight + 24, Theme.Margin, Theme.Margin)),
                Equipment(view).Scaled(0).Hidden().As(out view.infoPanel),
                MissingPopupLayout.Build().As(out view.missingResourcesPopup)),
            Backdrop());
    }

    private static RectTransform Figure(CharacterUpgradeView view)
    {
        // The link between the model and the screen: the mannequin is filmed into this texture and
        // the camera view shows it. 720 by 900 and 864 by 1080 are both 4:5, so the figure is
        // enlarged 1.2 times without being stretched; change the two sizes together.
        var film = new RenderTexture(720, 900);
        return Group(
                Spotlight(1100),
                Picture(Skins.Glow).Tint(Theme.Ink).Size(620, 130).At(Align.Center, 0, -470),
                CameraView(film).Size(864, 1080).Add(Showroom.Mannequin(film)),
                Card(Icon(Icons.MedKit, 140), Number("Med kits", 34)).Gap(4).Size(230, 244).At(Align.BottomRight)
                    .PivotAt(Align.Center)
                    .Clickable().Sounding(AudioManager.ButtonType.OpenButton).As(out view.medKitButton)
                    .With(Badge().On(Skins.RoundButton(Tone.Advert)).Size(72).As(out view.medKitCountText)));
    }

    /// <summary>
    /// The panel with the costs and the button, and the notice of full training, are captured as
    /// two separate parts, so that one can take the place of the other. The choice between them is
    /// not made here.
    /// </summary>
    private static RectTransform Training(CharacterUpgradeView view) => Panel(
            Row(
                Icon(Icons.Heart, 96),
                Meter(Tone.Danger, out view.healthBarSlider, out view.healthSliderText).Height(72),
                Number("", 52).Tint(Theme.Accent).Width(160).As(out view.upgradeButtonLevelText)),
            Column(
                    Row(
                        Cost(Resources_Enum.Gold, out view.moneyCostText),
                        Cost(Resources_Enum.FighterBagde, out view.fighterBadgeCostText)),
                    Button("Upgrade", Tone.Go).Sounding(AudioManager.ButtonType.PurchaseButton).As(out view.upgradeButton)
                        .With(UpgradeArrow().As(out view.upgradeArrow)))
                .Gap(24).As(out view.upgradeButtonPanel),
            Notice(Icons.Crown, "Fully trained", Theme.Accent).As(out view.maxViewPanel))
        .Gap(24).Pad(40);

    /// <summary>
    /// The dimmer reaches four screen heights past every side, nine in all from top to bottom, so
    /// it already covers a full-screen panel's height at one ninth of full scale. The popup gets an
    /// empty title because that label is captured as the equipment's name. The "MAX" tag shares a
    /// row with the count and is captured by itself, so it can be switched alone.
    /// </summary>
    private static RectTransform Equipment(CharacterUpgradeView view) => Group(
        // Far larger than the screen, so that its edges do not show while the panel grows.
        Dimmer().Cover(-4 * Screen.Height),
        Popup("", Tone.Advert,
                Group(Shine(420, Theme.Advert.WithAlpha(0.6f)), Icon(null, 260).As(out view.equipmentIcon)).Height(320),
                Text().Tint(Theme.Muted).As(out view.equipmentDescriptionText),
                Row(Heading().OneLine().Hug().As(out view.equipmentCountText), Tag("MAX").As(out view.equipmentMaxViewPanel)),
                Row(
                    Cost(Resources_Enum.Gold, out view.equipmentMoneyCostText),
                    Cost(Resources_Enum.Plaster, out view.equipmentPlasterCostText)),
                Button("Buy", Tone.Go).Sounding(AudioManager.ButtonType.PurchaseButton).As(out view.equipmentBuyButton))
            .As(out view.equipmentNameText)
            .With(CloseButton().Sounding(AudioManager.ButtonType.CloseButton).As(out view.closePanelButton)));
}
