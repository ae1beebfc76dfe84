namespace Coverline.Shooting;

/// <summary>The player's weapon: keeps the clip, lists what is under the crosshair and turns a shot into a projectile.</summary>
public partial class Gun : Component
{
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
    public bool SemiAuto;
    public bool InfinityAmmo = true;
    public int BulletNum = 1;
    public int Clip = 30;
    public int ClipSize = 30;
    public int AmmoPack = 90;

    /// <summary>The current gun.</summary>
    public static Gun gun { get; private set; }

    public float sceneFieldOfView { get; set; }
    public float fovTemp { get; set; }

    /// <summary>What can be shot under the crosshair, farthest first.</summary>
    public List<RaycastHit> targetColliders { get; } = [];

    public virtual void Shoot() { } // TODO
    public new void SetActive(bool active) { } // TODO
    public void GunReset() { } // TODO

    /// <summary>Rebuilds <see cref="targetColliders"/> and tells whether it holds anything.</summary>
    public bool CrosshairTarget() => default; // TODO

    public void CrosshairHint() { } // TODO
}
