namespace Coverline.Shooting;

/// <summary>A flying bullet, arrow or rocket. It decides at its start what it hits, from the gun's crosshair targets.</summary>
public sealed partial class AsBullet : Component
{
    public ArrowType arrowType;
    public bool Homing = true;
    public int Damage;
    public float MuzzleVelocity = 790;
    public int HitForce = 50;
    public int HitCountMax = 10;
    public bool DestroyWhenHit = true;
    public float RunningRaylength = 40;
    public float FirstRaylength = 200;
    public float DetectorLength = 2000;
    public string[] IgnoreTag = [Tags.Player];
    public string[] DestroyerTag = [Tags.Finish];
    public string[] AllyTag = [Tags.Ally];
    public AsRotation? rotationObject;
    public SceneObject? trailEffect;
    public SceneObject? rocketTrail;
    public Material? iceMaterial;
    public List<CameraPath> cameraSmoothPaths = [];

    /// <summary>The projectile that started last.</summary>
    public static AsBullet? Instance { get; private set; }

    public Vector3 pointShoot { get; private set; }
    /// <summary>The hit that was accepted last; without a collider while there is none.</summary>
    public RaycastHit hit { get; private set; }

    public CameraPath? dollyPath { get; private set; }
    public bool isHited { get; set; }
    public int hitcount { get; set; }

    public void BulletVelocity(float speed) { } // TODO
    public void setDollyPath(int index) { } // TODO
}
