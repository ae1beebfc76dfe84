using Coverline.Playtest;

namespace Coverline.Tests.Shooting;

/// <summary>
/// Shots on a level field, from a cover on a rise at the origin. A lookout far to the left keeps the cover from ending.
/// </summary>
public abstract class ShootingTest : PlayTest
{
    protected ShootingTest() => Marksman = new Marksman(Game);

    protected Marksman Marksman { get; }

    protected static CameraManager Director => CameraManager.Instance;

    /// <summary>Plays up to the cover, and returns its enemies in the order given.</summary>
    /// <param name="cover">Further keys of the cover.</param>
    /// <param name="more">Further sections.</param>
    protected DamageManager[] Face(
        string enemies = "", string props = "", string cover = "", string more = "", bool lookout = true, string pieces = "")
    {
        Game.Launch(level: 4, $$"""
            name: Forest1
            texts: { location: Field, area: Field, mission: Practise. }
            place:
              location: farm
              flats: [{ at: [0, 50], size: [90, 90], height: 0, paving: dirt },
                  { at: [0, -3], size: [6, 12], height: 2, edge: 4 }]
              pieces: [{{pieces}}]
            path:
              - at: [0, -5]
              - { at: [0, 0], cover: { look: [0, 1, 40],
                  enemies: [{{(lookout ? "{ at: [-30, 85] }," : "")}} {{enemies}}], {{cover}} } }
            props: [{{props}}]
            {{more}}
            """);
        Game.WalkToCover();
        Game.Player.Health = int.MaxValue;
        return [.. EnemyManager.Instance.enemySpawnPos[0].GetAllInChildren<DamageManager>().Skip(lookout ? 1 : 0)];
    }

    /// <summary>Shoots at the middle of something. The projectile can be changed before it starts.</summary>
    protected AsBullet Shoot(Component target, Action<AsBullet>? load = null)
    {
        Marksman.AimAt(() => target.Require<Collider>().Bounds.Center);
        return Fire(load);
    }

    protected T Shoot<T>() where T : AsBulletHiter
    {
        var target = Scene.Find<T>()!;
        Assert.Same(target.Owner, Shoot(target).hit.Collider?.Owner);
        return target;
    }

    protected AsBullet Fire(Action<AsBullet>? load = null)
    {
        var (gate, last) = (Scene.Find<GunHanddle>()!, Director.activeBullet);
        gate.PlayerShootAction += Load;
        Marksman.Fire();
        gate.PlayerShootAction -= Load;
        Assert.NotSame(last, Director.activeBullet);
        Host.Run(0.9f);
        return Director.activeBullet!;

        void Load() => load?.Invoke(Director.activeBullet!);
    }

    protected static Hit_Head HeadOf(DamageManager enemy) => enemy.GetInChildren<Hit_Head>()!;

    protected static Hit_Body ChestOf(DamageManager enemy) =>
        enemy.GetAllInChildren<Hit_Body>().Single(bone => bone.body.Count > 0);
}
