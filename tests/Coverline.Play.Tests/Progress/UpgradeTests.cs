/*
 * Buys and upgrades snipers, character training and med kits through their screens, and checks the
 * price paid and what is owned afterwards. OpenSnipers and OpenCharacter start a test with known
 * funds; the test then presses buttons, often twice in a row, and compares counts with costs taken
 * from the managers. Costs must be read before the purchase, because an upgrade moves on to the
 * next one. Several tests relaunch first, so that they check saved values.
 */
using Coverline.Playtest;
using Coverline.Tests.Menu;
using static Managers.Resources_Enum;

namespace Coverline.Tests.Progress;

public sealed class UpgradeTests : MenuTest
{
    /// <summary>The first level at which the second sniper is on sale.</summary>
    private const int Level = 6;

    /// <summary>
    /// Looks up Instance at each use, so tests can go on using it after Relaunch.
    /// </summary>
    private static WeaponUpgradeManager Armoury => WeaponUpgradeManager.Instance;

    private static CharacterUpgradeManager Training => CharacterUpgradeManager.Instance;

    [Fact]
    public void A_sniper_is_upgraded_and_bought_once_for_a_double_click_and_kept_over_a_restart()
    {
        var screen = OpenSnipers(gold: 10_000, parts: 20, diamonds: 0);
        var (cost, price) = (Armoury.TakeCostData(0), Armoury.Snipers[1].Price);

        DoubleClick(screen.View.upgradeButton);
        Assert.Equal((1, cost.Damage), (Armoury.ActiveWeapon.CurrentLevel, Armoury.ActiveWeapon.Damage));

        // The upgrade button takes the place of the purchase button, under the second click.
        Tap(screen.Model.WeaponSelectionBoxes[1]);
        Assert.True(WeaponLootPanel.Instance.NotificationIcon.ActiveSelf);
        DoubleClick(screen.View.purchaseButton);
        Assert.False(WeaponLootPanel.Instance.NotificationIcon.ActiveSelf);

        Relaunch();
        Assert.Equal((10_000 - cost.MoneyCost - price, 20 - cost.NeedWeaponCost), (Count(Gold), Count(WeaponPart)));
        // Sniper 1 is in hand at level 0 while sniper 0 keeps its level 1. A level of 1 for the
        // new sniper would mean that the second click of the purchase had also upgraded it.
        Assert.Equal((1, 0, 1), (Armoury.ActiveWeapon.WeaponIndex, Armoury.ActiveWeapon.CurrentLevel, Armoury.LevelOf(0)));
        Assert.True(Game.Player.Snipers[1].ActiveSelf);
    }

    [Fact]
    public void Nothing_is_sold_without_funds_or_before_its_level()
    {
        var screen = OpenSnipers(gold: 100, parts: 20, diamonds: 4);
        ClickOver(screen.View.upgradeButton);
        Tap(screen.Model.WeaponSelectionBoxes[1]);
        ClickOver(screen.View.purchaseButton);
        Assert.Equal(
            (100, 20, 4, 0, false),
            (Count(Gold), Count(WeaponPart), Count(Diamond), Armoury.LevelOf(0), Armoury.isBought(1)));

        // Give sets the amount instead of adding to it. Gold is now plentiful, so what still bars
        // sniper 2 is its level.
        Give(Gold, 100_000);
        Tap(screen.Model.WeaponSelectionBoxes[2]);
        ClickOver(screen.View.purchaseButton);
        Assert.Equal((100_000, false), (Count(Gold), Armoury.isBought(2)));
    }

    [Fact]
    public void Diamonds_make_up_for_missing_gold_only_when_the_player_agrees()
    {
        var screen = OpenSnipers(gold: 100, parts: 1, diamonds: 100);
        var shortage = screen.View.missingResourcesPopup;
        // One diamond stands in for 50 gold: a cost of 600 against the 100 held would leave 500
        // missing and take 10 diamonds. The upgrade uses up the gold, so the purchase is paid
        // wholly in diamonds and its full price is divided.
        var (upgrade, purchase) = ((Armoury.TakeCostData(0).MoneyCost - 100) / 50, Armoury.Snipers[1].Price / 50);

        Tap(screen.View.upgradeButton);
        Tap(shortage.ExitButton);
        Assert.Equal((100, 100, 0), (Count(Gold), Count(Diamond), Armoury.LevelOf(0)));

        Tap(screen.View.upgradeButton);
        DoubleClick(shortage.UpgradeButton);
        Assert.Equal((0, 0, 100 - upgrade, 1), (Count(Gold), Count(WeaponPart), Count(Diamond), Armoury.LevelOf(0)));

        Tap(screen.Model.WeaponSelectionBoxes[1]);
        Tap(screen.View.purchaseButton);
        DoubleClick(shortage.UpgradeButton);
        Assert.Equal((0, 100 - upgrade - purchase, true), (Count(Gold), Count(Diamond), Armoury.isBought(1)));
    }

    [Theory]
    [InlineData("tab")]
    [InlineData("focus")]
    [InlineData("quit")]
    [InlineData("kill")]
    public void A_browsed_sniper_does_not_stay_in_hand(string wayOut)
    {
        var screen = OpenSnipers(gold: 0, parts: 0, diamonds: 0);
        var owned = Ledger.Current;
        Tap(screen.Model.WeaponSelectionBoxes[2]);
        // Browsing does put the unbought sniper in hand, without changing what is owned; each way
        // out has to undo that.
        Assert.Equal((2, owned), (Armoury.ActiveWeapon.WeaponIndex, Ledger.Current));

        if (wayOut == "tab")
        {
            Tap(Bar.GetButtonRect(BottomMenuButtonType.Map)!);
        }
        else if (wayOut == "focus")
        {
            Host.Loop.SetFocused(false);
            Host.Run(0.5f);
            Assert.Equal(Bar.GetButtonIndex(BottomMenuButtonType.Map), Bar.LastSelectedButton);
        }
        else
        {
            // For "kill", the two indices as they stood while browsing are put back after the
            // restart, as if nothing had been tidied up on the way out. For "quit", the values
            // left by Host.Restart are kept, and Launch starts from those.
            var saved =
                new[] { "ActiveWeaponIndex", "lastSelectedSniperIndex" }.ToDictionary(key => key, key => Preferences.GetInt(key));
            Host.Restart();
            foreach (var (key, value) in wayOut == "kill" ? saved : [])
                Preferences.SetInt(key, value);
            Game.Launch();
        }

        Assert.Equal((0, true), (Armoury.ActiveWeapon.WeaponIndex, Game.Player.Snipers[0].ActiveSelf));
        Assert.Null(Scene.Find<WeaponRenderTextureRotator>());
    }

    [Fact]
    public void The_preview_turns_on_the_way_it_was_dragged()
    {
        OpenSnipers(gold: 0, parts: 0, diamonds: 0);
        Host.Drag(new(300, 1500), new(800, 1500));
        Host.Run(6);
        // The drag went to the right, and six seconds later the preview must still turn at its own
        // speed in the negative direction.
        var rotator = Scene.Find<WeaponRenderTextureRotator>()!;
        Assert.Equal(-rotator.speed, rotator.CurrentSpeed, tolerance: 1);
    }

    [Fact]
    public void The_character_trains_once_for_a_double_click_or_for_diamonds_and_starts_levels_with_that_health()
    {
        var view = OpenCharacter(gold: 1000, diamonds: 49);
        var first = Training.TakeCostData()!;
        DoubleClick(view.upgradeButton);
        // With 49 diamonds the player is one short of the 50 that the second training takes below,
        // so this press must change nothing.
        ClickOver(view.upgradeButton);
        Assert.Equal(
            (1, 1000 - first.MoneyCost, 20 - first.FighterBadgeCost),
            (Training.ActiveCharacter.level, Count(Gold), Count(FighterBagde)));

        Tap(view.closeButton);
        Give(Diamond, 120);
        Game.OpenCharacter();
        var second = Training.TakeCostData()!;
        Tap(view.upgradeButton);
        // The missing gold costs 50 diamonds, taking 120 down to 70; a second charge from the
        // double click would show in that count.
        DoubleClick(view.missingResourcesPopup.UpgradeButton);

        Relaunch();
        Assert.Equal((second.health, 0, 70), (Game.Player.Health, Count(Gold), Count(Diamond)));
    }

    [Fact]
    public void A_med_kit_is_sold_once_for_a_double_click_and_its_gold_cannot_be_spent_again()
    {
        // OpenCharacter hands out 2 plasters and each kit uses one, so the double click and the
        // tap buy two kits and the third attempt gets none. The upgrade button starts out enabled,
        // which shows that training was affordable before the kits took the gold.
        var view = OpenCharacter(gold: 800, diamonds: 0);
        var price = EquipmentManager.Instance.GetData(Equipments_Enum.MedKit).MoneyCost;
        Assert.True(view.upgradeButton.Interactable);

        Tap(view.medKitButton);
        DoubleClick(view.equipmentBuyButton);
        Tap(view.equipmentBuyButton);
        ClickOver(view.equipmentBuyButton);
        Tap(view.closePanelButton);
        ClickOver(view.upgradeButton);

        Relaunch();
        Assert.Equal(
            (2, 800 - 2 * price, 0),
            (EquipmentManager.Instance.GetCount(Equipments_Enum.MedKit), Count(Gold), Count(Plaster)));
        Assert.Equal(0, Training.ActiveCharacter.level);
    }

    /// <summary>
    /// The map comes first, because funds are set in a running game, and the tab last, so that the
    /// screen opens with the final amounts.
    /// </summary>
    private WeaponUpgradeViewModel OpenSnipers(int gold, int parts, int diamonds)
    {
        OpenMap(Level);
        Give(Gold, gold);
        Give(WeaponPart, parts);
        Give(Diamond, diamonds);
        return Game.OpenTab<WeaponUpgradeViewModel>(BottomMenuButtonType.Weapon);
    }

    private CharacterUpgradeView OpenCharacter(int gold, int diamonds)
    {
        OpenMap();
        Give(Gold, gold);
        Give(Diamond, diamonds);
        // Tests count on these fixed amounts: 20 badges less the cost of training, and plasters
        // for exactly two med kits.
        Give(FighterBagde, 20);
        Give(Plaster, 2);
        return Game.OpenCharacter().View;
    }
}
