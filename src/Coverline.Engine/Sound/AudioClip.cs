namespace Coverline.Engine;

/// <summary>
/// A sound as samples between -1 and 1, with two channels interleaved. Its length is known at once, but the recipe
/// runs only when the sound is about to be heard, and then on a worker thread.
/// </summary>
public sealed class AudioClip : Asset
{
    public const int DefaultSampleRate = 44100;

    private readonly Lazy<float[]> samples;
    private Task? preparation;

    public AudioClip(string name, float seconds, Func<float[]> recipe, int channels = 1, int sampleRate = DefaultSampleRate)
    {
        if (channels is not (1 or 2))
            throw new ArgumentOutOfRangeException(nameof(channels), "A clip is mono or stereo.");

        (Name, Length, Channels, SampleRate) = (name, seconds, channels, sampleRate);
        samples = new Lazy<float[]>(recipe);
    }

    public string Name { get; }

    /// <summary>Seconds, at a pitch of 1.</summary>
    public float Length { get; }

    public int Channels { get; }
    public int SampleRate { get; }
    public bool IsReady => samples.IsValueCreated;

    /// <summary>Runs the recipe here and now if it has not run yet, so this is not for use within a frame.</summary>
    public float[] Samples => samples.Value;

    /// <summary>Starts making the samples in the background, unless nothing could play them.</summary>
    public void Prepare()
    {
        if (Audio.Mixer is not null)
            preparation ??= Task.Run(() => Guarded.Call(() => _ = Samples));
    }
}
