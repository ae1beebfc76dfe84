/*
 * Builds a concert stage, its lighting and the fairground pieces around it, all listed in a table
 * that Catalogue reads. The build methods share a set of helpers: Spotlight, Truss, Equaliser,
 * Star, Speakers and Limb each draw one element on whatever pen they are given, so the caller sets
 * position, tilt and repetition before the call. The variant number mostly picks a colour through
 * Neon, and it also varies the lamps' sweep and the screen's pattern. The only field is a shared
 * colour.
 */
using static Coverline.Content.Modelling.Palette;
using static Coverline.Content.Places.Parts;

namespace Coverline.Content.Places;

/// <summary>An open-air stage and the fairground around it.</summary>
internal static class ConcertKit
{
    private static readonly Color Cabinet = Color.Hex(0x2E2C3A);

    /// <summary>
    /// Speakers hands back the pen at the foot of the stack, so the entry itself climbs (2 + v) *
    /// 1.1 to mark the top: 2.2, 3.3 or 4.4. That factor must match the step inside Speakers.
    /// </summary>
    public static Piece[] All =>
    [
        new("stage", Surface.Wood, Stage) { Footing = Footing.Levelled },
        new("light-tower", Surface.Metal, LightTower, 3),
        new("truss-arch", Surface.Metal, TrussArch, 3),
        new("big-screen", Surface.Metal, BigScreen, 3),
        new("speakers", Surface.Wood, (p, v) => Speakers(p, 2 + v).Up((2 + v) * 1.1f).Mark("top"), 3),
        new("flight-cases", Surface.Metal, FlightCases),
        new("crowd", Surface.None, Crowd, 5),
        new("grandstand", Surface.Metal, Grandstand) { Footing = Footing.Levelled },
        new("marquee", Surface.Cloth, Marquee, 3) { Footing = Footing.Levelled },
        new("food-truck", Surface.Metal, FoodTruck, 3),
        new("big-wheel", Surface.Metal, BigWheel),
        new("searchlight", Surface.Metal, Searchlight, 3),
        new("string-lights", Surface.None, StringLights) { Pitch = 12, Footing = Footing.Following },
        new("banner", Surface.None, Banner, 3),
    ];

    /// <summary>
    /// Callers pass numbers beyond the three colours, such as i + 6 in Stage, and rely on Pick to
    /// accept them.
    /// </summary>
    private static Color Neon(int v) => Pick(v, Magenta, Cyan, Violet);

    /// <summary>A lamp whose beam leans from the pen's Y and sweeps around it.</summary>
    private static void Spotlight(Pen p, int v, float length, float lean)
    {
        p.Of(Surface.None).Up(-0.35f).Frustum(Cabinet, 0.2f, 0.32f, 0.5f, 6)
            .Up(0.5f).Glow().Dome(Neon(v).Mix(White, 0.55f), 0.28f, 6);
        // The last factor is -1 for even v and 1 for odd, so lamps numbered in a row sweep in
        // opposite directions, and v * 110 spreads their starting headings. It needs v to be zero
        // or more, since a negative odd number would give -3. The lean comes after the sweep, so
        // the beam traces a cone.
        p.Radiant(Some(v, 0, 25, 60) * (v % 2 * 2 - 1))
            .Turn(v * 110).Pitch(lean).Shaft(Neon(v).Shade(0.24f), length * 0.085f, length);
    }

    /// <summary>
    /// The cast drops the fraction, so a section is at least 1.5 long: a length of 10 gives 6
    /// sections, and one under 1.5 would give none. The truss grows from the pen along its Y, so
    /// callers that lay it flat start at one end.
    /// </summary>
    private static void Truss(Pen p, float length) => p.Lattice(Silver, 0.8f, 0.8f, length, (int)(length / 1.5f), 0.11f);

    private static void Stage(Pen p, int v)
    {
        const float Width = 20, Depth = 10, Floor = 2.2f, Rig = 12;
        // The base reaches down by Foundation and ends 0.2 below Floor, leaving room for the deck.
        p.Up(-Foundation).Block(Cabinet, Width, Floor + Foundation - 0.2f, Depth);
        var floor = p.Up(Floor).Deck(Slate.Shade(1.3f), Width + 0.3f, Depth + 0.3f);
        floor.At(0, -0.25f, -Depth / 2 - 0.18f).Glow().Panel(Cyan, Width, 0.14f);
        floor.Out(3).Row(3, x: 4.5f).Mark("floor").Up(2.6f).Out(1.5f).Mark(Piece.LampMark);
        floor.Out(4.6f).Row(4, x: 4.5f).Taper(Cabinet, 0.9f, 0.45f, 0.6f, 0.9f, 0.2f, -0.15f);
        floor.Of(Surface.None).Out(3.6f).Row(3, x: 4.5f).Cylinder(Silver, 0.025f, 1.45f, 3).Up(1.5f).Ball(Black, 0.07f, 4);
        Equaliser(floor.At(0, 0.8f, 4.4f), 0, 15, 7.5f);
        floor.At(0, 0, 4.85f).Block(Navy.Shade(0.6f), Width, Rig - Floor, 0.2f)
            .Out(0.1f).Boards(Violet.Shade(0.4f), Width, Rig - Floor, 0.7f);
        Drums(floor.At(0, 0, 2).Block(Cabinet, 4, 0.6f, 3).Up(0.6f));
        Speakers(floor.MirrorX().At(8.2f, 0, -3.4f), 3);

        Truss(p.Corners(Width + 1, Depth - 1), Rig);
        // The beam starts at -10.9 and is 21.8 long, so it ends at 10.9. Change the 0.9 and the
        // 1.8 together to keep it centred over the corner towers.
        Truss(p.MirrorZ().At(-Width / 2 - 0.9f, Rig, Depth / 2 - 0.5f).AlongX(), Width + 1.8f);
        p.Up(Rig + 0.45f).Out(Depth / 2 - 0.3f).Deck(Steel, Width, 1.3f).Row(2, x: 11).Mark("rig");
        p.At(0, Rig + 0.4f, 1.2f).Extrude(Violet.Shade(0.45f), Depth - 2, (-11, 0), (-6, 2.2f), (0, 3), (6, 2.2f), (11, 0));
        // The sag is negative, so the cable bows upward by 2.9 and follows the canopy, whose peak
        // is 3 high.
        p.At(0, Rig + 0.5f, -2.9f).Of(Surface.None).Glow().Cable(Magenta, new(-11, 0, 0), new(11, 0, 0), -2.9f, 0.14f);
        Star(p.At(0, Rig + 1.75f, -2.85f), 1.1f);
        // Six lamps from x -8 to 8. A pitch of 200 turns them upside down, 20 degrees past
        // straight down, so they light the stage from the rig.
        for (var i = 0; i < 6; i++)
            Spotlight(p.At(i * 3.2f - 8, Rig - 0.8f, -Depth / 2 + 0.5f).Pitch(200), i, 13, 18);
        // The rolls are 27, 9, -9 and -27, a fan over the roof. Numbering from 6 carries on from
        // the lamps above, so colours and sweeps do not start over.
        for (var i = 0; i < 4; i++)
            Spotlight(p.At(i * 6 - 9, Rig + 1.6f, 3).Roll(27 - i * 18), i + 6, 55, 10);
        // Each box is 0.56 high and hangs 0.62 below the last, leaving a gap of 0.06, while the
        // step in z curves the column.
        p.MirrorX().At(Width / 2 - 1.2f, Rig - 1.4f, -Depth / 2)
            .Steps(5, y: -0.62f, z: 0.08f).Pitch(-8).Box(Cabinet, 1.4f, 0.56f, 0.9f);
    }

    /// <summary>
    /// Five kites meet at the centre. The notch at 0.24 and 0.33 lies 36 degrees off the tip, half
    /// of the 72 between points, so neighbours share an edge without a gap. The pitch stands the
    /// star upright, since Around works about the pen's Y.
    /// </summary>
    private static void Star(Pen p, float radius) => p.Of(Surface.None).Glow().Pitch(-90).Around(5)
        .Face(Lantern, default, new(-radius * 0.24f, 0, radius * 0.33f), new(0, 0, radius),
        new(radius * 0.24f, 0, radius * 0.33f));

    /// <summary>A screen that shows the bars of a level meter.</summary>
    private static void Equaliser(Pen p, int v, float width, float height)
    {
        const float Cell = 0.75f;
        p.Up(-0.3f).Block(Cabinet, width + 0.6f, height + 0.6f, 0.4f).Up(0.3f + height / 2)
            .Out(0.22f).Glow().Panel(Color.Hex(0x2A1560), width, height);
        // Columns keep the width of Cell, while rows are stretched to fill the height exactly. The
        // stage's 15 by 7.5 gives 20 columns and 16 rows; the big screen's 5.4 by 5 gives 7 and
        // 10, its fractions dropped.
        var (columns, rows) = ((int)(width / Cell), (int)(height / Cell * 1.6f));
        for (var column = 0; column < columns; column++)
        {
            // The level may pass the top, as a noise of 1 would give 1.02 * rows, so the loop is
            // capped at rows. A part row counts as lit: 9.6 lights ten.
            var level = rows * (0.6f + 0.42f * Noise.Smooth(new(column * 0.6f, 0), v));
            for (var row = 0; row < MathF.Min(level, rows); row++)
            {
                p.Of(Surface.None).At((column + 0.5f - columns / 2f) * Cell, (row + 0.5f) * height / rows, -0.25f).Glow()
                    .Panel(Neon(v + 1).Mix(Neon(v), row * 1.4f / rows).Shade(0.9f), Cell * 0.8f, height / rows * 0.72f);
            }
        }
    }

    private static void Drums(Pen p)
    {
        var kit = p.Of(Surface.None);
        kit.At(0, 0.45f, 0).Pitch(-90).Cylinder(Violet, 0.45f, 0.5f).Up(0.51f).Glow(0.5f).Disc(White, 0.39f, 8);
        kit.MirrorX().At(0.4f, 0.85f, 0).Steps(2, x: 0.5f, y: -0.35f).Cylinder(Violet, 0.22f, 0.28f, 6);
        kit.MirrorX().At(1.2f, 0, 0.2f).Cylinder(Silver, 0.02f, 1.5f, 3).Up(1.5f).Roll(12).Cone(Gold, 0.38f, 0.06f, 7);
    }

    private static Pen Speakers(Pen p, int high)
    {
        // Cabinets of 1.08 at a step of 1.1 leave a thin gap that keeps them apart to the eye.
        var cabinet = p.Steps(high, y: 1.1f).Block(Cabinet.Shade(1.3f), 1.9f, 1.08f, 1.1f, 0.05f);
        // The discs start 0.01 in front of the cabinet's face at 0.55. After the pitch, up means
        // out to the front, so each smaller disc lies 0.01 ahead of the one behind.
        cabinet.Of(Surface.None).At(0, 0.54f, -0.56f).Row(2, x: 0.9f).Pitch(-90).Disc(Steel, 0.4f)
            .Up(0.01f).Disc(Black, 0.35f).Up(0.01f).Disc(Steel, 0.1f, 6);
        return p;
    }

    private static void LightTower(Pen p, int v)
    {
        const float Height = 8;
        p.Up(-1).Lattice(Silver, 2.6f, 2.6f, Height + 0.8f, 4, 0.13f).At(0, 5.4f, -1.4f)
            .Of(Surface.Cloth).Glow(0.55f).Panel(Neon(v).Shade(0.6f), 2.2f, 5);
        Star(p.At(0, 5.2f, -1.45f), 0.7f);
        var deck = p.Up(Height).Deck(Steel, 3.4f, 3.4f);
        deck.Out(0.8f).Mark("deck").At(0, 2, -1.5f).Mark(Piece.LampMark);
        // On each side, the move to 1.6 reaches a corner, so the four sides give four posts. Their
        // height of 3 is where the roof starts.
        deck.Faces(3.2f).Railing(Silver, 3.2f, 0.05f).At(1.6f, 0, 0).Block(Silver, 0.08f, 3, 0.08f);
        deck.Up(3).Taper(Violet.Shade(0.5f), 3.8f, 0.7f, 3.8f, 1, 1);
        Spotlight(deck.Up(4), v, 45, 16);
    }

    private static void TrussArch(Pen p, int v)
    {
        Truss(p.MirrorX().At(6, 0, 0), 7);
        // The beam runs from -6.4 to 6.4 at a height of 7, the top of the two towers.
        Truss(p.At(-6.4f, 7, 0).AlongX(), 12.8f);
        p.Up(7.45f).Deck(Steel, 12.8f, 1.2f).Mark("walk").At(0, -0.5f, -0.65f).Of(Surface.None).Glow().Panel(Neon(v), 7, 0.9f)
            .Out(0.02f).Row(7, x: 0.9f).Panel(White, 0.5f, 0.5f);
        for (var i = 0; i < 2; i++)
            Spotlight(p.At(i * 9 - 4.5f, 6.3f, 0).Pitch(180), v + i, 8, 15);
        p.Up(4).Mark(Piece.LampMark);
    }

    private static void BigScreen(Pen p, int v)
    {
        Truss(p.MirrorX().At(3.2f, 0, 0.3f), 10);
        Equaliser(p.Up(4.6f), v + 1, 5.4f, 5);
        p.At(0, 10.15f, 0.3f).Deck(Steel, 7.4f, 1.3f).Mark("top");
    }

    private static void FlightCases(Pen p, int v)
    {
        var flightCase = p.Row(2, x: 1.3f).Up(0.1f).Block(Cabinet.Shade(1.6f), 1.22f, 0.9f, 0.75f);
        flightCase.Corners(1.2f, 0.73f).Block(Silver, 0.06f, 0.9f, 0.06f)
            .At(-0.12f, -0.1f, -0.08f).Block(Black, 0.1f, 0.1f, 0.06f);
        flightCase.Steps(3, y: 0.43f).Fronts(0.75f).Block(Silver, 1.24f, 0.05f, 0.04f);
        flightCase.Fronts(0.8f).Up(0.45f).Row(2, x: 0.7f).Panel(Silver, 0.14f, 0.18f);
    }

    /// <summary>A knot of listeners with their backs to the player. They are scenery: shots pass through them.</summary>
    private static void Crowd(Pen p, int v)
    {
        // Three listeners stand in front and two behind: i % 3 picks the place and i / 3 the row,
        // with the back row shifted by 0.5 to fill the gaps. The offset of 6 gives depth its own
        // random numbers, and v * 7 keeps one crowd's listeners from being numbered like
        // another's.
        for (var i = 0; i < 5; i++)
            Listener(p.At(i % 3 * 0.95f - 0.95f + i / 3 * 0.5f + Some(v, i, -0.25f, 0.25f), 0,
                i / 3 * 1 - 0.5f + Some(v, i + 6, -0.3f, 0.3f)), v * 7 + i);
    }

    private static void Listener(Pen p, int v)
    {
        var (shirt, skin) = (Pick(v, White, FriendBlue, Violet, Mustard, Teal, FriendBlue.Shade(0.7f), Magenta.Mix(White, 0.5f),
            Lime), Pick(v, Cream.Mix(Terracotta, 0.35f), Wood, PaleWood));
        var body = p.Turn(Some(v, 0, -25, 25)).Scale(Some(v, 1, 0.9f, 1.05f)).Glow(0.12f);
        var hair = Pick(v, DarkWood, Black, Hay, Timber, Rust);
        Limb(body.MirrorX(), Pick(v, Navy, Slate), new(0.13f, 0, 0), new(0.08f, 0.92f, 0), 0.08f, 0.125f);
        body.Up(0.85f).Taper(shirt, 0.34f, 0.58f, 0.22f, 0.44f, 0.2f);
        body.Up(1.42f).Loft(skin, 5, new(0, 0.1f, 0.1f), new(0.13f, 0.24f, 0.25f, Colour: hair), new(0.3f, 0.2f, 0.21f));
        // The right hand is raised for all listeners, so it can also hold the screen below. Even
        // numbers raise the left hand as well.
        var hand = new Vector3(0.38f, 1.98f, 0.1f);
        Limb(body, skin, new(0.18f, 1.36f, 0), hand, 0.07f, 0.05f);
        Limb(body, skin, new(-0.2f, 1.38f, 0), v % 2 == 0 ? hand with { X = -0.42f } : new(-0.29f, 0.8f, 0), 0.07f, 0.05f);
        // Every third listener holds a lit screen. Dividing by 3 turns 0, 3 and 6 into 0, 1 and 2,
        // so successive holders differ in colour.
        if (v % 3 == 0)
            body.At(hand).Glow().Roll(-20).Panel(Pick(v / 3, Cyan, White, Magenta), 0.07f, 0.26f);
    }

    /// <summary>
    /// Along points the pen's Y from one end to the other, so the far ring needs only the distance.
    /// The two points must differ, or there is no direction to follow.
    /// </summary>
    private static void Limb(Pen p, Color colour, Vector3 from, Vector3 to, float radius, float endRadius) =>
        p.At(from).Along(to - from)
        .Shell(colour, Pen.Ellipse(default, radius, radius, 3),
        Pen.Ellipse(new(0, Vector3.Distance(from, to), 0), endRadius, endRadius, 3));

    private static void Grandstand(Pen p, int v)
    {
        const int Tiers = 6;
        for (var tier = 0; tier < Tiers; tier++)
        {
            // Tiers rise by 0.7 and step back by 1.1, from a top of 0.7 to one of 4.2. Each block
            // goes down to the foundation, so there is no hollow beneath the seats.
            var step = p.At(0, 0, tier * 1.1f - 2.75f).Up(-Foundation).Block(Slate, 12, Foundation + 0.7f + tier * 0.7f, 1.1f)
                .Up(Foundation + 0.7f + tier * 0.7f);
            step.Of(Surface.None).At(0, 0, 0.3f).Row(3, x: 4).Block(Neon(tier % 2 * 2).Shade(0.7f), 3.3f, 0.35f, 0.4f);
        }

        p.At(2, Tiers * 0.7f, 2.45f).Mark("top").At(-2, 0, 0.8f).Railing(Silver, 12, 0.06f)
            .Row(3, x: 5.9f).Block(Silver, 0.1f, 3, 0.1f).Up(3.1f).Lamp(0.4f);
    }

    private static void Marquee(Pen p, int v)
    {
        const int Sides = 12;
        // Each pair is a radius and a height, from the wall through the eaves at 4.3 to a point at
        // the top, where radius 0 turns the last faces into triangles.
        var loops = new[] { (4f, -0.5f), (4f, 2.6f), (4.3f, 2.5f), (1.8f, 4), (0, 6.2f) }.Select(ring =>
            Pen.Ellipse(new(0, ring.Item2, 0), ring.Item1, ring.Item1, Sides)).ToArray();
        for (var i = 0; i < Sides * (loops.Length - 1); i++)
        {
            // One counter walks the 4 bands of 12 sides: i / Sides is the band and i % Sides the
            // side. The remainder on next joins side 11 back to side 0. Sides must stay even, or
            // two stripes of one colour would meet there.
            var (low, high, side, next) = (loops[i / Sides], loops[i / Sides + 1], i % Sides, (i + 1) % Sides);
            p.Glow(0.25f).Face(side % 2 == 0 ? White : Neon(v).Shade(0.7f), low[side], low[next], high[next], high[side]);
        }

        p.Out(3.9f).Glow().Face(Lantern, new(-0.9f, 0, 0), new(0, 2.4f, 0), new(0.9f, 0, 0)).At(0, 2, -1.2f).Mark(Piece.LampMark);
        p.Up(6).Cylinder(Silver, 0.04f, 1.3f, 3).Up(1.3f).Flag(Neon(v + 1), 1, 0.5f);
    }

    private static void FoodTruck(Pen p, int v)
    {
        var colour = Pick(v, Teal, Mustard, White);
        p.Extrude(colour, 2.2f, (-3, 0.4f), (-3, 2.9f), (1.7f, 2.9f), (2.3f, 1.7f), (3, 1.5f), (3, 0.4f))
            .Up(2.9f).At(-1.8f, 0, 0).Mark("roof");
        p.Corners(3.8f, 1.8f).Up(0.42f).AlongZ().Cylinder(Rubber, 0.42f, 0.28f).Cylinder(Silver, 0.2f, 0.3f, 6);
        // The body is 2.2 wide, so its side is at 1.1 and the fittings start 0.02 in front.
        var side = p.Out(1.12f);
        // Glow carries on down the chain, so it is set to 0 before the counter is drawn.
        side.At(-0.9f, 1.85f, 0).Glow().Panel(Lantern, 2.9f, 1).Glow(0).Up(-0.55f).Box(Silver, 3.1f, 0.07f, 0.5f)
            .Up(1.35f).Awning(Neon(v).Shade(0.7f), 3.3f, 0.9f);
        side.At(1.4f, 2.15f, 0).Pane(0.7f, 0.7f).At(-2.3f, -0.3f, -1.3f).Mark(Piece.LampMark);
        p.At(0.3f, 3.3f, 0).Of(Surface.None).Glow().Box(Neon(v), 1.8f, 0.6f, 0.1f);
    }

    private static void BigWheel(Pen p, int v)
    {
        const float Hub = 19, Radius = 16;
        p.MirrorX().MirrorZ().Beam(White, new(8, -3, 3), new(0, Hub, 1.2f), 0.6f);
        // The pitch makes the pen's Y the axle. Whatever is drawn from wheel turns with it, while
        // the legs, drawn from p, stand still.
        var wheel = p.Up(Hub).Pitch(-90).Spinning(3);
        wheel.Glow().Torus(Magenta, Radius, 0.2f, 24, 3).Torus(Cyan, Radius * 0.62f, 0.14f, 24, 3)
            .Up(-1.5f).Cylinder(Lantern, 1, 3);
        wheel.Around(12).Glow(0.6f).Rod(White, default, new(Radius, 0, 0), 0.12f, 3)
            .At(Radius, 0, 0).Glow(0.9f).Ball(Lantern.Mix(Magenta, 0.25f), 1.05f, 6);
    }

    /// <summary>
    /// The scale is applied after the base is drawn, so the base keeps its size and the lamp grows.
    /// </summary>
    private static void Searchlight(Pen p, int v) =>
        Spotlight(p.Taper(Cabinet, 1.2f, 0.7f, 1.2f, 0.7f, 0.7f).Up(1.2f).Scale(1.6f), v, 45, 14);

    private static void StringLights(Pen p, int v)
    {
        const int Bulbs = 14;
        // The ends are 12 apart, the same as the piece's pitch, so strings placed in a row join
        // up.
        Vector3 from = new(-6, 4.4f, 0), to = new(6, 4.4f, 0);
        p.Cable(Black, from, to, 0.8f, 0.015f).MirrorX().At(5.95f, -0.3f, 0).Cylinder(Steel, 0.05f, 4.8f, 4);
        // Starting at 1 and stopping before 14 leaves out both ends, where the posts stand. Bulbs
        // reuse the cable's ends and sag of 0.8 so that they hang on it, and the cast to float
        // avoids whole-number division, which would put them all at the start.
        for (var i = 1; i < Bulbs; i++)
            p.At(Hanging(from, to, 0.8f, (float)i / Bulbs)).Glow()
                .Lathe(Pick(i, Lantern, Magenta, Lantern, Cyan), 4, (0, -0.24f), (0.1f, -0.14f), (0, 0));
        p.Up(3.4f).Mark(Piece.LampMark);
    }

    private static void Banner(Pen p, int v) => p.Cylinder(Silver, 0.04f, 5.4f, 4).Glow(0.55f)
        .Sheet(Neon(v), new(0, 1.4f, 0), new(0, 5.4f, 0), new(0.6f, 5.1f, 0.1f), new(0.95f, 4.2f, 0), new(0.8f, 1.8f, 0.1f));
}
