/*
 * Draws military scenery for a place: airfield buildings, front-line defences, parked machines and
 * a few props. The table hands each recipe to a Piece, which calls it with a pen and a variant
 * number when a shape is first needed. Recipes chain pen calls, so a step builds on the position,
 * surface and shading left by the step before, while a stored pen lets later parts start again
 * from a known spot. Named marks record where someone can stand, or where a lamp or fire belongs.
 * Heights are mostly sums of earlier parts, so changing one size usually means moving the marks
 * and parts above it.
 */
using Coverline.Content.Machines;
using static Coverline.Content.Modelling.Palette;
using static Coverline.Content.Places.Parts;

namespace Coverline.Content.Places;

/// <summary>An airfield's buildings, and the bunkers and obstacles of a front line.</summary>
internal static class MilitaryKit
{
    /// <summary>
    /// Every read builds new pieces whose caches of drawn shapes start empty, so keep the result.
    /// The name feeds the random seed, and renaming a piece changes its scatter. The last number is
    /// the count of variants: recipes use v in sums such as 3 - v, so raising it means checking the
    /// recipe too.
    /// </summary>
    public static Piece[] All =>
    [
        new("hangar", Surface.Metal, Hangar, 2) { Footing = Footing.Levelled },
        new("barracks", Surface.Metal, Barracks, 2) { Footing = Footing.Levelled },
        new("control-tower", Surface.Stone, ControlTower) { Footing = Footing.Levelled },
        new("guard-tower", Surface.Metal, GuardTower, 2),
        new("radar", Surface.Metal, Radar) { Footing = Footing.Levelled },
        new("radome", Surface.Stone, Radome) { Footing = Footing.Levelled },
        new("radio-mast", Surface.Metal, RadioMast),
        new("bunker", Surface.Stone, Bunker, 2) { Footing = Footing.Levelled },
        new("pillbox", Surface.Stone, Pillbox) { Footing = Footing.Levelled },
        new("gun-nest", Surface.Sand, GunNest),
        new("checkpoint", Surface.Wood, Checkpoint),
        new("camouflage-net", Surface.Cloth, CamouflageNet, 2),
        new("fuel-tank", Surface.Metal, FuelTank, 2),
        new("army-truck", Surface.Metal, ArmyTruck, 3),
        new("parked-tank", Surface.Metal, ParkedTank, 2),
        new("burning-tank", Surface.Metal, BurningTank),
        new("parked-jet", Surface.Metal, ParkedJet),
        new("ammo-boxes", Surface.Wood, AmmoBoxes),
        new("tank-trap", Surface.None, (p, v) => p.Up(0.5f).Around(3).Pitch(55).Box(Iron.Mix(Rust, 0.3f), 0.16f, 2.1f, 0.16f)),
        new("barbed-wire", Surface.None, BarbedWire) { Footing = Footing.Following, Pitch = 3 },
        new("helipad", Surface.Stone, Helipad) { Footing = Footing.Levelled },
        new("windsock", Surface.None, Windsock),
        new("snowman", Surface.Snow, Snowman),
    ];

    /// <summary>Half a tube along Z, in ribbed lengths.</summary>
    private static void Vault(Pen p, Color colour, float radius, float depth, int lengths)
    {
        // After AlongZ, Up runs along the tube, so stepping back half a length centres each
        // cylinder on its place in the row: 20 m in 5 lengths gives 4 m cylinders moved back by 2.
        var vault = p.Row(lengths, z: depth / lengths).AlongZ().Up(-depth / lengths / 2);
        // The cylinders are whole, with the axis at the pen's height, so the lower half is simply
        // buried.
        vault.Vary(0.045f).Cylinder(colour, radius, depth / lengths, 18).Of(Surface.None)
            .Up(-0.03f).Cylinder(colour.Shade(0.78f), radius * 1.02f, 0.22f, 18);
    }

    private static void Hangar(Pen p, int v)
    {
        const float Radius = 10, Depth = 20;
        var colour = Pick(v, Olive.Shade(1.15f), Khaki);
        Vault(p.Scale(1, 0.88f, 1), colour, Radius, Depth, 5);
        // The vault's crown is 10 * 0.88 = 8.8 at a corner of its 18 sides but 8.67 at the middle
        // of a flat one, which is where this mark stands.
        p.At(0, 8.68f, -8).Mark("roof");
        var front = p.Out(Depth / 2 + 0.08f);
        // The dark opening is shaded from its top down. Setting the darkness back to 0 keeps the
        // lintel from inheriting that.
        front.Up(2.7f).Shaded(2.7f, -2.7f, 0.6f).Panel(Gunmetal.Shade(1.5f), 9, 5.4f).Shaded(0, 0, 0)
            .Up(2.85f).Box(Iron, 15, 0.35f, 0.5f);
        // The leaves span 4 to 7.4 m on both sides, so they overlap the 9 m opening by half a
        // metre and stay under the 15 m lintel.
        var doors = front.MirrorX().At(5.7f, 0, -0.15f).Block(colour.Shade(0.8f), 3.4f, 5.4f, 0.2f)
            .Out(0.1f).Boards(colour.Shade(1.1f), 3.4f, 5.4f);
        // Boards returns the pen it was given and draws 0.02 in front of it. Yellow at 0.04 and
        // black at 0.05 lie clear of that, as flat panels at one depth would flicker.
        doors.At(0, 0.6f, -0.04f).Of(Surface.None).Panel(WarningYellow, 3.4f, 0.6f)
            .Out(0.01f).Row(4, x: 0.85f).Panel(Black, 0.4f, 0.6f);
        // The bars number the hangar: two for variant 0, three for variant 1.
        front.At(0, 7, -0.02f).Of(Surface.None).Panel(White, 2.6f, 1.5f).Out(0.02f).Row(2 + v, x: 0.6f).Panel(Iron, 0.28f, 1);
        front.At(0, 5, -0.7f).Row(2, x: 7).Lamp(0.4f);
        front.Out(2).Mark("door");
    }

    private static void Barracks(Pen p, int v)
    {
        const float Radius = 3.3f, Depth = 11;
        var colour = Pick(v, Olive.Shade(1.1f), Steel);
        Vault(p.Up(0.3f), colour, Radius, Depth, 4);
        p.At(0, 3.55f, -3).Mark("roof").At(1.2f, -0.5f, 5).Cylinder(Iron, 0.12f, 1.5f, 5);
        // Plinth returns the pen unmoved, so the step up to the top of the base has to be made
        // here.
        var front = p.Plinth(Concrete, 2 * Radius + 0.2f, 0.3f, Depth + 1.6f).Up(0.3f).Out(Depth / 2 + 0.05f);
        front.Door(Khaki, Iron).Up(1.45f).Row(2, x: 3.4f).Window(Khaki, 0.8f, 0.7f);
        front.At(0, 2.6f, -0.25f).Lamp(0.25f);
    }

    private static void ControlTower(Pen p, int v)
    {
        const float Gallery = 12;
        var colour = Concrete.Mix(Khaki, 0.45f);
        p.At(2, 0, 0).Plinth(Concrete, 9.2f, 0.4f, 6.2f).Block(colour, 9, 3.6f, 6)
            .Up(3.6f).Block(Olive, 9.4f, 0.25f, 6.4f).At(2.4f, 0.25f, -1.8f).Mark("roof");
        p.Out(3).Door(Olive, Iron).At(3.8f, 1.9f, 0).Row(2, x: 2.4f).Window(Iron, 1.5f, 1);
        // Windows at 5.6 and 8.2 m start above the annexe, whose roof slab ends at 3.85 m.
        p.Block(colour, 4, Gallery, 4).Faces(4).Up(5.6f).Steps(2, y: 2.6f).Window(Iron, 0.7f, 1.1f);
        // The taper starts at 10.8 m and is 1.2 high, so it meets the gallery floor at exactly 12
        // m.
        p.Up(Gallery - 2.2f).Block(Orange, 4.06f, 0.7f, 4.06f).Up(1).Taper(colour, 4, 1.2f, 4, 7.4f, 7.4f);
        var top = p.Up(Gallery);
        top.Faces(7.2f).Railing(White, 7.2f, 0.05f);
        top.At(1, 0, -3.1f).Mark("gallery");
        // The bars lean with the glass, 2 cm outside it at the foot (2.42 against 2.4) and at the
        // head (2.92 against 2.9).
        top.Cylinder(colour, 2.5f, 1).Up(1).Of(Surface.Glass).Frustum(Glass.Shade(1.4f), 2.4f, 2.9f, 1.8f).Of(Surface.None)
            .Turn(22.5f).Around(8).Beam(White, new(0, 0, 2.42f), new(0, 1.8f, 2.92f), 0.12f);
        top.Up(2.8f).Lathe(Olive, 8, (3.3f, 0), (3.3f, 0.25f), (1, 0.8f)).Cylinder(Steel, 0.06f, 4.5f, 4)
            .Up(3.4f).Row(2, y: 0.5f).Box(Steel, 1.3f, 0.05f, 0.05f);
    }

    private static void GuardTower(Pen p, int v)
    {
        var height = Pick(v, 7f, 4.5f);
        // The legs start 1 m underground and end 0.2 below the deck's top, in its slab. Dropping a
        // bay in the low variant keeps the bracing alike: 7.8 / 3 = 2.6 m against 5.3 / 2 = 2.65
        // m.
        p.Up(-1).Lattice(Iron.Shade(1.4f), 3.4f, 2.7f, height + 0.8f, 3 - v, 0.18f);
        var deck = p.Up(height).Deck(Steel, 3.4f, 3.4f);
        deck.Out(0.6f).Mark("deck");
        // One post per face, near its right end, gives four corner posts once the faces are turned
        // around the tower.
        deck.Faces(3.3f).Block(Olive.Shade(0.8f), 3.3f, 0.65f, 0.06f).Out(0.03f).Boards(Olive.Shade(1.15f), 3.3f, 0.65f, 0.3f)
            .At(1.6f, 0, 0.08f).Block(Iron, 0.1f, 3, 0.1f);
        deck.Up(3).HipRoof(Olive, 3.3f, 0.8f, 3.3f, 0.4f, 2).At(-1.3f, -0.35f, -1.5f).Lamp();
        // A shaft runs along +Y, so a pitch of 125 degrees points it 35 degrees below the horizon.
        deck.At(1.5f, 2.6f, -1.7f).Radiant(18).Pitch(125).Shaft(White.Shade(0.14f), 1.8f, 16);
        p.Turn(90).Out(1.7f).Ladder(Steel, height + 0.6f);
    }

    private static void Radar(Pen p, int v)
    {
        const float Height = 8;
        p.Plinth(Concrete, 5.4f, 0.3f, 5.4f).Lattice(Olive, 4.4f, 2.6f, Height, 3, 0.24f);
        var deck = p.Up(Height).Deck(Steel, 4.6f, 4.6f).Cylinder(Olive, 0.6f, 3, 8);
        deck.Faces(4.4f).Railing(White, 4.4f, 0.05f);
        deck.At(-1.4f, 0, -1.6f).Mark("deck");
        // The pen goes down 2 m to draw the neck and back up to tilt the dish. Spinning precedes
        // both, so neck, dish and feed turn together on the fixed pedestal.
        var dish = deck.Up(4.9f).Spinning(30).Up(-2).Block(Olive, 0.8f, 2, 0.8f).Up(2).Pitch(-68);
        // The profile runs out to the rim at 3.2 and back to the axis, which gives the dish an
        // inner skin as well as an outer one.
        dish.Scale(1.25f, 1, 0.8f).Vary(0.05f).Lathe(White, 12, (0.4f, 0), (2, 0.45f), (3.2f, 1.3f), (1.9f, 0.6f), (0, 0.25f));
        dish.Around(3).Rod(Iron, new(0, 0.9f, 2.1f), new(0, 3, 0), 0.05f, 3);
        dish.Up(3).Box(Orange, 0.35f, 0.5f, 0.35f);
    }

    private static void Radome(Pen p, int v)
    {
        // Eight rails at 4.9 m from the axis close into an octagon, whose side is 2 * 4.9 * tan
        // 22.5° = 4.06.
        p.Up(-Foundation).Cylinder(Concrete, 4, Foundation + 4).Up(Foundation + 4).Cylinder(Slate, 5.4f, 0.25f)
            .Up(0.25f).Around(8).Out(4.9f).Railing(Orange, 4.05f, 0.05f);
        p.Up(7.4f).Vary(0.04f).Blob(White, 4.2f, 0, fine: true);
        p.At(1, 4.25f, -4.3f).Mark("gallery").At(-1, -4.25f, 0.6f).Door(Slate, Iron).At(1, 2.4f, -0.2f).Lamp();
    }

    private static void RadioMast(Pen p, int v)
    {
        const int Lengths = 5;
        const float Length = 5;
        p.Plinth(Concrete, 3.4f, 0.3f, 3.4f);
        // A length's top width equals the next one's bottom width: 2.6 to 2.15, then 2.15 to 1.7,
        // down to 0.35 at 25 m. Both formulas must keep the same step.
        for (var i = 0; i < Lengths; i++)
            p.Up(i * Length).Lattice(i % 2 == 0 ? Orange : White, 2.6f - i * 0.45f, 2.15f - i * 0.45f, Length, 3, 0.15f);
        p.Up(Lengths * Length).Cone(Steel, 0.08f, 4, 3).Glow().Ball(Flame, 0.25f, 5);
        p.At(0.7f, 17, -0.7f).Steps(2, x: -1.2f, y: 3).Pitch(-90).Frustum(White, 0.45f, 0.75f, 0.45f);
        // The landing is pushed forward so that its mark, 1.6 m from the axis, clears the mast,
        // which reaches only 0.85 m there.
        p.Up(2 * Length).Out(0.7f).Deck(Steel, 2.8f, 3.2f).Out(0.9f).Mark("landing").Out(0.65f).Railing(White, 2.7f, 0.05f);
    }

    private static void Bunker(Pen p, int v)
    {
        var (colour, width) = (Concrete.Mix(Slate, 0.25f), Pick(v, 9f, 12f));
        // The walls stop at 1.4 m, the black core at 2 and the roof starts at 1.95, so the core
        // shows between them as a dark firing slit.
        p.Up(-Foundation).Taper(colour, width + 1, Foundation + 1.4f, 7, width, 6)
            .Block(Black, width - 0.8f, Foundation + 2, 5.2f);
        // Pillars spread over width - 1, so the outer ones end flush with the walls: 9 m wide puts
        // them at -4, 0 and 4.
        p.Up(1.4f).Fronts(5.5f).Row(3 + v, x: (width - 1) / (2 + v)).Block(colour, 1, 0.6f, 0.5f);
        p.Up(1.4f).Flanks(width - 0.5f).Block(colour, 5, 0.6f, 0.5f);
        var roof = p.Up(1.95f).Block(colour, width + 0.7f, 1.05f, 6.7f, 0.3f);
        // Masonry takes its seed from the faces drawn so far, so adding or reordering parts above
        // this rearranges the stones.
        roof.Out(3.35f).Up(0.25f).Masonry(Slate, width, 0.6f, 7, 0.9f);
        roof.At(1.5f, 1.05f, -1.2f).Mark("roof").At(-4, 0, 1.8f).Of(Surface.Metal).Dome(Slate, 1.1f)
            .At(-1, 0, 1.5f).Cone(Iron, 0.05f, 4, 3);
        Covers.Sandbags(roof.Of(Surface.Sand).At(1.5f, 1.05f, -2.5f), 2);
        p.At(width / 2 + 0.9f, -Foundation, 0.6f).Block(colour, 2.2f, Foundation + 2.6f, 3, 0.1f)
            .At(0.1f, Foundation, -1.5f).Door(Slate, Iron, 1, 2).At(0, 2.3f, -0.2f).Lamp(0.25f);
    }

    private static void Pillbox(Pen p, int v)
    {
        var colour = Concrete.Mix(Slate, 0.2f);
        // The wall ends at 1.3 m and the cap begins at 1.75. The black cylinder fills the slit
        // between, and the blocks reach up into the cap.
        p.Vary(0.05f).Lathe(colour, 8, (3, -Foundation), (2.6f, 1.3f)).Cylinder(Black, 2.2f, 1.9f).Turn(22.5f)
            .Around(8).At(0, 1.3f, 2.3f).Block(colour, 0.6f, 0.5f, 0.5f);
        p.Vary(0.05f).Lathe(colour, 8, (2.8f, 1.75f), (2.8f, 2.2f), (2, 2.7f)).Up(2.7f).Mark("roof");
    }

    private static void GunNest(Pen p, int v)
    {
        // Three walls at -68, 0 and 68 degrees leave the back open as the way in.
        for (var side = -1; side <= 1; side++)
            Covers.Sandbags(p.Turn(side * 68).Out(1.65f), 3, bags: 3);
        p.Mark("inside");
    }

    private static void Checkpoint(Pen p, int v)
    {
        var hut = p.At(-3.6f, 0, 0).Plinth(Concrete, 2.6f, 0.2f, 2.6f).Block(Olive.Shade(1.15f), 2.2f, 2.7f, 2.2f);
        hut.Faces(2.2f).Up(1.75f).Window(White, 1.4f, 0.9f);
        hut.Up(2.7f).Block(Iron, 2.9f, 0.18f, 2.9f).Up(0.18f).Mark("roof").At(1.3f, -0.45f, -1.3f).Lamp();
        // Rolling before the shift makes the boom swing about the post's top, with 0.2 m of its
        // 5.2 m left behind the pivot.
        p.At(-2, 0, -0.6f).Block(Iron, 0.4f, 1.1f, 0.4f).Up(1).Roll(55).Of(Surface.None)
            .At(2.4f, 0, 0).Box(White, 5.2f, 0.14f, 0.1f).Row(4, x: 1.3f).Box(Orange, 0.6f, 0.15f, 0.11f);
    }

    private static void CamouflageNet(Pen p, int v)
    {
        const int Columns = 8, Rows = 6;
        Vector3 Point(int column, int row)
        {
            // The remainder is 0 at both ends, column 0 and 8 or row 0 and 6, so the whole rim
            // hangs 0.8 lower. Heights depend only on grid point and variant, so neighbouring
            // sheets share their corners without gaps.
            var hem = column % Columns == 0 || row % Rows == 0 ? 0.8f : 0;
            return new(column - Columns / 2f, 3.7f - hem + Noise.At(column, row, v) * 0.2f, row - Rows / 2f);
        }

        p.Corners(6, 4).Cylinder(Timber, 0.06f, 3.9f, 4).Cable(Rope, new(1, 2.9f, 1), new(2, 0, 1.6f), 0, 0.02f);
        for (var i = 0; i < Columns * Rows; i++)
        {
            var (x, z) = (i % Columns, i / Columns);
            // Patches come from a fixed noise seed and match in both variants; only colours
            // change. Stepping by two through six options gives variant 0 Khaki, Pine and light
            // Olive, and variant 1 Steel, Silver and Steel.
            var colour = Noise.At(x, z, 3) > 0 ? Pick(v, Olive, White)
                : Pick(v + i * 2, Khaki, Steel, Pine, Silver, Olive.Shade(1.2f), Steel);
            p.Sheet(colour, Point(x, z), Point(x, z + 1), Point(x + 1, z + 1), Point(x + 1, z));
        }

        AmmoBoxes(p.Of(Surface.Wood).At(-1.5f, 0, 1), v);
        Clutter.Drum(p.Of(Surface.Metal).At(1.8f, 0, 1).Row(2, x: 0.7f), Olive);
    }

    private static void FuelTank(Pen p, int v)
    {
        var tank = p.Row(2, x: 3.6f).Up(-0.5f).Block(Concrete, 0.5f, 1.4f, 2);
        p.Up(1.75f).AlongX()
            .Lathe(Pick(v, Olive.Shade(1.15f), White), 12, (0.5f, -3.3f), (1.2f, -2.8f), (1.2f, 2.8f), (0.5f, 3.3f));
        // The stored pen still holds the row of two, so a band lands above each concrete saddle,
        // at the tank's axis: -0.5 + 2.25 = 1.75.
        tank.Of(Surface.None).Up(2.25f).AlongX().Cylinder(Iron, 1.23f, 0.14f, 12);
        p.Up(2.91f).Mark("top").At(1, 0, 0).Cylinder(Iron, 0.35f, 0.25f).At(-1, -1.15f, -1.18f)
            .Of(Surface.None).Panel(White, 1.4f, 0.4f);
    }

    private static void ArmyTruck(Pen p, int v)
    {
        var colour = Pick(v, Olive, Khaki.Shade(0.9f), Steel);
        p.Up(0.6f).Block(Iron, 6.6f, 0.3f, 1.6f).At(3.35f, 0, 0).Block(Iron, 0.2f, 0.3f, 2.3f);
        p.Extrude(colour, 2.1f, (0.8f, 0.9f), (0.8f, 2.6f), (1.9f, 2.6f), (2.2f, 1.85f), (3.2f, 1.7f), (3.3f, 0.9f));
        p.Fronts(2.14f).At(0, 2.15f, 0).MirrorX().At(1.45f, 0, 0).Pane(0.8f, 0.55f);
        // The pitch matches the cab's profile, which falls 0.75 while running 0.3 forward: about
        // 22 degrees.
        p.At(2.08f, 2.23f, 0).Turn(-90).Pitch(22).Pane(1.8f, 0.6f);
        p.At(-1.3f, 0.95f, 0).Block(colour.Shade(0.9f), 4, 0.7f, 2.3f).Up(0.7f).Of(Surface.Cloth).Row(4, x: 1).Vary(0.05f)
            .Profile(colour.Mix(Palette.Canvas, 0.35f), 0.99f, (-1.15f, 0), (-1.15f, 1),
            (-0.75f, 1.45f), (0.75f, 1.45f), (1.15f, 1), (1.15f, 0));
        p.At(-1, 3.1f, 0).Mark("top");
        foreach (var x in (ReadOnlySpan<float>)[-2.4f, -1.15f, 2.3f])
            p.MirrorZ().At(x, 0.55f, 0.8f).AlongZ().Cylinder(Rubber, 0.55f, 0.4f, 10).Cylinder(colour, 0.27f, 0.42f, 6);
    }

    private static void ParkedTank(Pen p, int v)
    {
        // Idle returns the pen it drew with, so turret and barrel are placed relative to their
        // parent, and turning the turret carries the barrel along.
        var turret = Idle(p.Turn(90), GroundModels.TankHull).At(0, 1.48f, -0.1f).Turn(Pick(v, 12, -35));
        Idle(Idle(turret, GroundModels.TankTurret).At(0, 0.42f, 1.45f).Pitch(-6), GroundModels.TankBarrel);
        p.At(-2.65f, 1.42f, -0.6f).Mark("deck");
    }

    private static void BurningTank(Pen p, int v)
    {
        // Shading that only begins to lift at 50 m darkens the whole tank evenly. ParkedTank also
        // leaves its "deck" mark, tilted with the hull.
        ParkedTank(p.Up(-0.3f).Pitch(7).Shaded(darkAt: 50, fullAt: 60, darkness: 0.6f), 1);
        p.At(-1.4f, 1.6f, 0).Mark(Piece.FireMark);
    }

    private static void ParkedJet(Pen p, int v)
    {
        var body = Idle(p.Turn(90).Up(1.7f), AircraftModels.Jet);
        // The mirrored pen draws two legs, so the pair makes three. Wheel centres end at 1.7 - 1.4
        // = 0.3 m, the wheel's radius, and touch the ground.
        foreach (var leg in (ReadOnlySpan<Pen>)[body.At(0, 0, 3.6f), body.MirrorX().At(1.3f, 0, -1.8f)])
            leg.Up(-1.4f).Cylinder(Silver, 0.07f, 1.4f, 5).AlongX().Up(-0.12f).Cylinder(Rubber, 0.3f, 0.24f);
    }

    /// <summary>Draws a fighting machine without its flames and its red marks, so that nobody takes it for a target.</summary>
    private static Pen Idle(Pen p, Mesh machine)
    {
        // Three indices make a triangle, and its first corner decides for all of it. Glowing
        // triangles are dropped, and a red more than twice the green turns to Steel: 200 against
        // 80 does, 150 against 80 does not. Vary(0) keeps the machine's own colours.
        foreach (var corners in machine.Data.Indices.Select(index => machine.Data.Vertices[index]).Chunk(3))
        {
            var colour = corners[0].Color;
            if (corners[0].Glow == 0)
                p.Vary(0).Face(colour.R > 2 * colour.G ? Steel : colour, [.. corners.Select(corner => corner.Position)]);
        }

        return p;
    }

    private static void AmmoBoxes(Pen p, int v)
    {
        for (var i = 0; i < 5; i++)
        {
            // Integer division stacks two to a layer: boxes 0 and 1 on the ground, 2 and 3 at
            // 0.42, and 4 alone on the left at 0.84. The offset i + 5 keeps shade and turn from
            // sharing a random number.
            var box = p.At(i % 2 * 1.3f - 0.65f, i / 2 * 0.42f, 0)
                .Turn(Some(v, i, -5, 5)).Block(Olive.Shade(Some(v, i + 5, 0.95f, 1.25f)), 1.22f, 0.41f, 0.65f);
            box.Of(Surface.None).Up(0.2f).Fronts(0.67f).Panel(Cream, 0.4f, 0.1f).Row(2, x: 0.9f).Panel(Iron, 0.07f, 0.41f);
        }
    }

    private static void BarbedWire(Pen p, int v)
    {
        // Only the left end gets a post; in a row, the next piece brings the other.
        p.At(-1.5f, 0, 0).MirrorZ().Beam(Timber, new(0, -0.1f, 0.55f), new(0, 1.1f, -0.45f), 0.08f);
        // The coil runs from -1.5 to 1.5 in six full turns of six steps, so both ends are at the
        // top of the loop and join the next piece at the 3 m pitch. Changing length, turns or
        // pitch alone breaks the join.
        Vector3[] coil = [.. Enumerable.Range(0, 37)
            .Select(i => new Vector3(i / 12f - 1.5f, 0.48f + 0.42f * float.CosPi(i / 3f), 0.42f * float.SinPi(i / 3f)))];
        p.Tube(Iron, 0.018f, 0.018f, 2, coil);
    }

    private static void Helipad(Pen p, int v)
    {
        var pad = p.Up(-0.5f).Cylinder(Asphalt.Shade(1.3f), 7, 0.7f, 16).Up(0.7f).Mark("middle").Of(Surface.None);
        // Layers rise by 1 cm to avoid flickering. The second disc covers all but a half-metre
        // yellow ring, and the tiles form an H.
        pad.Up(0.01f).Disc(WarningYellow, 5.8f, 16).Up(0.01f).Disc(Asphalt.Shade(1.3f), 5.3f, 16)
            .Up(0.01f).Tile(White, 2.4f, 0.7f).Row(2, x: 3).Tile(White, 0.7f, 5);
        pad.Around(8).Out(6.5f).Glow().Block(Lantern, 0.2f, 0.15f, 0.2f);
    }

    private static void Windsock(Pen p, int v)
    {
        // Rolling by 102 degrees lets the sock droop 12 below the horizontal. Its rings shrink by
        // 0.05, so one's narrow end fits the next one's wide end.
        var sock = p.Cylinder(White, 0.06f, 5.5f, 5).Up(5.2f).Roll(-102);
        for (var i = 0; i < 5; i++)
            sock.Up(i * 0.45f).Frustum(i % 2 == 0 ? Orange : White, 0.36f - i * 0.05f, 0.31f - i * 0.05f, 0.45f, 6);
    }

    private static void Snowman(Pen p, int v)
    {
        p.Up(0.4f).Ball(Snow, 0.55f).Up(0.68f).Ball(Snow, 0.39f)
            .MirrorX().Rod(Bark, new(0.3f, 0.1f, 0), new(0.95f, 0.45f, 0), 0.025f, 3);
        var head = p.Up(1.62f).Ball(Snow, 0.27f).Of(Surface.None);
        // The nose tapers to a radius of 0 towards -Z, the side a piece shows to the player.
        head.Rod(Orange, default, new(0, -0.03f, -0.52f), 0.09f, 4, 0).At(0, 0.08f, -0.25f)
            .Row(2, x: 0.17f).Panel(Black, 0.05f, 0.05f);
        head.Up(0.18f).Roll(10).Frustum(Iron, 0.22f, 0.16f, 0.3f, 7);
    }
}
