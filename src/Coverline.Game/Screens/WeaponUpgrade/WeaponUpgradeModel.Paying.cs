/*
 * Takes payment for snipers and their upgrades, and draws the offer that leads to it. ShowOffer
 * picks the panel, sets the button handlers and stores in currentUpgradeMethod how an upgrade
 * would be paid; UpgradeWeapon later acts on that. When gold or parts fall short, a popup offers
 * diamonds, and its confirmation comes back into UnlockWeapon or UpgradeWeapon. Successful
 * payments end in SelectWeapon, which redraws the screen with what is left.
 */
using static Managers.Resources_Enum;

namespace Models;

/// <summary>What the upgrade button does: pay with gold and parts, offer to pay in diamonds, or pay in diamonds.</summary>
public enum WeaponUpgradeMethod
{
    Inventory,
    OpenGoldPopup,
    Gold,
}

public sealed partial class WeaponUpgradeModel
{
    /// <summary>
    /// Belongs to the sniper last passed to ShowOffer, so UpgradeWeapon must be called for that
    /// same sniper.
    /// </summary>
    private WeaponUpgradeMethod currentUpgradeMethod;

    public WeaponUpgradeData TakeCostData(int weaponIndex) => Armoury.TakeCostData(weaponIndex);

    public void UpgradeWeapon(int index)
    {
        if (currentUpgradeMethod == WeaponUpgradeMethod.OpenGoldPopup)
            InitializeMissingPanel(index, isUpgrade: true);
        else
            Armoury.UpgradeWeaponData(index, Armoury.LevelOf(index) + 1, currentUpgradeMethod == WeaponUpgradeMethod.Gold);

        // Redraws the offer and so works out currentUpgradeMethod afresh; a choice of Gold
        // therefore lasts for one upgrade.
        SelectWeapon(index);
        BottomMenuController.Instance?.CheckMissionNotifications();
    }

    public void PurchaseWeapon(int index)
    {
        var price = Armoury.Snipers[index].Price;
        // Gold is preferred when it covers the whole price. If neither gold nor diamonds do,
        // nothing happens.
        if (Gold.Held >= price)
            UnlockWeapon(index, unlockWithDiamond: false, diamondCost: 0);
        else if (DiamondsCover(price))
            InitializeMissingPanel(index, isUpgrade: false);
    }

    /// <summary>With diamonds, the purchase also takes all the gold that there is toward the price.</summary>
    public void UnlockWeapon(int index, bool unlockWithDiamond, int diamondCost)
    {
        // With a price of 500, a player holding 800 gold pays 500 and one holding 300 pays 300.
        // The cap keeps gold from going below zero.
        ResourcesManager.Instance.GameManager_ResourceGet(Gold, -Math.Min(Gold.Held, Armoury.Snipers[index].Price));
        if (unlockWithDiamond)
            ResourcesManager.Instance.GameManager_ResourceGet(Diamond, -diamondCost);
        PurchaseFreeRewardedWeapon(index);
        BottomMenuController.Instance?.CheckUpgradeViewForNotification();

        // The map's loot button may have been offering this very sniper.
        WeaponLootPanel.Instance.CheckNotification();
    }

    public void PurchaseFreeRewardedWeapon(int weaponIndex)
    {
        Armoury.PurchaseFreeRewardedWeapon(weaponIndex);
        SelectWeapon(weaponIndex);
    }

    public void InitializeMissingPanel(int index, bool isUpgrade)
    {
        // Parts still missing: a need of 30 with 12 held gives 18, and holding more than the need
        // gives a negative number. A purchase needs no parts.
        var (price, parts) = isUpgrade
            ? (TakeCostData(index).MoneyCost, TakeCostData(index).NeedWeaponCost - WeaponPart.Held)
            : (Armoury.Snipers[index].Price, 0);
        // Confirm captures this figure, so a purchase charges what the popup was opened with.
        var diamonds = Armoury.DiamondPrice(price);
        view.missingResourcesPopup.OpenWith(Confirm, exitButtonEvent: null, price - Gold.Held, parts, fighterBadge: -1, diamonds);

        void Confirm()
        {
            if (!isUpgrade)
            {
                UnlockWeapon(index, unlockWithDiamond: true, diamonds);
                return;
            }

            // Must be set before the call; with OpenGoldPopup still in place, UpgradeWeapon would
            // only open the popup again.
            currentUpgradeMethod = WeaponUpgradeMethod.Gold;
            UpgradeWeapon(index);
        }
    }

    private static bool DiamondsCover(int price) => Diamond.Held >= Armoury.DiamondPrice(price);

    private static bool InventoryCovers(WeaponUpgradeData row) =>
        Gold.Held >= row.MoneyCost && WeaponPart.Held >= row.NeedWeaponCost;

    /// <summary>
    /// Diamonds stand in for the parts too, since their price is worked out from MoneyCost alone.
    /// </summary>
    private static bool CanPayFor(WeaponUpgradeData row) => InventoryCovers(row) || DiamondsCover(row.MoneyCost);

    /// <summary>Shows the one panel that fits the sniper, with its prices.</summary>
    private void ShowOffer(int index)
    {
        var offer =
            !Armoury.isUnlocked(index) ? view.lockedPanel
            : !Armoury.isBought(index) ? view.purchasePanel
            : Armoury.isMax(index) ? view.maxUpgradePanel
            : view.upgradePanel;
        foreach (var panel in (SceneObject[])[view.lockedPanel, view.purchasePanel, view.maxUpgradePanel, view.upgradePanel])
            panel.SetActive(panel == offer);

        var price = Armoury.Snipers[index].Price;
        view.priceText.Text = $"{price}";
        view.purchaseButton.Interactable = Gold.Held >= price || DiamondsCover(price);
        // Set for every offer because the handler captures index; an older one would buy the
        // sniper shown before. Purchases and upgrades share one guard.
        view.purchaseButton.Clicked.Set(() => payGuard.Run(() => PurchaseWeapon(index)));

        var cost = TakeCostData(index);
        view.moneyCostTxt.ShowCost($"{cost.MoneyCost}", Gold.Held >= cost.MoneyCost);
        view.weaponPartCostTxt.ShowCost($"{cost.NeedWeaponCost}", WeaponPart.Held >= cost.NeedWeaponCost);
        view.partsHeldText.Text = $"{WeaponPart.Held}";
        view.upgradeButton.Interactable = CanPayFor(cost);
        view.upgradeButton.Clicked.Set(() => payGuard.Run(() => UpgradeWeapon(index)));
        // OpenGoldPopup is also stored when diamonds would not suffice, but then the upgrade
        // button is not interactable.
        currentUpgradeMethod = InventoryCovers(cost) ? WeaponUpgradeMethod.Inventory : WeaponUpgradeMethod.OpenGoldPopup;
    }
}
