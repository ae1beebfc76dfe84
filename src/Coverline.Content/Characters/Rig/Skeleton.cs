namespace Coverline.Content.Characters;

/// <summary>The bones of every person, parents first. The values are the bone indices of their meshes.</summary>
public enum Bone
{
    Hips, Spine, Chest, Neck, Head,
    LeftShoulder, LeftElbow, LeftWrist, RightShoulder, RightElbow, RightWrist,
    LeftHip, LeftKnee, LeftAnkle, RightHip, RightKnee, RightAnkle,
}

/// <summary>
/// The one skeleton: 1.8 m tall, facing +Z with its arms hanging. At rest no bone is turned, so limbs run down their own -Y.
/// </summary>
public static class Skeleton
{
    /// <summary>
    /// The node under the chest that carries the main weapon. Its origin is the grip and +Z is the line of fire.
    /// </summary>
    public const string WeaponSocket = "Weapon Socket";

    public const string SidearmSocket = "Sidearm Socket";

    /// <summary>The node under the chest where the clip wants the left wrist.</summary>
    public const string LeftWristGoal = "Left Wrist Goal";

    public const float AnkleHeight = 0.09f;

    private static readonly (string Name, Bone Parent, Vector3 Place)[] Table =
    [
        ("Root_M", Bone.Hips, new(0, 0.97f, 0)),
        ("Spine1Part1_M", Bone.Hips, new(0, 1.10f, 0)),
        ("Chest_M", Bone.Spine, new(0, 1.28f, 0)),
        ("Neck_M", Bone.Chest, new(0, 1.50f, 0)),
        ("Head_M", Bone.Neck, new(0, 1.58f, 0)),
        ("Shoulder_L", Bone.Chest, new(-0.21f, 1.44f, 0)),
        ("Elbow_L", Bone.LeftShoulder, new(-0.21f, 1.15f, 0)),
        ("Wrist_L", Bone.LeftElbow, new(-0.21f, 0.88f, 0)),
        ("Shoulder_R", Bone.Chest, new(0.21f, 1.44f, 0)),
        ("Elbow_R", Bone.RightShoulder, new(0.21f, 1.15f, 0)),
        ("Wrist_R", Bone.RightElbow, new(0.21f, 0.88f, 0)),
        ("Hip_L", Bone.Hips, new(-0.095f, 0.93f, 0)),
        ("Knee_L", Bone.LeftHip, new(-0.095f, 0.50f, 0)),
        ("Ankle_L", Bone.LeftKnee, new(-0.095f, AnkleHeight, 0)),
        ("Hip_R", Bone.Hips, new(0.095f, 0.93f, 0)),
        ("Knee_R", Bone.RightHip, new(0.095f, 0.50f, 0)),
        ("Ankle_R", Bone.RightKnee, new(0.095f, AnkleHeight, 0)),
    ];

    public static int BoneCount => Table.Length;

    /// <summary>From a wrist to the middle of its fist.</summary>
    public static Vector3 Fist => new(0, -0.065f, 0);

    public static string NameOf(Bone bone) => Table[(int)bone].Name;

    /// <summary>The hips, which have no parent, give themselves.</summary>
    public static Bone ParentOf(Bone bone) => Table[(int)bone].Parent;

    public static Vector3 RestOf(Bone bone) => Table[(int)bone].Place;

    /// <summary>Where a bone rests in the space of its parent.</summary>
    public static Vector3 OffsetOf(Bone bone) => bone == Bone.Hips ? RestOf(bone) : RestOf(bone) - RestOf(ParentOf(bone));
}
