using Coverline.Content;

namespace Coverline.Tests.Robustness;

/// <summary>Each text that the game parses is judged by what the game can use of it, on the clock's Wednesday at noon.</summary>
public sealed class SaveReadingTests : PlayTest
{
    [Theory]
    [InlineData("WeeklyTask_MissionIndices", "2-6-1", true)]
    [InlineData("WeeklyTask_MissionIndices", "999-1-2", false)]
    [InlineData("DailyTask_MissionIndices", "1-2", false)]
    [InlineData("DailyTask_MissionIndices", "1-2-3-4", false)]
    [InlineData("DailyTask_MissionIndices", "4-1-4", false)]
    [InlineData("DailyTask_MissionIndices", "10-1-2", true)]
    [InlineData("DailyTask_MissionIndices", "11-1-2", false)]
    [InlineData("WeeklyTask_MissionIndices", "0-8-1", true)]
    [InlineData("WeeklyTask_MissionIndices", "0-9-1", false)]
    [InlineData("WeeklyTask_MissionCompletes", "0-50000-2", true)]
    [InlineData("WeeklyTask_MissionCompletes", "0-500", false)]
    [InlineData("DailyTask_ClaimedMissions", "1-0-1", true)]
    [InlineData("DailyTask_ClaimedMissions", "0-2-0", false)]
    [InlineData("WeeklyTask_WeeklyBonusReward", "0-10-5", true)]
    [InlineData("DailyTask_WeeklyBonusReward", "1-0-5000", true)]
    [InlineData("WeeklyTask_WeeklyBonusReward", "9-9-9", false)]
    [InlineData("DailyTask_DailyBonusReward", "0-15-3", false)]
    [InlineData("DailyTask_WeeklyBonusReward", "2-0-5000", false)]
    [InlineData("DailyTask_EndTime", "03/13/2026 00:00:00", true)]
    [InlineData("DailyTask_EndTime", "03/13/2026 15:00:00", false)]
    [InlineData("WeeklyTask_EndTime", "03/19/2026 13:00:00", true)]
    [InlineData("WeeklyTask_EndTime", "03/19/2026 15:00:00", false)]
    [InlineData("WeeklyTask_EndTime", "12/31/9999 00:00:00", false)]
    [InlineData("WeeklyTask_EndTime", "01/01/2001 00:00:00", true)]
    [InlineData("SavedDateTimeForEnergy", "03/12/2026 14:00:00", true)]
    [InlineData("SavedDateTimeForEnergy", "03/12/2026 14:01:00", false)]
    [InlineData("SavedDateTimeForEnergy", "01/01/0001 00:00:00", true)]
    [InlineData("InfinityEnergy", "03/30/2094 17:00:00", true)]
    [InlineData("InfinityEnergy", "03/30/2094 17:01:00", false)]
    [InlineData("InfinityEnergy", "12/31/9999 23:59:59", false)]
    [InlineData("InfinityEnergy", "03/11/2026 11:00:00", true)]
    [InlineData("WinStreakTime", "03/12/2026 14:10:00", true)]
    [InlineData("WinStreakTime", "03/12/2026 14:11:00", false)]
    [InlineData("WinStreakTime", "12/31/9999 00:00:00", false)]
    [InlineData("WinStreakTime", "01/01/2001 00:00:00", true)]
    [InlineData("FirstPlayDate", "0", false)]
    [InlineData("LastPlayDate", "-6067993060854775809", false)]
    [InlineData("LastPlayDate", "-8584284628854775808", true)]
    public void A_text_is_one_that_the_game_reads_where_it_can_use_it(string key, string text, bool isRead)
    {
        Game.Launch();
        Assert.Equal(isRead, SaveKeys.Format.Of(key, text)!.Holds(text));
    }

    /// <summary>
    /// A promotion's count stands under its name: the row claims a real promotion's value of any type and judges it, so that a
    /// damaged count is mended and named, and leaves a text under a name that no promotion has as it stands.
    /// </summary>
    [Theory]
    [InlineData("Promo_Arrowfall", 3, true)]
    [InlineData("Promo_Arrowfall", "3", false)]
    [InlineData("Promo_RocketRush", 0.5f, false)]
    [InlineData("Promo_GemHoard", null, false)]
    [InlineData("Promo_banner", "shown", null)]
    [InlineData("Promo_banner", 0.5f, null)]
    public void A_promotions_count_is_judged_under_its_name_alone(string key, object? value, bool? isRead)
    {
        Game.Launch();
        var row = SaveKeys.Format.Of(key, value);
        Assert.Equal(isRead, row is null ? null : value is not null && row.Holds(value));
        Assert.Equal(isRead is null ? null : "Promo_{game}", row?.Pattern);
    }
}
