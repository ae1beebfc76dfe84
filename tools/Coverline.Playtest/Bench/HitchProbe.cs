namespace Coverline.Playtest.Bench;

/// <summary>
/// Draws every frame of a process's first level, from the lifting of the overlay to the last bullet's arrival.
/// The first shot goes into a barrel, where there is one.
/// </summary>
internal static class HitchProbe
{
    private const int LevelWithBarrels = 4;

    public static IEnumerable<Reading> Run(int[] levels)
    {
        var level = levels.FirstOrDefault(LevelWithBarrels);
        using var stage = new Stage();
        using var host = new HeadlessHost();
        var meter = new FrameMeter(host, stage.Renderer);
        var game = new GameDriver(host);
        game.LaunchFile(level);

        meter.Frames.Clear();
        game.WalkToCover();
        if (Scene.Find<ExplosionObjects>() is { } barrel)
            new Marksman(game).Shoot(barrel.Require<Collider>());
        Probing.PlayOn(game);

        var median = meter.Frames.Select(frame => frame.Milliseconds).Percentile(50);
        var (index, longest) = meter.Frames.Index().MaxBy(frame => frame.Item.Milliseconds);
        var note = $"{longest.Milliseconds:0.0} ms against {median:0.0} ms, in frame {index} of {meter.Frames.Count}";
        return [Figure.Hitch.Read(longest.Milliseconds / median, level, note)];
    }
}
