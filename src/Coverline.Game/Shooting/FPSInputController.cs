namespace Coverline.Shooting;

/// <summary>Hands the pointer's movement to the aim, and turns its release into a shot.</summary>
public sealed class FPSInputController : Component
{
    private const float LongestTap = 0.5f;
    private const float WidestTap = 20;

    /// <summary>Longer ago than any aim view stays open.</summary>
    private const float LongAgo = 100_000;

    public AudioSource audiosource;

    private FPSController FPSmotor;
    private float timeTreshhold;
    private Vector2 positionTreshhold;
    private Tween? zoomTween;

    public GunHanddle gunHanddle { get; private set; }

    public bool touchHold { get; private set; }

    private bool WasTap => timeTreshhold < LongestTap && Vector2.Distance(positionTreshhold, Input.PointerPosition) < WidestTap;

    /// <summary>Every element of the interface under the pointer.</summary>
    public static List<SceneObject> RaycastUI() => CanvasInput.ElementsAt(Input.PointerPosition);

    /// <summary>Eases the gun's field of view to <paramref name="end"/>, with a whirr when that is zooming in.</summary>
    public void DoLevelUpAnimation(float duration, float start, float end)
    {
        if (zoomTween is { IsAlive: true } || gunHanddle.CurrentGun is not { } gun)
            return;

        if (start > end && !audiosource.IsPlaying)
            audiosource.Play();
        zoomTween = Tween.To(gun.sceneFieldOfView, end, duration, value => gun.sceneFieldOfView = value)
            .Eased(Ease.OutQuint).For(this).OnComplete(audiosource.Stop);
    }

    protected override void OnCreate()
    {
        FPSmotor = Require<FPSController>();
        gunHanddle = GetInChildren<GunHanddle>()!;
    }

    protected override void OnStart() => AudioManager.Instance.Register(audiosource);

    protected override void OnUpdate()
    {
        FPSmotor.Aim(new Vector2(Input.Axis("Mouse X"), Input.Axis("Mouse Y")));
        if (Input.PointerPressed)
            (positionTreshhold, timeTreshhold) = (Input.PointerPosition, 0);

        if (Input.PointerHeld)
        {
            touchHold = true;
            timeTreshhold += Time.Delta;
        }

        if (touchHold && Input.PointerReleased && !UIModule.Instance.Get<ReviveViewModel>().isOpen)
            Release(PlayerController.Instance);
    }

    private void Release(PlayerController player)
    {
        touchHold = false;

        // A press on a control belongs to that control, unless it is the scope button, whose release is the shot.
        if (CanvasInput.Selected is not null && !player.fpsButtonClicked)
            return;

        player.fpsButtonClicked = false;
        zoomTween?.Kill();
        if (RaycastUI().Exists(element => element.Tag == Tags.FpsClose))
        {
            player.ShotIsNotReady();
            player.fpsOpenTime = Time.Scaled - LongAgo;
        }
        else if (player.controllerType == FPSControllerType.Duskel || WasTap)
        {
            gunHanddle.Shoot();
        }
    }
}
