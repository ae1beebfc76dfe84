namespace Coverline.Engine;

/// <summary>Turns the camera to hold its look-at target at a point of the picture, and can zoom to fit it.</summary>
public sealed class FramingAim : CameraModule
{
    /// <summary>The point looked at, from the target, in world axes.</summary>
    public Vector3 Offset;

    /// <summary>Where the target is held: (0, 0) is the bottom left of the picture, (1, 1) the top right.</summary>
    public Vector2 ScreenPoint = new(0.5f, 0.5f);

    /// <summary>Seconds that turning and zooming lag behind.</summary>
    public float Damping;

    /// <summary>
    /// When above 0, the lens zooms in from the camera's own field of view until the picture is this many metres wide at the
    /// target, or as wide as a <see cref="TargetGroup"/> needs.
    /// </summary>
    public float FrameWidth;

    public float MinFieldOfView = 3;

    private Quaternion rotation = Quaternion.Identity;
    private float fieldOfView;

    internal override CameraStage Stage => CameraStage.Aim;

    internal override void Apply(VirtualCamera camera, ref CameraState state, CameraStep step)
    {
        if (step.IsFirst || fieldOfView == 0)
            (rotation, fieldOfView) = (state.Rotation, state.FieldOfView);

        if (camera.LookAt.OrNull() is { } target)
        {
            var (centre, radius) = TargetGroup.SphereOf(target);
            var sight = centre + Offset - state.Position;
            var catchUp = step.CatchUp(Damping);
            fieldOfView = FrameWidth > 0
                ? float.Lerp(fieldOfView, MathF.Min(ZoomToFit(radius, sight.Length()), state.FieldOfView), catchUp)
                : state.FieldOfView;
            if (sight != Vector3.Zero)
                rotation = Quaternion.Slerp(rotation, Quaternion.LookRotation(sight) * OffCentre(), catchUp);
        }

        (state.Rotation, state.FieldOfView) = (rotation, fieldOfView);
    }

    private float ZoomToFit(float radius, float distance)
    {
        var halfHeight = MathF.Max(FrameWidth / 2, radius) / Screen.Aspect;
        return MathF.Max(MinFieldOfView, 2 * float.RadiansToDegrees(MathF.Atan2(halfHeight, distance)));
    }

    private Quaternion OffCentre()
    {
        var slope = (2 * ScreenPoint - Vector2.One) * MathF.Tan(float.DegreesToRadians(fieldOfView) / 2);
        return Quaternion.CreateFromYawPitchRoll(-MathF.Atan(slope.X * Screen.Aspect), MathF.Atan(slope.Y), 0);
    }
}
