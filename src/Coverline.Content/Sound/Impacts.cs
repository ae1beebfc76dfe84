/*
 * Maps each hit type to one clip. Most are made here by Hit from a few shared parts: a click, a
 * thump, falling debris, a ringing plate and a ricochet. The explosion, the shots and the weapon
 * swap reuse clips of Sounds, so those clips belong to both catalogues. SoundSetup hands the table
 * to the managers that play hits.
 */
using static Coverline.Content.Sound.Sounds;
using static Coverline.Content.Sound.Wave;

namespace Coverline.Content.Sound;

/// <summary>What a bullet sounds like on each surface, and the other sounds that are asked for by hit type.</summary>
[SharedAcrossGames]
public static class Impacts
{
    /// <summary>
    /// The dictionary is built from a list of pairs, so a hit type listed twice throws when the
    /// class is first used, rather than replacing the earlier row.
    /// </summary>
    public static IReadOnlyDictionary<HitObjectType, AudioClip> ByType { get; } = new Dictionary<HitObjectType, AudioClip>(
    [
        Hit(HitObjectType.Default, 0.3f, () => Tick(1500) + Thump(170, 0.14f)),
        Hit(HitObjectType.Human, 0.3f, () => Thump(110, 0.2f) + Noise().LowPass(900).Decay(0.12f) * 1.5f),
        Hit(HitObjectType.Head, 0.7f, () => Thump(150, 0.14f) + Tick(2600) + Ring(2350, 0.6f, 1, 1.5f, 2.02f) * 0.45f),
        Hit(HitObjectType.Wood, 0.4f, () => Ring(290, 0.16f, 1, 2.3f, 3.9f) + Tick(1800) + Debris(2200, 0.3f)),
        Hit(HitObjectType.Metal, 0.9f, () => Plate(960, 0.7f) + Ricochet(3400)),
        Hit(HitObjectType.Glass, 1, () =>
            Tick(5000) + Ring(3100, 0.4f, 1, 1.37f, 1.93f) * 0.5f + Crackle(90).BandPass(5200, 40).Decay(1.3f) * 2),
        Hit(HitObjectType.Baloon, 0.25f, () => Noise().LowPass(Glide(7000, 700, 0.03f)).Decay(0.07f) + Thump(380, 0.06f)),
        Hit(HitObjectType.Wall, 0.5f, () => Tick(1300) + Thump(150, 0.12f) + Debris(1600, 0.6f)),
        Hit(HitObjectType.Ground, 0.45f, () =>
            Thump(90, 0.18f) + Noise().LowPass(Glide(1800, 400, 0.2f)).Decay(0.3f) + Debris(900, 0.4f)),
        Hit(HitObjectType.Rock, 0.7f, () => Tick(2800) + Thump(230, 0.07f) + Ricochet(2600) + Debris(2600, 0.4f)),
        Hit(HitObjectType.Building, 0.7f, () => Tick(1000) + Thump(105, 0.25f) + Debris(1200, 0.9f)),
        Hit(HitObjectType.Fire, 1.2f, () => Flames().Swell(0.06f).Decay(2)),
        Hit(HitObjectType.Tank, 1.1f, () => Plate(210, 1) + Ricochet(2200)),
        Hit(HitObjectType.Car, 0.5f, () => Plate(480, 0.25f) + Thump(160, 0.12f)),
        Hit(HitObjectType.Heli, 0.6f, () => Plate(690, 0.35f) + Debris(3400, 0.3f)),
        Hit(HitObjectType.Air, 0.7f, () => Plate(820, 0.3f) + Noise().HighPass(3500).Decay(0.8f) * 0.25f),
        Hit(HitObjectType.Truck, 0.7f, () => Plate(330, 0.45f) + Thump(120, 0.18f)),
        Hit(HitObjectType.Ship, 1.4f, () => Plate(150, 1.5f) + Thump(80, 0.3f)),
        Hit(HitObjectType.Train, 1.2f, () => Plate(270, 1.2f) + Ricochet(3000)),
        Hit(HitObjectType.footstep, 0.2f, () =>
            Thump(85, 0.09f) * 0.7f + Noise().BandPass(1300, 0.7f).Swell(0.012f).Decay(0.14f) * 0.5f),
        new(HitObjectType.Explosion, Explosions[0]),
        new(HitObjectType.SniperShot, SniperShot),
        new(HitObjectType.SniperSilencedShot, SilencedSniperShot),
        new(HitObjectType.PistolShot, PistolShot),
        new(HitObjectType.PistolSilencedShot, SilencedPistolShot),
        new(HitObjectType.SwapWeapon, SwapWeapon),
    ]);

    /// <summary>
    /// The clip's name comes from the enum member, so renaming a member renames its clip: Metal
    /// gives hit-metal. The invariant lower case keeps the name the same under every system
    /// language.
    /// </summary>
    private static KeyValuePair<HitObjectType, AudioClip> Hit(HitObjectType type, float seconds, Func<Wave> recipe) =>
        new(type, Tape.Effect($"hit-{type.ToString().ToLowerInvariant()}", seconds, recipe, room: 0.15f));

    private static Wave Tick(float pitch) => Noise().BandPass(pitch, 1).Decay(0.04f) * 2;

    /// <summary>
    /// Many small crackles, filtered around the pitch, stand for chips falling after the blow. The
    /// short swell keeps them from blurring its click.
    /// </summary>
    private static Wave Debris(float pitch, float seconds) =>
        Crackle(260, 3).BandPass(pitch, 1.5f).Swell(0.03f).Decay(seconds) * 0.4f;

    /// <summary>
    /// The overtones are not whole multiples of the pitch, so the ear hears struck metal and not a
    /// musical note. A pitch of 210 also rings at about 334, 449, 613 and 853. The click stays at
    /// 3000 whatever the size of the plate.
    /// </summary>
    private static Wave Plate(float pitch, float seconds) =>
        Ring(pitch, seconds, 1, 1.59f, 2.14f, 2.92f, 4.06f) * 0.7f + Tick(3000);

    /// <summary>
    /// The band is so narrow that the noise whistles, and its centre drops to 0.35 of the start
    /// within half a second: 3400 falls to 1190.
    /// </summary>
    private static Wave Ricochet(float pitch) =>
        Noise(7).BandPass(Glide(pitch, pitch * 0.35f, 0.5f), 45).Swell(0.03f).Decay(0.9f) * 1.4f;
}
