/*
 * Opens the given folder, starts a game loop on it and then, without end, writes one number to all
 * the keys, flushes and prints that number. The printing comes after the flush, so a number in the
 * output means that its flush has returned.
 */
using System.CommandLine;

namespace Coverline.Playtest;

/// <summary>Saves one generation of preferences after another until it is killed, for the test that does the killing.</summary>
public static class ScribbleCommand
{
    public const int KeyCount = 500;

    public static Command Create()
    {
        var folder = new Argument<string>("folder");
        var command = new Command("scribble", "Write preferences until killed.") { folder };
        command.Hidden = true;
        command.SetAction(given => Scribble(given.GetRequiredValue(folder)));
        return command;
    }

    private static void Scribble(string folder)
    {
        using var held = HeldFolder.Open(folder);
        using var loop = new GameLoop(new HostSettings { Folder = held });
        // Continues from what an earlier run saved: if Key0 holds 41, this run begins with 42.
        for (var generation = Preferences.GetInt("Key0") + 1; ; generation++)
        {
            for (var key = 0; key < KeyCount; key++)
                Preferences.SetInt($"Key{key}", generation);
            Preferences.FlushAndWait();
            Console.WriteLine(generation);
        }
    }
}
