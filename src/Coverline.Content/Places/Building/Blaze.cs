/*
 * Builds a fire at a point from two endless emitters: quick, short-lived flames, and a slow smoke
 * column that starts 1.5 above them and swells as it ages.
 */
using Coverline.Content.Shooting;

namespace Coverline.Content.Places;

/// <summary>Flames under a column of smoke that leans with the wind.</summary>
internal static class Blaze
{
    private const float Upward = -90;

    public static void AddTo(SceneObject parent, Vector3 position) =>
        parent.AddChild("Blaze", position).Emitting(Smoke(), Upward, Vector3.Up * 1.5f).Emitting(Flames(), Upward);

    /// <summary>
    /// At a rate of 18 and a lifetime of 0.9, about 16 puffs are alive at once.
    /// </summary>
    private static ParticleSystem Flames() => new()
    {
        Shape = EffectShape.Puff,
        Loop = true,
        Prewarm = true,
        Lit = false,
        Rate = 18,
        Spread = 22,
        StartSpeed = 3,
        StartSize = 2.2f,
        StartLifetime = 0.9f,
        StartColor = Particles.Amber,
        EndColor = Particles.Ember,
        Growth = 0.4f,
        FadeOut = 0.4f,
        Spin = 90,
    };

    /// <summary>
    /// The small sideways force acts over a long lifetime, so older puffs drift farther and the
    /// column leans.
    /// </summary>
    private static ParticleSystem Smoke() => new()
    {
        Shape = EffectShape.Puff,
        Loop = true,
        Prewarm = true,
        Rate = 4,
        Spread = 7,
        StartSpeed = 2.8f,
        StartSize = 2.4f,
        StartLifetime = 9,
        StartColor = Particles.Soot,
        EndColor = Particles.Ash,
        Variety = 0.25f,
        Growth = 4,
        Force = new(0.2f, 0, 0),
        FadeIn = 0.04f,
        FadeOut = 0.6f,
        Spin = 15,
    };
}
