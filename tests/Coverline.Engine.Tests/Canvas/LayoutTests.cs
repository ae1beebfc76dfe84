/*
 * Checks the rectangles that anchors and layout components give to canvas elements, mostly in
 * screen units measured from the bottom left. Anchored elements answer straight after a change,
 * while rows, columns and grids are read after a frame has been run. The last test instead counts
 * allocations once the layouts have gone quiet.
 */
namespace Coverline.Tests.Interface;

public sealed class LayoutTests : CanvasTest
{
    [Fact]
    public void Anchored_children_follow_their_parent_and_so_do_their_clones()
    {
        var parent = Box("Parent", new Rect(100, 100, 400, 200));
        // The insets run left, top, right, bottom. In a parent of 600 by 300 they leave 600 - 10 -
        // 30 = 560 by 300 - 20 - 40 = 240, with the corner at (110, 140).
        var stretched = RectTransform.Create("Stretched", parent).Stretch(new Insets(10, 20, 30, 40));
        var pinned = RectTransform.Create("Pinned", stretched).Pin(Align.TopRight, new Vector2(-5), new Vector2(50));

        parent.Size = new Vector2(600, 300);
        AssertNear(new Rect(110, 140, 560, 240), stretched.ScreenRect);
        AssertNear(new Rect(615, 325, 50, 50), pinned.ScreenRect);
        // The clone keeps its insets but measures them against the root, so its pinned child moves
        // to the root's top right corner.
        AssertNear(new Rect(1040, 1925, 50, 50), stretched.Clone(Root).Child(0).RectTransform.ScreenRect);

        pinned.Position += new Vector3(-20, 0, 0);
        Assert.Equal(new Vector2(-25, -5), pinned.AnchoredPosition);
        stretched.OffsetMax = Vector2.Zero;
        AssertNear(new Rect(110, 140, 590, 260), stretched.ScreenRect);
    }

    [Fact]
    public void A_row_shares_its_spare_room_and_closes_up_over_hidden_children()
    {
        var row = Box("Row", new Rect(0, 0, 500, 100));
        // Padding, two gaps and the fixed child take 40 + 20 + 100 of the 500, leaving 170 for
        // each growing child. With the fixed one hidden, one gap remains and each gets (500 - 40 -
        // 10) / 2 = 225.
        row.Owner.Add(new RowLayout { Spacing = 10, Padding = 20, Align = Align.Left });
        var first = Box("Fixed", new Rect(0, 0, 100, 40), row);
        var (second, third) = (RectTransform.Create("Grows", row).Stretch(), RectTransform.Create("Grows too", row).Stretch());

        Host.Step();
        AssertNear(new Rect(20, 30, 100, 40), first.ScreenRect);
        AssertNear(new Rect(310, 20, 170, 60), third.ScreenRect);

        first.SetActive(false);
        Host.Step();
        AssertNear(new Rect(20, 20, 225, 60), second.ScreenRect);

        // A move made by hand must outlast the next frame, since nothing that the row depends on
        // has changed.
        second.AnchoredPosition += new Vector2(7, 0);
        Host.Step();
        AssertNear(new Rect(27, 20, 225, 60), second.ScreenRect);
    }

    [Fact]
    public void Nested_layouts_settle_around_wrapped_text_in_one_frame()
    {
        var column = Box("Column", new Rect(0, 0, 320, 0));
        column.Owner.Add(new ColumnLayout { FitsHeight = true });
        var label = RectTransform.Create("Text", column)
            .Owner.Add(new Label { Text = "Three words each, on a line", FitsHeight = true });
        var grid = RectTransform.Create("Grid", column);
        // Three cells and two gaps fill the width of 320 exactly, so the fourth wraps. Two rows of
        // 50 and a gap of 10 make the 110 that the column adds to the label's height.
        grid.Owner.Add(new GridLayout { CellSize = new Vector2(100, 50), Spacing = new Vector2(10), FitsHeight = true });
        foreach (var child in column.Children)
            child.RectTransform.AnchorMax = new Vector2(1, 0.5f);
        var cells = Enumerable.Range(0, 4).Select(_ => RectTransform.Create("Cell", grid)).ToList();

        Host.Step();
        Assert.Equal((2, 40), (label.Layout.LineCount, label.Layout.FontSize));
        Assert.Equal(label.RectTransform.Height + 110, column.Height);
        AssertNear(new Rect(220, 60, 100, 50), cells[2].ScreenRect);
        AssertNear(new Rect(0, 0, 100, 50), cells[3].ScreenRect);
    }

    [Fact]
    public void A_quiet_frame_with_layouts_text_and_a_hovered_button_allocates_nothing()
    {
        var column = Box("Column", new Rect(0, 0, 500, 500));
        column.Owner.Add<ColumnLayout>();
        var button = Box("Button", new Rect(0, 0, 300, 100), column).Owner.Add<Button>();
        RectTransform.Create("Text", column).Owner.Add(new Label { Text = "<b>Still</b> here", FitsHeight = true });
        Host.Step();
        // Leaves the pointer resting on the button, so hovering is part of the measured frames.
        // The ten frames after it let the effects of the click die down.
        Host.Click(button);
        Host.Step(10);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Host.Step(10);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
