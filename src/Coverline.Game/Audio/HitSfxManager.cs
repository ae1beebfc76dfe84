namespace Managers;

/// <summary>Plays the sound of a hit, a shot or a footstep at the place where it happens.</summary>
public sealed class HitSfxManager : Utilities.SingletonBehaviour<HitSfxManager>
{
    private const float Earshot = 80;

    public List<SoundInfos> sounds = [];
    public AudioClip? dummyClip;

    /// <summary>Set between levels.</summary>
    public bool muted;

    public void RequestSound(HitObjectType type, Vector3 hitpoint, float volume, float delay = 0)
    {
        if (muted || AudioManager.Instance.Muted)
            return;

        var clips = sounds.Find(entry => entry.ObjectType == type)?.Clip;
        if ((clips is [_, ..] ? Rng.Pick(clips) : dummyClip) is { } clip)
            After(delay, () => PlayClip(clip, hitpoint, volume));
    }

    /// <summary>Plays a clip at a random pitch on an object of its own, which goes when the clip has ended.</summary>
    public void PlayClip(AudioClip clip, Vector3 hitpoint, float volume)
    {
        var pitch = Rng.Range(0.7f, 1.1f);
        var sound = new SceneObject("HitSound") { Transform = { Position = hitpoint } };
        sound.Add(new AudioSource
        {
            Clip = clip,
            Volume = volume,
            Pitch = pitch,
            SpatialBlend = 1,
            MinDistance = 0,
            MaxDistance = Earshot,
        });
        sound.Destroy(clip.Length / pitch);
    }
}

/// <summary>The clips of one kind of hit.</summary>
public sealed record SoundInfos(HitObjectType ObjectType, List<AudioClip> Clip);
