/*
 * Keeps a collider's world-scale shape, placement, box and owning body, and brings them up to date
 * only on demand. Invalidate marks the solid and queues it once with Physics.Solids, whose own
 * refresh later clears IsQueued and calls Refresh here. Until then the properties hold their
 * earlier values. Revision tells the solver's side when its copies must be renewed; a mere move
 * does not raise it.
 */
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Coverline.Engine;

/// <summary>An enabled collider as the physics sees it: a shape at world scale, where it stands and whose it is.</summary>
internal sealed partial class Solid(Collider collider, int id)
{
    private Vector3 scale;
    private Bounds localBounds;
    private bool isStale;
    private bool needsShape = true;

    public Collider Collider { get; } = collider;

    /// <summary>Rises in the order of creation, which gives pairs a repeatable order.</summary>
    public int Id { get; } = id;

    /// <summary>
    /// The solid's position in the index's parallel lists, rewritten when a removal moves the last
    /// entry into a gap.
    /// </summary>
    public int Slot { get; set; }
    public bool IsQueued { get; set; }
    public bool IsGone { get; private set; }

    public RigidBodyShape? Shape { get; private set; }
    public TriangleTree? Triangles { get; private set; }
    public Placement Placement { get; private set; }
    public Bounds Bounds { get; private set; }
    public Rigidbody? Body { get; private set; }

    /// <summary>Rises whenever the solver's copies go out of date: a new shape, body or rule of contact.</summary>
    public int Revision { get; private set; }

    public bool IsFree => Body is { IsKinematic: false };
    public float Thickness => MathF.Min(localBounds.Size.X, MathF.Min(localBounds.Size.Y, localBounds.Size.Z));
    public int Layer => Collider.Owner.Layer;

    public void Invalidate()
    {
        isStale = true;
        if (IsQueued)
            return;

        IsQueued = true;
        Physics.Solids.MarkStale(this);
    }

    public void Reshape()
    {
        needsShape = true;
        Invalidate();
    }

    public void Revise() => Revision++;

    public void Retire()
    {
        // The solid may still be waiting in the stale queue, and this flag makes the refresh pass
        // over it.
        IsGone = true;
        Join(null);
    }

    public void Refresh()
    {
        if (!isStale || IsGone)
            return;

        // Cleared before the work, so that an invalidation raised during it is not lost.
        isStale = false;

        var transform = Collider.Transform;
        var worldScale = transform.WorldScale;
        // Rebuilding is costly, so a scale change within a thousandth of the scale's length is
        // ignored: at (1, 1, 1) that is about 0.0017. The old scale then stays in use below as
        // well.
        if (needsShape || Vector3.DistanceSquared(worldScale, scale) > 1e-6f * scale.LengthSquared())
            BuildShape(worldScale);

        var origin = Placement.Of(transform);
        Placement = new Placement(origin.ToWorld(Collider.Center * scale), origin.Rotation * Collider.Alignment);
        Bounds = Shape is null && Triangles is null ? Bounds.Empty : Placement.ToWorld(localBounds);
        Join(Rigidbody.Above(transform));
    }

    private void BuildShape(Vector3 worldScale)
    {
        (scale, needsShape) = (worldScale, false);
        Revision++;
        Shape = Collider.Resize(Shape, scale);
        Triangles = Collider.CreateTriangles(scale);
        localBounds = Triangles?.Bounds ?? default;
        if (Shape is null)
            return;

        // With a shape present, its box replaces that of the triangles.
        Shape.CalculateBoundingBox(JQuaternion.Identity, JVector.Zero, out var box);
        localBounds = new Bounds(box.Min, box.Max);
    }

    private void Join(Rigidbody? body)
    {
        // Leaving early for the same body keeps Revision still, so ordinary movement does not make
        // the solver's copies out of date.
        if (body == Body)
            return;

        Body?.Solids.Remove(this);
        Body = body;
        Body?.Solids.Add(this);
        Revision++;
    }
}
