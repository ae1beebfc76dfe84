namespace Managers;

/// <summary>The camera director: queues requests for camera states and hands over from one virtual camera to the next.</summary>
public sealed partial class CameraManager : Utilities.SingletonBehaviour<CameraManager>
{
    /// <summary>The real seconds after which a view of some event gives way to the cover view.</summary>
    private const float LongestEventView = 15;

    private const float EscapeDelay = 1;

    public List<StateCameraPair> stateCameras = [];
    public Camera MainCamera;
    public TargetGroup CoverTargetGroup;
    public TargetGroup PlayerDieTargetGroup;
    public AimSolver AimIK;
    public LookAtSolver LookAtIK;
    public FullBodySolver fullbody;
    public SceneObject CrossHairLookAt;
    public SceneObject CloseScopeButton;

    private readonly Queue<Request> gameStateQueue = [];
    private float lastCamChangedTime;

    /// <summary>Raised at each switch, before the cameras change.</summary>
    public event Action<GameState>? OnGameStateChangeBefore;

    public event Action<GameState>? OnGameStateChangeAfter;

    public CameraManagerState currentCameraManagerState { get; private set; } = CameraManagerState.Changed;

    public GameState currentGameState { get; private set; }

    public GameState previousGameState { get; private set; }

    public VirtualCamera? activeCamera { get; private set; }

    public bool IsScopeOpened { get; private set; }

    public AsBullet? activeBullet { get; set; }

    public bool Explode { get; set; }

    public bool canSlowMotion { get; set; }

    public bool LevelCompleted { get; set; }

    private static PlayerController Player => PlayerController.Instance;

    private bool ShowsAnEvent => currentGameState is GameState.BulletFollow1 or GameState.BulletFollow2 or GameState.EnemyDie
        or GameState.BazookaHitCam or GameState.PlayerBigEnemyPos;

    /// <summary>The record of a state. The game scene gives every state one.</summary>
    public StateCameraPair PairOf(GameState state)
    {
        foreach (var pair in stateCameras)
        {
            if (pair.gameState == state)
                return pair;
        }

        throw new InvalidOperationException($"The camera director has no camera for {state}.");
    }

    /// <summary>Requests a state. Unless forced by <paramref name="takeit"/>, one that is current or queued is dropped.</summary>
    /// <param name="BeforeDelay">Runs at the switch, when <see cref="activeCamera"/> is the new camera: aim it here.</param>
    public void SetGameState(
        GameState newGameState, Action? BeforeDelay = null, Action? AfterDelay = null, float delay = 0, bool takeit = false)
    {
        if (!takeit && (newGameState == currentGameState || gameStateQueue.Any(queued => queued.Pair.gameState == newGameState)))
            return;

        gameStateQueue.Enqueue(new Request(PairOf(newGameState), BeforeDelay, AfterDelay, delay));
        ProcessNextGameState();
    }

    /// <summary>
    /// Requests a state after a delay. With a list, even an empty one, it does so only if the current state is not listed
    /// and <paramref name="canOpen"/> matches whether the player is walking.
    /// </summary>
    public void OpenCam(GameState state, float delay, bool canOpen, GameState[]? ignoreStates = null) =>
        StartRoutine(OpenCamWithDelay(state, delay, canOpen, ignoreStates));

    public IEnumerator<Wait> OpenCamWithDelay(GameState state, float delay, bool canOpen, GameState[]? ignoreStates = null)
    {
        yield return Wait.Seconds(delay);
        if (MayOpen(canOpen, ignoreStates))
            SetGameState(state);
    }

    /// <summary>
    /// A moment from now, sets the player off in a gait and follows. The gate is that of <see cref="OpenCam"/>.
    /// </summary>
    public void OpenCamandAnim(bool canOpen, string anim, GameState[]? ignoreStates = null)
    {
        if (MayOpen(canOpen, ignoreStates))
            StartRoutine(OpenCamWithDelayAndAnim(anim));
    }

    public void ClearRequests() => gameStateQueue.Clear();

    public void ResetCameraManager()
    {
        ClearRequests();
        currentCameraManagerState = CameraManagerState.Changed;

        // A camera that stays live would otherwise glide over from where the last level left it.
        activeCamera?.Snap();
    }

    /// <summary>
    /// Lets go of the people and markers that the groups frame. The rig outlives the level, and a group that still held one of
    /// its enemies would keep the whole level alive through that enemy's parents.
    /// </summary>
    public void ForgetTargets()
    {
        CoverTargetGroup.Clear();
        PlayerDieTargetGroup.Clear();
        foreach (var pair in stateCameras)
            pair.CoverTargetGroup?.Clear();
    }

    /// <summary>Fills the cover group with the player and the markers of a fork's two branches.</summary>
    public void FramePathChoice(LevelBehaviour level)
    {
        CoverTargetGroup.Clear();
        CoverTargetGroup.Add(Player.characterFBX.Transform, weight: 1, radius: 1);
        CoverTargetGroup.Add(level.SelectionA?.Transform, weight: 2, radius: 1);
        CoverTargetGroup.Add(level.SelectionB?.Transform, weight: 2, radius: 1);
    }

    public void ShakeCamera(float duration, float amplitude, float frequency)
    {
        if (activeCamera?.Get<CameraNoise>() is not { } noise)
            return;

        (noise.AmplitudeGain, noise.FrequencyGain) = (amplitude, frequency);
        After(duration, () => noise.AmplitudeGain = noise.FrequencyGain = 0);
    }

    public void SlowMotion(float slowFactor, bool smooth)
    {
        SlowMotionManager.SetPace(slowFactor);
        canSlowMotion = smooth;
    }

    protected override void OnStart() => ImpulseSource.IgnoreTimeScale = false;

    protected override void OnUpdate()
    {
        if (currentGameState == GameState.PlayerFPS)
            DriveCrosshair();
        else if (currentGameState == GameState.BulletFollow1)
            CloseArcherTutorial();

        var isStuck = ShowsAnEvent && Time.Real - lastCamChangedTime >= LongestEventView;
        if (isStuck && EnemyManager.Instance.enemyList.Count > 0 && Player.playerState == PlayerState.Idle)
            SetGameState(GameState.PlayerCover);
    }

    /// <summary>Clears the aiming lesson off the screen, so that it does not cover the bullet's flight.</summary>
    internal static void CloseArcherTutorial()
    {
        if (!PlayerData.DidArcherTutorial && ArcherTutorialBehaviour.ArcherTutorial.OrNull() is { allClosed: false } lesson)
            lesson.Initialize();
    }

    private static void DriveCrosshair()
    {
        var onTarget = Gun.gun.CrosshairTarget();
        AimReticleMil._AimReticle?.ShowCornerMarks(Player.CurrentWeapon == CoverWeapon.Pistol);
        AimReticleMil._AimReticle?.CrossHairControl(onTarget);
        Gun.gun.CrosshairHint();
        if (!PlayerData.DidArcherTutorial)
            ArcherTutorialBehaviour.ArcherTutorial.OrNull()?.OnAim(onTarget);
    }

    private bool MayOpen(bool whileWalking, GameState[]? ignoreStates) =>
        ignoreStates is null
            || (!ignoreStates.Contains(currentGameState) && whileWalking == (Player.playerState == PlayerState.Walk));

    private IEnumerator<Wait> OpenCamWithDelayAndAnim(string anim)
    {
        var level = LevelManager.Instance.CurrentLevel;
        yield return Wait.Seconds(EscapeDelay);
        if (!level.Exists())
            yield break;

        Player._animationController.AnyStateAnimControl(anim);
        Player.playerPath.Resume();
        SetGameState(GameState.PlayerTPS);
    }

    private sealed record Request(StateCameraPair Pair, Action? BeforeDelay, Action? AfterDelay, float Delay);
}
