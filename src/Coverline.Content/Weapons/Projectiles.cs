/*
 * Draws the bullet, the rocket and an arrow for each type, and keeps the meshes after their first
 * use. The pens are turned so that Up means forward, and lengths are laid out backward from the
 * tip at the origin. Warhead alone stands on its base, which lets the rocket launcher put it on
 * its tube.
 */
using Coverline.Content.Modelling;
using static Coverline.Content.Modelling.Palette;

namespace Coverline.Content.Weapons;

/// <summary>What hand weapons fire. Each flies along +Z with its tip at the origin.</summary>
public static class Projectiles
{
    /// <summary>
    /// BowRig also shifts its arrow models forward by this length, which brings the nock to their
    /// origin.
    /// </summary>
    public const float ArrowLength = 0.78f;

    private static readonly Color Copper = Color.Hex(0xD98A4E);

    /// <summary>A rifle bullet 0.12 m long: larger than life, for the camera that follows it.</summary>
    public static Mesh Bullet => field ??= Model.Mesh("Bullet", pen => pen.AlongZ().Up(-0.12f).Vary(0.1f).Loft(Brass, 14,
        new(0, 0.021f, 0.021f), new(0.016f, 0.028f, 0.028f), new(0.036f, 0.028f, 0.028f, Colour: Rust),
        new(0.041f, 0.028f, 0.028f, Colour: Copper),
        new(0.065f, 0.027f, 0.027f), new(0.087f, 0.02f, 0.02f), new(0.105f, 0.011f, 0.011f, Colour: Silver),
        new(0.12f, 0.001f, 0.001f)));

    public static Mesh Rocket => field ??= Model.Mesh("Rocket", pen =>
    {
        // The step back equals the warhead's height, which puts its tip at the origin. The motor
        // then fills the 0.3 behind it.
        var axis = pen.AlongZ().Up(-0.34f);
        Warhead(axis);
        axis.Up(-0.3f).Cylinder(Iron, 0.02f, 0.3f).Around(4)
            .Extrude(Steel, 0.004f, (0, 0.14f), (0.075f, 0.04f), (0.075f, -0.02f), (0, 0));
    });

    /// <summary>
    /// The first request for one type draws the arrows of all types.
    /// </summary>
    private static Dictionary<ArrowType, Mesh> Arrows => field ??= Enum.GetValues<ArrowType>()
        .ToDictionary(type => type, type => Model.Mesh(type.ToString(), pen => DrawArrow(pen.AlongZ(), type)));

    /// <summary>
    /// A value that the enum does not declare has no entry and throws.
    /// </summary>
    public static Mesh Arrow(ArrowType type) => Arrows[type];

    /// <summary>The head of a rocket, standing on the pen and 0.34 m high.</summary>
    internal static void Warhead(Pen pen) =>
        pen.Loft(Olive.Shade(0.8f), 8, new(0, 0.045f, 0.045f), new(0.1f, 0.11f, 0.11f, Colour: WarningYellow),
            new(0.125f, 0.11f, 0.11f, Colour: Olive), new(0.16f, 0.11f, 0.11f), new(0.3f, 0.03f, 0.03f, Colour: Steel),
            new(0.34f, 0.015f, 0.015f));

    private static void DrawArrow(Pen tip, ArrowType type)
    {
        var (shaft, feathers) = type switch
        {
            ArrowType.ExplosiveArrow => (Iron, WarningYellow),
            ArrowType.PiercingArrow => (Silver, SteelBlue),
            ArrowType.FireArrow => (DarkWood, Flame),
            ArrowType.StealthArrow => (Black, Violet),
            _ => (PaleWood, White),
        };
        var nock = tip.Up(-ArrowLength);
        // The shaft stops 0.05 short of the tip, inside the head, so it does not poke through the
        // point.
        nock.Cylinder(shaft, 0.007f, ArrowLength - 0.05f, 5).Around(3)
            .Extrude(feathers, 0.002f, (0, 0.16f), (0.028f, 0.11f), (0.032f, 0.015f), (0, 0.035f));
        if (type == ArrowType.PiercingArrow)
            tip.Lathe(Silver, 4, (0.008f, -0.16f), (0.018f, -0.12f), (0, 0));
        else
            tip.Around(type == ArrowType.StealthArrow ? 3 : 2)
                .Extrude(type == ArrowType.StealthArrow ? Iron : Steel, 0.005f, (0, 0), (0.028f, -0.085f), (0, -0.065f));

        // Three charges sit 0.016 off the axis, around the shaft, and run from 0.22 to 0.1 behind
        // the tip.
        if (type == ArrowType.ExplosiveArrow)
            tip.Up(-0.22f).Around(3).At(0, 0, 0.016f).Cylinder(ExplosiveRed, 0.014f, 0.12f, 6).Up(0.05f)
                .Cylinder(WarningYellow, 0.016f, 0.02f, 6);
        // The half turn makes the fire grow back towards the nock: the lantern runs from 0.08 to
        // 0.18 behind the tip, and the flames trail to about 0.25.
        if (type == ArrowType.FireArrow)
            tip.Up(-0.08f).Pitch(180).Glow().Lathe(Lantern, 6, (0.01f, 0), (0.026f, 0.03f), (0, 0.1f)).Around(4)
                .At(0, 0.03f, 0.014f).Pitch(8).Cone(Flame, 0.016f, 0.14f, 4);
    }
}
