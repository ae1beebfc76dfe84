using QuillfortGames.VibrationModule;

namespace Coverline.Shooting;

/// <summary>A load that a shot blows loose, and that crushes the enemies near the spot on which it lands.</summary>
public sealed class Hit_Bonus : AsBulletHiter
{
    private const int SmashDamage = 150000;
    private const float DebrisSeconds = 15;
    private const float SmokeSeconds = 5;

    public float explosionPower;

    /// <summary>Where the load is blown loose; its own position when zero.</summary>
    public Vector3 explosionPos;

    /// <summary>The middle of the area in which enemies are crushed.</summary>
    public Vector3 enemyPos;

    /// <summary>The metres within which things are blown loose.</summary>
    public float radius;

    /// <summary>The metres over which the push fades, and within which enemies are crushed.</summary>
    public float radiusexp;
    public SceneObject? smokeEffect;

    /// <summary>Where the smoke rises, in the load's own space.</summary>
    public Vector3 effectPos;
    public SceneObject? ShootLockArrow;

    private bool effectState;

    public override void OnHit(RaycastHit hit, AsBullet bullet)
    {
        Retire();
        ShootLockArrow.OrNull()?.Destroy();
        AchievementManager.Instance.AddAchievement(AchievementType.Trap);
        BlowLoose();
        HideOutline();
        AddAudio();
        bullet.isHited = true;
        Log.Info($"bonus hit{hit.Owner.Tag}");
        ArrowHit(hit, bullet);
    }

    protected override void OnStart()
    {
        Owner.JoinLevel();
        if (GetInChildren<Outline>() is { } line)
            (line.OutlineColor, line.OutlineWidth) = (Color.Green, 1);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Tag != Tags.SmashSide)
            return;

        Log.Info("SMASHSIDE ENTERED");
        other.IsTrigger = false;
        if (!effectState)
            Smash(other.Owner);
    }

    private void BlowLoose()
    {
        if (explosionPos == Vector3.Zero)
            explosionPos = Transform.Position;

        var blast = new Blast(explosionPos, explosionPower, radiusexp);
        foreach (var collider in blast.ThingsWithin(radius))
        {
            if (collider.Tag == Tags.Arrow)
                collider.Enabled = false;
            else
                blast.ThrowAway(collider, DebrisSeconds);
        }
    }

    private void Smash(SceneObject struck)
    {
        effectState = true;
        smokeEffect?.Clone(Transform.TransformPoint(effectPos), Quaternion.Identity).Destroy(SmokeSeconds);
        foreach (var health in Blast.EnemiesWithin(enemyPos, radiusexp))
            health.ApplyDamage(SmashDamage, Vector3.Down, Owner, distance: 0, trap: true);

        struck.GetAllInChildren<Rigidbody>().ForEach(body => body.IsKinematic = false);
        VibrationManager.VibrateHigh(VibrationPreset.Success);
        if (struck.Get<DamageManager>() is not null)
            Get<Collider>()?.Enabled = false;
        struck.Destroy();
    }
}
