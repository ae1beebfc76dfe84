/*
 * Strikes by ray and not by contact. From enabling to disabling, a routine casts along the flight
 * at a fixed interval and damages what the ray meets, so a hit can land before the bullet itself
 * arrives.
 */
namespace Coverline.Enemies;

/// <summary>A projectile of the enemy's, which looks ahead along its flight and shows where it will strike.</summary>
public sealed class EnemyBullet : Component
{
    private const float CastInterval = 0.8f;
    private const float Range = 1000;
    private const int Damage = 10;
    private const float EffectSeconds = 1;

    public SceneObject? GroundHitFX;
    public SceneObject? BodyHitFX;

    private Rigidbody? rigidBody;
    private AudioSource? sound;
    private Routine? casting;
    private Vector3 positionTmp;

    protected override void OnEnable()
    {
        (rigidBody, sound, positionTmp) = (Get<Rigidbody>(), Get<AudioSource>(), Transform.Position);
        if (sound is not null)
            AudioManager.Instance.Register(sound);
        if (Get<Collider>() is { } collider)
            (collider.Enabled, collider.IsTrigger) = (true, false);
        casting = Every(CastInterval, CastAhead);
    }

    protected override void OnDisable()
    {
        casting?.Stop();
        if (sound is null)
            return;

        sound.Clip = null;
        AudioManager.Instance.OrNull()?.Unregister(sound);
    }

    private void CastAhead()
    {
        var velocity = rigidBody?.Velocity ?? Vector3.Zero;
        // A bullet with no rigidbody or no speed has no direction of flight, so its forward is
        // used.
        var direction = velocity == Vector3.Zero ? Transform.Forward : velocity.Normalized;
        if (!Physics.Raycast(Transform.Position, direction, out var hit, Range, LayerMask.All))
            return;

        var flown = Vector3.Distance(positionTmp, hit.Point);
        hit.Owner.Get<DamageManager>()?.ApplyDamage(Damage, velocity, Owner, flown, trap: false);
        var isPlayer = hit.Owner.Tag == Tags.Player;
        (isPlayer ? BodyHitFX : GroundHitFX)?.Clone(hit.Point, Quaternion.LookRotation(hit.Normal)).Destroy(EffectSeconds);
        // Only a hit on the player ends the bullet here; after any other hit it flies on and casts
        // again.
        if (isPlayer)
            Owner.Destroy();
    }
}
