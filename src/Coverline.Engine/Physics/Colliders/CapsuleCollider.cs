using Jitter2.Collision.Shapes;

namespace Coverline.Engine;

public enum CapsuleAxis { X, Y, Z }

/// <summary>A cylinder with round ends, along one of its object's axes.</summary>
public class CapsuleCollider : Collider
{
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    /// <summary>The length from tip to tip.</summary>
    public float Height { get; set => Change(ref field, value); } = 2;

    public CapsuleAxis Axis { get; set => Change(ref field, value); } = CapsuleAxis.Y;

    internal override Quaternion Alignment => Axis switch
    {
        CapsuleAxis.X => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2),
        CapsuleAxis.Z => Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2),
        _ => Quaternion.Identity,
    };

    internal override RigidBodyShape CreateShape(Vector3 scale) => Fit(new CapsuleShape(), scale);

    // The player's capsule changes its height every frame, so the shape is resized rather than made again.
    internal override RigidBodyShape? Resize(RigidBodyShape? shape, Vector3 scale) =>
        shape is CapsuleShape capsule ? Fit(capsule, scale) : CreateShape(scale);

    private CapsuleShape Fit(CapsuleShape capsule, Vector3 scale)
    {
        scale = Vector3.Abs(scale);
        var along = (int)Axis;
        capsule.Radius = MathF.Max(Radius * MathF.Max(scale[(along + 1) % 3], scale[(along + 2) % 3]), Thinnest);
        capsule.Length = MathF.Max(Height * scale[along] - 2 * capsule.Radius, Thinnest);
        return capsule;
    }
}
