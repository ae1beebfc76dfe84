namespace Coverline.Levels;

/// <summary>A set of waypoints, each with a cover, that can become the player's path.</summary>
public class WPBehaviour : Component
{
    /// <summary>At least one for each waypoint.</summary>
    public List<Cover> CoverPrefabList = [];

    public splineMove wp_event;
    public PathManager wpPathMan;

    /// <summary>The waypoints' own covers, in path order.</summary>
    public List<Cover> coverIniList { get; } = [];

    /// <summary>Binds each waypoint to its cover and sets the player off along them.</summary>
    public void ManageWaypoint()
    {
        var waypointList = wpPathMan.waypoints;
        if (CoverPrefabList.Count < waypointList.Length || waypointList.Any(waypoint => waypoint.Get<Cover>() is null))
        {
            Log.Error($"'{Owner.Name}' cannot be walked: every waypoint needs a cover.");
            return;
        }

        var coverTempList = CoverPrefabList.ToList();
        Rng.Shuffle(coverTempList);
        coverIniList.Clear();
        wp_event.events.Clear();
        foreach (var (waypoint, template) in waypointList.Zip(coverTempList))
            CreateCover(waypoint, template);
        wp_event.SetPath(wpPathMan);
    }

    /// <summary>Makes this the set that the player's mover walks.</summary>
    protected void TakePlayerMover()
    {
        wp_event = PlayerController.Instance.playerPath;
        wpPathMan = Owner.Require<PathManager>();
    }

    private void CreateCover(Transform waypoint, Cover template)
    {
        template.createPos = waypoint;
        var cover = waypoint.Owner.Require<Cover>();
        coverIniList.Add(cover);
        wp_event.events.Add(cover.eventCover);
    }
}
