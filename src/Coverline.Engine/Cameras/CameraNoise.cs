namespace Coverline.Engine;

/// <summary>A steady shake, from a breath to an earthquake. The gains scale it at run time.</summary>
public sealed class CameraNoise : CameraModule
{
    public float AmplitudeGain;
    public float FrequencyGain = 1;

    /// <summary>Degrees of pitch, yaw and roll at a gain of 1.</summary>
    public Vector3 Angles = new(0.8f, 0.8f, 0.4f);

    /// <summary>Swings a second at a gain of 1.</summary>
    public float Frequency = 6;

    private float phase;

    internal override CameraStage Stage => CameraStage.Noise;

    /// <summary>Three smooth, unrelated swings between -1 and 1, about one to a unit of phase.</summary>
    internal static Vector3 Wobble(float phase) =>
        0.6f * Vector3.Sin(new Vector3(6.1f, 5.3f, 4.7f) * phase) + 0.4f * Vector3.Sin(new Vector3(10.9f, 13.7f, 8.3f) * phase);

    internal override void Apply(VirtualCamera camera, ref CameraState state, CameraStep step)
    {
        if (AmplitudeGain == 0)
        {
            phase = 0;
            return;
        }

        phase += step.Seconds * Frequency * FrequencyGain;
        var angles = Wobble(phase) * Angles * AmplitudeGain;
        state.Rotation *= Quaternion.Euler(angles);
    }
}
