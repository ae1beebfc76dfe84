namespace Views;

/// <summary>The widgets of the missions screen.</summary>
public sealed class MissionView : AnimatedView
{
    /// <summary>Its cell is the size of the chosen tab.</summary>
    public GridLayout tabsLayout;
    public Sprite selectedTabImage;
    public Sprite deselectedTabImage;
    public Sprite infinityEnergyIcon;
    public SceneObject dailyTabNotificationIcon;
    public SceneObject weeklyTabNotificationIcon;

    public MissionTab daily = new();
    public MissionTab weekly = new();

    // The streak, on the daily tab.
    public BonusBox streakBonus;
    public List<RectTransform> weeklyBonusDayTicks = [];
    public AudioSource dayCompleted;
    public Label dayCompletedText;

    public MissionTab TabOf(MissionCategory category) => category == MissionCategory.Weekly ? weekly : daily;
}

/// <summary>The widgets that the daily and the weekly tab each have.</summary>
public sealed class MissionTab
{
    public Button button;
    public SceneObject panel;
    public Label remainingTimeText;
    public Transform remainingTimeClockHand;

    /// <summary>Hidden, where its copies go.</summary>
    public MissionBox missionboxTemplate;
    public BonusBox bonus;

    /// <summary>The testers' buttons that move the task's clock.</summary>
    public SceneObject timeHack;
}
