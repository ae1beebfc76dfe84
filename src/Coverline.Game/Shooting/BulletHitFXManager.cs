namespace Coverline.Shooting;

/// <summary>Plays the sound and effect of an enemy's shot striking a surface.</summary>
public sealed class BulletHitFXManager : Kestrum.SingletonBehaviour<BulletHitFXManager>
{
    public Dictionary<BulletHitFXType, BulletHitFX> FXList = [];

    public void Play(BulletHitFXType type, Vector3 position, Vector3 direction, float volume) { } // TODO
}

/// <summary>The impact of enemy fire on one kind of surface.</summary>
public sealed record BulletHitFX(AudioClip? audioClip, SceneObject? particle);
