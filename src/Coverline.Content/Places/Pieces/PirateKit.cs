/*
 * Draws the models of a pirate setting and lists them as pieces, each with a name, a surface, a
 * drawing method and, for some, a number of variants. A drawing method receives a Pen and a
 * variant number v, and chains moves and shapes on it. It keeps a named pen, such as deck or top,
 * where several parts build on one spot; going back to p means starting again from the piece's own
 * origin. Ships, huts and towers share helpers for masts, sails, thatch, flags and guns. Names
 * passed to Mark end up in the finished model, where PieceShape offers them as spots.
 */
using static Coverline.Content.Modelling.Palette;
using static Coverline.Content.Places.Parts;

namespace Coverline.Content.Places;

/// <summary>A pirates' anchorage: their ship, their huts and the old fort.</summary>
internal static class PirateKit
{
    /// <summary>
    /// Ship and Stern both measure from these, so the hull's lining, cabin, masts and marks stay in
    /// step when a deck height changes.
    /// </summary>
    private const float MainDeck = 2.6f, QuarterDeck = 4.9f;

    private static readonly Color Sail = Color.Hex(0xF1E6CA);

    /// <summary>
    /// Each read builds a new array of pieces; nothing is kept between reads.
    /// </summary>
    public static Piece[] All =>
    [
        new("ship", Surface.Wood, Ship, 2) { Footing = Footing.Afloat },
        new("wreck", Surface.Wood, Wreck),
        new("lighthouse", Surface.Stone, Lighthouse) { Footing = Footing.Levelled },
        new("stilt-hut", Surface.Wood, StiltHut, 2) { Footing = Footing.Afloat },
        new("lookout", Surface.Wood, Lookout),
        new("fort", Surface.Stone, Fort) { Footing = Footing.Levelled },
        new("skull-rock", Surface.Stone, SkullRock),
        new("sea-rock", Surface.Stone, SeaRock, 4) { Footing = Footing.Afloat },
        new("cannon", Surface.Metal, (p, v) => Cannon(p)),
        new("raft", Surface.Wood, Raft) { Footing = Footing.Afloat },
        new("anchor", Surface.None, Anchor),
        new("shells", Surface.None, Shells, 3),
    ];

    /// <summary>Lies along X with her bow to the right, broadside to the player.</summary>
    private static void Ship(Pen p, int v)
    {
        const int Strakes = 12;
        var (hull, band) = (Pick(v, Wood.Shade(0.88f), DarkWood.Shade(1.2f)), Pick(v, Mustard, Teal));
        // One outline of the hull at height y, with nine corners in a fixed order so that Shell
        // can join one ring to the next. Beam scales the width alone. Bow pushes the stem forward
        // by its full amount and the corners beside it by half, while the stern stays at x -11.
        Vector3[] Plan(float y, float beam, float bow) =>
        [
            new(-11, y, -2.4f * beam), new(-11, y, 2.4f * beam), new(-5, y, 3.3f * beam),
            new(3, y, 3.3f * beam), new(8 + bow / 2, y, 2.2f * beam),
            new(11 + bow, y, 0), new(8 + bow / 2, y, -2.2f * beam), new(3, y, -3.3f * beam), new(-5, y, -3.3f * beam),
        ];
        // Strake 0 lies at y -1 and strake 12 at 3.14, while the stem moves from x 9.5 to 12.86.
        // The width starts at 0.6 of the full beam, and Min holds it at 1 from strake 6 on, where
        // the formula first passes 1.
        Vector3[] Strake(int i) => Plan(i * 0.345f - 1, MathF.Min(1, 0.6f + 0.2f * MathF.Sqrt(i * 0.7f)), i * 0.28f - 1.5f);
        // Starts at 1 because each strip joins ring i - 1 to ring i. Strips 8 and 9 make the
        // coloured band, from y 1.415 to 2.105.
        for (var i = 1; i <= Strakes; i++)
            p.Vary(0.05f).Shell(i is 8 or 9 ? band : hull.Shade(1 + i % 2 * 0.22f), Strake(i - 1), Strake(i));
        // Folds the rim inward and down to the main deck, which leaves a bulwark about 0.54 high.
        // The floor uses the same outline as the last ring, so the two meet without a gap.
        p.Shell(PaleWood, Strake(Strakes), Plan(3.1f, 0.9f, 1.4f), Plan(MainDeck, 0.9f, 1.2f))
            .Face(PaleWood, Plan(MainDeck, 0.9f, 1.2f));
        // The gun ports sit at the middle height of the band, and 3.32 is just outside the hull's
        // half-width of 3.3, so the planking does not cover them.
        p.MirrorZ().At(-1, 1.76f, -3.32f).Row(4, x: 2.1f).Panel(Black, 0.7f, 0.54f)
            .Of(Surface.Metal).Rod(Gunmetal, default, new(0, 0.05f, -0.7f), 0.17f);

        Stern(p.At(-8.4f, MainDeck, 0), hull, band);
        p.At(-3, MainDeck, -2).Steps(2, x: 6.4f).Mark("deck");
        p.At(9, MainDeck, 0).Mark("bow").Rod(Wood, new(2, 0.2f, 0), new(8, 2.4f, 0), 0.2f, 6, 0.08f);
        Mast(p.At(-0.5f, MainDeck, 0), 17, Pick(v, Sail, Gunmetal), hasNest: true);
        Mast(p.At(6, MainDeck, 0), 13, Pick(v, Sail, Gunmetal), hasNest: false);
        Mast(p.At(-7.4f, QuarterDeck, 0.6f), 9.5f, Pick(v, Sail, Gunmetal), hasNest: false);
        // The stay runs from just below the foremast's top, which is at 15.6, to the tip of the
        // bowsprit at x 9 + 8 and y 2.6 + 2.4. Moving either spar means moving this cable and the
        // sail too.
        p.Of(Surface.Cloth).Glow(0.25f).Sheet(Pick(v, Sail, Gunmetal), new(7, 14, 0), new(16, 5, 0), new(9.5f, 6, 0.8f))
            .Cable(Rope, new(6, 15.4f, 0), new(17, 5, 0), 0, 0.04f);
        JollyRoger(p.At(-0.4f, MainDeck + 17, 0));
    }

    private static void Stern(Pen p, Color hull, Color band)
    {
        // The caller's pen is on the main deck, so rising by this difference of 2.3 brings the
        // cabin roof to the level where Ship plants the aftermost mast.
        const float Height = QuarterDeck - MainDeck;
        p.Taper(hull, 5.3f, Height - 0.2f, 5.5f, 5.9f, 5.7f, 0).Up(Height - 0.5f).Block(band, 6, 0.3f, 5.8f);
        p.Up(1.1f).Fronts(5.66f).Row(3, x: 1.5f).Window(Gold, 0.7f, 0.7f);
        var deck = p.Up(Height).Deck(PaleWood, 6, 5.8f);
        deck.Faces(5.7f).Railing(Wood, 5.7f, 0.1f, 0.8f);
        deck.At(-0.8f, 0, -1.7f).Mark("stern");
        deck.At(-3.1f, 1.4f, 0).Row(2, z: 4.6f).Lamp(0.5f);
        deck.At(2.2f, 1, 0).AlongX().Wheel(Wood, 0.6f);
    }

    /// <summary>
    /// Rigging is sized as fractions of the mast's height, so one method serves masts from 9.5 to
    /// 17 tall.
    /// </summary>
    private static void Mast(Pen p, float height, Color cloth, bool hasNest)
    {
        p.Frustum(Wood, 0.3f, 0.12f, height, 6);
        var rig = p.Turn(-42).Out(0.35f);
        SquareSail(rig.Up(height * 0.6f), cloth, height * 0.46f, height * 0.33f);
        // A nest needs a shorter topsail. On the 17 mast its floor is at about 10.9 and its rail
        // at 11.7; a drop of 0.15 ends the sail at 13.1, whereas 0.26 would bring it down to 11.2,
        // across the rail.
        SquareSail(rig.Up(height * 0.92f), cloth, height * 0.32f, height * (hasNest ? 0.15f : 0.26f));
        // The feet spread with the mast's height: 3.19 to each side for the 17 mast, but 2.51 for
        // the 13 one, which stands where the hull narrows.
        for (var shroud = 0; shroud < 3; shroud++)
            p.MirrorZ().Cable(DarkWood, new(0, height * 0.6f, 0),
                new(-0.3f - shroud * 0.6f, 0.4f, height * 0.17f + 0.3f), 0, 0.025f);
        // The second At undoes the sideways part of the first, so the mark is off to one side
        // while the rail rings the mast.
        if (hasNest)
            p.Up(height * 0.62f).Frustum(Timber, 0.9f, 1.35f, 0.35f).Up(0.35f).At(-0.3f, 0, -0.75f).Mark("nest")
                .At(0.3f, 0.8f, 0.75f).Torus(Wood, 1.3f, 0.06f, 8, 3);
    }

    /// <summary>
    /// The pen marks the middle of the yard, and the cloth hangs below it as a grid of four by
    /// three patches.
    /// </summary>
    private static void SquareSail(Pen p, Color cloth, float width, float drop)
    {
        const int Cloths = 4, Bands = 3;
        Vector3 Point(int across, int down)
        {
            // The casts keep the fractions; dividing the whole numbers would flatten the grid. x
            // runs from -0.5 to 0.5 and y from 0 at the yard to 1 at the foot.
            var (x, y) = ((float)across / Cloths - 0.5f, (float)down / Bands);
            // The cloth widens from 0.9 of width at the yard to 1.02 at the foot. Its lower
            // corners hang the full drop and its middle 0.9 of it. The sine is 0 at the yard and
            // peaks about two thirds down, and the last factor halves the belly at the sides.
            return new(x * width * (0.9f + 0.12f * y), -y * drop * (0.9f + 0.4f * x * x),
                -width * 0.17f * MathF.Sin(y * 2.3f) * (1 - 2 * x * x));
        }

        p.Rod(Timber, new(-width * 0.52f, 0, 0), new(width * 0.52f, 0, 0), 0.1f, 5);
        for (var i = 0; i < Cloths * Bands; i++)
        {
            var (across, down) = (i % Cloths, i / Cloths);
            p.Of(Surface.Cloth).Glow(0.25f).Vary(0.03f)
                .Sheet(cloth, Point(across, down), Point(across + 1, down), Point(across + 1, down + 1), Point(across, down + 1));
        }
    }

    /// <summary>
    /// The pen is at the pole's top. A cloth 2.7 wide centred at 1.4 begins 0.05 from the pole.
    /// </summary>
    private static void JollyRoger(Pen p)
    {
        var flag = p.Of(Surface.None).At(1.4f, -0.2f, 0).Box(Black, 2.7f, 1.7f, 0.02f).Fronts(0.06f);
        // Pitch stands the disc upright, after which Up moves away from the cloth; that sets the
        // eyes 0.02 in front of the skull instead of level with it.
        flag.Up(0.25f).Pitch(-90).Disc(White, 0.36f, 8).Up(0.02f).Row(2, x: 0.28f).Disc(Black, 0.09f, 5);
        flag.MirrorX().Strut(White, new(-0.6f, -0.65f, 0), new(0.6f, -0.15f, 0), 0.12f);
    }

    private static void Wreck(Pen p, int v)
    {
        // The timbers share this tilted pen, while the deck below is drawn from p so that people's
        // mark stays level.
        var hull = p.Pitch(-14).Roll(7);
        hull.Beam(DarkWood, new(-7, 0, 0), new(6, 0, 0), 0.5f).Beam(DarkWood, new(6, 0, 0), new(8.5f, 4.2f, 0), 0.45f);
        for (var rib = 0; rib < 8; rib++)
        {
            // The fourth rib is the widest; the others narrow by 0.09 for each step away from it,
            // to 0.64 at the far end.
            hull.At(rib * 1.6f - 6, 0, 0).Scale(1, Some(v, rib, 0.7f, 1.1f), 1 - MathF.Abs(rib - 3) * 0.09f).MirrorZ()
                .Tube(OldWood, 0.22f, 0.13f, 4, default, new(0, 0.4f, 1.8f), new(0, 1.8f, 2.8f), new(0, 3.9f, 2.8f));
        }

        // Planks follow the ribs: they move outward for the first three rows, then Min stops them
        // where the ribs turn upright. Each row is 1.7 shorter, from 8 down to 2.9.
        for (var plank = 0; plank < 4; plank++)
            hull.MirrorZ().At(plank * 0.5f - 1, 0.6f + plank * 0.5f, 2.2f + MathF.Min(plank, 2) * 0.33f)
                .Vary(0.1f).Box(Timber, 8 - plank * 1.7f, 0.46f, 0.1f);
        p.At(1.5f, 2.3f, -0.6f).Deck(OldWood, 3.6f, 4).Out(0.8f).Mark("deck");
        SquareSail(hull.At(-1, 0, 0).Roll(14).Cylinder(Timber, 0.22f, 9, 6).Up(7.8f).Roll(-25)
            .Out(0.3f).Jitter(0.25f), Palette.Canvas, 4.4f, 2.6f);
    }

    private static void Lighthouse(Pen p, int v)
    {
        const int Bands = 5;
        const float Gallery = 16;
        // Bands, windows and their borders all take the wall's radius from here, so neighbouring
        // bands meet without a step. Halfway up, at 8, it gives 2.35.
        static float RadiusAt(float y) => float.Lerp(2.9f, 1.8f, y / Gallery);
        p.Vary(0.08f).Lathe(Stone, 12, (3.7f, -Foundation), (3.4f, 1), (3, 1.1f));
        for (var i = 0; i < Bands; i++)
        {
            var (from, to) = (Gallery * i / Bands, Gallery * (i + 1) / Bands);
            p.Vary(0.02f)
                .Lathe(i % 2 == 0 ? White : BarnRed.Mix(Terracotta, 0.5f), 12, (RadiusAt(from), from), (RadiusAt(to), to));
            // The lowest band has the door instead. 1.6 is half a band's height, 0.97 brings the
            // window in to the flat sides of the twelve-sided wall, and the pitch of 4 degrees
            // matches its slope.
            if (i > 0)
                p.Up(from + 1.6f).Out(RadiusAt(from + 1.6f) * 0.97f).Pitch(4).Window(White, 0.5f, 0.9f);
        }

        p.At(0, 0.9f, -2.75f).Door(Teal, PaleStone).At(0, -0.9f, -1.9f).Stairs(Stone, 1.6f, 0.95f, 1.3f);
        var top = p.Up(Gallery).Lathe(PaleStone, 12, (1.8f, -0.9f), (3.1f, -0.2f), (3.1f, 0));
        // Ten lengths of 1.82 at a distance of 2.8 just close into a ring; a change to one of
        // these numbers calls for a change to the others.
        top.Around(10).Out(2.8f).Railing(Iron, 1.82f, 0.05f);
        top.Turn(20).Out(2.15f).Mark("gallery");
        // The light starts at 1 and is 1.7 tall, so the roof below begins at 2.7. Glow goes back
        // to 0 before the iron bars are drawn.
        top.Cylinder(White, 1.45f, 1).Up(1).Glow(0.85f).Cylinder(Lantern, 1.25f, 1.7f).Glow(0)
            .Turn(22.5f).Around(8).Out(1.27f).Block(Iron, 0.1f, 1.7f, 0.1f);
        top.Up(2.7f).Lathe(Teal, 8, (1.75f, 0), (1.1f, 0.9f), (0.15f, 1.5f), (0, 2.4f));
        top.Up(1.9f).Radiant(30).Around(2).AlongZ().Shaft(Lantern.Shade(0.22f), 4, 60);
    }

    /// <summary>
    /// Twice the outline steps back out and down before climbing on, which makes overlapping
    /// layers. With radius 3.7 and rise 2.8 it climbs to about 1.01, then drops to 0.84 further
    /// out.
    /// </summary>
    private static void Thatch(Pen p, float radius, float rise) =>
        p.Of(Surface.Leaves).Jitter(0.09f).Vary(0.08f).Lathe(Hay, 10, (radius, -0.2f),
        (radius * 0.64f, rise * 0.36f), (radius * 0.7f, rise * 0.3f), (radius * 0.3f, rise * 0.7f),
            (radius * 0.36f, rise * 0.65f), (0, rise));

    private static void StiltHut(Pen p, int v)
    {
        const float Floor = 2;
        var colour = Pick(v, PaleWood, Teal.Mix(PaleWood, 0.4f));
        // Posts start 3.5 below the origin and end at 1.9, just under the floor.
        p.Row(3, x: 2.6f).Row(2, z: 5).Up(-3.5f).Cylinder(Timber, 0.15f, Floor + 3.4f, 5);
        var deck = p.Up(Floor).Deck(OldWood.Mix(PaleWood, 0.5f), 5.8f, 6.2f);
        deck.At(0.9f, 0, -2.3f).Mark("porch").At(-0.9f, 0, -0.7f).Railing(Wood, 5.6f, 0.08f, 0.85f).At(2.8f, 1.1f, 0).Lamp();
        var hut = deck.At(0, 0, 0.8f).Block(colour.Shade(0.65f), 4, 3, 4);
        hut.Faces(4).Boards(colour, 4, 3, 0.25f);
        hut.At(-0.8f, 0, -2.03f).Door(DarkWood, Wood, 1, 2).At(1.8f, 1.4f, 0).Window(Wood, 0.8f, 0.7f);
        Thatch(hut.Up(2.9f), 3.7f, 2.8f);
        p.Turn(90).At(1.8f, -0.6f, -3.4f).Pitch(10).Ladder(Wood, 3.2f);
    }

    private static void Lookout(Pen p, int v)
    {
        const float Height = 7;
        p.Up(-2).Lattice(PaleWood.Shade(0.85f), 3.8f, 2.2f, Height + 1.8f, 4, 0.2f);
        var deck = p.Up(Height).Deck(Wood, 3.2f, 3.2f).Out(0.5f).Mark("deck").Out(-0.5f);
        // Each of the four faces adds a post at one end only, half of 3 along, which gives one
        // post to each corner.
        deck.Faces(3).Railing(Rope, 3).At(1.5f, 0, 0).Cylinder(PaleWood, 0.07f, 3.2f, 5);
        Thatch(deck.Up(3.1f), 2.7f, 1.7f);
        p.Turn(-90).Out(1.7f).Ladder(Wood, Height + 0.6f);
    }

    private static void Fort(Pen p, int v)
    {
        const float Width = 13, Height = 5.5f;
        var colour = PaleStone.Mix(Sand, 0.3f);
        // Both blocks start below ground by Foundation, and that depth is added to their heights
        // so that their tops still come out at 1.4 and at Height.
        p.Up(-Foundation).Taper(colour.Shade(0.85f), Width + 1.6f, Foundation + 1.4f, Width + 1.6f, Width, Width)
            .Block(colour, Width, Height + Foundation, Width);
        p.Up(1.4f).Faces(Width).Masonry(colour.Shade(0.8f), Width, Height - 1.4f, 30, 0.8f);
        p.Out(Width / 2 + 0.3f).Block(colour, 3.6f, 4, 1).Out(0.52f).Arch(DarkWood, 2.2f, 3.3f)
            .MirrorX().At(1.5f, 2.6f, -0.2f).Lamp();
        var top = p.Up(Height).Box(colour.Shade(1.08f), Width + 0.5f, 0.3f, Width + 0.5f).Up(0.15f);
        top.Faces(Width - 0.2f).Row(5, x: 3).Block(colour, 1.2f, 0.85f, 0.6f);
        top.Out(5.3f).Row(2, x: 3).Mark("rampart");
        Cannon(top.Out(5.4f).Row(2, x: 9));
        var keep = top.At(2.5f, 0, 2.5f).Vary(0.06f)
            .Lathe(colour, 10, (2.6f, 0), (2.5f, 2.4f), (2.4f, 4.6f), (2.9f, 5), (2.9f, 5.5f));
        keep.At(0, 2, -2.44f).Arch(Black, 0.7f, 1.5f);
        // Stepping back to the axis must come before the turn, or the battlements would circle the
        // mark. Half of their 72 degree spacing then puts a gap in front of it.
        keep.Up(5.5f).Out(1.7f).Mark("keep").Out(-1.7f).Turn(36).Around(5).Out(2.5f).Block(colour, 1.1f, 0.7f, 0.5f);
        JollyRoger(keep.Up(5.5f).Cylinder(Timber, 0.08f, 5.2f, 5).Up(4.4f));
    }

    private static void SkullRock(Pen p, int v)
    {
        var bone = PaleStone.Mix(Stone, 0.4f);
        p.Vary(0.06f).Jitter(0.25f).Loft(bone, 8, new(-4, 12, 11), new(1, 8, 8), new(4.5f, 7.4f, 8),
            new(6, 10.4f, 9), new(10, 11, 9.4f), new(12.6f, 8.6f, 7.6f));
        p.Up(12).Frustum(Moss, 4.3f, 3, 1.1f).Up(1.1f).Mark("top");
        var face = p.Of(Surface.None).Out(4.55f);
        face.MirrorX().At(1.75f, 8.3f, 0.1f).Scale(1, 1.1f, 0.45f).Blob(Gunmetal, 1.5f, 0.1f);
        face.At(0, 5.3f, 0.4f).Extrude(Gunmetal, 1, (-0.7f, 0), (0, 1.6f), (0.7f, 0));
        // The mouth reaches up to 3.8 and the teeth run from 2.6 to 4, so they overlap its upper
        // edge.
        face.At(0, -1, 0.6f).Block(Gunmetal, 4.2f, 4.8f, 1).At(0, 3.6f, -0.5f)
            .Row(4, x: 1.05f).Jitter(0.08f).Taper(Cream, 0.6f, 1.4f, 0.4f, 0.95f, 0.6f);
        p.MirrorX().At(5.5f, 0, -1.5f).Vary(0.08f).Blob(Stone, 2.6f, 0.25f);
    }

    private static void SeaRock(Pen p, int v)
    {
        var height = Some(v, 0, 1.5f, 5);
        // The foot stays at -2 whatever the height, while the upper rings are fractions of it and
        // so keep their order from 1.5 to 5.
        p.Vary(0.09f).Jitter(0.35f)
            .Lathe(DarkStone.Shade(1.15f), 6, (2.4f, -2), (1.9f, height * 0.4f), (1.3f, height * 0.85f), (0.6f, height));
        p.At(2, 0, -0.6f).Blob(DarkStone, 0.9f, 0.3f);
        p.Of(Surface.None).Up(0.04f).Scale(1.2f, 1, 1).Disc(Snow, 2.5f, 9);
    }

    /// <summary>
    /// Draws at the pen it is given, so Fort gets a pair by passing a pen that is already in a row.
    /// The barrel keeps the caller's surface, unlike the carriage and wheels.
    /// </summary>
    private static void Cannon(Pen p)
    {
        p.Of(Surface.Wood).Up(0.18f).Profile(Timber, 0.62f, (-0.55f, 0), (-0.55f, 0.5f), (0, 0.5f), (0.6f, 0.2f), (0.6f, 0));
        p.Of(Surface.None).Corners(0.62f, 0.8f).Up(0.2f).AlongX().Cylinder(Wood, 0.2f, 0.1f);
        // A lathe grows upward, so a pitch of -80 lays the barrel down with its muzzle 10 degrees
        // above level. The black bore sits 0.01 beyond the last ring to stay visible.
        p.At(0, 0.68f, 0.5f).Pitch(-80).Lathe(Gunmetal.Shade(1.3f), 7, (0.08f, -0.1f), (0.25f, 0.1f), (0.16f, 1.6f),
            (0.21f, 1.65f), (0.21f, 1.78f)).Up(1.79f).Disc(Black, 0.13f, 7);
    }

    private static void Raft(Pen p, int v)
    {
        // Logs 0.44 thick every 0.4 overlap slightly, leaving no gaps. The deck mark at 0.27 is
        // the pen's 0.05 plus the log's radius.
        Clutter.Log(p.Up(0.05f).Row(7, z: 0.4f), 0.22f, 3.6f, Wood);
        SquareSail(p.At(1, 0, 0.5f).Cylinder(Timber, 0.07f, 3.8f, 5).Up(3.5f).Turn(-25), Sail, 2.2f, 2.2f);
        p.At(-0.8f, 0.27f, -0.4f).Mark("deck");
    }

    private static void Anchor(Pen p, int v)
    {
        // Tilted and sunk a little, so that the anchor looks half buried. The ring's lower edge,
        // at 1.95, overlaps the shank, which ends at 2.
        var iron = p.Pitch(18).Roll(20).Up(-0.1f);
        iron.Block(Iron, 0.16f, 2, 0.16f).Cable(Iron, new(-0.85f, 0.7f, 0), new(0.85f, 0.7f, 0), 0.65f, 0.11f)
            .Up(1.65f).Box(Timber, 1.1f, 0.14f, 0.18f);
        iron.Up(2.15f).AlongZ().Torus(Iron, 0.2f, 0.05f, 8, 3);
    }

    private static void Shells(Pen p, int v)
    {
        p.Up(0.02f).Around(5)
            .Face(Pick(v, Orange, Cream, Terracotta), new(-0.05f, 0.03f, 0), new(0, 0, 0.19f), new(0.05f, 0.03f, 0));
        p.At(0.45f, 0.05f, 0.2f).Roll(75).Cone(White, 0.07f, 0.2f, 4);
    }
}
