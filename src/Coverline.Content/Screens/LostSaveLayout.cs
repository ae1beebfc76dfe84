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
            Group(
                    Dimmer(),
                    Popup("Save damaged", Tone.Danger,
                        Icon(Icons.Warning, 200),
                        Text("Your saved game is damaged and could not be read."),
                        Well(
                            Caption("The damaged files are kept in your data folder:").Left(),
                            Text().FontSize(Theme.SmallSize).Bold().Left().As(out view.folderLabel),
                            Caption().Tint(Theme.Text).Left().As(out view.filesLabel)),
                        Text("A new game begins."),
                        Button("Start a new game", Tone.Go).Silent().As(out view.newGameButton).OnClick(view.Dismiss)))
                .Named("Lost save notice").As(out view.panel),
            Group(
                    Dimmer(),
                    Popup("Save unreadable", Tone.Danger,
                        Icon(Icons.Warning, 200),
                        Text("Your saved game cannot be read just now. It is left as it is."),
                        Well(
                            Caption("The disk refused to read your data folder:").Left(),
                            Text().FontSize(Theme.SmallSize).Bold().Left().As(out view.unreadableFolderLabel),
                            Caption().Tint(Theme.Text).Left().As(out view.reasonLabel)),
                        Text("Nothing will be saved this session. Close the game, and start it again once the disk can be read."),
                        Button("Play without saving", Tone.Go).Silent().As(out view.playOnButton).OnClick(view.Dismiss)))
                .Named("Unreadable save notice").As(out view.unreadablePanel));
        canvas.Add(view).Owner.KeepAcrossScenes();
    }
}
