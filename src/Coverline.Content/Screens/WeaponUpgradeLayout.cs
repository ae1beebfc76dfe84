/*
 * Builds the sniper screen and fills a WeaponUpgradeView with references to the parts that change.
 * Build makes the view model and the view first, because Preview binds dragging to the model and
 * the helpers store their labels, bars and panels in the view. Three sections stand in the page:
 * the turning rifle, its statistics with the offers, and the rack. The rack is built empty; the
 * box for one rifle is made apart as a template and reaches the view as selectionBoxPrefab.
 */
using Coverline.Content.Kit;
using Coverline.Content.Progress;
using static Coverline.Content.Kit.Ui;
using static Coverline.Content.Screens.ProgressParts;

namespace Coverline.Content.Screens;

/// <summary>The sniper screen: a rifle turning in the light, its numbers, what it costs, and the rack of all five.</summary>
public static class WeaponUpgradeLayout
{
    private const int StarCount = 3;
    /// <summary>
    /// Used both for the cells of the rack's grid and for the widths inside a box, so that the two
    /// change together.
    /// </summary>
    private const float BoxWidth = 330;
    /// <summary>
    /// The parts of a box have fixed vertical offsets that do not follow this height. Change it and
    /// the offsets in Box need checking.
    /// </summary>
    private const float BoxHeight = 330;

    public static RectTransform Build()
    {
        var (viewModel, view) = (new WeaponUpgradeViewModel(), new WeaponUpgradeView());
        // Built outside the tree returned below, so no box appears in the rack until one is made
        // from it.
        Box().AsTemplate().As(out view.selectionBoxPrefab);
        return ScreenOf(viewModel, view,
            Group(
                Page(
                    Preview(viewModel, view),
                    Column(Statistics(view), Offers(view)).Gap(24).As(out view.bottomPanel),
                    Rack(view)).Gap(8),
                MissingPopupLayout.Build().Lifted(CanvasOrder.Popups).As(out view.missingResourcesPopup)),
            Backdrop());
    }

    /// <summary>
    /// Joins the turntable to the screen through one texture: Showroom.Turntable receives it and
    /// CameraView shows it. Dragging anywhere on the group calls StartRotate when it begins and
    /// EndRotate when it ends.
    /// </summary>
    private static RectTransform Preview(WeaponUpgradeViewModel viewModel, WeaponUpgradeView view)
    {
        // Twice as wide as high, like the 1100 by 550 view that shows it. Keep the two ratios
        // equal, or the rifle is stretched.
        var film = new RenderTexture(1000, 500);
        var drag = new DragArea();
        drag.Began.Bind(viewModel.StartRotate);
        drag.Ended.Bind(viewModel.EndRotate);
        view.renderTextureAreaPrefab = Showroom.Turntable(film);
        return Group(
                Spotlight(900),
                CameraView(film).Size(1100, 550).At(Align.Center, 0, -10),
                Row(Title().Hug().As(out view.weaponName)).Hug().At(Align.TopLeft, 0, -32),
                // It speaks for the whole rack, so it keeps away from the name of a rifle that may be locked or finished.
                Icon(Icons.Upgrade, 64).Pulsing(0.15f).At(Align.TopRight, -230, -44).As(out view.sniperUpgradeArrowIcon),
                Counter(Icons.WeaponPart).Width(200).At(Align.TopRight, 0, -40).As(out view.partsHeldText),
                Row(
                        Number("", 48).Tint(Theme.Accent).Width(150).Left().As(out view.levelTxt),
                        Bar(Tone.Accent).Height(36).As(out view.weaponSlider),
                        Row(Enumerable.Range(0, StarCount).Select(_ => Star(view))).Gap(4).Hug())
                    .At(Align.Bottom, 0, 8))
            .Catching().Add(drag);
    }

    /// <summary>
    /// Lays a full star over an empty one of the same size and gives one to each list, so equal
    /// indexes mean the same place. Preview calls this from a lazy Select, so it runs as Row reads
    /// the sequence; reading that sequence twice would register the stars twice.
    /// </summary>
    private static RectTransform Star(WeaponUpgradeView view) =>
        Group(Icon(Icons.StarEmpty, 80).Into(view.weaponBlackStars), Icon(Icons.Star, 80).Into(view.weaponGreenStars)).Size(80);

    /// <summary>
    /// The first statistic in both rows is fixed at 540, so the second ones start at the same
    /// place, 540 + 32 = 572 from the left of the row.
    /// </summary>
    private static RectTransform Statistics(WeaponUpgradeView view) => Panel(
            Row(
                Statistic(Icons.Bullet, Tone.Danger, out view.damageText, out view.damageSlider).Width(540),
                Statistic(Icons.Zoom, Tone.Diamond, out view.zoomText, out view.zoomSlider)).Gap(32),
            Row(
                Statistic(Icons.Speed, Tone.Go, out view.reloadText, out view.reloadSlider).Width(540),
                Statistic(Icons.Ammo, Tone.Accent, out view.capacityText, out view.capacitySlider)).Gap(32))
        .Gap(32).Pad(40);

    private static RectTransform Statistic(Sprite icon, Tone tone, out Label text, out Slider bar) =>
        Row(Icon(icon, 88), Column(Number("", 36).Left().As(out text), Bar(tone).Height(36).As(out bar)).Gap(8));

    /// <summary>
    /// Four alternatives share one slot of a button's height, and the view keeps each of them as a
    /// panel. None is hidden here, so the code that holds the view must choose which to show. For
    /// the purchase, button and panel are the same object: hiding the panel hides the button.
    /// </summary>
    private static RectTransform Offers(WeaponUpgradeView view) => Group(
            Row(
                    Cost(Resources_Enum.Gold, out view.moneyCostTxt).Width(280),
                    Cost(Resources_Enum.WeaponPart, out view.weaponPartCostTxt).Width(220),
                    Button("Upgrade", Tone.Go).Sounding(AudioManager.ButtonType.PurchaseButton).As(out view.upgradeButton)
                        .With(UpgradeArrow().As(out view.upgradeButtonArrowIcon)))
                .As(out view.upgradePanel),
            Button(Tone.Accent,
                    ButtonText("Purchase", Tone.Accent).Hug(), Space(16), Icon(Icons.Money, 76),
                    ButtonText("", Tone.Accent).Hug().As(out view.priceText))
                .Sounding(AudioManager.ButtonType.PurchaseButton).As(out view.purchaseButton).As(out view.purchasePanel),
            Notice(Icons.Crown, "Fully upgraded", Theme.Accent).As(out view.maxUpgradePanel),
            Notice(Icons.Lock, "Win more levels to unlock", Theme.Muted).As(out view.lockedPanel))
        .Height(Theme.ButtonHeight);

    /// <summary>
    /// The height leaves 56 over the boxes, room for the frame and the upgrade arrow that reach
    /// past a box's edge. The margin takes Theme.Margin back from the sides, all but 12.
    /// </summary>
    private static RectTransform Rack(WeaponUpgradeView view) => Group(
            ScrollAcross(Group(Grid(BoxWidth, BoxHeight).Gap(24).At(Align.Center).As(out view.weaponGridLayout)).Width(0))
                .Margins(12 - Theme.Margin))
        .Height(BoxHeight + 56);

    /// <summary>
    /// The four marks lie in the same place, 26 to 86 from the bottom, and stateLabel covers that
    /// band too, so one label serves whichever mark is shown. The name stands above it at 98 to
    /// 158. The unlock text takes 90 to 174, across the name's band.
    /// </summary>
    private static RectTransform Box()
    {
        // Made first so that the parts can be stored in it, and added last to the object that is
        // also its button.
        var box = new WeaponSelectionBox();
        return Group(
                Picture(Skins.Frame).Tint(Theme.Accent).Cover(new Insets(-4, -4, -4, 3)).As(out box.frame),
                Mark(Tone.Go).As(out box.equippedMark),
                Mark(Tone.Advert).As(out box.selectMark),
                Mark(Tone.Accent).As(out box.purchaseMark),
                Mark(Tone.Plain).With(Icon(Icons.Lock, 60).At(Align.Left, -4)).As(out box.lockMark),
                Number("", 34).Size(BoxWidth - 100, 60).At(Align.Bottom, 0, 26).As(out box.stateLabel),
                Picture(Skins.Glow).Tint(Theme.Diamond.WithAlpha(0.3f)).Size(BoxWidth - 40, 200).At(Align.Top, 0, -4),
                Icon(null).Size(BoxWidth - 16, 157).At(Align.Top, 0, -20).As(out box.icon),
                UpgradeArrow().At(Align.TopRight, -8, -8).PivotAt(Align.Center).As(out box.upgradeArrow),
                Number().Capitals().Size(BoxWidth - 24, 60).At(Align.Bottom, 0, 98).As(out box.nameLabel),
                Caption().Bold().Tint(Theme.Text).Size(BoxWidth - 24, 84).At(Align.Bottom, 0, 90).As(out box.unlockText))
            .Named("Sniper box").On(Skins.Card(Tone.Plain)).Clickable().Sounding(AudioManager.ButtonType.CategoryChangeButton)
            .As(out box.button).Add(box);
    }

    /// <summary>
    /// At 330 - 56 = 274 wide, it leaves 28 of the card free on either side.
    /// </summary>
    private static RectTransform Mark(Tone tone) => Picture(Skins.Capsule(tone)).Size(BoxWidth - 56, 60).At(Align.Bottom, 0, 26);
}
