namespace Coverline.Engine;

/// <summary>Adjusts the view of the virtual camera on the same object after each of its stages.</summary>
public abstract class CameraExtension : CameraPart
{
    public abstract void AfterStage(CameraStage stage, ref CameraState state);
}
