/*
 * Builds, at first use, the animator graph of the player and a small one for the shop. Poses are
 * joined into motions, motions carry timed events, and State turns each motion into a pair of
 * clips. Build fills one graph step by step and copies the aliases last, because their models must
 * already be in it. Posts is the table that the steps share: its tags mark the states that count
 * as a post, and transitions limited to a tag pick the clip that starts from that post's pose.
 */
using static Coverline.Content.Characters.Stance;

namespace Coverline.Content.Characters;

/// <summary>The player's animator. Every state mixes a rifle clip and a pistol clip by the float "Weapon".</summary>
public static class PlayerAnimations
{
    private const string Weapon = "Weapon";

    /// <summary>
    /// These four stand above Posts because static initialisers run in textual order. Below it, the
    /// posts would be built with null hints.
    /// </summary>
    private static readonly HintTriggers InTheOpen = new("Throw_Can", "Cap_Trick");
    private static readonly HintTriggers LyingDown = new("Throw_Can_Prone", "Cap_Trick_Prone");
    /// <summary>
    /// The trigger names the side of the wall, the post the side on which the player leans out.
    /// StandingLeft, built with side -1, therefore takes Throw_Can_RightCover.
    /// </summary>
    private static readonly HintTriggers WallOnRight = new("Throw_Can_RightCover", "Cap_Trick_RightCover");
    private static readonly HintTriggers WallOnLeft = new("Throw_Can_LeftCover", "Cap_Trick_LeftCover");

    /// <summary>The poses in which the player waits. The tag is also that of the states which stand in for them.</summary>
    private static readonly Post[] Posts =
    [
        new("Standing", Standing, IdlePoses.CrouchIdle, InTheOpen, ["Stop", "Idle"]),
        new("Crouching", Crouching, IdlePoses.CrouchIdle, InTheOpen, ["StopCrouch", "Zodeded_CrounchIdle"]),
        new("Prone", Prone, IdlePoses.Prone, LyingDown, ["StopProne", "Idle_Prone"]),
        new("StandingLeft", InCover(Standing, -1), IdlePoses.StandCoverLeft, WallOnRight, ["Zodeded_TakeCoverLeft"]),
        new("StandingRight", InCover(Standing, 1), IdlePoses.StandCoverRight, WallOnLeft, ["Zodeded_TakeCover"]),
        new("CrouchingLeft", InCover(Crouching, -1), IdlePoses.CoverLeft, WallOnRight, ["Zodeded_CrouchCoverLeft"]),
        new("CrouchingRight", InCover(Crouching, 1), IdlePoses.CoverRight, WallOnLeft, ["Zodeded_CrouchCoverRight"]),
    ];

    /// <summary>The states that are also played under another name.</summary>
    private static readonly (string Name, string Like)[] Aliases =
    [
        ("RifleSprintStart", "Run"), ("RifleSprintLoop", "Run"), ("RifleWalkStop", "Stop"), ("SprintStopPB", "Stop"),
        ("FiretoCrouch", "StopCrouch"), ("CrouchtoFire", "CrouchAim"), ("RifleCrouchLoop", "StopCrouch"),
        ("Crawl_Start", "ProneWalk"), ("Crawl_Stop", "StopProne"), ("Dead", "Dying"),
        ("PaintballDead", "Dying"), ("VaultPB", "JumpOver"),
    ];

    public static AnimatorGraph Graph => field ??= Build();

    /// <summary>The shop's figure, which shows off a bow or its armour.</summary>
    public static AnimatorGraph ShopGraph => field ??= BuildShop();

    private static AnimatorGraph Build()
    {
        // No state built here blends by CoverPos, so it has to be declared by itself.
        var graph = new AnimatorGraph("Player").Declare("CoverPos", ParameterKind.Float);
        AddIdles(graph);
        AddAims(graph);
        AddTravel(graph);
        AddStunts(graph);
        // The order of Posts counts here. Standing comes first, so its clips become the general
        // answer to the swaps, the reloads, Throw_Can and Cap_Trick.
        foreach (var post in Posts)
            AddErrands(graph, post);
        AddDeaths(graph);
        // A copy keeps the clips, tag and Next of its model, so FiretoCrouch still counts as
        // Crouching. No trigger is wired to the new name here.
        foreach (var (name, like) in Aliases)
            graph.Add(graph.States[like] with { Name = name });
        return graph;
    }

    private static void AddIdles(AnimatorGraph graph)
    {
        void Add(string name, Post post, Motion motion, string? next = null)
        {
            // The report goes out at time 0 and names the post being entered. Kneel_To_Prone thus
            // reports Prone, and carries its tag, while the body is still going down.
            var reporting = motion.Raises(0, "LastCharacterAnim", post.Reported);
            graph.AddTriggered(State(name, reporting) with { Tag = post.Tag, Next = next }, fade: 0.3f);
        }

        foreach (var post in Posts)
            Array.ForEach(post.Triggers, name => Add(name, post, Motion.Breathe(post.Pose)));
        Add("StopLooking", PostOf("Standing"), Motion.LookAround(Standing));
        Add("Prone_To_Kneel", PostOf("Crouching"), Moves.KneelToProne.Reversed(), next: "StopCrouch");
        Add("Kneel_To_Prone", PostOf("Prone"), Moves.KneelToProne, next: "StopProne");
        Add("Reload_Prone", PostOf("Prone"), Moves.Reload(Prone), next: "StopProne");
    }

    private static void AddAims(AnimatorGraph graph)
    {
        const float Seconds = 0.45f;
        (string Name, string Post, Pose Pose)[] aims =
        [
            ("StandAim", "Standing", StandingAim),
            ("CrouchAim", "Crouching", CrouchingAim),
            ("Zodeded_CrounchAim", "Crouching", CrouchingAim),
            ("CrawlAim", "Prone", ProneAim),
            ("ProneAim", "Prone", ProneAim),
            ("Zodeded_Stand_Emerging_Right", "StandingRight", LeaningOut(StandingAim, 1)),
            ("Zodeded_EmergingLeft", "StandingLeft", LeaningOut(StandingAim, -1)),
            ("Zodeded_CrouchCoverShotRight", "CrouchingRight", LeaningOut(CrouchingAim, 1)),
            ("Zodeded_CrouchCoverShotLeft", "CrouchingLeft", LeaningOut(CrouchingAim, -1)),
        ];
        foreach (var (name, post, pose) in aims)
        {
            // The motion starts from the post's waiting pose and reaches the aim at 0.45 s, which
            // is when the event is raised. Both uses of Seconds must stay equal, or the event no
            // longer marks the end of the movement.
            var raising = Motion.Through(Seconds, PostOf(post).Pose, pose).Raises(Seconds, "ShotAnimIsDone");
            graph.AddTriggered(State(name, raising) with { Tag = post });
        }

        // The same pose given twice holds still for 0.45 s. Fps and the shots below carry no tag,
        // so transitions limited to a post do not apply to them.
        graph.AddTriggered(State("Fps", Motion.Through(Seconds, StandingAim, StandingAim)));
        (string, Pose)[] rocketShots = [("StandingShoot", StandingAim), ("CrouchShot", CrouchingAim), ("ProneShoot", ProneAim)];
        foreach (var (name, aim) in rocketShots)
            graph.AddTriggered(State(name, Motion.Through(Seconds, aim, aim).Firing(null, 0)), fade: 0.05f);
    }

    private static void AddTravel(AnimatorGraph graph)
    {
        var high = Standing.Hold(new(0.13f, -0.23f, 0.22f), new(-28, -58, 0));
        var clutching = high.Left(0.02f, -0.3f, 0.15f, 0.5f);
        (Motion Motion, string[] Names)[] walks =
        [
            (Gait.Patrol.Under(Standing), ["Walk", "Zodeded_Walk"]),
            (Gait.Walk.Under(Standing), ["SlowWalk"]),
            (Gait.Run.Under(high), ["Run", "Zodeded_Run"]),
            (Gait.Run.Under(Standing.Hold(new(0.27f, -0.27f, 0.14f), new(-25, -8, 0)) with { LeftHold = 0 }), ["Zodeded_Run2"]),
            ((Gait.Patrol with { FootLift = 0.3f, Stoop = 16 }).Under(high), ["UpStairs"]),
            (Gait.Crouch.Under(high), ["Zodeded_CrounchWalk"]),
            (Gait.Crouch.Under(high).Raises(0.5f, "WireAnimEvent"), ["RicleCrounchWalkWire"]),
            (Gait.Favouring((Gait.Patrol with { Stoop = 20 }).Under(clutching, swingsArms: false), 1), ["RifleInjuredRun"]),
            (Gait.Stroll.Under(Upright.Sling().Hands(0.7f, -0.12f, 0.05f).Look(18), swingsArms: false), ["BalanceWalk"]),
            (Gait.Crawl(), ["ProneWalk", "Forward_Prone_InPlace", "Forward_Prone_RootMotion"]),
        ];
        foreach (var (motion, names) in walks)
        {
            // One cycle holds two steps, so the second sound comes at half its length: a cycle of
            // 1 s would sound at 0.02 s and 0.5 s.
            var stepping = motion.Raises(0.02f, "FootStepSound").Raises(motion.Seconds / 2, "FootStepSound");
            Array.ForEach(names, name => graph.AddTriggered(State(name, stepping) with { MatchesGroundSpeed = true }, 0.3f));
        }

        // Climbing stays out of the loop above, and so gets neither footsteps nor
        // MatchesGroundSpeed.
        Array.ForEach(["ClimbingUpWall", "StartClimbingLadder"], name => graph.AddTriggered(State(name, Gait.Climb())));
        Array.ForEach(["ClimbingDownWall", "ClimbingDown"], name => graph.AddTriggered(State(name, Gait.Climb().Reversed())));
        graph.AddTriggered(State("StartSwing", Moves.Hang(0.7f, 1.8f)));
    }

    private static void AddStunts(AnimatorGraph graph)
    {
        var vaulting = (Standing.Shift(0, 0.2f, 0) with { HipsTurn = new(0, 0, 50) })
            .Feet(new(0.5f, 0.85f, 0.3f), new(0.65f, 1.05f, 0.15f)).Bend(15, 0, 28).Left(-0.35f, -0.45f, 0.15f);
        // In LeapOfFaith the Tumble runs 0, 80, 80, 360. Listing this pose twice holds the dive,
        // and ending on 360 instead of 0 completes the turn forwards, where 0 would roll the body
        // back.
        var diving = Upright.Sling().Hands(0.72f, 0.1f, -0.05f, 0.5f).Look(-35) with { Tumble = new(80, 0, 0) };
        (string Name, Motion Motion)[] stunts =
        [
            ("Jump", Moves.Jump(Standing)),
            ("JumpForward", Moves.Jump(Standing.Bend(10), height: 0.3f)),
            ("ArtJump", Moves.Flip(Standing, new(360, 0, 0))),
            ("Backflip", Moves.Flip(Standing, new(-360, 0, 0))),
            ("FrontTwistFlip", Moves.Flip(Standing, new(360, 360, 0))),
            ("JumpOver", Motion.Through(0.9f, Standing, vaulting, Standing)),
            ("LeapOfFaith", Motion.Through(1.8f, Standing, diving, diving, Crouching with { Tumble = new(360, 0, 0) })),
            ("ClimbingToTop", Motion.Through(1.2f, Gait.Climb().At(0), Crouching.Sling().Hands(0.25f, -0.45f, 0.3f), Standing)),
            ("EndSwing", Motion.Through(0.9f, Moves.Hang(0.7f, 1).At(0.5f), Crouching, Standing)),
        ];
        foreach (var (name, motion) in stunts)
            graph.AddTriggered(State(name, motion) with { Next = "Walk" });

        var flinch = Motion.Through(0.6f, Crouching, Crouching.Bend(-16, 12), Crouching);
        graph.AddTriggered(State("RifleCrounchHit", flinch) with { Next = "Zodeded_CrounchWalk" });
    }

    private static void AddDeaths(AnimatorGraph graph)
    {
        // The event is raised at the very end of the motion, so whatever waits for it acts only
        // when the fall is over.
        static AnimatorState Death(string name, Motion motion) => State(name, motion.Raises(motion.Seconds, "DeadAnimEvent"));
        var slumped = (Prone with { ChestTurn = new(86, 0, 0), Gaze = new(75, 0, 50) }).Hands(0.4f, -0.08f, 0.3f, 1);
        graph.AddTriggered(Death("Dying", Moves.Die(Standing)))
            .AddTriggered(Death("Dying_Prone", Motion.Through(0.8f, Prone, Prone.Bend(-14), slumped)))
            .Add(Death("Dying (Crouching)", Moves.Die(Crouching)));
        // Dying leads to the fall from standing unless the current tag says otherwise. The prefix
        // matches Crouching, CrouchingLeft and CrouchingRight, so a crouching post needs a tag
        // that begins this way to fall from its own height.
        foreach (var post in Posts.Where(post => post.Tag.StartsWith("Crouching")))
            graph.OnTrigger("Dying", "Dying (Crouching)", from: post.Tag);
    }

    /// <summary>
    /// Adds what the player does without leaving a post. One trigger serves many posts, each with a clip of its own.
    /// </summary>
    private static void AddErrands(AnimatorGraph graph, Post post)
    {
        var pose = post.Pose;
        var swap = Motion.Through(0.7f, pose, pose.Look(18, 20).Bend(4, 12), pose).Promises("ChangeCoverState", 0.15f);
        (string Trigger, Motion Motion)[] errands =
        [
            ("SwapToPistol", swap),
            ("SwapToSniper", swap),
            ("CoverReload", Moves.Reload(pose)),
            ("ReloadNoneCover", Moves.Reload(pose)),
            (post.Hints.Throw, ThrowCan(pose)),
            (post.Hints.Trick, CapTrick(pose)),
        ];
        foreach (var (trigger, motion) in errands)
        {
            // The tag in the name keeps the states of different posts apart, as in "CoverReload
            // (Prone)". The Tag itself makes the errand count as its post, so another errand
            // triggered meanwhile still finds the clips for the same pose.
            var state = State($"{trigger} ({post.Tag})", motion) with { Tag = post.Tag, Resumes = true };
            // The first post with this trigger also answers for any state that is no post.
            if (!graph.Parameters.ContainsKey(trigger))
                graph.OnTrigger(trigger, state.Name);
            // This has to follow the check above: once the trigger is wired here it is a known
            // parameter, and the general transition would be skipped.
            graph.Add(state).OnTrigger(trigger, state.Name, from: post.Tag);
        }
    }

    /// <summary>
    /// The events are tied to the keys: CreateCan comes as the left hand reaches its low key at 0.3
    /// s, and OnCanThrow at 0.86 s, just before the forward key at 0.88 s. Move an event along with
    /// its key. Starting and ending on the given pose lets the motion fit any post.
    /// </summary>
    private static Motion ThrowCan(Pose pose) => Motion.Keys(
            (0, pose),
            (0.3f, pose.Left(-0.24f, -0.2f, 0.05f).Look(20, -25)),
            (0.7f, pose.Left(-0.33f, 0.27f, -0.22f, 0.9f).Bend(-8, -24).Look(0, 24)),
            (0.88f, pose.Left(-0.14f, 0.27f, 0.45f, 0.5f).Bend(8, 14).Look(-14, -14)),
            (1.1f, pose.Left(-0.02f, -0.12f, 0.42f).Bend(10, 16).Look(-14, -16)),
            (1.5f, pose))
        .Raises(0.3f, "CreateCan").Raises(0.86f, "OnCanThrow").Promises("OnCanThrowAnimationFinish");

    private static Motion CapTrick(Pose pose)
    {
        var ducked = pose.Bend(8).Look(-30, -25);
        // The stick is shown at 0.3 s and hidden at 2.85 s, close to the low keys at 0.35 s and
        // 2.8 s, so it appears and vanishes while the hand is down.
        var (low, high) = (ducked.Left(-0.3f, -0.15f, 0.25f), ducked.Left(-0.36f, 0.22f, 0.25f));
        return Motion.Keys((0, pose), (0.35f, low), (1, high), (1.6f, ducked.Left(-0.42f, 0.16f, 0.25f)),
            (2.2f, high), (2.8f, low), (3.1f, pose))
            .Raises(0.3f, "ShowStick").Promises("HideStick", 2.85f).Promises("OnCapTrickFinish");
    }

    private static AnimatorGraph BuildShop()
    {
        var proud = (Upright with { ForeGrip = Vector3.Zero, ForeGripTurn = new(-85, 0, 0) }).Shift(0, -0.012f, 0)
            .Feet(new(-0.18f, Skeleton.AnkleHeight, 0.04f), new(0.18f, Skeleton.AnkleHeight, -0.04f));
        var resting = proud.Hold(new(-0.4f, -0.46f, 0.18f), new(20, -35, 0)).Right(0.22f, -0.4f, 0.06f, 1).Look(-3, 8);
        var presenting = proud.Hold(new(-0.5f, -0.17f, 0.33f), new(6, -75, 0)).Right(0.28f, -0.52f, 0.04f).Look(4, -24);
        // These states bypass State, so each has a single clip, without a pistol variant or a
        // blend by Weapon. Their triggers differ from their names and are therefore wired
        // separately.
        return new AnimatorGraph("Shop figure")
            .Add(new("ShopAnimArmor", Motion.Breathe(resting).ToClip("ShopAnimArmor")))
            .Add(new("ShopAnimBow", Motion.Breathe(presenting).ToClip("ShopAnimBow")))
            .OnTrigger("ArmorTrigger", "ShopAnimArmor", fade: 0.45f)
            .OnTrigger("BowTrigger", "ShopAnimBow", fade: 0.45f);
    }

    /// <summary>
    /// Single throws if the tag is missing or occurs twice, so a misspelt post stops the build of
    /// the graph, and tags in Posts must be unique.
    /// </summary>
    private static Post PostOf(string tag) => Posts.Single(post => post.Tag == tag);

    /// <summary>
    /// Motions are written for the rifle, and the second clip is derived from the same motion
    /// through WithPistol. "Run" thus yields the clips "Run" and "Run with pistol", in that order.
    /// </summary>
    private static AnimatorState State(string name, Motion motion) =>
        new(name, motion.ToClip(name), motion.Map(WithPistol).ToClip(name + " with pistol")) { BlendParameter = Weapon };

    /// <param name="Reported">What the idle tells the player controller, which picks the hint tools' triggers by it.</param>
    private sealed record Post(string Tag, Pose Pose, string Reported, HintTriggers Hints, string[] Triggers);

    /// <summary>
    /// Posts that report the same idle must share these names, since the controller chooses by the
    /// report alone. Standing and Crouching both report CrouchIdle and both use InTheOpen.
    /// </summary>
    private sealed record HintTriggers(string Throw, string Trick);
}
