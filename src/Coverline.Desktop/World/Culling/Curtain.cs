using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Coverline.Desktop.World;

/// <summary>
/// A coarse picture of how near the large triangles are, which tells what lies wholly behind them.
/// Nearness is one over depth, since that runs evenly across a triangle on the screen.
/// </summary>
internal sealed class Curtain
{
    public const int Width = 272, Height = 480;

    /// <summary>Tests are made on squares of cells, one vector wide. A square hides only what all of its cells do.</summary>
    private const int Tile = 4;
    private const int Columns = Width / Tile, Rows = Height / Tile;

    /// <summary>What is this little behind a surface may still be painted on it.</summary>
    private const float Margin = 1.002f;

    /// <summary>Triangles overlap by this share of a cell, or rounding would open cracks between them.</summary>
    private const float Overlap = 0.01f;

    private readonly float[] cells = new float[Width * Height];
    private readonly float[] tiles = new float[Columns * Rows];

    public void Open() => Array.Clear(cells);

    /// <summary>Takes a triangle whose corners are in cells, with their nearness for Z.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Add(Vector3 a, Vector3 b, Vector3 c)
    {
        (a, b) = a.Y <= b.Y ? (a, b) : (b, a);
        (b, c) = b.Y <= c.Y ? (b, c) : (c, b);
        (a, b) = a.Y <= b.Y ? (a, b) : (b, a);

        var normal = Vector3.Cross(b - a, c - a);
        var slope = -normal.XY / normal.Z;
        var (whole, lower, upper) = ((c.X - a.X) / (c.Y - a.Y), (b.X - a.X) / (b.Y - a.Y), (c.X - b.X) / (c.Y - b.Y));
        for (var (y, end) = (FirstCell(a.Y, Height), FirstCell(c.Y, Height)); y < end; y++)
        {
            var middle = y + 0.5f;
            var (one, other) = (a.X + (middle - a.Y) * whole, b.X + (middle - b.Y) * (middle < b.Y ? lower : upper));
            var left = FirstCell(float.MinNative(one, other) - Overlap, Width);
            var right = FirstCell(float.MaxNative(one, other) + Overlap, Width);
            Fill(y, left, right, a.Z + (middle - a.Y) * slope.Y + (0.5f - a.X) * slope.X, slope.X);
        }
    }

    /// <summary>Readies the curtain for <see cref="Hides"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Close()
    {
        for (var row = 0; row < Rows; row++)
        {
            var band = MemoryMarshal.Cast<float, Vector4>(cells.AsSpan(row * Tile * Width, Tile * Width));
            for (var x = 0; x < Columns; x++)
            {
                var least = Vector4.MinNative(
                    Vector4.MinNative(band[x], band[x + Columns]),
                    Vector4.MinNative(band[x + 2 * Columns], band[x + 3 * Columns]));
                tiles[row * Columns + x] = float.MinNative(float.MinNative(least.X, least.Y), float.MinNative(least.Z, least.W));
            }
        }
    }

    /// <param name="box">Left, bottom, right and top, in cells. One is added all round, as edges fall between them.</param>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool Hides(Vector4 box, float nearness)
    {
        var corners = Vector4.ClampNative(
            (box + new Vector4(-1, -1, 1, 1)) / Tile, Vector4.Zero, new Vector4(Columns - 1, Rows - 1, Columns - 1, Rows - 1));
        var span = Vector128.ConvertToInt32Native(corners.AsVector128());
        nearness *= Margin;
        for (var row = span[1]; row <= span[3]; row++)
        {
            for (var column = span[0]; column <= span[2]; column++)
            {
                if (tiles[row * Columns + column] <= nearness)
                    return false;
            }
        }
        return true;
    }

    /// <summary>The first cell whose middle is at or beyond a coordinate.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static int FirstCell(float at, int count) =>
        float.ConvertToIntegerNative<int>(MathF.Ceiling(float.ClampNative(at - 0.5f, 0, count)));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void Fill(int y, int left, int right, float atZero, float perCell)
    {
        var row = MemoryMarshal.Cast<float, Vector128<float>>(cells.AsSpan(y * Width, Width));
        var (from, to) = (Vector128.Create((float)left), Vector128.Create((float)right));
        for (var column = left / Tile; column * Tile < right; column++)
        {
            var x = Vector128<float>.Indices + Vector128.Create((float)(column * Tile));
            var isCovered = Vector128.GreaterThanOrEqual(x, from) & Vector128.LessThan(x, to);
            row[column] = Vector128.MaxNative(row[column], (x * perCell + Vector128.Create(atZero)) & isCovered);
        }
    }
}
