/*
 * Draws farm buildings, machines and field props with a Pen and lists them with their surfaces and
 * variant counts. A recipe works from an origin on the ground, picks colours, and for the silo
 * also the height, by variant, then builds outwards from shared constants such as the eaves and
 * the floor. The front is towards negative z, and Out moves that way unless the pen has been
 * turned. Some recipes leave named marks, such as a roof or a gallery, at places that must move
 * with the shapes they belong to. Parts that turn are drawn from a pen that has been through
 * Spinning.
 */
using static Coverline.Content.Modelling.Palette;
using static Coverline.Content.Places.Parts;

namespace Coverline.Content.Places;

/// <summary>A farmyard's buildings and machines.</summary>
internal static class FarmKit
{
    /// <summary>
    /// The array and its pieces are built anew on each read. Levelled footing is given to the barn,
    /// farmhouse, stable and windmill; the others keep the default. The trough is a solid block, so
    /// its water lies 0.01 above the top and is cut smaller to leave a rim.
    /// </summary>
    public static Piece[] All =>
    [
        new("barn", Surface.Wood, Barn, 2) { Footing = Footing.Levelled },
        new("farmhouse", Surface.Wood, Farmhouse, 3) { Footing = Footing.Levelled },
        new("stable", Surface.Wood, Stable, 2) { Footing = Footing.Levelled },
        new("silo", Surface.Metal, Silo, 2),
        new("windmill", Surface.Stone, Windmill) { Footing = Footing.Levelled },
        new("wind-pump", Surface.Metal, WindPump),
        new("water-tower", Surface.Wood, WaterTower, 2),
        new("round-bale", Surface.Cloth, RoundBale),
        new("haycock", Surface.Cloth, Haycock, 2),
        new("tractor", Surface.Metal, Tractor, 2),
        new("scarecrow", Surface.None, Scarecrow),
        new("trough", Surface.Wood, (p, v) => p.Taper(OldWood, 2, 0.6f, 0.5f, 2.2f, 0.75f).Up(0.61f).Tile(Water, 2.05f, 0.6f)),
        new("pumpkins", Surface.None, Pumpkins, 3),
    ];

    private static void Barn(Pen p, int v)
    {
        const float Width = 11, Depth = 15, Eaves = 5, Knee = 8.4f, Ridge = 10.2f, KneeX = 3.5f;
        var (colour, roof) = (Pick(v, BarnRed, OldWood), Pick(v, Slate.Mix(Steel, 0.25f), Rust));
        p.Plinth(Stone, Width + 0.3f, 0.4f, Depth + 0.3f).Extrude(colour.Shade(0.75f), Depth,
            (-Width / 2, 0), (-Width / 2, Eaves), (-KneeX, Knee), (0, Ridge), (KneeX, Knee), (Width / 2, Eaves), (Width / 2, 0));
        // These points lie a little outside the wall's outline, and the eave is lower and further
        // out, so the roof covers the wall and overhangs it. Roof and white gable trim share them
        // and so stay in line.
        Vector3 eave = new(Width / 2 + 0.4f, Eaves - 0.5f, 0), knee = new(KneeX + 0.05f, Knee + 0.08f, 0),
            ridge = new(0, Ridge + 0.1f, 0);
        p.MirrorX().Row(10, z: 1.6f).Vary(0.06f).Beam(roof, eave, knee, 1.58f, 0.16f).Beam(roof, knee, ridge, 1.58f, 0.16f);
        p.MirrorZ().MirrorX().At(0, -0.08f, Depth / 2 + 0.52f).Beam(White, eave, knee, 0.08f, 0.36f)
            .Beam(White, knee, ridge, 0.08f, 0.36f);
        p.Up(Ridge + 0.1f).Box(roof.Shade(0.8f), 0.4f, 0.24f, Depth + 1.2f);
        p.Corners(Width, Depth).Block(White, 0.3f, Eaves - 0.2f, 0.3f);
        p.Flanks(Width).Boards(colour, Depth, Eaves, 0.5f).Up(2.4f).Row(4, x: 3.4f).Window(White, 0.9f, 0.9f);
        p.Up(Ridge).Block(White, 1.1f, 1.1f, 1.1f).Up(1.1f).HipRoof(roof, 1.1f, 0.8f, 1.1f, 0.25f, 1).Cone(Iron, 0.05f, 1.9f, 3);
        // The ridge beam is centred 0.1 above Ridge and is 0.24 thick, so 0.22 is its upper face.
        p.At(0, Ridge + 0.22f, -5).Mark("roof");

        // Gable boards are cut to the roof one by one, 22 of them from -5.25 to 5.25.
        for (var x = -5.25f; x < Width / 2; x += 0.5f)
        {
            var edge = MathF.Abs(x) + 0.2f;
            // The height is taken near the board's outer edge, where the roof is lower, so that
            // corners don't poke through. The 2 is half the width less KneeX and must follow them.
            // At x = 5.25 the edge is 5.45, giving 8.4 - 3.4 * 0.975 = 5.09; at 0.25 it is 9.97.
            var height = edge > KneeX ? Maths.Lerp(Knee, Eaves, (edge - KneeX) / 2) : Maths.Lerp(Ridge, Knee, edge / KneeX);
            p.Fronts(Depth).At(x, 0, 0).Boards(colour, 0.5f, height, 0.5f);
        }

        var front = p.Out(Depth / 2 + 0.05f);
        front.Up(2.1f).Panel(DarkWood.Shade(0.5f), 2.6f, 3.6f).Up(1.95f).Box(White, 8, 0.24f, 0.2f);
        // The leaves stand open beside the doorway: each covers 1.25 to 3.55 from the middle, and
        // the dark opening ends at 1.3.
        BracedDoor(front.MirrorX().At(2.4f, 2.1f, -0.08f), colour, 2.3f, 3.5f);
        front.Up(6.45f).Panel(White, 2.3f, 2.8f).Out(0.02f).Panel(DarkWood.Shade(0.5f), 1.9f, 2.4f);
        BracedDoor(front.MirrorX().At(1.7f, 6.45f, -0.05f), colour, 1, 2.4f);
        front.At(0, 5.15f, -0.75f).Deck(PaleWood, 3, 1.5f).Mark("loft")
            .MirrorX().Beam(Timber, new(1.3f, -0.1f, -0.6f), new(1.3f, -1, 0.7f), 0.14f);
        front.At(0, 8.7f, -0.8f).Box(Timber, 0.2f, 0.2f, 1.8f).At(0, -0.4f, -0.6f).Lamp();
        front.Out(1.2f).Mark("door");
    }

    /// <summary>
    /// The pen must be at the middle of the door, since the braces run from corner to corner
    /// through it; MirrorX adds the second to make a cross. Frame, panel and braces are set at
    /// growing distances out so that no two faces share a plane. A pen that stands for several
    /// places draws a door at each.
    /// </summary>
    private static void BracedDoor(Pen p, Color colour, float width, float height)
    {
        var (x, y) = (width / 2 - 0.12f, height / 2 - 0.12f);
        p.Box(White, width, height, 0.08f).Out(0.05f).Panel(colour.Shade(0.95f), width - 0.36f, height - 0.36f);
        p.Of(Surface.None).Out(0.07f).MirrorX().Vary(0).Strut(White, new(-x, -y, 0), new(x, y, 0), 0.15f);
    }

    private static void Farmhouse(Pen p, int v)
    {
        const float Width = 9, Depth = 7, Floor = 0.5f, Eaves = 6.2f, PorchRoof = 3.3f;
        var (colour, roof) =
            (Pick(v, White, Cream, SteelBlue.Mix(White, 0.55f)), Pick(v, Pine.Mix(Slate, 0.5f), Terracotta, Slate));
        // Twelve courses of 5.7 / 12 = 0.475 make up the wall, each 0.08 wider at its foot than at
        // its top, which gives the lapped edges. Windows and doors are therefore placed from the
        // wider measure.
        p.Plinth(Brick, Width + 0.2f, Floor, Depth + 0.2f).Up(Floor).Steps(12, y: (Eaves - Floor) / 12).Vary(0.015f)
            .Taper(colour, Width + 0.08f, (Eaves - Floor) / 12, Depth + 0.08f, Width, Depth);
        p.Up(Eaves).GableRoof(roof, colour, Width, 2.7f, Depth, 0.5f, 6).Up(2.9f).Mark("roof")
            .At(-3, -1.6f, 0.6f).Chimney(Brick, 2.4f);
        p.At(0, Eaves + 0.3f, -2.3f).Block(colour, 2, 1.4f, 2.4f).At(0, 0.8f, -1.2f).Window(White, 0.8f, 0.8f);
        // The dormer's roof is turned so that its ridge runs front to back, which swaps width and
        // depth: the 3 lies along z. It starts where the dormer's block ends, 0.3 + 1.4 above the
        // eaves.
        p.At(0, Eaves + 1.7f, -2).Turn(90).GableRoof(roof, colour, 3, 0.8f, 2, 0.25f, 2);
        p.Up(2.1f).Steps(2, y: 2.8f).Flanks(Width + 0.08f).Row(2, x: 3.2f).Window(White);

        var front = p.Out(Depth / 2 + 0.04f);
        front.Up(Floor).Door(roof, White).Up(4.4f).Row(3, x: 2.9f).Window(White, shutters: roof);
        front.Up(2.1f).Row(2, x: 5.8f).Window(White, 1.1f, 1.3f, roof);
        // Heights on this pen count from the deck, not the ground, so later lines take Floor off
        // PorchRoof. Half the deck's depth outwards brings its back edge to the wall.
        var porch = front.Up(Floor).Out(1.1f).Deck(PaleWood, Width, 2.2f).Mark("porch");
        // The posts stand 1 and 4.4 from the middle on either side and the rails run between them,
        // leaving a 2 metre gap for the 1.8 wide stairs.
        porch.MirrorX().At(2.7f, 0, -1).Railing(White, 3.4f, 0.08f, 0.85f).Up(-1)
            .Row(2, x: 3.4f).Block(White, 0.16f, PorchRoof + 0.4f, 0.16f);
        porch.Up(PorchRoof - Floor).Pitch(-7).Row(6, x: 1.56f).Vary(0.06f).Box(roof, 1.54f, 0.14f, 2.6f);
        porch.At(1.45f, PorchRoof - Floor + 0.08f, 0).Mark("porch-roof").At(-0.5f, -0.7f, 0.8f).Lamp(0.24f);
        front.Out(2.8f).Stairs(PaleWood, 1.8f, Floor, 0.6f);
    }

    private static void Stable(Pen p, int v)
    {
        const float Width = 13, Depth = 5, Eaves = 3;
        var colour = Pick(v, BarnRed, Wood);
        p.Plinth(Stone, Width + 0.2f, 0.3f, Depth + 0.2f).Block(colour.Shade(0.75f), Width, Eaves, Depth)
            .Fronts(Depth).Boards(colour, Width, Eaves);
        p.Flanks(Width).Boards(colour, Depth, Eaves);
        p.Up(Eaves).GableRoof(OldWood.Shade(0.85f), colour, Width, 1.6f, Depth, 0.8f).Up(1.8f).Row(2, x: 7).Mark("roof");
        var stalls = p.Out(Depth / 2 + 0.05f).Row(4, x: 3.1f);
        // Half doors: the dark opening is centred at 1.95, and the door below ends at 1.425, just
        // over the frame's lower edge at 1.35.
        stalls.Up(1.95f).Panel(White, 1.6f, 1.2f).Out(0.02f).Panel(DarkWood.Shade(0.5f), 1.3f, 0.95f);
        BracedDoor(stalls.Up(0.85f), colour, 1.6f, 1.15f);
    }

    private static void Silo(Pen p, int v)
    {
        const float Radius = 2.5f;
        var (height, colour) = (Pick(v, 13f, 9f), Pick(v, Silver, PaleStone));
        p.Up(-Foundation).Cylinder(Concrete, Radius + 0.2f, Foundation + 0.5f, 14);
        // The cast and the division work in whole numbers, and the exact height is then shared
        // out, so the rings always end at the top. A height of 13 gives 7 rings of 1.86, and 9
        // gives 5 of 1.8. Each is wider at its foot, which shows the seams.
        p.Steps((int)height / 2 + 1, y: height / ((int)height / 2 + 1)).Vary(0.04f)
            .Frustum(colour, Radius + 0.05f, Radius, height / ((int)height / 2 + 1), 14);
        p.Up(height).Scale(1, 0.8f, 1).Vary(0.06f).Dome(Pick(v, BarnRed, Steel), Radius + 0.12f, 14)
            .Up(2.5f).Cylinder(Steel, 0.3f, 0.6f, 6);
        // The gallery hangs from the top, so it fits both heights. Its inner edge at 2.3 goes into
        // the wall of radius 2.5, as a straight deck would otherwise leave gaps against the curve.
        var gallery = p.Up(height - 2.6f).Out(Radius + 0.55f).Deck(Steel, 2.6f, 1.5f).Out(0.1f).Mark("gallery");
        gallery.Out(0.6f).Railing(Iron, 2.5f, 0.05f);
        // The turn keeps the ladder clear of the gallery.
        p.Turn(-40).Out(Radius + 0.05f).Ladder(Iron, height);
    }

    private static void Windmill(Pen p, int v)
    {
        const float Stage = 4.2f, Cap = 12;
        p.Vary(0.06f).Lathe(Stone, 8, (3.8f, -Foundation), (3.6f, 1.2f), (3.55f, 1.2f))
            .Vary(0.03f).Frustum(Cream, 3.6f, 2.1f, Cap, 8);
        p.Of(Surface.Wood).Up(Cap).Vary(0.07f).Lathe(BarnRed, 8, (2.5f, 0), (2.3f, 1.1f), (1.4f, 2.3f), (0, 3.1f));
        // The floor is 0.2 thick and starts that much lower, so its top is at Stage, where the
        // marks are. The railing is 3.6 long because a side of an octagon of radius 4.8 is about
        // 3.67.
        p.Of(Surface.Wood).Up(Stage - 0.2f).Cylinder(Wood, 4.8f, 0.2f, 8).Around(8).At(0, 0.2f, -4.35f).Railing(White, 3.6f)
            .Beam(Timber, new(1.7f, -0.2f, 0.2f), new(1.3f, -2, 1.3f), 0.14f);
        p.Up(Stage).Turn(45).Out(3.6f).Mark("gallery");
        p.Up(Stage).Turn(-45).Out(3.6f).Mark("gallery");
        p.Out(3.4f).Door(DarkWood, Timber, 1.3f, 2.3f);
        // Both numbers come from the tapering tower: at 7 up the radius is 3.6 - 1.5 * 7 / 12 =
        // 2.725, or 2.52 at the middle of a flat side, and the side leans by about 6.5 degrees.
        p.Around(4).At(0, 7, -2.53f).Pitch(6.5f).Window(Timber, 0.7f, 1);

        // Pitch lays the pen's up axis along the shaft, and Spinning after it turns about that
        // axis. The arms reach 6.7 from a hub at 12.9, so they pass 2 metres above the gallery
        // floor.
        var sails = p.At(0, Cap + 0.9f, -3.3f).Pitch(-86).Spinning(-16);
        sails.Up(-1.4f).Cylinder(DarkWood, 0.32f, 1.7f, 6);
        var sail = sails.Around(4).At(0, 0, 3.3f).Box(Timber, 0.2f, 0.2f, 6.8f).At(0.85f, 0, 0.7f);
        sail.Up(-0.06f).Box(Palette.Canvas.Mix(White, 0.5f), 1.45f, 0.02f, 5.1f);
        sail.Row(7, z: 0.85f).Box(Wood, 1.7f, 0.07f, 0.07f);
        sail.At(0.8f, 0, 0).Box(Wood, 0.07f, 0.08f, 5.2f);
    }

    private static void WindPump(Pen p, int v)
    {
        p.Up(-0.5f).Lattice(Steel, 2.4f, 0.4f, 10, 5, 0.11f).Up(10.2f).Turn(25).Box(Iron, 0.3f, 0.4f, 0.9f)
            .Profile(BarnRed, 0.05f, (0, 0.05f), (1.4f, 0.1f), (2.6f, 0.6f), (2.6f, -0.6f), (1.4f, -0.1f), (0, -0.05f));
        // The wheel has its own pen so that only it spins and the vane stays still. Its height,
        // 9.7, is the -0.5 + 10.2 of the head, and both turn by 25; keep them equal.
        var fan = p.Up(9.7f).Turn(25).Out(0.55f).Pitch(-90).Spinning(70);
        fan.Torus(Iron, 1, 0.03f, 12, 3)
            .Around(12).Sheet(Silver, new(-0.04f, 0, 0.2f), new(-0.26f, 0.1f, 1.6f), new(0.26f, -0.1f, 1.6f));
    }

    private static void WaterTower(Pen p, int v)
    {
        const float Height = 7;
        p.Up(-1).Lattice(Timber, 4.6f, 3.8f, Height + 0.8f, 3, 0.26f);
        var deck = p.Up(Height).Deck(Wood, 5.8f, 5.8f);
        deck.Vary(0.1f).Frustum(Pick(v, OldWood, Wood), 1.85f, 1.7f, 3.2f, 14).Up(3.2f).Vary(0.06f).Cone(Rust, 2.1f, 1.2f, 14);
        deck.Of(Surface.None).Up(0.4f).Steps(3, y: 1.1f).Cylinder(Iron, 1.86f, 0.1f, 14);
        deck.Faces(5.6f).Railing(Timber, 5.6f, 0.08f);
        // The mark is on the walkway, between the tank's radius of 1.85 and the railing at 2.8.
        deck.At(0.9f, 0, -2.3f).Mark("deck");
        p.Turn(90).Out(2.9f).Ladder(PaleWood, Height + 0.8f);
    }

    private static void RoundBale(Pen p, int v)
    {
        var bale = p.Up(0.72f).Turn(50).AlongX();
        bale.Vary(0.07f).Lathe(Hay, 10, (0.68f, -0.7f), (0.8f, -0.58f), (0.8f, 0.58f), (0.68f, 0.7f));
        // Each cylinder starts at the bale's middle and is narrower and 0.01 longer than the one
        // before, so they show as rings on one end.
        bale.Of(Surface.None).Cylinder(Hay.Shade(0.8f), 0.5f, 0.71f, 8).Cylinder(Hay, 0.4f, 0.72f, 8)
            .Cylinder(Hay.Shade(0.8f), 0.18f, 0.73f, 6);
    }

    private static void Haycock(Pen p, int v) => p.Cone(Timber, 0.1f, 4, 4).Jitter(0.1f).Vary(0.08f)
        .Lathe(Hay, 9, (1.4f, -0.2f), (1.6f, 0.8f), (1.35f, 1.8f), (0.7f, 2.7f), (0, 3.1f));

    private static void Tractor(Pen p, int v)
    {
        var colour = Pick(v, SteelBlue, Orange);
        p.At(0.7f, 0.75f, 0).Block(colour, 1.9f, 0.75f, 0.85f, 0.12f).At(0.96f, 0.35f, 0).Box(Iron, 0.04f, 0.5f, 0.55f);
        p.At(0, 0.5f, 0).Block(Iron, 2.8f, 0.4f, 0.7f).At(1, 0.95f, 0.2f).Cylinder(Iron, 0.06f, 0.95f, 5);
        p.At(-1, 0.9f, 0).Block(Mustard, 0.55f, 0.3f, 0.55f).At(-0.3f, 0, 0).Block(Mustard, 0.1f, 0.8f, 0.55f);
        p.At(-0.4f, 1.65f, 0).Roll(40).Torus(Black, 0.2f, 0.03f, 8, 3);
        // The mudguard shares its x with the rear wheel, and its lower edge at 1.62 clears the
        // tyre's top at 1.56.
        p.MirrorZ().At(-0.9f, 0, 0.68f)
            .Extrude(colour, 0.5f, (-0.9f, 1.2f), (-0.5f, 1.72f), (0.5f, 1.72f), (0.9f, 1.2f), (0.45f, 1.62f), (-0.45f, 1.62f));
        // The radius is also the height of the axle, so a wheel of any size rests on the ground.
        // The hub is slightly longer than the tyre and so stands out of it.
        foreach (var (x, radius) in (ReadOnlySpan<(float, float)>)[(-0.9f, 0.78f), (1.2f, 0.45f)])
            p.MirrorZ().At(x, radius, 0.48f).AlongZ().Cylinder(Rubber, radius, radius * 0.55f, 12)
                .Cylinder(Cream, radius * 0.55f, radius * 0.6f, 8);
    }

    private static void Scarecrow(Pen p, int v)
    {
        // A sack on a stick, with no legs, so that nobody takes it for a man through the scope.
        p.Block(Timber, 0.08f, 2, 0.08f).Up(1.62f).Roll(6).Box(Timber, 1.8f, 0.06f, 0.06f).Box(Navy, 1.3f, 0.2f, 0.16f)
            .MirrorX().At(0.9f, 0, 0).Roll(90).Cone(Hay, 0.15f, 0.35f, 4);
        p.Up(0.95f).Jitter(0.04f).Taper(Navy, 0.6f, 0.75f, 0.25f, 0.45f, 0.22f).Up(-0.25f).Cone(Hay, 0.3f, 0.6f, 5);
        p.Up(1.95f).Ball(Orange, 0.2f, 6).Up(0.13f).Roll(-12).Lathe(Hay, 7, (0.42f, 0), (0.17f, 0.06f), (0, 0.42f));
    }

    private static void Pumpkins(Pen p, int v)
    {
        // Scale comes before Up, so the lift shrinks or grows with the pumpkin and it stays on the
        // ground: 0.18 becomes 0.126 at 0.7. The second Scale flattens only the fruit, not the
        // stalk.
        for (var i = 0; i < 3; i++)
            p.Turn(i * 130).At(0.45f, 0, 0).Scale(Some(v, i, 0.7f, 1.2f))
                .Up(0.18f).Cone(Moss, 0.05f, 0.36f, 3).Scale(1, 0.72f, 1).Vary(0.1f).Ball(Orange, 0.3f, 7);
    }
}
