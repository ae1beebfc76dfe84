/*
 * Builds pieces of the interface with the Ui helpers, puts them on a canvas and checks them as a
 * player would meet them: by where they lie, what the pointer hits and what a click or key
 * changes. Layout and animation need steps of the host, so the tests step before they measure or
 * press. The popup test uses its own small view and view model, declared at the end.
 */
using System.Reflection;
using Calvora.Core;
using Calvora.Views;
using Coverline.Content.Kit;
using static Coverline.Content.Kit.Ui;

namespace Coverline.Tests.Kit;

public sealed class KitTests : EngineTest
{
    [Fact]
    public void A_popup_is_wired_to_its_view_and_can_be_pressed_only_while_it_stands_open()
    {
        var (view, viewModel) = (new AskView(), new AskViewModel());
        using (Scene.Assemble())
        {
            // As writes the built button into the view's field, which Bind reads later, so the
            // popup has to be built before the view model is initialized.
            var popup = Popup("Question", Row(Button("No"), Button("Yes", Tone.Go, Icons.Check).Silent().As(out view.Yes)));
            Canvas.Create("Screens").RectTransform.With(ScreenOf(viewModel, view, popup));
        }

        viewModel.Initialize();
        Assert.Empty(CanvasInput.ElementsAt(Screen.Center));
        viewModel.Open(null);
        // Three steps after opening, the popup is still on its way in and its button must not be
        // reachable. ClickWhenReachable then waits for it.
        Host.Step(3);
        Assert.False(ScriptedPointer.CanReach(view.Yes));

        Host.ClickWhenReachable(view.Yes);
        Until(() => !view.IsActive, timeout: 1);
        Assert.Empty(CanvasInput.ElementsAt(Screen.Center));
    }

    [Fact]
    public void Size_and_place_mean_the_same_in_either_order_and_decoration_lets_the_pointer_by()
    {
        // The two texts differ only in the order of Size and At. The second also gets a centred
        // pivot further down, which must not move its rectangle.
        var (first, second) = (Text("A").Size(200, 80).At(Align.TopRight, -25), Text("B").At(Align.TopRight, -25).Size(200, 80));
        var plate = Plate(Icon(Icons.Enemy, 60), Number("3/5").As(out Label count)).At(Align.Center);
        Canvas.Create("Display").RectTransform.With(first, second.PivotAt(Align.Center), plate);
        Host.Step();

        Assert.All([first, second], text => Assert.Equal(new Rect(900, 1920, 200, 80), text.ScreenRect));
        // The plate grows with its label: 60 for the icon, the fixed 48 and 16, and the measured
        // width of the text.
        Assert.Equal(48 + 60 + 16 + count.Layout.Size.X, plate.Width, 1f);
        // The plate covers the centre of the screen, but the pointer finds nothing there.
        Assert.Empty(CanvasInput.ElementsAt(Screen.Center));
    }

    [Theory]
    [InlineData(0, 0)] // An empty bar shows no fill.
    [InlineData(0.02f, 44)] // A small share shows as a dot as wide as the fill is thick.
    [InlineData(0.5f, 194)]
    public void A_fill_is_never_shorter_than_it_is_thick(float share, float length)
    {
        var bar = Bar().Width(400).At(Align.Center);
        Canvas.Create("Display").RectTransform.With(bar);
        bar.Part<Slider>().Value = share;
        Host.Step(2);

        // The bar's first child is the area, and that child's first child is the fill.
        var (area, fill) = (bar.Child(0).RectTransform.ScreenRect, bar.Child(0).Child(0).RectTransform.ScreenRect);
        Assert.Equal(length, fill.Width, 0.5f);
        // Even when lengthened to the minimum of 44, the fill still starts at the left edge of its
        // area.
        Assert.Equal(area.X, fill.X, 0.01f);
    }

    [Fact]
    public void A_clone_of_a_template_works_its_own_parts()
    {
        var template = Switch().AsTemplate().Part<Toggle>();
        var copy = template.Clone(Canvas.Create("List").Transform);

        Host.Click(copy);
        // The copy's second child is its on mark. If the clone still pointed at the template's
        // parts, the click would light the template's mark instead.
        Assert.Equal((true, true, false), (copy.IsOn, copy.Transform.Child(1).Owner.ActiveSelf, template.WhenOn!.ActiveSelf));
    }

    [Fact]
    public void Every_icon_file_has_a_name_and_every_name_a_file()
    {
        // Reflection picks up a newly added icon by itself. Both lists are sorted and compared in
        // full, so a missing file, a spare file or two names for one sprite fails.
        var named = typeof(Icons).GetProperties(BindingFlags.Public | BindingFlags.Static)
            .Select(icon => ((Sprite)icon.GetValue(null)!).Name);
        var files = Directory.GetFiles(Path.Combine(Application.ContentPath, "ui", "icons"))
            .Select(Path.GetFileNameWithoutExtension);

        Assert.Equal(files.Order(), named.Order());
    }

    [Fact]
    public void The_debug_panel_exists_only_in_a_debug_run_and_edits_its_options()
    {
        DebugPanelView.Install();
        Assert.Null(Scene.Find<DebugPanelView>());

        Application.IsDebug = true;
        DebugPanelView.Install();
        var (gold, more) = (5, new DebugOptionContainer());
        more.Add(new DebugValue<int>("Gold", () => gold, value => gold = value, "Purse"));
        // The Gold value joins the panel only when Expand is clicked, which also tests adding
        // options while the panel is open.
        DebugPanel.AddOption(new DebugButton("Expand", () => DebugPanel.AddContainer(more), "Purse"));

        Host.TapKey(Key.F1);
        Host.Click(Scene.FindByName("Purse")!);
        Host.Click(Scene.FindByName("Expand")!);
        Host.Click(Scene.Find<TextInput>()!);
        // The field already holds 5, so typing two zeros after it and pressing Enter gives 500.
        Host.Type("00");
        Host.TapKey(Key.Enter);
        Assert.Equal(500, gold);
    }

    private sealed class AskView : AnimatedView
    {
        public Button Yes = null!;
    }

    private sealed class AskViewModel : ViewModel<AskView, object>
    {
        /// <summary>
        /// Closing is the button's only effect, so the view going inactive proves that the click
        /// arrived.
        /// </summary>
        protected override void Bind() => View.Yes.Clicked.Set(() => Close(null));

        protected override void Unbind() => View.Yes.Clicked.RemoveAll();
    }
}
