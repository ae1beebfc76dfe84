using Coverline.Content.Modelling;
using static Coverline.Content.Shooting.Particles;

namespace Coverline.Content.Shooting;

/// <summary>
/// The templates of what a shot shows: its flash, its streak and its impact. Nobody bleeds; dust and sparks tell it.
/// </summary>
public static class ShotEffects
{
    private static readonly Color Cloth = Color.Hex(0xE9DFC8);

    /// <summary>On real time, so that it is never held in front of the lens by slow motion.</summary>
    public static SceneObject MuzzleFlash => field ??= Flare("Muzzle flash", 1);

    public static SceneObject PistolFlash => field ??= Flare("Pistol flash", 0.3f).Each(system => system.PlayOnAwake = false);

    public static LineRenderer Streak => field ??= Template.Create("Tracer")
        .Add(new LineRenderer { Additive = true, StartColor = Amber.WithAlpha(0.15f), EndColor = WhiteHot });

    /// <summary>A hit on an enemy. The ring on the root and the sparks on the first child show only on a kill.</summary>
    public static SceneObject Wound => field ??= Effect("Wound", Ring())
        .Emitting(Sparks(22, speed: 7, spread: 110))
        .Emitting(Flash(0.7f, 0.12f, EffectShape.Star))
        .Emitting(Dust(Cloth, 6, size: 0.16f, speed: 2.2f, seconds: 0.55f, spread: 80))
        .Each(AfterTheTracer);

    /// <summary>What a killing shot carries out on the far side.</summary>
    public static SceneObject Exit => field ??= Effect("Exit", Dust(Cloth, 7, size: 0.2f, speed: 4.5f))
        .Emitting(Chips(Palette.Khaki, 7, size: 0.06f, speed: 4), pitch: -50)
        .Each(AfterTheTracer);

    /// <summary>A hit on a machine or on armour, facing out of the surface.</summary>
    public static SceneObject Ricochet => field ??= Effect("Ricochet", Flash(0.9f, 0.12f, EffectShape.Star))
        .Emitting(Sparks(20, speed: 9))
        .Emitting(Dust(Ash, 3, size: 0.2f, speed: 1.5f))
        .Each(AfterTheTracer);

    /// <summary>Gives the handler of an enemy's bone the effects of a hit.</summary>
    public static T Dress<T>(T handler) where T : AsBulletHiter
    {
        (handler.ParticleHit, handler.DecayFX) = (Wound, Exit);
        handler.ParticleLifeTime = handler.DecayDuration = 1;
        return handler;
    }

    /// <summary>A shot into scenery. Its up axis points into the surface, so everything flies the other way.</summary>
    public static SceneObject Impact(Color dust, Color? chips = null, bool sparks = false)
    {
        const float Outward = 90;
        var impact = Effect("Impact", Flash(sparks ? 0.7f : 0.3f, 0.08f, EffectShape.Star))
            .Emitting(Dust(dust, sparks ? 3 : 8, size: 0.34f, speed: 6, spread: 22), Outward);
        if (chips is { } color)
            impact.Emitting(Chips(color, 9, size: 0.09f, speed: 5), Outward);
        return sparks ? impact.Emitting(Sparks(14, speed: 8), Outward) : impact;
    }

    private static SceneObject Flare(string name, float size) => Effect(name, Flash(0.6f * size, 0.09f, color: Amber))
        .Emitting(Flash(0.4f * size, 0.07f, EffectShape.Star))
        .Each(system => (system.RealTime, system.WorldSpace) = (true, false));

    private static ParticleSystem Ring()
    {
        var ring = Flash(0.25f, 0.22f, EffectShape.Ring, WhiteHot.WithAlpha(0.6f));
        ring.Growth = 5;
        return ring;
    }

    /// <summary>The wait also keeps an impact back while the bullet camera holds the world still.</summary>
    private static void AfterTheTracer(ParticleSystem system) => system.StartDelay = Tracer.FlightSeconds;
}
