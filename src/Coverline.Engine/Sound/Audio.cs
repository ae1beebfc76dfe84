namespace Coverline.Engine;

/// <summary>Keeps track of everything that is sounding, with or without a device to play it on.</summary>
public static class Audio
{
    /// <summary>Set by a host that has a sound device. Without one, clips keep time but are never made.</summary>
    public static Mixer? Mixer { get; set; }

    private static List<Voice> Voices => field ??= [];

    internal static Voice Start(Voice voice)
    {
        Voices.Add(voice);
        voice.Clip.Prepare();
        return voice;
    }

    internal static bool IsSounding(AudioSource source)
    {
        foreach (var voice in Voices)
        {
            if (voice.Source == source && !voice.IsOver)
                return true;
        }

        return false;
    }

    internal static void Silence(AudioSource source)
    {
        foreach (var voice in Voices)
        {
            if (voice.Source == source)
                voice.Stop();
        }
    }

    /// <summary>
    /// Runs at the end of a frame, so a sound is first heard with the volume and place that the frame left it with.
    /// </summary>
    internal static void Update()
    {
        foreach (var voice in Voices)
            voice.Advance(Time.UnscaledDelta);
        Mixer?.Follow(Voices, AudioListener.Current);
        Voices.RemoveAll(static voice => voice.IsOver);
    }
}
