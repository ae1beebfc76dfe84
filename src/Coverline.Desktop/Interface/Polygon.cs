using System.Runtime.CompilerServices;

namespace Coverline.Desktop;

/// <summary>A small convex shape with texture coordinates, which lives on the stack and can be cut along a line.</summary>
internal struct Polygon
{
    /// <summary>Twelve corners of a cutout, and one more for each cut by a fill or a clip.</summary>
    private const int Capacity = 18;

    private Corners corners;

    public static Rect Unit => new(0, 0, 1, 1);

    public int Count { get; private set; }

    /// <summary>The position in X and Y, the texture coordinates in Z and W.</summary>
    public readonly Vector4 this[int index] => corners[index];

    public static Polygon Box(Rect box, Rect uv)
    {
        var shape = default(Polygon);
        shape.Add(new Vector4(box.X, box.Y, uv.X, uv.Y));
        shape.Add(new Vector4(box.Max.X, box.Y, uv.Max.X, uv.Y));
        shape.Add(new Vector4(box.Max, uv.Max.X, uv.Max.Y));
        shape.Add(new Vector4(box.X, box.Max.Y, uv.X, uv.Max.Y));
        return shape;
    }

    /// <summary>A shape inside a box, given in fractions of it, which are its texture coordinates too.</summary>
    public static Polygon Cut(Rect box, ReadOnlySpan<Vector2> outline)
    {
        var shape = default(Polygon);
        foreach (var point in outline)
            shape.Add(new Vector4(box.Min + box.Size * point, point.X, point.Y));
        return shape;
    }

    /// <summary>Moves the shape, and cuts off what then lies outside the clip.</summary>
    public void Project(in Matrix3x2 matrix, Rect clip)
    {
        var isInside = true;
        for (var i = 0; i < Count; i++)
        {
            var point = Vector2.Transform(corners[i].AsVector2(), matrix);
            corners[i] = new Vector4(point, corners[i].Z, corners[i].W);
            isInside &= clip.Contains(point);
        }

        if (!isInside)
            this = Behind(clip.Min, -Vector2.UnitX).Behind(clip.Min, -Vector2.UnitY)
                .Behind(clip.Max, Vector2.UnitX).Behind(clip.Max, Vector2.UnitY);
    }

    /// <summary>The part behind the line that passes through a point and faces a direction.</summary>
    public readonly Polygon Behind(Vector2 point, Vector2 facing)
    {
        var kept = default(Polygon);
        for (var i = 0; i < Count; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % Count]);
            var fromAhead = Vector2.Dot(from.AsVector2() - point, facing);
            var toAhead = Vector2.Dot(to.AsVector2() - point, facing);
            if (fromAhead <= 0)
                kept.Add(from);
            if (fromAhead * toAhead < 0)
                kept.Add(Vector4.Lerp(from, to, fromAhead / (fromAhead - toAhead)));
        }

        return kept;
    }

    private void Add(Vector4 corner)
    {
        if (Count < Capacity)
            corners[Count++] = corner;
    }

    [InlineArray(Capacity)]
    private struct Corners
    {
        private Vector4 first;
    }
}
