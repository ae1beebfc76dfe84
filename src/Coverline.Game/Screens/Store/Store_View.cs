namespace Views;

/// <summary>The widgets of the store.</summary>
public sealed class Store_View : AnimatedView
{
    /// <summary>The scrolling column of boxes.</summary>
    public RectTransform LayoutGroup;

    public StoreBox StoreBoxPrefab;
    public StoreBox EnergyBoxPrefab;
    public EnergyStoreButton StoreEnergyButtonPrefab;
    public SceneObject NoAdsPanel;

    /// <summary>Holds the carousel of bundle products, and is hidden while there are none.</summary>
    public SceneObject TopPanel;

    public Pager Carousel;

    public Label? DailyDealsTimer { get; set; }
}
