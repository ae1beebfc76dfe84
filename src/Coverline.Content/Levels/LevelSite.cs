namespace Coverline.Content.Levels;

/// <summary>A level under construction: what the builder of each section works on, and how it finds the others' work.</summary>
public sealed class LevelSite(LevelFile file, LevelBehaviour level)
{
    private readonly Dictionary<string, SceneObject> named = [];
    private readonly List<Action> lastSteps = [];

    public LevelFile File => file;

    public LevelBehaviour Level => level;

    public SceneObject Root => level.Owner;

    /// <summary>The height of the ground at an x and z.</summary>
    public Func<float, float, float> GroundHeight { get; set; } = static (_, _) => 0;

    /// <summary>The named points of the scenery, such as a tower's platform.</summary>
    public Dictionary<string, (Vector3 Position, float Turn)> Marks { get; } = [];

    /// <summary>Built last, around everything else.</summary>
    public Places.Scenery? Scenery { get; set; }

    /// <summary>The covers built so far, in the order of the file.</summary>
    public List<CoverSite> Covers { get; } = [];

    public Vector3 Locate(Spot spot) => spot switch
    {
        { Mark: { } mark } when Marks.TryGetValue(mark, out var point) => point.Position,
        { Mark: { } mark } when named.TryGetValue(mark, out var thing) => thing.Transform.Position,
        { Mark: { } mark } => throw spot.Fault($"there is no mark '{mark}'{Suggest(mark, Marks.Keys.Concat(named.Keys))}"),
        { IsOnGround: true } => spot.Point with { Y = GroundHeight(spot.Point.X, spot.Point.Z) },
        _ => spot.Point,
    };

    /// <summary>The way that a mark faces, in degrees; null for any other spot.</summary>
    public float? TurnAt(Spot spot) => spot.Mark is { } mark && Marks.TryGetValue(mark, out var point) ? point.Turn : null;

    /// <summary>A new object at a spot, turned by degrees clockwise from +Z.</summary>
    public SceneObject Put(string name, Spot at, float turn = 0, SceneObject? parent = null) =>
        Put(name, Locate(at), turn, parent);

    public SceneObject Put(string name, Vector3 at, float turn = 0, SceneObject? parent = null)
    {
        var thing = (parent ?? Root).AddChild(name);
        thing.Transform.SetPose(at, Quaternion.Euler(0, turn, 0));
        return thing;
    }

    /// <summary>
    /// A path for a mover, with a waypoint object at each spot. Between two on the ground it follows the ground.
    /// </summary>
    public PathManager Route(string name, IEnumerable<Spot> spots, SceneObject? parent = null)
    {
        var route = Put(name, Vector3.Zero, parent: parent).Add<GroundPath>();
        var wasOnGround = false;
        foreach (var (index, spot) in spots.Index())
        {
            route.Extend(Put($"Waypoint {index}", spot, parent: route.Owner).Transform,
                wasOnGround && spot.IsOnGround ? GroundHeight : null);
            wasOnGround = spot.IsOnGround;
        }

        return route;
    }

    /// <summary>Lets the rest of the file refer to a thing by the id that its entry gives it, if any.</summary>
    public void Name(string? id, SceneObject thing, Authored entry)
    {
        if (id is not null && !named.TryAdd(id, thing))
            throw entry.Fault($"the id '{id}' is used twice");
    }

    public SceneObject Named(string id, Authored entry) =>
        named.GetValueOrDefault(id) ?? throw entry.Fault($"nothing has the id '{id}'{Suggest(id, named.Keys)}");

    /// <summary>
    /// Puts off a step that needs other sections until all are built. The level has still not come to life then.
    /// </summary>
    public void Afterwards(Action step) => lastSteps.Add(step);

    internal void Finish() => lastSteps.ForEach(step => step());

    private static string Suggest(string wanted, IEnumerable<string> known)
    {
        const int MostShown = 12;
        var nearest = known.OrderByDescending(name => name.AsSpan().CommonPrefixLength(wanted)).Take(MostShown).ToList();
        return nearest.Count == 0 ? "" : $"; try {string.Join(", ", nearest)}";
    }
}

/// <summary>
/// A built cover with the spawn point under which its enemies belong. The spawn point is inactive until it opens.
/// </summary>
public sealed record CoverSite(CoverEntry Entry, Cover Cover, EnemySpawner SpawnPoint, EnemySpawnerEnums Branch)
{
    public Vector3 Position => Cover.Transform.Position;
}
