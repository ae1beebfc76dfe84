namespace Coverline.Content.Sound;

/// <summary>
/// A signal that is asked for one sample after another, from time 0 on. Sources and filters keep state, so a wave plays once.
/// Times are in seconds and pitches in hertz.
/// </summary>
public sealed class Wave(Func<float, float> sample)
{
    public const int Rate = 32000;

    private const float Step = 1f / Rate;

    public float this[float time] => sample(time);

    public static implicit operator Wave(float constant) => new(_ => constant);

    public static Wave operator +(Wave a, Wave b) => new(t => a[t] + b[t]);

    public static Wave operator *(Wave a, Wave b) => new(t => a[t] * b[t]);

    public static Wave Sine(Wave pitch) => Oscillator(pitch, static phase => MathF.Sin(phase * MathF.Tau));

    public static Wave Triangle(Wave pitch) => Oscillator(pitch, static phase => 4 * Math.Abs(phase - 0.5f) - 1);

    public static Wave Saw(Wave pitch) => Oscillator(pitch, static phase => 2 * phase - 1);

    public static Wave Square(Wave pitch) => Oscillator(pitch, static phase => phase < 0.5f ? 1 : -1);

    public static Wave Noise(int seed = 1)
    {
        var random = new RandomSequence(seed);
        return new Wave(_ => random.Range(-1f, 1f));
    }

    /// <summary>Sparse random ticks, so many a second: embers, gravel, splinters.</summary>
    public static Wave Crackle(float perSecond, int seed = 1)
    {
        var random = new RandomSequence(seed);
        return new Wave(_ => random.Chance(perSecond * Step) ? random.Range(-8f, 8f) : 0);
    }

    /// <summary>Struck metal, glass or wood: partials at these ratios, each higher one weaker and shorter.</summary>
    public static Wave Ring(float pitch, float seconds, params float[] ratios) =>
        ratios.Select((ratio, i) => Sine(pitch * ratio).Decay(seconds / (1 + i * 0.6f)) * (1f / (1 + i)))
            .Aggregate((a, b) => a + b);

    /// <summary>A pitch or cut-off that slides from one value to another and stays there.</summary>
    public static Wave Glide(float from, float to, float seconds) =>
        new(t => from * MathF.Pow(to / from, Math.Min(1, t / seconds)));

    /// <summary>A value that swings about its middle by a share of it.</summary>
    public static Wave Wobble(float middle, float share, float perSecond) =>
        new(t => middle * (1 + share * MathF.Sin(t * perSecond * MathF.Tau)));

    /// <summary>Dies away to a thousandth in that time.</summary>
    public Wave Decay(float seconds) => new(t => this[t] * MathF.Exp(-6.9f * t / seconds));

    public Wave Swell(float seconds) => new(t => this[t] * Maths.SmoothStep(0, 1, t / seconds));

    /// <summary>Holds until a time, then fades out.</summary>
    public Wave Until(float time, float release) => new(t => this[t] * Maths.SmoothStep(1, 0, (t - time) / release));

    public Wave After(float delay) => new(t => t < delay ? 0 : this[t - delay]);

    public Wave Drive(float gain) => new(t => MathF.Tanh(this[t] * gain));

    public Wave LowPass(Wave cutOff) => Filter(cutOff, 0.7f, static (low, _, _) => low);

    public Wave HighPass(Wave cutOff) => Filter(cutOff, 0.7f, static (_, _, high) => high);

    public Wave BandPass(Wave centre, float sharpness = 2) =>
        Filter(centre, sharpness, (_, band, _) => band / MathF.Sqrt(sharpness));

    private static Wave Oscillator(Wave pitch, Func<float, float> shape)
    {
        var phase = 0f;
        return new Wave(t => shape(phase = (phase + pitch[t] * Step) % 1));
    }

    /// <summary>A state-variable filter, which stays stable while its cut-off moves.</summary>
    private Wave Filter(Wave cutOff, float resonance, Func<float, float, float, float> output)
    {
        float first = 0, second = 0;
        return new Wave(t =>
        {
            var gain = MathF.Tan(MathF.PI * Math.Min(cutOff[t] * Step, 0.45f));
            var high = (this[t] - (1 / resonance + gain) * first - second) / (1 + gain / resonance + gain * gain);
            var band = gain * high + first;
            var low = gain * band + second;
            (first, second) = (band + gain * high, low + gain * band);
            return output(low, band, high);
        });
    }
}
