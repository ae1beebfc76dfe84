namespace Coverline.Engine;

/// <summary>
/// Shows the active children of its content side by side, one in the middle at a time, and snaps to a page after a drag.
/// It runs on real time, since popups pause the game.
/// </summary>
public sealed class Pager : Component, IDragHandler
{
    private const float SnapSeconds = 0.25f;

    /// <summary>A drag of this share of a page is enough to turn it.</summary>
    private const float TurnShare = 0.15f;

    /// <summary>The place in pages that is now in the middle.</summary>
    private float shown;
    [Transient] private Glide? glide;

    /// <summary>Raised at once when another page becomes the current one.</summary>
    public Signal<int> PageChanged { get; } = new();

    /// <summary>Raised in a later frame when a move has come to rest, even if that is on the page it started from.</summary>
    public Signal<int> SelectionChangeEnded { get; } = new();

    public RectTransform Content { get; set; } = null!;

    /// <summary>From one page's middle to the next; zero for the width of the content.</summary>
    public float PageStep { get; set; }

    public Button? PreviousButton { get; set; }

    public Button? NextButton { get; set; }

    /// <summary>Holds a toggle for each page; that of the current page is kept on.</summary>
    public RectTransform? Pagination { get; set; }

    public int CurrentPage { get; private set; }

    public int PageCount
    {
        get
        {
            var count = 0;
            foreach (var page in Content.Children)
                count += page.Owner.ActiveSelf ? 1 : 0;
            return count;
        }
    }

    private float Step => PageStep > 0 ? PageStep : Math.Max(1, Content.Width);

    public void GoTo(int page, float seconds = SnapSeconds)
    {
        Select(page);
        glide = new Glide(shown, Time.Real, seconds);
    }

    /// <summary>Shows a page at once, without <see cref="SelectionChangeEnded"/>.</summary>
    public void JumpTo(int page)
    {
        Select(page);
        (shown, glide) = (CurrentPage, null);
        Show();
    }

    public void Next() => GoTo(CurrentPage + 1);

    public void Previous() => GoTo(CurrentPage - 1);

    public void AddPage(Transform page) => page.SetParent(Content, keepWorldPose: false);

    /// <summary>Takes a child out of the content, for the caller to keep or destroy.</summary>
    public Transform RemovePage(int index)
    {
        var page = Content.Child(index);
        page.SetParent(null, keepWorldPose: false);
        Refresh();
        return page;
    }

    /// <summary>Steps back within the pages after some were hidden or taken away.</summary>
    public void Refresh()
    {
        if (CurrentPage >= PageCount)
            JumpTo(CurrentPage);
    }

    public bool AcceptsDrag(Vector2 direction) => Math.Abs(direction.X) > Math.Abs(direction.Y);

    public void OnBeginDrag(PointerEvent pointer) => glide = null;

    public void OnDrag(PointerEvent pointer)
    {
        var move = pointer.DeltaIn(Content);
        shown = Maths.Clamp(shown - move.X / Step, -0.3f, PageCount - 0.7f);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        var (nearest, pulled) = (Maths.RoundToInt(shown), shown - CurrentPage);
        GoTo(nearest == CurrentPage && Math.Abs(pulled) > TurnShare ? CurrentPage + Math.Sign(pulled) : nearest);
    }

    protected override void OnCreate()
    {
        PreviousButton?.Clicked.Add(Previous);
        NextButton?.Clicked.Add(Next);
    }

    protected override void OnLateUpdate()
    {
        Refresh();
        if (glide is var (from, startedAt, seconds))
        {
            var left = 1 - Maths.Clamp01((Time.Real - startedAt) / Math.Max(seconds, 0.001f));
            shown = Maths.Lerp(CurrentPage, from, left * left * left);
            if (left == 0)
            {
                glide = null;
                SelectionChangeEnded.Invoke(CurrentPage);
            }
        }

        Show();
    }

    protected override void OnDisable() => shown = CurrentPage;

    private void Select(int page)
    {
        var before = CurrentPage;
        CurrentPage = Math.Max(0, Math.Min(page, PageCount - 1));
        if (CurrentPage != before)
            PageChanged.Invoke(CurrentPage);
    }

    private void Show()
    {
        var place = 0;
        foreach (var page in Content.Children)
        {
            if (!page.Owner.ActiveSelf)
                continue;

            var middle = Content.Rect.Center.X + (place++ - shown) * Step;
            page.LocalPosition = page.LocalPosition with { X = middle - page.RectTransform.Rect.Center.X };
        }

        PreviousButton?.Interactable = CurrentPage > 0;
        NextButton?.Interactable = CurrentPage < place - 1;
        if (Pagination is not null)
            LightDot(Pagination);
    }

    private void LightDot(RectTransform dots)
    {
        var place = 0;
        foreach (var dot in dots.Children)
        {
            if (dot.Owner.ActiveSelf)
                (dot.RectTransform.Control as Toggle)?.SetWithoutNotify(place++ == CurrentPage);
        }
    }

    private readonly record struct Glide(float From, float StartedAt, float Seconds);
}
