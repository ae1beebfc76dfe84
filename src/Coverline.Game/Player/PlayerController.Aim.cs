using static Managers.CameraManager;

namespace Controller;

public sealed partial class PlayerController
{
    private const float RigDelay = 0.3f;
    private const float ZoomResetDelay = 0.3f;
    private const float SidearmFieldOfView = 30;
    private const float NarrowestFieldOfView = 3;

    /// <summary>The zoom multiplier at which the slider's far end reaches the narrowest field of view.</summary>
    private const float StrongestZoom = 16;

    public FPSControllerType controllerType = FPSControllerType.ZadAvo;

    /// <summary>The first-person rig, with the aim control and the gun.</summary>
    public SceneObject characterControl;

    public Slider ScopeZoomSlider;
    public Label zoomValueText;
    public Label maxZoomText;
    public ImpulseSource sniperRecoilImpulseSource;
    public ImpulseSource mineExplosionImpulseSource;
    public float ikduration = 1;

    private float ikWeight = 1;
    private float iktimer;
    private float defaultScopeFOV = SidearmFieldOfView;

    public ShotState shotState { get; set; }

    public bool isGunControl { get; set; }

    public bool touchHold { get; set; }

    public bool fpsButtonClicked { get; set; }

    public bool scopeFOVSliderValueChanged { get; set; }

    /// <summary>True from the arrival at a cover until the aim view first opens there.</summary>
    public bool coverFirstShoot { get; set; }

    /// <summary>The game time at which the aim view was last opened or held.</summary>
    public float fpsOpenTime { get; set; }

    private static VirtualCamera AimCamera => Director.PairOf(GameState.PlayerFPS).camera;

    private static int ZoomMultiplier => WeaponUpgradeManager.Instance.ActiveWeapon.ZoomMultiplier;

    /// <summary>The seconds for which the aim view stays open without a touch.</summary>
    private float AimViewPatience => controllerType == FPSControllerType.Duskel ? 1 : 300;

    /// <summary>Raises the weapon. The end of that clip asks for the aim view.</summary>
    public IEnumerator<Wait> FPSOpen()
    {
        CoverControls.Hide(CoverControl.Radar);
        Time.FixedDelta = SlowMotionManager.NormalStep;
        coverFirstShoot = false;
        Pose(aimAnimString);

        yield return Wait.Seconds(RigDelay);
        characterControl.SetActive(true);
        Gun.gun.Bullets = CurrentBullet;
    }

    /// <summary>Closes the aim view and, after some seconds, walks on.</summary>
    public IEnumerator<Wait> OpenTps(float time)
    {
        var level = Level;
        characterControl.SetActive(false);
        ShotIsNotReady();
        playerState = PlayerState.Walk;

        yield return Wait.Seconds(time);
        if (!level.Exists())
            yield break;

        if (level.EscapeLevel || (Gun.gun.Clip > 0 && EnemyManager.Instance.currentLevel_enemyCounter > 0 && !dead))
            MoveForwardFront(startAnimString);
        ResetFigure();
    }

    /// <summary>Goes back into cover after a rocket has hit.</summary>
    public IEnumerator<Wait> OpenTpsShot(float time)
    {
        if (EnemyManager.Instance.enemyList.Count == 0)
            yield break;

        yield return Wait.RealSeconds(time);
        if (playerState == PlayerState.Walk)
            yield break;

        yield return Wait.Seconds(time / 2);
        aimControl.FPSmain.Transform.LocalPosition = Vector3.Zero;
        Pose(aimAnimString switch
        {
            nameof(Cover.AimType.StandAim) => "Stop",
            nameof(Cover.AimType.CrouchAim) => "StopCrouch",
            _ => "StopProne",
        });
        characterControl.SetActive(false);
        tpsCharacter.SetActive(true);
    }

    /// <summary>Raised at the end of every aim clip.</summary>
    public void ShotAnimIsDone()
    {
        var muzzle = CurrentWeapon switch
        {
            CoverWeapon.Sniper => Gun.gun.SnipershotPoint,
            CoverWeapon.Pistol => Gun.gun.PistolshotPoint,
            _ => Gun.gun.shotPoint,
        };
        if (FinishAiming(muzzle))
            fpsOpenTime = Time.Scaled;
    }

    /// <summary>Notes that the weapon is up and asks for the aim view. Tells whether that was news.</summary>
    public bool FinishAiming(SceneObject muzzle)
    {
        if (shotState.HasFlag(ShotState.ShotAnimisReady))
            return false;

        shotState |= ShotState.ShotAnimisReady;
        Director.SetGameState(GameState.PlayerFPS);
        Director.AimIK.AimTransform = muzzle.Transform;
        return true;
    }

    public void ShotIsNotReady() => shotState = ShotState.ShotisNotReady;

    /// <summary>Lowers the weapon and takes the pose of the cover again.</summary>
    public void ReturnToCoverPose() => Pose(stopAnimString);

    /// <summary>Lets the upper body turn onto the aim point gradually.</summary>
    public void ResetIKWeight() => ikWeight = iktimer = 0;

    /// <summary>Shows the zoom slider with the control scheme that leaves a finger free for it.</summary>
    public void CheckZoomSliderView()
    {
        var isShown = controllerType == FPSControllerType.ZadAvo;
        if (!isShown)
            ResetZoom();
        ScopeZoomSlider.SetActive(isShown);
    }

    public void OnScopeZoomSliderValueChanged(float value)
    {
        var span = (defaultScopeFOV - NarrowestFieldOfView) * (1 - ZoomMultiplier * value / StrongestZoom);
        AimCamera.FieldOfView = NarrowestFieldOfView + Math.Max(0, span);

        var factor = 1 + (value >= 0 ? (ZoomMultiplier - 1) * value : value);
        zoomValueText.Text = $"x{factor:0.#}";
    }

    private void ZoomSliderAddEventTrigger() =>
        ScopeZoomSlider.Owner.GetOrAdd<PressSignal>().Pressed.Add(() => scopeFOVSliderValueChanged = true);

    private void ResetZoom()
    {
        ScopeZoomSlider.SetWithoutNotify(0);
        OnScopeZoomSliderValueChanged(0);
    }

    private void ReadyScope(float fieldOfView)
    {
        if (CurrentWeapon != CoverWeapon.Sniper)
        {
            AimCamera.FieldOfView = SidearmFieldOfView;
            return;
        }

        defaultScopeFOV = fieldOfView;
        ResetZoom();
        maxZoomText.Text = $"x{ZoomMultiplier}";
    }

    /// <summary>A hit readies the next shot by itself; after a miss the next touch does.</summary>
    private void RearmAfterMiss()
    {
        var isInPlay = !LevelManager.Instance.IsLevelOver;
        if (Director.currentGameState != GameState.PlayerFPS || isGunControl || playerState != PlayerState.Idle || !isInPlay)
            return;

        isGunControl = true;
        shotState = ShotState.ShotisReady;
    }

    private void CloseIdleAimView()
    {
        if (Director.currentGameState != GameState.PlayerFPS)
            return;

        if (touchHold)
            fpsOpenTime = Time.Scaled;
        if (fpsOpenTime == 0 || Time.Scaled - fpsOpenTime <= AimViewPatience)
            return;

        CoverControls.Show(CoverControl.Radar);
        ReturnToCoverPose();
        Director.SetGameState(GameState.PlayerCover);
        ShotIsNotReady();
        StartRoutine(ResetZoomOutOfSight());
    }

    private IEnumerator<Wait> ResetZoomOutOfSight()
    {
        yield return Wait.RealSeconds(ZoomResetDelay);
        ResetZoom();
        scopeFOVSliderValueChanged = false;
    }

    private void RampAimSolver()
    {
        if (ikWeight >= 1)
            return;

        iktimer += Time.Delta;
        Director.AimIK.Weight = ikWeight = Maths.Clamp01(iktimer / ikduration);
        Director.LookAtIK.Weight = 0;
    }
}
