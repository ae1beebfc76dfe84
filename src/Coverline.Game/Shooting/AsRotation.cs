namespace Coverline.Shooting;

/// <summary>Spins part of a projectile about its line of flight.</summary>
public sealed class AsRotation : Component
{
    public float speed_z;

    // TODO
}
