/*
 * Holds the fixed list of house adverts, which AdFormat.Fetch serves in turn. An AdInfo carries
 * only the creative's Id, and Of finds the creative again by it when the card is drawn, so each Id
 * must be unique.
 */
namespace Coverline.Sdk;

/// <summary>What a house advert says. Each promotes something in the game itself.</summary>
internal sealed record HouseCreative(string Id, string Headline, string Line, Color Colour, string Emblem)
{
    public static readonly IReadOnlyList<HouseCreative> All =
    [
        new("scope", "Zoom in, breathe out", "A better rifle sees farther and hits harder.", Color.Hex(0xFFB52E),
            """<circle cx="64" cy="64" r="38"/><path d="M64 10v36M64 82v36M10 64h36M82 64h36"/><circle cx="64" cy="64" r="3"/>"""),
        new("missions", "New missions every day", "Finish them for money, parts and tools.", Color.Hex(0x4CC36B),
            """<rect x="26" y="22" width="76" height="92" rx="12"/><path d="M50 14h28v18H50zM44 72l14 14 28-30"/>"""),
        new("streak", "Keep the streak alive", "Every win in a row fills the case.", Color.Hex(0x62D9F5),
            """<path d="M64 14l15 33 36 4-27 25 8 36-32-18-32 18 8-36-27-25 36-4z"/>"""),
    ];

    /// <summary>
    /// The Id is also the key of the shared sprite. The lines are white so that the image's colour
    /// can tint them.
    /// </summary>
    public Sprite Picture => Sprite.Shared($"advert-{Id}", () => Sprite.Draw($"advert-{Id}", new Vector2(128),
        $"""<g fill="none" stroke="#fff" stroke-width="8" stroke-linecap="round" stroke-linejoin="round">{Emblem}</g>"""));

    /// <summary>
    /// Throws if no creative has the advert's identifier.
    /// </summary>
    public static HouseCreative Of(AdInfo ad) => All.First(creative => creative.Id == ad.CreativeIdentifier);
}
