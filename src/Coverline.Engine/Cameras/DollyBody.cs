namespace Coverline.Engine;

/// <summary>Carries the camera along a <see cref="CameraPath"/>. When the path is gone, the camera stays where it was.</summary>
public sealed class DollyBody : CameraModule
{
    public CameraPath? Path;

    /// <summary>Where on the path the camera is, from 0 to 1.</summary>
    public float PathPosition;

    /// <summary>Seconds of real time in which the camera rides the whole path after going live; with 0 it stands still.</summary>
    public float RideTime;

    public Vector3 Damping;

    private float ridden;

    internal override CameraStage Stage => CameraStage.Body;

    // The ride is on real time because it is made for slow motion.
    internal override void Apply(VirtualCamera camera, ref CameraState state, CameraStep step)
    {
        ridden = step.IsFirst ? 0 : ridden + (step.Seconds > 0 ? Time.UnscaledDelta : 0);
        if (RideTime > 0)
            PathPosition = Maths.SmoothStep(0, 1, ridden / RideTime);
        if (Path.OrNull() is { } path)
            state.Position = step.Damp(state.Position, path.PositionAt(PathPosition), Damping, path.Transform.Rotation);
    }
}
