/*
 * Runs the chosen sittings one after another and reports what went wrong. The exit code is 0
 * without flaws, 1 with some, and 2 if no sitting has such a name. One Studio serves the whole
 * run, while Hold gives each sitting its own host and gathers the flaws that Take found, an
 * exception and the faults in the host's log.
 */
using System.CommandLine;
using Coverline.Desktop;

namespace Coverline.Playtest.Shots;

/// <summary>Photographs the real game's screens and levels. It fails on a fault, or a text that is missing or too long.</summary>
internal static class ShotsCommand
{
    public static Command Create()
    {
        var (folder, size) = (Studio.CreateOutOption(), WindowSize.CreateOption("The size of the pictures, such as 405x720."));
        var only = new Option<string[]>("--only")
        {
            Description = "Only the sittings whose names begin so.",
            HelpName = "NAME",
            AllowMultipleArgumentsPerToken = true,
        };
        var command = new Command("shots", "Photograph the game's screens and levels.") { folder, only, size };
        command.SetAction(given => Run(given.GetValue(folder)!, given.GetValue(only) ?? [], given.GetValue(size)));
        return command;
    }

    private static int Run(string folder, string[] only, WindowSize? size)
    {
        // A name picks all that begin with it: map takes both map and map-popups. Without names,
        // all are kept.
        var sittings = ShotList.All().Where(sitting => only.Length == 0 || only.Any(sitting.Name.StartsWith)).ToList();
        if (sittings.Count == 0)
        {
            var names = string.Join(' ', ShotList.All().Select(sitting => sitting.Name));
            Console.Error.WriteLine($"There is no such sitting. Choose from: {names}");
            return 2;
        }

        using var studio = new Studio(folder, size);
        // ToList holds every sitting here, so the flaws are printed together at the end, and one
        // flawed sitting does not stop the next.
        var flaws = sittings.SelectMany(sitting => Hold(sitting, studio)).ToList();
        flaws.ForEach(Console.Error.WriteLine);
        return flaws.Count == 0 ? 0 : 1;
    }

    /// <summary>Each sitting has a fresh game. One that goes wrong leaves a picture of how far it came.</summary>
    private static List<string> Hold(Sitting sitting, Studio studio)
    {
        using var host = new HeadlessHost();
        var shoot = new Shoot(new GameDriver(host), studio, sitting.Name);
        try
        {
            sitting.Stage(shoot);
        }
        catch (Exception failure)
        {
            shoot.Flaws.Add(failure.ToString());
            shoot.Take("failed");
        }

        // A missing text is logged with UnknownKey at its start, and counts even if the entry is
        // no fault. The query reads the log only when the list below is built, so it includes what
        // the last picture logged. Distinct then keeps one line for a flaw seen in several
        // pictures.
        var faults = host.Logged
            .Where(entry => entry.IsFault || entry.Message.StartsWith(LocalizationManager.UnknownKey, StringComparison.Ordinal))
            .Select(entry => entry.ToString());
        return [.. shoot.Flaws.Concat(faults).Distinct().Select(flaw => $"{sitting.Name}: {flaw}")];
    }
}
