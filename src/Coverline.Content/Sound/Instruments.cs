/*
 * Defines the voices that Music passes to its tunes. The pitched methods fit the Instrument
 * delegate, and the drums take no arguments because their pitch and length are fixed. Each builds
 * a raw tone, filters it, shapes its start and then lets go with Until.
 */
using static Coverline.Content.Sound.Wave;

namespace Coverline.Content.Sound;

/// <summary>Plays one note of a pitch, held for so many seconds.</summary>
public delegate Wave Instrument(float pitch, float seconds);

/// <summary>The band.</summary>
public static class Instruments
{
    /// <summary>How long any note may go on sounding after it is let go.</summary>
    public const float Release = 0.8f;

    public static Wave Flute(float pitch, float seconds) =>
        (Sine(Vibrato(pitch)) + Sine(pitch * 2) * 0.18f + Noise().BandPass(pitch * 2, 5) * 0.2f).Swell(0.06f)
            .Until(seconds * 0.9f, 0.15f);

    public static Wave Reed(float pitch, float seconds) =>
        (Saw(pitch * 0.996f) + Square(pitch * 1.004f) * 0.6f).LowPass(pitch * 3.5f).Swell(0.03f)
            .Until(seconds * 0.85f, 0.08f) * 0.6f;

    public static Wave Horn(float pitch, float seconds) =>
        Saw(Vibrato(pitch)).LowPass(Glide(pitch, pitch * 3, 0.12f)).Swell(0.05f).Until(seconds * 0.9f, 0.15f) * 1.1f;

    /// <summary>
    /// Two saws slightly apart beat against each other and sound wider: at 440 they are 437.36 and
    /// 442.64, about five beats a second.
    /// </summary>
    public static Wave Synth(float pitch, float seconds) =>
        (Saw(pitch * 0.994f) + Saw(pitch * 1.006f)).LowPass(Glide(5000, pitch * 2, 0.35f)).Swell(0.005f)
            .Until(seconds * 0.8f, 0.1f) * 0.6f;

    public static Wave Bell(float pitch, float seconds) =>
        Ring(pitch, 2.2f, 1, 2, 4.07f, 5.4f).Swell(0.003f).Until(seconds, Release);

    /// <summary>
    /// The filter closes from 9 to 1.5 times the pitch, so the note starts bright and dulls like a
    /// plucked string.
    /// </summary>
    public static Wave Guitar(float pitch, float seconds) =>
        Saw(pitch).LowPass(Glide(pitch * 9, pitch * 1.5f, 0.25f)).Swell(0.003f).Decay(1.8f).Until(seconds, 0.4f) * 1.4f;

    public static Wave Keys(float pitch, float seconds) =>
        Ring(pitch, 2.6f, 1, 2, 3, 4).Swell(0.005f).Until(seconds, 0.3f) * 0.8f;

    /// <summary>
    /// The swell takes half a second, so shorter notes are let go before they reach full volume.
    /// </summary>
    public static Wave Strings(float pitch, float seconds) =>
        (Saw(pitch * 0.995f) + Saw(pitch * 1.005f)).LowPass(900).Swell(0.5f).Until(seconds, 0.6f) * 0.5f;

    public static Wave Bass(float pitch, float seconds) =>
        (Sine(pitch) + Saw(pitch).LowPass(Glide(900, 220, 0.2f)) * 0.7f).Swell(0.006f).Decay(4).Until(seconds * 0.85f, 0.06f);

    public static Wave Kick() => Sounds.Thump(80, 0.3f).Drive(1.5f);

    public static Wave Snare() => Noise().BandPass(2400, 0.6f).Decay(0.2f) * 0.8f + Sounds.Thump(200, 0.1f) * 0.5f;

    public static Wave Shaker() => Noise(2).HighPass(6500).Swell(0.004f).Decay(0.07f) * 0.3f;

    public static Wave Tom() => Sounds.Thump(135, 0.35f) * 0.7f;

    private static Wave Vibrato(float pitch) => Wobble(pitch, 0.005f, 5.2f);
}
