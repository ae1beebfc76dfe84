using SkiaSharp;
using Svg.Skia;

namespace Coverline.Desktop;

/// <summary>
/// The game's icon, drawn from content/ui/game-icon: the scope on its target from 48 pixels up, and below that a plainer
/// scope whose few lines still read in a title bar. Its icon file there is made from the same drawings by
/// <c>playtest icon</c>, and the Windows program carries that file.
/// </summary>
/// <param name="content">The content folder that holds the drawings.</param>
internal sealed unsafe class GameIcon(string content)
{
    /// <summary>The sizes that Windows takes from a program's icon, and that the window is given too.</summary>
    public static readonly int[] Sizes = [16, 32, 48, 256];

    private const int PlainUpTo = 32;

    /// <summary>The icon that the game carries.</summary>
    public static GameIcon Shipped => new(Application.ContentPath);

    public string Folder => Path.Combine(content, "ui", "game-icon");

    public string FilePath => Path.Combine(Folder, "coverline.ico");

    /// <summary>The icon SIDE pixels square, in rows of red, green, blue and straight alpha, as window systems take it.</summary>
    public byte[] Pixels(int side)
    {
        using var picture = Draw(side);
        var pixels = new byte[side * side * 4];
        var straight = new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        fixed (byte* into = pixels)
            picture.PeekPixels().ReadPixels(straight, (nint)into, side * 4);
        return pixels;
    }

    /// <summary>The icon as a PNG, which Windows takes for its largest size.</summary>
    public byte[] Png(int side)
    {
        using var picture = Draw(side);
        using var data = picture.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>The icon file, each size drawn afresh.</summary>
    public byte[] DrawFile() =>
        IconFile.Write([.. Sizes.Select(side => new IconFile.Image(side, Pixels(side), side >= 256 ? Png(side) : null))]);

    private SKBitmap Draw(int side)
    {
        var file = Path.Combine(Folder, side <= PlainUpTo ? "small.svg" : "large.svg");
        using var drawing = SKSvg.CreateFromSvg(File.ReadAllText(file));
        var picture = drawing.Picture ?? throw new ContentException([$"{file} draws nothing."]);
        var bitmap = new SKBitmap(new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(side / picture.CullRect.Width, side / picture.CullRect.Height);
        canvas.DrawPicture(picture);
        return bitmap;
    }
}
