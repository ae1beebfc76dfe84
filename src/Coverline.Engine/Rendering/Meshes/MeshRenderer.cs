namespace Coverline.Engine;

public enum ShadowMode
{
    /// <summary>A shadow that follows the object, drawn only while it is large on the screen.</summary>
    Moving,

    /// <summary>Scenery. Its shadow is drawn once, and again only when still things come or go.</summary>
    Still,

    None,
}

/// <summary>Draws a mesh at its object.</summary>
public class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    /// <summary>One material for each section of the mesh; the last serves any further sections.</summary>
    public Material[] Materials { get; set; } = [Material.Default];

    /// <summary>The first material. It is shared: <see cref="Material.Copy"/> it to change one renderer only.</summary>
    public Material Material { get => Materials[0]; set => Materials = [value, .. Materials.AsSpan(1)]; }

    public ShadowMode Shadow { get; set; }

    public override Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Transform.LocalToWorld);

    /// <summary>A random point on the surface in world space, for flames and the like.</summary>
    public Vector3 RandomPoint()
    {
        if (Mesh?.Data.Vertices is not { Length: > 0 } vertices)
            return Transform.Position;

        ref readonly var vertex = ref vertices[Rng.Range(0, vertices.Length)];
        return Vector3.Transform(vertex.Position, Placement(vertex));
    }

    protected virtual Matrix4x4 Placement(in Vertex vertex) => Transform.LocalToWorld;
}
