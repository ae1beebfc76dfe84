/*
 * Drives the older skin shop, chest room and prize box, and the stage chest of the coin packs, on
 * a game launched once per test by the constructor. LegacyLayouts opens a screen, the test clicks
 * or calls it, and the result is compared with LegacyPurse or the labels. Host.Step and Host.Run
 * give the screens frames to settle and animate.
 */
using Coverline.Content.Shop;

namespace Coverline.Tests.Shopping;

public sealed class LegacyScreenTests : ShoppingTest
{
    public LegacyScreenTests() => Game.Launch(level: 2);

    [Fact]
    public void A_skin_is_paid_at_once_while_its_balance_counts_down_and_a_dearer_one_is_refused()
    {
        LegacyPurse.Coins = 500;
        var shop = LegacyLayouts.OpenSkinShop();
        Host.Step(2);
        DoubleClick(shop.buyButtons[0]);
        DoubleClick(shop.buyButtons[4]);
        // The purse drops by the 120 of the first skin at once, and the double click charges it
        // once. The label is still counting down from 500.
        Assert.Equal(380, LegacyPurse.Coins);
        Assert.InRange(LegacyPurse.Read(shop.totalCoin), 385, 495);

        Host.Run(1);
        Assert.Equal(("380", 1, 0), (shop.totalCoin.Text, Preferences.GetInt("useKey_0"), Preferences.GetInt("buttonKey_4")));
    }

    [Fact]
    public void Three_keys_open_three_chests_whose_coins_are_paid_together()
    {
        var room = LegacyLayouts.OpenChestRoom();
        Host.Step(2);
        // Four chests are clicked but there are three keys, so the fourth must add nothing to the
        // sum.
        foreach (var chest in room.chestButList.Take(4))
            DoubleClick(chest);
        Assert.Equal(room.coinQuantities.Take(3).Sum(LegacyPurse.Read), LegacyPurse.Coins);

        Host.ClickWhenReachable(room.contBtn);
        Host.Step(2);
        Assert.NotSame(room, ChestUI.chestUI);
        Assert.Equal(LegacyPurse.Coins, LegacyPurse.Read(ChestUI.chestUI!.totCoinTx));
    }

    [Fact]
    public void The_box_opens_with_its_fourth_quarter()
    {
        var box = LegacyLayouts.OpenBox();
        // The third addition of 25 opens the box, so 75 on top of what it starts with is enough.
        foreach (var opens in new[] { false, false, true })
        {
            box.GetValue(25);
            Host.Run(6);
            Assert.Equal(opens, box.OpenBox.ActiveSelf);
        }
    }

    [Fact]
    public void The_stage_chest_opens_for_large_packs_and_closes_again_for_small_ones()
    {
        ShopPreviews.OpenCoinPacks();
        var stage = Game.Screen<ShopViewModel>().View.StoreScene;
        (int, string)[] steps = [(25000, "MoneyBoxGoldClosed"), (200000, "MoneyBoxGoldOpening"), (25000, "MoneyBoxGoldClosing")];
        foreach (var (pack, state) in steps)
        {
            stage.ChestOpenClosed(pack);
            Host.Run(0.5f);
            Assert.Equal((state, pack > 25000), (stage.chest.CurrentState.Name, stage.coin50KModel.ActiveSelf));
        }
    }
}
