/*
 * Checks how the roster of enemies decides that a cover is cleared and the level won, and what may
 * delay that or must not, such as a hostage. Face opens the first cover; kills then shrink
 * enemyList, a cleared cover raises spawnOpenCounter and sends the player on, and the last cover
 * brings the outcome. Kill and Wound deal damage directly where the gun does not matter, while
 * Marksman shoots where it does. Later tests look at single enemies: helmet, barrel, ragdoll and
 * dead body.
 */
using System.Text.RegularExpressions;
using Coverline.Sdk;

namespace Coverline.Tests.Enemies;

public sealed class RosterTests : FightTest
{
    /// <summary>
    /// The two leading spaces make this a further waypoint of the path in Face's level.
    /// </summary>
    private const string SecondCover = "  - { at: [6, 0], cover: { enemies: [{ at: [6, 40] }] } }";

    [Fact]
    public void The_meshes_of_a_later_covers_enemy_are_made_with_the_level_and_no_others()
    {
        Face("{ at: [0, 35] }", "  - { at: [6, 0], cover: { enemies: [{ at: [6, 40], skin: businnessman }] } }");

        // Inactive renderers are included, since a skin that is not in use would otherwise yield
        // no meshes, and All would be true of nothing.
        bool IsMade(DuskelEnemy skin) =>
            Roster.SkinOf(skin).GetAllInChildren<MeshRenderer>(includeInactive: true).All(renderer => renderer.Mesh!.IsMade);
        Assert.True(IsMade(DuskelEnemy.Businnessman));
        Assert.False(IsMade(DuskelEnemy.Modular1));
    }

    [Fact]
    public void Covers_open_one_after_another_and_the_last_wins_the_level()
    {
        var guards = Face("{ at: [0, 35] }, { at: [3, 35] }, { at: [-3, 35], extra: true }", SecondCover);
        // The extra enemy is missing from the list, so two remain of three. Despite its name,
        // currentLevel_enemyCounter counts covers still to be cleared: it stays at 2 after the
        // first kill and falls to 1 when the cover is done.
        Assert.Equal((2, 2, 1), (Roster.enemyList.Count, Roster.currentLevel_enemyCounter, Roster.CoverNumber));

        Kill(guards[0]);
        Assert.Equal((1, 2, 0), (Roster.enemyList.Count, Roster.currentLevel_enemyCounter, Roster.spawnOpenCounter));
        Kill(guards[1]);
        // A blow to a man already dead must not count again, neither here nor in the totals and
        // events below.
        Wound(guards[1], "Head_M", int.MaxValue);
        Host.Run(0.1f);
        Assert.Equal((0, 1, 1), (Roster.enemyList.Count, Roster.currentLevel_enemyCounter, Roster.spawnOpenCounter));

        Game.Await(() => DistanceTo(Game.Player, 6, 0) < 0.1f && Game.IsAtCover);
        Assert.Equal(2, Roster.CoverNumber);
        Assert.Null(Game.Outcome);
        Kill(EnemyManager.BehaviourOf(Roster.enemyList[0])!);

        Assert.True(Game.Outcome?.success);
        // Two guards at the first cover and one at the second; the extra enemy was never killed.
        Assert.Equal(3, Game.Screen<VictoryViewModel>().TotalDeadCount);
        Assert.Empty(Roster.enemySpawnPos);
        // The lookahead leaves out longer names that go on with an underscore after
        // Cover_Completed.
        Assert.Equal(
            ["Enemy_Killed", "Cover_Completed", "Enemy_Killed", "Cover_Completed", "Enemy_Killed"],
            Regex.Matches(File.ReadAllText(Host.Folder.PathOf(AnalyticsFile.Name)), "Enemy_Killed|Cover_Completed(?!_)").Select(sent => sent.Value));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_hostage_holds_the_cover_until_freed_and_its_enemies_carry_on(bool freedFirst)
    {
        var guard = Face("{ at: [-6, 35], idle: stand 1 then crouch 1 }", SecondCover, "hostage: { at: [2, 35], bomb: 30 }")[0];
        // Index 0 frees the hostage and index 1 kills the guard; freedFirst picks which is shot
        // first, and the other follows.
        Component[] targets = [Scene.Find<Hit_Lock>()!, guard.GetInChildren<Hit_Head>()!];

        Marksman.Shoot(targets[freedFirst ? 0 : 1].Require<Collider>());
        Host.Run(3);
        // Either deed alone leaves the cover shut.
        Assert.Equal(0, Roster.spawnOpenCounter);
        if (freedFirst)
            Assert.True(Watch(guard, 3).Count >= 3);

        Marksman.Shoot(targets[freedFirst ? 1 : 0].Require<Collider>());
        Game.Await(() => DistanceTo(Game.Player, 6, 0) < 0.1f && Game.IsAtCover);
        // Longer than the bomb's 30, so a bomb that went on ticking after the rescue would lose
        // the level here.
        Host.Run(36);
        Marksman.PlayLevel();
        Assert.True(Game.Outcome?.success);
    }

    [Fact]
    public void A_hostage_at_a_later_cover_does_not_hold_the_first()
    {
        Face("{ at: [0, 35] }", "  - { at: [6, 0], cover: { enemies: [{ at: [6, 40] }], hostage: { at: [9, 40] } } }");
        Marksman.ClearCover();

        Game.Await(() => DistanceTo(Game.Player, 6, 0) < 0.1f && Game.IsAtCover);
        // The flag holds for the level as a whole, even while the hostage's cover is still ahead.
        Assert.True(Game.Level.SaveHostageLevel);
    }

    [Fact]
    public void A_hostage_freed_from_an_earlier_cover_stays_free_at_its_own()
    {
        var guard = Face("{ at: [0, 35] }", "  - { at: [6, 0], cover: { enemies: [{ at: [6, 40] }], hostage: { at: [9, 40], bomb: 3 } } }")[0];
        var padlock = Scene.Find<Hit_Lock>()!;
        Marksman.Shoot(padlock.Require<Collider>());
        Host.Run(2);
        // The rescue counts at once, but the first cover stays shut because its guard is alive.
        Assert.Equal((true, 0), (Game.Level.hostageSaved, Roster.spawnOpenCounter));

        Kill(guard);
        Game.Await(() => DistanceTo(Game.Player, 6, 0) < 0.1f && Game.IsAtCover);
        // Outlasts the bomb's 3, which must not start for a hostage who is already free.
        Host.Run(5);
        Assert.Null(Game.Outcome);
        Assert.NotEqual("AllyTerrified", padlock.AllyAnimator.CurrentState.Name);
        Kill(EnemyManager.BehaviourOf(Roster.enemyList[0])!);
        Assert.True(Game.Outcome?.success);
    }

    [Fact]
    public void A_helmet_takes_the_first_head_shot()
    {
        var health = Face("{ at: [0, 35], type: armored, fight: stand }")[0].Require<DamageManager>();

        Marksman.Shoot(BoneOf(health, "Head_M"));
        Assert.Equal(250, health.hp);
        Marksman.ClearCover();
        Game.Await(() => Game.Outcome is { success: true });
    }

    [Fact]
    public void A_carried_barrel_blows_up_the_porter_and_those_around()
    {
        // The second enemy stands about 6.7 m from the porter, and the level is won only if the
        // blast kills him too.
        var porter = Face("{ at: [0, 35], carries: barrel, face: [9, 35] }, { at: [6, 38], rank: armored }")[0];
        Marksman.Shoot(() => porter.Barrel.Transform.Position + new Vector3(0.12f, 0.2f, 0));

        Game.Await(() => Game.Outcome is { success: true }, timeout: 10);
    }

    [Theory]
    [InlineData("Head_M")]
    [InlineData("Spine1Part1_M")]
    public void The_dead_fall_and_lie_on_the_ground(string bone)
    {
        var guard = Face("{ at: [0, 35] }, { at: [12, 35] }")[0];
        var (health, ground) = (guard.Require<DamageManager>(), guard.Transform.Position.Y);
        // Damage equal to the remaining health is enough to kill. The other guard keeps the cover
        // from being cleared meanwhile.
        Wound(guard, bone, health.hp);
        Host.Run(4);

        Assert.All(health.m_Ragdoll!.Bones, limb => Assert.InRange(limb.Transform.Position.Y - ground, 0, 0.6f));
        Assert.All(health.m_Ragdoll.Bones, limb => Assert.Equal(Tags.DeathEnemy, limb.Tag));
    }

    [Fact]
    public void A_dead_body_takes_the_place_of_an_enemy_once_and_a_dummy_never_dies()
    {
        var guards = Face("{ at: [0, 35] }, { at: [12, 35] }");
        var (swapped, dummy) = (guards[0].Require<DamageManager>(), guards[1].Require<DamageManager>());
        swapped.deadbody = [Template.Create("Remains")];
        // This tag makes the guard a dummy: his health falls below zero, but he is not marked dead
        // and stays in enemyList.
        dummy.Owner.Tag = Tags.Target;

        Kill(swapped);
        Kill(dummy);
        Kill(dummy);
        Host.Run(0.2f);

        Assert.True(swapped.IsDestroyed);
        Assert.NotNull(Scene.FindByName("Remains(Clone)"));
        Assert.Equal((1, false, true), (Roster.enemyList.Count, dummy.m_isDead, dummy.hp < 0));
    }

    /// <summary>
    /// The band is the one with the highest key not above the level: 9 falls to key 0, 10 to key 10
    /// and 45 to key 30. The keys are given out of order, so the result cannot rest on their
    /// sequence.
    /// </summary>
    [Theory]
    [InlineData(9, 100)]
    [InlineData(10, 150)]
    [InlineData(45, 220)]
    public void A_band_runs_up_to_the_next(int level, int health) =>
        Assert.Equal(health, new Dictionary<int, int> { [30] = 220, [0] = 100, [10] = 150 }.BandAt(level));
}
