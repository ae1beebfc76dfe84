/*
 * Plays the level files one by one, each in a trial of its own, so that nothing earned or broken
 * in one carries over to the next. Run picks the files and counts the wins, PlayEveryWay adds a
 * second game where the first found a fork, and Play launches, plays and prints a line for each
 * game.
 */
using System.CommandLine;
using Coverline.Content.Levels;

namespace Coverline.Playtest;

/// <summary>Plays every level, and both ways of each fork, with the first rifle and no upgrade.</summary>
public static class LevelsCommand
{
    public static Command Create()
    {
        var level = new Option<int?>("--level") { Description = "Only the level whose file starts with this number." };
        var (seed, careless) = (Trial.CreateSeedOption(), Trial.CreateCarelessOption());
        var command = new Command("levels", "Play every level; fails unless all are won.") { level, seed, careless };
        command.SetAction(given =>
            Run(given.GetValue(level), given.GetValue(seed), given.GetValue(careless) ? Skill.Careless : Skill.Careful));
        return command;
    }

    /// <param name="content">The game's content folder, whose levels are played.</param>
    public static int Run(int? only, int seed, Skill skill, string? content = null)
    {
        var folder = content ?? Application.DefaultContentPath;
        var files = Directory.GetFiles(Path.Combine(folder, "levels"), "*.yaml")
            .Where(file => only is null || LevelCatalog.NumberOf(file) == only).Order().ToList();
        if (only is { } number && files.Count == 0)
        {
            Console.Error.WriteLine(GameDriver.NoLevelNumbered(number).Message);
            return 1;
        }

        // Counting is what plays the levels: the predicate runs once for each file, in the sorted
        // order.
        var won = files.Count(file => PlayEveryWay(file, seed, skill, folder));
        Console.WriteLine($"{won} of {files.Count} levels won");
        // Without the second test, a folder with no levels would pass with 0 of 0.
        return won == files.Count && won > 0 ? 0 : 1;
    }

    private static bool PlayEveryWay(string file, int seed, Skill skill, string content)
    {
        var isWon = Play(file, seed, skill, content, takesWayB: false, out var hasFork);
        // The single & plays way B even when way A was lost, so both results are printed. The
        // level counts as won only if both are.
        return hasFork ? isWon & Play(file, seed, skill, content, takesWayB: true, out _) : isWon;
    }

    private static bool Play(string file, int seed, Skill skill, string content, bool takesWayB, out bool hasFork)
    {
        var number = LevelCatalog.NumberOf(file) ?? 1;
        // Each level gets its own seed, the same whether it is played alone or among all: seed 3
        // and level 7 make 3007. The long keeps a large seed from overflowing.
        using var trial = new Trial(seed * 1000L + number, skill, content);
        var faults = trial.Attempt(() => trial.Game.LaunchFile(number));
        // The level is looked at only after a launch without faults. A failed launch therefore
        // reports no fork, and way B is not tried.
        hasFork = faults.Count == 0 && trial.Game.Level.PPathA is not null;
        var result = faults.Count == 0 ? trial.Play(takesWayB) : new LevelResult(Defeat: null, 0, 0, 0, faults);

        var way = !hasFork ? "" : takesWayB ? " (b)" : " (a)";
        Console.WriteLine($"{Path.GetFileNameWithoutExtension(file) + way,-36} {result}");
        foreach (var fault in result.Faults)
            Console.Error.WriteLine(fault);
        return result.IsWon;
    }
}
