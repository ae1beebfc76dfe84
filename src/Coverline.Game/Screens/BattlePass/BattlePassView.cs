namespace Views;

/// <summary>The widgets of the battle-pass screen.</summary>
public sealed class BattlePassView : AnimatedView
{
    public Button closeButton;
    public Button rewardsButton;
    public Button missionsButton;
    public Sprite selectedTabImage;
    public Sprite deselectedTabImage;

    public RectTransform topPanelContainer;
    public Label topPanelGradeText;
    public Label topPanelCurrentGradeText;
    public Label topPanelNextGradeText;
    public Slider topPanelGradeSlider;
    public Label topPanelGradeSliderStarCountText;

    // Each grid lies in a sheet, which scrolls behind its own parent.
    public SceneObject rewardPanel;
    public GridLayout rewardGridLayout;
    public Slider rewardPanelProgressSlider;
    public BattlepassRewardBox rewardBoxTemplate;

    /// <summary>Flashes over a claim, while its child pops up.</summary>
    public Image focusPoint;

    public SceneObject missionPanel;
    public GridLayout missionGridLayout;
    public BattlepassMissionBox missionBoxTemplate;
}
