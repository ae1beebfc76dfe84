/*
 * Runs the gallery command: it makes one Gallery from the output folder and the name filter, and
 * hands it to the methods in Wings in order. The Gallery skips the sheets that the filter leaves
 * out and counts those it saves, and Run turns that count into the exit code.
 */
using System.CommandLine;

namespace Coverline.Playtest;

/// <summary>Writes labelled contact sheets of the game's art.</summary>
public static class GalleryCommand
{
    private static readonly Action<Gallery>[] Wings =
    [
        CharacterSheets.People,
        CharacterSheets.Clips,
        CharacterSheets.Weapons,
        MachineSheets.Machines,
        PlaceSheets.Locations,
        PlaceSheets.Pieces,
    ];

    public static Command Create()
    {
        var folder = Studio.CreateOutOption();
        var only = new Option<string[]>("--only")
        {
            Description = "Write only the sheets whose names contain one of these words.",
            AllowMultipleArgumentsPerToken = true,
        };
        var command = new Command("gallery", "Write contact sheets of the models, poses and locations.") { folder, only };
        // Without the option the filter is empty, which Gallery.Sheet takes as a wish for every
        // sheet.
        command.SetAction(given => Run(given.GetRequiredValue(folder), given.GetValue(only) ?? []));
        return command;
    }

    private static int Run(string folder, string[] only)
    {
        using var gallery = new Gallery(folder, only);
        foreach (var wing in Wings)
            wing(gallery);
        if (gallery.SheetCount > 0)
            return 0;

        Console.Error.WriteLine("No sheet has such a name.");
        return 1;
    }
}
