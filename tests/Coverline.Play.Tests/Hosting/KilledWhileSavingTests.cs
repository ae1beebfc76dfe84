/*
 * Runs a separate process that writes to the host's data folder, kills it after a short wait, then
 * reloads and checks that the preferences come from one generation, no older than the confirmed
 * one.
 */
using System.Diagnostics;
using Coverline.Playtest;

namespace Coverline.Tests.Hosting;

public sealed class KilledWhileSavingTests : EngineTest
{
    [Fact]
    public void A_kill_at_any_moment_leaves_a_complete_generation()
    {
        var moments = new RandomSequence(7);
        for (var kill = 0; kill < 15; kill++)
        {
            var confirmed = KillWriterAfter(moments.Range(0, 40));
            Host.Restart();

            var generation = Preferences.GetInt("Key0");
            // The writer may save again between its confirmation and the kill, so a newer
            // generation passes too.
            Assert.True(generation >= confirmed, $"Generation {confirmed} was saved, but {generation} was loaded.");
            Assert.All(Enumerable.Range(0, ScribbleCommand.KeyCount), key => Assert.Equal(generation, Preferences.GetInt($"Key{key}")));
        }

        Assert.Empty(Directory.GetFiles(Host.DataPath, "*unreadable*").Concat(Directory.GetFiles(Host.DataPath, "*unmended*")));
    }

    private int KillWriterAfter(int milliseconds)
    {
        string[] arguments = [typeof(ScribbleCommand).Assembly.Location, "scribble", Host.DataPath];
        using var writer = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        // Blocks until the writer reports a generation, so the wait below excludes the process's
        // startup.
        var confirmed = int.Parse(writer.StandardOutput.ReadLine()!);
        Thread.Sleep(milliseconds);
        writer.Kill();
        // Kill only requests the end; the caller reloads the folder next, so the writer must be
        // gone.
        writer.WaitForExit();
        return confirmed;
    }
}
