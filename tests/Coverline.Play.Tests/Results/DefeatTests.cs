/*
 * Follows a lost level to each of its ways out: retry for energy, retry for an advert, skip,
 * return to the map, and the shop. Most tests reach the defeat screen through LoseOnStreak, press
 * a button there, often twice, and compare energy, streak and Game.LoadCount, which stands at 1
 * after the first launch. The last two theories open the revive offer and the hard level warning
 * directly, with callbacks that record the outcome.
 */
using Coverline.Sdk;

namespace Coverline.Tests.Results;

public sealed class DefeatTests : ResultTest
{
    private DefeatView View => Game.Defeat;

    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 2)]
    public void A_retry_costs_its_energy_once_and_keeps_the_streak(int wins, int cost)
    {
        LoseOnStreak(wins);
        Energy = 5;

        DoubleClick(wins > 0 ? View.reviveButton : View.retryButton);
        Game.AwaitLevel(2);

        // A retry takes 1 energy without a streak and 2 with one, so 5 becomes 4 or 3. A LoadCount
        // of 2 means that the level was loaded again just once.
        Assert.Equal((5 - cost, wins, 2), (Energy, Streak.Progress.Count, Game.LoadCount));
        Assert.Equal((Game.Player.AmmoSize, false), (Gun.gun.Clip, TopBar.topBar.ActiveSelf));
    }

    [Fact]
    public void A_lost_level_cannot_be_restarted_from_the_settings_before_its_popup_opens()
    {
        Launch(level: 2);
        Game.WalkToCover();
        // Failing the level directly leaves a moment before the popup opens, and the settings
        // button must already be out of reach then.
        Game.Level.LevelFail(FailReasons.AllyKill);
        Assert.False(ScriptedPointer.CanReach(TopBar.settingsButton));

        Game.Retry();
        Game.WalkToCover();
        Assert.True(ScriptedPointer.CanReach(TopBar.settingsButton));
    }

    [Fact]
    public void A_player_too_tired_to_keep_the_streak_can_let_it_go_and_leave()
    {
        LoseOnStreak(wins: 2);
        Assert.Equal("YOU HAVE ONLY 1 MORE LEVELS TO WIN CASE", View.defeatInformation.Text);
        Assert.Equal("2/3", View.winStreakProgressText.Text);
        Energy = 1;

        Tap(View.reviveButton);
        Tap(MissingEnergyPanel.Instance.CloseButton);
        DoubleClick(View.loseItButton);
        // A marker value: finding 0 on the map shows that leaving cleared the victory screen's
        // money.
        Game.Screen<VictoryViewModel>().Model.Money.Value = 111;
        DoubleClick(View.backToMapButton);
        Until(() => Game.IsOnMap);

        Assert.Equal((0, 1, 1), (Streak.Progress.Count, Energy, Game.LoadCount));
        Assert.Equal(0, Game.Screen<VictoryViewModel>().Model.Money.Value);
        Game.PlayNextLevel();
        Game.WalkToCover();
    }

    [Theory]
    [InlineData(0.15f)]
    [InlineData(0.35f)]
    public void A_slow_double_click_on_the_way_to_the_map_does_not_press_play_beneath_it(float gap)
    {
        LoseOnStreak(wins: 0);
        Energy = 5;
        var area = View.backToMapButton.RectTransform.ScreenRect;
        // A point 20 units inside the far corner of the button. Both clicks land there, the second
        // one after the screen has had time to change, and energy staying at 5 shows that no level
        // was started.
        var point = area.Max - new Vector2(20);

        Host.Click(point);
        Host.Run(gap);
        Host.Click(point);
        Host.Run(3);

        Assert.Equal((true, 5), (Game.IsOnMap, Energy));
    }

    [Fact]
    public void A_watched_advert_pays_for_a_retry_with_three_more_bullets_and_a_closed_one_for_nothing()
    {
        LoseOnStreak(wins: 0);
        Energy = 5;
        Tap(View.continueAdButton);
        Tap(FullScreenCard.Current!.CloseButton!);
        Host.Run(3);
        Assert.Equal(1, Game.LoadCount);

        Tap(View.continueAdButton);
        Game.AwaitLevel(2);
        // The advert pays in place of energy and the clip holds three bullets above its normal
        // size. The next ordinary retry goes back to the normal size, so the extra lasts for one
        // attempt.
        Assert.Equal((Game.Player.AmmoSize + 3, 5), (Gun.gun.Clip, Energy));

        Lose();
        Game.Retry();
        Assert.Equal(Game.Player.AmmoSize, Gun.gun.Clip);
    }

    [Fact]
    public void A_skip_passes_one_level_without_its_reward_and_the_fallen_player_walks_again()
    {
        Launch(level: 5);
        Game.WalkToCover();
        // Damage equal to the full health brings the player down, so the walk after the skip also
        // proves that the animator is running again.
        Game.Player.OnHit(killer: null, Game.Player.Health);
        Game.AwaitResult();

        DoubleClick(View.skipButton);
        Game.Await(() => Game.IsOnMap);
        Game.PlayNextLevel();
        Game.WalkToCover();
        Assert.True(Game.IsAtCover && Game.Player.Animator.Enabled);

        Relaunch();
        Assert.Equal((5, (0, 0)), (PlayerData.LastPlayedLevel, Purse));
    }

    [Fact]
    public void The_screen_returns_from_the_shop_and_still_charges_once()
    {
        LoseOnStreak(wins: 0);
        Energy = 5;
        Tap(View.shopButton);
        var shop = Game.Screen<ShopViewModel>();
        Tap(shop.View.TopCloseButton);
        // Closing the shop must bring back the defeat screen with the game still paused.
        Assert.Equal((true, 0), (View.IsActive, Time.Scale));

        Game.Retry();

        Assert.Equal((4, 2), (Energy, Game.LoadCount));
    }

    [Fact]
    public void The_shop_stays_shut_once_an_advert_has_paid_for_the_retry()
    {
        LoseOnStreak(wins: 0);
        Tap(View.continueAdButton);
        // Waits for the advert to appear before waiting for it to go; the second wait alone would
        // pass before the advert had started.
        Until(() => FullScreenCard.Current.Exists());
        Until(() => !FullScreenCard.Current.Exists());
        ClickOver(View.shopButton);
        Game.AwaitLevel(2);
        Host.Run(2);

        var shop = Game.Screen<ShopViewModel>();
        Assert.Equal((false, false, 1), (View.IsActive, shop.View.IsActive, Time.Scale));
    }

    [Theory]
    [InlineData("diamonds", 60, "revived", 10)]
    [InlineData("free", 49, "revived", 49)]
    [InlineData("reject", 60, "lost", 60)]
    [InlineData("wait", 49, "lost", 49)]
    public void The_revive_offer_ends_in_exactly_one_way(string choice, int diamonds, string expected, int left)
    {
        Launch(level: 5);
        Give(Resources_Enum.Diamond, diamonds);
        var (screen, outcome) = (Game.Screen<ReviveViewModel>(), "");
        // The callbacks append, so the text shows how often each one ran: two revivals would read
        // "revivedrevived".
        screen.Model.OpenPanel(() => outcome += "revived", () => outcome += "lost");
        Host.Run(0.5f);
        Assert.Equal(("10", diamonds >= 50), (screen.View.remainingText.Text, screen.View.reviveButton.Interactable));

        var view = screen.View;
        if (choice != "wait")
            DoubleClick(choice switch { "diamonds" => view.reviveButton, "free" => view.showAdButton, _ => view.rejectButton });
        // Together with the half second before, this outlasts the countdown from 10, so "wait"
        // ends as a loss without a press.
        Host.Run(10);

        Assert.Equal((expected, left, false), (outcome, Purse.Diamonds, screen.isOpen));
    }

    [Theory]
    [InlineData(true, "upgrade")]
    [InlineData(false, "play")]
    public void The_hard_level_warning_runs_the_chosen_way_once(bool upgrades, string expected)
    {
        OpenMap();
        var (screen, outcome) = (Game.Screen<HardLevelViewModel>(), "");
        screen.Model.OpenPanel(() => outcome += "upgrade", () => outcome += "play");

        DoubleClick(upgrades ? screen.View.upgradeButton : screen.View.anywayButton);

        Assert.Equal((expected, false), (outcome, screen.View.IsActive));
    }

    /// <summary>
    /// The streak is raised after the launch and before the loss, one win at a time until it stands
    /// at wins; with 0 the loop does nothing.
    /// </summary>
    private void LoseOnStreak(int wins)
    {
        Launch(level: 5);
        while (Streak.Progress.Count < wins)
            Streak.IncreaseWinStreakCount();
        Lose();
    }
}
