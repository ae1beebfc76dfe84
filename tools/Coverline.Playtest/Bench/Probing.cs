using Coverline.Content.Levels;

namespace Coverline.Playtest.Bench;

/// <summary>What the probes have in common.</summary>
internal static class Probing
{
    /// <summary>The levels asked for, or else all that there are.</summary>
    public static int[] OrAll(int[] levels) => levels.Length > 0
        ? levels
        : [.. Directory.GetFiles(Path.Combine(Application.DefaultContentPath, "levels"))
            .Select(LevelCatalog.NumberOf).OfType<int>().Order()];

    /// <summary>Plays from wherever the player is to the level's end, by way A.</summary>
    public static void PlayOn(GameDriver game) => new Marksman(game).PlayLevel(takesWayB: false);

    public static double Percentile(this IEnumerable<double> values, int percent)
    {
        double[] sorted = [.. values.Order()];
        return sorted[(sorted.Length - 1) * percent / 100];
    }
}
