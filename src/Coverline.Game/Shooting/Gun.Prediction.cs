using Aerwyn;

namespace Coverline.Shooting;

// What a shot is about to do, known before the projectile has started.
public partial class Gun
{
    private const float PredictionRange = 300;
    private const float RocketBlastRadius = 15;
    private const float StalledAircraftSpeed = 0.1f;
    private const float StrayCheckDelay = 0.25f;
    private const float StrayFlightSeconds = 1.7f;

    /// <summary>Keeps the first-person rig active after a rocket shot, while one that will hit nothing flies off.</summary>
    public bool _isInfinity { get; private set; }

    /// <summary>Tells whether a shot ends the level's fight, and if so all but stops the aircraft that it is aimed at.</summary>
    public bool IsHuman(AsBullet projectile)
    {
        var muzzle = HandlingOf(Player.CurrentWeapon).Muzzle.Transform;
        var struck = HandlersAhead(muzzle).ToList();
        WaitUtils.Instance.StartRoutine(IsInfinityShot(struck.Count > 0, projectile));
        if (struck is not [var nearest, ..])
            return false;

        var isFinal = Player.CurrentWeapon == CoverWeapon.Rocket
            ? BlastTakesAllThatIsLeft(projectile, nearest)
            : struck.Exists(hit => hit.Owner.Get<AsBulletHiter>() is Hit_Head or Hit_Body);
        if (isFinal)
            nearest.Owner.GetInParent<AERWYN>()?.Settings.Speed = StalledAircraftSpeed;
        return isFinal;
    }

    /// <summary>Nearest first, as far as the scenery.</summary>
    private static IEnumerable<RaycastHit> HandlersAhead(Transform from) =>
        Physics.RaycastAll(from.Position, from.Forward, PredictionRange)
            .TakeWhile(hit => !Hit_ObstacleByEnemy.Stops(hit)).Where(hit => hit.Owner.Get<AsBulletHiter>() is not null);

    private static bool BlastTakesAllThatIsLeft(AsBullet rocket, RaycastHit hit)
    {
        rocket.Colliders = Physics.OverlapSphere(hit.Point + Vector3.Up * hit.Normal.Y, RocketBlastRadius);
        var caught = Blast.EnemiesOf(rocket.Colliders).Count(enemy => !enemy.m_isDead);
        return EnemyManager.Instance is { currentLevel_enemyCounter: 1 } roster && roster.enemyList.Count == caught;
    }

    private AsBulletHiter? HandlerUnderCrosshair() =>
        HandlersAhead(_main).Select(hit => hit.Owner.Get<AsBulletHiter>()).FirstOrDefault();

    /// <summary>Tells whether the shot is aimed at an enemy, and will kill.</summary>
    private bool forSniperIshuman(AsBullet projectile) => HandlerUnderCrosshair() switch
    {
        BoneHit armoured when armoured.ArmourStops(projectile) => false,
        Hit_Head => true,
        Hit_Body body => body.GetInParent<DamageManager>() is not { } health || health.hp <= body.DamageMult * projectile.Damage,
        _ => false,
    };

    private IEnumerator<Wait> IsInfinityShot(bool hasTarget, AsBullet projectile)
    {
        _isInfinity = !hasTarget;
        if (hasTarget)
            yield break;

        yield return Wait.RealSeconds(StrayCheckDelay);
        if (projectile.Exists())
            yield return Wait.RealSeconds(StrayFlightSeconds);
        _isInfinity = false;
    }
}
