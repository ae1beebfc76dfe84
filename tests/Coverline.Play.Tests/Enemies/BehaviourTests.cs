/*
 * Gives enemies short drills written in YAML and checks the clips, places and alert states they
 * pass through. Face sets up the cover and returns its enemies in the order written. A test then
 * leaves them alone or disturbs them with RunAlertMode, Wound or a noise through
 * Roster.AlertEnemies. Watch lists the clips seen over some seconds and Game.Await runs until a
 * condition holds; both move the game on, so the order of the checks matters.
 */
namespace Coverline.Tests.Enemies;

public sealed class BehaviourTests : FightTest
{
    [Fact]
    public void A_patrol_pauses_at_its_posts_and_walks_there_and_back()
    {
        var guard = Face("{ at: [-3, 35], idle: stand 1, patrol: [[0, 35], { at: [3, 35], idle: kneel then crouch 1 }] }")[0];

        Game.Await(() => guard.CurrentAnimation == "Idle_StandingToCrouch");
        Assert.InRange(DistanceTo(guard, 3, 35), 0, 0.3f);
        // The kneel step plays Idle_StandingToCrouch and crouch 1 plays Idle_Crouch. The watch
        // outlasts both, so it ends with the guard walking back from x 3 towards -3, which is why
        // he faces left below.
        Assert.Equal(["Idle_StandingToCrouch", "Idle_Crouch", "Move_Walk"], Watch(guard, 4));
        Assert.InRange(Vector3.Angle(guard.Transform.Forward, Vector3.Left), 0, 1);

        Game.Await(() => guard.CurrentAnimation == "Idle_Standing");
        Assert.InRange(DistanceTo(guard, -3, 35), 0, 0.3f);
    }

    [Fact]
    public void A_drill_repeats_without_its_opening_step()
    {
        // The step marked once plays in the first round only. Crouch and crouchLook, a second
        // each, then take turns, and 4.5 seconds are enough to see both twice.
        var guard = Face("{ at: [0, 35], fight: once kneel then crouch 1 then crouchLook 1 }")[0];
        guard.RunAlertMode(false);

        Assert.Equal(
            ["Idle_StandingToCrouch", "Idle_Crouch", "Idle_CrouchLookAround", "Idle_Crouch", "Idle_CrouchLookAround"],
            Watch(guard, 4.5f));
    }

    [Fact]
    public void Left_alone_an_enemy_grows_nervous_takes_cover_and_hurts_the_player()
    {
        var guard = Face("{ at: [0, 35], idle: crouch, retreat: [[3, 36], [6, 38]], type: rocket, rank: armored }")[0];
        // Both times are measured from this one start: nervous at 35 seconds and alerted at 50,
        // not 50 after growing nervous.
        var born = Roster.CoverTime;

        Game.Await(() => guard.CurrentAnimation == "Disturbed_Crouch", timeout: 40);
        Assert.Equal(35, Time.Scaled - born, 0.2f);
        Game.Await(() => guard.alertMode);
        Assert.Equal(50, Time.Scaled - born, 0.2f);
        Game.Await(() => guard.currentEnemyBehaviour == EnemyBehaviour.Cover);
        // Retreat points are taken in order, so he ends at the last one and not at [3, 36].
        Assert.InRange(DistanceTo(guard, 6, 38), 0, 0.3f);

        var health = Game.Player.Health;
        Game.Await(() => Game.Player.Health < health, timeout: 120);
        Assert.Equal(health - 50, Game.Player.Health);
    }

    [Fact]
    public void An_alerted_enemy_warns_only_those_within_ten_metres()
    {
        // The neighbours stand 0.1 metres inside and outside the limit. The warning is not instant
        // either: the nearer one is still calm after 0.4 seconds and alerted by 1.6.
        var guards = Face("{ at: [0, 35] }, { at: [9.9, 35] }, { at: [-10.1, 35] }");
        guards[0].RunAlertMode(notifySomeoneElse: true);

        Host.Run(0.4f);
        Assert.False(guards[1].alertMode);
        Host.Run(1.2f);
        Assert.Equal([true, true, false], guards.Select(guard => guard.alertMode));
    }

    /// <summary>
    /// Each row gives the bone hit, the clip of the reel, then the clip and speed of the run to
    /// cover. The knee slows him to 0.70, while chest and head leave him at 1.00. Speeds are
    /// compared as text, so the two decimals count.
    /// </summary>
    [Theory]
    [InlineData("Knee_R", "Impact_LegRightBehind", "Injured_StandingRightLeg", "0.70")]
    [InlineData("Spine1Part1_M", "Impact_FrontChest", "Injured_StandingLeftBody", "1.00")]
    [InlineData("Head_M", "Idle_StandingLookAround", "", "1.00")]
    public void A_wounded_enemy_reels_and_then_limps_to_cover(string bone, string reel, string limp, string speed)
    {
        var guard = Face("{ at: [0, 35], retreat: [[8, 35]] }")[0];
        Wound(guard, bone, 30);
        Host.Step(2);
        // The reel is read from the Animator's own state, the limp afterwards from
        // CurrentAnimation, once the alert has begun.
        Assert.Equal(reel, guard.Require<Animator>().CurrentState.Name);

        Game.Await(() => guard.alertMode, timeout: 2);
        Assert.Equal((limp, speed), (guard.CurrentAnimation, guard.CurrentMovementSpeed));
    }

    [Fact]
    public void An_alerted_enemy_keeps_to_the_drill_after_a_hit()
    {
        var guard = Face("{ at: [0, 35], fight: reload 2 then shoot }")[0];
        guard.RunAlertMode(false);
        // Half a second puts the hit inside the two-second reload, so the shooting seen later
        // shows that the drill went on.
        Host.Run(0.5f);
        Wound(guard, "Spine1Part1_M", 30);

        Assert.Contains("Cover_StandingShoot", Watch(guard, 3));
    }

    [Fact]
    public void A_noise_distracts_without_alerting()
    {
        // What an enemy carries decides his answer to a noise: the first crouches to shoot, the
        // one with the remote looks around, and the one with nothing stays standing.
        var guards = Face("{ at: [0, 35], idle: stand }, { at: [3, 35], idle: stand, carries: remote }, "
            + "{ at: [6, 35], idle: stand, carries: nothing }");
        Roster.AlertEnemies(Game.Level.Owner.AddChild("Can", new(-6, 1, 40)).Transform, 5);

        Host.Run(2);
        Assert.Equal(
            ["Cover_CrouchShoot", "Idle_BombCrouchLookAround", "Idle_Standing"], guards.Select(guard => guard.CurrentAnimation));
        // Seven seconds after the noise its alert time of 5 has run out, and all three must be
        // back to standing without ever having been left alerted.
        Host.Run(5);
        Assert.All(guards, guard => Assert.Equal(("Idle_Standing", false), (guard.CurrentAnimation, guard.alertMode)));
    }

    [Fact]
    public void A_wary_enemy_runs_to_the_next_post_before_answering_a_noise()
    {
        var guard = Face("{ at: [0, 35], patrol: [[8, 35]], wary: true }")[0];
        // Waits until he is between posts, so that the noise finds him with six metres still to
        // go.
        Game.Await(() => DistanceTo(guard, 2, 35) < 0.2f);

        Roster.AlertEnemies(Game.Level.Owner.AddChild("Noise", new(0, 1, 20)).Transform, alertTime: 5);
        Assert.Equal("Move_Run", guard.CurrentAnimation);
        Game.Await(() => guard.CurrentAnimation == "Cover_CrouchShoot", timeout: 5);
        Assert.InRange(DistanceTo(guard, 8, 35), 0, 0.3f);
        Game.Await(() => guard.CurrentAnimation == "Move_Walk");
        Assert.False(guard.alertMode);
    }

    [Fact]
    public void A_looping_patrol_goes_straight_from_its_last_post_to_its_first()
    {
        var guard = Face("{ at: [0, 35], patrol: [[4, 35], [4, 39]], loop: true }")[0];

        // The point (2, 37) lies halfway between (4, 39) and (0, 35), so passing it proves the
        // straight way home; going back through (4, 35) would miss it. The last point shows that a
        // second lap begins.
        foreach (var (x, z) in ((float, float)[])[(4, 35), (4, 39), (2, 37), (0, 35), (4, 35)])
            Game.Await(() => DistanceTo(guard, x, z) < 0.3f, timeout: 12);
    }

    [Fact]
    public void A_crawling_enemy_gets_up_on_the_spot_before_running_for_cover()
    {
        var guard = Face("{ at: [0, 35], gait: crawl, rush: riseAndRun, patrol: [{ at: [8, 35], fight: shoot }] }")[0];
        // The tight tolerance catches him at x 1, the spot he must still be on 1.2 seconds after
        // the alarm, while he gets up.
        Game.Await(() => DistanceTo(guard, 1, 35) < 0.05f);

        guard.RunAlertMode(notifySomeoneElse: false);
        Host.Run(1.2f);
        Assert.InRange(DistanceTo(guard, 1, 35), 0, 0.1f);
        Game.Await(() => DistanceTo(guard, 8, 35) < 0.2f && guard.currentEnemyBehaviour == EnemyBehaviour.Cover, timeout: 6);
    }

    [Fact]
    public void A_carrier_drops_the_barrel_on_the_ground()
    {
        var porter = Face("{ at: [0, 35], carries: barrel, gait: carry, patrol: [[6, 35]] }")[0];
        porter.RunAlertMode(false);
        Host.Run(3);

        // Hanging under the level, the barrel no longer moves with the porter, and its height is
        // measured against his own.
        Assert.Same(Game.Level.Transform, porter.Barrel.Transform.Parent);
        Assert.InRange(porter.Barrel.Transform.Position.Y - porter.Transform.Position.Y, 0.1f, 0.45f);
    }

    /// <summary>
    /// An angle near 0 is a hit from behind. At 150 or -150 a hit still counts as one from the
    /// side, while -151 is already the front. The left leg at -90 gives a left clip and the right
    /// arm at -150 a right one, so the sign alone does not settle the side.
    /// </summary>
    [Theory]
    [InlineData(EnemyBodyPart.Body, 10, EnemyImpactState.Impact_BehindBody)]
    [InlineData(EnemyBodyPart.LeftLowerArm, 150, EnemyImpactState.Impact_BodyLeft)]
    [InlineData(EnemyBodyPart.RightUpperArm, -150, EnemyImpactState.Impact_BodyRight)]
    [InlineData(EnemyBodyPart.Body, -151, EnemyImpactState.Impact_FrontChest)]
    [InlineData(EnemyBodyPart.LeftUpperLeg, -90, EnemyImpactState.Impact_LegLeft)]
    public void The_side_of_a_hit_picks_its_clip(EnemyBodyPart part, float angle, EnemyImpactState clip) =>
        Assert.Equal(clip, EnemyAnimationDatas.ImpactOf(part, angle));
}
