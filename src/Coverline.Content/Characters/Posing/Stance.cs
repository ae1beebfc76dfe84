namespace Coverline.Content.Characters;

/// <summary>The poses that all clips are made from. A side is -1 for left and 1 for right.</summary>
public static class Stance
{
    private const float Sole = Skeleton.AnkleHeight;

    /// <summary>At ease, with empty hands.</summary>
    public static readonly Pose Upright = new()
    {
        Hips = new(0, 0.963f, 0),
        LeftFoot = new(-0.125f, Sole, 0.01f),
        RightFoot = new(0.125f, Sole, -0.01f),
        LeftFootTurn = new(0, -9, 0),
        RightFootTurn = new(0, 9, 0),
        LeftKnee = 8,
        RightKnee = 8,
        LeftHand = new(-0.275f, -0.54f, 0.05f),
        RightHand = new(0.275f, -0.54f, 0.05f),
        Weapon = new(0.1f, -0.26f, 0.23f),
        ForeGrip = new(-0.008f, 0.025f, 0.26f),
        ForeGripTurn = new(0, -40, 125),
    };

    /// <summary>On guard, with the weapon across the body.</summary>
    public static readonly Pose Standing = (Upright with
    {
        Hips = new(0, 0.952f, 0),
        HipsTurn = new(0, 12, 0),
        ChestTurn = new(3, 14, 0),
        RightFootTurn = new(0, 28, 0),
    }).Feet(new(-0.18f, Sole, 0.08f), new(0.19f, Sole, -0.06f)).Hold(new(0.1f, -0.26f, 0.24f), new(20, -50, 8));

    /// <summary>Down on the right knee.</summary>
    public static readonly Pose Crouching = (Standing with
    {
        Hips = new(0, 0.5f, -0.1f),
        HipsTurn = new(10, 18, 0),
        ChestTurn = new(20, 16, 0),
        RightFootTurn = new(68, 12, 0),
        LeftKnee = -12,
        LeftHand = new(-0.17f, -0.36f, 0.27f),
        RightHand = new(0.22f, -0.5f, 0.02f),
    }).Feet(new(-0.15f, Sole, 0.3f), new(0.1f, 0.19f, -0.4f)).Hold(new(0.12f, -0.22f, 0.22f), new(-12, -42, 6));

    public static readonly Pose Prone = (Upright with
    {
        Hips = new(0, 0.13f, -0.46f),
        HipsTurn = new(88, 0, 0),
        ChestTurn = new(54, 5, 0),
        LeftFootTurn = new(100, 0, -55),
        RightFootTurn = new(100, 0, 55),
        LeftKnee = 60,
        RightKnee = 75,
        ForeGrip = new(-0.008f, 0.025f, 0.17f),
    }).Feet(new(-0.24f, 0.08f, -1.3f), new(0.27f, 0.08f, -1.22f)).Hands(0.1f, -0.2f, 0.34f, 0.5f)
        .Hold(new(0.11f, -0.1f, 0.27f), new(-2, -14, 0));

    /// <summary>On the ground, with the knees drawn up.</summary>
    public static readonly Pose Sitting = (Upright with
    {
        Hips = new(0, 0.15f, -0.15f),
        HipsTurn = new(-22, 0, 0),
        ChestTurn = new(14, 0, 0),
        LeftKnee = 22,
        RightKnee = 22,
    }).Feet(new(-0.2f, Sole, 0.4f), new(0.2f, Sole, 0.5f)).Hands(0.17f, -0.2f, 0.42f, 0.3f)
        .Hold(new(0.14f, -0.19f, 0.26f), new(-28, -60, 0));

    /// <summary>On a seat 0.45 m high, which is under the character's origin.</summary>
    public static readonly Pose Seated =
        (Upright with { Hips = new(0, 0.57f, 0), HipsTurn = new(-10, 0, 0), ChestTurn = new(6, 0, 0) })
        .Feet(new(-0.16f, Sole, 0.42f), new(0.16f, Sole, 0.38f)).Hands(0.15f, -0.41f, 0.27f, 0.2f);

    /// <summary>Flat on the back.</summary>
    public static readonly Pose Fallen = (Upright with
    {
        Hips = new(0, 0.12f, -0.35f),
        HipsTurn = new(-90, 0, 0),
        ChestTurn = new(-88, 0, 6),
        Gaze = new(-86, 0, 25),
        LeftFootTurn = new(-60, -35, 0),
        RightFootTurn = new(-30, 25, 0),
        RightKnee = 40,
        RightHand = new(0.55f, -0.07f, 0.3f),
    }).Feet(new(-0.22f, 0.07f, 0.5f), new(0.2f, 0.08f, 0.3f))
        .Hold(new(0.56f, -0.07f, 0.25f), new(0, 35, -85)).Left(-0.6f, -0.06f, -0.15f, 1);

    public static readonly Pose StandingAim =
        Aiming(Standing.Feet(new(-0.13f, Sole, 0.2f), new(0.17f, Sole, -0.2f)).Shift(0, -0.02f, 0));
    public static readonly Pose CrouchingAim = Aiming(Crouching);
    public static readonly Pose ProneAim = Prone.Hold(new(0.085f, 0.02f, 0.29f), Vector3.Zero).Look(8, 0, -14);

    /// <summary>Brings the weapon to the shoulder and the cheek to the stock.</summary>
    public static Pose Aiming(Pose pose) => (pose with
    {
        HipsTurn = pose.HipsTurn with { Y = 30 },
        ChestTurn = new(11, 38, -3),
        Gaze = new(9, 2, -15),
        RightElbow = 0.45f,
    }).Hold(new(0.085f, 0, 0.26f), Vector3.Zero);

    /// <summary>Pressed behind the edge of a wall, with the muzzle up.</summary>
    public static Pose InCover(Pose pose, float side) =>
        (pose with { ChestTurn = pose.ChestTurn with { Y = 22 * side }, Gaze = new(0, 22 * side, -5 * side) })
        .Hold(new(0.05f + 0.07f * side, -0.24f, 0.25f), new(-62, -22, 0));

    /// <summary>A step out from behind that wall, aiming.</summary>
    public static Pose LeaningOut(Pose aim, float side) =>
        aim.Move(0.45f * side, 0, 0).Shift(0.07f * side, -0.02f, 0).Bend(0, 0, -13 * side);

    /// <summary>The same pose with nothing in the hands.</summary>
    public static Pose Unarmed(Pose pose) => pose with { LeftHold = 0, RightHold = 0 };

    /// <summary>The same pose with a detonator held before the chest.</summary>
    public static Pose WithRemote(Pose pose) => pose with
    {
        Weapon = new(0.13f, MathF.Max(pose.Weapon.Y, -0.19f), 0.31f),
        WeaponTurn = new(12, -15, 0),
        LeftHold = 0,
        RightHold = 1,
    };

    /// <summary>The same pose with both arms round a drum.</summary>
    public static Pose WithBarrel(Pose pose) =>
        (pose with { Weapon = new(0, -0.42f, 0.37f), WeaponTurn = new(-6, 0, 0) }).Hands(0.25f, -0.38f, 0.33f, 0.7f).Bend(-6);

    /// <summary>The same pose with the rifle on the back and the pistol in both hands.</summary>
    public static Pose WithPistol(Pose pose) => pose with
    {
        Drawn = 1,
        Weapon = pose.Weapon + Quaternion.Euler(pose.WeaponTurn) * new Vector3(-0.03f, 0.07f, 0.25f),
        RightElbow = 0.1f,
        ChestTurn = pose.ChestTurn with { Y = pose.ChestTurn.Y / 4 },
        ForeGrip = new(-0.03f, -0.015f, 0.005f),
        ForeGripTurn = new(-70, 25, 0),
    };
}
