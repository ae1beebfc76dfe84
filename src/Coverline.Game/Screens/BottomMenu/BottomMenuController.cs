/*
 * The bar builds one tab for each enabled button and keeps them in display order, so a tab's
 * position is also its index for selection. Enabling the bar runs Initialize, which rebuilds the
 * tabs and returns to the map. A tap goes through OnTabClick, which opens the tab's screen, closes
 * the others and calls Select; Select stores the index, lays out the tabs and refreshes the
 * badges. Closing screens is kept apart from Select, so a caller that needs both must do both.
 */
using QuillfortGames.RivoltaModule;

namespace Coverline.Screens;

/// <summary>The tab bar under the map, with its badges and the action that spends energy and starts the next level.</summary>
public sealed partial class BottomMenuController : Component
{
    /// <summary>The selected tab's width, in even shares of the bar.</summary>
    private const float SelectedShare = 1.5f;
    private const float SeperatorHeight = 25;

    public float AnimationTime = 0.3f;
    public float IconScaleOnFocus = 1.2f;

    /// <summary>Shown only while the map's tab is selected.</summary>
    public Image? Seperator;

    public RectTransform container;

    /// <summary>Child 0 holds the icon and the label. Child 1 is the badge, whose text is child 1 of its child 1.</summary>
    public SceneObject MenuButtonTemplate;

    public List<BottomMenuButton> MenuButtons = [];
    public Color colorOpened = Color.White;
    public Color colorClosed = Color.White.WithAlpha(0);

    /// <summary>
    /// Holds only the tabs on show, in the order of MenuButtons. Positions in it are tab indices,
    /// so they shift when a tab is left out.
    /// </summary>
    private readonly OrderedDictionary<BottomMenuButtonType, RectTransform> buttonObjects = [];

    /// <summary>The bar in use; none until the map has first been shown.</summary>
    public static BottomMenuController? Instance { get; private set; }

    public int LastSelectedButton { get; private set; } = -1;

    private int MapIndex => GetButtonIndex(BottomMenuButtonType.Map);

    /// <summary>Those that are open, or on their way in or out.</summary>
    private IEnumerable<ViewModel> ActiveScreens => MenuButtons
        .Select(button => button.viewModel is { } type ? UIModule.Instance.GetIfBuilt(type) : null)
        .OfType<ViewModel>()
        .Where(screen => screen.Require<View>().IsActive);

    /// <summary>Rebuilds the tabs. The bar always opens on the map.</summary>
    public void Initialize()
    {
        // The separator is required: a bar without one destroys its owner before it subscribes to
        // anything or builds tabs.
        if (Seperator is null)
        {
            Owner.Destroy();
            return;
        }

        // Initialize can run again while subscribed. Removing the handler first keeps it from
        // being called twice for one change, and removing an absent handler does nothing.
        ResourcesManager.ResourceUpgraded -= OnResourceChanged;
        ResourcesManager.ResourceUpgraded += OnResourceChanged;
        // The tabs must exist before the return to the map, which looks up the map's index and
        // lays them out.
        InitializeButtons(Seperator.RectTransform);
        ReturnToMap(immediately: true);
        WeaponLootPanel.Instance.CheckNotification();
    }

    public void Select(int index, bool immediately)
    {
        DailyTask.CheckFirebaseEvents();
        WeeklyTask.CheckFirebaseEvents();
        // The index is stored before the layout and the hint check, since both read it to know
        // which tab is selected.
        LastSelectedButton = index;
        Seperator?.SetActive(index == MapIndex);
        Arrange(immediately);

        // The visit is saved before the hints badge is checked. In the other order the badge would
        // still show on the tab just opened.
        SaveHintNotificationState();
        CheckUpgradeViewForNotification();
        CheckNewHintAvailabilityForNotification();
        CheckMissionNotifications();
    }

    /// <summary>The tab's position, or -1 when it is not shown.</summary>
    public int GetButtonIndex(BottomMenuButtonType type) => buttonObjects.IndexOf(type);

    public RectTransform? GetButtonRect(BottomMenuButtonType type) => buttonObjects.GetValueOrDefault(type);

    public bool CanMissionsButtonBeShownInMapView() =>
        ButtonOf(BottomMenuButtonType.Missions) is { enable: true, enableInCode: true }
        && MissionManager.Instance is { MapViewMissionsButtonEnable: true, BottomBarMissionsButtonEnable: true };

    protected override void OnCreate()
    {
        if (Instance.Exists())
            Owner.Destroy();
        else
            Instance = this;
    }

    protected override void OnEnable()
    {
        Instance = this;
        Initialize();
    }

    protected override void OnDisable() => ResourcesManager.ResourceUpgraded -= OnResourceChanged;

    protected override void OnUpdate()
    {
        // The flag is a one-time request from elsewhere and is cleared once served. It moves the
        // selection without animation and closes no screen.
        if (PlayerData.BottomBar_ForceToMap)
        {
            Select(MapIndex, immediately: true);
            PlayerData.BottomBar_ForceToMap = false;
        }

        if (Rivolta.Banner.IsShowing)
            Rivolta.Banner.Hide();
    }

    private static Transform IconOf(Transform tab) => tab.Child(0).Child(0);

    private static Transform BadgeOf(Transform tab) => tab.Child(1);

    private static string Localized(string key) => key == "" ? "" : LocalizationManager.Instance.GetLocalizationString(key);

    private BottomMenuButton? ButtonOf(BottomMenuButtonType type) => MenuButtons.Find(button => button.type == type);

    private void InitializeButtons(RectTransform seperator)
    {
        // The separator normally hangs under the map's tab, so it is moved to the bar first;
        // otherwise it would be destroyed along with the old tabs.
        seperator.SetParent(Transform, keepWorldPose: false);
        foreach (var tab in buttonObjects.Values)
            tab.Owner.Destroy();
        buttonObjects.Clear();

        // These flags must be set before the filter below, which leaves out a tab whose feature is
        // switched off or not yet reached.
        ButtonOf(BottomMenuButtonType.Missions)?.enableInCode = MissionManager.Instance.BottomBarMissionsButtonEnable;
        ButtonOf(BottomMenuButtonType.Hints)?.enableInCode = HasReachedHints;
        foreach (var button in MenuButtons.Where(button => button is { enable: true, enableInCode: true }))
            AddTab(button);

        // Without a map tab the separator stays directly under the bar.
        seperator.SetParent(GetButtonRect(BottomMenuButtonType.Map) ?? Transform, keepWorldPose: false);
        seperator.AnchoredPosition = new Vector2(0, SeperatorHeight);
    }

    private void AddTab(BottomMenuButton button)
    {
        // The count is read before the tab is added, so it equals the new tab's index. The click
        // handler captures it, which holds because the tabs are only ever rebuilt all together.
        var (tab, index) = (MenuButtonTemplate.Clone(container).RectTransform, buttonObjects.Count);
        tab.SetActive(true);
        buttonObjects.Add(button.type, tab);
        tab.Require<Button>().Clicked.Add(() => OnTabClick(index, button.viewModel));
        IconOf(tab).Require<Image>().Sprite = button.icon;
        tab.Child(0).Child(1).Require<Label>().Text = Localized(button.name);
        BadgeOf(tab).SetActive(false);
        BadgeOf(tab).Child(1).Child(1).Require<Label>().Text = Localized(button.notification);
    }

    private void OnTabClick(int index, Type? screen)
    {
        // A screen on its way in or out would drop the request, and be left under the wrong tab.
        if (ActiveScreens.Any(active => !active.Require<View>().CanClose))
            return;

        // Tapping the selected tab again leads back to the map, as does the map's own tab, which
        // has no screen to open.
        if (index == LastSelectedButton || screen is null)
        {
            ReturnToMap(immediately: false);
            return;
        }

        UIModule.Instance.Get(screen)?.Open();
        // The screen just opened is among the active ones too, so it has to be excepted here.
        CloseScreens(except: screen);
        Select(index, immediately: false);
    }

    private void ReturnToMap(bool immediately)
    {
        Select(MapIndex, immediately);
        CloseScreens(except: null);
    }

    private void CloseScreens(Type? except)
    {
        // Compares exact types, so only the very type named is spared; null spares none.
        foreach (var screen in ActiveScreens.Where(screen => screen.GetType() != except))
            screen.Close();
    }

    private void Arrange(bool immediately)
    {
        var (whole, count) = (container.Size.X, buttonObjects.Count);
        // With a bar of 1000 and 5 tabs the selected tab gets 1.5 * 1000 / 5 = 300 and the other
        // four (1000 - 300) / 4 = 175 each, which fills the bar again.
        var wide = SelectedShare * whole / count;
        var left = 0f;
        foreach (var (index, tab) in buttonObjects.Values.Index())
        {
            var isSelected = index == LastSelectedButton;
            var width = isSelected ? wide : (whole - wide) / (count - 1);
            tab.Require<Image>().Color = isSelected ? colorOpened : colorClosed;
            // The position passed on is the tab's centre. In a bar of 1000 with the first of 5
            // tabs selected, the first two centres lie at 150 and 300 + 87.5 = 387.5.
            Place(tab, left + width / 2, width, isSelected ? IconScaleOnFocus : 1, immediately);
            left += width;
        }
    }

    private void Place(RectTransform tab, float x, float width, float iconScale, bool immediately)
    {
        // Running tweens are finished before the size and position are read, so a quick second
        // selection starts from settled values and no older tween keeps writing over the new ones.
        // The icon is tweened on its own and needs its own call.
        Tween.CompleteAll(IconOf(tab));
        Tween.CompleteAll(tab);
        // Only the horizontal parts change; height and vertical position stay as they are on the
        // tab.
        var (size, position) = (tab.SizeDelta with { X = width }, tab.AnchoredPosition with { X = x });
        if (immediately)
        {
            (tab.SizeDelta, tab.AnchoredPosition, IconOf(tab).LocalScale) = (size, position, new Vector3(iconScale));
            return;
        }

        tab.TweenSize(size, AnimationTime).RealTime();
        tab.TweenAnchoredPosition(position, AnimationTime).RealTime();
        IconOf(tab).TweenScale(iconScale, AnimationTime).RealTime();
    }
}
