/*
 * Maps each enemy skin to an outfit put together from Headgear and Bodywear, and models the armour
 * that goes over some enemies as separate meshes. Of is the way in: its switch writes most outfits
 * out in full and leaves the statues and the snipers to Statue and Sniper, which hold what those
 * share. The meshes draw through the same pens, but ModularPlates reuses the ordinary gear on a
 * tailor, while the heavy helmet and plate are shaped directly and measured from their own joint.
 */
using Coverline.Content.Modelling;
using static Coverline.Content.Characters.Headgear;
using static Coverline.Content.Characters.Bodywear;
using static Coverline.Engine.Color;

namespace Coverline.Content.Characters;

/// <summary>The enemies' skins. Each has an outline of its own, and red that shows from every side.</summary>
public static class EnemyOutfits
{
    /// <summary>
    /// The red that marks an enemy. A new skin needs it on gear that can be seen from the front,
    /// the sides and the back, such as armbands, a scarf or a headband.
    /// </summary>
    private static readonly Color Accent = Palette.EnemyRed, Leather = Hex(0x54392A);
    private static readonly Color Marble = Palette.Marble, Bronze = Palette.Bronze;

    /// <summary>
    /// Makes a new outfit at each call. A value without a case of its own gets the last one, the
    /// dark coat with hat and tie, so a skin added to the enum will not fail but will look like
    /// that one. Gear is drawn over the body, so pieces worn together must differ in size where
    /// they meet.
    /// </summary>
    public static Outfit Of(DuskelEnemy skin) => skin switch
    {
        DuskelEnemy.AeronGraveyard => new(Hex(0x4B4668), Hex(0x2E2B3E),
            Hood(Hex(0x4B4668), Hex(0x37334E)), SkullMask, Scarf(Accent), Skirts(Hex(0x4B4668), 0.42f),
            Belt(Leather), Cuffs(Accent))
        { Gloves = Palette.Rubber },
        DuskelEnemy.AeronStandard => new(Hex(0x525A66), Hex(0x3E444E),
            Balaclava(Hex(0x2A2D33)), Headband(Accent), Vest(Hex(0x30343B)), Patch(Accent),
            Belt(Palette.Rubber), KneePads(Palette.Rubber))
        { Gloves = Palette.Rubber, Skin = Outfit.Fair },
        DuskelEnemy.AeronTennis =>
            new(Accent, Hex(0xDDD8C8), ShortHair, Headband(Accent), Sunglasses, Cuffs(Palette.White), Sash(Leather, true))
            { HasShorts = true, HasShortSleeves = true, HasShoes = true, Girth = 1, Boots = Palette.White, Hair = Hex(0xB98A3E) },
        DuskelEnemy.ArcticStandard => new(Hex(0x6C7F92), Hex(0x4A5868),
            Hood(Hex(0x6C7F92), Hex(0xD8CCB4), 0.03f), Goggles(Palette.Orange), Mask(Accent), Skirts(Hex(0x6C7F92), 0.72f),
            Belt(Palette.Iron), Armbands(Accent))
        { Gloves = Palette.Iron, Girth = 1.22f },
        DuskelEnemy.ArcticStatue1 =>
            Statue(Marble, ShortHair, Beard, Laurel(Marble.Shade(0.85f)), Skirts(Marble, 0.5f), Sash(Accent)),
        DuskelEnemy.ArcticStatue2 => Statue(Bronze, Crest(Bronze.Shade(0.85f), Accent), Pauldrons(Bronze.Shade(0.85f)),
            Skirts(Bronze, 0.66f), Guards(Bronze.Shade(0.85f))),
        DuskelEnemy.ArcticWinter => new(Hex(0xCDD3D8), Hex(0xB9C1C8),
            FurHat(Hex(0x6E6258)), Beard, Scarf(Accent), Armbands(Accent), Skirts(Hex(0xCDD3D8), 0.68f), Belt(Leather))
        { Camouflage = Hex(0x7F8B97), Gloves = Leather, Skin = Outfit.Fair },
        DuskelEnemy.GhilliesSuitFarm => Sniper(Hex(0xC2A04E), Hex(0x97783A), BrimmedHat(Palette.Hay, Accent, brim: 0.24f)),
        DuskelEnemy.GhilliesSuitForest => Sniper(Hex(0x4F7038), Hex(0x34522F), ShortHair + Headband(Accent)),
        DuskelEnemy.GhilliesSuitStandard => Sniper(Hex(0x7C7C48), Hex(0x62553A), BrimmedHat(Hex(0x62553A), Accent)),
        DuskelEnemy.GhilliesSuitWinter => Sniper(Hex(0xDDE3E8), Hex(0xA4B0BA), Beanie(Accent)),
        DuskelEnemy.Modular1 => new(Hex(0x9A8A62), Hex(0x867852),
            Helmet(Hex(0x6F6547), Accent), Goggles(Palette.Mustard, 0.085f), Headset, Vest(Hex(0x5C543C)), Patch(Accent),
            Armbands(Accent), Radio, KneePads(Palette.Iron))
        { Camouflage = Hex(0x5F5A3C), Gloves = Leather, Skin = Outfit.Brown },
        DuskelEnemy.Modular2 => new(Hex(0x47505A), Hex(0x3A414A), Helmet(Hex(0x2F353C), Accent), GasMask, Armbands(Accent),
            Belt(Palette.Rubber), Pockets(Hex(0x3A414A)))
        { Gloves = Palette.Rubber, Boots = Palette.Rubber, Girth = 1.18f },
        DuskelEnemy.Soldat => new(Hex(0x66705C), Hex(0x4E5648),
            Helmet(Hex(0x4C5547), Accent), Moustache, Skirts(Hex(0x66705C), 0.48f), Belt(Leather),
            Buttons(Palette.Brass), Armbands(Accent))
        { Skin = Outfit.Fair },
        DuskelEnemy.SoldatOldTown =>
            new(Hex(0x77704C), Hex(0x4C4A3A), Beret(Accent), Beard, Scarf(Accent), Sash(Leather, true), Belt(Leather))
            { HasShortSleeves = true },
        DuskelEnemy.SoldierLPMountain => new(Hex(0x7A5E42), Hex(0x565040),
            BrimmedHat(Hex(0x565040), Accent), Beard, Scarf(Accent), Backpack(Palette.Olive, Accent),
            Belt(Leather, false), KneePads(Leather))
        { Hair = Hex(0x7A4A26), Skin = Outfit.Fair, Gloves = Leather },
        DuskelEnemy.SoldierLPStandard => new(Hex(0x6A7645), Hex(0x5C673D),
            Cap(Accent), Vest(Hex(0x434B31)), Armbands(Accent), Belt(Leather), KneePads(Hex(0x434B31)))
        { Camouflage = Hex(0x3B4229), Gloves = Palette.Rubber },
        _ => new(Hex(0x363B4A), Hex(0x2F3340),
            BrimmedHat(Hex(0x2A2D36), Accent, brim: 0.17f, crown: 0.125f, droop: 0.004f), Sunglasses, ShirtAndTie(Accent),
            Skirts(Hex(0x363B4A), 0.78f), Armbands(Accent))
        { HasShoes = true, Boots = Palette.Black, Skin = Outfit.Fair },
    };

    /// <summary>The layer of plates that the second modular soldier may wear.</summary>
    public static Mesh ModularPlates => Model.Mesh("Modular plates", pen =>
    {
        var plate = Hex(0x2C3138);
        // Adding Gear delegates gives one that calls them from left to right. Modular2's own
        // outfit has no vest, patch, pauldrons, guards or knee pads, so nothing here doubles what
        // the soldier already wears.
        var gear = Vest(plate) + Patch(Accent) + Pauldrons(Accent.Shade(0.85f)) + Guards(plate) + KneePads(plate);
        // Only the gear is drawn, not the body. The tailor gets Modular2's outfit so that the
        // plates are made for the soldier who wears them.
        gear(new Tailor(pen, Of(DuskelEnemy.Modular2)));
    });

    /// <summary>The heavy helmet that a first shot knocks off, modelled about the middle of the skull.</summary>
    public static Mesh HeavyHelmet => Model.Mesh("Heavy helmet", plain =>
    {
        // Uses the same scale as the heads do, so the sizes below can be compared with those in
        // Headgear.
        var pen = plain.Scale(Tailor.HeadScale);
        // At 0.285 by 0.335 the shell is larger than the widest ring of Helmet, 0.262 by 0.3.
        pen.BoxLoft(Palette.Steel, 0.6f,
            new(-0.14f, 0.24f, 0.29f, Z: 0.02f), new(-0.03f, 0.285f, 0.335f, Z: 0.012f), new(0.09f, 0.285f, 0.33f, Z: 0.008f),
            new(0.16f, 0.21f, 0.25f), new(0.18f, 0.1f, 0.12f));
        // The slit reaches 0.172 + 0.01 = 0.182, just beyond the shell's front at about 0.177. The
        // bars below are placed from the slit, at 0.01 - 0.085 = -0.075.
        pen.At(0, 0.01f, 0.172f).Box(Palette.Black, 0.17f, 0.034f, 0.02f).Up(-0.085f).Row(4, x: 0.03f)
            .Box(Palette.Iron, 0.012f, 0.05f, 0.016f);
        // A stripe from front to back in pairs of depth and height. Its peak of 0.205 stands 0.025
        // above the top of the shell.
        pen.Profile(Accent, 0.05f, (0.18f, 0.06f), (0.135f, 0.175f), (0, 0.205f), (-0.135f, 0.175f), (-0.17f, 0.03f));
    });

    /// <summary>The breastplate that a first shot knocks off, modelled about the chest's joint.</summary>
    public static Mesh HeavyPlate => Model.Mesh("Heavy plate", plain =>
    {
        // Widens and deepens the plate but leaves its heights alone: the ring of 0.42 by 0.37
        // comes out as 0.454 by 0.407.
        var pen = plain.Scale(1.08f, 1, 1.1f);
        pen.BoxLoft(Palette.Steel, 0.55f, new(-0.19f, 0.38f, 0.34f, Z: 0.025f), new(0.05f, 0.42f, 0.37f, Z: 0.02f),
            new(0.17f, 0.33f, 0.31f, Z: 0.005f), new(0.235f, 0.25f, 0.24f));
        // Heights here count from the chest's joint and not from the ground as in Bodywear, so the
        // two sets of numbers can't be mixed.
        pen.At(0, 0, 0.2f)
            .Extrude(Accent, 0.02f, (-0.1f, 0.05f), (0, 0), (0.1f, 0.05f), (0.1f, -0.01f), (0, -0.07f), (-0.1f, -0.01f));
        // The four studs lie evenly about the middle, the outer ones at 1.5 * 0.055 = 0.083 before
        // scaling.
        pen.At(0, -0.14f, 0.197f).Row(4, x: 0.055f).Box(Palette.Iron, 0.018f, 0.018f, 0.014f);
    });

    /// <summary>
    /// Makes a figure of one material. Short sleeves and shorts turn the limbs from cloth to skin,
    /// which is the material itself; hair and boots are slightly darker so that they still stand
    /// out, and IsCarved makes the face follow. Gear must be given in the same material by the
    /// caller, with red added where it should show.
    /// </summary>
    private static Outfit Statue(Color stuff, params Gear[] gear) => new(stuff, stuff, gear)
    {
        Skin = stuff,
        Hair = stuff.Shade(0.88f),
        Boots = stuff.Shade(0.9f),
        HasShortSleeves = true,
        HasShorts = true,
        IsCarved = true,
    };

    /// <summary>
    /// The hat comes before Ghillie, whose strips depend on the faces drawn so far, so the same
    /// fringe falls differently under each hat.
    /// </summary>
    private static Outfit Sniper(Color one, Color other, Gear hat) =>
        new(one, other, hat, Mask(Accent), Ghillie(one, other)) { Camouflage = other, Gloves = other.Shade(0.7f) };
}
