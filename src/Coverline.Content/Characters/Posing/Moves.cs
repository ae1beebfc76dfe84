/*
 * Builds each movement as a few key poses, mostly small changes to the pose passed in, and leaves
 * the easing between them to Motion. Most begin and end in that pose, so they can be cut in and
 * out of a stance; dying and lying down end on the ground instead, and hanging loops.
 */
using static Coverline.Content.Characters.Stance;

namespace Coverline.Content.Characters;

/// <summary>Movements that the player, the enemies and the civilians share.</summary>
public static class Moves
{
    /// <summary>On hands and knees, half way between kneeling and lying.</summary>
    private static readonly Pose OnAllFours = (Prone with
    {
        Hips = new(0, 0.44f, -0.4f),
        HipsTurn = new(70, 0, 0),
        ChestTurn = new(72, 0, 0),
        LeftKnee = 10,
        RightKnee = 10,
    }).Feet(new(-0.16f, 0.16f, -0.85f), new(0.16f, 0.16f, -0.8f)).Left(-0.22f, -0.5f, 0.15f);

    /// <summary>
    /// Evenly spaced, so the hands and knees come at 0.5 s.
    /// </summary>
    public static Motion KneelToProne => Motion.Through(1, Crouching, OnAllFours, Prone);

    public static Motion StandToProne => Motion.Through(1.4f, Standing, Crouching, OnAllFours, Prone);

    /// <summary>Changes the magazine.</summary>
    public static Motion Reload(Pose pose)
    {
        // The later poses build on this one, so the weapon stays tilted until the last step back
        // to the pose.
        var canted = (pose with { WeaponTurn = pose.WeaponTurn + new Vector3(-14, 0, -28) }).Look(24, -8);
        var atMagazine = canted with { ForeGrip = new(-0.02f, -0.07f, 0.12f) };
        // With no hold, LeftHand places the wrist instead of ForeGrip.
        var atPouch = canted with { LeftHold = 0, LeftHand = Vector3.Lerp(pose.LeftHand, new(-0.1f, -0.25f, 0.15f), 0.5f) };
        // Six poses make five steps of 0.48 s each.
        return Motion.Through(2.4f, pose, atMagazine, atPouch, atMagazine,
            canted with { ForeGrip = new(-0.04f, 0.09f, 0.08f) }, pose);
    }

    /// <summary>A leap on the spot; whatever moves the character carries it forward.</summary>
    public static Motion Jump(Pose pose, float height = 0.45f)
    {
        var coiled = pose.Shift(0, -0.2f, 0).Bend(18);
        // Shift moves only the hips, so the ankles, which count from the ground, need the height
        // added too: at 0.45 the left one is at 0.9.
        var flying = pose.Shift(0, height, 0).Feet(new(-0.12f, height + 0.45f, 0.3f), new(0.12f, height + 0.3f, -0.35f)).Bend(8);
        // The times don't depend on the height, so a higher jump is a faster one.
        return Motion.Keys((0, pose), (0.14f, coiled), (0.45f, flying with { RightFootTurn = new(60, 0, 0) }),
            (0.78f, coiled), (0.95f, pose));
    }

    /// <summary>A tucked somersault through the given angles.</summary>
    public static Motion Flip(Pose pose, Vector3 spin)
    {
        var tucked = pose.Shift(0, 0.55f, 0).Feet(new(-0.12f, 1.15f, 0.15f), new(0.12f, 1.15f, 0.15f)).Bend(40);
        var coiled = pose.Shift(0, -0.22f, 0).Bend(20);
        // Turns only between about 0.18 s and 0.9 s, between the two crouches. The tumble ends at
        // the full spin, so only whole turns, such as 360, bring the figure back upright.
        return Motion.Keys((0, pose), (0.14f, coiled), (0.52f, tucked), (0.95f, coiled), (1.1f, pose))
            .Map((at, phase) => at with { Tumble = spin * Maths.SmoothStep(0, 1, Maths.InverseLerp(0.16f, 0.82f, phase)) });
    }

    /// <summary>Hangs by both hands and swings the legs.</summary>
    public static Motion Hang(float swing, float seconds)
    {
        // The feet travel further than the hips, 0.8 against 0.3 at a swing of 1, so the body
        // pivots about the hands.
        Pose Swung(float way) => (Upright.Sling().Hands(0.09f, 0.53f, 0.04f, 0.9f) with
        {
            Hips = new(0, 1.05f, 0.3f * swing * way),
            HipsTurn = new(-35 * swing * way, 0, 0),
            ChestTurn = new(-25 * swing * way, 0, 0),
            LeftFootTurn = new(45, 0, 0),
            RightFootTurn = new(55, 0, 0),
        }).Feet(
            new(-0.08f, 0.22f + 0.2f * swing, swing * way * 0.8f),
            new(0.08f, 0.27f + 0.2f * swing, swing * way * 0.7f - 0.08f));
        // Cycle returns to the first pose, so the time covers a swing there and back.
        return Motion.Cycle(seconds, Swung(-1), Swung(1));
    }

    /// <summary>Staggers, sinks and falls on the back.</summary>
    public static Motion Die(Pose pose)
    {
        var struck = pose.Shift(0, -0.03f, -0.1f).Bend(-24, 14).Look(-18).Left(-0.3f, -0.15f, 0.25f, 0.6f);
        // The blend would drag the feet along, so they are put back where they stood while the
        // hips sink.
        var sinking = Pose.Lerp(struck, Fallen, 0.4f).Feet(pose.LeftFoot, pose.RightFoot).Shift(0, -0.12f, -0.1f).Look(35);
        // The bend between two fallen poses is a small bounce on landing.
        return Motion.Keys((0, pose), (0.14f, struck), (0.55f, sinking), (0.85f, Fallen),
            (0.97f, Fallen.Bend(7)), (1.15f, Fallen));
    }
}
