namespace Views;

/// <summary>The widgets of the achievements screen.</summary>
public sealed class AchievementView : AnimatedView
{
    /// <summary>The list, which carries a grid layout and scrolls behind its parent.</summary>
    public RectTransform layoutGroup;
    public AchievementBox achievementBoxPrefab;
    public Button closeButton;
}
