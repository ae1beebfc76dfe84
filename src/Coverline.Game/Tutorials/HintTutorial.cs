namespace Coverline.Tutorials;

/// <summary>Points out the outline button and the crosshair hint, each the first time it is given.</summary>
public sealed class HintTutorial : TutorialBaseBehaviour
{
    public RectTransform ClickOutline;
    public RectTransform CrosshairLookAround;
    public Button BackgroundBlocker;

    public void SetCurrentHintType(HintType type) { } // TODO
    public override void Initialize() { } // TODO
    public override void Dispose() { } // TODO
    public override void StartTutorial() { } // TODO
    public override void StartTutorialFromState(int startingStep) { } // TODO
}
