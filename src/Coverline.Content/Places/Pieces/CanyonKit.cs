/*
 * Describes mining-camp scenery as a table of named pieces, each tying a name to a surface and a
 * build method, some with a variant count, footing or pitch. A build method takes a pen and a
 * variant number and draws by chaining moves and shapes; the class keeps no state beyond
 * constants. Catalogue merges the table into its lookup by name, and Headframe goes back through
 * that lookup for the shed it stamps. Rails serves both as a piece and as the track on top of
 * Trestle.
 */
using static Coverline.Content.Modelling.Palette;
using static Coverline.Content.Places.Parts;

namespace Coverline.Content.Places;

/// <summary>A mining camp: the mine, its railway, and the bridges and shacks around it.</summary>
internal static class CanyonKit
{
    private const float TrackLength = 4, Gauge = 1;

    /// <summary>
    /// Each read builds a new array; Catalogue reads it once and keeps the pieces. A name must be
    /// unique across all the kits, because the ToDictionary call there throws on a repeat.
    /// </summary>
    public static Piece[] All =>
    [
        new("rope-bridge", Surface.Wood, RopeBridge) { Footing = Footing.Hanging },
        new("mine-entrance", Surface.Wood, MineEntrance) { Footing = Footing.Levelled },
        new("headframe", Surface.Wood, Headframe) { Footing = Footing.Levelled },
        new("ore-chute", Surface.Wood, OreChute),
        new("saloon", Surface.Wood, Saloon, 3) { Footing = Footing.Levelled },
        new("adobe", Surface.Stone, Adobe, 2) { Footing = Footing.Levelled },
        new("mine-cart", Surface.Metal, MineCart, 2),
        new("rails", Surface.None, (p, v) => Rails(p)) { Footing = Footing.Following, Pitch = TrackLength },
        new("trestle", Surface.Wood, Trestle) { Pitch = 2 * TrackLength },
        new("covered-wagon", Surface.Wood, CoveredWagon),
        new("bones", Surface.None, Bones),
    ];

    /// <summary>Spans 24 metres along X between ends that are level with the piece.</summary>
    private static void RopeBridge(Pen p, int v)
    {
        const int Planks = 44;
        const float Half = 12, Sag = 1.3f;
        static Vector3 Point(float along) => Hanging(new(-Half, 0, 0), new(Half, 0, 0), Sag, along);
        for (var i = 0; i < Planks; i++)
        {
            // The half step centres each plank in its own slice, so along runs from about 0.011 to
            // 0.989. A slice is 24 / 44 = 0.545 metres, just under the plank width of 0.55, so
            // neighbours meet.
            var along = (i + 0.5f) / Planks;
            var plank = p.At(Point(along));
            // The roll follows the slope of the curve. A sag of 1.3 over 24 metres slopes 4 * 1.3
            // / 24 = 0.217 at the ends, about 12 degrees, and the factor 25 gives nearly that;
            // change it along with Sag or Half.
            plank.Roll((along - 0.5f) * 25).Turn(Some(v, i, -3, 3))
                .Up(-0.16f).Block(Timber.Shade(Some(v, i + 50, 0.8f, 1.4f)), 0.55f, 0.16f, 1.7f);
            // The strut height is the gap between hand rope and deck: 1.8 at the ends, and 1.1 in
            // the middle, where the rope sags 0.7 more. The factor 2.8 is 4 * 0.7, so it must
            // change with the rope's extra sag below.
            if (i % 3 == 1)
                plank.Of(Surface.None).MirrorZ()
                    .At(0, 0, 0.85f).Strut(Rope, default, new(0, 1.1f + MathF.Pow(along - 0.5f, 2) * 2.8f, 0), 0.05f);
        }

        var side = p.MirrorZ().At(0, 0, 0.85f);
        side.Cable(Rope, new(-Half, 1.8f, 0), new(Half, 1.8f, 0), Sag + 0.7f, 0.08f)
            .Cable(DarkWood, new(-Half, -0.2f, 0), new(Half, -0.2f, 0), Sag, 0.1f);
        // The post stands from -3 to 2.3. Heights in the stay count from its foot, so 4.8 is 1.8
        // above the deck, where the hand rope ends.
        side.MirrorX().At(Half, -3, 0).Cylinder(Timber, 0.18f, 5.3f, 6)
            .Cable(Rope, new(0, 4.8f, 0), new(2.4f, 2.6f, 0), 0, 0.05f);
        p.At(Point(0.5f)).Mark("middle");
        p.At(Point(0.25f)).Mark("left");
        p.At(Point(0.75f)).Mark("right");
    }

    private static void MineEntrance(Pen p, int v)
    {
        Rocks.Strata(p.Of(Surface.Stone).At(0, 0, 6.6f), 2, 6.5f, 4.2f, 7.5f, 1.3f);
        // The second move starts from the first mark: 7.5 - 7.5 = 0 and 4.8 - 5.8 = -1, so the
        // door mark lies on the ground one metre in front.
        p.At(0, 7.5f, 4.8f).Mark("top").At(0, -7.5f, -5.8f).Mark("door");
        p.At(0, 0, 1.5f).Block(OldWood.Shade(0.7f), 3.8f, 3.5f, 3).Flanks(3.8f).Boards(OldWood, 3, 3.5f);
        p.At(0, 1.6f, -0.02f).Panel(Black, 3.2f, 3.2f);
        p.MirrorX().At(1.8f, 0, -0.1f).Block(Wood, 0.42f, 3.4f, 0.42f).Beam(Wood, new(0, 2.4f, 0), new(-0.9f, 3.3f, 0), 0.22f);
        p.At(0, 3.3f, -0.1f).Block(Wood, 4.9f, 0.45f, 0.5f).At(0, 0.8f, -0.1f).Roll(4).Box(PaleWood, 2.6f, 0.6f, 0.08f)
            .Out(0.05f).Row(4, x: 0.5f).Panel(DarkWood, 0.3f, 0.32f);
        p.At(2.25f, 2.6f, -0.45f).Lamp();
    }

    private static void Headframe(Pen p, int v)
    {
        const float Height = 11;
        // The tower starts 1 below ground, so its top is at 10.8, just under the deck. The sloping
        // legs share that lowered pen.
        p.Up(-1).Lattice(Timber, 5, 3, Height + 0.8f, 4, 0.34f)
            .MirrorZ().Beam(Timber, new(7.5f, 0, 1.6f), new(1.4f, Height + 0.6f, 1.4f), 0.32f);
        var deck = p.Up(Height).Deck(Wood, 4.4f, 4.4f);
        deck.Faces(4.2f).Railing(OldWood, 4.2f, 0.08f);
        deck.At(-1.2f, 0, -1.3f).Mark("deck");
        deck.At(0.4f, 0, 0.8f).MirrorZ().At(0, 0, 0.3f).MirrorX().Beam(Timber, new(1, 0, 0), new(0, 1.9f, 0), 0.18f);
        deck.At(0.4f, 1.8f, 0.8f).AlongZ().Spinning(25).Wheel(Rust, 1.6f);
        p.Up(4.8f).Deck(Wood, 4.6f, 6).Out(2.5f).Mark("landing").Out(0.4f).Railing(OldWood, 4.4f, 0.08f);
        // The cables leave from near the rim of the wheel, whose centre is at x 0.4 and Height +
        // 1.8. Move them with it.
        p.Cable(Iron, new(-1.1f, Height + 1.8f, 0.8f), new(-1.1f, 0, 0.8f), 0, 0.04f)
            .Cable(Iron, new(1.7f, Height + 2.6f, 0.8f), new(7, 2.5f, 0.8f), 0, 0.04f);
        // Named throws if no kit has a shed. The lookup works because All only stores this method:
        // run while Catalogue was still filling its tables, it would find no dictionary.
        p.At(7.5f, 0, 0.5f).Stamp(Catalogue.Named("shed").Shape(0).Model);
    }

    private static void OreChute(Pen p, int v)
    {
        p.Up(-1).Lattice(Timber, 3.6f, 3.6f, 4.2f, 2, 0.26f);
        var bin = p.Up(3.2f).Block(OldWood.Shade(0.7f), 3.6f, 2.6f, 3.6f);
        bin.Faces(3.6f).Boards(OldWood, 3.6f, 2.6f).Up(1.3f).Row(2, y: 1.9f).Box(Timber, 3.8f, 0.2f, 0.14f);
        bin.Up(2.8f).Deck(Wood, 4, 4).Mark("top");
        p.At(0, 2.9f, -2.7f).Pitch(-35).Box(Rust, 1.1f, 0.08f, 2.4f).MirrorX().At(0.55f, 0.15f, 0).Box(Rust, 0.06f, 0.36f, 2.4f);
        p.Of(Surface.Stone).Out(4.2f).Jitter(0.12f).Vary(0.1f).Cone(DarkStone, 1.4f, 1, 7);
    }

    private static void Saloon(Pen p, int v)
    {
        const float Width = 7.5f, Depth = 8, Upstairs = 3.4f, Top = 6.4f;
        var colour = Pick(v, Wood.Mix(PaleWood, 0.4f), Teal.Mix(OldWood, 0.45f), OldWood);
        p.Plinth(Timber, Width, 0.3f, Depth).Block(colour.Shade(0.7f), Width - 0.1f, Top - 0.6f, Depth)
            .Flanks(Width - 0.1f).Boards(colour, Depth, Top - 0.6f);
        p.At(0, Top - 0.6f, 0.4f).Turn(90).GableRoof(Rust, colour, Depth - 1, 1.2f, Width, 0.2f, 3);
        var front = p.Out(Depth / 2 + 0.2f);
        front.At(0, 0, 0.1f).Block(colour.Shade(0.7f), Width, Top + 0.5f, 0.2f)
            .Block(colour.Shade(0.7f), 4.4f, Top + 1.5f, 0.19f);
        front.Boards(colour, Width, Top + 0.5f).Up(Top + 0.5f).Boards(colour, 4.4f, 1).Box(Cream, Width + 0.3f, 0.14f, 0.4f)
            .Up(1).Box(Cream, 4.8f, 0.14f, 0.4f);
        front.At(0, Top + 0.3f, -0.22f).Panel(Cream, 3.8f, 0.85f).Out(0.02f).Row(6, x: 0.55f).Panel(DarkWood, 0.34f, 0.48f);
        front.Up(0.3f).Steps(2, y: Upstairs - 0.3f).Door(DarkWood, Cream).Up(1.45f).Row(2, x: 4.6f).Window(Cream, 1.1f, 1.3f);
        front.At(0, 0.3f, -1).Deck(PaleWood, Width, 2).Mark("porch").At(1.1f, 2.3f, 0.7f).Lamp(0.25f);
        var balcony = front.At(0, Upstairs, -1).Deck(PaleWood, Width, 2).Mark("balcony");
        // Going down by Upstairs + 0.5 puts the post feet 0.5 below ground level, and their height
        // of Upstairs + 0.4 ends them 0.1 below the balcony.
        balcony.Out(0.9f).Railing(Cream, Width - 0.2f, 0.08f).Up(-Upstairs - 0.5f)
            .Row(4, x: 2.43f).Block(Cream, 0.16f, Upstairs + 0.4f, 0.16f);
    }

    private static void Adobe(Pen p, int v)
    {
        var colour = Pick(v, Cream.Mix(Ochre, 0.45f), Cream);
        // Foundation is taken off the start and added to the height, so the roof stays at 3.4
        // whatever its value.
        p.Up(-Foundation).Block(colour, 8, 3.4f + Foundation, 6, 0.18f).Up(Foundation + 3.4f).At(1.8f, 0, -1.6f).Mark("roof");
        p.At(-1.7f, 3.2f, 0.8f).Block(colour.Shade(1.04f), 4.2f, 3.1f, 4, 0.18f).Up(3.1f).Mark("top");
        var front = p.Out(3);
        front.At(-1.8f, 0, 0).Door(Teal, Timber).At(3.3f, 1.6f, 0).Window(Teal, 0.8f, 0.8f);
        front.Masonry(Brick.Mix(colour, 0.4f), 7.5f, 3, 12, 0.45f).Up(2.9f)
            .Row(7, x: 1.1f).Rod(Timber, default, new(0, 0, -0.55f), 0.1f, 5);
        p.At(-1.7f, 4.8f, -1.2f).Window(Teal, 0.8f, 0.8f).Up(1).Row(4, x: 1).Rod(Timber, default, new(0, 0, -0.5f), 0.1f, 5);
        front.At(3.2f, 0, -0.9f).Pitch(12).Ladder(PaleWood, 4.2f);
    }

    private static void MineCart(Pen p, int v)
    {
        p.Up(0.42f).Taper(Rust, 1.3f, 0.7f, 0.8f, 1.7f, 1.1f).Up(0.7f).Block(Iron, 1.78f, 0.08f, 1.18f);
        // The wheels reach down to 0.36 - 0.22 = 0.14, level with the rail tops at 0.16 to within
        // 0.02, and Gauge keeps them over the rails.
        p.Corners(0.85f, Gauge - 0.08f).Up(0.36f).AlongZ().Cylinder(Iron, 0.22f, 0.1f, 8);
        p.Up(1.17f).Row(3, x: 0.48f).Scale(1, 0.6f, 1.2f).Vary(0.15f).Blob(Pick(v, DarkStone, Gold.Shade(0.9f)), 0.38f, 0.3f);
    }

    private static void Rails(Pen p)
    {
        // Six sleepers 4 / 6 = 0.667 apart leave half a gap at each end, so the spacing carries on
        // into the next length. Their tops, at 0.08, are where the rails begin.
        p.Row(6, x: TrackLength / 6).Up(-0.1f).Vary(0.1f).Block(Timber, 0.24f, 0.18f, Gauge + 0.55f);
        p.Row(2, z: Gauge).Up(0.08f).Block(Steel.Shade(0.8f), TrackLength, 0.08f, 0.07f);
    }

    private static void Trestle(Pen p, int v)
    {
        const float Height = 6;
        var bents = p.Row(2, x: TrackLength);
        bents.MirrorZ().Beam(Timber, new(0, -6, 2.2f), new(0, Height - 0.2f, 0.9f), 0.28f);
        bents.Turn(90).Up(0.6f).Steps(2, y: 2.4f).MirrorX().Strut(Wood, new(-1.3f, 0, 0), new(1.2f, 2.4f, 0), 0.16f);
        bents.MirrorZ().Of(Surface.None).At(0, 0, 1.25f).MirrorX().Strut(Wood, new(0, 2.6f, 0), new(2, Height - 0.2f, 0), 0.18f);
        // The deck is turned to run along X, and the pen is turned back so that Rails lies the
        // same way. Two lengths centred 4 apart cover the 8 metres of the piece's pitch.
        Rails(p.Up(Height).Turn(90).Deck(Wood, 2.4f, 2 * TrackLength).Turn(-90).Mark("deck")
            .Of(Surface.None).Row(2, x: TrackLength));
    }

    private static void CoveredWagon(Pen p, int v)
    {
        p.Up(0.75f).Taper(Wood, 3.4f, 0.65f, 1.4f, 3.7f, 1.6f).Beam(Timber, new(1.6f, 0, 0), new(4, -0.7f, 0), 0.1f);
        p.Corners(2.3f, 1.8f).Up(0.62f).AlongZ().Wheel(Mustard, 0.62f);
        // Each pair is a radius and a position along the wagon; radii alternate between 0.95 and
        // 0.86 to give the cloth its hoops.
        p.Of(Surface.Cloth).Up(1.7f).Scale(1, 1.15f, 0.9f).AlongX().Lathe(Palette.Canvas.Shade(1.1f), 8,
            (0.6f, -1.9f), (0.95f, -1.7f), (0.86f, -1.1f), (0.95f, -0.6f), (0.86f, 0),
            (0.95f, 0.6f), (0.86f, 1.1f), (0.95f, 1.7f), (0.6f, 1.9f));
    }

    private static void Bones(Pen p, int v)
    {
        p.Row(4, x: 0.22f).MirrorZ().Tube(Cream, 0.035f, 0.01f, 3, new(0, 0, 0.1f), new(0, 0.2f, 0.36f), new(0, 0.55f, 0.2f));
        p.At(0.8f, 0.2f, 0).Roll(-105).Taper(Cream, 0.24f, 0.5f, 0.3f, 0.1f, 0.14f)
            .MirrorZ().Tube(White, 0.05f, 0, 3, new(0, 0.05f, 0.12f), new(-0.08f, 0.02f, 0.4f), new(-0.32f, 0.08f, 0.48f));
    }
}
