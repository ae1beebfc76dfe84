/*
 * Builds two looping clips for each location out of synthesised noise and tones. Pair takes a bed,
 * which is the steady background, and a life, which scatters calls of animals, bells or machines
 * over it. The calm clip has both, while the tense clip keeps the bed, adds a low rumble and
 * leaves the life out. Calm and Tense look the finished pair up by location.
 */
using Coverline.Content.Places;
using static Coverline.Content.Sound.Wave;

namespace Coverline.Content.Sound;

/// <summary>What each location sounds like: at peace, and once a shot has silenced whatever lives there.</summary>
[SharedAcrossGames]
public static class Ambience
{
    private const float Seconds = 16;

    /// <summary>
    /// SoundSetup.AllClips asks for every LocationName, so a location without a row here makes it
    /// throw. The second number given to Scatter covers the longest call: a Songbird lasts at most
    /// 0.55 + 0.1 = 0.65 seconds, against 0.7.
    /// </summary>
    private static readonly Dictionary<LocationName, (AudioClip Calm, AudioClip Tense)> Clips = new()
    {
        [LocationName.Forest] = Pair("forest", () => Wind(900), tape => tape.Scatter(11, 0.7f, Songbird)),
        [LocationName.Farm] = Pair("farm", () => Wind(600) + Insects(5200) * 0.4f, tape => tape.Scatter(5, 0.7f, Songbird)),
        [LocationName.Canyon] = Pair("canyon", () => Wind(420) + Howl(520), tape => tape.Scatter(2, 1.1f, Hawk)),
        [LocationName.OldTown] =
            Pair("old-town", () => Wind(400) + Noise(4).BandPass(2600, 0.8f) * 0.12f, tape => tape.Scatter(2, 4, Bell)),
        [LocationName.Industrial] = Pair("industrial", () => Wind(300) + Hum(50), tape => tape.Scatter(6, 1.2f, Clang)),
        [LocationName.Graveyard] =
            Pair("graveyard", () => Wind(280) + Howl(340) + Insects(4300) * 0.3f, tape => tape.Scatter(3, 1.2f, Owl)),
        [LocationName.Winter] = Pair("winter", () => Wind(1100) + Howl(760), tape => tape.Scatter(3, 0.5f, Crow)),
        [LocationName.PirateIsland] = Pair("pirate-island", Surf, tape => tape.Scatter(6, 0.6f, Gull)),
        [LocationName.Concert] = Pair("concert", Crowd, tape => tape.Scatter(5, 0.7f, Whistle)),
        [LocationName.MilitaryBase] = Pair("military-base", () => Wind(480) + Hum(38), tape => tape.Scatter(3, 0.5f, Radio)),
    };

    public static AudioClip Calm(LocationName location) => Clips[location].Calm;

    public static AudioClip Tense(LocationName location) => Clips[location].Tense;

    /// <summary>
    /// The bed is a function because it is called once for each of the two clips.
    /// </summary>
    private static (AudioClip, AudioClip) Pair(string name, Func<Wave> bed, Action<Tape> life) => (
        Tape.Loop($"ambience-{name}", Seconds, peak: 0.09f, room: 0.5f, tape =>
        {
            tape.Bed(bed());
            life(tape);
        }),
        Tape.Loop(
            $"ambience-{name}-tense", Seconds, peak: 0.07f, room: 0, tape => tape.Bed(bed() + Noise(9).LowPass(90) * 1.5f)));

    /// <summary>
    /// The rates are whole counts over the loop length, so the wind ends where it began and the
    /// loop has no seam. Three turns of the filter against two of the volume keep the pattern from
    /// repeating within the 16 seconds.
    /// </summary>
    private static Wave Wind(float pitch) => Noise().LowPass(Wobble(pitch, 0.4f, 3 / Seconds)) * Wobble(0.6f, 0.4f, 2 / Seconds);

    private static Wave Howl(float pitch) => Noise(2).BandPass(Wobble(pitch, 0.2f, 2 / Seconds), 25) * 0.6f;

    private static Wave Hum(float pitch) => Saw(pitch).LowPass(220) * 0.12f;

    private static Wave Insects(float pitch) => Sine(pitch) * (Sine(31) + 1) * (Sine(1.5f) + 1) * 0.012f;

    /// <summary>
    /// Filter and volume turn at the same rate, so each wave is brightest when it is loudest. The
    /// volume runs from 0.5 * 0.2 = 0.1 to 0.5 * 1.8 = 0.9.
    /// </summary>
    private static Wave Surf() => Noise().LowPass(Wobble(1300, 0.7f, 3 / Seconds)) * Wobble(0.5f, 0.8f, 3 / Seconds);

    private static Wave Crowd() =>
        (Noise().BandPass(Wobble(620, 0.1f, 1.3f), 3) + Noise(2).BandPass(Wobble(1250, 0.1f, 0.9f), 4))
        * Wobble(0.7f, 0.25f, 0.25f);

    private static Wave Songbird(RandomSequence random)
    {
        // Drawn once and used twice, so that the pitch sweep and the dip in volume stay in step
        // and each sweep is heard as a separate note.
        var trill = random.Range(5f, 11f);
        var notes = Sine(random.Range(2600f, 4200f) * (Saw(trill) * random.Range(-0.2f, 0.2f) + 1))
            * (Triangle(trill) * -0.5f + 0.5f);
        return notes.Swell(0.05f).Until(random.Range(0.25f, 0.55f), 0.1f) * 0.3f;
    }

    private static Wave Hawk(RandomSequence random) => Call(random.Range(2500f, 2900f), 0.7f, 0.8f);

    private static Wave Gull(RandomSequence random) => Call(random.Range(1300f, 1700f), 0.72f, 0.3f);

    private static Wave Crow(RandomSequence random) => Call(random.Range(480f, 560f), 0.85f, 0.25f) * (Square(60) * 0.5f + 1) * 2;

    /// <summary>
    /// The pitch slides down to the given fraction: a Hawk at 2500 ends at 1750. The call is let go
    /// at 0.6 of its length, while the pitch is still falling.
    /// </summary>
    private static Wave Call(float pitch, float fall, float seconds) =>
        Saw(Glide(pitch, pitch * fall, seconds)).BandPass(2200).Swell(0.05f).Until(seconds * 0.6f, seconds * 0.5f) * 0.25f;

    /// <summary>
    /// The first hoot is over after 0.15 + 0.15 = 0.3 seconds, before the earliest start of the
    /// second at 0.35.
    /// </summary>
    private static Wave Owl(RandomSequence random) => Hoot(0.15f) + Hoot(0.45f).After(random.Range(0.35f, 0.45f));

    private static Wave Hoot(float seconds) => Sine(Glide(400, 360, seconds)).Swell(0.06f).Until(seconds, 0.15f) * 0.2f;

    private static Wave Bell(RandomSequence random) => Ring(random.Pick([294f, 220f]), 4, 1, 2, 2.4f, 3, 4.2f) * 0.2f;

    private static Wave Clang(RandomSequence random) => Ring(random.Range(180f, 520f), 1, 1, 1.59f, 2.14f, 2.92f) * 0.15f;

    private static Wave Whistle(RandomSequence random) =>
        Sine(Glide(1500, random.Range(2200f, 2800f), 0.2f)).Swell(0.08f).Until(0.35f, 0.2f) * 0.1f;

    private static Wave Radio(RandomSequence random) =>
        Noise().BandPass(1900, 3).Until(random.Range(0.1f, 0.25f), 0.02f) * 0.3f
            + Sine(1300).Until(0.07f, 0.01f).After(0.3f) * 0.05f;
}
