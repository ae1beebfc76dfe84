using Coverline.Content.Levels;

namespace Coverline.Playtest.Checks;

/// <summary>Whether the player's body fits where he stands at each cover, clear of the scenery and of other covers.</summary>
internal sealed class StandingRoom(LevelSite site)
{
    /// <summary>What the feet may stand in without a fault: a floor's seams, and the rise of the ground under a foot.</summary>
    private const float Footroom = 0.2f;

    /// <summary>High enough to start above everything that stands in the level.</summary>
    private const float Sky = 300;

    private static CapsuleCollider Body => PlayerController.Instance.myCapsuleCollider;

    private HashSet<Collider> Scenery => field ??= [.. site.Scenery!.Solids.Values.Select(solid => solid.Require<Collider>())];

    public IEnumerable<string> Crowded() =>
        Walls().Concat(Crowds()).Select(fault => fault.Message);

    /// <summary>The faces of a solid are hit only from outside, so a body wholly inside one touches none of them.</summary>
    private IEnumerable<ContentException> Walls() =>
        from cover in site.Covers
        where IsTouchingScenery(cover.Position) || IsEnclosed(cover.Position)
        select WaypointOf(cover).Fault($"the player would stand inside the scenery at {cover.Position:0.0}");

    /// <summary>Covers on the two ways of a fork are never both taken.</summary>
    private IEnumerable<ContentException> Crowds() =>
        from pair in site.Covers.Index()
        from earlier in site.Covers.Take(pair.Index)
        let cover = pair.Item
        where !IsOtherWay(cover, earlier) && Overlap(cover.Position, earlier.Position)
        let line = WaypointOf(earlier).Source.Line
        select WaypointOf(cover).Fault($"the player would stand where he stood at the cover of line {line}");

    private static bool IsOtherWay(CoverSite one, CoverSite other) =>
        (one.Branch, other.Branch) is (EnemySpawnerEnums.SelectionA, EnemySpawnerEnums.SelectionB)
            or (EnemySpawnerEnums.SelectionB, EnemySpawnerEnums.SelectionA);

    private static bool Overlap(Vector3 feet, Vector3 other) =>
        Vector2.Distance(feet.XZ, other.XZ) < 2 * Body.Radius && MathF.Abs(feet.Y - other.Y) < Body.Height;

    /// <summary>A stack of spheres fills the body from a little above the feet to the crown.</summary>
    private bool IsTouchingScenery(Vector3 feet)
    {
        var (bottom, top) = (Footroom + Body.Radius, Body.Height - Body.Radius);
        var count = (int)MathF.Ceiling((top - bottom) / Body.Radius);
        return Enumerable.Range(0, count + 1).Select(i => bottom + (top - bottom) * i / count)
            .Any(height => Physics.OverlapSphere(feet + Vector3.Up * height, Body.Radius).Any(Scenery.Contains));
    }

    /// <summary>Inside a solid, the nearest face straight above is a top, which a ray from below passes through unseen.</summary>
    private bool IsEnclosed(Vector3 feet)
    {
        var low = feet + Vector3.Up * Footroom;
        var tops = Physics.RaycastAll(low + Vector3.Up * Sky, Vector3.Down, Sky).Where(hit => Scenery.Contains(hit.Collider));
        if (!tops.Any())
            return false;

        var ceiling = Physics.RaycastAll(low, Vector3.Up, Sky).FirstOrDefault(hit => Scenery.Contains(hit.Collider));
        return ceiling.IsEmpty || tops.Max(hit => hit.Distance) > Sky - ceiling.Distance;
    }

    private Waypoint WaypointOf(CoverSite cover) =>
        AllWaypoints().First(waypoint => ReferenceEquals(waypoint.Cover, cover.Entry));

    private IEnumerable<Waypoint> AllWaypoints() => site.File.Path[^1].Fork is { } fork
        ? site.File.Path.Concat(fork.A.Path).Concat(fork.B.Path)
        : site.File.Path;
}
