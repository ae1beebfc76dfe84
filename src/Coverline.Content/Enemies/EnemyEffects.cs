/*
 * Makes the particle effects of enemies: shots in flight, muzzle flashes, cigar smoke and the
 * beacon of a detonator. The tracer and rocket are templates, built at first use and then shared,
 * while the other methods make a new effect at each call.
 */
using Coverline.Content.Characters;
using Coverline.Content.Modelling;
using Coverline.Content.Weapons;

namespace Coverline.Content.Enemies;

/// <summary>What gives an enemy away. Flashes keep a least size on the screen, since they are seen from far off.</summary>
internal static class EnemyEffects
{
    private static readonly Color Spark = Color.Hex(0xFFD890), Haze = new(0.85f, 0.85f, 0.85f, 0.5f);

    /// <summary>
    /// Kept after the first read, so a change made to the returned system reaches every later user
    /// of the template.
    /// </summary>
    public static ParticleSystem Tracer => field ??= Projectile(Template.Create("Enemy Tracer"), size: 0.03f, new TrailRenderer
    {
        Duration = 0.07f,
        StartWidth = 0.03f,
        Additive = true,
        StartColor = Spark,
        EndColor = Palette.EnemyRed.WithAlpha(0),
    });

    public static ParticleSystem Rocket => field ??= Projectile(
        Template.Build("Enemy Rocket", rocket => rocket.AddMesh("Rocket", Projectiles.Rocket)),
        size: 0.6f,
        new TrailRenderer { Duration = 0.4f, StartWidth = 0.12f, EndWidth = 0.5f, StartColor = Haze });

    /// <summary>
    /// Speed follows size, so a larger flash also spreads faster: the default 0.55 gives 2.2. It
    /// does not play on waking, so its owner must start it.
    /// </summary>
    public static ParticleSystem MuzzleFlash(float size = 0.55f) => new()
    {
        PlayOnAwake = false,
        Shape = EffectShape.Star,
        Additive = true,
        Duration = 0.05f,
        Burst = 3,
        Spread = 10,
        StartLifetime = 0.12f,
        StartSpeed = size * 4,
        StartSize = size,
        LeastScreenSize = 88,
        StartColor = Spark,
        EndColor = Palette.Flame,
        Spin = 200,
    };

    /// <summary>
    /// Negative gravity makes the puffs drift upwards while drag slows them.
    /// </summary>
    public static ParticleSystem CigarSmoke() => new()
    {
        PlayOnAwake = false,
        Shape = EffectShape.Puff,
        Duration = 1.4f,
        Rate = 9,
        StartLifetime = 2.2f,
        StartSpeed = 0.5f,
        StartSize = 0.08f,
        Growth = 5,
        Gravity = -0.25f,
        Drag = 1,
        StartColor = Haze,
        Spin = 40,
    };

    /// <summary>Red rings that spread from an armed detonator and show through walls. It starts switched off.</summary>
    public static SceneObject AddBombBeacon(SceneObject detonator)
    {
        var beacon = detonator.AddChild("Beacon");
        // Switched off before the particle system is added, so that the looping rings wait until
        // the beacon is made active.
        beacon.SetActive(false);
        // With no speed of their own and no world space, the rings stay centred on the detonator
        // as it moves, and spread by growth alone.
        beacon.Add(new ParticleSystem
        {
            Shape = EffectShape.Ring,
            OnTop = true,
            Lit = false,
            Loop = true,
            WorldSpace = false,
            Rate = 2,
            Variety = 0,
            StartSpeed = 0,
            StartSize = 0.3f,
            Growth = 9,
            StartColor = Palette.EnemyRed,
        });
        return beacon;
    }

    /// <summary>
    /// Adds the trail and one motionless glowing particle to the template. The particle lives in
    /// local space, so it rides along with the projectile while the trail marks the path behind.
    /// </summary>
    private static ParticleSystem Projectile(SceneObject template, float size, TrailRenderer trail)
    {
        template.Add(trail);
        return template.Add(new ParticleSystem
        {
            Additive = true,
            WorldSpace = false,
            Burst = 1,
            Variety = 0,
            StartSpeed = 0,
            StartSize = size,
            LeastScreenSize = 14,
            StartColor = Spark,
        });
    }
}
