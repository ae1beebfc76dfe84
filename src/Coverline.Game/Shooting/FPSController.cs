namespace Coverline.Shooting;

/// <summary>
/// Turns the aim as the pointer drags, within the limits of the cover. A drag turns a dummy, and the aim pivot follows it
/// smoothly.
/// </summary>
public sealed partial class FPSController : Component
{
    /// <summary>A press that has moved no further than this is a finger at rest.</summary>
    private const float RestingSlack = 2;

    /// <summary>The share of its lag behind the dummy that the pivot makes up in a second.</summary>
    private const float FollowRate = 12;

    public Camera FPSCamera;
    public Light NightVisionSpot;
    public Light NightVisionSpotCamera;
    public Light ThermalVisionLight;

    /// <summary>The pivot that the aim turns.</summary>
    public SceneObject FPSmain;

    public float sensitivityX = 15, sensitivityY = 15;
    public float minimumX = -360, maximumX = 360;
    public float minimumY = -60, maximumY = 60;
    public float Speed = 30;

    /// <summary>The field of view at which the scope turns at full speed.</summary>
    public float SlowdownAimSpeedWhenScopeView = 60;

    private VirtualCamera mainFPSCam;
    private Transform cameraDummy;
    private Vector2 pressPoint;
    private bool isHintToolSelection;

    public static FPSController fpsController { get; private set; }

    public Vector2 mouseDirection { get; set; }

    public Quaternion originalRotation { get; set; } = Quaternion.Identity;

    /// <summary>The aim on arrival at the cover, from which the yaw limits are measured.</summary>
    public Vector3 originalDirection { get; set; }

    /// <summary>
    /// The narrower the scope's view, the slower the aim, so that a drag always covers the same share of the picture.
    /// </summary>
    public float FOVMultiplier => IsScopeOpened ? mainFPSCam.FieldOfView / SlowdownAimSpeedWhenScopeView : 1;

    private static PlayerController Player => PlayerController.Instance;

    private static TopBarViewModel TopBar => UIModule.Instance.Get<TopBarViewModel>();

    private static bool IsScopeOpened => CameraManager.Instance.IsScopeOpened;

    /// <summary>The player aims through the scope, and looks around from the cover.</summary>
    private static bool MayAim =>
        Player.isGunControl && ((Player.shotState & ShotState.FpsisReady) != 0 || TopBar.View.fpsOpenButton.Owner.ActiveSelf);

    private bool IsDragging =>
        Input.PointerHeld && Vector2.Abs(Input.PointerPosition - pressPoint) is { X: > RestingSlack } or { Y: > RestingSlack };

    public void Aim(Vector2 direction) => mouseDirection = direction;

    /// <summary>Makes the present aim the one that the limits lie around.</summary>
    public void CentreLimitsOnAim() =>
        (originalRotation, originalDirection) = (FPSmain.Transform.LocalRotation, FPSmain.Transform.Forward);

    protected override void OnCreate()
    {
        fpsController = this;
        cameraDummy = new SceneObject("Camera Dummy", FPSmain.Transform.Parent).Transform;
    }

    protected override void OnEnable() => RestDummy();

    protected override void OnStart() => mainFPSCam = CameraManager.Instance.PairOf(CameraManager.GameState.PlayerFPS).camera;

    protected override void OnUpdate()
    {
        if (Input.PointerPressed)
        {
            pressPoint = Input.PointerPosition;
            isHintToolSelection = FPSInputController.RaycastUI().Exists(element => element.Name == "Selector");
        }
        else if (Input.PointerReleased)
        {
            isHintToolSelection = false;
            ShowTouchLines(side: 0);
        }

        if (isHintToolSelection || !MayAim)
            return;

        Breathe();
        if (IsDragging)
            Drag();
        else
            RestDummy();
    }

    protected override void OnDisable() => ClearLook();

    private void RestDummy() => cameraDummy.SetPose(FPSmain.Transform.Position, FPSmain.Transform.Rotation);

    private void Drag()
    {
        SmoothLook();
        if (Player.scopeFOVSliderValueChanged)
        {
            Transform.LocalRotation = originalRotation * Quaternion.Euler(-look.Y, look.X, 0);
            return;
        }

        AimHorizontally(Input.Axis("Mouse X") * sensitivityX * FOVMultiplier);
        AimVertically(Input.Axis("Mouse Y") * sensitivityY * FOVMultiplier);
        TurnAtSides();
        TurnAtTopAndBottom();

        var pivot = FPSmain.Transform;
        pivot.Rotation = Quaternion.LerpClamped(pivot.Rotation, cameraDummy.Rotation, Time.Delta * FollowRate);
        pivot.LocalEulerAngles = pivot.LocalEulerAngles with { Z = 0 };
    }

    private void AimHorizontally(float degrees)
    {
        if (degrees != 0 && SideUnderPointer == 0 && YawLeft(Math.Sign(degrees)) * degrees > 0)
            TurnDummy(degrees, Vector3.Up);
    }

    private void AimVertically(float degrees)
    {
        var angles = cameraDummy.LocalEulerAngles;
        cameraDummy.LocalEulerAngles =
            angles with { X = Math.Clamp(Maths.DeltaAngle(0, angles.X - degrees), minimumY, maximumY) };
    }

    /// <summary>The signed degrees from the dummy to the left limit, for a side of -1, or to the right one.</summary>
    private float YawLeft(int side)
    {
        var limit = Quaternion.AngleAxis(side < 0 ? minimumX : maximumX, Vector3.Up) * originalDirection;
        return Vector3.SignedAngle(cameraDummy.Forward.Flat, limit.Flat, Vector3.Up);
    }

    private void TurnDummy(float degrees, Vector3 axis) =>
        cameraDummy.Forward = Quaternion.AngleAxis(degrees, axis) * cameraDummy.Forward;
}
