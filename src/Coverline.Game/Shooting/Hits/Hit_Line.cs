namespace Coverline.Shooting;

/// <summary>A line or wire, which a shot brings down with all that hangs from it.</summary>
public sealed class Hit_Line : AsBulletHiter
{
    public override void OnHit(RaycastHit hit, AsBullet bullet)
    {
        Get<Rigidbody>()?.IsKinematic = false;
        Get<Animator>()?.Enabled = false;
        AddHitBoxAudio(HitObjectManager.Instance.ObjectTypeSoundSelect(HitObjectType.Explosion).Random());
        base.OnHit(hit, bullet);
    }
}
