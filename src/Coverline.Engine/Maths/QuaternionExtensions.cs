/*
 * Builds, measures and blends rotations on top of the numerics quaternion, taking and giving
 * degrees while the library works in radians. LookRotation falls back on FromTo when its up vector
 * is no help, and FromTo on AngleAxis for opposite directions. RotateTowards measures with Angle,
 * then blends with SlerpClamped.
 */
namespace Coverline.Engine;

/// <summary>Rotations in degrees. Euler angles apply Z, then X, then Y; in <c>a * b</c>, b turns first.</summary>
public static class QuaternionExtensions
{
    extension(Quaternion rotation)
    {
        /// <summary>Each angle in 0..360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                // The angles are read from where the three axes land, so a quaternion and its
                // negative give the same result.
                var (right, up, forward) = (rotation * Vector3.Right, rotation * Vector3.Up, rotation * Vector3.Forward);
                var level = forward.XZ.Length();
                // Level is never negative, so pitch stays within -90..90 before wrapping; a pitch
                // of -30 is returned as 330.
                var pitch = MathF.Atan2(-forward.Y, level);

                // Straight up or down, yaw and roll are one turn; call it yaw.
                var (yaw, roll) = level < 1e-4f
                    ? (MathF.Atan2(-right.Z, right.X), 0)
                    : (MathF.Atan2(forward.X, forward.Z), MathF.Atan2(right.Y, up.Y));
                return new Vector3(FullCircle(pitch), FullCircle(yaw), FullCircle(roll));
            }
        }

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Maths.DegToRad, x * Maths.DegToRad, z * Maths.DegToRad);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        // A zero axis has no direction to turn about, so it gives no turn.
        public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
            axis.Normalized == Vector3.Zero
                ? Quaternion.Identity
                : Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.DegToRad);

        public static Quaternion LookRotation(Vector3 forward) => Quaternion.LookRotation(forward, Vector3.Up);

        /// <summary>The rotation whose +Z is <paramref name="forward"/>; the identity for a zero vector.</summary>
        public static Quaternion LookRotation(Vector3 forward, Vector3 up)
        {
            var z = forward.Normalized;
            var x = Vector3.Cross(up, z).Normalized;
            // The cross product vanishes when forward is zero or parallel to up. Any roll would
            // then do, so the shortest turn from +Z is taken.
            if (x == Vector3.Zero)
                return Quaternion.FromTo(Vector3.Forward, z);

            // Crossing z with x gives an up at right angles to both, since the one passed in may
            // lean. The rows are where X, Y and Z land.
            var axes = Matrix4x4.Create(new Vector4(x, 0), new Vector4(Vector3.Cross(z, x), 0), new Vector4(z, 0), Vector4.UnitW);
            return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(axes));
        }

        /// <summary>The shortest turn from one direction to another.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            (from, to) = (from.Normalized, to.Normalized);
            var cosine = Vector3.Dot(from, to);
            // The cross product has length sin and the scalar is 1 + cos, which normalizes to the
            // half-angle form: at 90 degrees both are 1. Near 180 both fade to zero, so a half
            // turn about a perpendicular axis is used, crossed with whichever helper is not nearly
            // parallel to from.
            return cosine > -0.999999f
                ? Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1 + cosine))
                : Quaternion.AngleAxis(180, Vector3.Cross(from, Math.Abs(from.X) < 0.9f ? Vector3.Right : Vector3.Forward));
        }

        public static float Angle(Quaternion a, Quaternion b)
        {
            var turn = Quaternion.Conjugate(a) * b;
            // A quaternion and its negative are the same rotation, so the absolute W picks the
            // shorter turn, in 0..180.
            return 2 * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), Math.Abs(turn.W)) * Maths.RadToDeg;
        }

        public static Quaternion SlerpClamped(Quaternion from, Quaternion to, float t) =>
            Quaternion.Normalize(Quaternion.Slerp(from, to, Maths.Clamp01(t)));

        public static Quaternion LerpClamped(Quaternion from, Quaternion to, float t) =>
            Quaternion.Lerp(from, to, Maths.Clamp01(t));

        // Equal rotations return at once, avoiding a division by zero. A step larger than the
        // angle is clamped and lands on the target.
        public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees) =>
            Quaternion.Angle(from, to) is var angle and > 0 ? Quaternion.SlerpClamped(from, to, maxDegrees / angle) : to;
    }

    /// <summary>Rounding noise just below zero reads as 0, not as 360.</summary>
    private static float FullCircle(float radians)
    {
        var degrees = radians * Maths.RadToDeg;
        // So -90 becomes 270, while -0.00005 becomes 0.
        return degrees < -1e-4f ? degrees + 360 : Math.Max(0, degrees);
    }
}
