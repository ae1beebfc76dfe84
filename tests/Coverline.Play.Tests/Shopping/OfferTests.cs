/*
 * Checks that offers and bundles are granted a single time, however often they are clicked, and
 * that the grant lasts. The popups are opened through UIManager, clicked through the host, and
 * judged by coins, selected items and inventory. Coins are set before the launch.
 */
using QuillfortGames.RivoltaModule;
using static QuillfortGames.KnapseyModule.KnapseyItemIds;

namespace Coverline.Tests.Shopping;

public sealed class OfferTests : ShoppingTest
{

    private OfferWallView Offer => Game.Screen<OfferWallViewModel>().View;

    /// <summary>
    /// The level 5 offer costs 3500 coins, so 3499 buys nothing. Level 11 gives 25000 coins, a
    /// weapon and an end to adverts; level 14 just ends the adverts.
    /// </summary>
    [Theory]
    [InlineData(5, 4000, 500, QzWeaponBlower, false)]
    [InlineData(5, 3499, 3499, QzWeaponDefault, false)]
    [InlineData(11, 100, 25100, QzWeaponProudlion, true)]
    [InlineData(14, 100, 100, QzWeaponDefault, true)]
    public void The_offer_of_a_level_is_granted_once_and_kept(int level, int coins, int coinsAfter, string bow, bool endsAdverts)
    {
        PlayerData.Coin = coins;
        Game.Launch(level);
        for (var visit = 0; visit < 2; visit++)
        {
            UIManager.Instance.ShowOfferPopup();
            Host.Run(0.3f);
            DoubleClick(Offer.OfferContainer._offerButton);
            Host.Run(0.3f);
        }

        // The restart shows that the grant was saved and not merely held in memory.
        Host.Restart();
        Game.Launch();
        Assert.Equal((coinsAfter, bow, endsAdverts), (Coins, PlayerData.SelectedGun, Rivolta.NoAds));
        Assert.Equal(1, InventoryManager.Instance.GetQuantity(bow));
    }

    [Fact]
    public void The_popup_closes_after_half_a_second_even_without_an_offer()
    {
        Game.Launch(level: 2);
        UIManager.Instance.ShowOfferPopup();
        // At 0.4 s the close button must still be out of reach.
        Host.Run(0.4f);
        Assert.False(ScriptedPointer.CanReach(Offer.CloseXButton));

        Host.ClickWhenReachable(Offer.CloseXButton);
        Until(() => !GameManager.Instance.Paused);
    }

    [Fact]
    public void A_clicked_bundle_is_granted_once_and_shows_as_owned_on_the_next_visit()
    {
        Game.Launch(level: 2);
        var (bundles, before) = (Game.Screen<BundleViewModel>(), Coins);
        UIManager.Instance.BundlePopupOpen();
        Host.ClickWhenReachable(bundles.View.Buttons[0]);
        // The click itself grants nothing; it disables the button until the grant arrives.
        Assert.Equal((before, false), (Coins, bundles.View.PreviousButton.Interactable));

        bundles.GrantBundle(null);
        // The repeated grant must add nothing: the balance below rises by 10000, not 20000.
        bundles.GrantBundle(null);
        Host.Click(bundles.View.CloseButton);
        Until(() => bundles.View.CanOpen);
        UIManager.Instance.BundlePopupOpen();

        Assert.Equal((before + 10000, QzArmorSilenthorn), (Coins, PlayerData.SelectedArmor));
        Assert.Equal([false, true, true], bundles.View.Buttons.Select(button => button.Owner.ActiveSelf));
    }
}
