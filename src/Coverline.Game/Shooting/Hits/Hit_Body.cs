namespace Coverline.Shooting;

/// <summary>Any bone of an enemy but the head.</summary>
public sealed class Hit_Body : BoneHit
{
    private const float StrongestPush = 10;

    /// <summary>The pieces of armour.</summary>
    public List<SceneObject> body = [];

    /// <summary>Only the gun's guess at whether a shot will kill uses this.</summary>
    public float DamageMult = 1;

    public override void OnHit(RaycastHit hit, AsBullet bullet)
    {
        if (IsDead)
        {
            base.OnHit(hit, bullet);
            return;
        }

        BattlePassManager.Instance.TotalHitBullet++;
        if (damageManage is not null)
        {
            if (Get<EnemyTriggerableBoneData>() is null)
                return;

            Strike(damageManage, hit, bullet);
        }

        CountAsEnemyHit(bullet);
    }

    private void Strike(DamageManager health, RaycastHit hit, AsBullet bullet)
    {
        HitSfxManager.Instance.RequestSound(HitObjectType.Human, hit.Point, HitVolume, HitSoundDelay);
        ForgetLostArmour();

        var power = bullet.PowerAt(hit.Point, StrongestPush);
        if (ArmourStops(bullet))
        {
            LoseArmour(body, flinching: health.GetAllInChildren<RagdollBone>().Random()?.Owner ?? Owner, hit, bullet, power);
            return;
        }

        Wound(bullet.Damage, hit, bullet, power);
        base.OnHit(hit, bullet);
    }

    /// <summary>A hit on another bone may have knocked it off.</summary>
    private void ForgetLostArmour()
    {
        if (body.Count > 0 && body.TrueForAll(piece => piece.Exists() && piece.Get<Rigidbody>() is null))
            return;

        body.Clear();
        bossHitState = false;
    }
}
