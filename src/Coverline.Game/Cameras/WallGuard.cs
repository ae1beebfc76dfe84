namespace Coverline.Cameras;

/// <summary>Keeps its camera out of the scenery: it ducks in towards the followed target at once, and backs out gently.</summary>
public sealed class WallGuard : CameraExtension
{
    /// <summary>The room that the lens needs, which is more than its near plane.</summary>
    private const float Radius = 0.22f;

    private const float Nearest = 0.3f;

    /// <summary>The share of the lost distance that is regained in a second.</summary>
    private const float Recovery = 3;

    /// <summary>The height above the followed target of the point that must stay in sight.</summary>
    public float PivotHeight;

    private VirtualCamera camera;
    private float share;

    private static List<RaycastHit> Hits => field ??= [];

    /// <summary>How far a camera can back away from a point, up to a distance, before it touches the scenery.</summary>
    public static float Clearance(Vector3 from, Vector3 direction, float distance)
    {
        Physics.SphereCastAll(from, Radius, direction, Hits, distance, Layers.CrosshairMask);
        foreach (var hit in Hits)
        {
            if (hit.Collider is { IsTrigger: false, Rigidbody: null, Tag: SceneObject.Untagged })
                return hit.Distance;
        }

        return distance;
    }

    public override void AfterStage(CameraStage stage, ref CameraState state)
    {
        if (stage != CameraStage.Body || camera.Follow.OrNull() is not { } target)
            return;

        var pivot = target.Position + Vector3.Up * PivotHeight;
        var arm = state.Position - pivot;
        var length = arm.Length();
        if (length <= Nearest)
            return;

        var free = Math.Max(Nearest, Clearance(pivot, arm, length)) / length;
        share = Math.Min(free, Maths.Lerp(share, 1, Recovery * Time.UnscaledDelta));
        state.Position = pivot + arm * share;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        camera = Require<VirtualCamera>();
        share = 1;
    }
}
