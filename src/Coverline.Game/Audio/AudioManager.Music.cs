namespace Managers;

public sealed partial class AudioManager
{
    /// <summary>The musical theme of a level.</summary>
    public enum LevelMusic { Nature, Graveyard, Hall, Snow, Pirate, City, OldTown }

    /// <summary>The clips of one theme.</summary>
    public sealed record LevelMusicList(List<AudioClip> clips);

    public Dictionary<LevelMusic, LevelMusicList> DefaultMusics = [];
    public Dictionary<LevelMusic, LevelMusicList> AlertMusics = [];
    public List<AudioClip> MenuMusics = [];

    public bool MusicMuted { get => !PlayerData.MusicEnabled; set => PlayerData.MusicEnabled = !value; } // TODO

    public void PlayMusic(float fadein, bool isAlertMusic) { } // TODO
    public void ChangeMusic(float mixTime, bool isAlertMusic) { } // TODO
    public void StopMusic(float fadeout) { } // TODO
    public void ResumeMusic() { } // TODO
    public void DoMusicPitch(float pitch, float time, Action? onComplete = null) { } // TODO
    public void SetMusicPitch(float pitch) { } // TODO
    public void PlayMenuMusic() { } // TODO
    public void StopMenuMusic() { } // TODO
}
