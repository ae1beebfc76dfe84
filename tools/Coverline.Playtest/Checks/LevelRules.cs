using Coverline.Content.Levels;
using Coverline.Content.Modelling;
using Coverline.Content.Places;

namespace Coverline.Playtest.Checks;

/// <summary>The rules of a built level that show while nothing moves. <see cref="Vigil"/> has the rest.</summary>
internal sealed class LevelRules(LevelSite site)
{
    private const int MostCovers = 4;

    /// <summary>The rounds that a level must leave for misses.</summary>
    private const int SpareRounds = 3;

    private const float Stride = 0.5f;
    private const float WaistHeight = 0.9f;

    /// <summary>How far feet may be above or below what they stand on.</summary>
    private const float FootSlack = 0.45f;

    private LevelFile File => site.File;

    /// <summary>The covers of each way through the level.</summary>
    private IEnumerable<List<CoverSite>> Ways =>
    [
        site.Covers.FindAll(cover => cover.Branch != EnemySpawnerEnums.SelectionB),
        site.Covers.FindAll(cover => cover.Branch != EnemySpawnerEnums.SelectionA),
    ];

    /// <summary>What no two levels may share.</summary>
    public static IEnumerable<string> Across(IEnumerable<LevelFile> levels) =>
        from level in levels
        group level by level.Name into namesakes
        from copy in namesakes.Skip(1)
        select copy.Fault($"the name {copy.Name}, and so the map's picture, is that of {namesakes.First().Source.File}").Message;

    public IEnumerable<string> Broken() =>
        ((IEnumerable<ContentException>[])[Texts(), Length(), Walks(), Footing(), Deer(), Noise(), Tripwires(), Skyline()])
            .SelectMany(faults => faults).Select(fault => fault.Message);

    private static IEnumerable<Vector3> Along(Spline path, float from, float to) =>
        Enumerable.Range(0, (int)((to - from) / Stride) + 2).Select(step => path.PointAt(Math.Min(from + step * Stride, to)));

    private static int RoundsFor(IEnumerable<EnemyEntry> enemies) =>
        enemies.Where(enemy => !enemy.Extra).Sum(enemy => enemy.Type == EnemyKind.Armored ? 2 : 1);

    private static bool StandsOnSomething(Vector3 feet) =>
        Physics.RaycastAll(feet + Vector3.Up * FootSlack, Vector3.Down, 2 * FootSlack, Layers.CrosshairMask)
            .Any(hit => !hit.Collider.IsTrigger && hit.Owner.Tag is not (Tags.Enemy or Tags.Ally));

    /// <summary>The fewest rounds that clear a cover, with the rifle alone or after one blast.</summary>
    private int RoundsAt(CoverSite cover)
    {
        var afterBlasts =
            from prop in File.Props
            where prop.Kind is PropKind.ElectricalBox || (prop.Kind is PropKind.Barrel && !File.BarrelsTogether)
            select 1 + RoundsFor(cover.Entry.Enemies.Where(enemy =>
                Vector3.Distance(site.Locate(enemy.At), site.Locate(prop.At)) > ExplosiveProp.BlastRadius));
        return afterBlasts.Append(RoundsFor(cover.Entry.Enemies)).Min() + (cover.Entry.Hostage is null ? 0 : 1);
    }

    /// <summary>A text without a space in it is meant as a key.</summary>
    private IEnumerable<ContentException> Texts() =>
        from text in (string[])[File.Texts.Mission, File.Texts.Briefing ?? File.Texts.Mission]
        where !text.Contains(' ') && !text.EndsWith('.') && !LocalizationManager.Instance.CheckLocalizationString(text)
        select File.Fault($"the string table has no text for '{text}'");

    private IEnumerable<ContentException> Length()
    {
        var (rounds, clip) = (Ways.Max(way => way.Sum(RoundsAt)), PlayerController.Instance.AmmoSize);
        if (rounds > clip - SpareRounds)
            yield return File.Fault($"it takes {rounds} rounds of the clip's {clip}, and {SpareRounds} must be left for misses");
        if (Ways.Max(way => way.Count) > MostCovers)
            yield return File.Fault($"a way through a level has {MostCovers} covers at most");
    }

    /// <summary>Each leg of the player's paths, with the waypoint that it starts from.</summary>
    private IEnumerable<Leg> Legs()
    {
        var (main, level) = (site.Root.GetInChildren<WPController>()!, site.Level);
        var legs = LegsOf(main, File.Path, isOnBranch: false);
        return File.Path[^1] is not { Fork: { } fork } last ? legs : legs
            .Concat(LegsOf(level.PPathA!, [last, .. fork.A.Path], isOnBranch: true))
            .Concat(LegsOf(level.PPathB!, [last, .. fork.B.Path], isOnBranch: true));
    }

    private static IEnumerable<Leg> LegsOf(WPBehaviour way, IReadOnlyList<Waypoint> waypoints, bool isOnBranch)
    {
        var route = way.Require<PathManager>();
        var points = route.GetPathPoints();
        var path = new Spline(points, PlayerController.Instance.playerPath.pathType);
        var stops = points.Index().Where(point => route.GetWaypointIndex(point.Index) >= 0)
            .Select(point => path.DistanceTo(point.Index)).ToList();
        return waypoints.SkipLast(1).Select((start, i) => new Leg(start, isOnBranch, [.. Along(path, stops[i], stops[i + 1])]));
    }

    /// <summary>A leg with a move of its own, such as a jump, is meant to cross something. Leaves and cloth give way.</summary>
    private IEnumerable<ContentException> Walks()
    {
        var solids = site.Scenery!.Solids;
        SceneObject?[] soft = [solids.GetValueOrDefault(Surface.Leaves), solids.GetValueOrDefault(Surface.Cloth)];
        var waist = Vector3.Up * WaistHeight;
        foreach (var (start, _, points) in Legs().Where(leg => leg.Start.Move is null))
        {
            var walls = points.Zip(points.Skip(1)).SelectMany(step => Sight.Obstacles(step.First + waist, step.Second + waist));
            if (walls.FirstOrDefault(hit => !soft.Contains(hit.Owner)) is { IsEmpty: false } wall)
                yield return start.Fault($"the walk from here passes through the scenery at {wall.Point:0.0}");
        }
    }

    private IEnumerable<ContentException> Footing() =>
        from cover in site.Covers
        from enemy in cover.Entry.Enemies
        from post in enemy.Patrol.Concat(enemy.Retreat).Prepend(enemy)
        where !StandsOnSomething(site.Locate(post.At))
        select post.Fault($"an enemy at {site.Locate(post.At):0.0} stands on nothing");

    private IEnumerable<ContentException> Deer() =>
        from enemy in site.Covers.Skip(1).SelectMany(cover => cover.Entry.Enemies)
        where enemy.Animal
        select enemy.Fault("the deer can only lead to an enemy of the first cover");

    /// <summary>The thrown can is offered at every cover, and only those who carry a rifle or a detonator heed it.</summary>
    private IEnumerable<ContentException> Noise() =>
        from cover in site.Covers
        where !cover.Entry.Enemies.Any(enemy => !enemy.Extra && enemy.Carries is EnemyLoad.Rifle or EnemyLoad.Remote)
        select cover.Entry.Fault("nobody at this cover heeds the noise can: give someone a rifle or a detonator");

    /// <summary>A wire may lie across one way of a fork. Across the main path, something must take it away.</summary>
    private IEnumerable<ContentException> Tripwires()
    {
        var hidden = File.Props.SelectMany(prop => prop.Hides).Concat(File.Path.SelectMany(waypoint => waypoint.Hide)).ToList();
        var steps = Legs().Where(leg => !leg.IsOnBranch).SelectMany(leg => leg.Points).ToList();
        return from wire in File.Tripwires
               let line = new Spline([site.Locate(wire.From), site.Locate(wire.To)], PathKind.Linear)
               where !hidden.Contains(wire.Id!)
                   && Along(line, 0, line.Length).Any(point => steps.Any(step => Vector3.Distance(point, step) < Stride))
               select wire.Fault("the walk crosses this tripwire, and nothing takes it away");
    }

    private IEnumerable<ContentException> Skyline() =>
        from piece in File.Place.Pieces
        where site.Covers.Any(cover => Vector2.Distance(cover.Position.XZ, piece.At) > site.Level.camerasFarPlane)
        select piece.Fault($"this piece lies beyond the far plane, {site.Level.camerasFarPlane} m from a cover");

    private sealed record Leg(Waypoint Start, bool IsOnBranch, Vector3[] Points);
}
