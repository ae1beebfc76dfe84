using QuillfortGames.VibrationModule;

namespace Miscellaneous.Camera;

public sealed partial class CameraFollow
{
    /// <summary>Within this many metres a followed projectile is slow from the start.</summary>
    private const float ShortRange = 12;

    private const float SlowSpeed = 5;
    private const float RestingSpeed = 4;
    private const float FastestFollow = 20;
    private const float HalfFollowSpeed = 60;
    private const float EasingStep = 0.01f;
    private const float EasingPerSpeed = 0.008f;
    private const float CoverDelay = 0.5f;

    public float _bulletSpeed { get; private set; }

    /// <summary>Decides how far to follow a shot.</summary>
    /// <param name="values">
    /// In any mixture: the projectile, its range, two counts and three flags. A count or flag that is left out reads as none.
    /// </param>
    public void ShootFollowEventControl(params object[] values)
    {
        if (values.OfType<SceneObject>().FirstOrDefault() is not { } projectile)
            return;

        var isExplosive = projectile.Get<AsBullet>()?.arrowType == ArrowType.ExplosiveArrow;
        var isEarned = Nth<bool>(values, 0) && !isExplosive && (Nth<int>(values, 0) > 1 || Nth<bool>(values, 1));
        var isFull = isEarned || Nth<bool>(values, 2);
        if (isFull && Nth<int>(values, 1) > 0)
            SetEnemySpeed(isEarned ? 0.05f : 0.1f);

        SetBulletFollow(projectile, Nth<float>(values, 0), follow: isFull, hit: isFull);
    }

    /// <summary>Ends a follow. Of the five flags among the values, the first says whether the shot hit.</summary>
    public void ShootHitEventControl(params object[] values)
    {
        var (hasHit, isHalfFollow) = (Nth<bool>(values, 0), IsLive(HalfFollowCamera));
        if (hasHit)
        {
            var isBrief = Nth<bool>(values, 4);
            if (Nth<bool>(values, 1) || Nth<bool>(values, 2) || isBrief)
                ShowKill(seconds: isBrief ? 0.25f : 1.5f);
            else
                ResumeFight(inCover: Nth<bool>(values, 3));
            VibrationManager.Haptic(VibrationType.Light);
        }

        if (isHalfFollow)
        {
            Track(HalfFollowCamera, null);
        }
        else if (!hasHit)
        {
            ShowEnemyDead(Enemies.FirstOrDefault()?.Transform);
            Track(FullFollowCamera, null);
        }
    }

    public void SetBulletFollow(SceneObject bulletHit, float distance, bool follow, bool hit)
    {
        followEnd = false;
        var view = follow ? FullFollowCamera : HalfFollowCamera;
        ShowOnly(view);
        Track(view, bulletHit.Transform);

        if (follow)
        {
            bulletHit.Get<splineMove>()?.EnemyPause();
            view.Require<OrbitBody>().VerticalAxis = 1;
            _bulletSpeed = distance > ShortRange ? Math.Min(distance, FastestFollow) : SlowSpeed;
        }
        else
        {
            view.Follow = hit ? null : view.Follow;
            _bulletSpeed = HalfFollowSpeed;
        }

        if (bulletHit.Get<AsBullet>() is not { } bullet)
            return;

        bullet.MuzzleVelocity = _bulletSpeed;
        bullet.rotationObject?.speed_z = _bulletSpeed;
        if (follow && distance > ShortRange)
            StartRoutine(VelocityUpdate(bullet));
    }

    private static T Nth<T>(object[] values, int index) where T : struct => values.OfType<T>().ElementAtOrDefault(index);

    /// <summary>Slows a followed projectile down as it flies, with its whistle falling in pitch.</summary>
    private IEnumerator<Wait> VelocityUpdate(AsBullet bullet)
    {
        var (smoothTime, whistle) = (_bulletSpeed * EasingPerSpeed, bullet.Get<AudioSource>());
        whistle?.Loop = true;
        do
        {
            yield return Wait.RealSeconds(EasingStep);
            if (!bullet.Exists())
                yield break;

            var velocity = 0f;
            _bulletSpeed = Maths.SmoothDamp(_bulletSpeed, RestingSpeed, ref velocity, smoothTime, Time.Delta);
            bullet.BulletVelocity(_bulletSpeed);
            bullet.rotationObject?.speed_z = _bulletSpeed;
            whistle?.Pitch = Math.Clamp(_bulletSpeed / FastestFollow, 0.5f, 1);
        }
        while (_bulletSpeed >= SlowSpeed && IsLive(bullet) && Player.playerState != PlayerState.Walk
            && !GameManager.Instance._restart);

        whistle?.Loop = false;
    }

    private void ShowKill(float seconds)
    {
        var roster = EnemyManager.Instance;
        FullFollowCamera.Follow = null;
        ShowEnemyDead((Enemies.FirstOrDefault() ?? roster.enemySpawnPos.ElementAtOrDefault(roster.spawnOpenCounter))?.Transform);
        After(seconds, () =>
        {
            if (Enemies.Count > 0)
                StartRoutine(CoverStopCamEffect(CoverDelay));
        });
    }

    private void ResumeFight(bool inCover)
    {
        SetEnemySpeed(1);
        StartRoutine(inCover ? CoverStopCamEffect(CoverDelay) : Player.OpenTpsShot(0.1f));
    }
}
