namespace Views;

/// <summary>The widgets of the lucky draw.</summary>
public sealed class SnipersLuckView : AnimatedView
{
    public RectTransform panel;
    public RectTransform headerBG;
    public Button startButton;

    // One of each for every slot.
    public List<Image> icons = [];
    public List<Label> rewardCounts = [];
    public List<SceneObject> highLighters = [];

    public Image wonPanel;
    public Transform wonPanelContainer;
    public Image wonPanelIcon;
    public Label wonPanelCount;
    public Button wonPanelCollectButton;

    public AudioClip shakeSound;
    public AudioClip wonSound;
}
