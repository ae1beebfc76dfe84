namespace Managers;

public sealed partial class GameManager
{
    private const int VictoryCoins = 1000;
    private const float LootBoxTolerance = 0.01f;
    private const int FirstRatingLevel = 3;
    private const int RatingInterval = 20;
    private const float RatingDelay = 2.1f;

    /// <summary>Raised once for each entry in the reward of a won level.</summary>
    public static event Action<Resources_Enum, int>? ResourceGet;

    /// <summary>Defeats since the last victory.</summary>
    public int _defeatCount { get; private set; }

    private static bool IsRatingDue =>
        !PlayerData.RatedUs
        && (PlayerData.LastPlayedLevel == FirstRatingLevel || PlayerData.LastPlayedLevel % RatingInterval == 0);

    public void DefeatGame() => Screens.ShowDefeatPopup();

    /// <summary>Opens the victory popup, after asking for a rating when one is due.</summary>
    public void WinGame()
    {
        UIModule.Instance.Get<CrossPromoViewModel>()?.InitializeCrossPromo();

        // A level that is won can no longer be restarted or left. The victory popup frees the button again.
        UIModule.Instance.Get<TopBarViewModel>().View.settingsButton.Interactable = false;
        if (IsRatingDue)
            StartRoutine(DoDelayed(RatingDelay, () => Screens.ShowRateUsPopup(ShowVictoryPopupInternal)));
        else
            ShowVictoryPopupInternal();
    }

    /// <summary>Closes a screen, and goes on to the loot box if the progress has one and else to the map.</summary>
    public void CheckAndShowLootBoxPopup<T>((float Previous, float Now, LootBoxData? Box) progress) where T : ViewModel
    {
        var screen = UIModule.Instance.Get<T>();
        if (progress.Box is null)
        {
            Screens.FadeIn(onComplete: () =>
            {
                screen.Close();
                TransitionToNextLevel();
            });
            return;
        }

        var showMoney = UIModule.Instance.Get<TopBarViewModel>().Model.ShowMoney;
        screen.Close(() =>
        {
            showMoney.Value = true;
            LootBoxModel.LootBox(progress.Previous, progress.Now, progress.Box);
        });
        showMoney.Value = true;
    }

    private void OnLevelCompleted(LevelFinishedArgs args)
    {
        Player.isGunControl = false;
        if (args.success)
            OnVictory(args.firebaseParams);
        else
            OnDefeat(args.firebaseParams);
    }

    private void OnVictory(Dictionary<string, object> report)
    {
        foreach (var (resource, amount) in LevelManager.Instance.CurrentDefinition.Reward)
            ResourceGet?.Invoke(resource, amount);
        ReportLevel(Won, report);
        PlayerData.LastPlayedLevel++;
        PlayerData.ArrowHeadShotCount = Maths.AddSaturating(PlayerData.ArrowHeadShotCount, 1);
        CollectFullLootBox();
        _defeatCount = 0;
        OweVictory();
        WinGame();
        LockItem();
    }

    /// <summary>
    /// Saves what the win is still to pay, in its own frame, in case the game ends before the player continues. What an earlier
    /// win still owed is paid first, and its coins leave the screen's count.
    /// </summary>
    private void OweVictory()
    {
        var model = UIModule.Instance.Get<VictoryViewModel>().Model;
        var isEarlierOwed = UnpaidVictory.Stored is not null;
        if (isEarlierOwed)
            model.EarnedMoney.Value = 0;

        var owed = UnpaidVictory.OfLevelJustWon(Screens.CoinsToAddUp(model, model.EarnedMoney.Value + VictoryCoins));
        if (isEarlierOwed)
            UnpaidVictory.Settle();
        owed.Save();
    }

    private void OnDefeat(Dictionary<string, object> report)
    {
        ReportLevel(Failed, report);
        HaltPlayer();
        _defeatCount++;
        DefeatGame();
    }

    private static void HaltPlayer()
    {
        Player.playerPath.Pause();
        Player.playerPath.currentPoint = 0;
    }

    private static void CollectFullLootBox()
    {
        var (_, progress, box) = LootBoxManager.Instance.GetLootBoxProgress(PlayerData.LastPlayedLevel);
        if (MathF.Abs(progress - 1) < LootBoxTolerance)
            box?.Collect();
    }

    private void ShowVictoryPopupInternal()
    {
        Screens.ShowVictoryPopup(UIModule.Instance.Get<VictoryViewModel>().Model.EarnedMoney.Value + VictoryCoins);
    }

    /// <summary>Unlocks the bow that the shop shows from the level just reached, or else the armour.</summary>
    private static void LockItem()
    {
        var shop = ShopManager.Instance;
        if (NewInShop(ShopItemCategory.Bow) is { } bow)
        {
            PlayerData.WeaponUnlockedCount = Maths.AddSaturating(PlayerData.WeaponUnlockedCount, 1);
            NextlockedItem(bow, shop.weaponLockedItemList);
        }
        else if (NewInShop(ShopItemCategory.Armor) is { } armour)
        {
            PlayerData.ArmorUnlockedCount = Maths.AddSaturating(PlayerData.ArmorUnlockedCount, 1);
            NextlockedItem(armour, shop.armorLockedItemList);
        }
    }

    private static string? NewInShop(ShopItemCategory category) => ShopManager.Instance.shopEntries
        .FirstOrDefault(entry => entry.Value.category == category && entry.Value.showLevelId == PlayerData.LastPlayedLevel).Key;

    /// <summary>Opens an item's lock, which makes the one after it the next that can be opened.</summary>
    private static void NextlockedItem(string itemId, List<LockShopItemwAdsModel> itemList)
    {
        var index = itemList.FindIndex(entry => entry.itemId == itemId);
        if (index < 0)
            return;

        (itemList[index].isUnlockable, itemList[index].isUnlocked) = (false, true);
        itemList.ElementAtOrDefault(index + 1)?.isUnlockable = true;
    }
}
