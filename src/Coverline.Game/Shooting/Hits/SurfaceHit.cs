namespace Coverline.Shooting;

/// <summary>A part of a machine: a hit shows the effect of its surface, and silences the motor.</summary>
public abstract class SurfaceHit : AsBulletHiter
{
    public Rigidbody? rg;

    /// <summary>It leaves its parent at the start, and is weighted to fall to one side.</summary>
    public bool setMainParent;

    protected override void OnStart()
    {
        rg ??= Get<Rigidbody>();
        if (!setMainParent)
            return;

        Owner.JoinLevel();
        rg?.CenterOfMass = Vector3.Right;
    }

    protected void Strike(HitObjectType surface, RaycastHit hit, AsBullet bullet)
    {
        if (HitObjectManager.Instance.ObjectTypeFx(surface).Random() is { } effect)
            ShowOnSurface(effect, hit, ParticleLifeTime);
        ArrowHit(hit, bullet);
        GetInParent<AudioSource>()?.Mute = true;
    }
}
