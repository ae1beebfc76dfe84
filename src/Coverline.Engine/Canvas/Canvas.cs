namespace Coverline.Engine;

/// <summary>
/// The root of a tree of interface objects. Later siblings are drawn over earlier ones, and children over their parent.
/// On an object inside another canvas, it lifts that subtree out to an order of its own.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>The layer of every canvas object.</summary>
    public const int Layer = 5;

    /// <summary>A canvas of a higher order is drawn over a lower one, and takes the pointer first.</summary>
    public int SortOrder
    {
        get;
        set
        {
            field = value;
            if (Active.Remove(this))
                Join();
        }
    }

    /// <summary>
    /// Large art that must appear without delay. It is rasterised ahead of time at the size it was designed at, and only so.
    /// </summary>
    public static HashSet<Sprite> OnStandby => field ??= [];

    private static List<Canvas> Active => field ??= [];

    public static Canvas Create(string name, int sortOrder = 0, Transform? parent = null) =>
        RectTransform.Create(name, parent).Pin(Align.Center, Screen.Center, Screen.Size)
            .Owner.Add(new Canvas { SortOrder = sortOrder });

    /// <summary>Fills the list with every graphic of every canvas, from the back to the front.</summary>
    public static void Collect(List<CanvasItem> items)
    {
        items.Clear();
        foreach (var canvas in Active)
            Collect(canvas.RectTransform, CanvasItem.Root, items);
    }

    /// <summary>Runs every layout now.</summary>
    public static void ArrangeAll()
    {
        foreach (var canvas in Active)
            canvas.RectTransform.Arrange();
    }

    protected override void OnEnable()
    {
        this.RectTransform.Canvas = this;
        if (Transform.Parent is not RectTransform)
            this.RectTransform.Pin(Align.Center, Screen.Center, Screen.Size);
        Join();
    }

    protected override void OnDisable()
    {
        this.RectTransform.Canvas = null;
        Active.Remove(this);
    }

    private static void Collect(RectTransform node, CanvasItem state, List<CanvasItem> items)
    {
        if (node.Group is { } group)
            state = state.Within(group);
        if (node.Control is { ShowsState: true } control)
            state = state with { Look = control.Look };
        if (node.Graphic is { } graphic)
            items.Add(state with { Graphic = graphic });
        if (node.Clip is not null)
            state = state with { Clip = state.Clip.Intersect(node.ScreenRect) };

        foreach (var child in node.Children)
        {
            if (child is RectTransform { Owner.ActiveSelf: true, Canvas: null } rect)
                Collect(rect, state, items);
        }
    }

    private void Join() => Active.Insert(Active.FindLastIndex(other => other.SortOrder <= SortOrder) + 1, this);
}

/// <summary>A graphic with all that it inherits from the objects above it.</summary>
public readonly record struct CanvasItem(Graphic Graphic, Rect Clip, float Alpha, bool CatchesPointer, ControlLook Look)
{
    internal static CanvasItem Root => new(null!, new Rect(0, 0, Screen.Width, Screen.Height), 1, true, default);

    internal CanvasItem Within(CanvasGroup group) =>
        this with { Alpha = Alpha * group.Alpha, CatchesPointer = CatchesPointer && group.CatchesPointer };

    internal bool Catches(Vector2 point) =>
        CatchesPointer && Graphic.CatchesPointer && Clip.Contains(point) && Graphic.RectTransform.Contains(point);
}
