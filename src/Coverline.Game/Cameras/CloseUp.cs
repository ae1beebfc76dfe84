namespace Coverline.Cameras;

/// <summary>
/// Stands its camera near what it looks at, on the player's side and where nothing is in the way, and creeps in from there.
/// </summary>
public sealed class CloseUp : CameraExtension
{
    private const float CreepSeconds = 3;
    private const float CreepShare = 0.15f;
    private const float EyeHeight = 1.65f;

    /// <summary>Degrees aside from the player's line of sight and above the horizon, the most flattering first.</summary>
    private static readonly (float Aside, float Above)[] Angles = [(28, 20), (-28, 20), (0, 20), (20, 40), (-20, 40), (0, 6)];

    public float Distance = 5;

    private VirtualCamera camera;
    private Vector3 anchor;
    private Vector3? offset;
    private float age;

    public override void AfterStage(CameraStage stage, ref CameraState state)
    {
        if (stage != CameraStage.Body || camera.LookAt.OrNull() is not { } subject)
            return;

        if (offset is null || camera.Follow.Exists())
            anchor = subject.Position;
        offset ??= FindStand();
        age += Time.Delta;
        state.Position = anchor + offset.Value * (1 - CreepShare * Ease.OutQuad.Evaluate(Maths.Clamp01(age / CreepSeconds)));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        (camera, offset, age) = (Require<VirtualCamera>(), null, 0);
    }

    private Vector3 FindStand()
    {
        var towardsPlayer =
            Quaternion.LookRotation(PlayerController.Instance.Transform.Position + Vector3.Up * EyeHeight - anchor);
        var (best, bearing) = (Vector3.Zero, towardsPlayer.EulerAngles.Y);
        foreach (var (aside, above) in Angles)
        {
            var direction = Quaternion.Euler(-above, bearing + aside, 0) * Vector3.Forward;
            var room = WallGuard.Clearance(anchor, direction, Distance);
            if (room >= Distance)
                return direction * room;
            if (room >= best.Length())
                best = direction * room;
        }

        // Hemmed in on all sides, the subject can still be seen the way it was shot.
        return best.Length() > Distance / 2 ? best : towardsPlayer * Vector3.Forward * Distance;
    }
}
