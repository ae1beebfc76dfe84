/*
 * Synthesises voices by sending a buzz through three band filters whose centres slide from one
 * vowel to another. Cry wraps a recipe into a clip, and Syllable makes the sound, with longer
 * shouts adding a second syllable after a delay. Pitch and vowel move independently, which is how
 * one method yields grunts, orders, screams and a deer.
 */
using static Coverline.Content.Sound.Wave;

namespace Coverline.Content.Sound;

/// <summary>Wordless voices: a buzzing throat behind the resonances of a vowel.</summary>
[SharedAcrossGames]
public static class Cries
{
    /// <summary>
    /// Each vowel holds the centres of its three resonances in hertz, lowest first, and Syllable
    /// reads them by index.
    /// </summary>
    private static readonly Vector3 Ah = new(730, 1090, 2440);
    private static readonly Vector3 Uh = new(600, 1170, 2390);
    private static readonly Vector3 Eh = new(530, 1840, 2480);
    private static readonly Vector3 Ee = new(300, 2200, 2900);
    private static readonly Vector3 Oh = new(520, 860, 2410);

    public static IReadOnlyList<AudioClip> Hurt { get; } =
    [
        Cry("hurt-1", 0.3f, () => Syllable(150, 105, Uh, Uh, 0.16f)),
        Cry("hurt-2", 0.4f, () => Syllable(185, 115, Ah, Uh, 0.26f)),
        Cry("hurt-3", 0.35f, () => Syllable(135, 95, Oh, Uh, 0.2f)),
    ];

    /// <summary>Enemies who have noticed something, give an order or attack.</summary>
    public static IReadOnlyList<AudioClip> Shouts { get; } =
    [
        Cry("shout-hey", 0.9f, () => Syllable(230, 185, Eh, Ee, 0.34f), room: 0.5f),
        Cry("shout-huh", 0.7f, () => Syllable(135, 205, Uh, Uh, 0.22f), room: 0.5f),
        Cry("shout-go", 1.1f, () => Syllable(205, 190, Oh, Oh, 0.15f) + Syllable(235, 170, Oh, Uh, 0.28f).After(0.24f),
            room: 0.5f),
        Cry("shout-there", 1.1f, () => Syllable(190, 200, Oh, Uh, 0.14f) + Syllable(255, 180, Eh, Ah, 0.36f).After(0.2f),
            room: 0.5f),
    ];

    /// <summary>Bystanders at the sound of a shot, and a hostage calling.</summary>
    public static IReadOnlyList<AudioClip> Screams { get; } =
    [
        Cry("scream-1", 1.6f, () => Syllable(520, 400, Ah * 1.15f, Eh * 1.15f, 0.8f), room: 0.8f),
        Cry("scream-2", 1.5f, () => Syllable(310, 230, Ah, Oh, 0.7f), room: 0.8f),
    ];

    /// <summary>
    /// Scaling a vowel moves its three resonances up together, as a smaller throat would, so the
    /// vowel stays recognisable: 530 * 1.1 = 583.
    /// </summary>
    public static AudioClip Help { get; } = Cry("help", 1.2f, () => Syllable(330, 260, Eh * 1.1f, Oh * 1.1f, 0.42f), room: 0.7f);

    public static AudioClip Deer { get; } =
        Cry("deer", 1.3f, () => Syllable(260, 420, Oh, Eh, 0.6f) * Wobble(1, 0.3f, 14), room: 0.7f);

    private static AudioClip Cry(string name, float seconds, Func<Wave> recipe, float room = 0.1f) =>
        Tape.Effect(name, seconds, recipe, 0.3f, room);

    private static Wave Syllable(float fromPitch, float toPitch, Vector3 fromVowel, Vector3 toVowel, float seconds)
    {
        // Higher resonances are weaker, as in a real voice. The sound lasts 0.7 + 0.4 = 1.1 times
        // the given seconds, so a clip has to be longer than that to leave time for its echo.
        return (Formant(0) + Formant(1) * 0.7f + Formant(2) * 0.35f).Drive(2).Swell(0.03f).Until(seconds * 0.7f, seconds * 0.4f);

        Wave Formant(int index) => Throat().BandPass(Glide(fromVowel[index], toVowel[index], seconds), 7);
        // Slow noise shakes the pitch so that the voice does not sound like a machine, and the
        // second noise adds breath.
        Wave Throat() => Saw(Glide(fromPitch, toPitch, seconds) * (Noise().LowPass(60) * 0.5f + 1)) + Noise(2) * 0.3f;
    }
}
