namespace Views;

/// <summary>The widgets of the rating popup.</summary>
public sealed class RateUsView : AnimatedView;
