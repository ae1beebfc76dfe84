/*
 * On start this hands the music over to its own looping source. A routine then waits one real
 * second, begins a four-second fade of the level's music, starts the concert and, 0.6 seconds
 * later, enables the drummer's animator. Destruction unregisters the source and resumes the music.
 */
namespace Coverline.Levels;

/// <summary>Plays a concert in place of the level's music, and brings the drummer in with it.</summary>
public sealed class ConcertMusicPlayer : Component
{
    private const float OpeningDelay = 1;
    private const float MusicFade = 4;
    private const float DrummerDelay = 0.6f;

    public AudioSource audioSource;
    public Animator? drummerAnimator;

    protected override void OnStart()
    {
        audioSource.Loop = true;
        AudioManager.Instance.GiveWayTo(audioSource);
        StartRoutine(Perform());
    }

    protected override void OnDestroy()
    {
        // The audio manager may already be gone when everything is torn down together, and then
        // there is nothing to hand back.
        if (AudioManager.Instance.OrNull() is not { } audio)
            return;

        audio.Unregister(audioSource);
        audio.ResumeMusic();
    }

    private IEnumerator<Wait> Perform()
    {
        yield return Wait.RealSeconds(OpeningDelay);
        AudioManager.Instance.StopMusic(MusicFade);
        AudioManager.Instance.Play(audioSource);
        yield return Wait.RealSeconds(DrummerDelay);
        drummerAnimator?.Enabled = true;
    }
}
