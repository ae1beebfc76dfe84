using _Game_Assets.Scripts;

namespace Corwell.CameraHelpers;

/// <summary>Relays the start and the end of each camera blend as signals that carry a single camera.</summary>
public sealed class SimplifiedCameraBrainHelper : Component
{
    public CameraBrainHelper cameraBrainHelper;
    public CameraBrain cameraBrain;
    public SimplifiedVcamActivatedEvent onCameraBlendToCompleteEvent = new();
    public SimplifiedVcamActivatedEvent onCameraBlendFromCompleteEvent = new();
    public SimplifiedVcamActivatedEvent onCameraActivatedToEvent = new();
    public SimplifiedVcamActivatedEvent onCameraActivatedFromEvent = new();

    protected override void OnCreate()
    {
        cameraBrainHelper.onCameraBlendCompleteEvent.Add(OnBlendComplete);
        cameraBrain.CameraActivated += OnCameraActivated;
    }

    protected override void OnDestroy()
    {
        cameraBrainHelper.onCameraBlendCompleteEvent.Remove(OnBlendComplete);
        cameraBrain.CameraActivated -= OnCameraActivated;
    }

    private void OnCameraActivated(VirtualCamera to, VirtualCamera? from)
    {
        onCameraActivatedToEvent.Invoke(to);
        onCameraActivatedFromEvent.Invoke(from);
    }

    private void OnBlendComplete((VirtualCamera To, VirtualCamera From) blend)
    {
        onCameraBlendToCompleteEvent.Invoke(blend.To);
        onCameraBlendFromCompleteEvent.Invoke(blend.From);
    }

    /// <summary>The camera is absent only as the one that the very first camera takes over from.</summary>
    public sealed class SimplifiedVcamActivatedEvent : Signal<VirtualCamera?>;
}
