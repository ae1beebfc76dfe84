/*
 * Runs two independent lessons, chosen by the type that SetCurrentHintType stores before
 * StartTutorial reads it. The outline lesson puts its pointer on the top bar's button at once and
 * ends with a click there or on the blocker. The crosshair lesson only sets a flag; OnUpdate then
 * shows the prompt when the scope opens and ends the lesson when it closes.
 */
namespace Coverline.Tutorials;

/// <summary>Points out the outline button and the crosshair hint, each the first time it is given.</summary>
public sealed class HintTutorial : TutorialBaseBehaviour
{
    public RectTransform ClickOutline;
    public RectTransform CrosshairLookAround;
    public Button BackgroundBlocker;

    private HintType currentType = HintType.None;
    private bool isCrosshairHintActive;
    private bool hasLookAroundStarted;

    private static Button OutlineButton => UIModule.Instance.Get<TopBarViewModel>().View.outlineHintButton;

    public void SetCurrentHintType(HintType type) => currentType = type;

    public override void StartTutorial()
    {
        // Or-ing keeps a crosshair lesson pending if an outline hint is activated before the scope
        // has been opened.
        isCrosshairHintActive |= currentType == HintType.Crosshair;
        if (currentType == HintType.Outline && !PlayerData.DidOutlineTutorial)
            PointAtOutlineButton();
    }

    /// <summary>Behind the display's controls, so that the blocker leaves them free.</summary>
    protected override void OnStart() => Transform.SetAsFirstSibling();

    protected override void OnUpdate()
    {
        if (!isCrosshairHintActive)
            return;

        var isInScope = CameraManager.Instance.PairOf(CameraManager.GameState.PlayerFPS).IsLive;
        if (isInScope && !hasLookAroundStarted)
        {
            // The saved flag is read before the next line sets it; in the reverse order the prompt
            // would stay hidden.
            CrosshairLookAround.SetActive(!PlayerData.DidOCrosshairTutorial);
            PlayerData.DidOCrosshairTutorial = hasLookAroundStarted = true;
        }
        else if (!isInScope && hasLookAroundStarted)
        {
            CrosshairLookAround.SetActive(false);
            (isCrosshairHintActive, currentType) = (false, HintType.None);
        }
    }

    /// <summary>The pointer may still be on the outline button.</summary>
    protected override void OnDestroy() => ClickOutline.OrNull()?.Owner.Destroy();

    private void PointAtOutlineButton()
    {
        // Set on showing, so the lesson counts as given even if the player ignores the pointer.
        PlayerData.DidOutlineTutorial = true;
        ShowPointer(under: OutlineButton.Transform, true);
        OutlineButton.Clicked.Add(CloseOutlineTutorial);
        BackgroundBlocker.Clicked.Add(CloseOutlineTutorial);
    }

    private void CloseOutlineTutorial()
    {
        OutlineButton.Clicked.Remove(CloseOutlineTutorial);
        BackgroundBlocker.Clicked.Remove(CloseOutlineTutorial);
        currentType = HintType.None;
        // The handler on the top bar's button can outlive this component, whose OnDestroy destroys
        // the pointer; then only the unsubscribing is left to do.
        if (!IsDestroyed)
            ShowPointer(under: Transform, false);
    }

    private void ShowPointer(Transform under, bool isShown)
    {
        ClickOutline.SetParent(under, keepWorldPose: false);
        ClickOutline.AnchoredPosition = Vector2.Zero;
        ClickOutline.SetActive(isShown);
        BackgroundBlocker.SetActive(isShown);
    }
}
