namespace Views;

/// <summary>The widgets of the bundle popup.</summary>
public sealed class BundleView : AnimatedView;
