namespace Controller;

public sealed partial class PlayerController
{
    public ParticleSystem healParticle;
    public float particleLifeTime = 5;
    public bool PlayHurtSounds = true;
    public AudioSource HurtAudio;
    public List<AudioClip> HurtSounds = [];

    public int Health { get; set; } = 100;
    public bool dead { get; set; }

    public void OnHit(Transform? killer, int damage) { } // TODO
    public void UseMedKit() { } // TODO
    public void ExplodePlayer() { } // TODO
    public void RagdollBodiesIsKinematic(bool activate) { } // TODO
}
