namespace Views;

/// <summary>The widgets of the top bar.</summary>
public sealed class TopBarView : SimpleView
{
    public SceneObject panel;

    /// <summary>The strip of resource counters, shown over the map and the end-of-level popups.</summary>
    public SceneObject topBar;

    public SceneObject bottomMenuBar;
    public SceneObject hintToolParent;
    public Label levelIndicator;
    public Label levelText;
    public Label tipText;

    // Coins.
    public Label moneyIndicator;
    public Animator moneyIndicatorAnimator;
    public Button moneyIndicatorShopButton;

    // Resources, and the points that reward icons fly to. "Money" is the resource Gold, and "gold" is Diamond.
    public Label mMoneyIndicator;
    public Label goldIndicator;
    public Label energyCountIndicator;
    public Label ticketCountIndicator;
    public RectTransform moneyObject;
    public RectTransform goldObject;
    public RectTransform ticketObject;

    // The energy clock.
    public Label clockText;
    public Label clockMaxText;
    public Label clockSecondOrMinuteText;
    public RectTransform clockSecondHand;
    public SceneObject EnergyCountTextObject;
    public SceneObject EnergyInfinityIconObject;

    // The fight.
    public Label bulletIndicator;
    public SceneObject buletView;
    public Label enemyCountText;
    public Slider playerHealthBarSlider;
    public Image playerHealthBarWhite;
    public Image characterLifeBarFaceBackground;
    public Image lowHealthDarker;
    public AudioSource heartBeat;
    public Image damageEffect;
    public SceneObject rightTouchLine;
    public SceneObject leftTouchLine;

    // Buttons.
    public Button settingsButton;
    public Button topBarSettingButton;
    public Button infoButton;
    public Button outlineHintButton;
    public Button fpsOpenButton;
    public Button changeWeapon;
    public SceneObject pistolChangeImage;
    public SceneObject sniperChangeImage;
    public Button useMedKitButton;
    public Label medKitCount;

    /// <summary>Where a resource flies to when it is gained; null for those that have no counter here.</summary>
    public RectTransform? CounterOf(Resources_Enum resource) => resource switch
    {
        Resources_Enum.Gold => moneyObject,
        Resources_Enum.Diamond => goldObject,
        Resources_Enum.Energy => ticketObject,
        _ => null,
    };
}
