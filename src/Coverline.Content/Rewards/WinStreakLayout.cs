/*
 * Builds the two views of one WinStreakBox: the case on the map, and the stage where it opens and
 * shows its hints. Case attaches the box component and fills its button, notices and speakers;
 * Reveal fills the blocker, the grown case and the templates for glows and hint items. The
 * reveal's parts are drawn small and scaled up later, so their children carry the inverse scale.
 */
using Coverline.Content.Kit;
using Coverline.Content.Sound;
using static Coverline.Content.Kit.Ui;

namespace Coverline.Content.Rewards;

/// <summary>The win streak's case beside the map's play button, and the stage on which it gives up its hints.</summary>
public static class WinStreakLayout
{
    private const float Width = 250;
    private const float Height = 156;
    /// <summary>
    /// The growth itself is not applied here, so the code that grows the case must use the same
    /// factor. The ribbon, 860 wide at a scale of 1/2, then shows at 860 again, but its offset of
    /// 385 becomes 770.
    /// </summary>
    private const float RevealScale = 2;

    /// <summary>Where the notices stand, from the case's lower left corner: past the left shortcuts, above the briefing.</summary>
    private const float NoticeLeft = 184;
    private const float NoticeRise = 528;

    /// <summary>A revealed item grows to 2.5 times its size inside the grown case.</summary>
    private const float ItemScale = 2.5f * RevealScale;

    /// <summary>
    /// The box component sits on the hidden inner group. The speakers stand outside that group, so
    /// hiding it does not take them along.
    /// </summary>
    public static RectTransform Case(WinStreakBox box)
    {
        (box.dragBoxClip, box.openClip) = (Sounds.SwapWeapon, Sounds.BoltOpen);
        (box.lockedClip, box.unlockBox) = (Clicks.ByType[AudioManager.ButtonType.LockButton], Clicks.Reward);
        return Group(
                Group(
                    Group(Face(box).As(out box.button)).As(out box.ButtonView),
                    Notice(Tone.Accent,
                            Heading("Win streak").Outlined(Tone.Accent.Shades.Deep),
                            Text("Win * levels in a row to earn a case of hint tools!").As(out box.TutorialText))
                        .As(out box.TutorialPanel),
                    Notice(Tone.Advert, Text("Complete the win streak to open the case.")).As(out box.Warning_CompleteStreak),
                    Notice(Tone.Advert, Text("The case is unlocking. Come back in a moment.")).As(out box.Warning_WaitTime))
                    .Add(box).Hidden(),
                Speaker(null).As(out box.effectSource),
                Speaker(Clicks.Victory).As(out box.claimSource))
            .Named("Win streak").Size(Width, Height).At(Align.BottomLeft, 24, Theme.BottomBarHeight + 24);
    }

    public static RectTransform Reveal(WinStreakBox box)
    {
        var glow = new WinStreakGlowAnimator { LifeTime = 3, TimeScale = 12, MinSpeed = 70, MaxSpeed = 125, Rotation = 15 };
        // Later siblings draw over earlier ones: blocker, glows behind, case, glows in front,
        // item. Moving a group changes what covers what.
        return Group(
            Backdrop().Tint(Color.White.WithAlpha(0)).Hidden().As(out box.WinStreakBlocker),
            Group(Icon(null, 36).Add(glow).Hidden().As(out box.GlowPrefab)).Named("Behind"),
            Group(GrownCase(box).Hidden().As(out box.HintBoxTemp)),
            Group().Named("In front").As(out glow.frontParent),
            Item().Hidden().As(out box.HintItemTemp));
    }

    /// <summary>
    /// The count, the claim text and the clock share one row, and only the count starts visible.
    /// The button is silent because the box carries its own clips.
    /// </summary>
    private static RectTransform Face(WinStreakBox box) => Group(
            Picture(Skins.Button(Tone.Accent)).Filling(FillMode.FromLeft, 0).As(out box.ButtonHighlighter),
            Group(Shine(190, Color.White.WithAlpha(0.7f))).Size(0).At(Align.Center, 0, 36).As(out box.Shine),
            Icon(Icons.Case, 116).At(Align.Center, 0, 38).As(out box.box),
            Row(
                    Number("", 42).Hug().As(out box.StreakCountText),
                    Number("", 42).Hug().Hidden().As(out box.ClaimText),
                    Row(Icon(Icons.Clock, 44), Number("", 40).As(out box.RemainingTimeText)).Gap(8).Hug()
                        .Hidden().As(out box.RemainingTimeView))
                .Height(52).At(Align.Bottom, 0, 16))
        .Named("Case button").On(Skins.Button(Tone.Plain)).Clickable().Silent();

    /// <summary>
    /// A speech bubble above the case. It stands clear of the map's briefing, which is right above the case,
    /// and of the rows of shortcuts on either side, so that all of them can still be read.
    /// </summary>
    private static RectTransform Notice(Tone tone, params IEnumerable<RectTransform> lines) => Card(tone, lines)
        .Gap(4).Pad(new Insets(32, 24, 32, 36)).Width(640).At(Align.BottomLeft, NoticeLeft, NoticeRise)
        .With(Icon(Icons.Down, 64).At(Align.BottomLeft, 12, -52)).Hidden();

    /// <summary>
    /// The names "Shut" and "Open" are what the animation tracks look for, so rename them together
    /// with those in Pose. "Open" starts at scale 0 to match the shut pose.
    /// </summary>
    private static RectTransform GrownCase(WinStreakBox box) => Group(
            Group(Picture(Skins.Glow).Tint(Theme.Accent.WithAlpha(0.4f)).Size(480), Shine(560)),
            Icon(Icons.Case, 200).Named("Shut"),
            Icon(Icons.CaseOpen, 200).Named("Open").Scaled(0),
            Ribbon("Streak reward").Width(860).Scaled(1 / RevealScale).At(Align.Center, 0, 385),
            Button("Continue", Tone.Go).Width(600).Scaled(1 / RevealScale).At(Align.Center, 0, -250)
                .OnClick(() => box.OnContinueButtonClick()).Hidden())
        .Named("Case").Size(200).Add(new Animator { Graph = Opening(), UseRealTime = true });

    /// <summary>
    /// A fade of 0 swaps the poses at once; a blend would show both pictures at half size midway.
    /// </summary>
    private static AnimatorGraph Opening() => new AnimatorGraph("Case")
        .Add(Pose("shut", shut: 1))
        .AddTriggered(Pose("open", shut: 0), fade: 0);

    /// <summary>
    /// The two scales add up to 1: shut 1 gives Shut 1 and Open 0, shut 0 the reverse.
    /// </summary>
    private static AnimatorState Pose(string name, float shut) =>
        new(name, new AnimationClip(name, 1, Track.Scale("Shut", shut), Track.Scale("Open", 1 - shut)));

    /// <summary>
    /// Sizes and offsets are both undone by ItemScale, which is 5: the icon of 200 is drawn at 40,
    /// and the offset of -130 becomes -26, until the item has grown.
    /// </summary>
    private static RectTransform Item() => Group(
            Icon(null, 200).Scaled(1 / ItemScale),
            Number("", 44).Width(300).Scaled(1 / ItemScale).At(Align.Center, 0, -130 / ItemScale),
            Number("", 64).Tint(Theme.Accent).Width(160).Scaled(1 / ItemScale).At(Align.Center, 95 / ItemScale, -65 / ItemScale))
        .Named("Hint").Size(0);
}
