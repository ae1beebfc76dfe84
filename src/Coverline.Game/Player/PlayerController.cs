namespace Controller;

/// <summary>The player, who walks the level's path from cover to cover and fights from each.</summary>
public sealed partial class PlayerController : Utilities.SingletonBehaviour<PlayerController>
{
    public delegate void ShootAction();

    public splineMove playerPath;
    public AnimationController _animationController;
    public SceneObject tpsCharacter;
    public SceneObject characterFBX;
    public Transform CharacterTopPositionPivot;
    public CapsuleCollider myCapsuleCollider;
    public Transform myCapsuleColliderPositionTarget;
    public SceneObject playerWeaponSkin;
    public SceneObject playerRocketSkin;
    public SceneObject playerArmorSkin;
    public SceneObject WeaponParent;
    public SceneObject WeaponWrist;

    /// <summary>Faces the target at once instead of turning to it.</summary>
    public bool lookControl;

    public PlayerState playerState { get; set; }
    public WPController playerWaypoint { get; set; }
    public SelectionWPController? SelectA_playerWaypoint { get; set; }
    public SelectionWPController? SelectB_playerWaypoint { get; set; }
    public Transform? lookTarget { get; set; }
    public bool EnemiesAreShown { get; set; }
    public float firstSessionTime { get; set; }
    public string startAnimString { get; set; } = "Walk";
    public string stopAnimString { get; set; } = "Walk";
    public string aimAnimString { get; set; } = nameof(Cover.AimType.RandomAim);

    /// <summary>The one of the <see cref="IdlePoses"/> that the animator reported last.</summary>
    public string lastAnim { get; set; } = IdlePoses.CrouchIdle;

    public Animator Animator => _animationController.animAll;

    /// <summary>Arrives at a waypoint and does what its cover says.</summary>
    public void CoverStopAnim(Cover cover) { } // TODO

    public void InitializePlayer() { } // TODO
    public void Escape() { } // TODO
    public void RecycleFxs() { } // TODO
}
