namespace Wendrel;

/// <summary>A path through a level, as a row of waypoint objects.</summary>
public class PathManager : Component
{
    /// <summary>What <see cref="GetWaypointIndex"/> says of a point that only shapes the path.</summary>
    public const int NoWaypoint = -1;

    public Transform[] waypoints = [];

    /// <summary>Takes the object's children as the waypoints.</summary>
    public virtual void Create() => waypoints = Transform.Children.ToArray();

    public virtual Vector3[] GetPathPoints(bool local = false) =>
        Array.ConvertAll(waypoints, waypoint => local ? waypoint.LocalPosition : waypoint.Position);

    public virtual Transform GetWaypoint(int index) => waypoints[index];

    /// <summary>The waypoint that stands at one of the path's points.</summary>
    public virtual int GetWaypointIndex(int pointIndex) => pointIndex;

    public virtual int GetWaypointCount() => waypoints.Length;
}
