/*
 * Builds the bullets, arrows and rocket as templates, each made once on first use and then shared.
 * Build makes what they have in common: the body, the AsBullet, the spinning model and the camera
 * paths. Bullet, BuildArrow and BuildRocket then add the trail and the fields that differ, and
 * return the owner of the AsBullet as the template.
 */
using Coverline.Content.Cameras;
using Coverline.Content.Characters;
using Coverline.Content.Weapons;

namespace Coverline.Content.Shooting;

/// <summary>The templates of all that the player fires.</summary>
public static class ProjectileTemplates
{
    /// <summary>
    /// Given to the model alone, so the root and the trail on it do not roll with the mesh.
    /// </summary>
    private const float Spin = 900;

    public static SceneObject SniperBullet => field ??= Bullet("Sniper bullet", hitForce: 260);

    public static SceneObject PistolBullet => field ??= Bullet("Pistol bullet", hitForce: 140);

    public static SceneObject Rocket => field ??= BuildRocket();

    /// <summary>
    /// The first read builds a template for every ArrowType. Two names with the same value would
    /// make ToDictionary throw for a duplicate key.
    /// </summary>
    private static Dictionary<ArrowType, SceneObject> Arrows =>
        field ??= Enum.GetValues<ArrowType>().ToDictionary(type => type, BuildArrow);

    /// <summary>
    /// Throws KeyNotFoundException for a value that ArrowType does not define.
    /// </summary>
    public static SceneObject Arrow(ArrowType type) => Arrows[type];

    private static SceneObject Bullet(string name, int hitForce)
    {
        var bullet = Build(name, Projectiles.Bullet, hitForce);
        bullet.Owner.Add(new Tracer { Bullet = bullet, Streak = ShotEffects.Streak });
        AddWake(bullet.Owner.AddChild("Wake", Vector3.Back * 0.12f));
        return bullet.Owner;
    }

    private static SceneObject BuildArrow(ArrowType type)
    {
        var arrow = Build(type.ToString(), Projectiles.Arrow(type), hitForce: 180);
        arrow.arrowType = type;
        // Set back by the arrow's length, and kept in trailEffect so that the AsBullet can reach
        // it.
        arrow.trailEffect = AddWake(arrow.Owner.AddChild("Wake", Vector3.Back * Projectiles.ArrowLength));
        return arrow.Owner;
    }

    private static SceneObject BuildRocket()
    {
        var rocket = Build("Rocket", Projectiles.Rocket, hitForce: 400);
        // With no burst, the puffs come from distance: two a metre, so the limit of 120 is enough
        // for 60 metres of trail.
        var exhaust = Particles.Dust(Particles.Ash, count: 0, size: 0.3f, speed: 0.5f);
        (exhaust.Loop, exhaust.RatePerMetre, exhaust.MostParticles) = (true, 2, 120);
        // The rocket carries the type of the explosive arrow, so code that goes by arrowType
        // treats the two alike.
        rocket.arrowType = ArrowType.ExplosiveArrow;
        rocket.rocketTrail = rocket.Owner.AddChild("Exhaust", Vector3.Back * 0.65f).Add(exhaust).Owner;
        return rocket.Owner;
    }

    /// <summary>
    /// Bullets, arrows and the rocket all get the tag Arrow, so the tag does not tell them apart.
    /// Gravity is off, so the body does not drop by itself.
    /// </summary>
    private static AsBullet Build(string name, Mesh mesh, int hitForce)
    {
        var projectile = Template.Create(name);
        projectile.Tag = Tags.Arrow;
        projectile.Add(new Rigidbody { UseGravity = false, Mass = 0.05f });
        var bullet = projectile.Add(new AsBullet
        {
            HitForce = hitForce,
            rotationObject = projectile.AddMesh("Model", mesh).Add(new AsRotation { speed_z = Spin }),
            cameraSmoothPaths = BulletRails.AddTo(projectile),
        });
        // Must come after AddMesh, which supplies the renderer that the null-forgiving operator
        // counts on.
        projectile.GetInChildren<MeshRenderer>()!.Shadow = ShadowMode.None;
        // Comes after the model and the camera paths so that it covers them. The wake and exhaust
        // are added by the callers later, after this call.
        projectile.SetLayerOfAll(Layers.Projectile);
        return bullet;
    }

    /// <summary>
    /// A streak of disturbed air that travels with the projectile, so that it shows even in a world held still.
    /// </summary>
    private static SceneObject AddWake(SceneObject tail) => tail.Add(new LineRenderer
    {
        WorldSpace = false,
        Additive = true,
        Points = [Vector3.Zero, Vector3.Back * 1.1f],
        StartWidth = 0.022f,
        EndWidth = 0.004f,
        StartColor = Particles.WhiteHot.WithAlpha(0.55f),
        EndColor = Particles.Amber.WithAlpha(0),
    }).Owner;
}
