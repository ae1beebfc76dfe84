/*
 * Builds the main camera and its director, then fills the director with the views it can switch
 * between. BuildMainCamera comes first, because BuildDirector needs its camera as well as a
 * finished player rig. BuildDirector creates the CameraManager and runs a temporary CameraRig over
 * it, whose Build makes the target groups, the brain that blends, and the views by kind. The views
 * all end in Add, which makes a scene object named after the state, puts the camera and its parts
 * on it, and lists the pair in director.stateCameras.
 */
using Coverline.Content.Characters;
using Coverline.Content.Player;
using static Managers.CameraManager;

namespace Coverline.Content.Cameras;

/// <summary>The main camera, the director, and a virtual camera for each of the director's twenty states.</summary>
public sealed class CameraRig
{
    /// <summary>
    /// A blend of no length, so the picture changes at once. It serves both as the arrival time of
    /// shot views and as the departure time in the brain's blends.
    /// </summary>
    private const float Cut = 0;
    /// <summary>
    /// The pivot height of the wall guards while the player is upright. The death view sets a lower
    /// one of its own.
    /// </summary>
    private const float ChestHeight = 1.4f;

    /// <summary>The views that stand out on the stage. A blend back from one would fly through the scenery.</summary>
    private static readonly GameState[] Distant =
    [
        GameState.BulletFollow1, GameState.BulletFollow2, GameState.BulletFollow3, GameState.EnemyDie, GameState.BigEnemyDie,
        GameState.BazookaHitCam, GameState.MineExplosionCam, GameState.HostageBombCam,
    ];

    /// <summary>
    /// The virtual cameras and target groups hang under this one object, apart from the player, so
    /// they don't inherit his movement and must follow him through their parts.
    /// </summary>
    private readonly SceneObject root = new("Cameras");
    private readonly CameraManager director;
    private readonly PlayerRig player;

    /// <summary>
    /// Only stores its two arguments. Nothing exists in the scene for the views until Build has
    /// run.
    /// </summary>
    private CameraRig(CameraManager director, PlayerRig player) => (this.director, this.player) = (director, player);

    /// <summary>
    /// The walking, selection and death views follow this transform, while the aiming ones follow
    /// the player's aim instead.
    /// </summary>
    private Transform Feet => player.Controller.Transform;

    /// <summary>
    /// Night vision is attached but disabled, so the component is there to be switched on without
    /// being created during play.
    /// </summary>
    public static Camera BuildMainCamera()
    {
        var owner = new SceneObject("Main Camera") { Tag = Tags.MainCamera };
        owner.Add<AudioListener>();
        owner.Add(new NightVision { Enabled = false });
        return owner.Add(new Camera { NearClip = 0.15f });
    }

    /// <summary>
    /// The director takes its solvers from the player's figure, so the figure must be complete by
    /// now. MainCamera has to be set before the rig is built, since AddBrain puts the brain on that
    /// camera's owner.
    /// </summary>
    public static CameraManager BuildDirector(SceneObject managers, Camera camera, PlayerRig player)
    {
        managers.Add<SlowMotionManager>();
        var director = managers.Add(new CameraManager
        {
            MainCamera = camera,
            AimIK = player.Figure.AimSolver,
            LookAtIK = player.Figure.LookAtSolver,
            fullbody = player.Figure.FullBodySolver,
            CrossHairLookAt = player.Facing,
        });
        // The rig itself isn't kept. What it made lives on in the scene and in the director's list
        // of pairs.
        new CameraRig(director, player).Build();
        return director;
    }

    private void Build()
    {
        // The cover group must exist before AddWalkViews runs, because the selection view reads it
        // from the director both for its pair and for its LookAt.
        director.CoverTargetGroup = TargetGroup("Cover group");
        director.PlayerDieTargetGroup = TargetGroup("Death group");
        AddBrain(director.MainCamera.Owner);
        AddWalkViews();
        AddCoverViews();
        AddAimView();
        AddShotViews();
        AddBlastViews();
        AddDeathView();
    }

    /// <summary>
    /// The blends refer to views by name, and the names agree because Add calls each camera object
    /// by its state's ToString. Explosion has an entry for PlayerCover besides the open one with a
    /// null target, so going back to cover takes 0.4 while other ways out of it are cuts.
    /// </summary>
    private void AddBrain(SceneObject camera)
    {
        var brain = camera.Add(new CameraBrain
        {
            Blends =
            [
                // The scope closes faster than a weapon can be raised again, so the cover view never ends a shot already begun.
                new(nameof(GameState.PlayerFPS), nameof(GameState.PlayerCover), 0.3f),
                new(nameof(GameState.Explosion), nameof(GameState.PlayerCover), 0.4f),
                new(nameof(GameState.Explosion), null, Cut),
                .. Distant.Select(state => new CameraBlend(state.ToString(), null, Cut)),
            ],
        });
        // Through these two bindings the director hears when a blend begins and when it has ended.
        brain.BlendStarted.Bind(director.ActivateFROMEvent);
        brain.BlendFinished.Bind(director.Closed);
        camera.Add(new NearFigureCull { Head = player.Figure.Rig[Bone.Head] });
    }

    /// <summary>From behind the right shoulder, with the player low in the picture and the way ahead above.</summary>
    private void AddWalkViews()
    {
        // A child of the feet, 7 ahead and 1.1 up, so the point swings round with the player and
        // the view turns after him.
        var ahead = Feet.Owner.AddChild("Way Ahead", new Vector3(0, 1.1f, 7)).Transform;
        // The four states get equal settings but a camera each, because a pair ties one camera to
        // one state. A change between them leaves the framing as it is.
        foreach (var state in (GameState[])[GameState.Main, GameState.PlayerWalk, GameState.PlayerTPS, GameState.PlayerHitCam])
        {
            Add(new() { gameState = state }, new() { Follow = Feet, LookAt = ahead, FieldOfView = 60, BlendTime = 0.9f },
                new ThirdPersonBody
                {
                    ShoulderOffset = new(0.5f, 0, -2),
                    VerticalArmLength = 2.1f,
                    Damping = new(0.5f, 0.7f, 0.5f),
                    TurnDamping = 1.2f,
                },
                new FramingAim { Damping = 1 },
                new WallGuard { PivotHeight = ChestHeight });
        }

        // The group is both the pair's target and the camera's LookAt, so the view turns to
        // whatever the group holds while it stays with the player's feet.
        Add(new() { gameState = GameState.SelectionCam, isSelection = true, CoverTargetGroup = director.CoverTargetGroup },
            new() { Follow = Feet, LookAt = director.CoverTargetGroup.Transform, FieldOfView = 72, BlendTime = 1.1f },
            new ThirdPersonBody { CameraSide = 0.5f, VerticalArmLength = 4.5f, CameraDistance = 8 },
            new FramingAim { ScreenPoint = new(0.5f, 0.48f) },
            new WallGuard { PivotHeight = ChestHeight });
    }

    /// <summary>
    /// The two cover views have neither a LookAt nor a FramingAim. What they go by is the shoulder,
    /// which hangs from the player's aim and moves with it.
    /// </summary>
    private void AddCoverViews()
    {
        // A little to the right, so that the player's back never hides what the aim rests on.
        var shoulder = player.Aim.AddChild("Cover Shoulder", new Vector3(0.22f, 0, 0)).Transform;
        foreach (var state in (GameState[])[GameState.PlayerCover, GameState.PlayerShoot])
        {
            Add(new() { gameState = state }, new() { Follow = shoulder, FieldOfView = 54, BlendTime = 0.8f },
                new ThirdPersonBody
                {
                    ShoulderOffset = new(1.2f, 0.7f, -1),
                    CameraSide = 0.5f,
                    VerticalArmLength = PlayerRig.EyeHeight,
                    CameraDistance = 4,
                },
                new WallGuard { PivotHeight = ChestHeight });
        }

        // One group serves both states, so enemies added to it for one view are framed by the
        // other too.
        var stage = TargetGroup("Stage group");
        foreach (var state in (GameState[])[GameState.EnemySpawn, GameState.PlayerBigEnemyPos])
            AddLongShot(new() { gameState = state, CoverTargetGroup = stage, AddEnemiesToCoverTarget = true }, frameWidth: 12);
    }

    /// <summary>
    /// Narrowing the field of view from the cover view's 54 to 18 enlarges the picture about 3.2
    /// times (tan 27° / tan 9°). The way in takes 0.22, and the way back to cover has its own 0.3
    /// in the brain.
    /// </summary>
    private void AddAimView() => Add(
        new()
        {
            gameState = GameState.PlayerFPS,
            scope = true,
            openIK = true,
            aimtarget = player.AimPoint,
            scopeDistance = -0.3f,
            orginalDistance = -0.2f,
        },
        new() { Follow = player.Aim.Transform, FieldOfView = 18, BlendTime = 0.22f },
        FromTheEye());

    /// <summary>
    /// The killing shot in three beats: the bullet's flight through a held world, the strike in slow motion while the view of
    /// the death waits out its delay, and the fall at full speed.
    /// </summary>
    private void AddShotViews()
    {
        // Made before the view because its FlightSeconds sets the length of the ride, and then
        // added to the same view as a part. The extra 0.15 keeps the dolly moving until after the
        // bullet has arrived.
        var chase = new BulletChase();
        Add(new() { gameState = GameState.BulletFollow1, doSlow = true, holdsTime = true },
            new() { FieldOfView = 52, BlendTime = Cut, ImpulseGain = 0 },
            new DollyBody { RideTime = chase.FlightSeconds + 0.15f },
            new FramingAim { ScreenPoint = new(0.5f, 0.56f) },
            new WallGuard(),
            chase);

        // Neither Follow nor LookAt is set, so these cameras have no subject until one is
        // assigned. The same goes for the first bullet view and the close-ups.
        foreach (var state in (GameState[])[GameState.BulletFollow2, GameState.BulletFollow3])
        {
            Add(new() { gameState = state, doSlow = true, changeBulletSpeed = true, bulletspeed = 70 },
                new() { FieldOfView = 60, BlendTime = Cut },
                new ThirdPersonBody { CameraDistance = 2.5f },
                new FramingAim(),
                new WallGuard());
        }

        // The framing is the same for both sizes of enemy and only the distance differs: 11
        // against 6.5 lets a body about 1.7 times as large fill the same share of the picture.
        AddCloseUp(new() { gameState = GameState.EnemyDie, delay = 0.3f }, distance: 6.5f);
        AddCloseUp(new() { gameState = GameState.BigEnemyDie, delay = 0.3f }, distance: 11);
    }

    /// <summary>
    /// The explosion is seen from the player's place and framed by its group, so it can blend back
    /// to cover. The other three are close-ups out at the blast, which cut both in and out.
    /// </summary>
    private void AddBlastViews()
    {
        var caught = TargetGroup("Blast group");
        AddLongShot(new() { gameState = GameState.Explosion, delay = 0.25f, CoverTargetGroup = caught }, frameWidth: 15);
        AddCloseUp(new() { gameState = GameState.HostageBombCam }, distance: 8);
        AddCloseUp(new() { gameState = GameState.MineExplosionCam }, distance: 16);
        AddCloseUp(new() { gameState = GameState.BazookaHitCam }, distance: 14);
    }

    /// <summary>Rises behind the fallen player and drifts round.</summary>
    private void AddDeathView() => Add(
        new() { gameState = GameState.PlayerDie, fullbodyIK = false },
        new() { Follow = Feet, LookAt = player.Figure.Rig[Bone.Spine], FieldOfView = 58, BlendTime = 0.6f },
        new OrbitBody { High = new Orbit(Height: 2, Radius: 5.2f), VerticalAxis = 1, HorizontalAxis = 12, Speed = -9 },
        new FramingAim { ScreenPoint = new(0.5f, 0.33f), Damping = 0.8f },
        new WallGuard { PivotHeight = 1 },
        new PlayerDieCamController());

    /// <summary>A view from where the player stands, zoomed to fit its group.</summary>
    private void AddLongShot(StateCameraPair pair, float frameWidth) => Add(pair,
        new() { Follow = player.Facing.Transform, LookAt = pair.CoverTargetGroup!.Transform, FieldOfView = 54, BlendTime = 0.3f },
        FromTheEye(),
        new FramingAim { FrameWidth = frameWidth, Offset = Vector3.Up, ScreenPoint = new(0.5f, 0.45f), Damping = 1 });

    /// <summary>
    /// The cut here covers the arrival only. The way out is a cut because the states that use this
    /// view are listed in Distant, so a state newly given a close-up must be added there as well.
    /// </summary>
    private void AddCloseUp(StateCameraPair pair, float distance) => Add(pair,
        new() { FieldOfView = 46, BlendTime = Cut },
        new CloseUp { Distance = distance },
        new FramingAim { ScreenPoint = new(0.5f, 0.45f), Damping = 0.7f });

    /// <summary>
    /// Writes the new camera into the pair it is given, so each view needs a fresh pair; one used
    /// twice would lose its first camera.
    /// </summary>
    private void Add(StateCameraPair pair, VirtualCamera camera, params Component[] parts)
    {
        var owner = root.AddChild(pair.gameState.ToString());
        // Only the Main view starts active, which gives the brain a single view to begin from.
        owner.SetActive(pair.gameState == GameState.Main);
        pair.camera = owner.Add(camera);
        owner.Add<CameraNoise>();
        // The parts are attached in the order given. Callers pass what places the camera first,
        // then what aims it, then the wall guard.
        Array.ForEach(parts, part => owner.Add(part));
        director.stateCameras.Add(pair);
    }

    private TargetGroup TargetGroup(string name) => root.AddChild(name).Add<TargetGroup>();

    /// <summary>The shoulder is wide enough to clear a corner in the poses that lean out.</summary>
    private static ThirdPersonBody FromTheEye() => new()
    {
        ShoulderOffset = new(1.2f, 0, 0),
        CameraSide = 0.5f,
        VerticalArmLength = PlayerRig.EyeHeight,
        CameraDistance = -0.3f,
    };
}
