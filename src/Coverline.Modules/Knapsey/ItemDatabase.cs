using QuillfortGames.KnapseyModule.Models;

namespace QuillfortGames.KnapseyModule;

/// <summary>Look-ups among the items of the <see cref="KnapseyConfig"/>, owned or not. Empty without a config.</summary>
public static class ItemDatabase
{
    private static List<Item> Items { get => field ??= []; set; }

    public static void Inject() => Items = Knapsey.Config is { } config ? [.. config.itemDatabase.Values] : [];

    /// <summary>The database's own list, not a copy.</summary>
    public static List<Item> GetItems() => Items;

    public static List<Item> Filter(Predicate<Item>? predicate = null) => Filter<Item>(predicate);

    public static List<TItem> Filter<TItem>(Predicate<TItem>? predicate = null)
        where TItem : Item => [.. Items.OfType<TItem>().Where(item => predicate?.Invoke(item) ?? true)];

    /// <exception cref="InvalidCastException">The item is of another kind.</exception>
    public static TItem? Find<TItem>(string id)
        where TItem : Item => (TItem?)Knapsey.Config?.itemDatabase.GetValueOrDefault(id);
}
