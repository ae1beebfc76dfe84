namespace Coverline.Engine;

internal static class Heading
{
    /// <summary>The part of a rotation that turns about the vertical.</summary>
    public static Quaternion Of(Quaternion rotation)
    {
        var forward = rotation * Vector3.UnitZ;
        return Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(forward.X, forward.Z));
    }
}
