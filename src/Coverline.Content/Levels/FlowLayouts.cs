/*
 * Builds the panels that the two managers show and hide themselves: the night vision note, the
 * first mission guide, the load failure notice and the level picker. Each Build takes a manager
 * and writes the finished controls into its fields, so the manager must exist first. The note, the
 * guide and the notice start hidden. The load failure notice alone is driven from here, by the
 * level manager's LoadFailed.
 */
using Coverline.Content.Kit;
using static Coverline.Content.Kit.Ui;

namespace Coverline.Content.Levels;

/// <summary>The few panels that belong to the level manager and the game manager rather than to a screen.</summary>
public static class FlowLayouts
{
    public static void Build(LevelManager levels)
    {
        Canvas.Create("Level guides", CanvasOrder.Guides).RectTransform
            .With(VisionNote().As(out levels.VisionInfo), Guide(levels));
        Canvas.Create("Level notices", CanvasOrder.Notices).RectTransform.With(LoadFailure(levels));
    }

    public static void Build(GameManager game)
    {
        // The picker below is built whatever this says; the flag only tells the game manager.
        game.debugMode = Application.IsDebug;
        Canvas.Create("Level picker", CanvasOrder.Guides).RectTransform.With(
            Column(
                    Field("Level").As(out game.levelGoToInput),
                    Button("Go").As(out game.saveLevelButton).OnClick(game.DebugSetLevel),
                    Number().As(out game.levelNumber))
                .Width(220).At(Align.Left, Theme.Step, 240));
    }

    /// <summary>
    /// The button reads FirstHintHelper when it is clicked, by which time the field has been filled
    /// at the end of this chain.
    /// </summary>
    private static RectTransform Guide(LevelManager levels) => Group(
            Box(Theme.Ink.WithAlpha(0.55f)).Scaled(4).Catching(),
            Popup("Your mission",
                Lesson(Icons.Flag, "Your sniper finds his own way from cover to cover."),
                Lesson(Icons.Scope, "Raise the scope, and drag to search for the enemy."),
                Lesson(Icons.Bullet, "Make the first shot count: a miss raises the alarm."),
                Button("Got it", Tone.Go).OnClick(() => levels.CloseFirstLevelHelper(levels.FirstHintHelper))))
        .Named("First level guide").As(out levels.FirstHintHelper).Hidden();

    private static RectTransform Lesson(Sprite icon, string text) => ListRow(Icon(icon, 112), Text(text).Left());

    private static RectTransform VisionNote() => Plate(Icon(Icons.HintThermal, 72), Text("Night vision on").Hug())
        .Hug().At(Align.Top, 0, -245).Named("Night vision note").Hidden();

    private static RectTransform LoadFailure(LevelManager levels)
    {
        // The empty group comes first and its content second, because the button's handler refers
        // to the group.
        var notice = Group().Named("Load failure").Hidden();
        notice.With(
            Dimmer(),
            Popup("Level unavailable", Tone.Danger,
                Icon(Icons.Warning, 200),
                Text("This level could not be loaded."),
                Caption().Height(240).As(out Label reason),
                Button("Back to map", Tone.Accent, Icons.Map).OnClick(BackToMap)));
        // Binding has to follow the popup, since Show writes to the label that is assigned while
        // the popup is built.
        levels.LoadFailed.Bind(Show);
        return notice;

        void Show(string why)
        {
            // Shortens the path, so that a reason naming a file under the content folder reads
            // "content/..." and fits the caption. The text is set before the notice appears.
            reason.Text = why.Replace(Application.ContentPath, "content", StringComparison.Ordinal);
            notice.Owner.SetActive(true);
        }

        void BackToMap()
        {
            notice.Owner.SetActive(false);
            GameManager.Instance.TransitionToNextLevel();
        }
    }
}
