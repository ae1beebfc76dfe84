/*
 * Turns a call of Shoot into projectiles, with the sound, recoil, camera work and bystanders'
 * reactions that go with them. Shoot looks up the current weapon's Handling, Fire spends the round
 * and starts the wait, and Launch runs once per projectile. Projectiles start at the camera and
 * fly along the crosshair, while the report sounds from the weapon's muzzle. The state and the
 * round counts are shared with WorkAction, which has to run between shots to bring a bolt gun back
 * to Ready.
 */
using static Managers.CameraManager;

namespace Coverline.Shooting;

public partial class Gun
{
    private const float ProjectileSpeed = 1200;
    private const float ShotVolume = 0.3f;
    private const float MuzzleEffectSeconds = 3;
    private const float AlertRange = 10000;
    private const float EnemyAlertDelay = 0.2f;
    private const float AllyAlertDelay = 0.4f;
    private const float ShellForce = 2;
    private const float ShellTorque = 10;
    private const float ShellSeconds = 5;

    /// <summary>
    /// Minus infinity lets the first shot pass the FireRate test at any time.
    /// </summary>
    private float timefire = float.NegativeInfinity;

    /// <summary>The least seconds between two shots.</summary>
    public float FireRate { get; private set; } = 0.2f;
    public float KickPower { get; private set; } = 10;
    public float CooldownTime { get; private set; } = 0.8f;

    /// <summary>
    /// A SemiAuto shot leaves the state at Ready, so FireRate is its only wait. A bolt gun is also
    /// held by CooldownTime: 0.7 seconds for the sniper, against a FireRate of 0.5.
    /// </summary>
    private bool CanFire => Time.Scaled - timefire > FireRate && gunState == GunState.Ready && AmmoIn > 0;

    /// <summary>
    /// Fires if the gun is ready. With the clip down to its last round, the level is then lost unless that wins it.
    /// </summary>
    public virtual void Shoot()
    {
        // Comes before the tests because CanFire compares against FireRate. The values are
        // replaced even when the call fires nothing, so a weapon changed during a cooldown brings
        // its own times.
        var handling = HandlingOf(Player.CurrentWeapon);
        (FireRate, CooldownTime, KickPower) = (handling.FireRate, handling.Cooldown, handling.Kick);
        if (Clip < 1 || !Active)
            return;

        if (CanFire)
            Fire(handling);
        // When a bolt gun has just fired, Clip still counts that round, so 1 here means that none
        // is left to shoot.
        if (Clip <= 1)
            LevelManager.Instance.ControlLevelFailStateForEmptyAmmo();
    }

    private static void StirTheLevel()
    {
        var levels = LevelManager.Instance;
        // Without this test each further projectile would start the action sound afresh.
        if (levels.ambientSoundState != AmbientSoundState.Action)
        {
            levels.StopAmbientSound();
            levels.ChangeAmbientSound(AmbientSoundState.Action);
            levels.PlayAmbientSound();
        }

        levels.PlayRandomScreamSound();
    }

    /// <summary>
    /// Asked before the projectile has struck, so its target still counts in the list. A null level
    /// matches neither pattern and gives false.
    /// </summary>
    private static bool IsLastOfItsCover() =>
        EnemyManager.Instance.enemyList.Count <= 1
            && LevelManager.Instance.CurrentLevel is { SaveHostageLevel: false } or { hostageSaved: true };

    private static void FollowWithCamera(AsBullet bullet, bool kills)
    {
        var roster = EnemyManager.Instance;
        // Read outside the callback, so a later change of spawnOpenCounter does not alter it. If
        // there is no such spawner, the enum's zero value is used.
        var side = roster.enemySpawnPos.ElementAtOrDefault(roster.spawnOpenCounter)?.Get<EnemySpawner>()?._cameraFollowType;
        Director.SetGameState(kills ? GameState.BulletFollow1 : GameState.BulletFollow2, BeforeDelay: () =>
        {
            if (Director.activeCamera is not { } camera || !bullet.Owner.Exists())
                return;

            camera.Follow = camera.LookAt = bullet.Transform;
            if (!kills)
                return;

            bullet.setDollyPath((int)side.GetValueOrDefault());
            camera.Get<DollyBody>()?.Path = bullet.dollyPath;
        });
    }

    private static void TryTriggerAlert(RaycastHit[] passed) => Startle<EnemyCrosshairCollider>(
        passed, EnemyAlertDelay, area => area.GetAnimationController().OrNull()?.RunAlertMode(true));

    private static void TryTriggerAlly(RaycastHit[] passed) =>
        Startle<DuskelAllyController>(passed, AllyAlertDelay, ally => ally.RunAlertMode());

    /// <summary>After some real seconds, lets those of a kind whom the shot passed react to it.</summary>
    private static void Startle<T>(RaycastHit[] passed, float delay, Action<T> react) where T : Component =>
        WaitUtils.Instance.WaitAndDo(realTime: true, delay, () =>
        {
            // A collider may be destroyed during the wait; OrNull and OfType drop those, and the
            // hits that carry no T.
            foreach (var bystander in passed.Select(hit => hit.Collider.OrNull()?.Get<T>()).OfType<T>())
                react(bystander);
        });

    private Handling HandlingOf(CoverWeapon weapon) => weapon switch
    {
        CoverWeapon.Sniper => new(0.5f, 0.7f, 0.3f, sniperBullet, HitObjectType.SniperShot, SnipershotPoint, new(0, 1, 10), 1),
        CoverWeapon.Pistol =>
            new(0.1f, 0.3f, 0.2f, pistolBullet, HitObjectType.PistolSilencedShot, PistolshotPoint, new(0, 0.2f, 2), 0.3f),
        _ => new(0.5f, 0.7f, 0.3f, Bullets!, HitObjectType.PistolSilencedShot, PistolshotPoint, new(0, 0.2f, 2), 0.3f),
    };

    private void Fire(Handling handling)
    {
        FPSmotor?.stunY = KickPower;
        HitSfxManager.Instance.RequestSound(handling.Report, handling.Muzzle.Transform.Position, ShotVolume);
        // With BulletNum at 0 nothing is launched, yet the shot still sounds, kicks and takes a
        // round.
        for (var i = 0; i < BulletNum && Bullets is not null; i++)
            Launch(handling);

        ShootAnimation();
        timefire = Time.Scaled;
        if (SemiAuto)
        {
            EjectShell();
            Clip--;
        }
        else
        {
            // Clip is left alone: from Clip 5 and AmmoIn 1 the shot leaves 5 and 0, and the bolt
            // then makes them 4 and 1.
            gunState = GunState.Cooldown;
            AmmoIn--;
        }
    }

    private void Launch(Handling handling)
    {
        var isRocket = Player.CurrentWeapon == CoverWeapon.Rocket;
        if (isRocket)
            ShowRocketShot();

        var bullet = Director.activeBullet = handling.Projectile.Clone(_main.Position, _main.Rotation).Require<AsBullet>();
        bullet.BulletVelocity(ProjectileSpeed);
        StirTheLevel();

        // Needs the cloned bullet, whose Damage is weighed against the target's health. A rocket
        // gets the camera whatever the answer, another projectile only if it kills the last enemy.
        var kills = forSniperIshuman(bullet);
        if (isRocket || (kills && IsLastOfItsCover()))
            FollowWithCamera(bullet, kills);

        // Allies are sought among the same hits as enemies, so an ally reacts only if its collider
        // is on EnemyHintLayer.
        var passed = Physics.RaycastAll(_main.Position, _main.Forward, AlertRange, EnemyHintLayer);
        TryTriggerAlert(passed);
        TryTriggerAlly(passed);

        Player.sniperRecoilImpulseSource.DefaultVelocity = handling.Recoil;
        Player.sniperRecoilImpulseSource.Fire(handling.RecoilForce);
        ShowMuzzleFlash();
    }

    /// <summary>
    /// Clearing isGunControl stops FPSController from turning the aim. _isInfinity is used as
    /// IsHuman's routine last left it, since nothing on the way from Shoot sets it.
    /// </summary>
    private void ShowRocketShot()
    {
        Player._animationController.AnyStateAnimControl(Player.aimAnimString switch
        {
            nameof(Cover.AimType.StandAim) => "StandingShoot",
            nameof(Cover.AimType.CrouchAim) => "CrouchShot",
            _ => "ProneShoot",
        });
        Player.isGunControl = false;
        Player.characterControl.SetActive(_isInfinity);
    }

    private void ShowMuzzleFlash()
    {
        // A null MuzzleFX also stops the pistol's flash, although that plays effects already under
        // MuzzlePoint and clones nothing.
        if (MuzzleFX is null || MuzzlePoint is null)
            return;

        if (Player.CurrentWeapon != CoverWeapon.Pistol)
        {
            MuzzleFX.Clone(MuzzlePoint).Destroy(MuzzleEffectSeconds);
            return;
        }

        // A flash that the rifle has left there is not the pistol's to play again.
        foreach (var effect in MuzzlePoint.GetAllInChildren<ParticleSystem>().Where(effect => !effect.PlayOnAwake))
            effect.Play();
        ShellSpawn?.GetAllInChildren<ParticleSystem>().ForEach(effect => effect.Play());
    }

    private void EjectShell()
    {
        if (Shell is null || ShellSpawn is null)
            return;

        var shell = Shell.Clone(ShellSpawn.Position, ShellSpawn.Rotation);
        shell.Get<Rigidbody>()?.AddForce(ShellSpawn.Right * ShellForce);
        shell.Get<Rigidbody>()?.AddTorque(Rng.Rotation.EulerAngles * ShellTorque);
        shell.Destroy(ShellSeconds);
    }

    /// <summary>What differs from one weapon in the player's hands to the next.</summary>
    private readonly record struct Handling(
        float FireRate, float Cooldown, float Kick, SceneObject Projectile, HitObjectType Report, SceneObject Muzzle,
        Vector3 Recoil, float RecoilForce);
}
