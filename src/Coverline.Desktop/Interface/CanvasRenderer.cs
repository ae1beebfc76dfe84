/*
 * Draws one frame of the canvas in two steps: Prepare collects the items and drops those hidden
 * beneath a full-screen image, then Draw sends the rest, and the overlay's marks above them, to
 * the batch. Each item gets a Brush with its transform, clip and light, and goes by its kind to
 * DrawImage, DrawLabel or straight to the batch. Images end in DrawFilled and text in DrawLetters,
 * which take their patches from the art cache. Prepare must run before Draw, since Draw only reads
 * the list it left.
 */
namespace Coverline.Desktop;

/// <summary>
/// Draws the canvas over the world. Art and letters are rasterised for the window's own pixels and kept in an atlas,
/// and clipping is done on the corners, so a whole screen is usually one draw call.
/// </summary>
/// <param name="textureIdOf">Finds an engine texture on the graphics card.</param>
public sealed class CanvasRenderer(Func<Texture, uint> textureIdOf) : IDisposable
{
    private const float HoverLight = 1.1f;
    private const float PressedLight = 0.86f;
    private const float PressedScale = 0.95f;
    private const float LockedLight = 0.68f;

    private readonly List<CanvasItem> items = [];
    private readonly CanvasBatch batch = new();
    private readonly CanvasArt art = new(pageSize: 2048);
    /// <summary>
    /// The scale that the cached art was made for; Draw compares it with the viewport's to see
    /// whether that art still fits.
    /// </summary>
    private float pixelsPerUnit;

    /// <summary>True when something opaque fills the screen, so that the world behind it need not be drawn.</summary>
    public bool HidesWorld { get; private set; }

    /// <summary>The draw calls of the last frame.</summary>
    public int Draws => batch.Draws;

    /// <summary>Takes note of what the frame will show.</summary>
    public void Prepare()
    {
        Canvas.Collect(items);
        // The last cover hides all that was collected before it. With a cover at index 5, items 0
        // to 4 go and the cover stays; with none the index is -1 and nothing is removed.
        var cover = items.FindLastIndex(FillsScreen);
        HidesWorld = cover >= 0;
        items.RemoveRange(0, Math.Max(0, cover));
    }

    public void Draw(Viewport viewport)
    {
        // Forgetting happens before the batch begins, so no gathered triangle can refer to a place
        // in the atlas that has been cleared.
        if (viewport.Scale != pixelsPerUnit || art.IsCrowded)
            art.Forget();

        pixelsPerUnit = viewport.Scale;
        // Sprites on standby are rasterised before they are shown, and again after a Forget, so
        // that their first appearance finds them in the cache.
        foreach (var sprite in Canvas.OnStandby)
            AtOwnSize(sprite);

        batch.Begin(viewport);
        foreach (var item in items)
            Draw(item);
        foreach (var mark in Overlay.Marks)
            Draw(mark);
        batch.End();
    }

    public void Dispose()
    {
        batch.Dispose();
        art.Dispose();
    }

    /// <summary>
    /// Errs towards false, as a wrong true would leave a hole where the world should be. A turned
    /// image, one that keeps its aspect or one partly filled may leave parts of the screen bare.
    /// The clipped rectangle may fall short of the screen by less than one unit, which allows for
    /// rounding.
    /// </summary>
    private static bool FillsScreen(CanvasItem item) =>
        item is { Alpha: >= 1, Graphic: Image { Alpha: >= 1, FillMode: FillMode.None, Sprite: null or { IsOpaque: true } } image }
        && image.Transform.Rotation.IsIdentity && !image.KeepsAspect
        && item.Clip.Intersect(image.RectTransform.ScreenRect) is { Width: > Screen.Width - 1, Height: > Screen.Height - 1 };

    private void Draw(in CanvasItem item)
    {
        var (graphic, look) = (item.Graphic, item.Look);
        var rect = graphic.RectTransform;
        var toScreen = rect.LocalToScreen;
        // Labels are exempt because letters can reach outside their rectangle; DrawLetters tests
        // each letter instead.
        var isClippedAway = graphic is not Label && !item.Clip.Overlaps(rect.ScreenRect);
        if (item.Alpha * graphic.Alpha <= 0 || toScreen.GetDeterminant() == 0 || isClippedAway)
            return;

        // Multiplied on the right, so it acts after the graphic's own transform and shrinks it
        // towards the look's centre on screen. Half sunk gives a scale of 0.975.
        if (look.Sunk > 0)
            toScreen *= Matrix3x2.CreateScale(Maths.Lerp(1, PressedScale, look.Sunk), look.Center);

        var isGrey = look.IsLocked && !graphic.KeepsColor;
        // Being locked outweighs hovering and pressing. Otherwise the light slides from the
        // hover's to the pressed one: hovered and half sunk gives (1.1 + 0.86) / 2 = 0.98.
        var light = isGrey ? LockedLight : Maths.Lerp(look.IsHovered ? HoverLight : 1, PressedLight, look.Sunk);
        var brush = new Brush(toScreen, pixelsPerUnit, item.Clip) { Alpha = item.Alpha, Light = light, IsGrey = isGrey };
        switch (graphic)
        {
            case Image image:
                DrawImage(brush, image);
                break;
            case RawImage { Texture: { } texture }:
                batch.Add(brush, Polygon.Box(rect.Rect, Polygon.Unit), SheetOf(texture), graphic.Color);
                break;
            case Label label:
                DrawLabel(brush, label);
                break;
        }
    }

    private void Draw(OverlayMark mark)
    {
        // Marks are already in screen units, so only the scale to pixels applies, and the clip is
        // the whole screen.
        var brush = new Brush(Matrix3x2.Identity, pixelsPerUnit, new Rect(0, 0, Screen.Width, Screen.Height));
        if (mark.Texture is { } texture)
            batch.Add(brush, Polygon.Box(mark.Area, Polygon.Unit), SheetOf(texture), mark.Color);
        else
            DrawLetters(brush, mark.Text, mark.Color);
    }

    private void DrawImage(in Brush brush, Image image)
    {
        var box = image.DrawnRect;
        if (box.Width <= 0 || box.Height <= 0)
            return;

        // The order of the cases matters: a sprite with a texture is never sliced, even if it has
        // a border, and a bordered one that keeps its aspect is drawn whole by the last case.
        switch (image.Sprite)
        {
            case null:
                DrawFilled(brush, image, Polygon.Box(box, art.Blank.Uv), art.Blank.Sheet);
                break;
            case { Texture: { } texture, Cutout: var cutout }:
                var shape = cutout is null ? Polygon.Box(box, Polygon.Unit) : Polygon.Cut(box, cutout);
                DrawFilled(brush, image, shape, SheetOf(texture));
                break;
            case var sprite when sprite.Border != default && !image.KeepsAspect:
                DrawSliced(brush, image, sprite, box);
                break;
            case var sprite:
                // A standby sprite keeps the one size made in advance, whatever size it is drawn
                // at, so that scaling it never rasterises it again.
                var patch = Canvas.OnStandby.Contains(sprite)
                    ? AtOwnSize(sprite)
                    : art.Picture(sprite, box.Size * brush.Resolution);
                var corner = brush.Snap(box.Min);
                // Measured from the snapped corner, so the size doesn't depend on the position. A
                // box 10.4 pixels wide at 3.3 runs from 3 to 13, matching art 10 pixels wide;
                // snapping 13.7 by itself would make it 11.
                var snapped = Rect.FromCorners(corner, brush.Snap(corner + box.Size));
                DrawFilled(brush, image, Polygon.Box(snapped, patch.Uv), patch.Sheet);
                break;
        }
    }

    private void DrawSliced(in Brush brush, Image image, Sprite sprite, Rect box)
    {
        // Borders too thick for the box shrink together, which turns a rounded box into a pill.
        var border = sprite.Border;
        // Borders of 20 and 20 in a box 30 wide give 0.75. A side without borders divides to
        // infinity, which leaves 1.
        var shrink = Math.Min(1, Math.Min(box.Width / border.Total.X, box.Height / border.Total.Y));
        // Rounded up to eighths, so a box that changes size asks for few versions of the art: 0.7
        // becomes 0.75.
        var patch = art.Picture(sprite, sprite.Size * brush.Resolution * (MathF.Ceiling(shrink * 8) / 8));
        var (low, high) = (new Vector2(border.Left, border.Bottom), new Vector2(border.Right, border.Top));
        var (min, max, uvPerUnit) = (brush.Snap(box.Min), brush.Snap(box.Max), patch.Uv.Size / sprite.Size);

        // Four lines on each axis, from bottom left to top right. Corners keep their size while
        // the middle stretches between the inner lines.
        ReadOnlySpan<Vector2> cuts = [min, min + low * shrink, max - high * shrink, max];
        ReadOnlySpan<Vector2> uvs = [patch.Uv.Min, patch.Uv.Min + low * uvPerUnit, patch.Uv.Max - high * uvPerUnit, patch.Uv.Max];
        // Runs row by row from the bottom: cell 5 is column 2, row 1, the right edge. Cells
        // without area, such as the middle of a pill, are skipped.
        for (var i = 0; i < 9; i++)
        {
            if (Cell(cuts, i) is { Width: > 0, Height: > 0 } cell)
                DrawFilled(brush, image, Polygon.Box(cell, Cell(uvs, i)), patch.Sheet);
        }

        static Rect Cell(ReadOnlySpan<Vector2> lines, int i) =>
            Rect.FromCorners(new Vector2(lines[i % 3].X, lines[i / 3].Y), new Vector2(lines[i % 3 + 1].X, lines[i / 3 + 1].Y));
    }

    /// <summary>Draws the part of a shape that the image's fill leaves.</summary>
    private void DrawFilled(in Brush brush, Image image, Polygon shape, Sheet sheet)
    {
        if (image.FillMode == FillMode.None || image.FillAmount >= 1)
        {
            batch.Add(brush, shape, sheet, image.Color);
            return;
        }

        var box = image.DrawnRect;
        if (image.FillMode is not (FillMode.Clockwise or FillMode.Anticlockwise))
        {
            var heading = image.FillMode switch
            {
                FillMode.FromLeft => Vector2.UnitX,
                FillMode.FromRight => -Vector2.UnitX,
                FillMode.FromBottom => Vector2.UnitY,
                _ => -Vector2.UnitY,
            };
            // The edge of the fill moves along the heading: from the left, a box 100 wide at 0.25
            // is cut 25 from its left side, and what lies behind is kept.
            var front = box.Center + heading * box.Size * (image.FillAmount - 0.5f);
            batch.Add(brush, shape.Behind(front, heading), sheet, image.Color);
            return;
        }

        // A wedge of more than half a turn is not convex, so each half of the dial is cut on its own.
        var side = image.FillMode == FillMode.Clockwise ? Vector2.UnitX : -Vector2.UnitX;
        var (sin, cos) = MathF.SinCos(image.FillAmount * MathF.Tau);
        // The dial starts at the top. Clockwise at 0.25 this points straight down, which leaves
        // the upper right quarter; at 0.75 it points up, which adds the lower left quarter to the
        // whole right half.
        var ahead = side * cos - Vector2.UnitY * sin;
        var firstHalf = shape.Behind(box.Center, -side);
        batch.Add(brush, image.FillAmount < 0.5f ? firstHalf.Behind(box.Center, ahead) : firstHalf, sheet, image.Color);
        if (image.FillAmount > 0.5f)
            batch.Add(brush, shape.Behind(box.Center, side).Behind(box.Center, ahead), sheet, image.Color);
    }

    private void DrawLabel(in Brush brush, Label label)
    {
        // Multiplied by the label's alpha twice, so the edge fades faster than the letters; it is
        // filled beneath them and would show through. At 0.5 it keeps a quarter.
        var (text, edge) = (label.Layout, label.OutlineColor.WithAlpha(label.OutlineColor.A * label.Alpha * label.Alpha));
        if (label.ShadowDrop > 0)
            DrawLetters(brush, text, edge, label.OutlineWidth, label.ShadowDrop);
        if (label.OutlineWidth > 0)
            DrawLetters(brush, text, edge, label.OutlineWidth);
        DrawLetters(brush, text, label.Color);
    }

    private void DrawLetters(in Brush brush, TextLayout text, Color color, float outline = 0, float drop = 0)
    {
        var resolution = brush.Resolution;
        // In pixels, as IsNear expects: a letter is skipped only when its origin is further than
        // two font sizes outside the clip.
        var reach = 2 * text.FontSize * resolution;
        foreach (ref readonly var letter in text.Letters)
        {
            var origin = letter.Origin - new Vector2(0, drop);
            if (letter.IsBlank || !brush.IsNear(origin, reach))
                continue;

            // The baseline sits on a whole pixel; sideways the glyph is drawn already shifted, which keeps the spacing even.
            origin = brush.SnapLeft(origin, out var shift);
            var glyph = art.Glyph(letter.Font, letter.Glyph, text.FontSize * resolution, outline * resolution, shift);
            var box = Rect.FromCorners(origin + glyph.Pixels.Min / resolution, origin + glyph.Pixels.Max / resolution);
            // A letter's own colour counts only for its face, not for the outline or shadow, and
            // still fades with the label's alpha.
            var tint = outline + drop == 0 && letter.Color is { } own ? own.WithAlpha(own.A * color.A) : color;
            batch.Add(brush, Polygon.Box(box, glyph.Uv), glyph.Sheet, tint);
        }
    }

    /// <summary>
    /// Draw and DrawImage both come through here, so they ask for the same size and share one
    /// patch.
    /// </summary>
    private Patch AtOwnSize(Sprite sprite) => art.Picture(sprite, sprite.Size * pixelsPerUnit);

    private Sheet SheetOf(Texture texture) => new(textureIdOf(texture), IsPremultiplied: texture is RenderTexture);
}
