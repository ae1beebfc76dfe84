namespace _Game_Assets.Scripts;

/// <summary>Tells when the blend to a newly activated camera has ended.</summary>
public sealed class CameraBrainHelper : Component
{
    private const float CHECK_BRAIN_IS_BLENDING_REPEAT_RATE = 0.1f;

    public CameraBrain cameraBrain;

    /// <summary>Raised once for a run of overlapping blends, with the camera left last.</summary>
    public Signal<(VirtualCamera To, VirtualCamera From)> onCameraBlendCompleteEvent = new();

    [Transient] private VirtualCamera? fromCamera;
    [Transient] private Routine? polling;

    protected override void OnCreate() => cameraBrain.CameraActivated += OnCameraActivated;

    protected override void OnDestroy() => cameraBrain.CameraActivated -= OnCameraActivated;

    private void OnCameraActivated(VirtualCamera to, VirtualCamera? from)
    {
        if (from is null)
            return;

        fromCamera = from;
        polling ??= Every(CHECK_BRAIN_IS_BLENDING_REPEAT_RATE, CheckBrainIsBlending);
    }

    private void CheckBrainIsBlending()
    {
        if (cameraBrain.IsBlending)
            return;

        // Cleared first, because a listener may start the next blend.
        var from = fromCamera!;
        polling?.Stop();
        (polling, fromCamera) = (null, null);
        onCameraBlendCompleteEvent.Invoke((cameraBrain.ActiveCamera!, from));
    }
}
