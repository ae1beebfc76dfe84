/*
 * Covers the map screen and what opens from it: pins, the play button, the energy shortage, tabs,
 * shortcuts, popups and promotions. Most tests call OpenMap, set energy or resources directly,
 * tap, and compare the view with the managers. Tap waits for an opening or closing to finish,
 * while Host.Click does not, which the test of hasty tabs depends on. DoubleClick shows that a
 * button acts once.
 */
using Coverline.Content.Kit;
using Coverline.Content.Screens;

namespace Coverline.Tests.Menu;

public sealed class MapTests : MenuTest
{
    private static MissingEnergyPanel Shortage => MissingEnergyPanel.Instance;

    /// <summary>
    /// Pins show ten levels at a time: level 30 is the last of 21 to 30, so its pin is 9, and level
    /// 31 starts a new set at pin 0. The hexagon frames do not follow these tens, as levels 5 and
    /// 11 both stand in the second.
    /// </summary>
    [Theory]
    [InlineData(1, "GAA", 1, 0)]
    [InlineData(5, "BGA", 1, 4)]
    [InlineData(11, "BGA", 11, 0)]
    [InlineData(30, "BBG", 21, 9)]
    [InlineData(31, "GAA", 31, 0)]
    public void The_map_shows_where_the_player_stands(int level, string frames, int firstPin, int pin)
    {
        OpenMap(level);
        Host.Run(0.5f);

        // Any sprite that is neither the blue nor the green frame, null included, is written as A.
        char Letter(Sprite? frame) => frame == Map.BlueFrame ? 'B' : frame == Map.GreenFrame ? 'G' : 'A';
        Assert.Equal(frames, string.Concat(Map.Hexagons.Select(hexagon => Letter(hexagon.Child(1).Require<Image>().Sprite))));
        Assert.All(Map.Hexagons, hexagon => Assert.NotNull(hexagon.Child(0).Require<Image>().Sprite));
        Assert.Equal($"MISSION {level}", Map.HeaderLevelText.Text);
        Assert.Equal($"{firstPin}", Map.trailPoints[0].pinView.PinText);
        // Pins before the player's are on, so their count equals the player's index. The dots are
        // also lit on the player's own pin, hence one more.
        Assert.Equal(pin, Map.trailPoints.Count(point => point.pinView.State));
        Assert.Equal(pin + 1, Map.trailPoints.Count(point => point.indicators.All(dot => dot.State)));
        // The pin that leads back is added to the list to show that it is never highlighted
        // instead of the player's. It appears once there are earlier levels to go back to.
        Assert.Equal([Map.trailPoints[pin]], Map.trailPoints.Append(Map.loopBackPinTrail).Where(at => at.highlight.ActiveSelf));
        Assert.Equal(firstPin > 1, Map.loopBackPinTrail.pinView.Owner.ActiveSelf);
    }

    [Fact]
    public void Play_costs_one_energy_however_often_it_is_clicked_and_works_again_next_time()
    {
        OpenMap();
        // The launch was the first load, so the two rounds expect loads 2 and 3. The second round
        // shows that the button works again after a level.
        foreach (var load in new[] { 2, 3 })
        {
            Energy = 5;
            DoubleClick(Map.continueButton);
            Game.AwaitLevel(load);
            Assert.Equal((4, load), (Energy, Game.LoadCount));
            Assert.False(Map.Owner.ActiveSelf || Map.mapState || Bar.Owner.ActiveSelf);
            Game.LeaveForMap();
        }
    }

    [Fact]
    public void An_advert_starts_the_level_with_three_more_bullets()
    {
        OpenMap();
        // Clip and pack are added together, so it does not matter which of them receives the extra
        // bullets.
        var usual = Gun.gun.Clip + Gun.gun.AmmoPack;

        Tap(Map.bulletRewardButton);
        WatchAdvert();
        Game.AwaitLevel(2);
        Assert.Equal(usual + 3, Gun.gun.Clip + Gun.gun.AmmoPack);
    }

    [Fact]
    public void Missing_energy_is_refused_without_diamonds_sold_once_with_them_and_given_for_an_advert()
    {
        OpenMap(level: 20);
        Energy = 0;
        Give(Resources_Enum.Diamond, 4);
        Tap(Map.continueButton);
        Tap(Shortage.ButtonComponent);
        // One diamond short of the price of 5: the panel stays open and no energy is given.
        Assert.Equal(("4/5 (BUY)", 0, true), (Shortage.DiamondtText.Text, Energy, Shortage.isActive));

        Tap(Shortage.CloseButton);
        Give(Resources_Enum.Diamond, 12);
        Tap(Map.continueButton);
        DoubleClick(Shortage.ButtonComponent);
        // 12 - 5 leaves 7, so the double click bought one point and not two.
        Assert.Equal((1, 7, false), (Energy, Count(Resources_Enum.Diamond), Shortage.isActive));

        Energy = 0;
        Tap(Map.continueButton);
        Tap(Shortage.RewardedButton);
        WatchAdvert();
        // The load count is still 1: the advert gives the point but does not start the level.
        Assert.Equal((1, false, 1), (Energy, Shortage.isActive, Game.LoadCount));
    }

    [Fact]
    public void Tabs_keep_one_page_open_even_in_haste_and_a_second_click_returns_to_the_map()
    {
        OpenMap();
        var (store, missions) = (Game.Screen<StoreViewModel>().View, Game.Screen<MissionViewModel>().View);
        RectTransform Tab(BottomMenuButtonType type) => Bar.GetButtonRect(type)!;

        // Does not wait for the store to open, so the next tap comes while the bar is still
        // moving.
        Host.Click(Tab(BottomMenuButtonType.Store));
        Tap(Tab(BottomMenuButtonType.Missions));
        // Two booleans that differ mean exactly one page is open, whichever tab won.
        Assert.NotEqual(store.IsActive, missions.IsActive);

        Tap(Tab(BottomMenuButtonType.Map));
        Tap(Map.missionButton);
        Assert.Equal((false, true), (store.IsActive, missions.IsActive));
        // The selected tab takes one and a half times an equal share of the screen's width.
        Assert.Equal(1.5f * Screen.Width / Bar.container.ChildCount, Tab(BottomMenuButtonType.Missions).Size.X, 0.1f);

        // The tab is already selected, so this tap closes its page and selects the map tab.
        Tap(Tab(BottomMenuButtonType.Missions));
        Assert.Equal((false, Bar.GetButtonIndex(BottomMenuButtonType.Map)), (missions.IsActive, Bar.LastSelectedButton));
    }

    [Fact]
    public void The_hints_tab_comes_with_the_first_hint_and_is_badged_until_it_is_visited()
    {
        OpenMap(level: 4);
        var hints = HintManager.Instance.Hints;
        // Replaces the hints with a single one, so the tab depends on nothing else.
        hints.Clear();
        hints[HintType.Radar] = new() { UnlockLevelIndex = 4, IsActive = true };
        Bar.Initialize();
        Assert.Null(Bar.GetButtonRect(BottomMenuButtonType.Hints));

        Preferences.SetInt("HintUnlock_0", 3);
        Bar.CheckNewHintAvailabilityForNotification();
        // The tab is created here and not by the check above, so it has to be looked up after this
        // call.
        Bar.Initialize();
        var tab = Bar.GetButtonRect(BottomMenuButtonType.Hints)!;
        Assert.True(tab.Child(1).Owner.ActiveSelf);

        Bar.Select(Bar.GetButtonIndex(BottomMenuButtonType.Hints), immediately: true);
        Assert.False(tab.Child(1).Owner.ActiveSelf);
    }

    [Fact]
    public void The_weapon_tab_is_badged_as_soon_as_something_can_be_paid_for()
    {
        OpenMap();
        var weapons = WeaponUpgradeManager.Instance;
        // An owned sniper counts with the cost of its next upgrade, any other with its price, so
        // the minimum is the least gold that buys something.
        var cheapest = weapons.Snipers
            .Select((sniper, i) => weapons.isBought(i) ? weapons.TakeCostData(i).MoneyCost : sniper.Price).Min();
        // One gold short shows no badge and the exact price does. Diamonds without any gold are
        // enough too.
        foreach (var (gold, diamonds, isBadged) in new[] { (cheapest - 1, 0, false), (cheapest, 0, true), (0, 9999, true) })
        {
            Give(Resources_Enum.Gold, gold);
            Give(Resources_Enum.Diamond, diamonds);
            Host.Step(2);
            Assert.Equal(isBadged, Bar.GetButtonRect(BottomMenuButtonType.Weapon)!.Child(1).Owner.ActiveSelf);
        }
    }

    [Fact]
    public void Each_shortcut_opens_its_screen()
    {
        OpenMap();
        (Entity Button, ViewModel Screen)[] shortcuts =
        [
            (Map.battlePassButton, Game.Screen<BattlePassViewModel>()),
            (Map.achievementButton, Game.Screen<AchievementViewModel>()),
            (Map.Transform.FindDeep("Soldier button")!, Game.Screen<CharacterUpgradeViewModel>()),
            (Map.noAdsButton, Game.Screen<BundleViewModel>()),
            (Map.shopButton, Game.Screen<ShopViewModel>()),
        ];
        // Each screen is closed and given time to go before the next tap, as it could cover the
        // next button.
        foreach (var (button, screen) in shortcuts)
        {
            Tap(button);
            Assert.True(screen.Require<View>().IsActive, screen.Name);
            screen.Close();
            Host.Run(0.4f);
        }
    }

    [Fact]
    public void The_resources_popup_counts_and_explains_each_resource()
    {
        OpenMap();
        Give(Resources_Enum.WeaponPart, -2);
        Tap(Map.resourcesButton);
        var view = Game.Screen<ResourcesViewModel>().View;
        Assert.Equal("-2", view.layout.Child(3).Child(0).Require<Label>().Text);

        // The row number picks the entry in the layout, so the titles must stand in the order of
        // the rows.
        foreach (var (row, title) in new[] { "Money", "Gold", "Fighter Bagde", "Weapon Part", "Plaster", "Ticket" }.Index())
        {
            Tap(view.layout.Child(row));
            Assert.Equal(title, view.titleText.Text);
            Tap(view.resourceExplainCloseButton);
        }

        Tap(view.closeButton);
        Assert.False(view.IsActive);
    }

    [Fact]
    public void A_shortage_shows_only_what_is_missing_and_takes_one_answer()
    {
        // The popup is built on a canvas of its own, so this test launches no game.
        Canvas.Create("Shortage").RectTransform.With(MissingPopupLayout.Build().As(out MissingPopup popup));
        var (paid, left) = (0, 0);

        // Amounts of zero or less count as not missing. The gold is passed in both calls but never
        // appears in the resource number, which shows 3 here and is hidden in the second call.
        popup.OpenWith(() => paid++, () => left++, money: 0, weaponPart: -1, fighterBadge: 3, gold: 9);
        Host.Run(0.3f);
        Assert.False(popup.MoneyNumber.Owner.ActiveInHierarchy);
        Assert.Equal(("3", popup.FighterBadgeIcon), (popup.ResourceNumber.Text, popup.ResourceImage.Sprite));
        // With the money hidden, the remaining number must move to the middle of the screen.
        Assert.Equal(Screen.Width / 2f, popup.ResourceNumber.Transform.Position.X, 1f);
        DoubleClick(popup.UpgradeButton);

        popup.OpenWith(() => paid++, () => left++, money: 50, weaponPart: 0, fighterBadge: -1, gold: 9);
        Host.Run(0.3f);
        Assert.False(popup.ResourceNumber.Owner.ActiveInHierarchy);
        Tap(popup.ExitButton);
        // One payment from the double click and one refusal from the exit button: each opening
        // calls just one of its callbacks, once.
        Assert.Equal((1, 1, false), (paid, left, popup.Owner.ActiveSelf));
    }

    [Fact]
    public void Promotions_show_by_level_and_a_click_opens_the_store_and_is_remembered()
    {
        OpenMap();
        var promo = Game.Screen<CrossPromoViewModel>();
        promo.Open();
        SceneObject[] slots = [promo.View.contentSmallMap, promo.View.contentSmallWin, promo.View.contentLargeWin];
        // The signs stand for the small map, small win and large win slots, in that order. Level
        // 10 comes last because the rest of the test needs a large promotion on show.
        foreach (var (level, shows) in new[] { (1, "---"), (3, "++-"), (4, "+--"), (10, "+-+") })
        {
            PlayerData.LastPlayedLevel = level;
            promo.Model.Initialize();
            Assert.Equal(shows, string.Concat(slots.Select(slot => slot.ActiveSelf ? '+' : '-')));
        }

        // Kept before the click, which hides the slot.
        var shown = promo.Model.currentLargeWinPromo!;
        // Nothing has been clicked yet, so there is nothing to draw from. After the tap the same
        // call must return the promotion that was shown.
        Assert.Null(CrossPromoModel.DrawAmongClicked(promo.promoLargeWinItems));
        Host.Run(0.3f);
        Tap(promo.View.promoLargeWinButton);
        Assert.Equal(new Uri(shown.promoAndroidUrl), Assert.Single(Host.OpenedUrls));
        Assert.False(promo.View.contentLargeWin.ActiveSelf);
        Assert.Same(shown, CrossPromoModel.DrawAmongClicked(promo.promoLargeWinItems));
    }
}
