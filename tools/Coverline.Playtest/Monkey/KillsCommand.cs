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

    /// <summary>From a win through the popup's delay, or a rating, to the victory screen and past its continue button.</summary>
    private const float LatestKillFromWin = 7;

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

            var (history, moment) = PlayAndKill(host.DataPath, chance);
            host.Restart();
            game.Launch();
            var loaded = Ledger.Current;
            if (UnpaidVictory.Stored is not null)
                throw new InvalidDataException($"The launch left a won level unpaid:\n{loaded}");

            var index = history.FindLastIndex(entry => entry.Ledger == loaded);
            if (index < 0)
                throw new InvalidDataException($"Loaded what was never owned:\n{loaded}\n{string.Join('\n', history)}");

            losses.Add(index == history.Count - 1 ? 0 : history[^1].Time - history[index + 1].Time);
            report?.WriteLine($"kill {losses.Count}, {moment}: lost {losses[^1]:0.00} s, {loaded}");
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

    private static Kill PlayAndKill(string folder, RandomSequence chance)
    {
        string[] arguments = [typeof(SpreeCommand).Assembly.Location, "spree", folder, $"{chance.Range(0, int.MaxValue)}"];
        using var victim = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        var lines = new List<string>();
        string? marker;
        while ((marker = victim.StandardOutput.ReadLine()) is not (SpreeCommand.TrueSpeed or SpreeCommand.TrueSpeedFromWin))
            lines.Add(marker ?? throw new InvalidDataException("The game ended by itself."));

        // Squaring crowds the kills into the moments in which the save is being written.
        var isFromWin = marker == SpreeCommand.TrueSpeedFromWin;
        var delay = isFromWin ? chance.Value * LatestKillFromWin : MathF.Pow(chance.Value, 2) * LatestKill;
        Thread.Sleep(TimeSpan.FromSeconds(delay));
        victim.Kill();
        lines.AddRange(victim.StandardOutput.ReadToEnd().Split(Environment.NewLine)[..^1]);
        victim.WaitForExit();
        var history = lines.Select(line => line.Split(' ', 2)).Select(parts => new Entry(float.Parse(parts[0]), parts[1]));
        return new([.. history], $"{delay:0.00} s after {(isFromWin ? "a win" : "a change")}");
    }

    private sealed record Entry(float Time, string Ledger);

    /// <summary>What the victim owned at each change, and when it was killed.</summary>
    private sealed record Kill(List<Entry> History, string Moment);
}
