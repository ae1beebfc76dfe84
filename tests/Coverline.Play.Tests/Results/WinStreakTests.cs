/*
 * Follows the case of the win streak from the wins that fill it, through its wait, to the tools it
 * pays. The first test goes the whole way by playing; the others use ShowClaimableCase to set up a
 * case that is ready, and Claim to open it. The tools gained are the difference between the counts
 * before and after, and the period in the preferences tells whether the streak moved on.
 */
namespace Coverline.Tests.Results;

public sealed class WinStreakTests : ResultTest
{
    private static WinStreakBox Case => Streak.box;

    private static int Period => Preferences.GetInt("WinStreakPeriod");

    [Fact]
    public void Wins_fill_the_case_which_waits_across_a_restart_and_then_pays_once()
    {
        Launch(level: 21);
        // One step ahead of the win, so that the case stands at 2 of 3 after a single level.
        Streak.IncreaseWinStreakCount();
        Win();
        Game.ReturnToMap();
        Assert.Equal(("2/3", true), (Case.StreakCountText.Text, Case.TutorialPanel.ActiveSelf));
        Tap(Case.button);
        Assert.True(Case.Warning_CompleteStreak.ActiveSelf);

        Game.PlayNextLevel();
        Win();
        Game.ReturnToMap();
        // Set before the click that starts the wait. 3700 seconds are 61 minutes and 40 seconds,
        // the text expected below.
        Streak.StreakPeriods[0].WaitTimeSeconds = 3700;
        DoubleClick(Case.button);
        Assert.Equal("61:40", Case.RemainingTimeText.Text);

        Game.PlayNextLevel();
        Win();
        // A win during the wait does not push the count past the full 3.
        Assert.Equal(3, Streak.Progress.Count);

        // Two hours are 7200 seconds, more than the wait of 3700, so the case is ready after the
        // restart.
        Relaunch(after: TimeSpan.FromHours(2));
        Game.LeaveForMap();
        var before = Hints;
        Claim();
        Relaunch();
        Game.LeaveForMap();

        Assert.Equal(new() { [HintType.Outline] = 2 }, GainedSince(before));
        Assert.Equal((0, 1, false), (Streak.Progress.Count, Period, Case.Owner.ActiveSelf));
    }

    [Theory]
    [InlineData("all", HintType.Radar, 1)]
    [InlineData("outline", HintType.Outline, 0)]
    [InlineData("none", HintType.Radar, 1)]
    public void A_locked_tool_is_replaced_if_any_is_unlocked_and_the_period_repeats(string unlocked, HintType paid, int period)
    {
        ShowClaimableCase(period: 0);
        Streak.StreakPeriods[0].HintBoosterRewards = [HintType.Radar, HintType.Radar];
        // 99 lies beyond the level played here, so it keeps a tool locked. With only the outline
        // open, both radars turn into outlines and the period stays at 0; with no tool open, the
        // radars are paid as listed.
        foreach (var (type, hint) in HintManager.Instance.Hints)
            hint.UnlockLevelIndex = unlocked == "all" || (unlocked == "outline" && type == HintType.Outline) ? 0 : 99;
        var before = Hints;

        Claim();

        Assert.Equal(new() { [paid] = 2 }, GainedSince(before));
        Assert.Equal(period, Period);
        Assert.Contains($"{paid} (2)", File.ReadAllText(Host.Folder.PathOf(Sdk.AnalyticsFile.Name)));
    }

    [Fact]
    public void Past_the_listed_periods_the_case_holds_a_few_random_tools()
    {
        ShowClaimableCase(period: 70);
        var before = Hints;

        Claim();

        // No list names the tools for this period, so only the range of their number can be
        // checked.
        Assert.InRange(GainedSince(before).Values.Sum(), 1, 3);
        Assert.Equal(71, Period);
    }

    /// <summary>A case whose wait has an end that cannot be read, which counts as over.</summary>
    private void ShowClaimableCase(int period)
    {
        // The preferences are changed after the launch and before the map is opened, so the map
        // shows the case in this state.
        Launch(level: 21);
        Preferences.SetInt("WinStreakPeriod", period);
        Preferences.SetString("WinStreakTime", "soon");
        Streak.Method = WinStreakBoxMethod.Time;
        Game.LeaveForMap();
    }

    private void Claim()
    {
        Assert.Equal("CLAIM", Case.ClaimText.Text);
        DoubleClick(Case.button);
        // Tries on until the button beside the blocker takes the click, then waits for the map and
        // its bottom bar, so the caller finds the claim finished.
        Until(() => Game.TryClickButtonOf(Case.WinStreakBlocker.Transform.Parent!.Owner));
        Until(() => Game.IsOnMap && TopBar.bottomMenuBar.ActiveSelf);
    }
}
