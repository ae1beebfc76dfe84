namespace Views;

/// <summary>The widgets of the store.</summary>
public sealed class Store_View : AnimatedView;
