namespace Coverline.Enemies;

/// <summary>An enemy's clock and gun: it grows alert with time, shoots at the player and counts down its bomb.</summary>
public sealed partial class EnemyAdvancedContoller : Component
{
    public EnemyLevelType enemyLevelType;
    public EnemyType enemyType;
    public int AutoAlertInSeconds = 40;
    public int KillPlayerAfterSeconds = 50;
    public int Damage = 20;
    public float BulletSpread = 60;
    public Transform MuzzlePivot;
    public ParticleSystem MuzzleFX;
    public ParticleSystem TrailFX;
    public SceneObject? BombCam;
    public AudioSource WeaponAudioSource;

    public EnemySpawner enemySpawner { get; private set; }

    public void Shoot(Transform target) { } // TODO
    public void DetectBomb() { } // TODO
}
