namespace Wendrel;

/// <summary>One pass of a mover from the first to the last of a row of points, and how far it has come.</summary>
internal sealed class Lap
{
    private readonly (float Distance, int Waypoint)[] stops;
    private int nextStop;

    /// <param name="lastStopEarly">The metres before the end at which its waypoint counts as reached.</param>
    public Lap(IReadOnlyList<PathPoint> points, PathKind kind, bool closed, float lastStopEarly = 0)
    {
        Course = new Spline([.. points.Select(point => point.Position)], kind, closed && points.Count > 1);
        stops =
        [
            .. points.Take(Course.LegCount + 1).Index()
                .Where(entry => entry.Item.Waypoint != PathManager.NoWaypoint)
                .Select(entry => (Course.DistanceTo(entry.Index), entry.Item.Waypoint)),
        ];
        if (stops.Length > 1)
            stops[^1].Distance = Math.Max(stops[^2].Distance, stops[^1].Distance - lastStopEarly);
    }

    public Spline Course { get; }

    public float Length => Course.Length;

    /// <summary>Metres at an even pace, before any easing.</summary>
    public float Travelled { get; set => field = Math.Clamp(value, 0, Length); }

    public float Share => Length > 0 ? Travelled / Length : 1;

    /// <summary>Takes the next waypoint off the list if it lies within a distance from the start.</summary>
    public bool TryReach(float distance, out (float Distance, int Waypoint) stop)
    {
        var isReached = nextStop < stops.Length && stops[nextStop].Distance <= distance;
        stop = isReached ? stops[nextStop++] : default;
        return isReached;
    }

    /// <summary>Goes to a distance without reporting the waypoints before it.</summary>
    public void JumpTo(float distance)
    {
        Travelled = distance;
        nextStop = 0;
        while (nextStop < stops.Length && stops[nextStop].Distance < Travelled)
            nextStop++;
    }

    public void JumpToWaypoint(int waypoint) => JumpTo(Array.Find(stops, stop => stop.Waypoint == waypoint).Distance);

    public void SkipFirstStop() => nextStop = 1;

    public void SkipLastStop() => stops[^1].Distance = float.PositiveInfinity;

    /// <summary>The waypoints behind and ahead of a distance, and the share of the way between them.</summary>
    public (int From, int To, float Share) LegAt(float distance)
    {
        var from = stops[Math.Max(0, nextStop - 1)];
        var to = stops[Math.Min(nextStop, stops.Length - 1)];
        var share = Maths.InverseLerp(from.Distance, Math.Min(to.Distance, Length), distance);
        return (from.Waypoint, to.Waypoint, share);
    }
}

/// <summary>A point of a path, and the waypoint that stands there if any does.</summary>
internal readonly record struct PathPoint(Vector3 Position, int Waypoint);
