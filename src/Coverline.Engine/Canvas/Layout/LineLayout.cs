namespace Coverline.Engine;

/// <summary>
/// Puts children one after another at their own sizes. A child whose anchors stretch across the line fills its breadth;
/// those whose anchors stretch along it share the room that the others leave.
/// </summary>
public abstract class LineLayout(int along) : Layout
{
    public float Spacing { get; set; }

    private int Across => 1 - along;

    protected sealed override Vector2 Measure(List<RectTransform> members)
    {
        var length = Spacing * Math.Max(0, members.Count - 1);
        var growing = 0;
        foreach (var member in members)
        {
            if (member.StretchesAlong(Across))
                member.SetSize(Across, Room.Size[Across]);

            if (member.StretchesAlong(along))
            {
                growing++;
                continue;
            }

            member.Arrange();
            length += member.Size[along];
        }

        var spare = growing == 0 || Fits(along) ? 0 : Math.Max(0, Room.Size[along] - length);
        var breadth = 0f;
        foreach (var member in members)
        {
            if (member.StretchesAlong(along))
            {
                member.SetSize(along, spare / growing);
                member.Arrange();
            }

            if (!member.StretchesAlong(Across) || !Fits(Across))
                breadth = Math.Max(breadth, member.Size[Across]);
        }

        return new Vector2(breadth).WithElement(along, length + spare);
    }

    protected sealed override void Place(List<RectTransform> members, Rect block)
    {
        var travelled = 0f;
        foreach (var member in members)
        {
            // A row runs from the left and a column from the top.
            var start = along == 0 ? block.X + travelled : block.Max.Y - travelled - member.Height;
            PutCorner(member, (block.Min + (block.Size - member.Size) * Align.Point).WithElement(along, start));
            travelled += member.Size[along] + Spacing;
        }
    }

    private bool Fits(int axis) => axis == 0 ? FitsWidth : FitsHeight;
}

public sealed class RowLayout() : LineLayout(along: 0);

public sealed class ColumnLayout() : LineLayout(along: 1);
