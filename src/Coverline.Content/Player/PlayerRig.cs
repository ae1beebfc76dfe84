using Coverline.Content.Characters;
using Coverline.Content.Modelling;
using Coverline.Content.Shooting;
using Coverline.Content.Sound;

namespace Coverline.Content.Player;

/// <summary>
/// The player in the scene: the figure, its hit collider, the first-person rig, and the two pivots that carry the cameras.
/// </summary>
public sealed class PlayerRig
{
    /// <summary>The rounds for a whole level. No level needs more than eight, so a few misses are forgiven.</summary>
    private const int ClipSize = 12;

    /// <summary>The height of the scope above the player's feet.</summary>
    public const float EyeHeight = 1.65f;

    private readonly SceneObject root = new("Player") { Tag = Tags.Player };

    public PlayerRig(Camera mainCamera)
    {
        Controller = root.Add<PlayerController>();
        Controller.tpsCharacter = root.AddChild("Character");
        Controller.characterFBX = Controller.tpsCharacter.AddChild("Figure");
        Figure = new PlayerFigure(Controller.characterFBX);

        Facing = root.AddChild("CrossHairLookAt");
        Aim = Facing.AddChild("Aim Pivot");
        AimPoint = Aim.AddChild("Eye", Vector3.Up * EyeHeight).AddChild("Aim Point", Vector3.Forward * 30);

        WireFigure();
        AddBody();
        AddAnimationController();
        AddFirstPersonRig(mainCamera);
        AddEffects();
        Controller.tpsCharacter.SetLayerOfAll(Layers.Player);
        AddCans();
    }

    public PlayerController Controller { get; }

    public PlayerFigure Figure { get; }

    /// <summary>The pivot that faces a cover's stage. It lies at the player's feet.</summary>
    public SceneObject Facing { get; }

    /// <summary>The pivot that the pointer turns, within <see cref="Facing"/>.</summary>
    public SceneObject Aim { get; }

    /// <summary>Far along the line of sight; the figure points its weapon here.</summary>
    public SceneObject AimPoint { get; }

    private static Mesh Can => field ??= Model.Mesh("Can", pen => pen.Up(-0.06f).Loft(Palette.Silver, 10,
        new(0, 0.08f, 0.08f), new(0.02f, 0.08f, 0.08f, Colour: Palette.Teal), new(0.1f, 0.08f, 0.08f, Colour: Palette.Silver),
        new(0.12f, 0.08f, 0.08f)));

    private void WireFigure()
    {
        Controller.AmmoSize = ClipSize;
        Controller.Snipers = [.. Figure.Snipers];
        Controller.FullBodySolver = Figure.FullBodySolver;
        Controller.WeaponParent = Figure.WeaponHolder;
        Controller.WeaponWrist = Figure.Rig.WeaponSocket;
        Controller.playerArmorSkin = Figure.Armour.Owner;
        Controller.playerWeaponSkin = Figure.Bow.Skin.Owner;
        Controller.playerRocketSkin = Figure.Bow.Arrows[ArrowType.DefaultArrow].Transform.Child(0).Owner;
        Controller.playerRocketSkin.Require<MeshRenderer>().Material = new Material("Arrow finish");
        Figure.Rig.Animator.EventReceiver = root;
        Figure.AimSolver.Target = Figure.LookAtSolver.Target = AimPoint.Transform;
    }

    /// <summary>The mover, and the one collider that enemy fire and the level's trigger lines meet.</summary>
    private void AddBody()
    {
        Controller.playerPath = root.Add(new splineMove { lockRotation = AxisLock.X | AxisLock.Z });

        var body = root.AddChild("Hit Collider");
        (body.Tag, body.Layer) = (Tags.Player, Layers.Player);
        body.Add(new Rigidbody { IsKinematic = true });
        Controller.myCapsuleCollider = body.Add(new CapsuleCollider { Radius = 0.3f, Height = 1.8f, Center = Vector3.Up * 0.9f });
        Controller.myCapsuleColliderPositionTarget = Figure.Rig[Bone.Chest];
        Controller.CharacterTopPositionPivot = Figure.Rig.Crown.Transform;

        // Enemies aim at the neck: behind a low wall, the chest is out of their sight.
        var spine = Figure.Rig.Attach(Bone.Chest, "Neck", Vector3.Up * 0.3f);
        (spine.Tag, spine.Layer) = (Tags.Spine, Layers.Player);

        // An enemy's shot hurts only when it strikes what it was aimed at, so the trunk stands proud of the hit collider.
        spine.Add(new CapsuleCollider { Radius = 0.34f, Height = 1.1f, Center = Vector3.Down * 0.2f, IsTrigger = true });
        foreach (var target in (SceneObject[])[root, Controller.characterFBX, body, spine])
            target.Add(new GetPlayerController { controller = Controller });
    }

    private void AddAnimationController() => Controller._animationController = root.Add(new AnimationController
    {
        animAll = Figure.Rig.Animator,
        leftStick = Figure.Stick,
        rightStick = Figure.Stick,
        StickAudio =
            root.AddChild("Stick Sound").Add(new AudioSource { PlayOnAwake = false, Clip = Sounds.SwapWeapon, Volume = 0.3f }),
        canThrowSpeed = 22,
        throwCanTransform = ReleasePoint(x: -0.15f, height: 1.5f),
        throwCanTransformLeftCover = ReleasePoint(x: -0.7f, height: 1.5f),
        throwCanTransformRightCover = ReleasePoint(x: 0.7f, height: 1.5f),
        throwCanTransformProne = ReleasePoint(x: -0.15f, height: 0.9f),
        throwCanTransformStandingLeftCover = ReleasePoint(x: -0.7f, height: 1.9f),
        throwCanTransformStandingRightCover = ReleasePoint(x: 0.7f, height: 1.9f),
    });

    /// <summary>A can is lobbed the way the player is looking, from just outside the hit collider.</summary>
    private Transform ReleasePoint(float x, float height)
    {
        var point = Aim.AddChild("Can Release", new Vector3(x, height, 0.7f)).Transform;
        point.LocalEulerAngles = new Vector3(-25, 0, 0);
        return point;
    }

    private void AddCans()
    {
        var can = Figure.LeftFist.AddMesh("Can", Can);
        can.SetActive(false);
        can.Add(new SphereCollider { Radius = 0.06f });
        can.Add(new Rigidbody { IsKinematic = true, Interpolate = true, Mass = 0.3f, AngularDrag = 2 });
        Controller._animationController.canPrefab = Controller._animationController.canPronePrefab = can;
    }

    private void AddFirstPersonRig(Camera mainCamera)
    {
        var rig = Controller.characterControl = root.AddChild("First-Person Rig");

        // A drag across the screen turns the cover view by some 60 degrees, and the scope by one and a half times its own height.
        rig.Add(new FPSController
        {
            FPSCamera = mainCamera,
            FPSmain = Aim,
            sensitivityX = 0.6f,
            sensitivityY = 0.6f,
            SlowdownAimSpeedWhenScopeView = 42,
            minimumX = -50,
            maximumX = 50,
            minimumY = -30,
            maximumY = 30,
            NightVisionSpot = Lamp(root, "Night Light", new(0.6f, 2.6f, -1.5f), new Light { Range = 9, Intensity = 1.2f }),
            NightVisionSpotCamera = Lamp(mainCamera.Owner, "Infrared Lamp", Vector3.Zero,
                new Light { Kind = LightKind.Spot, Range = 400, SpotAngle = 40, Intensity = 0.4f }),

            // So high that it reaches nothing until the thermal hint lengthens its range.
            ThermalVisionLight = root.AddChild("Thermal Light", Vector3.Up * 30).Add(new Light { Range = 5.87f, Intensity = 0 }),
        });
        rig.Add(new FPSInputController { audiosource = rig.Add(new AudioSource { PlayOnAwake = false }) });

        // The gun eases its camera's field of view, so it gets a lens that draws nothing and leaves the main camera alone.
        var lens = rig.AddChild("Gun Lens");
        lens.SetActive(false);
        var holder = rig.AddChild("Guns");
        holder.Add(new GunHanddle { FPScamera = lens.Add<Camera>() });
        AddBow(GunRig.Build(holder, Figure));
        Controller.CurrentBullet = ProjectileTemplates.Rocket;
    }

    private void AddBow(Gun gun)
    {
        var bow = Figure.Bow;
        bow.Owner.Add(new AudioSource { PlayOnAwake = false });
        bow.Owner.Add(new ArrowRigController
        {
            drawAudioClip = Sounds.BowDraw,
            currentArrow = new(bow.Arrows),
            AimTarget = bow.AimTarget,
            dummyArrow = bow.Arrows[ArrowType.DefaultArrow],
            Arrow = bow.Arrows[ArrowType.DefaultArrow],
            characterControl = gun,
        });
    }

    private void AddEffects()
    {
        Controller.HurtAudio = root.AddChild("Voice").Add(new AudioSource { PlayOnAwake = false });
        Controller.HurtSounds = [.. Cries.Hurt];
        Controller.sniperRecoilImpulseSource = root.AddChild("Recoil").Add<ImpulseSource>();
        Controller.mineExplosionImpulseSource = root.AddChild("Blast")
            .Add(new ImpulseSource { Shape = ImpulseShape.Explosion, Duration = 0.9f });

        var healing = Template.Create("Healing");
        healing.Transform.LocalEulerAngles = new Vector3(-90, 0, 0);
        Controller.healParticle = healing.Add(new ParticleSystem
        {
            Shape = EffectShape.Star,
            Additive = true,
            StartColor = Color.Hex(0x6BFF94),
            Rate = 45,
            Box = new Vector3(0.9f, 0.9f, 0.6f),
            Spread = 5,
            StartSize = 0.2f,
            FadeIn = 0.2f,
        });
    }

    private static Light Lamp(SceneObject parent, string name, Vector3 offset, Light light)
    {
        var lamp = parent.AddChild(name, offset);
        lamp.SetActive(false);
        return lamp.Add(light);
    }
}
