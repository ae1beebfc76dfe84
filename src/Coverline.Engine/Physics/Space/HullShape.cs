using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Coverline.Engine;

/// <summary>The convex hull of a mesh. It weighs like its bounding box, which is instant to work out and near enough.</summary>
internal sealed class HullShape : RigidBodyShape
{
    private const float Skin = 0.002f;

    private readonly Vector3[] corners;
    private readonly Vector3 centre;
    private readonly Vector3 size;

    public HullShape(MeshData mesh, Vector3 scale)
    {
        corners = [.. mesh.Vertices.Select(vertex => vertex.Position * scale).Distinct()];
        centre = corners.Aggregate(Vector3.Add) / corners.Length;
        size = Bounds.Around(corners).Grown(Skin).Size;
    }

    public override void GetCenter(out JVector point) => point = centre;

    public override void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 way = direction;
        var farthest = corners[0];
        foreach (var corner in corners)
        {
            if (Vector3.Dot(corner - farthest, way) > 0)
                farthest = corner;
        }

        // The skin gives a flat mesh some thickness.
        result = farthest + way / MathF.Max(way.Length(), 1e-12f) * Skin;
    }

    public override void CalculateMassInertia(out JSymmetricMatrix inertia, out JVector com, out float mass) =>
        new TransformedShape(new BoxShape(size), centre).CalculateMassInertia(out inertia, out com, out mass);
}
