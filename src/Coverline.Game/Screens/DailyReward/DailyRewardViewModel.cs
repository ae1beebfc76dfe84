/*
 * Draws the cards of the reward cycle and pays out the current day. AdjustDailyRewards sets the
 * cards, the frame and the button from the model's playedDay and the saved IsTodayRewardTaken
 * flag. Bind starts the pulsing according to the button's state as it finds it, so
 * AdjustDailyRewards has to come first for the two to agree. A click on the button goes through
 * TakeTodaysReward to TakeRewardButtonClick, which sets the flag, stops the pulsing and grants the
 * item, the coins or both.
 */
namespace Coverline.Screens;

/// <summary>Shows the week's cards, and pays today's.</summary>
public sealed class DailyRewardViewModel : ViewModel<DailyRewardView, DailyRewardModel>
{
    private const float PulseScale = 0.85f;
    private const float PulseSeconds = 0.5f;
    private const int FlyingCoins = 10;

    private static readonly Color Spent = new(0.5f, 0.5f, 0.5f);
    private static readonly Color Dimmed = new(0.75f, 0.75f, 0.75f);

    private AudioSource Jingle => View.contentRoot.Require<AudioSource>();

    public void AdjustDailyRewards()
    {
        foreach (var (index, card) in View.dailyRewardItemsDataList.Index())
        {
            var day = index + 1;
            ShowReward(card);
            // On day 3, cards 1 and 2 show as taken, and card 3 joins them once its reward is
            // claimed.
            ShowTaken(card, day < Model.playedDay || (day == Model.playedDay && PlayerData.IsTodayRewardTaken));
        }

        View.takeRewardButton.Interactable = Model.TodayItem is not null && !PlayerData.IsTodayRewardTaken;
        View.todayFrame.SetActive(Model.TodayItem is not null);
        // Without a card for today the hidden frame is parked under the screen itself. Dropping
        // the world pose keeps its local offset, so it lands on the new card rather than staying
        // where it was.
        View.todayFrame.SetParent(Model.TodayItem?.Transform ?? Transform, keepWorldPose: false);
    }

    public void TakeRewardButtonClick(DailyRewardItemModel? item)
    {
        // With nothing left to take, the click closes the screen instead.
        if (item is null || PlayerData.IsTodayRewardTaken)
        {
            Model.Close();
            return;
        }

        // The flag is set before anything is granted, so a second click finds it set and cannot
        // pay twice.
        PlayerData.IsTodayRewardTaken = true;
        View.takeRewardButton.Interactable = false;
        StopPulsing();
        ShowTaken(item, true);

        // The two checks are independent: a day with an item and coins pays both, though its card
        // shows only the item's title.
        if (item.dailyRewardItemData.rewardedItem is { } prize)
            GrantItem(prize.Id);
        if (item.dailyRewardItemData.coinReward > 0)
            GrantCoins(item.dailyRewardItemData.coinReward);
    }

    /// <summary>Makes the button and today's reward beckon, if it can be taken.</summary>
    public void OnCanWatchAdInitializedOrChanged(bool init, bool value)
    {
        if (!value)
            return;

        // Clearing the old tweens first keeps a repeated call from stacking a second pulse on the
        // same widgets.
        StopPulsing();
        View.takeRewardButton.Image.Color = Dimmed;
        Pulse(View.takeRewardButton.Image.TweenColor(Color.White, PulseSeconds));
        Pulse(View.takeRewardButton.Transform.TweenScale(PulseScale, PulseSeconds));
        // The index needs playedDay to be from 1 up to the number of pictures. AdjustDailyRewards
        // enables the button only when today has a card, so the picture list must be as long as
        // the card list.
        Pulse(View.dailyRewardImages[Model.playedDay - 1].Transform.TweenScale(PulseScale, PulseSeconds));
    }

    protected override void Bind()
    {
        AudioManager.Instance.Register(Jingle);
        View.closeButton.Clicked.Add(Model.Close);
        View.takeRewardButton.Clicked.Add(TakeTodaysReward);
        OnCanWatchAdInitializedOrChanged(init: false, View.takeRewardButton.Interactable);
    }

    protected override void Unbind()
    {
        AudioManager.Instance.Unregister(Jingle);
        View.closeButton.Clicked.Remove(Model.Close);
        // Removal works because a method group equals the one that was added; a lambda written out
        // in both places would not match.
        View.takeRewardButton.Clicked.Remove(TakeTodaysReward);
        StopPulsing();
    }

    private static void ShowReward(DailyRewardItemModel card)
    {
        var item = card.dailyRewardItemData.rewardedItem;
        card.infoText.Text = item?.Title ?? $"+{card.dailyRewardItemData.coinReward}";
        // A coin day, or an item without a thumbnail, keeps the picture that the card already has.
        card.thumbail.Sprite = item?.thumbnail ?? card.thumbail.Sprite;
    }

    private static void ShowTaken(DailyRewardItemModel card, bool isTaken)
    {
        card.Require<Image>().Color = card.thumbail.Color = isTaken ? Spent : Color.White;
        card.okImage.SetActive(isTaken);
        card.glowFXObject.SetActive(!isTaken);
    }

    private static void GrantItem(string id)
    {
        // An item that the player already holds is not granted again, and nothing is paid in its
        // place.
        if (InventoryManager.Instance.GetQuantity(id) > 0)
            return;

        var shop = ShopManager.Instance;
        if (shop.Find(id) is not { } entry)
        {
            Log.Warning($"The shop has no '{id}' : NullDailyItem");
            return;
        }

        shop.UnlockItem(id);
        shop.SetSelected(entry.category, id);
        PlayerController.Instance.InitializePlayer();
    }

    private static void GrantCoins(int coins)
    {
        var topBar = UIModule.Instance.Get<TopBarViewModel>().Model;
        // The coins are added before the top bar reads the balance, so it shows the new total. The
        // coin effect gets a fixed ten, whatever the reward.
        InventoryManager.Instance.AddCoin(coins);
        (topBar.Money.Value, topBar.ShowMoney.Value) = (InventoryManager.Instance.GetCoin(), true);
        CoinManager.Instance.AddCoinsHouse(FlyingCoins, CoinManager.MoneyImage.coin);
    }

    private void TakeTodaysReward() => TakeRewardButtonClick(Model.GetTodaysReward());

    /// <summary>
    /// The loop has no end of its own. Tagging the tween with this screen is what lets StopPulsing
    /// find and end it.
    /// </summary>
    private void Pulse(Tween beat) => beat.Eased(Ease.InOutSine).Looped(yoyo: true).RealTime().For(this);

    private void StopPulsing()
    {
        Tween.KillAll(this);
        // A killed tween leaves its target wherever it was in mid-beat, so color and scale are put
        // back by hand. Resetting all the pictures avoids depending on which day it is.
        View.takeRewardButton.Image.Color = Color.White;
        View.takeRewardButton.Transform.LocalScale = Vector3.One;
        View.dailyRewardImages.ForEach(image => image.Transform.LocalScale = Vector3.One);
    }
}
