namespace Managers;

/// <summary>Plays the music and the interface sounds, and mutes every registered source together.</summary>
public sealed partial class AudioManager : Utilities.SingletonBehaviour<AudioManager>
{
    public enum ButtonType
    {
        DefaultButton,
        OpenButton,
        CloseButton,
        CategoryChangeButton,
        ScrollButton,
        PurchaseButton,
        CollectButton,
        RewardVideoButton,
        LockButton,
    }

    /// <summary>The index at which <see cref="ButtonClick(int)"/> picks a clip at random.</summary>
    public const int AnyClick = 100;

    public AudioSource _uiAudioSource;
    public AudioSource _alertAuidoSource;
    public AudioClip alertSound;
    public AudioClip _visionSFX;
    public AudioClip _bulletFlySFX;
    public AudioClip[] _buttonAudios = [];
    public AudioClip[] _clickAudios = [];
    public AudioClip[] _gameLevelSounds = [];
    public AudioClip[] _explosionAudios = [];
    public List<Dictionary<ButtonType, AudioClip>> buttonSounds = [];
    public List<AudioClip> dummyClip = [];

    private readonly List<AudioSource> audioSources = [];
    private readonly List<AudioClip> dummyClipList = [];

    public bool Muted
    {
        get => !PlayerData.SoundEnabled;
        set
        {
            PlayerData.SoundEnabled = !value;
            SetMuteStatus(value);
        }
    }

    public void MuteStatusChanged(bool value) => Muted = value;

    /// <summary>Mutes or unmutes all that is registered. The interface stays audible in a pause, and the music fades.</summary>
    public void SetMuteStatus(bool value)
    {
        audioSources.RemoveAll(static source => source.IsDestroyed);
        foreach (var source in audioSources)
        {
            if (source == Music && !Muted && !MusicMuted)
                StartRoutine(FadeMusic(source, value));
            else
                source.Mute = source == _uiAudioSource ? Muted : value || IsSilencedMusic(source);
        }
    }

    public void Register(AudioSource source)
    {
        if (audioSources.Contains(source))
            return;

        audioSources.RemoveAll(static known => known.IsDestroyed);
        audioSources.Add(source);
        source.Mute = Muted;
    }

    public void Unregister(AudioSource source) => audioSources.Remove(source);

    /// <summary>Lets go of the sources that went with a removed level, and of all that they hang on.</summary>
    public void ForgetDestroyed()
    {
        audioSources.RemoveAll(static known => known.IsDestroyed);
        ForgetDestroyedConcert();
    }

    public void Play(AudioSource source)
    {
        Register(source);
        source.Play();
    }

    public void Stop(AudioSource source)
    {
        Register(source);
        source.Stop();
    }

    /// <summary>The clips of a kind of button, in a list that the next look-up reuses.</summary>
    public List<AudioClip> ObjectTypeSoundSelect(ButtonType type) => buttonSounds.Gather(type, dummyClipList, dummyClip);

    public void ButtonClick(AudioClip clip) => PlayOnInterface(clip);

    public void ButtonClick(int index) =>
        PlayOnInterface(index == AnyClick ? Rng.Pick(_buttonAudios) : _clickAudios.ElementAtOrDefault(index));

    public void ExplosionSound(int index) => PlayOnInterface(_explosionAudios.ElementAtOrDefault(index));

    public void ImpactShotSound(AudioClip clip) => PlayOnInterface(clip);

    public void VisionSound() => PlayOnInterface(_visionSFX);

    public void BulletFlySound() => PlayOnInterface(_bulletFlySFX);

    public void AlertSound()
    {
        _alertAuidoSource.Clip = alertSound;
        Play(_alertAuidoSource);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        musicSources = [AddLoopingSource(), AddLoopingSource()];
    }

    private void PlayOnInterface(AudioClip? clip)
    {
        if (!_uiAudioSource.Exists())
            return;

        Register(_uiAudioSource);
        _uiAudioSource.Mute = Muted;
        _uiAudioSource.PlayOneShot(clip);
    }
}
