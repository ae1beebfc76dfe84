namespace Coverline.Hints;

/// <summary>The wheel from which the player picks a hint tool: drag one into the slot, and tap it.</summary>
public sealed partial class HintSelectorController : Kestrum.SingletonBehaviour<HintSelectorController>
{
    /// <summary>The names by which the wheel knows the buttons under the pointer.</summary>
    public const string SelectorName = "Selector", ApplyButtonName = "Apply Button";

    private const float WidestTap = 10;
    private const float WidestPress = 30;
    private const float FadeSeconds = 0.2f;
    private const float WarningSeconds = 2;
    private static readonly Color Dimmed = new(0.7f, 0.7f, 0.7f);

    public GridLayout layoutGroup;
    public ScrollView scroll;

    /// <summary>An inactive image under the layout group, whose first child is its count.</summary>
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

    private bool isCalculated;
    private bool isPressed;
    private bool inPressed;
    private float pY;
    private Vector2 buttonDownPos;
    private int openedOnFrame;

    /// <summary>Reached through the router, since a search of the scene misses the wheel whenever it is closed.</summary>
    public static new HintSelectorController Instance => UIManager.Instance.HintSelector.Require<HintSelectorController>();

    public OrderedDictionary<HintType, SceneObject> HintItems { get; } = [];

    public HintType TypeInSlot =>
        HintItems.MinBy(item => Vector3.Distance(item.Value.Transform.Position, ApplyIcon.Transform.Position)).Key;

    private RectTransform layoutRect => scroll.Content;
    private float magnetValue => layoutGroup.CellSize.Y + layoutGroup.Spacing.Y;

    /// <summary>Every button at a screen point, also those that others cover, the topmost first.</summary>
    public static Button[] FindButtonsAtPosition(Vector2 position) =>
        [.. CanvasInput.ElementsAt(position).Select(element => element.Get<Button>()).OfType<Button>()];

    /// <summary>Rebuilds the wheel's items with the counts now owned.</summary>
    public void InitializeData()
    {
        foreach (var item in HintItems.Values)
            item.DestroyNow();
        HintItems.Clear();

        foreach (var (type, hint) in HintManager.Instance.Hints)
        {
            if (HintItemPrefab is null || !hint.IsUnlocked || !LevelManager.Instance.CurrentDefinition.Allows(type))
                continue;

            var item = HintItems[type] = HintItemPrefab.Clone(HintItemPrefab.Transform.Parent);
            item.SetActive(true);
            item.Require<Image>().Sprite = hint.Icon;
            item.Transform.Child(0).Require<Label>().Text = $"{HintCountManager.Instance.GetHintCount(type)}";
        }
    }

    protected override void OnEnable()
    {
        openedOnFrame = Time.Frame;
        InitializeData();
        InitializeMechanic();
    }

    protected override void OnUpdate()
    {
        // The release that opened the wheel must not close it again.
        if (lockTool || Time.Frame == openedOnFrame)
            return;

        if (isPressed && Vector2.Distance(Input.PointerPosition, buttonDownPos) > WidestPress)
            SetPressed(false);

        if (Input.PointerPressed)
            OnPointerDown();
        else if (Input.PointerReleased)
            OnPointerUp();

        if (Input.PointerHeld || Input.Wheel != 0)
            isCalculated = false;
        else
            Snap();
    }

    protected override void OnDisable()
    {
        SetPressed(false);
        inPressed = false;
        Close();
    }

    private static bool IsApplyButton(Button button) => button is { Name: ApplyButtonName, Transform.Parent.Name: SelectorName };

    private void InitializeMechanic()
    {
        layoutRect.Height = Math.Max(0, magnetValue * HintItems.Count - layoutGroup.Spacing.Y);
        CalculatePosition();
        layoutRect.AnchoredPosition = new Vector2(0, pY);
    }

    /// <summary>
    /// The content is centred on the slot, so an odd number of items rests on whole steps and an even number half a step
    /// off. A place halfway between two rests goes to the one farther from the middle.
    /// </summary>
    public void CalculatePosition()
    {
        var (y, step, isEven) = (layoutRect.AnchoredPosition.Y, magnetValue, HintItems.Count % 2 == 0);
        var past = Math.Abs(y);
        if (!isEven && past >= step / 2)
            past = (past + step / 2) % step - step / 2;
        else if (isEven && past >= step)
            past %= step;

        var offset = isEven ? past - step / 2 : past;
        var target = y >= 0 ? y - offset : y + offset;
        var reach = layoutRect.Height / 2 - layoutGroup.CellSize.Y / 2;
        (pY, isCalculated) = (target < -reach ? -reach : target > reach ? reach : target, true);
    }

    private void Snap()
    {
        if (!isCalculated)
            CalculatePosition();
        layoutRect.AnchoredPosition =
            Vector2.Lerp(layoutRect.AnchoredPosition, new(0, pY), Maths.Clamp01(Time.Delta * magnetPower));
    }

    private void OnPointerDown()
    {
        var buttons = FindButtonsAtPosition(Input.PointerPosition);
        inPressed = buttons.Any(button => button.Name == SelectorName || IsApplyButton(button));
        if (!buttons.Any(IsApplyButton))
            return;

        if (HintToolTutorial.Pending is { hintTutorialStarted: true } tutorial)
            tutorial.tutorialStep = HintToolTutorial.Applied;
        buttonDownPos = Input.PointerPosition;
        SetPressed(true);
    }

    /// <summary>An empty wheel takes no release: it stays open until the next cover.</summary>
    private void OnPointerUp()
    {
        var isTap = isPressed && Vector2.Distance(Input.PointerPosition, buttonDownPos) < WidestTap;
        SetPressed(false);
        var buttons = FindButtonsAtPosition(Input.PointerPosition);
        if (HintItems.Count == 0)
            return;

        var staysOpen = inPressed || buttons.Any(button => button.Name == MissingHintPanel.BuyButtonName);
        inPressed = false;
        if (isTap && !MissingHintPanel.isActive && buttons.Any(IsApplyButton))
            Apply(TypeInSlot);
        else if (!staysOpen)
            Close();
    }

    private void SetPressed(bool value)
    {
        isPressed = value;
        Tween.KillAll(ApplyIcon);
        ApplyIcon.TweenColor(value ? Dimmed : Color.White, FadeSeconds);
    }

    private void Close()
    {
        OpenHintButton.SetActive(true);
        SetActive(false);
    }

    private void Apply(HintType type)
    {
        if (HintCountManager.Instance.GetHintCount(type) <= 0)
            MissingHintPanel.Open(type, HintManager.Instance.Hints[type]);
        else if (CheckMultipleHintSelectionRules(type))
            Use(type);
        else
            Refuse();
    }

    private void Use(HintType type)
    {
        var hints = HintManager.Instance;
        AudioManager.Instance.Play(SelectHintAudio);
        BattlePassManager.Instance.HintUsed = true;
        hints.ActivateHintFromHintTool(type);
        ActivatedHintButton.Sprite = hints.GetHintSprite(type);
        ActivatedHintButton.Transform.Parent!.SetActive(true);
        hints.SendFirebaseEvent_Selected(type, HintCountManager.Instance.GetHintCount(type));
        Close();
        HintMissions.CountUse(type);
    }

    private void Refuse()
    {
        AudioManager.Instance.Play(WarningHintAudio);
        Tween.KillAll(Warning_Unavailable);
        Warning_Unavailable.TweenScale(Vector3.One, FadeSeconds).OnComplete(() =>
            Warning_Unavailable.TweenScale(new Vector3(0, 1, 1), FadeSeconds).Delayed(WarningSeconds));
    }
}
