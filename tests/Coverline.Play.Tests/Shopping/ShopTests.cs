/*
 * Plays through the shop as a customer: buying, trying on, unlocking by adverts, turning pages and
 * leaving by various routes. OpenShop sets the coins, launches the level and enters from the start
 * menu; TurnPages, AskForAdvert and CloseShop then do the clicking and waiting. Results are read
 * from the shop's model and from PlayerData, and for armour also from the texture the player
 * wears. Tests that enter from the map launch the game themselves.
 */
using Coverline.Playtest;
using Coverline.Sdk;
using static QuillfortGames.KnapseyModule.KnapseyItemIds;

namespace Coverline.Tests.Shopping;

public sealed class ShopTests : ShoppingTest
{
    private static ShopManager Shop => ShopManager.Instance;
    /// <summary>
    /// The texture is compared by reference with ClothOf, so it shows what is worn and not just
    /// what is selected.
    /// </summary>
    private static Texture? WornCloth => PlayerController.Instance.playerArmorSkin.Require<MeshRenderer>().Material.Texture;

    private ShopViewModel ShopScreen => Game.Screen<ShopViewModel>();
    private ShopView View => ShopScreen.View;
    private string SelectedId => ShopScreen.Model.CurrentState.Value.selectedItemId;

    [Fact]
    public void Everything_on_sale_is_paid_for_once_on_a_double_click_and_is_still_worn_after_a_restart()
    {
        OpenShop(level: 30, coins: 1_000_000);
        foreach (var tab in new[] { View.BowCategoryButton, View.ArrowCategoryButton, View.ArmorCategoryButton })
        {
            Host.Click(tab);
            Host.Run(0.4f);
            // The first entry is skipped because a page is turned before each purchase, which
            // keeps the page and the entry in step.
            foreach (var entry in ShopScreen.Model.CurrentState.Value.items.Skip(1))
            {
                TurnPages(1);
                var before = Coins;
                DoubleClick(View.BuyButton);
                // The second click of the double click must not charge again or add a second copy.
                Assert.Equal((before - entry.cost, 1), (Coins, InventoryManager.Instance.GetQuantity(entry.item.Id)));
                Assert.Equal("Selected", View.MoneyTextDisplay.Text);
            }
        }

        Assert.NotEqual(0, BattlePassManager.Instance.Missions[BattlePassMission.BuyCharacter].Level);

        var left = Coins;
        Assert.Equal(left, Game.Screen<TopBarViewModel>().Model.Money.Value);
        Host.Restart();
        Game.Launch();

        Assert.Equal(left, Coins);
        Assert.All(Shop.Search(entry => entry.item is not CoinItem), entry => Assert.True(Shop.IsUnlocked(entry.item.Id)));
        // The last purchase under each tab is the one that stays selected, and it must survive the
        // restart.
        Assert.Equal((QzWeaponEternal, QzArrowExplosive, 12),
            (PlayerData.SelectedGun, PlayerData.SelectedArrow, PlayerData.GunAmmo));
        Assert.Same(ClothOf(QzArmorHades), WornCloth);
    }

    /// <summary>
    /// 999 coins are one short of the price of 1000. In the other case 5000 coins would do, but the
    /// level is too low, so the level label is shown in place of the price.
    /// </summary>
    [Theory]
    [InlineData(3, 999, "1000")]
    [InlineData(2, 5000, "Level 2")]
    public void An_item_without_the_coins_or_the_level_is_only_tried_on(int level, int coins, string shown)
    {
        OpenShop(level, coins);
        TurnPages(1);
        DoubleClick(View.BuyButton);

        Assert.Equal((coins, false), (Coins, Shop.IsUnlocked(QzArmorGraystone)));
        // Single also asserts that exactly one of the two labels is active.
        Assert.Equal(shown, Assert.Single([View.MoneyTextDisplay, View.UnlocLevelDisplay], label => label.Owner.ActiveSelf).Text);
        Assert.Same(ClothOf(QzArmorGraystone), WornCloth);

        // Closing the shop takes off what was merely tried on.
        CloseShop();
        Assert.Same(ClothOf(QzArmorDefault), WornCloth);
    }

    [Fact]
    public void Adverts_unlock_an_item_when_enough_have_been_watched_to_the_end()
    {
        OpenShop(level: 10, coins: 1);
        TurnPages(2);
        AskForAdvert();
        Host.Run(1);
        // The advert is closed after a second and must not count. If it did, the first full advert
        // in the loop would already unlock the item.
        Host.Click(FullScreenCard.Current!.CloseButton!);
        Until(() => !ShopScreen.Model.Locked);

        foreach (var isUnlocked in new[] { false, true })
        {
            AskForAdvert();
            Game.WatchAdvert();
            Assert.Equal(isUnlocked, Shop.IsUnlocked(QzArmorHerringbone));
        }

        // Unlocking also selects the armour, and the single coin is untouched.
        Assert.Equal((QzArmorHerringbone, 1), (PlayerData.SelectedArmor, Coins));
    }

    [Fact]
    public void A_page_turned_while_the_last_turn_settles_is_the_one_that_is_selected()
    {
        OpenShop(level: 30, coins: 1);
        Host.Click(View.ScrollSnap.NextButton!);
        // The model has taken the first page, but the settling time that TurnPages normally grants
        // is left out, so the next click comes during the turn.
        Until(() => SelectedId == QzArmorGraystone);
        TurnPages(1);

        Assert.Equal((2, QzArmorHerringbone), (ShopScreen.CurrentPage, SelectedId));
    }

    [Fact]
    public void The_level_can_be_won_after_a_visit_from_the_start_menu_and_another_from_a_cover()
    {
        OpenShop(level: 2, coins: 1000);
        // The main camera is off while the shop is open, and the level played below needs it back.
        Assert.Null(Engine.Camera.Main);
        CloseShop();
        Game.WalkToCover();

        Host.ClickWhenReachable(Game.Screen<TopBarViewModel>().View.settingsButton);
        Host.ClickWhenReachable(Game.Screen<SettingsViewModel>().View.shopButton);
        CloseShop();
        new Marksman(Game).PlayLevel();

        Assert.Equal(2, PlayerData.LastPlayedLevel);
    }

    [Fact]
    public void A_visit_from_the_map_returns_to_it_even_when_the_settings_end_the_visit()
    {
        Game.Launch(level: 21);
        var map = Game.LeaveForMap();
        Host.ClickWhenReachable(map.shopButton);
        Host.Run(0.5f);
        var strip = Game.Screen<TopBarViewModel>().View.topBar.Require<RectTransform>().ScreenRect;
        var title = Scene.FindAll<Label>()
            .Single(label => label.Owner.ActiveInHierarchy && label.Text.Equals("Shop", StringComparison.OrdinalIgnoreCase));
        // The title and buttons of the shop must lie clear of the top bar, which stays on screen
        // over it.
        Assert.All((Component[])[title, View.BundleButton, View.TopCloseButton], header =>
            Assert.False(header.RectTransform.ScreenRect.Overlaps(strip)));
        CloseShop();

        Host.ClickWhenReachable(map.shopButton);
        Host.Run(0.5f);
        Host.Click(Game.Screen<TopBarViewModel>().View.topBarSettingButton);
        // Closing the settings here also ends the visit to the shop, and the map must be usable
        // again without CloseShop.
        Host.ClickWhenReachable(Game.Screen<SettingsViewModel>().View.bottomCloseButton);
        Until(() => ScriptedPointer.CanReach(map.continueButton));
    }

    [Fact]
    public void A_progression_marks_the_entry_after_those_already_unlocked()
    {
        // The count is set before the launch so that the list starts from it.
        PlayerData.WeaponUnlockedCount = 2;
        Game.Launch();
        var steps = Shop.weaponLockedItemList;
        Assert.Equal(QzWeaponBlower, Assert.Single(steps, step => step.isUnlockable).itemId);

        // Passing steps[2] moves the mark on to the next entry; Single below throws if the old
        // mark were left in place.
        ShopModel.NextlockedItem(steps[2], steps);
        Assert.Equal((QzWeaponDreamcatcher, 2),
            steps.Where(step => step.isUnlockable).Select(step => (step.itemId, step.unlockAdCount)).Single());
    }

    private static Texture? ClothOf(string id) => ((ArmorItem)Shop.Find(id)!.item).texture;

    private void OpenShop(int level, int coins)
    {
        PlayerData.Coin = coins;
        Game.Launch(level);
        Host.ClickWhenReachable(Game.Screen<StartMenuViewModel>().View.shopButton);
        Host.Run(0.5f);
    }

    private void CloseShop()
    {
        Host.ClickWhenReachable(View.TopCloseButton);
        // Waiting until the view is inactive keeps the next click from landing on a shop that is
        // still closing.
        Until(() => !View.IsActive);
    }

    private void TurnPages(int count)
    {
        for (var page = 0; page < count; page++)
            Host.Click(View.ScrollSnap.NextButton!);
        // The pause comes once after all the clicks, so several pages are turned in quick
        // succession.
        Host.Run(0.7f);
    }

    private void AskForAdvert()
    {
        // An earlier advert card may still be on screen, so both its removal and the model's
        // permission are awaited before the click.
        Until(() => ShopScreen.Model.CanWatchAds && !FullScreenCard.Current.Exists());
        Host.ClickWhenReachable(View.UnlockRewardButton);
    }

}
