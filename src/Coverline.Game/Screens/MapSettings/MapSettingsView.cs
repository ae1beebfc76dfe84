namespace Views;

/// <summary>The widgets of the map's settings popup.</summary>
public sealed class MapSettingsView : AnimatedView
{
    public ModernToggleElement audioToggle;
    public ModernToggleElement vibrationToggle;
    public Button closeButton;
}
