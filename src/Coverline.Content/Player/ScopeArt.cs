using System.Text;

namespace Coverline.Content.Player;

/// <summary>What the player sees of the scope, and the marks of the reticle.</summary>
public static class ScopeArt
{
    /// <summary>The radius of the glass, about the screen's middle.</summary>
    public const float Glass = 516;
    private const float Mil = 48;
    private const int Mils = 6;
    private const string Etching = "#070a0e";

    /// <summary>
    /// The whole screen: the rim, its shadow on the glass, and a dark around it through which the world just shows.
    /// </summary>
    public static Sprite Lens => Sprite.Shared("scope lens", () => Centred("scope lens", Screen.Size, $"""
        <defs>
          <radialGradient id="shade" gradientUnits="userSpaceOnUse" cx="0" cy="0" r="{Glass}">
            <stop offset="0.7" stop-color="#061426" stop-opacity="0"/>
            <stop offset="0.88" stop-color="#061426" stop-opacity="0.16"/>
            <stop offset="0.96" stop-color="#040c18" stop-opacity="0.45"/>
            <stop offset="1" stop-color="#020509" stop-opacity="0.92"/>
          </radialGradient>
          <radialGradient id="dark" gradientUnits="userSpaceOnUse" cx="0" cy="0" r="1100">
            <stop offset="0.56" stop-color="#05080c"/><stop offset="0.72" stop-color="#060b12" stop-opacity="0.86"/>
            <stop offset="1" stop-color="#05080c" stop-opacity="0.93"/>
          </radialGradient>
          <linearGradient id="metal" x1="0.15" y1="0" x2="0.85" y2="1">
            <stop offset="0" stop-color="#55657a"/><stop offset="0.35" stop-color="#1c2530"/>
            <stop offset="0.7" stop-color="#10161e"/><stop offset="1" stop-color="#2f3b4a"/>
          </linearGradient>
        </defs>
        <circle r="{Glass + 2}" fill="url(#shade)"/>
        <circle r="{Glass + 350}" fill="none" stroke="url(#dark)" stroke-width="700"/>
        <circle r="{Glass + 16}" fill="none" stroke="url(#metal)" stroke-width="22"/>
        <circle r="{Glass + 35}" fill="none" stroke="#18202b" stroke-width="10" stroke-dasharray="5 7.02"/>
        <circle r="{Glass + 4}" fill="none" stroke="#62d9f5" stroke-opacity="0.3" stroke-width="2"/>
        <path d="M-452-190A490 490 0 0 1-230-433" fill="none" stroke="#fff" stroke-opacity="0.13"
            stroke-width="12" stroke-linecap="round"/>
        """));

    /// <summary>
    /// Four heavy posts, and between them fine hairs with a dot at every mil. A pale edge keeps it legible at night.
    /// </summary>
    public static Sprite Reticle => Sprite.Shared("scope reticle", () => Centred("scope reticle", new Vector2(2 * Glass),
        Around(Hair("#fff", grown: 2.5f, opacity: 0.22f)) + Around(Hair(Etching, grown: 0, opacity: 0.95f))));

    /// <summary>The top left corner of a frame; white, to be tinted.</summary>
    public static Sprite Bracket => Sprite.Shared("reticle bracket", () => Sprite.Draw("reticle bracket", new Vector2(40), $"""
        <g fill="none" stroke-linecap="round" stroke-linejoin="round">
          <path d="M6 34V6H34" stroke="{Etching}" stroke-opacity="0.7" stroke-width="11"/>
          <path d="M6 34V6H34" stroke="#fff" stroke-width="6"/>
        </g>
        """));

    /// <summary>The aim point in a fine ring; white, to be tinted.</summary>
    public static Sprite Mark => Sprite.Shared("reticle mark", () => Centred("reticle mark", new Vector2(48), $"""
        <circle r="6.5" fill="{Etching}" fill-opacity="0.8"/><circle r="4.5" fill="#fff"/>
        <circle r="20" fill="none" stroke="#fff" stroke-width="3"/>
        """));

    private static Sprite Centred(string name, Vector2 size, string elements) =>
        Sprite.Draw(name, size, $"""<g transform="translate({size.X / 2} {size.Y / 2})">{elements}</g>""");

    private static string Around(string arm) =>
        string.Concat(Enumerable.Range(0, 4).Select(quarter => $"""<g transform="rotate({90 * quarter})">{arm}</g>"""));

    private static string Hair(string color, float grown, float opacity)
    {
        const float Post = Mil * (Mils + 1);
        var hair = new StringBuilder($"""<g fill="{color}" stroke="{color}" stroke-width="{grown}" opacity="{opacity}">""");
        hair.Append($"""<path d="M22-1.25H{Post - 12}l22-5H{Glass}v12.5H{Post + 10}l-22-5H22z"/>""");
        for (var mil = 1; mil <= Mils; mil++)
        {
            hair.Append($"""<circle cx="{mil * Mil}" r="4.5"/>""");
            hair.Append($"""<rect x="{(mil + 0.5f) * Mil - 1}" y="-7" width="2" height="14"/>""");
        }

        return hair.Append("</g>").ToString();
    }
}
