using System.Diagnostics;

namespace Coverline.Playtest.Bench;

/// <summary>Times the bot through each level without a window, its own thinking included.</summary>
internal static class HeadlessProbe
{
    /// <summary>The first level is played twice, and counts once the code has been compiled.</summary>
    public static IEnumerable<Reading> Run(int[] levels) => Probing.OrAll(levels) is var all and [var first, ..]
        ? all.Prepend(first).Select(Measure)
        : [];

    private static Reading Measure(int level)
    {
        using var host = new HeadlessHost();
        var game = new GameDriver(host);
        game.LaunchFile(level);

        var (began, watch) = (Time.Real, Stopwatch.StartNew());
        Probing.PlayOn(game);
        return Figure.Headless.Read((Time.Real - began) / watch.Elapsed.TotalSeconds, level);
    }
}
