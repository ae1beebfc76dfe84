namespace Coverline.Content.Kit;

/// <summary>The theme's surfaces. Boxes stretch to any size; white ones are meant to be tinted.</summary>
public static class Skins
{
    /// <summary>How much of a button's or card's height is its lower lip.</summary>
    public const float Lip = 12;

    private const float Side = 128;

    /// <summary>
    /// The corners of <see cref="Hexagon"/>, for cutting a picture to it with <see cref="Sprite.FromTexture"/>.
    /// </summary>
    public static Vector2[] HexagonCutout =>
        [new(0.5f, 0.03f), new(0.96f, 0.265f), new(0.96f, 0.735f), new(0.5f, 0.97f), new(0.04f, 0.735f), new(0.04f, 0.265f)];

    /// <summary>The opaque ground of a whole page.</summary>
    public static Sprite Backdrop => Drawn("backdrop", Screen.Size, $"""
        <radialGradient id="g" cx="0.5" cy="0.22" r="0.85">{Stops(Color.Hex(0x24405F), Theme.Backdrop)}</radialGradient>
        <rect x="-4" y="-4" width="1133" height="2008" fill="url(#g)"/>
        <g fill="none" stroke="#fff" stroke-opacity="0.03" stroke-width="6">
          <circle cx="562" cy="760" r="330"/><circle cx="562" cy="760" r="620" stroke-width="40"/>
          <circle cx="562" cy="760" r="920"/>
          <path d="M562 0v620M562 900v1100M0 760h422M702 760h423"/>
        </g>
        """, isOpaque: true);

    /// <summary>The body of a popup, or a large section of a page.</summary>
    public static Sprite Panel => Stretching("panel", 44, $"""
        {Box(0, 0, 40, Paint(Theme.Ink))}{Box(4, 4, 36, Paint(Theme.Line))}{Box(8, 8, 32, Paint(Theme.Panel))}
        """);

    /// <summary>A hollow that things lie in, such as a list or a bar's track.</summary>
    public static Sprite Well => Stretching("well", 32, $"""
        {Box(0, 0, Theme.Radius, Paint(Theme.Line.WithAlpha(0.7f)))}{Box(0, 3, Theme.Radius, Paint(Color.Hex(0x080E15)))}
        <rect y="5" width="{Side}" height="{Side - 8}" rx="{Theme.Radius}" {Paint(Color.Hex(0x101A27))}/>
        """);

    /// <summary>Smoked glass behind text that stands over the world.</summary>
    public static Sprite Plate => Stretching("plate", 32, $"""
        {Box(0, 0, Theme.Radius, Paint(Theme.Backdrop.WithAlpha(0.74f)))}
        {Box(1.5f, 1.5f, Theme.Radius - 1.5f, """fill="none" stroke="#fff" stroke-opacity="0.16" stroke-width="3" """)}
        """);

    /// <summary>A white outline, for marking the chosen one of several.</summary>
    public static Sprite Frame =>
        Stretching("frame", 36, Box(4, 4, Theme.Radius, """fill="none" stroke="#fff" stroke-width="8" """));

    public static Sprite Ring =>
        Square("ring", """<circle cx="64" cy="64" r="58" fill="none" stroke="#fff" stroke-width="11"/>""");

    /// <summary>A soft white light.</summary>
    public static Sprite Glow => Square("glow", $"""
        <radialGradient id="g">{Fading(1, 0.55f, 0.16f, 0)}</radialGradient><circle cx="64" cy="64" r="64" fill="url(#g)"/>
        """);

    /// <summary>White rays from the middle, for behind a reward.</summary>
    public static Sprite Rays => Square("rays", $"""
        <radialGradient id="g" gradientUnits="userSpaceOnUse" cx="64" cy="64" r="64">{Fading(1, 0.5f, 0)}</radialGradient>
        <circle cx="64" cy="64" r="32" fill="none" stroke="url(#g)" stroke-width="63" stroke-dasharray="7.5 9.255"/>
        """);

    /// <summary>White at the edges and clear in the middle.</summary>
    public static Sprite Vignette => Square("vignette", $"""
        <radialGradient id="g" r="0.72">{Fading(0, 0, 0.05f, 0.45f, 1)}</radialGradient>{Box(-2, -2, 0, "fill=\"url(#g)\"")}
        """);

    /// <summary>White at the top and clear at the bottom.</summary>
    public static Sprite Fade => Square("fade", $"""
        <linearGradient id="g" x2="0" y2="1">{Fading(1, 0.45f, 0)}</linearGradient>{Box(-1, -1, 0, "fill=\"url(#g)\"")}
        """);

    /// <summary>A white hexagon that stands on a corner, 200 by 228.</summary>
    public static Sprite Hexagon => Hexagonal("hexagon", Paint(Color.White));

    public static Sprite HexagonFrame(Tone tone) => Hexagonal(
        $"hexagon {tone}",
        $"""fill="none" {Stroke(Theme.Ink, 17)}""",
        $"""fill="none" {Stroke(tone.Shades.Face, 11)}""",
        $"""fill="none" {Stroke(tone.Shades.Light, 3)}""");

    public static Sprite Button(Tone tone) =>
        Stretching($"button {tone}", new Insets(36, 36, 36, 36 + Lip), Key(tone, Theme.Radius));

    public static Sprite RoundButton(Tone tone) => Square($"round button {tone}", Key(tone, Side / 2));

    /// <summary>The pale handle of a switch.</summary>
    public static Sprite Knob => Square("knob", $"""
        {Downward(Color.White, Color.Hex(0xC9D5E2))}{Box(0, 0, 64, Paint(Theme.Ink))}{Box(5, 5, 59, Paint(Color.Hex(0x8496AB)))}
        {Box(5, 15, 59, "fill=\"url(#g)\"")}
        """);

    /// <summary>A raised tile: one item of a list or a grid.</summary>
    public static Sprite Card(Tone tone = Tone.Plain)
    {
        var (top, bottom, rim) = tone == Tone.Plain
            ? (Color.Hex(0x2F465F), Theme.Raised, Theme.Line)
            : (Color.Lerp(tone.Shades.Lip, tone.Shades.Face, 0.2f),
                Color.Lerp(tone.Shades.Deep, Theme.Raised, 0.25f), tone.Shades.Face);
        return Stretching($"card {tone}", new Insets(32, 32, 32, 40), $"""
            {Downward(top, bottom)}{Box(0, 0, Theme.Radius, Paint(Theme.Ink.WithAlpha(0.6f)))}
            {Box(0, 7, Theme.Radius, Paint(rim))}{Box(3, 10, Theme.Radius - 3, "fill=\"url(#g)\"")}
            """);
    }

    /// <summary>A flat, glossy capsule: the fill of a bar, a tag, a badge.</summary>
    public static Sprite Capsule(Tone tone) => Stretching($"capsule {tone}", 62, $"""
        {Downward(tone.Shades.Light, tone.Shades.Face, Color.Lerp(tone.Shades.Face, tone.Shades.Lip, 0.5f))}
        {Box(0, 0, 62, "fill=\"url(#g)\"")}
        """);

    /// <summary>The band across the top of a popup.</summary>
    public static Sprite Header(Tone tone) => Stretching($"header {tone}", new Insets(36, 36, 36, 12), $"""
        {Downward(Color.Lerp(tone.Shades.Light, tone.Shades.Face, 0.4f), Color.Lerp(tone.Shades.Face, tone.Shades.Lip, 0.45f))}
        <path d="M0 128V32A32 32 0 0 1 32 0h64a32 32 0 0 1 32 32v96z" fill="url(#g)"/>
        <rect y="120" width="128" height="8" {Paint(tone.Shades.Deep)}/>
        """);

    /// <summary>A banner with folded ends, for a headline. It stretches sideways only: keep it 160 high.</summary>
    public static Sprite Ribbon(Tone tone) => Drawn($"ribbon {tone}", new Vector2(280, 160), $"""
        {Downward(tone.Shades.Light, tone.Shades.Face)}
        <g {Stroke(Theme.Ink, 6)}>
          <path d="M4 40h100v116H4l32-58zM276 40H176v116h100l-32-58z" {Paint(tone.Shades.Lip)}/>
          <path d="M64 128h40v28zM216 128h-40v28z" {Paint(tone.Shades.Deep)}/>
          <rect x="64" y="4" width="152" height="124" rx="8" fill="url(#g)"/>
        </g>
        <rect x="67" y="115" width="146" height="10" {Paint(tone.Shades.Lip.WithAlpha(0.6f))}/>
        """, new Insets(112, 0));

    /// <summary>A tab's face, for code that swaps sprites to show the chosen one.</summary>
    public static Sprite Tab(bool isSelected) => isSelected ? Button(Tone.Accent) : Card();

    private static string Key(Tone tone, float radius) => $"""
        {Downward(tone.Shades.Light, tone.Shades.Face, Color.Lerp(tone.Shades.Face, tone.Shades.Lip, 0.2f))}
        {Box(0, 0, radius + 4, Paint(Theme.Ink))}{Box(4, 4, radius, Paint(tone.Shades.Lip))}
        {Box(4, 4 + Lip, radius, Paint(Color.Lerp(tone.Shades.Light, Color.White, tone == Tone.Plain ? 0.15f : 0.5f)))}
        <rect x="4" y="8" width="{Side - 8}" height="{Side - 12 - Lip}" rx="{radius}" fill="url(#g)"/>
        """;

    private static Sprite Drawn(string name, Vector2 size, string elements, Insets border = default, bool isOpaque = false) =>
        Sprite.Shared(name, () => Sprite.Draw(name, size, elements, border, isOpaque));

    private static Sprite Stretching(string name, Insets border, string elements) => Drawn(name, new(Side), elements, border);

    private static Sprite Square(string name, string elements) => Stretching(name, default, elements);

    private static Sprite Hexagonal(string name, params string[] coats) => Drawn(
        name,
        new Vector2(200, 228),
        string.Concat(coats.Select(coat => $"""<path d="M100 9l91 52v106l-91 52-91-52V61z" {coat}/>""")));

    private static string Box(float inset, float below, float radius, string paint) =>
        $"""<rect x="{inset}" y="{inset}" width="{Side - 2 * inset}" height="{Side - inset - below}" rx="{radius}" {paint}/>""";

    private static string Downward(params Color[] colors) =>
        $"""<linearGradient id="g" x2="0" y2="1">{Stops(colors)}</linearGradient>""";

    private static string Fading(params float[] alphas) => Stops([.. alphas.Select(Color.White.WithAlpha)]);

    private static string Stops(params Color[] colors) => string.Concat(colors.Select((color, i) =>
        $"""<stop offset="{i / (colors.Length - 1f)}" stop-color="{Hex(color)}" stop-opacity="{color.A}"/>"""));

    private static string Paint(Color color) => $"fill=\"{Hex(color)}\" fill-opacity=\"{color.A}\"";

    private static string Stroke(Color color, float width) =>
        $"stroke=\"{Hex(color)}\" stroke-width=\"{width}\" stroke-linejoin=\"round\"";

    private static string Hex(Color color) => color.ToString()[..7];
}
