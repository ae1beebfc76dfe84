using Coverline.Content.Kit;
using Coverline.Content.Startup;
using static Coverline.Content.Kit.Ui;

namespace Coverline.Content.Screens;

/// <summary>The word that the saved game could not be read, over the loading screen and the questions asked there.</summary>
public static class LostSaveLayout
{
    public static void Install()
    {
        var view = new LostSaveNotice();
        var canvas = Canvas.Create("Lost save", StartupPopups.LostSaveOrder).RectTransform.With(
            Notice("Save damaged", "Your saved game is damaged and could not be read.",
                    "The damaged files are kept in your data folder:", out view.folderLabel, out view.filesLabel,
                    "A new game begins.", Button("Start a new game", Tone.Go).As(out view.newGameButton), view.Dismiss)
                .Named("Lost save notice").As(out view.panel),
            Notice("Save unreadable", "Your saved game cannot be read just now. It is left as it is.",
                    "The disk refused to read your data folder:", out view.unreadableFolderLabel, out view.reasonLabel,
                    "Nothing will be saved this session. Close the game, and start it again once the disk can be read.",
                    Button("Play without saving", Tone.Go).As(out view.playOnButton), view.Dismiss)
                .Named("Unreadable save notice").As(out view.unreadablePanel));
        canvas.Add(view).Owner.KeepAcrossScenes();
    }

    /// <summary>A warning over a dimmed screen: what happened, the data folder and a detail of it, what follows, and a way on.</summary>
    private static RectTransform Notice(
        string title, string lead, string caption, out Label folder, out Label detail, string closing, RectTransform button,
        Action onClick) => Group(
            Dimmer(),
            Popup(title, Tone.Danger,
                Icon(Icons.Warning, 200),
                Text(lead),
                Well(
                    Caption(caption).Left(),
                    Text().FontSize(Theme.SmallSize).Bold().Left().As(out folder),
                    Caption().Tint(Theme.Text).Left().As(out detail)),
                Text(closing),
                button.Silent().OnClick(onClick)));
}
