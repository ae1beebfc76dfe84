using System.Runtime.InteropServices;

namespace Coverline.Engine;

/// <summary>A corner of an effect's quad. The colour is premultiplied, so an alpha of 0 adds light.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct EffectVertex(Vector3 Position, Vector2 Uv, Color32 Color, float OnTop);

/// <summary>Gathers the quads of all effects in one picture, four vertices each, in the order they are to be drawn.</summary>
public sealed class EffectBatch
{
    public const int MostQuads = 8192;

    private readonly EffectVertex[] vertices = new EffectVertex[MostQuads * 4];
    private int count;
    private (Vector2 Min, Vector2 Max) cell;
    private bool additive;
    private float onTop;

    public Viewpoint View { get; private set; }

    /// <summary>How white looks in the scene's light, for effects that do not shine by themselves.</summary>
    public Color Daylight { get; private set; }

    public ReadOnlySpan<EffectVertex> Vertices => vertices.AsSpan(0, count);

    public void Begin(in Viewpoint view, Color daylight) => (View, Daylight, count) = (view, daylight, 0);

    public void Add(EffectRenderer effect)
    {
        Use(effect.Shape, effect.Additive, effect.OnTop);
        effect.Paint(this);
    }

    /// <summary>Sets the look of the quads that follow.</summary>
    public void Use(EffectShape shape, bool additive = false, bool onTop = false) =>
        (cell, this.additive, this.onTop) = (EffectAtlas.CellOf(shape), additive, onTop ? 1 : 0);

    /// <summary>Makes the quads that follow show a part of another texture, such as a letter.</summary>
    public void UseCell(Vector2 bottomLeft, Vector2 topRight) => cell = (bottomLeft, topRight);

    /// <summary>A quad that reaches <paramref name="right"/> and <paramref name="up"/> each way from its centre.</summary>
    public void Quad(Vector3 centre, Vector3 right, Vector3 up, Color color)
    {
        if (count == vertices.Length || color.A <= 0)
            return;

        var packed = Pack(color);
        vertices[count++] = new EffectVertex(centre - right - up, cell.Min, packed, onTop);
        vertices[count++] = new EffectVertex(centre - right + up, new Vector2(cell.Min.X, cell.Max.Y), packed, onTop);
        vertices[count++] = new EffectVertex(centre + right + up, cell.Max, packed, onTop);
        vertices[count++] = new EffectVertex(centre + right - up, new Vector2(cell.Max.X, cell.Min.Y), packed, onTop);
    }

    /// <summary>A quad that faces the camera, turned by an angle in degrees.</summary>
    public void Sprite(Vector3 centre, Vector2 size, float angle, Color color)
    {
        // Drawn smaller and nearer, as the front of a ball would be, so that the ground or a lamp post does not slice it.
        var sight = centre - View.Position;
        var shrink = MathF.Max(1 - size.X / 2 / MathF.Max(sight.Length(), View.Near), 0.5f);
        (centre, size) = (View.Position + sight * shrink, size * shrink);

        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
        Quad(centre, (View.Right * cos + View.Up * sin) * (size.X / 2), (View.Up * cos - View.Right * sin) * (size.Y / 2), color);
    }

    /// <summary>
    /// A band through points that turns its face to the camera, and tapers and fades from the first point to the last.
    /// </summary>
    public void Ribbon(ReadOnlySpan<Vector3> points, RibbonEnd start, RibbonEnd end)
    {
        (EffectVertex Left, EffectVertex Right) previous = default;
        for (var i = 0; i < points.Length && count < vertices.Length; i++)
        {
            var along = points[Math.Min(i + 1, points.Length - 1)] - points[Math.Max(i - 1, 0)];
            var share = i / MathF.Max(points.Length - 1, 1);
            var rung =
                Rung(points[i], along, float.Lerp(start.Width, end.Width, share), Color.Lerp(start.Color, end.Color, share));
            if (i > 0)
            {
                vertices[count++] = previous.Left;
                vertices[count++] = rung.Left;
                vertices[count++] = rung.Right;
                vertices[count++] = previous.Right;
            }
            previous = rung;
        }
    }

    private (EffectVertex Left, EffectVertex Right) Rung(Vector3 point, Vector3 along, float width, Color color)
    {
        // A band thinner than a pixel would break up into dashes.
        const float leastUnits = 4;
        var shown = MathF.Max(width, View.MetresPerUnit(point) * leastUnits);
        var side = Vector3.Cross(along, point - View.Position).Normalized * (shown / 2);
        var middle = (cell.Min.Y + cell.Max.Y) / 2;
        return (new EffectVertex(point - side, new Vector2(cell.Min.X, middle), Pack(color), onTop),
            new EffectVertex(point + side, new Vector2(cell.Max.X, middle), Pack(color), onTop));
    }

    private Color32 Pack(Color color) =>
        new Color(color.R * color.A, color.G * color.A, color.B * color.A, additive ? 0 : color.A);
}

public readonly record struct RibbonEnd(float Width, Color Color);
