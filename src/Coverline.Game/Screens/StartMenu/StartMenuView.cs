namespace Views;

/// <summary>The widgets of the start menu.</summary>
public sealed class StartMenuView : AnimatedView;
