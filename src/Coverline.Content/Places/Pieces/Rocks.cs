using static Coverline.Content.Modelling.Palette;
using static Coverline.Content.Places.Parts;

namespace Coverline.Content.Places;

/// <summary>Stones, crags and the layered rock of the canyon.</summary>
internal static class Rocks
{
    private static readonly Color[] Layers =
        [Color.Hex(0xB4603A), Color.Hex(0xCF8449), Color.Hex(0xA9542F), Color.Hex(0xE0A868), Color.Hex(0xC06C3E), Color.Hex(0xD8955A), Color.Hex(0xEBC48C)];

    public static Piece[] All =>
    [
        new("stones", Surface.None, (p, v) => Heap(p.Scale(0.2f), v, Stone), 4),
        new("rock", Surface.Stone, (p, v) => Heap(p, v, Stone), 5),
        new("boulder", Surface.Stone, (p, v) => Heap(p.Scale(2.1f), v, Stone, fine: true), 4),
        new("crag", Surface.Stone, Crag, 3),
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

    public static Color Layer(int index) => Layers[(index % Layers.Length + Layers.Length) % Layers.Length];

    /// <summary>A flat-topped stack of beds, each stepped in or overhanging a little.</summary>
    public static void Strata(Pen p, int v, float radiusX, float radiusZ, float height, float bed, int sides = 11)
    {
        var beds = (int)MathF.Round(height / bed);
        Vector3[] Loop(float y, float size, int which)
        {
            var loop = Pen.Ellipse(default, radiusX * size, radiusZ * size, sides);
            for (var i = 0; i < sides; i++)
                loop[i] = (loop[i] * (Some(v, i, 0.86f, 1.12f) + Some(v + which * 9, i, -0.04f, 0.04f))) with { Y = y };
            return loop;
        }

        var below = Loop(-4, 1.55f, 0);
        for (var i = 1; i <= beds; i++)
        {
            var y = height * (i + (i < beds ? Some(v, i + 30, -0.3f, 0.3f) : 0)) / beds;
            var size = 1 + 0.3f * MathF.Pow(1 - y / height, 2.5f) + Some(v, i + 50, -0.02f, 0.04f);
            Vector3[] top = Loop(y, size, i), next = Loop(y, i < beds ? size + Some(v, i + 70, -0.08f, 0.03f) : 0, i);
            p.Vary(0.05f).Shell(Layer(i), below, top).Vary(0.02f).Shell(Ochre.Shade(1.08f), top, next);
            below = next;
        }
    }

    private static void Heap(Pen p, int v, Color colour, bool fine = false)
    {
        var stone = p.Vary(0.07f);
        stone.Up(0.35f).Scale(1.15f, Some(v, 0, 0.7f, 0.85f), 0.85f).Blob(colour, 0.9f, 0.24f, fine);
        stone.Turn(v * 77).At(1, 0.08f, 0.2f).Scale(1, 0.7f, 1).Blob(colour.Shade(0.9f), 0.48f, 0.24f);
    }

    private static void Table(Pen p, int v, float radiusX, float radiusZ, float height)
    {
        Strata(p, v, radiusX, radiusZ, height, 1.2f + height / 24);
        p.Up(height).Mark("top").Out(radiusZ * 0.7f).Mark("edge");
    }

    private static void Crag(Pen p, int v)
    {
        const float Height = 6;
        p.Vary(0.08f).Jitter(0.45f).Lathe(Stone, 7, (5.2f, -2), (4.3f, 1.8f), (3.9f, 4), (3.2f, Height - 0.8f));
        p.Vary(0.08f).Lathe(Stone, 7, (3.3f, 4.6f), (2.9f, Height)).Up(Height + 0.01f).Disc(Moss, 2.6f, 7).Mark("top").Out(1.8f).Mark("edge");
        for (var i = 0; i < 5; i++)
            p.Turn(i * 72 + v * 30).At(4.2f, 0.6f, 0).Scale(1, Some(v, i, 0.8f, 1.9f), 1).Vary(0.08f).Blob(Stone.Shade(0.92f), 1.7f, 0.25f);
    }

    private static void Hoodoo(Pen p, int v)
    {
        var height = Some(v, 0, 7, 12);
        Strata(p, v, 1.3f, 1.1f, height, 1.3f, 7);
        p.Up(height + 0.5f).Scale(1, 0.45f, 0.9f).Blob(Layer(2), 2.2f);
    }

    private static void RockArch(Pen p, int v)
    {
        Strata(p.At(-8, 0, 0), 1, 2.8f, 2.8f, 10, 1.4f, 8);
        Strata(p.At(8, 0, 0), 2, 3.1f, 2.8f, 10, 1.4f, 8);
        p.Jitter(0.3f).Extrude(Layer(1), 4.2f, (-9.5f, 8), (-5.4f, 7), (-3.5f, 10), (0, 11), (3.5f, 10), (5.4f, 7), (9.8f, 8), (10, 12), (-9.8f, 12));
        p.Up(11.7f).Jitter(0.15f).Block(Layer(2), 19, 1.2f, 4.8f, 0.4f).Up(1.1f).Jitter(0.05f).Block(Layer(3), 15, 1, 4.2f, 0.3f).Up(1).Mark("top");
    }
}
