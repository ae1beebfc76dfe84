/*
 * Holds one bow mesh and the tables of finishes that colour it and the arrows. The mesh is drawn
 * on its first read and then kept, so bows differ only in their materials. Draw ties the string's
 * middle to one bone and its ends to another, and BowRig binds its two transforms in that order
 * and moves the second to bend the string.
 */
using Coverline.Content.Characters;
using Coverline.Content.Modelling;
using static Coverline.Engine.Color;

namespace Coverline.Content.Weapons;

/// <summary>The recurve bow, and the finishes that the shop paints it and its arrows with.</summary>
public static class Bows
{
    /// <summary>
    /// BowRig looks this id up in the table below for a new bow's materials, so a row must keep it
    /// as its key.
    /// </summary>
    public const string DefaultId = "qz-Weapon-Default";

    /// <summary>How far the string rests behind the grip.</summary>
    internal const float Brace = 0.17f;

    /// <summary>
    /// An index into the transforms that BowRig passes to Bind, where 1 is the draw target and 0
    /// the bow itself. Both orders must change together.
    /// </summary>
    internal const int StringBone = 1;

    /// <summary>The bows by item id.</summary>
    public static IReadOnlyDictionary<string, Livery> All => field ??= Livery.Table(
        (DefaultId, 0xA8743F, 0x86582E, Weave.Stripes, 0x54392A),
        ("qz-Weapon-Agrimor", 0x6F8A45, 0x39482B, Weave.Camouflage, 0x4A3A2A),
        ("qz-Weapon-Blower", 0xE0862C, 0x2B3036, Weave.Stripes, 0x3C424A),
        ("qz-Weapon-DreamCatcher", 0x3FB0A6, 0xF2E6C8, Weave.Herringbone, 0xB5623A),
        ("qz-Weapon-Eldarion", 0xE9EDE0, 0x62A06C, Weave.Veins, 0xC9B060),
        ("qz-Weapon-Eternal", 0x27356E, 0x9FE4FF, Weave.Veins, 0xC3CAD0),
        ("qz-Weapon-Hades", 0x26222A, 0xFF6A24, Weave.Veins, 0x8A2420),
        ("qz-Weapon-ProudLion", 0xF2C141, 0xB07A22, Weave.Scales, 0xF0E6CC),
        ("qz-Weapon-Sharpshooter", 0x9199A1, 0x3C424A, Weave.Pixels, 0x2B3036),
        ("qz-Weapon-Silenthorn", 0x2F4A45, 0x141F22, Weave.Camouflage, 0x8E9AA5),
        ("qz-Weapon-Vamenthor", 0x8E1F34, 0x1E1620, Weave.Scales, 0x2A2430),
        ("qz-Weapon-Whisperwind ", 0xDDF0FA, 0x7DBCE6, Weave.Stripes, 0x6F97B8),
        ("qz-Weapon-Xareni", 0x6A45C8, 0x45DDF5, Weave.Scales, 0x2C2250),
        ("qz-Weapon-YewWarp", 0xC9924E, 0x6E3A20, Weave.Herringbone, 0x3F6238),
        ("Christmas Bow", 0xF4F1EA, 0xC8342E, Weave.Stripes, 0x2F7D4A));

    /// <summary>The arrows' finishes by item id.</summary>
    public static IReadOnlyDictionary<string, Livery> ArrowFinishes => field ??= Livery.Table(
        ("qz-Arrow-Default", 0xFFFFFF, 0xE8DCC8, Weave.Stripes, 0xFFFFFF),
        ("qz-Arrow-Explosive", 0xFFFFFF, 0xF5C22B, Weave.Stripes, 0xFFFFFF),
        ("qz-Arrow-Fire", 0xFFFFFF, 0xFF8F2E, Weave.Veins, 0xFFFFFF),
        ("qz-Arrow-Piercing", 0xFFFFFF, 0xAED6EA, Weave.Scales, 0xFFFFFF),
        ("qz-Arrow-Stealth", 0xB0B0C0, 0x606078, Weave.Pixels, 0xFFFFFF));

    /// <summary>Upright about its grip and shooting along +Z. It takes the materials of a <see cref="Livery"/>.</summary>
    public static Mesh Mesh => field ??= Livery.Wearer("Bow", () => Model.Of(Draw));

    private static void Draw(Pen pen)
    {
        // The string ends at this height, between the limb's sections at 0.59 and 0.65, where the
        // limb curves back to meet it.
        const float Tip = 0.62f;
        pen.Loft(Palette.DarkWood, 6, new(-0.06f, 0.036f, 0.046f), new(0, 0.04f, 0.054f), new(0.06f, 0.036f, 0.046f));
        // The second pen has Y negated, so the heights below are distances from the grip and one
        // edit changes both limbs alike.
        foreach (var half in new[] { pen, pen.Scale(1, -1, 1) })
        {
            // Pairs run forward, then up. The riser starts at 0.055, inside the grip's end at
            // 0.06, and passes the limb's start at 0.16, so neither joint shows a gap.
            half.Of(Surface.Metal).Profile(White, 0.036f, (0.022f, 0.055f), (0.06f, 0.11f), (0.035f, 0.15f), (0.05f, 0.22f),
                (-0.015f, 0.19f), (-0.03f, 0.1f), (-0.02f, 0.055f));
            half.Of(Surface.Cloth).BoxLoft(White, 0.5f,
                new(0.16f, 0.05f, 0.05f, Z: 0.01f), new(0.28f, 0.062f, 0.052f, Z: -0.005f), new(0.4f, 0.056f, 0.046f, Z: -0.06f),
                new(0.51f, 0.044f, 0.038f, Z: -0.135f), new(0.59f, 0.032f, 0.03f, Z: -0.16f),
                new(0.65f, 0.024f, 0.024f, Z: -0.145f));
            half.Of(Surface.Metal).Rod(White, new(0, 0.635f, -0.152f), new(0, 0.72f, -0.085f), 0.018f, 5, endRadius: 0.002f);
            // Only the middle follows the string's bone. A full draw moves it 0.4 back, from Z
            // -0.17 to -0.57, while the tips stay, which makes the V.
            half.Glow(0.6f).Loft(Palette.Cream, 4, new(0, 0.007f, 0.007f, Z: -Brace, Bone: StringBone),
                new(Tip, 0.007f, 0.007f, Z: -Brace, Bone: 0));
        }
    }
}
