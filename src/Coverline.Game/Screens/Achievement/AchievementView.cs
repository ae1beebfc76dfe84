namespace Views;

/// <summary>The widgets of the achievements screen.</summary>
public sealed class AchievementView : AnimatedView;
