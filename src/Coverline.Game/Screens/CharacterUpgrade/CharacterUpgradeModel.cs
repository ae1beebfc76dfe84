/*
 * Runs the character screen: it shows level, health and costs, pays for upgrades, and sells
 * equipment in a panel that scales in and out. Initialize compares the next level's cost with what
 * is held and stores the outcome in currentUpgradeMethod, which UpgradeCharacter later reads to
 * choose between paying at once, opening the missing-resources popup, and paying in diamonds.
 * Initialize therefore has to run before the first upgrade click, and it runs again after each
 * upgrade or equipment purchase, since both change the funds.
 */
using static Managers.Resources_Enum;

namespace Models;

/// <summary>What the upgrade button does: pay with gold and badges, offer to pay in diamonds, or pay in diamonds.</summary>
public enum CharacterUpgradeMethod
{
    Inventory,
    OpenGoldPopup,
    Gold,
}

/// <summary>Raises the character's level and sells med kits.</summary>
public sealed class CharacterUpgradeModel
{
    private const float PanelSeconds = 0.12f;

    private readonly CharacterUpgradeView view = UIModule.Instance.Get<CharacterUpgradeViewModel>().View;
    private readonly DoubleClickGuard payGuard = new();
    /// <summary>
    /// Holds Inventory, the enum's first value, until Initialize has run. Gold is set only by
    /// confirming the popup.
    /// </summary>
    private CharacterUpgradeMethod currentUpgradeMethod;

    private static CharacterUpgradeManager Training => CharacterUpgradeManager.Instance;

    private static EquipmentManager Stock => EquipmentManager.Instance;

    public void Initialize()
    {
        var (character, next, best) = (Training.ActiveCharacter, Training.GetNextData(), Training.GetMaxData());
        // A null next level means that the character is at the top: the max panel replaces the
        // upgrade button, and the level shown is the current one.
        view.maxViewPanel.SetActive(next is null);
        view.upgradeButtonPanel.SetActive(next is not null);
        view.upgradeButtonLevelText.Text = $"LV. {next?.level ?? character.level}";
        view.healthSliderText.Text = $"Health: {character.health}/{best.health} MAX";
        // The cast keeps the fraction: 150 health out of a best of 200 fills the bar to 0.75.
        view.healthBarSlider.Value = (float)character.health / best.health;

        // The single & evaluates both sides, so the badge label is filled in even when the gold
        // falls short; && would leave it stale.
        var isCovered = next is not null
            && (view.moneyCostText.ShowFunds(Gold, next.MoneyCost)
                & view.fighterBadgeCostText.ShowFunds(FighterBagde, next.FighterBadgeCost));
        currentUpgradeMethod = isCovered ? CharacterUpgradeMethod.Inventory : CharacterUpgradeMethod.OpenGoldPopup;
        // When the funds fall short, the button works only if the diamonds held cover the price,
        // so the popup is not offered to a player who cannot pay it.
        view.upgradeButton.Interactable = isCovered || (next is not null && Diamond.Held >= Training.UpgradeGoldPrice);
        view.upgradeArrow.SetActive(view.upgradeButton.Interactable);
    }

    public void UpgradeCharacter()
    {
        if (currentUpgradeMethod == CharacterUpgradeMethod.OpenGoldPopup)
            InitializeMissingPanel();
        else if (currentUpgradeMethod == CharacterUpgradeMethod.Gold)
            UpgradeWithGold();
        else
            UpgradeWithInventory();
    }

    public void UpgradeWithInventory() => Upgrade(diamonds: 0);

    public void UpgradeWithGold() => Upgrade(Training.UpgradeGoldPrice);

    public void InitializeMissingPanel()
    {
        // The ! relies on there being a next level; at the top Initialize has hidden the button
        // that leads here.
        var cost = Training.TakeCostData()!;
        // The popup receives shortfalls: a cost of 500 with 300 held gives 200. A resource that is
        // more than covered gives a negative number, such as 100 - 150 = -50.
        view.missingResourcesPopup.OpenWith(
            Confirm, exitButtonEvent: null,
            cost.MoneyCost - Gold.Held, weaponPart: -1, cost.FighterBadgeCost - FighterBagde.Held, Training.UpgradeGoldPrice);

        void Confirm()
        {
            // Switching the method sends UpgradeCharacter to the diamond payment. The Initialize
            // that ends the upgrade overwrites it, so one confirmation pays for one upgrade.
            currentUpgradeMethod = CharacterUpgradeMethod.Gold;
            UpgradeCharacter();
        }
    }

    public void OpenEquipmentInfoPanel(Equipments_Enum type)
    {
        ScalePanel(1);
        InitializeEquipmentPanel(type);
        // The handler captures this type, so it has to be set at each opening.
        view.equipmentBuyButton.Clicked.Set(() => payGuard.Run(() => BuyEquipment(type)));
    }

    public void CloseEquipmentInfoPanel()
    {
        // The screen's Unbind also calls this, whether or not the panel was open, so every step
        // has to work on a closed panel.
        ScalePanel(0);
        view.equipmentBuyButton.Clicked.RemoveAll();
        Stock.SetDatasToPref();
        UpdateAllEquipmentCountTexts();
    }

    public void InitializeEquipmentPanel(Equipments_Enum type)
    {
        var equipment = Stock.GetData(type);
        var hasGold = view.equipmentMoneyCostText.ShowFunds(Gold, equipment.MoneyCost);
        var hasPlasters = view.equipmentPlasterCostText.ShowFunds(Plaster, equipment.PlasterCost);
        view.equipmentBuyButton.Interactable = hasGold && hasPlasters && !equipment.IsMaxedOut;
        view.equipmentNameText.Text = equipment.Name;
        view.equipmentDescriptionText.Text = equipment.Description;
        view.equipmentCountText.Text = $"Count : {equipment.CurrentCount}";
        view.equipmentIcon.Sprite = equipment.Icon;
        view.equipmentMaxViewPanel.SetActive(equipment.IsMaxedOut);
    }

    public void BuyEquipment(Equipments_Enum type)
    {
        // The purchase goes first because the refreshes below read the new count and the remaining
        // funds.
        Stock.PurchaseEquipment(type);
        InitializeEquipmentPanel(type);
        SetEquipmentCountText(type);

        // The gold may no longer cover the upgrade behind the panel.
        Initialize();
    }

    public void SetEquipmentCountText(Equipments_Enum type)
    {
        if (type == Equipments_Enum.MedKit)
            view.medKitCountText.Text = $"{Stock.GetCount(type)}";
    }

    public void UpdateAllEquipmentCountTexts()
    {
        foreach (var type in Stock.EquipmentsList.Keys)
            SetEquipmentCountText(type);
    }

    /// <summary>Spends the gold and the badges as far as they go.</summary>
    private void Upgrade(int diamonds)
    {
        // With a cost of 500 gold and 10 badges, and 300 and 20 held, this spends 300 and 10, and
        // the diamonds stand in for the missing 200 gold. When everything is covered, Min yields
        // the full cost and no diamonds are spent.
        var cost = Training.TakeCostData()!;
        Training.UpgradeCharacterData(
            Math.Min(cost.MoneyCost, Gold.Held), Math.Min(cost.FighterBadgeCost, FighterBagde.Held), diamonds);
        Initialize();
    }

    private void ScalePanel(float to)
    {
        // A scaling still under way is stopped first, so that opening and closing do not pull the
        // panel both ways. The panel stays active while it shrinks and is switched off only on
        // completion.
        Tween.KillAll(view.infoPanel);
        view.infoPanel.SetActive(true);
        view.infoPanel.TweenScale(to, PanelSeconds).Eased(Ease.InSine).RealTime()
            .OnComplete(() => view.infoPanel.SetActive(to > 0));
    }
}
