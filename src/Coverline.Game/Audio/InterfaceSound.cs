namespace Managers;

/// <summary>For a screen's own sources, which stay out of the audio manager so that a pause does not mute them.</summary>
public static class InterfaceSound
{
    public static void PlayUnlessMuted(this AudioSource source)
    {
        if (!AudioManager.Instance.Muted)
            source.Play();
    }
}
