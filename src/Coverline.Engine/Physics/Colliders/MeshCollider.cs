using Jitter2.Collision.Shapes;

namespace Coverline.Engine;

/// <summary>The very triangles of a mesh, for scenery; or its convex hull, for something that can be thrown.</summary>
public sealed class MeshCollider : Collider
{
    /// <summary>The mesh to follow; by default the one that the object draws.</summary>
    public Mesh? Mesh { get; set => Change(ref field, value); }

    public bool Convex { get; set => Change(ref field, value); }

    private MeshData? Source => (Mesh ?? Get<MeshRenderer>()?.Mesh)?.Data;

    internal override RigidBodyShape? CreateShape(Vector3 scale) =>
        Convex && Source is { Vertices.Length: > 0 } mesh ? new HullShape(mesh, scale) : null;

    internal override TriangleTree? CreateTriangles(Vector3 scale) =>
        !Convex && Source is { Indices.Length: > 0 } mesh ? new TriangleTree(mesh, scale) : null;

    // A large mesh takes a while to sort, which is better spent as the level loads than at the first shot.
    protected override void OnStart() => Solid?.Refresh();
}
