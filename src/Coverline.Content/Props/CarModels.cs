/*
 * Draws the car meshes, each on first use and then kept. DrawBody makes the shell that Body and
 * Police share, and each of these adds its own load on the roof. Wheels, doors, bonnet and bumpers
 * are meshes of their own, which CarProp sets in place.
 */
using Coverline.Content.Modelling;
using static Coverline.Content.Modelling.Palette;

namespace Coverline.Content.Props;

/// <summary>An off-road car with its nose to +Z, and the parts that can come off it, each about its own middle.</summary>
public static class CarModels
{
    private static readonly Color Paint = Color.Hex(0xB9A36F);

    public static Mesh Body => field ??= Model.Mesh("Car", pen => DrawBody(pen, Paint)
        .At(0, 1.87f, -0.9f).Block(Olive, 1.1f, 0.24f, 1.2f, 0.07f).Row(2, z: 0.6f).Block(DarkWood, 1.14f, 0.26f, 0.07f));

    /// <summary>All of a patrol car but its wheels.</summary>
    public static Mesh Police => field ??= Model.Mesh("Police car", pen =>
    {
        DrawBody(pen, FriendWhite).Up(0.9f).Box(Navy, 1.8f, 0.26f, 3.7f);
        // The bonnet and bumpers are drawn into this mesh, with the sizes and places that CarProp
        // gives to the loose ones, because a patrol car gets only wheels added.
        pen.At(0, 1.21f, 1.36f).Pitch(6).Box(Navy, 1.5f, 0.08f, 1.15f, 0.03f);
        pen.Up(0.55f).Row(2, z: 4.2f).Box(Steel, 1.86f, 0.17f, 0.18f, 0.04f);
        pen.At(0, 1.87f, -0.3f).Block(Gunmetal, 1.3f, 0.06f, 0.3f).Glow().Row(2, x: 0.76f).Block(Cyan, 0.5f, 0.24f, 0.26f, 0.05f);
    });

    /// <summary>
    /// Lowering by half the width puts the middle at the origin. The hub is 0.03 wider than the
    /// tyre, so it shows by 0.015 on both sides.
    /// </summary>
    public static Mesh Wheel => field ??= Model.Mesh("Wheel", pen =>
        pen.AlongX().Up(-0.15f).Cylinder(Rubber, 0.42f, 0.3f, 12).Up(-0.015f).Cylinder(Steel, 0.21f, 0.33f, 8));

    public static Mesh Door => field ??= Model.Mesh("Door", pen =>
        pen.Box(Paint.Shade(0.9f), 0.06f, 0.56f, 1.15f, 0.02f).Box(EnemyRed, 0.075f, 0.16f, 1.15f).At(0, 0.18f, -0.38f)
            .Box(Gunmetal, 0.1f, 0.04f, 0.16f));

    /// <summary>
    /// The tilt follows the shell, whose profile falls 0.12 over 1.2 metres there, or nearly 6
    /// degrees.
    /// </summary>
    public static Mesh Bonnet => field ??= Model.Mesh("Bonnet", pen => pen.Pitch(6).Box(Paint, 1.5f, 0.08f, 1.15f, 0.03f)
        .Box(EnemyRed, 0.4f, 0.09f, 1.16f));

    public static Mesh Bumper => field ??= Model.Mesh("Bumper", pen => pen.Box(Steel, 1.86f, 0.17f, 0.18f, 0.04f));

    /// <summary>
    /// Returns the pen as it came, still at the car's origin, so callers measure their additions
    /// from the ground.
    /// </summary>
    private static Pen DrawBody(Pen pen, Color paint)
    {
        pen.Up(0.4f).Block(Gunmetal, 1.5f, 0.2f, 3.9f);
        pen.Profile(paint, 1.76f, (-2, 0.55f), (-2, 1.2f), (0.75f, 1.2f), (1.95f, 1.08f), (2.02f, 0.55f));
        // The roof ends at 1.2 + 0.58 + 0.09 = 1.87, the height at which Body and Police place
        // their loads.
        pen.At(0, 1.2f, -0.62f).Taper(Glass, 1.68f, 0.58f, 2.7f, 1.5f, 2.3f, -0.16f).At(0, 0.58f, -0.16f)
            .Block(paint, 1.58f, 0.09f, 2.42f, 0.03f);
        pen.MirrorX().Beam(paint, new(0.82f, 1.2f, 0.72f), new(0.74f, 1.8f, 0.36f), 0.1f)
            .At(0, 0, -1.94f).Steps(2, z: 1.35f).Beam(paint, new(0.82f, 1.2f, 0), new(0.74f, 1.8f, 0), 0.11f);
        pen.MirrorX().At(0.88f, 0.92f, 0).Row(2, z: 2.5f).Box(Gunmetal, 0.24f, 0.09f, 1.05f, 0.03f);
        pen.At(0, 0.86f, 2).Box(Gunmetal, 0.9f, 0.34f, 0.06f).MirrorX().At(0.65f, 0.03f, -0.02f).AlongZ().Glow()
            .Cylinder(Lantern, 0.13f, 0.06f);
        pen.MirrorX().At(0.72f, 1, -2).Glow(0.7f).Box(EnemyRed, 0.2f, 0.14f, 0.05f);
        pen.At(0, 1.14f, 1.3f).Box(Iron, 1.1f, 0.08f, 0.8f);
        return pen;
    }
}
