namespace Views;

/// <summary>The widgets of the hint store.</summary>
public sealed class HintStoreView : AnimatedView;
