namespace Coverline.Shop;

/// <summary>Keeps the player dressed in the selected items, wherever they were won or chosen.</summary>
public sealed class PlayerOutfit : Component
{
    protected override void OnStart()
    {
        Outfitter.OfPlayer.WearSelection();
        ShopManager.ItemSelected += PutOn;
    }

    protected override void OnDestroy() => ShopManager.ItemSelected -= PutOn;

    private static void PutOn(ShopItemCategory category, string itemId) =>
        Outfitter.OfPlayer.Wear(ShopManager.Instance.GetSelectedPreview(itemId));
}
