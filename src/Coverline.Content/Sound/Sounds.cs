/*
 * Describes weapon, explosion, machine and tool sounds as sums of filtered noise and tones.
 * One-shot sounds go through Effect and steady ones through Loop, each with its own length, peak
 * and room. The private methods below are shared parts, such as Report for gunshots, Latch and
 * Slide for mechanisms and Clank for the can. Thump and Flames are internal because Impacts uses
 * both and the drums in Instruments use Thump.
 */
using static Coverline.Content.Sound.Tape;
using static Coverline.Content.Sound.Wave;

namespace Coverline.Content.Sound;

/// <summary>The sounds of weapons, machines and tools. Each is a recipe that runs when it is first about to be heard.</summary>
[SharedAcrossGames]
public static class Sounds
{
    public static AudioClip SniperShot { get; } =
        Effect("sniper-shot", 1.8f, () => Report(crack: 1, body: 120, tail: 1.5f), 0.95f, room: 0.5f);

    public static AudioClip PistolShot { get; } =
        Effect("pistol-shot", 0.9f, () => Report(crack: 0.8f, body: 190, tail: 0.6f), room: 0.35f);

    public static AudioClip SilencedSniperShot { get; } = Effect("silenced-sniper-shot", 0.6f, () => Suppressed(140), room: 0.2f);

    public static AudioClip SilencedPistolShot { get; } =
        Effect("silenced-pistol-shot", 0.4f, () => Suppressed(220), room: 0.15f);

    /// <summary>
    /// The filter lies over the whole report and takes off its bright edge, and the large room adds
    /// echo, so the shot seems to come from far away.
    /// </summary>
    public static AudioClip EnemyShot { get; } =
        Effect("enemy-shot", 1.1f, () => Report(crack: 0.5f, body: 170, tail: 0.8f).LowPass(3200), 0.4f, room: 0.7f);

    public static AudioClip Cannon { get; } =
        Effect("cannon", 1.8f, () => Report(crack: 0.5f, body: 70, tail: 1.6f).LowPass(2400), 0.6f, room: 0.6f);

    public static AudioClip RocketLaunch { get; } = Effect("rocket-launch", 1.3f, () =>
        Thump(110, 0.3f) + Noise().BandPass(Glide(2600, 500, 1.2f), 1).Swell(0.04f).Decay(2.2f), 0.55f, room: 0.3f);

    public static AudioClip BulletFly { get; } = Effect("bullet-fly", 1.1f, () =>
        (Noise().BandPass(Glide(3400, 600, 1), 6) + Sine(Glide(1500, 380, 1)) * 0.05f).Swell(0.3f).Until(0.35f, 0.7f), 0.3f);

    /// <summary>
    /// The latch comes first and the slide follows with rising pitch. BoltClose reverses both.
    /// </summary>
    public static AudioClip BoltOpen { get; } =
        Effect("bolt-open", 0.3f, () => Latch(1900) + Slide(1400, 2400).After(0.05f), 0.2f);

    /// <summary>
    /// The slide ends after 0.09 + 0.03 = 0.12 seconds, so the latch at 0.13 lands just behind it.
    /// </summary>
    public static AudioClip BoltClose { get; } =
        Effect("bolt-close", 0.32f, () => Slide(2400, 1500) + Latch(1400).After(0.13f), 0.22f);

    public static AudioClip MagazineOut { get; } =
        Effect("magazine-out", 0.35f, () => Latch(1200) + Slide(900, 1500).After(0.08f), 0.2f);

    public static AudioClip MagazineIn { get; } =
        Effect("magazine-in", 0.35f, () => Slide(1500, 900) + (Latch(900) + Thump(180, 0.1f)).After(0.14f), 0.25f);

    public static AudioClip SwapWeapon { get; } = Effect("swap-weapon", 0.5f, () =>
        Noise().BandPass(900, 0.8f).Swell(0.08f).Decay(0.5f) * 0.6f + Latch(1600).After(0.24f), 0.6f);

    public static AudioClip BowDraw { get; } = Effect("bow-draw", 0.7f, () =>
        Saw(Glide(28, 75, 0.6f)).BandPass(Glide(500, 1100, 0.6f), 7).Swell(0.15f).Until(0.5f, 0.15f), 0.2f);

    public static AudioClip BowRelease { get; } = Effect("bow-release", 0.5f, () =>
        Saw(Glide(190, 150, 0.1f)).LowPass(Glide(3000, 300, 0.2f)).Decay(0.35f) + Noise().BandPass(Glide(3000, 1200, 0.3f))
            .Decay(0.3f) * 0.5f, 0.5f);

    public static IReadOnlyList<AudioClip> Explosions { get; } = [.. Enumerable.Range(0, 4).Select(Explosion)];

    /// <summary>
    /// The rate of the square wave itself wobbles by 60 per cent, between 6.8 and 27.2 a second, so
    /// the arc stutters unevenly.
    /// </summary>
    public static AudioClip Zap { get; } = Effect("zap", 1.1f, () =>
        (Saw(Wobble(100, 0.04f, 23)).HighPass(500) * Square(Wobble(17, 0.6f, 3)) * 0.6f + Crackle(300).HighPass(1800)).Drive(2)
            .Decay(2), 0.4f);

    public static AudioClip Beep { get; } = Effect("beep", 0.14f, () => Sine(1760).Swell(0.004f).Until(0.08f, 0.03f), 0.18f);

    public static AudioClip Alarm { get; } = Effect("alarm", 3, () =>
        Saw(Wobble(620, 0.22f, 0.7f)).BandPass(1100, 1.2f).Swell(0.3f).Until(2, 0.7f), 0.2f, room: 0.8f);

    public static AudioClip NightVision { get; } = Effect("night-vision", 1, () =>
        Latch(1500) + Sine(Glide(900, 7000, 0.7f)).Swell(0.1f).Decay(1.6f) * 0.25f, 0.2f);

    public static AudioClip Ping { get; } = Effect("ping", 1.4f, () => Sine(1180).Swell(0.005f).Decay(0.9f), 0.25f, room: 0.9f);

    public static AudioClip Flare { get; } = Effect("flare", 2.2f, () =>
        Thump(200, 0.2f) + (Noise().HighPass(2500) * 0.25f + Crackle(120).BandPass(3000) * 0.4f).Swell(0.1f).Decay(5),
        0.35f, room: 0.3f);

    /// <summary>
    /// The bounces come at 0, 0.27, 0.46 and 0.58 seconds. The gaps of 0.27, 0.19 and 0.12 shrink
    /// as the volume falls, as with a can coming to rest, and small changes in tune keep the hits
    /// from sounding copied.
    /// </summary>
    public static AudioClip Can { get; } = Effect("can", 1.1f, () =>
        Clank(1) + Clank(1.08f).After(0.27f) * 0.6f + Clank(0.96f).After(0.46f) * 0.4f + Clank(1.04f).After(0.58f) * 0.25f,
        0.4f, room: 0.3f);

    public static AudioClip Heal { get; } = Effect("heal", 1, () =>
        (Sine(Glide(440, 880, 0.4f)) + Sine(Glide(660, 1320, 0.4f)) * 0.5f).Swell(0.15f).Decay(1.4f), 0.22f, room: 0.6f);

    public static AudioClip Heartbeat { get; } =
        Effect("heartbeat", 0.8f, () => Thump(62, 0.25f) + Thump(54, 0.3f).After(0.22f) * 0.7f, 0.5f);

    public static AudioClip Breath { get; } =
        Effect("breath", 1.2f, () => Noise().BandPass(Glide(1300, 800, 1), 1.5f).Swell(0.35f).Until(0.4f, 0.7f), 0.12f);

    /// <summary>
    /// In the loops below, the rates of tones and wobbles multiplied by the length give whole
    /// numbers, which lets the end meet the beginning: the rotor beats 16 * 2 = 32 times. Keep this
    /// when changing a rate or a length. The beat moves the noise between 0.1 and 1.9 of its level,
    /// so it never falls quite silent.
    /// </summary>
    public static AudioClip Helicopter { get; } = Loop("helicopter", 2, 0.4f, room: 0, tape =>
        tape.Bed(Noise().LowPass(420) * (Saw(16) * -0.9f + 1) * 2 + Sine(64) * 0.12f + Sine(1900) * 0.008f));

    public static AudioClip Jet { get; } = Loop("jet", 3, 0.4f, room: 0, tape =>
        tape.Bed(Noise().LowPass(900) + Noise(2).BandPass(3200, 12) * 0.2f + Noise(3).LowPass(120) * 3));

    public static AudioClip Engine { get; } = Loop("engine", 2, 0.3f, room: 0, tape =>
        tape.Bed((Saw(44) + Square(22) * 0.6f).LowPass(Wobble(320, 0.3f, 11)) + Noise().LowPass(500) * 0.5f));

    /// <summary>
    /// The saws at 212 and 216 beat four times a second, which gives the drone its throb.
    /// </summary>
    public static AudioClip Drone { get; } = Loop("drone", 2, 0.14f, room: 0, tape =>
        tape.Bed((Saw(212) + Saw(216) + Saw(Wobble(320, 0.01f, 2))).BandPass(1300, 0.8f) + Noise().HighPass(3000) * 0.15f));

    public static AudioClip Siren { get; } =
        Loop("siren", 4, 0.18f, room: 0.4f, tape => tape.Bed(Triangle(Wobble(900, 0.3f, 0.5f))));

    public static AudioClip Burning { get; } = Loop("burning", 4, 0.25f, room: 0, tape => tape.Bed(Flames()));

    /// <summary>A low note whose pitch drops at once: the weight of any blow.</summary>
    internal static Wave Thump(float pitch, float seconds) => Sine(Glide(pitch * 1.8f, pitch * 0.5f, seconds / 2)).Decay(seconds);

    /// <summary>
    /// Left without a start or an end, so that Burning can loop it while Impacts shapes it into a
    /// short burst.
    /// </summary>
    internal static Wave Flames() => Noise().LowPass(Wobble(380, 0.4f, 3)) + Crackle(45).BandPass(2400, 1) * 0.5f;

    /// <summary>The crack of the bullet, the body of the charge, and the tail that rolls back from the land.</summary>
    private static Wave Report(float crack, float body, float tail) =>
        (Noise().HighPass(1800).Decay(0.05f) * crack + Noise(2).LowPass(Glide(5000, 500, 0.12f)).Decay(0.3f) + Thump(body, 0.35f))
            .Drive(2.5f)
        + Noise(3).LowPass(Glide(1400, 200, tail)).Swell(0.05f).Decay(tail * 1.4f) * 0.9f
        + Noise(4).LowPass(700).Swell(0.02f).Decay(0.5f).After(tail * 0.22f) * 0.4f;

    /// <summary>
    /// There is no sharp crack and no rolling tail here, so the faint latch after 0.05 seconds lets
    /// the weapon's mechanism be heard.
    /// </summary>
    private static Wave Suppressed(float body) =>
        Noise().BandPass(Glide(2400, 600, 0.08f), 1).Decay(0.16f) + Thump(body, 0.16f) * 0.8f + Latch(2100).After(0.05f) * 0.25f;

    private static Wave Latch(float pitch) => Ring(pitch, 0.07f, 1, 1.7f, 2.9f) * 0.5f + Noise().HighPass(2000).Decay(0.02f);

    private static Wave Slide(float from, float to) =>
        Noise(5).BandPass(Glide(from, to, 0.1f), 4).Swell(0.03f).Until(0.09f, 0.03f) * 0.5f;

    private static Wave Clank(float tune) => Ring(820 * tune, 0.25f, 1, 1.47f, 2.3f, 3.6f) + Noise().HighPass(3000).Decay(0.02f);

    /// <summary>
    /// Variants run from 0 to 3 and are named explosion-1 to explosion-4. Each step starts the
    /// blast 700 lower, from 4500 down to 2400, and raises the thump by 7, from 58 to 79. From
    /// variant 7 on, the starting cutoff would be negative.
    /// </summary>
    private static AudioClip Explosion(int variant) => Effect($"explosion-{variant + 1}", 2.6f, () =>
        (Noise(variant).LowPass(Glide(4500 - variant * 700, 120, 0.9f)).Decay(2.4f) * 1.6f + Thump(58 + variant * 7, 1.1f))
            .Drive(2.2f)
        + Crackle(70, variant).BandPass(1700, 1).Swell(0.4f).Decay(3) * 0.35f, 0.7f, room: 0.5f);
}
