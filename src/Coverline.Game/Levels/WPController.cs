namespace Controller;

/// <summary>The main path of a level.</summary>
public sealed class WPController : WPBehaviour
{
    protected override void OnCreate()
    {
        PlayerController.Instance.playerWaypoint = this;
        TakePlayerMover();
    }
}

/// <summary>A set of waypoints whose mover and path are given by the level.</summary>
public sealed class WayPointController : WPBehaviour;
