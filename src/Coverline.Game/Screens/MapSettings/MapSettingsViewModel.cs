namespace Coverline.Screens;

/// <summary>Binds the map's settings popup to its model.</summary>
public sealed class MapSettingsViewModel : ViewModel<MapSettingsView, MapSettingsModel>
{
    protected override void Bind() { } // TODO

    protected override void Unbind() { } // TODO
}
