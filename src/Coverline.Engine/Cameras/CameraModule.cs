namespace Coverline.Engine;

/// <summary>Does the work of one stage for the virtual camera on the same object.</summary>
public abstract class CameraModule : CameraPart
{
    internal abstract CameraStage Stage { get; }

    internal abstract void Apply(VirtualCamera camera, ref CameraState state, CameraStep step);
}

/// <summary>The time since a camera's last update. On its first update after going live there is no past to lag behind.</summary>
internal readonly record struct CameraStep(float Seconds, bool IsFirst)
{
    // A damping time is how long a lag takes to shrink to a hundredth.
    private const float LogOfHundredth = -4.6052f;

    /// <summary>The share of a lag that this step makes up.</summary>
    public float CatchUp(float damping) => IsFirst || damping <= 0 ? 1 : 1 - MathF.Exp(LogOfHundredth * Seconds / damping);

    /// <summary>Moves towards a goal with a damping time for each axis of <paramref name="frame"/>.</summary>
    public Vector3 Damp(Vector3 current, Vector3 goal, Vector3 damping, Quaternion frame)
    {
        var lag = Quaternion.Inverse(frame) * (goal - current);
        var left = lag * (Vector3.One - new Vector3(CatchUp(damping.X), CatchUp(damping.Y), CatchUp(damping.Z)));
        return goal - frame * left;
    }
}
