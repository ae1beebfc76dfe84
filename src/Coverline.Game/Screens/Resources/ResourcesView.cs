namespace Views;

/// <summary>The widgets of the resources overview.</summary>
public sealed class ResourcesView : AnimatedView;
