/*
 * Builds the command that plays one run for each of several consecutive seeds and turns the
 * outcome into an exit code. Each seed gets a MonkeyRun of its own, whose watchdog supplies the
 * faults and the screens. Both are gathered over all the seeds, so a screen counts as not reached
 * only if no seed came to it. A single fault in any run makes the exit code 1.
 */
using System.CommandLine;

namespace Coverline.Playtest;

/// <summary>Sets the monkey loose on the game, one run a seed, and tells what broke and which screens it reached.</summary>
public static class MonkeyCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "Decides the profile, the game's luck and every move." };
        var frames = new Option<int>("--frames") { Description = "The length of a run.", DefaultValueFactory = _ => 50_000 };
        var runs = new Option<int>("--runs") { Description = "How many seeds to try in a row.", DefaultValueFactory = _ => 1 };
        var trace = new Option<bool>("--trace") { Description = "Print every move." };
        var folder = Studio.CreateOutOption();
        folder.Required = false;
        var command = new Command("monkey", "Play at random; fails on a fault, a debt or a dead end. --out photographs each.")
        {
            seed, frames, runs, trace, folder,
        };
        command.SetAction(given => Run(
            Enumerable.Range(given.GetValue(seed), given.GetValue(runs)),
            given.GetValue(frames),
            given.GetValue(trace),
            given.GetValue(folder)));
        return command;
    }

    private static int Run(IEnumerable<int> seeds, int frames, bool isTraced, string? folder)
    {
        var (reached, faultCount) = (new HashSet<string>(), 0);
        foreach (var seed in seeds)
        {
            using var run = new MonkeyRun(seed, trace: isTraced ? Console.Out : null);
            // Subscribed before play begins, because a fault reported earlier would go without its
            // picture. With no folder given, nothing is photographed.
            if (folder is not null)
                run.Watchdog.Reported += frame => Photograph(folder, $"seed{seed}-frame{frame}");
            // The seed also picks the profile: of the three, seed 4 takes index 1, the rich one,
            // and three seeds in a row cover them all.
            var profile = Profile.All[seed % Profile.All.Count];
            run.Play(profile, frames);

            Console.WriteLine($"seed {seed} ({profile.Name}): {run.Watchdog}");
            foreach (var fault in run.Watchdog.Faults)
                Console.WriteLine($"FAULT with seed {seed} {fault}");
            reached.UnionWith(run.Watchdog.Screens);
            faultCount += run.Watchdog.Faults.Count;
        }

        Console.WriteLine($"Screens reached: {string.Join(", ", reached.Order())}");
        Console.WriteLine($"Screens not reached: {string.Join(", ", Watchdog.AllScreens.Except(reached).Order())}");
        Console.WriteLine($"{faultCount} faults");
        return faultCount == 0 ? 0 : 1;
    }

    private static void Photograph(string folder, string name)
    {
        using var studio = new Studio(folder);
        studio.Photograph(name);
    }
}
