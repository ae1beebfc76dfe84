namespace Managers;

public sealed partial class CameraManager
{
    /// <summary>The views of play, each with a virtual camera of its own.</summary>
    public enum GameState
    {
        Main,
        EnemyDie,
        EnemySpawn,
        PlayerWalk,
        PlayerCover,
        PlayerDie,
        PlayerFPS,
        PlayerTPS,
        Explosion,
        BulletFollow1,
        BulletFollow2,
        BulletFollow3,
        PlayerShoot,
        PlayerBigEnemyPos,
        BigEnemyDie,
        BazookaHitCam,
        SelectionCam,
        PlayerHitCam,
        MineExplosionCam,
        HostageBombCam,
    }

    /// <summary>The director is busy from a switch until the end of that state's close time.</summary>
    public enum CameraManagerState { Changing, Changed }

    /// <summary>The camera of one state, and what else changes when it goes live.</summary>
    public sealed class StateCameraPair
    {
        public GameState gameState;
        public VirtualCamera camera;

        /// <summary>Seconds from the request to the switch.</summary>
        public float delay;

        /// <summary>Seconds from the switch until the next request may start.</summary>
        public float close;

        public bool noFollowBeforeClose;
        public bool changeBulletSpeed;
        public float bulletspeed;
        public bool doSlow;

        /// <summary>
        /// The world is held still from the request on, until the camera's <see cref="BulletChase"/> lets it go.
        /// </summary>
        public bool holdsTime;

        public bool scope;
        public SceneObject? scopeObject;
        public SceneObject? aimtarget;
        public float orginalDistance;
        public float scopeDistance;

        public bool openIK;
        public bool fullbodyIK = true;

        public bool isSelection;
        public TargetGroup? CoverTargetGroup;
        public bool AddEnemiesToCoverTarget;

        public bool IsLive => camera.Owner.ActiveSelf;

        /// <summary>The rig of a camera that hangs behind the player.</summary>
        public ThirdPersonBody Body => camera.Require<ThirdPersonBody>();
    }
}
