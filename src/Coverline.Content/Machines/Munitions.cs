using Aerwyn;
using Coverline.Content.Shooting;

namespace Coverline.Content.Machines;

/// <summary>
/// Templates of what the machines fire. None of it can hurt the player: it is the war going on around the mission.
/// </summary>
public static class Munitions
{
    public static SceneObject Bullet =>
        field ??= Round("Bullet", GroundModels.Tracer, Mover(IMoverBullet.Type.Bullet, speed: 120));

    public static SceneObject Shell =>
        field ??= Round("Shell", GroundModels.Tracer, Mover(IMoverBullet.Type.Bullet, speed: 70, Blast));

    public static SceneObject Missile =>
        field ??= Smoking(Round("Missile", GroundModels.Missile, Mover(IMoverBullet.Type.Missile, speed: 35, Blast)));

    /// <summary>What a launcher fires: it follows what the launcher has locked on to. Its speed counts in fiftieths.</summary>
    public static SceneObject Seeker => field ??= Smoking(Round("Seeker", GroundModels.Missile,
        new IMoverMissile { Speed = 1800, SpeedMax = 1800, Noise = new Vector3(4), LifeTime = 4 }, new IDamageBase()));

    private static SceneObject Blast => BlastEffects.SmallExplosion;

    private static IMoverBullet Mover(IMoverBullet.Type type, float speed, SceneObject? impact = null) =>
        new() { type = type, Speed = speed, Lifetime = 4, destroy = impact };

    private static SceneObject Round(string name, Mesh mesh, params Component[] behaviour) => Template.Build(name, round =>
    {
        (round.Tag, round.Layer) = ("Bullet", Physics.IgnoreRaycastLayer);
        round.Add(new MeshRenderer { Mesh = mesh, Shadow = ShadowMode.None });
        round.Add(new SphereCollider { Radius = 0.15f });
        round.Add(new Rigidbody { UseGravity = false, Interpolate = true });
        foreach (var component in behaviour)
            round.Add(component);
    });

    private static SceneObject Smoking(SceneObject round) =>
        round.Add(new TrailRenderer
        {
            Duration = 1.2f,
            Spacing = 1,
            StartWidth = 0.25f,
            EndWidth = 1.1f,
            StartColor = Color.White.WithAlpha(0.7f)
        }).Owner;
}
