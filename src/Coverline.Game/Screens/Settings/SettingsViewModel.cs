/*
 * Connects the settings popup to its model and rearranges the bars around it. Bind sizes the
 * popup, adds the clicks, loads the switches and hides the bottom menu. Vibration and frame rate
 * take effect as they are switched, whereas sound waits in the model's LocalAudio until Unbind.
 * Unbind takes the handlers off again and restores the bottom menu if it was showing.
 */
namespace Coverline.Screens;

/// <summary>Binds the settings popup to its model.</summary>
public sealed class SettingsViewModel : ViewModel<SettingsView, SettingsModel>
{
    /// <summary>Whether the bottom menu was shown when the popup opened.</summary>
    private bool isBottomBarActive;

    /// <summary>
    /// Each read builds the list anew. Delegates for the same method on the same object compare
    /// equal, so the ones Unbind removes match those that Bind added.
    /// </summary>
    private (Button Button, Action Click)[] Clicks =>
    [
        (View.bottomCloseButton, Model.Close),
        (View.backgroundCloseButton, Model.Close),
        (View.restartButton, Model.Restart),
        (View.mainMenuButton, Model.MainMenuOpen),
        (View.shopButton, Model.OpenShop),
    ];

    public void YeniFPSMekanigi(bool value)
    {
        PlayerController.Instance.controllerType = value ? FPSControllerType.ZadAvo : FPSControllerType.Duskel;
        PlayerController.Instance.CheckZoomSliderView();
    }

    public void OnMusicToggleStateChanged(bool state) => Model.Musics = state;

    protected override void Bind()
    {
        Model.SetSizeResponsive();
        foreach (var (button, click) in Clicks)
            button.Clicked.Add(click);
        View.shopButton.SetActive(!GameManager.Instance.firstSession);
        BindToggles();

        var topBar = UIModule.Instance.Get<TopBarViewModel>().View;
        // While the popup is open the top bar shows without its settings button.
        // SettingsModel.ShowBars sets all three again on the way out.
        View.inGamePanel.SetActive(false);
        topBar.topBar.SetActive(true);
        topBar.topBarSettingButton.SetActive(false);
        // Must be read before the next line hides the menu. It is false when there is no menu, so
        // Unbind then has nothing to restore.
        isBottomBarActive = BottomMenuController.Instance is { Owner.ActiveSelf: true };
        BottomMenuController.Instance?.SetActive(false);
    }

    protected override void Unbind()
    {
        View.audioToggle.StateChanged -= OnAudioChanged;
        View.vibrationToggle.StateChanged -= OnVibrationChanged;
        View.unlimitedFPSToggle.StateChanged -= OnFrameRateChanged;
        foreach (var (button, click) in Clicks)
            button.Clicked.Remove(click);

        Model.Sounds = Model.LocalAudio;
        if (isBottomBarActive)
            BottomMenuController.Instance?.SetActive(true);
    }

    private void BindToggles()
    {
        Model.LocalAudio = PlayerData.SoundEnabled;
        View.audioToggle.Set(Model.LocalAudio);
        View.vibrationToggle.Set(Model.Vibrations);
        View.unlimitedFPSToggle.Set(Model.UnlimitedFPS);

        // Subscribed only after the switches have their starting values, so that loading them does
        // not count as a change by the player.
        View.audioToggle.StateChanged += OnAudioChanged;
        View.vibrationToggle.StateChanged += OnVibrationChanged;
        View.unlimitedFPSToggle.StateChanged += OnFrameRateChanged;
        View.yeniFPSMekanigi.Changed.Set(YeniFPSMekanigi);
    }

    private void OnAudioChanged(bool state) => Model.LocalAudio = state;

    private void OnVibrationChanged(bool state) => Model.Vibrations = state;

    private void OnFrameRateChanged(bool state)
    {
        Model.UnlimitedFPS = state;
        // The stored preference alone is not enough here: the frame rate is applied right after it
        // is written.
        GameManager.ApplyFrameRate();
    }
}
