/*
 * Shoots the props of the field and checks what each does to itself, to the enemies near it and to
 * the outcome of the level. Face takes the props and extra level sections as text, and the tests
 * then look the objects up in the scene by type. Shoot<T> finds a prop, asserts that the
 * projectile hit that very object and returns the prop, so a test fails at once if something else
 * was in the way. Distances between props and enemies are chosen to fall just inside or outside an
 * effect.
 */
using static Managers.CameraManager;

namespace Coverline.Tests.Shooting;

public sealed class PropTests : ShootingTest
{
    [Theory]
    [InlineData("barrel")]
    [InlineData("electricalBox")]
    public void An_explosion_deals_twice_its_power_once_within_twenty_metres(string kind)
    {
        var enemies = Face("{ at: [15, 40] }, { at: [24, 40] }",
            $$"""{ kind: {{kind}}, at: [0, 40], power: 7.9 }, { kind: barrel, at: [-4, 40] }""");
        var props = Scene.FindAll<ExplosiveProp>();
        // Two projectiles strike the prop, and a second explosion would double the damage to 28.
        Gun.gun.BulletNum = 2;
        Shoot(props[0]);

        // The power of 7.9 is cut to 7 and then doubled to 14. The first enemy is 15 m from the
        // prop and takes it; the second, at 24 m, takes nothing.
        Assert.Equal([14, 0], enemies.Select(enemy => enemy.initialHP - enemy.hp));
        Assert.Equal((1, GameState.Explosion), (PlayerData.ArrowExplosionShotCount, Director.currentGameState));
        // The barrel 4 m away is set loose by the blast but doesn't go off in turn.
        Assert.False(props[1].HasExploded || props[1].Require<Rigidbody>().IsKinematic);
        // The near enemy is wounded, not dead, so his bones must not have been released.
        Assert.All(enemies[0].GetAllInChildren<Rigidbody>(), bone => Assert.True(bone.IsKinematic));
        Until(() => Director.currentGameState == GameState.PlayerCover && !props[0].Exists(), timeout: 7);
    }

    [Fact]
    public void Of_barrels_that_belong_together_only_the_last_goes_off()
    {
        var enemy = Face(
            "{ at: [6, 40] }", "{ kind: barrel, at: [-2, 40] }, { kind: barrel, at: [2, 40] }", more: "barrelsTogether: true")[0];
        var barrels = Scene.FindAll<ExplosionObjects>();
        // Order matters here: the barrel shot first stays unexploded for good, and the one shot
        // last goes off and kills.
        Shoot(barrels[1]);
        Assert.False(enemy.m_isDead);
        Shoot(barrels[0]);
        Assert.Equal((true, false, true), (barrels[0].HasExploded, barrels[1].HasExploded, enemy.m_isDead));
    }

    [Fact]
    public void A_trap_and_a_load_kill_only_whoever_is_at_them()
    {
        var enemies = Face("{ at: [-12, 40] }, { at: [12, 40] }, { at: [17, 40] }",
            "{ kind: trap, at: [-12, 40] }, { kind: load, at: [12, 40] }");
        Shoot<Hit_Trap>();
        Assert.Equal([true, false, false], enemies.Select(enemy => enemy.m_isDead));
        Shoot<Hit_Bonus>();
        // The load needs this half second beyond the 0.9 s of the shot before its victim is dead.
        // The enemy 5 m to the side of it is spared.
        Host.Run(0.5f);
        Assert.Equal([true, true, false], enemies.Select(enemy => enemy.m_isDead));
    }

    [Fact]
    public void Each_chest_pays_into_the_inventory_once()
    {
        Face(props: "{ kind: chest, at: [-2, 40] }, { kind: moneyChest, at: [2, 40] }");
        var coins = InventoryManager.Instance.GetCoin();
        Shoot<Hit_Chest>();
        var chest = Shoot<Hit_MoneyChest>();
        // A second shot at the opened chest must pay nothing. It goes straight to the marksman,
        // which skips the check in Shoot<T> that the chest was hit; the 500 below is the sum for
        // both chests.
        Marksman.Shoot(() => chest.Transform.Position + Vector3.Up * 0.4f);

        Assert.Equal(coins + 500, InventoryManager.Instance.GetCoin());
        Assert.Equal(coins + 500, Game.Screen<TopBarViewModel>().Model.Money.Value);
        Assert.True(chest.Require<Animator>().CurrentState.IsName("ChestOpen"));
    }

    [Fact]
    public void A_car_sheds_its_parts_in_stages_and_its_blast_leaves_people_whole()
    {
        var enemy = Face("{ at: [3.5, 40] }", "{ kind: car, at: [0, 40], turn: 90 }")[0];
        // The test fires eleven shots, and a full clip keeps a reload from coming between them.
        Gun.gun.Clip = 30;
        List<int> rowsLost = [];
        var car = Scene.Find<Hit_Car>()!;
        for (var hit = 0; hit < 10; hit++)
            rowsLost.Add(Shoot<Hit_Car>().bodyPart.carParts.Count(row => row.rigidbody.Length == 0));
        // A row is lost when its array of rigidbodies is empty. The first goes with hit 2, the
        // second with hit 7 and the third with hit 9.
        Assert.Equal([0, 1, 1, 1, 1, 1, 2, 2, 3, 3], rowsLost);
        Assert.True(car.Require<Rigidbody>().IsKinematic);

        // The eleventh hit is the one that blows the car up and releases its body.
        Shoot<Hit_Car>();
        Assert.False(car.Require<Rigidbody>().IsKinematic);
        // The count is exact: a bone torn loose by the blast 3.5 m away would lower it.
        Assert.Equal(11, enemy.GetAllInChildren<RagdollBone>().Count(bone => bone.Body.IsKinematic));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(9)]
    public void An_escaping_car_that_is_blown_up_never_arrives(float wait)
    {
        Face(props: "{ kind: car, id: jeep, at: [0, 40], hits: 1 }",
            more: $"escape: {{ car: jeep, route: [[0, 40], [0, 65]], speed: 2, wait: {wait} }}");
        var car = Shoot<Hit_Car>().Transform;
        var wreckedAt = car.Position;
        // The route is 25 m, or 12.5 s at speed 2, and the longer wait adds 9 s. The 8 s here and
        // the 18 s below outlast that, so an arrival would have set an outcome by the end.
        Host.Run(8);
        AssertNear(wreckedAt, car.Position);
        Host.Run(18);
        Assert.Null(Game.Outcome);
    }

    [Fact]
    public void The_smaller_props_answer_a_shot_each_in_its_way()
    {
        Face(more: "tripwires: [{ id: wire, from: [20, 8], to: [24, 8] }]", props: """
            { kind: barrier, at: [-12, 40] }, { kind: line, at: [-8, 40], to: [-3, 40] },
                { kind: mine, at: [0, 40], hides: [wire] },
              { kind: generator, at: [6, 40] }, { kind: vehicle, at: [11, 40] }, { kind: bullseye, at: [16, 40] }
            """);
        Gun.gun.Clip = 30;

        var barrier = Shoot<Hit_Barrier>();
        Assert.Equal((Tags.Unhittable, false), (barrier.Tag, barrier.Require<Rigidbody>().IsKinematic));
        Assert.True(Shoot<Hit_Line>().Transform.Position.Y < 3);
        // The mine lists the tripwire under hides, so shooting it must take the wire's MineLine
        // out of the scene.
        Shoot<ExplosionMine>();
        Assert.Null(Scene.Find<MineLine>());
        Assert.True(Shoot<Hit_Box>().Require<AudioSource>().Mute);
        Assert.True(Shoot<Hit_Vehicle>().vehicleSource!.Mute);
        // This overload returns the projectile, so isHited is read from that and not from the
        // bullseye.
        Assert.True(Shoot(Scene.Find<Hit_DoubleShot>()!).isHited);
    }

    [Fact]
    public void A_damage_box_passes_its_share_of_a_hit_on()
    {
        var enemy = Face("{ at: [6, 40] }", "{ kind: generator, at: [0, 40] }")[0];
        var box = Scene.Find<Hit_Box>()!;
        (box.damageManage, box.DamageMult) = (enemy, 1.5f);
        // 11 times 1.5 is 16.5, and the enemy loses 16 whole points.
        Shoot(box, bullet => bullet.Damage = 11);
        Assert.Equal(enemy.initialHP - 16, enemy.hp);
    }

    [Fact]
    public void A_cleared_cover_waits_for_the_lock_which_also_stops_the_bomb()
    {
        var enemy = Face("{ at: [8, 40] }", cover: "hostage: { at: [0, 40], bomb: 15 }", lookout: false)[0];
        Shoot(HeadOf(enemy));
        // The only enemy is dead, but the lock still holds the hostage, so this is not yet the
        // last shot and isn't followed.
        Assert.NotEqual(GameState.BulletFollow1, Director.currentGameState);
        Until(() => Director.currentGameState == GameState.PlayerCover);
        Assert.Null(Game.Outcome);

        var bomb = Scene.Find<BombCounter>()!;
        Shoot<Hit_Lock>();
        Assert.True(Game.Outcome?.success);
        var count = bomb.count;
        // A counter still running would have moved on in 1.3 s.
        Host.Run(1.3f);
        Assert.Equal(count, bomb.count);
    }

    [Fact]
    public void A_hostage_bomb_goes_off_when_its_count_runs_out()
    {
        var enemy = Face("{ at: [8, 40] }", cover: "hostage: { at: [0, 40], bomb: 3 }")[0];
        var bomb = Scene.Find<BombCounter>()!;
        Until(() => bomb.counter.Text == "001");
        // The bomb goes off between 1.1 s and 1.4 s after the display reaches 001, so the enemy is
        // checked on both sides of that moment.
        Host.Run(1.1f);
        Assert.False(enemy.m_isDead);
        Host.Run(0.3f);
        Assert.True(enemy.m_isDead);
    }
}
