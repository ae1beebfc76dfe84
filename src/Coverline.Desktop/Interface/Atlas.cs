using Raylib_cs;
using SkiaSharp;

namespace Coverline.Desktop;

/// <summary>Packs small pictures onto shelves in large textures, and adds a texture when the last is full.</summary>
internal sealed unsafe class Atlas : IDisposable
{
    public const int LargestPicture = PageSize - 2;

    private const int PageSize = 2048;
    private const int ShelfStep = 16;

    private readonly List<uint> pages = [];
    private readonly List<Shelf> shelves = [];
    private int pageFilledTo = PageSize;

    public int PageCount => pages.Count;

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
        var uv = Rect.FromCorners(corner / PageSize, (corner + new Vector2(width, height)) / PageSize);
        return new Patch(new Sheet(shelf.Page, IsPremultiplied: true), uv, new Rect(0, 0, width, height));
    }

    public void Clear()
    {
        pages.ForEach(Rlgl.UnloadTexture);
        pages.Clear();
        shelves.Clear();
        pageFilledTo = PageSize;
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
        height = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        bool Suits(Shelf shelf) => shelf.Height >= height && shelf.Height < 2 * height && shelf.FilledTo + width <= PageSize;
        if (shelves.Find(Suits) is { } roomy)
            return roomy;

        if (pageFilledTo + height > PageSize)
            AddPage();
        shelves.Add(new Shelf(pages[^1], pageFilledTo, height));
        pageFilledTo += height;
        return shelves[^1];
    }

    private void AddPage()
    {
        var page = Rlgl.LoadTexture(null, PageSize, PageSize, PixelFormat.UncompressedR8G8B8A8, 1);
        Rlgl.TextureParameters(page, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(page, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        pages.Add(page);
        pageFilledTo = 0;
    }

    private sealed record Shelf(uint Page, int Y, int Height)
    {
        public int FilledTo { get; set; }
    }
}

/// <summary>A picture's place in the atlas, and the pixels it covers around its own origin.</summary>
internal readonly record struct Patch(Sheet Sheet, Rect Uv, Rect Pixels);
