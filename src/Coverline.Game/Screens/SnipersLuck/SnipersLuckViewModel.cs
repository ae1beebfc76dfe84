namespace Coverline.Screens;

/// <summary>Binds the lucky draw to its model, and keeps the settings out of reach meanwhile.</summary>
public sealed class SnipersLuckViewModel : ViewModel<SnipersLuckView, SnipersLuckModel>
{
    private static Button SettingsButton => UIModule.Instance.Get<TopBarViewModel>().View.topBarSettingButton;

    protected override void Bind()
    {
        Model.Initialize();
        View.startButton.Clicked.Set(Model.OnStartButtonClick);
        View.wonPanelCollectButton.Clicked.Set(Model.OnCollectButtonClick);
        View.wonPanelCollectButton.SetActive(true);
        StartRoutine(HideSettings());
    }

    protected override void Unbind()
    {
        View.wonPanel.SetActive(false);
        SettingsButton.SetActive(true);
    }

    /// <summary>Waits, since the top bar shows the button whenever it opens, which may be in this same frame.</summary>
    private static IEnumerator<Wait> HideSettings()
    {
        yield return Wait.EndOfFrame;
        SettingsButton.SetActive(false);
    }
}
