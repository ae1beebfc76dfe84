/*
 * Carries out a single shot from trigger delay to damage. Shoot starts Fire, which waits briefly,
 * draws a stray direction, settles by raycast what is struck, and then plays flash, tracer, sound
 * and impact. Damage follows once the tracer's flight time is over, so moving after the shot does
 * not undo a hit. The effects ask enemySpawner whether they are switched on, so OnStart must have
 * run first.
 */
namespace Coverline.Enemies;

public sealed partial class EnemyAdvancedContoller
{
    private const float SlowestTrigger = 0.15f;
    private const float Range = 300;
    private const float FlightSeconds = 0.2f;

    /// <summary>How many metres a tracer that strikes nothing flies past its target.</summary>
    private const float Overshoot = 10;

    private const float ImpactVolume = 0.7f;

    public int Damage = 20;

    /// <summary>Shots stray by about a centimetre for each unit of this, however far the target is.</summary>
    public float BulletSpread = 60;

    public Transform MuzzlePivot;
    public ParticleSystem MuzzleFX;
    public ParticleSystem TrailFX;
    public AudioSource WeaponAudioSource;

    private AimSolver? ik;

    public void Shoot(Transform target) => StartRoutine(Fire(target));

    /// <summary>Aims at a target and strays, more often over it than under.</summary>
    public Vector3 CalculateShootDirection(Transform target, float bulletSpreadMultiplier)
    {
        var line = target.Position - MuzzlePivot.Position;
        // Dividing by the distance keeps the stray constant in metres: a spread of 60 gives 4
        // degrees at 10 m and 2 degrees at 20 m, about 0.7 m either way.
        var degrees = bulletSpreadMultiplier / (1.5f * line.Length());
        var across = Quaternion.Euler(0, 90, 0) * line.Flat.Normalized;
        // The axis lies level and square to the line of fire, and negative angles tilt upwards. At
        // 4 degrees the tilt runs from 8 up to 2 down.
        var tilt = Quaternion.AngleAxis(Rng.Range(-2 * degrees, 0.5f * degrees), across);
        return Quaternion.AngleAxis(Rng.Range(-degrees, degrees), Vector3.Up) * (tilt * line.Normalized);
    }

    public BulletHitFXType CheckTargetHit(Transform target, Vector3 direction, out Vector3 point, out Vector3 normal)
    {
        var struck = Physics.Raycast(MuzzlePivot.Position, direction, out var hit, Range, Layers.EnemyFireMask);
        (point, normal) = struck ? (hit.Point, hit.Normal) : (Vector3.Zero, Vector3.Up);
        // Null means that nothing was in range, None that something without a Hit_ObstacleByEnemy
        // was struck. On Null the point and normal are only fillers.
        return !struck ? BulletHitFXType.Null
            : hit.Owner.Tag == target.Tag ? BulletHitFXType.Target
            : hit.Owner.Get<Hit_ObstacleByEnemy>()?.hitObjectType ?? BulletHitFXType.None;
    }

    public void PlayMuzzleVFX()
    {
        if (enemySpawner.ShowShootMuzzleFX)
            MuzzleFX.Play();
    }

    public void PlayTrailVFX(Transform target, Vector3 direction, BulletHitFXType hitObject)
    {
        if (!enemySpawner.ShowShootTrailFX || !ik.Exists())
            return;

        // Solved by hand so that the muzzle is in its aimed pose before its position is read.
        ik.Solve();
        var start = MuzzlePivot.Position;
        // The length follows the target's distance, not the point struck: at 25 m it is 25, or 35
        // when nothing was hit. The flight takes 0.2 s either way.
        var length = Vector3.Distance(start, target.Position) + (hitObject == BulletHitFXType.Null ? Overshoot : 0);
        // Parented to the level, so the tracer does not swing with the gun.
        var tracer = TrailFX.Owner.Clone(start, Quaternion.LookRotation(direction), LevelManager.Instance.CurrentLevel.Transform);
        tracer.SetActive(true);
        tracer.Transform.TweenPosition(start + direction * length, FlightSeconds).Eased(Ease.Linear)
            .OnComplete(() => tracer.Destroy());
    }

    public void PlayShootSFX()
    {
        if (enemySpawner.PlayShootSound)
            AudioManager.Instance.Play(WeaponAudioSource);
    }

    private IEnumerator<Wait> Fire(Transform target)
    {
        yield return Wait.Seconds(Rng.Range(0, SlowestTrigger));
        // The target may have been destroyed during the trigger delay.
        if (!target.Exists())
            yield break;

        var direction = CalculateShootDirection(target, BulletSpread);
        var struck = CheckTargetHit(target, direction, out var point, out var normal);
        PlayMuzzleVFX();
        PlayTrailVFX(target, direction, struck);
        PlayShootSFX();
        BulletHitFXManager.Instance.Play(struck, point, normal, ImpactVolume);
        // Only a target that itself carries GetPlayerController can be hurt; for others the shot
        // ends with its effects.
        if (struck != BulletHitFXType.Target || target.Get<GetPlayerController>() is not { } victim)
            yield break;

        yield return Wait.Seconds(FlightSeconds);
        // killTimer runs only in alert mode, and once it reaches the limit a hit does int.MaxValue
        // damage. SettleTimers raises the limit to int.MaxValue seconds, so from then on hits do
        // Damage.
        victim.controller.OnHit(Transform, killTimer >= KillPlayerAfterSeconds ? Lethal : Damage);
    }
}
