namespace Coverline.Playtest;

/// <summary>What the scenery hides from the eye, and so from a shot.</summary>
public static class Sight
{
    public static bool IsClear(Vector3 from, Vector3 to) => Obstacle(from, to) is null;

    /// <summary>Where the line first meets scenery, if it does.</summary>
    public static Vector3? Obstacle(Vector3 from, Vector3 to) =>
        Physics.RaycastAll(from, (to - from).Normalized, Vector3.Distance(from, to))
            .Where(Hit_ObstacleByEnemy.Stops).Select(hit => (Vector3?)hit.Point).FirstOrDefault();
}
