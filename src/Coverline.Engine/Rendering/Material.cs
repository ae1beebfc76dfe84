namespace Coverline.Engine;

public enum Shading { Lit, Unlit, Water }

public enum Blend { Opaque, Alpha, Additive }

/// <summary>How a surface takes light. Its colour and texture multiply the colours of the mesh's vertices.</summary>
public sealed class Material(string name = "Material") : Asset
{
    public string Name => name;

    /// <summary>Lit, opaque and white, which leaves everything to the vertex colours.</summary>
    public static Material Default => field ??= new Material("Default");

    public Color Color { get; set; } = Color.White;

    public Shading Shading { get; set; }

    public Blend Blend { get; set; }

    public bool TwoSided { get; set; }

    public Texture? Texture { get; set; }

    /// <summary>Tangent-space bumps, which show only together with a <see cref="Texture"/>.</summary>
    public Texture? NormalMap { get; set; }

    /// <summary>A private copy, to change without touching the other users of this material.</summary>
    public Material Copy() => (Material)MemberwiseClone();
}
