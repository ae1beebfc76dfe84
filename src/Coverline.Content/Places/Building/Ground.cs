/*
 * Samples a landform once, at the crossings of two sets of grid lines, and answers height, slope
 * and water questions from then on. Heights between crossings are interpolated over the same
 * triangles that the ground's mesh is drawn from, so pieces rest on the visible facets. Later
 * changes to the landform do not reach the stored heights, though water tables are still asked of
 * it.
 */
namespace Coverline.Content.Places;

/// <summary>The land as a grid of triangles: fine under the stage, and ever coarser towards the horizon.</summary>
internal sealed class Ground
{
    /// <summary>The width of the finest cells.</summary>
    public const float Cell = 2;

    private readonly float[] xs = GridLines(-34, 34, 230, 230), zs = GridLines(-10, 116, 130, 310);
    private readonly float[,] heights;
    private readonly Landform landform;

    public Ground(Landform landform)
    {
        this.landform = landform;
        heights = new float[xs.Length, zs.Length];
        for (var column = 0; column < xs.Length; column++)
        {
            for (var row = 0; row < zs.Length; row++)
                heights[column, row] = landform.HeightAt(new(xs[column], zs[row]));
        }
    }

    public int Columns => xs.Length;
    public int Rows => zs.Length;

    public Vector3 this[int column, int row] => new(xs[column], heights[column, row], zs[row]);

    /// <summary>The diagonals alternate, so that the facets show no grain.</summary>
    public static bool SplitsFromNearLeft(int column, int row) => (column + row) % 2 == 0;

    public Vector3 PointAt(Vector2 point) => new(point.X, HeightAt(point), point.Y);

    /// <summary>
    /// Finds the cell, mirrors it if its diagonal runs the other way, then interpolates on the
    /// triangle that holds the point. With near 0 and the other corners 2, a point at across 0.5
    /// and along 0.25 gets a height of 1.
    /// </summary>
    public float HeightAt(Vector2 point)
    {
        var (column, across) = Locate(xs, point.X);
        var (row, along) = Locate(zs, point.Y);
        var (start, end) = (column, column + 1);
        if (!SplitsFromNearLeft(column, row))
            (start, end, across) = (end, start, 1 - across);

        var (near, far) = (heights[start, row], heights[end, row + 1]);
        return across > along
            ? near + (heights[end, row] - near) * across + (far - heights[end, row]) * along
            : near + (heights[start, row + 1] - near) * along + (far - heights[start, row + 1]) * across;
    }

    /// <summary>Metres of rise for each metre across, the steepest way.</summary>
    public float SlopeAt(Vector2 point) => new Vector2(
        HeightAt(point + Vector2.UnitX) - HeightAt(point - Vector2.UnitX),
        HeightAt(point + Vector2.UnitY) - HeightAt(point - Vector2.UnitY)).Length() / 2;

    public float? WaterTableAt(Vector2 point) => landform.WaterTableAt(point);

    public float? WaterLevelAt(Vector2 point) => WaterTableAt(point) is { } level && level > HeightAt(point) ? level : null;

    /// <summary>How far the ground is above the water beside it; very far where there is none.</summary>
    public float FreeboardAt(Vector2 point) => HeightAt(point) - (WaterTableAt(point) ?? -1000);

    private static (int Index, float Fraction) Locate(float[] lines, float value)
    {
        // A miss returns the complement of the next larger line's index, hence the step back. The
        // clamp keeps a line after the index, so the last line counts as the end of the last cell.
        var found = Array.BinarySearch(lines, value);
        var index = Math.Clamp(found < 0 ? ~found - 1 : found, 0, lines.Length - 2);
        return (index, Maths.InverseLerp(lines[index], lines[index + 1], value));
    }

    /// <summary>
    /// The near side is widened as positive distances, then reversed and negated, because the
    /// binary search needs ascending lines.
    /// </summary>
    private static float[] GridLines(int fineFrom, int fineTo, float reachBefore, float reachAfter)
    {
        var fine = Enumerable.Range(0, (int)((fineTo - fineFrom) / Cell) + 1).Select(i => fineFrom + i * Cell);
        return [.. Widening(-fineFrom, reachBefore).Reverse().Select(line => -line), .. fine, .. Widening(fineTo, reachAfter)];
    }

    /// <summary>
    /// From 34 the lines run 36.44, 39.42 and on, with steps capped at 20. The last can pass the
    /// reach by almost one step, and the far plane must lie beyond it to keep the order.
    /// </summary>
    private static IEnumerable<float> Widening(float line, float reach)
    {
        const float Growth = 1.22f, Widest = 20;
        for (var step = Cell * Growth; line < reach; step = MathF.Min(step * Growth, Widest))
            yield return line += step;
        yield return Place.FarPlane;
    }
}
