using System.Runtime.InteropServices;

namespace Coverline.Engine;

/// <summary>An object's place in the hierarchy and in space: left-handed, Y up, +Z forward, in metres.</summary>
public partial class Transform : Attachment
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;

    private Vector3 position;
    private Quaternion rotation;
    private Vector3 scale;
    private int version;
    private bool stale = true;

    /// <summary>Raised when the world pose goes out of date, and not again until someone has read it.</summary>
    internal event Action? Moved;

    public sealed override bool IsDestroyed => Owner.IsDestroyed;

    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            if (localPosition == value)
                return;

            localPosition = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            if (localRotation == value)
                return;

            localRotation = value;
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (localScale == value)
                return;

            localScale = value;
            Invalidate();
        }
    }

    public Vector3 Position
    {
        get => Fresh().position;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh().rotation;
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    /// <summary>The product of the scales up to the root. Shear from a turned, unevenly scaled parent is ignored.</summary>
    public Vector3 WorldScale => Fresh().scale;

    /// <summary>Changes whenever the world pose does, so that followers can skip what has not moved.</summary>
    public int Version => Fresh().version;

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Forward
    {
        get => Rotation * Vector3.Forward;
        set => Rotation = Quaternion.LookRotation(value);
    }

    public Vector3 Right => Rotation * Vector3.Right;

    public Vector3 Up => Rotation * Vector3.Up;

    /// <summary>For row vectors, as everywhere in System.Numerics.</summary>
    public Matrix4x4 LocalToWorld => Maths.Compose(Position, rotation, scale);

    public void SetPose(Vector3 worldPosition, Quaternion worldRotation) => (Position, Rotation) = (worldPosition, worldRotation);

    public void SetLocalPose(Vector3 offset, Quaternion turn) => (LocalPosition, LocalRotation) = (offset, turn);

    public Vector3 TransformPoint(Vector3 local) => Position + rotation * (local * scale);

    public Vector3 TransformDirection(Vector3 local) => Rotation * local;

    public Vector3 InverseTransformPoint(Vector3 world) => Unscale(InverseTransformDirection(world - Position), scale);

    public Vector3 InverseTransformDirection(Vector3 world) => Quaternion.Conjugate(Rotation) * world;

    /// <summary>Moves along the transform's own axes.</summary>
    public void Translate(Vector3 offset) => Position += Rotation * offset;

    /// <summary>Turns about the transform's own axes, in degrees.</summary>
    public void Rotate(Vector3 eulerAngles) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Quaternion.Euler(eulerAngles));

    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Quaternion.AngleAxis(degrees, axis);
        SetPose(point + turn * (Position - point), turn * Rotation);
    }

    /// <summary>Faces a point; stays as it is when it stands on that point.</summary>
    public void LookAt(Vector3 point, Vector3? up = null)
    {
        if (!Vector3.Approximately(point, Position))
            Rotation = Quaternion.LookRotation(point - Position, up ?? Vector3.Up);
    }

    public void LookAt(Transform target) => LookAt(target.Position);

    /// <summary>Marks the world pose of this transform and of all below it for recomputation.</summary>
    protected void Invalidate()
    {
        if (stale)
            return;

        stale = true;
        Moved?.Invoke();
        foreach (var child in CollectionsMarshal.AsSpan(children))
            child.Invalidate();
    }

    private static Vector3 Unscale(Vector3 value, Vector3 by) =>
        new(by.X == 0 ? 0 : value.X / by.X, by.Y == 0 ? 0 : value.Y / by.Y, by.Z == 0 ? 0 : value.Z / by.Z);

    private Transform Fresh()
    {
        if (!stale)
            return this;

        var offset = LocalPosition;
        (position, rotation, scale) = Parent?.Fresh() is { } parent
            ? (parent.position + parent.rotation * (offset * parent.scale), parent.rotation * localRotation,
                parent.scale * localScale)
            : (offset, localRotation, localScale);
        version++;
        stale = false;
        return this;
    }
}
