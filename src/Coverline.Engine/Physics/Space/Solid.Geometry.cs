/*
 * Answers casts, overlap tests and push-out queries against one solid, using its convex shape, its
 * triangles or both. A query is first carried into local space through Placement, a box test then
 * discards what is out of reach, and Jitter's narrow phase or a ray test decides the rest. Normals
 * are turned back to world space at the end. Placement, Shape and Triangles are read as the last
 * Refresh left them.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Coverline.Engine;

// The exact tests. Each is made in the solid's own space, where the numbers are small and keep their precision.
internal sealed partial class Solid
{
    public bool Cast(in Sweep worldSweep, out RaycastHit hit)
    {
        var sweep = worldSweep.SeenFrom(Placement);
        var nearest = Touch.None;
        if (Shape is not null)
            nearest = CastAtShape(sweep);
        // Where a solid has triangles, their answer replaces the shape's, even when it is a miss.
        if (Triangles is not null)
            nearest = CastAtTriangles(Triangles, sweep);

        // A miss has an infinite distance, so this one comparison rejects it along with hits
        // beyond the end of the path.
        var isHit = nearest.Distance <= sweep.Length;
        var normal = Placement.DirectionToWorld(nearest.Normal);
        // The distance is that of the sphere's centre, so the contact lies one radius back against
        // the normal: a sphere of radius 0.5 stopped at height 0.5 above a floor gives a point at
        // height 0.
        var point = worldSweep.At(nearest.Distance) - normal * sweep.Radius;
        hit = isHit ? new RaycastHit(Collider, point, normal, nearest.Distance) : default;
        return isHit;
    }

    public bool TouchesSphere(Vector3 centre, float radius) => Touches(
        SupportPrimitives.CreateSphere(MathF.Max(radius, 1e-4f)),
        new Placement(centre, Quaternion.Identity),
        new Bounds(centre, centre).Grown(radius));

    /// <summary>Whether two solids overlap. Two still meshes never do.</summary>
    public bool Touches(Solid other) => other.Shape is not null
        ? Touches(other.Shape, other.Placement, other.Bounds)
        : Shape is not null && other.Touches(Shape, Placement, Bounds);

    /// <summary>Finds the way and the distance that a convex intruder must be moved to leave this solid.</summary>
    public bool Expels(Solid intruder, out Vector3 way, out float depth)
    {
        // The intruder must have a convex shape, because Penetration uses it without a check.
        var at = Placement.ToLocal(intruder.Placement);
        var deepest = Shape is null ? default : Penetration(Shape, intruder, at);
        if (Triangles is not null)
        {
            // Applying the inverse placement to a world box brings it into local space: with the
            // solid at x = 5, a box around x = 6 is looked up around x = 1.
            foreach (var face in Triangles.Near(Placement.Inverse.ToWorld(intruder.Bounds)))
            {
                var touch = Penetration(Triangles[face], intruder, at);
                if (touch.Distance > deepest.Distance)
                    deepest = touch;
            }
        }

        (way, depth) = (Placement.DirectionToWorld(deepest.Normal), deepest.Distance);
        // Without an overlap the deepest touch stays at its default, with a depth of 0 and a zero
        // direction.
        return depth > 0;
    }

    private bool Touches<T>(in T other, in Placement placement, in Bounds bounds) where T : ISupportMappable
    {
        var at = Placement.ToLocal(placement);
        if (Triangles is null)
            return Shape is not null && NarrowPhase.Overlap(Shape, other, at.Rotation, at.Position);

        foreach (var face in Triangles.Near(Placement.Inverse.ToWorld(bounds)))
        {
            if (NarrowPhase.Overlap(Triangles[face], other, at.Rotation, at.Position))
                return true;
        }

        return false;
    }

    private Touch CastAtShape(in Sweep sweep)
    {
        // The cast starts where the path enters the box, and the skipped part is added back: 40
        // skipped and 0.25 cast make 40.25.
        if (!sweep.Enters(localBounds, out var skipped))
            return Touch.None;
        if (sweep.Radius > 0)
            return CastSphere(Shape!, sweep, skipped);

        var isHit = Shape!.LocalRayCast(sweep.At(skipped), sweep.Direction, out var normal, out var distance);
        // A distance of 0 from the starting point counts as a miss.
        return isHit && distance > 0 ? new Touch(skipped + distance, Vector3.Normalize(normal)) : Touch.None;
    }

    private static Touch CastAtTriangles(TriangleTree triangles, in Sweep sweep)
    {
        var nearest = Touch.None;
        foreach (var face in triangles.Along(sweep))
        {
            ref readonly var triangle = ref triangles[face];
            var touch = Touch.None;
            if (sweep.Radius == 0 && triangle.IsHitBy(sweep, out var distance))
                touch = new Touch(distance, triangle.Normal);
            if (sweep.Radius > 0 && sweep.Enters(triangle.Bounds, out var skipped))
                touch = CastSphere(triangle, sweep, skipped);
            // Being strict, this keeps the earlier face on a tie and lets Touch.None through
            // without effect.
            if (touch.Distance < nearest.Distance)
                nearest = touch;
        }

        return nearest;
    }

    private static Touch CastSphere<T>(in T shape, in Sweep sweep, float skipped) where T : ISupportMappable
    {
        var isHit = NarrowPhase.Sweep(
            shape, SupportPrimitives.CreateSphere(sweep.Radius), JQuaternion.Identity, sweep.At(skipped), sweep.Direction,
            out _, out _, out var normal, out var distance);
        // A total of 0 means that the sphere already overlaps at its origin, which is not reported
        // as a hit.
        if (!isHit || skipped + distance <= 0)
            return Touch.None;

        // If the overlap is found only at the advanced start, the normal is taken as straight back
        // along the path.
        return new Touch(skipped + distance, distance > 0 ? normal : -sweep.Direction);
    }

    private static Touch Penetration<T>(in T shape, Solid intruder, in Placement at) where T : ISupportMappable =>
        NarrowPhase.MprEpa(shape, intruder.Shape!, at.Rotation, at.Position, out _, out _, out var normal, out float depth)
            ? new Touch(depth, normal)
            : default;

    /// <summary>
    /// In a cast, Distance runs along the path and infinity means no hit; from Penetration it is a
    /// depth, and 0 means no overlap.
    /// </summary>
    private readonly record struct Touch(float Distance, Vector3 Normal)
    {
        public static Touch None => new(float.PositiveInfinity, Vector3.Zero);
    }
}
