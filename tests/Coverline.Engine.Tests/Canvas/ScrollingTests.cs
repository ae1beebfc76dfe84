/*
 * Checks how a vertical list and the sideways pager inside it share one pointer, and where each
 * comes to rest. The constructor builds both, counts button clicks and records the pages that the
 * pager reports, then runs a frame so that everything is in place. Each test drags, turns the
 * wheel or calls the pager, lets time pass and reads positions along with those two records.
 */
namespace Coverline.Tests.Interface;

/// <summary>A list, 1000 high over content of 3000, whose top 400 are a pager of three buttons. The game is paused.</summary>
public sealed class ScrollingTests : CanvasTest
{
    private static readonly Vector2 OnPager = new(500, 800);

    private readonly ScrollView list;
    private readonly Pager pager;
    private readonly List<int> settled = [];
    private int clicks;

    public ScrollingTests()
    {
        // With game time stopped, coasting, springing and settling can only finish if they run on
        // real time.
        Time.Scale = 0;
        var window = Box("List", new Rect(0, 0, 1000, 1000));
        // Hangs from the top of the window, so an anchored Y of 0 shows the top and 3000 - 1000 =
        // 2000 the bottom.
        var content = RectTransform.Create("Content", window).Pin(Align.Top, default, new Vector2(1000, 3000));
        window.Owner.Add<ClipArea>();
        list = window.Owner.Add(new ScrollView { Content = content });

        var pages = Box("Pager", new Rect(0, 2600, 1000, 400), content);
        pager = pages.Owner.Add(new Pager { Content = pages });
        pager.SelectionChangeEnded.Add(settled.Add);
        for (var i = 0; i < 3; i++)
            Box("Page", new Rect(0, 0, 1000, 400), pages).Owner.Add<Button>().Clicked.Add(() => clicks++);
        Host.Step();
    }

    [Fact]
    public void A_flick_that_starts_on_a_button_scrolls_and_coasts_but_does_not_click()
    {
        // Both ends lie on the pager, but the movement is upright, so the list must take it and
        // the pager stay silent.
        Host.Drag(OnPager - new Vector2(0, 150), OnPager + new Vector2(0, 150));
        var atRelease = list.Content.AnchoredPosition.Y;
        Until(() => list.Velocity == Vector2.Zero);

        Assert.InRange(atRelease, 290, 330);
        Assert.True(list.Content.AnchoredPosition.Y > atRelease + 200);
        Assert.Equal((0, 0), (clicks, settled.Count));
    }

    [Fact]
    public void The_list_springs_back_from_beyond_its_end_and_the_wheel_stops_there()
    {
        Host.Drag(OnPager, OnPager - new Vector2(0, 400));
        Assert.True(list.VerticalPosition > 1);
        Host.Run(1);
        Assert.Equal(1, list.VerticalPosition, 0.001f);

        Host.TurnWheel(-100);
        Assert.Equal(2000, list.Content.AnchoredPosition.Y, 0.1f);
        // Position 1 is the top and 0 the bottom, so 0.75 lies a quarter of the way down: 0.25 *
        // 2000 = 500.
        list.VerticalPosition = 0.75f;
        Assert.Equal(500, list.Content.AnchoredPosition.Y, 0.1f);

        list.Content.Height = 600;
        Host.Run(1);
        Assert.Equal(0, list.Content.AnchoredPosition.Y, 0.1f);
    }

    /// <summary>
    /// Pulling left by 300 of a page's 1000 turns the page and 60 does not. Pulling right on the
    /// first page has nowhere to go, and the page is reported even when it has not changed.
    /// </summary>
    [Theory]
    [InlineData(-300, 1)]
    [InlineData(-60, 0)]
    [InlineData(400, 0)]
    public void A_sideways_drag_goes_to_the_pager_which_settles_on_a_page(float pull, int page)
    {
        Host.Drag(OnPager, OnPager + new Vector2(pull, 10));
        Host.Run(1);

        Assert.Equal([page], settled);
        AssertNear(new Rect(0, 600, 1000, 400), pager.Content.Child(page).RectTransform.ScreenRect);
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void The_pager_reports_even_its_current_page_later_and_steps_back_when_that_goes()
    {
        pager.JumpTo(2);
        pager.GoTo(2);
        Assert.Empty(settled);
        Host.Run(1);
        Assert.Equal([2], settled);

        // The removed page was the current one, so the pager falls back to page 1, whose button
        // must then be within the pointer's reach.
        pager.RemovePage(2).Owner.Destroy();
        Host.Click(pager.Content.Child(1));
        Assert.Equal((1, 1), (pager.CurrentPage, clicks));
    }
}
