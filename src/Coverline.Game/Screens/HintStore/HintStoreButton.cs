/*
 * Shows one tool's texts, count, lock and prices, and sells it. Init stores the type and wires
 * both buttons, and SetVisuals enables each only if its currency covers the price and the tool is
 * unlocked. A click goes to BuyHint, which takes the price, counts the purchase, reports it and
 * grants one tool. The caller's onClick is added after that, so that it can refresh the offers
 * with the new amounts.
 */
using QuillfortGames.BrenholtModule;
using QuillfortGames.BrenholtModule.Services.Firebase;
using static Coverline.Hints.HintFirebaseAcquiredMethod;

namespace Coverline.Screens;

/// <summary>One tool in the hint store, sold singly for gold or diamonds. Its last child is the lock that covers it.</summary>
public sealed class HintStoreButton : Component
{
    public Image Icon;
    public new Label Name;
    public Label Description;
    public Label CountText;
    public Label CoinText;
    public Label DiamondtText;
    public Label LockText;
    public Button BuyButtonGold;
    public Button BuyButtonDiamond;

    public HintType HintType { get; private set; } = HintType.None;

    public void Init(HintType type, HintInfo info, Action onClick)
    {
        HintType = type;
        SetVisuals(type, info);
        // Init runs again on the same button at each refresh, so the purchase handler is set and
        // not added. Adding it would make one click buy several times.
        BuyButtonGold.Clicked.Set(() => BuyHint(type, info, Resources_Enum.Gold));
        BuyButtonDiamond.Clicked.Set(() => BuyHint(type, info, Resources_Enum.Diamond));
        BuyButtonGold.Clicked.Add(onClick);
        BuyButtonDiamond.Clicked.Add(onClick);
    }

    public void SetVisuals(HintType type, HintInfo info)
    {
        (Icon.Sprite, Name.Text, Description.Text) = (info.Icon, Texts.Of(info.Name), Texts.Of(info.Description));
        CountText.Text = $"{HintCountManager.Instance.GetHintCount(type)}";
        // The index counts from zero: 4 is shown as level 5.
        LockText.Text = $"{Texts.Of("Level")} {info.UnlockLevelIndex + 1}";
        // The lock is found by its position, so it must stay the last child.
        Transform.Children[^1].SetActive(!info.IsUnlocked);
        ShowPrice(BuyButtonGold, CoinText, Resources_Enum.Gold, info.BuyCoinCount);
        ShowPrice(BuyButtonDiamond, DiamondtText, Resources_Enum.Diamond, info.BuyDiamondCount);

        void ShowPrice(Button button, Label label, Resources_Enum currency, int price)
        {
            // Holding exactly the price is enough: 50 held covers a price of 50.
            var isCovered = currency.Held >= price;
            label.ShowCost($"{price}", isCovered);
            button.Interactable = isCovered && info.IsUnlocked;
        }
    }

    private static void BuyHint(HintType type, HintInfo info, Resources_Enum currency)
    {
        var (price, method, currencyName) = currency == Resources_Enum.Gold
            ? (info.BuyCoinCount, WasBoughtFromStoreWithCoin, "coin")
            : (info.BuyDiamondCount, WasBoughtFromStoreWithDiamond, "diamond");
        // The button shows the state of the last refresh, so the amount held is checked again
        // before anything is taken.
        if (currency.Held < price)
            return;

        HintManager.Instance.ResourceGetEvent(currency, -price);
        HintMissions.CountPurchase(type);
        SendFirebaseEvent(type, currencyName, price);
        HintManager.Instance.HintBoughtEvent(type, 1, method);
    }

    /// <summary>
    /// Nothing is sent when the analytics service is absent.
    /// </summary>
    private static void SendFirebaseEvent(HintType hintType, string currency, int amount) =>
        Brenholt.Service<IFirebaseAnalyticsService>()?.SendCustom("booster_bought", new Dictionary<string, object>
        {
            ["Level_Index"] = PlayerData.LastPlayedLevel + 1,
            ["booster_name"] = $"{hintType}",
            ["currency"] = currency,
            ["amount"] = $"{amount}",
        });
}
