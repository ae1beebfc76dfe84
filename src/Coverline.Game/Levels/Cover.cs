namespace Controller;

/// <summary>What the player does on reaching one waypoint of the path.</summary>
public sealed partial class Cover : Component
{
    public CoverEnums coverType;

    /// <summary>The walking speed from here on.</summary>
    public float Speed;

    public bool showIndicator = true;
    public float ScopeFOV = 30;
    public AnimationType IntermediateAnimation;
    public AnimationType StopAnimaton;
    public AnimationType StartAnimaton;
    public AimType AimAnimationType;
    public CrossHairType crossHairImageType;
    public BazookaHitCam BazookaHitCamType;
    public List<SceneObject> OpenGameObjects = [];
    public List<SceneObject> CloseGameObjects = [];

    /// <summary>What the player faces here; without it, the first enemy.</summary>
    public Transform? LookTranform;

    public Transform? DroneStartPoint;
    public Transform? DroneTargetPoint;
    public Transform? DroneEndPoint;
    public Transform? createPos;

    /// <summary>Raised by the player's mover on arrival. The level binds it to <see cref="CoverInitiate"/>.</summary>
    public Signal eventCover = new();

    public void CoverInitiate() { } // TODO
}
