namespace Coverline.Content.Levels;

/// <summary>A path with extra points between its waypoints, so that whoever walks it keeps to the lie of the land.</summary>
public sealed class GroundPath : PathManager
{
    private const float Stride = 2;

    private readonly List<(Vector3 Position, int Waypoint)> points = [];

    /// <summary>Adds the next waypoint. With a <paramref name="groundHeight"/>, the way to it follows the ground.</summary>
    public void Extend(Transform waypoint, Func<float, float, float>? groundHeight)
    {
        if (groundHeight is not null && points is [.., var (from, _)])
        {
            var steps = Maths.RoundToInt(Vector3.Distance(from, waypoint.Position) / Stride);
            for (var step = 1; step < steps; step++)
            {
                var point = Vector3.Lerp(from, waypoint.Position, step / (float)steps);
                points.Add((point with { Y = groundHeight(point.X, point.Z) }, NoWaypoint));
            }
        }

        points.Add((waypoint.Position, waypoints.Length));
        waypoints = [.. waypoints, waypoint];
    }

    public override Vector3[] GetPathPoints(bool local = false) =>
        [.. points.Select(point => local ? Transform.InverseTransformPoint(point.Position) : point.Position)];

    public override int GetWaypointIndex(int pointIndex) => points[pointIndex].Waypoint;
}
