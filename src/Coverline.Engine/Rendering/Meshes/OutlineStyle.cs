namespace Coverline.Engine;

/// <summary>When a pixel passes, comparing its distance with that of what is already drawn there.</summary>
public enum DepthTest { Never = 1, LessEqual = 4, Greater = 5, Always = 8 }

/// <summary>
/// An outline in two passes: the mask marks the body's own pixels, then the fill paints the swollen body wherever
/// the mask has not.
/// Renderers that share a style are outlined as one figure.
/// </summary>
public sealed class OutlineStyle
{
    /// <summary>The screen units that a <see cref="Width"/> of 1 covers, at any distance and zoom.</summary>
    public const float ScreenUnitsPerWidth = 12;

    public Color Color { get; set; } = Color.White;

    public float Width { get; set; } = 0.35f;

    public DepthTest MaskTest { get; set; } = DepthTest.Always;

    public DepthTest FillTest { get; set; } = DepthTest.Always;
}
