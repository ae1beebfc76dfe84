namespace Coverline.Shooting;

/// <summary>A box that passes a hit on to an enemy, or just shows the effect of its surface.</summary>
public sealed class Hit_Box : AsBulletHiter
{
    public float DamageMult = 1;
    public DamageManager? damageManage;
    public Rigidbody? rg;
    public HitObjectType _objectType;
    public bool setMainParent;

    public override void OnHit(RaycastHit hit, AsBullet bullet) { } // TODO
}
