namespace Coverline.Levels;

/// <summary>The scene layers that the rules of play rely on.</summary>
public static class Layers
{
    public const int Default = 0;

    /// <summary>Fallen enemies, which rays pass through.</summary>
    public const int IgnoreRaycast = 2;

    public const int Interface = 5;

    /// <summary>Things that never push the action camera closer.</summary>
    public const int CameraIgnored = 11;

    public const int Player = 21;

    /// <summary>One collider in each enemy's torso, by which a shot counts those that it would pass through.</summary>
    public const int DoubleShot = 22;

    public const int Projectile = 23;

    /// <summary>The wide spheres around enemies that the crosshair hint and the alert ray look for.</summary>
    public const int EnemyHint = 24;

    /// <summary>Touches the player alone.</summary>
    public const int Tripwire = 28;

    /// <summary>An escaping car's bumper and the lines that it crosses, which touch nothing else.</summary>
    public const int EscapeRoute = 29;

    /// <summary>The mask of what can come under the crosshair.</summary>
    public static LayerMask CrosshairMask => ~LayerMask.Of(IgnoreRaycast, Player, Projectile, Tripwire, EscapeRoute);

    /// <summary>The mask of what stops a shot of an enemy.</summary>
    public static LayerMask EnemyFireMask => ~LayerMask.Of(EnemyHint, Tripwire, EscapeRoute);
}
