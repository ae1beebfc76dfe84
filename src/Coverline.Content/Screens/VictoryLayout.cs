/*
 * Builds the object tree of the victory screen and, in the same pass, fills a VictoryView with
 * references into it. Build creates the view, then hands it to one helper for each section; the
 * helper returns its part of the tree and stores the labels, cards and buttons in the view by
 * As(out ...), an out parameter or an assignment. The out targets must stay fields, since C# does
 * not accept a property there. Amounts start as empty or sample text, so their values come from
 * the code that holds the view.
 */
using Coverline.Content.Kit;
using Coverline.Content.Sound;
using static Coverline.Content.Kit.Ui;

namespace Coverline.Content.Screens;

/// <summary>The victory screen: the headline, what the level paid, how far the next prizes are, and the two ways on.</summary>
public static class VictoryLayout
{
    private const float ActionWidth = 680;
    /// <summary>
    /// The slider's group has this width and the well behind it is 24 wider, so the well shows 12
    /// beyond the slider at either end when both are centred.
    /// </summary>
    private const float BarWidth = 800;

    /// <summary>
    /// The wallet and the popup are siblings of the page, so neither takes part in its column. The
    /// page instead pads its top by TopBarHeight and its bottom by BannerHeight to keep its content
    /// clear of both strips. The popup is built hidden and kept in the view with its close button.
    /// </summary>
    public static RectTransform Build()
    {
        var view = new VictoryView { showGambling = true };
        return ScreenOf(new VictoryViewModel(), view,
            Group(
                    Wallet(view).As(out view.topPanel),
                    Page(Headline(view), Earnings(view), Prizes(view), MultiplierBar(view), Actions(view))
                        .Gap(Theme.Step).Pad(new Insets(Theme.Margin, Theme.TopBarHeight, Theme.Margin, Theme.BannerHeight))
                        .Aligned(Align.Center).As(out view.contentParent),
                    Popup("More games", Icon(Icons.Gift, 240)).With(CloseButton().As(out view.crossPromoLargeCloseButton))
                        .Hidden().As(out view.crossPromoLargePopup))
                .Add(new AudioSource { Clip = Clicks.Victory }),
            backdrop: Dimmer().With(
                Picture(Skins.Fade).Tint(Tone.Advert.Shades.Deep).Height(1800).At(Align.Top, 0, -Theme.TopBarHeight)));
    }

    /// <summary>
    /// The icons, not the field names, tell what a counter shows: ticketCountIndicator has the
    /// energy icon and goldIndicator the diamond.
    /// </summary>
    private static RectTransform Wallet(VictoryView view) => Row(
            Counter(Icons.Energy).As(out view.ticketCountIndicator),
            Counter(Icons.Money).As(out view.mMoneyIndicator),
            Counter(Icons.Diamond).As(out view.goldIndicator))
        .Gap(Theme.Margin).Height(120).At(Align.Top);

    /// <summary>
    /// The glow (760) and the shine (900) are far larger than the 200 square that holds them, and
    /// spill over it. Only the fixed height of 376 counts in the page's column, so resizing the
    /// rays does not move the sections below.
    /// </summary>
    private static RectTransform Headline(VictoryView view) => Group(
            Group(
                    Picture(Skins.Glow).Tint(Theme.Accent.WithAlpha(0.5f)).Size(760),
                    Shine(900),
                    Icon(Icons.Star, 130).At(Align.Center, -190, -24).Turned(18),
                    Icon(Icons.Star, 130).At(Align.Center, 190, -24).Turned(-18),
                    Icon(Icons.Trophy, 200))
                .Size(200).At(Align.Top, 0, -4),
            Ribbon("Victory").FontSize(88).Width(800).At(Align.Bottom, 0, 32),
            Number("", 36).Height(48).At(Align.Bottom).As(out view.bestDistance))
        .Height(376);

    /// <summary>
    /// An Earning gives two references: the out argument is its number, and As keeps the whole card
    /// so that it can be shown or hidden. Money has two cards, of which moneyReward starts hidden
    /// and moneyRewardCentered visible; goldReward starts hidden too. The statsTemplate row is a
    /// hidden pattern for a 440 by 44 cell: its value takes 136, which leaves 304 for the caption.
    /// </summary>
    private static RectTransform Earnings(VictoryView view) => Panel(
            Row(
                Earning(Icons.Gold, Tone.Accent, out view.earnedMoneyIndicator),
                Earning(Icons.Money, Tone.Go, out view.eMoneyIndicator).As(out view.moneyReward).Hidden(),
                Earning(Icons.Money, Tone.Go, out view.eMoneyIndicatorCentered).As(out view.moneyRewardCentered),
                Earning(Icons.Diamond, Tone.Diamond, out view.eGoldIndicator).As(out view.goldReward).Hidden(),
                Earning(Icons.Plaster, Tone.Plain, out view.ePlasterIndicator).As(out view.plasterReward),
                Earning(Icons.Energy, Tone.Premium, out view.energyIndicator).As(out view.energyReward)),
            Row(
                Bonus("Level", out view.completeIndicator),
                Bonus("Spare ammo", out view.oneShotTwoKillIndicator),
                Bonus("Head shots", out view.headMoneyIndicator).As(out view.headBonus),
                Bonus("Explosion", out view.exMoneyIndicator)).Gap(0),
            Grid(440, 44, Row(Caption().OneLine().Left(), Text().FontSize(34).OneLine().Right().Width(136))
                    .Gap(0).Hidden().As(out view.statsTemplate))
                .Set<GridLayout>(grid => grid.Spacing = new Vector2(36, 0))
                .On(Skins.Well).Pad(new Insets(24, 18)).Aligned(Align.TopLeft))
        .Pad(new Insets(32, 28));

    private static RectTransform Earning(Sprite icon, Tone tone, out Label amount) =>
        Card(tone, Icon(icon, 92), Number("", 44).As(out amount)).Gap(0).Pad(new Insets(12, 12, 12, 20));

    private static RectTransform Bonus(string name, out Label coins) =>
        Column(Caption(name).OneLine(), Row(Icon(Icons.Gold, 36), Number("", 34).As(out coins)).Gap(6).Hug()).Gap(0);

    /// <summary>
    /// The two bars work differently: the loot box is a picture whose fill is cut from the left,
    /// while the win streak is a slider with a number laid over it.
    /// </summary>
    private static RectTransform Prizes(VictoryView view) => Row(
        Prize(Icons.Chest, "Loot box", Group(
                    Picture(Skins.Capsule(Tone.Premium)).Filling(FillMode.FromLeft).Cover(6).As(out view.lootBoxImage))
                .On(Sprite.Rounded(22)).Tint(Theme.Ink))
            .As(out view.lootBoxRoot),
        Prize(Icons.Case, "Win streak", Bar(Tone.Accent).As(out view.winStreakProgressSlider)
            .With(Number("", 32).Cover().As(out view.winStreakProgressText))));

    /// <summary>
    /// Insets run left, top, right, bottom. In the height of 124 the name gets 124 - 12 - 72 = 40
    /// and the bar 124 - 58 - 22 = 44, with 6 between them, so a new height means new insets.
    /// </summary>
    private static RectTransform Prize(Sprite icon, string name, RectTransform bar) => Group(
            Icon(icon, 92).At(Align.Left, 20, 4),
            Text(name).FontSize(32).Bold().OneLine().Left().Cover(new Insets(132, 12, 24, 72)),
            bar.Cover(new Insets(126, 58, 24, 22)))
        .On(Skins.Card()).Height(124);

    /// <summary>
    /// The labels are the multipliers that the player sees, and they mirror about the middle: x2,
    /// x3, x5, x3, x2. The field names do not follow them: x25L_img carries "x3" and x3_img carries
    /// "x5".
    /// </summary>
    private static RectTransform MultiplierBar(VictoryView view)
    {
        // Created before the tree because the zones write their images into its fields. The same
        // object goes to the view and, at the end, onto the root of the bar.
        var bar = view.gambling = new GamblingController();
        // Kept in a local because it is used twice, as a child of the 800 wide group and as the
        // handle of the slider on that group. Its own width is zero, so only the arrow centred on
        // it has any extent.
        var pointer = Group(Icon(Icons.Up, 72).At(Align.Center, 0, -50)).Width(0);
        return Group(
                Picture(Skins.Well).Size(BarWidth + 24, 108).At(Align.Center, 0, 10),
                Group().As(out bar.fakeObject),
                Group(
                        Zone("x2", out bar.x2L_img), Zone("x3", out bar.x25L_img), Zone("x5", out bar.x3_img),
                        Zone("x3", out bar.x25R_img), Zone("x2", out bar.x2R_img))
                    .As(out bar.rootObject),
                Group(pointer).Width(BarWidth)
                    .Add(bar.mainCursor = new Slider { Handle = pointer, Max = 100, Interactable = false }))
            .Named("Multiplier bar").Height(140).Add(bar);
    }

    /// <summary>
    /// The bottom inset of 6 lifts the middle of the number 3 above the middle of the zone.
    /// </summary>
    private static RectTransform Zone(string multiplier, out Image image) =>
        Picture(ResultArt.Zone).Size(150, 84).As(out image).With(Number(multiplier, 52).Cover(new Insets(0, 0, 0, 6)));

    /// <summary>
    /// The animator sits on the group around the offer, not on the button, and finds the button by
    /// the name "Offer". Rename one and the track in Beckoning must follow.
    /// </summary>
    private static RectTransform Actions(VictoryView view) => Column(
        Group(Button(Tone.Advert,
                    Row(ButtonText("Claim", Tone.Advert), Number("x2", 64).Tint(Theme.Accent).As(out view.claimCount)).Hug(),
                    Icon(Icons.Advert, 76))
                .Gap(24).Sounding(AudioManager.ButtonType.RewardVideoButton).As(out view.multiplyRewardAdButton).Named("Offer"))
            .Size(ActionWidth, Theme.ButtonHeight)
            .Add(view.multiplyRewardAdButtonContainer = new Animator { Graph = Beckoning(), UseRealTime = true }),
        Group(
                Button("Continue", Tone.Go).As(out view.continueButton),
                Button("Map", Tone.Plain, Icons.Map).As(out view.mapButton))
            .Size(ActionWidth, Theme.ButtonHeight));

    /// <summary>
    /// The scale begins and ends at 1, so the loop of 1.2 seconds closes without a jump, and the
    /// two equal keys at the end give a rest between beats.
    /// </summary>
    private static AnimatorGraph Beckoning() => new AnimatorGraph("Offer").Add(new AnimatorState(
        "Beckon", new AnimationClip("Beckon", 1.2f, Track.Scale("Offer", 1, 1.04f, 1.05f, 1.04f, 1, 1)) { Loops = true }));
}
