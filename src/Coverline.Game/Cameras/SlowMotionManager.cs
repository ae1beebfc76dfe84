namespace Coverline.Cameras;

/// <summary>Slows the whole game for a dramatic camera, and ramps it back to normal speed.</summary>
public sealed class SlowMotionManager : Kestrum.SingletonBehaviour<SlowMotionManager>
{
    public float slowDownFactor = 0.3f;
    public float slowDownFLength = 1;

    public void DoSlowMotion(bool slowState) { } // TODO
    public void StopSlowMotion() { } // TODO
}
