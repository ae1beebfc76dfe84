namespace Views;

/// <summary>The widgets of the settings popup.</summary>
public sealed class SettingsView : AnimatedView;
