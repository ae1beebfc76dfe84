/*
 * Runs the chosen probes and judges their readings against the bounds in Figure. Without --raw,
 * Run has Repeat start this same program again for each probe and run, and Report turns the
 * collected readings into the table and the exit code. With --raw, the process is such a child: it
 * measures once and writes each Reading as a line of JSON, which Spawn reads back. The child's
 * standard output must therefore hold nothing but those lines.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using Coverline.Content.Levels;

namespace Coverline.Playtest.Bench;

/// <summary>
/// Measures the game's speed, and prints a table. Every run of a probe gets a process of its own, since a first shot and a
/// first load are only first once.
/// </summary>
public static class BenchCommand
{
    private const int Runs = 3;

    /// <summary>Drawing all levels thrice takes too long. A level that is left with one run can only look worse for it.</summary>
    private const int LevelsDrawnAgain = 8;

    /// <summary>
    /// The names are what --only accepts, and what Spawn passes to the child.
    /// </summary>
    private static readonly Probe[] Probes =
    [
        new("launch", _ => LaunchProbe.Run()),
        new("hitches", HitchProbe.Run),
        new("frames", FrameProbe.Run),
        new("headless", HeadlessProbe.Run, RunsSideBySide: true),
        new("loads", LoadProbe.Run, RunsSideBySide: true),
    ];

    public static Command Create()
    {
        var only = new Option<string[]>("--only")
        {
            Description = $"Only these probes ({string.Join(", ", Probes.Select(probe => probe.Name))}) and level numbers.",
            AllowMultipleArgumentsPerToken = true,
        };
        var raw = new Option<bool>("--raw") { Description = "One run in this process, with every reading as a line of JSON." };
        var command = new Command("bench", "Measure speed and memory; fails when a figure falls short.") { only, raw };
        command.SetAction(given => Run(given.GetValue(only) ?? [], given.GetValue(raw)));
        return command;
    }

    private static int Run(string[] words, bool isRaw)
    {
        // Keeps decimal points and digit grouping in the table the same whatever the machine's
        // locale.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        int[] levels = [.. words.Select(LevelCatalog.NumberOf).OfType<int>()];
        Probe[] probes = [.. Probes.Where(probe => words.Contains(probe.Name))];
        // A word that is neither a level nor a probe adds to neither list: "frames 3 foo" gives 1
        // + 1, which is less than 3.
        if (levels.Length + probes.Length < words.Length)
        {
            Console.Error.WriteLine("--only takes the names of probes and the numbers of levels. See --help.");
            return 1;
        }

        // Levels alone select every probe: "--only 3" runs them all for level 3.
        probes = probes.Length > 0 ? probes : Probes;
        if (!isRaw)
            return Report([.. probes.SelectMany(probe => Repeat(probe, levels))]);

        foreach (var reading in probes.SelectMany(probe => probe.Run(levels)))
            Console.WriteLine(JsonSerializer.Serialize(reading));
        // A raw run succeeds even when a bound is missed, since judging is left to the parent;
        // Spawn takes another exit code for a broken probe.
        return 0;
    }

    /// <summary>
    /// Gathers the readings of all runs. Probes that can share the machine run at the same time;
    /// the others run one after another, so that they don't slow each other down.
    /// </summary>
    private static List<Reading> Repeat(Probe probe, int[] levels)
    {
        Console.Error.WriteLine($"Measuring {probe.Name}...");
        if (probe.RunsSideBySide)
        {
            var runs = Enumerable.Range(0, Runs).Select(_ => Task.Run(() => Spawn(probe, levels)));
            return [.. Task.WhenAll(runs).Result.SelectMany(run => run)];
        }

        var readings = Spawn(probe, levels);
        for (var run = 1; run < Runs; run++)
        {
            // After the first run only the slowest levels, and those that miss some bound, are
            // measured again. With 20 levels and one fast level over its draw calls, that makes 8
            // + 1 = 9. The choice is made anew for each run from the best readings so far.
            var slowest = Figure.Frame.Rank(readings).Take(LevelsDrawnAgain).ToList();
            var failing = Figure.All.SelectMany(figure => figure.Rank(readings).Where(reading => !figure.IsMetBy(reading)));
            int[] again = [.. slowest.Union(failing).Select(reading => reading.Level).Distinct()];
            // A probe without frame readings has no slowest levels, and repeats the levels first
            // asked for.
            readings.AddRange(Spawn(probe, slowest.Count > 0 ? again : levels));
        }

        return readings;
    }

    private static List<Reading> Spawn(Probe probe, int[] levels)
    {
        string[] arguments = ["bench", "--raw", "--only", probe.Name, .. levels.Select(level => $"{level}")];
        var driver = Path.Combine(AppContext.BaseDirectory, "Coverline.Playtest");
        using var child = Process.Start(new ProcessStartInfo(driver, arguments) { RedirectStandardOutput = true })!;
        // Read to the end before waiting: a child that fills the pipe would block, and never exit.
        var lines = child.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        child.WaitForExit();
        return child.ExitCode == 0
            ? [.. lines.Select(line => JsonSerializer.Deserialize<Reading>(line)!)]
            : throw new InvalidOperationException($"The probe '{probe.Name}' failed.");
    }

    /// <summary>
    /// Rank keeps each level's best run and puts the worst level first. If level 5 loads in 0.4,
    /// 0.6 and 0.45 s, it counts as 0.4 and keeps the bound of 0.5.
    /// </summary>
    private static int Report(List<Reading> readings)
    {
        var allHold = true;
        Console.WriteLine("| figure | must be | measured | where | holds |\n|---|---|---|---|---|");
        foreach (var figure in Figure.All)
        {
            // A figure that no chosen probe measured is left out, and does not count as a failure.
            if (figure.Rank(readings).FirstOrDefault() is not { } worst)
                continue;

            var (measured, holds) = (worst.Value.ToString(figure.Format), figure.IsMetBy(worst));
            var verdict = holds ? "yes" : "NO";
            Console.WriteLine($"| {figure.Name} | {figure.Goal} | {measured} | {worst.Circumstances} | {verdict} |");
            allHold &= holds;
        }

        return allHold ? 0 : 1;
    }

    /// <param name="Run">Measures in the levels given or, given none, in those of its own choice.</param>
    /// <param name="RunsSideBySide">For a probe that leaves most cores idle.</param>
    private sealed record Probe(string Name, Func<int[], IEnumerable<Reading>> Run, bool RunsSideBySide = false);
}
