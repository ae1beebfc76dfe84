namespace Coverline.Engine;

/// <summary>Where a cast met a collider. The default value is the empty hit, which has no collider.</summary>
public readonly record struct RaycastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    /// <summary>True for the empty hit, and once the struck collider has been destroyed.</summary>
    public bool IsEmpty => !Collider.Exists();

    /// <summary>The object that carries the struck collider.</summary>
    public SceneObject Owner => Collider.Owner;

    public Transform Transform => Collider.Transform;
    public Rigidbody? Rigidbody => Collider.OrNull()?.Rigidbody;
}
