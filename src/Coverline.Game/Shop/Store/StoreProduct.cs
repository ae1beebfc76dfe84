using QuillfortGames.KnapseyModule.Models;

namespace Coverline.Shop;

public sealed record ProductReward(Item item, int quantity);

/// <summary>A product of the store's catalogue and the rewards that it grants.</summary>
public sealed class StoreProduct : Asset
{
    public string id = "";
    public List<ProductReward> rewards = [];
}
