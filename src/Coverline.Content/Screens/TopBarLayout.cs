/*
 * Builds the display of a level in layers: wound effects at the back, then the status, controls
 * and counters, then the bottom menu, and a curtain over them. Build creates the view and its view
 * model first, the helpers fill the view's fields, and both are added to the root at the end. It
 * also fills the router's InGamePanel, LevelInfo and _fade, so screens that read those must be
 * built later. Edge, RowLine and CornerButton are public, so other layouts can line up with this
 * one.
 */
using Coverline.Content.Kit;
using Coverline.Content.Sound;
using static Coverline.Content.Kit.Ui;

namespace Coverline.Content.Screens;

/// <summary>The head-up display. It keeps to the top edge and the lower corners, clear of the fight and of the banner.</summary>
public static class TopBarLayout
{
    /// <summary>The gap between the display and the screen's sides.</summary>
    public const float Edge = 32;

    /// <summary>The middle of the top row, down from the screen's top.</summary>
    public const float RowLine = 80;

    /// <summary>
    /// The lower controls are measured up from here, which keeps them 48 units above the banner.
    /// </summary>
    private const float Floor = Theme.BannerHeight + 48;
    /// <summary>
    /// CornerButton works from this size to put a button's middle on RowLine: the top lies at 54 -
    /// 80 = -26, and half a button further down is 80. Each further row moves down by this size
    /// plus Theme.Step.
    /// </summary>
    private const float CornerButtonSize = 108;

    public static RectTransform Build(UIManager router)
    {
        var view = new TopBarView();
        var bar = new TopBarViewModel { view = view, Frequency = 1.1f, MaxAlpha = 0.9f };
        // The nesting decides what disappears together. Hiding InGamePanel leaves the counters and
        // the bottom menu, and hiding contentRoot leaves the curtain, which lies outside it. The
        // curtain starts both hidden and fully transparent, so showing it takes a change of each.
        // The heartbeat does not play on awake and is silent until it is started.
        return Group(
                Group(
                    Wounds(view),
                    Group(
                        Group(
                                Status(view),
                                Objective().As(out router.LevelInfo).Hidden(),
                                Controls(view),
                                HintToolsLayout.Build(router).As(out view.hintToolParent).Hidden())
                            .Named("In-game panel").As(out router.InGamePanel),
                        CountersLayout.Build(view).Lifted(CanvasOrder.Counters)).Named("Panel").As(out view.panel),
                    BottomMenuLayout.Build().Lifted(CanvasOrder.Menu).As(out view.bottomMenuBar).Hidden())
                    .As(out view.contentRoot),
                Curtain(view).Lifted(CanvasOrder.Fade).Faded(0).As(out router._fade).Hidden())
            .Named(nameof(TopBarView))
            .Add(new AudioSource { Clip = Sounds.Heartbeat, Loop = true, PlayOnAwake = false }).As(out view.heartBeat)
            .Add(view).Add(bar);
    }

    /// <summary>A square button at the right end of the top row.</summary>
    public static RectTransform CornerButton(Sprite icon, int row = 0) => IconButton(icon, Tone.Plain, CornerButtonSize)
        .At(Align.TopRight, -24, CornerButtonSize / 2 - RowLine - row * (CornerButtonSize + Theme.Step))
        .Sounding(AudioManager.ButtonType.OpenButton);

    /// <summary>
    /// Both wound pictures start with an alpha of zero. The darker one is hidden as well, so
    /// raising its alpha alone would show nothing.
    /// </summary>
    private static RectTransform Wounds(TopBarView view) => Group(
        Picture(HudSkins.Wound).Tint(new Color(0.55f, 0.3f, 0.3f, 0)).As(out view.lowHealthDarker).Hidden(),
        Picture(HudSkins.Wound).Tint(Color.Clear).As(out view.damageEffect),
        TouchLine(Align.Left, Icons.Back).As(out view.leftTouchLine),
        TouchLine(Align.Right, Icons.Next).As(out view.rightTouchLine));

    /// <summary>Lights the side at which a resting pointer keeps the aim turning.</summary>
    private static RectTransform TouchLine(Align side, Sprite arrow) =>
        Group(Picture(Skins.Glow).Tint(Color.White.WithAlpha(0.55f)).Size(260, 1700).At(side, side == Align.Left ? -130 : 130),
                Icon(arrow, 72))
            .Named("Touch line").Width(88).At(side).Hidden();

    /// <summary>
    /// Half of each part's height is taken off RowLine, so that parts of different sizes share one
    /// middle line: the health bar is 112 high and uses 56, the level number is 72 high and uses
    /// 36.
    /// </summary>
    private static RectTransform Status(TopBarView view) => Group(
        Picture(Skins.Fade).Tint(Theme.Ink.WithAlpha(0.45f)).Height(260).At(Align.Top),
        Health(view).At(Align.TopLeft, Edge - 8, 56 - RowLine),
        Row(
                Tally(Icons.Enemy, Number("0", 44).As(out view.enemyCountText)),
                Tally(Icons.Bullet, Number("x0", 44).As(out view.bulletIndicator)).As(out view.buletView))
            .Left().Width(400).At(Align.TopLeft, Edge, -156),
        Number("", 46).Size(260, 72).At(Align.Top, 0, 36 - RowLine).As(out view.levelIndicator),
        CornerButton(Icons.Pause).As(out view.settingsButton),
        CornerButton(Icons.Info, row: 1).As(out view.infoButton));

    /// <summary>The character's face, and a bar in which a white trail shows what the last hit took.</summary>
    private static RectTransform Health(TopBarView view) => Group(
            Group(
                    Picture(Sprite.Rounded(16)).Filling(FillMode.FromLeft).Cover(6).As(out view.playerHealthBarWhite),
                    Group(Picture(Skins.Capsule(Tone.Go)).As(out RectTransform fill)).Cover(6))
                .On(Sprite.Rounded(22)).Tint(Theme.Ink).Size(300, 44).At(Align.Left, 92)
                .Add(new Slider { Fill = fill, Value = 1, Interactable = false }).As(out view.playerHealthBarSlider),
            Icon(Sprite.Circle, 112).Tint(Theme.Ink).At(Align.Left).With(
                Icon(Sprite.Circle, 102).Tint(Theme.Text),
                Icon(Sprite.Circle, 92).As(out view.characterLifeBarFaceBackground),
                Icon(Icons.Character, 72)))
        .Named("Health").Size(392, 112);

    /// <summary>
    /// The count begins where the icon ends, at 14 + 60 = 74, and stops 14 short of the right side,
    /// which leaves it 88 units. A longer number has to fit in that.
    /// </summary>
    private static RectTransform Tally(Sprite icon, RectTransform count) =>
        Group(Icon(icon, 60).At(Align.Left, 14), count.Cover(new Insets(74, 0, 14, 0))).On(Skins.Plate).Size(176, 76);

    /// <summary>
    /// The tallies start 156 units down and are 76 high, so they end at 232 and this plate follows
    /// 16 below them.
    /// </summary>
    private static RectTransform Objective() => Plate(Icon(Icons.Headshot, 48), Number("", 32).Localized("Objective"))
        .Named("Objective").Gap(12).Pad(new Insets(16, 10, 24, 10)).At(Align.TopLeft, Edge, -248);

    /// <summary>The scope lies under the right thumb, with the lesser controls in an arc around it.</summary>
    private static RectTransform Controls(TopBarView view) => Group(
        Control(264, -Edge - 16, Floor, Icon(HudSkins.Reticle, 190)).On(HudSkins.Disc(Theme.Accent)).Named("Scope button")
            .Clickable().Add(new ContinuousButtonBehavior()).As(out view.fpsOpenButton),
        Control(140, -Edge - 16, Floor + 296,
                Icon(Icons.Pistol, 96).As(out view.pistolChangeImage),
                Icon(Icons.Weapon, 100).As(out view.sniperChangeImage).Hidden(),
                Pip(Icon(Icons.Swap, 40)))
            .Named("Weapon swap").Clickable().As(out view.changeWeapon),
        Control(140, -Edge - 312, Floor, Icon(Icons.MedKit, 84), Pip(Number("0", 34).Cover().As(out view.medKitCount)))
            .Named("Med kit").Clickable().As(out view.useMedKitButton),
        Control(140, -Edge - 244, Floor + 216, Icon(Icons.HintOutline, 88))
            .Named("Outline hint").Catching().Add(new ButtonAdvanced { visionButton = true }).As(out view.outlineHintButton));

    /// <summary>
    /// Offsets count from the lower right corner, so x is negative. The scope spans 264 units from
    /// its corner, and the swap button above it and the med kit beside it start 32 further on, at
    /// 296 and 312 - 16. Controls start hidden, the scope included, and must be shown through the
    /// view.
    /// </summary>
    private static RectTransform Control(float size, float x, float y, params IEnumerable<RectTransform> children) =>
        Group(children).On(HudSkins.Disc(Theme.Text)).Size(size).At(Align.BottomRight, x, y).PivotAt(Align.Center).Hidden();

    /// <summary>
    /// The positive offsets push the badge 8 units out past the control's upper right corner.
    /// </summary>
    private static RectTransform Pip(RectTransform content) =>
        Group(content).On(Skins.RoundButton(Tone.Plain)).Size(60).At(Align.TopRight, 8, 8);

    /// <summary>Hides a level's loading, and passes the time with a tip.</summary>
    private static RectTransform Curtain(TopBarView view) => Backdrop().Named("Fade").With(
        Icon(HudSkins.Reticle, 240).Tint(Theme.Accent).At(Align.Center, 0, 240).Add(new IdleMotion { Spin = -60 }),
        Title().At(Align.Center, 0, 0).As(out view.levelText),
        Text().Tint(Theme.Muted).Aligned(Align.Top).Size(860, 260).At(Align.Center, 0, -220).As(out view.tipText),
        Icon(null, 150).At(Align.Center, 0, -420)
            .Add(new SlideLoadingControl { slideImgs = [Icons.Weapon, Icons.Ammo, Icons.Headshot, Icons.Hints] }));
}
