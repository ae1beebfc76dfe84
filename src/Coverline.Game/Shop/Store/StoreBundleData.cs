namespace Models;

/// <summary>A product as the carousel at the top of the store presents it.</summary>
public sealed class StoreBundleData : Asset
{
    public StoreProduct Product;
    public int SavePercentage;
    public bool IsNoAds;

    /// <summary>A key of the string table.</summary>
    public string Name = "";

    public bool IsInStore;

    public string? GetLocalizedName => LocalizationManager.Instance.GetLocalizationString(Name);
}
