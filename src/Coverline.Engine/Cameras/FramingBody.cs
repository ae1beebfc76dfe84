namespace Coverline.Engine;

/// <summary>Keeps the target in the middle of the picture by moving the camera, and backs off until a whole group fits.</summary>
public sealed class FramingBody : CameraModule
{
    /// <summary>The point kept in the middle, in the target's heading.</summary>
    public Vector3 Offset;

    public float CameraDistance = 6;

    /// <summary>The furthest that the camera backs off for a <see cref="TargetGroup"/>.</summary>
    public float MaxDistance = 60;

    /// <summary>Seconds of lag for each of the camera's axes.</summary>
    public Vector3 Damping = Vector3.One;

    internal override CameraStage Stage => CameraStage.Body;

    internal override void Apply(VirtualCamera camera, ref CameraState state, CameraStep step)
    {
        if (camera.Follow.OrNull() is not { } target)
            return;

        var (centre, radius) = TargetGroup.SphereOf(target);
        var distance = Math.Clamp(radius / MathF.Sin(NarrowHalfAngle(state.FieldOfView)), CameraDistance, MaxDistance);
        var goal = centre + Heading.Of(target.Rotation) * Offset - state.Rotation * new Vector3(0, 0, distance);
        state.Position = step.Damp(state.Position, goal, Damping, state.Rotation);
    }

    private static float NarrowHalfAngle(float fieldOfView) =>
        MathF.Atan(MathF.Tan(float.DegreesToRadians(fieldOfView) / 2) * MathF.Min(1, Screen.Aspect));
}
