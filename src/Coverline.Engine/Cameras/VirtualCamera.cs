namespace Coverline.Engine;

/// <summary>
/// A shot that a <see cref="CameraBrain"/> can show; it is live while its object is active. The modules on its object place,
/// aim and shake it. Without a body it stays where its transform is, and without an aim it looks straight at its target.
/// </summary>
public sealed class VirtualCamera : Component
{
    public Transform? Follow;
    public Transform? LookAt;

    /// <summary>The vertical angle of view, in degrees.</summary>
    public float FieldOfView = 60;

    /// <summary>Of the live cameras the brain shows the highest, and among equals the one that went live last.</summary>
    public int Priority;

    /// <summary>Only a brain on the same channel shows this camera.</summary>
    public int Channel;

    /// <summary>Seconds that the blend to this camera takes, 0 for a cut; the brain's default when unset.</summary>
    public float? BlendTime;

    /// <summary>How strongly impulses shake this camera.</summary>
    public float ImpulseGain = 1;

    [Transient] private CameraPart[]? parts;
    [Transient] private bool hasUpdated;

    internal static List<VirtualCamera> Live => field ??= [];

    /// <summary>The view after the last update.</summary>
    public CameraState State { get; private set; }

    /// <summary>Drops all damping for one update, for when a target has been moved somewhere else.</summary>
    public void Snap() => hasUpdated = false;

    internal void RefreshParts() => parts = null;

    internal CameraState UpdateState(float seconds)
    {
        var step = new CameraStep(seconds, !hasUpdated);
        var state = new CameraState(Transform.Position, Transform.Rotation, FieldOfView);
        hasUpdated = true;
        parts ??= [.. Owner.GetAll<CameraPart>()];

        RunModules(CameraStage.Body, ref state, step);
        RunExtensions(CameraStage.Body, ref state);
        if (!RunModules(CameraStage.Aim, ref state, step) && LookAt.Exists() && LookAt.Position != state.Position)
            state.Rotation = Quaternion.LookRotation(LookAt.Position - state.Position);
        RunExtensions(CameraStage.Aim, ref state);

        // Shakes stay out of the transform, or they would add up from frame to frame.
        Transform.Position = state.Position;
        Transform.Rotation = state.Rotation;

        RunModules(CameraStage.Noise, ref state, step);
        ImpulseSource.Shake(ref state, ImpulseGain);
        RunExtensions(CameraStage.Noise, ref state);
        RunExtensions(CameraStage.Final, ref state);
        return State = state;
    }

    protected override void OnEnable()
    {
        Live.Add(this);
        Snap();
    }

    protected override void OnDisable() => Live.Remove(this);

    private bool RunModules(CameraStage stage, ref CameraState state, CameraStep step)
    {
        var ran = false;
        foreach (var part in parts!)
        {
            if (part is CameraModule { Enabled: true } module && module.Stage == stage && module.Exists())
            {
                module.Apply(this, ref state, step);
                ran = true;
            }
        }

        return ran;
    }

    private void RunExtensions(CameraStage stage, ref CameraState state)
    {
        foreach (var part in parts!)
        {
            if (part is CameraExtension { Enabled: true } extension && extension.Exists())
                extension.AfterStage(stage, ref state);
        }
    }
}
