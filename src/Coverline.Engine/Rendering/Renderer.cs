namespace Coverline.Engine;

/// <summary>Anything that cameras draw. It shows while it is enabled and its object is active.</summary>
public abstract class Renderer : Component
{
    /// <summary>The enabled renderers, in no particular order.</summary>
    public static HashSet<Renderer> All => field ??= [];

    /// <summary>Multiplies the colours of this renderer alone.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>A coloured rim or silhouette. Only meshes show it.</summary>
    public OutlineStyle? Outline { get; set; }

    /// <summary>A box in world space around all that is drawn.</summary>
    public abstract Bounds Bounds { get; }

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);
}
