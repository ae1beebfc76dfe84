/*
 * Fails the level when a hostage is shot, setting the defeat text before LevelFail runs.
 */
namespace Coverline.Shooting;

/// <summary>A hostage, whose death loses the level.</summary>
public sealed class Hit_Ally : AsBulletHiter
{
    public Animator anim;

    public override void OnHit(RaycastHit hit, AsBullet bullet)
    {
        UIModule.Instance.Get<DefeatViewModel>()?.View.defeatInformation.Text =
            LocalizationManager.Instance.GetLocalizationString("Hostage Died");
        ArrowHit(hit, bullet);
        anim.OrNull()?.Play("AllyDead");
        LevelManager.Instance.CurrentLevel.LevelFail(FailReasons.HostageKill);
    }

    /// <summary>
    /// An animator found on a parent replaces the assigned one, which is only the fallback.
    /// </summary>
    protected override void OnStart() => anim = GetInParent<Animator>() ?? anim;
}
