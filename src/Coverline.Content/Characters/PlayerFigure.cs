using Coverline.Content.Weapons;

namespace Coverline.Content.Characters;

/// <summary>
/// The player's body with all that it can hold. The first sniper rifle and the pistol show; the rest start inactive.
/// </summary>
public sealed class PlayerFigure
{
    private const float FullBodyWeight = 0.5f;

    /// <param name="body">The object that gets the skeleton, the animator and the solvers.</param>
    public PlayerFigure(SceneObject body)
    {
        Rig = new HumanRig(body, PlayerAnimations.Graph);
        Armour = Rig.Wear("Armour", PlayerArmours.Mesh);
        Armour.Materials = PlayerArmours.All[PlayerArmours.DefaultId].ToMaterials();

        WeaponHolder = Rig.WeaponSocket.AddChild("Weapon Holder");
        Snipers = [.. Firearms.Snipers.Select(rifle => WeaponHolder.AddHidden(rifle.Mesh.Name, rifle.Mesh))];
        Snipers[0].SetActive(true);
        SniperMuzzle = WeaponHolder.AddChild("Sniper Muzzle", Firearms.Snipers[0].Muzzle).Transform;
        RocketLauncher = WeaponHolder.AddHidden("Rocket Launcher", Firearms.RocketLauncher.Mesh);
        RocketMuzzle = WeaponHolder.AddChild("Rocket Muzzle", Firearms.RocketLauncher.Muzzle).Transform;
        Pistol = Rig.Attach(Bone.Chest, Skeleton.SidearmSocket).AddMesh("Pistol", Firearms.Pistol.Mesh);
        PistolMuzzle = Pistol.AddChild("Pistol Muzzle", Firearms.Pistol.Muzzle).Transform;
        Bow = new BowRig(WeaponHolder.AddChild("Bow"));
        Bow.Owner.SetActive(false);

        LeftFist = Rig.Attach(Bone.LeftWrist, "Left Fist", Skeleton.Fist);
        Stick = CapStick.Build(body, LeftFist.Transform);

        AimSolver = Rig.AddAimSolver(SniperMuzzle);
        LookAtSolver = body.Add(new LookAtSolver { Weight = 0, Bones = [Rig[Bone.Neck], Rig[Bone.Head]] });
        FullBodySolver = body.Add(new FullBodySolver
        {
            Weight = FullBodyWeight,
            Effectors = [Rig[Bone.LeftWrist]],
            Targets = [Rig.Attach(Bone.Chest, Skeleton.LeftWristGoal).Transform],
        });
    }

    /// <summary>Call its <see cref="HumanRig.AddRagdoll"/> if the player is to have bodies.</summary>
    public HumanRig Rig { get; }

    /// <summary>Material 0 is the cloth and material 1 the trim.</summary>
    public SkinnedMeshRenderer Armour { get; }

    /// <summary>Carries the long weapons, and sits with no offset under the rig's weapon socket.</summary>
    public SceneObject WeaponHolder { get; }

    public IReadOnlyList<SceneObject> Snipers { get; }
    public SceneObject Pistol { get; }
    public SceneObject RocketLauncher { get; }
    public BowRig Bow { get; }
    public Transform SniperMuzzle { get; }
    public Transform PistolMuzzle { get; }
    public Transform RocketMuzzle { get; }

    /// <summary>The hand that throws the can.</summary>
    public SceneObject LeftFist { get; }

    /// <summary>The helmet on a stick, with an animator of its own.</summary>
    public SceneObject Stick { get; }

    public AimSolver AimSolver { get; }
    public LookAtSolver LookAtSolver { get; }
    public FullBodySolver FullBodySolver { get; }

    /// <summary>
    /// Builds the shop's figure, which holds a bow. Give its two renderers the player's materials to make it wear what
    /// the player does.
    /// </summary>
    public static (HumanRig Rig, SkinnedMeshRenderer Armour, BowRig Bow) BuildForShop(SceneObject body)
    {
        var rig = new HumanRig(body, PlayerAnimations.ShopGraph);
        var armour = rig.Wear("Armour", PlayerArmours.Mesh);
        armour.Materials = PlayerArmours.All[PlayerArmours.DefaultId].ToMaterials();
        return (rig, armour, new BowRig(rig.WeaponSocket.AddChild("Bow")));
    }
}
