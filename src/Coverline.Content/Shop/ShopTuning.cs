/*
 * Turns the authored shop table into the live managers, checking the rows on the way. ToShop must
 * run first: ToOfferWall looks up what each offer sells in the finished shop. Every row resolves
 * its ids against the inventory database, and a bad row throws a fault raised from that row, so a
 * mistake in the data stops the build instead of reaching the player.
 */
using Coverline.Content.Kit;
using QuillfortGames.KnapseyModule;

namespace Coverline.Content.Shop;

/// <summary>The shop's prices, bundles and special offers.</summary>
public sealed record ShopTuning(List<ShopTuning.Entry> Entries, List<ShopTuning.Bundle> Bundles, List<ShopTuning.Offer> Offers)
    : Authored
{
    public const string Path = "Tuning/Shop";

    public ShopManager ToShop()
    {
        var shop = new ShopManager
        {
            defaultWeaponId = KnapseyItemIds.QzWeaponDefault,
            defaultBowId = KnapseyItemIds.QzWeaponDefault,
            defaultArrowId = KnapseyItemIds.QzArrowDefault,
            defaultArmorId = KnapseyItemIds.QzArmorDefault,
            defaultCoinId = KnapseyItemIds.QzCoin10K,
        };
        // An entry's position in the list becomes its order in the shop, so moving a row moves the
        // item.
        foreach (var (order, entry) in Entries.Index())
        {
            // ToModel runs before TryAdd looks at the key, so a bad cost or unknown item is
            // reported ahead of a duplicate.
            if (!shop.shopEntries.TryAdd(entry.Item, entry.ToModel(order)))
                throw entry.Fault($"'{entry.Item}' is listed twice");
        }

        foreach (var bundle in Bundles)
            shop.bundleEntries[bundle.Id] = bundle.ToModel();
        // Waits until all entries are in, as it judges whole pages.
        CheckPages(shop);
        return shop;
    }

    /// <summary>Schedules the offers, and files their records where the manager loads them from.</summary>
    public OfferWallManager ToOfferWall(ShopManager shop)
    {
        var wall = new OfferWallManager();
        foreach (var offer in Offers)
        {
            // Both platforms get the same level.
            wall._offerItems.Add(new() { offerItem = offer.Id, AndroidLevelId = offer.Level, IosLevelId = offer.Level });
            wall.offerItemList.Add(offer.ToRecord(shop));
            // Files the very record just added to the list, under the folder and the offer's id,
            // so both routes lead to one object.
            Assets.Provide(OfferWallManager.Folder + offer.Id, wall.offerItemList[^1]);
        }

        return wall;
    }

    /// <summary>
    /// An id that is missing and an id of the wrong kind both end as null after the cast, and so
    /// raise the same fault on the row that named it.
    /// </summary>
    private static T Listed<T>(string id, Authored row) where T : class =>
        Knapsey.Config.itemDatabase.GetValueOrDefault(id) as T
            ?? throw row.Fault($"the inventory has no {typeof(T).Name} '{id}'");

    private void CheckPages(ShopManager shop)
    {
        // Goes through every category, so a new one also needs at least one entry.
        foreach (var page in Enum.GetValues<ShopItemCategory>())
        {
            var levels = shop.shopEntries.Values.Where(entry => entry.category == page)
                .Select(entry => entry.showLevelId).ToList();
            if (levels.Count == 0)
                throw Fault($"the {page} page is empty");
            // Applies to bows and armour only. Levels must rise strictly in listed order: 0, 3, 7
            // passes; 0, 3, 3 fails because Distinct drops one, and 0, 5, 3 fails because Order
            // rearranges it.
            if (page is ShopItemCategory.Bow or ShopItemCategory.Armor && !levels.SequenceEqual(levels.Distinct().Order()))
                throw Fault($"each {page} needs a later level than the one before it");
        }
    }

    /// <summary>An item's price in coins, and the number of won levels from which it is on sale.</summary>
    public sealed record Entry(string Item, int Cost = 0, int Level = 0) : Authored
    {
        public ShopItemModel ToModel(int order)
        {
            // Zero is allowed for both, and is the default when a row leaves them out.
            if (Cost < 0 || Level < 0)
                throw Fault("a cost or a level cannot be negative");
            var item = Listed<ItemData>(Item, this);
            // The page follows from the item's type, not from the table. Anything that is no
            // weapon, armour or arrow lands on the Coin page.
            var category = item switch
            {
                WeaponItem => ShopItemCategory.Bow,
                ArmorItem => ShopItemCategory.Armor,
                ArrowItem => ShopItemCategory.Arrow,
                _ => ShopItemCategory.Coin,
            };
            return new(item) { cost = Cost, showLevelId = Level, order = order, category = category };
        }
    }

    public sealed record Bundle(string Id, string Bow, string Armour, int Coins, float Price, string Icon, bool NoAds = false)
        : Authored
    {
        public BundleItemModel ToModel()
        {
            // The bundle's own id must be in the inventory too, as its title is read from there.
            // The same id serves as the purchase id.
            var title = Listed<QuillfortGames.KnapseyModule.Models.Item>(Id, this).title;
            var record = new BundleGroupItem
            {
                id = Id,
                title = title,
                purchaseID = Id,
                itemType = Models.Type.purchaseItem,
                thumbnail = Icons.Named(Icon),
                inGameMoney = Coins,
                weaponData = Listed<WeaponItem>(Bow, this),
                ArmorData = Listed<ArmorItem>(Armour, this),
            };
            return new(record) { titleName = title, cost = Price, noAdsState = NoAds };
        }
    }

    /// <summary>A special offer of a shop item or a bundle, or else of an end to adverts.</summary>
    public sealed record Offer(string Id, int Level, string Title, Tone Tone, string? Of = null) : Authored
    {
        public OfferItem ToRecord(ShopManager shop)
        {
            // No Of means an advert offer. Otherwise bundles are searched before single items, so
            // a bundle wins if both share an id, and an id found in neither is a fault.
            var item = Of is null ? null
                : shop.FindBundle(Of)?.bundle ?? shop.Find(Of)?.item ?? throw Fault($"the shop has no '{Of}'");
            // Type and picture both follow from what was found: nothing gives the no-adverts icon,
            // a bundle gives the rays, and an item its own thumbnail.
            return new()
            {
                id = Id,
                title = Title,
                offerType =
                    item switch { null => OfferType.adOffer, BundleData => OfferType.bundleOffer, _ => OfferType.itemOffer },
                isWeapon = item is WeaponItem,
                discountOfferID = Id,
                originalID = Of ?? "",
                thumbnail = item switch { null => Icons.NoAds, BundleData => Skins.Rays, _ => item.thumbnail },
                thumbnailBG = Tone.Shades.Face,
            };
        }
    }
}
