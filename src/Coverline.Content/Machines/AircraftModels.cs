/*
 * Draws the hull and rotor meshes that Aircraft hangs on its objects. Moves of the pen add up
 * along a chain of calls, while a pen kept in a variable, such as side, starts several chains from
 * the same place. The helicopter's rotors are meshes apart so that they can spin, whereas the
 * transport's propellers are part of its hull. Aircraft repeats coordinates from here for its
 * mounting points, so the two have to change together.
 */
using static Coverline.Content.Modelling.Palette;

namespace Coverline.Content.Machines;

/// <summary>The aircraft, nose towards +Z and centred on their hulls. A fuselage's rings are listed from tail to nose.</summary>
[SharedAcrossGames]
public static class AircraftModels
{
    /// <summary>
    /// The colours come before the meshes that use them, since static initializers run in textual
    /// order.
    /// </summary>
    private static readonly Color JetGrey = Color.Hex(0x8492A0);
    private static readonly Color Canopy = Color.Hex(0x2F5E7E);

    public static Mesh Jet { get; } = Model.Mesh("jet", p =>
    {
        p.AlongZ().Loft(JetGrey, 8, new(-5.6f, 1.5f, 1), new(-3, 2.1f, 1.32f), new(1, 1.9f, 1.4f), new(3.8f, 1.12f, 1.1f),
            new(5.3f, 0.72f, 0.72f));
        // Radius 0.36 is half the last ring's width of 0.72, so the cone carries the body on
        // without a step, to z = 7.
        p.At(0, 0, 5.3f).AlongZ().Cone(Slate, 0.36f, 1.7f);
        p.At(0, 0.55f, 2.9f).Scale(0.42f, 0.48f, 1.45f).Ball(Canopy, 1);

        var side = p.MirrorX();
        side.Up(-0.08f).Slab(JetGrey, 0.14f, (0.8f, 2.6f), (1.6f, 0.6f), (4.7f, -1.9f), (4.7f, -2.8f), (0.8f, -2.6f));
        // The red tip is thicker and slightly larger than the wing it covers, as surfaces in the
        // same plane would flicker.
        side.Up(-0.1f).Slab(EnemyRed, 0.18f, (4, -1.32f), (4.72f, -1.88f), (4.72f, -2.82f), (4, -2.78f));
        side.Slab(JetGrey, 0.1f, (0.7f, -3.6f), (2.7f, -5.2f), (2.7f, -5.9f), (0.7f, -5.5f));
        side.At(0.75f, 0.35f, 0).Roll(-16).Profile(JetGrey, 0.1f, (-2.9f, 0), (-4.7f, 2), (-5.5f, 2), (-5.2f, 0))
            .Profile(EnemyRed, 0.13f, (-4.32f, 1.6f), (-4.69f, 2.02f), (-5.52f, 2.02f), (-5.46f, 1.6f));
        side.At(0.95f, -0.28f, 0.8f).Box(Slate, 0.62f, 0.62f, 2.4f, 0.08f).At(0, 0, 1.19f).Box(Black, 0.48f, 0.48f, 0.06f);
        // After AlongZ, Up moves along Z: the flame starts 0.9 behind the nozzle, at -7.1, and
        // widens until it meets it at -6.2.
        side.At(0.42f, 0, -6.2f).AlongZ().Frustum(Iron, 0.34f, 0.44f, 0.8f).Up(-0.9f).Glow().Frustum(Flame, 0.04f, 0.27f, 0.9f);
    });

    public static Mesh Helicopter { get; } = Model.Mesh("helicopter", p =>
    {
        p.AlongZ().Loft(Olive, 8, new(-2.4f, 0.84f, 0.9f), new(-1.2f, 2.1f, 2.1f), new(1.3f, 2.2f, 2.2f), new(2.6f, 1.6f, 1.44f),
            new(3.3f, 0.6f, 0.6f));
        p.At(0, 0.32f, 1.85f).Scale(0.88f, 0.78f, 1.25f).Ball(Canopy, 1);
        // The shaft stands at 1.15 + 0.25 = 1.4 and ends at 1.95, the height of the Mast object
        // that carries the main rotor.
        p.At(0, 1.15f, -0.5f).Box(Olive.Shade(0.85f), 1.2f, 0.6f, 2.3f, 0.18f).At(0, 0.25f, 0.5f).Cylinder(Iron, 0.12f, 0.55f);
        p.Rod(Olive, new(0, 0.15f, -2.2f), new(0, 0.5f, -6.8f), 0.42f, endRadius: 0.17f);
        p.Rod(EnemyRed, new(0, 0.3f, -4.2f), new(0, 0.35f, -4.9f), 0.35f, endRadius: 0.31f);
        p.Profile(Olive, 0.12f, (-6, 0.4f), (-6.9f, 2), (-7.4f, 2), (-7, -0.1f));
        p.At(0, 0.45f, -5.7f).Box(Olive, 2, 0.08f, 0.6f);
        p.At(0, -0.85f, 2.3f).Ball(Iron, 0.26f).AlongZ().Cylinder(Gunmetal, 0.06f, 1.2f);

        var side = p.MirrorX();
        side.At(1.03f, 0.15f, -0.1f).Box(Canopy, 0.1f, 0.6f, 1).Up(-0.55f).Box(EnemyRed, 0.1f, 0.16f, 1.6f);
        side.At(0.45f, 1.2f, -2.1f).AlongZ().Cylinder(Iron, 0.2f, 0.6f);
        side.At(1.45f, -0.35f, -0.3f).Box(Olive, 1.1f, 0.1f, 0.8f).At(0.35f, -0.3f, -0.65f).AlongZ().Cylinder(Iron, 0.27f, 1.4f);
        side.Tube(Iron, 0.06f, 0.06f, 5, new(1.1f, -1.55f, -1.6f), new(1.1f, -1.55f, 1.8f), new(1.1f, -1.3f, 2.3f));
        side.Row(2, z: 1.9f).Rod(Iron, new(0.6f, -0.85f, 0.1f), new(1.1f, -1.55f, 0.1f), 0.05f);
    });

    public static Mesh Transport { get; } = Model.Mesh("transport", p =>
    {
        // Laid along Z, a ring's own Z offset points down: 0.3 lowers the nose to the dome's
        // height of -0.3, and -1.2 lifts the tail.
        p.AlongZ().Loft(Khaki, 10, new(-11, 0.7f, 0.6f, Z: -1.2f), new(-4.5f, 3.6f, 3.6f), new(6, 3.6f, 3.6f),
            new(8.4f, 2.6f, 2.4f, Z: 0.3f));
        p.At(0, -0.3f, 8.4f).AlongZ().Scale(1.3f, 1.2f, 1.2f).Dome(Iron, 1, 10);
        p.At(0, 0.85f, 7).Box(Canopy, 2.3f, 0.7f, 1.7f, 0.25f);
        p.Profile(Khaki, 0.3f, (-6.8f, 1.3f), (-9.4f, 5.8f), (-11, 5.8f), (-11, 1.2f))
            .Profile(EnemyRed, 0.34f, (-8.8f, 4.8f), (-9.15f, 5.4f), (-11.02f, 5.4f), (-11.02f, 4.8f));

        var side = p.MirrorX();
        side.Up(1.55f).Slab(Khaki, 0.32f, (0, 2.6f), (14, 1.7f), (14, 0.2f), (0, -1.1f));
        side.Up(1.3f).Slab(Khaki, 0.2f, (0, -8.2f), (5, -9.7f), (5, -10.9f), (0, -10.9f));
        side.At(1.6f, -1.1f, 0).Box(Olive, 1, 1.1f, 5, 0.35f);
        side.At(1.7f, 0.45f, 1).Row(5, z: 1.6f).Box(Canopy, 0.12f, 0.35f, 0.35f);
        var engine = side.At(6.2f, 1.3f, 1).Row(2, x: 3.8f).AlongZ()
            .Lathe(Olive, 8, (0.25f, 0), (0.55f, 1), (0.55f, 2.6f), (0.3f, 3));
        engine.Up(3).Cone(Iron, 0.25f, 0.5f).Around(4).At(0.85f, 0.1f, 0).Box(Black, 1.5f, 0.04f, 0.2f);
    });

    /// <summary>
    /// Both rotor radii must match those that Aircraft passes to Blurred, or the smear would not
    /// fit the circle of the blades.
    /// </summary>
    public static Mesh MainRotor { get; } = Rotor("main-rotor", radius: 5.4f, blades: 4);

    public static Mesh TailRotor { get; } = Rotor("tail-rotor", radius: 0.95f, blades: 2);

    /// <summary>What a rotor of radius 1 smears into at speed, for a transparent material.</summary>
    public static Mesh RotorBlur { get; } = Model.Mesh("rotor-blur", p => p.Vary(0).Disc(Gunmetal, 1, 20));

    /// <summary>
    /// Drawn at radius 1, then scaled: a blade reaches from 0.02 to 0.98, with a yellow band near
    /// its tip. The hub comes before Around, so it is drawn once.
    /// </summary>
    private static Mesh Rotor(string name, float radius, int blades) => Model.Mesh(name, p => p.Scale(radius)
        .Box(Iron, 0.09f, 0.04f, 0.09f).Around(blades).At(0.5f, 0, 0).Box(Gunmetal, 0.96f, 0.012f, 0.06f)
        .At(0.45f, 0, 0).Box(WarningYellow, 0.07f, 0.014f, 0.062f));
}
