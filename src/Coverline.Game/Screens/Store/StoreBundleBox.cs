namespace Coverline.Screens;

/// <summary>The card of a product: a page of the store's carousel, or its no-ads panel.</summary>
public sealed class StoreBundleBox : Component
{
    public StoreBundleData data;

    public static bool IsNoAdsActive() => StoreManager.RefreshNoAds();
}
