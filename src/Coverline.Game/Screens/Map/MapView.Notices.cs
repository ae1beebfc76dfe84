/*
 * Refreshes the map's notices from the managers and the player's counters. Each check sets its
 * badge from the current state, so it can be called again whenever that state changes. The
 * battle-pass label and the achievement banner also unfold and fold away by tweens, and the
 * banner's timing is run by a routine.
 */
namespace Views;

// The badges on the map's buttons, and the banner for achievements.
public sealed partial class MapView
{
    public RectTransform AchievementUnlockPanel;
    public Label AchievementUnlockPanelText;
    public SceneObject BattlePassNotificationIcon;
    public RectTransform BattlePassNotificationText;

    /// <summary>Counts the arrow challenges that have been reached.</summary>
    public SceneObject missionNotificationObje;

    /// <summary>
    /// Flat in width but of full height, so that the labels unfold sideways.
    /// </summary>
    private static Vector3 Folded => new(0, 1, 1);

    /// <summary>
    /// Depends on the badge being the button's first child.
    /// </summary>
    private Transform AchievementBadge => achievementButton.Transform.Child(0);

    public void CheckBattlePassNotification()
    {
        var label = BattlePassNotificationText;
        // Also catches the delayed folding of an earlier call, which runs on the same label and
        // would close the new notice early.
        Tween.KillAll(label);
        label.LocalScale = Folded;

        var canClaim = BattlePassManager.Instance.CheckNotification();
        BattlePassNotificationIcon.SetActive(canClaim);
        if (canClaim)
        {
            // The label takes one second to unfold, rests for two and folds within 0.3.
            label.TweenScale(1, duration: 1).Eased(Ease.OutBounce).RealTime()
                .OnComplete(() => label.TweenScale(Folded, duration: 0.3f).Eased(Ease.InCirc).Delayed(2));
        }
    }

    public void CheckAchievements()
    {
        Tween.KillAll(AchievementUnlockPanel);
        AchievementUnlockPanel.SetActive(false);
        var count = AchievementManager.Instance.GetAchievementUnlockedCount();
        if (count <= 0)
        {
            AchievementBadge.SetActive(false);
            return;
        }

        // The plural text carries a "*" for the number: with a count of 3, "* Achievements
        // Unlocked" becomes "3 Achievements Unlocked" before any change by translation.
        AchievementUnlockPanelText.Text =
            count == 1 ? Localized("An Achievement Unlocked") : Localized("* Achievements Unlocked").Replace("*", $"{count}");
        StartRoutine(AnnounceAchievements());
    }

    /// <summary>
    /// Badge and banner appear after one second. The three seconds that follow include the half
    /// second of unfolding, so the banner rests open for about 2.5. The badge stays on afterwards.
    /// </summary>
    private IEnumerator<Wait> AnnounceAchievements()
    {
        var banner = AchievementUnlockPanel;
        yield return Wait.RealSeconds(1);
        AchievementBadge.SetActive(true);
        banner.SetActive(true);
        banner.LocalScale = Folded;
        banner.TweenScale(1, duration: 0.5f).Eased(Ease.OutBounce);

        yield return Wait.RealSeconds(3);
        banner.TweenScale(Folded, duration: 0.2f).OnComplete(() => banner.SetActive(false));
    }

    private void CheckArrowChallenges()
    {
        bool[] challenges =
        [
            PlayerData.ArrowHeadShotCount >= PlayerData.ArrowHeadShotCountMax,
            PlayerData.ArrowDeadCount >= PlayerData.ArrowDeadMax,
            PlayerData.ArrowExplosionShotCount >= PlayerData.ArrowExplosionShotMax,
        ];
        // Two counters at or above their maximum give a badge with "2". At none the badge is
        // hidden, though its label is still written.
        var reached = challenges.Count(isReached => isReached);
        missionNotificationObje.SetActive(reached > 0);
        missionNotificationObje.Transform.Child(0).Require<Label>().Text = $"{reached}";
    }
}
