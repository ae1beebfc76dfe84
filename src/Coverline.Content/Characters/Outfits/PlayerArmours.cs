/*
 * Paints one shared mesh in many ways: an armour is a set of textures, and no geometry changes
 * with it. The mesh comes from an outfit whose surfaces Livery.Wearer sorts into sections, cloth
 * for a livery's main texture and metal for its trim. The table gives the livery for an item id,
 * and its ToMaterials fills those sections in the same order. Both are built on first use and then
 * kept.
 */
using Coverline.Content.Modelling;
using static Coverline.Content.Characters.Headgear;
using static Coverline.Content.Characters.Bodywear;
using static Coverline.Engine.Color;

namespace Coverline.Content.Characters;

/// <summary>The player's one outfit, and the armours that the shop paints it with.</summary>
public static class PlayerArmours
{
    /// <summary>
    /// PlayerFigure looks this id up for the player and the shop's figure alike, so the table must
    /// keep a row for it.
    /// </summary>
    public const string DefaultId = "qz-Armor-Default";

    /// <summary>The armours by item id.</summary>
    public static IReadOnlyDictionary<string, Livery> All => field ??= Livery.Table(
        (DefaultId, 0x74835A, 0x414D36, Weave.Camouflage, 0x8F7A54),
        ("qz-Armor-Cindruf", 0x4A4644, 0xE0762C, Weave.Stripes, 0x38363A),
        ("qz-Armor-Graystone", 0x9199A1, 0x4F565F, Weave.Pixels, 0x555E69),
        ("qz-Armor-Hades", 0x26222A, 0xFF6A24, Weave.Veins, 0x4A2A2C),
        ("qz-Armor-Heirloom", 0x36488A, 0xC9A850, Weave.Scales, 0xC3CAD0),
        ("qz-Armor-Herringbone", 0xA38C68, 0x5F4C38, Weave.Herringbone, 0x60412C),
        ("qz-Armor-MoorGilet", 0x56744E, 0x27304E, Weave.Tartan, 0x7C4E68),
        ("qz-Armor-ProudLion", 0xE6D7B0, 0xB88A3C, Weave.Stripes, 0xE8B53A),
        ("qz-Armor-Silenthorn", 0x2F4A45, 0x141F22, Weave.Camouflage, 0x2A3038),
        ("qz-Armor-Xareni", 0x40306E, 0x45DDF5, Weave.Scales, 0x8A65D8),
        ("Christmas Armor", 0xC8342E, 0xF4F1EA, Weave.Herringbone, 0x2F7D4A));

    // What takes a livery is drawn in shades of white.
    public static Mesh Mesh => field ??= Livery.Wearer("Player", new Outfit(
        White,
        White.Shade(0.86f),
        Trimmed(Vest(White.Shade(0.85f)) + Pauldrons(White) + KneePads(White.Shade(0.8f)) + Cap(White) + Pack),
        Headset,
        Beard,
        Scarf(Hex(0x3E7FA6)),
        Belt(Palette.DarkWood),
        Holster(Palette.DarkWood))
    {
        Gloves = Palette.Rubber,
        Hair = Hex(0x4A3322),
    }.ToModel);

    /// <summary>
    /// Sits behind the back, since the face lies towards +Z, and 1.3 up from the ground.
    /// </summary>
    private static Gear Pack => tailor =>
        tailor.Chest.At(0, 1.3f, -0.155f).Box(White.Shade(0.95f), 0.22f, 0.26f, 0.06f, bevel: 0.02f);

    /// <summary>
    /// Hands the gear a copy of the tailor whose pen starts on metal, so what it draws lands in the
    /// trim's section.
    /// </summary>
    private static Gear Trimmed(Gear gear) => tailor => gear(tailor with { Pen = tailor.Pen.Of(Surface.Metal) });
}
