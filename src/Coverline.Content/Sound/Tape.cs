namespace Coverline.Content.Sound;

/// <summary>
/// Where waves are mixed into a clip. On a looped tape what runs past the end comes round again, so there is no seam.
/// </summary>
public sealed class Tape(float seconds, bool isLooped)
{
    private const float EdgeFade = 0.004f;

    private static readonly float[] ReflectionTimes = [0.0297f, 0.0371f, 0.0411f, 0.0437f, 0.0713f, 0.0971f];

    private readonly float[] samples = new float[(int)(seconds * Wave.Rate)];

    public float Seconds => seconds;

    /// <summary>A sound that plays once.</summary>
    /// <param name="room">How much of it echoes back, from 0 to 1.</param>
    public static AudioClip Effect(string name, float seconds, Func<Wave> recipe, float peak = 0.9f, float room = 0) =>
        Clip(name, seconds, isLooped: false, peak, room, tape => tape.Add(0, Render(recipe(), seconds)));

    public static AudioClip Loop(string name, float seconds, float peak, float room, Action<Tape> record) =>
        Clip(name, seconds, isLooped: true, peak, room, record);

    /// <summary>A wave's samples, with the end faded so that it cannot click.</summary>
    public static float[] Render(Wave wave, float seconds)
    {
        var faded = wave.Until(seconds - EdgeFade, EdgeFade);
        var rendered = new float[(int)(seconds * Wave.Rate)];
        for (var i = 0; i < rendered.Length; i++)
            rendered[i] = faded[i / (float)Wave.Rate];
        return rendered;
    }

    public void Add(float time, float[] sound, float gain = 1)
    {
        var start = (int)(time * Wave.Rate);
        var count = isLooped ? sound.Length : Math.Min(sound.Length, samples.Length - start);
        for (var i = 0; i < count; i++)
            samples[(start + i) % samples.Length] += sound[i] * gain;
    }

    /// <summary>A steady sound all the way round, its end blended into its beginning.</summary>
    public void Bed(Wave wave)
    {
        var overlap = Math.Min(1, seconds / 4);
        var blend = new Wave(t => MathF.Sqrt(Maths.Clamp01(Math.Min(t, seconds + overlap - t) / overlap)));
        Add(0, Render(wave * blend, seconds + overlap));
    }

    /// <summary>A short sound at so many uneven moments, never twice alike.</summary>
    public void Scatter(int count, float length, Func<RandomSequence, Wave> make)
    {
        var random = new RandomSequence(count * 31 + (int)(length * 1000));
        for (var i = 0; i < count; i++)
            Add((i + random.Range(0.1f, 0.9f)) * seconds / count, Render(make(random), length), random.Range(0.4f, 1));
    }

    private static AudioClip Clip(string name, float seconds, bool isLooped, float peak, float room, Action<Tape> record) =>
        new(name, seconds, () =>
    {
        var tape = new Tape(seconds, isLooped);
        record(tape);
        return tape.Master(peak, room);
    }, sampleRate: Wave.Rate);

    private float[] Master(float peak, float room)
    {
        if (room > 0)
            Reverberate(room);
        if (!isLooped)
            FadeOut(Math.Min(0.3f, seconds / 5));

        var gain = peak / samples.Max(Math.Abs);
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= gain;
        return samples;
    }

    private void FadeOut(float length)
    {
        var count = (int)(length * Wave.Rate);
        for (var i = 0; i < count; i++)
            samples[^(i + 1)] *= i / (float)count;
    }

    /// <summary>
    /// Parallel damped echoes. A loop starts a little before its end, so that the tail is already sounding at its start.
    /// </summary>
    private void Reverberate(float room)
    {
        var dry = (float[])samples.Clone();
        var runUp = isLooped ? Math.Min(dry.Length, 3 * Wave.Rate) : 0;
        foreach (var time in ReflectionTimes)
        {
            var line = new float[(int)(time * Wave.Rate)];
            var feedback = MathF.Pow(0.001f, time / 1.6f);
            var damped = 0f;
            for (var i = -runUp; i < dry.Length; i++)
            {
                ref var slot = ref line[(i + runUp) % line.Length];
                damped += (slot - damped) * 0.4f;
                slot = dry[(i + dry.Length) % dry.Length] + damped * feedback;
                if (i >= 0)
                    samples[i] += damped * room / ReflectionTimes.Length;
            }
        }
    }
}
