namespace Coverline.Shooting;

/// <summary>A target that stops a shot and counts as hit.</summary>
public sealed class Hit_DoubleShot : AsBulletHiter
{
    public override void OnHit(RaycastHit hit, AsBullet bullet)
    {
        base.OnHit(hit, bullet);
        bullet.isHited = true;
    }
}
