/*
 * Sells a missing amount of energy and closes itself once it is granted. Open stores the amount,
 * and Init wires the buttons afresh and shows the price. Either way of paying ends in Grant, which
 * adds the energy, sends icons flying to the top bar and closes the panel. Close removes the click
 * handlers at once, while the hiding waits for the end of the frame.
 */
namespace Coverline.Screens;

/// <summary>Offers the energy that a start or a retry lacks, for diamonds or an advert.</summary>
public sealed class MissingEnergyPanel : Kestrum.SingletonBehaviour<MissingEnergyPanel>
{
    private const float OpeningSeconds = 0.3f;
    private const float ClosingSeconds = 0.2f;
    private const float SecondsBetweenIcons = 0.1f;

    private static readonly Color TooDear = new(1, 0.92156863f, 0.015686275f);

    /// <summary>Copied for the icons that fly to the top bar.</summary>
    public RectTransform EnergyIcon;

    public Label EnergyCountText;
    public Label DiamondtText;

    /// <summary>Pays in diamonds.</summary>
    public Button ButtonComponent;

    public Button RewardedButton;
    public Button CloseButton;
    public Button Background;
    public Transform Content;

    /// <summary>
    /// Set by Open and kept after closing. Price, the labels, the grant and the number of icons all
    /// derive from it.
    /// </summary>
    private int neededEnergy;

    public bool isActive { get; private set; }

    private static int Diamonds => ResourcesManager.Instance.GetResource(Resources_Enum.Diamond);

    /// <summary>
    /// Computed on each read. With 3 energy missing at 10 diamonds each, it is 30.
    /// </summary>
    private int Price => neededEnergy * EnergyManager.Instance.EnergyPriceAsDiamond;

    public void Open(int neededEnergy)
    {
        // A closing shrink may still be running, and its completion would switch Content off under
        // the reopened panel.
        Tween.KillAll(Content);
        Content.SetActive(true);
        Content.TweenScale(1, OpeningSeconds).Eased(Ease.OutBack).RealTime();
        // Must come before Init, which works out the price from it.
        this.neededEnergy = neededEnergy;
        Init();
        Background.SetActive(true);
        isActive = true;
    }

    public void Init()
    {
        // Init may run many times. Without clearing first, handlers would pile up and one click
        // would buy twice.
        RemoveListeners();
        RewardedButton.Clicked.Add(BuyHintRewarded);
        CloseButton.Clicked.Add(Close);
        Background.Clicked.Add(Close);
        SetVisuals();

        // Affordability is decided here for the whole opening. When diamonds are short the button
        // gets no handler, so a click only makes the default sound.
        var canPay = Diamonds >= Price;
        ButtonComponent.Require<ButtonAudio>().buttonType =
            canPay ? AudioManager.ButtonType.PurchaseButton : AudioManager.ButtonType.DefaultButton;
        if (canPay)
            ButtonComponent.Clicked.Add(BuyEnergy);
    }

    public void SetVisuals()
    {
        // With a price of 30 and 12 diamonds, the label reads "12/30" plus the localized buy word,
        // in the warning colour. With 30 or more it reads "30" in white.
        EnergyCountText.Text = $"{neededEnergy}";
        (DiamondtText.Text, DiamondtText.Color) = Diamonds >= Price
            ? ($"{Price}", Color.White)
            : ($"{Diamonds}/{Price} ({LocalizationManager.Instance.GetLocalizationString("BUY")})", TooDear);
    }

    /// <summary>
    /// Does not check the balance itself: Init attaches it only when the diamonds suffice, and
    /// other callers must make sure of that too.
    /// </summary>
    public void BuyEnergy()
    {
        Grant(EnergyFirebaseMethod.FromMissingEnergyPanel);
        // Closing leaves neededEnergy alone, so Price is still the sum that was offered.
        HintManager.Instance.ResourceGetEvent(Resources_Enum.Diamond, -Price);
        SetVisuals();
    }

    public void BuyHintRewarded()
    {
        // The energy is granted only in the callback. The two lines below do not wait for it.
        GameManager.Instance.ShowRewardedVideo(() => Grant(EnergyFirebaseMethod.WithRewardedAd), tag: "hintRewarded");
        SetVisuals();
        HintSelectorController.Instance.InitializeData();
    }

    public void ThrowEnergyIcons()
    {
        // The start is read once, because later icons take off while the panel is already closing.
        // For 3 energy they leave after 0, 0.1 and 0.2 seconds.
        var from = EnergyIcon.Position;
        for (var i = 0; i < neededEnergy; i++)
            StartRoutine(GameManager.DoDelayed(i * SecondsBetweenIcons, () => ThrowEnergyIcon(from)));
    }

    /// <summary>The buttons go dead at once, so that a second click while the panel shrinks buys nothing.</summary>
    public void Close()
    {
        RemoveListeners();
        StartRoutine(CloseAtEndOfFrame());
    }

    private void Grant(EnergyFirebaseMethod method)
    {
        EnergyManager.Instance.AddEnergy(neededEnergy, method);
        ThrowEnergyIcons();
        Close();
    }

    private void ThrowEnergyIcon(Vector3 from)
    {
        // The copy hangs under the panel itself and not under Content, so it goes on flying when
        // Content is switched off.
        var icon = EnergyIcon.Clone(Transform);
        var counter = UIModule.Instance.Get<TopBarViewModel>().View.energyCountIndicator.Transform;
        (icon.Position, icon.LocalScale) = (from, new Vector3(0.7f));
        icon.TweenScale(0.2f, duration: 0.28f).RealTime();
        icon.TweenPosition(counter.Position, duration: 0.3f).RealTime().OnComplete(() => icon.Owner.Destroy());
    }

    private void RemoveListeners()
    {
        foreach (var button in new[] { RewardedButton, CloseButton, Background, ButtonComponent })
            button.Clicked.RemoveAll();
    }

    private IEnumerator<Wait> CloseAtEndOfFrame()
    {
        // Until the frame ends isActive stays true, so code that runs later in the same frame
        // still sees the panel as open.
        yield return Wait.EndOfFrame;
        Tween.KillAll(Content);
        Background.SetActive(false);
        Content.TweenScale(0, ClosingSeconds).RealTime().OnComplete(() => Content.SetActive(false));
        isActive = false;
    }
}
