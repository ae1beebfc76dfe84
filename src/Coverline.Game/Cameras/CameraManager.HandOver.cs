namespace Managers;

public sealed partial class CameraManager
{
    private const float BulletSpeed = 1200;
    private const float AimPointDistance = 30;

    private static void EndNightView()
    {
        if (FPSController.fpsController?.FPSCamera.Get<NightVision>() is { } effect)
            ShowNightView(effect, false);
    }

    private static void ShowNightView(NightVision effect, bool shown)
    {
        effect.Enabled = shown;
        FPSController.fpsController.NightVisionSpotCamera.SetActive(shown);
        LevelManager.Instance.VisionInfo.OrNull()?.SetActive(shown);
    }

    private static void FillTargetGroup(StateCameraPair pair)
    {
        if (pair is not { AddEnemiesToCoverTarget: true, isSelection: false, CoverTargetGroup: { } group })
            return;

        var enemies = EnemyManager.Instance.enemyList;
        group.Clear();
        if (enemies.Count == 0)
            return;

        group.Add(Player.characterFBX.Transform, weight: 1, radius: 1);
        group.Add(LevelManager.Instance.CurrentLevel.addExtraCameraTarget?.Transform, weight: 3, radius: 1);
        enemies.ForEach(enemy => group.Add(enemy.Transform, weight: 2, radius: 1));
    }

    private static void SetPace(StateCameraPair pair)
    {
        if (pair.doSlow)
            SlowMotionManager.Instance.DoSlowMotion(true);
        else
            SlowMotionManager.Instance.StopSlowMotion();
    }

    /// <summary>A step that fails is reported and skipped, so that the director never stays busy for good.</summary>
    private static void Attempt(Action<StateCameraPair> step, StateCameraPair pair)
    {
        try
        {
            step(pair);
        }
        catch (Exception exception)
        {
            Log.Warning($"Mil Warning: {exception}");
        }
    }

    /// <summary>
    /// While the director is idle, requests wait out their delays side by side, and the last to switch is shown.
    /// </summary>
    private void ProcessNextGameState()
    {
        if (currentCameraManagerState == CameraManagerState.Changed && gameStateQueue.TryDequeue(out var request))
            StartRoutine(ActivateCameraWithDelay(request));
    }

    private IEnumerator<Wait> ActivateCameraWithDelay(Request request)
    {
        var pair = request.Pair;
        if (pair.holdsTime && !pair.IsLive)
            SlowMotionManager.Instance.Hold();

        yield return Wait.Seconds(pair.delay);
        yield return Wait.Seconds(request.Delay);
        if (currentGameState == GameState.PlayerFPS && pair.gameState == GameState.PlayerCover)
            yield return Wait.Frame;

        if (currentGameState != pair.gameState)
        {
            currentCameraManagerState = CameraManagerState.Changing;
            SwitchTo(request);
            yield return Wait.Seconds(pair.close);
            currentCameraManagerState = CameraManagerState.Changed;
            Explode = false;
        }

        ProcessNextGameState();
    }

    private void SwitchTo(Request request)
    {
        var pair = request.Pair;
        (previousGameState, currentGameState) = (currentGameState, pair.gameState);
        activeCamera = pair.camera;
        Guarded.Call(OnGameStateChangeBefore, currentGameState);
        Guarded.Call(request.BeforeDelay);
        Guarded.Call(request.AfterDelay);
        Attempt(FillTargetGroup, pair);

        CloseAllCams(except: pair);
        lastCamChangedTime = Time.Real;
        if (currentGameState == GameState.PlayerTPS)
            EndNightView();

        Attempt(SetBulletSpeed, pair);
        Attempt(shown => OnGameStateChangeAfter?.Invoke(shown.gameState), pair);
        if (pair.noFollowBeforeClose)
            pair.camera.Follow = null;
        Attempt(SetPace, pair);
        Attempt(SetSolvers, pair);
        Attempt(SetScope, pair);
    }

    private void CloseAllCams(StateCameraPair except)
    {
        except.camera.SetActive(true);
        foreach (var pair in stateCameras)
            pair.camera.SetActive(pair == except);
    }

    private void SetBulletSpeed(StateCameraPair pair)
    {
        if (pair.changeBulletSpeed)
            activeBullet.OrNull()?.BulletVelocity(Player.CurrentWeapon == CoverWeapon.Rocket ? pair.bulletspeed : BulletSpeed);
    }

    private void SetSolvers(StateCameraPair pair)
    {
        if (!pair.openIK)
            AimIK.Weight = LookAtIK.Weight = 0;
        fullbody.Enabled = pair.fullbodyIK && Player.CurrentWeapon == CoverWeapon.Sniper;
    }

    private void SetScope(StateCameraPair pair)
    {
        if (!pair.scope)
        {
            IsScopeOpened = false;
            return;
        }

        var hasScope = Player.CurrentWeapon == CoverWeapon.Sniper;
        var (used, other) = hasScope ? (pair.scopeDistance, pair.orginalDistance) : (pair.orginalDistance, pair.scopeDistance);
        IsScopeOpened |= hasScope;
        pair.scopeObject?.SetActive(hasScope);
        pair.Body.CameraDistance = used;
        pair.aimtarget?.Transform.LocalPosition = new Vector3(0, 0, AimPointDistance - other);
    }
}
