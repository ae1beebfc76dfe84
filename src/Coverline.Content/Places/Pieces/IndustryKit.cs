/*
 * Builds containers, cranes, tanks, chimneys and other industrial pieces through a Pen. All pairs
 * each name with a builder that takes a pen and a variant number v, and some entries add a simpler
 * Distant builder, a Pitch or a Footing. Container and TankShell are used by more than one entry:
 * the first also fills the stack and hangs from the gantry crane, the second is both the distant
 * tank and the core of the detailed one. Several sizes are written out in two places, once for the
 * near piece and once for its counterpart, and have to be changed together.
 */
using static Coverline.Content.Modelling.Palette;
using static Coverline.Content.Places.Parts;

namespace Coverline.Content.Places;

/// <summary>A container yard and the works beside it.</summary>
internal static class IndustryKit
{
    /// <summary>
    /// Outer size of one container. Stacking height, marks and the crane's load are worked out from
    /// it.
    /// </summary>
    private const float BoxLength = 6.1f, BoxHeight = 2.6f, BoxDepth = 2.45f;

    /// <summary>
    /// Builders that return a value, such as Container and TankShell, are wrapped in lambdas
    /// because a method group with a result does not convert to a delegate without one. The Pitch
    /// of the catwalk and the pipes equals their length, 8 and 6, so copies set at that spacing
    /// meet end to end.
    /// </summary>
    public static Piece[] All =>
    [
        new("container", Surface.Metal, (p, v) => Container(p, v).Up(BoxHeight).Mark("top"), 5),
        new("container-stack", Surface.Metal, ContainerStack, 5) { Distant = DistantStack, Footing = Footing.Levelled },
        new("gantry-crane", Surface.Metal, GantryCrane) { Footing = Footing.Levelled },
        new("tower-crane", Surface.Metal, TowerCrane),
        new("warehouse", Surface.Metal, Warehouse, 3) { Distant = DistantWarehouse, Footing = Footing.Levelled },
        new("factory", Surface.Stone, Factory) { Footing = Footing.Levelled },
        new("storage-tank", Surface.Metal, StorageTank, 3) { Distant = (p, v) => TankShell(p, v), Footing = Footing.Levelled },
        new("gas-sphere", Surface.Metal, GasSphere),
        new("smokestack", Surface.Stone, Smokestack, 2),
        new("catwalk", Surface.Metal, Catwalk, 2) { Pitch = 8 },
        new("stair-tower", Surface.Metal, StairTower),
        new("pipes", Surface.Metal, Pipes) { Pitch = 6, Footing = Footing.Following },
        new("pipe-stack", Surface.Stone, PipeStack),
        new("cable-reel", Surface.Wood, (p, v) => p.Up(0.9f).Turn(25).AlongX().Up(-0.5f).Cylinder(Gunmetal, 0.6f, 1, 10)
            .Steps(2, y: 0.95f).Cylinder(PaleWood, 0.92f, 0.1f, 12)),
        new("forklift", Surface.Metal, Forklift),
        new("site-office", Surface.Metal, SiteOffice, 2),
    ];

    /// <summary>
    /// Callers pass numbers beyond the five colours, such as v + i * 2 = 8 for v = 4 and i = 2, so
    /// they count on Pick accepting them.
    /// </summary>
    private static Color Livery(int v) => Pick(v, SteelBlue, Orange, Teal.Shade(0.9f), Silver.Shade(0.9f), Navy.Shade(1.3f));

    /// <summary>
    /// Draws one container standing on the pen and returns that same pen, not one on its top.
    /// Callers add BoxHeight themselves.
    /// </summary>
    private static Pen Container(Pen p, int v)
    {
        var colour = Livery(v);
        p.Block(colour.Shade(0.76f), BoxLength, BoxHeight, BoxDepth);
        var skin = p.Of(Surface.None).Vary(0.03f);
        // The ribs lie 0.02 off a darker box, which shows through as grooves: fifteen ribs of 0.24
        // at 0.39 leave 0.15 between them.
        skin.Fronts(BoxDepth + 0.04f).Up(BoxHeight / 2).Row(15, x: 0.39f).Panel(colour, 0.24f, BoxHeight - 0.3f);
        skin.Fronts(BoxDepth + 0.06f).Up(BoxHeight / 2).Row(2, y: BoxHeight - 0.15f).Panel(colour.Shade(0.92f), BoxLength, 0.15f);
        skin.At(-1.5f, 1.8f, -BoxDepth / 2 - 0.04f).Panel(White, 1.5f, 0.36f).At(-1.1f, 0, 0).Roll(45).Panel(White, 0.34f, 0.34f);
        var doors = skin.Flanks(BoxLength + 0.04f).Up(BoxHeight / 2);
        doors.Row(2, x: 1.14f).Panel(colour, 1.08f, BoxHeight - 0.3f).Out(0.02f)
            .Row(2, x: 0.5f).Panel(Silver, 0.05f, BoxHeight - 0.2f);
        skin.Up(BoxHeight + 0.01f).Row(8, x: 0.75f).Tile(colour, 0.6f, BoxDepth - 0.2f);
        return p;
    }

    private static void ContainerStack(Pen p, int v)
    {
        // Boxes in the left and right column. The same counts place the marks at the end, so a
        // mark always lies on the topmost box: variant 0 has 2 and 1, with marks at 5.2 and 2.6.
        var (left, right) = (Pick(v, 2, 3, 1, 3, 2), Pick(v, 1, 2, 2, 1, 3));
        // Random shifts only go outwards, to the left here and to the right below. The columns
        // start 0.2 apart, and this keeps them from running into each other.
        for (var i = 0; i < left; i++)
            Container(p.At(-3.15f + Some(v, i, -0.2f, 0), i * BoxHeight, 0), v + i * 2);
        // A turn of 3 degrees widens a box's reach from 3.05 to about 3.11, still less than the
        // 3.15 to the middle. The index i + 4 keeps the turn's random value apart from that of the
        // shift.
        for (var i = 0; i < right; i++)
            Container(p.At(3.15f + Some(v, i, 0, 0.2f), i * BoxHeight, 0).Turn(Some(v, i + 4, -3, 3)), v + i * 3 + 1);
        p.At(-3.15f, left * BoxHeight, 0).Mark("left");
        p.At(3.15f, right * BoxHeight, 0).Mark("right");
    }

    /// <summary>
    /// Far-off version: plain blocks without ribs or doors, each as deep as two containers, so few
    /// shapes fill the outline.
    /// </summary>
    private static void DistantStack(Pen p, int v)
    {
        // i % 2 picks the column and the integer division i / 2 the layer. Box 3 goes to x = 3.15
        // in the second layer, at 2.6 - 0.3 = 2.3. Variants have 5 to 7 boxes.
        for (var i = 0; i < 5 + v % 3; i++)
            p.At(i % 2 * 6.3f - 3.15f, i / 2 * BoxHeight - 0.3f, 0)
                .Block(Livery(v + i * i).Shade(0.9f), BoxLength, BoxHeight - 0.06f, 2 * BoxDepth);
    }

    private static void GantryCrane(Pen p, int v)
    {
        const float Span = 18, Height = 15, Depth = 5;
        var leg = p.MirrorX().At(Span / 2, 0, 0);
        leg.Block(Iron, 1.1f, 1, Depth + 3).Up(Height / 2).Box(Orange, 0.5f, 0.5f, Depth);
        // Called on a pen already mirrored in X, this gives four slanting legs, each with a brace
        // to the girder.
        leg.MirrorZ().Beam(Orange, new(0, 0.8f, Depth / 2 + 0.8f), new(0, Height, 1.2f), 0.85f)
            .Beam(Orange, new(0, Height - 3.5f, 1.6f), new(-3, Height, 1.2f), 0.4f);
        p.Up(Height).Row(2, z: 2.4f).Block(Orange, Span + 6, 1.3f, 0.7f);
        p.At(0, Height + 0.65f, -1.57f).Of(Surface.None).Panel(White, 5, 0.7f)
            .Out(0.02f).Row(6, x: 0.75f).Panel(Navy, 0.45f, 0.42f);
        var walk = p.Up(Height + 1.5f).Deck(Steel, Span + 6, 3.2f);
        walk.Fronts(3.1f).Railing(WarningYellow, Span + 6, 0.06f);
        walk.Out(1).Row(2, x: 10).Mark("walk");
        p.At(-5, Height - 2.4f, -0.6f).Block(White, 2.4f, 2.4f, 2.4f, 0.15f).Up(1.4f).Faces(2.44f).Pane(1.8f, 1.1f);
        var load = p.At(2, 7, 0).Turn(8);
        // The load hangs at 7 and its top is at 7 + 2.6 = 9.6, the number subtracted from Height
        // so that the ropes end at the girder. Moving the load means changing it too. Everything
        // here follows the load's 8 degree turn.
        Container(load, 0).Up(BoxHeight).Block(WarningYellow, BoxLength - 1, 0.3f, 0.9f)
            .Corners(4, 0.8f).Cable(Iron, default, new(-0.8f, Height - 9.6f, 0.4f), 0, 0.04f);
        leg.At(0, 8, -2.6f).Lamp(0.4f);
    }

    private static void TowerCrane(Pen p, int v)
    {
        const float Height = 27;
        p.Plinth(Concrete, 4, 0.8f, 4).Lattice(Mustard, 2, 2, Height, 12, 0.24f)
            .Up(Height).Lattice(Mustard, 2, 0.3f, 5.5f, 3, 0.2f);
        var jib = p.Up(Height);
        // The roll lays the upright lattice on its side, so its 22 metres run towards negative X.
        // The counterweight stands on the positive side.
        jib.Up(0.7f).Roll(90).Lattice(Mustard, 1.3f, 0.7f, 22, 13, 0.18f);
        jib.At(4, 0, 0).Block(Mustard, 8, 0.4f, 1.5f).At(3, -1.2f, 0).Block(Concrete, 2, 2.6f, 1.6f);
        jib.Cable(Iron, new(0, 5.5f, 0), new(-16, 1.2f, 0), 0, 0.06f).Cable(Iron, new(0, 5.5f, 0), new(7, 0.5f, 0), 0, 0.06f);
        // The rope drops 9 from the jib, and the hook block, centred 0.4 lower, touches its end.
        jib.Cable(Iron, new(-14, 0, 0), new(-14, -9, 0), 0, 0.05f).At(-14, -9.4f, 0).Box(Orange, 0.5f, 0.8f, 0.3f);
        jib.At(-1.2f, -2.2f, -1.4f).Block(White, 1.8f, 2.1f, 1.6f, 0.12f).Up(1.25f).Out(0.82f).Pane(1.4f, 1);
        // 13.5 is half of Height, written out, so a new tower height does not move the landing.
        p.Up(13.5f).Out(1.1f).Deck(Steel, 3.4f, 3).Out(0.7f).Mark("landing").Out(0.75f).Railing(WarningYellow, 3.3f, 0.05f);
    }

    private static void Warehouse(Pen p, int v)
    {
        const float Width = 15, Depth = 16, Eaves = 7;
        var colour = Pick(v, SteelBlue, Steel, Teal.Mix(Steel, 0.5f));
        p.Plinth(Concrete, Width + 0.2f, 1.1f, Depth + 0.2f).Block(colour.Shade(0.8f), Width, Eaves, Depth)
            .Fronts(Depth).Boards(colour, Width, Eaves, 0.5f);
        // The windows are lifted 0.05 off the wall so that the boards do not cover them.
        p.Flanks(Width).Boards(colour, Depth, Eaves, 0.5f).At(0, 5.4f, -0.05f).Row(5, x: 2.9f).Pane(2.2f, 1.1f);
        p.Up(Eaves).Turn(90).GableRoof(Silver.Shade(0.85f), colour, Depth, 2.2f, Width, 0.4f, 3).Up(2.3f)
            .Row(3, x: 4).Lathe(Steel, 6, (0.35f, 0), (0.35f, 0.6f), (0.6f, 0.6f), (0, 1));
        p.At(0, Eaves + 2.4f, -6.5f).Mark("roof");
        // The plinth sticks out by 0.1, so 0.12 puts the doors and signs just before it.
        var front = p.Out(Depth / 2 + 0.12f);
        front.Up(Eaves - 0.3f).Panel(Orange, Width, 0.55f).Up(1.1f).Panel(White, 3.6f, 0.8f);
        // Steps counts from the pen, so the doors are at -3.9 and 1.3, which leaves the right end
        // free for the landing. Panels are centred on the pen: 4.6 high at 2.3 reaches the ground.
        var door = front.At(-3.9f, 0, 0).Steps(2, x: 5.2f).Up(2.3f).Panel(Iron, 4.5f, 4.6f);
        door.Out(0.03f).Row(9, y: 0.48f).Panel(Silver, 4, 0.43f);
        door.At(0, 2.7f, -0.3f).Lamp();
        front.At(5.6f, 3.4f, -0.8f).Deck(Steel, 3.4f, 1.6f).Mark("landing").Out(0.75f).Railing(WarningYellow, 3.3f, 0.05f);
        // The ladder starts from the door's pen, so -3.4 brings it back to the ground, beside the
        // door and at the landing's outer edge.
        front.At(5.6f, 3.4f, 0).Door(Orange, Iron).At(1.3f, -3.4f, -1.6f).Ladder(Iron, 3.6f);
    }

    /// <summary>
    /// Repeats the near warehouse's outline in a few shapes. The body runs from -3 to 7, the same
    /// eaves, and the taper closes to a ridge 2.2 higher. These numbers copy Width, Depth and
    /// Eaves, so a change to one builder has to be made in the other.
    /// </summary>
    private static void DistantWarehouse(Pen p, int v)
    {
        var colour = Pick(v, SteelBlue, Steel, Brick);
        p.Up(-3).Block(colour.Shade(0.92f), 15, 10, 16).Up(10).Taper(Silver.Shade(0.85f), 15.8f, 2.2f, 16.8f, 0, 16.8f);
        p.Up(5.2f).Out(8.05f).Row(5, x: 2.8f).Pane(2.1f, 1.1f);
        p.Up(5.2f).Flanks(15.1f).Row(5, x: 2.9f).Pane(2.2f, 1.1f);
        p.Up(1.8f).Out(8.05f).Row(2, x: 6).Panel(Pick(v, Silver, Orange), 4, 3.8f);
    }

    private static void Factory(Pen p, int v)
    {
        const float Width = 18, Depth = 11, Eaves = 10.5f;
        p.Plinth(Concrete, Width + 0.2f, 0.9f, Depth + 0.2f).Block(Brick, Width, Eaves, Depth)
            .Up(Eaves).Block(Concrete, Width + 0.5f, 0.35f, Depth + 0.5f);
        p.Fronts(Depth).Row(6, x: 3.5f).Block(Brick.Shade(0.88f), 0.55f, Eaves, 0.4f);
        // Window rows are centred at 2.6, 5.7 and 8.8. The side walls start at 5.7 with the same
        // step, so their rows line up with the upper two.
        p.Up(2.6f).Steps(3, y: 3.1f).Out(Depth / 2).Row(5, x: 3.5f).Window(Concrete, 2.1f, 1.8f);
        p.Up(5.7f).Steps(2, y: 3.1f).Flanks(Width).Row(3, x: 3.4f).Window(Concrete, 2.1f, 1.8f);
        var roof = p.Up(Eaves + 0.35f);
        roof.Out(4.4f).Row(2, x: 8).Mark("roof");
        // Four triangular ridges, each 4.2 wide at a spacing of 4.2, join into a saw-tooth roof.
        // Shifted 1.4 back, they leave the front strip with the roof marks clear.
        roof.At(0, 0, 1.4f).Row(4, x: 4.2f).Of(Surface.Metal).Extrude(SteelBlue, 7, (-2.1f, 0), (2.1f, 0), (2.1f, 2.2f));
        var escape = p.At(3.5f, 4.3f, -Depth / 2 - 0.85f).Of(Surface.Metal);
        escape.Steps(2, y: 3.1f).Deck(Iron.Shade(1.4f), 6, 1.3f).Mark("landing").Out(0.6f).Railing(Orange, 5.9f, 0.05f);
        // The landings are at 4.3 and 7.4. The ladder starts at the ground and is 7.6 high, so it
        // passes the upper one by 0.2.
        escape.At(-2.4f, -4.3f, -0.6f).Ladder(Iron, 7.6f);
    }

    /// <summary>
    /// Draws the tank body and its coloured band, and returns the radius so that StorageTank can
    /// place its fittings. The height is not returned.
    /// </summary>
    private static float TankShell(Pen p, int v)
    {
        var (radius, height) = Pick(v, (5f, 7f), (3.6f, 10f), (6f, 5f));
        // The cylinder starts 3 below ground and is 3 longer, so its top still lies at height.
        p.Up(-3).Vary(0.025f).Cylinder(Pick(v, White, Silver, SteelBlue.Mix(White, 0.4f)), radius, height + 3, 16);
        p.Of(Surface.None)
            .Up(height * 0.68f).Shell(Pick(v, Orange, SteelBlue), Pen.Ellipse(default, radius + 0.03f, radius + 0.03f, 16),
            Pen.Ellipse(new(0, 0.8f, 0), radius + 0.03f, radius + 0.03f, 16));
        return radius;
    }

    private static void StorageTank(Pen p, int v)
    {
        // The heights repeat the second values in TankShell, in the same order. If they differ,
        // the lid, railing and ladder no longer meet the shell.
        var (radius, height) = (TankShell(p, v), Pick(v, 7f, 10f, 5f));
        p.Up(-Foundation).Cylinder(Concrete, radius + 0.4f, Foundation + 0.4f, 16);
        p.Up(height).Cone(Steel, radius - 1.6f, 0.6f, 16).Cylinder(Iron, 0.3f, 1.1f, 6).Out(radius - 0.9f).Mark("top");
        // Eight straight railings close into an octagon. At a distance of 0.9 radius from the
        // centre a side is 2 × 0.9 × tan 22.5° = 0.745 radius long.
        p.Up(height).Around(8).Out(radius * 0.9f).Railing(WarningYellow, radius * 0.745f, 0.05f);
        p.Turn(-35).Out(radius).Ladder(Iron, height + 0.9f);
        p.Turn(35).Tube(Steel, 0.22f, 0.22f, 6, new(0, 1.2f, -radius + 0.2f), new(0, 1.2f, -radius - 0.9f),
            new(0, 0.8f, -radius - 1.3f), new(0, -0.3f, -radius - 1.3f));
    }

    private static void GasSphere(Pen p, int v)
    {
        // The sphere spans 1.6 to 10.8, and the deck sits just above at 10.9. The belt is slightly
        // wider and 0.6 high, so starting 0.3 lower centres it on the equator.
        p.Up(6.2f).Vary(0.02f).Ball(White, 4.6f, 14).Up(-0.3f).Cylinder(Orange, 4.66f, 0.6f, 14);
        // The legs stand at 4.5, almost the sphere's radius, and end at 6, close to its widest
        // point, where they meet it.
        p.Around(8).At(4.5f, -1, 0).Cylinder(SteelBlue, 0.2f, 7, 5);
        p.Up(10.9f).Deck(Steel, 2.6f, 2.6f).Mark("top").Faces(2.5f).Railing(WarningYellow, 2.5f, 0.05f);
    }

    private static void Smokestack(Pen p, int v)
    {
        var height = Pick(v, 30f, 22f);
        p.Plinth(Concrete, 4.2f, 2.4f, 4.2f).Frustum(Pick(v, Concrete, Brick), 1.8f, 1.1f, height, 10)
            .Up(height).Cylinder(Iron, 1.25f, 0.5f, 10);
        p.Up(height - 6).Steps(2, y: 3.4f).Frustum(Pick(v, Orange, White), 1.29f, 1.24f, 1.7f, 10);
        // The same octagon rule as on the tank: 2 × 2.6 × tan 22.5° gives sides of 2.15.
        p.Of(Surface.Metal).Up(height * 0.45f).Cylinder(Steel, 2.9f, 0.15f).Up(0.15f)
            .Around(8).Out(2.6f).Railing(WarningYellow, 2.15f, 0.05f);
        // Lies on the platform's upper face, between the shaft and the railing at 2.6.
        p.Up(height * 0.45f + 0.15f).Out(2.05f).Mark("gallery");
    }

    private static void Catwalk(Pen p, int v)
    {
        var height = Pick(v, 4f, 7f);
        // From a metre below ground the towers rise height + 0.8, ending 0.2 under the deck. The
        // taller variant gets one section more.
        p.MirrorX().At(3, -1, 0).Lattice(SteelBlue, 1.3f, 1.3f, height + 0.8f, 3 + v, 0.16f);
        p.Up(height).Turn(90).Deck(Steel, 1.8f, 8).Turn(-90).Mark("deck").Fronts(1.75f).Railing(WarningYellow, 8, 0.055f)
            .Up(-0.2f).Box(SteelBlue, 8, 0.34f, 0.1f);
    }

    private static void StairTower(Pen p, int v)
    {
        const float Flight = 3.5f;
        p.Corners(5.8f, 3.2f).Up(-1).Block(SteelBlue, 0.22f, 2 * Flight + 1, 0.22f);
        // The first flight climbs from x = -2 over a run of 3.6 to x = 1.6, where the landing
        // begins. The second starts there, on the other side in Z, and runs back.
        p.At(-2, 0, -0.8f).Turn(90).Stairs(Steel, 1.3f, Flight, 3.6f);
        // This flight rises 0.2 less and so ends at 6.8, under the deck at 7.
        p.At(1.6f, Flight, 0.8f).Turn(-90).Stairs(Steel, 1.3f, Flight - 0.2f, 3.6f);
        p.At(2.3f, Flight, 0).Deck(Steel, 1.4f, 3.3f).Out(0.8f).Mark("landing").Out(0.8f).Railing(WarningYellow, 1.3f, 0.055f);
        p.Up(2 * Flight).Deck(Steel, 6, 3.4f).Out(0.7f).Mark("deck").Out(-0.7f).Fronts(3.3f).Railing(WarningYellow, 5.9f, 0.055f);
    }

    private static void Pipes(Pen p, int v)
    {
        p.Row(2, x: 3).Up(-0.4f).Block(Concrete, 0.4f, 0.9f, 1.7f);
        // With the pen laid along X, the collars' y step runs along the pipe and puts them at x =
        // -3 and 0. The far end has none, as the next length brings its own.
        p.At(-3, 0.85f, -0.35f).AlongX().Cylinder(Silver, 0.38f, 6).Steps(2, y: 3).Cylinder(Steel, 0.46f, 0.14f);
        p.At(-3, 0.72f, 0.45f).AlongX().Cylinder(Orange, 0.22f, 6, 6);
    }

    private static void PipeStack(Pen p, int v)
    {
        for (var course = 0; course < 2; course++)
        {
            // The 1.2 spacing equals the pipes' diameter, so they touch, and the upper row of two
            // rests in the hollows of the three below. The dark inner cylinder sticks out 0.01 at
            // both ends and passes for the bore.
            p.Turn(20).Up(0.55f + course * 1.02f).Row(3 - course, x: 1.2f).AlongZ().Up(-1.5f).Cylinder(Concrete, 0.6f, 3, 10)
                .Up(-0.01f).Of(Surface.None).Cylinder(Gunmetal, 0.46f, 3.02f, 10);
        }
    }

    private static void Forklift(Pen p, int v)
    {
        p.Up(0.25f).Block(Mustard, 1.9f, 0.75f, 1.1f, 0.1f).At(-0.75f, 0.3f, 0).Block(Iron, 0.6f, 0.65f, 1.14f, 0.12f);
        // Lifting the axles by the wheel radius of 0.32 sets the tyres on the ground.
        p.Corners(1.2f, 0.9f).Up(0.32f).AlongZ().Cylinder(Rubber, 0.32f, 0.22f);
        p.At(0.1f, 1, 0).Corners(1.1f, 0.95f).Block(Iron, 0.07f, 1.15f, 0.07f);
        p.At(0.1f, 2.15f, 0).Block(Mustard, 1.3f, 0.07f, 1.1f).At(-0.2f, -1.15f, 0).Block(Black, 0.4f, 0.45f, 0.5f);
        p.MirrorZ().At(1.05f, 0.1f, 0.3f).Block(Iron, 0.12f, 2.6f, 0.12f).At(0.6f, 0.1f, 0).Block(Steel, 1.1f, 0.05f, 0.12f);
    }

    private static void SiteOffice(Pen p, int v)
    {
        var colour = Pick(v, White, Mustard);
        p.Plinth(Iron, 5.6f, 0.3f, 2.4f).Up(0.3f).Block(colour.Shade(0.85f), 6, 2.6f, 2.8f)
            .Fronts(2.8f).Boards(colour, 6, 2.6f, 0.6f);
        // The body stands on a 0.3 base and is 2.6 high, so the roof slab starts at 2.9 and the
        // mark is at 3.08.
        p.Up(2.9f).Block(SteelBlue, 6.2f, 0.18f, 3).Up(0.18f).Mark("top").At(2, 0, 0.5f).Block(Silver, 0.9f, 0.55f, 0.7f);
        p.At(-1.9f, 0.3f, -1.43f).Door(SteelBlue, Steel, 0.9f, 2).At(2.8f, 1.5f, 0).Row(2, x: 1.9f).Window(Steel, 1.3f, 0.9f);
    }
}
