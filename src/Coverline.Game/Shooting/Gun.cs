namespace Coverline.Shooting;

/// <summary>The player's weapon: keeps the clip, lists what is under the crosshair and turns a shot into a projectile.</summary>
public partial class Gun : Component
{
    private const int RoundsForAnAdvert = 3;

    public bool Active = true;

    /// <summary>The projectile of the rocket pose. Without it, no pose fires anything.</summary>
    public SceneObject? Bullets;
    public SceneObject sniperBullet;
    public SceneObject pistolBullet;
    public LayerMask EnemyHintLayer = LayerMask.Of(Layers.EnemyHint);
    public Transform? MuzzlePoint;
    public SceneObject? MuzzleFX;
    public SceneObject? Shell;
    public Transform? ShellSpawn;
    public SceneObject shotPoint;
    public SceneObject SnipershotPoint;
    public SceneObject PistolshotPoint;
    public Camera? NormalCamera;
    public AudioClip? SoundBoltStart, SoundBoltEnd, SoundReloadStart, SoundReloadEnd;
    public float MouseSensitive = 1;

    /// <summary>Takes the round from the clip at the shot, and not at the bolt.</summary>
    public bool SemiAuto;
    public bool InfinityAmmo = true;

    /// <summary>The projectiles of one shot.</summary>
    public int BulletNum = 1;
    public int Clip = 30;
    public int ClipSize = 30;

    /// <summary>The rounds in the chamber: 0 or 1.</summary>
    public int AmmoIn = 1;
    public int AmmoPack = 90;

    private FPSController? FPSmotor;

    /// <summary>The current gun.</summary>
    public static Gun gun { get; private set; }

    public bool Zooming { get; set; }
    public float sceneFieldOfView { get; set; }

    /// <summary>The field of view to which the scope camera returns.</summary>
    public float fovTemp { get; set; }

    protected AudioSource? audiosource { get; private set; }

    private static PlayerController Player => PlayerController.Instance;
    private static CameraManager Director => CameraManager.Instance;

    /// <summary>The camera whose centre is the crosshair.</summary>
    private Transform _main => field ??= Director.MainCamera.Transform;

    public new void SetActive(bool active)
    {
        (Active, Zooming) = (active, false);
        Owner.SetActive(active);
    }

    /// <summary>Readies the gun for a level, with a few rounds more if the player has just watched an advert to go on.</summary>
    public void GunReset()
    {
        (AmmoIn, gunState) = (1, GunState.Ready);
        var defeat = UIModule.Instance.Get<DefeatViewModel>()?.Model;
        FillClip(Player.AmmoSize + (defeat is { AdSuccess: true } ? RoundsForAnAdvert : 0));
        defeat?.AdSuccess = false;
        if (PlayerData.LastPlayedLevel != 0)
            ClipReadout.SetVisible(true);
    }

    protected void FillClip(int rounds)
    {
        Player.gunClipControl = Clip = rounds;
        ClipReadout.Report(rounds);
    }

    protected override void OnCreate()
    {
        gun = this;
        audiosource = Get<AudioSource>();
        FPSmotor = Transform.Root.GetInChildren<FPSController>(includeInactive: true);
        Player.characterControl.GetInChildren<GunHanddle>(includeInactive: true)?.PlayerShootAction += OnShoot;
        fovTemp = NormalCamera?.FieldOfView ?? fovTemp;
        AmmoIn = Math.Min(AmmoIn, 1);
    }

    protected override void OnStart() => AnimationObject ??= Get<ClipPlayer>();

    protected override void OnUpdate() => UpdateGun();

    private void OnShoot() => UpdateGun();
}
