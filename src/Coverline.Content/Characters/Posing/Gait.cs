namespace Coverline.Content.Characters;

/// <summary>A way of going on two feet. While a foot is down it moves back at exactly the gait's speed.</summary>
/// <param name="Seconds">The time for two steps.</param>
/// <param name="Contact">The share of that time for which each foot is on the ground.</param>
/// <param name="Height">Of the hips, at their highest.</param>
public sealed record Gait(float Speed, float Seconds, float Contact, float Height, float Bounce, float FootLift, float Stoop)
{
    public static readonly Gait Walk = new(1.35f, 1, Contact: 0.56f, Height: 0.955f, Bounce: 0.055f, FootLift: 0.1f, Stoop: 4);
    public static readonly Gait Stroll = new(0.9f, 1.2f, Contact: 0.6f, Height: 0.96f, Bounce: 0.04f, FootLift: 0.07f, Stoop: 1);
    public static readonly Gait Patrol =
        new(1.9f, 0.82f, Contact: 0.52f, Height: 0.93f, Bounce: 0.05f, FootLift: 0.15f, Stoop: 9);
    public static readonly Gait Run = new(4, 0.66f, Contact: 0.32f, Height: 0.95f, Bounce: 0.08f, FootLift: 0.36f, Stoop: 17);
    public static readonly Gait Sneak = new(0.9f, 1.25f, Contact: 0.6f, Height: 0.85f, Bounce: 0.03f, FootLift: 0.14f, Stoop: 22);
    public static readonly Gait Crouch = new(1.1f, 1, Contact: 0.58f, Height: 0.69f, Bounce: 0.03f, FootLift: 0.1f, Stoop: 34);
    public static readonly Gait Limp = new(0.85f, 1.1f, Contact: 0.62f, Height: 0.92f, Bounce: 0.03f, FootLift: 0.06f, Stoop: 16);

    private const float HalfWidth = 0.125f;

    private bool IsRunning => Contact < 0.5f;

    /// <summary>This gait under the arms and head of a pose. Free hands swing unless told not to.</summary>
    public Motion Under(Pose upperBody, bool swingsArms = true) =>
        new(Seconds, phase => At(upperBody, phase, swingsArms)) { Loops = true, Velocity = new(0, 0, Speed) };

    /// <summary>Bends a walk so that it favours one leg: -1 the left, 1 the right.</summary>
    public static Motion Favouring(Motion walk, float side) => walk.Map((pose, phase) =>
    {
        var weight = MathF.Max(0, -side * float.SinPi(2 * phase));
        return pose.Shift(0, -0.06f * weight, 0).Bend(9 * weight, 0, -9 * side * weight);
    });

    /// <summary>On elbows and knees, flat to the ground.</summary>
    public static Motion Crawl()
    {
        Pose Reach(float side) => (Stance.Prone with
        {
            HipsTurn = new(86, 0, 12 * side),
            ChestTurn = new(62, 10 * side, -8 * side),
            LeftFoot = side < 0 ? new(-0.3f, 0.08f, -0.92f) : new(-0.14f, 0.1f, -1.29f),
            RightFoot = side > 0 ? new(0.3f, 0.08f, -0.92f) : new(0.14f, 0.1f, -1.29f),
            LeftKnee = 80,
            RightKnee = 80,
        }).Hands(0.14f, -0.17f, 0.3f, 0.8f).Hold(new(0.14f, -0.1f, 0.27f - 0.07f * side), new(-4, -62 - 10 * side, 20));
        return Motion.Cycle(1.3f, Reach(-1), Reach(1)) with { Velocity = new(0, 0, 0.6f) };
    }

    /// <summary>Hand over hand up a ladder or a wall, with the weapon on the back.</summary>
    public static Motion Climb()
    {
        Pose Rung(float side) => (Stance.Upright.Sling() with
        {
            Hips = new(0.03f * side, 0.97f, -0.08f),
            Gaze = new(-25, 0, 0),
            ChestTurn = new(8, 0, 5 * side),
            LeftFoot = new(-0.13f, 0.31f + 0.2f * side, 0.14f),
            RightFoot = new(0.13f, 0.31f - 0.2f * side, 0.14f),
            LeftKnee = 20,
            RightKnee = 20,
        }).Left(-0.23f, 0.2f - 0.24f * side, 0.28f, 0.3f).Right(0.23f, 0.2f + 0.24f * side, 0.28f, 0.3f);
        return Motion.Cycle(1, Rung(-1), Rung(1));
    }

    private Pose At(Pose pose, float phase, bool swingsArms)
    {
        // A walker is highest over the planted foot; a runner is lowest there.
        var overFoot = 0.5f + 0.5f * float.CosPi(4 * (phase - Contact / 2));
        var (sway, swing) = float.SinCosPi(2 * phase);
        var drop = Bounce * (IsRunning ? overFoot : 1 - overFoot);
        var twist = swingsArms && pose.RightHold == 0 ? -7 * swing : -2.5f * swing;
        pose.Hips = new(-0.018f * sway, Height - drop, -Stoop * 0.004f);
        pose.HipsTurn = new(Stoop * 0.6f, 8 * swing, -2 * sway);
        pose.ChestTurn = new(Stoop + pose.ChestTurn.X, pose.ChestTurn.Y, pose.ChestTurn.Z);
        pose.Lean += new Vector3(drop * 25, twist, 0);
        pose.Gaze.Y -= twist;
        (pose.LeftFoot, pose.LeftFootTurn) = Foot(phase, -1);
        (pose.RightFoot, pose.RightFootTurn) = Foot((phase + 0.5f) % 1, 1);
        (pose.LeftKnee, pose.RightKnee) = (4, 4);
        if (swingsArms)
            (pose.LeftHand, pose.RightHand) = (SwingingHand(-swing, -1), SwingingHand(swing, 1));
        return pose;
    }

    private Vector3 SwingingHand(float swing, float side) => IsRunning
        ? new((0.23f - 0.06f * swing) * side, -0.31f + 0.1f * swing, 0.07f + 0.24f * swing)
        : new(0.27f * side, -0.515f + 0.03f * swing + Stoop * 0.002f, 0.04f + 0.17f * swing + Stoop * 0.003f);

    private (Vector3 Ankle, Vector3 Turn) Foot(float phase, float side)
    {
        const float HeelRise = 0.085f, ToeOff = 38, HeelStrike = -14;
        var half = Speed * Seconds * Contact / 2;
        var middle = IsRunning ? -0.14f : -0.03f;
        if (phase < Contact)
        {
            var rolled = phase / Contact;
            var (landing, leaving) = (1 - Maths.InverseLerp(0, 0.2f, rolled), Maths.InverseLerp(0.65f, 1, rolled));
            return (new(HalfWidth * side, Skeleton.AnkleHeight + HeelRise * leaving, middle + half * (1 - 2 * rolled)),
                new(HeelStrike * landing + ToeOff * leaving, 6 * side, 0));
        }

        var swung = (phase - Contact) / (1 - Contact);
        var arc = float.SinPi(MathF.Pow(swung, 0.75f));
        var overshoot = IsRunning ? -0.17f * float.SinPi(2 * swung) : 0;
        var height = Skeleton.AnkleHeight + HeelRise * (1 - swung) + FootLift * arc;
        return (new(HalfWidth * side, height, middle + overshoot + Maths.SmoothStep(-half, half, swung)),
            new(float.Lerp(ToeOff, HeelStrike, swung) + FootLift * 130 * arc, 6 * side, 0));
    }
}
