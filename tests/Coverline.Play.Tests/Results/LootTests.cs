/*
 * Covers what the player gains between levels: the sniper loot on the map, the tool loot after the
 * last sniper, loot boxes, presented rewards and flying coins. The loot tests move
 * PlayerData.LastPlayedLevel to fill the panel, claim or give up the loot, and then read the stage
 * and what is owned. Two theories need no running screen: they check the box progress and the
 * validation of the loot table on hand-made data.
 */
using Coverline.Content.Rewards;
using Coverline.Sdk;

namespace Coverline.Tests.Results;

public sealed class LootTests : ResultTest
{
    private static WeaponLootPanel Loot => WeaponLootPanel.Instance;

    private static List<int> Owned =>
        [.. Enumerable.Range(0, WeaponUpgradeManager.Instance.Snipers.Count).Where(WeaponUpgradeManager.Instance.isBought)];

    [Fact]
    public void Loot_is_claimed_from_sixty_per_cent_once_and_the_next_stage_starts_there()
    {
        OpenMap(level: 4);
        Tap(Loot.WeaponLootButton);
        // At half full the claim button is shut; the single level added below is enough to open
        // it.
        Assert.Equal(("50%", false), (Loot.CompleteRatio.Text, Loot.GetButton.Interactable));
        Tap(Loot.ExitButton);

        PlayerData.LastPlayedLevel++;
        DoubleClick(Loot.WeaponLootButton);
        DoubleClick(Loot.GetButton);
        WatchAdvert();
        Assert.False(Loot.GetButton.Interactable || Loot.NotificationIcon.ActiveSelf);
        Until(() => Game.IsOnMap && TopBar.bottomMenuBar.ActiveSelf);

        Relaunch();
        Assert.Equal([0, 1], Owned);
        Assert.Equal((new LootStage(1, 0, 6), -2), (Loot.CurrentStage(), Loot.GetLevelDown()));
    }

    [Fact]
    public void Full_loot_stops_play_until_it_is_given_up()
    {
        OpenMap(level: 7);
        Energy = 5;
        DoubleClick(Map.continueButton);
        // The full loot takes over the play button: its popup opens and no energy is taken until
        // the loot is given up.
        Assert.Equal((5, true), (Energy, Loot.Popup.ActiveSelf));

        DoubleClick(Loot.LoseIt);
        Game.AwaitLevel(2);

        Assert.Equal((4, new LootStage(1, 0, 6), false), (Energy, Loot.CurrentStage(), TopBar.bottomMenuBar.ActiveSelf));
        Assert.Equal([0], Owned);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 2)]
    public void An_overdue_or_owned_stage_passes_without_a_forced_choice(int bought, int stage)
    {
        OpenMap(level: 2);
        // Sniper 0 is owned from the start, so the first case leaves a stage that is merely
        // overdue at level 15. In the second case sniper 2 is owned as well, and the current stage
        // moves on to 2.
        WeaponUpgradeManager.Instance.PurchaseFreeRewardedWeapon(bought);
        PlayerData.LastPlayedLevel = 15;

        Assert.False(Loot.CheckLootAvailable());
        Assert.Equal(new LootStage(stage, 0, 6), Loot.CurrentStage());
    }

    [Fact]
    public void After_the_last_sniper_the_loot_is_the_tool_that_was_shown()
    {
        OpenMap(level: 25);
        WeaponUpgradeManager.Instance.PurchaseFreeRewardedWeapon(4);
        Loot.CheckNotification();
        var (hints, before) = (HintManager.Instance.Hints, Hints);
        hints.RemoveAt(0);
        Preferences.SetInt("HintLootRandomIndex", hints.Count - 1);
        PlayerData.LastPlayedLevel += 5;

        Tap(Map.continueButton);
        Tap(Loot.GetReward);
        // Finds the expected tool by the icon on the panel instead of by the stored index, so the
        // tool paid has to be the one the player saw.
        var shown = hints.Single(hint => hint.Value.Icon == Loot.WeaponLightImage.Sprite).Key;
        DoubleClick(Loot.GetButton);
        WatchAdvert();
        Relaunch();

        Assert.Equal(new() { [shown] = 3 }, GainedSince(before));
        Assert.Equal(new LootStage(5, 0, 5), Loot.CurrentStage());
    }

    /// <summary>
    /// The boxes are due at levels 4 and 9. Level 4 takes the first from 3/4 to full, level 5
    /// starts the second at 1 of its 5 levels, level 9 takes it from 4/5 to full, and after that no
    /// box is left.
    /// </summary>
    [Theory]
    [InlineData(4, 0.75f, 1, 4)]
    [InlineData(5, 0, 0.2f, 9)]
    [InlineData(9, 0.8f, 1, 9)]
    [InlineData(10, 0, 0, null)]
    public void A_box_fills_from_the_level_after_the_last_one(int level, float previous, float now, int? boxAt)
    {
        var boxes = new LootBoxManager { lootBoxes = [new CoinLootBox { rewardedAt = 4 }, new CoinLootBox { rewardedAt = 9 }] };

        var progress = boxes.GetLootBoxProgress(level);

        Assert.Equal((previous, now, boxAt), (progress.Previous, progress.Now, progress.Box?.rewardedAt));
    }

    /// <summary>
    /// Snipers 1 and 2 unlock at 5 and 11, so the table needs two rising levels. In turn, the cases
    /// repeat a level, give one level for two snipers, and offer the last sniper at 10, a level too
    /// early.
    /// </summary>
    [Theory]
    [InlineData(new[] { 6, 6 }, "must rise")]
    [InlineData(new[] { 6 }, "needs a level")]
    [InlineData(new[] { 6, 10 }, "before it unlocks")]
    public void A_loot_table_that_disagrees_with_the_snipers_is_refused(int[] levels, string fault)
    {
        List<WeaponSettings> snipers = [new(), new() { UnlockLevel = 5 }, new() { UnlockLevel = 11 }];
        var table = new LootTuning([.. levels], Hints: 3, HintsEvery: 5, Boxes: []);

        Assert.Contains(fault, Assert.Throws<ContentException>(() => table.ToPanel(snipers)).Message);
    }

    [Fact]
    public void A_full_box_gives_its_second_item_for_a_watched_advert_and_never_again()
    {
        Launch(level: 2);
        var (box, view) = (LootBoxManager.Instance.lootBoxes[1], Game.Screen<LootBoxViewModel>().View);
        Host.Run(2);
        LootBoxModel.LootBox(0.8f, 1, box);
        Tap(view.claimWithAdButton);
        // Closing the advert early must not give the item, and the same button has to work again
        // for the second attempt.
        Tap(FullScreenCard.Current!.CloseButton!);
        Assert.False(InventoryManager.Instance.CheckInventory(box.adRewardId));

        Host.Run(3);
        DoubleClick(view.claimWithAdButton);
        Game.Await(() => Game.IsOnMap);
        LootBoxModel.LootBox(0.8f, 1, box);
        Until(() => ScriptedPointer.CanReach(view.simpleClaimButton));
        Assert.Equal(("CONTINUE", false), (view.simpleClaimButtonText.Text, view.claimWithAdButton.Owner.ActiveSelf));

        Relaunch();
        Assert.Equal(1, InventoryManager.Instance.GetQuantity(box.adRewardId));
        Assert.True(ShopManager.Instance.IsSelected(ShopItemCategory.Bow, box.adRewardId));
    }

    [Fact]
    public void A_presented_reward_is_paid_once_whether_it_runs_out_is_replaced_or_the_game_quits()
    {
        OpenMap();
        // The amounts 1, 10 and 100 make the total show which rewards were paid. The first is
        // still unpaid after two seconds and is paid once the second replaces it, the second runs
        // out and makes 11, and the third is paid through the restart for 111.
        Present(1);
        Host.Run(2);
        Assert.Equal(0, Purse.Diamonds);

        Present(10);
        Host.Run(2);
        Assert.Equal(1, Purse.Diamonds);
        Host.Run(5);
        Assert.Equal(11, Purse.Diamonds);

        Present(100);
        Relaunch();
        Assert.Equal(111, Purse.Diamonds);

        static void Present(int diamonds) => MapRewardAnimator.Instance.Play(
            Sprite.Circle, diamonds, () => ResourcesManager.Instance.GameManager_ResourceGet(Resources_Enum.Diamond, diamonds));
    }

    [Fact]
    public void Coins_fly_in_a_paused_game_as_far_as_the_pool_reaches()
    {
        Launch(level: 2);
        var coins = CoinManager.Instance;
        Time.Scale = 0;

        // Asks for five coins more than the pool holds, and those five are not counted. After two
        // seconds the pool can serve again, so the next ten count in full, although game time
        // stands still.
        coins.AddCoinsHouse(coins.maxCoins + 5, CoinManager.MoneyImage.coin);
        Host.Run(2);
        coins.AddCoins(new Vector3(0, 1, 30), 10, CoinManager.MoneyImage.coin);
        Host.Run(2);

        Assert.Equal(coins.maxCoins + 10, coins.Coins);
    }
}
