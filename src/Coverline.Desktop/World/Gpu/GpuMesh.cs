using Silk.NET.OpenGL;
using static Coverline.Desktop.World.Graphics;

namespace Coverline.Desktop.World;

/// <summary>A mesh's copy on the graphics card. The attribute numbers are those of mesh.vert.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const uint FirstInstanceRow = 6;

    private readonly MeshData data;
    private readonly uint layout = Gl.GenVertexArray();
    private readonly uint vertices;
    private readonly uint indices;
    private uint pickedIndices;
    private uint smoothNormals;
    private uint shapeIndices;

    public GpuMesh(Mesh mesh)
    {
        data = mesh.Data;
        Gl.BindVertexArray(layout);
        indices = CreateBuffer<int>(BufferTargetARB.ElementArrayBuffer, data.Indices);
        vertices = CreateBuffer<Vertex>(BufferTargetARB.ArrayBuffer, data.Vertices);
        Attribute<Vertex>(0, size: 3, offset: 0);
        Attribute<Vertex>(1, size: 3, offset: 12);
        Attribute<Vertex>(2, size: 2, offset: 24);
        Attribute<Vertex>(3, size: 4, offset: 32, GLEnum.UnsignedByte, normalised: true);
        Attribute<Vertex>(4, size: 4, offset: 36, GLEnum.UnsignedByte);
    }

    /// <summary>Few meshes are ever outlined, so only those get the normals for it.</summary>
    public void AddSmoothNormals()
    {
        if (smoothNormals != 0)
            return;

        Gl.BindVertexArray(layout);
        smoothNormals = CreateBuffer<Vector3>(BufferTargetARB.ArrayBuffer, data.SmoothNormals());
        Attribute<Vector3>(5, size: 3, offset: 0);
    }

    /// <summary>
    /// A depth-only pass needs no more than the corners' places and bones. With these indices a software renderer transforms
    /// a place once for all the facets that meet there, where it would otherwise do each facet's corner on its own.
    /// </summary>
    public void AddShapeIndices()
    {
        if (shapeIndices != 0)
            return;

        Gl.BindVertexArray(layout);
        shapeIndices = CreateBuffer<int>(BufferTargetARB.ElementArrayBuffer, data.ShapeIndices());
        Gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
    }

    /// <summary>Draws a stretch of the indices, once or at each placement, and returns the number of triangles.</summary>
    /// <param name="shapeOnly">For a pass that reads only places and bones, once <see cref="AddShapeIndices"/> has run.</param>
    public int Draw(Range section, GpuPlacements? placements = null, bool shapeOnly = false)
    {
        var (first, count) = section.GetOffsetAndLength(data.Indices.Length);
        var start = (void*)(first * sizeof(int));
        Gl.BindVertexArray(layout);
        Gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, shapeOnly && shapeIndices != 0 ? shapeIndices : indices);
        if (placements is null)
        {
            Gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, start);
            return count / 3;
        }

        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, placements.Buffer);
        for (var row = 0u; row < 4; row++)
        {
            Attribute<Matrix4x4>(FirstInstanceRow + row, size: 4, offset: (int)row * sizeof(Vector4));
            Gl.VertexAttribDivisor(FirstInstanceRow + row, 1);
        }
        Gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, start,
            (uint)placements.Count);
        return count / 3 * placements.Count;
    }

    /// <summary>Draws some of the triangles, given by their indices.</summary>
    public void Draw(ReadOnlySpan<int> picked)
    {
        Gl.BindVertexArray(layout);
        pickedIndices = pickedIndices == 0 ? Gl.GenBuffer() : pickedIndices;
        Gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, pickedIndices);
        Gl.BufferData(BufferTargetARB.ElementArrayBuffer, picked, BufferUsageARB.StreamDraw);
        Gl.DrawElements(PrimitiveType.Triangles, (uint)picked.Length, DrawElementsType.UnsignedInt, null);
    }

    public void Dispose()
    {
        Gl.DeleteVertexArray(layout);
        Gl.DeleteBuffers([vertices, indices, pickedIndices, smoothNormals, shapeIndices]);
    }
}

/// <summary>The placements of an instanced draw on the graphics card.</summary>
internal sealed class GpuPlacements(Matrix4x4[] placements) : IDisposable
{
    public uint Buffer { get; } = CreateBuffer<Matrix4x4>(BufferTargetARB.ArrayBuffer, placements);

    public int Count { get; } = placements.Length;

    public void Dispose() => Gl.DeleteBuffer(Buffer);
}
