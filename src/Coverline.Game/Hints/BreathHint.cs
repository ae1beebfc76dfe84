/*
 * Adds up frame time and, at each full Duration, spawns a puff at SpawnPosition that is recycled
 * after ParticleLifeTime real seconds. Time counts only while the hint is active, HintManager has
 * cold breath on and the enemy lives.
 */
namespace Coverline.Hints;

/// <summary>Lets an enemy's breath steam now and then while cold breath is in effect.</summary>
public sealed class BreathHint : Hint
{
    public ParticleSystem BreathParticle;
    public Transform SpawnPosition;
    public float ParticleLifeTime;

    /// <summary>The seconds between two puffs.</summary>
    public float Duration = 5;

    private DamageManager? Enemy;
    private float elapsed;

    public override void SetActiveHint(float time) => IsActive = true;

    public override void DeactivateHint() => IsActive = false;

    protected override void OnCreate() => (Type, IsActive, Enemy) = (HintType.ColdBreath, true, GetInParent<DamageManager>());

    protected override void OnUpdate()
    {
        if (!IsActive || !HintManager.Instance.isColdBreathActive || Enemy is not { m_isDead: false })
            return;

        // The count keeps its value while the checks above fail: broken off at 3 of 5 seconds, it
        // needs 2 more.
        elapsed += Time.Delta;
        if (elapsed >= Duration)
            Puff();
    }

    private void Puff()
    {
        elapsed = 0;
        var puff = BreathParticle.Spawn(SpawnPosition.Position, SpawnPosition.Rotation, SpawnPosition);
        Tween.Call(ParticleLifeTime, puff.Recycle).RealTime().For(puff);
    }
}
