/*
 * Completes the authored item records with textures and thumbnails, then swaps them into the
 * inventory config's database under the same ids. Install loads the catalogue and RegisterAll
 * walks its four groups, passing each record through Register. A missing livery, an id the config
 * does not list or an advert item without a count throws and stops the installation.
 */
using Coverline.Content.Characters;
using Coverline.Content.Kit;
using Coverline.Content.Weapons;
using QuillfortGames.KnapseyModule;

namespace Coverline.Content.Economy;

/// <summary>The records of the bows, armours, arrows and coin packs, by the ids that the inventory's config lists.</summary>
public sealed record ItemCatalogue(
    Dictionary<string, WeaponItem> Bows,
    Dictionary<string, ArmorItem> Armours,
    Dictionary<string, ArrowItem> Arrows,
    Dictionary<string, CoinItem> CoinPacks) : Authored
{
    public const string Path = "Tuning/Items";

    /// <summary>Puts the records in the place of the config's plain items. It runs before the inventory starts.</summary>
    public static void Install() => Assets.Require<ItemCatalogue>(Path).RegisterAll();

    private void RegisterAll()
    {
        foreach (var (id, bow) in Bows)
        {
            // The main and trim textures share one bump map, so a livery needs three images rather
            // than four.
            var look = LookOf(id, Weapons.Bows.All);
            (bow.texture, bow.normalMap, bow.texture2, bow.normalMap2) = (look.Main, look.Bumps, look.Trim, look.Bumps);
            Register(id, bow, Photographs.OfItem(id) ?? Icons.Bow);
        }

        foreach (var (id, armour) in Armours)
        {
            var look = LookOf(id, PlayerArmours.All);
            (armour.texture, armour.normalMap, armour.texture2, armour.normalMap2) =
                (look.Main, look.Bumps, look.Trim, look.Bumps);
            Register(id, armour, Photographs.OfItem(id) ?? Icons.Armour);
        }

        foreach (var (id, arrow) in Arrows)
        {
            var look = LookOf(id, Weapons.Bows.ArrowFinishes);
            (arrow.texture, arrow.normalMap) = (look.Main, look.Bumps);
            Register(id, arrow, Photographs.OfItem(id) ?? Icons.Arrow);
        }

        Sprite[] heaps = [Icons.Gold, Icons.GoldPile, Icons.GoldBag, Icons.ChestOpen, Icons.ChestRare];
        // Ranks packs by amount, smallest first, so the pictures grow with the payout. The sixth
        // pack and beyond, rank 5 up, reuse the last picture. The inner assignment gives the same
        // sprite to itemRarity and the thumbnail.
        foreach (var (rank, (id, pack)) in CoinPacks.OrderBy(entry => entry.Value.Amount).Index())
            Register(id, pack, pack.itemRarity = heaps[Math.Min(rank, heaps.Length - 1)]);
    }

    private Livery LookOf(string id, IReadOnlyDictionary<string, Livery> looks) =>
        looks.GetValueOrDefault(id) ?? throw Fault($"'{id}' has no livery");

    /// <summary>
    /// The record must replace an entry that is already listed, since its title and greatest
    /// quantity are copied from that entry before it is overwritten.
    /// </summary>
    private void Register(string id, ItemData item, Sprite thumbnail)
    {
        var database = Assets.Require<KnapseyConfig>("Config/KnapseyConfig").itemDatabase;
        var listed = database.GetValueOrDefault(id) ?? throw Fault($"'{id}' is not in the inventory's config");
        if (item.itemType == Models.Type.adItem && item.rewardValue <= 0)
            throw Fault($"'{id}' needs the number of adverts that unlock it");

        (item.id, item.title, item.maxQuantity, item.thumbnail) = (id, listed.title, listed.maxQuantity, thumbnail);
        database[id] = item;
    }
}
