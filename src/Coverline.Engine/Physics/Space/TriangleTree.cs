using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Coverline.Engine;

/// <summary>The faces of a still mesh, sorted into nested boxes so that a query looks at only a handful.</summary>
internal sealed class TriangleTree
{
    private const int LeafSize = 4;

    private readonly Triangle[] triangles;
    private readonly int[] order;
    private readonly List<Node> nodes = [];
    private readonly List<int> found = [];

    public TriangleTree(MeshData mesh, Vector3 scale)
    {
        var corners = new JVector[mesh.Vertices.Length];
        for (var i = 0; i < corners.Length; i++)
            corners[i] = mesh.Vertices[i].Position * scale;
        Faces = new TriangleMesh(corners, mesh.Indices, ignoreDegenerated: true);

        triangles = new Triangle[Faces.Indices.Length];
        for (var i = 0; i < triangles.Length; i++)
        {
            var face = Faces.Indices[i];
            triangles[i] = new Triangle(Faces.Vertices[face.IndexA], Faces.Vertices[face.IndexB], Faces.Vertices[face.IndexC]);
        }

        order = [.. Enumerable.Range(0, triangles.Length)];
        Build(0, order.Length, Array.ConvertAll(triangles, triangle => triangle.Bounds));
    }

    /// <summary>The same faces under the same indices, in the form that the solver takes.</summary>
    public TriangleMesh Faces { get; }

    public Bounds Bounds => nodes[0].Bounds;

    public ref readonly Triangle this[int index] => ref triangles[index];

    /// <summary>The indices of the faces near a box. The list is reused by the next query.</summary>
    public List<int> Near(in Bounds bounds)
    {
        found.Clear();
        for (var i = 0; i < nodes.Count;)
            i = Visit(i, nodes[i].Bounds.Overlaps(bounds));
        return found;
    }

    /// <summary>The indices of the faces near a path. The list is reused by the next query.</summary>
    public List<int> Along(in Sweep sweep)
    {
        found.Clear();
        for (var i = 0; i < nodes.Count;)
            i = Visit(i, sweep.Enters(nodes[i].Bounds, out _));
        return found;
    }

    private int Visit(int index, bool isMet)
    {
        var node = nodes[index];
        if (!isMet)
            return node.Skip;

        found.AddRange(order.AsSpan(node.First, node.Count));
        return index + 1;
    }

    private void Build(int first, int count, Bounds[] boxes)
    {
        var faces = order.AsSpan(first, count);
        Bounds bounds = Bounds.Empty, centres = Bounds.Empty;
        foreach (var face in faces)
        {
            bounds = bounds.Including(boxes[face]);
            centres = centres.Including(boxes[face].Center);
        }

        var index = nodes.Count;
        nodes.Add(new Node(bounds, first, count, index + 1));
        if (count <= LeafSize)
            return;

        var lower = Split(faces, centres, boxes);
        Build(first, lower, boxes);
        Build(first + lower, count - lower, boxes);
        nodes[index] = new Node(bounds, first, 0, nodes.Count);
    }

    /// <summary>Moves the faces in the lower half of the longest side to the front and counts them.</summary>
    private static int Split(Span<int> faces, in Bounds centres, Bounds[] boxes)
    {
        var size = centres.Size;
        var axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
        var middle = centres.Center[axis];
        int lower = 0;
        for (var i = 0; i < faces.Length; i++)
        {
            if (boxes[faces[i]].Center[axis] >= middle)
                continue;

            (faces[lower], faces[i]) = (faces[i], faces[lower]);
            lower++;
        }

        return lower == 0 || lower == faces.Length ? faces.Length / 2 : lower;
    }

    /// <summary>
    /// Nodes lie in depth-first order. Only a leaf has faces; <c>Skip</c> is the first node past this one's branch.
    /// </summary>
    private readonly record struct Node(Bounds Bounds, int First, int Count, int Skip);
}
