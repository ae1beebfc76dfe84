/*
 * Buys in the store with adverts, diamonds and a product, and checks that a purchase counts once
 * and outlives a restart. OpenStore reaches the store by way of level 21 and the map, and since it
 * launches the game itself, it is also the way back in after Host.Restart. The Store property
 * looks the screen up at each use, so the tests do not hold on to a screen from before the
 * restart.
 */
using QuillfortGames.RivoltaModule;

namespace Coverline.Tests.Shopping;

public sealed class StoreTests : ShoppingTest
{
    private StoreViewModel Store => Game.Screen<StoreViewModel>();

    [Fact]
    public void Every_deal_pays_once_and_stays_claimed_after_a_restart()
    {
        OpenStore();
        foreach (var deal in Store.Model.DailyDealsBox!.Buttons)
        {
            var item = deal.resourceItem!;
            var before = item.ResourceType.Held;
            // Each deal uses up an advert, so the loop waits for the next one to load before it
            // clicks.
            Until(() => Rivolta.RewardedVideo.IsLoaded);
            DoubleClick(deal);
            Game.WatchAdvert();
            // Clicks again on a deal that has just paid; the eight seconds below give a second
            // payout time to arrive before the amounts are compared.
            DoubleClick(deal);
            Host.Run(8);
            Assert.Equal(before + item.RewardValue, item.ResourceType.Held);
        }

        Host.Restart();
        OpenStore();
        Assert.All(Store.Model.DailyDealsBox!.Buttons, deal => Assert.False(ScriptedPointer.CanReach(deal)));
    }

    [Fact]
    public void Infinite_energy_is_charged_once_and_refused_without_diamonds()
    {
        OpenStore();
        ResourcesManager.Instance.SetResource(Resources_Enum.Diamond, 200);
        Host.Drag(new Vector2(560, 500), new Vector2(560, 1500));
        Host.Run(1);

        // This box costs more than the 200 diamonds held, so nothing may be taken and no energy
        // may start.
        DoubleClick(Store.Model.EnergyBoxes[2].buyButton);
        Assert.Equal((200, false), (Resources_Enum.Diamond.Held, EnergyManager.Instance.InfinityEnergy));
        DoubleClick(Store.Model.EnergyBoxes[1].buyButton);

        Host.Restart();
        Game.Launch();
        // One charge of 60 leaves 140 of the 200 diamonds; a double click that was charged twice
        // would leave 80.
        Assert.Equal(140, Resources_Enum.Diamond.Held);
        Assert.InRange(EnergyManager.Instance.GetRemainingInfinityEnergyTimeSeconds(), 2.9 * 3600, 3 * 3600);
    }

    [Fact]
    public void Adverts_for_infinite_energy_are_counted_across_a_restart()
    {
        // Tuple items are evaluated from left to right, so the advert has been watched before the
        // remaining time is read.
        Assert.Equal(("1/2", 0), (WatchOne().costText.Text, EnergyManager.Instance.GetRemainingInfinityEnergyTimeSeconds()));
        Host.Restart();

        var offer = WatchOne();

        // The second advert completes the pair: the count is back at 0/2 and the hour is granted,
        // less the little time that has passed since.
        Assert.Equal(("0/2", "60 min"), (offer.costText.Text, offer.durationText.Text));
        Assert.InRange(EnergyManager.Instance.GetRemainingInfinityEnergyTimeSeconds(), 3500, 3600);

        EnergyStoreButton WatchOne()
        {
            OpenStore();
            Host.Drag(new Vector2(560, 500), new Vector2(560, 1500));
            Until(() => Rivolta.RewardedVideo.IsLoaded);
            Host.ClickWhenReachable(Store.Model.EnergyBoxes[0].buyButton);
            Game.WatchAdvert();
            return Store.Model.EnergyBoxes[0];
        }
    }

    [Fact]
    public void A_granted_product_ends_adverts_for_good()
    {
        OpenStore();
        StoreManager.Instance.TryPurchaseProduct(StoreManager.Instance.NoAdsProduct.Product);
        Assert.False(Store.View.NoAdsPanel.ActiveSelf);

        // The purchase has to come back from what was saved, since nothing is bought after the
        // restart.
        Host.Restart();
        OpenStore();
        Assert.Equal((true, true, false), (PlayerData.NoAdsPurchased, Rivolta.NoAds, Store.View.NoAdsPanel.ActiveSelf));
    }

    [Fact]
    public void Losing_the_focus_returns_to_the_map_and_a_second_visit_builds_nothing_twice()
    {
        OpenStore();
        var boxes = Store.View.LayoutGroup.Children.Length;
        Host.Loop.SetFocused(false);
        Until(() => ScriptedPointer.CanReach(Game.Map.continueButton));

        // Goes straight to the daily deals, without the bottom bar. The number of children would
        // grow if this second visit built the boxes again.
        Store.SetStoreLayoutPosition(StoreType.DailyDeals);
        Assert.True(Store.View.LayoutGroup.AnchoredPosition.Y > 300);
        Assert.Equal((true, boxes), (Store.View.IsActive, Store.View.LayoutGroup.Children.Length));
    }

    private void OpenStore()
    {
        Game.Launch(level: 21);
        Game.LeaveForMap();
        Host.Click(BottomMenuController.Instance!.GetButtonRect(BottomMenuButtonType.Store)!);
        Host.Run(0.5f);
    }
}
