using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Coverline.Engine;

/// <summary>One face of a still mesh. Only its front, where the normal points, can be hit.</summary>
internal readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C) : ISupportMappable
{
    /// <summary>Faces overlap by a hair, so that no ray slips between two neighbours.</summary>
    private const float Seam = 1e-5f;

    public Bounds Bounds => new Bounds(A, A).Including(B).Including(C);
    public Vector3 Normal => Vector3.Normalize(Vector3.Cross(B - A, C - A));

    public bool IsHitBy(in Sweep ray, out float distance)
    {
        distance = 0;
        Vector3 ab = B - A, ac = C - A, toOrigin = ray.Origin - A;
        var across = Vector3.Cross(ray.Direction, ac);
        var facing = Vector3.Dot(ab, across);
        if (facing <= 0)
            return false;

        var along = Vector3.Cross(toOrigin, ab);
        var u = Vector3.Dot(toOrigin, across) / facing;
        var v = Vector3.Dot(ray.Direction, along) / facing;
        distance = Vector3.Dot(ac, along) / facing;
        return u >= -Seam && v >= -Seam && u + v <= 1 + Seam && distance >= 0;
    }

    public void GetCenter(out JVector point) => point = (A + B + C) / 3;

    public void SupportMap(in JVector direction, out JVector result)
    {
        float a = Vector3.Dot(A, direction), b = Vector3.Dot(B, direction), c = Vector3.Dot(C, direction);
        result = a >= b && a >= c ? A : b >= c ? B : C;
    }
}
