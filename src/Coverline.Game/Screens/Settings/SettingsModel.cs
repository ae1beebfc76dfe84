namespace Models;

/// <summary>The settings, and restarting or leaving the level.</summary>
public sealed class SettingsModel : PlayerSettings
{
    private const float DesignAspect = 9f / 16;

    private readonly SettingsViewModel viewModel = UIModule.Instance.Get<SettingsViewModel>();

    /// <summary>The sound switch as the popup shows it. It takes effect when the popup closes.</summary>
    public bool LocalAudio { get; set; }

    public bool Musics { get => !AudioManager.Instance.MusicMuted; set => AudioManager.Instance.MusicMuted = !value; }

    public bool UnlimitedFPS { get => PlayerData.UnlimitedFPSEnabled; set => PlayerData.UnlimitedFPSEnabled = value; }

    private static TopBarView TopBar => UIModule.Instance.Get<TopBarViewModel>().View;

    private SettingsView view => viewModel.View;

    /// <summary>Opened from the map, the popup has no buttons to restart or leave a level.</summary>
    public void OpenPopup(bool frommap)
    {
        view.restartButton.Transform.Parent!.SetActive(!frommap);
        view.mainMenuButton.Transform.Parent!.SetActive(!frommap);
        viewModel.Open();
    }

    public void Restart()
    {
        var energy = EnergyManager.Instance;
        if (!energy.SpendEnergy(1))
        {
            MissingEnergyPanel.Instance.Open(energy.SpendEnergyPerRetryLevel - energy.GetEnergyCount());
            return;
        }

        Scene.Find<AsBullet>()?.Get<Rigidbody>()?.IsKinematic = true;
        GameManager.Instance.SettingsRestart();
        viewModel.Close();
        ShowBars(inLevel: true);
    }

    public void MainMenuOpen()
    {
        HitSfxManager.Instance.muted = true;
        PlayerController.Instance.isGunControl = false;
        PlayerController.Instance.playerPath.ChangeSpeed(0);
        LevelManager.Instance.DisposeLevel();
        GameManager.Instance.TransitionToNextLevel();
        viewModel.Close();
        ShowBars(inLevel: false);
    }

    public void OpenShop() => CloseThen(() => UIManager.Instance.ShowShopPopup());

    public void Close() => CloseThen(null);

    public void SetSizeResponsive() =>
        view.content.Transform.LocalScale = new Vector3(Math.Min(1, Screen.Size.X / Screen.Size.Y / DesignAspect));

    private void CloseThen(Action? next)
    {
        viewModel.Close(next);

        // Opened over the shop, the popup has closed it, and so owes the map that the shop hid.
        if (view.mapView.Require<MapView>().mapState)
            view.mapView.SetActive(true);
        ShowBars(inLevel: !view.mapView.ActiveSelf);
    }

    private void ShowBars(bool inLevel)
    {
        view.inGamePanel.SetActive(inLevel);
        TopBar.topBar.SetActive(!inLevel);
        TopBar.topBarSettingButton.SetActive(true);
    }
}
