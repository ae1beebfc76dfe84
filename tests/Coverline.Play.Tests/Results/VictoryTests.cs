/*
 * Checks what a won level pays, shows and leaves in the save. Most cases launch a level, win it by
 * decree, act on the victory screen and compare the coins, the purse or the whole ledger, often
 * after a relaunch, so that a reward paid twice or lost shows up. The cases of a kill take the
 * save's bytes in the middle of a win and put them back during a restart. The last ones work on
 * the text of the UnpaidVictory record, from which a launch pays a win that its screen has not
 * paid.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Coverline.Content;
using Coverline.Playtest;
using Coverline.Sdk;

namespace Coverline.Tests.Results;

public sealed class VictoryTests : ResultTest
{
    private VictoryView View => Game.Victory;

    /// <summary>
    /// Looked up at each use, so after another level or a relaunch it is the model of the screen
    /// that is then current.
    /// </summary>
    private VictoryModel Model => Game.Screen<VictoryViewModel>().Model;

    private string SaveFile => Path.Combine(Host.DataPath, "preferences.json");

    [Fact]
    public void A_new_player_shoots_through_four_levels_and_keeps_the_loot_box_and_the_streak()
    {
        Launch(level: 1);
        for (var level = 1; level <= 4; level++)
        {
            // These levels are shot through, not ended by decree, so the loot box and the streak
            // grow as they do in play.
            new Marksman(Game).PlayLevel();
            Game.PlayNextLevel();
        }

        Relaunch();
        Assert.Equal((4, 2), (PlayerData.LastPlayedLevel, Streak.Progress.Count));
        Assert.True(ShopManager.Instance.IsSelected(ShopItemCategory.Armor, LootBoxManager.Instance.lootBoxes[0].rewardId));
    }

    [Fact]
    public void Continuing_pays_the_coins_once_and_clears_the_level_s_points()
    {
        Launch(level: 21);
        var coins = Coins;
        Win();
        var earned = Model.EarnedMoney.Value;
        Assert.True(earned >= 1000);
        // The screen only announces the coins; they are not yet added while it waits for the
        // player.
        Assert.Equal(coins, Coins);

        // Two clicks, since a second one that is still accepted would pay the coins again.
        DoubleClick(View.continueButton);
        Game.ReturnToMap();
        Assert.Equal((0, 0, 0), (Model.Money.Value, Model.EarnedMoney.Value, Model.currentEarnedEnergy));

        Relaunch();
        // The purse holds the 300 gold and 2 diamonds of the level's rewards, and the coins have
        // grown by exactly what the screen announced.
        Assert.Equal((coins + earned, (300, 2)), (Coins, Purse));
    }

    [Theory]
    [InlineData(1, 0.5f)]
    [InlineData(1, 6)]
    [InlineData(3, 3)]
    public void Quitting_before_the_screen_on_it_or_over_a_rating_keeps_the_coins(int level, float seconds)
    {
        Launch(level);
        var coins = Coins;
        Game.WalkToCover();
        Game.Level.LevelSuccess();
        // Once the level is won, the settings no longer offer a way out of it, so the win cannot
        // be abandoned there.
        Assert.False(TopBar.settingsButton.Interactable);
        Host.Run(seconds);

        Relaunch();

        // Nobody pressed continue, yet the level counts as played and its 1300 coins are there
        // after the relaunch.
        Assert.Equal((level, coins + 1300), (PlayerData.LastPlayedLevel, Coins));
    }

    [Theory]
    [InlineData(1, 0.5f, false)]
    [InlineData(1, 6, false)]
    [InlineData(3, 4, false)]
    [InlineData(21, 6, true)]
    public void A_kill_before_the_screen_on_it_or_over_a_rating_costs_nothing_of_the_win_and_pays_it_once(
        int level, float seconds, bool continues)
    {
        Launch(level);
        // The boards are refreshed before the save is noted, so both runs below start from the
        // same tasks and their ledgers can be compared.
        DailyTask.Board.RefreshTask();
        WeeklyTask.Board.RefreshTask();
        var start = SaveNow();
        Win();
        Game.ReturnToMap();
        Relaunch();
        // The yardstick: the ledger after the same win, taken to its end without a kill.
        var paid = Ledger.Current;

        // Back to the save from before the win, so that the second run can earn the same things
        // afresh.
        Host.Restart(() => File.WriteAllBytes(SaveFile, start));
        Launch(level);
        Game.WalkToCover();
        Game.Level.LevelSuccess();
        Host.Run(seconds);
        if (continues)
            DoubleClick(View.continueButton);
        // Noted before the restart and written back during it, so that nothing the game saves on
        // its way out can soften the kill.
        var killed = SaveNow();
        Host.Restart(() => File.WriteAllBytes(SaveFile, killed));
        Game.Launch();
        // The launch has paid what was still owed, and the record of it is gone. In the last row
        // the kill follows a press of continue, so here a payment already made must not be
        // repeated.
        Assert.Equal((paid, null), (Ledger.Current, UnpaidVictory.Stored));

        // One more launch, which would pay again if the record had outlived its payment.
        Relaunch();
        Assert.Equal(paid, Ledger.Current);
    }

    [Fact]
    public void The_first_victory_already_fills_the_loot_box_a_little()
    {
        Launch(level: 1);
        Win();

        // One win out of those the first box asks for: a box given at 4 wins would stand at 0.25.
        Assert.Equal(1f / LootBoxManager.Instance.lootBoxes[0].rewardedAt, View.lootBoxImage.FillAmount, tolerance: 0.001f);
    }

    [Fact]
    public void An_attempt_left_through_the_settings_adds_nothing_to_the_next_victory()
    {
        Launch(level: 21);
        Game.WalkToCover();
        // Points of the attempt that is about to be abandoned. If they were carried over, the next
        // win would show 411 and not 300.
        Model.Money.Value = 111;
        Tap(TopBar.settingsButton);
        Tap(Game.Screen<SettingsViewModel>().View.mainMenuButton);
        Game.PlayNextLevel();
        Win();

        Assert.Equal(300, Model.Money.Value);
    }

    [Fact]
    public void No_skip_card_is_offered_for_the_multiplier_and_the_paused_screen_then_waits_for_continue()
    {
        Launch(level: 21);
        // The two cards must still be there at the end, which shows that the advert was watched
        // and no card was spent.
        Give(Resources_Enum.SkipReward, 2);
        var coins = Coins;
        Win();
        Tap(View.multiplyRewardAdButton);
        WatchAdvert();
        Assert.Equal((true, 0), (View.IsActive, Time.Scale));

        // The automatic continue counts game time, which stands still behind the screen.
        Host.Run(10);
        Assert.True(View.IsActive && ScriptedPointer.CanReach(View.continueButton));
        Tap(View.continueButton);
        Until(() => Game.IsOnMap);
        // The multiplier doubles the level's 300 gold and 2 diamonds to 600 and 4. The coins are
        // not multiplied.
        Assert.Equal(((600, 4), 2, coins + 1300), (Purse, Count(Resources_Enum.SkipReward), Coins));
    }

    /// <summary>
    /// An odd level shows no moving cursor and offers a flat x2, so the cursor of the first row is
    /// never looked at. On level 22 the multiplier depends on where the cursor stands: x2 at 8, x3
    /// at 28 and 68, x5 at 48.
    /// </summary>
    [Theory]
    [InlineData(21, 50, 2)]
    [InlineData(22, 8, 2)]
    [InlineData(22, 28, 3)]
    [InlineData(22, 48, 5)]
    [InlineData(22, 68, 3)]
    public void A_watched_advert_pays_the_multiplier_that_the_button_showed(int level, float cursor, int multiplier)
    {
        Launch(level);
        Energy = 3;
        Win();
        Assert.Equal(level % 2 == 0, View.gambling.Owner.ActiveSelf);
        // On an odd level this holds at once. On an even one it waits until the cursor is less
        // than 1 away from the row's position, so the click that follows falls within the wanted
        // field.
        Until(() => level % 2 == 1 || MathF.Abs(View.gambling.mainCursor.Value - cursor) < 1);
        Assert.Equal($"x{multiplier}", View.claimCount.Text);

        DoubleClick(View.multiplyRewardAdButton);
        WatchAdvert();
        Assert.False(ScriptedPointer.CanReach(View.multiplyRewardAdButton));
        // With x5 the 300 gold become 1500 and the one energy of the level becomes 5, which makes
        // 8 with the 3 held before. The double click must not multiply twice.
        Assert.Equal((300 * multiplier, 3 + multiplier), (Model.Money.Value, Energy));

        Game.ReturnToMap();
        // Noted after the return to the map, so the seconds that follow and the relaunch must add
        // no further coins.
        var coins = Coins;
        Host.Run(4);
        Relaunch();
        Assert.Equal(((300 * multiplier, 2 * multiplier), coins), (Purse, Coins));
    }

    [Fact]
    public void An_advert_that_is_closed_early_pays_nothing_and_renews_the_offer()
    {
        Launch(level: 22);
        Win();
        Host.Click(View.multiplyRewardAdButton);
        // Continue is hidden while the advert is on its way, so the player cannot leave the screen
        // in between.
        Assert.False(View.continueButton.Owner.ActiveSelf);
        Until(() => FullScreenCard.Current.Exists());
        Tap(FullScreenCard.Current!.CloseButton!);

        Until(() => ScriptedPointer.CanReach(View.multiplyRewardAdButton) && ScriptedPointer.CanReach(View.continueButton));
        // The plain reward stays in the purse, and the chosen multiplier is back to none, so the
        // offer can be taken again.
        Assert.Equal(((300, 2), GamblingController.Spin.none), (Purse, View.gambling.selectRewardCount));
    }

    [Fact]
    public void The_experience_is_listed_from_the_largest_down_to_its_total()
    {
        Launch(level: 21);
        // Three of one kind, to see them gathered in a single row that carries their count.
        for (var shots = 0; shots < 3; shots++)
            BattlePassManager.Instance.AddExperience(BattlePassExperience.HeadShot);
        Win();

        var texts = View.statsTemplate.Transform.Parent!.GetAllInChildren<Label>().Select(label => label.Text).ToList();
        // The labels alternate between a name and an amount. The last pair is the total, whose
        // "XP" would not parse as a number, so it is dropped before the amounts are read.
        var amounts = texts.Chunk(2).SkipLast(1).Select(row => int.Parse(row[1])).ToList();
        Assert.Contains("Head shots (3)", texts);
        Assert.Equal(amounts.OrderDescending(), amounts);
        Assert.Equal(["TOTAL", $"{amounts.Sum()} XP"], texts[^2..]);
    }

    /// <summary>A second level, which could take the first one's finish for its own.</summary>
    [Theory]
    [InlineData(5, BattlePassExperience.SpeedBonusUnder15Sec)]
    [InlineData(20, BattlePassExperience.SpeedBonusUnder30Sec)]
    [InlineData(50, null)]
    public void What_a_win_owes_is_what_its_screen_pays_whatever_the_level_s_length(float seconds, BattlePassExperience? bonus)
    {
        Launch(level: 21);
        Win();
        Game.PlayNextLevel();
        Game.WalkToCover();
        Host.Run(seconds);
        Game.Level.LevelSuccess();
        // Taken before the screen appears. It must equal the ledger after the screen has paid, so
        // what is recorded as owed and what is shown cannot drift apart.
        var owed = Ledger.Current;

        Game.AwaitResult();
        var earned = BattlePassManager.Instance.GetClaimedExperiences().Keys;
        // The cast to a nullable kind makes "no speed bonus" come out as null and not as the
        // enum's zero value. SingleOrDefault also throws if more than one speed bonus was earned.
        Assert.Equal(bonus, earned.Cast<BattlePassExperience?>()
            .SingleOrDefault(kind => kind is >= BattlePassExperience.SpeedBonusUnder15Sec and <= BattlePassExperience.SpeedBonusUnder45Sec));
        DoubleClick(View.continueButton);
        Game.ReturnToMap();
        Assert.Equal(owed, Ledger.Current);
    }

    /// <summary>
    /// Each limit belongs to the slower side: 14.9 seconds still earn the bonus for under 15,
    /// exactly 15 earn the next one, and exactly 45 earn none.
    /// </summary>
    [Theory]
    [InlineData(14.9, BattlePassExperience.SpeedBonusUnder15Sec)]
    [InlineData(15, BattlePassExperience.SpeedBonusUnder30Sec)]
    [InlineData(44.9, BattlePassExperience.SpeedBonusUnder45Sec)]
    [InlineData(45, null)]
    public void Only_the_best_speed_bonus_is_earned(double seconds, BattlePassExperience? bonus) =>
        Assert.Equal(bonus, VictoryModel.SpeedBonus(TimeSpan.FromSeconds(seconds)));

    /// <summary>
    /// A record that the game cannot read, as a later version or a damaged disk may leave it, is read as what can be paid of
    /// it without paying anything twice; one that it reads stays as it is.
    /// </summary>
    [Theory]
    [InlineData("1300-0-1", "1300-0-1", null)]
    [InlineData("1300-1-0-0-5", "1300-1-0-0-5", null)]
    [InlineData("0-0-0-10", "0-0-0-10", null)]
    [InlineData("1300-0-1-99", "1300-0-1", "and no deeds; the deed 99, which the game does not know, is not paid.")]
    [InlineData("1300-0-0-0-99-x-5-100-101-102", "1300-0-0-0-5", "the deeds 99, 100, 101 and 1 more, which the game does not know, are not paid; a deed that is no number is not paid.")]
    [InlineData("1300-0-7-0", "1300-0-0-0", "its one deed; the mission of a win within a minute is not paid, since 7, which is no switch (0 or 1), does not tell")]
    [InlineData("1300-0", "1300-0-0", "the mission of a win within a minute is not paid, since it does not say whether the win was quick.")]
    [InlineData("1300-2-0", "1300-1-0", "only its 1300 coins are paid: 2, which is no switch (0 or 1), does not tell whether the screen counted the win")]
    [InlineData("1300-x-1-0", "1300-1-0", "only its 1300 coins are paid: a piece that is no number does not tell whether")]
    [InlineData("1300", "1300-1-0", "only its 1300 coins are paid: it does not say whether the screen counted the win")]
    [InlineData("1300-1-1-99", "1300-1-0", "only its 1300 coins are paid, all that a win owes once its screen has counted it")]
    [InlineData("-1300-0-1", null, null)]
    [InlineData("99999999999-0-0", null, null)]
    [InlineData("13e2-0-1", null, null)]
    [InlineData("", null, null)]
    public void A_record_is_read_as_what_can_be_paid_of_it(string text, string? read, string? told)
    {
        // The pieces between the dashes are the coins, a switch for whether the screen has counted
        // the win, a switch for a win within a minute, and then the deeds. An unclear first switch
        // is read as 1, which pays the coins alone. Of "1300-0-0-0-99-x-5-100-101-102" the deeds 0
        // and 5 remain; the message names three of the four unknown deeds and counts the fourth as
        // "1 more".
        var reading = SaveKeys.Format.Of("UnpaidVictory", text)!.Reading!;
        var mending = reading.Mends(text);
        var isRead = reading.Parses(text);

        // Null on both sides means that nothing can be paid, as where the coins are negative, too
        // large for an int or not plain digits.
        Assert.Equal(read, isRead ? text : mending?.Text);
        if (!isRead && read is not null)
        {
            // The mended text has to be readable itself, or the next reading would have to mend it
            // again.
            Assert.True(reading.Parses(read));
            Assert.StartsWith($"it is read as \"{read}\": ", mending!.Done);
            Assert.Contains(told!, mending.Done);
        }
    }

    /// <summary>
    /// A record that the game cannot read, in the save alone, pays at the launch what the record read in its place pays, and is
    /// told in one line: {0} stands for the coins, {1} for what follows them and {2} for what follows the switch of the count.
    /// </summary>
    [Theory]
    [InlineData("{0}-{1}-99", "{0}-{1}")]
    [InlineData("{0}-2-{2}", "{0}-1-0")]
    [InlineData("{0}", "{0}-1-0")]
    [InlineData("x{0}-{1}", "")]
    public void A_record_that_the_game_cannot_read_pays_what_can_be_read_of_it(string unread, string read)
    {
        Launch(level: 21);
        DailyTask.Board.RefreshTask();
        WeeklyTask.Board.RefreshTask();
        Game.WalkToCover();
        Game.Level.LevelSuccess();
        // The real record of this win is taken apart, so the test does not depend on which deeds
        // it holds. From "1300-0-1-4" the parts would be "1300", "0-1-4" and "1-4".
        var owed = Preferences.GetString("UnpaidVictory").Split('-');
        var killed = SaveNow();
        string[] parts = [owed[0], string.Join('-', owed[1..]), string.Join('-', owed[2..])];

        var paid = Paid(string.Format(CultureInfo.InvariantCulture, read, parts));
        // The launch with the readable record gives the expected ledger. Its log is forgotten, so
        // that the single line counted below comes from the unreadable one.
        Host.ForgetLogged(_ => true);
        Assert.Equal(paid, Paid(string.Format(CultureInfo.InvariantCulture, unread, parts)));
        Assert.Single(Host.Logged, entry => entry.Message.Contains("under \"UnpaidVictory\""));

        // Launches from the killed save with the given record in place of its own, and returns the
        // ledger. Both calls start from the same bytes, so only the record can make a difference.
        // An empty record leaves the key out altogether, which stands for a win that pays nothing.
        string Paid(string record)
        {
            var save = JsonNode.Parse(killed)!;
            save["texts"]!.AsObject().Remove("UnpaidVictory");
            if (record.Length > 0)
                save["texts"]!["UnpaidVictory"] = record;
            Host.Restart(() => File.WriteAllText(SaveFile, save.ToJsonString()));
            Game.Launch();
            return Ledger.Current;
        }
    }

    /// <summary>What a kill at this moment would leave on the disk.</summary>
    private byte[] SaveNow()
    {
        // Changes still waiting to be written have to reach the file before it is read.
        Preferences.FlushAndWait();
        return File.ReadAllBytes(SaveFile);
    }
}
