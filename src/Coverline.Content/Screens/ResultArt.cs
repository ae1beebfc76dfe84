/*
 * Draws the dusk landscape of the result screens, with or without a sniper, and the key of the
 * multiplier bar, all from SVG fragments. `Landscape` joins the fragments from back to front into
 * one drawing, so they share a coordinate system and their gradient ids must not clash. The
 * drawing is passed as a function to `Sprite.Shared`, together with a name.
 */
namespace Coverline.Content.Screens;

/// <summary>The pictures of the victory and defeat screens.</summary>
public static class ResultArt
{
    /// <summary>
    /// Painted in order: gradient, halo and sun, clouds, birds, then three layers of hills, each
    /// nearer one over the last. The fill starts at -4 and ends at y 956, so later layers must
    /// cover what lies below.
    /// </summary>
    private const string Sky = """
        <linearGradient id="sky" x2="0" y2="1">
          <stop stop-color="#17142b"/><stop offset="0.35" stop-color="#5a2140"/><stop offset="0.7" stop-color="#c8453a"/>
          <stop offset="1" stop-color="#ffa557"/>
        </linearGradient>
        <radialGradient id="halo">
          <stop stop-color="#ffd58a" stop-opacity="0.8"/><stop offset="1" stop-color="#ff8a4a" stop-opacity="0"/>
        </radialGradient>
        <rect x="-4" y="-4" width="1133" height="960" fill="url(#sky)"/>
        <circle cx="600" cy="700" r="430" fill="url(#halo)"/><circle cx="600" cy="700" r="215" fill="#ffd990"/>
        <g fill="#7a2a43" fill-opacity="0.55">
          <rect x="60" y="480" width="380" height="22" rx="11"/><rect x="190" y="516" width="300" height="16" rx="8"/>
          <rect x="730" y="560" width="350" height="22" rx="11"/><rect x="850" y="528" width="170" height="14" rx="7"/>
        </g>
        <path d="M520 440q16-16 32 0 16-16 32 0M700 470q11-11 22 0 11-11 22 0M630 418q9-9 18 0 9-9 18 0"
          fill="none" stroke="#2a1530" stroke-width="6" stroke-linecap="round"/>
        <path d="M-4 720l130-120 90 80 70-40 170 190 150 30 150-50 170-190 80 70 125-80v400H-4z" fill="#9c3a45"/>
        <path d="M126 600l90 80-40 130zM926 620l80 70-50 130z" fill="#853143"/>
        <path d="M-4 830l190-70 230 110 240 20 250-100 225 50v200H-4z" fill="#5e2540"/>
        """;

    /// <summary>
    /// The outline runs flat at y 918 from x 506 to 716, and this is the ridge on which the sniper
    /// sits; move one and the other must follow. The gradient starts in the sniper's own colour, so
    /// figure and ground merge into one silhouette.
    /// </summary>
    private const string Ground = """
        <linearGradient id="ground" x2="0" y2="1">
          <stop stop-color="#171526"/><stop offset="0.4" stop-color="#0e1621"/>
        </linearGradient>
        <path d="M-4 990l200-16 200-30 110-26h210l90 30 325 40v1016H-4z" fill="url(#ground)"/>
        """;

    /// <summary>Seated on the ridge with a hanging head, the rifle stood beside him.</summary>
    private const string Sniper = """
        <g fill="#171526" stroke="#171526" stroke-linecap="round" stroke-linejoin="round">
          <path d="M520 890q-8-100 62-140" fill="none" stroke-width="78"/>
          <rect x="452" y="752" width="56" height="116" rx="20" transform="rotate(16 480 810)"/>
          <path d="M535 898l112-80 38 84" fill="none" stroke-width="44"/><path d="M682 908h44" stroke-width="26"/>
          <path d="M588 752l42 52 74 14" fill="none" stroke-width="28"/>
          <circle cx="640" cy="722" r="31"/><path d="M602 702a42 42 0 0 1 78 26l12 18z" stroke-width="6"/>
          <path d="M772 926l-12-86" stroke-width="26"/><path d="M760 840l-16-122" stroke-width="15"/>
          <path d="M744 718l-15-112" stroke-width="7"/><path d="M729 608l-2-16" stroke-width="13"/>
          <path d="M777 812l-9-66M772 780l-18 2" stroke-width="13"/>
        </g>
        """;

    public static Sprite Dusk => Landscape("dusk", "");

    /// <summary>
    /// Needs a name other than that of the plain landscape, as the name is what tells the two apart
    /// for `Sprite.Shared`.
    /// </summary>
    public static Sprite DuskWithSniper => Landscape("dusk with sniper", Sniper);

    /// <summary>A pale key, which takes the colour of a zone of the multiplier bar.</summary>
    public static Sprite Zone => Sprite.Shared("zone", () => Sprite.Draw("zone", new Vector2(150, 84), """
        <linearGradient id="g" x2="0" y2="1"><stop stop-color="#f4f4f4"/><stop offset="1" stop-color="#b4b4b4"/></linearGradient>
        <rect width="150" height="84" rx="18" fill="#777"/><rect width="150" height="76" rx="18" fill="url(#g)"/>
        """));

    /// <summary>
    /// The far trees stand every 40 from 0 to 1120, and the strip in their colour closes the gap
    /// under them. Sky to y 956, strip from 950 to 1050 and ground from at most 990 down to 2004
    /// overlap, leaving no bare band; `isOpaque` depends on that.
    /// </summary>
    private static Sprite Landscape(string name, string figure) => Sprite.Shared(name, () => Sprite.Draw(
        name,
        Screen.Size,
        Sky
        + Pines("#3a1c38", line: 960, height: 120, [.. Enumerable.Range(0, 29).Select(i => i * 40)])
        + """<rect x="-4" y="950" width="1133" height="100" fill="#3a1c38"/>"""
        + Pines("#171526", line: 1020, height: 400, [20, 125, 230, 925, 1010, 1110])
        + Ground
        + figure,
        isOpaque: true));

    /// <summary>Trees of uneven height, lower towards the middle where the sun is.</summary>
    private static string Pines(string color, int line, int height, int[] places) => string.Concat(places.Select(x =>
    {
        // Height grows with the distance from x 580, and the remainder adds 0 to 0.2 as a
        // repeatable unevenness. With height 400, x 20 gives 0.3 + 0.622 + 8 / 50 = 1.082, so 432.
        // With height 120, the neighbours 560 and 600 get 48 and 60.
        var size = height * (0.3f + Math.Abs(x - 580) / 900f + x * 7 % 11 / 50f);
        // The tree is drawn 100 high with its foot near 0, so `e-2` turns the size into a scale:
        // 432 becomes 4.32. The cast to int keeps a decimal separator, which could vary with the
        // culture, out of the SVG.
        return $"""
            <path transform="translate({x} {line}) scale({(int)size}e-2)" fill="{color}"
              d="M0-100l10 24-5-1 12 25-7-2 14 27-9-2 14 24H3v8h-6v-8h-26l14-24-9 2 14-27-7 2 12-25-5 1z"/>
            """;
    }));
}
