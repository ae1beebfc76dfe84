namespace Coverline.Engine;

/// <summary>The path of a ray, or of a sphere when it has a radius.</summary>
internal readonly struct Sweep
{
    private const float Longest = 100_000;

    private readonly Vector3 inverseDirection;

    private Sweep(Vector3 origin, Vector3 direction, float length, float radius)
    {
        (Origin, Direction, Length, Radius) = (origin, direction, length, radius);
        inverseDirection = new Vector3(Invert(direction.X), Invert(direction.Y), Invert(direction.Z));

        // A huge number in place of infinity keeps the slab test free of NaN.
        static float Invert(float value) => MathF.Abs(value) > 1e-12f ? 1 / value : 1e12f;
    }

    public Vector3 Origin { get; }
    public Vector3 Direction { get; }
    public float Length { get; }
    public float Radius { get; }

    public Bounds Bounds => new Bounds(Origin, Origin).Swept(Direction * Length).Grown(Radius + 0.001f);

    /// <summary>Fails when there is no direction to go in or no distance to go.</summary>
    public static bool TryCreate(Vector3 origin, Vector3 direction, float length, float radius, out Sweep sweep)
    {
        var size = direction.Length();
        var isValid = size > 1e-12f && float.IsFinite(size) && length > 0;
        sweep = isValid ? new Sweep(origin, direction / size, MathF.Min(length, Longest), radius) : default;
        return isValid;
    }

    public Vector3 At(float distance) => Origin + Direction * distance;

    public Sweep SeenFrom(in Placement placement) =>
        new(placement.ToLocal(Origin), placement.DirectionToLocal(Direction), Length, Radius);

    /// <summary>Whether the path meets a box, and how far along it first does.</summary>
    public bool Enters(in Bounds bounds, out float distance)
    {
        var margin = new Vector3(Radius + 0.001f);
        var toMin = (bounds.Min - margin - Origin) * inverseDirection;
        var toMax = (bounds.Max + margin - Origin) * inverseDirection;
        var near = Vector3.MinNative(toMin, toMax);
        var far = Vector3.MaxNative(toMin, toMax);
        distance = float.MaxNative(float.MaxNative(near.X, near.Y), float.MaxNative(near.Z, 0));
        return distance <= float.MinNative(float.MinNative(far.X, far.Y), float.MinNative(far.Z, Length));
    }
}
