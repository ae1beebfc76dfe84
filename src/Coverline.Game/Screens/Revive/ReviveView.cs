namespace Views;

/// <summary>The widgets of the revive offer.</summary>
public sealed class ReviveView : AnimatedView;
