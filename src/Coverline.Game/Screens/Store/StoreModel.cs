namespace Models;

/// <summary>Keeps the store's boxes, the size of its scrolling content and its carousel of bundle products.</summary>
public sealed class StoreModel
{
    /// <summary>The room for the heading above the boxes and the menu below them.</summary>
    private const float SpareHeight = 800;

    private const float SlideSeconds = 0.3f;
    private const float TweenStepSeconds = 0.4f;
    private const float RoutineStepSeconds = 0.5f;

    private readonly Store_View view = UIModule.Instance.Get<StoreViewModel>().View;
    private readonly List<StoreBundleBox> _bundles = [];
    private StoreBundleBox? _noAdsBundle;

    public StoreBox? DailyDealsBox { get; set; }
    public List<StoreBox> Boxes { get; } = [];
    public List<EnergyStoreButton> EnergyBoxes { get; } = [];

    public void AddToBundles(StoreBundleBox box) => _bundles.Add(box);

    public void SetNoAdsBundle(StoreBundleBox box) => _noAdsBundle = box;

    public void SetDailyDealsTimer(string time) => view.DailyDealsTimer?.Text = time;

    public void Close() => StoreManager.ProductBought -= ProductBought;

    public void SetLayoutGroupSize()
    {
        var column = view.LayoutGroup;
        var spacing = column.Require<ColumnLayout>().Spacing;
        column.Height = SpareHeight + column.Children.ToArray().Select(child => child.RectTransform)
            .Where(box => box.Owner.ActiveSelf && !box.IgnoresLayout).Sum(box => box.Height + spacing);
    }

    /// <summary>Shows off the carousel by running it from its end back to its first page.</summary>
    public void TopPanelStartWithEnd(int contentCount)
    {
        Tween.KillAll(view.Carousel);
        view.Carousel.JumpTo(contentCount);
        foreach (var step in Enumerable.Range(1, contentCount))
        {
            Tween.Call(step * TweenStepSeconds, () => view.Carousel.GoTo(contentCount - step, SlideSeconds))
                .RealTime().For(view.Carousel);
        }
    }

    /// <summary>The same run as a routine on game time.</summary>
    public IEnumerator<Wait> TopPanelBundleShowReverse(int contentCount)
    {
        view.Carousel.JumpTo(contentCount);
        for (var page = contentCount - 1; page >= 0; page--)
        {
            yield return Wait.Seconds(RoutineStepSeconds);
            view.Carousel.GoTo(page, SlideSeconds);
        }
    }

    /// <summary>Takes a granted product off the carousel.</summary>
    public void ProductBought(StoreProduct product, bool isSuccess)
    {
        if (!isSuccess || _bundles.Find(box => box.data.Product == product) is not { } granted)
            return;

        _bundles.Remove(granted);
        granted.SetActive(false);
        view.Carousel.Pagination!.Child(granted.Transform.SiblingIndex).SetActive(false);
        view.Carousel.Refresh();
        view.TopPanel.SetActive(_bundles.Count > 0);
        SetLayoutGroupSize();
    }

    public void OnNoAdsBought(bool success)
    {
        if (!success)
            return;
        if (_noAdsBundle.Exists())
            view.NoAdsPanel.SetActive(false);
        SetLayoutGroupSize();
    }
}
