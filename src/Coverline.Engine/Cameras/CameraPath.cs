namespace Coverline.Engine;

/// <summary>A smooth rail through points in its object's space, so that it travels with whatever carries it.</summary>
public sealed class CameraPath : Component
{
    public List<Vector3> Points = [];

    /// <summary>The world position at a place on the rail: 0 is the first point, 1 the last.</summary>
    public Vector3 PositionAt(float place)
    {
        if (Points.Count == 0)
            return Transform.Position;

        var at = Math.Clamp(place, 0, 1) * (Points.Count - 1);
        var (index, t) = ((int)at, at - (int)at);
        var (a, b, c, d) = (Point(index - 1), Point(index), Point(index + 1), Point(index + 2));
        var local = b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
        return Transform.Position + Transform.Rotation * local;
    }

    private Vector3 Point(int index) => Points[Math.Clamp(index, 0, Points.Count - 1)];
}
