/*
 * Builds log houses and lakeside timber structures from simple solids drawn through a Pen. The
 * table All pairs a name, a surface and sometimes a variant count with a private builder, which
 * gets a pen and a variant number v. Builders move the pen by chained offsets, with the front of a
 * piece towards negative Z, and leave named marks at places such as a roof or deck. The cabin and
 * the lodge share LogWalls and count their heights in log courses, so walls, floors and roofs
 * depend on the same constant.
 */
using static Coverline.Content.Modelling.Palette;
using static Coverline.Content.Places.Parts;

namespace Coverline.Content.Places;

/// <summary>Log buildings and what a lumber camp keeps by its lake. Under snow they serve the winter too.</summary>
internal static class ForestKit
{
    /// <summary>
    /// Rise of one log course. Wall heights and eaves are multiples of it, so they move together
    /// when it changes.
    /// </summary>
    private const float Log = 0.4f;

    /// <summary>
    /// The array and its pieces are built anew on each read. The number after a builder has to
    /// agree with the choices it makes from v, such as 3 for the cabin's three colour sets or 2 for
    /// the watchtower's two heights.
    /// </summary>
    public static Piece[] All =>
    [
        new("cabin", Surface.Wood, Cabin, 3) { Footing = Footing.Levelled },
        new("lodge", Surface.Wood, Lodge, 2) { Footing = Footing.Levelled },
        new("watchtower", Surface.Wood, Watchtower, 2),
        new("hunting-stand", Surface.Wood, HuntingStand),
        new("sawmill", Surface.Wood, Sawmill) { Footing = Footing.Levelled },
        new("shed", Surface.Wood, Shed, 3) { Footing = Footing.Levelled },
        new("pier", Surface.Wood, Pier) { Footing = Footing.Afloat },
        new("footbridge", Surface.Wood, Footbridge) { Footing = Footing.Afloat },
        new("timber-stack", Surface.Wood, TimberStack),
    ];

    /// <summary>
    /// Wraps a darker solid core in logs, starting at the pen's height. A log's radius is 0.58 ×
    /// 0.4 = 0.232, so it is 0.464 thick on a rise of 0.4 and overlaps its neighbours.
    /// </summary>
    private static void LogWalls(Pen p, Color colour, float width, float depth, int courses)
    {
        p.Block(colour.Shade(0.6f), width, courses * Log, depth);
        var logs = p.Of(Surface.None).Up(Log / 2).Steps(courses, y: Log).Vary(0.09f);
        // The log axes lie 0.15 inside the wall face, which leaves about 0.08 of each log standing
        // out. Starting 0.3 before one corner and adding 0.6 to the length gives both ends the
        // same overhang.
        logs.Fronts(depth - 0.3f).AlongX().Up(-width / 2 - 0.3f).Turn(30).Cylinder(colour, Log * 0.58f, width + 0.6f, 6);
        // Dropping half a course makes the side logs cross between the front ones at the corners
        // instead of running through them at the same height.
        logs.Up(-Log / 2).Flanks(width - 0.3f).AlongX().Up(-depth / 2 - 0.3f)
            .Turn(30).Cylinder(colour, Log * 0.58f, depth + 0.6f, 6);
    }

    private static void Cabin(Pen p, int v)
    {
        // Eaves comes to 0.45 + 8 × 0.4 = 3.65. The 8 has to match the course count given to
        // LogWalls, or the roof parts from the walls.
        const float Width = 7, Depth = 5, Floor = 0.45f, Eaves = Floor + 8 * Log;
        var (logs, roof) =
            (Pick(v, Wood, Timber.Shade(1.15f), PaleWood.Shade(0.85f)), Pick(v, Slate, Pine.Mix(OldWood, 0.3f), Rust));
        p.Plinth(Stone, Width + 0.3f, Floor, Depth + 0.3f);
        LogWalls(p.Up(Floor), logs, Width, Depth, 8);
        p.Up(Eaves).GableRoof(roof, logs.Shade(0.85f), Width, 2.1f, Depth, 0.6f).Up(2.3f).Mark("roof");
        p.At(2.2f, Eaves + 0.8f, 0.8f).Chimney(Stone, 2.1f);
        p.Up(Floor).Out(Depth / 2 + 0.1f).Door(DarkWood, PaleWood).MirrorX()
            .At(2.1f, 1.45f, 0).Window(Cream, shutters: Pick(v, Teal, Moss, Navy));
        p.Up(Floor + 1.45f).Flanks(Width + 0.2f).Window(Cream);

        var porch = p.Up(Floor).Out(Depth / 2 + 1.1f).Deck(PaleWood.Shade(0.85f), Width, 2).Mark("porch");
        porch.MirrorX().At(2.2f, 0, -0.9f).Railing(Timber, 2.4f, 0.09f, 0.9f).At(1.2f, -1, 0).Block(Timber, 0.16f, 3.45f, 0.16f);
        porch.At(0, 2.62f, -0.1f).Pitch(-12).Row(6, x: 1.22f).Vary(0.06f).Box(roof, 1.2f, 0.1f, 2.2f);
        porch.At(0.95f, 2, 0.75f).Lamp(0.24f);
        // The stair foot is 5.2 from the centre, and the 0.6 run ends at 4.6, the porch's outer
        // edge.
        p.Out(Depth / 2 + 2.7f).Stairs(Wood, 1.6f, Floor, 0.6f);
    }

    private static void Lodge(Pen p, int v)
    {
        // Upstairs is 3.8 and Eaves 6.2. The step of 8 courses comes back below to repeat the
        // doors and side windows on the upper floor, so all of them change together.
        const float Width = 9, Depth = 9, Floor = 0.6f, Upstairs = Floor + 8 * Log, Eaves = Floor + 14 * Log;
        var logs = Pick(v, Wood, Timber.Shade(1.1f));
        p.Plinth(Stone, Width + 0.4f, Floor, Depth + 0.4f);
        LogWalls(p.Up(Floor), logs, Width, Depth, 14);
        // The quarter turn brings the gable to the front, so Depth and Width trade places in the
        // call.
        p.Up(Eaves).Turn(90).GableRoof(Pick(v, Pine.Mix(Slate, 0.5f), Rust), logs.Shade(0.85f), Depth, 3.6f, Width, 0.9f, 7);
        p.At(0, Eaves + 3.8f, -3).Mark("roof").At(2.4f, -2.4f, 4).Chimney(Stone, 3);

        var front = p.Out(Depth / 2 + 0.1f);
        front.Up(Floor).Steps(2, y: 8 * Log).Door(DarkWood, PaleWood, 1.3f).MirrorX()
            .At(2.7f, 1.4f, 0).Window(Cream, 1.2f, shutters: Teal);
        front.At(0, Eaves + 1.3f, 0.08f).Window(Cream, 0.9f, 0.9f)
            .MirrorX().Beam(DarkWood, new(4.4f, -1.2f, 0), new(0, 2.1f, 0), 0.22f);
        front.At(1.2f, Floor + 2.2f, -0.3f).Lamp();
        p.Up(Floor + 1.4f).Steps(2, y: 8 * Log).Flanks(Width + 0.2f).Row(2, x: 4).Window(Cream);

        var balcony = front.Up(Upstairs).Out(1).Deck(PaleWood, Width, 2).Mark("balcony");
        // The posts start a metre below ground, at 3.8 - 4.8 = -1, and are 4.7 high, so they end
        // 0.1 under the balcony floor.
        balcony.Out(0.9f).Railing(Timber, Width - 0.2f, 0.09f).Row(4, x: 2.9f)
            .Up(-Upstairs - 1).Block(Timber, 0.22f, Upstairs + 0.9f, 0.22f);
        balcony.Row(2, x: 6).Mark("balcony");
        front.Out(1).Stairs(Stone, 2.4f, Floor, 0.9f).Out(0.6f).Mark("door");
    }

    private static void Watchtower(Pen p, int v)
    {
        var height = Pick(v, 9f, 6f);
        // The frame starts a metre below ground and is height + 0.8 tall, which ends it 0.2 under
        // the deck for either height.
        p.Up(-1).Lattice(Timber, 4.4f, 3, height + 0.8f, 4 - v, 0.3f);
        var deck = p.Up(height).Deck(Wood, 4.2f, 4.2f);
        deck.Out(0.9f).Mark("deck");
        deck.Faces(4).Railing(Wood, 4, 0.09f).Up(0.2f).Box(Wood.Shade(0.9f), 4, 0.3f, 0.05f);
        deck.Corners(3.6f, 3.6f).Block(Timber, 0.16f, 3.1f, 0.16f);
        deck.Up(3.1f).HipRoof(Pine.Mix(OldWood, 0.3f), 3.8f, 1.5f, 3.8f, 0.55f, 3).At(1.3f, -0.4f, -1.3f).Lamp(0.26f);
        p.Turn(-90).Out(2.1f).Ladder(PaleWood, height + 0.8f);
    }

    private static void HuntingStand(Pen p, int v)
    {
        const float Height = 3.6f;
        p.Up(-1).Lattice(OldWood, 2.8f, 1.9f, Height + 0.8f, 2, 0.18f);
        var deck = p.Up(Height).Deck(OldWood, 2.4f, 2.4f).Mark("deck");
        deck.Faces(2.3f).Row(6, x: 0.39f).Vary(0.1f).Block(OldWood, 0.36f, 0.7f, 0.05f);
        deck.Corners(2.2f, 2.2f).Block(Timber, 0.1f, 2.6f, 0.1f);
        deck.Up(2.6f).Pitch(8).Box(Moss.Shade(0.8f), 2.9f, 0.14f, 2.9f);
        // The foot stands 1.9 out. Leaning 10 degrees over a length of 3.9 brings the top in by
        // about 0.68, to the deck edge at 1.2.
        p.Turn(90).Out(1.9f).Pitch(10).Ladder(PaleWood, Height + 0.3f);
    }

    private static void Sawmill(Pen p, int v)
    {
        const float Width = 12, Depth = 6, Eaves = 4.2f;
        p.Plinth(Stone, Width + 0.4f, 0.3f, Depth + 0.4f).Up(0.52f).Deck(Wood, Width, Depth).At(1, 0, -2).Mark("floor");
        p.MirrorZ().At(0, 0, Depth / 2 - 0.2f).Row(4, x: 3.85f).Block(Timber, 0.28f, Eaves, 0.28f)
            .MirrorX().Beam(Timber, new(0, Eaves - 1, 0), new(0.8f, Eaves, 0), 0.14f);
        p.At(-4, 0, 0).Block(Timber, 4, Eaves, Depth - 0.3f).Out(Depth / 2 - 0.15f).Boards(Wood, 4, Eaves).Up(2.2f).Window(Cream);
        p.Up(Eaves).GableRoof(Rust, Wood, Width, 2, Depth, 0.7f).Up(2.2f).Mark("roof");
        // The blade's centre is at 1.4 and its radius 0.85, so it is half sunk in the bench and
        // its lowest point stays just above the floor at 0.52.
        p.At(2, 0.5f, 0).Block(Timber, 7, 0.6f, 1.1f).Up(0.9f).AlongZ().Of(Surface.Metal).Cylinder(Silver, 0.85f, 0.04f, 14);
        Clutter.Log(p.At(4.8f, 1.45f, 0), 0.38f, 4.5f);
        // AlongX lays the pen's Y axis along the axle. The y spacing of the two rims below is
        // therefore a distance along X, and the paddles bridge it.
        var wheel = p.At(-Width / 2 - 0.7f, 2.2f, 0).AlongX().Spinning(14);
        wheel.Row(2, y: 0.8f).Wheel(Timber, 2.3f);
        wheel.Around(12).At(2.05f, 0, 0).Box(Wood, 0.6f, 0.9f, 0.07f);
    }

    private static void Shed(Pen p, int v)
    {
        var colour = Pick(v, OldWood, Wood, BarnRed);
        p.Plinth(Stone, 3.7f, 0.15f, 3.1f).Block(colour.Shade(0.7f), 3.5f, 2.5f, 2.9f)
            .Fronts(2.9f).Boards(colour, 3.5f, 2.5f, 0.3f);
        p.Flanks(3.5f).Boards(colour, 2.9f, 2.5f, 0.3f);
        p.Up(2.5f).Turn(90).GableRoof(Pick(v, Rust, Slate, OldWood), colour, 2.9f, 1.1f, 3.5f, 0.3f, 3).Up(1.3f).Mark("roof");
        p.At(-0.6f, 0.1f, -1.47f).Door(DarkWood, colour.Shade(1.2f), 1, 1.95f).At(1.5f, 1.4f, 0).Window(Cream, 0.6f, 0.6f);
    }

    /// <summary>Twelve metres along Z, its seaward end in front.</summary>
    private static void Pier(Pen p, int v)
    {
        p.Up(0.9f).Deck(OldWood.Mix(PaleWood, 0.5f), 2.8f, 12).Mark("middle").Out(5).Mark("end");
        p.MirrorX().At(1.45f, -3, 0).Row(5, z: 2.9f).Jitter(0.03f).Cylinder(Timber, 0.16f, 4.45f, 6);
        Clutter.Cask(p.At(0.8f, 0.9f, 3.2f).Scale(0.8f));
    }

    /// <summary>Spans twelve metres along X.</summary>
    private static void Footbridge(Pen p, int v)
    {
        const int Bays = 6;
        // The float parameter keeps bay / Bays from being an integer division, which would give 0
        // for bays 0 to 5.
        static Vector3 Point(float bay) => Hanging(new(-6, 0.5f, 0), new(6, 0.5f, 0), -1.1f, bay / Bays);
        for (var bay = 0; bay < Bays; bay++)
        {
            var (from, to) = (Point(bay), Point(bay + 1));
            // Each bay covers 12 / 6 = 2 metres of X, the run used for the slope here and the
            // length of the railings. A new bay count needs all of these changed. The deck is 2.08
            // long to cover the joints.
            var span = p.At((from + to) / 2).Roll(float.RadiansToDegrees(MathF.Atan2(to.Y - from.Y, 2)));
            span.Turn(90).Deck(Wood, 2.6f, 2.08f).Flanks(2.4f).Railing(Timber, 2, 0.1f);
        }

        p.Corners(6, 2.3f).Up(-3).Cylinder(Timber, 0.17f, 4.2f, 6);
        p.At(Point(Bays / 2f)).Mark("middle");
    }

    private static void TimberStack(Pen p, int v)
    {
        // Courses hold 5, 4 and 3 logs. Since a row is centred on the pen, one log fewer shifts it
        // by half a spacing, and each log rests in the hollow between two below.
        for (var course = 0; course < 3; course++)
            Clutter.Log(p.Turn(70).Up(0.36f + course * 0.64f).Row(5 - course, z: 0.76f), 0.4f, 5.5f - course * 0.3f);
        p.Up(2.02f).Mark("top");
    }
}
