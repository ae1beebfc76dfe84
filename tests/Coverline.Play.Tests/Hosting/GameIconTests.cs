using System.Runtime.InteropServices;
using Coverline.Desktop;
using SkiaSharp;

namespace Coverline.Tests.Hosting;

/// <summary>The icon that the Windows program carries, and the file it is kept in.</summary>
public sealed class GameIconTests
{
    [Fact]
    public void The_programs_icon_file_is_the_games_drawings_at_each_size()
    {
        // Not the content folder of the moment, which a test of damaged content points at a copy of its own meanwhile.
        var icon = new GameIcon(Application.DefaultContentPath);

        Assert.True(File.Exists(icon.FilePath), $"{icon.FilePath} is missing: make it with `playtest icon`.");
        Assert.True(icon.DrawFile().SequenceEqual(File.ReadAllBytes(icon.FilePath)),
            $"{icon.FilePath} is not what the drawings make now: make it again with `playtest icon`.");
    }

    /// <summary>A picture with a different colour in each corner, so that a row or a channel out of place shows.</summary>
    [Theory]
    [InlineData(16, false)]
    [InlineData(48, false)]
    [InlineData(256, true)]
    public void Each_image_reads_back_as_it_was_drawn(int side, bool asPng)
    {
        var pixels = Corners(side);
        var image = new IconFile.Image(side, pixels, asPng ? Png(side, pixels) : null);

        using var read = SKBitmap.Decode(IconFile.Write([image]));

        Assert.Equal(side, read.Width);
        Assert.Equal(side, read.Height);
        foreach (var (x, y) in new[] { (0, 0), (side - 1, 0), (0, side - 1), (side - 1, side - 1), (side / 2, side / 2) })
        {
            var at = (y * side + x) * 4;
            var expected = pixels[at + 3] == 0 ? SKColor.Empty : new SKColor(pixels[at], pixels[at + 1], pixels[at + 2], pixels[at + 3]);
            Assert.Equal(expected, read.GetPixel(x, y));
        }
    }

    private static byte[] Corners(int side)
    {
        var pixels = new byte[side * side * 4];
        for (var y = 0; y < side; y++)
        {
            for (var x = 0; x < side; x++)
            {
                byte[] colour = (x < side / 2, y < side / 2) switch
                {
                    (true, true) => [240, 80, 60, 255],
                    (false, true) => [255, 181, 46, 255],
                    (true, false) => [14, 22, 33, 255],
                    _ => [0, 0, 0, 0],
                };
                colour.CopyTo(pixels, (y * side + x) * 4);
            }
        }

        return pixels;
    }

    private static byte[] Png(int side, byte[] pixels)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        Marshal.Copy(pixels, 0, bitmap.GetPixels(), pixels.Length);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}
