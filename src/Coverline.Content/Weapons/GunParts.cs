/*
 * Adds the standard parts of a gun to a pen, as extension methods that chain. Parts that move the
 * pen while drawing hand back the one they were given, so the next part starts from the gun's
 * origin again; OnBore instead returns a pen moved to the barrel and turned along it. Positions
 * are fixed in the gun's frame, so a body must be shaped to meet them.
 */
using Coverline.Content.Modelling;

namespace Coverline.Content.Weapons;

/// <summary>
/// The pieces that guns share. A gun's origin is the middle of its grip, +Z is the line of fire and the butt is at -0.3.
/// </summary>
internal static class GunParts
{
    /// <summary>The height of the barrel above the grip.</summary>
    public const float Bore = 0.085f;

    public const float SightLine = 0.16f;

    private static readonly Color Dark = Palette.Gunmetal, Glass = Color.Hex(0x58B8E8);

    /// <summary>A pen on the axis of the barrel, along which upright shapes grow forward.</summary>
    public static Pen OnBore(this Pen pen) => pen.Up(Bore).AlongZ();

    /// <summary>
    /// The tube narrows from 1.3 times the radius to the radius itself, and both distances are
    /// measured from the grip.
    /// </summary>
    public static Pen Barrel(this Pen pen, Color colour, float from, float to, float radius = 0.013f)
    {
        // The black mouth lies 0.001 beyond the end, clear of the tube's own end surface.
        pen.OnBore().Lathe(colour, 8, (radius * 1.3f, from), (radius, to)).Up(to + 0.001f).Disc(Palette.Black, radius * 0.6f, 6);
        return pen;
    }

    /// <summary>
    /// Takes the muzzle's distance; the block is centred 0.035 behind it and 0.08 long, so it ends
    /// 0.005 beyond.
    /// </summary>
    public static Pen MuzzleBrake(this Pen pen, float at, float width = 0.042f)
    {
        pen.At(0, Bore, at - 0.035f).Box(Dark, width, 0.034f, 0.08f, bevel: 0.008f).Row(2, z: 0.028f)
            .Box(Palette.Black, width + 0.002f, 0.016f, 0.014f);
        return pen;
    }

    public static Pen Scope(this Pen pen, Color colour, float length = 0.3f, float bell = 0.028f, Color? glass = null)
    {
        const float Eyepiece = -0.055f, Tube = 0.016f;
        // The default length puts the front at 0.245. The length must exceed 0.17, or the tube's
        // two inner points below would change places.
        var front = Eyepiece + length;
        var axis = pen.Up(SightLine).AlongZ();
        axis.Lathe(colour, 8, (0.022f, Eyepiece), (0.022f, Eyepiece + 0.05f), (Tube, Eyepiece + 0.07f), (Tube, front - 0.1f),
            (bell, front - 0.06f), (bell, front));
        axis.Up(front + 0.001f).Glow(0.6f).Disc(glass ?? Glass, bell * 0.8f, 8);
        var saddle = pen.At(0, SightLine, Eyepiece + length * 0.45f);
        saddle.Cylinder(Dark, 0.012f, 0.034f, 6).AlongX().Cylinder(Dark, 0.012f, 0.032f, 6);
        saddle.Up(-0.018f).Row(2, z: length * 0.3f).Box(Palette.Iron, 0.028f, 0.07f, 0.016f);
        return pen;
    }

    public static Pen PistolGrip(this Pen pen, Color colour) =>
        pen.Profile(colour, 0.032f, (-0.012f, 0.06f), (0.032f, 0.06f), (0.006f, -0.058f), (-0.04f, -0.05f));

    public static Pen Trigger(this Pen pen) => pen
        .Profile(Dark, 0.01f, (0.02f, 0.012f), (0.075f, 0.012f), (0.088f, 0.055f), (0.08f, 0.055f),
            (0.07f, 0.019f), (0.02f, 0.019f))
        .Beam(Palette.Steel, new(0, 0.055f, 0.042f), new(0, 0.026f, 0.05f), 0.006f);

    /// <summary>
    /// The drop is the depth below 0.06, and the curve carries the foot forward. With 0.17, 0.06
    /// and 0.07 the front corner is at Z 0.23, Y -0.11. The middle points take less than half of
    /// the curve, which bows the sides.
    /// </summary>
    public static Pen Magazine(this Pen pen, Color colour, float drop, float length = 0.07f, float curve = 0) =>
        pen.Profile(colour, 0.028f,
            (0.1f, 0.06f), (0.1f + length, 0.06f), (0.1f + length + curve / 3, 0.05f - drop / 2),
            (0.1f + length + curve, 0.06f - drop), (0.1f + curve, 0.04f - drop), (0.1f + curve / 4, 0.04f - drop / 2));

    public static Pen Bolt(this Pen pen)
    {
        pen.Rod(Palette.Silver, new(0.01f, Bore + 0.01f, 0.01f), new(0.055f, Bore - 0.02f, 0), 0.005f, 4)
            .At(0.057f, Bore - 0.022f, 0).Ball(Palette.Black, 0.012f, 5);
        return pen;
    }

    /// <summary>A bipod, folded forward under the barrel.</summary>
    public static Pen Bipod(this Pen pen, float at)
    {
        // One leg is drawn, and the mirrored pen adds the other across X.
        pen.MirrorX().Beam(Palette.Iron, new(0.018f, 0.045f, at), new(0.03f, 0.025f, at + 0.2f), 0.012f);
        return pen;
    }

    public static Pen Vents(this Pen pen, float at, int count, float width)
    {
        // The slots are 0.002 wider than the body whose width is passed, so they show on both
        // sides. The row is centred on the given distance.
        pen.At(0, Bore, at).Row(count, z: 0.045f).Box(Palette.Black, width + 0.002f, 0.012f, 0.028f);
        return pen;
    }

    public static Pen ButtPad(this Pen pen)
    {
        // The pad spans -0.311 to -0.289, so a stock must reach back to about -0.29 to touch it.
        pen.At(0, 0.035f, -0.3f).Box(Palette.Rubber, 0.044f, 0.135f, 0.022f, bevel: 0.007f);
        return pen;
    }
}
