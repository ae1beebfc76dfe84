/*
 * Runs the content check in a headless game, with faults on the error stream and their count on
 * standard output. Without a level number, all levels are inspected.
 */
using System.CommandLine;

namespace Coverline.Playtest.Checks;

/// <summary>Prints every fault that the <see cref="ContentCheck"/> finds.</summary>
public static class CheckCommand
{
    public static Command Create()
    {
        var level = new Option<int?>("--level") { Description = "Only the level whose file starts with this number." };
        var command = new Command("check", "Load every table, text and level, and list all their faults.") { level };
        command.SetAction(given => Run(given.GetValue(level)));
        return command;
    }

    private static int Run(int? level)
    {
        using var host = new HeadlessHost();
        var problems = new ContentCheck(new GameDriver(host)).All(level);
        problems.ForEach(Console.Error.WriteLine);
        Console.WriteLine($"{problems.Count} faults");
        // This becomes the exit code, so a script can tell failure without reading the output.
        return problems.Count == 0 ? 0 : 1;
    }
}
