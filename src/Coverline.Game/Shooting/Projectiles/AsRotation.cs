namespace Coverline.Shooting;

/// <summary>Spins part of a projectile about its line of flight.</summary>
public sealed class AsRotation : Component
{
    /// <summary>Degrees a second.</summary>
    public float speed_z;

    protected override void OnUpdate() => Transform.Rotate(new Vector3(0, 0, speed_z * Time.Delta));
}
