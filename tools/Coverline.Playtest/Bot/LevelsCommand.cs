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

    private static int Run(int? only, int seed, Skill skill)
    {
        var files = Directory.GetFiles(Path.Combine(Application.DefaultContentPath, "levels"), "*.yaml")
            .Where(file => only is null || LevelCatalog.NumberOf(file) == only).Order().ToList();
        var won = files.Count(file => PlayEveryWay(file, seed, skill));
        Console.WriteLine($"{won} of {files.Count} levels won");
        return won == files.Count && won > 0 ? 0 : 1;
    }

    private static bool PlayEveryWay(string file, int seed, Skill skill)
    {
        var isWon = Play(file, seed, skill, takesWayB: false, out var hasFork);
        return hasFork ? isWon & Play(file, seed, skill, takesWayB: true, out _) : isWon;
    }

    private static bool Play(string file, int seed, Skill skill, bool takesWayB, out bool hasFork)
    {
        var number = LevelCatalog.NumberOf(file) ?? 1;
        using var trial = new Trial(seed * 1000L + number, skill);
        var faults = trial.Attempt(() => trial.Game.LaunchFile(number));
        hasFork = faults.Count == 0 && trial.Game.Level.PPathA is not null;
        var result = faults.Count == 0 ? trial.Play(takesWayB) : new LevelResult(Defeat: null, 0, 0, 0, faults);

        var way = !hasFork ? "" : takesWayB ? " (b)" : " (a)";
        Console.WriteLine($"{Path.GetFileNameWithoutExtension(file) + way,-36} {result}");
        foreach (var fault in result.Faults)
            Console.Error.WriteLine(fault);
        return result.IsWon;
    }
}
