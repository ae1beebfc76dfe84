using Coverline.Playtest;
using Coverline.Tests.Menu;

namespace Coverline.Tests.Progress;

/// <summary>However long the player has played, no count that the game keeps wraps round to a negative one.</summary>
public sealed class CounterTests : MenuTest
{
    /// <summary>What a won level adds to, and which stays at the largest count.</summary>
    private static readonly string[] Held =
    [
        "ArrowHeadShotCount", "ArrowDeadCount", "WeaponUnlockedCount", "WinStreakCount",
        "achievementCompletedCount_TotalKill", "achievementCompletedCount_HeadShot",
    ];

    /// <summary>What a won level adds to, and which pays out at its requirement and starts again.</summary>
    private static readonly string[] PaidOut = ["KillCompletedCount", "HeadShotCompletedCount", "CompleteLevelsCompletedCount"];

    private Marksman Marksman => field ??= new(Game);

    [Fact]
    public void A_level_won_with_every_count_at_its_largest_leaves_each_there_or_pays_it_out()
    {
        foreach (var key in Held.Concat(PaidOut))
            Preferences.SetInt(key, int.MaxValue);
        Game.Launch(level: 2);
        ShopManager.Instance.shopEntries["bow"] =
            new() { category = ShopItemCategory.Bow, showLevelId = PlayerData.LastPlayedLevel + 1 };
        Marksman.PlayLevel();
        Game.AwaitResult();

        Assert.All(Held, key => Assert.Equal((key, int.MaxValue), (key, Preferences.GetInt(key))));
        Assert.All(PaidOut, key => Assert.InRange(Preferences.GetInt(key), 0, Marksman.Shots));
    }

    [Theory]
    [InlineData(int.MaxValue)]
    [InlineData(int.MaxValue - 1)]
    public void An_achievement_collected_at_the_largest_step_asks_for_the_largest_count_and_stays_there(int step)
    {
        OpenMap();
        Preferences.SetInt("achievementStep_TotalKill", step);
        Preferences.SetInt("achievementCompletedCount_TotalKill", int.MaxValue);
        var kills = AchievementManager.Instance.Load()[AchievementType.TotalKill];
        Assert.Equal((true, int.MaxValue), (kills.IsUnlocked, kills.currentMissionCount));
        Assert.All(kills.currentAwards.Values, award => Assert.True(award > 0));

        kills.ButtonAction!();
        Assert.Equal((int.MaxValue, 0), (kills.achievementStep, kills.achievementCompletedCount));
        Assert.False(kills.IsUnlocked);
    }
}
