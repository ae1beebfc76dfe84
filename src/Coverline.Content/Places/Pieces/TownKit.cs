/*
 * Draws the buildings and street furniture of an old town, each by a method that moves a Pen and
 * puts shapes where it stands. Drawing a shape leaves the pen in place, so a chain has to climb
 * with its own Up, by the height of the shape below. Fronts face -Z, the way Out moves; Row
 * spreads copies about the pen, while Steps counts onward from it. Walls, Balcony, Clock and
 * Planter are shared between pieces, v picks sizes and colours, and Mark names points such as
 * "roof".
 */
using static Coverline.Content.Modelling.Palette;
using static Coverline.Content.Places.Parts;

namespace Coverline.Content.Places;

/// <summary>Plastered houses under tiled roofs, and the furniture of a market square.</summary>
internal static class TownKit
{
    private const float Storey = 3.2f, HouseDepth = 8;

    public static Piece[] All =>
    [
        new("townhouse", Surface.Stone, Townhouse, 8) { Footing = Footing.Levelled, Distant = DistantHouse, Pitch = 7.6f },
        new("terrace-house", Surface.Stone, TerraceHouse, 3) { Footing = Footing.Levelled },
        new("town-hall", Surface.Stone, TownHall) { Footing = Footing.Levelled },
        new("bell-tower", Surface.Stone, BellTower) { Footing = Footing.Levelled },
        new("domed-church", Surface.Stone, DomedChurch) { Footing = Footing.Levelled },
        new("town-gate", Surface.Stone, TownGate) { Footing = Footing.Levelled },
        new("stone-bridge", Surface.Stone, StoneBridge) { Footing = Footing.Afloat },
        new("quay", Surface.Stone, Quay) { Pitch = 6 },
        new("fountain", Surface.Stone, Fountain),
        new("monument", Surface.Stone, Monument),
        new("market-stall", Surface.Wood, MarketStall, 4),
        new("cafe-table", Surface.None, CafeTable, 3),
        new("planter", Surface.Stone, Planter, 2),
        new("bunting", Surface.None, Bunting),
    ];

    private static Color Plaster(int v) =>
        Pick(v, Cream, Color.Hex(0xE8B878), Color.Hex(0xE2A488), White, Color.Hex(0xEBCF8E),
            Color.Hex(0xC9CDB0), Color.Hex(0xD98F62));

    private static Color Paintwork(int v) => Pick(v, Teal, Moss.Shade(0.8f), SteelBlue, Timber, Pine);

    private static Color Tiles(int v) => Terracotta.Shade(Pick(v, 1, 0.88f, 1.08f));

    /// <summary>
    /// Townhouse and DistantHouse both read this, so the two agree on the height for the same v.
    /// DistantHouse draws two floors of windows and relies on there being at least 2 storeys.
    /// </summary>
    private static int StoreysOf(int v) => Pick(v, 3, 2, 3, 4, 2, 3, 4, 3);

    private static void Townhouse(Pen p, int v)
    {
        const float Width = 7.5f;
        var (storeys, colour, paint) = (StoreysOf(v), Plaster(v), Paintwork(v));
        // Has to equal the height of the block in Walls, or the roof floats or sinks: 3 storeys
        // give 3 x 3.2 + 0.3 = 9.9 m.
        var eaves = storeys * Storey + 0.3f;
        Walls(p, colour, Width, HouseDepth, storeys);
        // The mark is 2.2 above the eaves, just over either ridge. The chimney then drops 1.7 from
        // there, so that its foot is hidden inside the slope.
        Roof(p.Up(eaves), v, Width, 5).Up(2.2f).Mark("roof").At(2.2f, -1.7f, 1.4f).Chimney(colour, 1.9f);

        var front = p.Out(HouseDepth / 2);
        front.Masonry(colour.Mix(Brick, 0.35f), Width - 1, eaves, 12, 0.5f)
            .At(2.3f, 0, -0.1f).Door(paint, PaleStone, 1.2f, 2.3f).At(1, 2.6f, -0.2f).Lamp();
        // v is even in this branch, so v / 2 reaches all four awning colours: 0, 2, 4 and 6 give
        // Teal, Mustard, Pine and SteelBlue. Picking by v would skip every other one.
        if (v % 2 == 0)
            front.At(-1.2f, 1.6f, 0).Window(paint, 3, 1.5f).Up(1.35f).Awning(Pick(v / 2, Teal, Mustard, Pine, SteelBlue), 3.9f);
        else
            front.At(-1.2f, 1.8f, 0).Row(2, x: 2.3f).Window(PaleStone, shutters: paint);

        // The ground floor is done already, so this starts at 1. The top storey gets the balcony
        // and those between get flower boxes; a house of two storeys has only the balcony.
        for (var storey = 1; storey < storeys; storey++)
        {
            var floor = front.Up(storey * Storey);
            floor.MirrorX().At(2.35f, 1.7f, 0).Window(PaleStone, 0.85f, 1.35f, paint);
            if (storey == storeys - 1)
                Balcony(floor, 2.4f, paint);
            else
                WindowBox(floor.Up(1.7f).Window(PaleStone, 0.85f, 1.35f, paint).At(0, -0.9f, -0.2f), v);
        }

        // Window centres are 1.7 above each floor, level with those in front. With 3 storeys they
        // are at 4.9 and 8.1 m, and the ground floor's sides stay blank.
        p.Up(Storey + 1.7f).Steps(storeys - 1, y: Storey).Flanks(Width).Row(2, x: 3.6f).Window(PaleStone, 0.85f, 1.35f);
    }

    /// <summary>
    /// A plain version of Townhouse. It takes storeys, plaster and tiles from the same v, so a
    /// change to the width or roof choice there belongs here too.
    /// </summary>
    private static void DistantHouse(Pen p, int v)
    {
        var eaves = StoreysOf(v) * Storey;
        p.Up(-4).Block(Plaster(v), 7.5f, eaves + 4, HouseDepth);
        // Repeats the choice in Roof: an even v tapers to a point like a hip roof, an odd v to a
        // ridge 7.5 m long like a gable.
        p.Up(eaves).Taper(Tiles(v), 8.5f, 2.1f, HouseDepth + 1, v % 2 * 7.5f, 0);
        // Counts down from the top floor. The lowest house has its eaves at 6.4, which puts the
        // panes at 4.9 and 1.7 m, still above ground.
        var windows = p.Up(eaves - 1.5f).Steps(2, y: -Storey);
        windows.Out(HouseDepth / 2 + 0.05f).Row(3, x: 2.3f).Pane(0.9f, 1.35f);
        windows.Flanks(7.6f).Row(2, x: 3.6f).Pane(0.9f, 1.35f);
    }

    private static Pen Roof(Pen p, int v, float width, int courses) =>
        v % 2 == 0 ? p.HipRoof(Tiles(v), width, 2.1f, HouseDepth, 0.5f, courses)
            : p.GableRoof(Tiles(v), Plaster(v), width, 2, HouseDepth, 0.4f, courses + 1);

    /// <summary>
    /// Callers work out their eaves as storeys * Storey + 0.3 for themselves, so the extra 0.3
    /// cannot change here alone.
    /// </summary>
    private static void Walls(Pen p, Color colour, float width, float depth, int storeys)
    {
        p.Plinth(PaleStone.Shade(0.85f), width + 0.16f, 0.7f, depth + 0.16f).Block(colour, width, storeys * Storey + 0.3f, depth);
        // The bands stand 0.09 proud of the wall, so anything laid flat on it must be further out
        // to be seen. For 3 storeys they lie at 3.2, 6.4 and 9.6 m, the last just under the eaves.
        p.Of(Surface.None).Up(Storey)
            .Steps(storeys, y: Storey).Block(PaleStone.Mix(White, 0.5f), width + 0.18f, 0.16f, depth + 0.18f);
    }

    /// <summary>
    /// Expects the pen on the wall's face at floor level. The 0.16 step lifts the door and slab to
    /// the top of the band that Walls puts there.
    /// </summary>
    private static void Balcony(Pen p, float width, Color paint)
    {
        p.Up(0.16f).Door(paint, PaleStone, 1.1f, 2.2f).Out(0.6f).Mark("balcony")
            .Up(-0.4f).Taper(PaleStone, width - 0.6f, 0.4f, 0.5f, width, 1.2f);
        var rail = p.Of(Surface.None).At(0, 0.16f, -1.15f);
        // The cast rounds down, so the posts never pass the ends of the rail: a width of 2.4 gives
        // 8 + 1 posts over 2.24 m, and 4.4 gives 16 over 4.2 m.
        rail.Row((int)(width / 0.28f) + 1, x: 0.28f).Strut(Iron, default, new(0, 0.9f, 0), 0.03f);
        rail.Up(0.9f).Box(Iron, width, 0.05f, 0.05f).MirrorX().At(width / 2, 0, 0.57f).Box(Iron, 0.05f, 0.05f, 1.15f);
    }

    private static void WindowBox(Pen p, int v) => p.Of(Surface.None).Box(Timber, 1.1f, 0.2f, 0.26f).Up(0.1f).Jitter(0.04f)
        .Taper(Leaf, 1.2f, 0.18f, 0.34f, 0.9f, 0.1f).At(0, 0.14f, -0.2f)
        .Row(4, x: 0.27f).Roll(45).Panel(Pick(v, White, Magenta.Mix(White, 0.4f), WarningYellow), 0.11f, 0.11f);

    /// <summary>A flat roof behind a low parapet, for a marksman or for the player.</summary>
    private static void TerraceHouse(Pen p, int v)
    {
        // Has to stay equal to HouseDepth, because Faces is given one size for all four sides.
        // With unequal sides the windows and parapet would leave the walls.
        const float Width = 8;
        var (storeys, colour) = (2 + v % 2, Plaster(v + 3));
        Walls(p, colour, Width, HouseDepth, storeys);
        var front = p.Out(HouseDepth / 2);
        front.Row(3, x: 2.5f).Out(0.1f).Arch(PaleStone, 2.1f, 2.9f).Out(0.02f).Arch(DarkWood, 1.7f, 2.7f);
        p.Up(Storey + 1.7f).Steps(storeys - 1, y: Storey).Faces(Width)
            .Row(3, x: 2.5f).Window(PaleStone, 0.85f, 1.35f, Paintwork(v));
        // Two centimetres above the top of the walls, so that the floor and the block beneath do
        // not flicker through each other.
        var roof = p.Up(storeys * Storey + 0.32f).Mark("top");
        // Eight tiles reach 3.78 from the middle and the parapet's inner face is at 3.71, so the
        // outer edges tuck under it.
        roof.Row(8, x: 0.95f).Row(8, z: 0.95f).Vary(0.07f).Tile(Terracotta.Mix(Cream, 0.3f), 0.91f, 0.91f);
        roof.Faces(Width - 0.3f).Block(colour, Width - 0.02f, 0.5f, 0.28f).Up(0.5f).Block(Terracotta, Width + 0.1f, 0.08f, 0.4f);
        // Stands 0.9 m behind the front parapet, while "top" is the middle of the roof. The
        // planter goes to a back corner, clear of both.
        roof.Out(2.8f).Mark("roof");
        Planter(roof.At(-2.9f, 0, 2.9f), v);
    }

    private static void TownHall(Pen p, int v)
    {
        const float Width = 17, Depth = 9, Eaves = 3 * Storey + 0.3f;
        Walls(p, Plaster(4), Width, Depth, 3);
        p.Up(Eaves).HipRoof(Terracotta, Width, 2.8f, Depth, 0.6f, 6).At(3, 2.85f, 0).Mark("roof");
        var front = p.Out(Depth / 2);
        front.Row(6, x: 2.7f).Out(0.1f).Arch(PaleStone, 2.4f, 3.05f).Out(0.02f).Arch(DarkWood.Shade(0.8f), 1.9f, 2.8f);
        // Puts windows at 2.9, 5.1 and 7.3 on either side, which leaves the middle free for a
        // balcony reaching 2.2 each way.
        front.Up(Storey + 1.7f).Steps(2, y: Storey).MirrorX().At(5.1f, 0, 0).Row(3, x: 2.2f).Window(White, 0.9f, 1.6f);
        Balcony(front.Up(Storey), 4.4f, Timber);
        front.Up(Storey * 2 + 1.7f).Window(White, 1.2f, 1.6f).MirrorX().At(1.5f, -0.6f, -0.1f).Panel(Navy, 0.8f, 2.4f)
            .Out(0.02f).Roll(45).Panel(Gold, 0.36f, 0.36f);
        // The block is 3 deep and set back 1.4, so its face is 0.1 ahead of the wall below. The
        // clock's -1.5 is half that depth.
        var gable = front.At(0, Eaves, 1.4f).Block(Plaster(4), 4.4f, 2.4f, 3);
        // The quarter turn brings the gable end to the front. It also swaps the sizes, so the
        // depth of 3 is passed as the width and 4.4 as the depth.
        gable.Up(2.4f).Turn(90).GableRoof(Terracotta, Plaster(4), 3, 1.3f, 4.4f, 0.3f, 3);
        Clock(gable.At(0, 1.4f, -1.5f), 0.85f);
    }

    /// <summary>
    /// Expects the pen on the wall, facing out. After the pitch Up points away from the wall, which
    /// stacks the rim at 0.08, the dial at 0.1 and the hands at 0.13.
    /// </summary>
    private static void Clock(Pen p, float radius)
    {
        p.Of(Surface.None).Pitch(-90).Cylinder(Navy, radius * 1.15f, 0.08f, 12).Up(0.1f).Glow(0.3f).Disc(White, radius, 12);
        p.Of(Surface.None).Out(0.13f).Strut(Black, default, new(0, radius * 0.8f, 0), 0.08f)
            .Strut(Black, default, new(radius * 0.5f, -radius * 0.25f, 0), 0.1f);
    }

    private static void BellTower(Pen p, int v)
    {
        // The five storeys of wall end at 16.3 m, and the slab laid at Belfry is 0.36 thick, so it
        // swallows their top and gives a floor at 16.36.
        const float Width = 5, Belfry = 16, Opening = 3.6f;
        var colour = Cream.Mix(Ochre, 0.3f);
        Walls(p, colour, Width, Width, 5);
        p.Corners(Width - 0.4f, Width - 0.4f).Block(PaleStone, 0.66f, Belfry, 0.66f);
        p.Faces(Width).Masonry(colour.Mix(Brick, 0.4f), Width - 1.4f, Belfry - 4, 18).At(0, 4, -0.04f)
            .Steps(3, y: Storey).Arch(DarkWood, 0.55f, 1.5f);
        Clock(p.Faces(Width).Up(14.4f), 1.1f);
        p.Out(Width / 2 + 0.1f).Arch(PaleStone, 2.2f, 3).Out(0.02f).Arch(Timber, 1.7f, 2.75f);

        var belfry = p.Up(Belfry).Block(PaleStone, Width + 0.8f, 0.36f, Width + 0.8f).Up(0.36f);
        belfry.Out(2).Mark("belfry");
        belfry.Corners(Width - 0.9f, Width - 0.9f).Block(colour, 0.9f, Opening + 0.9f, 0.9f);
        // The arch pieces start at 2.6 and are 1.9 tall, ending level with the corner piers at
        // 4.5. They are 0.1 wider than the gap on each side, to bite into the piers.
        belfry.Faces(Width - 0.6f).Up(Opening - 1)
            .Extrude(colour, 0.5f, (-1.7f, 0), (-1.7f, 1.9f), (1.7f, 1.9f), (1.7f, 0), (1.2f, 0.7f), (0, 1.1f), (-1.2f, 0.7f));
        // The profile ends in a thin rod. From 1.9 it rises 2.6 to 4.5, exactly the underside of
        // the cornice, so the bell hangs from something.
        belfry.Of(Surface.Metal)
            .At(0, 1.9f, 0.4f).Lathe(Brass, 8, (0.85f, 0), (0.6f, 0.35f), (0.48f, 1.1f), (0.1f, 1.4f), (0.08f, 2.6f));
        var cornice = belfry.Up(Opening + 0.9f).Block(PaleStone, Width + 0.5f, 0.3f, Width + 0.5f).Up(0.35f);
        cornice.HipRoof(Terracotta, Width, 4.6f, Width, 0.3f, 7).Up(4.7f).Ball(Gold, 0.26f, 6).Cone(Gold, 0.06f, 1.5f, 4);
    }

    private static void DomedChurch(Pen p, int v)
    {
        // Eaves is what Walls gives for 3 storeys, 3 * Storey + 0.3, written out as a number; it
        // does not follow when Storey changes.
        const float Width = 12, Depth = 16, Eaves = 9.9f;
        Walls(p, Cream, Width, Depth, 3);
        p.Up(Eaves).Turn(90).GableRoof(Terracotta, Cream, Depth, 2.8f, Width, 0.4f, 7);
        var front = p.Out(Depth / 2);
        front.Out(0.3f).Row(4, x: 3.6f).Block(White, 0.8f, Eaves, 0.6f).Up(Eaves - 0.4f).Block(PaleStone, 1.1f, 0.4f, 0.8f);
        front.Out(0.14f).Arch(PaleStone, 2.7f, 4.6f).Out(0.02f).Arch(Timber, 2.1f, 4.3f).Out(2).Mark("door");
        front.At(0, 7.9f, -0.1f).Pitch(-90).Cylinder(PaleStone, 1.2f, 0.08f, 10).Up(0.1f).Of(Surface.Glass).Disc(Glass, 0.95f);
        front.MirrorX().At(3.6f, 4, -0.12f).Of(Surface.Glass).Arch(Glass, 1, 2.2f);
        // The extra 0.24 brings the glass 0.12 out from the wall, past the bands of Walls at 0.09,
        // which would otherwise cut across it.
        p.Flanks(Width + 0.24f).Up(4).Row(4, x: 3.6f).Of(Surface.Glass).Arch(Glass, 1.1f, 3.4f);
        // The drum starts inside the roof. The ridge is at 12.7 m and the drum's windows begin at
        // 13.1, so they just clear it.
        var drum = p.At(0, Eaves + 1, 1.5f).Cylinder(Cream, 4.3f, 4.6f, 12);
        drum.Around(12).At(0, 2.2f, -4.2f).Of(Surface.Glass).Arch(Glass, 0.8f, 1.8f);
        // Stretched by 1.2, the dome's 4.3 becomes 5.16 and its top is 9.76 above the drum's foot.
        // The lantern starts at 9.5 and so has no gap beneath it.
        drum.Up(4.6f).Cylinder(PaleStone, 4.7f, 0.35f, 12).Scale(1, 1.2f, 1).Vary(0.06f).Dome(Verdigris, 4.3f, 12);
        drum.Up(9.5f).Cylinder(Cream, 0.8f, 1.6f, 6).Up(1.6f).Cone(Verdigris, 1.05f, 1.5f, 6);
    }

    private static void TownGate(Pen p, int v)
    {
        const float Walk = 7;
        var colour = PaleStone.Mix(Ochre, 0.25f);
        // One outline runs round the outside and back through the arch, so the opening needs no
        // cutting. The passage is 4.6 wide and 5.2 high, with 1.8 of stone left under the walk.
        p.Extrude(colour, 3, (-5, -Foundation), (-5, Walk), (5, Walk), (5, -Foundation),
            (2.3f, -Foundation), (2.3f, 3.2f), (1.6f, 4.6f), (0, 5.2f),
            (-1.6f, 4.6f), (-2.3f, 3.2f), (-2.3f, -Foundation));
        p.Up(Walk).Mark("walk").Fronts(2.7f).Row(4, x: 2).Block(colour, 1, 0.8f, 0.35f);
        p.Out(1.5f).Up(5.3f).Masonry(colour.Shade(0.85f), 8, 1.6f, 10).Up(0.8f).Out(0.04f).Roll(45).Panel(Navy, 0.8f, 0.8f);
        // The wall ends at 5 and the towers reach in to about 3.7, which hides its ends and still
        // keeps clear of the passage at 2.3.
        var tower = p.MirrorX().At(6, 0, 0).Vary(0.06f);
        tower.Lathe(colour, 10, (2.7f, -Foundation), (2.4f, 2), (2.35f, 4.5f), (2.3f, 7), (2.3f, 9.5f), (2.7f, 10), (2.7f, 11));
        tower.Up(11).Lathe(Terracotta, 10, (3.1f, 0), (2, 1.3f), (1, 2.8f), (0, 4.6f));
        tower.At(0, 4, -2.3f).Steps(2, y: 3.4f).Arch(DarkWood, 0.45f, 1.4f);
    }

    /// <summary>Spans eighteen metres along X.</summary>
    private static void StoneBridge(Pen p, int v)
    {
        p.Extrude(PaleStone, 4, (-9, -2), (-9, 0.8f), (-3, 3), (3, 3), (9, 0.8f), (9, -2),
            (4.2f, -2), (4.2f, 0.3f), (2.8f, 1.7f), (0, 2.3f),
            (-2.8f, 1.7f), (-4.2f, 0.3f), (-4.2f, -2));
        // The parapets follow the corners of the deck outline above and must move with them. The
        // level beam runs 0.1 past each bend to close the joint with the sloping ones.
        p.MirrorZ().At(0, 0.2f, 1.9f).Beam(Cream, new(-3.1f, 3, 0), new(3.1f, 3, 0), 0.4f, 0.7f)
            .MirrorX().Beam(Cream, new(3, 3, 0), new(9, 0.8f, 0), 0.38f, 0.7f);
        // Going up 3 is only for the mark on the deck; the later Up(-3) returns to the base before
        // the masonry is laid.
        p.Up(3).Mark("middle").Out(2).Up(-3).Row(2, x: 11.6f).Masonry(Stone, 3, 1.6f, 7);
    }

    /// <summary>Its face is at the origin and its top just above it; it reaches back over the ragged bank of a lake.</summary>
    private static void Quay(Pen p, int v)
    {
        const float Length = 6, Depth = 4.4f, Drop = 2.5f;
        // Blocks are centred on the pen, so half the depth back leaves the face at z = 0. Length
        // is the same 6 as the Pitch in the list.
        p.Up(-Drop).At(0, 0, Depth / 2).Block(Stone, Length, Drop, Depth);
        p.Up(-1.2f).Masonry(DarkStone, Length, 1, 8).Out(0.02f).Panel(Moss.Shade(0.6f), Length, 0.45f);
        p.At(0, 0.03f, Depth / 2).Row(4, x: 1.5f).Row(3, z: 1.46f).Vary(0.06f).Tile(PaleStone.Shade(0.92f), 1.44f, 1.4f);
        // The edge stones overhang the face by about 0.13 and end at 0.14, the height at which the
        // bollard is then set.
        p.At(0, -0.1f, 0.15f).Row(3, x: 2).Vary(0.06f).Block(PaleStone, 1.96f, 0.24f, 0.55f);
        p.At(0, 0.14f, 0.15f).Lathe(Iron, 6, (0.14f, 0), (0.11f, 0.3f), (0.19f, 0.36f), (0, 0.46f));
    }

    private static void Fountain(Pen p, int v)
    {
        // The profile climbs the outside, crosses the rim and comes down inside to 0.4, which
        // leaves the basin hollow for the water.
        p.Vary(0.05f).Lathe(PaleStone, 12, (3.7f, -0.3f), (3.7f, 0.15f), (3.2f, 0.15f), (3.2f, 0.62f),
            (3.35f, 0.66f), (3.35f, 0.82f), (2.9f, 0.82f), (2.9f, 0.4f));
        p.Lathe(Cream, 10, (0.8f, 0.4f), (0.45f, 1), (0.35f, 1.7f), (1.5f, 2.1f), (1.6f, 2.35f), (0.3f, 2.3f),
            (0.22f, 3.1f), (0.8f, 3.4f), (0.85f, 3.55f), (0.15f, 3.55f), (0, 4.3f));
        var water = p.Of(Surface.Water).Glow(0.3f);
        // The lower disc is 0.02 wider than the basin's inner wall, so no gap shows round the
        // edge. The second lies 1.73 higher, in the upper bowl.
        water.Up(0.64f).Disc(Water, 2.92f, 12).Up(1.73f).Disc(Water, 1.45f);
        water.Of(Surface.None).Around(6)
            .Tube(Ice, 0.04f, 0.08f, 3, new(1.5f, 2.35f, 0), new(1.9f, 2.1f, 0), new(2.15f, 1.4f, 0), new(2.2f, 0.6f, 0))
            .Rod(Ice, new(0.8f, 3.5f, 0), new(1.1f, 2.35f, 0), 0.035f, 3).At(2.2f, 0.66f, 0).Disc(Snow, 0.3f, 5);
    }

    /// <summary>
    /// The pen ends at 7.7 under the gold tip. The last step comes back down to 1.4 and out to
    /// 0.77, just in front of the pedestal's face at 0.75.
    /// </summary>
    private static void Monument(Pen p, int v) =>
        p.Plinth(Stone, 3.2f, 0.3f, 3.2f).Block(PaleStone, 2.4f, 0.6f, 2.4f).Block(Cream, 1.5f, 2.2f, 1.5f, 0.06f)
        .Up(2.2f).Block(PaleStone, 1.8f, 0.2f, 1.8f).Taper(Cream, 1, 5.5f, 1, 0.6f, 0.6f)
        .Up(5.5f).Taper(Gold, 0.6f, 0.7f, 0.6f, 0, 0)
        .At(0, -6.3f, -0.77f).Panel(Verdigris, 0.9f, 0.7f);

    private static void MarketStall(Pen p, int v)
    {
        p.Block(Timber, 2.7f, 0.85f, 1).Out(0.5f).Boards(Wood, 2.7f, 0.85f, 0.3f);
        p.At(0, 0, 0.3f).Corners(2.8f, 1.7f).Block(Timber, 0.08f, 2.45f, 0.08f);
        p.At(0, 3, 0.3f).MirrorZ().Awning(Pick(v, Teal, Mustard, Pine, Orange), 3.2f, 1.2f);
        for (var tray = 0; tray < 3; tray++)
        {
            // Trays lie at -0.88, 0 and 0.88, tipped on the counter. Adding the tray number to v
            // gives neighbours different goods.
            p.Of(Surface.None).At(tray * 0.88f - 0.88f, 0.95f, -0.1f).Pitch(-16).Box(PaleWood, 0.8f, 0.16f, 0.75f)
                .Up(0.06f).Row(3, x: 0.24f).Row(2, z: 0.32f)
                .Vary(0.1f).Cone(Pick(v + tray, Orange, Lime, WarningYellow, Violet.Shade(0.6f)), 0.17f, 0.17f, 4);
        }

        p.At(0, 0, 1).Mark("behind");
    }

    private static void CafeTable(Pen p, int v)
    {
        p.Cylinder(Iron, 0.035f, 2.5f, 4).Up(0.72f).Cylinder(White, 0.52f, 0.04f)
            .Up(1.45f).Vary(0.1f).Lathe(Pick(v, Cream, Teal, Mustard), 8, (1.35f, 0), (1.35f, 0.13f), (0, 0.65f));
        // Three chairs stand 120 degrees apart, so turns of 0, 40 and 80 all look different; a
        // fourth variant would repeat the first.
        p.Turn(v * 40).Around(3).At(0, 0, 0.85f).Taper(Wood, 0.3f, 0.45f, 0.3f, 0.42f, 0.42f)
            .At(0, 0.45f, 0.2f).Block(Wood, 0.42f, 0.45f, 0.04f);
    }

    /// <summary>
    /// An odd v lifts the crown by 0.5 to 1.45. With a radius of 0.52 it still covers the top of
    /// the 1.1 m stem.
    /// </summary>
    private static void Planter(Pen p, int v) =>
        p.Lathe(Terracotta, 7, (0.28f, 0), (0.42f, 0.55f), (0.47f, 0.55f), (0.47f, 0.66f))
        .Of(Surface.None).Cylinder(Bark, 0.04f, 1.1f, 3).Up(0.95f + v % 2 * 0.5f).Vary(0.08f).Blob(Leaf, 0.52f);

    /// <summary>Pennants strung between two poles sixteen metres apart.</summary>
    private static void Bunting(Pen p, int v)
    {
        const int Pennants = 22;
        Vector3 from = new(-8, 6, 0), to = new(8, 6, 0);
        p.Cable(Iron, from, to, 1.1f, 0.015f).MirrorX().At(8, 0, 0).Cylinder(Timber, 0.06f, 6.1f, 5);
        // Hanging needs the same ends and sag as the cable, or the pennants leave it. Running from
        // 1 to 21 keeps them off the poles.
        for (var i = 1; i < Pennants; i++)
            p.At(Hanging(from, to, 1.1f, (float)i / Pennants))
                .Sheet(Pick(i, Mustard, White, Teal, Orange), new(-0.22f, 0, 0), new(0.22f, 0, 0), new(0, -0.52f, 0));
    }
}
