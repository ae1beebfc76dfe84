namespace Coverline.Engine;

/// <summary>Sends a short jolt through every virtual camera.</summary>
public sealed class ImpulseSource : Component
{
    private const float MetresPerUnit = 0.015f;

    // Turns are a share of the field of view, so that a jolt looks the same through a scope as without.
    private const float ViewsPerUnit = 0.03f;
    private const float RumbleFrequency = 11;

    /// <summary>The jolt at force 1, in the camera's axes: X turns it aside, Y kicks it up, Z pushes it back.</summary>
    public Vector3 DefaultVelocity = new(0, 1, 0);

    public ImpulseShape Shape;
    public float Duration = 0.3f;

    /// <summary>Jolts run on real time.</summary>
    public static bool IgnoreTimeScale { get; set; }

    private static List<Impulse> Running => field ??= [];

    public void Fire(float force = 1) =>
        Running.Add(new Impulse(DefaultVelocity * force, Shape, Duration, Time.Scaled, Time.Real));

    internal static void Shake(ref CameraState state, float gain)
    {
        var jolt = Vector3.Zero;
        for (var i = Running.Count - 1; i >= 0; i--)
        {
            if (Running[i].Age >= Running[i].Duration)
                Running.RemoveAt(i);
            else
                jolt += Running[i].Jolt * gain;
        }

        if (jolt == Vector3.Zero)
            return;

        var turn = jolt * state.FieldOfView * ViewsPerUnit;
        state.Position -= state.Rotation * new Vector3(0, 0, jolt.Z * MetresPerUnit);
        state.Rotation *= Quaternion.Euler(-turn.Y, turn.X, 0);
    }

    private readonly record struct Impulse(
        Vector3 Velocity, ImpulseShape Shape, float Duration, float FiredAt, float ReallyFiredAt)
    {
        public float Age => IgnoreTimeScale ? Time.Real - ReallyFiredAt : Time.Scaled - FiredAt;

        public Vector3 Jolt
        {
            get
            {
                var left = 1 - Age / Duration;
                return Shape == ImpulseShape.Recoil
                    ? Velocity * MathF.Sin(MathF.PI * MathF.Sqrt(1 - left)) * left
                    : CameraNoise.Wobble(Age * RumbleFrequency) * Velocity.Length() * left * left;
            }
        }
    }
}

/// <summary>One kick and a recovery, or a rumble in all directions that dies away.</summary>
public enum ImpulseShape { Recoil, Explosion }
