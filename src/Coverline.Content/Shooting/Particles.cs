/*
 * Makes the basic particle systems and joins them into effects. Flash, Sparks, Dust and Chips
 * return a new system on every call, so a caller may change its fields before adding it. Effect
 * puts the first system on the root of a new template, and Emitting hangs further ones below it in
 * a chain. Speeds are along the forward axis of the object that holds the system, which is why
 * Emitting takes a pitch.
 */
namespace Coverline.Content.Shooting;

/// <summary>
/// The few kinds of particle of which every shot and blast is made. Each bursts once, along its object's forward axis.
/// </summary>
internal static class Particles
{
    /// <summary>
    /// In order of cooling: flashes go from WhiteHot to Amber, and sparks from WhiteHot to Ember.
    /// </summary>
    public static readonly Color WhiteHot = Color.Hex(0xFFF4CF), Amber = Color.Hex(0xFFB23E), Ember = Color.Hex(0xF0531C);
    /// <summary>
    /// Soot is also a switch: BlastEffects lights a billow only if its first colour equals this
    /// one.
    /// </summary>
    public static readonly Color Soot = Color.Hex(0x34302F), Ash = Color.Hex(0x8B8783);

    /// <summary>
    /// One particle that stays in place. Without a colour it cools from WhiteHot to Amber; a given
    /// colour is used from start to end.
    /// </summary>
    public static ParticleSystem Flash(
        float size, float seconds, EffectShape shape = EffectShape.Glow, Color? color = null) => new()
        {
            Shape = shape,
            Additive = true,
            Burst = 1,
            StartSpeed = 0,
            StartSize = size,
            StartLifetime = seconds,
            StartColor = color ?? WhiteHot,
            EndColor = color ?? Amber,
            Variety = 0,
            Growth = 1.4f,
            FadeOut = 0.8f,
            Spin = 30,
        };

    /// <summary>
    /// Faster sparks live longer: a speed of 24 gives 0.3 + 24 / 30 = 1.1 seconds. The colour sets
    /// only the end, as sparks start WhiteHot whatever is passed.
    /// </summary>
    public static ParticleSystem Sparks(
        int count, float speed, float size = 0.04f, float spread = 65, Color? color = null) => new()
        {
            Shape = EffectShape.Glow,
            Additive = true,
            Burst = count,
            Spread = spread,
            StartSpeed = speed,
            StartSize = size,
            StartLifetime = 0.3f + speed / 30,
            StartColor = WhiteHot,
            EndColor = color ?? Ember,
            Variety = 0.65f,
            Gravity = 9,
            Drag = 1.5f,
            Stretch = 0.045f,
            LeastScreenSize = 7,
        };

    /// <summary>
    /// A count of 0 is useful: it drops the burst, and the caller sets a rate instead, as the
    /// rocket's exhaust does.
    /// </summary>
    public static ParticleSystem Dust(
        Color color, int count, float size, float speed, float seconds = 0.9f, float spread = 40) => new()
        {
            Shape = EffectShape.Puff,
            Burst = count,
            Spread = spread,
            StartSpeed = speed,
            StartSize = size,
            StartLifetime = seconds,
            StartColor = color.WithAlpha(0.8f),
            Variety = 0.6f,
            Growth = 3,
            Drag = 4,
            Gravity = -0.4f,
            FadeOut = 0.75f,
            Spin = 50,
        };

    /// <summary>
    /// Life grows with speed, so that chips have time to fall back: a speed of 9 gives 0.6 + 9 / 12
    /// = 1.35 seconds.
    /// </summary>
    public static ParticleSystem Chips(Color color, int count, float size, float speed) => new()
    {
        Shape = EffectShape.Shard,
        Burst = count,
        Spread = 50,
        StartSpeed = speed,
        StartSize = size,
        StartLifetime = 0.6f + speed / 12,
        StartColor = color,
        Variety = 0.6f,
        Gravity = 12,
        FadeOut = 0.2f,
        Spin = 600,
    };

    /// <summary>Adds a system on a child of its own, pitched by some degrees, and returns the effect for the next.</summary>
    public static SceneObject Emitting(this SceneObject effect, ParticleSystem system, float pitch = 0, Vector3 offset = default)
    {
        // Named after the shape, so an effect with several Puff systems has several children of
        // one name. Do not look them up by it.
        var child = effect.AddChild(system.Shape.ToString(), offset);
        child.Transform.LocalEulerAngles = new Vector3(pitch, 0, 0);
        child.Add(system);
        return effect;
    }

    /// <summary>A template whose first system is on its root, so that playing that one plays them all.</summary>
    public static SceneObject Effect(string name, ParticleSystem first) => Template.Create(name).Add(first).Owner;

    /// <summary>
    /// Changes the systems in place and returns the same effect. On a kept template, such as those
    /// of BlastEffects, the change reaches everyone who reads it afterwards.
    /// </summary>
    public static SceneObject Each(this SceneObject effect, Action<ParticleSystem> change)
    {
        effect.GetAllInChildren<ParticleSystem>().ForEach(change);
        return effect;
    }
}
