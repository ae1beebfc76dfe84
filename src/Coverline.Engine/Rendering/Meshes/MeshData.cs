using System.Runtime.InteropServices;

namespace Coverline.Engine;

/// <summary>Triangles of three indices each. The front of a, b, c is the side that Cross(b - a, c - a) points to.</summary>
public sealed class MeshData(Vertex[] vertices, int[] indices)
{
    public Vertex[] Vertices => vertices;

    public int[] Indices => indices;

    /// <summary>The stretches of <see cref="Indices"/> that each take one of the renderer's materials.</summary>
    public Range[] Sections { get; init; } = [Range.All];

    public Bounds Bounds { get; } = Enclose(vertices);

    /// <summary>
    /// One normal a vertex, shared by all vertices at the same place, so that a shell pushed out along them has no gaps.
    /// </summary>
    public Vector3[] SmoothNormals()
    {
        var sums = new Dictionary<Vector3, Vector3>(vertices.Length);
        foreach (var vertex in vertices)
            CollectionsMarshal.GetValueRefOrAddDefault(sums, vertex.Position, out _) += vertex.Normal;
        return Array.ConvertAll(vertices, vertex => sums[vertex.Position].Normalized);
    }

    /// <summary>
    /// The indices, with each corner that has the place and bones of an earlier one pointing at that one instead. They make the
    /// same triangles for a pass that reads nothing else, such as a shadow's.
    /// </summary>
    public int[] ShapeIndices()
    {
        var firstAt = new Dictionary<(Vector3, int, int, float), int>(vertices.Length);
        var merged = new int[vertices.Length];
        for (var i = 0; i < vertices.Length; i++)
        {
            ref readonly var corner = ref vertices[i];
            ref var first = ref CollectionsMarshal.GetValueRefOrAddDefault(
                firstAt, (corner.Position, corner.Bone, corner.SecondBone, corner.SecondWeight), out var isKnown);
            merged[i] = isKnown ? first : first = i;
        }
        return Array.ConvertAll(indices, index => merged[index]);
    }

    private static Bounds Enclose(Vertex[] vertices)
    {
        var bounds = vertices.Length == 0 ? default : Bounds.Empty;
        foreach (ref readonly var vertex in vertices.AsSpan())
            bounds = bounds.Including(vertex.Position);
        return bounds;
    }
}
