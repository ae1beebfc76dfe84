namespace Coverline.Desktop;

/// <summary>How one graphic reaches the window: from its own space to pixels with y up, through a clip, in some light.</summary>
internal readonly struct Brush
{
    /// <summary>True while the graphic is neither turned nor scaled, so that its art can lie exactly on the pixels.</summary>
    private readonly bool isAligned;

    public Brush(Matrix3x2 toScreen, float pixelsPerUnit, Rect clip)
    {
        ToPixels = toScreen * pixelsPerUnit;
        Clip = Rect.FromCorners(clip.Min * pixelsPerUnit, clip.Max * pixelsPerUnit);
        isAligned = Vector2.Distance(toScreen.X, Vector2.UnitX) + Vector2.Distance(toScreen.Y, Vector2.UnitY) < 0.001f;

        // Few steps, or a scale tween would rasterise its art anew in every frame.
        var scale = Math.Max(toScreen.X.Length(), toScreen.Y.Length());
        Resolution = pixelsPerUnit * (scale < 0.55f ? 0.5f : Math.Clamp(MathF.Ceiling(scale * 2 - 0.3f) / 2, 1, 3));
    }

    public Matrix3x2 ToPixels { get; }

    public Rect Clip { get; }

    /// <summary>How many pixels of art to make for one unit of the graphic.</summary>
    public float Resolution { get; }

    public float Alpha { get; init; } = 1;

    public float Light { get; init; } = 1;

    public bool IsGrey { get; init; }

    /// <summary>The nearest point that falls on a pixel's corner.</summary>
    public Vector2 Snap(Vector2 point) =>
        isAligned ? (Vector2.Round(Vector2.Transform(point, ToPixels)) - ToPixels.Translation) / Resolution : point;

    /// <summary>As <see cref="Snap"/>, but never to the right; tells what share of a pixel was taken off.</summary>
    public Vector2 SnapLeft(Vector2 point, out float remainder)
    {
        var x = Vector2.Transform(point, ToPixels).X;
        remainder = isAligned ? x - MathF.Floor(x) : 0;
        return Snap(point - new Vector2(remainder / Resolution, 0));
    }

    /// <summary>Whether a point lies within so many pixels of the clip.</summary>
    public bool IsNear(Vector2 point, float pixels) =>
        ((Insets)(-pixels)).Shrink(Clip).Contains(Vector2.Transform(point, ToPixels));
}
