/*
 * Draws the meshes that GroundUnits assembles into tanks, turrets and launchers, and the rounds
 * that Munitions fires. Each mesh is held in a static property and shared by whatever uses it.
 * Hull, turret and barrel are separate so that each can turn about its own origin, and a changed
 * outline here may need new offsets in GroundUnits and TankSection. Guns and missiles point
 * towards +Z.
 */
using static Coverline.Content.Modelling.Palette;

namespace Coverline.Content.Machines;

/// <summary>Tanks, emplacements and their ammunition. What turns is a mesh of its own, with its pivot at the origin.</summary>
[SharedAcrossGames]
public static class GroundModels
{
    /// <summary>
    /// Stands above the meshes because static initializers run in textual order and the builders
    /// use it.
    /// </summary>
    private static readonly Color Drab = Olive.Shade(0.82f);

    public static Mesh TankHull { get; } = Model.Mesh("tank-hull", p =>
    {
        p.Profile(Olive, 2.3f, (-2.9f, 0.45f), (-3.1f, 1.4f), (1.9f, 1.5f), (3.2f, 1), (2.7f, 0.45f));
        p.At(0, 1.44f, -2.2f).Row(4, z: 0.3f).Box(Iron, 1.6f, 0.06f, 0.16f);
        p.At(0, 1.42f, 1.9f).Cylinder(Drab, 0.32f, 0.14f);

        // From here x counts from the middle of a track, 1.45 out, and MirrorX repeats each shape
        // on the other side.
        var side = p.MirrorX().At(1.45f, 0, 0);
        side.Profile(Rubber, 0.62f, (-2.3f, 0), (-3.05f, 0.55f), (-2.9f, 1.05f), (2.9f, 1.05f), (3.1f, 0.6f), (2.3f, 0));
        // Six wheels 0.88 apart have their centres from -2.2 to 2.2, just inside the track's flat
        // underside of -2.3 to 2.3.
        side.At(0.28f, 0.42f, 0).Row(6, z: 0.88f).AlongX().Cylinder(Drab, 0.37f, 0.08f, 10).Cylinder(Iron, 0.12f, 0.13f);
        side.Up(1.12f).Box(Olive, 0.76f, 0.14f, 6.2f, 0.04f).At(0.36f, -0.14f, 0).Row(4, z: 1.42f).Box(Drab, 0.06f, 0.36f, 1.36f);
        side.At(0, 1.19f, -1.9f).Block(Khaki, 0.5f, 0.3f, 1.1f, 0.04f);
        side.At(-0.1f, 1.3f, 2.8f).Box(Iron, 0.26f, 0.22f, 0.2f).At(0, 0, 0.1f).Glow(0.6f).Box(Lantern, 0.18f, 0.14f, 0.03f);
    });

    public static Mesh TankTurret { get; } = Model.Mesh("tank-turret", p =>
    {
        p.BoxLoft(Olive, 0.45f, new(0, 2, 2.6f), new(0.3f, 2.4f, 3.2f), new(0.85f, 1.8f, 2.5f, Z: -0.15f));
        p.At(0.4f, 0.85f, -0.3f).Cylinder(Drab, 0.36f, 0.2f).At(0, 0.36f, 0).Box(Gunmetal, 0.1f, 0.12f, 0.5f).AlongZ()
            .Cylinder(Gunmetal, 0.03f, 0.9f);
        p.At(0, 0.45f, -1.7f).Box(Khaki, 1.4f, 0.45f, 0.45f, 0.08f);
        // At height 0.45 the turret's side is about 1.12 out and leans some 29 degrees, so the
        // plates lie nearly flush with it.
        p.MirrorX().At(1.12f, 0.45f, 0).Roll(26).Box(EnemyRed, 0.06f, 0.26f, 1);
        p.Rod(Iron, new(-0.6f, 0.8f, -0.9f), new(-0.65f, 2.6f, -1.1f), 0.02f, 4);
    });

    public static Mesh TankBarrel { get; } = Model.Mesh("tank-barrel", p => p.Box(Drab, 0.7f, 0.5f, 0.6f, 0.1f).AlongZ()
        .Lathe(Olive, 8, (0.16f, 0), (0.12f, 1.6f), (0.17f, 1.7f), (0.17f, 2.2f), (0.11f, 2.3f), (0.1f, 3.4f))
        .Up(3.4f).Cylinder(Gunmetal, 0.15f, 0.35f));

    /// <summary>The plinth of a gun turret or a launcher.</summary>
    public static Mesh Mount { get; } = Model.Mesh("mount", p =>
    {
        // The top ends at 0.45 + 0.6 = 1.05, so a gun house placed at 1 sinks in slightly and
        // leaves no gap.
        p.Frustum(Concrete, 1.7f, 1.5f, 0.45f).Up(0.45f).Frustum(Iron, 0.7f, 0.5f, 0.6f);
        p.Around(8).At(0, 0.46f, 1.2f).Box(WarningYellow, 0.5f, 0.02f, 0.16f);
    });

    public static Mesh GunHouse { get; } = Model.Mesh("gun-house", p =>
    {
        p.Taper(Olive, 1.5f, 1.1f, 1.8f, 1.2f, 1.1f, -0.2f);
        p.MirrorX().At(0.85f, 0.45f, -0.2f).Box(Drab, 0.4f, 0.6f, 0.9f, 0.06f).At(0.2f, 0, 0).Box(EnemyRed, 0.03f, 0.18f, 0.7f);
        p.At(0, 1.1f, -0.4f).Cylinder(Iron, 0.05f, 0.4f).Up(0.55f).Pitch(-105).Dome(Silver, 0.36f);
    });

    public static Mesh TwinGuns { get; } =
        Model.Mesh("twin-guns", p => p.Box(Iron, 0.9f, 0.4f, 0.7f, 0.06f).MirrorX().At(0.24f, 0, 0).AlongZ()
        .Lathe(Gunmetal, 6, (0.11f, 0), (0.11f, 0.9f), (0.06f, 1), (0.06f, 2.1f), (0.1f, 2.35f)));

    public static Mesh LaunchTubes { get; } = Model.Mesh("launch-tubes", p =>
    {
        var pod = p.Box(Iron, 0.5f, 0.9f, 0.8f, 0.08f).MirrorX().At(0.65f, 0.25f, 0.2f).Box(Olive, 0.8f, 0.85f, 2.6f, 0.07f);
        pod.At(0, 0, 0.7f).Box(EnemyRed, 0.83f, 0.88f, 0.25f, 0.07f);
        // Two pods of two by two tubes show eight noses, which belong to the mesh and stay there
        // after a launch.
        pod.At(0, 0, 1.3f).Row(2, x: 0.38f).Row(2, y: 0.4f).AlongZ().Cylinder(Black, 0.17f, 0.02f).Cone(White, 0.13f, 0.3f);
    });

    public static Mesh Missile { get; } = Model.Mesh("missile", p =>
    {
        var body = p.At(0, 0, -1).AlongZ().Cylinder(White, 0.12f, 1.8f);
        body.Up(1.8f).Cone(EnemyRed, 0.12f, 0.45f);
        body.Around(4).Extrude(Iron, 0.02f, (0.1f, 0), (0.1f, 0.5f), (0.36f, 0.15f), (0.36f, 0));
    });

    public static Mesh Tracer { get; } = Model.Mesh("tracer", p => p.Glow().Scale(0.09f, 0.09f, 0.9f).Ball(Lantern, 1, 6));
}
