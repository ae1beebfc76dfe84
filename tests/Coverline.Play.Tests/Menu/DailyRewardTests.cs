/*
 * Covers the daily reward: paying it once, moving through the cycle of days as hours pass between
 * visits, granting an item, and recovering from stored dates that are no use. Time away is
 * simulated by Relaunch, which restarts the host and moves its clock before launching on the same
 * profile. The tests then read the model's day and the state of the take button.
 */
namespace Coverline.Tests.Menu;

public sealed class DailyRewardTests : MenuTest
{
    private DailyRewardViewModel Daily => Game.Screen<DailyRewardViewModel>();

    [Fact]
    public void Todays_reward_is_paid_once_and_stops_no_other_animation()
    {
        OpenMap();
        // An unrelated call set a hundred seconds ahead. It must still be alive after the reward
        // is taken, which shows that the screen stops just its own animations.
        var (before, other) = (Coins, Tween.Call(100, () => { }));
        Tap(Map.dailyRewardButton);
        Tap(Daily.View.closeButton);
        Tap(Map.dailyRewardButton);
        Assert.Matches(@"^11:59:\d\d$", Daily.View.countDownText.Text);

        DoubleClick(Daily.View.takeRewardButton);
        // The double click pays 500 once; counting both clicks would give 1000.
        Assert.Equal(before + 500, Coins);
        Assert.True(other.IsAlive && Daily.View.IsActive && Daily.Model.TodayItem!.okImage.ActiveSelf);

        Relaunch();
        Assert.Equal((before + 500, false), (Coins, Daily.View.takeRewardButton.Interactable));
    }

    /// <summary>
    /// Whole days since the first visit set the day: 30 hours give day 2, and 47 + 25 = 72 hours
    /// give day 4. A single gap of 50 hours starts again at 1, and so does 47 + 47 + 47 + 28 = 169
    /// hours, just past seven days. A clock set back lets nothing be taken.
    /// </summary>
    [Theory]
    [InlineData(1, false, 13)]
    [InlineData(2, true, 30)]
    [InlineData(1, true, 50)]
    [InlineData(4, true, 47, 25)]
    [InlineData(1, true, 47, 47, 47, 28)]
    [InlineData(1, false, -5)]
    [InlineData(0, false, -30)]
    public void The_cycle_follows_the_hours_between_visits(int day, bool canTake, params int[] hoursAway)
    {
        Game.Launch();
        foreach (var hours in hoursAway)
        {
            // Marked as taken before each absence, so a button that can be pressed afterwards was
            // freed by the time away.
            PlayerData.IsTodayRewardTaken = true;
            Relaunch(TimeSpan.FromHours(hours));
        }

        Daily.Open();
        Host.Run(0.3f);
        Assert.Equal((day, canTake), (Daily.Model.playedDay, Daily.View.takeRewardButton.Interactable));
    }

    [Fact]
    public void A_day_with_an_item_unlocks_and_equips_it()
    {
        Game.Launch(level: 2);
        // Two gaps of 25 hours keep the cycle unbroken and add up to two whole days, which leads
        // to the third day.
        Relaunch(TimeSpan.FromHours(25));
        Relaunch(TimeSpan.FromHours(25));
        Tap(Game.LeaveForMap().dailyRewardButton);
        Tap(Daily.View.takeRewardButton);

        var armour = Daily.Model.TodayItem!.dailyRewardItemData.rewardedItem!.Id;
        Assert.Equal((1, armour), (InventoryManager.Instance.GetQuantity(armour), PlayerData.SelectedArmor));
    }

    /// <summary>The last date at the largest tick, marked local, is one that no day can be added to.</summary>
    [Theory]
    [InlineData("yesterday", long.MaxValue)]
    [InlineData(null, 3155378975999999999 | long.MinValue)]
    public void A_date_that_cannot_be_read_or_counted_from_starts_the_cycle_again(string? first, long last)
    {
        (PlayerData.IsFirstDay, PlayerData.LastPlayDate) = (false, $"{last}");
        // A null row stores a readable first date from yesterday, so there the last date alone is
        // at fault.
        PlayerData.FirstPlayDate = first ?? DateCode.Write(Time.UtcNow.AddDays(-1));
        Game.Launch();
        Assert.Equal(1, Daily.Model.playedDay);
        // The stored first date must have been replaced: parsing "yesterday" as a number would
        // throw here.
        Assert.Equal(DateTimeKind.Local, DateTime.FromBinary(long.Parse(PlayerData.FirstPlayDate)).Kind);

        Daily.Open();
        Host.Run(1.2f);
        Assert.Matches(@"^11:59:\d\d$", Daily.View.countDownText.Text);
    }
}
