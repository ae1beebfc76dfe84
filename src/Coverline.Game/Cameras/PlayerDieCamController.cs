namespace Coverline.Cameras;

/// <summary>Aims the death camera: at its usual target or, where there is a remote bomb, gliding over to that.</summary>
public sealed class PlayerDieCamController : Component
{
    private const float StartDistance = 10;
    private const float GlideRate = 2;

    public Transform? defaultLook;
    public Transform? virtualTarget;

    protected override void OnEnable()
    {
        var camera = Require<VirtualCamera>();
        defaultLook ??= camera.LookAt;
        virtualTarget ??= new SceneObject("PlayerDieCamVirtualTarget").Transform;
        camera.LookAt = defaultLook;
        if (!C4Detonator.Instance.Exists() || Camera.Main?.Transform is not { } view)
            return;

        virtualTarget.Position = view.Position + view.Forward * StartDistance;
        camera.LookAt = virtualTarget;
    }

    protected override void OnUpdate()
    {
        // At 60 frames a second this covers a thirtieth of the remaining gap per frame, so the
        // glide slows as it nears.
        if (C4Detonator.Instance.OrNull() is { } bomb)
            virtualTarget?.Position =
                Vector3.LerpClamped(virtualTarget.Position, bomb.Transform.Position, GlideRate * Time.Delta);
    }
}
