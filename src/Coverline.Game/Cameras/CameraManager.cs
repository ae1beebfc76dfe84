namespace Managers;

/// <summary>The camera director: queues requests for camera states and hands over from one virtual camera to the next.</summary>
public sealed partial class CameraManager : Utilities.SingletonBehaviour<CameraManager>
{
    public List<StateCameraPair> stateCameras = [];
    public Camera MainCamera;
    public TargetGroup CoverTargetGroup;
    public TargetGroup PlayerDieTargetGroup;
    public AimSolver AimIK;
    public LookAtSolver LookAtIK;
    public FullBodySolver fullbody;
    public SceneObject CrossHairLookAt;
    public SceneObject CloseScopeButton;

    public GameState currentGameState { get; private set; }
    public GameState previousGameState { get; private set; }
    public VirtualCamera? activeCamera { get; private set; }
    public bool IsScopeOpened { get; private set; }
    public AsBullet? activeBullet { get; set; }
    public bool Explode { get; set; }
    public bool canSlowMotion { get; set; }
    public bool LevelCompleted { get; set; }

    /// <summary>The record of a state. The game scene gives every state one.</summary>
    public StateCameraPair PairOf(GameState state) => stateCameras.First(pair => pair.gameState == state); // TODO

    /// <summary>Requests a state. Unless forced by <paramref name="takeit"/>, one that is current or queued is dropped.</summary>
    /// <param name="BeforeDelay">Runs at the switch, when <see cref="activeCamera"/> is the new camera: aim it here.</param>
    public void SetGameState(
        GameState newGameState, Action? BeforeDelay = null, Action? AfterDelay = null, float delay = 0, bool takeit = false)
    { } // TODO

    /// <summary>
    /// Requests a state after a delay. With a list, even an empty one, it does so only if the current state is not listed
    /// and <paramref name="canOpen"/> matches whether the player is walking.
    /// </summary>
    public void OpenCam(GameState state, float delay, bool canOpen, GameState[]? ignoreStates = null) { } // TODO

    public IEnumerator<Wait> OpenCamWithDelay(
        GameState state, float delay, bool canOpen, GameState[]? ignoreStates = null)
    { yield break; } // TODO
    public void OpenCamandAnim(bool canOpen, string anim, GameState[]? ignoreStates = null) { } // TODO
    public void ClearRequests() { } // TODO
    public void ResetCameraManager() { } // TODO
    public void ShakeCamera(float duration, float amplitude, float frequency) { } // TODO

    /// <summary>The scene calls this when a blend starts.</summary>
    public void ActivateFROMEvent() { } // TODO

    /// <summary>The scene calls this when a blend has finished.</summary>
    public void Closed() { } // TODO
}
