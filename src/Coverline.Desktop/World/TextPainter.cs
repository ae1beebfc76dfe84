namespace Coverline.Desktop.World;

/// <summary>Turns world texts into quads of letters, which it rasterises in a few sizes as they are needed.</summary>
/// <param name="useSheet">Told, before each letter, which texture holds it.</param>
internal sealed class TextPainter(EffectBatch batch, Action<uint> useSheet) : IDisposable
{
    private const uint SmallestPixels = 16;
    private const uint LargestPixels = 128;

    // As shares of the font size.
    private const float OutlineWidth = 0.07f;
    private const float CapitalHeight = 0.73f;

    private readonly CanvasArt art = new(pageSize: 512);

    public void Paint(WorldText text)
    {
        var (place, view) = (text.Transform, batch.View);
        var size = text.Size * place.WorldScale.Y;
        var (right, up) = text.FacesCamera ? (view.Right * size, view.Up * size) : (place.Right * size, place.Up * size);
        var start = place.Position - right * (WidthOf(text.Text) / 2) - up * (CapitalHeight / 2);

        // A screen unit is about half a pixel in a window of the usual size.
        var units = size / view.MetresPerUnit(place.Position);
        var pixels = BitOperations.RoundUpToPowerOf2((uint)Maths.Clamp(units / 2, SmallestPixels, LargestPixels));

        var color = text.Color * text.Tint;
        batch.Use(EffectShape.Square, onTop: text.OnTop);
        PaintLine(text.OutlineColor.WithAlpha(text.OutlineColor.A * color.A * color.A), OutlineWidth);
        PaintLine(color, outline: 0);

        void PaintLine(Color ink, float outline)
        {
            var pen = start;
            foreach (var letter in text.Text.EnumerateRunes())
            {
                var metrics = Font.Bold.GlyphOf(letter.Value);
                var glyph = art.Glyph(Font.Bold, metrics.Index, pixels, outline * pixels, shift: 0);
                var (middle, reach) = (glyph.Pixels.Center / pixels, glyph.Pixels.Size / pixels / 2);
                useSheet(glyph.Sheet.TextureId);
                batch.UseCell(glyph.Uv.Min, glyph.Uv.Max);
                batch.Quad(pen + right * middle.X + up * middle.Y, right * reach.X, up * reach.Y, ink);
                pen += right * metrics.Advance;
            }
        }
    }

    /// <summary>Loads the typeface ahead of the first text, and returns the texture that letters will be in.</summary>
    public uint Warm() =>
        art.Glyph(Font.Bold, Font.Bold.GlyphOf('0').Index, SmallestPixels, outline: 0, shift: 0).Sheet.TextureId;

    public void Dispose() => art.Dispose();

    private static float WidthOf(string line)
    {
        var width = 0f;
        foreach (var letter in line.EnumerateRunes())
            width += Font.Bold.GlyphOf(letter.Value).Advance;
        return width;
    }
}
