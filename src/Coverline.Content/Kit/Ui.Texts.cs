namespace Coverline.Content.Kit;

// Texts are centred, as wide as their parent and as high as their lines. Given a height, they shrink to fit it.
public static partial class Ui
{
    /// <summary>How far a text may shrink to fit its box: no further than the smallest size of all.</summary>
    private const float SmallestText = Theme.SmallSize;

    /// <summary>A screen's name: large, in capitals, outlined, on one line.</summary>
    public static RectTransform Title(string text = "") =>
        Lettering(text, Theme.TitleSize).Bold().Capitals().OneLine().Outlined();

    public static RectTransform Heading(string text = "") => Lettering(text, Theme.HeadingSize).Bold();

    public static RectTransform Text(string text = "") => Lettering(text, Theme.BodySize);

    /// <summary>Small and muted.</summary>
    public static RectTransform Caption(string text = "") => Lettering(text, Theme.SmallSize).Tint(Theme.Muted);

    /// <summary>Bold, outlined and on one line: for counts and prices, and for any text over the world or a colour.</summary>
    public static RectTransform Number(string text = "", float size = Theme.BodySize) =>
        Lettering(text, size).Bold().OneLine().Outlined();

    /// <summary>A long formatted text; put it in a <see cref="Scroll"/>.</summary>
    public static RectTransform Markdown(string source = "") =>
        Wide("Markdown").Add(new MarkdownView { Source = source, Color = Theme.Text, LinkColor = Theme.Advert });

    /// <summary>An icon (child 0) and its amount (child 1), as wide as they are.</summary>
    public static RectTransform Amount(Sprite? icon, string amount = "", float size = Theme.BodySize) =>
        Row(Icon(icon, size * 1.5f), Number(amount, size)).Named("Amount").Gap(8).Hug();

    /// <summary>A resource's count in a dark capsule (child 1), with its icon (child 0) over the left end.</summary>
    public static RectTransform Counter(Sprite? icon, string amount = "0") => Group(
            Icon(icon, 88).At(Align.Left, -16).PivotAt(Align.Center),
            Number(amount, 38).Cover(new Insets(72, 0, 16, 0)))
        .Named("Counter").On(Skins.Plate).Size(256, 72);

    /// <summary>A tile with a reward's icon (child 0) over its amount (child 1).</summary>
    public static RectTransform Reward(Sprite? icon, string amount = "", Tone tone = Tone.Plain) =>
        Card(tone, Icon(icon, 120), Number(amount)).Named("Reward").Gap(4).Pad(new Insets(12, 20, 12, 24)).Width(200);

    /// <summary>A few words (child 0) on a coloured capsule, such as "BEST VALUE".</summary>
    public static RectTransform Tag(string text, Tone tone = Tone.Accent) =>
        Row(OnTone(text, Theme.SmallSize, tone)).Named("Tag").On(Skins.Capsule(tone)).Pad(new Insets(24, 8)).Hug();

    /// <summary>A red notice on its parent's top right corner, with a count or a mark (child 0).</summary>
    public static RectTransform Badge(string text = "!") => Group(OnTone(text, 34, Tone.Danger).Cover(new Insets(4, 0, 4, 4)))
        .Named("Badge").On(Skins.RoundButton(Tone.Danger)).Size(60).At(Align.TopRight, 14, 14).PivotAt(Align.Center);

    /// <summary>A headline (child 0) on a banner.</summary>
    public static RectTransform Ribbon(string text, Tone tone = Tone.Accent) =>
        Group(Title(text).Outlined(tone.Shades.Deep).Cover(new Insets(88, 8, 88, 42)))
            .Named("Ribbon").On(Skins.Ribbon(tone)).Height(160);

    private static RectTransform OnTone(string text, float size, Tone tone) => Number(text, size).Outlined(tone.Shades.Deep);

    private static RectTransform Lettering(string text, float size) => Wide("Text").Add(new Label
    {
        Text = text,
        FontSize = size,
        Color = Theme.Text,
        MinScale = Math.Clamp(SmallestText / size, 0.5f, 1),
        FitsHeight = true,
    });
}
