/*
 * Returns the shared managers, the player and the screens to a neutral state between levels;
 * LoadLevel calls this before it requests the next level. DisposeLevel does the resets that need
 * no level, then RemoveLevel takes down the level itself. In RemoveLevel the order matters:
 * whatever touches the level's objects runs before they are destroyed, and the asset handle is
 * released after.
 */
namespace Managers;

public sealed partial class LevelManager
{
    /// <summary>Puts back all that a level changes, and removes the level if there is one.</summary>
    public void DisposeLevel()
    {
        obstacleByEnemyList.Clear();
        BattlePassManager.Instance.ResetExperienceValuesForCurrentLevel();
        ResetHintAnimations();
        HintManager.Instance.UsedHintsOnCurrentCover.Clear();
        ResetScreens();
        EnergyManager.Instance.UpdateEnergySystem();
        (EnemyManager.Instance.EnemiesAreAlerted, EnemyManager.Instance.CoverNumber) = (false, 0);
        Player.playerPath.ResetToStart();
        (Player.EnemiesAreShown, Player.dead) = (false, false);
        HitSfxManager.Instance.muted = true;
        if (CurrentLevel.Exists())
            RemoveLevel();
    }

    private void RemoveLevel()
    {
        Player.RecycleFxs();
        TutorialManager.Instance.tutorial.OrNull()?.Dispose();
        TopBar.Model.HideOutlineHintButton();
        // Has to precede the destruction, because destroyed sources are filtered out and would be
        // neither stopped nor unregistered.
        UnregisterLevelSounds();
        HintManager.Instance.DisableHints(true);
        Player._animationController.AnyStateAnimControl(nameof(Cover.AnimationType.Stop));
        RemoteBombControlEnemyView.Instance.OrNull()?.Hide(immediate: true);
        AudioManager.Instance.StopMusic(MusicFade);
        CameraManager.Instance.LevelCompleted = false;
        CameraManager.Instance.ForgetTargets();
        EnemyManager.Instance.ForgetLevel();

        // At once, so that the level is absent for whoever asks next and its delayed calls are gone with it.
        CurrentLevel.Owner.DestroyNow();
        // The guide's slowdown is a routine of the level, so it can no longer lower the clock once
        // the level is destroyed. Released any earlier, the clock could be slowed again.
        ReleaseClockFromGuide();
        groupHandle?.Release();
        AudioManager.Instance.ForgetDestroyed();
        HintManager.Instance.currentCover = null;
    }

    private static void ResetHintAnimations()
    {
        Player.Animator.Rebind();
        Player.Animator.Advance(0);
        Player.Animator.ResetParameters();
        Player._animationController.HideStick();
        Player._animationController.DestroyOldCan();
        HintManager.Instance.ThrowAnimationFinish();
    }

    private static void ResetScreens()
    {
        TopBar.Model.CloseLowHealthAnimation();
        UIModule.Instance.Get<ReviveViewModel>()?.CanRevive = true;

        var choice = UIModule.Instance.Get<SelectionViewModel>().View;
        // A tween may be bound to a widget or to its transform, so both targets are cleared.
        foreach (var widget in (Component[])[choice.circleAImage, choice.selectionAButton, choice.selectionBButton])
        {
            Tween.KillAll(widget);
            Tween.KillAll(widget.Transform);
        }
    }
}
