namespace Aerwyn;

/// <summary>What a launcher and its missiles have in common: who fired, and at whom.</summary>
public class IWeaponBase : Component
{
    /// <summary>The unit that carries the launcher, not the object that this component sits on.</summary>
    public new SceneObject? Owner;

    public SceneObject? Target;
    public List<string> TargetTag = ["Enemy"];
    public bool RigidbodyProjectile;

    /// <summary>Degrees a second that a shot spins <see cref="TorqueObject"/> up to, as with a rotary barrel.</summary>
    public Vector3 TorqueSpeedAxis;

    public SceneObject? TorqueObject;
}
