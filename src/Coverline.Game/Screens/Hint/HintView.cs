namespace Views;

/// <summary>The widgets of the hint-unlock screen.</summary>
public sealed class HintView : AnimatedView;
