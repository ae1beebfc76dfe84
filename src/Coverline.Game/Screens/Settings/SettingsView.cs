namespace Views;

/// <summary>The widgets of the settings popup.</summary>
public sealed class SettingsView : AnimatedView
{
    /// <summary>The body, which shrinks to fit a narrow screen.</summary>
    public SceneObject content;

    public ModernToggleElement audioToggle;
    public ModernToggleElement musicToggle;
    public ModernToggleElement vibrationToggle;
    public ModernToggleElement unlimitedFPSToggle;

    /// <summary>The control scheme: on for the one with the zoom slider.</summary>
    public Toggle yeniFPSMekanigi;

    public Button bottomCloseButton;
    public Button backgroundCloseButton;
    public Button restartButton;
    public Button shopButton;
    public Button mainMenuButton;
    public SceneObject inGamePanel;
    public SceneObject mapView;
}
