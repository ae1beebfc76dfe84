namespace Coverline.Cameras;

/// <summary>
/// Makes a killing shot watchable. The projectile has covered its range before any camera can cut to it, so when this camera
/// goes live it holds the world still and flies the projectile once more, from the muzzle to its mark.
/// </summary>
public sealed class BulletChase : Component
{
    /// <summary>Metres ahead of the shooter, so that the camera starts clear of the player and the cover.</summary>
    private const float HeadStart = 3;

    private const float SpinSpeed = 900;

    /// <summary>Real seconds from the muzzle to the mark.</summary>
    public float FlightSeconds = 1.3f;

    private AsBullet? bullet;
    private float flown;

    protected override void OnEnable()
    {
        flown = 0;
        bullet = CameraManager.Instance.activeBullet.OrNull() is { hit.Collider: not null } striking ? striking : null;
        if (bullet is null)
            return;

        bullet.Get<Rigidbody>()?.IsKinematic = true;
        Fly(bullet, 0);
        bullet.GetAllInChildren<TrailRenderer>().ForEach(trail => trail.Clear());
    }

    protected override void OnLateUpdate()
    {
        if (bullet is null || Time.Scale == 0)
            return;

        flown += Time.UnscaledDelta;
        if (bullet.Exists() && flown < FlightSeconds)
        {
            SlowMotionManager.Instance.IsHeld = true;
            Fly(bullet, flown / FlightSeconds);
        }
        else
        {
            Arrive();
        }
    }

    protected override void OnDisable() => Arrive();

    /// <summary>It slows towards the end, to leave time to see whom it is meant for.</summary>
    private static void Fly(AsBullet projectile, float progress)
    {
        // A struck body has begun to fall in the frames before the cut.
        var hit = projectile.hit;
        var mark = hit.Collider.Exists() && hit.Rigidbody is not null ? hit.Collider.Bounds.Center : hit.Point;
        var line = mark - projectile.pointShoot;
        var start = projectile.pointShoot + line.Normalized * Math.Min(HeadStart, line.Length() / 2);
        var place = Vector3.Lerp(start, mark, Maths.Lerp(Ease.OutCubic.Evaluate(progress), progress, 0.08f));
        projectile.Transform.SetPose(place, Quaternion.LookRotation(line));
        projectile.rotationObject?.Transform.Rotate(new Vector3(0, 0, SpinSpeed * Time.UnscaledDelta));
    }

    private void Arrive()
    {
        if (bullet is null)
            return;

        SlowMotionManager.Instance.IsHeld = false;
        if (bullet.Exists())
        {
            Fly(bullet, 1);
            bullet.GetAllInChildren<Renderer>().ForEach(model => model.Enabled = false);
        }

        bullet = null;
    }
}
