namespace Coverline.Content.Kit;

// Buttons, switches, bars and things that scroll.
public static partial class Ui
{
    private const float ButtonTextSize = 48;

    /// <summary>A button as wide as its parent. Its children are the icon, if it has one, and the label.</summary>
    public static RectTransform Button(string text, Tone tone = Tone.Plain, Sprite? icon = null) =>
        (icon is null ? Button(tone, ButtonText(text, tone)) : Button(tone, Icon(icon, 76), ButtonText(text, tone).Hug()))
        .Named($"{text} button".Trim());

    /// <summary>A button with a row of anything on it.</summary>
    public static RectTransform Button(Tone tone, params IEnumerable<RectTransform> children) => Row(children)
        .Named("Button").On(Skins.Button(tone)).Pad(new Insets(24, 4, 24, Skins.Lip + 2)).Gap(12)
        .Height(Theme.ButtonHeight).Clickable();

    /// <summary>The lettering of a button in that tone.</summary>
    public static RectTransform ButtonText(string text, Tone tone) => OnTone(text, ButtonTextSize, tone).Capitals();

    /// <summary>A square button with an icon (child 0).</summary>
    public static RectTransform IconButton(Sprite icon, Tone tone = Tone.Plain, float size = Theme.SmallButtonSize) =>
        Button(tone, Icon(icon, size * 0.62f)).Named($"{icon.Name} button").Size(size);

    /// <summary>A round button with an icon (child 0).</summary>
    public static RectTransform RoundButton(Sprite icon, Tone tone = Tone.Plain, float size = Theme.SmallButtonSize) =>
        IconButton(icon, tone, size).On(Skins.RoundButton(tone)).Pad(new Insets(0, 0, 0, size * 0.08f));

    /// <summary>The red cross, on its parent's top right corner.</summary>
    public static RectTransform CloseButton() => Button(Tone.Danger, Icon(Icons.Close, 60))
        .Named("Close button").Size(Theme.SmallButtonSize).At(Align.TopRight, 20, 28).PivotAt(Align.Center);

    /// <summary>A button with a label (child 0), whose code shows the chosen tab with <see cref="Skins.Tab"/>.</summary>
    public static RectTransform Tab(string text, bool isSelected = false) =>
        Group(Number(text, 44).Capitals().Cover(new Insets(20, 0, 20, Skins.Lip)))
            .Named($"{text} tab").On(Skins.Tab(isSelected)).Height(Theme.SmallButtonSize).Clickable();

    /// <summary>A <see cref="Toggle"/>; child 0 is its look while off and child 1 while on.</summary>
    public static RectTransform Switch(bool isOn = false) => Group(
            Group(Picture(Skins.Knob).Tint(Theme.Muted).Size(88).At(Align.Left, -4)).Named("Off").As(out SceneObject off),
            Group(Picture(Skins.Capsule(Tone.Go)).Cover(8), Picture(Skins.Knob).Size(88).At(Align.Right, 4))
                .Named("On").As(out SceneObject on))
        .Named("Switch").On(Sprite.Rounded(38)).Tint(Theme.Ink).Size(168, 76).Catching()
        .Add(new Toggle { WhenOff = off, WhenOn = on, IsOn = isOn });

    /// <summary>
    /// A locked <see cref="Engine.Slider"/> that shows progress. Child 0 holds the fill; add a number on top with
    /// <c>With</c>.
    /// </summary>
    public static RectTransform Bar(Tone tone = Tone.Go, float value = 0, float max = 1)
    {
        var bar = Group(Group(Picture(Skins.Capsule(tone)).Named("Fill").As(out RectTransform fill)).Named("Fill area").Cover(6))
            .Named("Bar").On(Sprite.Rounded(40)).Tint(Theme.Ink).Height(56)
            .Add(new Slider { Fill = fill, Max = max, Value = value, Interactable = false });
        fill.Add(new RoundFill { Slider = bar.Part<Slider>() });
        return bar;
    }

    /// <summary>A bar with a handle to drag. Its children are the track, the fill's area and the handle's.</summary>
    public static RectTransform Slider(Tone tone = Tone.Accent, float value = 0) => Group(
            Picture(Sprite.Rounded(20)).Named("Track").Tint(Theme.Ink).Cover(new Insets(26, 28)),
            Group(Picture(Skins.Capsule(tone)).Named("Fill").As(out RectTransform fill)).Cover(new Insets(32, 34)),
            Group(Picture(Skins.RoundButton(tone)).Named("Handle").Size(84).As(out RectTransform handle))
                .Cover(new Insets(42, 0)))
        .Named("Slider").Height(96).Catching().Add(new Slider { Fill = fill, Handle = handle, Value = value });

    /// <summary>A <see cref="TextInput"/>.</summary>
    public static RectTransform Field(string placeholder = "") => Group(
            Text().Left().OneLine().Cover(new Insets(28, 0)).As(out Label label),
            Text(placeholder).Left().OneLine().Tint(Theme.Muted).Cover(new Insets(28, 0)).As(out SceneObject hint))
        .Named("Field").On(Skins.Well).Height(104).Catching().Add(new TextInput { Label = label, Placeholder = hint });

    /// <summary>
    /// A <see cref="ScrollView"/> that fills its parent and moves its one child, a column or grid, up and down.
    /// </summary>
    public static RectTransform Scroll(RectTransform content) =>
        Window("Scroll", content.At(Align.Top)).Add(new ScrollView { Content = content });

    /// <summary>As <see cref="Scroll"/>, sideways. Give it a height, and a row that hugs its children.</summary>
    public static RectTransform ScrollAcross(RectTransform content) =>
        Window("Scroll", content.At(Align.Left)).Add(new ScrollView { Content = content, Horizontal = true, Vertical = false });

    /// <summary>A <see cref="Pager"/> that fills its parent. Child 0 holds the pages.</summary>
    public static RectTransform Pages(params IEnumerable<RectTransform> pages) =>
        Window("Pager", Group(pages).Named("Pages").As(out RectTransform content)).Add(new Pager { Content = content });

    /// <summary>A row of page dots, for <see cref="Pager.Pagination"/>.</summary>
    public static RectTransform Dots(int count) => Row(Enumerable.Range(0, count).Select(_ => Dot())).Named("Dots");

    /// <summary>A dim dot whose child 0 is the lit one.</summary>
    public static RectTransform Dot() => Icon(Sprite.Circle, 24).Named("Dot").Tint(Theme.Line)
        .With(Icon(Sprite.Circle, 28).Named("Lit").Tint(Theme.Accent).As(out SceneObject lit))
        .Add(new Toggle { WhenOn = lit, Interactable = false, ShowsState = false });

    private static RectTransform Window(string name, RectTransform content) => Group(content).Named(name).Clipped().Catching();
}
