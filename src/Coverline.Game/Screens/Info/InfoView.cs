namespace Views;

/// <summary>The widgets of the level briefing.</summary>
public sealed class InfoView : AnimatedView;
