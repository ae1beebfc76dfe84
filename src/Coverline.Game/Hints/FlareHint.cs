namespace Coverline.Hints;

/// <summary>The glint of the sun on an enemy's scope.</summary>
public sealed class FlareHint : Component
{
    public ParticleSystem star;
    public ParticleSystem halo;
    public float flareTime = 0.6f;

    public void StartFlare()
    {
        // The enemy may have fallen since the wave was set off.
        if (GetInParent<DamageManager>() is { m_isDead: true })
            return;

        star.Play();
        halo.Play();
        After(flareTime, StopFlare);
    }

    public void StopFlare()
    {
        star.Stop();
        halo.Stop();
    }

    public void SetFlareTime(float seconds) => star.StartLifetime = halo.StartLifetime = flareTime = seconds;

    protected override void OnStart() => SetFlareTime(FlareHintManager.Instance.flareTime);
}
