namespace Coverline.Shooting;

/// <summary>The base of everything that reacts to being shot. It sits on the object of the collider that is struck.</summary>
public class AsBulletHiter : Component
{
    public bool ParticleSticky = true;
    public SceneObject? ParticleHit;
    public float ParticleLifeTime = 5;
    public SceneObject? DecayFX;
    public float DecayDuration = 5;
    public int Suffix;
    public List<AudioClip> Sounds = [];
    public SceneObject? RootObject;
    public bool HasAction = true;
    public float BaseActionDistance;

    public virtual void OnHit(RaycastHit hit, AsBullet bullet) { } // TODO

    /// <summary>Stops the projectile where it struck, or in the piece of armour that caught it.</summary>
    protected void ArrowHit(RaycastHit hit, AsBullet bullet, SceneObject? armored = null) { } // TODO

    protected void AddAudio(int index) { } // TODO
    protected void AddHitBoxAudio(AudioClip? clip) { } // TODO
}
