namespace Managers;

public sealed partial class CameraManager
{
    private const int FirstLevelWithInfo = 3;

    /// <summary>What comes back as soon as the scope starts to close.</summary>
    private const CoverControl QuickControls = CoverControl.Radar | CoverControl.HintTools | CoverControl.Aim;

    private const CoverControl FightControls = QuickControls | CoverControl.WeaponSwap | CoverControl.MedKit;

    /// <summary>The scene calls this when a blend starts.</summary>
    public void ActivateFROMEvent()
    {
        // Once the fight is lost, a control would only raise the dead or waste a med kit or a hint.
        if (currentGameState is GameState.PlayerFPS or GameState.PlayerDie or GameState.MineExplosionCam)
            CoverControls.Hide(FightControls);
        if (currentGameState != GameState.PlayerCover)
            return;

        if (previousGameState == GameState.PlayerFPS && !Player.dead)
            CoverControls.Show(QuickControls);
        else
            CoverControls.Hide(FightControls);

        // The view of a blast leaves the weapon raised, and the next aim would be dropped as a repeat.
        if (Player is { dead: false, playerState: PlayerState.Idle })
            Player.ReturnToCoverPose();
    }

    /// <summary>The scene calls this when a blend has finished.</summary>
    public void Closed()
    {
        switch (currentGameState)
        {
            case GameState.SelectionCam:
                UIManager.Instance.ShowSelectioPopup();
                break;
            case GameState.BulletFollow1:
                Player.ShotIsNotReady();
                Player.ReturnToCoverPose();
                break;
            case GameState.PlayerFPS:
                ArriveInAimView();
                break;
            case GameState.PlayerCover when LevelManager.Instance.CurrentLevel.Exists():
                ArriveInCoverView();
                break;
            case GameState.PlayerBigEnemyPos when Player.playerState == PlayerState.Idle:
                SetGameState(GameState.PlayerCover);
                break;
            case GameState.PlayerTPS:
                Player.ShotIsNotReady();
                ShowMenuButtons();
                break;
        }
    }

    private static void ShowMenuButtons() => CoverControls.Show(
        PlayerData.LastPlayedLevel >= FirstLevelWithInfo ? CoverControl.Settings | CoverControl.Info : CoverControl.Settings);

    private static void ArriveInAimView()
    {
        Player.isGunControl = true;
        Player.shotState |= ShotState.FpsisReady;
        Player.fpsOpenTime = Time.Scaled;
        BeginNightView();

        // A release that came while the scope was still opening is not lost.
        if (Player is { controllerType: FPSControllerType.Duskel, shotState: ShotState.ShotisReady, touchHold: false })
            Player.characterControl.Require<FPSInputController>().gunHanddle.Shoot();

        CoverControls.Hide(QuickControls | CoverControl.WeaponSwap);
    }

    private static void BeginNightView()
    {
        var isDark = LevelManager.Instance.CurrentLevel.OrNull()?.LevelTimeType == LevelBehaviour.LevelTypes.NightVision;
        if (!isDark || FPSController.fpsController.FPSCamera.Get<NightVision>() is not { } effect)
            return;

        ShowNightView(effect, true);
        AudioManager.Instance.VisionSound();
    }

    private void ArriveInCoverView()
    {
        Player.characterControl.SetActive(true);
        if (Player.coverFirstShoot)
            FPSController.fpsController.CentreLimitsOnAim();
        // Also when the scope button was pressed in this very frame: the arrival swallows that press and offers the aim
        // again, and the fight would be left without a pause until the next aim.
        ShowMenuButtons();
        if (!Player.dead)
            CoverControls.Show(FightControls);

        PairOf(GameState.Explosion).camera.Follow = CrossHairLookAt.Transform;
        if (Gun.gun.Clip <= 0)
            return;

        Player.isGunControl = true;
        Player.ShotIsNotReady();
        if (PlayerData.LastPlayedLevel == 0 && TutorialManager.Instance.tutorial.OrNull() is { IsCompleted: false } lesson)
            lesson.StartTutorialFromState(1);
    }
}
