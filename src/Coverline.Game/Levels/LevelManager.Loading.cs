/*
 * Takes a level from request to play in three stages. LoadLevel clears the old level and the
 * display, then requests the asset. When that completes, LevelLoadAsset_Completed makes the result
 * the current level and prepares light, cameras, health and path behind the overlay. Once the
 * overlay has faded, OnOverlayLifted starts hints and sound. A failed load stops at the second
 * stage and is reported through LoadFailed.
 */
namespace Managers;

public sealed partial class LevelManager
{
    private const float PhysicsStep = 0.02f;
    private const float StartPause = 1;
    private const float OverlayDelay = 1;
    private const float OverlayFade = 1.2f;
    private const float MusicFade = 4;

    /// <summary>Disposes of the current level, and starts loading the one at which the player's profile stands.</summary>
    public void LoadLevel()
    {
        if (CurrentLevel.Exists())
            DisposeLevel();

        ResetSniperScopeZoomSlider();
        ClearFightDisplay();
        currentSniperScopeFov = CurrentDefinition.SniperScopeFov;
        groupHandle?.Release();
        groupHandle = LevelAssets.Instantiate(CurrentDefinition.asset);
        groupHandle.Completed += LevelLoadAsset_Completed;

        // The stored level counts from 0 and the label from 1, so index 0 reads as level 1.
        TopBar.View.levelText.Text =
            $"{LocalizationManager.Instance.GetLocalizationString("Level")} {PlayerData.LastPlayedLevel + 1}";
        HintManager.Instance.SetHintsActivation();
        Player.SetSniperWeapon(handsfree: false);
    }

    private static void ResetSniperScopeZoomSlider()
    {
        Player.ScopeZoomSlider.Value = 0;
        // Called directly, so that the zoom is reset whether or not setting the slider's value
        // raises a change.
        Player.OnScopeZoomSliderValueChanged(0);
        Player.ScopeZoomSlider.Owner.SetActive(Player.controllerType == FPSControllerType.ZadAvo);
    }

    private static void ClearFightDisplay()
    {
        TopBar.Model.usedOutlineHintCount = 0;
        CoverPathController.Instance.ClearPaths();
        TopBar.View.enemyCountText.Text = "?";
        TopBar.View.fpsOpenButton.Owner.SetActive(false);
        TopBar.View.useMedKitButton.Owner.SetActive(false);
        TopBar.View.changeWeapon.Owner.SetActive(false);
        TopBar.View.infoButton.Owner.SetActive(false);
    }

    private void LevelLoadAsset_Completed(LevelHandle handle)
    {
        // Catches both a load without a result and an asset whose root has no LevelBehaviour.
        if (handle.Result?.Get<LevelBehaviour>() is not { } level)
        {
            ReportLoadFailure(handle);
            return;
        }

        LevelStartTime = Time.Now;
        (CurrentLevel, isFinished) = (level, false);
        canScream = true;
        level.Owner.SetActive(true);
        level.LevelInitiate();

        ResetCameras(level);
        // Must come before FillHealthBar, which takes the player's health as both the bar's
        // maximum and its value.
        RevivePlayer();
        (EnemyManager.Instance.IsEnemyDetectionTriggered, EnemyManager.Instance.TriggeredEnemyHashCode) = (false, 0);
        FillHealthBar();
        Owner.Get<FullBodySolver>()?.Weight = 1;

        level.Completed += CurrentLevelOnCompleted;
        // Listeners find the level, cameras and health ready, but the player is not yet on the
        // path.
        LevelLoaded?.Invoke();

        PutPlayerOnPath();
        UIManager.Instance.FadeOut(onComplete: () => OnOverlayLifted(level), duration: OverlayFade, delay: OverlayDelay);
        OfferHelp(level);
    }

    private void ReportLoadFailure(LevelHandle handle)
    {
        var failure = handle.Failure;
        Log.Error($"'{handle.Address}' failed to load: {(failure is ContentException ? failure.Message : failure)}");
        handle.Release();
        // No failure at this point means that the asset did load but was not a level, hence the
        // second text.
        LoadFailed.Invoke(failure?.Message ?? $"'{handle.Address}' is not a level.");
    }

    private static void ResetCameras(LevelBehaviour level)
    {
        var cameras = CameraManager.Instance;
        cameras.ResetCameraManager();
        cameras.SetGameState(CameraManager.GameState.PlayerTPS);
        Time.FixedDelta = PhysicsStep;
        UIModule.Instance.Get<SelectionViewModel>().Close();
        // Only a level with a fork needs the group, which frames the player and both choices; each
        // choice weighs twice as much as the player.
        if (!level.SelectionA.Exists())
            return;

        cameras.CoverTargetGroup.Clear();
        cameras.CoverTargetGroup.Add(Player.characterFBX.Transform, weight: 1, radius: 1);
        cameras.CoverTargetGroup.Add(level.SelectionA.Transform, weight: 2, radius: 1);
        cameras.CoverTargetGroup.Add(level.SelectionB?.Transform, weight: 2, radius: 1);
    }

    private static void RevivePlayer()
    {
        Player.Animator.ApplyRootMotion = false;
        Player.isGunControl = false;
        Player.Animator.Enabled = true;
        // Kinematic bodies ignore physics forces, which leaves the pose to the animator enabled
        // above.
        Player.RagdollBodiesIsKinematic(true);
        CameraManager.Instance.AimIK.Enabled = true;
        CameraManager.Instance.LookAtIK.Enabled = true;
        Player.Health = CharacterUpgradeManager.Instance.ActiveCharacter.health;
    }

    private static void FillHealthBar()
    {
        var bar = TopBar.View.playerHealthBarSlider;
        (bar.Min, bar.Max, bar.Value) = (0, Player.Health, Player.Health);
        TopBar.View.playerHealthBarWhite.FillAmount = 1;
        TopBar.Model.GetCharacterHealthBarColor();
        TopBar.Model.CheckLowHealthDarkerEffect();
    }

    private void PutPlayerOnPath()
    {
        // Stays off while the player is placed on the path, until OnOverlayLifted turns it on
        // again.
        Player.fullbodyIKNonAnim(false);
        Tween.KillAll(this);
        Player.InitializePlayer();
        Player.playerWaypoint.ManageWaypoint();
        Player.playerPath.Pause(StartPause);
    }

    private void OnOverlayLifted(LevelBehaviour level)
    {
        // Delay and fade last about 2.2 seconds, in which the level may have been removed or
        // replaced. Testing the level passed in, not CurrentLevel, keeps a stale callback from
        // starting play for its successor.
        if (!level.Exists())
            return;

        GameManager.ShowBanner();
        ShowLevelInfo();
        ActivateAutoHints();
        Player.fullbodyIKNonAnim(true);
        // Ends the mute that DisposeLevel set.
        HitSfxManager.Instance.muted = false;
        // Comes first because the two ambient calls below return at once without a source; the
        // clip must then be chosen before it is played.
        SetLevelSounds();
        ChangeAmbientSound(AmbientSoundState.Start);
        PlayAmbientSound();
        AudioManager.Instance.PlayMusic(MusicFade, isAlertMusic: false);
    }
}
