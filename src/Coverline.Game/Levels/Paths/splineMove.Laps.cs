/*
 * Carries a mover through its laps, from the first placing on the path to what follows at its end.
 * OnUpdate adds to the distance travelled, lets PassWaypoints raise the events of the waypoints
 * passed, places the object and hands a completed lap to ReachedEnd. An approach leads into
 * BeginPath; another lap ends, rewinds or goes to Repeat, which builds the next through BeginLap.
 * An event may pause or replace the lap in mid-update, so PassWaypoints checks for that after each
 * one.
 */
namespace Wendrel;

public sealed partial class splineMove
{
    /// <summary>In ping-pong, each end of the path counts as reached this many metres before it.</summary>
    private const float EndReach = 0.2f;

    [Transient] private Lap? lap;
    private Quaternion originRot;
    /// <summary>
    /// Metres a second or, with TimeValue.time, the seconds that a whole lap takes; set from speed
    /// when a lap begins.
    /// </summary>
    private float pace;
    private bool isPaused;
    private bool isApproaching;
    private bool hasArrived;

    private bool IsOnWayBack => reverse && loopType == LoopType.pingPong;

    protected override void OnUpdate()
    {
        if (lap is not { } current || isPaused || hasArrived || Time.Delta == 0)
            return;
        if (!pathContainer.Exists())
        {
            Stop();
            return;
        }

        current.Travelled += MetresPerSecond(current) * Time.Delta;
        if (!PassWaypoints(current))
            return;

        Place(current, Eased(current));
        if (current.Travelled >= current.Length && pace > Standstill)
            ReachedEnd(current);
    }

    private float MetresPerSecond(Lap current) =>
        timeValue == TimeValue.speed ? pace : pace > Standstill ? current.Length / pace : 0;

    /// <summary>
    /// At share 1 the curve is not asked, so one that ends below 1 still brings the lap to its full
    /// length.
    /// </summary>
    private float Eased(Lap current) => easeType == Ease.Linear || current.Share == 1
        ? current.Travelled
        : current.Length * (easeType?.Evaluate(current.Share) ?? animEaseType?.Evaluate(current.Share) ?? current.Share);

    /// <summary>Raises the events of the waypoints just passed. False when one of them held the mover there.</summary>
    private bool PassWaypoints(Lap current)
    {
        while (current.TryReach(Eased(current), out var stop))
        {
            var paceBefore = pace;
            Place(current, stop.Distance);
            OnWaypointChange(stop.Waypoint);
            if (lap == current && !isPaused && pace >= paceBefore)
                continue;

            // Goes back to the waypoint so that no way is skipped: at 5.3 with a waypoint at 5,
            // the mover goes on from 5. An eased lap keeps its value, because Travelled is
            // measured before easing and the stop after it.
            if (easeType == Ease.Linear)
                current.Travelled = Math.Min(current.Travelled, stop.Distance);
            return false;
        }

        return true;
    }

    private void OnWaypointChange(int waypoint)
    {
        if (!IsOnWayBack)
            currentPoint = waypoint;
        Raise(waypoint);
    }

    private void Raise(int waypoint)
    {
        // ResetToStart can come here before StartMove has filled the list.
        if (waypoint < events.Count)
            events[waypoint].Invoke();
    }

    private void ReachedEnd(Lap finished)
    {
        if (isApproaching)
        {
            moveToPath = false;
            BeginPath();
        }
        else if (loopType == LoopType.none)
        {
            // The lap is kept, so that GoToWaypoint can still jump within it and go on.
            hasArrived = true;
        }
        else if (finished.Length == 0)
        {
            finished.JumpTo(0);
        }
        else
        {
            Repeat();
        }
    }

    private void Repeat()
    {
        var turnsRound = loopType is LoopType.pingPong or LoopType.yoyo;
        reverse ^= turnsRound;
        if (loopType == LoopType.loop)
            currentPoint = 0;

        var next = BeginLap();
        // The turning point was already reported at the end of the last lap, and would else raise
        // its event twice.
        if (turnsRound)
            next.SkipFirstStop();
    }

    private void BeginApproach()
    {
        var points = OrderedPoints();
        var entry = startPoint > 0 ? points.Find(point => point.Waypoint == startPoint) : points[0];
        var here = local ? Transform.LocalPosition : Transform.Position;
        // Neither point carries a waypoint, so the approach raises no events.
        PathPoint[] way = [new(here, PathManager.NoWaypoint), new(entry.Position, PathManager.NoWaypoint)];
        lap = new Lap(way, PathKind.Linear, closed: false);
        (pace, isApproaching) = (speed, true);
    }

    private void BeginPath()
    {
        var first = BeginLap();
        if (startPoint > 0)
            JumpWithin(first, current => current.JumpToWaypoint(startPoint));
        // The start point holds for the first lap; later ones run the path from its beginning.
        startPoint = 0;
    }

    private Lap BeginLap()
    {
        var points = OrderedPoints();
        if (loopType == LoopType.random)
            RandomizeWaypoints(points);

        lap = new Lap(points, pathType, closeLoop, loopType == LoopType.pingPong ? EndReach : 0);
        (pace, isApproaching) = (speed, false);

        // The last waypoint of a shuffled lap begins the next, and is reported then.
        if (loopType == LoopType.random && points.Count > 1)
            lap.SkipLastStop();
        MoveTo(points[0].Position);
        return lap;
    }

    private List<PathPoint> OrderedPoints()
    {
        var points = waypoints
            .Select((point, index) => new PathPoint(point + Vector3.Up * sizeToAdd, pathContainer!.GetWaypointIndex(index)))
            .ToList();
        // Reversed after numbering, so waypoints 0, 1, 2 come as 2, 1, 0 and still raise their own
        // events.
        if (reverse)
            points.Reverse();
        return points;
    }

    /// <summary>Shuffles the waypoints, and begins with the one at which the object stands.</summary>
    private void RandomizeWaypoints(List<PathPoint> points)
    {
        points.RemoveAll(point => point.Waypoint == PathManager.NoWaypoint);
        Rng.Shuffle(points);
        // Reads the finished lap before BeginLap replaces it. An approach has no stops, and LegAt
        // would index an empty array.
        if (lap is { } finished && !isApproaching)
            currentPoint = finished.LegAt(finished.Length).To;

        var here = Math.Max(0, points.FindIndex(point => point.Waypoint == currentPoint));
        (points[0], points[here]) = (points[here], points[0]);
    }

    private void JumpWithin(Lap? current, Action<Lap> jump)
    {
        if (current is null)
            return;

        jump(current);
        Place(current, Eased(current));
    }
}
