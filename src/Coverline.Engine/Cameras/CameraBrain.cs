namespace Coverline.Engine;

/// <summary>Drives the camera on its object from the live virtual camera, and blends when another one takes over.</summary>
public sealed class CameraBrain : Component
{
    public float DefaultBlendTime = 0.5f;

    /// <summary>Blend times for particular pairs of cameras, by object name. They come before a camera's own.</summary>
    public List<CameraBlend> Blends = [];

    public int Channel;

    /// <summary>Blends and damping run on real time.</summary>
    public bool IgnoreTimeScale;

    /// <summary>Another camera has taken over.</summary>
    public Signal BlendStarted = new();

    /// <summary>
    /// The active camera is fully shown: after a cut too, and only once after blends that interrupt each other.
    /// </summary>
    public Signal BlendFinished = new();

    private Camera? output;
    private VirtualCamera? outgoing;
    private CameraState blendFrom;
    private float blendLength;
    private float blendTime;

    /// <summary>A camera has taken over from another, or from none.</summary>
    public event Action<VirtualCamera, VirtualCamera?>? CameraActivated;

    public VirtualCamera? ActiveCamera { get; private set; }
    public bool IsBlending { get; private set; }

    /// <summary>The view now shown.</summary>
    public CameraState State { get; private set; }

    protected override void OnStart() => output = Owner.Get<Camera>();

    private protected override void OnPlaceCamera()
    {
        if (PickLiveCamera() is { } live && live != ActiveCamera)
            SwitchTo(live);
        if (ActiveCamera.OrNull() is not { } active)
            return;

        var seconds = IgnoreTimeScale ? Time.UnscaledDelta : Time.Delta;
        var view = active.UpdateState(seconds);
        Show(IsBlending ? Blend(view, seconds) : view);
        if (IsBlending && blendTime >= blendLength)
        {
            IsBlending = false;
            BlendFinished.Invoke();
        }
    }

    private VirtualCamera? PickLiveCamera()
    {
        VirtualCamera? best = null;
        foreach (var camera in VirtualCamera.Live)
        {
            if (camera.Channel == Channel && (best is null || camera.Priority >= best.Priority))
                best = camera;
        }

        return best;
    }

    private void SwitchTo(VirtualCamera next)
    {
        var previous = ActiveCamera.OrNull();
        // An interrupted blend goes on from the picture as it stands; otherwise the old camera keeps moving while it fades.
        outgoing = IsBlending ? null : previous;
        blendFrom = State;
        (blendLength, blendTime) = (previous is null ? 0 : BlendTimeBetween(previous, next), 0);
        ActiveCamera = next;
        IsBlending = true;
        CameraActivated?.Invoke(next, previous);
        BlendStarted.Invoke();
    }

    private float BlendTimeBetween(VirtualCamera from, VirtualCamera to)
    {
        foreach (var blend in Blends)
        {
            if (blend.From == from.Owner.Name && (blend.To is null || blend.To == to.Owner.Name))
                return blend.Seconds;
        }

        return to.BlendTime ?? DefaultBlendTime;
    }

    private CameraState Blend(in CameraState target, float seconds)
    {
        blendTime += seconds;
        if (blendTime >= blendLength)
            return target;

        if (outgoing.Exists())
            blendFrom = outgoing.UpdateState(seconds);
        return CameraState.Lerp(blendFrom, target, Maths.SmoothStep(0, 1, blendTime / blendLength));
    }

    private void Show(in CameraState view)
    {
        State = view;
        Transform.Position = view.Position;
        Transform.Rotation = view.Rotation;
        output?.FieldOfView = view.FieldOfView;
    }
}

/// <summary>How long the blend from one camera to another, or to any other, takes.</summary>
public sealed record CameraBlend(string From, string? To, float Seconds);
