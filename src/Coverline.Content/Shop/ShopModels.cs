/*
 * Draws the meshes of the shop's 3D stage: the room with its podium, wall, crates and target, and
 * the chest with its lid and coins. Each mesh is built when first asked for and then kept, so
 * later changes to the numbers have no effect on a mesh already made. The public sizes are shared
 * with ShopStage, which uses them to stand the figure on the podium, hang rifles by the wall and
 * set the lid on the chest.
 */
using static Coverline.Content.Modelling.Palette;

namespace Coverline.Content.Shop;

/// <summary>The armoury in which the shop's figure stands, and the chest beside it. All of it is seen from -Z.</summary>
internal static class ShopModels
{
    /// <summary>
    /// Both the top of the podium's drawn rim and the height at which the figure is placed, so the
    /// feet stay on it when this changes.
    /// </summary>
    public const float PodiumHeight = 0.16f;
    public const float WallDistance = 2.2f;
    public const float ChestHeight = 0.42f;
    public const float ChestDepth = 0.52f;

    private const float ChestWidth = 0.84f;

    private static readonly Color Wall = Color.Hex(0x2C425E), Deck = Color.Hex(0x243548), Neon = Color.Hex(0xFFB52E);

    public static Mesh Armoury => field ??= Model.Mesh("Armoury", pen =>
    {
        // A floor of 14 by 7 tiles, one unit apart and 0.98 wide, which leaves a 0.02 seam between
        // them.
        pen.Row(14, x: 1).Row(7, z: 1).Vary(0.06f).Tile(Deck, 0.98f, 0.98f);
        Podium(pen);
        BackWall(pen.At(0, 0, WallDistance));
        Crates(pen.At(-1.45f, 0, 1.35f).Turn(14));
        Butt(pen.At(1.5f, 0, 1.45f).Turn(18));
    });

    public static Mesh Chest => field ??= Model.Mesh("Chest", pen =>
    {
        // Three layers of 0.42 / 3 = 0.14, each raised by the same 0.14, so the stack ends exactly
        // at ChestHeight.
        pen.Disc(Black, 0.6f, 14).Steps(3, y: ChestHeight / 3).Vary(0.08f)
            .Block(Wood, ChestWidth, ChestHeight / 3, ChestDepth, 0.012f);
        // The bands are slightly taller and deeper than the wood, so that their faces don't
        // coincide and flicker.
        pen.Row(2, x: 0.6f).Block(Brass, 0.08f, ChestHeight + 0.004f, ChestDepth + 0.02f);
        pen.At(0, ChestHeight - 0.07f, -ChestDepth / 2).Box(Gold, 0.13f, 0.14f, 0.04f, 0.015f);
    });

    /// <summary>Hinged at the origin.</summary>
    public static Mesh Lid => field ??= Model.Mesh("Chest lid", pen =>
    {
        // Shifted forward by half its depth, so the back edge lies on the origin and a turn about
        // it swings the lid like a hinge.
        var middle = pen.At(0, 0, -ChestDepth / 2);
        middle.Taper(Wood, ChestWidth, 0.16f, ChestDepth, ChestWidth, 0.28f);
        middle.Row(2, x: 0.6f).Up(-0.004f).Taper(Brass, 0.08f, 0.176f, ChestDepth + 0.03f, 0.08f, 0.3f);
    });

    public static Mesh Coins => field ??= Model.Mesh("Coins", pen =>
    {
        // Each tuple is a pile's place and its number of coins, 22 in all. Steps of 0.026 with
        // coins 0.021 thick leave a thin gap between them.
        foreach (var (x, z, count) in ((float, float, int)[])[(0, 0.04f, 8), (0.11f, -0.02f, 5), (-0.11f, 0, 6), (0, -0.09f, 3)])
            pen.At(x, 0, z).Steps(count, y: 0.026f).Glow(0.25f).Jitter(0.004f).Cylinder(Gold, 0.06f, 0.021f, 10);
    });

    /// <summary>
    /// The parts stack without gaps: iron to 0.07, the neon band to 0.1, then slate to
    /// PodiumHeight. The six shadow discs shrink and darken as they rise by 0.001 each, which keeps
    /// them from fighting over one plane.
    /// </summary>
    private static void Podium(Pen pen)
    {
        pen.Vary(0).Lathe(Iron, 28, (0.95f, 0), (0.9f, 0.07f)).Up(0.07f).Glow().Cylinder(Neon, 0.82f, 0.03f, 28);
        pen.Vary(0).Lathe(Slate, 28, (0.85f, 0.1f), (0.82f, PodiumHeight));

        // The figure's shadow is painted on, since the stage has no shadow map.
        for (var ring = 1; ring <= 6; ring++)
            pen.Up(PodiumHeight + ring * 0.001f).Vary(0).Disc(Slate.Shade(1 - 0.075f * ring), 0.6f - 0.055f * ring, 20);
    }

    private static void BackWall(Pen pen)
    {
        pen.At(0, 2.5f, 0.1f).Panel(Black, 15, 5);
        pen.Row(13, x: 1.1f).Shaded(5, 1, 0.6f).Block(Wall, 1.06f, 5, 0.1f);
        pen.At(0, 0, -0.08f).Block(Iron, 15, 0.22f, 0.1f);

        // A lit reticle haloes the figure.
        var halo = pen.At(0, 1.45f, -0.1f).Pitch(-90);
        // Eight discs shrink from 1 to 0.37 while the colour runs from dark to light. Dividing by
        // 7f makes the last one reach the full mix.
        for (var ring = 0; ring < 8; ring++)
            halo.Up(ring * 0.002f).Glow().Disc(Color.Hex(0x27456B).Mix(Color.Hex(0x6FA6D6), ring / 7f), 1 - 0.09f * ring, 40);
        halo.Torus(Iron, 1.06f, 0.07f, 40).Up(0.03f).Glow().Torus(Neon, 0.98f, 0.018f, 40).Around(4).At(0, 0, 0.92f)
            .Box(Neon, 0.03f, 0.03f, 0.3f);
        pen.MirrorX().At(2.3f, 0.4f, -0.1f).Glow().Block(Cyan, 0.04f, 2.6f, 0.04f);
        // The racks' centres at 1.68 to either side lie midway between the rifles that ShopStage
        // hangs at 1.48 and 1.88.
        pen.MirrorX().At(1.68f, 1.85f, -0.08f).Box(DarkWood, 0.86f, 1.3f, 0.06f, 0.02f)
            .At(0, -0.6f, -0.08f).Box(Wood, 0.9f, 0.05f, 0.2f);
    }

    private static void Crates(Pen pen)
    {
        // The second crate is raised by 0.4, the height of the first, and so rests on top of it.
        foreach (var crate in (Pen[])[pen, pen.At(0.04f, 0.4f, 0.02f).Turn(-20).Scale(0.8f)])
        {
            crate.Block(Olive, 0.9f, 0.4f, 0.55f, 0.025f).Row(2, x: 0.6f).Block(Gunmetal, 0.06f, 0.41f, 0.57f);
            crate.At(0, 0.22f, -0.28f).Panel(Mustard, 0.28f, 0.08f);
        }
    }

    /// <summary>An archery target on its easel.</summary>
    private static void Butt(Pen pen)
    {
        pen.MirrorX().Beam(Wood, new(0.32f, 0, -0.05f), new(0.08f, 1.05f, 0.16f), 0.05f);
        var face = pen.At(0, 0.68f, 0.04f).Pitch(-80).Cylinder(Hay, 0.42f, 0.1f, 18);
        // From white outward to gold at the centre, each ring is 0.092 smaller and 0.002 higher
        // than the last, starting just above the 0.1 thick straw.
        foreach (var (ring, colour) in ((Color[])[White, SteelBlue, BarnRed, Gold]).Index())
            face.Up(0.102f + ring * 0.002f).Disc(colour, 0.36f - 0.092f * ring, 18);
    }
}
