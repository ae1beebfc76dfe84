namespace Coverline.Levels;

/// <summary>A set of waypoints, each with a cover, that can become the player's path.</summary>
public class WPBehaviour : Component
{
    public List<Cover> CoverPrefabList = [];
    public splineMove wp_event;
    public PathManager wpPathMan;

    /// <summary>Binds each waypoint to its cover and sets the player off along them.</summary>
    public void ManageWaypoint() { } // TODO
}
