/*
 * Builds the panels of five tutorials from the pieces in Prompts. Each method creates its lesson
 * component, lays out the steps, and stores each step the lesson controls in one of its fields
 * through As. The lesson is added last, when those fields are already set. Steps mostly start
 * hidden, so that the lesson decides what is seen and when.
 */
using Coverline.Content.Kit;
using static Coverline.Content.Kit.Ui;
using static Coverline.Content.Tutorials.Prompts;

namespace Coverline.Content.Tutorials;

/// <summary>The tutorials' panels. Only the two that dim the screen stop the pointer.</summary>
internal static class TutorialLayouts
{
    /// <summary>Inside the scope's lens, and well below its middle.</summary>
    private const float GestureLine = -330;

    /// <summary>
    /// The same path is stroked twice, dark at 15 and then amber at 8, which leaves an outline of
    /// 3.5 on either side. The dark one must come first or it would cover the other.
    /// </summary>
    private static Sprite Swoop => Sprite.Shared("swoop", () => Sprite.Draw("swoop", new Vector2(128), """
        <g fill="none" stroke-linecap="round" stroke-linejoin="round">
          <path d="M104 10Q44 30 36 114M16 88l20 28 26-22" stroke="#0b121b" stroke-width="15"/>
          <path d="M104 10Q44 30 36 114M16 88l20 28 26-22" stroke="#ffb52e" stroke-width="8"/>
        </g>
        """));

    public static RectTransform Aiming()
    {
        var lesson = new Tutorial1();
        // Taking aim and shooting each have two wordings, one for holding and letting go and one
        // for clicking, and both are built so that the lesson has either at hand. The hands and
        // the dragging mouse are children of their banners, so they show and hide with them. The
        // two hands of the first step start in the same place, on spots that can be moved apart.
        return Group(
                Banner(Icons.Flag, "Click the way you want to go.").With(Spot(Hand()), Spot(Hand())).As(out lesson.SelectPath),
                Banner(Mouse, "Hold the left mouse button and drag to look around.").With(Dragging().At(Align.Center, 0, -260))
                    .As(out lesson.SwipeToLookAround),
                AtScopeButton("Hold the mouse button here to take aim.").As(out lesson.HoldToTakeAim),
                AtScopeButton("Click here to raise the scope.").As(out lesson.ClickToUseSniperScope),
                Banner(Icons.Enemy, "Drag the crosshair onto the enemy.").As(out lesson.FindEnemy),
                Banner(Icons.Bullet, "Let go of the mouse button to shoot!").As(out lesson.ReleaseToShoot),
                Banner(Icons.Bullet, "On target. Click once to shoot!").As(out lesson.ClickToShoot))
            .Named("Aiming tutorial").Add(lesson);
    }

    public static RectTransform Zooming()
    {
        var lesson = new Tutorial2();
        // The two texts about the cross share one position, so only one should show at a time.
        // They sit inside the arrow's spot, and hiding that hides them too, while the hand has a
        // spot of its own and can be shown or moved alone.
        return Group(
                Group(Spot(Hand(-232), Advice(Icons.Zoom, "Drag the slider to zoom in.", 720).At(Align.Bottom, -40, 80)))
                    .Hidden().As(out lesson.UseScopeZoom),
                Banner(Icons.Enemy, "Good shot! Now find the next enemy.").As(out lesson.FindAnotherEnemy),
                Group(
                        Spot(Hand(40, 70)).As(out lesson.ReleaseToCancelHandImage),
                        Spot(
                                Icon(Swoop, 200).At(Align.Center, -130, -330),
                                Advice(Mouse, "Let go over the cross to lower the scope without firing.")
                                    .At(Align.Left, -70, -250)
                                    .As(out lesson.ReleaseToCancelText),
                                Advice(Mouse, "Click the cross to lower the scope without firing.").At(Align.Left, -70, -250)
                                    .As(out lesson.ClickToCancelText))
                            .As(out lesson.ReleaseToCancelArrow))
                    .Hidden().As(out lesson.ReleaseToCancel))
            .Named("Zooming tutorial").Add(lesson);
    }

    /// <summary>Without words, since the aiming tutorial speaks at the same time.</summary>
    public static RectTransform Gestures()
    {
        var lesson = new ArcherTutorialBehaviour();
        // The search gesture stands 40 higher than the others, at -290, to make room for the enemy
        // and question mark 130 below its mouse. Those two sit side by side: the enemy spans -84
        // to 4 and the mark 8 to 80.
        return Group(
                Spot(Halo(230), Icon(Mouse, 170)).At(Align.Center, 0, GestureLine).Hidden().As(out lesson.holdAnimation),
                Dragging().At(Align.Center, 0, GestureLine).Hidden().As(out lesson.lookAroundAnimation),
                Dragging().With(Icon(Icons.Enemy, 88).At(Align.Center, -40, -130),
                    Icon(Icons.Question, 72).At(Align.Center, 44, -130))
                    .At(Align.Center, 0, GestureLine + 40).Hidden().As(out lesson.EnemyFindAnimation),
                Halo(420).Tint(Theme.Go.WithAlpha(0.4f)).Hidden().As(out lesson.releaseAnimation))
            .Named("Aiming gestures").Add(lesson);
    }

    public static RectTransform Hints()
    {
        var lesson = new HintTutorial();
        // The shade comes first so that the prompts lie over it. Here it is also clickable, so the
        // lesson can respond to a click anywhere on it, and it shows no pressed look.
        return Group(
                Shade().Clickable(showsState: false).As(out lesson.BackgroundBlocker),
                Spot(Halo(190), Hand(30, -20),
                    Advice(Icons.HintOutline, "Click here to outline an enemy.", 620).At(Align.BottomRight, 90, 110))
                    .Hidden().As(out lesson.ClickOutline),
                Banner(Icons.HintCrosshair, "Follow the arrows, and rest the crosshair on an enemy to mark him.")
                    .As(out lesson.CrosshairLookAround))
            .Named("Hint tutorial").Add(lesson);
    }

    public static RectTransform BattlePass(MapView map)
    {
        var lesson = new BattlePassTutorial();
        var original = map.battlePassButton.RectTransform;
        map.Shown.Bind(lesson.StartIfDue);
        // The shade keeps clicks from the map's own button, so a copy is laid over it for the
        // lesson to use. The copy is 8 wider, 4 on each side, and the halo reaches 44 beyond each
        // side. The position is taken over as it stands, which only fits while the map's button is
        // also anchored at the top left with its pivot in the middle.
        return Group(
                Shade().As(out lesson.BackgroundBlocker),
                Group(
                        Halo(original.Width + 88),
                        IconButton(Icons.BattlePass, Tone.Accent, original.Width + 8).As(out lesson.BattlepassButton),
                        Hand(40, -40),
                        Advice(Icons.Gift, "Every level fills your Battle Pass. Click to see its rewards!", 820)
                            .At(Align.Left, original.Width + 72))
                    .Size(original.Width).At(Align.TopLeft).PivotAt(Align.Center)
                    .Set<RectTransform>(spot => spot.AnchoredPosition = original.AnchoredPosition).As(out lesson.Content))
            .Named("Battle pass tutorial").Add(lesson);
    }

    /// <summary>
    /// Shared by the two aiming steps that point at the scope button. The text also names the
    /// object, so rewording the advice renames it. The hand has a second spot, after the halo's,
    /// and so lies over the ring.
    /// </summary>
    private static RectTransform AtScopeButton(string text) =>
        Group(Spot(Advice(Icons.Scope, text, 640).At(Align.BottomRight, 148, 200), Halo(320).At(Align.Center, 0, -132)),
            Spot(Hand(30, 90)))
            .Named(text).Hidden();
}
