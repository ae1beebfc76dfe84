namespace Coverline.Engine;

/// <summary>Circles the target on a ring whose size and height lie between those of a low and a high orbit.</summary>
public sealed class OrbitBody : CameraModule
{
    public Orbit Low = new(Height: 0.5f, Radius: 4);
    public Orbit High = new(Height: 3, Radius: 3);

    /// <summary>0 is the low orbit, 1 the high one.</summary>
    public float VerticalAxis = 0.5f;

    /// <summary>Degrees round the target at which the camera goes live; 0 is behind it.</summary>
    public float HorizontalAxis;

    /// <summary>Degrees a second that the camera drifts round.</summary>
    public float Speed;

    /// <summary>The orbit turns with the target rather than keeping to the world's axes.</summary>
    public bool TurnsWithTarget = true;

    public Vector3 Damping;

    private float drift;

    internal override CameraStage Stage => CameraStage.Body;

    internal override void Apply(VirtualCamera camera, ref CameraState state, CameraStep step)
    {
        drift = step.IsFirst ? 0 : drift + Speed * step.Seconds;
        if (camera.Follow.OrNull() is not { } target)
            return;

        var heading = TurnsWithTarget ? Heading.Of(target.Rotation) : Quaternion.Identity;
        var around = heading * Quaternion.Euler(0, HorizontalAxis + drift, 0);
        var offset = Vector3.Lerp(new(0, Low.Height, -Low.Radius), new(0, High.Height, -High.Radius), VerticalAxis);
        state.Position = step.Damp(state.Position, TargetGroup.SphereOf(target).Centre + around * offset, Damping, around);
    }
}

public readonly record struct Orbit(float Height, float Radius);
