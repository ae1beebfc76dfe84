namespace Coverline.Tutorials;

/// <summary>
/// A tutorial of the controls. It goes step by step, starts over with each level, and is gone for good once finished.
/// </summary>
public abstract class ControlTutorial : TutorialBaseBehaviour
{
    /// <summary>The step in which nothing is taught until something else moves the tutorial on.</summary>
    protected const int Waiting = -1;

    private bool isTutorialStarted;
    private VirtualCamera FPSCamera;

    public int step { get; protected set; }

    protected static PlayerController Player => PlayerController.Instance;
    protected static List<SceneObject> Enemies => EnemyManager.Instance.enemyList;
    protected static bool HoldsToAim => Player.controllerType == FPSControllerType.Duskel;
    protected bool IsInScope => FPSCamera.Owner.ActiveSelf;

    public override void Initialize() => FPSCamera = CameraManager.Instance.PairOf(CameraManager.GameState.PlayerFPS).camera;

    public override void StartTutorialFromState(int startingStep)
    {
        if (isTutorialStarted)
            return;

        CloseAllPanels();
        (isTutorialStarted, step) = (true, startingStep);
    }

    public override void Dispose()
    {
        CloseAllPanels();
        (isTutorialStarted, step) = (false, 0);
    }

    public virtual void Finish()
    {
        TutorialManager.MarkCompleted(key);
        Dispose();
        (IsCompleted, Enabled) = (true, false);
        Owner.Destroy();
    }

    protected override void OnCreate() => Initialize();

    /// <summary>A lesson must not be spoilt by an enemy who survives a good shot.</summary>
    protected static void WeakenEnemies() => Enemies.ForEach(enemy => enemy.GetInChildren<DamageManager>()?.SetInitialHealth(1));

    /// <summary>Puts a pointer on the middle of a control, and moves it by shares of the control's width and height.</summary>
    protected static void Place(Transform pointer, Attachment control, float right = 0, float up = 0)
    {
        var box = control.RectTransform.ScreenRect;
        pointer.Position = (box.Center + box.Size * new Vector2(right, up)).WithZ();
    }

    /// <summary>Every child is a panel.</summary>
    protected void CloseAllPanels()
    {
        foreach (var panel in Transform.Children)
            panel.SetActive(false);
    }
}
