/*
 * Builds two animator graphs for unarmed people, each once on first use. Poses derived from the
 * shared stances are joined into motions by the small helpers at the end, and State turns each
 * motion into a clip and a state under one name. The hostage's graph leads from captivity through
 * a release to waving or cheering. The extra's graph is mostly a table of separate loops, plus a
 * pair of states that walk to and fro by handing over to each other.
 */
using static Coverline.Content.Characters.Stance;

namespace Coverline.Content.Characters;

/// <summary>The animators of hostages, and of the extras who people a place. Walkers travel by root motion.</summary>
public static class CivilianAnimations
{
    /// <summary>
    /// The hands' last coordinate is negative, which puts them behind the body. The releases start
    /// from this pose or pass through it, so that freeing a hostage doesn't make the arms jump.
    /// </summary>
    private static readonly Pose Tied = Upright.Hands(0.05f, -0.44f, -0.17f, 0.7f).Look(14);

    /// <summary>A hostage stands with the hands tied behind the back until freed.</summary>
    public static AnimatorGraph HostageGraph => field ??= BuildHostage();

    public static AnimatorGraph ExtraGraph => field ??= BuildExtra();

    /// <summary>
    /// Makes a new state at each read, so the two graphs don't share one.
    /// </summary>
    private static AnimatorState Dead => State("AllyDead", Moves.Die(Upright).Map(Unarmed));

    private static AnimatorGraph BuildHostage()
    {
        // Both the trembling and TerrifiedRelease start from this pose, so the release picks up
        // where the fear leaves off.
        var shrinking = Tied.Shift(0, -0.1f, -0.03f).Bend(16) with { LeftKnee = -10, RightKnee = -10 };
        var free = Upright.Hands(0.04f, -0.2f, 0.28f).Look(22);
        // Both release states run on into AllyWaving by their Next, while Saved goes through the
        // freed pose to AllyCheering.
        return new AnimatorGraph("Hostage") { PlayFade = 0.25f }
            .Add(State("AllyIdle", Motion.LookAround(Tied, degrees: 35)))
            .Add(State("AllyTerrified", Trembling(Motion.LookAround(shrinking, 3.5f), 14)) with { Tag = "Terrified" })
            .Add(State("TerrifiedRelease", Motion.Through(1.2f, shrinking, Tied.Look(-20), free)) with { Next = "AllyWaving" })
            .Add(State("AllyRelease", Motion.Through(0.9f, Tied, free)) with { Next = "AllyWaving" })
            .Add(State("AllyWaving", Wave()))
            .AddTriggered(State("Saved", Motion.Through(0.8f, Tied, free, Upright)) with { Next = "AllyCheering" })
            .Add(State("AllyCheering", Cheer(0.1f)))
            .Add(Dead);
    }

    private static AnimatorGraph BuildExtra()
    {
        // A full circle takes 15 seconds. The one who sips goes round the other way, by the minus
        // sign in the table.
        const float CircleDegreesPerSecond = 24;
        var graph = new AnimatorGraph("Extra").AddTriggered(State("Standing", Motion.LookAround(Upright, 9, 30)));
        // Four strides are joined into one motion so that there is a single sip in them. The sixth
        // power keeps the cup low for most of the way: the blend is 0.125 at a quarter, 1 at the
        // middle and 0 at both ends, so the loop closes.
        var sipping = Gait.Stroll.Under(Upright.Right(0.14f, -0.2f, 0.27f), swingsArms: false).Repeated(4)
            .Map((pose, phase) => Pose.Lerp(pose, pose.Right(0.08f, 0.03f, 0.21f).Look(-12), MathF.Pow(float.SinPi(phase), 6)));
        var cowering = Crouching.Bend(26).Look(20).Hands(0.12f, 0.24f, 0.1f, 0.35f);
        var ducking = Seated.Bend(36).Look(15).Hands(0.12f, 0.24f, 0.1f, 0.35f);
        (string Name, Motion Motion)[] loops =
        [
            ("WalkingCircular", Gait.Stroll.Under(Upright) with { Turning = CircleDegreesPerSecond }),
            ("WalkInCircleSipCup", sipping with { Turning = -CircleDegreesPerSecond }),
            ("WalkingLinear180Long",
                (Gait.Walk with { Speed = 1.5f, Seconds = 0.94f }).Under(Upright) with { Velocity = default }),
            ("Loop_AllyWalkTalkingOnPhone",
                Gait.Stroll.Under(Upright).Map(pose => pose.Right(0.14f, 0.14f, 0.08f).Look(5, 0, -8))),
            ("Loop_WalkingWithShoppingBag", Gait.Stroll.Under(Upright).Map(pose => pose.Left(-0.32f, -0.55f, 0).Bend(0, 0, -3))),
            ("Sitting", Motion.LookAround(Seated, 9, 25)),
            ("SittingClap1", Clap(Seated, 0.45f, -0.18f)),
            ("SittingClap2", Clap(Seated.Bend(12), 0.36f, -0.05f)),
            ("SittingClap3", Clap(Seated.Bend(-6), 0.6f, 0.4f)),
            ("SittingTalkingRight", Talk(1)),
            ("SittingTalkingLeft", Talk(-1)),
            ("StandingClapping", Clap(Upright, 0.42f, -0.12f)),
            ("StandingCheering1", Cheer(0.14f)),
            ("StandingCheering2", Motion.Cycle(0.55f, Upright.Shift(0, -0.05f, 0).Right(0.24f, 0.18f, 0.2f),
                Upright.Right(0.26f, 0.53f, 0.12f, 0.6f).Look(-12))),
            ("StandingCheering3", Motion.Cycle(1.9f, Sway(-1), Sway(1))),
            ("SitToStandCheer",
                Motion.Cycle(5, Seated, Seated.Bend(14), Sway(-1).Move(0, 0, 0.38f), Sway(1).Move(0, 0, 0.38f), Seated.Bend(10))),
            ("BigFlag", Motion.Cycle(2.2f, Upright.Right(0.26f, 0.05f, 0.33f).Bend(0, 0, 12),
                Upright.Right(0.42f, 0.05f, 0.28f).Bend(0, 0, -12))),
            ("SmallFlag", Motion.Cycle(0.8f, Upright.Left(-0.2f, 0.14f, 0.36f), Upright.Left(-0.42f, 0.1f, 0.3f))),
            ("Hanging", Moves.Hang(0.12f, 2.6f)),
            ("Drumming", Motion.Cycle(0.5f, Drum(-1), Drum(1))),
            ("Running", Gait.Run.Under(Upright)),
            ("Terrified", Trembling(Motion.Breathe(cowering, 1.5f), 8)),
            ("SittingTerrified", Trembling(Motion.Breathe(ducking.Bend(0, 20), 1.5f), 8)),
            ("SittingTerrifiedMirror", Trembling(Motion.Breathe(ducking.Bend(0, -20), 1.5f), 8)),
            ("SittingTerrifiedSlow", Motion.Breathe(ducking, 2.5f)),
        ];
        // The name in the table becomes the state's name and its trigger, so renaming an entry
        // breaks whatever asks for the old one.
        foreach (var (name, motion) in loops)
            graph.AddTriggered(State(name, motion), fade: 0.35f);

        // Five strides that don't loop, because the state has to end before its Next can begin the
        // turn.
        var there = Gait.Stroll.Under(Upright).Repeated(5) with { Loops = false };
        var shuffling = Gait.Stroll with { Speed = 0.3f };
        // Dividing by the length of the shuffle makes one pass turn exactly half round, whatever
        // its pace: a pass of 1.2 seconds would turn at 150° a second. Were the angle to miss 180,
        // the error would grow with each leg of the walk.
        var about = shuffling.Under(Upright) with { Loops = false, Turning = 180 / shuffling.Seconds };
        return graph.AddTriggered(State("WalkingLinear180", there) with { Next = "TurningAbout" })
            .Add(State("TurningAbout", about) with { Next = "WalkingLinear180" })
            .Add(Dead);
    }

    /// <summary>
    /// Rolls the body 1.3° each way. Shivers must be whole, so that the sine is zero at both ends
    /// and the loop doesn't twitch. The hostage's 14 in 3.5 seconds make four a second.
    /// </summary>
    private static Motion Trembling(Motion motion, int shivers) =>
        motion.Map((pose, phase) => pose.Bend(0, 0, 1.3f * float.SinPi(2 * shivers * phase)));

    /// <summary>
    /// Only the sideways reach changes, from 0.17 to 0.05, while height and distance hold, so the
    /// hands meet in front at the level asked for.
    /// </summary>
    private static Motion Clap(Pose pose, float seconds, float height) =>
        Motion.Cycle(seconds, pose.Hands(0.17f, height, 0.27f, 0.3f), pose.Hands(0.05f, height, 0.29f, 0.3f));

    /// <summary>
    /// Swings between a dip of 0.09 with the hands at the shoulders and a lift by the hop with the
    /// arms thrown up.
    /// </summary>
    private static Motion Cheer(float hop) =>
        Motion.Cycle(0.7f, Upright.Shift(0, -0.09f, 0).Hands(0.3f, 0.22f, 0.14f, 0.7f),
            Upright.Move(0, hop, 0).Hands(0.38f, 0.51f, 0.05f, 0.9f).Look(-15));

    private static Motion Wave() =>
        Motion.Cycle(0.7f, Upright.Right(0.26f, 0.42f, 0.1f, 0.9f), Upright.Right(0.52f, 0.34f, 0.1f, 0.7f).Bend(0, 0, -3));

    /// <summary>
    /// Side is 1 or -1 and mirrors only the turn, 18° in the body and 32° in the head. The gestures
    /// are the same either way, the right hand leading.
    /// </summary>
    private static Motion Talk(float side)
    {
        var turned = Seated.Bend(4, 18 * side).Look(0, 32 * side);
        return Motion.Cycle(2.8f, turned, turned.Right(0.27f, -0.2f, 0.3f).Look(6), turned.Hands(0.24f, -0.26f, 0.32f).Look(-5));
    }

    private static Pose Sway(float side) =>
        Upright.Shift(-0.04f * side, -0.01f, 0).Hands(0.27f, 0.5f, 0.08f, 0.9f).Bend(-3, 0, -11 * side);

    /// <summary>
    /// The hands move against each other: side 1 has the left at -0.09 and the right at -0.31, and
    /// side -1 swaps them. Cycling between the two makes the beats alternate.
    /// </summary>
    private static Pose Drum(float side) =>
        Seated.Left(-0.2f, -0.2f + 0.11f * side, 0.33f, 0.4f).Right(0.2f, -0.2f - 0.11f * side, 0.33f, 0.4f).Look(10 + 8 * side);

    /// <summary>
    /// State and clip share one name, so that either can be found by it.
    /// </summary>
    private static AnimatorState State(string name, Motion motion) => new(name, motion.ToClip(name));
}
