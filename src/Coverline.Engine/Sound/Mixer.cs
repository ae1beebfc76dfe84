namespace Coverline.Engine;

/// <summary>
/// Adds up the sounding clips into one stereo stream. The game steers it once a frame; the device's own thread
/// draws samples from it, so a slow frame never makes the sound stutter.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    private const int MostChannels = 48;
    private const float Ceiling = 0.98f;

    /// <summary>The limiter lets go over about a quarter of a second.</summary>
    private const float Release = 4f / SampleRate;

    private readonly Lock gate = new();
    private readonly List<MixerChannel> channels = new(MostChannels);
    private float limiterGain = 1;

    /// <summary>Fills a buffer with the next frames, left in X and right in Y. Safe to call from any thread.</summary>
    public void Read(Span<Vector2> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (var channel in channels)
                channel.AddTo(output);
            channels.RemoveAll(static channel => channel.HasEnded);
            Limit(output);
        }
    }

    internal void Follow(List<Voice> voices, AudioListener? listener)
    {
        lock (gate)
        {
            foreach (var voice in voices)
                Follow(voice, listener);
        }
    }

    private void Follow(Voice voice, AudioListener? listener)
    {
        if (voice.IsStopped)
        {
            voice.Channel?.IsStopping = true;
            return;
        }

        var gain = voice.Source.GainFor(listener) * voice.Volume;
        if (voice.Channel is null && voice.Clip.IsReady && channels.Count < MostChannels)
        {
            voice.Channel = new MixerChannel(voice.Clip, gain);
            channels.Add(voice.Channel);
        }

        if (voice.Channel is { } channel)
            (channel.Gain, channel.Speed, channel.Loops) = (gain, voice.Speed, voice.Loops);
    }

    /// <summary>Turns a pile of loud sounds down as a whole instead of letting it clip.</summary>
    private void Limit(Span<Vector2> output)
    {
        foreach (ref var frame in output)
        {
            var peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            limiterGain = MathF.Min(limiterGain + Release, 1);
            if (peak * limiterGain > Ceiling)
                limiterGain = Ceiling / peak;
            frame *= limiterGain;
        }
    }
}
