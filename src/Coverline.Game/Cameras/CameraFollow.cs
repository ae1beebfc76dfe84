namespace Miscellaneous.Camera;

/// <summary>
/// A camera rig that switches its own six views, without the director's queue. The two would fight over the picture, so a scene
/// holds one or the other.
/// </summary>
public sealed partial class CameraFollow : Kestrum.SingletonBehaviour<CameraFollow>
{
    private const float OpenFieldOfView = 60;
    private const float OnTargetFieldOfView = 50;
    private const float ZoomSmoothing = 0.5f;
    private const float WalkDamping = 4;
    private const float CoverFramingSeconds = 5;

    /// <summary>The delay of <see cref="CoverStopCamEffect"/> that starts only once the follow has ended.</summary>
    private const float AfterFollow = 1;

    public Coverline.Engine.Camera PlayerMainCamera;
    public VirtualCamera StartMenuCamera;
    public TargetGroup CoverStopCamera;
    public VirtualCamera TPSFollowCamera;
    public VirtualCamera FPSCamera;
    public VirtualCamera FullFollowCamera;
    public VirtualCamera HalfFollowCamera;
    public VirtualCamera EnemyShowDead;
    public bool followEnd;
    public float slowDownFactor = 0.05f;

    /// <summary>The real seconds in which the time scale would climb from 0 to 1.</summary>
    public float slowDownFLength = 3;

    private float m_BlendVelocity;

    public bool SlowMotion { get; private set; }

    private static PlayerController Player => PlayerController.Instance;

    private static List<SceneObject> Enemies => EnemyManager.Instance.enemyList;

    public void CloseVirtualCams()
    {
        foreach (var view in (ReadOnlySpan<Component>)[StartMenuCamera, FPSCamera, CoverStopCamera, TPSFollowCamera])
            view.SetActive(false);

        foreach (var view in (ReadOnlySpan<VirtualCamera>)[FullFollowCamera, HalfFollowCamera, EnemyShowDead])
        {
            view.SetActive(false);
            Track(view, null);
        }

        FPSCamera.FieldOfView = OpenFieldOfView;
        ImpulseSource.IgnoreTimeScale = false;
    }

    public void StartCamEffect() => ShowOnly(StartMenuCamera);

    public void FpsCamEffect() => ShowOnly(FPSCamera);

    public IEnumerator<Wait> TpsCamOpen(float time, Transform? FirstlookAt, Transform? Firstfollow, bool firstCover)
    {
        PlayerMainCamera.Enabled = true;
        FailWithoutAmmo();
        TPSFollowCamera.Require<FramingBody>().Damping = new Vector3(firstCover ? 0 : WalkDamping);
        TPSFollowCamera.LookAt = FirstlookAt ?? Player.Transform;
        TPSFollowCamera.Follow = Firstfollow ?? Player.Transform;

        yield return Wait.Seconds(time);
        if (IsLive(CoverStopCamera))
            yield break;

        ShowOnly(GameManager.Instance.firstSession ? StartMenuCamera : TPSFollowCamera);
    }

    public IEnumerator<Wait> CoverStopCamEffect(float time)
    {
        FailWithoutAmmo();
        SetEnemySpeed(1);
        if (time == AfterFollow)
            yield return Wait.Until(() => followEnd && !Player.characterControl.Require<FPSInputController>().touchHold);

        yield return time == AfterFollow ? Wait.RealSeconds(time) : Wait.Seconds(time);
        if (Enemies.Count == 0)
            yield break;

        Player.ResetFigure();
        ShowOnly(CoverStopCamera);
        CoverStopCamera.Clear();
        CoverStopCamera.Add(Player.Transform, weight: 0, radius: 0);
        CoverStopCamera.Add(Enemies[0].Transform, weight: 1, radius: 0);

        yield return Wait.Seconds(CoverFramingSeconds);
        CoverStopCamera.Members.ForEach(member => member.Weight = member.Radius = 0);
    }

    /// <summary>Gives or takes the gun as a blend ends. Of several live views, the last one named here decides.</summary>
    public void Closed()
    {
        if (IsLive(FPSCamera))
        {
            Player.isGunControl = true;
            Player.shotState |= ShotState.FpsisReady;
            Player._animationController.AnyStateAnimControl("Fps");
        }

        if (IsLive(FullFollowCamera) || IsLive(HalfFollowCamera))
            Player.isGunControl = false;
        if (IsLive(CoverStopCamera))
            Player.isGunControl = true;
        if (IsLive(TPSFollowCamera))
            Player.isGunControl = false;
    }

    public void ShowEnemyDead(Transform? t)
    {
        EnemyShowDead.SetActive(true);
        EnemyShowDead.LookAt = t;
    }

    public void DoSlowMotion(bool slowState)
    {
        if (!slowState)
            return;

        SlowMotion = true;
        SlowMotionManager.SetPace(slowDownFactor);
    }

    protected override void OnCreate()
    {
        PlayerMainCamera.Enabled = false;
        CloseVirtualCams();
        StartRoutine(TpsCamOpen(time: 0, FirstlookAt: null, Firstfollow: null, firstCover: true));
    }

    protected override void OnUpdate()
    {
        if (IsLive(FPSCamera))
            ZoomOnTarget();

        if (SlowMotion)
        {
            Time.Scale = Maths.Clamp01(Time.Scale + Time.UnscaledDelta / slowDownFLength);
            SlowMotion = Time.Scale < 1;
        }

        if (IsLive(FullFollowCamera))
            CameraManager.CloseArcherTutorial();
    }

    private static bool IsLive(Component view) => view.Owner.ActiveSelf;

    private static void Track(VirtualCamera view, Transform? target) => view.Follow = view.LookAt = target;

    private static void SetEnemySpeed(float speed) =>
        Enemies.ForEach(enemy => enemy.GetInChildren<splineMove>()?.ChangeSpeed(speed));

    private static void FailWithoutAmmo()
    {
        if (Player.gunClipControl > 0 || Enemies.Count == 0)
            return;

        LevelManager.Instance.CurrentLevel.LevelFail(FailReasons.BulletClipEmpty);
        UIModule.Instance.Get<DefeatViewModel>().View.defeatInformation.Text =
            LocalizationManager.Instance.GetLocalizationString("Out Of Arrow");
    }

    private void ShowOnly(Component view)
    {
        CloseVirtualCams();
        view.SetActive(true);
    }

    private void ZoomOnTarget()
    {
        var onTarget = Gun.gun.CrosshairTarget();
        var wanted = onTarget ? OnTargetFieldOfView : OpenFieldOfView;
        AimReticleMil._AimReticle?.CrossHairControl(onTarget);
        FPSCamera.FieldOfView = Maths.SmoothDamp(FPSCamera.FieldOfView, wanted, ref m_BlendVelocity, ZoomSmoothing, Time.Delta);
    }
}
