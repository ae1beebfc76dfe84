/*
 * Draws loose stones, grey crags, a waterfall and the banded canyon rock, and lists them as
 * pieces. Heap and Table each serve several pieces that differ by size, colour or detail. Canyon
 * shapes rest on Strata, which stacks rings of points and colours each bed through Layer, so equal
 * levels have equal colours from one formation to another. Marks on the tops rely on Strata ending
 * exactly at the height it was given.
 */
using static Coverline.Content.Modelling.Palette;
using static Coverline.Content.Places.Parts;

namespace Coverline.Content.Places;

/// <summary>Stones, crags and the layered rock of the canyon.</summary>
internal static class Rocks
{
    private static readonly Color[] Layers =
    [
        Color.Hex(0xB8673E), Color.Hex(0xC77A46), Color.Hex(0xB05C38), Color.Hex(0xBE6E42), Color.Hex(0xD9995E),
        Color.Hex(0xCC844E), Color.Hex(0xB5623B), Color.Hex(0xC87E4A), Color.Hex(0xE2B07A),
    ];

    public static Piece[] All =>
    [
        new("stones", Surface.None, (p, v) => Heap(p.Scale(0.2f), v, Stone), 4),
        new("pebbles", Surface.None, (p, v) => Pebbles(p, v, Stone.Mix(Sand, 0.25f)), 4),
        new("rock", Surface.Stone, (p, v) => Heap(p, v, Stone), 5),
        new("boulder", Surface.Stone, (p, v) => Heap(p.Scale(2.1f), v, Stone, fine: true), 4),
        new("crag", Surface.Stone, Crag, 3),
        new("waterfall", Surface.Stone, Waterfall),
        new("red-stones", Surface.None, (p, v) => Heap(p.Scale(0.24f), v, Layer(v)), 4),
        new("red-rock", Surface.Stone, (p, v) => Heap(p, v, Layer(v)), 5),
        new("red-boulder", Surface.Stone, (p, v) => Heap(p.Scale(2.1f), v, Layer(v), fine: true), 4),
        new("ledge", Surface.Stone, (p, v) => Table(p, v, 5.5f, 4.5f, 6), 3),
        new("mesa", Surface.Stone, (p, v) => Table(p, v, 9, 8, 14), 4),
        new("cliff", Surface.Stone, (p, v) => Table(p, v, 14, 9, 26), 4) { Pitch = 19 },
        new("hoodoo", Surface.Stone, Hoodoo, 4),
        new("rock-arch", Surface.Stone, RockArch),
        new("snowdrift", Surface.Snow, (p, v) => p.Scale(1.9f, 0.5f, 1.2f).Vary(0.01f).Blob(Snow, 1), 4),
    ];

    /// <summary>
    /// Wraps in both directions, since the remainder of a negative number is negative in C#: with
    /// nine colours, -1 gives -1, then 8, and 10 gives 1.
    /// </summary>
    public static Color Layer(int index) => Layers[(index % Layers.Length + Layers.Length) % Layers.Length];

    /// <summary>
    /// A flat-topped stack of beds, split by upright clefts, with a ledge here and there and scree at its foot.
    /// </summary>
    public static void Strata(Pen p, int v, float radiusX, float radiusZ, float height, float bed, int sides = 16)
    {
        // Rounds to whole beds, so their real thickness differs a little from bed. A cliff 26 high
        // with beds of 2.28 gets 11. A height of half a bed or less gives none, and nothing is
        // drawn.
        var beds = (int)MathF.Round(height / bed);
        Vector3[] Loop(int level, float size)
        {
            // The lowest ring is buried at -4. Rings between may shift by 0.35 of a bed, but the
            // top one does not, so it lies exactly at height for whatever is placed there.
            var y = level == 0 ? -4 : height * (level + (level < beds ? Some(v, level + 30, -0.35f, 0.35f) : 0)) / beds;
            var scree = Noise.Ramp(0.34f, -0.4f, y / height);
            var loop = Pen.Ellipse(default, radiusX, radiusZ, sides);
            for (var i = 0; i < sides; i++)
            {
                // The first draw ignores the level, so a cleft keeps its bearing all the way up;
                // the noise only makes it waver from bed to bed.
                var cleft = Some(v, i, 0.8f, 1.16f) + 0.11f * Noise.Smooth(new(i * 3, level * 0.4f), v);
                // Tilts each bed's edge differently but leaves the top flat.
                var tilt = level < beds ? bed * Some(v + level * 9, i, -0.16f, 0.16f) : 0;
                // Scree pulls the outline toward 1.65 near the foot, which drowns the clefts
                // there. Y is set last because the scaling would otherwise change it.
                loop[i] = (loop[i] * size * float.Lerp(cleft, 1.65f, scree)) with { Y = y + tilt };
            }

            return loop;
        }

        var (below, width) = (Loop(0, 1.12f), 1.12f);
        for (var level = 1; level <= beds; level++)
        {
            var top = Loop(level, width);
            p.Vary(0.06f).Shell(Layer(level), below, top);
            below = top;
            // Only the top bed and every third level go on to form a ledge. With v 1 and eight
            // beds those are levels 2, 5 and 8.
            if (level < beds && (level + v) % 3 != 0)
                continue;

            // Repeats the ring at the same level with a smaller size, so the strip between the two
            // is a shelf, and later beds rise from its inner edge. At the top the size is 0, which
            // draws the ring together into one point and closes the rock.
            below = Loop(level, width = level < beds ? width - 0.4f / beds : 0);
            p.Vary(0.02f).Shell(Ochre.Shade(1.05f), top, below);
        }
    }

    /// <summary>
    /// Sizes are for a rock of middling size; callers scale the pen down for stones and up for
    /// boulders, where fine asks for a smoother main blob.
    /// </summary>
    private static void Heap(Pen p, int v, Color colour, bool fine = false)
    {
        var stone = p.Vary(0.07f);
        stone.Up(0.35f).Scale(1.15f, Some(v, 0, 0.7f, 0.85f), 0.85f).Blob(colour, 0.9f, 0.24f, fine);
        stone.Turn(v * 77).At(1, 0.08f, 0.2f).Scale(1, 0.7f, 1).Blob(colour.Shade(0.9f), 0.48f, 0.24f);
    }

    private static void Pebbles(Pen p, int v, Color colour)
    {
        for (var i = 0; i < 3; i++)
        {
            p.Turn(i * 130 + v * 40).At(Some(v, i, 0.1f, 0.35f), 0, 0).Scale(Some(v, i + 3, 0.6f, 1.1f), 1, 0.7f).Vary(0.1f)
                .Frustum(colour, 0.1f, 0.045f, Some(v, i + 6, 0.075f, 0.11f), 5);
        }
    }

    private static void Table(Pen p, int v, float radiusX, float radiusZ, float height)
    {
        // Taller tables get thicker beds: 1.45 for the ledge at 6, 2.28 for the cliff at 26.
        Strata(p, v, radiusX, radiusZ, height, 1.2f + height / 24);
        // The second Out adds to the first, so the edge mark is at 0.65 of radiusZ: 5.2 on a mesa,
        // with its top mark at 2.4.
        p.Up(height).Out(radiusZ * 0.3f).Mark("top").Out(radiusZ * 0.35f).Mark("edge");
        for (var i = 0; i < 5; i++)
        {
            // Multiplying part by part stretches the unit direction onto the table's oval, so
            // rubble keeps its distance on the long and short sides alike.
            var outward = Quaternion.Euler(0, i * 72 + v * 40, 0) * Vector3.Forward * new Vector3(radiusX, 0, radiusZ);
            p.At(outward * 1.3f).Vary(0.08f).Blob(Layer(i), radiusZ * Some(v, i, 0.12f, 0.26f), 0.28f);
            // Only three shrubs grow on top. Abs folds them onto the side of positive Z, and the
            // with part is applied before the scaling by 0.65.
            if (i < 3)
                p.Of(Surface.None).At(outward with { Z = MathF.Abs(outward.Z) } * 0.65f)
                    .Up(height + 0.2f).Blob(Olive.Shade(1.2f), 0.6f);
        }
    }

    private static void Crag(Pen p, int v)
    {
        const float Height = 6;
        p.Vary(0.08f).Jitter(0.45f).Lathe(Stone, 7, (5.2f, -2), (4.3f, 1.8f), (3.9f, 4), (3.2f, Height - 0.8f));
        // Drawn without jitter and from below the rough part's rim, which gives an even top for
        // the moss and the marks.
        p.Vary(0.08f).Lathe(Stone, 7, (3.3f, 4.6f), (2.9f, Height))
            .Up(Height + 0.01f).Disc(Moss, 2.6f, 7).Mark("top").Out(1.8f).Mark("edge");
        for (var i = 0; i < 5; i++)
            p.Turn(i * 72 + v * 30).At(4.2f, 0.6f, 0).Scale(1, Some(v, i, 0.8f, 1.9f), 1)
                .Vary(0.08f).Blob(Stone.Shade(0.92f), 1.7f, 0.25f);
    }

    /// <summary>A stream that drops in two leaps between mossy buttresses. Its foot belongs at the edge of a lake.</summary>
    private static void Waterfall(Pen p, int v)
    {
        (float X, float Z, float Radius, float Height)[] buttresses =
        [
            (0, 2.6f, 3, 6.6f), (0.6f, 7.4f, 4, 15.6f), (-5.4f, 5, 4, 17.4f), (6.4f, 5.4f, 4.2f, 16.6f),
            (-5.2f, 0.8f, 3, 8.6f), (5.6f, 0.6f, 2.9f, 5.4f), (-10.6f, 4.6f, 4, 12.6f), (11.4f, 4.4f, 3.8f, 10.8f),
            (-9.6f, 0, 2.8f, 4), (10, 0.2f, 2.4f, 2.8f),
        ];
        foreach (var (index, (x, z, radius, height)) in buttresses.Index())
        {
            var rock = p.At(x, 0, z).Turn(index * 47).Vary(0.08f).Jitter(0.35f);
            rock.Lathe(Stone.Mix(SteelBlue, 0.15f), 6,
                (radius * 1.2f, -3), (radius * 1.05f, height * 0.4f), (radius, height * 0.75f), (radius * 0.85f, height - 0.5f));
            // The moss begins 1.2 below the top, while the stone ends 0.5 below it, so the cap
            // overlaps the rock.
            rock.Up(height).Lathe(Moss, 6, (radius * 0.85f, -1.2f), (radius * 0.98f, -0.5f), (radius * 0.6f, 0), (0, 0));
            // Skips the two middle buttresses, the only ones wider than their distance from the
            // centre line. They carry the water, and a bulge or bush there would stick out through
            // it.
            if (MathF.Abs(x) < radius)
                continue;

            var face = p.At(x, 0, z - radius * 0.75f).Vary(0.08f);
            face.At(x / 9, height * 0.3f, 0).Scale(1, 1.7f, 0.8f).Blob(Stone, radius * 0.55f, 0.25f);
            face.Of(Surface.None).At(-x / 8, height - 0.3f, 0).Scale(1.2f, 0.8f, 1)
                .Blob(Pick(index, Leaf, Lime, Autumn), radius * 0.3f);
        }

        // Each leap starts 0.2 above the buttress behind it: 6.6 + 9.2 against 15.6, and 6.8
        // against 6.6. Changing a buttress's height means changing the drop.
        Leap(p.At(0.5f, 6.6f, 2.4f), width: 3, drop: 9.2f);
        Leap(p.At(0, 0, -1.4f), width: 4.4f, drop: 6.8f);
    }

    /// <summary>Ribbons of water that curl over a lip, and the foam that churns where they land.</summary>
    private static void Leap(Pen p, float width, float drop)
    {
        const int Ribbons = 7;
        var water = p.Of(Surface.None).Glow(0.35f);
        for (var i = 0; i < Ribbons; i++)
        {
            // Ribbons are spaced a seventh of the width apart but are a fifth of it thick, so they
            // overlap into one sheet.
            var (x, colour) = (width * ((i + 0.5f) / Ribbons - 0.5f), Ice.Mix(i % 2 == 0 ? Water : Snow, Some(i, 0, 0.3f, 0.8f)));
            // The height where smooth water turns to spray. It must stay below drop - 1, where the
            // curl ends, and does so for drops above about 3.4.
            var breaks = drop * Some(i, 1, 0.25f, 0.7f);
            water.Tube(colour, width / 10, width / 9, 4,
                new(x, drop, 3.5f), new(x, drop, 1.2f), new(x, drop - 1, 0.4f), new(x * 1.1f, breaks, 0));
            // Starts 0.4 above the end of the tube to hide the join, then widens toward the foot.
            water.Rod(colour.Mix(Snow, 0.6f), new(x * 1.1f, breaks + 0.4f, 0), new(x * 1.25f, 0, -0.3f), width / 9, 4, width / 7);
            if (i % 2 == 0)
                water.At(x * 1.4f, 0.1f, -0.7f).AlongX().Spinning(-70 - i * 15).Blob(Snow, Some(i, 2, 0.7f, 1.1f), 0.3f);
        }
    }

    private static void Hoodoo(Pen p, int v)
    {
        var height = Some(v, 0, 7, 12);
        // The foot takes 0.45 of the height and the column above it 0.55, so the two add up to
        // height. The column starts 0.3 inside the foot, and the cap reaches down over its top.
        Strata(p, v, 2.3f, 2, height * 0.45f, 1.4f, 8);
        p.Up(height * 0.45f).Jitter(0.2f).Vary(0.06f)
            .Loft(Layer(3), 6, new(-0.3f, 3.6f, 3.2f), new(height * 0.18f, 2, 1.9f, Colour: Layer(4)),
            new(height * 0.3f, 2.6f, 2.3f, Colour: Layer(1)), new(height * 0.55f, 1.2f, 1.1f));
        p.Up(height + 0.4f).Scale(1, 0.55f, 0.9f).Blob(Layer(2), 1.8f);
    }

    private static void RockArch(Pen p, int v)
    {
        // Fixed seeds, 1 and 2, make the two feet differ from each other whatever v is.
        Strata(p.At(-8, 0, 0), 1, 2.8f, 2.8f, 10, 1.4f, 8);
        Strata(p.At(8, 0, 0), 2, 3.1f, 2.8f, 10, 1.4f, 8);
        Vector3[] span =
            [new(-8, 7.5f, 0), new(-6.8f, 11, 0), new(-3.4f, 13, 0), new(1, 13.4f, 0), new(5.6f, 12, 0), new(8, 7.5f, 0)];
        // The span starts and ends at 7.5, well inside feet that are 10 high, so its ends are
        // hidden.
        p.Jitter(0.4f).Vary(0.08f).Tube(Layer(1), 2.1f, 2.5f, 6, span);
        p.At(-0.5f, 14.2f, 0).Jitter(0.06f).Frustum(Layer(4), 3, 2.4f, 1.7f, 7).Up(1.7f).Out(1).Mark("top");
    }
}
