using Coverline.Content.Kit;
using static Coverline.Content.Kit.Ui;

namespace Coverline.Content.Screens;

/// <summary>The word that progress is not being saved, and that it is saved again, over every scene and screen.</summary>
public static class SaveNoticeLayout
{
    private const float Width = Screen.Width - 2 * Theme.Margin;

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
                [SaveProblem.Taken] = "Another copy of the game now uses its data folder. Close this one and play on there.",
                [SaveProblem.Unreadable] = "Your saved game could not be read, so nothing is saved over it until you start again.",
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
                .Named("Save recovery").As(out view.recoveryPanel).OnClick(view.Dismiss));
        canvas.Add(view).Owner.KeepAcrossScenes();
    }

    /// <summary>A card that hangs under the top bar, with an icon beside its lines. A tap puts it away.</summary>
    private static RectTransform Toast(Tone tone, Sprite icon, params IEnumerable<RectTransform> lines) =>
        ListRow(Icon(icon, 120), Column(lines).Gap(4))
            .On(Skins.Card(tone)).Width(Width)
            .At(Align.Top, 0, -Theme.TopBarHeight - Theme.Step).Clickable(showsState: false).Silent();
}
