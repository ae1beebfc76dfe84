/*
 * Measures how long the built game takes to show its first two scenes, as a separate process. A
 * headless launch first fills a temporary data folder, which the process is then given, and
 * SecondsUntil reads its output for the scene messages.
 */
using System.Diagnostics;

namespace Coverline.Playtest.Bench;

/// <summary>Starts the real program for a player who has answered the consent question, and listens for its scenes.</summary>
internal static class LaunchProbe
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    public static IEnumerable<Reading> Run()
    {
        var folder = Directory.CreateTempSubdirectory("coverline-").FullName;
        using (var host = new HeadlessHost(folder))
            new GameDriver(host).Launch();

        string[] arguments = ["--data-dir", folder, "--size", $"{Stage.Size.Width}x{Stage.Size.Height}"];
        var program = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Coverline"), arguments);
        program.RedirectStandardOutput = true;

        var watch = Stopwatch.StartNew();
        using var game = Process.Start(program)!;
        try
        {
            // Both times count from the same start, so the second includes the first. The order
            // matters, since lines read while looking for one scene are gone for the next.
            return [Figure.FirstFrame.Read(SecondsUntil("Loading")), Figure.GameScene.Read(SecondsUntil("Game"))];
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
            Directory.Delete(folder, recursive: true);
        }

        double SecondsUntil(string scene)
        {
            // The patience applies to each line anew, not to the whole wait. A null line means
            // that the output has closed.
            while (game.StandardOutput.ReadLineAsync().WaitAsync(Patience).Result is { } line)
            {
                if (line.Contains($"Showing the scene '{scene}'", StringComparison.Ordinal))
                    return watch.Elapsed.TotalSeconds;
            }

            throw new InvalidOperationException($"The game ended before it showed the scene '{scene}'.");
        }
    }
}
