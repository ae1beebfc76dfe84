/*
 * Plays the current level's ambient sound and screams. SetLevelSounds takes both sources from the
 * level and registers them once the overlay has lifted, and UnregisterLevelSounds stops and gives
 * them back on removal. A level may lack either source, and the calls for it then do nothing.
 */
namespace Managers;

public sealed partial class LevelManager
{
    private const float NoMoreScreams = -1;

    private AudioSource? ambientAudioSource;
    private AudioSource? screamAudioSource;
    private bool canScream = true;

    public AmbientSoundState ambientSoundState { get; private set; }

    public void PlayAmbientSound()
    {
        if (!ambientAudioSource.Exists())
            return;

        AudioManager.Instance.Play(ambientAudioSource);
        ambientAudioSource.Mute = AudioManager.Instance.Muted;
    }

    public void StopAmbientSound() => Silence(ambientAudioSource);

    public void ChangeAmbientSound(AmbientSoundState state)
    {
        if (!ambientAudioSource.Exists())
            return;

        // Not reached without an ambient source, so the state then stays as it was.
        ambientSoundState = state;
        // Only the clip is swapped; starting it is left to PlayAmbientSound. Any state other than
        // Action gets the starting clip.
        ambientAudioSource.Clip =
            state == AmbientSoundState.Action ? CurrentLevel.actionAmbientAudioClip : CurrentLevel.startingAmbientAudioClip;
    }

    public void PlayRandomScreamSound()
    {
        if (!canScream || !screamAudioSource.Exists() || CurrentLevel.screamAudioClips.Length == 0)
            return;

        canScream = false;
        screamAudioSource.Clip = Rng.Pick(CurrentLevel.screamAudioClips);
        AudioManager.Instance.Play(screamAudioSource);
        // The wait counts from the start of the scream, not its end, and belongs to the level, so
        // it cannot fire after the level is destroyed. With -1 nothing is scheduled, and screams
        // stay blocked until the next load or a call to SetScreamReady.
        if (CurrentLevel.screamCooldown != NoMoreScreams)
            CurrentLevel.After(CurrentLevel.screamCooldown, SetScreamReady);
    }

    public void SetScreamReady() => canScream = true;

    public void StopScreamSound() => Silence(screamAudioSource);

    private void SetLevelSounds()
    {
        (ambientAudioSource, screamAudioSource) = (CurrentLevel.ambientAudioSource, CurrentLevel.screamAudioSource);
        foreach (var source in LevelSources())
            AudioManager.Instance.Register(source);
        ambientSoundState = AmbientSoundState.Start;
    }

    private void UnregisterLevelSounds()
    {
        foreach (var source in LevelSources())
        {
            Silence(source);
            AudioManager.Instance.Unregister(source);
        }
    }

    private IEnumerable<AudioSource> LevelSources() =>
        new[] { ambientAudioSource.OrNull(), screamAudioSource.OrNull() }.OfType<AudioSource>();

    private static void Silence(AudioSource? source)
    {
        if (source.Exists())
            AudioManager.Instance.Stop(source);
    }
}
