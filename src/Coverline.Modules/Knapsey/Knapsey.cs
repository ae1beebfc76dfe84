using QuillfortGames.CofferlyModule;
using QuillfortGames.Kestrum;
using QuillfortGames.Kestrum.Managers;
using QuillfortGames.KnapseyModule.Models;
using QuillfortGames.Utilities;

namespace QuillfortGames.KnapseyModule;

public delegate void InventoryEventDelegate(string itemId, int quantity);

/// <summary>
/// The player's inventory: how many of each item of the database they own.
/// Until the module is ready, and for ids that the database lacks, queries find nothing and changes are ignored.
/// </summary>
public sealed class Knapsey : Module<Knapsey, KnapseyConfig, KnapseyDebugger>
{
    public const string DefaultCofferlyID = "knapsey";
    public const string InventoryKey = "inventory";

    /// <summary>Reserved. A value that a store holds under this key is left as it is.</summary>
    public const string SlotsKey = "inventorySlots";

    private const string LoggerName = "Knapsey";

    private readonly OrderedDictionary<string, ItemEntry> inventory = [];
    private IKnapseyDataStore dataStore = DefaultDataStore.Instance;
    private Cofferly store;

    /// <summary>Carries the quantity asked for, which is more than was added when an owned item reached its limit.</summary>
    public static event InventoryEventDelegate? ItemAdded;

    /// <summary>Carries the quantity really removed.</summary>
    public static event InventoryEventDelegate? ItemRemoved;

    [AddToLoggerConfig(LoggerName)]
    public override ILog Logger { get; } = LogManager.GetLogger(LoggerName);

    public static void Inject() => Instance.Register();

    /// <summary>Starts the module on another store than the default.</summary>
    public void Initialize(IKnapseyDataStore dataStore)
    {
        this.dataStore = dataStore;
        Initialize();
    }

    public static bool HasItem(string itemId) => GetOwnedQuantity(itemId) > 0;

    public static int GetOwnedQuantity(string itemId) => EntryOf(itemId)?.quantity ?? 0;

    public static bool IsMaxCapacity(string itemId) =>
        EntryOf(itemId) is { item.MaxQuantity: > 0 and var max } entry && entry.quantity >= max;

    /// <summary>
    /// The entries in the order they were first owned.
    /// Do not change the inventory while stepping through them.
    /// </summary>
    public static IEnumerable<ItemEntry> GetEntries()
    {
        if (!Instance.Ready)
            yield break;

        foreach (var entry in Instance.inventory.Values)
            yield return entry;
    }

    /// <summary>Adds up to the item's limit. A negative quantity subtracts, and takes an unlimited item below zero.</summary>
    public static void AddItem(string itemId, int quantity) => Add(itemId, quantity);

    /// <summary>Removes down to zero, whatever the sign of <paramref name="quantity"/>.</summary>
    public static void RemoveItem(string itemId, int quantity) => Remove(itemId, Math.Abs((long)quantity));

    public static void SetOwnedQuantity(string itemId, int quantity)
    {
        var difference = (long)quantity - GetOwnedQuantity(itemId);
        if (difference > 0)
            Add(itemId, difference);
        else if (difference < 0)
            Remove(itemId, -difference);
    }

    /// <summary>Writes nothing while nothing is owned: a store never holds an empty inventory, which would be damage.</summary>
    public static void Save()
    {
        if (!Instance.Ready || Instance.inventory.Count == 0)
            return;

        var entries = Instance.inventory
            .Select(owned => new InventoryEntry { itemId = owned.Key, quantity = owned.Value.quantity });
        Instance.store.Set(InventoryKey, new InventoryPayload { items = [.. entries] });
        if (!Config.AutoSave)
            Instance.store.Save();
    }

    protected override void Initialize(Action<InitializationResult> setResult)
    {
        StoredTypes.Register<InventoryPayload>();
        store = dataStore.GetCofferly(OnError);
        var payload = store.Require(InventoryKey, new InventoryPayload(), FlawOf, OnceListed);
        foreach (var saved in payload.items)
            Load(saved);

        if (!Config.AutoSave)
            GlobalEventsManager.Save.Subscribe(Save);
        setResult(InitializationResult.Initialized);
    }

    /// <summary>
    /// What is wrong with an inventory that this module never saves: a save follows the first item owned, and an item once
    /// owned keeps its entry, so a store holds the inventory, with one entry at least, and none twice.
    /// </summary>
    private static string? FlawOf(InventoryPayload payload) => payload.items switch
    {
        null => "holds a null list",
        [] => "holds no item",
        var items when items.Any(entry => string.IsNullOrEmpty(entry.itemId)) => "lists an item without an id",
        var items when items.CountBy(entry => entry.itemId).FirstOrDefault(count => count.Value > 1) is { Value: > 1 } twice =>
            $"lists {twice.Key} {twice.Value} times",
        _ => null,
    };

    /// <summary>Of an inventory that lists an item more than once, the items listed once: which count is right is unknown.</summary>
    private static InventoryPayload OnceListed(InventoryPayload payload) => new()
    {
        items = payload.items is { } items
            ? [.. items.Where(entry => !string.IsNullOrEmpty(entry.itemId)).GroupBy(entry => entry.itemId)
                .Where(same => same.Count() == 1).Select(same => same.Single())]
            : [],
    };

    private static ItemEntry? EntryOf(string? itemId) =>
        Instance.Ready && itemId is not null ? Instance.inventory.GetValueOrDefault(itemId) : null;

    /// <summary>Counts in 64 bits, so that a fortune stops at the largest number and never wraps round into debt.</summary>
    private static void Add(string itemId, long quantity)
    {
        if (!Instance.Ready || !Config.itemDatabase.TryGetValue(itemId, out var item))
            return;

        var max = item.MaxQuantity;
        if (EntryOf(itemId) is { } entry)
        {
            var sum = int.CreateSaturating(entry.quantity + quantity);
            entry.quantity = max > 0 ? Math.Clamp(sum, 0, max) : sum;
        }
        else
        {
            quantity = max > 0 ? Math.Min(quantity, max) : quantity;
            Instance.inventory.Add(itemId, new ItemEntry(item, int.CreateSaturating(quantity)));
        }

        Announce(ItemAdded, itemId, quantity);
    }

    private static void Remove(string itemId, long quantity)
    {
        if (EntryOf(itemId) is not { } entry)
            return;

        long before = entry.quantity;
        entry.quantity = (int)Math.Max(before - quantity, 0);
        Announce(ItemRemoved, itemId, before - entry.quantity);
    }

    private static void Announce(InventoryEventDelegate? change, string itemId, long quantity)
    {
        change?.Invoke(itemId, int.CreateSaturating(quantity));
        if (Config.AutoSave)
            Save();
    }

    /// <summary>An item that has left the database is skipped, and so is gone after the next save.</summary>
    private void Load(InventoryEntry saved)
    {
        if (!Config.itemDatabase.TryGetValue(saved.itemId, out var item))
            return;

        Logger.DebugFormat("Load inventory entry: {0} - {1}", saved.itemId, saved.quantity);
        inventory[saved.itemId] = new ItemEntry(item, saved.quantity);
    }

    /// <summary>The store has said in the log what it found and kept aside: damage that the game plays on from, not a fault.</summary>
    private void OnError(CofferlyError error) => Logger.Warn($"Error loading knapsey cofferly: {error}");
}
