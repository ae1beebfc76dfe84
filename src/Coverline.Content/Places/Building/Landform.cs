/*
 * Computes the land's height at a point by starting from noise and passing it through a list of
 * changes. The constructor adds hills, then flats, then waters, and building sites may follow.
 * Each change receives the height left by those before it, so a later one wins where they overlap.
 * A level that is not given is read from the land as it stands at that moment.
 */
namespace Coverline.Content.Places;

/// <summary>
/// The shape of the land as a formula: the location's relief, then each hill, flat, lake and building site in turn.
/// </summary>
internal sealed class Landform
{
    private const float SeaFloor = -3.5f, LakeDepth = 2.5f, SiteEdge = 4;

    private readonly List<Func<Vector2, float, float>> changes = [];
    private readonly List<(Area Area, float Level)> lakes = [];
    private readonly PlacePlan plan;
    private readonly Location location;

    public Landform(PlacePlan plan, Location location)
    {
        (this.plan, this.location) = (plan, location);
        foreach (var hill in plan.Hills)
            Raise(hill.Area, hill.Height);
        foreach (var flat in plan.Flats)
            Level(flat.Area, flat.Height ?? HeightAt(flat.At), flat.Edge);
        foreach (var water in plan.Waters)
            Flood(water.Area, water.Level ?? HeightAt(water.At) - 0.6f, water.Edge);
    }

    public float HeightAt(Vector2 point)
    {
        var height = NaturalHeightAt(point);
        foreach (var change in changes)
            height = change(point, height);
        return height;
    }

    /// <summary>How high water would stand here if the ground were low enough.</summary>
    public float? WaterTableAt(Vector2 point)
    {
        foreach (var (area, level) in lakes)
        {
            // Reaches two cells past the shore, so that the cells it crosses find a water level at
            // their corners. Where lakes overlap, the first one answers.
            if (DistanceToShore(area, point) < 2 * Ground.Cell)
                return level;
        }

        return location.IsSea ? 0 : null;
    }

    /// <summary>
    /// Call this before a Ground is built from the landform, since that samples the heights once.
    /// </summary>
    public void LevelSite(Area area, Vector2 anchor) => Level(area, HeightAt(anchor), SiteEdge);

    private float NaturalHeightAt(Vector2 point)
    {
        var swells = location.Relief * Noise.Rough(point / 34, plan.Seed);
        if (location.IsSea)
            return SeaFloor + swells - 6 * Noise.Ramp(70, 200, point.Length());

        // This rectangle runs from -30 to the stage's far end and 10 past each side, so the land
        // begins to climb around the stage.
        var beyondStage = new Area(new(0, plan.Stage.Y / 2 - 15), plan.Stage + new Vector2(20, 30), 0).DistanceToRectangle(point);
        var climb = Noise.Ramp(-10, 150, beyondStage) * (1 + 0.55f * Noise.Rough(point / 90, plan.Seed + 5));
        // Swells fade out towards the origin, which leaves the ground there nearly level.
        return swells * Noise.Ramp(4, 30, point.Length()) + location.Rise * climb;
    }

    private void Raise(Area area, float rise) => changes.Add((point, height) =>
    {
        var outwardness = area.Outwardness(point);
        // The early exit leaves no step: at 1.2 even a wobble of -1 gives 1.02, past the end of
        // the ramp.
        return outwardness > 1.2f ? height : height + rise * Noise.Ramp(1, 0.1f, outwardness * (1 + 0.15f * Wobble(point)));
    });

    /// <summary>Reaches one cell of the ground past the area, so that all of the area is exactly level.</summary>
    private void Level(Area area, float level, float edge) => changes.Add((point, height) =>
    {
        var distance = area.DistanceToRectangle(point) - Ground.Cell;
        return distance > edge * 1.5f
            ? height
            : float.Lerp(level, height, Noise.Ramp(0, MathF.Max(edge, 0.1f), distance * (1 + 0.3f * Wobble(point))));
    });

    private void Flood(Area area, float level, float edge)
    {
        lakes.Add((area, level));
        changes.Add((point, height) =>
        {
            var distance = DistanceToShore(area, point);
            // The bed falls 0.3 for each metre from the shore, so 5 in it is 1.5 deep, and it
            // stops at 2.5 deep.
            var bed = level + MathF.Max(-LakeDepth, distance * 0.3f);
            return float.Lerp(bed, height, Noise.Ramp(0, MathF.Max(edge, 0.1f), distance));
        });
    }

    private float DistanceToShore(Area lake, Vector2 point) => lake.DistanceToOval(point) + 1.6f * Wobble(point);

    private float Wobble(Vector2 point) => Noise.Smooth(point / 7, plan.Seed + 9);
}
