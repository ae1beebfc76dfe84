namespace Coverline.Content.Places;

/// <summary>
/// A plan laid out on its ground. Ask it for heights and spots to put the actors, then <see cref="Build"/> it around their
/// walks and sight lines.
/// </summary>
public sealed class Place
{
    /// <summary>A camera must see this far to reach the skyline.</summary>
    public const float FarPlane = 900;

    private readonly Layout layout;

    /// <exception cref="ContentException">The plan names pieces or spots that do not exist.</exception>
    public Place(PlacePlan plan)
    {
        Plan = plan;
        Location = Location.Named(plan.Location);
        Daylight = Daylight.At(plan.Light ?? Location.Light);
        layout = new Layout(plan, Location);
    }

    public PlacePlan Plan { get; }
    public Location Location { get; }
    public Daylight Daylight { get; }

    /// <summary>The places to stand, by names such as "tower.deck".</summary>
    public IReadOnlyDictionary<string, Spot> Spots => layout.Spots;

    /// <summary>The point of the bare ground at [x, z], exactly as it is drawn.</summary>
    public Vector3 GroundAt(Vector2 point) => layout.Ground.PointAt(point);

    /// <summary>The height of the water's surface, or null on dry land.</summary>
    public float? WaterLevelAt(Vector2 point) => layout.Ground.WaterLevelAt(point);

    /// <exception cref="ContentException">There is no such spot; the reason lists those there are.</exception>
    public Spot SpotNamed(string name, Authored askedBy) => layout.SpotNamed(name, askedBy);

    /// <summary>
    /// Makes the scenery, its colliders and its light under <paramref name="parent"/>, which must be at the origin.
    /// </summary>
    public Scenery Build(Transform? parent, Clearance clearance)
    {
        Placement[] pieces = [.. layout.Placements, .. new Dressing(Plan, Location, layout, clearance).Scatter()];
        return new Scenery(parent, this, new GroundModel(Plan, Location, layout), pieces);
    }
}

/// <summary>Where someone can stand on a piece, and the turn about Y that faces out from its front.</summary>
public readonly record struct Spot(Vector3 Position, float Turn);

/// <summary>What scattered things must stay out of.</summary>
/// <param name="Walks">The player's way first, then any patrol, escape road or single point where something stands.</param>
/// <param name="SightLines">From each cover's eye to what must be seen from it.</param>
public sealed record Clearance(IReadOnlyList<IReadOnlyList<Vector3>> Walks, IReadOnlyList<(Vector3 From, Vector3 To)> SightLines);
