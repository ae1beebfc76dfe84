using SkiaSharp;
using Svg.Skia;

namespace Coverline.Desktop;

/// <summary>Rasterises vector art and glyphs at the sizes asked for, once each.</summary>
internal sealed class CanvasArt(int pageSize) : IDisposable
{
    private const int MostPages = 6;

    /// <summary>Above this many pixels a side is rounded up, so that a large picture that grows is seldom redrawn.</summary>
    private const int ExactUpTo = 192;
    private const int CoarseStep = 32;

    /// <summary>Font sizes, outlines and sideways shifts are told apart to a quarter of a pixel.</summary>
    private const float Fineness = 4;

    private readonly Atlas atlas = new(pageSize);
    private readonly Dictionary<(Sprite Sprite, int Width, int Height), Patch> pictures = [];
    private readonly Dictionary<GlyphKey, Patch> glyphs = [];
    private readonly Dictionary<Sprite, SKSvg> drawings = [];
    private readonly Dictionary<Font, SKTypeface> typefaces = [];
    private Patch? blank;

    /// <summary>Plain white, for boxes.</summary>
    public Patch Blank => blank ??= atlas.Add(2, 2, static canvas => canvas.Clear(SKColors.White));

    /// <summary>True when so much has piled up that it is better to start afresh with what is on show.</summary>
    public bool IsCrowded => atlas.PageCount > MostPages;

    /// <summary>Draws a sample on any thread, since the library takes a fifth of a second over its first picture.</summary>
    public static void Rehearse()
    {
        using var sample = SKSvg.CreateFromSvg("""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8">
              <linearGradient id="a" y2="1"><stop offset="0" stop-color="#123" stop-opacity="0.5"/></linearGradient>
              <radialGradient id="b" r="1"><stop offset="0" stop-color="#123"/></radialGradient>
              <g transform="rotate(1)" opacity="0.5" stroke="#fff" stroke-width="1" stroke-linecap="round">
                <rect width="8" height="8" rx="1" fill="url(#a)"/><circle r="4" fill="url(#b)"/>
                <path d="M0 0h4v4A1 1 0 0 1 2 2z"/><polygon points="0,0 4,0 4,4"/><ellipse rx="2" ry="1"/>
              </g>
            </svg>
            """);
        using var bitmap = new SKBitmap(8, 8);
        using var canvas = new SKCanvas(bitmap);
        canvas.DrawPicture(sample.Picture);
    }

    public Patch Picture(Sprite sprite, Vector2 pixels)
    {
        var key = (sprite, Width: Side(pixels.X), Height: Side(pixels.Y));
        return pictures.TryGetValue(key, out var known) ? known : pictures[key] = Rasterise(sprite, key.Width, key.Height);
    }

    /// <summary>A white glyph, thickened by its outline. All measures are in pixels.</summary>
    public Patch Glyph(Font font, ushort index, float size, float outline, float shift)
    {
        var key = new GlyphKey(font, index, Coarsen(size), Coarsen(outline), Coarsen(shift));
        return glyphs.TryGetValue(key, out var known) ? known : glyphs[key] = Rasterise(key);
    }

    public void Forget()
    {
        atlas.Clear();
        pictures.Clear();
        glyphs.Clear();
        blank = null;
    }

    public void Dispose()
    {
        atlas.Dispose();
        foreach (var resource in drawings.Values.Concat<IDisposable>(typefaces.Values))
            resource.Dispose();
    }

    private static float Coarsen(float pixels) => MathF.Round(pixels * Fineness) / Fineness;

    private int Side(float pixels) => Math.Clamp(
        pixels <= ExactUpTo ? Maths.RoundToInt(pixels) : Maths.CeilToInt(pixels / CoarseStep) * CoarseStep,
        1,
        atlas.LargestPicture);

    private Patch Rasterise(Sprite sprite, int width, int height)
    {
        if (!drawings.TryGetValue(sprite, out var drawing))
            drawings[sprite] = drawing = SKSvg.CreateFromSvg(sprite.Svg!);

        return atlas.Add(width, height, canvas =>
        {
            canvas.Scale(width / sprite.Size.X, height / sprite.Size.Y);
            canvas.DrawPicture(drawing.Picture);
        });
    }

    private Patch Rasterise(GlyphKey key)
    {
        if (!typefaces.TryGetValue(key.Font, out var typeface))
            typefaces[key.Font] = typeface = SKTypeface.FromStream(new MemoryStream(key.Font.Data));

        using var font = new SKFont(typeface, key.Size) { Hinting = SKFontHinting.None };
        using var path = font.GetGlyphPath(key.Index) ?? new SKPath();
        var box = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, key.Outline + 1, key.Outline + 1), outwards: true);
        box.Right++;

        var patch = atlas.Add(Math.Min(box.Width, atlas.LargestPicture), Math.Min(box.Height, atlas.LargestPicture), canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
            canvas.Translate(key.Shift - box.Left, -box.Top);
            canvas.DrawPath(path, paint);
            (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, 2 * key.Outline);
            if (key.Outline > 0)
                canvas.DrawPath(path, paint);
        });
        return patch with { Pixels = new Rect(box.Left, -box.Bottom, box.Width, box.Height) };
    }

    private readonly record struct GlyphKey(Font Font, ushort Index, float Size, float Outline, float Shift);
}
