namespace Coverline.Engine;

/// <summary>The first touch of two colliders, as one of them felt it.</summary>
/// <param name="Collider">The other collider.</param>
/// <param name="Point">Where they met.</param>
/// <param name="Normal">The way that this side was pushed.</param>
/// <param name="RelativeVelocity">The other side's velocity less this side's, just before they met.</param>
public readonly record struct Collision(Collider Collider, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity)
{
    /// <summary>The object that carries the other collider.</summary>
    public SceneObject Owner => Collider.Owner;

    public Transform Transform => Collider.Transform;
    public Rigidbody? Rigidbody => Collider.Rigidbody;
}
