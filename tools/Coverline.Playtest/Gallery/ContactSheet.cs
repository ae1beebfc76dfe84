/*
 * Gathers picture files in memory and draws them as one PNG, row by row in the order they were
 * added. Save lays out what the list holds at that moment, so it comes after the last Add. The
 * sheet owns the decoded pictures until Dispose, whether or not it was saved.
 */
using SkiaSharp;

namespace Coverline.Playtest;

public enum CellShape
{
    /// <summary>The whole screen.</summary>
    Portrait,

    /// <summary>The middle of the screen, made smaller.</summary>
    Square,
}

/// <summary>Pictures in a grid, each with its label under it.</summary>
internal sealed class ContactSheet(int columns, CellShape shape) : IDisposable
{
    private const int Caption = 28, Gap = 4;

    private readonly List<(SKImage Picture, string Label)> cells = [];
    private readonly SKSizeI cell = shape == CellShape.Portrait ? new(540, 960) : new(320, 320);

    /// <summary>
    /// Reads the whole file at once, so the caller may delete it straight after, as
    /// Gallery.Photograph does.
    /// </summary>
    public void Add(string pictureFile, string label) =>
        cells.Add((SKImage.FromEncodedData(File.ReadAllBytes(pictureFile)), label));

    public void Save(string path)
    {
        var (across, down) = (cell.Width + Gap, cell.Height + Caption);
        // Rounds up, so 7 cells in 3 columns take (7 + 2) / 3 = 3 rows. The minimum of 1 keeps an
        // empty sheet from having no height.
        var rows = Math.Max(1, (cells.Count + columns - 1) / columns);
        using var surface = SKSurface.Create(new SKImageInfo(columns * across - Gap, rows * down));
        using var typeface = SKTypeface.FromData(SKData.CreateCopy(Font.Default.Data));
        using var font = new SKFont(typeface, 16);
        using var ink = new SKPaint { Color = new(0xFFF2F5F8), IsAntialias = true };
        surface.Canvas.Clear(new SKColor(0xFF0E1621));
        foreach (var (index, (picture, label)) in cells.Index())
        {
            var place = SKRect.Create(index % columns * across, index / columns * down, cell.Width, cell.Height);
            // The part of the picture to draw: the largest centred area with the cell's
            // proportions, so nothing is stretched. A 1080 x 1920 picture in a square cell gives
            // its middle 1080 x 1080.
            var shown = SKRect.Create(picture.Width, picture.Height).AspectFit(cell);
            surface.Canvas.DrawImage(picture, shown, place, new SKSamplingOptions(SKFilterMode.Linear));
            surface.Canvas.DrawText(label, place.MidX, place.Bottom + Caption * 0.7f, SKTextAlign.Center, font, ink);
        }

        using var image = surface.Snapshot();
        using var png = image.Encode();
        File.WriteAllBytes(path, png.ToArray());
    }

    public void Dispose() => cells.ForEach(entry => entry.Picture.Dispose());
}
