namespace Coverline.Content.Places;

/// <summary>A turned rectangle on the map, or the oval within it. Distances are negative inside.</summary>
internal readonly struct Area(Vector2 centre, Vector2 size, float turn)
{
    private readonly Vector2 across = new(float.CosPi(turn / 180), -float.SinPi(turn / 180));

    public Vector2 Centre => centre;
    public Vector2 Size => size;

    private Vector2 Along => new(-across.Y, across.X);

    /// <summary>The point on the map that is this many metres across and along from the middle.</summary>
    public Vector2 PointAt(Vector2 local) => centre + across * local.X + Along * local.Y;

    /// <summary>0 in the middle and 1 on the oval's rim.</summary>
    public float Outwardness(Vector2 point) => (Local(point) / (size / 2)).Length();

    public float DistanceToOval(Vector2 point) => (Outwardness(point) - 1) * MathF.Min(size.X, size.Y) / 2;

    public float DistanceToRectangle(Vector2 point)
    {
        var beyond = Vector2.Abs(Local(point)) - size / 2;
        return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(0, MathF.Max(beyond.X, beyond.Y));
    }

    /// <summary>How far along a stretch, from 0 to 1, it comes nearest to a point.</summary>
    public static float NearestAlong(Vector2 from, Vector2 to, Vector2 point) =>
        from == to ? 0 : Maths.Clamp01(Vector2.Dot(point - from, to - from) / Vector2.DistanceSquared(from, to));

    private Vector2 Local(Vector2 point) => new(Vector2.Dot(point - centre, across), Vector2.Dot(point - centre, Along));
}
