/*
 * Plays small levels to a loss and compares the reason the game reports. Face, inherited from
 * FightTest, builds the level and brings the player to the first cover. The test then causes the
 * loss by a shot, a walk or mere waiting, and AwaitDefeat checks how it ended. One test goes the
 * other way and shows that a dead carrier's bomb does not go off.
 */
namespace Coverline.Tests.Enemies;

/// <summary>Every way to lose a level, played through the pointer.</summary>
public sealed class DefeatTests : FightTest
{
    /// <summary>
    /// While he lives the cover is not cleared, so the level cannot be won before the loss comes.
    /// Only the tripwire test clears him away, to make the player walk on.
    /// </summary>
    private const string Sentry = "{ at: [-8, 35] }";

    [Fact]
    public void Guards_whom_a_near_miss_alerts_shoot_the_player_dead()
    {
        var guards = Face("{ at: [0, 35] }, { at: [4, 35], rank: advanced }, { at: [-4, 35], fight: burst }");
        // One metre to the side of the guard is close enough to alert him without a hit.
        Marksman.Shoot(() => guards[0].Transform.Position + new Vector3(1, 1.5f, 0));
        Game.Await(() => guards.All(guard => guard.alertMode), timeout: 3);

        AwaitDefeat(FailReasons.PlayerDied, timeout: 60);
        Assert.All(guards, guard => Assert.False(guard.Require<DamageManager>().m_isDead));
    }

    [Fact]
    public void A_remote_bomb_kills_the_player_fifteen_seconds_after_the_alert()
    {
        var guards = Face("{ at: [0, 35], carries: remote }, { at: [12, 35], carries: nothing }");
        var panel = RemoteBombControlEnemyView.Instance!;
        Marksman.Shoot(() => guards[0].Transform.Position + new Vector3(1, 1.5f, 0));
        Game.Await(() => panel.countdownText.Text == "00:13");

        Kill(guards[1]);
        Assert.True(panel.isActive);
        // Kill has run 0.1 s already, so 12.6 s have passed since the clock showed 13, and the
        // player must still be alive.
        Host.Run(12.5f);
        Assert.False(Game.Player.dead);

        AwaitDefeat(FailReasons.PlayerDied, timeout: 3);
        Assert.True(C4Detonator.Instance!.isExploded && !panel.isActive);
    }

    [Fact]
    public void Shooting_the_carrier_calls_the_bomb_off()
    {
        var carrier = Face("{ at: [0, 35], carries: remote }, " + Sentry)[0];
        carrier.RunAlertMode(false);
        Host.Run(1);
        Marksman.Shoot(BoneOf(carrier, "Head_M"));

        Assert.False(RemoteBombControlEnemyView.Instance!.isActive);
        // Together with the second before the shot, this outlasts the fifteen seconds that the
        // bomb takes.
        Host.Run(16);
        Assert.False(C4Detonator.Instance!.isExploded);
    }

    [Fact]
    public void A_near_miss_scares_an_ally_and_a_hit_loses_the_level()
    {
        Face(Sentry, "allies: [{ at: [3, 35], does: bigFlag }]");
        var ally = Scene.Find<DuskelAllyController>()!;
        Marksman.Shoot(() => ally.Transform.Position + new Vector3(1.5f, 1.5f, 0));
        Game.Await(() => ally.animator.CurrentState.IsName("Terrified"), timeout: 1);
        Host.Run(1);

        Marksman.Shoot(BoneOf(ally, "Spine1Part1_M"));
        AwaitDefeat(FailReasons.AllyKill);
        Assert.Equal("AllyDead", ally.animator.CurrentState.Name);
    }

    [Fact]
    public void Hitting_the_hostage_loses_the_level_and_the_gun_with_it()
    {
        Face(Sentry, cover: "hostage: { at: [3, 35] }");
        Marksman.Shoot(Scene.Find<Hit_Ally>()!.Require<Collider>());

        AwaitDefeat(FailReasons.HostageKill);
        Assert.False(Game.Player.isGunControl);
    }

    [Fact]
    public void The_bomb_beside_a_hostage_loses_the_level_when_its_clock_runs_out()
    {
        Face(Sentry, cover: "hostage: { at: [3, 35], bomb: 4 }");

        AwaitDefeat(FailReasons.HostageKill, timeout: 8);
    }

    [Fact]
    public void Walking_into_a_tripwire_loses_the_level()
    {
        // The first line keeps two spaces of indentation and so continues the path, while
        // tripwires starts a section of its own. The wire at x = 6 crosses the way from (0, 0) to
        // (12, 0).
        Face(Sentry, """
              - { at: [12, 0], cover: { enemies: [{ at: [12, 35] }] } }
            tripwires: [{ from: [6, -2], to: [6, 2] }]
            """);
        Marksman.ClearCover();

        AwaitDefeat(FailReasons.MineExploded);
    }

    [Fact]
    public void A_vehicle_that_gets_away_loses_the_level()
    {
        Face(Sentry, """
            props: [{ kind: car, id: jeep, at: [4, 40] }]
            escape: { car: jeep, route: [[4, 40], [20, 65]], wait: 1 }
            """);

        AwaitDefeat(FailReasons.EndOfLine);
    }

    [Fact]
    public void Emptying_the_clip_loses_the_level()
    {
        Face("{ at: [-8, 35], carries: nothing }");
        // The shots go 12 m to the right of the enemy, so he survives and the clip runs out first.
        for (var shots = Gun.gun.Clip; shots > 0 && Game.Outcome is null; shots--)
            Marksman.Shoot(() => new Vector3(4, 3, 35));

        AwaitDefeat(FailReasons.BulletClipEmpty);
    }

    /// <summary>
    /// The outcome is set before the popup shows, so the two are awaited in turn, with the reason
    /// checked between them.
    /// </summary>
    private void AwaitDefeat(string reason, float timeout = 20)
    {
        Game.Await(() => Game.Outcome is not null, timeout);
        Assert.Equal(reason, FailReason);
        Game.Await(() => UIManager.Instance.AnyPopupActive);
    }
}
