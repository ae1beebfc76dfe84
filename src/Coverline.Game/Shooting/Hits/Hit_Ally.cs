namespace Coverline.Shooting;

/// <summary>A hostage, whose death loses the level.</summary>
public sealed class Hit_Ally : AsBulletHiter
{
    public Animator anim;

    public override void OnHit(RaycastHit hit, AsBullet bullet) { } // TODO
}
