namespace Coverline.Shooting;

/// <summary>Plays the sound and effect of a shot striking a surface.</summary>
public sealed class BulletHitFXManager : Kestrum.SingletonBehaviour<BulletHitFXManager>
{
    private const int SourceCount = 5;
    private const float PitchSpread = 0.05f;
    private const float EffectSeconds = 5;

    public Dictionary<BulletHitFXType, BulletHitFX> FXList = [];

    private readonly List<AudioSource> sourceList = [];
    private int sourceIndex;

    /// <param name="direction">The surface's normal. The effect's up axis is turned against it, into the surface.</param>
    public void Play(BulletHitFXType type, Vector3 position, Vector3 direction, float volume)
    {
        if (!FXList.TryGetValue(type, out var impact))
            return;

        if (impact.audioClip is { } clip)
            PlaySound(clip, volume);
        if (impact.particle?.Clone(position, Quaternion.FromTo(Vector3.Up, -direction)) is not { } effect)
            return;

        effect.Get<ParticleSystem>()?.Play();
        effect.Destroy(EffectSeconds);
    }

    protected override void OnStart()
    {
        for (var i = 0; i < SourceCount; i++)
            sourceList.Add(Owner.Add(new AudioSource { PlayOnAwake = false }));
        sourceList.ForEach(AudioManager.Instance.Register);
    }

    private void PlaySound(AudioClip clip, float volume)
    {
        var source = sourceList[sourceIndex];
        (source.Clip, source.Volume, source.Pitch) = (clip, volume, Rng.Range(1 - PitchSpread, 1 + PitchSpread));
        AudioManager.Instance.Play(source);
        sourceIndex = (sourceIndex + 1) % sourceList.Count;
    }
}

/// <summary>The impact of a shot on one kind of surface.</summary>
public sealed record BulletHitFX(AudioClip? audioClip, SceneObject? particle);
