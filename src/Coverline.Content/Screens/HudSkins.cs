using Coverline.Content.Kit;

namespace Coverline.Content.Screens;

/// <summary>Art that lies over the level: glassy, so that it hides as little of it as it can.</summary>
public static class HudSkins
{
    public static Sprite Reticle => Drawn("hud reticle", """
        <g fill="none" stroke="#fff" stroke-linecap="round">
          <circle cx="64" cy="64" r="40" stroke-width="5"/>
          <path d="M64 10v28M64 90v28M10 64h28M90 64h28" stroke-width="6"/>
          <path d="M64 38v14M64 76v14M38 64h14M76 64h14" stroke-width="2.5"/>
        </g>
        <circle cx="64" cy="64" r="4.5" fill="#fff"/>
        """);

    /// <summary>Red at the screen's edges, for the flash of a hit and the pulse of low health.</summary>
    public static Sprite Wound => Drawn("hud wound", """
        <radialGradient id="g" r="0.72">
          <stop offset="0.35" stop-color="#f0301c" stop-opacity="0"/><stop offset="0.85" stop-color="#d01408"/>
        </radialGradient>
        <rect x="-2" y="-2" width="132" height="132" fill="url(#g)"/>
        """);

    /// <summary>The ring of a countdown.</summary>
    public static Sprite Timer => Drawn("hud timer", $"""
        <circle cx="64" cy="64" r="58" fill="none" stroke="{Hex(Theme.Accent)}" stroke-width="11"/>
        """);

    /// <summary>A round button of smoked glass with a bright rim.</summary>
    public static Sprite Disc(Color rim) => Drawn($"hud disc {rim}", $"""
        <linearGradient id="g" x2="0" y2="1">
          <stop stop-color="{Hex(Tone.Plain.Shades.Light)}" stop-opacity="0.85"/>
          <stop offset="1" stop-color="{Hex(Theme.Panel)}" stop-opacity="0.85"/>
        </linearGradient>
        <circle cx="64" cy="64" r="60" fill="url(#g)" stroke="{Hex(Theme.Ink)}" stroke-opacity="0.7" stroke-width="7"/>
        <circle cx="64" cy="64" r="59.5" fill="none" stroke="{Hex(rim)}" stroke-width="4"/>
        """);

    private static Sprite Drawn(string name, string elements) =>
        Sprite.Shared(name, () => Sprite.Draw(name, new Vector2(128), elements));

    private static string Hex(Color color) => color.ToString()[..7];
}
