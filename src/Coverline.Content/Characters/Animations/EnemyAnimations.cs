/*
 * Builds the one animator graph that the enemies use, on first use. Tables pair each motion with
 * the state names that play it, and Build turns every name into a state: loops, changes that lead
 * to a next state, and walks matched to ground speed. Impacts are added last, with substitutes for
 * enemies who are low. State makes the clips for the four loads and tags the state by its pose,
 * and the substitutes are chosen by that tag, so StanceOf and LowStances must use the same words.
 */
using static Coverline.Content.Characters.Stance;

namespace Coverline.Content.Characters;

/// <summary>The enemies' animator. Every state has a clip for each load: rifle, detonator, barrel and empty hands.</summary>
public static class EnemyAnimations
{
    /// <summary>
    /// Shorter than the 0.12 or 0.13 seconds an impact takes to reach its struck pose, so the blow
    /// isn't lost in the blend.
    /// </summary>
    private const float ImpactFade = 0.08f;
    /// <summary>
    /// The event that the shooting motions raise at each moment listed after it.
    /// </summary>
    private const string Shot = "OnShootTriggered";
    /// <summary>
    /// Every impact carries this event, the low flinches included, so a listener can treat them
    /// alike.
    /// </summary>
    private const string ImpactFinished = "OnImpactAnimationFinished";

    /// <summary>The stances from which a hit does not make an enemy spring to his feet, by the tag of their states.</summary>
    private static readonly (string Tag, Pose Pose)[] LowStances =
        [("Crouching", Crouching), ("Sitting", Sitting), ("Prone", Prone)];

    public static AnimatorGraph Graph => field ??= Build();

    /// <summary>"Idle" and "Run", for the simple walker's clip player.</summary>
    public static List<AnimationClip> WalkerClips =>
        [Motion.LookAround(Standing).ToClip("Idle"), (Gait.Run with { Speed = 3 }).Under(Standing).ToClip("Run")];

    private static AnimatorGraph Build()
    {
        var graph = new AnimatorGraph("Enemy");
        // Names in one entry share a motion but get a state and a trigger each.
        foreach (var (motion, names) in Idles().Concat(Chores()).Concat(Fights()))
            Array.ForEach(names, name => graph.AddTriggered(State(name, motion), fade: 0.35f));
        // Next is where the enemy settles when the change is over. A null leaves the state without
        // a successor.
        foreach (var (motion, names, next) in Changes())
            Array.ForEach(names, name => graph.AddTriggered(State(name, motion) with { Next = next }));
        // Only these states match the ground speed, because their steps must keep pace with the
        // distance covered.
        foreach (var (motion, names) in Walks().Concat(Limps()))
            Array.ForEach(names, name => graph.AddTriggered(State(name, motion) with { MatchesGroundSpeed = true }, fade: 0.3f));
        AddImpacts(graph);
        return graph;
    }

    /// <summary>
    /// The names for bombs, boxes and empty hands need no motions of their own, since State makes a
    /// clip for each load from the same one.
    /// </summary>
    private static (Motion, string[])[] Idles() =>
    [
        (Motion.Breathe(Standing), ["Idle_Standing", "Idle_StandingWithBomb", "Idle_CarryBox"]),
        (Motion.Breathe(Crouching), ["Idle_Crouch", "Idle_BombCrouch", "Idle_CrouchUnarmed"]),
        (Motion.Breathe(Prone), ["Idle_Prone"]),
        (Motion.Breathe(Sitting), ["Idle_Sit", "Idle_BombSit"]),
        (Motion.Breathe(InCover(Standing, -1)), ["Idle_StandingcoverLeft"]),
        (Motion.LookAround(Standing), ["Idle_StandingLookAround", "Idle_BombStandingLookAround"]),
        (Motion.LookAround(Crouching), ["Idle_CrouchLookAround", "Idle_BombCrouchLookAround", "Idle_CrouchLookAroundUnarmed"]),
        (Motion.LookAround(Prone, degrees: 30), ["Idle_ProneLookAround"]),
        (Motion.LookAround(Sitting), ["Idle_SitLookAround", "Idle_BombSittingLookAround"]),
        (Nervous(Pose.Lerp(Standing, StandingAim, 0.6f).Shift(0, -0.06f, 0)),
            ["Disturbed_Standing", "Disturbed_BombStandingLookAround"]),
        (Nervous(Pose.Lerp(Crouching, CrouchingAim, 0.6f)), ["Disturbed_Crouch", "Disturbed_BombCrouchLookAround"]),
        (Nervous(Sitting), ["Disturbed_BombSittingLookAround"]),
        (Motion.LookAround(ProneAim, seconds: 3, degrees: 30), ["Disturbed_Prone"]),
    ];

    /// <summary>
    /// Occupations that go on until something else is triggered, so motions made to run once, such
    /// as reloading, are looped.
    /// </summary>
    private static (Motion, string[])[] Chores()
    {
        var tilted = Upright with { HipsTurn = new(-10, 0, 0), ChestTurn = new(-6, 0, 0), RightFootTurn = new(60, 0, 0) };
        // The left foot stands on the ground a little ahead, while the right is raised to 0.45
        // behind the body, with the hips drawn back towards it.
        var leaning = tilted.Shift(0, -0.04f, -0.12f)
            .Feet(new(-0.1f, Skeleton.AnkleHeight, 0.16f), new(0.1f, 0.45f, -0.2f))
            .Hold(new(0.14f, -0.33f, 0.2f), new(14, -68, 0));
        var inspecting = Standing.Hold(new(0.15f, -0.15f, 0.27f), new(-22, -65, 0)).Look(22, -12);
        var working = Crouching.Sling().Bend(14).Look(18);
        var puzzled = Standing.Look(28, 8);
        return
        [
            (Moves.Reload(Standing).Looped(), ["Idle_StandingReload"]),
            (Moves.Reload(Crouching).Looped(), ["Idle_CrouchReolad"]),
            (Moves.Reload(Prone).Looped(), ["Idle_ProneReload"]),
            (Smoke(), ["Idle_StandingSmoking"]),
            (Motion.LookAround(leaning, seconds: 9, degrees: 25), ["Idle_StandingLean"]),
            (Motion.Cycle(5, inspecting, inspecting with { WeaponTurn = new(-12, -70, -55) }, inspecting.Look(-8, -18)),
                ["Idle_WeaponInspect"]),
            (Motion.Cycle(4, CrouchingAim, CrouchingAim.Look(-8, 10, 15) with { ForeGrip = new(-0.04f, 0.17f, 0.12f) },
                Crouching.Look(20)), ["Idle_SetupAWP"]),
            (Motion.Cycle(1.6f, working.Left(-0.1f, -0.2f, 0.45f).Right(0.14f, -0.3f, 0.38f),
                working.Left(-0.16f, -0.27f, 0.4f).Right(0.1f, -0.16f, 0.46f)), ["Idle_MachineSetupUnarmed"]),
            (Motion.Cycle(1.8f, puzzled, puzzled.Left(0.04f, -0.08f, 0.3f), puzzled.Left(-0.14f, 0.26f, 0.04f, 1).Look(0, 0, 10)),
                ["Idle_StandingBombFail"]),
        ];
    }

    /// <summary>
    /// The numbers after the event are seconds into the loop. A breath of 2.2 with a shot at 1.2
    /// fires once every 2.2 seconds, and the burst fires three times, 0.2 apart, in each 3.6. A
    /// shot's time must therefore lie within its loop.
    /// </summary>
    private static (Motion, string[])[] Fights() =>
    [
        (Motion.Breathe(StandingAim, 2.2f).Firing(Shot, 1.2f), ["Cover_StandingShoot"]),
        (Motion.Breathe(LeaningOut(StandingAim, -1), 2.2f).Firing(Shot, 1.2f), ["Cover_StandingShootLeft"]),
        (Motion.Breathe(CrouchingAim, 2.2f).Firing(Shot, 1.2f), ["Cover_CrouchShoot"]),
        (Motion.Breathe(CrouchingAim, 3.6f).Firing(Shot, 1.2f, 1.4f, 1.6f), ["Cover_CrouchShootBurst"]),
        (Motion.Breathe(ProneAim, 2.6f).Firing(Shot, 1.4f), ["Cover_ProneShoot"]),
        (PeekAndFire(Standing, StandingAim, -1), ["Idle_StandingCoverAndShootLeft"]),
        (PeekAndFire(Standing, StandingAim, 1), ["Idle_StandingCoverAndShootRight"]),
        (PeekAndFire(Crouching, CrouchingAim, -1), ["Idle_CrouchCoverAndShootLeft"]),
        (PeekAndFire(Crouching, CrouchingAim, 1), ["Idle_CrouchCoverAndShootRight"]),
    ];

    /// <summary>
    /// An entry's motion has to end in the pose its next state begins with, or the handover shows.
    /// Most ways back are the way there reversed, which keeps the two ends in step when a pose
    /// changes.
    /// </summary>
    private static (Motion, string[], string? Next)[] Changes()
    {
        var kneel = Motion.Through(0.7f, Standing, Crouching);
        // Goes by way of the crouch, so the hips come down over the feet and not straight through
        // to the ground.
        var sit = Motion.Through(1.4f, Standing, Crouching, Sitting);
        var scarecrow = Motion.Through(0.9f, Standing, Upright.Sling().Hands(0.76f, -0.02f, 0, 0.5f).Look(22, 0, 18));
        return
        [
            (kneel, ["Idle_StandingToCrouch", "Idle_BombStandingToCrouch"], "Idle_Crouch"),
            (kneel.Reversed(), ["Idle_CrouchToStanding", "Idle_BombCrouchToStanding"], "Idle_Standing"),
            (sit, ["Idle_StandingToSit", "Idle_BombStandingToSit"], "Idle_Sit"),
            (sit.Reversed(), ["Idle_SitToStanding", "Idle_BombSitToStanding"], "Idle_Standing"),
            (Moves.KneelToProne, ["Idle_CrouchToProne"], "Idle_Prone"),
            (Moves.KneelToProne.Reversed(), ["Idle_ProneToCrouch"], "Idle_Crouch"),
            (Moves.StandToProne, ["Idle_StandingToProne"], "Idle_Prone"),
            (Moves.StandToProne.Reversed(), ["Idle_ProneToStanding"], "Idle_Standing"),
            (Moves.StandToProne.Reversed(), ["MoveState_ProneToStandingAndRun"], "Move_Run"),
            (Moves.Flip(Standing, new(360, 0, 0)), ["Move_FrontFlip"], "Move_Run"),
            (scarecrow, ["Idle_StandingToScarecrow"], null),
            (scarecrow.Reversed(), ["Idle_ScarecrowToStanding"], "Idle_Standing"),
            (Motion.Through(0.7f, InCover(Standing, -1), LeaningOut(StandingAim, -1)), ["Idle_StandingStartShootLeft"], null),
        ];
    }

    private static (Motion, string[])[] Walks()
    {
        // The weapon is carried higher and across the chest for the quick and the crouched gaits.
        // It is built on the standing pose, so the stoop of a crouched walk comes from the gait.
        var high = Standing.Hold(new(0.13f, -0.23f, 0.22f), new(-28, -58, 0));
        return
        [
            (Gait.Walk.Under(Standing), ["Move_Walk", "Move_WalkWithBomb"]),
            (Gait.Stroll.Under(Standing), ["Move_CarryBox"]),
            (Gait.Run.Under(high), ["Move_Run", "Move_RunWithBomb", "Move_RunUnarmed"]),
            (Gait.Crouch.Under(high), ["Move_CrouchWalk", "Move_BombCrouchWalk", "Move_CrouchWalkUnarmed"]),
            (Gait.Sneak.Under(Pose.Lerp(Standing, StandingAim, 0.7f) with { ChestTurn = new(0, 26, 0) }), ["Move_SneakyWalk"]),
            ((Gait.Crouch with { Speed = 0.7f, Seconds = 1.4f }).Under(high), ["Move_CrouchSneakyWalk"]),
            (Gait.Crawl(), ["Move_ProneCrawling"]),
        ];
    }

    private static (Motion, string[])[] Limps()
    {
        // The weapon hangs low on the right, which leaves the left hand free to press the wound.
        var dragging = Standing.Hold(new(0.29f, -0.5f, 0.1f), new(35, 0, 0));
        // The wound is where the left hand rests, and side, -1 for left and 1 for right, is the
        // leg that is spared. Arm swing is off, or it would pull the hand away from the wound.
        Motion Limp(Gait gait, float side, Vector3 wound) =>
            Gait.Favouring(gait.Under(dragging.Left(wound.X, wound.Y, wound.Z, 0.5f), swingsArms: false), side);
        var stooped = Gait.Crouch with { Speed = 0.6f, Seconds = 1.3f };
        return
        [
            (Limp(Gait.Limp, -1, new(-0.08f, -0.3f, 0.08f)), ["Injured_StandingLeftBody"]),
            (Limp(Gait.Limp, 1, new(0.1f, -0.14f, 0.14f)), ["Injured_StandingRightBody"]),
            (Limp(Gait.Limp with { Speed = 0.7f, Stoop = 24 }, -1, new(-0.19f, -0.54f, -0.05f)), ["Injured_StandingLeftLeg"]),
            (Limp(Gait.Limp with { Speed = 0.7f, Stoop = 24 }, 1, new(-0.02f, -0.5f, 0)), ["Injured_StandingRightLeg"]),
            (Limp(stooped, -1, new(-0.1f, -0.3f, 0)), ["Injured_CrouchLeft"]),
            (Limp(stooped, 1, new(0.08f, -0.2f, 0.1f)), ["Injured_CrouchRight"]),
        ];
    }

    /// <summary>An unaware enemy is knocked to a knee; one that is ready for it only staggers, and carries on.</summary>
    private static void AddImpacts(AnimatorGraph graph)
    {
        var flung = Standing.Left(-0.42f, -0.12f, 0.18f, 0.7f);
        // Side picks the leg, -1 left and 1 right, and way the direction. A hit from behind (1)
        // bends the body 22° forward with the foot 0.38 back; one from the front (-0.6) bends it
        // about 13° back with the foot 0.23 ahead. The other foot stays where it stands.
        Pose LegGone(float side, float way) => flung.Shift(-0.06f * side, -0.1f, 0).Bend(22 * way, 0, -16 * side).Feet(
            side < 0 ? new(-0.2f, 0.36f, -0.38f * way) : Standing.LeftFoot,
            side > 0 ? new(0.2f, 0.36f, -0.38f * way) : Standing.RightFoot);
        (string Name, Pose Struck)[] impacts =
        [
            ("Impact_BehindBody", flung.Shift(0, -0.05f, 0.16f).Bend(30).Look(-45)),
            ("Impact_FrontChest", flung.Shift(0, -0.05f, -0.15f).Bend(-28).Look(25)),
            ("Impact_BodyLeft", flung.Shift(0.13f, -0.05f, 0).Bend(0, 28, -24)),
            ("Impact_BodyRight", flung.Shift(-0.13f, -0.05f, 0).Bend(0, -28, 24)),
            ("Impact_LegLeft", LegGone(-1, -0.6f)),
            ("Impact_LegRight", LegGone(1, -0.6f)),
            ("Impact_LegLeftBehind", LegGone(-1, 1)),
            ("Impact_LegRightBehind", LegGone(1, 1)),
        ];
        // The low pose in which a fall comes to rest, held from 0.6 to 1.1 seconds while the head
        // comes up.
        var winded = Crouching.Bend(20).Look(15).Left(0, -0.2f, 0.12f, 0.4f);
        foreach (var (name, struck) in impacts)
        {
            // Each blow gives two motions with the same struck pose. The fall goes down to the
            // winded pose and takes 1.6 seconds, and the stagger is upright again after 0.65. The
            // second goes by the same name with "_After".
            var fall = Motion.Keys((0, Standing), (0.13f, struck), (0.6f, winded), (1.1f, winded.Look(-25)), (1.6f, Standing));
            var stagger = Motion.Keys((0, Standing), (0.12f, struck), (0.65f, Standing));
            graph.AddTriggered(State(name, fall.Promises(ImpactFinished)) with { Resumes = true }, ImpactFade);
            graph.AddTriggered(State(name + "_After", stagger.Promises(ImpactFinished)) with { Resumes = true }, ImpactFade);
            // Only the lean of the struck pose is passed on, because its feet and hips belong to a
            // standing body.
            AddFlinches(graph, name, struck.Lean);
        }
    }

    /// <summary>
    /// Adds one flinch per low stance and lets both triggers of the impact lead to it, for instance
    /// "Impact_BodyLeft (Sitting)" when the current state is tagged Sitting. The fall and the
    /// stagger need no separate flinches, since neither leaves the stance.
    /// </summary>
    private static void AddFlinches(AnimatorGraph graph, string impact, Vector3 lean)
    {
        foreach (var (tag, pose) in LowStances)
        {
            // Lying down there is no room to bow, so every hit throws the shoulders up.
            var struck = tag == "Prone" ? pose.Bend(-16, lean.Y / 2, lean.Z / 2) : pose.Bend(lean.X, lean.Y, lean.Z);
            // Begins and ends in the stance itself, so the enemy is still in cover or on the
            // ground when the interrupted state resumes.
            var flinch = Motion.Keys((0, pose), (0.12f, struck), (0.45f, pose.Look(25)), (0.9f, pose)).Promises(ImpactFinished);
            var state = State($"{impact} ({tag})", flinch) with { Resumes = true };
            graph.Add(state).OnTrigger(impact, state.Name, tag, ImpactFade)
                .OnTrigger(impact + "_After", state.Name, tag, ImpactFade);
        }
    }

    /// <summary>
    /// The cases are tried in order. Hips above 0.75 mean standing and above 0.3 crouching; lower
    /// than that, only a pitch over 45° tells lying from sitting. Hips at 0.2 give Prone when
    /// pitched 80° and Sitting when level. A stance with new proportions must still fall in the
    /// right band, or its hits will play the wrong impact.
    /// </summary>
    private static string StanceOf(Pose pose) => pose switch
    {
        { Hips.Y: > 0.75f } => "Standing",
        { Hips.Y: > 0.3f } => "Crouching",
        { HipsTurn.X: > 45 } => "Prone",
        _ => "Sitting",
    };

    private static Motion Nervous(Pose pose) => Motion.LookAround(pose, seconds: 3, degrees: 60);

    /// <summary>
    /// Waits in cover, looks out at 1.2 seconds, is exposed from 1.8 to 4.4 and hidden again at 5,
    /// where the loop closes on its first pose. The IK events at 1.6 and 4.3 enclose the shots at
    /// 2.7 and 3.7, so those must stay between them if the times change.
    /// </summary>
    private static Motion PeekAndFire(Pose rest, Pose aim, float side)
    {
        var (hidden, exposed) = (InCover(rest, side), LeaningOut(aim, side));
        return Motion.Keys((0, hidden), (1.2f, hidden.Look(0, 15 * side)), (1.8f, exposed), (4.4f, exposed), (5, hidden)).Looped()
            .Raises(1.6f, "IKEnable").Firing(Shot, 2.7f, 3.7f).Raises(4.3f, "IKDisable");
    }

    private static Motion Smoke()
    {
        var easy = Upright.Shift(0.03f, -0.005f, 0).Hold(new(0.29f, -0.56f, 0.08f), new(55, 0, 0));
        var (lowered, drawing) = (easy.Left(-0.24f, -0.24f, 0.27f), easy.Left(-0.07f, 0.035f, 0.2f).Look(4));
        // The events follow the hand: the first OnCigarFire comes at 1.1, just after it reaches
        // the mouth, the second at 2.3 as it starts to leave, and OnSmokeBlow at 3.1 when it is
        // down and the head is raised. Move a key and its event must move too.
        return Motion.Keys((0, lowered), (1, drawing), (2.3f, drawing.Bend(-3)), (3.1f, lowered.Look(-18, 12)),
            (5, lowered.Look(-8)), (6.5f, lowered))
            .Looped().Raises(0, "OnCigarAnimStarted").Raises(1.1f, "OnCigarFire", 2f).Raises(2.3f, "OnCigarFire", 0.3f)
            .Raises(3.1f, "OnSmokeBlow");
    }

    private static AnimatorState State(string name, Motion motion)
    {
        // The place in this array is the index of the load, so the order must agree with the
        // values of the blend parameter: as posed, with remote, with barrel, unarmed.
        Motion[] byLoad = [motion, motion.Map(WithRemote), motion.Map(WithBarrel), motion.Map(Unarmed)];
        return new(name, Array.ConvertAll(byLoad, loaded => loaded.ToClip(name)))
        {
            // The parameter picks among the four clips within the state, so an enemy who drops or
            // takes up a load needs no other state.
            BlendParameter = CarriedLoad.Parameter,
            Tag = StanceOf(motion.At(1)),
        };
    }
}
