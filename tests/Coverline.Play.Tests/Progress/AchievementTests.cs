/*
 * Collects achievement rewards by clicking the cards of the real screen, after writing the needed
 * counts straight into the preferences. The checks compare steps, gold and leftover counts, and
 * aim at clicks that come twice or while a reward is still flying.
 */
using Coverline.Playtest;
using Coverline.Tests.Menu;

namespace Coverline.Tests.Progress;

public sealed class AchievementTests : MenuTest
{
    private static AchievementManager Achievements => AchievementManager.Instance;

    [Fact]
    public void Each_step_is_collected_once_pays_more_than_the_last_and_keeps_the_surplus()
    {
        OpenMap();
        var kills = Achievements.AchievementList[AchievementType.TotalKill];
        // The second step asks for more than the first by the added count. With 10 and an addition
        // of 5, the two need 10 + 15 = 25, so a stored 28 leaves 3 over.
        var twoSteps = 2 * kills.MissionCount + Achievements.GetAchievementAddCount(AchievementType.TotalKill);
        Preferences.SetInt("achievementCompletedCount_TotalKill", twoSteps + 3);
        Give(Resources_Enum.Gold, 0);
        var list = Game.OpenWith<AchievementViewModel>(Map.achievementButton).View.layoutGroup;

        for (var step = 1; step <= 2; step++)
        {
            // A double click must collect a single step, although the count already covers the
            // next one too.
            DoubleClick(list.Child(0).Require<AchievementBox>().collectButton);
            Host.Run(0.2f);
            Assert.Equal(step, kills.achievementStep);
        }

        // Just the surplus of 3 is left, so this click must pay nothing. The relaunch then shows
        // that gold and surplus were saved.
        ClickOver(list.Child(0).Require<AchievementBox>().collectButton);
        Host.Run(1);
        Relaunch();
        Assert.Equal(
            2 * kills.awards[Resources_Enum.Gold] + (int)Achievements.GetResourcesAddCount(Resources_Enum.Gold),
            Count(Resources_Enum.Gold));
        Assert.Equal(
            (0, 3),
            (Achievements.GetAchievementUnlockedCount(), Preferences.GetInt("achievementCompletedCount_TotalKill")));
    }

    [Fact]
    public void A_card_that_is_rebuilt_while_its_reward_flies_does_not_pay_twice()
    {
        OpenMap();
        AchievementType[] earned = [AchievementType.Trap, AchievementType.HeadShot];
        foreach (var type in earned)
            Preferences.SetInt($"achievementCompletedCount_{type}", Achievements.AchievementList[type].MissionCount);
        var model = Game.OpenWith<AchievementViewModel>(Map.achievementButton).Model;
        // Finds the card again at each call, because a rebuild may have replaced the one whose
        // button was found before.
        Button ButtonOf(AchievementType type) =>
            model.boxes.Single(box => box.achievement.currentAchievementType == type).collectButton;

        Host.Click(ButtonOf(earned[0]));
        Host.Run(0.3f);
        Host.Click(ButtonOf(earned[1]));
        Until(() => ButtonOf(earned[1]).Interactable);
        Host.Click(ButtonOf(earned[1]));
        Host.Run(2);
        // Both steps are read back from a fresh load, and a reward paid twice would show as step
        // 2.
        Assert.All(earned, type => Assert.Equal(1, Achievements.Load()[type].achievementStep));
    }
}
