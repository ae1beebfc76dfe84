using Coverline.Content.Modelling;
using Coverline.Content.Weapons;

namespace Coverline.Content.Characters;

/// <summary>
/// The body of the enemy template. Its children 0 to 17 are the skins, of which a spawner keeps one; they share the skeleton,
/// which comes after them. The three loads, the cigar and the heavy armour start inactive.
/// </summary>
public sealed class EnemyFigure
{
    /// <param name="body">An object without children, which gets the animator, the aim solver and the ragdoll.</param>
    public EnemyFigure(SceneObject body)
    {
        Rig = new HumanRig(body, EnemyAnimations.Graph);
        Skins = [.. Enum.GetValues<DuskelEnemy>()
            .Select(skin => Rig.Wear(skin.ToString(), EnemyOutfits.Of(skin).ToMesh(skin.ToString())))];
        Rig.Wear(EnemySpawner.ModularArmourName, EnemyOutfits.ModularPlates, Skins[(int)DuskelEnemy.Modular2].Owner);
        Rig[Bone.Hips].SetAsLastSibling();
        Ragdoll = Rig.AddRagdoll();

        var socket = Rig.WeaponSocket;
        Rifle = socket.AddHidden("Rifle", Firearms.EnemyRifle.Mesh);
        RemoteBombController = socket.AddHidden("Remote Bomb Controller", HandProps.Detonator);
        Barrel = socket.AddHidden("Barrel", HandProps.Drum);
        socket.Add(new CarriedLoad { Loads = [Rifle, RemoteBombController, Barrel] });
        Muzzle = socket.AddChild("Muzzle", Firearms.EnemyRifle.Muzzle).Transform;
        Scope = socket.AddChild("Scope", Firearms.EnemyRifle.Lens).Transform;
        AimSolver = Rig.AddAimSolver(Muzzle);

        Cigar = Rig[Bone.LeftWrist].Owner.AddHidden("Cigar", HandProps.Cigar, new(0, -0.1f, 0));
        Helmet = Rig[Bone.Head].Owner.AddHidden("Heavy Helmet", EnemyOutfits.HeavyHelmet, Tailor.Skull);
        ChestPlate = Rig[Bone.Chest].Owner.AddHidden("Heavy Plate", EnemyOutfits.HeavyPlate);
    }

    public HumanRig Rig { get; }
    public IReadOnlyList<SkinnedMeshRenderer> Skins { get; }
    public Ragdoll Ragdoll { get; }
    public AimSolver AimSolver { get; }
    public SceneObject Rifle { get; }
    public SceneObject RemoteBombController { get; }

    /// <summary>A drum 0.44 m across and 0.6 m high about its origin.</summary>
    public SceneObject Barrel { get; }

    /// <summary>Where shots start. It is also the aiming node of every stance.</summary>
    public Transform Muzzle { get; }

    /// <summary>The front of the rifle's sight, for the glint.</summary>
    public Transform Scope { get; }

    public SceneObject Cigar { get; }
    public SceneObject Helmet { get; }
    public SceneObject ChestPlate { get; }
}
