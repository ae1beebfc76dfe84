using System.CommandLine;

namespace Coverline.Playtest;

/// <summary>Spoils each saved value and each content file in turn, and sees what the game makes of it.</summary>
public static class DamageCommand
{
    private const int GrowingFrames = 40_000;

    /// <summary>Null stands for a file that is gone.</summary>
    private static readonly (string Name, string? Text)[] FileHarms =
        [("garbage", "{ [\u0001"), ("empty", ""), ("missing", null)];

    public static Command Create()
    {
        var target = new Argument<string>("target").AcceptOnlyFromAmong("saves", "content");
        var only = new Option<string>("--only") { Description = "Only cases whose name contains this." };
        var command = new Command("damage", "Spoil every saved value, or every content file, one at a time.") { target, only };
        command.SetAction(given =>
        {
            using var run = new MonkeyRun(seed: 1);
            var (save, filter) = (run.GrowProfile(GrowingFrames), given.GetValue(only) ?? "");
            var cases = given.GetValue(target) == "saves" ? SaveCases(run, save) : ContentCases(run, save);
            var faults = cases.Where(item => item.Name.Contains(filter)).Select(item => Report(item)).ToList();
            Console.WriteLine($"{faults.Count} cases, {faults.Count(isFault => isFault)} faults");
            return faults.Contains(true) ? 1 : 0;
        });
        return command;
    }

    /// <summary>
    /// Returns the copied tables and pictures. Levels are not among them: a faulty one is refused when its turn comes.
    /// </summary>
    public static List<string> CopyContentTo(string folder)
    {
        foreach (var file in Directory.GetFiles(Application.DefaultContentPath, "*", SearchOption.AllDirectories))
        {
            var copy = new FileInfo(Path.Combine(folder, Path.GetRelativePath(Application.DefaultContentPath, file)));
            copy.Directory!.Create();
            File.Copy(file, copy.FullName);
        }

        var levels = Directory.GetFiles(Path.Combine(folder, "levels"));
        var pictures = Directory.GetFiles(folder, "*.svg", SearchOption.AllDirectories);
        return [.. Directory.GetFiles(folder, "*.yaml", SearchOption.AllDirectories).Except(levels).Concat(pictures).Order()];
    }

    private static bool Report(Case item)
    {
        var faults = item.Try();
        foreach (var fault in faults)
            Console.WriteLine($"FAULT with {item.Name} {fault}");
        return faults.Count > 0;
    }

    private static IEnumerable<Case> SaveCases(MonkeyRun run, SavedGame save) =>
        from harm in SavedGame.Harms
        from family in save.Keys.GroupBy(FamilyOf)
        select new Case($"{family.Key} ({harm.Name})", () => run.Tour(() => save.RestoreWith(harm, family)));

    /// <summary>Keys that differ only in their numbers are read by the same code, and so are spoilt together.</summary>
    private static string FamilyOf(string key) => string.Concat(key.Where(letter => !char.IsAsciiDigit(letter)));

    private static IEnumerable<Case> ContentCases(MonkeyRun run, SavedGame save)
    {
        var host = run.Game.Host;
        var content = Path.Combine(host.DataPath, "content");
        var files = CopyContentTo(content);
        host.Settings = host.Settings with { ContentPath = content };
        host.Restart(save.Restore);
        run.Game.Launch();
        var ledger = Ledger.Current;

        return from file in files
               from harm in FileHarms
               select new Case($"{Path.GetRelativePath(content, file)} ({harm.Name})", () => Try(file, harm.Text));

        List<string> Try(string file, string? text)
        {
            var original = File.ReadAllBytes(file);
            File.Delete(file);
            if (text is not null)
                File.WriteAllText(file, text);
            host.Restart(save.Restore);
            var faults = LaunchOrRefuse(run.Game, file);

            File.WriteAllBytes(file, original);
            host.Restart();
            run.Game.Launch();
            return Ledger.Current == ledger ? faults : [.. faults, $"The save has become: {Ledger.Current}"];
        }
    }

    /// <summary>The game must either name the file and end, or get into a level, if need be without one of its modules.</summary>
    private static List<string> LaunchOrRefuse(GameDriver game, string file)
    {
        game.Start();
        game.Host.RunUntil(() => game.LoadCount > 0 || Application.Failure is not null);
        return Application.Failure switch
        {
            ContentException fault when fault.Message.Contains(file) => [],
            null when game.LoadCount > 0 => [],
            var other => [$"The game neither starts nor names the file. {other}"],
        };
    }

    private sealed record Case(string Name, Func<IReadOnlyCollection<string>> Try);
}
