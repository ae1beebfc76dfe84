namespace Coverline.Shooting;

/// <summary>The gun driven by an animator instead of a clip player. It also keeps the top bar's count of rounds.</summary>
public sealed class GunMecanim : Gun
{
    private const string ShootTrigger = "Shoot", BoltTrigger = "Bolt", ReloadTrigger = "Reload";

    public Animator? animator;

    /// <summary>The angles that the rocket's aim point starts with.</summary>
    public Vector3 bulletRot;

    protected override bool CanReload => true;

    public override void UpdateGun()
    {
        if (Active && animator is not null)
            WorkAction();
    }

    /// <summary>The first level's lessons do without the count.</summary>
    public static void BulletViewControl() =>
        ClipReadout.SetVisible(PlayerData.LastPlayedLevel != 0 || !GameManager.Instance.TutorialLevelEnabled);

    protected override void OnStart()
    {
        animator ??= Get<Animator>();
        shotPoint.Transform.LocalEulerAngles = bulletRot;
        FillClip(PlayerController.Instance.AmmoSize);
        if (audiosource is not null)
            AudioManager.Instance.Register(audiosource);
        BulletViewControl();
    }

    protected override void ShootAnimation() => animator?.SetTrigger(ShootTrigger);

    protected override void ShowBoltOpening()
    {
        ClipReadout.Show(Clip);
        animator!.SetTrigger(BoltTrigger);
    }

    // The animator goes back to its idle state by itself.
    protected override void ShowBoltClosed() { }

    protected override void ShowReloadStart() => animator!.SetTrigger(ReloadTrigger);

    protected override float ShowReloading()
    {
        var state = animator!.CurrentState;
        animator.SetTrigger(ReloadTrigger);
        return state.IsName(ReloadPose) ? state.NormalizedTime : 0;
    }

    protected override void ShowReloadEnd()
    {
        animator!.ResetTrigger(ReloadTrigger);
        base.ShowReloadEnd();
    }
}
