namespace Coverline.Rewards;

/// <summary>The map's loot bar, which fills as levels are won and gives the next sniper, or hints after the last one.</summary>
public sealed partial class WeaponLootPanel : Kestrum.SingletonBehaviour<WeaponLootPanel>
{
    // In per cent.
    private const int Claimable = 60;
    private const int Full = 100;

    private const float PopSeconds = 0.2f;

    // On the map.
    public Button WeaponLootButton;
    public Label ButtonText;
    public Image ProgressFillImage;
    public SceneObject NotificationIcon;

    /// <summary>Points the button out while the player must choose.</summary>
    public SceneObject WeaponLootButtonIndicator;

    // The loot on offer.
    public SceneObject Popup;
    public Transform Panel;
    public Label HeaderText;
    public Label WeaponName;
    public Image WeaponDarkImage;

    /// <summary>Filled by the progress. Child 0 is the count of hints.</summary>
    public Image WeaponLightImage;

    public Label CompleteRatio;
    public Button GetButton;
    public Image GetButtonImage;
    public Sprite WeaponButtonSprite;
    public Sprite HintButtonSprite;
    public Button ExitButton;
    public Button ExitBackground;
    public AudioSource RewardSound;

    // The choice that full loot forces.
    public Transform MissingPanel;
    public Button GetReward;
    public Button LoseIt;

    private bool skipCheckLoot;
    private bool skipCheckNotification;

    /// <summary>Ends the celebration of a claim by closing the popup.</summary>
    private Tween? celebration;

    private static HintType LootedHint
    {
        get
        {
            var hints = HintManager.Instance.Hints;
            return hints.GetAt(Math.Clamp(Preferences.GetInt(HintIndexKey), 0, hints.Count - 1)).Key;
        }
    }

    /// <summary>Refreshes the map's loot button, and tells whether its dot is on.</summary>
    public bool CheckNotification()
    {
        var stage = CurrentStage();
        ButtonText.Text = GivesWeapon(stage.Index) ? "Weapon\nLoot" : "Hint\nLoot";
        SetProcessView(stage);

        var hasDot = stage.Ratio >= Claimable && !skipCheckNotification;
        skipCheckNotification = false;
        NotificationIcon.SetActive(hasDot);
        return hasDot;
    }

    /// <summary>True when the bar is full: the panel has then opened itself, and no level may start.</summary>
    public bool CheckLootAvailable()
    {
        var mustChoose = !skipCheckLoot && CurrentStage().Ratio >= Full;
        skipCheckLoot = false;
        if (mustChoose)
            OpenMissingPanel();
        return mustChoose;
    }

    public void Open()
    {
        Initialize();
        OpenPanel();
    }

    public void Close()
    {
        celebration?.Kill();
        Present(null).OnComplete(() =>
        {
            Popup.SetActive(false);
            ShowBottomMenu(UIManager.Instance._mapView.Owner.ActiveSelf);
        });
    }

    protected override void OnCreate()
    {
        WeaponLootButton.Clicked.Add(Open);
        GetButton.Clicked.Add(Listener_GetNewWeapon);
        GetReward.Clicked.Add(Listener_SwitchPanel);
        LoseIt.Clicked.Add(Listener_LoseIt);
        ExitBackground.Clicked.Add(Close);
        ExitButton.Clicked.Add(Close);
    }

    private static void ShowBottomMenu(bool shown) =>
        UIModule.Instance.Get<TopBarViewModel>().View.bottomMenuBar.SetActive(shown);

    private void Initialize()
    {
        var stage = CurrentStage();
        if (GivesWeapon(stage.Index))
            WeaponLoot(Armoury.Snipers[stage.Index + 1]);
        else
            HintLoot(LootedHint);
        SetProcessView(stage);
        SetButtons(stage.Ratio >= Claimable);
    }

    private void WeaponLoot(WeaponSettings sniper)
    {
        (HeaderText.Text, WeaponName.Text, GetButtonImage.Sprite) = ("WEAPON LOOT", sniper.WeaponName, WeaponButtonSprite);
        SetImages(sniper.Icon, scale: 1, count: null);
    }

    private void HintLoot(HintType type)
    {
        var hints = HintManager.Instance;
        (HeaderText.Text, WeaponName.Text, GetButtonImage.Sprite) = ("HINT LOOT", hints.GetHintName(type), HintButtonSprite);
        SetImages(hints.GetHintSprite(type), scale: 0.5f, HintRewardCount);
    }

    private void SetImages(Sprite icon, float scale, int? count)
    {
        WeaponDarkImage.SetActive(true);
        WeaponDarkImage.Sprite = WeaponLightImage.Sprite = icon;
        WeaponDarkImage.Transform.LocalScale = WeaponLightImage.Transform.LocalScale = new Vector3(scale);

        var label = WeaponLightImage.Transform.Child(0).Require<Label>();
        label.SetActive(count is not null);
        label.Text = $"x{count}";
    }

    private void SetProcessView(LootStage stage)
    {
        ProgressFillImage.FillAmount = stage.Fill;

        // The claimed loot stays lit while the map's button already shows the next stage.
        if (celebration is not { IsAlive: true })
            (CompleteRatio.Text, WeaponLightImage.FillAmount) = ($"{stage.Ratio}%", (float)stage.Ratio / Full);
    }

    private void SetButtons(bool canClaim)
    {
        GetButton.Interactable = canClaim;
        GetButton.GetInChildren<Label>()!.Alpha = canClaim ? 1 : 0.3f;
    }

    /// <summary>Ends the stage. Whoever calls it grants the loot, if the player has earned it.</summary>
    private void Unlock_NewWeapon()
    {
        IncreaseMissionLevel();
        (GetButton.Interactable, WeaponLightImage.FillAmount) = (false, 1);
    }

    private void Listener_GetNewWeapon() => GameManager.Instance.ShowRewardedVideo(Claim, tag: "WeaponLoot_NewWeapon");

    private void Claim()
    {
        var stage = GetMissionLevel();

        // Read first, because the end of a stage draws the next one's tool.
        HintType? hint = GivesWeapon(stage) ? null : LootedHint;
        Unlock_NewWeapon();
        if (hint is { } type)
            HintManager.Instance.HintBoughtEvent(type, HintRewardCount, HintFirebaseAcquiredMethod.WeaponLoot);
        else
            Armoury.PurchaseFreeRewardedWeapon(stage + 1);

        Celebrate();
        CheckNotification();
    }

    private void Celebrate()
    {
        var loot = WeaponLightImage.Transform;
        WeaponDarkImage.SetActive(false);
        RewardSound.PlayUnlessMuted();
        celebration = Tween.Sequence()
            .Append(loot.TweenScale(loot.LocalScale * 1.3f, 1.2f))
            .Append(loot.ShakeScale(new Vector3(0.2f), 1))
            .Append(loot.TweenScale(loot.LocalScale, 0.4f))
            .RealTime()
            .OnComplete(Close);
    }

    private void Listener_LoseIt()
    {
        // The button is still there while its panel shrinks, and must not give up a second stage.
        LoseIt.Interactable = GetReward.Interactable = false;
        Unlock_NewWeapon();
        NotificationIcon.SetActive(false);
        skipCheckLoot = skipCheckNotification = true;
        BottomMenuController.Instance?.OnPlayButtonClick();
        Close();
    }

    private void Listener_SwitchPanel()
    {
        Initialize();
        LoseIt.Interactable = false;
        Present(Panel);
    }

    private void OpenPanel() => OpenOn(Panel);

    private void OpenMissingPanel()
    {
        LoseIt.Interactable = GetReward.Interactable = true;
        OpenOn(MissingPanel);
    }

    private void OpenOn(Transform panel)
    {
        Panel.LocalScale = MissingPanel.LocalScale = Vector3.Zero;
        Popup.SetActive(true);
        ShowBottomMenu(false);

        // Else the second half of a double click would land on the backdrop, and close what the first has opened.
        ExitBackground.Interactable = false;
        Present(panel).OnKill(() => ExitBackground.Interactable = true);
    }

    /// <summary>Grows one of the two panels, or neither, and shrinks the rest.</summary>
    private Tween Present(Transform? panel)
    {
        WeaponLootButtonIndicator.SetActive(panel == MissingPanel);
        Tween.KillAll(Popup);
        return Tween.Sequence()
            .Append(Panel.TweenScale(panel == Panel ? 1 : 0, PopSeconds))
            .Join(MissingPanel.TweenScale(panel == MissingPanel ? 1 : 0, PopSeconds))
            .RealTime()
            .For(Popup);
    }
}
