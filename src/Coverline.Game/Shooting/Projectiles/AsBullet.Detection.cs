namespace Coverline.Shooting;

// Looking ahead for a target to home on and to tell the action camera of.
public sealed partial class AsBullet
{
    private const float DoubleShotRadius = 0.065f;

    public float RunningRaylength = 40;

    /// <summary>The metres that it looks ahead at its start.</summary>
    public float DetectorLength = 2000;

    private Vector3 targetLockedOffset;
    private bool targetdetected;

    public SceneObject? targetLocked { get; private set; }

    public static bool RayHumanPrediction(Vector3 from, Vector3 to) =>
        Physics.RaycastAll(from, (to - from).Normalized, 1).Any(found => found.Owner.Tag == Tags.Human);

    /// <summary>Counts the living enemies that one shot would pass through.</summary>
    public int DoubleShotCount(Vector3 position, Vector3 direction, float length) => hitcount =
        Physics.SphereCastAll(position, DoubleShotRadius, direction, length, LayerMask.Of(Layers.DoubleShot))
            .Count(found => found.Owner.Tag == Tags.EnemyRoot && found.Owner.GetInParent<DamageManager>() is { m_isDead: false });

    /// <summary>Locks on to the first target that has come near, once.</summary>
    public void RunningDetectTarget()
    {
        if (targetdetected
            || TargetsAlong(Transform.Position, Transform.Forward, RunningRaylength) is not [var (handler, point), ..])
            return;

        actionPreset?.BaseDistance = handler.BaseActionDistance;
        actionPreset?.TargetDetected(this, handler, point);
        targetdetected = true;
        LockOn(handler, point);
    }

    private List<(AsBulletHiter Handler, Vector3 Point)> TargetsAlong(Vector3 origin, Vector3 direction, float length) =>
    [
        .. from found in Physics.RaycastAll(origin, direction, length)
           let handler = found.Owner.Get<AsBulletHiter>()
           where handler is { HasAction: true } && IsFairGame(found)
           select (handler, found.Point),
    ];

    private void LookForTarget()
    {
        if (firsthited)
            return;

        if (rigidBodyComp.UseGravity)
            RayPrediction();
        else
            TargetsAlong(pointShoot, initialDirection, DetectorLength).ForEach(target => Announce(target.Handler, target.Point));
    }

    /// <summary>Follows the falling path about a metre at a time.</summary>
    private void RayPrediction()
    {
        var (position, velocity, step) = (pointShoot, initialDirection * MuzzleVelocity, 1 / MuzzleVelocity);
        for (var i = 0; i < (int)DetectorLength; i++)
        {
            var way = velocity * step + Physics.Gravity * (step * step / 2);
            foreach (var (handler, point) in TargetsAlong(position, way.Normalized, 1))
            {
                LockOn(handler, point);
                if (Announce(handler, point))
                    return;
            }

            position += way;
            velocity += (Physics.Gravity + WindSpeed) * step;
        }
    }

    private void LockOn(AsBulletHiter handler, Vector3 point) =>
        (targetLocked, targetLockedOffset) = (handler.Owner, point - handler.Transform.Position);

    /// <summary>Tells the action camera of a target, and returns whether there is one to tell.</summary>
    private bool Announce(AsBulletHiter handler, Vector3 point)
    {
        actionPreset?.BaseDistance = handler.BaseActionDistance;
        actionPreset?.FirstDetected(this, handler, point);
        return actionPreset is not null;
    }
}
