/*
 * Teaches zooming, then cancelling; players who hold to aim skip straight to cancelling. A kill
 * ends the zoom step through MoveOnAfterKill, which stays in Waiting for half a real second before
 * the second step. Cancelling ends in Finish, either by a release over the close control or by the
 * timer that PointAtWayOut starts.
 */
namespace Coverline.Tutorials;

/// <summary>The second level's lesson: zoom the scope, and close it without firing.</summary>
public sealed class Tutorial2 : ControlTutorial
{
    private const int Zooming = 0, Cancelling = 1;
    private const float PauseAfterKill = 0.5f;

    /// <summary>The real seconds after which the way out of the scope counts as learnt, whether or not it was taken.</summary>
    private const float ReadingSeconds = 3;

    /// <summary>Long enough ago for a scope that closes when left alone to close now.</summary>
    private const float LongAgo = 100;

    /// <summary>Its child 0 is a pointer.</summary>
    public SceneObject UseScopeZoom;
    public SceneObject FindAnotherEnemy;
    public SceneObject ReleaseToCancel;
    public RectTransform ReleaseToCancelHandImage;
    public RectTransform ReleaseToCancelArrow;
    public SceneObject ReleaseToCancelText;
    public SceneObject ClickToCancelText;

    private bool showScopeZoomActivated;
    private int zoomTutorialEnemyCount;

    private static Transform cancelShotButton => CameraManager.Instance.CloseScopeButton.Transform;

    public override void Dispose()
    {
        base.Dispose();
        // A delayed call left alive would change the step or finish the lesson after this reset.
        Tween.KillAll(this);
        (showScopeZoomActivated, zoomTutorialEnemyCount) = (false, 0);
    }

    protected override void OnUpdate()
    {
        if (step == Zooming && HoldsToAim)
            step = Cancelling;

        if (step == Zooming)
            TeachZoom();
        else if (step == Cancelling)
            TeachCancel();
    }

    private void TeachZoom()
    {
        if (IsInScope && !showScopeZoomActivated)
        {
            UseScopeZoom.SetActive(true);
            WeakenEnemies();
        }

        // Holds the previous frame's scope state, so the block above runs once per opening of the
        // scope, and a prompt hidden by zooming stays hidden until the next opening.
        showScopeZoomActivated = IsInScope;
        if (!IsInScope || Player.ScopeZoomSlider.Value != 0)
            UseScopeZoom.SetActive(false);
        Place(UseScopeZoom.Transform.Child(0), Player.ScopeZoomSlider);

        // The highest count so far is the mark for a kill: after 3 enemies, a drop to 2 moves the
        // lesson on, while new arrivals raise the mark.
        zoomTutorialEnemyCount = Math.Max(zoomTutorialEnemyCount, Enemies.Count);
        if (Enemies.Count < zoomTutorialEnemyCount)
            MoveOnAfterKill();
    }

    private void MoveOnAfterKill()
    {
        Player.fpsOpenTime = Time.Scaled - LongAgo;
        UseScopeZoom.SetActive(false);
        FindAnotherEnemy.SetActive(Enemies.Count > 0);
        // Leaving Zooming at once keeps the next frame, whose count may still be below the mark,
        // from scheduling the call again.
        step = Waiting;
        Tween.Call(PauseAfterKill, () => step = Cancelling).RealTime().For(this);
    }

    private void TeachCancel()
    {
        // Tested before the panel is shown below, so the pointers and the timer are set once per
        // opening of the scope.
        if (IsInScope && !ReleaseToCancel.ActiveSelf)
            PointAtWayOut();
        ReleaseToCancel.SetActive(IsInScope);

        if (Input.PointerReleased && FPSInputController.RaycastUI().Exists(element => element.Tag == Tags.FpsClose))
            Finish();
    }

    private void PointAtWayOut()
    {
        Place(ReleaseToCancelHandImage, cancelShotButton, right: -0.1f, up: -0.65f);
        Place(ReleaseToCancelArrow, cancelShotButton, right: 1.2f, up: 3.5f);
        cancelShotButton.Child(0).Require<FpsCloseButton>().AnimateTutorialHighlighter();
        ReleaseToCancelText.SetActive(HoldsToAim);
        ClickToCancelText.SetActive(!HoldsToAim);
        Tween.Call(ReadingSeconds, Finish).RealTime().For(this);
    }
}
