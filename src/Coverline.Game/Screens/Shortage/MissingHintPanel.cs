/*
 * Sells one piece of a hint tool and stops the game clock while it is open. Open remembers the
 * tool, fills in the labels and lets PausingPanel show the content. The buttons are wired once in
 * OnCreate, so the balance is checked at the click. Both ways of paying end in Grant, which hands
 * over the tool, refreshes the selector and closes. PausingPanel reads isActive to decide whether
 * the clock may run again.
 */
using static Coverline.Hints.HintFirebaseAcquiredMethod;

namespace Coverline.Screens;

/// <summary>Offers a hint tool that the player picked but has none of, for diamonds or an advert.</summary>
public sealed class MissingHintPanel : Kestrum.SingletonBehaviour<MissingHintPanel>
{
    /// <summary>The name of the buttons whose press leaves the hint wheel open.</summary>
    public const string BuyButtonName = "MissingHintPanelFilledButton";

    private static readonly Color Short = Color.FromBytes(255, 235, 4);

    public Image Icon;
    public Label NameText;
    public Label DescriptionText;
    public Label DiamondtText;
    public Button ButtonComponent;
    public Button RewardedButton;
    public Button CloseButton;
    public Button Backgrund;
    public RectTransform Content;

    /// <summary>
    /// Empty until the first Open with a type and its info, so that call has to come before the one
    /// without arguments.
    /// </summary>
    private (HintType Type, HintInfo Info) lastHint;

    public bool isActive { get; private set; }
    public HintType HintType => lastHint.Type;

    private static int Diamonds => Resources_Enum.Diamond.Held;
    private int Price => lastHint.Info.BuyDiamondCount;

    public void Open(HintType type, HintInfo info)
    {
        lastHint = (type, info);
        Open();
    }

    /// <summary>Offers the same tool as the last time.</summary>
    public void Open()
    {
        // Prices and balance are refreshed on every opening, since the diamonds may have changed
        // since the last.
        SetVisuals();
        isActive = true;
        PausingPanel.Show(Backgrund.Owner, Content);
    }

    public void Close() => StartRoutine(SetAsDeactivatedAsync());

    /// <summary>Waits out the frame, so that the wheel does not take the closing click for one on itself.</summary>
    public IEnumerator<Wait> SetAsDeactivatedAsync()
    {
        yield return Wait.EndOfFrame;
        // Close can be started twice before the frame ends, for instance by a button and by Grant.
        // The second routine stops here, so the clock is not touched again.
        if (!isActive)
            yield break;

        // Must be cleared before Hide, which keeps the clock at 0 as long as this flag is set.
        isActive = false;
        PausingPanel.Hide(Backgrund.Owner, Content);
    }

    protected override void OnCreate()
    {
        // Added once for the panel's lifetime. Adding them in Open would make every reopening
        // multiply the purchases.
        ButtonComponent.Clicked.Add(BuyHint);
        RewardedButton.Clicked.Add(BuyHintRewarded);
        CloseButton.Clicked.Add(Close);
        Backgrund.Clicked.Add(Close);
    }

    private void SetVisuals()
    {
        // At a price of 20, 8 diamonds show "8/20 (BUY)" in yellow, while 20 or more show just
        // "20" in white. The button's sound follows the same test.
        var isShort = Diamonds < Price;
        Icon.Sprite = lastHint.Info.Icon;
        NameText.Text = Texts.Of(lastHint.Info.Name);
        DescriptionText.Text = Texts.Of(lastHint.Info.Description);
        (DiamondtText.Text, DiamondtText.Color) = isShort ? ($"{Diamonds}/{Price} (BUY)", Short) : ($"{Price}", Color.White);
        ButtonComponent.Require<ButtonAudio>().buttonType =
            isShort ? AudioManager.ButtonType.DefaultButton : AudioManager.ButtonType.PurchaseButton;
    }

    private void BuyHint()
    {
        // The button stays wired when diamonds are short, so this check is what stops the
        // purchase.
        if (Diamonds < Price)
            return;

        HintManager.Instance.ResourceGetEvent(Resources_Enum.Diamond, -Price);
        Grant(MissingHintBoughtWithDiamondDuringLevel);
    }

    private void BuyHintRewarded() => GameManager.Instance.ShowRewardedVideo(tag: "hintRewarded", isMissingHintReward: cardUsed =>
    {
        Grant(cardUsed ? MissingHintBoughtWithSkipAdCardDuringLevel : MissingHintBoughtWithAdDuringLevel);
        // Runs after the grant, so the tutorial finds the tool already in stock. Without a pending
        // tutorial nothing happens.
        HintToolTutorial.Pending?.StartHintToolTutorial(HintToolTutorial.WheelOpened, $"{HintType}");
    });

    private void Grant(HintFirebaseAcquiredMethod method)
    {
        HintManager.Instance.HintBoughtEvent(HintType, 1, method);
        // The selector must reload its data to show the new count.
        HintSelectorController.Instance.InitializeData();
        Close();
    }
}
