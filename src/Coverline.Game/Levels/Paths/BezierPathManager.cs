/*
 * Turns a row of waypoints with curve handles into the dense list of points that a mover follows.
 * Create fills three arrays in one pass: the waypoint objects, the sampled points and, for each
 * waypoint, the index of its point. GetPathPoints and GetWaypointIndex read what it stored, so it
 * must run again after a waypoint, handle or detail changes.
 */
namespace Wendrel;

/// <summary>A path whose waypoints have curve handles. It is sampled into points when it is created.</summary>
public sealed class BezierPathManager : PathManager
{
    private const int SamplesPerDetail = 10;

    public List<BezierPoint> bPoints = [];
    public float pathDetail = 1;

    /// <summary>Takes each segment's detail from <see cref="segmentDetail"/>.</summary>
    public bool customDetail;

    /// <summary>
    /// Indexed by a segment's first waypoint, so customDetail needs at least bPoints.Count - 1
    /// entries.
    /// </summary>
    public List<float> segmentDetail = [];

    private Vector3[] pathPoints = [];
    private int[] pointOfWaypoint = [];

    public override void Create()
    {
        waypoints = [.. bPoints.Select(point => point.Waypoint)];
        pointOfWaypoint = new int[bPoints.Count];
        var points = new List<Vector3>();
        for (var i = 0; i < bPoints.Count; i++)
        {
            pointOfWaypoint[i] = points.Count;
            points.Add(waypoints[i].Position);
            if (i + 1 < bPoints.Count)
                points.AddRange(Between(bPoints[i], bPoints[i + 1], customDetail ? segmentDetail[i] : pathDetail));
        }

        pathPoints = [.. points];
    }

    public override Vector3[] GetPathPoints(bool local = false) =>
        local ? Array.ConvertAll(pathPoints, Transform.InverseTransformPoint) : [.. pathPoints];

    /// <summary>
    /// IndexOf gives -1, the value of NoWaypoint, for a sampled point between waypoints.
    /// </summary>
    public override int GetWaypointIndex(int pointIndex) => Array.IndexOf(pointOfWaypoint, pointIndex);

    protected override void OnCreate() => Create();

    private static IEnumerable<Vector3> Between(BezierPoint from, BezierPoint to, float detail)
    {
        // A detail of 1 gives 10 steps and 9 points, as Create adds the ends itself; waypoints
        // then stand at points 0, 10 and 20.
        var steps = SamplesPerDetail * detail;
        for (var step = 1; step < steps; step++)
        {
            yield return Spline.Bezier(
                from.Waypoint.Position, from.HandleOut.Position, to.HandleIn.Position, to.Waypoint.Position, step / steps);
        }
    }
}

/// <summary>A waypoint with the handles that shape the curve before and after it.</summary>
public sealed record BezierPoint(Transform Waypoint, Transform HandleIn, Transform HandleOut);
