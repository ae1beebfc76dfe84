namespace Coverline.Engine;

/// <summary>Draws many copies of a mesh in one call. The copies have no objects of their own.</summary>
public sealed class InstancedRenderer : MeshRenderer
{
    private (Mesh? Mesh, Matrix4x4[]? Placements, Bounds Bounds) measured;

    public InstancedRenderer() => Shadow = ShadowMode.Still;

    /// <summary>Where each copy stands in the world. To move the copies, assign a new array.</summary>
    public Matrix4x4[] Placements { get; set; } = [];

    public override Bounds Bounds
    {
        get
        {
            if (measured.Mesh != Mesh || measured.Placements != Placements)
                measured = (Mesh, Placements, Measure());
            return measured.Bounds;
        }
    }

    private Bounds Measure()
    {
        if (Mesh is null || Placements.Length == 0)
            return default;

        var bounds = Bounds.Empty;
        foreach (var placement in Placements)
            bounds = bounds.Including(Mesh.Bounds.Transformed(placement));
        return bounds;
    }
}
