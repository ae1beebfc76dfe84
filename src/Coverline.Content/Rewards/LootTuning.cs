/*
 * Turns authored loot levels and rewards into the box manager and weapon loot panel that
 * RewardsSetup adds to the scene. Each conversion checks the data before it returns anything and
 * throws a Fault on the first rule broken. Item ids are looked up in Knapsey.Config, so that must
 * be ready before ToBoxes runs.
 */
using QuillfortGames.KnapseyModule;

namespace Coverline.Content.Rewards;

public enum LootKind { Armor, Weapon, Coin }

public sealed record LootBoxEntry(int At, LootKind Kind, string Reward, string ForAdvert) : Authored
{
    public LootBoxData ToBox()
    {
        (LootBoxData Box, Type Item) made = Kind switch
        {
            LootKind.Armor => (new ArmorLootBox(), typeof(ArmorItem)),
            LootKind.Weapon => (new WeaponLootBox(), typeof(WeaponItem)),
            _ => (new CoinLootBox(), typeof(CoinItem)),
        };
        foreach (var id in (string[])[Reward, ForAdvert])
        {
            // An unknown id yields null, which is an instance of no type, so it fails here just
            // like an item of the wrong kind.
            if (!made.Item.IsInstanceOfType(Knapsey.Config.itemDatabase.GetValueOrDefault(id)))
                throw Fault($"'{id}' is not an item of the kind {Kind}");
        }

        (made.Box.rewardedAt, made.Box.rewardId, made.Box.adRewardId) = (At, Reward, ForAdvert);
        return made.Box;
    }
}

/// <summary>What the player earns just by passing levels: snipers, then hints, and the loot boxes.</summary>
public sealed record LootTuning(List<int> SnipersAt, int Hints, int HintsEvery, List<LootBoxEntry> Boxes) : Authored
{
    public const string Path = "Tuning/Loot";

    public LootBoxManager ToBoxes() => Rises([.. Boxes.Select(box => box.At)])
        ? new() { lootBoxes = Boxes.ConvertAll(box => box.ToBox()) }
        : throw Fault("the boxes' levels must rise, from above 0");

    public WeaponLootPanel ToPanel(List<WeaponSettings> snipers)
    {
        if (!Rises(SnipersAt) || Math.Min(Hints, HintsEvery) < 1)
            throw Fault("the snipers' levels must rise, from above 0, and hint loot needs a count and a span");
        if (SnipersAt.Count != snipers.Count - 1)
            throw Fault("each sniper but the first needs a level");
        // After Skip(1), i restarts at 0, so SnipersAt[0] belongs to snipers[1]. The count check
        // above keeps the index in range.
        if (snipers.Skip(1).Where((sniper, i) => SnipersAt[i] < sniper.UnlockLevel).FirstOrDefault() is { } early)
            throw Fault($"'{early.WeaponName}' is earned before it unlocks");

        return new()
        {
            GiveRewardOnThisLevels = SnipersAt,
            GiveRewardEveryLevelModAfterListCompleted = HintsEvery,
            HintRewardCount = Hints,
        };
    }

    /// <summary>
    /// Pairs each level with the one before it, starting from 0: [5, 9, 9] gives (0,5), (5,9),
    /// (9,9) and fails on the last. An empty list passes.
    /// </summary>
    private static bool Rises(List<int> levels) => levels.Prepend(0).Zip(levels).All(pair => pair.First < pair.Second);
}
