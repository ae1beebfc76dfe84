/*
 * Checks which elements a scripted pointer meets and how buttons, sliders and text inputs respond
 * to it. Most tests place boxes over the same Area, so what decides the outcome is their order,
 * state and components and not their position. Host.Click takes either a point or a control: a
 * point is pressed whatever lies there, while a control has to be reachable or the call throws.
 * Nowhere is a point clear of all the boxes.
 */
namespace Coverline.Tests.Interface;

public sealed class PointerTests : CanvasTest
{
    private static readonly Rect Area = new(100, 100, 200, 200);
    private static readonly Vector2 Nowhere = new(900);

    [Fact]
    public void Elements_are_met_from_the_top_and_only_where_they_show()
    {
        // Made first, yet met first, because its canvas sorts above the one that holds the other
        // boxes.
        Box("Higher canvas", Area, Canvas.Create("Higher", sortOrder: 1).Transform);
        var parent = Box("Parent", Area);
        // Reaches from 100 to 500 on screen, well past its parent's edge at 300. That overhang is
        // what the point (400, 400) hits until the parent clips it.
        Box("Child", new Rect(0, 0, 400, 400), parent);
        Box("Later sibling", Area);
        Box("Hidden", Area).SetActive(false);
        Box("Shrunk away", Area).LocalScale = Vector3.Zero;
        // The quarter turn swings the box away from the tested point, so its unturned rectangle
        // must not be what is tested.
        Box("Turned away", Area).LocalEulerAngles = new Vector3(0, 0, 90);
        Box("Passed through", Area).Owner.Add(new CanvasGroup { CatchesPointer = false });

        Assert.Equal(
            ["Higher canvas", "Later sibling", "Child", "Parent"], CanvasInput.ElementsAt(Area.Center).Select(hit => hit.Name));
        Assert.Single(CanvasInput.ElementsAt(new Vector2(400)));
        parent.Owner.Add<ClipArea>();
        Assert.Empty(CanvasInput.ElementsAt(new Vector2(400)));
    }

    [Fact]
    public void Events_rise_from_a_child_and_a_release_elsewhere_is_no_click()
    {
        var listener = Box("Listener", Area).Owner.Add<Listener>();
        Box("Child", new Rect(0, 0, 200, 200), listener.Transform);

        Host.Click(Area.Center);
        Host.Drag(Area.Center, Nowhere);

        // The drag brings no second enter, as the pointer never left after the click. The release
        // still reaches the pressed element, but away from it, so no second click follows.
        Assert.Equal(["enter", "down", "up", "click", "down", "exit", "up"], listener.Heard);
    }

    [Fact]
    public void A_pressed_control_stays_selected_when_it_hides_until_a_press_on_empty_space()
    {
        var button = Box("Button", Area).Owner.Add<Button>();
        Host.Press(button);
        Assert.True(CanvasInput.IsPointerOverInterface);
        button.SetActive(false);
        Host.Release();
        Assert.Same(button.Owner, CanvasInput.Selected);

        // With the button hidden there is only bare canvas here, and pressing that clears the
        // selection.
        Host.Press(Area.Center);
        Assert.Null(CanvasInput.Selected);
        Assert.False(CanvasInput.IsPointerOverInterface);
    }

    [Fact]
    public void A_click_reaches_every_listener_even_if_the_first_tears_the_button_down()
    {
        var button = Box("Button", Area).Owner.Add<Button>();
        var heard = 0;
        // Empties the list and destroys its owner while the click is still being delivered. The
        // second listener must be called all the same, and only once, since the later click finds
        // no button.
        button.Clicked.Add(() =>
        {
            button.Clicked.RemoveAll();
            button.Owner.DestroyNow();
        });
        button.Clicked.Add(() => heard++);

        Host.Click(button);
        Host.Click(Area.Center);
        Assert.Equal(1, heard);
    }

    [Fact]
    public void A_locked_or_covered_button_is_not_clicked_and_the_scripted_pointer_says_why()
    {
        var button = Box("Button", Area).Owner.Add<Button>();
        button.Clicked.Add(() => Log.Error("Clicked"));

        var group = Root.Owner.Add(new CanvasGroup { Interactable = false });
        // A click at a point on a locked button passes without effect, whereas the same click
        // aimed at the control throws and gives the reason.
        Host.Click(Area.Center);
        Assert.Contains("not interactable", Assert.Throws<InvalidOperationException>(() => Host.Click(button)).Message);

        group.Interactable = true;
        // Added after the button under the same parent, so it lies on top and takes the pointer.
        Box("Blocker", Area);
        Host.Click(Area.Center);
        Assert.Contains(
            "covered by 'Canvas/Blocker'", Assert.Throws<InvalidOperationException>(() => Host.Click(button)).Message);
    }

    [Fact]
    public void A_slider_follows_the_pointer_within_its_range_and_a_locked_one_does_not()
    {
        var track = Box("Slider", Area);
        var fill = RectTransform.Create("Fill", track).Stretch();
        var slider = track.Owner.Add(new Slider { Min = 10, Max = 20, WholeNumbers = true, Fill = fill });

        // 62 of 200 along the track is 0.31, or 13.1 in a range of 10 to 20, rounded to 13. The
        // fill shows the rounded value: 0.3 * 200 = 60, not 62.
        Host.Click(new Vector2(162, 200));
        Assert.Equal(13, slider.Value);
        Assert.Equal(60, fill.Width, 0.01f);
        Host.Drag(Area.Center, Nowhere);
        Assert.Equal(20, slider.Value);

        slider.Interactable = false;
        Host.Click(Area.Center);
        Assert.Equal(20, slider.Value);
    }

    [Fact]
    public void A_text_input_takes_keys_only_while_selected()
    {
        var input = Box("Input", Area).Owner.Add(new TextInput { DigitsOnly = true, MaxLength = 3 });
        var submitted = new List<string>();
        input.Submitted.Add(submitted.Add);

        Host.Type("9");
        Host.Click(input);
        // The letter is refused and the 4 exceeds the maximum length, leaving 123, which Backspace
        // cuts to 12. Enter submits and also ends the selection, so the last 9 is lost like the
        // first.
        Host.Type("1a234");
        Host.TapKey(Key.Backspace);
        Host.TapKey(Key.Enter);
        Host.Type("9");

        Assert.Equal(["12"], submitted);
        Assert.Equal("12", input.Text);
    }

    /// <summary>
    /// Writes all five events to one list, so that a test can compare their order as well as their
    /// number.
    /// </summary>
    private sealed class Listener
        : Component, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
    {
        public List<string> Heard { get; } = [];

        public void OnPointerEnter(PointerEvent pointer) => Heard.Add("enter");

        public void OnPointerExit(PointerEvent pointer) => Heard.Add("exit");

        public void OnPointerDown(PointerEvent pointer) => Heard.Add("down");

        public void OnPointerUp(PointerEvent pointer) => Heard.Add("up");

        public void OnPointerClick(PointerEvent pointer) => Heard.Add("click");
    }
}
