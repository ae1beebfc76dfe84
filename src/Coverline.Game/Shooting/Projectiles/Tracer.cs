namespace Coverline.Shooting;

/// <summary>
/// Shows a shot that is too fast to see: a streak from the muzzle to where it ends and, if that is only scenery, its impact.
/// </summary>
public sealed class Tracer : Component
{
    /// <summary>The seconds that the streak takes to arrive. Impacts wait as long.</summary>
    public const float FlightSeconds = 0.08f;

    /// <summary>As shares of the way: how far the streak has come when it is first seen, and how long it is.</summary>
    private const float HeadStart = 0.5f, Length = 0.7f;
    private const float Range = 400;
    private const float ImpactVolume = 0.35f;

    /// <summary>The streak's width at each end, as a share of the picture's height.</summary>
    private const float NearWidth = 0.012f, FarWidth = 0.005f;

    public AsBullet Bullet;

    /// <summary>The template of the streak.</summary>
    public LineRenderer Streak;

    protected override void OnCreate() => Bullet.Launched += Show;

    private static bool IsScenery(RaycastHit hit) => !hit.Collider.IsTrigger;

    /// <summary>A point on the way, spaced so that equal shares look equally far apart from behind the gun.</summary>
    private static Vector3 InPerspective(Vector3 muzzle, Vector3 end, float share)
    {
        var eye = CameraManager.Instance.MainCamera.Transform.Position;
        var (near, far) = (Vector3.Distance(eye, muzzle), Vector3.Distance(eye, end));
        return Vector3.Lerp(muzzle, end, share * near / float.Lerp(far, near, share));
    }

    private static float PictureHeightAt(Vector3 point)
    {
        var camera = CameraManager.Instance.MainCamera;
        return 2 * Vector3.Distance(camera.Transform.Position, point) * MathF.Tan(camera.FieldOfView / 2 * Maths.DegToRad);
    }

    private static IEnumerator<Wait> Fly(LineRenderer streak, Vector3 muzzle, Vector3 end)
    {
        // It is drawn for this view, and ends with it.
        var director = CameraManager.Instance;
        var view = director.currentGameState;
        for (var flown = HeadStart; flown < 1 + Length && director.currentGameState == view; flown += Time.Delta / FlightSeconds)
        {
            var tail = InPerspective(muzzle, end, Math.Max(flown - Length, 0));
            var head = InPerspective(muzzle, end, Math.Min(flown, 1));
            (streak.Points[0], streak.Points[1]) = (tail, head);
            (streak.StartWidth, streak.EndWidth) = (NearWidth * PictureHeightAt(tail), FarWidth * PictureHeightAt(head));
            yield return Wait.Frame;
        }

        streak.Owner.Destroy();
    }

    private void Show()
    {
        var end = Bullet.hit.IsEmpty ? StrikeScenery() : Bullet.hit.Point;
        var streak = Streak.Clone();
        streak.StartRoutine(Fly(streak, Gun.gun.MuzzlePoint?.Position ?? Bullet.pointShoot, end));
    }

    private Vector3 StrikeScenery()
    {
        var struck = Physics.RaycastAll(Bullet.pointShoot, Transform.Forward, Range, Layers.CrosshairMask)
            .FirstOrDefault(IsScenery);
        if (struck.IsEmpty)
            return Bullet.pointShoot + Transform.Forward * Range;

        var surface = struck.Owner.Get<Hit_ObstacleByEnemy>()?.hitObjectType ?? BulletHitFXType.None;
        var impacts = BulletHitFXManager.Instance;
        impacts.After(FlightSeconds, () => impacts.Play(surface, struck.Point, struck.Normal, ImpactVolume));
        return struck.Point;
    }
}
