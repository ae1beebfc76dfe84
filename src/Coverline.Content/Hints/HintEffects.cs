using Coverline.Content.Characters;
using Coverline.Content.Shooting;
using Coverline.Content.Sound;

namespace Coverline.Content.Hints;

/// <summary>
/// The signs that the hints give in the level. Each keeps a least size on the screen, since it is seen from far off.
/// </summary>
internal static class HintEffects
{
    /// <summary>Blue, since white breath would be lost against the snow.</summary>
    private static readonly Color Frost = Color.Hex(0x7FD8FF);

    private static ParticleSystem Breath => field ??= Template.Create("Breath").Add(new ParticleSystem
    {
        Shape = EffectShape.Puff,
        Lit = false,
        Duration = 1,
        Rate = 14,
        Spread = 22,
        StartLifetime = 2.4f,
        StartSpeed = 0.9f,
        StartSize = 0.2f,
        LeastScreenSize = 46,
        Growth = 5,
        Gravity = -1.6f,
        Drag = 1.3f,
        StartColor = Frost.WithAlpha(0.85f),
        FadeOut = 0.6f,
        Spin = 40,
    });

    /// <summary>Gives an enemy the outline hint, steaming breath and a glinting scope.</summary>
    public static void Betray(EnemyFigure figure, DamageManager health)
    {
        var outlines = new OutlineAdder { Enemies = [health] };
        outlines.AddOutlineToEnemies();
        outlines.SetOutlineColors();
        outlines.SetActiveFlick(true, flickPower: 0.5f);

        var mouth = figure.Rig.Mouth;
        mouth.Add(new BreathHint
        {
            BreathParticle = Breath,
            SpawnPosition = mouth.Transform,
            ParticleLifeTime = 3.5f,
            Duration = 4,
        });

        var lens = figure.Scope.Owner;
        lens.Add(new FlareHint
        {
            star = lens.AddChild("Star").Add(Glint(EffectShape.Star, Color.White, leastSize: 190)),
            halo = lens.AddChild("Halo").Add(Glint(EffectShape.Glow, Particles.Amber, leastSize: 130)),
        });
    }

    /// <summary>Gives the can its clatter, a trail to follow it by, and rings that show where it lies.</summary>
    public static void MakeNoisy(SceneObject can)
    {
        can.Add(new TrailRenderer
        {
            Duration = 1,
            StartWidth = 0.22f,
            StartColor = Particles.Amber,
            EndColor = Color.White.WithAlpha(0),
        });
        can.Add(new CanHint
        {
            audioSource = can.Add(new AudioSource { Clip = Sounds.Can, PlayOnAwake = false }),
            ripples = can.AddChild("Ripples").Add(new ParticleSystem
            {
                PlayOnAwake = false,
                Shape = EffectShape.Ring,
                OnTop = true,
                Lit = false,
                WorldSpace = false,
                Duration = 2,
                Burst = 1,
                Rate = 3,
                Variety = 0,
                StartSpeed = 0,
                StartSize = 0.5f,
                Growth = 9,
                StartColor = Particles.Amber,
            }),
        });
    }

    private static ParticleSystem Glint(EffectShape shape, Color color, float leastSize)
    {
        var glint = Particles.Flash(size: 0.9f, seconds: 0.6f, shape, color);
        (glint.PlayOnAwake, glint.WorldSpace, glint.OnTop) = (false, false, true);
        (glint.LeastScreenSize, glint.FadeIn, glint.FadeOut, glint.Spin) = (leastSize, 0.25f, 0.45f, 70);
        return glint;
    }
}
