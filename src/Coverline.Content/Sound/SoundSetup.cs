/*
 * Connects the sound catalogues to the components that play them. Build adds the audio, hit and
 * object managers, fills them with clips and then starts a routine that prepares the effects.
 * Effects gathers its clips by reflection, so a public static property added to one of its four
 * catalogues is picked up without a change here.
 */
using Coverline.Content.Places;
using static Managers.AudioManager;

namespace Coverline.Content.Sound;

/// <summary>Hands the game's sounds to the managers that play them.</summary>
public static class SoundSetup
{
    /// <summary>Every clip of the game.</summary>
    public static IEnumerable<AudioClip> AllClips => Effects
        .Concat(ClipsOf(typeof(Music)))
        .Concat(
            Enum.GetValues<LocationName>().SelectMany(location => new[] { Ambience.Calm(location), Ambience.Tense(location) }));

    /// <summary>
    /// Impacts reuses some clips of Sounds, and Distinct keeps those from being listed and prepared
    /// twice. Music and ambience are not among the clips made ahead.
    /// </summary>
    private static IEnumerable<AudioClip> Effects =>
        new[] { typeof(Clicks), typeof(Impacts), typeof(Sounds), typeof(Cries) }.SelectMany(ClipsOf).Distinct();

    public static void Build(SceneObject managers)
    {
        var click = Clicks.ByType[ButtonType.DefaultButton];
        var thud = Impacts.ByType[HitObjectType.Default];
        // The two audio sources are added while the initialiser runs, so they are on the object
        // before the AudioManager itself.
        managers.Add(new AudioManager
        {
            _uiAudioSource = managers.Add(new AudioSource { PlayOnAwake = false }),
            _alertAuidoSource = managers.Add(new AudioSource { PlayOnAwake = false }),
            alertSound = Sounds.Alarm,
            _visionSFX = Sounds.NightVision,
            _bulletFlySFX = Sounds.BulletFly,
            _explosionAudios = [.. Sounds.Explosions],
            _buttonAudios = [click],
            _clickAudios = [.. Clicks.ByType.Values],
            _gameLevelSounds = [.. Music.Calm.Values],
            buttonSounds = [Clicks.ByType.ToDictionary()],
            dummyClip = [click],
            DefaultMusics = Playlists(Music.Calm),
            AlertMusics = Playlists(Music.Alert),
            MenuMusics = [Music.Menu],
        });
        managers.Add(new HitSfxManager
        {
            sounds = [.. Impacts.ByType.Select(hit => new SoundInfos(hit.Key, [hit.Value]))],
            dummyClip = thud,
        });

        var lookUp = managers.GetOrAdd<HitObjectManager>();
        (lookUp.hitSound, lookUp.dummyClip) = ([Impacts.ByType.ToDictionary()], [thud]);
        Routine.Start(PrepareEffects());
    }

    /// <summary>An effect must sound the moment it is asked for, so each is made ahead, one a frame.</summary>
    private static IEnumerator<Wait> PrepareEffects()
    {
        foreach (var clip in Effects)
        {
            clip.Prepare();
            yield return Wait.Frame;
        }
    }

    private static Dictionary<LevelMusic, LevelMusicList> Playlists(IReadOnlyDictionary<LevelMusic, AudioClip> themes) =>
        themes.ToDictionary(theme => theme.Key, theme => new LevelMusicList([theme.Value]));

    /// <summary>
    /// Properties may hold a clip, a dictionary of clips or a list of them. The dictionary case
    /// must come before the last one, whose cast would throw on a dictionary, as it does on any
    /// other type.
    /// </summary>
    private static IEnumerable<AudioClip> ClipsOf(Type catalogue) =>
        catalogue.GetProperties().SelectMany(entry => entry.GetValue(null) switch
    {
        AudioClip clip => [clip],
        System.Collections.IDictionary table => table.Values.Cast<AudioClip>(),
        var list => (IEnumerable<AudioClip>)list!,
    });
}
