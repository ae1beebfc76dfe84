/*
 * Holds one loot box while its screen is open and carries the claim through. LootBox stores the
 * box and its old progress, opens the screen and then sets the new progress, which the view model
 * animates. The player leaves through Continue, either directly or after ClaimWithAd, whose
 * finished video collects the box first. The flag lootboxValid ties these together: Hold sets it
 * and Continue clears it.
 */
using QuillfortGames.RivoltaModule;

namespace Models;

/// <summary>The progress towards a loot box, and its second reward for watching an advert.</summary>
public sealed class LootBoxModel
{
    private LootBoxData? rewardedLootBox;

    /// <summary>The screen holds a box that can still be claimed.</summary>
    private bool lootboxValid;

    public Subject<string> RewardId { get; } = new("");
    public Subject<int> RewardQuantity { get; } = new(1);

    /// <summary>From 0 to 1.</summary>
    public Subject<float> FillPercentage { get; } = new(0);

    public Subject<bool> ShowAdContainer { get; } = new(false);
    public Subject<bool> CanWatchAd { get; } = new(false);
    public Subject<bool> Locked { get; } = new(false);
    public bool rewardIsAlreadyUnlocked { get; private set; }

    private static LootBoxViewModel ViewModel => UIModule.Instance.Get<LootBoxViewModel>();

    private static Subject<bool> ShowMoney => UIModule.Instance.Get<TopBarViewModel>().Model.ShowMoney;

    /// <summary>Opens the screen and fills its gauge from one progress to the other. Without a box nothing happens.</summary>
    public static void LootBox(float progressPrevious, float progressNow, LootBoxData? lootBox)
    {
        if (lootBox is null)
            return;

        var model = ViewModel.Model;
        // Hold comes before Open so that binding finds the old progress. The value set in the
        // callback then arrives as a change, such as 0.4 to 0.6, and moves the gauge.
        model.Hold(lootBox, progressPrevious, isComplete: MathF.Abs(progressNow - 1) <= 1e-6f);
        ViewModel.Open(() => model.FillPercentage.Value = progressNow);
    }

    public void OnRewardedReadyStatusChanged(bool isReady) => CanWatchAd.Value = isReady;

    public void ClaimWithAd()
    {
        if (!lootboxValid)
            return;

        // The second callback releases the lock. After a watched video it stays on until the next
        // Hold.
        Locked.Value = true;
        GameManager.Instance.ShowRewardedVideo(OnWatched, () => Locked.Value = false, "LootBoxRewardShow");
    }

    public void Continue()
    {
        (lootboxValid, ShowMoney.Value) = (false, false);
        Log.Info("CONTINUE");
        GameManager.Instance.FadeToMap(ViewModel.CloseImmediate);
    }

    private void Hold(LootBoxData box, float progress, bool isComplete)
    {
        (rewardedLootBox, lootboxValid, ShowMoney.Value, Locked.Value) = (box, true, true, false);
        (RewardId.Value, RewardQuantity.Value) = (box.adRewardId, box.quantity);
        (FillPercentage.Value, ShowAdContainer.Value) = (progress, isComplete);
        rewardIsAlreadyUnlocked = ShopManager.Instance.IsUnlocked(box.adRewardId);

        // Takes over the present state of the advert and asks for a load only when none is ready.
        // The view model's OnUpdate notices when that load is done.
        OnRewardedReadyStatusChanged(Rivolta.RewardedVideo.IsLoaded);
        if (!CanWatchAd.Value)
            Rivolta.RewardedVideo.Load();
    }

    private void OnWatched()
    {
        // A callback that arrives after Continue finds the flag cleared and collects nothing.
        if (!lootboxValid)
            return;

        rewardedLootBox?.CollectWithAd();
        Continue();
    }
}
