using Jitter2.Collision.Shapes;

namespace Coverline.Engine;

/// <summary>A sphere that grows with the largest scale of its object.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    internal override RigidBodyShape CreateShape(Vector3 scale)
    {
        scale = Vector3.Abs(scale);
        return new SphereShape(MathF.Max(Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)), Thinnest));
    }
}
