using System.CommandLine;
using System.Diagnostics;

namespace Coverline.Playtest;

/// <summary>
/// Kills the game again and again just after a reward or a purchase. Each next launch must start, and must own what the player
/// owned at the end of some frame in the last second: never a price without its goods.
/// </summary>
public static class KillsCommand
{
    public const float MostSecondsLost = 1;

    private const int StartingLevel = 12;
    private const int KillsPerProfile = 10;
    private const float LatestKill = 1.2f;

    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "Decides the play and the moments." };
        var count = new Option<int>("--count") { Description = "How many kills.", DefaultValueFactory = _ => 200 };
        var command = new Command("kills", "Kill the game around rewards and purchases; fails if more than a second is lost.")
        {
            seed, count,
        };
        command.SetAction(given =>
        {
            using var host = new HeadlessHost();
            var losses = Run(host, given.GetValue(seed), given.GetValue(count), Console.Out);
            Console.WriteLine($"{losses.Count} kills, the longest loss {losses.Max():0.00} s");
            return losses.Max() <= MostSecondsLost ? 0 : 1;
        });
        return command;
    }

    /// <summary>For each kill, how many seconds before it the loaded ledger had ceased to be true.</summary>
    public static List<float> Run(HeadlessHost host, int seed, int count, TextWriter? report = null)
    {
        var (game, chance, losses) = (new GameDriver(host), new RandomSequence(seed), new List<float>());
        while (losses.Count < count)
        {
            if (losses.Count % KillsPerProfile == 0)
                StartAfresh(game);

            var history = PlayAndKill(host.Settings.DataPath, chance);
            host.Restart();
            game.Launch();
            var loaded = Ledger.Current;
            var index = history.FindLastIndex(entry => entry.Ledger == loaded);
            if (index < 0)
                throw new InvalidDataException($"Loaded what was never owned:\n{loaded}\n{string.Join('\n', history)}");

            losses.Add(index == history.Count - 1 ? 0 : history[^1].Time - history[index + 1].Time);
            report?.WriteLine($"kill {losses.Count}: lost {losses[^1]:0.00} s, {loaded}");
            host.Restart();
        }

        return losses;
    }

    /// <summary>A profile that has bought everything would have nothing left to spend on.</summary>
    private static void StartAfresh(GameDriver game)
    {
        Preferences.DeleteAll();
        Profile.Rich.Save(game, StartingLevel);
    }

    private static List<Entry> PlayAndKill(string folder, RandomSequence chance)
    {
        string[] arguments = [typeof(SpreeCommand).Assembly.Location, "spree", folder, $"{chance.Range(0, int.MaxValue)}"];
        using var victim = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        var lines = new List<string>();
        for (string? line; (line = victim.StandardOutput.ReadLine()) != SpreeCommand.TrueSpeed;)
            lines.Add(line ?? throw new InvalidDataException("The game ended by itself."));

        // Squaring crowds the kills into the moments in which the save is being written.
        Thread.Sleep(TimeSpan.FromSeconds(MathF.Pow(chance.Value, 2) * LatestKill));
        victim.Kill();
        lines.AddRange(victim.StandardOutput.ReadToEnd().Split(Environment.NewLine)[..^1]);
        victim.WaitForExit();
        return [.. lines.Select(line => line.Split(' ', 2)).Select(parts => new Entry(float.Parse(parts[0]), parts[1]))];
    }

    private sealed record Entry(float Time, string Ledger);
}
