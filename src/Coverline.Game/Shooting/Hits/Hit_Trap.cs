/*
 * Springs the trap when shot, and deals TrapDamage to the enemy that its detector reports at that
 * moment.
 */
namespace Coverline.Shooting;

/// <summary>A bear trap, which a shot springs on whoever stands in it.</summary>
public sealed class Hit_Trap : AsBulletHiter
{
    private const int TrapDamage = 5000;

    public Animator TrapAnimator;
    public TrapDetector trapDetector;

    public override void OnHit(RaycastHit hit, AsBullet bullet)
    {
        Retire();
        AchievementManager.Instance.AddAchievement(AchievementType.Trap);
        TrapAnimator.Play("BearTrap");
        Transform.Parent?.Get<Outline>()?.Remove();
        // Null when no enemy is inside: the trap still springs and earns the achievement, but
        // hurts nobody.
        trapDetector.damageManager.OrNull()?.ApplyDamage(TrapDamage, Vector3.Zero, Owner, distance: 0, trap: true);
        base.OnHit(hit, bullet);
        HideOutline();
        AddAudio();
    }
}
