using Coverline.Content.Kit;
using static Coverline.Content.Kit.Ui;

namespace Coverline.Content.Screens;

/// <summary>The word that progress is not being saved, and that it is saved again, over every scene and screen.</summary>
public static class SaveNoticeLayout
{
    private const float Width = Screen.Width - 2 * Theme.Margin;

    private const float MarkSize = 76;

    /// <summary>Clear of the top row's corner buttons, which are 108 wide and 24 from the edge, and of those under them.</summary>
    private const float MarkRight = -24 - 108 - Theme.Step - 8;

    /// <summary>Just under the counters of the top row, and above the cards that hang under the top bar.</summary>
    private const float MarkTop = -124;

    public static void Install()
    {
        var view = new SaveNotice
        {
            reasons =
            {
                [SaveProblem.DiskFull] = "The disk is full. Free some space and your progress will be saved again.",
                [SaveProblem.ReadOnly] = "The game is not allowed to write to its data folder.",
                [SaveProblem.Blocked] = "Another file or folder stands where your save belongs.",
                [SaveProblem.TooLarge] = "Your progress has grown too large to save. Your last save is kept.",
                [SaveProblem.Failing] = "The disk or the network failed as your progress was saved.",
                [SaveProblem.Taken] = "Another copy of the game now uses its data folder. Close this one and play on there.",
                [SaveProblem.ChangedOutside] = "Your save was changed outside the game. Start the game again to play from it.",
                [SaveProblem.Unreadable] = "Your saved game could not be read, so nothing is saved over it until you start again.",
                [SaveProblem.FolderBlocked] = "The game's data folder was deleted, and a file stands in its place now.",
                [SaveProblem.FolderUnmade] = "The game's data folder was deleted, and cannot be made again.",
                [SaveProblem.Other] = "The disk refused to take your save.",
            },
        };
        var canvas = Canvas.Create("Save notices", CanvasOrder.Notices).RectTransform.With(
            Toast(Tone.Danger, Icons.Warning, Heading("Progress not saved").Outlined(Tone.Danger.Shades.Deep).Left(),
                    Text().Left().As(out view.reasonLabel),
                    Caption("Play on: we keep trying.").Tint(Theme.Text.WithAlpha(0.8f)).Left().As(out view.retryLine))
                .Named("Save failure").As(out view.failurePanel).OnClick(view.Dismiss),
            Toast(Tone.Go, Icons.Check, Heading("Progress saved").Outlined(Tone.Go.Shades.Deep).Left(),
                    Text("Everything you have earned is safe again.").Left())
                .Named("Save recovery").As(out view.recoveryPanel).OnClick(view.Dismiss),
            Mark().As(out view.mark).OnClick(view.Recall));
        canvas.Add(view).Owner.KeepAcrossScenes();
    }

    /// <summary>
    /// A small red disc with the notice's warning, in the top right corner, to the left of the corner buttons and under the
    /// counters, where no screen has a button and the fight has nothing to see. A tap tells the reason again.
    /// </summary>
    private static RectTransform Mark() => Group(Icon(Icons.Warning, 48))
        .Named("Save mark").On(Skins.RoundButton(Tone.Danger)).Size(MarkSize).At(Align.TopRight, MarkRight, MarkTop)
        .Clickable(showsState: false).Silent();

    /// <summary>A card that hangs under the top bar, with an icon beside its lines. A tap puts it away.</summary>
    private static RectTransform Toast(Tone tone, Sprite icon, params IEnumerable<RectTransform> lines) =>
        ListRow(Icon(icon, 120), Column(lines).Gap(4))
            .On(Skins.Card(tone)).Width(Width)
            .At(Align.Top, 0, -Theme.TopBarHeight - Theme.Step).Clickable(showsState: false).Silent();
}
