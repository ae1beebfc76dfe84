namespace Coverline.Cameras;

/// <summary>
/// Makes a killing shot watchable. A shot strikes the moment it is fired, so the director holds the world still while this
/// camera flies the projectile from the muzzle to its mark, and the world moves on when it gets there.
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
        if (Time.Scale == 0)
            return;

        flown += Time.UnscaledDelta;
        if (bullet.Exists() && flown < FlightSeconds)
            Fly(bullet, flown / FlightSeconds);
        else
            Arrive();
    }

    protected override void OnDisable() => Arrive();

    /// <summary>It slows towards the end, to leave time to see whom it is meant for.</summary>
    private static void Fly(AsBullet projectile, float progress)
    {
        var mark = projectile.hit.Point;
        var line = mark - projectile.pointShoot;
        var start = projectile.pointShoot + line.Normalized * Math.Min(HeadStart, line.Length() / 2);
        var place = Vector3.Lerp(start, mark, Maths.Lerp(Ease.OutCubic.Evaluate(progress), progress, 0.08f));
        projectile.Transform.SetPose(place, Quaternion.LookRotation(line));
        projectile.rotationObject?.Transform.Rotate(new Vector3(0, 0, SpinSpeed * Time.UnscaledDelta));
    }

    private void Arrive()
    {
        SlowMotionManager.Instance.Release();
        if (bullet.Exists())
        {
            Fly(bullet, 1);
            bullet.GetAllInChildren<Renderer>().ForEach(model => model.Enabled = false);
        }

        bullet = null;
    }
}
