/*
 * Checks the animation graphs, baked clips, ragdoll and triangle budgets of the game's characters.
 * Trigger names are largely generated from the game's enums, so a new enum member is covered
 * without touching the tests. AssertAnswers proves that triggers lead somewhere, and AssertRaises
 * that the clips reached carry the events expected of them. The remaining tests build an enemy and
 * step the host, or count triangles in the outfit models.
 */
using Coverline.Content.Characters;

namespace Coverline.Game.Tests.Characters;

public sealed class FigureTests : EngineTest
{
    private static readonly string[] Aims = [.. Enum.GetNames<Cover.AimType>().Where(name => name != "RandomAim")];
    /// <summary>
    /// Each impact state yields two triggers, the bare name and the one ending in _After.
    /// </summary>
    private static readonly string[] Impacts =
        [.. Enum.GetNames<EnemyImpactState>().SelectMany(name => new[] { name, name + "_After" })];
    /// <summary>
    /// These endings are joined to Throw_Can and Cap_Trick, giving four variants of each.
    /// </summary>
    private static readonly string[] HintSuffixes = ["", "_Prone", "_LeftCover", "_RightCover"];

    [Fact]
    public void Every_trigger_that_the_game_sends_leads_to_a_state_from_every_state()
    {
        AssertAnswers(PlayerAnimations.Graph,
        [
            .. Enum.GetNames<Cover.AnimationType>(), .. Aims,
            .. HintSuffixes.SelectMany(end => new[] { "Throw_Can" + end, "Cap_Trick" + end }),
            "Dying", "Dying_Prone", "SwapToPistol", "SwapToSniper", "StandingShoot", "CrouchShot", "ProneShoot", "Fps",
        ]);
        AssertAnswers(EnemyAnimations.Graph,
        [
            .. Enum.GetNames<EnemyIdleAndCoverState>(), .. Enum.GetNames<EnemyMoveState>(), .. Impacts,
            "Injured_CrouchLeft", "Injured_CrouchRight", "Injured_StandingLeftBody", "Injured_StandingRightBody",
            "Injured_StandingLeftLeg", "Injured_StandingRightLeg",
        ]);
        AssertAnswers(CivilianAnimations.ExtraGraph,
            [.. Enum.GetNames<DuskelAllyController.BaseState>(), .. Enum.GetNames<DuskelAllyController.AlertState>()]);
        AssertAnswers(CivilianAnimations.HostageGraph, ["Saved"]);
        AssertAnswers(Deer.Graph, ["Idle", "Walk", "Run", "Scare", "0", "1", "2"]);
        AssertAnswers(Shark.Graph, ["Jump"]);
        // Unlike the triggers above, these names must be states themselves, so they are looked up
        // directly among the keys.
        Assert.Empty(Enum.GetNames<AnimationController.AnimState>().Except(PlayerAnimations.Graph.States.Keys));
        Assert.Equal("Stop", PlayerAnimations.Graph.DefaultState!.Name);
    }

    [Fact]
    public void The_events_that_play_waits_for_are_on_their_clips()
    {
        var (player, enemy) = (PlayerAnimations.Graph, EnemyAnimations.Graph);
        AssertRaises(player, Aims, "ShotAnimIsDone");
        AssertRaises(player, ["SwapToPistol", "SwapToSniper"], "ChangeCoverState");
        AssertRaises(player,
            ["Stop", "StopCrouch", "StopProne", "Zodeded_TakeCover", "Zodeded_CrouchCoverLeft"], "LastCharacterAnim");
        AssertRaises(player, HintSuffixes.Select(end => "Throw_Can" + end), "CreateCan", "OnCanThrow",
            "OnCanThrowAnimationFinish");
        AssertRaises(player, HintSuffixes.Select(end => "Cap_Trick" + end), "ShowStick", "HideStick", "OnCapTrickFinish");
        AssertRaises(enemy, Impacts, "OnImpactAnimationFinished");
        var names = Enum.GetNames<EnemyIdleAndCoverState>();
        AssertRaises(enemy, names.Where(name => name.StartsWith("Cover_")), "OnShootTriggered");
        AssertRaises(enemy, names.Where(name => name.Contains("CoverAndShoot")), "IKEnable", "OnShootTriggered", "IKDisable");
        // The pattern allows exactly one event, placed at the very end of the clip, and a length
        // of at least 0.3.
        Assert.All(Aims, aim => Assert.True(player.States[aim].Clip is { Length: >= 0.3f, Events: [{ Phase: 1 }] }));
    }

    [Fact]
    public void Every_clip_bakes_to_real_numbers()
    {
        AnimatorGraph[] graphs =
            [PlayerAnimations.Graph, EnemyAnimations.Graph, CivilianAnimations.ExtraGraph, CivilianAnimations.HostageGraph];
        // The comparison is negated so that NaN is caught too: NaN < 0.01 is false, and so would
        // be NaN >= 0.01. A valid rotation has length 1.
        Assert.Empty(graphs.SelectMany(graph => graph.States.Values).SelectMany(state => state.Clips)
            .Where(clip => clip.Tracks.Any(track => track.Rotations.Any(turn => !(MathF.Abs(turn.Length() - 1) < 0.01f))))
            .Select(clip => clip.Name));
    }

    [Theory]
    [InlineData("Move_Walk")]
    [InlineData("Move_Run")]
    [InlineData("Move_CrouchWalk")]
    public void A_planted_foot_stays_put_and_the_hand_stays_on_the_rifle(string state)
    {
        var enemy = new EnemyFigure(new SceneObject("Enemy"));
        enemy.Rifle.SetActive(true);
        // Root motion has to move the body forward, or the foot would slide back beneath it.
        enemy.Rig.Animator.ApplyRootMotion = true;
        enemy.Rig.Animator.Play(state);
        Host.Step(2);
        // Height is dropped, since only sliding along the ground matters. The left foot must stay
        // planted from this frame to the sixth after it.
        var planted = enemy.Rig[Bone.LeftAnkle].Position.Flat;
        Host.Step(6);
        AssertNear(planted, enemy.Rig[Bone.LeftAnkle].Position.Flat, 0.02f);
        AssertNear(enemy.Rifle.Transform.Position, enemy.Rig[Bone.RightWrist].TransformPoint(Skeleton.Fist), 0.01f);
    }

    [Fact]
    public void A_cloned_enemy_with_one_skin_left_falls_in_one_piece_and_takes_its_rifle_down()
    {
        // One unit high and centred at -0.5, the box has its top at height 0.
        new SceneObject("Ground").Add(new BoxCollider { Size = new(30, 1, 30), Center = new(0, -0.5f, 0) });
        var body = Template.Build("Enemy", root => new EnemyFigure(root).Rifle.SetActive(true)).Clone();
        // Leaves only the skin at child 0. Counting down keeps a removal from shifting the
        // children still to be removed.
        for (var skin = (int)DuskelEnemy.Businnessman; skin > 0; skin--)
            body.Transform.Child(skin).Owner.DestroyNow();
        Host.Run(0.5f);

        // The animator goes before the ragdoll turns limp, so that it no longer poses the bones
        // that physics is to move.
        body.Require<Animator>().RemoveNow();
        var ragdoll = body.Require<Ragdoll>();
        ragdoll.IsLimp = true;
        ragdoll.PlayHitReaction(1, new(0, 0, -40));
        Host.Run(5);
        var hips = ragdoll.Bones[0].Transform.Position;
        // After five seconds each bone must lie low and within 0.9 of the first one, which shows
        // that no limb has come off or sunk through the ground.
        Assert.All(ragdoll.Bones, bone =>
            Assert.True(bone.Transform.Position is { Y: > 0 and < 0.6f } at && Vector3.Distance(at, hips) < 0.9f));
        Assert.InRange(body.Transform.FindDeep("Rifle")!.Position.Y, -0.1f, 0.6f);
    }

    [Fact]
    public void No_character_has_more_than_3000_triangles()
    {
        // The plates are a separate mesh worn by Modular2, so their triangles count towards that
        // skin. Three indices make one triangle.
        var plates = EnemyOutfits.ModularPlates.Data.Indices.Length / 3;
        Assert.All(Enum.GetValues<DuskelEnemy>(), skin =>
            Assert.InRange(EnemyOutfits.Of(skin).ToModel().TriangleCount + (skin == DuskelEnemy.Modular2 ? plates : 0), 1, 3000));
        Assert.All([.. CivilianOutfits.Hostages, .. CivilianOutfits.Allies, .. CivilianOutfits.Crowd],
            outfit => Assert.InRange(outfit.ToModel().TriangleCount, 1, 3000));
        Assert.InRange(PlayerArmours.Mesh.Data.Indices.Length / 3, 1, 3000);
    }

    private static void AssertAnswers(AnimatorGraph graph, string[] triggers)
    {
        // Tries each trigger from each state. A missing transition is replaced by a string,
        // because looking up null would throw instead of naming the trigger that failed.
        Assert.DoesNotContain(triggers, trigger =>
            graph.States.Values.Any(from => !graph.States.ContainsKey(graph.Follow(trigger, from)?.To ?? "")));
        // States that move on by themselves must also name an existing state.
        Assert.DoesNotContain(graph.States.Values, state => state.Next is { } next && !graph.States.ContainsKey(next));
    }

    private static void AssertRaises(AnimatorGraph graph, IEnumerable<string> triggers, params string[] events)
    {
        foreach (var trigger in triggers)
        {
            // A trigger may lead to different states depending on where it is sent, so each
            // distinct target is checked. Its clip must raise exactly these methods in this order,
            // with repeats merged. A trigger without a transition fails here with a null
            // reference.
            foreach (var to in graph.States.Values.Select(from => graph.Follow(trigger, from)!.To).Distinct())
                Assert.Equal(events, graph.States[to].Clip!.Events.Select(raised => raised.Method).Distinct());
        }
    }
}
