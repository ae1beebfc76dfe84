using Jitter2.Collision.Shapes;

namespace Coverline.Engine;

/// <summary>A box that turns and scales with its object.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set => Change(ref field, value); } = Vector3.One;

    internal override RigidBodyShape CreateShape(Vector3 scale) =>
        new BoxShape(Vector3.Max(Vector3.Abs(Size * scale), new Vector3(Thinnest)));
}
