namespace Coverline.Hints;

/// <summary>The wheel from which the player picks a hint tool during a level.</summary>
public sealed partial class HintSelectorController : Kestrum.SingletonBehaviour<HintSelectorController>
{
    public GridLayout layoutGroup;
    public ScrollView scroll;
    public SceneObject? HintItemPrefab;
    public Image ActivatedHintButton;
    public SceneObject OpenHintButton;
    public Image ApplyIcon;
    public MissingHintPanel MissingHintPanel;
    public AudioSource SelectHintAudio;
    public AudioSource WarningHintAudio;
    public RectTransform Warning_Unavailable;
    public float magnetPower = 1;
    public bool lockTool;

    /// <summary>Rebuilds the wheel's items with the counts now owned.</summary>
    public void InitializeData() { } // TODO
}
