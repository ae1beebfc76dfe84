/*
 * Fires real shots at enemies, allies, walls and empty ground, and checks damage, pay, ammunition
 * and the camera state that follows. Face builds the field and returns the enemies in the order
 * written; Shoot aims at a collider's centre and goes through Fire, which runs the load callback
 * on the new projectile before it starts and then plays 0.9 s. The lookout that Face adds by
 * default keeps the cover going after a kill. Tests that need the last kill, a win or a loss
 * therefore pass lookout: false.
 */
using static Managers.CameraManager;

namespace Coverline.Tests.Shooting;

public sealed class GunTests : ShootingTest
{
    [Fact]
    public void A_head_shot_kills_and_pays_and_a_body_shot_only_wounds()
    {
        var enemies = Face("{ at: [-4, 40] }, { at: [8, 40], steady: true }");
        var gold = ResourcesManager.Instance.GetResource(Resources_Enum.Gold);
        var earned = Game.Screen<VictoryViewModel>().Model;

        Shoot(ChestOf(enemies[1]), bullet => bullet.Damage = 7);
        Assert.Equal(enemies[1].initialHP - 7, enemies[1].hp);
        Assert.Equal(0, earned.Money.Value);

        Shoot(HeadOf(enemies[0]));
        Assert.True(enemies[0].m_isDead);
        Assert.Equal((111, 1), (earned.Money.Value, earned.Gold.Value));
        // The resource called Gold grows by the 111 that the view model holds as Money, not by the
        // 1 that it holds as Gold.
        Assert.Equal(gold + 111, ResourcesManager.Instance.GetResource(Resources_Enum.Gold));
        // The wounded enemy and the lookout are still alive, so the kill neither ends the cover
        // nor starts the follow camera.
        Assert.Equal(GameState.PlayerFPS, Director.currentGameState);
    }

    [Fact]
    public void Two_projectiles_of_one_shot_pay_for_one_head()
    {
        var enemy = Face("{ at: [0, 40] }")[0];
        // One shot now sends two projectiles at the same head. Paying for both would give 222 and
        // two head shots.
        Gun.gun.BulletNum = 2;
        Shoot(HeadOf(enemy));
        Assert.Equal(111, Game.Screen<VictoryViewModel>().Model.Money.Value);
        Assert.Equal(1, Game.Screen<VictoryViewModel>().HeadShotCount);
    }

    [Theory]
    [InlineData(ArrowType.DefaultArrow, false)]
    [InlineData(ArrowType.PiercingArrow, true)]
    public void A_helmet_takes_the_first_shot_unless_that_pierces(ArrowType type, bool dies)
    {
        var enemy = Face("{ at: [0, 40], type: armored }", lookout: false)[0];
        var helmet = HeadOf(enemy).helmets[0];
        Shoot(HeadOf(enemy), bullet => bullet.arrowType = type);
        Assert.Equal(dies, enemy.hp <= 0);
        // The piercing arrow has killed the last enemy, so nothing is left for a second shot.
        if (dies)
            return;

        // He is the last enemy, so a shot that counted as a kill would also have changed the
        // camera state.
        Assert.Equal((enemy.initialHP, GameState.PlayerFPS), (enemy.hp, Director.currentGameState));
        // The helmet has been knocked more than a metre away from the head, which leaves the head
        // bare for the next shot.
        Assert.True(Vector3.Distance(helmet.Transform.Position, HeadOf(enemy).Transform.Position) > 1);
        Shoot(HeadOf(enemy));
        Until(() => enemy.m_isDead, timeout: 2);
    }

    [Fact]
    public void A_chest_plate_takes_one_shot_and_a_fire_arrow_sets_its_victim_alight()
    {
        var enemy = Face("{ at: [0, 40], type: armored, steady: true }")[0];
        var chest = ChestOf(enemy);
        // Even a damage of 1 uses up the plate: his health stays full, bossHitState is false, and
        // the next shot reaches him.
        Shoot(chest, bullet => bullet.Damage = 1);
        Assert.Equal((enemy.initialHP, false), (enemy.hp, chest.bossHitState));

        // The huge damage makes a chest hit fatal, so the test doesn't depend on his health.
        Shoot(chest, bullet => (bullet.Damage, bullet.arrowType) = (int.MaxValue, ArrowType.FireArrow));
        Assert.True(enemy.m_isDead);
        // An enemy may carry particle systems that are idle, so one must have a source to emit
        // from and live particles.
        Assert.Contains(enemy.GetAllInChildren<ParticleSystem>(), flames => flames is { EmitFrom: not null, Count: > 0 });
    }

    [Theory]
    [InlineData("{ kind: crate, at: [0, 0.7, 41] }", "")]
    [InlineData("{ kind: car, at: [0, 42.5], turn: 90, hits: 1 }", "")]
    [InlineData("", "allies: [{ at: [0, 41], does: standingClapping }]")]
    public void What_stands_right_behind_an_enemy_leaves_him_the_shot(string props, string allies)
    {
        var enemy = Face("{ at: [0, 40] }", props, lookout: false, more: allies)[0];
        var head = HeadOf(enemy);
        Marksman.AimAt(() => head.Require<Collider>().Bounds.Center);
        // Aiming has filled targetColliders. First throws if everything in it belongs to an enemy,
        // so the test can't pass with the prop or ally out of the line of fire. It has to be read
        // before the shot.
        var behind = Gun.gun.targetColliders.First(hit => hit.Owner.GetInParent<DamageManager>() is null).Owner;

        var bullet = Fire();
        // He is the last enemy, so the camera follows the projectile, and its recorded hit must be
        // the head and not what stands behind.
        Assert.Equal((head.Owner, GameState.BulletFollow1), (bullet.hit.Owner, Director.currentGameState));
        Until(() => Game.Outcome is not null);
        Assert.Equal((true, true), (enemy.m_isDead, Game.Outcome?.success));
        Assert.NotEqual(Tags.Unhittable, behind.Tag);
    }

    [Fact]
    public void An_ally_right_in_front_of_an_enemy_takes_the_shot_and_loses_the_level()
    {
        var ally = "allies: [{ at: [0, 39], does: standingClapping }]";
        var enemy = Face("{ at: [0, 40], steady: true }", lookout: false, more: ally)[0];
        // This damage would kill the enemy if the shot got through, so his survival at the end
        // shows that the ally stopped it.
        var bullet = Shoot(ChestOf(enemy), bullet => bullet.Damage = int.MaxValue);
        Assert.NotNull(bullet.hit.Owner.Get<Hit_Ally>());
        Until(() => Game.Outcome is not null);
        Assert.Equal((false, FailReasons.AllyKill), (Game.Outcome?.success, Game.Outcome?.firebaseParams["Fail_Reason"]));
        Assert.False(enemy.m_isDead);
    }

    [Fact]
    public void A_wall_stops_a_shot_and_no_kill_is_filmed()
    {
        var enemy = Face("{ at: [0, 40] }", lookout: false, pieces: "{ piece: cabin, at: [0, 30] }")[0];
        // The cabin stands at 30 m, between the cover and the enemy at 40 m. A shot that ends in
        // it records no hit.
        Assert.True(Shoot(HeadOf(enemy)).hit.IsEmpty);
        // Without a lookout a kill here would have won the cover and been followed, so PlayerFPS
        // shows that none was foreseen.
        Assert.Equal((enemy.initialHP, GameState.PlayerFPS), (enemy.hp, Director.currentGameState));
        Assert.Equal(0, PlayerData.BestDistance);
    }

    [Fact]
    public void A_shot_counts_the_living_enemies_in_its_line()
    {
        var enemies = Face("{ at: [0, 40] }, { at: [0, 55] }");
        var (near, far) = (ChestOf(enemies[0]).Require<Collider>(), ChestOf(enemies[1]).Require<Collider>());
        var bullet = Gun.gun.sniperBullet.Require<AsBullet>();
        var line = (far.Bounds.Center - near.Bounds.Center).Normalized;
        // The ray starts one metre before the nearer chest and points at the farther one, so its
        // 100 m pass through both.
        Assert.Equal(2, bullet.DoubleShotCount(near.Bounds.Center - line, line, 100));

        enemies[1].hp = 0;
        // Health was set by hand and not by a hit, so the enemy gets a moment to react before the
        // count.
        Host.Run(0.05f);
        Assert.Equal(1, bullet.DoubleShotCount(near.Bounds.Center - line, line, 100));
    }

    [Fact]
    public void The_camera_follows_the_last_kill_and_the_last_round_can_win()
    {
        var enemy = Face("{ at: [0, 40] }", lookout: false)[0];
        // The kill spends the last round, and the win must still count although the gun is then
        // empty.
        Gun.gun.Clip = 1;
        Shoot(HeadOf(enemy));
        Assert.Equal(GameState.BulletFollow1, Director.currentGameState);
        Until(() => Game.Outcome is not null);
        Assert.True(Game.Outcome?.success);
        // The enemy is about 40 m away and the recorded distance is doubled, hence about 80.
        Assert.InRange(PlayerData.BestDistance, 78, 82);
    }

    [Fact]
    public void The_bolt_takes_the_round_and_a_miss_is_cleared_away()
    {
        Face();
        var rounds = Gun.gun.Clip;
        Marksman.AimAt(() => new Vector3(0, 0, 30));
        // The callback runs while the gun is in Cooldown and the round is still in the clip. The
        // round is gone once Fire has played its 0.9 s and the gun is Ready again.
        var miss = Fire(_ => Assert.Equal((rounds, Gun.GunState.Cooldown), (Gun.gun.Clip, Gun.gun.gunState)));
        Assert.Equal((rounds - 1, Gun.GunState.Ready), (Gun.gun.Clip, Gun.gun.gunState));
        Assert.Equal($"x{rounds - 1}", Game.Screen<TopBarViewModel>().View.bulletIndicator.Text);
        Assert.True(miss.Exists());
        // With the 0.9 s in Fire, the projectile has had 1.5 s by the next check.
        Host.Run(0.6f);
        Assert.False(miss.Exists());
    }

    [Fact]
    public void A_semi_automatic_pistol_takes_its_round_at_the_shot()
    {
        var enemy = Face("{ at: [0, 40] }")[0];
        (Game.Player.CurrentWeapon, Gun.gun.SemiAuto, Gun.gun.Clip) = (CoverWeapon.Pistol, true, 5);
        // Unlike the bolt action above, the clip has already gone from 5 to 4 in the callback, and
        // the gun is Ready without a cooldown.
        Shoot(HeadOf(enemy), _ => Assert.Equal((4, Gun.GunState.Ready), (Gun.gun.Clip, Gun.gun.gunState)));
        Assert.Equal((4, true), (Gun.gun.Clip, enemy.m_isDead));
    }

    [Fact]
    public void An_empty_gun_reloads_from_what_spare_rounds_there_are()
    {
        Face();
        Marksman.AimAt(() => new Vector3(0, 0, 30));
        var gun = Gun.gun;
        (gun.Clip, gun.AmmoIn, gun.AmmoPack) = (0, 0, 5);
        // Five spare rounds refill the gun: one ends up in AmmoIn and four in Clip, which leaves
        // AmmoPack at 0. Clip does not include the round in AmmoIn.
        Until(() => gun.AmmoIn == 1, timeout: 5);
        Assert.Equal((4, 0), (gun.Clip, gun.AmmoPack));
    }

    [Fact]
    public void A_falling_projectile_locks_on_to_what_lies_on_its_path()
    {
        var enemy = Face("{ at: [0, 40] }")[0];

        // Without the reticle it has no list of targets, and so strikes nothing at its start.
        AimReticleMil._AimReticle!.RemoveNow();
        var bullet = Shoot(ChestOf(enemy), bullet => bullet.Require<Rigidbody>().UseGravity = true);
        Assert.True(bullet.hit.IsEmpty);
        // The lock is kept apart from the hit: hit stays empty while targetLocked already points
        // at a part of this enemy.
        Assert.Same(enemy, bullet.targetLocked?.GetInParent<DamageManager>());
    }

    [Fact]
    public void A_rocket_is_followed_even_when_it_misses_and_the_view_comes_back()
    {
        Face();
        Game.Player.CurrentWeapon = CoverWeapon.Rocket;
        Marksman.AimAt(() => new Vector3(0, 3, 60));
        Fire();
        Assert.Equal(GameState.BulletFollow2, Director.currentGameState);
        // Nobody was hit and the lookout still lives, so the view goes back to the cover and the
        // level doesn't end.
        Until(() => Director.currentGameState == GameState.PlayerCover, timeout: 12);
    }

    [Fact]
    public void An_explosive_head_kills_and_wrecks_what_is_around_it()
    {
        var enemy = Face("{ at: [4, 40] }", "{ kind: crate, at: [0, 40] }")[0];
        var crate = Scene.Find<Hit_Normal>()!;
        // The callback runs before the projectile starts, so the explosion is put off by 0.1 s of
        // real time to let it fly first. Colliders is then filled from a 15 m sphere around the
        // rocket before the explosion routine starts.
        Shoot(crate, rocket => WaitUtils.Instance.WaitAndDo(realTime: true, 0.1f, () =>
        {
            rocket.Colliders = Physics.OverlapSphere(rocket.Transform.Position, 15);
            rocket.StartRoutine(rocket.ExplosionArrowExplode(explosiontype: 0, showFXs: true));
        }));
        Assert.Contains(crate.Owner, GameManager.Instance.explodedObj);
        Assert.Equal(3, GameManager.Instance.fxs.Count);
        Assert.True(enemy.m_isDead);
    }
}
