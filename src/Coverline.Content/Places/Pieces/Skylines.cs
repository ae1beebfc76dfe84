/*
 * Builds the large, coarse shapes that close the horizon, each drawn through a Pen by a method
 * that takes a variant number v. Hills, mountains and islands go through Massif, which makes a
 * mesh of rings and asks a colour function about each facet, while the buildings are put together
 * from blocks, profiles and rows of panes. Feet reach below zero so that uneven ground shows no
 * gap under them.
 */
using static Coverline.Content.Modelling.Palette;
using static Coverline.Content.Places.Parts;

namespace Coverline.Content.Places;

/// <summary>What stands a few hundred metres off and hides the end of the world.</summary>
internal static class Skylines
{
    /// <summary>
    /// Each read builds a new array. The mesa's pen is scaled by 3, so its sizes of 6 to 17 and 14
    /// to 26 come out as 18 to 51 and 42 to 78 metres.
    /// </summary>
    public static Piece[] All =>
    [
        new("mountain", Surface.None, Mountain, 5),
        new("far-hill", Surface.None, (p, v) => Hill(p, v, Pick(v, Leaf, Moss.Mix(Lime, 0.5f), Leaf.Mix(Teal, 0.4f))), 6),
        new("far-woods", Surface.None, WoodedHill, 4),
        new("far-dune", Surface.None, (p, v) => Hill(p, v, Pick(v, Khaki, Khaki.Mix(Olive, 0.4f))), 4),
        new("far-mesa", Surface.None, (p, v) => Rocks.Strata(p.Scale(3), v, Some(v, 0, 6, 17), 9, Some(v, 1, 14, 26), 4, 12), 5),
        new("far-island", Surface.None, Island, 4),
        new("skyscraper", Surface.None, Skyscraper, 6),
        new("far-works", Surface.None, Works, 4),
    ];

    private static void Mountain(Pen p, int v) => Massif(p, v, 125, 112, 1.1f, 0.24f,
        height => height > 0.6f ? Snow : height > 0.22f ? SteelBlue.Mix(Slate, 0.5f) : Pine.Mix(SteelBlue, 0.5f));

    private static void Hill(Pen p, int v, Color colour) =>
        Massif(p, v, 85, 24, 1, 0.2f, height => colour.Shade(0.85f + height * 0.3f));

    private static void WoodedHill(Pen p, int v)
    {
        var colour = Pine.Mix(Teal, 0.3f);
        Hill(p, v, colour);
        for (var i = 0; i < 70; i++)
        {
            // The square root spreads the trees evenly over the area instead of crowding them at
            // the summit. The last, i = 69, stands at 0.76 of the radius, about 64 m out.
            var outward = MathF.Sqrt(i / 120f);
            // Follows the straight slope that Hill gives Massif, less 3 m to keep trunks rooted
            // where noise lowers the ground. A new radius, height or steepness in Hill has to be
            // repeated here.
            var tree = p.Turn(i * 137.5f).At(85 * outward, 24 * (1 - outward) - 3, 0).Scale(Some(v, i, 0.8f, 1.3f)).Vary(0.08f);
            tree.Shell(colour, Pen.Ellipse(default, 4.5f, 4.5f, 4), Pen.Ellipse(new(0, 15, 0), 0, 0, 4));
        }
    }

    /// <summary>
    /// A facet with two corners in the buried skirt averages below zero, and that is what makes a
    /// band of sand along the shore.
    /// </summary>
    private static void Island(Pen p, int v) =>
        Massif(p, v, 62, 46, 1.1f, 0.15f, height => height > 0.62f ? DarkStone : height > 0.03f ? Leaf.Shade(0.85f) : Sand);

    /// <summary>A cone of uneven triangles, each coloured by how high up it is.</summary>
    private static void Massif(Pen p, int v, float radius, float height, float steepness,
        float ruggedness, Func<float, Color> coat)
    {
        const int Rings = 6, Sides = 11;
        Vector3 Point(int ring, int side)
        {
            var outward = (float)ring / Rings;
            // The remainder gives the last column the same noise as the first, which closes the
            // seam. Ring 0 takes a single sample, so its points meet in one summit.
            var offset = Noise.Offset(new(ring, ring == 0 ? 0 : side % Sides, 0), v) * ruggedness;
            var (sin, cos) = MathF.SinCos(MathF.Tau * (side + ring * 0.5f) / Sides);
            var reach = radius * outward * (1 + offset.X);
            // Steepness 1 gives a straight cone, with a rise of 0.5 halfway out. Keep it below
            // about 2.67, or the inner exponent turns negative and the summit is no longer finite.
            var rise = MathF.Pow(1 - MathF.Pow(outward, 1.6f - steepness * 0.6f), steepness) + offset.Y * 0.6f * (1 - outward);
            return new(sin * reach, ring == Rings ? -8 : rise * height, cos * reach);
        }

        void Facet(Vector3 a, Vector3 b, Vector3 c) => p.Vary(0.05f).Face(coat((a.Y + b.Y + c.Y) / 3 / height), a, b, c);
        for (var ring = 0; ring < Rings; ring++)
        {
            for (var side = 0; side < Sides; side++)
            {
                Facet(Point(ring, side), Point(ring + 1, side), Point(ring, side + 1));
                Facet(Point(ring, side + 1), Point(ring + 1, side), Point(ring + 1, side + 1));
            }
        }
    }

    private static void Skyscraper(Pen p, int v)
    {
        var (width, height) = (Some(v, 0, 16, 25), Some(v, 1, 38, 92));
        var colour = Pick(v, Slate, Navy, SteelBlue.Shade(0.8f));
        p.Up(-10).Block(colour, width, height + 10, width);
        p.Up(height).Block(colour.Shade(0.85f), width * 0.6f, 5, width * 0.6f).Cone(Steel, 0.7f, v % 2 * 20, 3);
        // The rows of panes are centred on 0.58 of the height: a tower of 60 m has 10 rows, from
        // about 14 m up to 55 m, which leaves the foot and the top edge bare.
        p.Up(height * 0.58f).Out(width / 2 + 0.3f).Row(4, x: width / 4.6f).Row((int)(height / 6), y: 4.6f).Pane(width / 7, 2.2f);
    }

    private static void Works(Pen p, int v)
    {
        var colour = Pick(v, SteelBlue, Concrete.Shade(0.8f), Slate);
        p.Up(-6).Block(colour, 52, 22, 24).Up(22)
            .Row(5, x: 10.4f).Extrude(colour.Shade(0.8f), 24, (-5.2f, 0), (5.2f, 0), (5.2f, 5));
        p.At(0, 10, -12.2f).Row(9, x: 5.4f).Pane(3.4f, 4);
        var stacks = p.At(Some(v, 0, -16, 16), 0, 16).Row(2 + v % 2, x: 10);
        var height = Some(v, 1, 48, 72);
        // The bands have to be just wider than the tapering stack. At 48 m tall the lower one
        // starts at 32 m, where the stack's radius is 2.13 against the band's 2.15.
        stacks.Frustum(Concrete, 2.8f, 1.8f, height, 7).Up(height - 16).Steps(2, y: 10).Cylinder(Orange, 2.15f, 5, 7);
        if (v % 2 == 0)
            p.At(44, -4, 8).Lathe(Concrete, 12, (19, 0), (14, 18), (11, 36), (12, 50));
    }
}
