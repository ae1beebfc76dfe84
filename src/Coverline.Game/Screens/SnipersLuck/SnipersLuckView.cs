namespace Views;

/// <summary>The widgets of the lucky draw.</summary>
public sealed class SnipersLuckView : AnimatedView;
