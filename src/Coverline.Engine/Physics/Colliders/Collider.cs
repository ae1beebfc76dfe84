using Jitter2.Collision.Shapes;

namespace Coverline.Engine;

/// <summary>
/// Gives an object a shape that rays hit and bodies bump into. It belongs to the nearest <see cref="Engine.Rigidbody"/> on or
/// above its object; without one it is scenery.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>Shapes are never thinner than this, so that a flat or zero-scaled object still has a volume.</summary>
    private protected const float Thinnest = 0.001f;

    /// <summary>A trigger stops nothing; it reports what passes through it.</summary>
    public bool IsTrigger
    {
        get;
        set
        {
            if (field != value)
                Solid?.Revise();
            field = value;
        }
    }

    /// <summary>The middle of the shape in the object's own space.</summary>
    public Vector3 Center { get; set => Change(ref field, value); }

    public Rigidbody? Rigidbody => Engine.Rigidbody.Above(Transform);

    /// <summary>The world box round the shape; an empty box at the object while the collider is off.</summary>
    public Bounds Bounds
    {
        get
        {
            if (Solid is null)
                return Bounds.Around(Transform.Position, Vector3.Zero);

            Solid.Refresh();
            return Solid.Bounds;
        }
    }

    /// <summary>The collider's presence in the world, for as long as it is enabled.</summary>
    [field: Transient]
    internal Solid? Solid { get; private set; }

    [field: Transient]
    internal HashSet<Collider>? Ignored { get; set; }

    /// <summary>How the shape is turned within its object.</summary>
    internal virtual Quaternion Alignment => Quaternion.Identity;

    /// <summary>Casts a ray against this collider alone.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float distance = float.PositiveInfinity)
    {
        hit = default;
        if (Solid is null || !Sweep.TryCreate(origin, direction, distance, 0, out var sweep))
            return false;

        Solid.Refresh();
        return Solid.Cast(sweep, out hit);
    }

    /// <summary>Makes the convex shape at the given world scale, or nothing when the collider is not convex.</summary>
    internal abstract RigidBodyShape? CreateShape(Vector3 scale);

    internal virtual RigidBodyShape? Resize(RigidBodyShape? shape, Vector3 scale) => CreateShape(scale);

    internal virtual TriangleTree? CreateTriangles(Vector3 scale) => null;

    protected override void OnEnable() => Solid = Physics.Solids.Add(this);

    protected override void OnDisable()
    {
        if (Solid is not null)
            Physics.Solids.Remove(Solid);
        Solid = null;
    }

    private protected void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        Solid?.Reshape();
    }
}
