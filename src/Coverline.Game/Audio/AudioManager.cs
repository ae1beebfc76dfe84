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

    public bool Muted { get => !PlayerData.SoundEnabled; set => PlayerData.SoundEnabled = !value; } // TODO

    public void SetMuteStatus(bool value) { } // TODO
    public void Register(AudioSource source) { } // TODO
    public void Unregister(AudioSource source) { } // TODO
    public void Play(AudioSource source) { } // TODO
    public void Stop(AudioSource source) { } // TODO
    public List<AudioClip> ObjectTypeSoundSelect(ButtonType type) => dummyClip; // TODO
    public void ButtonClick(AudioClip clip) { } // TODO
    public void ExplosionSound(int index) { } // TODO
    public void ImpactShotSound(AudioClip clip) { } // TODO
    public void VisionSound() { } // TODO
    public void AlertSound() { } // TODO
}
