/*
 * Covers what the player owns: resources, coins, items, and energy that grows with time or is
 * infinite for a while. The tests change amounts through the managers, then relaunch or move the
 * host's clock, and compare the managers, the top bar and the stored preferences. Moving
 * Host.Clock.Now lets time pass at once, while Host.Run plays through it.
 */
using Coverline.Content;
using QuillfortGames.KnapseyModule;
using QuillfortGames.RivoltaModule;

namespace Coverline.Tests.Menu;

public sealed class EconomyTests : MenuTest
{
    private static EnergyManager Manager => EnergyManager.Instance;

    /// <summary>
    /// The time is spread over three labels, so they are joined to read as one text such as "59s",
    /// "3h" or "MAX".
    /// </summary>
    private string Clock => TopBar.clockText.Text + TopBar.clockSecondOrMinuteText.Text + TopBar.clockMaxText.Text;

    [Fact]
    public void A_change_is_announced_and_kept_even_below_zero()
    {
        Game.Launch();
        Give(Resources_Enum.Gold, 4);
        List<(Resources_Enum, int)> heard = [];
        // Subscribed after the 4 gold are set, so the list holds the two changes below and nothing
        // else.
        ResourcesManager.ResourceUpgraded += (type, amount) => heard.Add((type, amount));

        HintManager.Instance.ResourceGetEvent(Resources_Enum.Gold, -10);
        Manager.ResourceGetEvent(7);
        Assert.Equal([(Resources_Enum.Gold, -10), (Resources_Enum.Diamond, 7)], heard);

        Relaunch();
        // 4 - 10 leaves -6, which must survive the restart. Take(2) relies on gold and diamonds
        // being the first two entries, in that order.
        Assert.Equal([-6, 7], ResourcesManager.Instance.ResourcesList.Values.Take(2));
        Assert.Equal(-6, Preferences.GetInt("Resource_Gold"));
    }

    [Fact]
    public void The_first_coins_are_given_once_and_an_empty_purse_stays_empty()
    {
        Game.Launch();
        Assert.Equal(1000, Coins);

        // Asks for more than the 1000 there are. Coins stop at 0, unlike the gold above, and the
        // relaunch must not take an empty purse for a new player's.
        InventoryManager.Instance.RemoveCoin(5000);
        Relaunch();
        Assert.Equal(0, Coins);
    }

    [Fact]
    public void Every_item_can_be_owned_and_has_its_record_and_picture()
    {
        Game.Launch();
        var ids = typeof(KnapseyItemIds).GetFields().Select(field => (string)field.GetValue(null)!).Except([GameManager.CoinKey]);
        foreach (var id in ids)
        {
            // The first result is ignored, as the item may already be owned; the second call must
            // then refuse.
            InventoryManager.Instance.AddItemIfNotExist(id);
            Assert.False(InventoryManager.Instance.AddItemIfNotExist(id));
            var item = Assert.IsAssignableFrom<ItemData>(InventoryManager.Instance.GetItemData(id));
            // A picture counts as present when at least one of its pixels is fully opaque. Coin
            // items are excused.
            Assert.True(item is CoinItem || item.thumbnail.Texture!.Paint().Any(pixel => pixel.A == 255), id);
        }

        InventoryManager.Instance.AddItem(Rivolta.Config.NoAdsItem!, 1);
        Assert.True(InventoryManager.Instance.CheckInventory(Rivolta.Config.NoAdsItem!));
    }

    /// <summary>
    /// A point takes 180 seconds at this level. 450 seconds are two points and 90 seconds, so 10
    /// becomes 12 with 90 to go. Long absences stop at 15. A clock set back by 600 seconds adds no
    /// point and leaves 180 + 600 = 780 to wait.
    /// </summary>
    [Theory]
    [InlineData(450, 12, 90)]
    [InlineData(20 * 3600, 15, 180)]
    [InlineData(7 * 24 * 3600, 15, 180)]
    [InlineData(-600, 10, 780)]
    public void Energy_grows_by_the_wall_clock(int secondsAway, int energy, int secondsToNext)
    {
        Game.Launch(level: 20);
        Energy = 10;
        // Sets the start of the count to the present, so the seconds away are measured from a
        // known moment.
        StoredTime.Write(EnergyManager.CountedSinceKey, Time.Now);

        Host.Clock.Now += TimeSpan.FromSeconds(secondsAway);
        // No step is run after the clock moves, so the pause itself has to bring the energy up to
        // date.
        Host.Loop.SetPaused(true);
        Assert.Equal(energy, Energy);
        Assert.InRange(Manager.remainingTime, secondsToNext - 1, secondsToNext);
    }

    [Fact]
    public void A_first_run_is_full_and_the_clock_counts_a_spent_point_back()
    {
        Game.Launch();
        Assert.Equal((15, "MAX"), (Energy, Clock));

        Assert.True(Manager.SpendEnergy(1));
        // Refused because 14 are left, and nothing is taken.
        Assert.False(Manager.SpendEnergy(15));
        Host.Step(2);
        Assert.Equal((14, "59s"), (Energy, Clock));

        // A point comes back after about a minute here, not the 180 seconds of level 20: 57
        // seconds are too few, 62 are enough.
        Host.Run(57);
        Assert.Equal(14, Energy);
        Host.Run(5);
        Assert.Equal((15, "MAX"), (Energy, Clock));
    }

    [Fact]
    public void Infinite_energy_adds_up_outlasts_a_restart_and_ends()
    {
        // A stored end that cannot be read must count as no infinite energy.
        Preferences.SetString("InfinityEnergy", "soon");
        Game.Launch(level: 20);
        Assert.False(Manager.InfinityEnergy);

        Manager.AddInfinityEnergyTime(0.5, EnergyFirebaseMethod.None);
        Manager.AddInfinityEnergyTime(2, EnergyFirebaseMethod.BattlePass);
        Host.Run(2);
        // 0.5 + 2 hours are 2.5, which the bar rounds up to 3.
        Assert.Equal("3h", Clock);
        Assert.Contains("Battle Pass (2 hours)", File.ReadAllText(Host.Folder.PathOf(Sdk.AnalyticsFile.Name)));

        Relaunch(TimeSpan.FromHours(2));
        // Spending 99 succeeds while energy is infinite and takes nothing from the 15.
        Assert.True(Manager.SpendEnergy(99));
        Assert.Equal((15, "30m"), (Energy, Clock));

        Host.Clock.Now += TimeSpan.FromMinutes(30);
        Host.Run(2);
        Assert.False(Manager.SpendEnergy(99));
        Assert.False(TopBar.EnergyInfinityIconObject.ActiveSelf);
    }

    [Fact]
    public void Infinite_energy_adds_up_to_no_longer_than_its_seconds_count_and_the_save_holds()
    {
        Game.Launch(level: 20);
        Manager.AddInfinityEnergyTime(596_000, EnergyFirebaseMethod.None);
        Manager.AddInfinityEnergyTime(24 * 365, EnergyFirebaseMethod.None);

        // The sum, 604,760 hours, is more seconds than an int can hold. The limit is the last
        // whole hour below int.MaxValue: 596,523 * 3600 = 2,147,482,800.
        Assert.InRange(Manager.GetRemainingInfinityEnergyTimeSeconds(), 596_523 * 3600 - 1, 596_523 * 3600);
        var end = Preferences.GetString("InfinityEnergy");
        Assert.True(SaveKeys.Format.Of("InfinityEnergy", end)!.Holds(end));
    }
}
