namespace Coverline.Shooting;

/// <summary>The charge that the carrier of a remote bomb sets off.</summary>
public sealed class C4Detonator : Component
{
    public AudioSource explosionAudio;

    /// <summary>Its first child is the explosion.</summary>
    public Transform ExplosionParticleParent;
    public SceneObject Glow;

    public static C4Detonator? Instance { get; private set; }

    public bool isExploded { get; private set; }

    public void Explode()
    {
        if (isExploded)
            return;

        isExploded = true;
        Get<MeshRenderer>()?.Enabled = false;
        Glow.SetActive(false);
        ExplosionParticleParent.Rotation = Quaternion.Identity;
        ExplosionParticleParent.Child(0).Get<ParticleSystem>()?.Play();
        if (!AudioManager.Instance.Muted)
            explosionAudio.Play();
    }

    protected override void OnCreate() => Instance = this;

    // The charge belongs to its level, which the static would otherwise keep alive after it is gone.
    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    protected override void OnUpdate()
    {
        if (Glow.ActiveSelf)
            Glow.Transform.LookAt(CameraManager.Instance.MainCamera.Transform);
        if (Application.IsDebug && Input.KeyPressed(Key.Q))
            Explode();
    }
}
