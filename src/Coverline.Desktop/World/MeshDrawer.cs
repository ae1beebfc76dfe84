using Silk.NET.OpenGL;
using static Coverline.Desktop.World.Graphics;

namespace Coverline.Desktop.World;

/// <summary>The switches of mesh.vert and mesh.frag; each is defined there under its name in capitals.</summary>
[Flags]
internal enum Variant
{
    Plain = 0,
    Skinned = 1,
    Instanced = 2,
    Shadow = 4,
    Outline = 8,
    Sky = 16,
    Lamps = 32,
    Textured = 64,
    Water = 128,
    Blended = 256,
    Unlit = 512,
}

/// <summary>Puts meshes on the graphics card and draws them where their renderers are, for every pass that has meshes.</summary>
internal sealed class MeshDrawer(DrawCount count) : IDisposable
{
    private const int BatchTriangles = 6000;

    private readonly Dictionary<Variant, ShaderProgram> programs = [];
    private readonly GpuCache<Mesh, GpuMesh> meshes = new(mesh => new GpuMesh(mesh));
    private readonly GpuCache<Matrix4x4[], GpuPlacements> placements = new(matrices => new GpuPlacements(matrices));
    private readonly Vector4[] rows = new Vector4[SkinnedMeshRenderer.MostBones * 3];
    private int submitted;

    public int MeshCount => meshes.Count;

    public GpuMesh this[Mesh mesh] => meshes[mesh];

    public ShaderProgram Use(Variant variant) =>
        (programs.TryGetValue(variant, out var program) ? program : Compile(variant)).Use();

    /// <summary>Picks the shader that suits the renderer's kind, and tells it the renderer's pose.</summary>
    public ShaderProgram Pose(MeshRenderer renderer, Variant variant)
    {
        var scale = renderer.Transform.WorldScale;
        Gl.FrontFace(scale.X * scale.Y * scale.Z < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        if (renderer is InstancedRenderer)
            return Use(variant | Variant.Instanced);
        if (renderer is not SkinnedMeshRenderer { Bones.Length: > 0 } skinned)
            return Pose(renderer.Transform.LocalToWorld, variant);

        for (var bone = 0; bone < skinned.Bones.Length; bone++)
            StoreBone(bone, skinned.Skin(bone));
        return UseBones(skinned.Bones.Length, variant | Variant.Skinned);
    }

    public ShaderProgram Pose(in Matrix4x4 placement, Variant variant)
    {
        StoreBone(0, placement);
        return UseBones(1, variant);
    }

    public void Draw(MeshRenderer renderer, Range section)
    {
        var copies = renderer is InstancedRenderer instanced ? placements[instanced.Placements] : null;
        count.Add(meshes[renderer.Mesh!].Draw(section, copies));
    }

    /// <summary>Draws the whole of a renderer for a pass that reads only where its corners are.</summary>
    public void DrawShape(MeshRenderer renderer)
    {
        var copies = renderer is InstancedRenderer instanced ? placements[instanced.Placements] : null;
        count.Add(meshes[renderer.Mesh!].Draw(.., copies, shapeOnly: true));
    }

    public void Draw(Mesh mesh, ReadOnlySpan<int> indices)
    {
        meshes[mesh].Draw(indices);
        count.Add(indices.Length / 3);
    }

    public void Draw(Mesh mesh) => count.Add(meshes[mesh].Draw(..));

    /// <summary>
    /// A software renderer sorts triangles on this thread and paints them on all the others, but starts painting only when told.
    /// Handing a picture over in batches lets the two overlap.
    /// </summary>
    public void Submit()
    {
        Gl.Flush();
        submitted = count.Triangles;
    }

    public void SubmitWhenDue()
    {
        if (count.Triangles - submitted >= BatchTriangles)
            Submit();
    }

    /// <summary>
    /// Uploads the mesh of every renderer, so that none is late when it comes into view, and frees the meshes long unused.
    /// </summary>
    public void TakeStock()
    {
        foreach (var renderer in Renderer.All)
        {
            if (renderer is not MeshRenderer { Mesh: { } mesh } drawn)
                continue;

            var copy = meshes[mesh];
            if (drawn.Shadow == ShadowMode.Moving)
                copy.AddShapeIndices();
        }
        meshes.Sweep();
        placements.Sweep();
    }

    public void Forget()
    {
        meshes.Clear();
        placements.Clear();
    }

    public void Dispose()
    {
        foreach (var program in programs.Values)
            program.Dispose();
        Forget();
    }

    private ShaderProgram Compile(Variant variant) =>
        programs[variant] = new ShaderProgram("mesh", variant.ToString().ToUpperInvariant().Split(", "));

    private ShaderProgram UseBones(int bones, Variant variant)
    {
        var program = Use(variant);
        program.SetAll<Vector4>(Uniform.bones, rows.AsSpan(0, bones * 3));
        return program;
    }

    private void StoreBone(int bone, in Matrix4x4 matrix)
    {
        var turned = Matrix4x4.Transpose(matrix);
        (rows[bone * 3], rows[bone * 3 + 1], rows[bone * 3 + 2]) = (turned.X, turned.Y, turned.Z);
    }
}
