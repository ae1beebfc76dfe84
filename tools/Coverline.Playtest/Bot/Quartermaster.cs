/*
 * Works the game's own screens by clicks, drags and wheel turns, to collect rewards and spend what
 * is held. DoRounds runs its steps in a fixed order, claims before purchases, so that what the
 * claims bring in can be spent in the same round. A step first asks the game's data whether there
 * is anything to do, and returns without opening a screen if not. Otherwise it acts and waits for
 * the map, where the next step starts. Loot and purchases are noted in the shared list of gains;
 * other claims are not.
 */
using static Managers.Resources_Enum;

namespace Coverline.Playtest;

/// <summary>What a careful player does between two levels: claims all that is due, and buys what it pays for.</summary>
public sealed class Quartermaster(GameDriver game)
{
    private const float SettlingSeconds = 0.6f;
    private const float RewardSeconds = 3.2f;
    private const int MostClaims = 20;
    private const int LongestScroll = 40;
    /// <summary>
    /// With fewer coins than this the shop is left alone, even if something there is affordable:
    /// 4999 coins stay unspent.
    /// </summary>
    private const int CoinsWorthATrip = 5000;
    private const float PageWidth = 300;

    private readonly List<string> gains = [];

    private HeadlessHost Host => game.Host;

    private static int Coins => InventoryManager.Instance.GetCoin();

    private static WeaponUpgradeManager Armoury => WeaponUpgradeManager.Instance;

    private static CharacterUpgradeManager Training => CharacterUpgradeManager.Instance;

    private static bool CanBuyMedKit => EquipmentManager.Instance.GetData(Equipments_Enum.MedKit) is { CurrentCount: 0 } kit
        && Gold.Held >= kit.MoneyCost && Plaster.Held >= kit.PlasterCost;

    /// <summary>
    /// Without cost data this is false, which also ends the training loop.
    /// </summary>
    private static bool CanTrain =>
        Training.TakeCostData() is { } cost && Gold.Held >= cost.MoneyCost && FighterBagde.Held >= cost.FighterBadgeCost;

    /// <summary>Starts and ends on the map, and tells what is new.</summary>
    public List<string> DoRounds()
    {
        // Every call hands out this same list, so a result kept from an earlier round is emptied
        // and refilled here.
        gains.Clear();
        ClaimDailyReward();
        ClaimAchievements();
        ClaimPass();
        ClaimMissions();
        ClaimLoot();
        ImproveRifle();
        ImproveSoldier();
        DressUp();
        return gains;
    }

    /// <summary>
    /// The maximum is tested first, so that no cost is asked for a rifle that has reached it. The
    /// var pattern matches whatever comes and only names the cost.
    /// </summary>
    private static bool CanUpgrade(int rifle) =>
        !Armoury.isMax(rifle) && Armoury.TakeCostData(rifle) is var cost
        && Gold.Held >= cost.MoneyCost && WeaponPart.Held >= cost.NeedWeaponCost;

    private void ClaimDailyReward()
    {
        if (PlayerData.IsTodayRewardTaken)
            return;

        var view = game.OpenWith<DailyRewardViewModel>(game.Map.dailyRewardButton).View;
        Claim(() => [view.takeRewardButton]);
        Leave(view.closeButton);
    }

    private void ClaimAchievements()
    {
        if (AchievementManager.Instance.GetAchievementUnlockedCount() == 0)
            return;

        var screen = game.OpenWith<AchievementViewModel>(game.Map.achievementButton);
        Claim(() => screen.Model.boxes.Select(box => box.collectButton));
        Leave(screen.View.closeButton);
    }

    private void ClaimPass()
    {
        if (!BattlePassManager.Instance.CheckNotification())
            return;

        var screen = game.OpenWith<BattlePassViewModel>(game.Map.battlePassButton);
        Host.Run(RewardSeconds);
        Claim(() => screen.Model.rewardBoxes.Select(box => box.Free.Button));
        Leave(screen.View.closeButton);
    }

    private void ClaimMissions()
    {
        if (!DailyTask.IsAnyMissionCompletedButNotClaimed() && !WeeklyTask.IsAnyMissionCompletedButNotClaimed())
            return;

        var screen = game.OpenTab<MissionViewModel>(BottomMenuButtonType.Missions);
        // The check above covers both tabs, so one of them may have nothing due, and Claim then
        // returns at once. The bonus stands last, so missions that are due go before it.
        foreach (var tab in (MissionTab[])[screen.View.daily, screen.View.weekly])
        {
            Tap(tab.button);
            Claim(() => screen.Model.missionBoxes.Select(box => box.claimButton).Append(tab.bonus.button));
        }

        LeaveTab();
    }

    /// <summary>Full loot must be taken or given up, and taking it costs an advert.</summary>
    private void ClaimLoot()
    {
        var panel = WeaponLootPanel.Instance;
        if (panel.ProgressFillImage.FillAmount < 1)
            return;

        Tap(panel.WeaponLootButton);
        gains.Add($"{panel.WeaponName.Text} as loot");
        Host.ClickWhenReachable(panel.GetButton);
        game.WatchAdvert();
        game.Await(() => game.IsOnMap);
    }

    /// <summary>Takes up the best rifle that is owned or can be paid for, and upgrades it.</summary>
    private void ImproveRifle()
    {
        // Rifles rank by index, and the last that qualifies wins: with 0 and 1 owned and 3
        // unlocked and affordable, it is 3. Last throws if none qualifies.
        var best = Enumerable.Range(0, Armoury.Snipers.Count)
            .Last(rifle => Armoury.isBought(rifle) || (Armoury.isUnlocked(rifle) && Gold.Held >= Armoury.Snipers[rifle].Price));
        if (best == Armoury.EquippedIndex && !CanUpgrade(best))
            return;

        var screen = game.OpenTab<WeaponUpgradeViewModel>(BottomMenuButtonType.Weapon);
        Tap(screen.Model.WeaponSelectionBoxes[best]);
        var name = Armoury.Snipers[best].WeaponName;
        if (!Armoury.isBought(best))
            Buy(screen.View.purchaseButton, name);
        // Asked again before each upgrade, because the purchases so far have lowered the gold. The
        // label is made before the tap, so going from level 2 is noted as +3.
        while (CanUpgrade(best))
            Buy(screen.View.upgradeButton, $"{name} +{Armoury.LevelOf(best) + 1}");
        LeaveTab();
    }

    private void ImproveSoldier()
    {
        if (!CanTrain && !CanBuyMedKit)
            return;

        var view = game.OpenCharacter().View;
        while (CanTrain)
            Buy(view.upgradeButton, $"health {Training.GetNextData()!.health}");
        // Training may have spent the gold by now, so the price is checked again.
        if (CanBuyMedKit)
        {
            Tap(view.medKitButton);
            Buy(view.equipmentBuyButton, "med kit");
            Tap(view.closePanelButton);
        }

        Leave(view.closeButton);
    }

    /// <summary>Spends coins on the dearest thing in the shop that they pay for, once they have piled up.</summary>
    private void DressUp()
    {
        var shop = ShopManager.Instance;
        // MaxBy gives null when nothing qualifies. Only one item is bought in a round, however
        // many coins remain.
        var wanted = shop.Search(entry => entry is { cost: > 0, item: not CoinItem } && entry.cost <= Coins
            && entry.showLevelId <= PlayerData.LastPlayedLevel && !shop.IsUnlocked(entry.item.Id)).MaxBy(entry => entry.cost);
        if (wanted is null || Coins < CoinsWorthATrip)
            return;

        var screen = game.OpenWith<ShopViewModel>(game.Map.shopButton);
        Tap(wanted.category switch
        {
            ShopItemCategory.Bow => screen.View.BowCategoryButton,
            ShopItemCategory.Arrow => screen.View.ArrowCategoryButton,
            _ => screen.View.ArmorCategoryButton,
        });
        TurnTo(wanted, screen);
        Buy(screen.View.BuyButton, wanted.item.Id.Trim());
        Leave(screen.View.TopCloseButton);
    }

    /// <summary>
    /// The condition does the turning itself: on the wrong page it drags one page and answers
    /// false, to be asked again. With the wanted item at index 5 and the selected one at 3, two
    /// pages are left, so the drag goes 300 to the left; a negative count drags right.
    /// </summary>
    private void TurnTo(ShopItemModel wanted, ShopViewModel screen) => game.Await(() =>
    {
        var page = screen.Model.CurrentState.Value;
        var pagesToGo = page.items.IndexOf(wanted) - page.items.IndexOf(ShopManager.Instance.Find(page.selectedItemId)!);
        if (pagesToGo == 0)
            return true;

        var rack = screen.View.ScrollSnap.RectTransform.ScreenRect.Center;
        Host.Drag(rack, rack - Vector2.UnitX * (PageWidth * Math.Sign(pagesToGo)));
        Host.Run(SettlingSeconds);
        return false;
    }, timeout: 1);

    /// <summary>
    /// The price is measured as the drop in gold and coins together: 1200 before and 950 after is
    /// noted as 250. A tap that lowers neither throws, which also keeps the loops that call this
    /// from running forever.
    /// </summary>
    private void Buy(Button button, string what)
    {
        var before = Gold.Held + Coins;
        Tap(button);
        var paid = before - Gold.Held - Coins;
        gains.Add(paid > 0 ? $"{what} ({paid})" : throw new InvalidOperationException($"Nothing was paid for {what}."));
    }

    /// <summary>Presses every one of the buttons that is or becomes usable, scrolling to it where it must.</summary>
    private void Claim(Func<IEnumerable<Button>> buttons)
    {
        static bool IsDue(Button button) => button is { IsUsable: true, Owner.ActiveInHierarchy: true };

        // The buttons are gathered afresh on each pass, so one that a claim has made usable is
        // found too. Twenty clicks are allowed; a button still due after them throws.
        for (var claims = 0; buttons().FirstOrDefault(IsDue) is { } due; claims++)
        {
            if (claims == MostClaims)
                throw new InvalidOperationException($"'{due.Name}' can be claimed again and again.");

            ScrollTo(due);
            Host.Click(due);
            Host.Run(RewardSeconds);
        }
    }

    /// <summary>
    /// Turns the wheel towards the button, one notch at a time, until it can be reached. After 40
    /// turns it gives up without an error, and the caller clicks all the same.
    /// </summary>
    private void ScrollTo(Button button)
    {
        Host.MovePointer(Screen.Center);
        for (var turns = 0; turns < LongestScroll && !ScriptedPointer.CanReach(button); turns++)
            Host.TurnWheel(Math.Sign(button.RectTransform.ScreenRect.Center.Y - Screen.Center.Y));
    }

    private void LeaveTab() => Leave(BottomMenuController.Instance!.GetButtonRect(BottomMenuButtonType.Map)!);

    private void Leave(Entity button)
    {
        Tap(button);
        game.Await(() => game.IsOnMap);
    }

    private void Tap(Entity button)
    {
        Host.ClickWhenReachable(button);
        Host.Run(SettlingSeconds);
    }
}
