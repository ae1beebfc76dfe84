/*
 * Compares the cost of the game's frames with that of a fixed scene, level by level. Run opens one
 * window and one reference scene for the whole run, while Measure gives each level a fresh host,
 * whose steps the FrameMeter records. Frames from loading and warming up are dropped before play
 * starts. The figures are then read from the list that the meter fills until the level ends.
 */
namespace Coverline.Playtest.Bench;

/// <summary>Plays levels to their end, and draws an even sample of their frames by turns with the reference scene.</summary>
internal static class FrameProbe
{
    private const int SampleEvery = 13;
    private const float QuietSeconds = 2;

    public static IEnumerable<Reading> Run(int[] levels)
    {
        // The stage must come first, as the reference scene needs an open window to load its
        // shader and draw. Being an iterator, the method keeps both alive until the caller stops
        // enumerating.
        using var stage = new Stage();
        using var reference = new ReferenceScene();
        foreach (var reading in Probing.OrAll(levels).SelectMany(level => Measure(level, stage, reference)))
            yield return reading;
    }

    private static Reading[] Measure(int level, Stage stage, ReferenceScene reference)
    {
        using var host = new HeadlessHost();
        var meter = new FrameMeter(host, stage.Renderer) { DrawsEvery = SampleEvery };
        var game = new GameDriver(host);
        game.LaunchFile(level);
        do
            stage.Renderer.Present();
        while (!stage.Renderer.World.IsWarm);

        List<double> yardsticks = [];
        meter.Frames.Clear();
        meter.Drawn += () =>
        {
            // Drawn frames leave counts of 1, 14, 27, 40 and so on, so 27, 66 and 105 pass: each
            // third drawn frame is followed by a yardstick.
            if (meter.Frames.Count % 3 == 0)
                yardsticks.Add(reference.Time());
        };
        var collections = GC.CollectionCount(GC.MaxGeneration);
        var garbage = WaitAtFirstCover(game, meter);
        Probing.PlayOn(game);
        collections = GC.CollectionCount(GC.MaxGeneration) - collections;

        var drawn = meter.Frames.FindAll(frame => frame.IsDrawn);
        var times = drawn.ConvertAll(frame => frame.Milliseconds);
        var (slow, usual, yardstick) = (times.Percentile(95), times.Percentile(50), yardsticks.Percentile(50));
        return
        [
            Figure.Frame.Read(slow / yardstick, level, $"{slow:0.0} ms (median {usual:0.0}) against {yardstick:0.0} ms"),
            Figure.Draws.Read(drawn.Max(frame => frame.Draws), level),
            Figure.Triangles.Read(drawn.Max(frame => frame.Triangles), level),
            Figure.Garbage.Read(garbage.Percentile(50), level, $"the median at cover; the mean is {garbage.Average():0}"),
            Figure.FullCollections.Read(collections, level),
        ];
    }

    /// <summary>Lets the enemies go about their business, and returns the bytes that each frame allocates meanwhile.</summary>
    private static List<double> WaitAtFirstCover(GameDriver game, FrameMeter meter)
    {
        game.WalkToCover();
        game.Host.Run(1);
        var first = meter.Frames.Count;
        game.Host.Run(QuietSeconds);
        var quiet = meter.Frames[first..];
        // Only one frame in 13 is drawn, so a typical high cost of drawing is added to each: 200
        // bytes for the step and 50 for drawing count as 250.
        var drawing = quiet.Where(frame => frame.IsDrawn).Select(frame => (double)frame.Drawing!.Value.Bytes).Percentile(90);
        return quiet.ConvertAll(frame => frame.Step.Bytes + drawing);
    }
}
