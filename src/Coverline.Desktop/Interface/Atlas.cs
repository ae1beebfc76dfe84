using Raylib_cs;
using SkiaSharp;

namespace Coverline.Desktop;

/// <summary>Packs small pictures onto shelves in large textures, and adds a texture when the last is full.</summary>
internal sealed unsafe class Atlas(int pageSize) : IDisposable
{
    private const int ShelfStep = 16;

    /// <summary>A picture of more pixels gets a texture of its own, so that the many small ones stay on one page.</summary>
    private const int LargePixels = 200 * 200;

    private readonly List<uint> textures = [];
    private readonly List<Shelf> shelves = [];

    public int LargestPicture => pageSize - 2;

    /// <summary>The memory in use, in pages.</summary>
    public float PageCount { get; private set; }

    /// <summary>
    /// Has a picture painted, with y down, and stores it. Its edge pixels are doubled, or its neighbours would bleed in.
    /// </summary>
    public Patch Add(int width, int height, Action<SKCanvas> paint)
    {
        using var bitmap = new SKBitmap(width + 2, height + 2, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Translate(1, height + 1);
            canvas.Scale(1, -1);
            paint(canvas);
        }

        RepeatEdges(new Span<uint>((void*)bitmap.GetPixels(), bitmap.Width * bitmap.Height), bitmap.Width);
        var shelf = FindShelf(bitmap.Width, bitmap.Height);
        var x = shelf.FilledTo;
        shelf.FilledTo += bitmap.Width;
        Rlgl.UpdateTexture(
            shelf.Page, x, shelf.Y, bitmap.Width, bitmap.Height, PixelFormat.UncompressedR8G8B8A8, (void*)bitmap.GetPixels());

        var corner = new Vector2(x + 1, shelf.Y + 1);
        var uv = Rect.FromCorners(corner / shelf.PageSize, (corner + new Vector2(width, height)) / shelf.PageSize);
        return new Patch(new Sheet(shelf.Page, IsPremultiplied: true), uv, new Rect(0, 0, width, height));
    }

    public void Clear()
    {
        textures.ForEach(Rlgl.UnloadTexture);
        textures.Clear();
        shelves.Clear();
        PageCount = 0;
    }

    public void Dispose() => Clear();

    private static void RepeatEdges(Span<uint> pixels, int stride)
    {
        for (var row = 0; row < pixels.Length; row += stride)
            (pixels[row], pixels[row + stride - 1]) = (pixels[row + 1], pixels[row + stride - 2]);
        pixels.Slice(stride, stride).CopyTo(pixels);
        pixels[^(2 * stride)..^stride].CopyTo(pixels[^stride..]);
    }

    private Shelf FindShelf(int width, int height)
    {
        if (width * height > LargePixels)
            return new Shelf(AddTexture(width, height), new Vector2(width, height), Y: 0, height);

        height = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        bool Suits(Shelf shelf) => shelf.Height >= height && shelf.Height < 2 * height && shelf.FilledTo + width <= pageSize;
        if (shelves.Find(Suits) is { } roomy)
            return roomy;

        if (shelves.Count == 0 || shelves[^1].Top + height > pageSize)
            shelves.Add(new Shelf(AddTexture(pageSize, pageSize), new Vector2(pageSize), Y: 0, height));
        else
            shelves.Add(shelves[^1] with { Y = shelves[^1].Top, Height = height, FilledTo = 0 });
        return shelves[^1];
    }

    private uint AddTexture(int width, int height)
    {
        var texture = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        textures.Add(texture);
        PageCount += (float)width * height / (pageSize * pageSize);
        return texture;
    }

    private sealed record Shelf(uint Page, Vector2 PageSize, int Y, int Height)
    {
        public int Top => Y + Height;

        public int FilledTo { get; set; }
    }
}

/// <summary>A picture's place in the atlas, and the pixels it covers around its own origin.</summary>
internal readonly record struct Patch(Sheet Sheet, Rect Uv, Rect Pixels);
