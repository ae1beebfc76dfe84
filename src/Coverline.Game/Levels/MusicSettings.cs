namespace Coverline.Levels;

/// <summary>Plays the audio source on its object from the moment the level starts.</summary>
public sealed class MusicSettings : Component
{
    public AudioSource? audioData;

    public void PlayMusic() => audioData?.Play();

    public void StopMusic() => audioData?.Stop();

    protected override void OnStart()
    {
        audioData ??= Owner.Get<AudioSource>();
        PlayMusic();
    }
}
