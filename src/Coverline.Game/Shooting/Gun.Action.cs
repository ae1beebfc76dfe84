/*
 * Steps the gun through its firing cycle, with at most one change of state per call of WorkAction,
 * which runs on each update and again when PlayerShootAction is raised. A bolt gun's shot leaves
 * it in Cooldown; it then passes through Ready to Bolt, which brings a round from the clip to the
 * chamber, and back to Ready. With chamber and clip both empty it goes through ReloadNeeded and
 * Reloading instead. The virtual Show methods hold the animation, so a subclass can replace that
 * and keep the counting.
 */
namespace Coverline.Shooting;

// The action: cooling down, working the bolt and reloading.
public partial class Gun
{
    public enum GunState { Ready, Cooldown, Bolt, ReloadNeeded, Reloading }

    private const float BoltFade = 0.5f;
    private const float BoltKick = 0.2f;
    private const float ReloadDoneAt = 0.8f;
    private const float LowestPitch = 0.5f;
    private const float ZoomReturn = 0.1f;
    private const float SwayDegrees = 2;
    private const float SwaySpeed = 8;

    public ClipPlayer? AnimationObject;
    public string IdlePose = "Idle", ShootPose = "Shoot", ReloadPose = "Reload", BoltPose = "Bolt";

    public GunState gunState { get; private set; }

    protected virtual bool CanReload => AnimationObject!.Has(ReloadPose);

    /// <summary>Lets the gun lag a little behind a turn of the aim.</summary>
    public virtual void UpdateFixedGun()
    {
        // The tilt is opposite to the drag: a mouseDirection of (1, 0) gives a yaw of -2 degrees.
        // Without a motor the gun swings back to rest.
        var turn = (FPSmotor?.mouseDirection ?? default) * SwayDegrees;
        var trailing = Quaternion.Euler(turn.Y, -turn.X, 0);
        Transform.LocalRotation = Quaternion.SlerpClamped(Transform.LocalRotation, trailing, SwaySpeed * Time.FixedDelta);
    }

    public virtual void UpdateGun()
    {
        // The steps below use AnimationObject without a null check and rely on this test.
        if (Active && AnimationObject is not null)
            WorkAction();
    }

    protected void WorkAction()
    {
        gunState = gunState switch
        {
            GunState.Ready when AmmoIn <= 0 => Clip > 0 ? OpenBolt() : GunState.ReloadNeeded,
            GunState.Cooldown when Time.Scaled >= timefire + CooldownTime => GunState.Ready,
            GunState.Bolt => CloseBolt(),
            GunState.ReloadNeeded => BeginReload(),
            GunState.Reloading => ContinueReload(),
            _ => gunState,
        };

        FPSmotor?.sensitivityXMult = FPSmotor.sensitivityYMult = MouseSensitive;
        // Closes a tenth of the gap per call: from 60 towards 40 it goes to 58, then to 56.2.
        NormalCamera?.FieldOfView += (fovTemp - NormalCamera.FieldOfView) * ZoomReturn;
        audiosource?.Pitch = Math.Max(Time.Scale, LowestPitch);
    }

    protected virtual void ShootAnimation()
    {
        AnimationObject?.Stop();
        AnimationObject?.Play(ShootPose);
    }

    protected virtual void ShowBoltOpening() => AnimationObject!.CrossFade(BoltPose, BoltFade);

    protected virtual void ShowBoltClosed() => AnimationObject!.CrossFade(IdlePose);

    protected virtual void ShowReloadStart()
    {
        AnimationObject!.CrossFade(ReloadPose);
        PlaySound(SoundReloadStart);
    }

    /// <summary>Keeps the reload's animation running, and tells how far it has come.</summary>
    protected virtual float ShowReloading()
    {
        if (!AnimationObject!.IsPlaying(ReloadPose))
            AnimationObject.Play(ReloadPose);
        return AnimationObject.NormalizedTime(ReloadPose);
    }

    protected virtual void ShowReloadEnd() => PlaySound(SoundReloadEnd);

    private GunState OpenBolt()
    {
        // Clip counts the chambered round until here: a bolt gun that fires at 30 still has 30,
        // and the bolt makes it 29.
        Clip--;
        ShowBoltOpening();
        if (Zooming)
            FPSmotor?.stunY = BoltKick;
        PlaySound(SoundBoltStart);
        return GunState.Bolt;
    }

    private GunState CloseBolt()
    {
        AmmoIn = 1;
        ShowBoltClosed();
        PlaySound(SoundBoltEnd);
        return GunState.Ready;
    }

    private GunState BeginReload()
    {
        if (!CanReload || (AmmoPack <= 0 && !InfinityAmmo))
            return GunState.Ready;

        Zooming = false;
        ShowReloadStart();
        return GunState.Reloading;
    }

    private GunState ContinueReload()
    {
        if (!CanReload)
            return GunState.Ready;
        if (ShowReloading() <= ReloadDoneAt)
            return GunState.Reloading;

        // A pack of 20 with a ClipSize of 30 gives a Clip of 20 and an empty pack. The chamber is
        // not filled here, so the next step works the bolt.
        Clip = InfinityAmmo ? ClipSize : Math.Min(AmmoPack, ClipSize);
        if (!InfinityAmmo)
            AmmoPack -= Clip;
        if (Clip > 0)
            ShowReloadEnd();
        return GunState.Ready;
    }

    private void PlaySound(AudioClip? clip) => audiosource?.PlayOneShot(clip);
}
