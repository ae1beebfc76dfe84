/*
 * Connects the widgets of the top bar to its model and to the player. Bind fills the med-kit and
 * resource counters, hooks handlers to the model's subjects, which pass each change on to the
 * widgets, and wires the buttons; Unbind clears those bindings. The listener for resource changes
 * is separate and lasts from OnCreate to OnDestroy. OnUpdate drives only the low-health pulse,
 * which the model switches on and off through a flag kept here beside the effect's settings.
 */
namespace Coverline.Screens;

/// <summary>Binds the top bar to its model. It opens with the game and stays open over levels and menus alike.</summary>
public sealed class TopBarViewModel : ViewModel<TopBarView, TopBarModel>
{
    private const float CoinCountingSeconds = 1.75f;

    /// <summary>The share of full health at or below which the low-health effect runs and the player regenerates.</summary>
    public float HealthLimitRatio = 0.5f;

    /// <summary>Low-health pulses a second.</summary>
    public float Frequency = 180;

    /// <summary>
    /// The alpha at the peak of the pulse when no health is left; milder cases reach a share of it.
    /// </summary>
    public float MaxAlpha = 0.3f;

    private readonly Bindings bindings = new();

    /// <summary>
    /// Set and cleared by the model, and read in OnUpdate to decide whether the pulse moves on.
    /// </summary>
    public bool EnableLowHealthDarkerAnimation { get; set; }

    private static PlayerController Player => PlayerController.Instance;

    /// <summary>
    /// Reads the count afresh and disables the button at zero. Nothing here listens for changes in
    /// equipment, so call it again whenever the number of kits may have changed.
    /// </summary>
    public void InitializeMedKitButton()
    {
        var count = EquipmentManager.Instance.GetCount(Equipments_Enum.MedKit);
        View.medKitCount.Text = $"{count}";
        View.useMedKitButton.Interactable = count > 0;
    }

    public void UseMedKit()
    {
        Player.UseMedKit();
        InitializeMedKitButton();
    }

    public void FpsOpen() => StartRoutine(Player.FPSOpen());

    /// <summary>Swaps between pistol and rifle. The button shows the weapon that the next press brings.</summary>
    public void ChangeWeapon()
    {
        // Worked out before CurrentWeapon changes, because the weapon, the animation and both
        // images below depend on the old one. Any weapon other than the pistol swaps to the
        // pistol.
        var toPistol = Player.CurrentWeapon != CoverWeapon.Pistol;
        View.fpsOpenButton.SetActive(false);
        Player.CurrentWeapon = toPistol ? CoverWeapon.Pistol : CoverWeapon.Sniper;
        Player._animationController.AnyStateAnimControl(toPistol ? "SwapToPistol" : "SwapToSniper");
        View.pistolChangeImage.SetActive(!toPistol);
        View.sniperChangeImage.SetActive(toPistol);
    }

    public void OpenSettingsFromTopbar() => UIModule.Instance.Get<SettingsViewModel>().Model.OpenPopup(frommap: true);

    protected override void OnCreate()
    {
        // The event is static and would keep this object alive and call it after its end, so
        // OnDestroy must remove the same handler.
        ResourcesManager.ResourceUpgraded += OnResourceChanged;
        AudioManager.Instance.Register(View.heartBeat);
    }

    protected override void OnUpdate()
    {
        if (EnableLowHealthDarkerAnimation)
            Model.LowHealthDarkerAnimation();
    }

    protected override void OnDestroy() => ResourcesManager.ResourceUpgraded -= OnResourceChanged;

    protected override void Bind()
    {
        safeAreaPanel();
        InitializeMedKitButton();
        Model.ResourceUpgradeValues();

        bindings.Count(Model.Money, new NumberAnimator(View.moneyIndicator, CoinCountingSeconds));
        bindings.Watch(Model.Level, OnLevelChanged);
        bindings.Watch(Model.ShowMoney, OnShowMoneyChanged);
        // Belongs after ShowMoney, as its handler writes to that subject and so has the last word
        // on the coin counter.
        bindings.Watch(Model.SettingsButtonState, OnSettingsButtonStateChanged);
        bindings.Watch(Model.InfoButtonState, OnInfoButtonStateChanged);
        bindings.Watch(Model.LevelIndicatorVisible, OnLevelIndicatorVisibleChanged);
        // Both lines share one handler, which reads the two subjects itself.
        bindings.Watch(Model.RightTouchLine, TouchLine);
        bindings.Watch(Model.LeftTouchLine, TouchLine);

        bindings.Click(View.settingsButton, Model.OpenSettingsPopup);
        bindings.Click(View.topBarSettingButton, OpenSettingsFromTopbar);
        bindings.Click(View.infoButton, OpenBriefing);
        bindings.Click(View.outlineHintButton, Model.OutlineHintButtonClicked);
        bindings.Click(View.fpsOpenButton, FpsOpen);
        bindings.Click(View.changeWeapon, ChangeWeapon);
        bindings.Click(View.moneyIndicatorShopButton, Model.OpenShop);
        bindings.Click(View.useMedKitButton, UseMedKit);
        // Other screens may have hidden the button. The lucky draw waits for the end of the frame
        // before hiding it, so that this line cannot bring it back.
        View.topBarSettingButton.SetActive(true);
    }

    protected override void Unbind() => bindings.Clear();

    /// <summary>Lowers the bar below a notch.</summary>
    private void safeAreaPanel()
    {
        var (panel, safe) = (View.panel.RectTransform, Screen.SafeArea);
        // Gives the distance from the top of the screen to the top of the safe area, as a negative
        // offset: on a screen 2400 high, a safe area from 60 with height 2200 gives 60 + 2200 -
        // 2400 = -140. Without a notch it is 0 and the bar stays put.
        panel.OffsetMax = panel.OffsetMax with { Y = safe.Y + safe.Height - Screen.Height };
    }

    private void OpenBriefing() => Model.OpenInfoPopup(in_game: true);

    // The counts are loaded before the screens get their models.
    private void OnResourceChanged(Resources_Enum type, int value) => Model?.ResourceUpgradeValues(type, value);

    private void OnLevelChanged(bool init, int value) =>
        View.levelIndicator.Text = $"{Texts.Of("Level").ToUpperInvariant()} {value}";

    private void OnLevelIndicatorVisibleChanged(bool init, bool value) => View.levelIndicator.SetActive(value);

    /// <summary>
    /// The reset trigger fires only for the first report after binding, to bring the animator to a
    /// known state; later changes just open or close the counter.
    /// </summary>
    private void OnShowMoneyChanged(bool init, bool value)
    {
        if (init)
            View.moneyIndicatorAnimator.SetTrigger("reset");
        View.moneyIndicatorAnimator.SetBool("open", value);
    }

    /// <summary>
    /// The coin counter follows the settings button. Setting ShowMoney runs OnShowMoneyChanged in
    /// turn, and replaces whatever the player chose with OpenShop.
    /// </summary>
    private void OnSettingsButtonStateChanged(bool init, bool value)
    {
        View.settingsButton.SetActive(value);
        View.moneyIndicatorShopButton.Transform.Parent!.SetActive(value);
        Model.ShowMoney.Value = value;
    }

    private void OnInfoButtonStateChanged(bool init, bool value) => View.infoButton.SetActive(value);

    /// <summary>
    /// The value alone does not tell which of the two lines changed, so both are set again from the
    /// model.
    /// </summary>
    private void TouchLine(bool init, bool value)
    {
        View.rightTouchLine.SetActive(Model.RightTouchLine.Value);
        View.leftTouchLine.SetActive(Model.LeftTouchLine.Value);
    }
}
