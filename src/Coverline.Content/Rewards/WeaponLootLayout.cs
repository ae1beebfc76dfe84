/*
 * Lays out the weapon loot's interface and hands its parts to a single WeaponLootPanel. MapButton
 * fills the fields for the map, and Offer those for the popup, whose two faces come from Progress
 * and Choice. Both must run before the panel can use all its parts; they hold no state of their
 * own.
 */
using Coverline.Content.Kit;
using Coverline.Content.Sound;
using static Coverline.Content.Kit.Ui;

namespace Coverline.Content.Rewards;

/// <summary>The loot's button on the map, its popup, and the choice that full loot forces.</summary>
public static class WeaponLootLayout
{
    /// <summary>
    /// The fill starts at 0, over the plain button that serves as its track. The arrow is lifted
    /// one step above CanvasOrder.Popups, the order of the canvas that carries the offer.
    /// </summary>
    public static RectTransform MapButton(WeaponLootPanel loot) => Group(
            Picture(Skins.Button(Tone.Premium)).Filling(FillMode.FromLeft, 0).As(out loot.ProgressFillImage),
            Icon(Icons.Weapon, 92).At(Align.Left, 14, 6),
            Text().FontSize(32).Bold().Outlined().Cover(new Insets(104, 6, 12, Skins.Lip + 4)).As(out loot.ButtonText),
            Badge().Hidden().As(out loot.NotificationIcon),
            Icon(Icons.Up, 80).At(Align.Bottom, 0, -104).Lifted(CanvasOrder.Popups + 1).Add(new UpgradePopupArrowIconAnimation())
                .Hidden().As(out loot.WeaponLootButtonIndicator))
        .Named("Loot button").On(Skins.Button(Tone.Plain)).Size(264, 148).At(Align.TopLeft, 24, -612).PivotAt(Align.Center)
        .Clickable().Sounding(AudioManager.ButtonType.OpenButton).As(out loot.WeaponLootButton);

    /// <summary>
    /// Only the root is hidden here, not the two panels, so whoever opens it must also choose
    /// between Panel and MissingPanel. The dimmer comes first and so lies behind both.
    /// </summary>
    public static RectTransform Offer(WeaponLootPanel loot)
    {
        (loot.WeaponButtonSprite, loot.HintButtonSprite) = (Skins.Button(Tone.Advert), Skins.Button(Tone.Premium));
        return Group(
                Dimmer().Clickable(showsState: false).Silent().As(out loot.ExitBackground),
                Progress(loot).As(out loot.Panel),
                Choice(loot).As(out loot.MissingPanel))
            .Named("Loot").Hidden().As(out loot.Popup);
    }

    /// <summary>
    /// Two images of the same size lie on each other, the dark one beneath. The light one fills
    /// from the left, so a fill of 0.6 lights 480 of the 800 units. The 60% in the text is fixed
    /// wording, to be kept in step with the panel's own rule.
    /// </summary>
    private static RectTransform Progress(WeaponLootPanel loot) => Popup("", Tone.Premium,
            Heading().OneLine().Capitals().As(out loot.WeaponName),
            Group(
                    Picture(Skins.Glow).Tint(Theme.Premium.WithAlpha(0.8f)).Cover(),
                    Shine(900, Color.White.WithAlpha(0.22f)),
                    Icon(null).Size(800, 420).Tint(Theme.Ink.WithAlpha(0.85f)).As(out loot.WeaponDarkImage),
                    Icon(null).Size(800, 420).Filling(FillMode.FromLeft).As(out loot.WeaponLightImage)
                        .With(Number("", 160).Width(320).At(Align.Center, 300, -170)))
                .On(Skins.Well).Clipped().Height(460),
            Number("", 96).Tint(Theme.Accent).As(out loot.CompleteRatio),
            Text("Win levels to fill it up. Claim it from 60%.").Tint(Theme.Muted),
            Button("Claim", Tone.Advert, Icons.Advert).Sounding(AudioManager.ButtonType.RewardVideoButton)
                .As(out loot.GetButton).As(out loot.GetButtonImage))
        .As(out loot.HeaderText)
        .With(
            CloseButton().Sounding(AudioManager.ButtonType.CloseButton).As(out loot.ExitButton),
            Speaker(Clicks.Reward).As(out loot.RewardSound));

    /// <summary>
    /// Has no close button of its own, only the two answers; the clickable dimmer behind it belongs
    /// to the shared root.
    /// </summary>
    private static RectTransform Choice(WeaponLootPanel loot) => Popup("Loot ready!", Tone.Premium,
            Group(Shine(360), Icon(Icons.Gift, 200)).Height(220),
            Text("Claim your loot before you play on, or it is gone for good."),
            Row(
                Button("Lose it", Tone.Danger).Width(320).As(out loot.LoseIt),
                Button("Get reward", Tone.Go).As(out loot.GetReward)))
        .At(Align.Center, 0, -220);
}
