namespace Models;

/// <summary>The bundles on show.</summary>
public sealed class BundleModel
{
    private readonly BundleViewModel viewModel = UIModule.Instance.Get<BundleViewModel>();

    /// <summary>Runs once the screen has closed.</summary>
    public Action? customCloseAction { get; set; }

    /// <summary>It names no bundle: each page finds out for itself whether it is owned.</summary>
    public Subject<BundlePageState> CurrentState { get; } = new(new(Shop.BundleSearch(entry => entry.bundle is not null), ""));

    public Subject<bool> Locked { get; } = new(false);

    public bool IsUnlocked => Shop.IsUnlocked(CurrentState.Value.bundleId);
    public bool CanUnlock => Shop.CanCoverCost(CurrentState.Value.bundleId);

    private static ShopManager Shop => ShopManager.Instance;

    public void Close() => viewModel.Close(() =>
    {
        (var action, customCloseAction) = (customCloseAction, null);
        action?.Invoke();
    });

    public readonly record struct BundlePageState(List<BundleItemModel> Bundles, string bundleId);
}
