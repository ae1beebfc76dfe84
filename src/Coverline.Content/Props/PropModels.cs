/*
 * Draws the props' meshes with a pen. A property builds its mesh on first use and keeps it for
 * later readers, while LampLine and Bonds depend on an argument and build a new one at each call.
 * Moves such as At and Up count only for the calls chained after them, so a new statement on pen
 * starts at the origin again. PropParts.Shaped sizes colliders by the mesh's bounds, so a changed
 * outline here also changes what can be hit.
 */
using Coverline.Content.Modelling;
using static Coverline.Content.Modelling.Palette;

namespace Coverline.Content.Props;

/// <summary>The meshes of what can be shot. Each stands on its origin and shows its front to -Z, where the player is.</summary>
public static class PropModels
{
    /// <summary>
    /// Tied to the sling: TargetProps hangs that at 3.6, so its top is at 3.6 + 2.6 = 6.2, inside
    /// the pulley around 6.4 - 0.3 = 6.1. Change one and the others must follow.
    /// </summary>
    public const float GantryHeight = 6.4f;
    /// <summary>
    /// The height of the crossbar, where TargetProps.Line fastens the cable; the post itself goes
    /// on for another 0.4.
    /// </summary>
    public const float PoleHeight = 5;

    public static Mesh Barrel => field ??= Model.Mesh("Barrel", pen =>
    {
        pen.Cylinder(ExplosiveRed, 0.38f, 1.1f, 12).Up(1.1f).Disc(ExplosiveRed.Shade(0.7f), 0.34f, 12).At(0.18f, 0, 0)
            .Cylinder(Steel, 0.05f, 0.04f, 6);
        // Rims and bands have a radius of 0.395 against the wall's 0.38, or they would vanish into
        // it.
        pen.Steps(2, y: 1.06f).Cylinder(Iron, 0.395f, 0.045f, 12);
        pen.Up(0.24f).Steps(2, y: 0.58f).Cylinder(WarningYellow, 0.395f, 0.05f, 12);
        // Four signs, a quarter turn apart, keep one in view however the barrel is turned.
        HazardSign(pen.Around(4).At(0, 0.55f, -0.385f), 0.2f);
    });

    public static Mesh ElectricalBox => field ??= Model.Mesh("Electrical box", pen =>
    {
        pen.Block(Concrete, 1.3f, 0.2f, 0.8f, 0.03f).Up(0.2f).Block(SteelBlue, 1.1f, 1.5f, 0.6f, 0.04f).Up(1.5f)
            .Block(ExplosiveRed, 1.2f, 0.1f, 0.7f, 0.02f);
        // Keeps the place of the door's middle, from which the sign and the slats below are
        // measured.
        var door = pen.At(0, 1, -0.31f).Box(SteelBlue.Shade(1.2f), 0.92f, 1.24f, 0.03f);
        // The black bolt is as thick as the yellow triangle, so it is moved 0.015 further out to
        // keep their faces from coinciding.
        door.At(0, 0.2f, -0.03f).Glow(0.5f).Extrude(WarningYellow, 0.02f, (0, 0.32f), (0.34f, -0.26f), (-0.34f, -0.26f))
            .At(0, 0, -0.015f).Extrude(
                Black, 0.02f, (0.05f, 0.16f), (0.01f, 0), (0.09f, 0), (-0.05f, -0.22f), (-0.01f, -0.06f), (-0.09f, -0.06f));
        door.At(0, -0.38f, -0.02f).Row(4, y: 0.08f).Box(Iron, 0.6f, 0.03f, 0.02f);
        // Starts on top of the roof, at 0.2 + 1.5 + 0.1 = 1.8. Each of the three rods carries
        // three white rings, at 0.06, 0.16 and 0.26 above that.
        pen.Up(1.8f).Row(3, x: 0.34f).Cylinder(Iron, 0.025f, 0.4f, 5).Up(0.06f).Steps(3, y: 0.1f)
            .Frustum(White, 0.09f, 0.04f, 0.07f, 6);
        pen.MirrorX().Tube(
            Rubber, 0.045f, 0.045f, 5, new(0.55f, 1.3f, 0), new(0.75f, 1.1f, 0), new(0.78f, 0.1f, 0), new(1.3f, 0.03f, 0.3f));
    });

    public static Mesh Mine => field ??= Model.Mesh("Mine", pen =>
    {
        pen.Frustum(Olive, 0.46f, 0.4f, 0.2f, 10).Up(0.2f).Frustum(ExplosiveRed, 0.36f, 0.26f, 0.14f, 10).Up(0.14f)
            .Cylinder(WarningYellow, 0.13f, 0.07f)
            .Around(3).At(0, 0, 0.06f).Pitch(20).Cylinder(Steel, 0.012f, 0.22f, 4);
        // The sign stands beside the mine and makes the mesh lopsided, which is why
        // ExplosiveProps.Mine sets its collider by hand.
        HazardSign(pen.At(0.55f, 0, 0.1f).Block(Timber, 0.05f, 0.8f, 0.05f).At(0, 0.8f, -0.035f), 0.22f);
    });

    /// <summary>
    /// Raised by 0.04 so that the flat disc does not flicker against the ground. Nine flattened
    /// lumps along its edge form the rim.
    /// </summary>
    public static Mesh Crater => field ??= Model.Mesh("Crater", pen =>
        pen.Up(0.04f).Jitter(0.03f).Disc(Black.Mix(Dirt, 0.25f), 1.1f).Around(9).At(0, 0, 1.1f).Scale(1, 0.45f, 1)
            .Blob(Dirt.Shade(0.55f), 0.32f));

    public static Mesh Scrap => field ??= Model.Mesh("Scrap", pen => pen.Up(0.12f).Blob(Iron, 0.14f, 0.4f));

    public static Mesh Charge => field ??= Model.Mesh("Charge", pen =>
    {
        // Two layers of two blocks; the upper one ends at 0.19 + 0.18 = 0.37, where the box with
        // the aerial is set.
        pen.Steps(2, y: 0.19f).Row(2, z: 0.22f).Block(ExplosiveRed, 0.7f, 0.18f, 0.2f, 0.03f);
        pen.Row(2, x: 0.44f).Block(WarningYellow, 0.07f, 0.39f, 0.44f);
        pen.Up(0.37f).Block(Gunmetal, 0.26f, 0.1f, 0.2f, 0.015f).At(0.09f, 0.1f, 0).Cylinder(Steel, 0.01f, 0.35f, 4);
    });

    public static Mesh TrapBase => field ??= Model.Mesh("Trap", pen =>
    {
        pen.Block(Iron, 1.7f, 0.06f, 0.14f).Up(0.06f).Cylinder(WarningYellow, 0.26f, 0.05f);
        pen.MirrorX().At(0.78f, 0.14f, 0).AlongZ().Torus(Rust, 0.11f, 0.03f, 8);
        pen.Rod(Iron, new(0.85f, 0.06f, 0), new(1.1f, 0.3f, 0), 0.02f);
        // This plate is what the player aims at. TargetProps.Trap lays a separate collider over it
        // at (1.1, 0.8, -0.05), which has to move along with it.
        pen.At(1.1f, 0, 0).Block(Timber, 0.09f, 0.9f, 0.09f).At(0, 0.85f, -0.06f).AlongZ()
            .Cylinder(WarningYellow, 0.27f, 0.03f, 10)
            .Up(-0.012f).Cylinder(ExplosiveRed, 0.13f, 0.02f, 10);
    });

    /// <summary>Lies open towards +Z, hinged along X.</summary>
    public static Mesh TrapJaw => field ??= Model.Mesh("Jaw", pen =>
    {
        const int Teeth = 8;
        // Spreads the teeth over a half circle, from -78.75 to 78.75 degrees in steps of 22.5. The
        // half step keeps them off the ends, where the teeth of the two jaws would otherwise meet.
        for (var i = 0; i < Teeth; i++)
            pen.Turn(-90 + (i + 0.5f) * 180 / Teeth).At(0, 0, 0.62f).Block(Steel, 0.26f, 0.06f, 0.05f).Up(0.06f)
                .Cone(Silver, 0.07f, 0.18f, 4);
    });

    public static Mesh Chest => field ??= Model.Mesh("Chest", pen =>
    {
        // The brass bands are slightly larger than the chest in height and depth, so they show on
        // its faces.
        pen.Vary(0.08f).Block(Timber, 1.1f, 0.55f, 0.7f, 0.02f).Row(2, x: 0.8f).Block(Brass, 0.1f, 0.56f, 0.73f);
        pen.At(0, 0.44f, -0.36f).Box(Gold, 0.16f, 0.2f, 0.04f, 0.01f);
        // Squashed to 0.6, the heaps rise about 0.16 above the edge, which leaves them under the
        // closed lid's arch of 0.29.
        pen.Up(0.55f).Glow(0.4f).Row(3, x: 0.28f).Scale(1, 0.6f, 1).Blob(Gold, 0.26f);
    });

    /// <summary>About its hinge, which is the chest's top back edge.</summary>
    public static Mesh ChestLid => field ??= Model.Mesh("Lid", pen =>
    {
        (float, float)[] arch = [(0, 0), (-0.06f, 0.18f), (-0.24f, 0.29f), (-0.46f, 0.29f), (-0.64f, 0.18f), (-0.7f, 0)];
        // The bands reuse the arch at 1.04 times its size. As scaling starts from the hinge, they
        // are first moved 0.012 back, so they stand out behind as well as in front: from 0.012 to
        // -0.716, against 0 to -0.7.
        pen.Vary(0.08f).Profile(Wood, 1.1f, arch).At(0, 0, 0.012f).Row(2, x: 0.8f).Scale(1.04f).Profile(Brass, 0.1f, arch);
    });

    public static Mesh Crate => field ??= Model.Mesh("Crate", pen =>
    {
        // Boards of 0.28 at steps of 0.29 leave a thin gap between courses. The top one ends at
        // 1.17, just under the corner posts of 1.2, to which the sling's ropes reach.
        pen.Vary(0.1f).Up(0.02f).Steps(4, y: 0.29f).Block(Wood, 1.14f, 0.28f, 1.14f);
        pen.Corners(1.1f, 1.1f).Block(Timber, 0.12f, 1.2f, 0.12f);
        pen.Around(4).Beam(PaleWood, new(-0.5f, 0.08f, 0.58f), new(0.5f, 1.12f, 0.58f), 0.04f, 0.13f);
    });

    public static Mesh Bullseye => field ??= Model.Mesh("Bullseye", pen =>
    {
        pen.MirrorX().Beam(Timber, new(0.5f, 0, 0), new(0.15f, 1.5f, 0.08f), 0.07f)
            .Beam(Timber, new(0, 0, 0.7f), new(0, 1.5f, 0.1f), 0.07f);
        // Radii shrink from 0.55 to 0.11, and each disc is 0.01 nearer the player than the one
        // before, or the larger would hide it. Even rings are navy, so the centre is too.
        for (var ring = 0; ring < 5; ring++)
            pen.At(0, 1.3f, -0.06f - 0.01f * ring).AlongZ()
                .Cylinder(ring % 2 == 0 ? Navy : White, 0.55f - 0.11f * ring, 0.08f, 14);
    });

    public static Mesh Generator => field ??= Model.Mesh("Generator", pen =>
    {
        pen.Row(2, z: 0.7f).Block(Iron, 1.6f, 0.12f, 0.1f);
        pen.Up(0.12f).Block(Mustard, 1.5f, 0.85f, 0.85f, 0.06f).At(0.45f, 0.85f, 0).Cylinder(Iron, 0.06f, 0.4f, 6);
        pen.At(-0.3f, 0.55f, -0.43f).Row(5, y: 0.1f).Box(Gunmetal, 0.6f, 0.05f, 0.03f);
        pen.At(0.4f, 0.6f, -0.43f).Box(Gunmetal, 0.4f, 0.4f, 0.03f).Glow().Row(2, x: 0.16f).Box(Lime, 0.08f, 0.08f, 0.05f);
    });

    public static Mesh BarrierBoard => field ??= Model.Mesh("Barrier board", pen =>
    {
        // Seven stripes centred on the origin, from x -1.2 to 1.2. An odd number makes both ends
        // orange.
        for (var stripe = 0; stripe < 7; stripe++)
            pen.At(0.4f * (stripe - 3), 0, 0).Steps(2, y: 0.45f).Block(stripe % 2 == 0 ? Orange : White, 0.4f, 0.28f, 0.06f);
        pen.At(0, 0, 0.04f).Row(2, x: 1.2f).Block(Timber, 0.08f, 0.73f, 0.04f);
    });

    public static Mesh Trestle => field ??= Model.Mesh("Trestle", pen =>
    {
        pen.MirrorZ().Beam(Timber, new(0, 0, 0.4f), new(0, 1.3f, 0.03f), 0.09f).Up(0.4f).Box(Wood, 0.06f, 0.08f, 0.56f);
        pen.Up(1.4f).Glow(0.8f).Ball(WarningYellow, 0.1f, 6);
    });

    public static Mesh Gantry => field ??= Model.Mesh("Gantry", pen =>
    {
        pen.Vary(0.08f).MirrorX().MirrorZ().Beam(Timber, new(2.5f, 0, 1), new(2.1f, GantryHeight, 0.05f), 0.2f);
        // Sits on the legs where they are 2.6 high: there x is 2.5 - 0.4 * 2.6 / 6.4, about 2.34,
        // and the pair is some 1.23 apart. Work these out again if the legs or GantryHeight
        // change.
        pen.MirrorX().At(2.33f, 2.6f, 0).Box(Wood, 0.12f, 0.16f, 1.3f);
        pen.MirrorX().Beam(Wood, new(2.18f, GantryHeight - 1.1f, 0), new(1.2f, GantryHeight, 0), 0.14f);
        pen.Up(GantryHeight).Box(Timber, 4.9f, 0.28f, 0.28f).Up(-0.3f).AlongZ().Torus(Iron, 0.15f, 0.05f, 8);
    });

    /// <summary>The ropes over a crate, up to a gantry's pulley.</summary>
    public static Mesh Sling => field ??= Model.Mesh("Sling", pen => pen
        .Rod(Rope, new(0, 1.8f, 0), new(0, 2.6f, 0), 0.035f).MirrorX().MirrorZ()
            .Rod(Rope, new(0.52f, 1.2f, 0.52f), new(0, 1.8f, 0), 0.03f));

    public static Mesh Pole => field ??= Model.Mesh("Pole", pen =>
        pen.Frustum(Timber, 0.13f, 0.09f, PoleHeight + 0.4f, 6).Up(PoleHeight).Box(Wood, 0.7f, 0.1f, 0.1f).Row(2, x: 0.56f)
            .Cylinder(White, 0.04f, 0.18f, 5));

    /// <summary>An arrow that points down at its origin. It is white, to be tinted.</summary>
    public static Mesh Marker => field ??= Model.Mesh("Marker", pen =>
        pen.Glow(0.8f).Lathe(Color.White, 4, (0, 0), (0.26f, 0.36f), (0.1f, 0.36f), (0.1f, 0.66f), (0, 0.66f)));

    public static Mesh Stake => field ??= Model.Mesh("Stake", pen =>
        pen.Vary(0.1f).Frustum(Timber, 0.13f, 0.11f, 1.75f, 6).Up(1.75f).Cone(PaleWood, 0.11f, 0.12f, 6));

    /// <summary>About its middle.</summary>
    public static Mesh Padlock => field ??= Model.Mesh("Padlock", pen =>
    {
        pen.Up(-0.05f).Glow(0.35f).Box(Gold, 0.36f, 0.3f, 0.14f, 0.03f).At(0, 0, -0.07f).Box(Black, 0.045f, 0.13f, 0.02f);
        // A full ring, whose lower part is sunk into the body, which ends at 0.1; only the bow
        // above it shows.
        pen.Up(0.11f).AlongZ().Torus(Silver, 0.12f, 0.03f, 10);
    });

    /// <summary>A cable with lamps along +Z, which sags between its two ends.</summary>
    public static Mesh LampLine(float length) => Model.Mesh("Lamp line", pen =>
    {
        const int Spans = 8;
        // Nine points along half a sine wave: both ends at height 0 and the middle, i = 4, at
        // -0.35. The sag is the same for any length.
        Vector3[] points = [.. Enumerable.Range(0, Spans + 1)
            .Select(i => new Vector3(0, -0.35f * MathF.Sin(MathF.PI * i / Spans), length * i / Spans))];
        pen.Tube(Rubber, 0.03f, 0.03f, 4, points);
        // Leaves out the two ends, which are at the poles, so seven lamps hang from the cable.
        foreach (var point in points[1..^1])
            pen.At(point).Up(-0.16f).Cone(Iron, 0.16f, 0.16f, 6).Glow().Ball(Lantern, 0.1f, 6);
    });

    /// <summary>A rope around a standing person's waist and arms, which leads to a point.</summary>
    public static Mesh Bonds(Vector3 to) => Model.Mesh("Bonds", pen =>
    {
        pen.Up(1.05f).Steps(3, y: 0.06f).Scale(1, 1, 0.8f).Torus(Rope, 0.25f, 0.028f);
        // Leaves the waist on the side where the point lies, and dips to 1.02 on the way. For (-1,
        // 0.5, 2) it runs from (-0.2, 1.1, 0) through (-0.6, 1.02, 2) to the point, which is
        // measured from the person's feet.
        pen.Tube(Rope, 0.028f, 0.028f, 5, new(0.2f * MathF.Sign(to.X), 1.1f, 0), to with { X = to.X * 0.6f, Y = 1.02f }, to);
    });

    /// <summary>A yellow diamond with a flame, facing -Z.</summary>
    private static void HazardSign(Pen pen, float size) => pen.Scale(size).Glow(0.3f)
        .Extrude(WarningYellow, 0.1f, (0, 1), (1, 0), (0, -1), (-1, 0))
        .At(0, 0, -0.05f)
            .Extrude(Black, 0.1f, (0.05f, 0.58f), (0.32f, -0.1f), (0.15f, -0.45f), (-0.17f, -0.45f), (-0.32f, -0.1f));
}
