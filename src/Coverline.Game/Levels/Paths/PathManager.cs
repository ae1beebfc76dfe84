namespace Wendrel;

/// <summary>A path through a level, as a row of waypoint objects.</summary>
public class PathManager : Component
{
    public Transform[] waypoints = [];

    public virtual Vector3[] GetPathPoints(bool local = false) => []; // TODO
    public virtual Transform GetWaypoint(int index) => waypoints[index];
    public virtual int GetWaypointIndex(int pointIndex) => pointIndex;
    public virtual int GetWaypointCount() => waypoints.Length;
}
