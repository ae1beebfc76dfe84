/*
 * Tests the player's inventory: adding, removing and setting quantities, saving and loading across
 * restarts, recovery from damaged stores, the item database and the debug page. Most tests call
 * StartOwning, which launches a game with two known items, initializes the module and adds a
 * starting quantity. Host.Restart then ends that game, so a second StartOwning with null shows
 * what was really stored. The damage tests write a bad store through Spoil and compare its text
 * with the copy set aside under the ".unreadable" key.
 */
using QuillfortGames.CofferlyModule;
using QuillfortGames.Kestrum.Managers;
using QuillfortGames.KnapseyModule;
using QuillfortGames.KnapseyModule.Models;

namespace Coverline.Tests.Inventory;

public sealed class KnapseyTests : EngineTest
{
    private const string Coin = "coin";
    private const string Arrow = "arrow";
    /// <summary>
    /// The most arrows that can be owned. Coins have a maximum of 0, which means no limit.
    /// </summary>
    private const int Quiver = 5;

    /// <summary>
    /// Quantities heard from the inventory's events. The test framework makes a new instance of the
    /// class for each case, so the list starts empty.
    /// </summary>
    private readonly List<int> announced = [];

    /// <summary>
    /// Arrows stay between 0 and 5, while coins have no limit and may go below zero: 2 and -5 give
    /// 0 arrows but -3 coins. Adding to an entry that exists announces the amount asked for, so 4
    /// arrows and 3 more end at 5 and announce 3. A first entry announces what was stored, so 9
    /// arrows announce 5. At the ends of int the sum stays put, and an unknown id changes and
    /// announces nothing.
    /// </summary>
    [Theory]
    [InlineData(Arrow, 4, 3, Quiver, 3)]
    [InlineData(Arrow, null, 9, Quiver, Quiver)]
    [InlineData(Arrow, 2, -5, 0, -5)]
    [InlineData(Arrow, 4, int.MaxValue, Quiver, int.MaxValue)]
    [InlineData(Coin, 2, -5, -3, -5)]
    [InlineData(Coin, null, 0, 0, 0)]
    [InlineData(Coin, int.MaxValue - 1, 100, int.MaxValue, 100)]
    [InlineData(Coin, -2, int.MinValue, int.MinValue, int.MinValue)]
    [InlineData("unknown", null, 1, 0, null)]
    public void Adding_stops_at_the_limit_and_never_wraps(string id, int? owned, int added, int result, int? heard)
    {
        StartOwning(id, owned);
        // Subscribed only after StartOwning, so the starting quantity is not among the
        // announcements.
        Knapsey.ItemAdded += (_, quantity) => announced.Add(quantity);
        Knapsey.AddItem(id, added);

        AssertOutcome(id, result, heard);
        // IsMaxCapacity must hold only at 5 arrows. Coins at int.MaxValue are not at capacity, as
        // they have no limit.
        Assert.Equal((result > 0, result == Quiver), (Knapsey.HasItem(id), Knapsey.IsMaxCapacity(id)));
    }

    /// <summary>
    /// The sign of the amount does not matter: removing -3 from 2 takes both coins and announces 2,
    /// not 3. int.MinValue has its own row because its positive counterpart does not fit an int. An
    /// entry of 0 still announces 0, whereas an item never owned announces nothing.
    /// </summary>
    [Theory]
    [InlineData(5, 3, 2, 3)]
    [InlineData(2, -3, 0, 2)]
    [InlineData(2, int.MinValue, 0, 2)]
    [InlineData(0, 1, 0, 0)]
    [InlineData(null, 1, 0, null)]
    public void Removing_stops_at_zero_and_announces_what_went(int? owned, int removed, int result, int? heard)
    {
        StartOwning(Coin, owned);
        Knapsey.ItemRemoved += (_, quantity) => announced.Add(quantity);
        Knapsey.RemoveItem(Coin, removed);

        AssertOutcome(Coin, result, heard);
    }

    /// <summary>
    /// From -3 to int.MaxValue the difference is 2147483650, more than an int holds, and the result
    /// must still be exact. A negative target ends at 0.
    /// </summary>
    [Theory]
    [InlineData(7, 3, 3)]
    [InlineData(-3, int.MaxValue, int.MaxValue)]
    [InlineData(7, int.MinValue, 0)]
    public void Setting_a_quantity_adds_or_removes_the_difference(int owned, int wanted, int result)
    {
        StartOwning(Coin, owned);
        Knapsey.SetOwnedQuantity(Coin, wanted);
        Assert.Equal(result, Knapsey.GetOwnedQuantity(Coin));
    }

    [Fact]
    public void Nothing_happens_before_the_module_is_ready()
    {
        Launch();
        Knapsey.ItemAdded += (_, quantity) => announced.Add(quantity);
        // Called between Launch and Initialize. The add is dropped and not queued, as the entries
        // are still empty after Initialize.
        Knapsey.AddItem(Coin, 5);
        Knapsey.Save();
        Knapsey.Instance.Initialize();

        Assert.Empty(announced);
        Assert.Empty(Knapsey.GetEntries());
        Assert.False(Preferences.Has(Knapsey.DefaultCofferlyID));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_inventory_outlives_a_restart_in_order_less_the_items_that_are_gone(bool autoSave)
    {
        // The relic exists only in this launch's database. StartOwning builds a new config without
        // it after the restart, so its saved entry has no item to belong to and is left out, while
        // the arrow entry of 0 stays.
        Launch(autoSave).itemDatabase["relic"] = Item.Create("relic", "Relic", 1);
        Knapsey.Instance.Initialize();
        Knapsey.AddItem(Arrow, 0);
        Knapsey.AddItem("relic", 1);
        Knapsey.AddItem(Coin, 250);
        // With automatic saving the store is there at once. Without it nothing is stored yet, so
        // the entries found later must have been saved during the restart.
        Assert.Equal(autoSave, Preferences.Has(Knapsey.DefaultCofferlyID));

        Host.Restart();
        StartOwning(Coin, null);
        Assert.Equal([(Arrow, 0), (Coin, 250)], Knapsey.GetEntries().Select(entry => (entry.item.Id, entry.quantity)));
    }

    [Fact]
    public void A_damaged_store_gives_an_empty_inventory_that_works()
    {
        Preferences.SetString(Knapsey.DefaultCofferlyID, "AAAA");
        StartOwning(Coin, 3);

        Assert.DoesNotContain(Host.Logged, entry => entry.IsFault);
        // The text that could not be read is kept under a second key; "none" would show that no
        // copy was made.
        Assert.Equal("AAAA", Preferences.GetString(Knapsey.DefaultCofferlyID + ".unreadable", "none"));
        ExpectLog("Knapsey: Error loading knapsey cofferly: CorruptedFile");
        Assert.Equal(3, Knapsey.GetOwnedQuantity(Coin));
    }

    /// <summary>Stands for an inventory that its store does not hold at all.</summary>
    private static readonly object Missing = new();

    /// <summary>Stands for a store whose text is there, and empty.</summary>
    private static readonly object EmptyText = new();

    /// <summary>
    /// Inventories that the module never saves, stored whole in their cipher; the coins that the player then owns where the
    /// previous save holds 250, and the entries where it holds the same damage.
    /// </summary>
    private static readonly Dictionary<string, (object? Damaged, int Coins, (string, int)[] Left)> Shapes = new()
    {
        ["a text"] = ("250 coins", 250, []),
        ["null"] = (null, 250, []),
        ["a null list"] = (new InventoryPayload { items = null! }, 250, []),
        ["a null entry"] = (Payload((Coin, 70), null), 70, [(Coin, 70)]),
        ["an entry with a null id"] = (Payload((null!, 5), (Coin, 70)), 70, [(Coin, 70)]),
        ["an entry with an empty id"] = (Payload(("", 5), (Coin, 70)), 250, [(Coin, 70)]),
        ["no inventory"] = (Missing, 250, []),
        ["an empty list"] = (Payload(), 250, []),
        ["an empty text"] = (EmptyText, 250, []),
        ["the coin twice"] = (Payload((Coin, 2300), (Arrow, 2), (Coin, 7)), 250, [(Arrow, 2)]),
    };

    public static TheoryData<string> ShapeNames => [.. Shapes.Keys];

    /// <summary>A whole value is taken from the previous save, which holds 250 coins; a list keeps its good entries.</summary>
    [Theory]
    [MemberData(nameof(ShapeNames))]
    public void An_inventory_of_the_wrong_shape_starts_with_what_can_be_read_and_keeps_what_is_earned(string shape)
    {
        var (damaged, coins, _) = Shapes[shape];
        // Builds the previous save with 250 coins. The flush completes it before Spoil writes the
        // damaged one over it.
        StartOwning(Coin, 250);
        Preferences.FlushAndWait();
        Host.Restart();
        var text = Spoil(damaged);

        Host.Restart();
        // An unrelated value is saved before the inventory is first read, so the 250 coins must
        // still be recoverable after another save has gone by.
        Preferences.SetInt("Level", 2);
        Preferences.FlushAndWait();
        StartOwning(Coin, null);
        Assert.True(Knapsey.Instance.Ready);
        Assert.Equal(coins, Knapsey.GetOwnedQuantity(Coin));
        // Earning after the recovery must not touch the copy set aside, which is compared with the
        // damaged text below.
        Knapsey.AddItem(Coin, 30);
        Preferences.FlushAndWait();
        ExpectLog($"Cofferly> {Knapsey.DefaultCofferlyID}: ");

        Assert.Equal(text, Preferences.GetString(Knapsey.DefaultCofferlyID + ".unreadable", "none"));

        Host.Restart();
        StartOwning(Coin, null);
        Assert.Equal(coins + 30, Knapsey.GetOwnedQuantity(Coin));
        // The launch before this one replaced the damage with a good store, so loading it again
        // must give no warning.
        Assert.DoesNotContain(Host.Logged, entry => entry.Severity == LogSeverity.Warning);
    }

    /// <summary>
    /// With the same damage in the previous save, the inventory starts from what of it is good, says so, and keeps the damaged
    /// text aside at once, where the next launch reads no damage.
    /// </summary>
    [Theory]
    [MemberData(nameof(ShapeNames))]
    public void An_inventory_of_the_wrong_shape_in_both_saves_keeps_what_is_good_and_the_damage_aside(string shape)
    {
        var (damaged, _, left) = Shapes[shape];
        Launch();
        Spoil(damaged);
        Host.Restart();
        // Spoiled once on each side of a restart, so that the previous save offers nothing better
        // than the current one.
        var text = Spoil(damaged);

        Host.Restart();
        StartOwning(Coin, null);
        Assert.Equal(left, Knapsey.GetEntries().Select(entry => (entry.item.Id, entry.quantity)));
        ExpectLog($"Cofferly> {Knapsey.DefaultCofferlyID}: ");
        Host.ForgetLogged(entry => entry.Message.Contains("Error loading knapsey cofferly", StringComparison.Ordinal));
        Assert.Equal(text, Preferences.GetString(Knapsey.DefaultCofferlyID + ".unreadable", "none"));
        Knapsey.AddItem(Coin, 30);
        Preferences.FlushAndWait();

        Host.Restart();
        StartOwning(Coin, null);
        // What was left plus the 30 just earned: "a null entry" keeps 70 coins and gives 100,
        // while "the coin twice" keeps only arrows and gives 30.
        Assert.Equal(left.Where(entry => entry.Item1 == Coin).Sum(entry => entry.Item2) + 30, Knapsey.GetOwnedQuantity(Coin));
        Assert.DoesNotContain(Host.Logged, entry => entry.Severity == LogSeverity.Warning);
    }

    [Fact]
    public void An_empty_inventory_is_never_written_and_a_new_store_reads_as_no_damage()
    {
        Launch(autoSave: false);
        Knapsey.Instance.Initialize();
        // Automatic saving is off, so the save is asked for through the global event. An empty
        // inventory must still leave no key behind, and the next launch must take the missing key
        // as normal.
        GlobalEventsManager.Save.Raise();
        Assert.False(Preferences.Has(Knapsey.DefaultCofferlyID));

        Host.Restart();
        StartOwning(Coin, null);
        Assert.Empty(Knapsey.GetEntries());
        Assert.DoesNotContain(Host.Logged, entry => entry.Severity == LogSeverity.Warning);
    }

    [Fact]
    public void The_database_is_searched_by_kind_and_by_condition()
    {
        Launch();

        Assert.Equal([Coin], ItemDatabase.Filter(item => item.MaxQuantity == 0).Select(item => item.Id));
        Assert.Same(ItemDatabase.Find<Ammunition>(Arrow), Assert.Single(ItemDatabase.Filter<Ammunition>()));
        Assert.Null(ItemDatabase.Find<Item>("unknown"));
        // An unknown id gives null, but a known id asked for as the wrong kind throws.
        Assert.Throws<InvalidCastException>(() => ItemDatabase.Find<Ammunition>(Coin));
    }

    [Fact]
    public void The_shipped_database_files_each_item_under_its_id_and_has_no_limit_on_coins()
    {
        // There is no Launch here, so no test config takes the place of the one that
        // Knapsey.Config finds by itself.
        Assert.All(Knapsey.Config.itemDatabase, entry => Assert.Equal(entry.Key, entry.Value.Id));
        Assert.Equal(0, ItemDatabase.Find<Item>("qz-Player-Coin")?.MaxQuantity);
    }

    [Fact]
    public void The_debug_page_shows_new_items_after_a_refresh()
    {
        DebugPanel.Initialize();
        StartOwning(Coin, 3);
        Host.Run(5.1f);
        Knapsey.AddItem(Coin, 1);
        // The arrow had no entry when the module started, so its row depends on the refresh. The
        // coin's row must show 3 and 1 added together.
        Knapsey.AddItem(Arrow, 2);
        KnapseyDebugger.Instance.RefreshOptionalContainer();
        KnapseyDebugger.Instance.ExpandOptions();

        var rows = DebugPanel.Options.OfType<DebugValue<int>>().Where(row => row.Category == nameof(Knapsey));
        Assert.Equal([(Coin, 4), (Arrow, 2)], rows.Select(row => (row.Name, row.Value)));
    }

    /// <summary>
    /// Provides the config before the launch, whose Inject steps run in the listed order. Knapsey
    /// is left uninitialized, so a caller can still add items to the returned config or test the
    /// time before it is ready.
    /// </summary>
    private KnapseyConfig Launch(bool autoSave = true)
    {
        var config = new KnapseyConfig { AutoSave = autoSave };
        config.itemDatabase[Coin] = Item.Create(Coin, "Coin", 0);
        config.itemDatabase[Arrow] = new Ammunition { id = Arrow, maxQuantity = Quiver };
        Assets.Provide("Config/KnapseyConfig", config);
        Host.Launch(new GameDefinition { BeforeFirstScene = [GlobalEventsManager.Inject, ItemDatabase.Inject, Knapsey.Inject] });
        return config;
    }

    /// <summary>
    /// Null adds nothing and leaves what the store held, while 0 makes an entry with no quantity.
    /// The amount goes through AddItem, so it is added to a loaded inventory and does not replace
    /// it.
    /// </summary>
    private void StartOwning(string id, int? owned)
    {
        Launch();
        Knapsey.Instance.Initialize();
        if (owned is { } quantity)
            Knapsey.AddItem(id, quantity);
    }

    private void AssertOutcome(string id, int result, int? heard)
    {
        Assert.Equal(result, Knapsey.GetOwnedQuantity(id));
        // The cast to a nullable int makes an empty list give null and not 0, so silence differs
        // from an announced 0. More than one announcement throws.
        Assert.Equal(heard, announced.Cast<int?>().SingleOrDefault());
    }

    /// <summary>Saves the store with the inventory <paramref name="damaged"/>, and gives the text that it then holds.</summary>
    private static string Spoil(object? damaged)
    {
        // Both markers are compared by reference, so no real value can be mistaken for one.
        if (damaged == EmptyText)
        {
            Preferences.SetString(Knapsey.DefaultCofferlyID, "");
        }
        else
        {
            StoredTypes.Register<InventoryPayload>();
            var store = Cofferly.PlayerPrefs(Knapsey.DefaultCofferlyID);
            // Drops what the store has loaded, so that the damage is all it holds. For Missing it
            // then gets an unrelated key, which makes a readable store without an inventory.
            store.storedValues.Clear();
            if (damaged == Missing)
                store.Set("other", 1);
            else
                store.Set(Knapsey.InventoryKey, damaged);
            store.Save();
        }

        // The flush completes this save, so that a restart followed by another save makes it the
        // previous one.
        Preferences.FlushAndWait();
        return Preferences.GetString(Knapsey.DefaultCofferlyID);
    }

    /// <summary>
    /// A null argument fails the pattern and becomes a null entry in the list, which is how the
    /// shapes with missing entries are made.
    /// </summary>
    private static InventoryPayload Payload(params (string Id, int Quantity)?[] entries) => new()
    {
        items = [.. entries.Select(entry => entry is var (id, quantity) ? new InventoryEntry { itemId = id, quantity = quantity } : null!)],
    };

    private sealed class Ammunition : Item;
}
