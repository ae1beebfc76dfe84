namespace Managers;

public sealed partial class GameManager
{
    /// <summary>Set from a retry until the level has loaded again.</summary>
    public bool _restart { get; private set; }

    public void RetryGame()
    {
        ReturnToWalkingView();
        Player.isGunControl = false;
        Player.Animator.Enabled = true;
        Player.RagdollBodiesIsKinematic(true);
        UIModule.Instance.Get<VictoryViewModel>().Model.PointUpdate();
        Screens.FadeIn(onComplete: ReloadLevel, duration: OverlaySeconds);
    }

    /// <summary>Retries in the middle of a level.</summary>
    public void SettingsRestart()
    {
        UIModule.Instance.Get<DefeatViewModel>().Model.AdSuccess = false;
        HaltPlayer();
        RetryGame();
    }

    /// <summary>Leaves a lost level that the caller has already counted as played.</summary>
    public void SkipGame() => TransitionToNextLevel();

    /// <summary>Covers the screen, disposes of the level behind the cover and shows the map.</summary>
    /// <param name="whileCovered">Runs before the map appears.</param>
    public void FadeToMap(Action? whileCovered = null) => Screens.FadeIn(duration: OverlaySeconds, onComplete: () =>
    {
        LevelManager.Instance.DisposeLevel();
        whileCovered?.Invoke();
        TransitionToNextLevel();
    });

    /// <summary>
    /// Shows the map, which leads on to whichever level the profile stands at. The caller disposes of the last one.
    /// </summary>
    public void TransitionToNextLevel()
    {
        Player.isGunControl = false;

        // The points of an attempt that was given up must not count towards the next victory.
        UIModule.Instance.GetIfBuilt<VictoryViewModel>()?.Model.PointUpdate();
        if (!Screens.showIntersVictoryScreen)
            ShowInterstitial("MapScreenIntersShow");
        ReturnToWalkingView();
        Log.Info($"SHOW MAP ::: {Player.isGunControl}");
        Screens.FadeOut(onStart: ShowMap, duration: OverlaySeconds);
    }

    private void OnLevelLoaded()
    {
        ReportLevel(Started, LevelStartFactory.CreateLevelStartArgs().firebaseParams);
        if (!_restart)
            UIModule.Instance.Get<TopBarViewModel>().Model.ShowNoads.Value = true;
        _restart = false;
    }

    private void ReloadLevel()
    {
        UIModule.Instance.Get<DefeatViewModel>().CloseImmediate();
        ReportLevel(Restarted);
        _restart = true;
        Player.playerPath.ResetToStart();
        if (ArcherTutorialBehaviour.ArcherTutorial.OrNull() is { } tutorial)
        {
            PlayerData.DidArcherTutorial = true;
            tutorial.Dispose();
        }

        LevelManager.Instance.LoadLevel();
        Gun.gun.GunReset();
    }

    private static void ShowMap()
    {
        Player.isGunControl = false;
        Screens.ShowMap(onContinueClicked: () => Screens.FadeIn(onComplete: LeaveMap, duration: OverlaySeconds));
    }

    private static void LeaveMap()
    {
        Gun.gun.GunReset();
        Screens.HideMap();
        LevelManager.Instance.LoadLevel();
    }

    private static void ReturnToWalkingView()
    {
        CameraManager.Instance.ClearRequests();
        CameraManager.Instance.SetGameState(CameraManager.GameState.PlayerTPS);
    }
}
