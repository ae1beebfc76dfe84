/*
 * Carries out the explosion of a projectile as a routine that spans two frames.
 * ExplosionArrowExplode wounds enemies once per DamageManager, then sends each collider through
 * Blow, which pushes limbs, brings aircraft down or makes wrecks. A frame later it lets go of the
 * trail and destroys the projectile. Colliders must be filled before the routine runs, since an
 * empty array leaves only the effect and the sounds. The effect is turned by the normal of the
 * last accepted hit.
 */
using Aerwyn;

namespace Coverline.Shooting;

// The blast of an explosive head.
public sealed partial class AsBullet
{
    private const int BlastDamage = 1000;
    private const float BlastRadius = 15;
    private const float BlastForcePerKilo = 250;
    private const int FireEffect = 2, SmokeEffect = 3;
    private const int MostBurningWrecks = 2;
    private const float FireScatter = 2;
    private const float RocketTrailSeconds = 1.5f;
    private const float WreckSeconds = 17;

    public SceneObject? explosionFX { get; private set; }

    /// <summary>What the blast will reach.</summary>
    public Collider[] Colliders { get; set; } = [];

    public static IEnumerator<Wait> Dispose(SceneObject effect, float seconds) => ObjectPool.Instance.Dispose(effect, seconds);

    /// <summary>Clears wrecks away after a while, but for those that enemies still stand on.</summary>
    public static void DestroyExploded(IEnumerable<SceneObject> wrecks)
    {
        // A wreck that is passed over here is not tried again by this call.
        foreach (var wreck in wrecks)
        {
            if (wreck.Exists() && wreck.GetInChildren<EnemySpawner>() is not { spawnList.Count: > 0 })
                wreck.Destroy(WreckSeconds);
        }
    }

    /// <param name="explosiontype">The number of the effect among the explosions.</param>
    /// <param name="showFXs">Sets the first wrecks on fire.</param>
    public IEnumerator<Wait> ExplosionArrowExplode(int explosiontype, bool showFXs)
    {
        Log.Info("ExplosionArrowExplode");
        // Once an effect has been spawned, running the routine again neither shakes the camera nor
        // spawns another.
        if (explosionFX is null)
        {
            Director.ShakeCamera(0.7f, 1, 1);
            explosionFX = SpawnBlastEffect(explosiontype, Transform.Position, Quaternion.LookRotation(hit.Normal));
        }

        // Objects may have been destroyed or switched off since Colliders was filled.
        var reached = Array.FindAll(Colliders, collider => collider is { IsDestroyed: false, Owner.ActiveInHierarchy: true });
        Blast.EnemiesOf(reached).ForEach(Wound);

        var firesLeft = showFXs ? MostBurningWrecks : 0;
        foreach (var collider in reached)
        {
            // Blow must stay on the left, so that it runs for every collider and only wrecks use
            // up a fire. Starting from 2, the first two wrecks burn and the third finds 0.
            if (Blow(collider) && firesLeft-- > 0)
                SetOnFire(collider.Transform.Position);
        }

        TurnAircraftOnPlayer();
        yield return Wait.Frame;

        // The trail leaves the projectile first, or it would vanish with it instead of lingering.
        rocketTrail?.JoinLevel();
        rocketTrail?.Destroy(RocketTrailSeconds);
        if (LevelManager.Instance is { alertSound: true, CurrentLevel.AlertSound: true }
            && AudioManager.Instance._alertAuidoSource is { Clip: null })
            AudioManager.Instance.AlertSound();
        Owner.Destroy();
    }

    private static SceneObject? SpawnBlastEffect(int number, Vector3 position, Quaternion rotation)
    {
        // A number outside the list gives no effect and a null result, which callers must allow
        // for.
        var effect = HitObjectManager.Instance.ObjectTypeFx(HitObjectType.Explosion)
            .ElementAtOrDefault(number)?.Spawn(position, rotation);
        if (effect is not null)
            GameManager.Instance.fxs.Add(effect);
        return effect;
    }

    private static void SetOnFire(Vector3 wreck)
    {
        foreach (var number in (int[])[FireEffect, SmokeEffect])
        {
            var effect = SpawnBlastEffect(number, wreck + Rng.InsideUnitSphere * FireScatter, Quaternion.Identity);
            effect?.Transform.LocalScale = new Vector3(Rng.Range(0.5f, 1f));
        }
    }

    private static void BringDown(AERWYN aircraft)
    {
        // Taken off its parent first, so that it falls by itself and not with its carrier.
        aircraft.Owner.JoinLevel();
        (aircraft.Sensors.Engine, aircraft.targetSet.TargetTag, aircraft.Enabled) = (false, "", false);
        aircraft.Get<Rigidbody>()?.UseGravity = true;
    }

    private static void TurnAircraftOnPlayer()
    {
        foreach (var aircraft in EnemyManager.Instance.enemyList.Select(enemy => enemy.GetInParent<AERWYN>()).OfType<AERWYN>())
            (aircraft.targetSet.TargetTag, aircraft.TargetInfo.targetType) = (Tags.Player, AERWYN.TargetType.Static);
    }

    /// <summary>Lets the blast reach one collider, and tells whether that made a wreck of it.</summary>
    private bool Blow(Collider collider)
    {
        UIManager.Instance.isExplosionHappened |= collider.Get<ExplosionObjects>() is not null;
        if (collider.GetInParent<AERWYN>() is { } aircraft)
            BringDown(aircraft);
        // Comes after the aircraft check, so an aircraft is brought down whichever collider was
        // reached.
        if (Blast.IsOfPlayer(collider))
            return false;

        if (collider.GetInParent<DamageManager>() is null)
            return Wreck(collider);

        // Only a push, because Wound has already dealt the damage. Returning false keeps enemies
        // out of the count of burning wrecks.
        collider.Get<Rigidbody>()?.AddExplosionForce(Damage, Transform.Position, BlastRadius, Blast.Lift);
        return false;
    }

    private void Wound(DamageManager health)
    {
        var distance = Vector3.Distance(health.Transform.Position, Transform.Position);
        if (health.ApplyDamage(BlastDamage, Vector3.Up * Rng.Range(300, 550), Owner, distance, trap: false))
            health.GetInChildren<Hit_Head>()?.ShowBlastWound();
    }

    private bool Wreck(Collider collider)
    {
        collider.Get<Outline>()?.Enabled = false;
        collider.Get<splineMove>()?.Stop();
        // Without a body it cannot be thrown, so it stays in place and is no wreck, though its
        // outline and path have already been stopped.
        if (collider.Get<Rigidbody>() is not { } body)
            return false;

        // A trigger would fall through the ground once thrown.
        collider.IsTrigger = false;
        // Force grows with mass, so heavy wrecks are thrown too: 4 kg gives 1000, and 40 kg gives
        // 10000.
        new Blast(Transform.Position, body.Mass * BlastForcePerKilo, BlastRadius).Throw(body);
        GameManager.Instance.explodedObj.Add(body.Owner);
        return true;
    }
}
