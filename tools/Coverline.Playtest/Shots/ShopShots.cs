/*
 * Photographs the item shop, the store, the offers and the older shop screens in four sittings.
 * The first two mostly click their way through as a player would, while the others open their
 * screens through ShopPreviews and LegacyLayouts. Screens are closed or destroyed before the next
 * one opens, so that none is left over it.
 */
using Coverline.Content.Shop;

namespace Coverline.Playtest.Shots;

/// <summary>The item shop, the store, the offers and the screens that only the debug panel opens.</summary>
internal static class ShopShots
{
    /// <summary>
    /// Seconds for the camera to reach an item, twice the usual settling time of 0.4.
    /// </summary>
    private const float CameraMove = 0.8f;

    public static IEnumerable<Sitting> All =>
        [new("shop", Shop), new("store", Store), new("offer", Offers), new("legacy", Legacy)];

    private static void Shop(Shoot shoot)
    {
        // Set before the launch, so that the game starts with these coins.
        PlayerData.Coin = 4200;
        shoot.Game.Launch(level: 12);
        shoot.Host.ClickWhenReachable(shoot.Game.Screen<StartMenuViewModel>().View.shopButton);
        var shop = shoot.Game.Screen<ShopViewModel>();
        shoot.Take("armour");
        Browse(shoot, pages: 2, "advert");
        // Goes on from where the last call stopped: 2 steps and then 7 put this picture nine steps
        // past the first page.
        Browse(shoot, pages: 7, "locked");
        shoot.Host.Click(shop.View.BowCategoryButton);
        Browse(shoot, pages: 4, "bow");
        shoot.Host.Click(shop.View.ArrowCategoryButton);
        Browse(shoot, pages: 1, "arrow");
        shop.OnCategorySelected(ShopItemCategory.Coin);
        Browse(shoot, pages: 4, "coins");

        shoot.Host.Click(shop.View.BundleButton);
        shoot.Host.ClickWhenReachable(shoot.Game.Screen<BundleViewModel>().View.NextButton);
        shoot.Take("bundle");
    }

    /// <summary>
    /// Takes one picture, after the last step. Each click waits until the button can be reached, so
    /// a step still in progress does not swallow the next.
    /// </summary>
    private static void Browse(Shoot shoot, int pages, string name)
    {
        for (var page = 0; page < pages; page++)
            shoot.Host.ClickWhenReachable(shoot.Game.Screen<ShopViewModel>().View.ScrollSnap.NextButton!);
        shoot.Take(name, after: CameraMove);
    }

    private static void Store(Shoot shoot)
    {
        shoot.Game.Launch(level: 21);
        shoot.Host.ClickWhenReachable(shoot.Game.LeaveForMap().shopButton);
        shoot.Take("item-shop");
        shoot.Host.Click(shoot.Game.Screen<ShopViewModel>().View.TopCloseButton);
        // Gives the shop time to close before the menu beneath it is clicked.
        shoot.Host.Run(0.5f);
        // The third deal is claimed before the store opens, so that the store shows it as claimed.
        StoreManager.Instance.SaveClaim(StoreManager.Instance.DailyDealList[2], true);
        shoot.Host.Click(BottomMenuController.Instance!.GetButtonRect(BottomMenuButtonType.Store)!);
        shoot.Take();
        ShopPreviews.OpenProducts();
        shoot.Take("products", after: 2);
    }

    private static void Offers(Shoot shoot)
    {
        PlayerData.Coin = 4200;
        shoot.Game.Launch(level: 2);
        foreach (var offer in OfferWallManager.Instance.offerItemList)
        {
            ShopPreviews.OpenOffer(offer);
            // The picture is named by the last part of the id, in lower case, so an id ending in
            // -Gold gives gold. Those endings have to differ between offers for each to keep its
            // own picture.
            shoot.Take(offer.Id.Split('-')[^1].ToLowerInvariant(), after: 0.6f);
            shoot.Game.Screen<OfferWallViewModel>().CloseImmediate();
        }
    }

    private static void Legacy(Shoot shoot)
    {
        shoot.Game.Launch(level: 2);
        ShopPreviews.OpenSkinShop();
        var skins = Scene.Find<NewShopManager>()!;
        shoot.Host.ClickWhenReachable(skins.buyButtons[1]);
        shoot.Take("skins", after: 1);
        // Taken down through its owner, so that it does not stay in the scene with the chest room.
        skins.Owner.Destroy();

        var room = LegacyLayouts.OpenChestRoom();
        // The room has just been built, and these steps let it settle before a chest is clicked.
        shoot.Host.Step(2);
        shoot.Host.Click(room.chestButList[4]);
        shoot.Take("chests");
        room.Owner.Destroy();

        LegacyLayouts.OpenBox().GetValue(40);
        shoot.Take("box", after: 3);
    }
}
