namespace Managers;

/// <summary>Plays the sound of a hit, a shot or a footstep at the place where it happens.</summary>
public sealed class HitSfxManager : Utilities.SingletonBehaviour<HitSfxManager>
{
    public List<SoundInfos> sounds = [];
    public AudioClip? dummyClip;

    /// <summary>Set between levels.</summary>
    public bool muted;

    public void RequestSound(HitObjectType type, Vector3 hitpoint, float volume, float delay = 0) { } // TODO
}

/// <summary>The clips of one kind of hit.</summary>
public sealed record SoundInfos(HitObjectType ObjectType, List<AudioClip> Clip);
