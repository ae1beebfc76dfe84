namespace Coverline.Engine;

/// <summary>Paints every <see cref="EffectShape"/> side by side into one texture.</summary>
public static class EffectAtlas
{
    private const int Columns = 4;
    private const int Rows = 2;
    private const int CellPixels = 128;

    /// <summary>The share of a cell that its shape fills; the rest keeps neighbours from bleeding in.</summary>
    private const float Filled = 0.94f;

    public static Texture Create() => Texture.FromPattern("Effect shapes", Columns * CellPixels, Rows * CellPixels, uv =>
    {
        var place = uv * new Vector2(Columns, Rows);
        var cell = new Vector2(MathF.Floor(place.X), MathF.Floor(place.Y));
        var (shade, cover) = Sample((EffectShape)(cell.Y * Columns + cell.X), ((place - cell) * 2 - Vector2.One) / Filled);
        return new Color(shade * cover, shade * cover, shade * cover, cover);
    });

    public static (Vector2 Min, Vector2 Max) CellOf(EffectShape shape)
    {
        var centre = new Vector2((int)shape % Columns + 0.5f, (int)shape / Columns + 0.5f);
        var (reach, grid) = (new Vector2(Filled / 2), new Vector2(Columns, Rows));
        return ((centre - reach) / grid, (centre + reach) / grid);
    }

    /// <summary>The shape's brightness and cover at a point, each axis from -1 to 1.</summary>
    private static (float Shade, float Cover) Sample(EffectShape shape, Vector2 point) => shape switch
    {
        EffectShape.Glow => (1, Falloff(point.Length())),
        EffectShape.Disc => (1, Edge(1 - point.Length())),
        EffectShape.Puff => Puff(point),
        EffectShape.Star => (1, MathF.Min(1, Ray(point.X, point.Y) + Ray(point.Y, point.X) + Falloff(point.Length() * 2.2f))),
        EffectShape.Ring => (1, Falloff(MathF.Abs(point.Length() - 0.82f) / 0.18f)),
        EffectShape.Shard => (point.X > point.Y * 0.2f ? 0.75f : 1, Shard(point)),
        EffectShape.Beam => (1, MathF.Min(1, Falloff(MathF.Abs(point.X)) * 1.6f)),
        _ => (1, 1),
    };

    /// <summary>Three heaped lobes, lit from above, to suit the faceted world better than a blur would.</summary>
    private static (float Shade, float Cover) Puff(Vector2 point)
    {
        var inside = MathF.Max(0.66f - Vector2.Distance(point, new Vector2(0, 0.3f)), MathF.Max(
            0.56f - Vector2.Distance(point, new Vector2(-0.4f, -0.22f)),
                0.6f - Vector2.Distance(point, new Vector2(0.35f, -0.3f))));
        return (0.86f + point.Y * 0.14f, 1 - Falloff(MathF.Max(inside, 0) / 0.3f));
    }

    private static float Shard(Vector2 point) =>
        Edge(MathF.Min(point.Y + 0.7f - point.X * 0.3f,
            MathF.Min(0.42f - point.Y * 0.5f + point.X, 0.5f - point.Y * 0.4f - point.X)));

    private static float Ray(float along, float across) => Falloff(MathF.Abs(across) * 6 + MathF.Abs(along));

    private static float Falloff(float distance) => distance >= 1 ? 0 : (1 - distance) * (1 - distance) * (1 + distance);

    private static float Edge(float inside) => Math.Clamp(inside * CellPixels / 4, 0, 1);
}
