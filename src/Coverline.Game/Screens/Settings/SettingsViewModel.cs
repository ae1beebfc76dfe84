namespace Coverline.Screens;

/// <summary>Binds the settings popup to its model.</summary>
public sealed class SettingsViewModel : ViewModel<SettingsView, SettingsModel>
{
    protected override void Bind() { } // TODO

    protected override void Unbind() { } // TODO
}
