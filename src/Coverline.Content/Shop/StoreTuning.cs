/*
 * Turns the store's authored rows into the StoreManager that the game reads. ToManager checks the
 * energy offers, then converts deals, boxes and bundles, and each reward text ends up in
 * ResourceOf. Bad data is thrown as a Fault raised on the row that holds it, so the report points
 * at a product or at the store itself.
 */
using Coverline.Content.Progress;

namespace Coverline.Content.Shop;

/// <summary>The store's deals, energy offers and products.</summary>
public sealed record StoreTuning(
    OrderedDictionary<string, string> Deals,
    List<EnergyInfo> Energy,
    Dictionary<StoreType, List<StoreTuning.Product>> Products,
    List<StoreTuning.Product> Bundles,
    StoreTuning.Product NoAds) : Authored
{
    public const string Path = "Tuning/Store";

    public StoreManager ToManager()
    {
        // Zero and negative numbers both fail, and one bad offer stops the whole conversion before
        // anything is built.
        if (Energy.Any(offer => offer.Cost <= 0 || offer.DurationInHours <= 0))
            throw Fault("every energy offer needs a cost and a duration");

        return new()
        {
            DailyDealList = [.. Deals.Select(deal => ResourceOf(deal.Key, deal.Value, this))],
            energyInfos = Energy,
            ProductList = new(Products.Select(box => KeyValuePair.Create(
                box.Key, new StoreBoxProductData { Items = box.Value.ConvertAll(product => product.ToProduct()) }))),
            BundleList = Bundles.ConvertAll(bundle => bundle.ToBundle()),
            NoAdsProduct = NoAds.ToBundle(),
        };
    }

    private static ResourceItem ResourceOf(string id, string reward, Authored row)
    {
        try
        {
            // Only a prize of the Resource kind passes. Text that parses to another kind is a
            // fault, just like text that does not parse.
            return Prize.Parse(reward) is { Kind: BattlePassReward.Resource } prize
                ? new() { id = id, ResourceType = prize.Resource, RewardValue = prize.Count }
                : throw row.Fault($"'{reward}' is not a resource");
        }
        catch (FormatException exception)
        {
            throw row.Fault(exception.Message);
        }
    }

    /// <summary>Resources that are granted together. Its id is also the key of its name in the string table.</summary>
    public sealed record Product(string Id, List<string> Rewards, bool EndsAdverts = false, int Saving = 0) : Authored
    {
        public StoreProduct ToProduct()
        {
            // The item id joins product and reward text, so listing the same reward twice in one
            // product gives two items with the same id.
            var items = Rewards.ConvertAll<StoreItem>(reward => ResourceOf($"{Id} {reward}", reward, this));
            if (EndsAdverts)
                items.Add(new() { id = Id, StoreItemType = StoreItemType.NoAds, ItemIcon = ItemIcon.NoAds });
            return new() { id = Id, rewards = items.ConvertAll(item => new ProductReward(item, 1)) };
        }

        public StoreBundleData ToBundle() =>
            new() { Product = ToProduct(), Name = Id, IsNoAds = EndsAdverts, SavePercentage = Saving, IsInStore = true };
    }
}
