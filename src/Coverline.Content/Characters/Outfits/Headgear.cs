/*
 * Makes the hair, hats, masks and eyewear that go on the head. As in Bodywear, each member gives a
 * Gear that draws when it is called, and larger pieces are built by adding a new delegate to a
 * simpler one, which then runs first. Head is used for what wraps the skull and Face for what sits
 * on its front. The skull is at most 0.18 wide and 0.21 deep, so hair, bands and hats have to be
 * larger in turn to cover one another.
 */
using Coverline.Content.Modelling;

namespace Coverline.Content.Characters;

/// <summary>Hair, hats and masks. Heights count from the eyes.</summary>
public static class Headgear
{
    private static readonly Color Lens = Color.Hex(0x1B2430);

    public static Gear ShortHair => tailor =>
    {
        var hair = tailor.Outfit.Hair;
        // At 0.055 the hair is 0.192 wide over a skull of 0.18, so it stands out by 0.006 on each
        // side. A headband, 0.202 wide at 0.04, still clears it.
        tailor.Head.BoxLoft(hair, 0.5f, new(0.055f, 0.192f, 0.222f, Z: -0.002f), new(0.11f, 0.172f, 0.215f, Z: 0.004f),
            new(0.138f, 0.1f, 0.13f, Z: 0.008f));
        Nape(tailor);
    };

    /// <summary>The hair that shows under a hat.</summary>
    public static Gear Nape => tailor => tailor.Head.BoxLoft(
        tailor.Outfit.Hair, 0.6f, new(-0.06f, 0.14f, 0.07f, Z: -0.068f), new(-0.01f, 0.186f, 0.1f, Z: -0.064f),
        new(0.06f, 0.19f, 0.17f, Z: -0.03f));

    /// <summary>
    /// The added piece hangs from 0.085 to -0.19 and is shifted back, which leaves the face free.
    /// </summary>
    public static Gear LongHair => ShortHair + (tailor => tailor.Head.BoxLoft(
        tailor.Outfit.Hair, 0.6f, new(-0.19f, 0.19f, 0.09f, Z: -0.085f), new(-0.06f, 0.225f, 0.17f, Z: -0.045f),
        new(0.085f, 0.2f, 0.2f, Z: -0.02f)));

    public static Gear Ponytail => ShortHair + (tailor =>
        tailor.Head.Tube(tailor.Outfit.Hair, 0.042f, 0.014f, 6, new(0, 0.07f, -0.09f), new(0, 0.06f, -0.16f),
            new(0, -0.04f, -0.185f), new(0, -0.16f, -0.16f)));

    public static Gear Moustache => tailor =>
        tailor.Face.MirrorX().At(0.018f, -0.058f, 0.004f).Roll(-14).Box(tailor.Outfit.Hair, 0.04f, 0.014f, 0.014f);

    /// <summary>
    /// Already contains the moustache, so an outfit needs only one of the two.
    /// </summary>
    public static Gear Beard => Moustache + (tailor =>
    {
        tailor.Head.BoxLoft(tailor.Outfit.Hair, 0.45f, new(-0.15f, 0.09f, 0.09f, Z: 0.06f),
            new(-0.088f, 0.16f, 0.16f, Z: 0.033f));
        tailor.Head.BoxLoft(tailor.Outfit.Hair, 0.45f, new(-0.1f, 0.16f, 0.15f, Z: 0.028f), new(-0.05f, 0.184f, 0.14f, Z: 0.02f),
            new(0.05f, 0.19f, 0.05f, Z: 0.022f));
    });

    public static Gear Sunglasses => tailor =>
    {
        tailor.Face.MirrorX().At(0.04f, -0.018f, 0.004f).Taper(Lens, 0.044f, 0.034f, 0.012f, 0.066f, 0.014f);
        // A ring only 0.008 high right round the head serves as both arms of the glasses.
        tailor.Head.Up(0.011f).BoxLoft(Palette.Black, 0.45f, new(-0.004f, 0.188f, 0.218f), new(0.004f, 0.188f, 0.218f));
    };

    public static Gear Headset => tailor =>
    {
        tailor.Head.MirrorX().At(0.088f, -0.018f, 0).AlongX().Frustum(Palette.Gunmetal, 0.042f, 0.032f, 0.032f, 6);
        // The microphone is on one side only, so this tube uses the head's pen without the mirror.
        // It bends from the ear to just in front of the mouth.
        tailor.Head.Tube(Palette.Black, 0.005f, 0.009f, 4, new(-0.11f, -0.03f, 0.01f), new(-0.09f, -0.07f, 0.09f),
            new(-0.03f, -0.078f, 0.125f));
    };

    public static Gear GasMask => tailor =>
    {
        tailor.Head.BoxLoft(Palette.Rubber, 0.5f, new(-0.145f, 0.1f, 0.1f, Z: 0.06f), new(-0.07f, 0.18f, 0.17f, Z: 0.045f),
            new(0.05f, 0.19f, 0.15f, Z: 0.043f));
        // Once the pen lies along Z, Up moves it forwards: 0.015 puts the glowing disc 0.001 in
        // front of the rim, which is 0.014 thick.
        tailor.Face.MirrorX().At(0.041f, 0.002f, 0.012f).AlongZ().Cylinder(Palette.Iron, 0.033f, 0.014f).Up(0.015f).Glow(0.8f)
            .Disc(Palette.EnemyRed, 0.025f, 8);
        // A pitch of 90 degrees would point the filter straight ahead; 112 lets it droop by 22.
        // The pairs are radius and height, a neck of 0.026 that widens to a canister of 0.04.
        tailor.Face.At(0, -0.075f, 0.01f).Pitch(112)
            .Lathe(Palette.Steel, 8, (0.026f, 0), (0.026f, 0.02f), (0.04f, 0.025f), (0.04f, 0.07f));
    };

    public static Gear Helmet(Color colour, Color band) => Nape + (tailor =>
    {
        var head = tailor.Head.Pitch(-7);
        // A ring's colour holds until another is given, so the band that starts at 0.05 must be
        // ended by naming the main colour again at 0.078.
        head.Loft(colour, 10, new(0.028f, 0.262f, 0.3f), new(0.05f, 0.236f, 0.268f, Colour: band),
            new(0.078f, 0.232f, 0.262f, Colour: colour),
            new(0.13f, 0.185f, 0.21f), new(0.158f, 0.08f, 0.1f));
        head.Loft(colour.Shade(0.9f), 10, new(-0.025f, 0.245f, 0.2f, Z: -0.05f), new(0.04f, 0.225f, 0.2f, Z: -0.03f));
        // The chin straps use the head's own pen and not the tilted one, so they follow the jaw
        // whatever the helmet's tilt.
        tailor.Head.MirrorX().Beam(Palette.DarkWood, new(0.094f, 0.02f, 0.035f), new(0.055f, -0.125f, 0.055f), 0.006f, 0.016f);
    });

    public static Gear Beret(Color colour) => Nape + (tailor =>
    {
        tailor.Head.Loft(Palette.Black, 10, new(0.045f, 0.215f, 0.25f), new(0.075f, 0.215f, 0.25f));
        // The shift to one side and the roll make the crown sag over the band, which stays level.
        tailor.Head.At(0.018f, 0.068f, 0).Roll(-13)
            .Loft(colour, 10, new(0, 0.2f, 0.23f), new(0.035f, 0.265f, 0.27f), new(0.075f, 0.16f, 0.18f));
        tailor.Face.At(-0.035f, 0.095f, 0.022f).Box(Palette.Gold, 0.022f, 0.028f, 0.01f);
    });

    public static Gear Cap(Color colour) => Nape + (tailor =>
    {
        tailor.Head.BoxLoft(colour, 0.55f, new(0.045f, 0.196f, 0.228f),
            new(0.12f, 0.185f, 0.215f, Z: 0.004f), new(0.14f, 0.13f, 0.16f));
        tailor.Face.Up(0.05f).Pitch(9)
            .Slab(colour.Shade(0.8f), 0.01f, (-0.085f, -0.02f), (-0.07f, 0.07f), (0, 0.09f), (0.07f, 0.07f), (0.085f, -0.02f));
    });

    /// <summary>A bush hat, a fedora or a straw hat, by its measures.</summary>
    public static Gear BrimmedHat(Color colour, Color band, float brim = 0.18f, float crown = 0.1f, float droop = 0.025f) =>
        Nape + (tailor => tailor.Head.Up(0.06f).Pitch(-6).Loft(colour, 10,
            new(-droop, 2 * brim, 2.1f * brim), new(0.008f, 0.215f, 0.245f, Colour: band),
            new(0.038f, 0.208f, 0.238f, Colour: colour),
            new(crown, 0.18f, 0.21f), new(crown + 0.008f, 0.1f, 0.14f)));

    /// <summary>
    /// The two rings at 0.08 and 0.082 make a sharp step from 0.228 to 0.2 in width, which reads as
    /// a turned-up edge.
    /// </summary>
    public static Gear Beanie(Color colour) => tailor => tailor.Head.Pitch(-8).Loft(colour.Shade(0.85f), 8,
        new(0.035f, 0.228f, 0.262f), new(0.08f, 0.228f, 0.262f, Colour: colour), new(0.082f, 0.2f, 0.23f),
        new(0.135f, 0.16f, 0.19f), new(0.165f, 0.06f, 0.08f));

    public static Gear FurHat(Color fur) => tailor =>
    {
        var head = tailor.Head.Jitter(0.005f).Vary(0.08f);
        head.BoxLoft(fur, 0.5f, new(0.04f, 0.225f, 0.255f), new(0.13f, 0.235f, 0.265f), new(0.16f, 0.16f, 0.19f));
        head.MirrorX().At(0.108f, -0.1f, -0.015f).Taper(fur, 0.03f, 0.16f, 0.07f, 0.04f, 0.17f);
        tailor.Face.At(0, 0.09f, 0.028f).Roll(45).Box(Palette.EnemyRed, 0.034f, 0.034f, 0.012f);
    };

    /// <summary>A hood with a rim round the face, which may be fur.</summary>
    public static Gear Hood(Color colour, Color rim, float rimThickness = 0.018f) => tailor =>
    {
        tailor.Head.Of(Surface.Cloth).BoxLoft(colour, 0.65f,
            new(-0.17f, 0.2f, 0.17f, Z: -0.04f), new(-0.07f, 0.245f, 0.23f, Z: -0.035f), new(0.07f, 0.24f, 0.25f, Z: -0.028f),
            new(0.145f, 0.15f, 0.2f, Z: -0.005f));
        // The pitch stands the ring upright round the face. Half the thickness is added to the
        // radius so that a thicker rim grows outwards and does not close over the face: 0.134 for
        // 0.018, 0.14 for 0.03.
        tailor.Head.At(0, -0.015f, 0.085f).Pitch(96).Scale(0.82f, 1.6f, 1).Vary(0.07f)
            .Torus(rim, 0.125f + rimThickness / 2, rimThickness);
    };

    /// <summary>Covers the face below the eyes.</summary>
    public static Gear Mask(Color colour) => tailor => tailor.Head.BoxLoft(colour, 0.55f,
        new(-0.19f, 0.02f, 0.02f, Z: 0.11f), new(-0.12f, 0.15f, 0.2f, Z: 0.022f), new(-0.05f, 0.195f, 0.25f, Z: 0.014f),
        new(-0.018f, 0.194f, 0.236f, Z: 0.008f));

    public static Gear Balaclava(Color colour) => Mask(colour) + (tailor =>
    {
        tailor.Head.BoxLoft(colour, 0.5f, new(0.03f, 0.194f, 0.226f), new(0.1f, 0.17f, 0.2f), new(0.134f, 0.09f, 0.11f));
        // Closes the sides and back at eye level. Its front is at -0.03 + 0.17 / 2 = 0.055, well
        // behind the face at 0.105, so the slit between mask and cap stays open.
        tailor.Head.At(0, 0, -0.03f).BoxLoft(colour, 0.5f, new(-0.03f, 0.2f, 0.17f), new(0.04f, 0.2f, 0.17f));
    });

    public static Gear SkullMask => tailor =>
    {
        tailor.Head.BoxLoft(Palette.White, 0.45f, new(-0.13f, 0.09f, 0.07f, Z: 0.085f), new(-0.05f, 0.165f, 0.1f, Z: 0.082f),
            new(0.07f, 0.17f, 0.1f, Z: 0.075f));
        // The half turn makes negative Z point forwards, so the red pupils at -0.002 lie in front
        // of the black sockets.
        var bone = tailor.Face.At(0, 0, 0.028f).Turn(180).Vary(0);
        bone.MirrorX().At(0.034f, 0.005f, 0).Roll(14).Panel(Palette.Black, 0.044f, 0.036f).At(0, 0, -0.002f).Glow()
            .Panel(Palette.EnemyRed, 0.014f, 0.012f);
        bone.Up(-0.038f).Panel(Palette.Black, 0.016f, 0.022f).Up(-0.045f).Row(4, x: 0.016f).Panel(Palette.Black, 0.005f, 0.03f);
    };

    public static Gear Headband(Color colour) => tailor =>
    {
        tailor.Head.BoxLoft(colour, 0.48f, new(0.04f, 0.202f, 0.234f), new(0.072f, 0.2f, 0.234f));
        tailor.Head.MirrorX().Beam(colour, new(0, 0.055f, -0.115f), new(0.045f, -0.06f, -0.16f), 0.03f, 0.006f);
    };

    /// <summary>Goggles over the eyes, or pushed up by <paramref name="height"/>.</summary>
    public static Gear Goggles(Color lens, float height = 0) => tailor =>
    {
        // Raised goggles also move forwards to clear the brow or a helmet: a height of 0.085 adds
        // 0.017 to the depth.
        var strap = tailor.Face.At(0, height + 0.004f, 0.01f + height * 0.2f);
        strap.Box(Palette.Rubber, 0.155f, 0.056f, 0.04f, bevel: 0.014f);
        // The lenses sit at 0.021, just beyond the frame's half depth of 0.02, so the frame does
        // not hide them.
        strap.At(0, 0, 0.021f).Turn(180).Glow(0.35f).MirrorX().At(0.034f, 0, 0).Panel(lens, 0.056f, 0.03f);
    };

    public static Gear Laurel(Color colour) => tailor =>
        tailor.Head.Up(0.07f).Pitch(-10).Around(12).At(0, 0, 0.108f).Roll(60).Pitch(25)
            .Taper(colour, 0.034f, 0.06f, 0.012f, 0, 0);

    /// <summary>An antique helmet with a tall crest.</summary>
    public static Gear Crest(Color metal, Color plume) => Helmet(metal, metal) + (tailor => tailor.Head.Profile(
        plume, 0.035f, (0.08f, 0.14f), (0.14f, 0.22f), (0.02f, 0.28f), (-0.12f, 0.24f), (-0.21f, 0.1f),
        (-0.2f, -0.04f), (-0.12f, 0.06f)));
}
