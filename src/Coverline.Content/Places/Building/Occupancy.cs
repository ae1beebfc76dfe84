/*
 * Keeps one bit for each square metre of a map 1024 m on a side and centred on the origin, so that
 * pieces can be kept off ground in use. Claim sets bits and IsFree only reads them, so a caller
 * that takes free ground must claim it too.
 */
using System.Collections;

namespace Coverline.Content.Places;

/// <summary>Which square metres of the map are taken.</summary>
internal sealed class Occupancy
{
    private const int Side = 1024;

    private readonly BitArray taken = new(Side * Side);

    public void Claim(Area area)
    {
        // Steps stay under 0.7 m, so even a turned area skips no cell inside it: 5 m gives 8 steps
        // of 0.625 m.
        var (columns, rows) = Samples(area, 0.7f);
        for (var column = 0; column <= columns; column++)
        {
            for (var row = 0; row <= rows; row++)
                taken[CellOf(area, (float)column / columns, (float)row / rows)] = true;
        }
    }

    public void Claim(IReadOnlyList<Vector2> line, float width)
    {
        for (var i = 0; i < line.Count; i++)
        {
            // The first point pairs with itself and claims a square; later pieces reach half a
            // width past both ends, which closes the bends.
            var (from, to) = (line[Math.Max(0, i - 1)], line[i]);
            var turn = float.RadiansToDegrees(MathF.Atan2(to.X - from.X, to.Y - from.Y));
            Claim(new Area((from + to) / 2, new(width, Vector2.Distance(from, to) + width), turn));
        }
    }

    public bool IsFree(Area area)
    {
        var (columns, rows) = Samples(area, 1.4f);
        for (var column = 0; column <= columns; column++)
        {
            for (var row = 0; row <= rows; row++)
            {
                if (taken[CellOf(area, (float)column / columns, (float)row / rows)])
                    return false;
            }
        }

        return true;
    }

    private static (int Columns, int Rows) Samples(Area area, float apart) =>
        ((int)(area.Size.X / apart) + 1, (int)(area.Size.Y / apart) + 1);

    private static int CellOf(Area area, float across, float along)
    {
        // Points off the map are clamped to its edge cells.
        var point = area.PointAt(new Vector2(across - 0.5f, along - 0.5f) * area.Size) + new Vector2(Side / 2);
        return Math.Clamp((int)point.Y, 0, Side - 1) * Side + Math.Clamp((int)point.X, 0, Side - 1);
    }
}
