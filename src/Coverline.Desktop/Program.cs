/*
 * Reads the command line and either starts the game through Launcher.Run or refuses with a
 * message, the result being the exit code.
 */
using System.CommandLine;
using Coverline.Desktop;

Terminal.JoinParentConsole();

var dataDir = new Option<string>("--data-dir")
{
    Description = "The folder for saves and logs.",
    HelpName = "folder",
    DefaultValueFactory = _ => Application.DefaultDataPath,
};
var size = WindowSize.CreateOption("The window's size, such as 540x960.");
var debug = new Option<bool>("--debug") { Description = "Switch on the debug panel (F1) and the developer keys." };
var offline = new Option<bool>("--offline") { Description = "Behave as if there were no network." };

var command = new RootCommand("Coverline: walk from cover to cover, and make every shot count.") { dataDir, size, debug, offline };
command.SetAction(given => Launcher.Run(given.GetValue(dataDir)!, given.GetValue(size), given.GetValue(debug), given.GetValue(offline)));

var parsed = command.Parse(args);
// Only the first parse error is reported. Invoke also answers --help, which RootCommand adds by
// itself, without reaching the action above.
return parsed.Errors is [var error, ..] ? Launcher.Refuse($"{error.Message} See --help.") : parsed.Invoke();
