namespace Coverline.Content.Kit;

/// <summary>
/// The words that a screen is written in; see docs/screens.md. Each makes one canvas object. A container's children are
/// exactly those given, in order, unless its summary says otherwise. This file holds the containers and the pictures.
/// </summary>
public static partial class Ui
{
    /// <summary>Fills its parent and leaves its children where they place themselves.</summary>
    public static RectTransform Group(params IEnumerable<RectTransform> children) => Make("Group").Fill().With(children);

    /// <summary>Children from the top down. As wide as its parent and as high as they are.</summary>
    public static RectTransform Column(params IEnumerable<RectTransform> children) =>
        Wide("Column").Add(new ColumnLayout { Spacing = Theme.Step, Align = Align.Top, FitsHeight = true }).With(children);

    /// <summary>Children from left to right; those without a width share what is left. As high as the highest.</summary>
    public static RectTransform Row(params IEnumerable<RectTransform> children) =>
        Wide("Row").Add(new RowLayout { Spacing = Theme.Step, Align = Align.Center, FitsHeight = true }).With(children);

    /// <summary>Equal cells of that size, as many to a row as fit.</summary>
    public static RectTransform Grid(float width, float height, params IEnumerable<RectTransform> children) => Wide("Grid")
        .Add(new GridLayout { CellSize = new(width, height), Spacing = new(Theme.Step), Align = Align.Top, FitsHeight = true })
        .With(children);

    /// <summary>A column on the theme's panel.</summary>
    public static RectTransform Panel(params IEnumerable<RectTransform> children) =>
        Column(children).Named("Panel").On(Skins.Panel).Pad(2 * Theme.Step).Catching();

    /// <summary>A column on a raised tile.</summary>
    public static RectTransform Card(params IEnumerable<RectTransform> children) => Card(Tone.Plain, children);

    public static RectTransform Card(Tone tone, params IEnumerable<RectTransform> children) =>
        Column(children).Named("Card").On(Skins.Card(tone)).Pad(new Insets(24, 20, 24, 28)).Aligned(Align.Center);

    /// <summary>A row on a raised tile: one line of a list.</summary>
    public static RectTransform ListRow(params IEnumerable<RectTransform> children) =>
        Row(children).Named("List row").On(Skins.Card()).Pad(new Insets(28, 20, 28, 28)).Gap(24);

    /// <summary>A column in a dark hollow.</summary>
    public static RectTransform Well(params IEnumerable<RectTransform> children) =>
        Column(children).Named("Well").On(Skins.Well).Pad(24);

    /// <summary>A row on smoked glass, as wide as its children: for the head-up display.</summary>
    public static RectTransform Plate(params IEnumerable<RectTransform> children) =>
        Row(children).Named("Plate").On(Skins.Plate).Pad(new Insets(24, 12)).Hug();

    /// <summary>Takes up the spare room of a row, or of a column that has a height.</summary>
    public static RectTransform Spacer() => Make("Spacer").Fill();

    public static RectTransform Space(float size) => Make("Space").Size(size);

    public static RectTransform Divider() => Box(Theme.Line.WithAlpha(0.7f)).Named("Divider").Height(3);

    /// <summary>A plain colour that fills its parent.</summary>
    public static RectTransform Box(Color color) => Picture(null).Named("Box").Tint(color);

    /// <summary>A sprite stretched over its parent.</summary>
    public static RectTransform Picture(Sprite? sprite) => Make(sprite?.Name ?? "Picture").Fill().On(sprite);

    /// <summary>A sprite that keeps its shape, in a square.</summary>
    public static RectTransform Icon(Sprite? sprite, float size = 96) =>
        Make(sprite?.Name ?? "Icon").Size(size).Add(new Image { Sprite = sprite, KeepsAspect = true, CatchesPointer = false });

    /// <summary>What a camera draws, stretched over its parent.</summary>
    public static RectTransform CameraView(Texture? texture) =>
        Make("Camera view").Fill().Add(new RawImage { Texture = texture, CatchesPointer = false });

    /// <summary>Slowly turning rays, for behind a reward. It takes no room in a row or column.</summary>
    public static RectTransform Shine(float size, Color? color = null) =>
        Icon(Skins.Rays, size).Tint(color ?? Theme.Accent.WithAlpha(0.7f)).At(Align.Center).Add(new IdleMotion { Spin = -20 });

    /// <summary>An <see cref="AudioSource"/> that waits for code to play it. It takes no room in a row or column.</summary>
    public static RectTransform Speaker(AudioClip? clip) =>
        Space(0).Named("Speaker").At(Align.Center).Add(new AudioSource { Clip = clip, PlayOnAwake = false });

    private static RectTransform Make(string name) => RectTransform.Create(name);

    private static RectTransform Wide(string name) => Make(name).FillWidth();
}
