/*
 * Runs as a state machine on the inherited step, which StartTutorialFromState sets first and
 * OnUpdate serves in each frame. LookingAround only sets up the prompt and the press listener,
 * then passes on to TakingAim. A pointer release leads to Waiting, a press of the scope button to
 * Hunting, and an empty enemy list back to Waiting. There OnLateUpdate finishes the lesson once
 * the enemy counter is down to zero.
 */
namespace Coverline.Tutorials;

/// <summary>The first level's lesson: choose a way, look around, raise the scope, find an enemy and shoot.</summary>
public sealed class Tutorial1 : ControlTutorial
{
    private const int ChoosingWay = 0, LookingAround = 1, TakingAim = 2, Hunting = 3;

    /// <summary>Its children 1 and 2 are pointers.</summary>
    public SceneObject SelectPath;
    public SceneObject SwipeToLookAround;

    // Children 0 and 1 of each of these two are pointers, above and below the scope button.
    public SceneObject HoldToTakeAim;
    public SceneObject ClickToUseSniperScope;

    public SceneObject FindEnemy;
    public SceneObject ReleaseToShoot;
    public SceneObject ClickToShoot;

    private PressSignal? eventTrigger;
    private bool EnemyInitialHealthSet;

    private static Button ScopeButton => UIModule.Instance.Get<TopBarViewModel>().View.fpsOpenButton;

    public override void Dispose()
    {
        base.Dispose();
        EnemyInitialHealthSet = false;
        StopListening();
    }

    public override void Finish()
    {
        base.Finish();
        // OnUpdate has hidden the zoom slider in each frame, so the player has to settle its
        // visibility again.
        Player.CheckZoomSliderView();
    }

    protected override void OnUpdate()
    {
        switch (step)
        {
            case ChoosingWay: PointAtWays(UIModule.Instance.Get<SelectionViewModel>()); break;
            case LookingAround: AskToLookAround(); break;
            case TakingAim: AwaitLookAround(); break;
            case Hunting: GuideShot(); break;
        }

        Player.ScopeZoomSlider.SetActive(false);
    }

    protected override void OnLateUpdate()
    {
        // Waiting also covers the time between looking around and pressing the scope button, so
        // the step alone does not mean that the fight is over.
        if (step == Waiting && EnemyManager.Instance.enemyCounter <= 0)
            Finish();
    }

    private void PointAtWays(SelectionViewModel choice)
    {
        SelectPath.SetActive(choice.isActive);
        if (!choice.isActive)
            return;

        // Shares count from the middle of the button: with a width of 200, right: 1 puts the
        // pointer 200 from the centre, which is 100 past the right edge.
        Place(SelectPath.Transform.Child(1), choice.View.selectionAButton, right: 1, up: 0.2f);
        Place(SelectPath.Transform.Child(2), choice.View.selectionBButton, right: -1, up: 0.2f);
    }

    private void AskToLookAround()
    {
        step = TakingAim;
        SwipeToLookAround.SetActive(true);
        eventTrigger = ScopeButton.Owner.GetOrAdd<PressSignal>();
        eventTrigger.Pressed.Add(OnScopePressed);
    }

    private void AwaitLookAround()
    {
        if (!EnemyInitialHealthSet)
            WeakenEnemies();
        EnemyInitialHealthSet = true;

        if (Input.PointerPressed || Input.PointerReleased)
            SwipeToLookAround.SetActive(false);
        if (!Input.PointerReleased)
            return;

        var panel = (HoldsToAim ? HoldToTakeAim : ClickToUseSniperScope).Transform;
        step = Waiting;
        panel.SetActive(true);
        Place(panel.Child(0), ScopeButton, up: 0.5f);
        Place(panel.Child(1), ScopeButton, up: -0.5f);
    }

    private void OnScopePressed()
    {
        // The listener is in place from LookingAround on, so an early press cuts the look-around
        // short and goes straight to the hunt.
        CloseAllPanels();
        StopListening();
        step = Hunting;
    }

    private void GuideShot()
    {
        var isAiming = IsInScope && Enemies.Count > 0;
        var isOnTarget = isAiming && Gun.gun.CrosshairTarget();
        FindEnemy.SetActive(isAiming && !isOnTarget);
        ReleaseToShoot.SetActive(isOnTarget && HoldsToAim);
        ClickToShoot.SetActive(isOnTarget && !HoldsToAim);
        // The empty list also made isAiming false, so the three panels are already hidden when the
        // hunt stops.
        if (Enemies.Count == 0)
            step = Waiting;
    }

    private void StopListening() => eventTrigger?.Pressed.Remove(OnScopePressed);
}
