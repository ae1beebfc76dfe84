/*
 * Assembles one enemy in code. Build makes an instance, whose constructor creates the root, the
 * body and the figure, and then hangs components on them step by step. The steps share those three
 * fields, and the one DamageManager from AddHealth goes to both the hit handlers and the hint
 * targets. The instance is dropped once its root is returned. Equip therefore works on a body
 * alone and finds the parts it changes by their components.
 */
using Coverline.Content.Characters;
using Coverline.Content.Hints;
using Coverline.Content.Modelling;
using Coverline.Content.Props;
using Coverline.Content.Shooting;
using Coverline.Content.Sound;
using Coverline.Content.Weapons;

namespace Coverline.Content.Enemies;

/// <summary>The one template of every enemy: a root that walks the path, and under it the body with all the rest.</summary>
public sealed class EnemyTemplate
{
    /// <summary>A shot that passes this many metres from an enemy's middle is noticed.</summary>
    private const float NearMiss = 2.5f;

    private readonly SceneObject root = Template.Create("Enemy");
    private readonly SceneObject body;
    private readonly EnemyFigure figure;

    /// <summary>
    /// The inner assignment is done before the constructor of EnemyFigure runs, so the figure is
    /// given a body that already hangs under the root.
    /// </summary>
    private EnemyTemplate() => figure = new EnemyFigure(body = root.AddChild("Body"));

    public static SceneObject Build(EnemyTuning tuning)
    {
        var enemy = new EnemyTemplate();
        enemy.root.Add(new splineMove { pathType = PathKind.Linear, lockRotation = AxisLock.X | AxisLock.Z });
        enemy.AddBehaviour();
        enemy.AddGun(tuning.Spread);
        // AddHealth runs first, as the argument, because the hint area needs the DamageManager
        // that it returns.
        enemy.AddHintTargets(enemy.AddHealth());
        enemy.AddCore();
        enemy.ArmBarrel();
        return enemy.root;
    }

    /// <summary>Finishes a new enemy, once only one skin is left, with the armour or launcher of its type.</summary>
    public static void Equip(SceneObject body, EnemyType type)
    {
        var (head, bones) = (body.GetInChildren<Hit_Head>()!, body.GetAllInChildren<Hit_Body>());
        // This takes a single renderer for all the hit handlers. With several skins still in place
        // they could be bound to one that is not kept.
        var (skin, isArmoured) = (body.GetInChildren<SkinnedMeshRenderer>(), type == EnemyType.ArmoredEnemy);
        (head._fireMesh, head.bossHitState) = (skin, isArmoured);
        // Being an ArmoredEnemy is not enough here: a bone with no plates in its body list still
        // gets false, so that only plated bones count as armoured.
        bones.ForEach(bone => (bone._fireMesh, bone.bossHitState) = (skin, isArmoured && bone.body.Count > 0));
        // The template carries the armour for every type, and it is only switched here: any type
        // but ArmoredEnemy has its helmet and chest plate turned off.
        foreach (var piece in head.helmets.Concat(bones.SelectMany(bone => bone.body)))
            piece.SetActive(isArmoured);

        if (type != EnemyType.RocketEnemy)
            return;

        var gun = body.Require<EnemyAdvancedContoller>();
        (gun.WeaponAudioSource.Clip, gun.TrailFX) = (Sounds.RocketLaunch, EnemyEffects.Rocket);
        // Only the mesh of the renderer is swapped, so the Rifle object and the references to it
        // stay valid.
        body.Require<EnemyAnimationController>().Rifle.Require<MeshRenderer>().Mesh = Firearms.RocketLauncher.Mesh;
    }

    /// <summary>
    /// All three stances aim from the same muzzle. The cigar's light starts at intensity 0, and so
    /// stays dark until something raises it.
    /// </summary>
    private void AddBehaviour() => body.Add(new EnemyAnimationController
    {
        AimTransformForStanding = figure.Muzzle,
        AimTransformForCrouch = figure.Muzzle,
        AimTransformForProne = figure.Muzzle,
        Rifle = figure.Rifle,
        RemoteBombController = figure.RemoteBombController,
        Barrel = figure.Barrel,
        Cigar = figure.Cigar,
        CigarLight = figure.Cigar.Add(new Light { Color = Palette.Flame, Range = 0.8f, Intensity = 0 }),
        Smoke = figure.Rig.Mouth.AddChild("Smoke").Add(EnemyEffects.CigarSmoke()),
        VoiceSource = AddSound("Voice", clip: null, volume: 0.7f),
        EnemyVoiceClips_Attack = Lines<EnemyVoice_Attack>(Cries.Hurt),
        EnemyVoiceClips_Command = Lines<EnemyVoice_Command>(Cries.Shouts),
        EnemyVoiceClips_Notify = Lines<EnemyVoice_Notify>(Cries.Shouts),
    });

    /// <summary>
    /// The flash hangs under the muzzle's own object and so moves with it. The report and the
    /// tracer set here are what Equip replaces for a RocketEnemy.
    /// </summary>
    private void AddGun(float spread) => body.Add(new EnemyAdvancedContoller
    {
        BulletSpread = spread,
        MuzzlePivot = figure.Muzzle,
        MuzzleFX = figure.Muzzle.Owner.AddChild("Flash").Add(EnemyEffects.MuzzleFlash()),
        TrailFX = EnemyEffects.Tracer,
        BombCam = EnemyEffects.AddBombBeacon(figure.RemoteBombController),
        WeaponAudioSource = AddSound("Report", Sounds.EnemyShot, volume: 0.8f),
    });

    private DamageManager AddHealth()
    {
        var bar = new WorldBar { Size = new(0.9f, 0.13f), Trail = 1, TrailColor = new(0.55f, 0.05f, 0.05f) };
        body.AddChild("Health", Vector3.Up * 2.15f).Add(bar).SetActive(false);
        var health = body.Add(new DamageManager { healthBar = bar, m_Ragdoll = figure.Ragdoll });
        AddHitHandlers(health);
        return health;
    }

    private void AddHitHandlers(DamageManager health)
    {
        // The bone whose transform is the rig's head gets a Hit_Head, and the others a Hit_Body.
        // One handler is added per collider, so a bone with two colliders in the list would get
        // two.
        foreach (var bone in figure.Rig.HitColliders.Select(collider => collider.Owner))
        {
            if (bone.Transform == figure.Rig[Bone.Head])
                bone.Add(ShotEffects.Dress(new Hit_Head { helmets = [figure.Helmet] }));
            else
                bone.Add(ShotEffects.Dress(new Hit_Body { damageManage = health }));
        }

        // This must follow the loop, since Require looks for the Hit_Body that the loop puts on
        // the spine. The plate is also what makes body.Count positive in Equip.
        figure.Rig[Bone.Spine].Require<Hit_Body>().body = [figure.ChestPlate];
    }

    /// <summary>What the hint tools and a near miss find an enemy by.</summary>
    private void AddHintTargets(DamageManager health)
    {
        var outline = root.Add(new Coverline.Hints.Outline { Enabled = false });
        var chest = figure.Rig[Bone.Chest].Owner;
        chest.Tag = Tags.Spine;
        chest.Add(new GetOutline { outline = outline });

        var area = body.AddChild("Crosshair Area", Vector3.Up);
        area.Layer = Layers.EnemyHint;
        // The sphere is centred 1 above the body's origin: a shot passing 2 from that point
        // crosses it, one passing 3 away does not. As a trigger it pushes nothing.
        area.Add(new SphereCollider { Radius = NearMiss, IsTrigger = true });
        area.Add(new EnemyCrosshairCollider { EnemyDamageManager = health, OutlineComponent = outline });
        HintEffects.Betray(figure, health);
    }

    /// <summary>What a shot counts the enemies in line by. It lies within the torso, so that it adds nothing to aim at.</summary>
    private void AddCore()
    {
        var torso = figure.Rig[Bone.Spine].Require<CapsuleCollider>();
        var core = torso.Owner.AddChild("Core", torso.Center);
        (core.Layer, core.Tag) = (Layers.DoubleShot, Tags.EnemyRoot);
        // Three quarters of the capsule's radius about the same centre keeps the sphere inside: a
        // torso of radius 0.2 gives a core of 0.15.
        core.Add(new SphereCollider { Radius = torso.Radius * 0.75f, IsTrigger = true });
    }

    private void ArmBarrel()
    {
        // With the tag of other barrels it would be moved to the level's root, out of its porter's hands.
        figure.Barrel.Tag = Tags.Trap;
        figure.Barrel.Add(new BoxCollider { Size = new(0.44f, 0.6f, 0.44f), IsTrigger = true });
        // A kinematic body is not moved by gravity or collisions, so the barrel stays where its
        // parent carries it.
        figure.Barrel.Add(new Rigidbody { IsKinematic = true, Mass = 6 });
        figure.Barrel.Add(ExplosiveProps.BarrelCharge());
    }

    private AudioSource AddSound(string name, AudioClip? clip, float volume) => body.AddChild(name).Add(
        new AudioSource { Clip = clip, Volume = volume, PlayOnAwake = false, SpatialBlend = 1, MaxDistance = 260 });

    /// <summary>
    /// Gives each value of the enum a clip, starting over when the clips run out: with 3 clips, the
    /// value at index 4 gets clip 4 % 3 = 1. The list must not be empty, or the remainder divides
    /// by zero.
    /// </summary>
    private static Dictionary<TLine, AudioClip> Lines<TLine>(IReadOnlyList<AudioClip> clips) where TLine : struct, Enum =>
        Enum.GetValues<TLine>().Index().ToDictionary(line => line.Item, line => clips[line.Index % clips.Count]);
}
