namespace Coverline.Shooting;

/// <summary>The charge that the carrier of a remote bomb sets off.</summary>
public sealed class C4Detonator : Component
{
    public AudioSource explosionAudio;
    public Transform ExplosionParticleParent;
    public SceneObject Glow;

    public static C4Detonator? Instance { get; private set; }

    public void Explode() { } // TODO
}
