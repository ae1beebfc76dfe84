namespace Coverline.Engine;

/// <summary>Hangs the camera on a rig that turns with its target: out to a shoulder, up an arm, and back by a distance.</summary>
public sealed class ThirdPersonBody : CameraModule
{
    /// <summary>The right shoulder, from the target; the left one is its mirror image.</summary>
    public Vector3 ShoulderOffset = new(0.5f, 0, 0);

    /// <summary>0 is the left shoulder, 1 the right, 0.5 the middle.</summary>
    public float CameraSide = 1;

    public float VerticalArmLength = 0.4f;
    public float CameraDistance = 2;

    /// <summary>Seconds that the rig lags behind its target, for each of the target's axes.</summary>
    public Vector3 Damping;

    /// <summary>Seconds that the rig lags behind the target's turning.</summary>
    public float TurnDamping;

    private Vector3 anchor;
    private Quaternion facing = Quaternion.Identity;

    internal override CameraStage Stage => CameraStage.Body;

    internal override void Apply(VirtualCamera camera, ref CameraState state, CameraStep step)
    {
        if (camera.Follow.OrNull() is not { } target)
            return;

        facing = Quaternion.Slerp(facing, target.Rotation, step.CatchUp(TurnDamping));
        var heading = Heading.Of(facing);
        anchor = step.Damp(anchor, target.Position, Damping, heading);
        var shoulder = anchor + heading * (ShoulderOffset with { X = ShoulderOffset.X * (2 * CameraSide - 1) });
        state.Position = shoulder + facing * new Vector3(0, VerticalArmLength, -CameraDistance);

        // However the target rolls, the horizon stays level.
        state.Rotation = Quaternion.LookRotation(facing * Vector3.Forward);
    }
}
