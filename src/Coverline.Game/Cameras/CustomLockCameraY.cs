/*
 * Overwrites the camera's height at the final stage, so X and Z keep what the earlier stages
 * computed.
 */
namespace Coverline.Cameras;

/// <summary>Pins the height of its camera.</summary>
public sealed class CustomLockCameraY : CameraExtension
{
    public float m_YPosition = 10;

    public override void AfterStage(CameraStage stage, ref CameraState state)
    {
        if (stage == CameraStage.Final)
            state.Position = state.Position with { Y = m_YPosition };
    }
}
