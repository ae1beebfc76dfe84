namespace Views;

/// <summary>The widgets of the hint-unlock screen.</summary>
public sealed class HintView : AnimatedView
{
    /// <summary>The template of the stage. Its child 2 shows a case that is open, and its child 3 one that is locked.</summary>
    public SceneObject lootboxRenderArea;

    /// <summary>The tool that has just unlocked. Its child 4 is the badge of a free one.</summary>
    public RectTransform hintPanel;
    public Image hintIcon;
    public Label hintName;
    public Label hintDescription;

    // The tool that unlocks next.
    public Image lockedHintImage;
    public Label lockedHintName;

    public Slider progressSlider;
    public Label sliderPercentageCountText;
    public Button continueButton;
    public Button rewardButton;
    public AudioSource hintUnlockAudio;
    public AudioSource oneMoreFreeAudio;

    public Transform FreeHintBadge => hintPanel.Child(4);
}
