using System.Globalization;
using System.Text.RegularExpressions;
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

    private const string NothingElseLost = "; nothing else is lost with it.";

    private static readonly DateTime Noon = new(2026, 3, 11, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// A time that parses and lies further ahead than the game writes it, as a clock two days fast leaves it, or that the game
    /// cannot count to, is brought no further ahead than the game would write it now; one within reach, as one written in the
    /// furthest zone east and read in the furthest west, stays as it is; a text that is no time at all is not mended.
    /// </summary>
    [Theory]
    [InlineData("DailyTask_EndTime", "03/14/2026 00:00:00", "03/12/2026 00:00:00")]
    [InlineData("DailyTask_EndTime", "12/31/9999 23:59:59", "03/12/2026 00:00:00")]
    [InlineData("DailyTask_EndTime", "03/13/2026 14:00:00", "03/13/2026 14:00:00")]
    [InlineData("WeeklyTask_EndTime", "03/20/2026 00:00:00", "03/18/2026 00:00:00")]
    [InlineData("WeeklyTask_EndTime", "12/31/9999 00:00:00", "03/18/2026 00:00:00")]
    [InlineData("WeeklyTask_EndTime", "03/19/2026 14:00:00", "03/19/2026 14:00:00")]
    [InlineData("WeeklyTask_EndTime", "03/19/2026 14:00:01", "03/18/2026 00:00:00")]
    [InlineData("SavedDateTimeForEnergy", "03/13/2026 11:59:00", "03/11/2026 12:00:00")]
    [InlineData("SavedDateTimeForEnergy", "03/12/2026 14:00:00", "03/12/2026 14:00:00")]
    [InlineData("InfinityEnergy", "12/31/9999 23:59:59", "03/29/2094 15:00:00")]
    [InlineData("InfinityEnergy", "03/13/2026 14:00:00", "03/13/2026 14:00:00")]
    [InlineData("WinStreakTime", "03/13/2026 12:10:00", "03/11/2026 12:10:00")]
    [InlineData("WinStreakTime", "12/31/9999 00:00:00", "03/11/2026 12:10:00")]
    [InlineData("WinStreakTime", "03/12/2026 14:10:00", "03/12/2026 14:10:00")]
    [InlineData("WeeklyTask_EndTime", "x", null)]
    [InlineData("WeeklyTask_EndTime", "13/32/2026 00:00:00", null)]
    [InlineData("SavedDateTimeForEnergy", "", null)]
    public void A_time_ahead_is_brought_within_reach_and_a_text_that_is_no_time_is_not(string key, string text, string? read)
    {
        Game.Launch();
        Host.Clock.Now = Noon;
        var row = SaveKeys.Format.Of(key, text)!;
        var mended = row.Holds(text) ? text : row.Reading!.Mends(text)?.Text;
        Assert.Equal(read, mended);
        Assert.True(mended is null || row.Holds(mended), $"\"{mended}\" is not read where it is mended.");
    }

    /// <summary>
    /// A task drawn at any hour of the day in the furthest zone east, and read at that moment in the furthest west, where its
    /// end lies furthest off, is kept as it stands: whether a sound task is kept never depends on the hour of its draw.
    /// </summary>
    [Fact]
    public void A_task_drawn_at_any_hour_in_any_zone_is_kept_as_it_stands()
    {
        Game.Launch();
        foreach (var (key, days) in (ReadOnlySpan<(string, int)>)[("DailyTask_EndTime", 1), ("WeeklyTask_EndTime", 7)])
        {
            for (var east = Noon.Date; east < Noon.Date.AddDays(1); east = east.AddMinutes(10))
            {
                Host.Clock.Now = east.AddHours(-26);
                var end = east.Date.AddDays(days).ToString(CultureInfo.InvariantCulture);
                Assert.True(SaveKeys.Format.Of(key, end)!.Holds(end), $"{key} \"{end}\", drawn at {east:HH:mm}, is refused.");
            }
        }
    }

    /// <summary>
    /// The tasks drawn and played on while the clock ran two days fast, and the clock set right before the next launch: each
    /// end is the previous copy's where that holds one within reach, else where a draw now would end it, in one true line of
    /// the log; the missions, their progress and claims and the bonuses stay, and the game plays on from them.
    /// </summary>
    [Theory]
    [InlineData("03/13/2026 00:00:00", "03/19/2026 00:00:00")]
    [InlineData(null, null)]
    public void Tasks_written_two_days_fast_stay_and_end_within_reach(string? previousDay, string? previousWeek)
    {
        Host.Clock.Now = Noon.AddDays(2);
        Game.Launch();
        var daily = DailyTask.Board;
        daily.RefreshTask();
        WeeklyTask.Board.RefreshTask();
        var played = daily.GetMissionDataWithMissionCompletedCounts().Keys.First().mission;
        for (var save = 0; save < 2; save++)
        {
            MissionManager.Instance.IncreaseMission(played, 1);
            Preferences.FlushAndWait();
        }

        string[] kept = ["DailyTask_WeeklyBonusReward", .. ((string[])["Daily", "Weekly"]).SelectMany(task => (string[])[
            $"{task}Task_MissionIndices", $"{task}Task_MissionCompletes", $"{task}Task_ClaimedMissions",
            $"{task}Task_{task}BonusReward"])];
        var before = kept.Select(key => Preferences.GetString(key)).ToList();
        Host.Restart(() =>
        {
            Host.Clock.Now = Noon;
            var previous = Path.Combine(Host.DataPath, "preferences.previous.json");
            var text = WithText(File.ReadAllText(previous), "DailyTask_EndTime", previousDay);
            File.WriteAllText(previous, WithText(text, "WeeklyTask_EndTime", previousWeek));
        });
        Game.Launch();

        Assert.Equal(before, kept.Select(key => Preferences.GetString(key)));
        foreach (var (task, hours, drawnNow, previous) in (ReadOnlySpan<(string, int, string, string?)>)[
            ("day", 50, "03/12/2026 00:00:00", previousDay), ("week", 194, "03/18/2026 00:00:00", previousWeek)])
        {
            var key = task == "day" ? "DailyTask_EndTime" : "WeeklyTask_EndTime";
            var verdict = previous is null
                ? $"it is brought within reach as \"{drawnNow}\", where the {task}'s task drawn now would end{NothingElseLost}"
                : "the previous save's value is taken.";
            Assert.Equal(previous ?? drawnNow, Preferences.GetString(key));
            Assert.Contains(
                $"under \"{key}\", where the game reads a time at most {hours} hours ahead: {verdict}",
                Assert.Single(Host.Logged, line => line.Message.Contains($"under \"{key}\"", StringComparison.Ordinal)).Message,
                StringComparison.Ordinal);
        }

        ExpectLog("under \"SavedDateTimeForEnergy\", where the game reads a time at most 26 hours ahead: it is brought within "
            + $"reach as \"03/11/2026 12:00:00\", now, from which the energy counts on{NothingElseLost}");

        // The game plays on: the day counts down from its end, and its progress goes on from where it was.
        daily.RefreshTask();
        var end = DateTime.Parse(previousDay ?? "03/12/2026 00:00:00", CultureInfo.InvariantCulture);
        Assert.Equal(end - Host.Clock.Now, daily.GetRemainingTime());
        MissionManager.Instance.IncreaseMission(played, 1);
        var progress = daily.GetMissionDataWithMissionCompletedCounts().First().Value;
        Assert.Equal((before[1], 3), (Preferences.GetString("DailyTask_MissionIndices"), progress));
    }

    /// <summary>The save's text with the text under the key in place of its own, or as it is where there is none.</summary>
    private static string WithText(string save, string key, string? text) =>
        text is null ? save : Regex.Replace(save, $"(\"{key}\": )\"[^\"]*\"", $"$1\"{text}\"");
}
