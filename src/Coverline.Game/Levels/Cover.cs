namespace Controller;

/// <summary>What the player does on reaching one waypoint of the path.</summary>
public sealed partial class Cover : Component
{
    private const float WalkViewDistance = 2;
    private const float CrawlViewDistance = 3;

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

    /// <summary>The pose that the player takes on arriving here.</summary>
    public AnimationType ArrivalAnimation => IsOnTheWay ? IntermediateAnimation : StopAnimaton;

    private bool IsOnTheWay => coverType is CoverEnums.NonStop or CoverEnums.Selection;

    public void CoverInitiate()
    {
        if (IsOnTheWay)
        {
            CameraManager.Instance.PairOf(CameraManager.GameState.PlayerTPS).Body.CameraDistance =
                IntermediateAnimation == AnimationType.Forward_Prone_InPlace ? CrawlViewDistance : WalkViewDistance;
        }

        OpenGameObjects.ForEach(opened => opened.OrNull()?.SetActive(true));
        CloseGameObjects.ForEach(closed => closed.OrNull()?.SetActive(false));
        IndicatorManager.Instance.showIndicator = showIndicator;
        PlayerController.Instance.CoverStopAnim(this);
    }
}
