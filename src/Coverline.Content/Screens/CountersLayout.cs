/*
 * Builds the strip of resources and the coin counter as two siblings, so that the coins can show
 * while the strip is hidden. Both fill a view made by the caller. Count and Amount give the
 * counters a common shape, and Swelling and Pose describe how the coin counter moves between open
 * and closed.
 */
using Coverline.Content.Kit;
using static Coverline.Content.Kit.Ui;

namespace Coverline.Content.Screens;

/// <summary>The strip of resources over the menus, and the coin counter, which also shows in a level.</summary>
public static class CountersLayout
{
    /// <summary>
    /// The counters' plates are 8 higher than this, 76 in all, while their offset from the row line
    /// is worked out from half of it.
    /// </summary>
    private const float Height = 68;
    private const float CoinsWidth = 248;
    private const float CoinSize = 80;
    /// <summary>
    /// Scale of the purse while closed; Pose also works out the coin's place from it.
    /// </summary>
    private const float RestingSize = 0.92f;
    private const float SwellSeconds = 0.15f;

    /// <summary>
    /// The strip starts hidden and the coins do not, so whoever opens a menu has to show the strip.
    /// </summary>
    public static RectTransform Build(TopBarView view) => Group(Resources(view).As(out view.topBar).Hidden(), Coins(view));

    /// <summary>
    /// Energy has three displays on one plate: the number, the infinity sign and the ticket count,
    /// of which the last two start hidden. EnergyCountTextObject is set after Count has returned,
    /// because it is taken from the label that Count hands out. The counters stand 30 apart: 44 +
    /// 204 + 30 = 278 and 278 + 216 + 30 = 524, so widening one means moving those to its right.
    /// </summary>
    private static RectTransform Resources(TopBarView view) => Group(
            // Reaches up behind a notch.
            Box(Theme.Backdrop).Cover(new Insets(0, -200, 0, 0)),
            Picture(Skins.Fade).Tint(Theme.Ink.WithAlpha(0.5f)).Height(20).At(Align.Bottom, 0, -20),
            Box(Theme.Line).Height(3).At(Align.Bottom),
            EnergyClock(view).At(Align.TopLeft, 76, -108),
            Count(Icons.Energy, 44, 204, out view.ticketObject, out view.energyCountIndicator).With(
                Icon(Icons.Infinity, 72).At(Align.Center, 24).As(out view.EnergyInfinityIconObject).Hidden(),
                Number().Cover().As(out view.ticketCountIndicator).Hidden())
                .Set<RectTransform>(_ => view.EnergyCountTextObject = view.energyCountIndicator.Owner),
            Count(Icons.Of(Resources_Enum.Gold), 278, 216, out view.moneyObject, out view.mMoneyIndicator),
            Count(Icons.Diamond, 524, 180, out view.goldObject, out view.goldIndicator),
            TopBarLayout.CornerButton(Icons.Settings).As(out view.topBarSettingButton))
        .Named("Resources").Height(Theme.TopBarHeight).At(Align.Top);

    /// <summary>
    /// What comes out as the target is the icon, not the whole counter, so moving or scaling it
    /// leaves the plate and the number alone.
    /// </summary>
    private static RectTransform Count(Sprite icon, float x, float width, out RectTransform target, out Label amount) =>
        Group(Amount(out amount), Icon(icon, CoinSize).At(Align.Left, -20).PivotAt(Align.Center).As(out target))
            .On(Skins.Card()).Size(width, Height + 8).At(Align.TopLeft, x, Height / 2 - TopBarLayout.RowLine);

    /// <summary>
    /// The left inset of 60 is the icon's 80 less the 20 by which it overhangs the plate, so the
    /// number starts where the icon ends.
    /// </summary>
    private static RectTransform Amount(out Label amount) => Number("0", 36).Cover(new Insets(60, 0, 12, 6)).As(out amount);

    /// <summary>The wait for the next energy, under its counter.</summary>
    private static RectTransform EnergyClock(TopBarView view) => Row(
            Icon(Sprite.Circle, 30).Tint(Theme.Muted).With(
                Box(Theme.Ink).Size(4, 13).At(Align.Bottom, 0, 14).As(out view.clockSecondHand)),
            Row(
                Caption().OneLine().Bold().As(out view.clockText),
                Caption().OneLine().As(out view.clockSecondOrMinuteText),
                Caption("MAX").OneLine().Bold().As(out view.clockMaxText)).Gap(1).Hug())
        .Named("Energy clock").Gap(8).Size(172, 52);

    /// <summary>
    /// The clips find their parts by the names "Purse" and "Coin", so renaming either here means
    /// renaming it in Pose. The animator runs on real time and keeps moving while the game's time
    /// is stopped. The coin, not the plate, is the button.
    /// </summary>
    private static RectTransform Coins(TopBarView view) => Group(
            Group(
                    Group(Amount(out view.moneyIndicator)).Named("Purse").On(Skins.Card()).PivotAt(Align.Right),
                    Icon(Icons.Gold, CoinSize).Named("Coin").Clickable().As(out view.moneyIndicatorShopButton))
                .Add(new Animator { Graph = Swelling(), UseRealTime = true }).As(out view.moneyIndicatorAnimator))
        .Named("Coins").Size(CoinsWidth, Height + 8).At(Align.TopRight, -148, Height / 2 - TopBarLayout.RowLine);

    /// <summary>Closed, the counter only steps back a little: it stays closed for long, and must still be read.</summary>
    private static AnimatorGraph Swelling() => new AnimatorGraph("Coin counter")
        .Add(Pose("Open", size: 1))
        .Add(Pose("Closed", RestingSize))
        .OnTrigger("reset", "Open", fade: 0)
        .OnBool("open", true, "Open", from: "Closed", SwellSeconds)
        .OnBool("open", false, "Closed", from: "Open", SwellSeconds);

    /// <summary>
    /// The purse shrinks towards its right edge, and the coin is moved rather than scaled, so its
    /// place must be worked out for each size. Measured from the middle, it is 124 - 228 * size:
    /// -104 when open and -85.76 at 0.92. There the purse's left edge is at -104.16, and the coin's
    /// centre stays 20 * 0.92 = 18.4 inside it.
    /// </summary>
    private static AnimatorState Pose(string name, float size)
    {
        var coinAt = CoinsWidth / 2 - (CoinsWidth + 20 - CoinSize / 2) * size;
        return new(name, new AnimationClip(name, 1, Track.Scale("Purse", size), Track.Move("Coin", new Vector3(coinAt, 3, 0))));
    }
}
