namespace Controller;

/// <summary>The view that the set pieces share for showing what went wrong.</summary>
internal static class SceneCamera
{
    private const CameraManager.GameState State = CameraManager.GameState.MineExplosionCam;

    /// <summary>Cuts to a subject, unless it has gone with its level by the time the camera is free.</summary>
    public static void Show(SceneObject subject, Action? then = null) => CameraManager.Instance.SetGameState(State, () =>
    {
        if (!subject.Exists())
            return;

        var camera = CameraManager.Instance.PairOf(State).camera;
        camera.Follow = camera.LookAt = subject.Transform;
        then?.Invoke();
    });
}
