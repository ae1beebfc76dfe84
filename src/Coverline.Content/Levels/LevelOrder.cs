namespace Coverline.Content.Levels;

/// <summary>The two orders of play, as level numbers. The levels that an order leaves out follow it by number.</summary>
public sealed record LevelOrder(IReadOnlyList<int> A, IReadOnlyList<int> B) : Authored
{
    public const string Path = "Tuning/LevelOrder";

    /// <summary>Maps each position of play, from 1, to a level's number.</summary>
    public Dictionary<int, int> Table(IReadOnlyList<int> order, List<LevelList> levels)
    {
        var numbers = levels.Select(level => level.order).ToList();
        foreach (var unknown in order.Except(numbers))
            throw Fault($"there is no level {unknown}");

        return order.Union(numbers).Index().ToDictionary(entry => entry.Index + 1, entry => entry.Item);
    }
}
