namespace Coverline.Hints;

/// <summary>The thrown can: it clatters where it first lands, and every enemy turns on the noise.</summary>
public sealed class CanHint : Component
{
    private const float AlertSeconds = 5;

    public AudioSource audioSource;
    public ParticleSystem ripples;

    private bool isActivated;

    protected override void OnStart() => AudioManager.Instance.Register(audioSource);

    protected override void OnDestroy() => AudioManager.Instance.OrNull()?.Unregister(audioSource);

    protected override void OnCollisionEnter(Collision collision)
    {
        if (isActivated)
            return;

        isActivated = true;
        audioSource.Play();
        ripples.Play();
        EnemyManager.Instance.AlertEnemies(Transform, AlertSeconds);
    }
}
