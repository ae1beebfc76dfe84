using System.Diagnostics;
using Coverline.Content.Levels;

namespace Coverline.Playtest.Bench;

/// <summary>Loads level after level into one game in the window: a round that is timed, and then a hundred more.</summary>
internal static class LoadProbe
{
    private const int Loads = 100;
    private const double Megabyte = 1 << 20;

    public static IEnumerable<Reading> Run(int[] levels)
    {
        levels = Probing.OrAll(levels);
        using var stage = new Stage();
        using var host = new HeadlessHost();
        var meter = new FrameMeter(host, stage.Renderer);
        var game = new GameDriver(host);
        game.Launch(levels[^1]);

        foreach (var level in levels)
            yield return Figure.Load.Read(Load(level), level);

        // The first round has filled the caches of pieces and people. Both weighings are made in the same level.
        var before = Weigh();
        for (var left = Loads - 1; left >= 0; left--)
            Load(levels[^(1 + left % levels.Length)]);

        var peak = Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte;
        var after = Weigh();
        yield return Figure.Memory.Read(peak, note: $"over {levels.Length + Loads} loads");
        yield return Figure.Growth.Read(after.Heap - before.Heap, note:
            $"live objects {before.Heap:0} to {after.Heap:0} MB, process {before.Process:0} to {after.Process:0} MB");

        // Returns the seconds of work from the request to the first picture of the level.
        double Load(int level)
        {
            var (loaded, watch) = (game.LoadCount + 1, Stopwatch.StartNew());
            PlayerData.LastPlayedLevel = LevelManager.Instance.levelList.FindIndex(entry => entry.order == level);
            LevelManager.Instance.LoadLevel();
            game.Await(() => game.LoadCount == loaded);
            stage.Renderer.World.Draw(0, 0, Stage.Size.Width, Stage.Size.Height);
            host.Step();
            return watch.Elapsed.TotalSeconds;
        }
    }

    private static (double Heap, double Process) Weigh() =>
        (GC.GetTotalMemory(forceFullCollection: true) / Megabyte, Environment.WorkingSet / Megabyte);
}
