namespace Coverline.Engine;

/// <summary>A path through points, measured so that it can be travelled at an even speed.</summary>
public sealed class Spline : Asset
{
    private const int SamplesPerCurve = 16;

    private readonly Vector3[] samples;
    private readonly float[] distances;
    private readonly int samplesPerLeg;

    /// <param name="points">
    /// For <see cref="PathKind.Bezier"/>: a point, two handles, the next point, two handles, and so on.
    /// </param>
    /// <param name="closed">Leads from the last point back to the first. A Bezier path closes by its own points instead.</param>
    public Spline(IReadOnlyList<Vector3> points, PathKind kind = PathKind.CatmullRom, bool closed = false)
    {
        ArgumentOutOfRangeException.ThrowIfZero(points.Count);
        LegCount = kind == PathKind.Bezier ? (points.Count - 1) / 3 : closed ? points.Count : points.Count - 1;
        samplesPerLeg = kind == PathKind.Linear ? 1 : SamplesPerCurve;
        samples = new Vector3[LegCount * samplesPerLeg + 1];
        distances = new float[samples.Length];
        samples[0] = points[0];
        for (var i = 1; i < samples.Length; i++)
        {
            var (leg, step) = Math.DivRem(i - 1, samplesPerLeg);
            var t = (step + 1f) / samplesPerLeg;
            samples[i] = kind switch
            {
                PathKind.Linear => Point(leg + 1),
                PathKind.Bezier => Bezier(points[leg * 3], points[leg * 3 + 1], points[leg * 3 + 2], points[leg * 3 + 3], t),
                _ => Bezier(Point(leg), Point(leg) + Handle(leg), Point(leg + 1) - Handle(leg + 1), Point(leg + 1), t),
            };
            distances[i] = distances[i - 1] + Vector3.Distance(samples[i - 1], samples[i]);
        }

        Vector3 Point(int index) =>
            points[closed ? (index + points.Count) % points.Count : Math.Clamp(index, 0, points.Count - 1)];
        Vector3 Handle(int index) => (Point(index + 1) - Point(index - 1)) / 6;
    }

    /// <summary>The stretches from one waypoint to the next.</summary>
    public int LegCount { get; }

    public float Length => distances[^1];

    /// <summary>How far along the path a waypoint lies, from 0 to <see cref="LegCount"/>.</summary>
    public float DistanceTo(int waypoint) => distances[waypoint * samplesPerLeg];

    public Vector3 PointAt(float distance)
    {
        var index = Array.BinarySearch(distances, Math.Clamp(distance, 0, Length));
        if (index >= 0)
            return samples[index];

        var after = ~index;
        return Vector3.Lerp(
            samples[after - 1], samples[after], Maths.InverseLerp(distances[after - 1], distances[after], distance));
    }

    public Vector3 DirectionAt(float distance, float span = 0.1f) =>
        (PointAt(distance + span) - PointAt(distance - span)).Normalized;

    public static Vector3 Bezier(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float t)
    {
        var u = 1 - t;
        return u * u * u * a + 3 * u * u * t * b + 3 * u * t * t * c + t * t * t * d;
    }
}

public enum PathKind { Linear, CatmullRom, Bezier }
