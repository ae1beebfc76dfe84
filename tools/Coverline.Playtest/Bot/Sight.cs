namespace Coverline.Playtest;

/// <summary>What lies along a line of sight. A shot strikes the nearest target before the first piece of scenery.</summary>
public static class Sight
{
    private const float Range = 1000;

    /// <summary>The metres by which a shot must pass anyone who is not to be hit.</summary>
    private const float Margin = 0.25f;

    /// <summary>Degrees to the right and upward.</summary>
    public static Vector2 Bearing(Vector3 direction) =>
        new Vector2(MathF.Atan2(direction.X, direction.Z), MathF.Atan2(direction.Y, direction.XZ.Length())) * Maths.RadToDeg;

    public static bool IsClear(Vector3 from, Vector3 to) => !Obstacles(from, to).Any();

    /// <summary>The scenery between two points.</summary>
    public static IEnumerable<RaycastHit> Obstacles(Vector3 from, Vector3 to) =>
        Physics.RaycastAll(from, (to - from).Normalized, Vector3.Distance(from, to)).Where(Hit_ObstacleByEnemy.Stops);

    /// <summary>What a shot through a point could strike, nearest first.</summary>
    public static IEnumerable<RaycastHit> Targets(Vector3 eye, Vector3 point) =>
        Physics.RaycastAll(eye, (point - eye).Normalized, Range, Layers.CrosshairMask)
            .TakeWhile(hit => !Hit_ObstacleByEnemy.Stops(hit)).Where(hit => IsShootable(hit.Owner));

    /// <summary>Whether a shot through a point would come near an ally, a hostage or a hostage's bomb.</summary>
    public static bool Endangers(Vector3 eye, Vector3 point) =>
        Physics.SphereCastAll(eye, Margin, (point - eye).Normalized, Range, Layers.CrosshairMask)
            .Any(hit => hit.Owner.Get<Hit_Ally>() is not null || IsHostagesBomb(hit.Owner));

    public static bool IsShootable(SceneObject thing) => thing.Tag is Tags.Enemy or Tags.Trap or Tags.ExplosionObject;

    private static bool IsHostagesBomb(SceneObject thing) =>
        thing.Get<ExplosionObjects>() is { } barrel && Scene.Find<HostageBomb>()?.clock.explosionObjects == barrel;
}
