namespace Views;

/// <summary>The widgets of the offer popup.</summary>
public sealed class OfferWallView : AnimatedView;
