/*
 * Draws pieces of cover with a Pen and lists them by name, surface, recipe and number of variants.
 * A recipe gets a pen at the middle of the piece on the ground and a variant number, which it may
 * use to pick colours or to vary sizes through Some. Calls such as At, Up and Turn hand on a
 * placed pen, and recipes go back to p for the next part, so separate parts are measured from one
 * origin. Walls and fences go through Joining and are drawn to a shared pitch, while the rest
 * stand alone and set their own width.
 */
using static Coverline.Content.Modelling.Palette;
using static Coverline.Content.Places.Parts;

namespace Coverline.Content.Places;

/// <summary>
/// Things to shelter behind, about a metre high to crouch or over two to stand, and fences that join up in rows.
/// </summary>
internal static class Covers
{
    /// <summary>
    /// Joining pieces run from -1.5 to 1.5 about their origin. Bags, stones and stakes are divided
    /// out of this length, so changing it respaces them, but the bars and wires with fixed spacing
    /// must be changed by hand.
    /// </summary>
    private const float Length = 3;

    /// <summary>
    /// Each read builds the array and its pieces anew, so keep the result if the same objects are
    /// needed twice. A recipe that picks from three colours is given three variants; change the two
    /// together.
    /// </summary>
    public static Piece[] All =>
    [
        Joining("sandbags", Surface.Sand, (p, v) => Sandbags(p, 4), 2),
        Joining("sandbag-wall", Surface.Sand, (p, v) => Sandbags(p, 9), 2),
        Joining("stone-wall", Surface.Stone, (p, v) => DryWall(p, v, Stone, 3), 3),
        Joining("high-wall", Surface.Stone, (p, v) => Wall(p, Pick(v, Cream, Brick, Stone), 2.3f), 3),
        Joining("parapet", Surface.Stone, (p, v) => Wall(p, Pick(v, Cream, Brick, Stone), 0.9f), 3),
        Joining("road-block", Surface.Stone, RoadBlock, 2),
        Joining("blast-wall", Surface.Stone, BlastWall),
        Joining("palisade", Surface.Wood, Palisade, 3),
        Joining("fence", Surface.Wood, (p, v) => RailFence(p, OldWood.Mix(Wood, 0.5f)), 3),
        Joining("white-fence", Surface.Wood, (p, v) => RailFence(p, White), 3),
        Joining("wire-fence", Surface.None, WireFence),
        Joining("iron-fence", Surface.None, IronFence),
        Joining("crowd-barrier", Surface.None, CrowdBarrier),
        new("log-pile", Surface.Wood, LogPile, 2),
        new("fallen-log", Surface.Wood, FallenLog, 2),
        new("cover-rock", Surface.Stone, (p, v) => CoverRock(p, Pick(v, Stone, Rocks.Layer(1), DarkStone), 1), 3),
        new("standing-rock", Surface.Stone, (p, v) => CoverRock(p, Pick(v, Stone, Rocks.Layer(1), DarkStone), 2.4f), 3),
        new("crates", Surface.Wood, (p, v) => Crates(p, v, isHigh: false), 3),
        new("crate-stack", Surface.Wood, (p, v) => Crates(p, v, isHigh: true), 3),
        new("hay-bales", Surface.Cloth, (p, v) => Bales(p, 2)),
        new("hay-stack", Surface.Cloth, (p, v) => Bales(p, 5)),
        new("ruined-wall", Surface.Stone, RuinedWall, 3),
    ];

    public static void Sandbags(Pen p, int courses, int bags = 4)
    {
        const float Bag = Length / 4, Course = 0.25f;
        for (var course = 0; course < courses; course++)
        {
            // Odd courses have one bag fewer, to stagger the joints. Four bags give 4 of 0.75,
            // then 3 of 0.75 * 3.7 / 3 = 0.925, which cover 2.775 of the 3 metres. With one bag
            // the odd courses have none, and the loop that divides by the count doesn't run.
            var count = bags - course % 2;
            for (var i = 0; i < count; i++)
            {
                // The short courses spread their bags, so that the wall's ends stay full.
                var length = Bag * (bags - course % 2 * 0.3f) / count;
                var bag = p.At((i + 0.5f - count / 2f) * length, Course * (course + 0.5f), Some(course, i, -0.03f, 0.03f));
                bag.Turn(Some(course, i + 5, -4, 4)).Scale(length, 0.64f, 1.2f).AlongX().Turn(30).Vary(0.02f).Lathe(
                    Khaki.Shade(Some(course, i + 9, 0.95f, 1.18f)), 6, (0.17f, -0.5f),
                        (0.25f, -0.39f), (0.25f, 0.39f), (0.17f, 0.5f));
            }
        }

        // A dark core closes the chinks between bags. It starts 0.3 down and ends 0.1 below the
        // top course: four courses reach 1, the core 0.9.
        p.Up(-0.3f).Block(Khaki.Shade(0.6f), (bags - 0.6f) * Bag, courses * Course + 0.2f, 0.3f);
    }

    /// <summary>
    /// Sets the pitch to Length and lets the footing follow, which pieces made with a plain new
    /// don't get. The recipe must therefore fill the 3 metres and leave its ends fit to meet a
    /// neighbour.
    /// </summary>
    private static Piece Joining(string name, Surface surface, Action<Pen, int> recipe, int variants = 1) =>
        new(name, surface, recipe, variants) { Footing = Footing.Following, Pitch = Length };

    private static void DryWall(Pen p, int v, Color colour, int courses)
    {
        // The core is 0.42 deep and must stay inside the stones, which get thinner by 0.04 a
        // course. The third course is 0.46 deep at its top; a fourth would come down to 0.42 and
        // meet the core's face.
        p.Up(-0.4f).Block(colour.Shade(0.55f), Length, courses * 0.33f + 0.3f, 0.42f);
        for (var course = 0; course < courses; course++)
        {
            // Courses alternate between four and five stones so that joints don't line up, and an
            // odd variant starts with five.
            var count = 4 + (course + v) % 2;
            for (var i = 0; i < count; i++)
            {
                p.Of(Surface.None).At((i + 0.5f) * Length / count - Length / 2, course * 0.33f, 0).Jitter(0.035f)
                    .Taper(colour.Shade(Some(v + course, i, 0.84f, 1.12f)), Length / count - 0.03f, 0.32f, 0.62f - course * 0.04f,
                        Length / count - 0.1f, 0.54f - course * 0.04f);
            }
        }
    }

    private static void Wall(Pen p, Color colour, float height)
    {
        // The colour is compared as a whole, so only Cream itself gets terracotta coping; a shaded
        // cream would get pale stone.
        var coping = colour == Cream ? Terracotta : PaleStone;
        p.Plinth(DarkStone.Mix(colour, 0.4f), Length, 0.22f, 0.52f).Block(colour, Length, height, 0.42f);
        p.Up(height).Row(4, x: Length / 4).Vary(0.06f).Block(coping, Length / 4 - 0.01f, 0.12f, 0.58f, 0.025f);
        // Corner stones are stacked at the left end only, since the next piece in a row brings its
        // own. The count is cut to a whole number to stay under the coping: 2.3 / 0.3 gives 7
        // stones, 2.1 high.
        p.At(-Length / 2 + 0.1f, 0, 0).Steps((int)(height / 0.3f), y: 0.3f).Vary(0.06f)
            .Taper(PaleStone, 0.44f, 0.29f, 0.56f, 0.42f, 0.54f);
        // Patches of bare brick climb the wall, alternating between left and right of the middle.
        // A height of 2.3 gives five, the last starting at 0.3 + 1.8 * 4 / 4.6 = 1.87, so its
        // three courses still end below the top.
        for (var patch = 0; patch < height * 2; patch++)
        {
            var bricks = p.Of(Surface.None).Fronts(0.44f).Vary(0.12f)
                .At(Some(patch, 1, -0.3f, 0.3f) + patch % 2 * 1.4f - 0.6f, 0.3f + (height - 0.5f) * patch / (height * 2), 0);
            for (var course = 0; course < 3; course++)
                bricks.Up(course * 0.1f).Row(2 + course % 2, x: 0.24f).Panel(Brick.Mix(colour, 0.3f).Shade(1.15f), 0.22f, 0.085f);
        }
    }

    private static void RoadBlock(Pen p, int v)
    {
        p.Profile(Concrete, Length - 0.08f, (-0.36f, -0.2f), (-0.36f, 0.15f),
            (-0.15f, 0.42f), (-0.12f, 1), (0.12f, 1), (0.15f, 0.42f),
            (0.36f, 0.15f), (0.36f, -0.2f));
        // The stripes lean back by 0.015 over their height because the concrete narrows from 0.15
        // to 0.12 there; upright ones would stand off it at the top.
        p.Of(Surface.None).Fronts(0.31f).Up(0.55f).Row(5, x: 0.54f)
            .Face(Pick(v, Orange, WarningYellow), new(-0.24f, 0, 0), new(-0.02f, 0.34f, 0.015f),
            new(0.24f, 0.34f, 0.015f), new(0.02f, 0, 0));
    }

    /// <summary>
    /// Row comes first, so the foot, slab and painted band are all drawn twice. Slabs of 1.46 on a
    /// spacing of 1.5 leave a 4 cm joint, also between neighbouring pieces.
    /// </summary>
    private static void BlastWall(Pen p, int v) => p.Row(2, x: Length / 2).Vary(0.05f)
        .Up(-0.3f).Taper(Concrete, 1.46f, 0.8f, 1.1f, 1.46f, 0.4f)
        .Block(Concrete, 1.46f, 2.9f, 0.32f, 0.05f).Fronts(0.35f).Up(2.2f).Panel(Mustard, 1.34f, 0.2f);

    private static void Palisade(Pen p, int v)
    {
        for (var i = 0; i < 8; i++)
        {
            var height = Some(v, i, 2.2f, 2.6f);
            // Subtracting 3.5 centres the eight stakes, and the outer ones stand half a space from
            // the ends, so the 0.375 spacing carries on into the next piece. The radius is over
            // half of that, so the stakes overlap.
            p.At((i - 3.5f) * Length / 8, 0, 0)
                .Lathe(Wood.Shade(Some(v, i + 9, 0.75f, 1)), 5, (0.22f, -0.5f), (0.21f, height), (0, height + 0.4f));
        }

        p.At(0, 1.3f, 0.2f).Row(2, y: 1.2f).Box(Timber, Length, 0.14f, 0.1f);
    }

    private static void RailFence(Pen p, Color colour)
    {
        // Steps counts from the pen, so the posts stand at -1.5 and 0. The post at 1.5 is the next
        // piece's first one.
        p.At(-Length / 2, -0.3f, 0).Steps(2, x: Length / 2).Jitter(0.015f).Block(colour.Shade(0.9f), 0.13f, 1.45f, 0.13f);
        p.At(0, 0.66f, -0.08f).Row(2, y: 0.48f).Jitter(0.02f).Box(colour, Length + 0.1f, 0.13f, 0.04f);
    }

    private static void WireFence(Pen p, int v)
    {
        const float Height = 2.2f;
        p.At(-Length / 2, -0.3f, 0).Block(Steel, 0.09f, Height + 0.3f, 0.09f)
            .Up(Height + 0.3f).Pitch(-35).Block(Steel, 0.06f, 0.6f, 0.06f);
        p.Up(0.1f).Steps(2, y: Height - 0.1f).Strut(Steel, new(-Length / 2, 0, 0), new(Length / 2, 0, 0), 0.06f);
        // The upper wires follow the leaning arm on the post: 0.17 out for 0.24 up is about 35
        // degrees, the arm's pitch. Change them together.
        p.At(0, Height + 0.2f, -0.14f)
            .Steps(2, y: 0.24f, z: -0.17f).Strut(Iron, new(-Length / 2, 0, 0), new(Length / 2, 0, 0), 0.02f);
        p.Row(5, x: Length / 5).MirrorX().Strut(Silver, new(-0.6f, 0.1f, 0), new(0.6f, Height, 0), 0.018f);
    }

    private static void IronFence(Pen p, int v)
    {
        p.Plinth(DarkStone, Length, 0.35f, 0.35f).At(-Length / 2, 0, 0).Of(Surface.Stone).Block(Stone, 0.42f, 1.9f, 0.42f)
            .Up(1.9f).Taper(DarkStone, 0.58f, 0.35f, 0.58f, 0, 0);
        p.Up(0.6f).Steps(2, y: 0.9f).Box(Gunmetal, Length, 0.05f, 0.05f);
        // Eight bars reach from -1.12 to 1.12, which keeps them clear of the pillar, whose side is
        // at -1.29, and of the next piece's pillar at the other end.
        p.Row(8, x: 0.32f).Strut(Gunmetal, default, new(0, 1.7f, 0), 0.04f)
            .Sheet(Gunmetal, new(-0.06f, 1.68f, 0), new(0, 1.9f, 0), new(0.06f, 1.68f, 0));
    }

    /// <summary>
    /// Unlike the fences, a barrier has a leg at both ends, so each is whole by itself and they
    /// stand side by side in a row.
    /// </summary>
    private static void CrowdBarrier(Pen p, int v)
    {
        p.MirrorX().At(1.42f, 0, 0).Block(Silver, 0.06f, 1.1f, 0.06f).Block(Steel, 0.08f, 0.05f, 0.7f);
        p.Up(0.22f).Steps(2, y: 0.86f).Box(Silver, 2.85f, 0.05f, 0.05f);
        p.Row(10, x: 0.26f).Strut(Steel, new(0, 0.22f, 0), new(0, 1.08f, 0), 0.03f);
    }

    private static void LogPile(Pen p, int v)
    {
        for (var course = 0; course < 3; course++)
        {
            for (var i = 0; i < 7 - course % 2; i++)
            {
                // The middle course has six logs shifted by half a space to lie in the hollows,
                // which is why courses rise by 0.315 and not 0.37. After the turn, Pitch rolls a
                // log about its own length, so that neighbours don't show the same side.
                var log = p.At((i - 3 + course % 2 / 2f) * 0.37f, 0.18f + course * 0.315f, Some(v + course, i, -0.06f, 0.06f))
                    .Turn(90).Pitch(i * 23);
                Clutter.Log(log, Some(v + course, i + 9, 0.175f, 0.215f), 0.9f);
                log.Of(Surface.None).AlongX().Up(0.465f).Disc(PaleWood.Shade(0.84f), 0.09f, 6);
            }
        }

        // The block is shorter than the logs and hides behind their ends, to stop light showing
        // through the pile. The posts at 1.36 stand against the outermost logs, which reach 1.11 +
        // 0.215 = 1.325 at most.
        p.Block(DarkWood, 2.3f, 0.8f, 0.6f).Corners(2.72f, 0.5f).Up(-0.2f).Cylinder(Timber, 0.05f, 1.3f, 5);
    }

    private static void FallenLog(Pen p, int v)
    {
        Clutter.Log(p.Up(0.45f), 0.52f, 3.8f);
        for (var i = 0; i < 14; i++)
        {
            // Pitch must come before At: it turns about the log's axis, so the 0.46 then leads out
            // to the bark in that direction. At 51.4 degrees seven strips go once round, and
            // fourteen go round twice.
            p.Of(Surface.None).Up(0.45f).Pitch(i * 51.4f).At(Some(v, i, -1.2f, 1.2f), 0.46f, 0)
                .Taper(Bark.Shade(Some(v, i + 20, 0.85f, 1.4f)), Some(v, i + 40, 0.7f, 1.3f), 0.07f, 0.26f, 0.5f, 0.1f);
        }

        p.Of(Surface.None).At(-0.7f, 0.5f, -0.52f).Steps(3, x: 0.17f, y: -0.08f).Cone(Cream, 0.12f, 0.05f, 5);
        p.Rod(Bark, new(1.1f, 0.7f, 0), new(1.5f, 1.3f, -0.3f), 0.13f, 5, 0.08f);
        p.At(v - 0.9f, 0.88f, 0).Scale(0.7f, 0.14f, 0.36f).Blob(Moss, 1);
    }

    private static void CoverRock(Pen p, Color colour, float height)
    {
        p.Block(colour.Shade(0.6f), 1.9f, height * 0.8f, 0.4f);
        for (var i = 0; i < 3; i++)
        {
            // The middle boulder is the tallest. Its centre at 0.36 and radius of 0.66 put its top
            // at about 1.02 of the height, and its foot goes below ground. The block drawn before
            // fills the gaps between the three.
            p.At(i * 0.88f - 0.88f, height * 0.36f, Some(i, 1, -0.08f, 0.08f)).Roll(Some(i, 2, -9, 9))
                .Scale(0.7f, height * (i == 1 ? 0.66f : 0.58f), 0.58f)
                .Vary(0.07f).Blob(colour.Shade(Some(i, 3, 0.9f, 1.1f)), 1, 0.26f, fine: true);
        }

        p.MirrorZ().At(0.1f, 0.05f, 0.55f).Row(3, x: 1.1f).Vary(0.1f).Blob(colour.Shade(0.85f), 0.18f, 0.3f);
    }

    private static void Crates(Pen p, int v, bool isHigh)
    {
        var colour = Pick(v, PaleWood, Olive, OldWood);
        Clutter.Crate(p.At(-0.54f, 0, 0).Turn(3), colour, 1);
        Clutter.Crate(p.At(0.54f, 0, 0.04f).Turn(-5), colour.Shade(0.9f), 1);
        // The third crate either stands on the other two, which are 1 high, for 2.15 in all, or
        // lies small beside them.
        Clutter.Crate(isHigh ? p.At(0.1f, 1, 0).Turn(8) : p.At(1.45f, 0, -0.1f)
            .Turn(24), colour.Shade(1.06f), isHigh ? 1.15f : 0.6f);
    }

    private static void Bales(Pen p, int courses)
    {
        for (var course = 0; course < courses; course++)
        {
            // This pen stands for the whole row, so what is drawn with it appears on each bale of
            // the course. Row centres itself, so the change from three bales to two also staggers
            // the joints.
            var bale = p.Up(course * 0.5f).Row(3 - course % 2, x: 1.02f);
            bale.Jitter(0.02f).Vary(0.06f).Block(Hay, 1, 0.52f, 0.7f, 0.08f);
            bale.Of(Surface.None).Row(2, x: 0.46f).Block(Wood, 0.02f, 0.535f, 0.735f);
            for (var straw = 0; straw < 12; straw++)
            {
                bale.Of(Surface.None).At(Some(course, straw, -0.34f, 0.34f), 0.09f + straw * 0.031f, -0.375f)
                    .Roll(Some(course, straw + 20, -16, 16))
                    .Face(Hay.Shade(straw % 3 == 0 ? 0.88f : 1.22f), new(-0.15f, 0, 0),
                    new(0.15f, 0.012f, 0), new(0.13f, -0.012f, 0));
            }
        }
    }

    private static void RuinedWall(Pen p, int v)
    {
        var colour = Pick(v, Stone, Brick, Cream);
        p.Extrude(colour, 0.5f, (-1.6f, -0.5f), (-1.6f, 2.7f), (-0.8f, 2.7f), (-0.8f, 2.35f),
            (-0.1f, 2.35f), (-0.1f, 1.8f), (0.4f, 1.8f),
            (0.4f, 1.3f), (0.9f, 1.3f), (0.9f, 1), (1.7f, 1), (1.7f, -0.5f));
        // The two masonry faces must stay within the broken outline above: the left one is 2.3
        // high under a step at 2.35, the right one 1 high under the lowest step.
        p.At(-0.85f, 0, 0).Fronts(0.5f).Masonry(colour.Shade(0.8f), 1.5f, 2.3f, 10, 0.45f);
        p.At(0.8f, 0, 0).Fronts(0.5f).Masonry(colour.Shade(0.8f), 1.7f, 1, 5, 0.45f);
        p.At(1, 0.1f, -0.6f).Row(3, x: 0.55f, z: 0.1f).Blob(colour.Shade(0.9f), 0.24f, 0.3f);
    }
}
