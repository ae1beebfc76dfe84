namespace Managers;

public sealed partial class LevelManager
{
    // The level indices from which each kind of help is given.
    private const int InfoButtonFrom = 3;
    private const int AnimalFrom = 4;
    private const int ColdBreathFrom = 13;
    private const int FlareFrom = 27;

    private const int LevelsWithInfoText = 2;
    private const float GuideDelay = 1.5f;
    private const float GuideSlowdown = 1.5f;

    // From the first step of the guide's slowdown until the guide is closed, the game's clock and music are the guide's.
    private bool guideHoldsTheClock;

    public void CloseFirstLevelHelper(SceneObject helper)
    {
        guideHoldsTheClock = false;
        AudioManager.Instance.DoMusicPitch(1, 0.25f);
        Time.Scale = 1;
        helper.Transform.TweenScale(0, 0.5f).Eased(Ease.OutCirc).OnComplete(() =>
        {
            helper.Transform.LocalScale = Vector3.One;
            helper.SetActive(false);
        });
    }

    /// <summary>
    /// For when the animal has done its part. Unlike at a level's start, later rounds of the list count as later levels.
    /// </summary>
    public void ActivateAutoHintsExceptAnimal() => ActivateBreathOrFlare(PlayerData.LastPlayedLevel);

    private void ActivateAutoHints()
    {
        if (LoopedIndex >= AnimalFrom && CurrentDefinition.Allows(HintType.Animal))
            HintManager.Instance.InitializeAnimal();
        else
            ActivateBreathOrFlare(LoopedIndex);
    }

    private void ActivateBreathOrFlare(int levelIndex)
    {
        if (levelIndex >= ColdBreathFrom && CurrentDefinition.Allows(HintType.ColdBreath))
            HintManager.Instance.isColdBreathActive = true;
        else if (levelIndex >= FlareFrom && CurrentDefinition.Allows(HintType.FlashyScope))
            HintManager.Instance.InitializeFlare();
    }

    private void OfferHelp(LevelBehaviour level)
    {
        TutorialManager.Instance.OnLevelLoadedTutorial();
        UIManager.Instance.SetHintButtonState();
        TopBar.View.hintToolParent.SetActive(false);
        if (PlayerData.LastPlayedLevel == 0)
            level.StartRoutine(OpenFirstLevelHelper(GuideDelay, GuideSlowdown));
        else
            FirstHintHelper.SetActive(false);
    }

    /// <summary>Slows the game and its music to a standstill, and shows the guide.</summary>
    private IEnumerator<Wait> OpenFirstLevelHelper(float delay, float stopTime)
    {
        yield return Wait.Seconds(delay);
        guideHoldsTheClock = true;
        while (Time.Scale > 0)
        {
            Time.Scale -= Time.UnscaledDelta / stopTime;
            AudioManager.Instance.SetMusicPitch(Time.Scale);
            yield return Wait.Frame;
        }

        FirstHintHelper.SetActive(true);
    }

    /// <summary>
    /// A level left while its guide slows or stops the game, as a restart from the level picker does, must not leave the
    /// next level standing still: nothing else would set the clock and the music going again.
    /// </summary>
    private void ReleaseClockFromGuide()
    {
        if (!guideHoldsTheClock)
            return;

        guideHoldsTheClock = false;
        FirstHintHelper.SetActive(false);
        AudioManager.Instance.SetMusicPitch(1);
        Time.Scale = GameManager.Instance.Paused.Value ? 0 : 1;
    }

    private static void ShowLevelInfo()
    {
        TopBar.View.infoButton.Owner.SetActive(PlayerData.LastPlayedLevel >= InfoButtonFrom);
        UIManager.Instance.LevelInfo.SetActive(PlayerData.LastPlayedLevel < LevelsWithInfoText);
    }
}
