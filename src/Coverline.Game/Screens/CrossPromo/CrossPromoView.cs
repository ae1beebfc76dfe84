namespace Views;

/// <summary>The widgets of the cross-promotion.</summary>
public sealed class CrossPromoView : AnimatedView;
