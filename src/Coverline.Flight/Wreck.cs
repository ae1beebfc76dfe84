namespace Aerwyn;

/// <summary>How the kit's units are hurt and how they end.</summary>
internal static class Wreck
{
    private const string BulletTag = "Bullet";

    /// <summary>Takes a bullet's speed, divided by the armour, off the health. True when that was the killing hit.</summary>
    public static bool IsKilledBy(Collision collision, ref float health, float armour)
    {
        if (collision.Collider.Tag != BulletTag)
            return false;

        Log.Info(FormattableString.Invariant($"Hit{health}"));
        if (health <= 0)
            return false;

        health = MathF.Max(health - collision.RelativeVelocity.Length() / armour, 0);
        return health == 0;
    }

    public static void Explode(Transform unit, SceneObject? explosion, float delay = 0)
    {
        explosion?.Clone(unit.Position, unit.Rotation);
        Log.Info($"{unit}Dead");
        unit.Owner.Destroy(delay);
    }
}
