namespace Coverline.Content.Shop;

/// <summary>Puts the item shop, its offers and the store into the game scene.</summary>
public static class ShopSetup
{
    public static void Build(SceneObject managers)
    {
        var tuning = Assets.Require<ShopTuning>(ShopTuning.Path);
        var shop = managers.Add(tuning.ToShop());
        var offers = managers.Add(tuning.ToOfferWall(shop));
        managers.Add(Assets.Require<StoreTuning>(StoreTuning.Path).ToManager());
        managers.Add<PlayerOutfit>();
        if (DebugPanel.IsInitialized)
            ShopPreviews.AddTo(offers);
    }
}
