namespace Coverline.Engine;

/// <summary>A position and a rotation, without scale.</summary>
internal readonly record struct Placement(Vector3 Position, Quaternion Rotation)
{
    public Placement Inverse => new(DirectionToLocal(-Position), Quaternion.Conjugate(Rotation));

    public static Placement Of(Transform transform) => new(transform.Position, transform.Rotation);

    public Vector3 ToWorld(Vector3 point) => Position + DirectionToWorld(point);
    public Vector3 ToLocal(Vector3 point) => DirectionToLocal(point - Position);
    public Vector3 DirectionToWorld(Vector3 direction) => Rotation * direction;
    public Vector3 DirectionToLocal(Vector3 direction) => Quaternion.Conjugate(Rotation) * direction;

    public Bounds ToWorld(Bounds bounds) => bounds.Transformed(Maths.Compose(Position, Rotation, Vector3.One));

    /// <summary>Another placement as seen from this one.</summary>
    public Placement ToLocal(in Placement other) => new(ToLocal(other.Position), Quaternion.Conjugate(Rotation) * other.Rotation);

    /// <summary>Whether the two differ by no more than rounding could explain.</summary>
    public bool IsNear(in Placement other) =>
        Vector3.DistanceSquared(Position, other.Position) < 1e-5f
            && MathF.Abs(Quaternion.Dot(Rotation, other.Rotation)) > 0.99999f;
}
