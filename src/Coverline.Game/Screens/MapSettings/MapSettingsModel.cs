namespace Models;

/// <summary>The map's own small settings: sound and vibration, which take effect at once.</summary>
public sealed class MapSettingsModel : PlayerSettings
{
    private readonly MapSettingsViewModel viewModel = UIModule.Instance.Get<MapSettingsViewModel>();

    /// <summary>Runs once the screen has closed.</summary>
    public Action? CloseAction { get; set; }

    public void Close() => viewModel.Close(CloseAction);
}
