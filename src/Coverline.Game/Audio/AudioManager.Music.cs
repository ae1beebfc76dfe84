namespace Managers;

public sealed partial class AudioManager
{
    /// <summary>The musical theme of a level.</summary>
    public enum LevelMusic { Nature, Graveyard, Hall, Snow, Pirate, City, OldTown }

    /// <summary>The clips of one theme.</summary>
    public sealed record LevelMusicList(List<AudioClip> clips);

    private const float SwitchedOnVolume = 0.4f;
    private const float AfterPauseVolume = 0.3f;
    private const float MenuVolume = 0.6f;
    private const float MenuFade = 3;
    public const float ShopVolume = 0.35f;

    public Dictionary<LevelMusic, LevelMusicList> DefaultMusics = [];
    public Dictionary<LevelMusic, LevelMusicList> AlertMusics = [];
    public List<AudioClip> MenuMusics = [];

    /// <summary>The shop screen's own music, if it has any.</summary>
    public AudioSource? shopMusicSource;

    private AudioSource[] musicSources;
    private AudioSource? menuMusicSource;
    private AudioSource? concertSource;
    private Tween? stopMusicTween;
    private int currentMusicSourceIndex;
    private bool alertMusicTriggered;

    public bool MusicMuted
    {
        get => !PlayerData.MusicEnabled;
        set
        {
            PlayerData.MusicEnabled = !value;
            SetMusicMuteStatus(value);
        }
    }

    /// <summary>The one of the two cross-fading sources that is now in front.</summary>
    public AudioSource Music => musicSources[currentMusicSourceIndex];

    public void MusicMuteStatusChanged(bool value) => MusicMuted = value;

    public void SetMusicMuteStatus(bool value)
    {
        Music.Volume = value ? 0 : SwitchedOnVolume;
        shopMusicSource.OrNull()?.Volume = value ? 0 : ShopVolume;
        foreach (var source in audioSources.Where(IsMusic))
            source.Mute = value || Muted;
    }

    public void PlayMusic(float fadein, bool isAlertMusic)
    {
        if (!TrySetMood(isAlertMusic))
            return;

        // Finishing a pending fade-out stops its source, which would otherwise play on under the new music.
        foreach (var source in musicSources)
            Tween.KillAll(source, complete: true);
        Start(Music, GetMusicClip(isAlertMusic), fadein < 0.01f ? 1 : 0);
        Fade(Music, 1, fadein);
        if (concertSource.Exists())
            Music.Stop();
        else if (!isAlertMusic)
            AlertMusics.GetValueOrDefault(Theme)?.clips.ForEach(clip => clip.Prepare());
    }

    public void ChangeMusic(float mixTime, bool isAlertMusic)
    {
        if (concertSource.Exists() || !TrySetMood(isAlertMusic))
            return;

        Fade(Music, 0, mixTime).OnComplete(Music.Stop);
        currentMusicSourceIndex = (currentMusicSourceIndex + 1) % musicSources.Length;
        Start(Music, GetMusicClip(isAlertMusic), volume: 0);
        Fade(Music, Muted ? 0 : 1, mixTime);
    }

    /// <summary>Makes a band's source the level's music for as long as it exists, so that no other starts over it.</summary>
    public void GiveWayTo(AudioSource concert)
    {
        concertSource = concert;
        Register(concert);
        concert.Mute |= MusicMuted;
    }

    private void ForgetDestroyedConcert()
    {
        if (concertSource is { IsDestroyed: true })
            concertSource = null;
    }

    public void StopMusic(float fadeout)
    {
        alertMusicTriggered = false;
        stopMusicTween?.Complete();
        var (source, volume) = (Music, Music.Volume);
        stopMusicTween = Fade(source, 0, fadeout).OnComplete(() =>
        {
            source.Stop();
            source.Volume = volume;
        });
    }

    public void ResumeMusic()
    {
        stopMusicTween?.Complete();
        var volume = Music.Volume;
        Start(Music, Music.Clip, volume: 0);
        stopMusicTween = Fade(Music, volume, 4).RealTime(false);
    }

    public void DoMusicPitch(float pitch, float time, Action? onComplete = null)
    {
        var source = Music;
        Tween.KillAll(source, complete: true);
        Tween.To(source.Pitch, pitch, time, value => source.Pitch = value).For(source).RealTime().OnComplete(onComplete);
    }

    public void SetMusicPitch(float pitch) => Music.Pitch = pitch;

    public void GameSounds(int index) => Start(Music, _gameLevelSounds.ElementAtOrDefault(index), Music.Volume);

    public void PlayMenuMusic()
    {
        // A concert brings the level's music back as it goes, which must not play on under the menu's.
        stopMusicTween?.Kill();
        StopMusic(MenuFade);

        menuMusicSource ??= AddLoopingSource();
        Tween.KillAll(menuMusicSource);
        Start(menuMusicSource, MenuMusics.Count > 0 ? Rng.Pick(MenuMusics) : null, MenuVolume);
    }

    public void StopMenuMusic()
    {
        if (menuMusicSource is not null)
            Fade(menuMusicSource, 0, MenuFade);
    }

    private static LevelMusic Theme => LevelManager.Instance.CurrentDefinition.Music;

    private static Tween Fade(AudioSource source, float volume, float seconds) =>
        Tween.To(() => source.Volume, value => source.Volume = value, volume, seconds).For(source).RealTime();

    private bool IsMusic(AudioSource source) =>
        source == menuMusicSource || source == shopMusicSource || source == concertSource || musicSources.Contains(source);

    /// <summary>Music that is switched off is muted, not just turned down, so that no start or fade can bring it back.</summary>
    private bool IsSilencedMusic(AudioSource source) => MusicMuted && IsMusic(source);

    private AudioSource AddLoopingSource()
    {
        var source = Owner.Add(new AudioSource { PlayOnAwake = false, Loop = true });
        Register(source);
        return source;
    }

    private void Start(AudioSource source, AudioClip? clip, float volume)
    {
        (source.Clip, source.Volume) = (clip, volume);
        source.Mute |= MusicMuted;
        source.Play();
    }

    /// <summary>False when the alert music is asked for and is already playing.</summary>
    private bool TrySetMood(bool isAlertMusic)
    {
        if (isAlertMusic && alertMusicTriggered)
            return false;

        alertMusicTriggered = isAlertMusic;
        return true;
    }

    /// <summary>One of the level's theme, or failing that the first clip of any theme.</summary>
    private AudioClip? GetMusicClip(bool isAlertMusic)
    {
        var table = isAlertMusic ? AlertMusics : DefaultMusics;
        var clips = table.GetValueOrDefault(Theme)?.clips is [_, ..] own
            ? own
            : [.. table.Values.SelectMany(theme => theme.clips.Take(1))];
        return clips.Count > 0 ? Rng.Pick(clips) : null;
    }

    /// <summary>The music sinks while a popup is open and rises again after it, a step each frame.</summary>
    private IEnumerator<Wait> FadeMusic(AudioSource source, bool mute) =>
        source.Volume > 0 ? Sink(source, mute) : Rise(source, mute);

    private IEnumerator<Wait> Sink(AudioSource source, bool mute)
    {
        do
        {
            yield return Wait.Frame;
            var isSilent = MusicMuted || source.Volume < 0.01f;
            source.Volume = isSilent ? 0 : UIManager.Instance.AnyPopupActive ? source.Volume - 0.02f : AfterPauseVolume;
        }
        while (source.Volume > 0 && UIManager.Instance.AnyPopupActive);

        source.Mute = mute || MusicMuted;
    }

    private IEnumerator<Wait> Rise(AudioSource source, bool mute)
    {
        if (UIManager.Instance.AnyPopupActive)
            yield break;

        source.Mute = mute;
        while (source.Volume < AfterPauseVolume)
        {
            yield return Wait.Frame;
            if (UIManager.Instance.AnyPopupActive)
            {
                source.Volume = 0;
                yield break;
            }

            source.Volume = source.Volume > 0.23f ? AfterPauseVolume : source.Volume + 0.018f;
        }
    }
}
