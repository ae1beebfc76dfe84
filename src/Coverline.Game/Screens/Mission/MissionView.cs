namespace Views;

/// <summary>The widgets of the missions screen.</summary>
public sealed class MissionView : AnimatedView
{
    public SceneObject dailyTabNotificationIcon;
    public SceneObject weeklyTabNotificationIcon;
}
