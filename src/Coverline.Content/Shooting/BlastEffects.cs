/*
 * Holds ready-made templates of blasts, dust, fire and smoke, each built when its property is
 * first read and then kept, so every reader gets the same object. An effect starts with one system
 * on its root or with an empty template, and Emitting adds the others on children. Systems that
 * must rise from the ground are pitched by Upward, while those that spread by 180 degrees need no
 * direction. The private methods below either make a system or adjust one that Particles has just
 * made.
 */
using Coverline.Content.Modelling;
using static Coverline.Content.Shooting.Particles;

namespace Coverline.Content.Shooting;

/// <summary>The templates of explosions, and of the fire and smoke that they leave.</summary>
public static class BlastEffects
{
    /// <summary>
    /// A pitch of -90 degrees turns a child's forward axis, along which its particles fly, to point
    /// straight up.
    /// </summary>
    private const float Upward = -90;

    /// <summary>Stands upright when it is not turned.</summary>
    public static SceneObject Explosion => field ??= Fireball("Explosion", 1);

    /// <summary>
    /// Has the same particle counts and times as Explosion; only the scale of its root differs.
    /// </summary>
    public static SceneObject SmallExplosion => field ??= Fireball("Small explosion", 0.5f);

    /// <summary>The same whichever way it is turned.</summary>
    public static SceneObject Discharge => field ??= Effect("Discharge", Flash(11, 0.4f, color: Palette.Cyan))
        .Emitting(Shockwave(1, Palette.Cyan))
        .Emitting(Sparks(70, speed: 20, size: 0.16f, spread: 180, Palette.Cyan))
        .Emitting(Lasting(Sparks(0, speed: 11, size: 0.1f, spread: 180, Palette.Cyan), rate: 80, seconds: 1.6f))
        .Emitting(Lasting(Flash(3, 0.1f, EffectShape.Star, Palette.Ice), rate: 14, seconds: 1.4f))
        .Emitting(Dust(Ash, 7, size: 0.9f, speed: 4, seconds: 2.2f, spread: 180));

    /// <summary>What a heavy load throws up where it lands.</summary>
    public static SceneObject DustCloud => field ??= Template.Create("Dust cloud")
        .Emitting(Dust(Palette.Khaki, 20, size: 1.1f, speed: 11, seconds: 2, spread: 88), Upward)
        .Emitting(Chips(Palette.Wood, 18, size: 0.25f, speed: 9), Upward);

    /// <summary>Burns until it is taken away, and rises whichever way it is turned.</summary>
    public static SceneObject Fire => field ??= Effect("Fire", new()
    {
        Shape = EffectShape.Puff,
        Additive = true,
        Loop = true,
        Rate = 34,
        Radius = 0.3f,
        Spread = 180,
        StartSpeed = 0.3f,
        StartSize = 0.5f,
        StartLifetime = 0.65f,
        StartColor = Amber,
        EndColor = Ember,
        Growth = 0.3f,
        Gravity = -5,
        FadeIn = 0.15f,
        Spin = 90,
    });

    /// <summary>Rises until it is taken away, whichever way it is turned.</summary>
    public static SceneObject Smoke => field ??= Effect("Smoke", Plume(size: 0.9f, loops: true));

    /// <summary>
    /// Layers one blast by time. Flash and flames start at once; the soot waits 0.25 seconds, so it
    /// follows the fire, and outlasts it with 3.2 seconds against 1.2 and 1. Only the soot billows
    /// are lit, because Billows compares its first colour with Soot. The plume ends last: it emits
    /// for 2 seconds and a puff lives about 2.6, so allow some 4.6 seconds before removing a blast.
    /// </summary>
    private static SceneObject Fireball(string name, float scale)
    {
        var blast = Effect(name, Flash(13, 0.3f))
            .Emitting(Shockwave(1.5f, WhiteHot))
            .Emitting(Dust(Palette.Khaki, 9, size: 0.7f, speed: 20, seconds: 1.6f, spread: 89), Upward)
            .Emitting(Billows(Soot, Ash, count: 14, seconds: 3.2f, speed: 16, delay: 0.25f), Upward)
            .Emitting(Billows(Palette.Lantern, Ember, count: 13, seconds: 1.2f, speed: 13), Upward)
            .Emitting(Glowing(Billows(Amber, Ember, count: 14, seconds: 1, speed: 14)), Upward)
            .Emitting(Sparks(46, speed: 24, size: 0.17f, spread: 75), Upward)
            .Emitting(Chips(Soot, 18, size: 0.35f, speed: 17), Upward)
            .Emitting(Plume(size: 1.3f, loops: false));
        // Set on the root, above the children, so that one number sizes the whole blast.
        blast.Transform.LocalScale = new Vector3(scale);
        return blast;
    }

    /// <summary>The rolling body of a blast. Flame covers what is behind it, or it would wash out against a bright sky.</summary>
    private static ParticleSystem Billows(Color from, Color to, int count, float seconds, float speed, float delay = 0) => new()
    {
        Shape = EffectShape.Puff,
        Lit = from == Soot,
        Burst = count,
        StartDelay = delay,
        Spread = 55,
        Radius = 0.8f,
        StartSpeed = speed,
        StartSize = 1.7f,
        StartLifetime = seconds,
        StartColor = from,
        EndColor = to,
        Variety = 0.55f,
        Growth = 2.3f,
        Drag = 3,
        Gravity = -3,
        FadeOut = 0.45f,
        Spin = 45,
    };

    /// <summary>
    /// Alters the system it is given and returns that same one, so pass one just made. The start
    /// size drops from the 1.7 of Billows to 1.3, which keeps the glowing flames smaller than the
    /// ones around them.
    /// </summary>
    private static ParticleSystem Glowing(ParticleSystem flames)
    {
        (flames.Additive, flames.StartSize) = (true, 1.3f);
        return flames;
    }

    /// <summary>
    /// Without the loop it gives about 6 x 2 = 12 puffs and stops. Looping, it keeps about 6 x 2.6,
    /// or 16, alive at a time. The slow start goes in all directions and the negative gravity does
    /// the lifting, so turning the object does not change the rise.
    /// </summary>
    private static ParticleSystem Plume(float size, bool loops) => new()
    {
        Shape = EffectShape.Puff,
        Loop = loops,
        Duration = 2,
        Rate = 6,
        Spread = 180,
        StartSpeed = 0.4f,
        StartSize = size,
        StartLifetime = 2.6f,
        StartColor = Soot.WithAlpha(0.75f),
        EndColor = Ash.WithAlpha(0.5f),
        Growth = 3,
        Force = new(0.5f, 0, 0),
        Gravity = -2.4f,
        Drag = 1,
        FadeIn = 0.1f,
        Spin = 25,
    };

    /// <summary>
    /// Starts from a Flash and replaces its growth of 1.4 with 12. Flash uses a given colour for
    /// both start and end, so the ring stays at half alpha of one colour and does not turn to
    /// Amber.
    /// </summary>
    private static ParticleSystem Shockwave(float size, Color color)
    {
        var ring = Flash(size, 0.35f, EffectShape.Ring, color.WithAlpha(0.5f));
        ring.Growth = 12;
        return ring;
    }

    /// <summary>
    /// Turns a burst into a steady stream, overwriting the spread and radius it came with. The
    /// burst itself stays: Sparks with a count of 0 give only the stream, 80 x 1.6 = 128 sparks,
    /// while a Flash adds its one particle to about 14 x 1.4, or 20.
    /// </summary>
    private static ParticleSystem Lasting(ParticleSystem system, float rate, float seconds)
    {
        (system.Rate, system.Duration, system.Spread, system.Radius) = (rate, seconds, 180, 1);
        return system;
    }
}
