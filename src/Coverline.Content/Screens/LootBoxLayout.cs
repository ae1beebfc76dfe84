/*
 * Builds the loot-box screen and the animation that opens the chest. Build lays out the chest, the
 * prize's thumbnail, the texts and two sets of buttons, and gives the view some empty marks as
 * positions. Chest stacks the animated pictures under a dark copy of the shut chest. Opening
 * describes the animation, whose tracks find those pictures by name and whose events name methods
 * of LootBoxBehaviour.
 */
using Coverline.Content.Kit;
using Coverline.Content.Sound;
using static Coverline.Content.Kit.Ui;

namespace Coverline.Content.Screens;

/// <summary>The loot-box screen: a chest that fills with colour, and whose lock an arrow shoots open.</summary>
public static class LootBoxLayout
{
    private const float ChestSize = 520;
    private const float ActionWidth = 640;
    /// <summary>
    /// The length of the whole clip. The event times in Opening are written separately, so check
    /// them when this changes.
    /// </summary>
    private const float OpeningSeconds = 1.2f;

    public static RectTransform Build()
    {
        var view = new LootBoxView();
        return ScreenOf(new LootBoxViewModel { noThanksButtonDelay = 3 }, view,
            Group(
                Ribbon("Loot box", Tone.Premium).Width(800).At(Align.Top, 0, -190),
                Picture(Skins.Glow).Tint(Theme.Premium.WithAlpha(0.5f)).Size(1100),
                Mark(0).As(out view.lootBoxClosed),
                Mark(-230).As(out view.lootBoxOpened),
                Mark(-180).As(out view.thumbnailStart),
                Mark(210).As(out view.thumbnailEnd).With(Shine(820).As(out view.shineEffect)),
                Chest(view).As(out view.lootBoxImage),
                Icon(null, 440).As(out view.thumbnail),
                Number("", 80).Margins(80).At(Align.Center, 0, 570).As(out view.topTextView),
                Number("", 48).Tint(Theme.Accent).At(Align.Center, 0, 480).As(out view.costText),
                Actions(
                        Button("Claim", Tone.Advert, Icons.Advert).At(Align.Center, 0, 84)
                            .Sounding(AudioManager.ButtonType.RewardVideoButton).As(out view.claimWithAdButton),
                        Button("").At(Align.Center, 0, -84).As(out view.simpleClaimButton).As(out view.simpleClaimButtonText))
                    .As(out view.adButtonsContainer),
                Actions(Button("Continue", Tone.Go).As(out view.continueButton)).As(out view.defaultButtonsContainer)),
            Backdrop());
    }

    /// <summary>
    /// Has no size and draws nothing; it only gives the view a position. The thumbnail's start, for
    /// instance, is 180 below the middle and its end 210 above.
    /// </summary>
    private static RectTransform Mark(float y) => Space(0).At(Align.Center, 0, y);

    /// <summary>
    /// Both sets of buttons get the same size and place, so one can stand in for the other. The
    /// height of 300 has room for two buttons, 84 above and 84 below the middle.
    /// </summary>
    private static RectTransform Actions(params IEnumerable<RectTransform> buttons) =>
        Group(buttons).Size(ActionWidth, 300).At(Align.Bottom, 0, Theme.BannerHeight + 20);

    private static RectTransform Chest(LootBoxView view)
    {
        // The view and the animated object share this one component, which also holds the animator
        // and sounds.
        var chest = view.lootBoxBehaviour = new LootBoxBehaviour
        {
            lootBoxAnimator = new Animator { Graph = Opening(), UseRealTime = true },
            lootBoxSound = [Sounds.BowRelease, Sounds.BoltOpen, Clicks.Reward],
        };
        // The names "Shut", "Open" and "Arrow" must match the tracks in Opening. The animator, the
        // sound source and the behaviour sit together on the pictures' parent, which starts
        // hidden. The dark chest lies on top and is filled from the top, so lowering its fill
        // uncovers the chest from the bottom up.
        return Group(
                Group(
                        Icon(Icons.Chest, ChestSize).Named("Shut"),
                        Icon(Icons.ChestOpen, ChestSize).Named("Open").Scaled(0),
                        Icon(Icons.Arrow, 240).Named("Arrow").Scaled(0))
                    .Add(new AudioSource()).Add(chest.lootBoxAnimator).Add(chest).Hidden(),
                Icon(Icons.Chest, ChestSize).Tint(Theme.Ink.WithAlpha(0.85f)).Filling(FillMode.FromTop).As(out view.uIFillMask))
            .Size(ChestSize);
    }

    private static AnimatorGraph Opening()
    {
        // The arrow comes from the lower left, far outside the chest, and stops just left of and
        // below its middle.
        var (away, inLock) = (new Vector3(-800, -740, 0), new Vector3(-90, -120, 0));
        // Sets the scale of all three pictures, so that this state fully undoes the scales which
        // the opening leaves behind.
        var shut = new AnimationClip("shut", 1, Track.Scale("Shut", 1), Track.Scale("Open", 0), Track.Scale("Arrow", 0));
        // Each track has nine keys, and the same position in each list is the same moment. The
        // arrow is in the lock by the third key and gone by the sixth. The shut chest shakes from
        // the fourth to the seventh, then vanishes at the eighth as the open one appears at 1.15
        // and settles to 1. Keep the lists equally long, or the parts drift apart.
        var opening = new AnimationClip(
            "open",
            OpeningSeconds,
            Track.Move("Arrow", away, away, inLock, inLock, inLock, inLock, inLock, inLock, inLock) with
            {
                Scales = Track.Scale("Arrow", 0, 1, 1, 1, 1, 0, 0, 0, 0).Scales,
            },
            Track.Scale("Shut", 1, 1, 1, 0.9f, 1.06f, 0.92f, 1.1f, 0, 0),
            Track.Scale("Open", 0, 0, 0, 0, 0, 0, 0, 1.15f, 1))
        {
            // Three events are for sounds and the last reports that the chest is open. Using
            // nameof lets a renamed method carry through to here.
            Events =
            [
                new(0.05f, nameof(LootBoxBehaviour.OnArrowShotSound)),
                new(0.25f, nameof(LootBoxBehaviour.LockSound)),
                new(0.8f, nameof(LootBoxBehaviour.OpenChestSound)),
                new(0.9f, nameof(LootBoxBehaviour.OnLootBoxAnimationOpen)),
            ],
        };
        // The opening state is named after the trigger constant, and a fade of 0 cuts straight to
        // it instead of blending the two poses.
        return new AnimatorGraph("Chest")
            .Add(new AnimatorState("shut", shut))
            .AddTriggered(new AnimatorState(LootBoxBehaviour.OpenTrigger, opening), fade: 0);
    }
}
