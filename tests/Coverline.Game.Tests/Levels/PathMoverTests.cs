/*
 * Walks a mover along short paths and checks its place and the order in which waypoints raise
 * their events. Line puts waypoints 4 apart along Z and Walk sets speed 4 unless told otherwise,
 * so a mover passes one waypoint a second and expected places can be worked out in the head. Walk
 * also adds a listener to the waypoint events that notes the index in the shared list, which the
 * tests read afterwards.
 */
using static Wendrel.splineMove;

namespace Coverline.Tests.Levels;

public sealed class PathMoverTests : EngineTest
{
    /// <summary>
    /// Holds waypoint indexes in the order of arrival, filled by the listeners that Walk adds.
    /// </summary>
    private readonly List<int> reached = [];

    /// <summary>
    /// Ten seconds give the looping kinds more than seven arrivals, so only the first seven are
    /// compared. At a turning point the index appears once: 0 1 2 1, not 0 1 2 2 1.
    /// </summary>
    [Theory]
    [InlineData(LoopType.none, false, "0 1 2")]
    [InlineData(LoopType.none, true, "2 1 0")]
    [InlineData(LoopType.loop, false, "0 1 2 0 1 2 0")]
    [InlineData(LoopType.pingPong, false, "0 1 2 1 0 1 2")]
    [InlineData(LoopType.yoyo, false, "0 1 2 1 0 1 2")]
    public void Each_visit_to_a_waypoint_raises_its_event_once(LoopType loop, bool reverse, string expected)
    {
        Walk(Line(), mover => (mover.loopType, mover.reverse) = (loop, reverse));

        Host.Run(10);

        Assert.Equal(expected, string.Join(' ', reached.Take(7)));
    }

    [Fact]
    public void A_shuffled_walk_goes_on_from_where_it_stands_without_repeating_an_event()
    {
        var mover = Walk(Line(5), mover => (mover.loopType, mover.pathType) = (LoopType.random, PathKind.Linear));
        var (last, longestStep) = (mover.Transform.Position, 0f);
        Host.Stepped += () =>
        {
            longestStep = Math.Max(longestStep, Vector3.Distance(last, mover.Transform.Position));
            last = mover.Transform.Position;
        };

        Host.Run(60);

        // At speed 4 a step covers at most 4/48, about 0.083. A jump to another waypoint would be
        // 4 or more, and the lower bound shows that the mover moved at all.
        Assert.InRange(longestStep, 0.01f, 4f / 48 + 0.01f);
        Assert.Equal(5, reached.Distinct().Count());
        // Pairs each arrival with the next one to find an event raised twice in a row.
        Assert.DoesNotContain(reached.Zip(reached.Skip(1)), pair => pair.First == pair.Second);
    }

    [Fact]
    public void A_mover_that_was_reset_stands_until_its_first_event_gives_it_a_speed()
    {
        var mover = Walk(Line());
        Host.Run(1.5f);
        mover.ResetToStart();
        // Starting again is not enough after a reset: the mover stays at the origin for the whole
        // second.
        mover.StartMove();
        Host.Run(1);
        AssertNear(Vector3.Zero, mover.Transform.Position);

        // The event of waypoint 0 is raised as the walk starts and sets speed 2, so one second
        // leads to Z 2.
        mover.events[0].Add(() => mover.ChangeSpeed(2));
        mover.StartMove();
        Host.Run(1);

        AssertNear(new(0, 0, 2), mover.Transform.Position, 0.1f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_event_holds_a_fast_mover_exactly_on_its_waypoint(bool byPausing)
    {
        // At speed 1000 a single step could carry the mover past the whole path of 8. The event at
        // waypoint 1 must still hold it at Z 4, before waypoint 2 is reached.
        var mover = Walk(Line(), mover => mover.speed = 1000);
        mover.events[1].Add(byPausing ? mover.EnemyPause : () => mover.ChangeSpeed(0));

        Host.Run(1);

        AssertNear(new(0, 0, 4), mover.Transform.Position);
        Assert.Equal([0, 1], reached);
    }

    [Fact]
    public void A_timed_pause_ends_by_itself_unless_another_pause_replaces_it()
    {
        var mover = Walk(Line());
        mover.Pause(1);
        // One second of pause leaves half a second of walking: 0.5 times 4 is 2.
        Host.Run(1.5f);
        AssertNear(new(0, 0, 2), mover.Transform.Position, 0.2f);

        mover.Pause(1);
        // The open pause replaces the timed one, so the mover has not moved three seconds later.
        mover.Pause();
        Host.Run(3);
        AssertNear(new(0, 0, 2), mover.Transform.Position, 0.2f);
    }

    [Fact]
    public void A_mover_walks_over_to_its_path_before_it_follows_it()
    {
        // The mover starts 8 to the side. After one second it is halfway, faces the path and has
        // raised no event. Another second brings it to waypoint 0, and two more to the end.
        var mover = Walk(Line(), mover => (mover.moveToPath, mover.Transform.Position) = (true, new(8, 0, 0)));

        Host.Run(1);
        AssertNear(new(4, 0, 0), mover.Transform.Position, 0.1f);
        AssertNear(Vector3.Left, mover.Transform.Forward);
        Assert.Empty(reached);

        Host.Run(4);
        Assert.Equal([0, 1, 2], reached);
        Assert.False(mover.moveToPath);
    }

    [Fact]
    public void A_timed_mover_turns_round_on_the_spot_and_blends_the_waypoints_rotations()
    {
        var path = Line();
        path.waypoints[1].EulerAngles = new(0, 90, 0);
        var mover = Walk(path, mover =>
        {
            (mover.timeValue, mover.speed) = (TimeValue.time, 8);
            (mover.pathMode, mover.waypointRotation) = (PathMode.Ignore, RotationType.all);
        });

        Host.Run(2);
        // After 2 s the mover is halfway to waypoint 1, so its rotation is halfway from 0 to 90
        // degrees.
        Assert.Equal(45, mover.Transform.EulerAngles.Y, 1f);

        mover.Reverse();
        // One second back from Z 2 ends at Z 1. A mover that restarted from an end of the path
        // would be elsewhere.
        Host.Run(1);
        AssertNear(new(0, 0, 1), mover.Transform.Position, 0.05f);
    }

    [Fact]
    public void A_curved_path_reports_its_waypoints_and_not_its_samples()
    {
        var root = new SceneObject("Curve");
        Transform At(float x, float z) => root.AddChild("Point", new(x, 0, z)).Transform;
        var path = root.Add(new BezierPathManager
        {
            bPoints = [new(At(0, 0), At(0, 0), At(4, 0)), new(At(0, 8), At(4, 8), At(0, 8))]
        });
        var mover = Walk(path, mover => mover.loopType = LoopType.pingPong);

        Until(() => mover.Transform.Position.X > 2.9f);
        Until(() => reached.Count == 3);

        // The curve has two waypoints, so going there and back gives three arrivals, however many
        // samples lie between.
        Assert.Equal([0, 1, 0], reached);
    }

    [Fact]
    public void A_mover_without_a_path_says_so()
    {
        var mover = Spawn<splineMove>();
        // Both calls must return with a log line and not throw.
        mover.StartMove();
        mover.Resume();

        ExpectLog("splineMove has no path! Please set Path Container.");
        ExpectLog("NULLL TWEEN");
    }

    private static PathManager Line(int count = 3)
    {
        var root = new SceneObject("Path");
        for (var i = 0; i < count; i++)
            root.AddChild($"Waypoint {i}", new(0, 0, 4 * i));
        // Create runs after the children are in place, since they are to become the path's
        // waypoints.
        return root.Add<PathManager>(path => path.Create());
    }

    private splineMove Walk(PathManager path, Action<splineMove>? configure = null)
    {
        var mover = Spawn<splineMove>(mover => mover.speed = 4);
        // Settings go in before SetPath, so that the walk begins with them. The listeners come
        // after it, when the events for this path exist, and still catch waypoint 0.
        configure?.Invoke(mover);
        mover.SetPath(path);
        foreach (var (index, arrival) in mover.events.Index())
            arrival.Add(() => reached.Add(index));
        return mover;
    }
}
