/*
 * Turns the authored reward days into the slots of the daily reward model, and refuses a list
 * whose length differs from the model's cycle.
 */
using QuillfortGames.KnapseyModule;

namespace Coverline.Content.Economy;

/// <summary>What each day of the daily reward pays.</summary>
public sealed record DailyRewards(IReadOnlyList<DailyRewards.Day> Days) : Authored
{
    public const string Path = "Tuning/DailyRewards";

    public List<DailyRewardItemData> ToSlots() => Days.Count == DailyRewardModel.CycleDays
        ? [.. Days.Select(day => day.ToSlot())]
        : throw Fault($"there must be {DailyRewardModel.CycleDays} days");

    public sealed record Day(int Coins = 0, string? Item = null) : Authored
    {
        /// <summary>
        /// An item wins over coins: a day with both Coins 50 and an item pays the item, and the 50
        /// is dropped.
        /// </summary>
        public DailyRewardItemData ToSlot() => Item is null
            ? new() { coinReward = Coins }
            : new() { rewardedItem = ItemDatabase.Filter<ItemData>(item => item.Id == Item).FirstOrDefault() ?? throw Unknown };

        private ContentException Unknown => Fault($"there is no item '{Item}'");
    }
}
