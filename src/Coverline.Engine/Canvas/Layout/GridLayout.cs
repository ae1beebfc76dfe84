/*
 * Measure sizes the children and reports the block they need, then Place fills it row by row, both
 * taking their column count from ColumnsFor.
 */
namespace Coverline.Engine;

/// <summary>Gives every child the same size and sets them in rows, from the top left.</summary>
public sealed class GridLayout : Layout
{
    public Vector2 CellSize { get; set; } = new(100);

    public Vector2 Spacing { get; set; }

    /// <summary>Zero for as many as the width holds.</summary>
    public int Columns { get; set; }

    private Vector2 Step => CellSize + Spacing;

    protected override Vector2 Measure(List<RectTransform> members)
    {
        foreach (var member in members)
        {
            member.Size = CellSize;
            member.Arrange();
        }

        var columns = ColumnsFor(members.Count);
        // Rows round up: 7 members in 3 columns make (7 + 2) / 3 = 3. Each step includes a gap, so
        // one is taken off.
        return Vector2.Max(Vector2.Zero, new Vector2(columns, (members.Count + columns - 1) / columns) * Step - Spacing);
    }

    protected override void Place(List<RectTransform> members, Rect block)
    {
        var columns = ColumnsFor(members.Count);
        // The lower left corner of the top left cell; y points up, so later rows subtract.
        var first = new Vector2(block.X, block.Max.Y - CellSize.Y);
        for (var i = 0; i < members.Count; i++)
            PutCorner(members[i], first + new Vector2(i % columns, -(i / columns)) * Step);
    }

    private int ColumnsFor(int count)
    {
        // Room 320 wide, cells 100, gaps 10: 330.01 / 110 gives 3. The 0.01 absorbs rounding
        // error.
        var fitting = Maths.FloorToInt((Room.Width + Spacing.X + 0.01f) / Math.Max(1, Step.X));
        // At least 1 even without members, because Measure divides by it.
        return Math.Max(1, Math.Min(count, Columns > 0 ? Columns : fitting));
    }
}
