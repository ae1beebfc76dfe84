/*
 * Turns the file's waypoints into a route of scene objects, each with a Cover component, and gives
 * every cover entry an inactive spawn point that is listed in the roster. Build starts BuildWay on
 * the main path; a fork on its last waypoint runs BuildWay again for each of its two ways, so
 * site.Covers holds the main covers first, then those of A, then those of B. Steps that look up
 * ids wait in site.Afterwards until the other sections are built, and the roster joins the scene
 * only after the waypoints' steps.
 */
using static Controller.Cover;

namespace Coverline.Content.Levels;

/// <summary>Builds the player's path and the branches of its fork, with a spawn point for every cover.</summary>
public sealed class PathSection
{
    /// <summary>A cover's enemies need this many seconds to appear before the player gets there.</summary>
    private const float ShortestApproach = 2;

    private readonly LevelSite site;
    private readonly Controller.EnemyController roster = new();

    private PathSection(LevelSite site) => this.site = site;

    public static void Build(LevelSite site)
    {
        var section = new PathSection(site);
        section.BuildWay<WPController>(site.File.Path, site.File, EnemySpawnerEnums.BeforeSelection, Gait.Walk);

        // It opens the first cover when it is created, so it comes after everything that a cover holds.
        site.Afterwards(() => site.Root.AddChild("Enemies").Add(section.roster));
    }

    private T BuildWay<T>(IReadOnlyList<Waypoint> way, Authored owner, EnemySpawnerEnums branch, Gait gait)
        where T : WPBehaviour, new()
    {
        CheckShape(way, owner, branch);
        var route = site.Route($"Path {branch}", way.Select(waypoint => waypoint.At));
        var covers = new List<Cover>();
        foreach (var (waypoint, node) in way.Zip(route.waypoints))
        {
            // A gait lasts until a later waypoint sets another, while a waypoint's Speed counts
            // for that waypoint alone. This is a local copy, so a change of gait along way A does
            // not reach way B.
            gait = waypoint.Gait ?? gait;
            covers.Add(BuildWaypoint(waypoint, node.Owner, gait));
            if (waypoint.Cover is { } entry)
                BuildCover(entry, covers[^1], branch);
            if (waypoint.Fork is { } fork)
                BuildFork(fork, waypoint, covers[^1], gait);
        }

        CheckApproaches(way, covers);
        // The controller shares its object with the route, which is where PlaceSection looks for a
        // WPController to put that path first.
        return route.Owner.Add(new T { CoverPrefabList = covers });
    }

    private Cover BuildWaypoint(Waypoint waypoint, SceneObject node, Gait gait)
    {
        var (move, speed) = StrideOf(gait);
        var cover = node.Add(new Cover { Speed = waypoint.Speed ?? speed });
        if (cover.Speed <= 0)
            throw waypoint.Fault("speed must be above 0");

        cover.StartAnimaton = cover.IntermediateAnimation = waypoint.Move ?? move;
        cover.eventCover.Bind(cover.CoverInitiate);
        // The ids may belong to sections built after this one. These steps are queued before the
        // roster's, so what a waypoint will show is already hidden when the roster opens the first
        // cover.
        site.Afterwards(() =>
        {
            cover.OpenGameObjects = [.. waypoint.Show.Select(id => site.Named(id, waypoint))];
            cover.CloseGameObjects = [.. waypoint.Hide.Select(id => site.Named(id, waypoint))];
            cover.OpenGameObjects.ForEach(thing => thing.SetActive(false));
        });
        return cover;
    }

    private void BuildCover(CoverEntry entry, Cover cover, EnemySpawnerEnums branch)
    {
        entry.ApplyTo(cover, site);
        // The count is read before the new site is added, so numbering starts at 1, as it does
        // where an escape entry picks its cover.
        var spawnPoint = AddSpawnPoint($"Cover {site.Covers.Count + 1}", branch);
        spawnPoint._cameraFollowType = entry.BulletCamera;
        site.Covers.Add(new CoverSite(entry, cover, spawnPoint, branch));
    }

    private void BuildFork(Fork fork, Waypoint waypoint, Cover cover, Gait gait)
    {
        cover.coverType = CoverEnums.Selection;
        // Replaces the movement animation that BuildWaypoint has just set; StartAnimaton keeps it.
        cover.IntermediateAnimation = AnimationType.StopLooking;

        // The level is won when its spawn points run out, so an empty one keeps it going until a way is chosen.
        AddSpawnPoint("Fork", EnemySpawnerEnums.BeforeSelection);

        var level = site.Level;
        // A bare copy of the fork's spot, because CheckShape allows no cover or fork on a first
        // waypoint. It takes over the gait but not the fork's own Speed, so the first leg of
        // either way goes at the gait's speed.
        var start = new Waypoint { At = waypoint.At };
        (level.PPathA, level.SelectionA) = BuildBranch(fork.A, start, EnemySpawnerEnums.SelectionA, gait);
        (level.PPathB, level.SelectionB) = BuildBranch(fork.B, start, EnemySpawnerEnums.SelectionB, gait);
        (level.SelectionAText, level.SelectionBText) = (fork.A.Title, fork.B.Title);
        (level.SelectionAHostage, level.SelectionBHostage) = (fork.A.Hostage, fork.B.Hostage);
        level.SelectionAMore = fork.A.Harder;
        if (fork.A.Hostage || fork.B.Hostage)
            level.helpSource = site.Root.Add(new AudioSource { PlayOnAwake = false, Clip = Sound.Cries.Help });
        // SelectionAMore records only A's side, so B's must be the opposite: both true or both
        // false is refused.
        if (fork.A.Harder == fork.B.Harder)
            throw fork.Fault("exactly one way of a fork is 'harder: true'");
    }

    private (SelectionWPController Way, SceneObject Marker) BuildBranch(
        Branch branch, Waypoint start, EnemySpawnerEnums side, Gait gait)
    {
        var way = BuildWay<SelectionWPController>([start, .. branch.Path], branch, side, gait);
        // Path[0] exists here, since BuildWay has already refused a branch with no waypoints for
        // having no cover.
        return (way, site.Put($"Marker {side}", branch.Marker ?? branch.Path[0].At));
    }

    private EnemySpawner AddSpawnPoint(string name, EnemySpawnerEnums branch)
    {
        var point = site.Root.AddChild(name);
        point.SetActive(false);
        var list = branch switch
        {
            EnemySpawnerEnums.SelectionA => roster.enemyPosListA,
            EnemySpawnerEnums.SelectionB => roster.enemyPosListB,
            _ => roster.enemyPosList,
        };
        list.Add(point);
        return point.Add(new EnemySpawner { spawnerOwner = branch });
    }

    private static (AnimationType Move, float Speed) StrideOf(Gait gait) => gait switch
    {
        Gait.Run => (AnimationType.Zodeded_Run, 4.2f),
        Gait.Sneak => (AnimationType.Zodeded_CrounchWalk, 1.4f),
        Gait.Crawl => (AnimationType.Forward_Prone_InPlace, 0.8f),
        _ => (AnimationType.Zodeded_Walk, 2f),
    };

    private static void CheckShape(IReadOnlyList<Waypoint> way, Authored owner, EnemySpawnerEnums branch)
    {
        // Any is false for an empty path too, so this must come before way[0] is read.
        if (!way.Any(waypoint => waypoint.Cover is not null || waypoint.Fork is not null))
            throw owner.Fault("a path needs a cover or a fork");
        if (way[0] is not { Cover: null, Fork: null })
            throw way[0].Fault("the first waypoint is where the player starts, and can have no cover or fork");

        foreach (var waypoint in way.Where(waypoint => waypoint.Fork is not null))
        {
            // The last condition keeps forks from nesting, as a branch is never BeforeSelection.
            if (waypoint.Cover is not null || !ReferenceEquals(waypoint, way[^1]) || branch != EnemySpawnerEnums.BeforeSelection)
                throw waypoint.Fault("a fork belongs on the last waypoint of the main path, without a cover");
        }
    }

    private static void CheckApproaches(IReadOnlyList<Waypoint> way, List<Cover> covers)
    {
        var seconds = 0f;
        for (var i = 1; i < way.Count; i++)
        {
            // A leg is timed in a straight line at the speed of the waypoint it leaves, which
            // BuildWaypoint has made sure is above 0. Waypoints without a cover add to the sum:
            // 6.3 m at a run (4.2) and then 2 m at a walk (2) make 1.5 + 1 = 2.5 s, which is
            // enough, though the first leg alone would not be.
            seconds += Vector3.Distance(covers[i - 1].Transform.Position, covers[i].Transform.Position) / covers[i - 1].Speed;
            if (way[i].Cover is null)
                continue;
            if (seconds < ShortestApproach)
                throw way[i].Fault($"the way to this cover takes {seconds:0.0} s, and must take at least {ShortestApproach}");
            seconds = 0;
        }
    }
}
