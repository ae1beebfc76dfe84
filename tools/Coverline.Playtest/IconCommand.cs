using System.CommandLine;
using Coverline.Desktop;

namespace Coverline.Playtest;

/// <summary>Makes the game's icon file from its drawings, for the Windows program to carry. Run it after changing them.</summary>
internal static class IconCommand
{
    public static Command Create()
    {
        var content = new Option<string>("--content") { Description = "The content folder.", HelpName = "DIR", Required = true };
        var command = new Command("icon", "Draw the game's icon file from its drawings.") { content };
        command.SetAction(given =>
        {
            var icon = new GameIcon(given.GetRequiredValue(content));
            File.WriteAllBytes(icon.FilePath, icon.DrawFile());
            Console.WriteLine(icon.FilePath);
        });
        return command;
    }
}
