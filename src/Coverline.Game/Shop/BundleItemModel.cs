namespace Models;

/// <summary>One bundle entry of the item shop.</summary>
public sealed class BundleItemModel(BundleData bundle)
{
    public BundleData bundle = bundle;
    public string titleName = "";

    /// <summary>The price shown, which is also the order in which bundles are listed.</summary>
    public float cost;

    /// <summary>The bundle also removes adverts.</summary>
    public bool noAdsState;
}
