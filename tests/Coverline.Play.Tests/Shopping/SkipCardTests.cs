/*
 * Pays with skip cards where an advert would be the price: in the shop behind a defeat, in the
 * store and in a loot box. The three tests bring up a level or the map, hand out cards through
 * Cards and pay through PayByCard. They end by comparing the cards left with what was bought, and
 * by checking that Time.Scale is back at 1, so a screen that left the clock stopped would fail
 * here.
 */
using Coverline.Sdk;
using Coverline.Tests.Results;
using static QuillfortGames.KnapseyModule.KnapseyItemIds;

namespace Coverline.Tests.Shopping;

/// <summary>
/// A skip card in place of an advert, on screens that lock themselves or stop the clock while they wait for one.
/// </summary>
public sealed class SkipCardTests : ResultTest
{
    private static RewardedSkipPanel Panel => UIManager.Instance.RewardedSkipPanel.Require<RewardedSkipPanel>();

    private static int Cards { get => Count(Resources_Enum.SkipReward); set => Give(Resources_Enum.SkipReward, value); }

    [Fact]
    public void Cards_unlock_an_item_in_the_shop_behind_a_defeat_and_then_skip_the_level()
    {
        Launch(level: 8);
        Cards = 3;
        Lose();
        Tap(Game.Defeat.shopButton);
        var shop = Game.Screen<ShopViewModel>();
        while (shop.Model.CurrentState.Value.selectedItemId != QzArmorHerringbone)
        {
            Tap(shop.View.ScrollSnap.NextButton!);
            Host.Run(0.4f);
        }

        // Closing the panel must cost nothing: of the three cards only the two payments below are
        // taken, which leaves the one asserted.
        Tap(shop.View.UnlockRewardButton);
        Tap(Panel.CloseButton);
        PayByCard(shop.View.UnlockRewardButton);
        PayByCard(shop.View.UnlockRewardButton);
        Assert.Equal((1, QzArmorHerringbone, 0), (Cards, PlayerData.SelectedArmor, Time.Scale));

        Tap(shop.View.TopCloseButton);
        PayByCard(Game.Defeat.skipButton);
        Until(() => Game.IsOnMap);
        Assert.Equal((0, 8, 1), (Cards, PlayerData.LastPlayedLevel, Time.Scale));
    }

    [Fact]
    public void Cards_pay_for_a_deal_and_for_infinite_energy()
    {
        OpenMap(level: 21);
        Cards = 3;
        Tap(Bar.GetButtonRect(BottomMenuButtonType.Store)!);
        var store = Game.Screen<StoreViewModel>().Model;
        var deal = store.DailyDealsBox!.Buttons[0];
        var (resource, amount) = (deal.resourceItem!.ResourceType, deal.resourceItem.RewardValue);
        var before = resource.Held;

        PayByCard(deal);
        Host.Drag(new Vector2(560, 500), new Vector2(560, 1500));
        Host.Run(1);
        // The first energy box asks for two adverts, so it takes two cards, and with the deal the
        // three are used up.
        PayByCard(store.EnergyBoxes[0].buyButton);
        PayByCard(store.EnergyBoxes[0].buyButton);

        Assert.Equal((0, before + amount, true, 1), (Cards, resource.Held, EnergyManager.Instance.InfinityEnergy, Time.Scale));
    }

    [Fact]
    public void A_card_claims_the_second_item_of_a_loot_box_that_opened_with_no_advert_ready()
    {
        Launch(level: 2);
        Cards = 2;
        var box = LootBoxManager.Instance.lootBoxes[0];
        LootBoxModel.LootBox(0.75f, 1, box);
        // Tells the open box that no advert is ready, which leaves the card as the way to claim.
        Game.Screen<LootBoxViewModel>().Model.OnRewardedReadyStatusChanged(false);

        PayByCard(Game.Screen<LootBoxViewModel>().View.claimWithAdButton);

        Until(() => Game.IsOnMap);
        Assert.Equal((1, box.adRewardId, 1), (Cards, PlayerData.SelectedArmor, Time.Scale));
    }

    private void PayByCard(Entity offer)
    {
        // Both buttons get a double click to show that a hurried player is charged once; a second
        // click that counted would take another card and break the callers' totals.
        DoubleClick(offer);
        Host.Run(0.5f);
        DoubleClick(Panel.SkipAdButton);
        Assert.False(FullScreenCard.Current.Exists());
    }
}
