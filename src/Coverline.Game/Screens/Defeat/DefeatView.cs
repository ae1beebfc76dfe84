namespace Views;

/// <summary>The widgets of the defeat screen.</summary>
public sealed class DefeatView : AnimatedView
{
    public Image background;
    public Sprite sadPlayer;
    public Sprite onlyNature;

    // The panel of a running win streak.
    public SceneObject reviveParent;
    public Label defeatInformation;
    public RectTransform winStreakBox;
    public Slider winStreakProgressSlider;
    public Label winStreakProgressText;
    public AudioSource loseWinStreakAudio;
    public AudioSource loseWinStreakAudio2;
    public Button reviveButton;
    public Button loseItButton;

    // The plain panel.
    public SceneObject retryParent;
    public Image heartIndicator;
    public Button retryButton;
    public Button continueAdButton;
    public Button skipButton;
    public Button shopButton;
    public Button backToMapButton;

    /// <summary>Holds the three amounts below, and shows only when the attempt found any.</summary>
    public SceneObject findings;

    public Label weaponPartInfo;
    public Label fighterBadgeInfo;
    public Label plasterInfo;
}
