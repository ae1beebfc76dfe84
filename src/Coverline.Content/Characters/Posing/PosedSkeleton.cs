/*
 * Solves a pose into a position and turn for each bone in the character's own space, then hands
 * out sockets relative to the chest and turns relative to parent bones. The constructor does the
 * solving, and its order matters: a joint's position comes from its parent's finished placement,
 * so the trunk goes first, then the yoke and held weapon that depend on the chest, then the arms
 * that reach for that weapon. The legs need just the hips. Nothing changes after construction.
 */
namespace Coverline.Content.Characters;

/// <summary>Works out where every bone and socket stands in one <see cref="Pose"/>.</summary>
internal sealed class PosedSkeleton
{
    /// <summary>
    /// In the space of the chest, whereas the holster below is in the space of the hips.
    /// </summary>
    private static readonly Placement OnTheBack = new(new(-0.1f, -0.16f, -0.23f), Quaternion.Euler(-64, 90, 0));
    private static readonly Placement InTheHolster = new(new(0.215f, -0.02f, -0.03f), Quaternion.Euler(85, 0, 0));
    private static readonly Quaternion TriggerHandTurn = Quaternion.Euler(-75, 0, 0);

    private readonly Placement[] bones = new Placement[Skeleton.BoneCount];
    private readonly Pose pose;
    private readonly Placement held;

    /// <summary>The point between the shoulders, turned by the lean: the frame of hands and weapon.</summary>
    private readonly Placement yoke;

    public PosedSkeleton(Pose pose)
    {
        this.pose = pose;
        var (lean, hips) = (Quaternion.Euler(pose.Lean), Quaternion.Euler(pose.HipsTurn));
        var (chest, head) = (lean * Quaternion.Euler(pose.ChestTurn), lean * Quaternion.Euler(pose.Gaze));
        bones[(int)Bone.Hips] = new(pose.Hips, hips);
        Turn(Bone.Spine, Quaternion.Slerp(hips, chest, 0.55f));
        Turn(Bone.Chest, chest);
        Turn(Bone.Neck, Quaternion.Slerp(chest, head, 0.4f));
        Turn(Bone.Head, head);

        // Takes its position from the chest but its turn from the lean alone, so twisting the
        // chest does not swing the hands and weapon round with it.
        yoke = new(this[Bone.Chest].Place(new Vector3(0, Skeleton.OffsetOf(Bone.LeftShoulder).Y, 0)), lean);
        held = yoke.Place(new Placement(pose.Weapon, Quaternion.Euler(pose.WeaponTurn)));
        var foreGrip = new Placement(pose.ForeGrip, Quaternion.Euler(pose.ForeGripTurn));
        PlaceArm(Bone.LeftShoulder, -1, pose.LeftHand, pose.LeftElbow, pose.LeftHold, foreGrip);
        PlaceArm(Bone.RightShoulder, 1, pose.RightHand, pose.RightElbow, pose.RightHold, new(Vector3.Zero, TriggerHandTurn));
        // The left angle is negated so that equal values for both knees give mirrored legs.
        PlaceLeg(Bone.LeftHip, pose.LeftFoot, pose.LeftFootTurn, -pose.LeftKnee);
        PlaceLeg(Bone.RightHip, pose.RightFoot, pose.RightFootTurn, pose.RightKnee);
    }

    /// <summary>The sockets, each in the space of the chest.</summary>
    public Placement Weapon => Placement.Lerp(this[Bone.Chest].Local(held), OnTheBack, MathF.Max(pose.Slung, pose.Drawn));

    /// <summary>
    /// The holster hangs on the hips, so both ends are blended in character space before going into
    /// chest space. Drawn 1 with Slung 0 puts the pistol in the hand; Slung 1 keeps it holstered.
    /// </summary>
    public Placement Sidearm =>
        this[Bone.Chest].Local(Placement.Lerp(this[Bone.Hips].Place(InTheHolster), held, pose.Drawn * (1 - pose.Slung)));

    public Placement LeftWrist => this[Bone.Chest].Local(this[Bone.LeftWrist]);

    public Vector3 Hips => pose.Hips;

    private Placement this[Bone bone] => bones[(int)bone];

    /// <summary>
    /// The hips are their own parent, so the general case would give them no turn. Tumble enters
    /// here alone, after the limbs are solved, and so turns the finished body as a whole.
    /// </summary>
    public Quaternion LocalTurn(Bone bone) => bone == Bone.Hips
        ? Quaternion.Euler(pose.Tumble) * this[bone].Turn
        : this[Skeleton.ParentOf(bone)].Local(this[bone]).Turn;

    private Vector3 JointOf(Bone bone) => this[Skeleton.ParentOf(bone)].Place(Skeleton.OffsetOf(bone));

    private void Turn(Bone bone, Quaternion turn) => bones[(int)bone] = new(JointOf(bone), turn);

    private void PlaceArm(Bone shoulder, float side, Vector3 freeHand, float lift, float hold, Placement grip)
    {
        var fist = held.Place(grip);
        var wrist = Vector3.Lerp(yoke.Place(freeHand), fist.Place(-Skeleton.Fist), hold);
        // The elbow comes forward as a free hand rises to the head.
        var forward = 1.3f * (1 - hold) * Maths.InverseLerp(-0.1f, 0.12f, freeHand.Y);
        // At lift 0 the elbow points down, a little outward and, with the hand on a grip, 0.45
        // back; at lift 1 it points out sideways.
        var elbowPoints = yoke.Turn * Vector3.Lerp(new(0.35f * side, -1, forward - 0.45f), new(side, 0, -0.1f), lift);
        Reach(shoulder, wrist, elbowPoints, front: -elbowPoints);
        // Relies on the enum listing shoulder, elbow, wrist in a row. A free hand follows the
        // forearm, a holding one the grip.
        Turn(shoulder + 2, Quaternion.Slerp(this[shoulder + 1].Turn, fist.Turn, hold));
    }

    private void PlaceLeg(Bone hip, Vector3 ankle, Vector3 footTurn, float spread)
    {
        var kneePoints = this[Bone.Hips].Turn * (Quaternion.Euler(0, spread, 0) * new Vector3(0, 0.35f, 1));
        Reach(hip, ankle, kneePoints, front: kneePoints);
        // Set in character space, so bending the leg does not tilt the foot.
        Turn(hip + 2, Quaternion.Euler(footTurn));
    }

    /// <summary>Bends a limb about one hinge, its bones' own X, so that the ragdoll's joints agree with every pose.</summary>
    private void Reach(Bone upper, Vector3 goal, Vector3 bendsTowards, Vector3 front)
    {
        var root = JointOf(upper);
        var (upperLength, lowerLength) = (Skeleton.OffsetOf(upper + 1).Length(), Skeleton.OffsetOf(upper + 2).Length());
        var joint = Limb.Joint(root, goal, upperLength, lowerLength, bendsTowards);
        var hinge = Vector3.Cross(root - goal, front);
        // The up axis runs from the joint back to the root, which lays the bone along its own -Y
        // as at rest, and crossing with the hinge makes the hinge its X.
        Turn(upper, Quaternion.LookRotation(Vector3.Cross(hinge, root - joint), root - joint));
        Turn(upper + 1, Quaternion.LookRotation(Vector3.Cross(hinge, joint - goal), joint - goal));
    }

    public readonly record struct Placement(Vector3 At, Quaternion Turn)
    {
        public static Placement Lerp(Placement from, Placement to, float blend) =>
            new(Vector3.Lerp(from.At, to.At, blend), Quaternion.Slerp(from.Turn, to.Turn, blend));

        public Vector3 Place(Vector3 local) => At + Turn * local;

        public Placement Place(Placement local) => new(Place(local.At), Turn * local.Turn);

        /// <summary>
        /// Undoes Place: a.Local(a.Place(b)) gives b again. The conjugate stands for the inverse,
        /// which holds for unit quaternions.
        /// </summary>
        public Placement Local(Placement other) =>
            new(Quaternion.Conjugate(Turn) * (other.At - At), Quaternion.Conjugate(Turn) * other.Turn);
    }
}
