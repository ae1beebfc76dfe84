/*
 * Holds the named base colours that modelling recipes hand to a Pen's shapes, and a helper that
 * blends two of them. The fields are set once and shared, so changing one recolours every recipe
 * that names it. A Pen shifts each face's brightness by up to 3.5% unless told otherwise, so drawn
 * faces only come close to these values.
 */
using static Coverline.Engine.Color;

namespace Coverline.Content.Modelling;

/// <summary>The world's colours. Scenery keeps to the calm ones, so that the signal colours always mean something.</summary>
public static class Palette
{
    // Signals: an enemy's accent, a friend's clothes, an explosive and its mark.
    public static readonly Color EnemyRed = Hex(0xD8322A), FriendWhite = Hex(0xF2F5F8), FriendBlue = Hex(0x8CC8F0);
    public static readonly Color ExplosiveRed = Hex(0xC9281E), WarningYellow = Hex(0xF5C22B);

    public static readonly Color Bark = Hex(0x5E4330), Timber = Hex(0x6B4A31), Wood = Hex(0x96693F), PaleWood = Hex(0xC49C66);
    public static readonly Color OldWood = Hex(0x85786A), DarkWood = Hex(0x443024), Rope = Hex(0xC2A878);

    public static readonly Color Pine = Hex(0x2F6247), Moss = Hex(0x6B8E3F), Leaf = Hex(0x5A9440), Lime = Hex(0x93B449);
    public static readonly Color Autumn = Hex(0xD19A3A), Wheat = Hex(0xE0B552), Hay = Hex(0xD6B45E), Cactus = Hex(0x5C8A55);

    public static readonly Color Stone = Hex(0x94928C), DarkStone = Hex(0x64666B),
        PaleStone = Hex(0xC9C0AE), Slate = Hex(0x4E5B6C);
    public static readonly Color Concrete = Hex(0xA3A5A2), Asphalt = Hex(0x4A4D54), Brick = Hex(0x9A5B45), Dirt = Hex(0x9A7850);
    public static readonly Color Sand = Hex(0xE8D29C), Ochre = Hex(0xD39A54), Snow = Hex(0xF0F5FC), Ice = Hex(0xAED6EA);

    /// <summary>
    /// BarnRed stays duller than EnemyRed, its channels spanning 0x35 to 0x9C against 0x2A to 0xD8,
    /// and White leans warm where FriendWhite leans blue, which keeps scenery apart from the
    /// signals.
    /// </summary>
    public static readonly Color Cream = Hex(0xEEDDBB), Terracotta = Hex(0xBE6A42),
        BarnRed = Hex(0x9C4535), White = Hex(0xECE9E1);
    public static readonly Color Canvas = Hex(0xD9CBA8), Khaki = Hex(0xB3A073), Olive = Hex(0x66703F), Teal = Hex(0x3F8A88);
    public static readonly Color Navy = Hex(0x2E3F5C), SteelBlue = Hex(0x527896), Orange = Hex(0xE0862C), Mustard = Hex(0xD2A63C);

    public static readonly Color Steel = Hex(0x8E9AA5), Silver = Hex(0xC3CAD0), Iron = Hex(0x3C424A), Gunmetal = Hex(0x2B3036);
    public static readonly Color Rust = Hex(0x9C5632), Brass = Hex(0xC79F45), Gold = Hex(0xF2C141), Verdigris = Hex(0x62A08C);
    /// <summary>
    /// Black is not zero in any channel, so on a Radiant part, where only true black vanishes, it
    /// still adds a little light.
    /// </summary>
    public static readonly Color Rubber = Hex(0x26272B), Black = Hex(0x17181C), Glass = Hex(0x3F6077), Water = Hex(0x4FA8C0);
    public static readonly Color Marble = Hex(0xC4C1B8), Bronze = Hex(0x5E8F7E);

    public static readonly Color Lantern = Hex(0xFFD27A), Flame = Hex(0xFF8F2E), Magenta = Hex(0xFF3FB4);
    public static readonly Color Violet = Hex(0x8A55F0), Cyan = Hex(0x45DDF5);

    /// <summary>
    /// Passes amount to Color.Lerp without clamping it here; being an extension, it chains in a
    /// recipe, as in Rust.Mix(Iron, 0.3f).
    /// </summary>
    public static Color Mix(this Color colour, Color other, float amount) => Color.Lerp(colour, other, amount);
}
