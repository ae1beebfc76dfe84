namespace Coverline.Engine;

/// <summary>Reads one clip into the mix at a speed and a gain that the game may change at any time.</summary>
internal sealed class MixerChannel(AudioClip clip, Vector2 startGain)
{
    /// <summary>How far the gain can move in one output frame. A full swing takes about 6 ms, too slow to click.</summary>
    private const float GainStep = 1f / 256;

    private readonly float[] samples = clip.Samples;
    private Vector2 gain = startGain;
    private double cursor;

    public Vector2 Gain { get; set; }
    public float Speed { get; set; }
    public bool Loops { get; set; }

    /// <summary>The channel fades out and then ends.</summary>
    public bool IsStopping { get; set; }

    public bool HasEnded { get; private set; }

    public void AddTo(Span<Vector2> output)
    {
        var length = samples.Length / clip.Channels;
        var stride = (double)Speed * clip.SampleRate / Mixer.SampleRate;
        var goal = IsStopping ? Vector2.Zero : Gain;
        for (var i = 0; i < output.Length && length > 0; i++, cursor += stride)
        {
            if (cursor >= length && !Loops)
                break;
            if (cursor >= length)
                cursor %= length;

            var frame = (int)cursor;
            var next = frame + 1 < length ? frame + 1 : Loops ? 0 : frame;
            gain += Vector2.Clamp(goal - gain, new Vector2(-GainStep), new Vector2(GainStep));
            output[i] += Vector2.Lerp(Frame(frame), Frame(next), (float)(cursor - frame)) * gain;
        }

        HasEnded = length == 0 || (cursor >= length && !Loops) || (IsStopping && gain.LengthSquared() < 1e-8f);
    }

    private Vector2 Frame(int index) =>
        clip.Channels == 1 ? new Vector2(samples[index]) : new Vector2(samples[2 * index], samples[2 * index + 1]);
}
