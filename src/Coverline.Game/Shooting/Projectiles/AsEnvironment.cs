namespace Coverline.Shooting;

/// <summary>The wind that bends a projectile's predicted path.</summary>
public sealed class AsEnvironment : Component
{
    public Vector3 WindSpeed;
}
