namespace Coverline.Shooting;

/// <summary>A part of a machine: a hit shows the effect of its surface, and silences the motor.</summary>
public abstract class SurfaceHit : AsBulletHiter
{
    public Rigidbody? rg;

    /// <summary>The motor, which is muted together with all other sound.</summary>
    public AudioSource? vehicleSource;

    /// <summary>It leaves its parent at the start, and is weighted to fall to one side.</summary>
    public bool setMainParent;

    protected override void OnStart()
    {
        if (vehicleSource is not null)
            AudioManager.Instance.Register(vehicleSource);

        rg ??= Get<Rigidbody>();
        if (!setMainParent)
            return;

        Owner.JoinLevel();
        rg?.CenterOfMass = Vector3.Right;
    }

    protected override void OnDestroy()
    {
        if (vehicleSource is not null)
            AudioManager.Instance.OrNull()?.Unregister(vehicleSource);
    }

    protected void Strike(HitObjectType surface, RaycastHit hit, AsBullet bullet)
    {
        if (HitObjectManager.Instance.ObjectTypeFx(surface).Random() is { } effect)
            ShowOnSurface(effect, hit, ParticleLifeTime);
        ArrowHit(hit, bullet);
        if (GetInParent<AudioSource>() is not { } motor)
            return;

        // Off the register, or the end of the next pause would bring it back.
        AudioManager.Instance.Unregister(motor);
        motor.Mute = true;
    }
}
