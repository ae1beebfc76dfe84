using System.Collections.Frozen;

namespace Coverline.Content.Places;

/// <summary>
/// Every piece of scenery by name. Any location may use any piece, and none is drawn before a level asks for it.
/// </summary>
[SharedAcrossGames]
public static class Catalogue
{
    public static IReadOnlyList<(string Name, Piece[] Pieces)> Kits { get; } =
    [
        ("plants", Plants.All), ("rocks", Rocks.All), ("covers", Covers.All), ("clutter", Clutter.All), ("forest", ForestKit.All),
        ("farm", FarmKit.All), ("canyon", CanyonKit.All), ("town", TownKit.All), ("industry", IndustryKit.All),
        ("graveyard", GraveyardKit.All), ("pirate", PirateKit.All), ("concert", ConcertKit.All), ("military", MilitaryKit.All),
        ("skyline", Skylines.All),
    ];

    private static readonly FrozenDictionary<string, Piece> ByName =
        Kits.SelectMany(kit => kit.Pieces).ToDictionary(piece => piece.Name).ToFrozenDictionary();

    public static Piece? Find(string name) => ByName.GetValueOrDefault(name);

    public static Piece Named(string name) => ByName[name];

    /// <summary>The names that share the most pairs of letters with a mistyped one.</summary>
    public static IEnumerable<string> NamesLike(string name) => ByName.Keys
        .OrderByDescending(known =>
        Enumerable.Range(0, Math.Max(0, name.Length - 1)).Count(i => known.Contains(name.Substring(i, 2))))
        .ThenBy(known => known.Length).Take(3);
}
