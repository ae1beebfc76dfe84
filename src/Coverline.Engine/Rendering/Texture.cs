using System.Runtime.InteropServices;
using SkiaSharp;

namespace Coverline.Engine;

/// <summary>A picture that is painted when it is first drawn. Rows run from the bottom up.</summary>
public class Texture(string name, int width, int height, Func<Color32[]> recipe) : Asset
{
    public string Name => name;

    public int Width => width;

    public int Height => height;

    /// <summary>A texture whose colour is a function of the place on it, each axis from 0 to 1.</summary>
    public static Texture FromPattern(string name, int width, int height, Func<Vector2, Color> pattern) =>
        new(name, width, height, () =>
        {
            var pixels = new Color32[width * height];
            for (var i = 0; i < pixels.Length; i++)
                pixels[i] = pattern(new Vector2((i % width + 0.5f) / width, (i / width + 0.5f) / height));
            return pixels;
        });

    /// <summary>A picture file, brought to this size. It is read when first drawn, and left blank if that fails.</summary>
    public static Texture FromFile(string file, int width, int height) =>
        new(Path.GetFileNameWithoutExtension(file), width, height, () =>
        {
            var pixels = new Color32[width * height];
            using var picture = SKBitmap.Decode(file);
            using var sized = picture?.Resize(
                new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul),
                new SKSamplingOptions(SKFilterMode.Linear));
            if (sized is null)
            {
                Log.Error($"The picture '{file}' cannot be read.");
                return pixels;
            }

            var rows = MemoryMarshal.Cast<byte, Color32>(sized.GetPixelSpan());
            for (var y = 0; y < height; y++)
                rows.Slice(y * width, width).CopyTo(pixels.AsSpan((height - 1 - y) * width));
            return pixels;
        });

    /// <summary>Runs the recipe. The renderer does so once and keeps the result on the graphics card.</summary>
    public Color32[] Paint() => recipe();
}
