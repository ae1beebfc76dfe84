namespace Coverline.Content.Characters;

/// <summary>Builds the skeleton and its animator on an object, and hands out its parts to whoever dresses and arms it.</summary>
public sealed class HumanRig
{
    // Limbs are a little thicker than they look, so that a shot which grazes the picture counts.
    private static readonly Body[] Bodies =
    [
        new(Bone.Hips, 14, Radius: 0.15f, Length: 0.38f, Middle: -0.02f, default, CapsuleAxis.X),
        new(Bone.Spine, 24, Radius: 0.19f, Length: 0.46f, Middle: 0.19f, JointLimits.Ball(Vector3.Up, 25, 20)),
        new(Bone.Head, 5, Radius: 0.13f, Length: 0.31f, Middle: 0.1f, JointLimits.Ball(Vector3.Up, 35, 45)),
        .. Arm(Bone.LeftShoulder),
        .. Arm(Bone.RightShoulder),
        .. Leg(Bone.LeftHip),
        .. Leg(Bone.RightHip),
    ];

    private readonly Transform[] bones = new Transform[Skeleton.BoneCount];

    public HumanRig(SceneObject owner, AnimatorGraph graph)
    {
        Owner = owner;
        foreach (var bone in Enum.GetValues<Bone>())
        {
            var parent = bone == Bone.Hips ? owner : this[Skeleton.ParentOf(bone)].Owner;
            bones[(int)bone] = parent.AddChild(Skeleton.NameOf(bone), Skeleton.OffsetOf(bone)).Transform;
        }

        WeaponSocket = Attach(Bone.Chest, Skeleton.WeaponSocket);
        Mouth = Attach(Bone.Head, "Mouth", new(0, 0.02f, 0.14f));
        Crown = Attach(Bone.Head, "Crown", new(0, 0.25f, 0));
        Animator = owner.Add(new Animator { Graph = graph });
    }

    public SceneObject Owner { get; }
    public Animator Animator { get; }
    public SceneObject WeaponSocket { get; }
    public SceneObject Mouth { get; }
    public SceneObject Crown { get; }

    /// <summary>The colliders that <see cref="AddHitColliders"/> made, each on its bone's object.</summary>
    public List<Collider> HitColliders { get; } = [];

    public Transform this[Bone bone] => bones[(int)bone];

    public SceneObject Attach(Bone bone, string name, Vector3 offset = default) => this[bone].Owner.AddChild(name, offset);

    /// <summary>Adds a child that shows a mesh on these bones. Call it before the animator first runs.</summary>
    public SkinnedMeshRenderer Wear(string name, Mesh mesh, SceneObject? parent = null)
    {
        var skin = (parent ?? Owner).AddChild(name).Add(new SkinnedMeshRenderer { Mesh = mesh });
        skin.Bind([.. bones]);
        return skin;
    }

    /// <summary>Adds a capsule to the hips, the spine, the head and each half of each limb.</summary>
    public void AddHitColliders() => HitColliders.AddRange(Bodies.Select(body => this[body.Bone].Owner.Add(new CapsuleCollider
    {
        Radius = body.Radius,
        Height = body.Length,
        Axis = body.Axis,
        Center = new(0, body.Middle, 0),
    })));

    /// <summary>Adds the hit colliders, a kinematic body for each, and the flinch that a hit plays.</summary>
    public Ragdoll AddRagdoll()
    {
        AddHitColliders();
        Owner.Add<HitReaction>();
        WeaponSocket.Add(new DeathGrip { Animator = Animator, Hand = this[Bone.RightWrist] });
        var ragdoll = Owner.Add<Ragdoll>();
        foreach (var body in Bodies)
            ragdoll.AddBone(this[body.Bone], body.Mass, body.Limits, isHead: body.Bone == Bone.Head);
        return ragdoll;
    }

    /// <summary>Adds a solver, at weight 0, that turns the upper body to point <paramref name="pointer"/>.</summary>
    public AimSolver AddAimSolver(Transform pointer) =>
        Owner.Add(new AimSolver { Weight = 0, AimTransform = pointer, Bones = [this[Bone.Spine], this[Bone.Chest]] });

    private static Body[] Arm(Bone shoulder) =>
    [
        new(shoulder, 2.5f, Radius: 0.07f, Length: 0.34f, Middle: -0.13f, JointLimits.Ball(Vector3.Down, 110, 60)),
        new(shoulder + 1, 2, Radius: 0.06f, Length: 0.38f, Middle: -0.18f, JointLimits.Hinge(Vector3.Right, -145, 0)),
    ];

    private static Body[] Leg(Bone hip) =>
    [
        new(hip, 8, Radius: 0.095f, Length: 0.48f, Middle: -0.22f, JointLimits.Ball(new Vector3(0, -1, 0.6f).Normalized, 65, 25)),
        new(hip + 1, 4.5f, Radius: 0.08f, Length: 0.5f, Middle: -0.24f, JointLimits.Hinge(Vector3.Right, 0, 145)),
    ];

    private sealed record Body(
        Bone Bone, float Mass, float Radius, float Length, float Middle, JointLimits Limits, CapsuleAxis Axis = CapsuleAxis.Y);
}
