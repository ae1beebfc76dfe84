namespace Coverline.Shooting;

/// <summary>A box that passes a hit on to an enemy, or just shows the effect of its surface.</summary>
public sealed class Hit_Box : SurfaceHit
{
    public float DamageMult = 1;
    public DamageManager? damageManage;
    public HitObjectType _objectType;

    public override void OnHit(RaycastHit hit, AsBullet bullet)
    {
        if (damageManage.Exists())
        {
            var push = bullet.Transform.Forward * bullet.HitForce;
            damageManage.ApplyDamage((int)(DamageMult * bullet.Damage), push, Owner, bullet.DistanceTo(hit.Point), trap: false);
            bullet.isHited = true;
        }

        HitSfxManager.Instance.RequestSound(_objectType, hit.Point, HitVolume, HitSoundDelay);
        Strike(_objectType, hit, bullet);
    }

    protected override void OnStart()
    {
        damageManage ??= GetInParent<DamageManager>();
        base.OnStart();
    }
}
