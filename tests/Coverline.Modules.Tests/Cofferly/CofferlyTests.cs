/*
 * Exercises the Cofferly key-value store over preferences, preferences opened on a worker, and a
 * file, mostly with one test body for the three. Open creates a store under one fixed Id, and
 * ReadBlob and WriteBlob reach the encrypted bytes beneath it to inspect or damage them.
 * Host.Restart separates one launch from the next, and Preferences.FlushAndWait separates one save
 * on the disk from the next, so the order of these calls decides which copy counts as the previous
 * save. Errors reported by any store of a test collect in one list.
 */
using System.Formats.Nrbf;
using QuillfortGames.CofferlyModule;
using QuillfortGames.KnapseyModule.Models;

namespace Coverline.Tests.Storage;

public sealed class CofferlyTests : EngineTest
{
    /// <summary>The stores and the languages keep their files in the folder, as the game hands it to them.</summary>
    public CofferlyTests() => Host.Storage = QuillfortGames.ModuleHooks.Storage;

    private const string Id = "test";

    /// <summary>
    /// xUnit creates the class anew for each test case, so the list starts empty. A test that loops
    /// over several openings has to clear it itself.
    /// </summary>
    private readonly List<CofferlyError> errors = [];

    /// <summary>
    /// The first two members share one preferences key and so see each other's data, while File has
    /// its own place.
    /// </summary>
    public enum BackEnd { Preferences, PreferencesOnWorker, File }

    public static TheoryData<BackEnd> BackEnds => [.. Enum.GetValues<BackEnd>()];

    private string FilePath => Host.Folder.PathOf(CofferlyUtils.GetPersistentName(Id));

    [Theory]
    [MemberData(nameof(BackEnds))]
    public void Values_come_back_in_the_next_launch_with_their_exact_types(BackEnd backEnd)
    {
        var store = Open(backEnd);
        foreach (var (key, value) in SampleStore.Values)
            store.Set(key, value);
        // Set without auto-save changes the store in memory, so the explicit save is what the next
        // launch reads.
        store.Save();
        ExpectLog($"Cofferly> {Id}: wrote ");

        Host.Restart();
        store = Open(backEnd);

        ExpectLog($"Cofferly> {Id}: read ");
        Assert.Empty(errors);
        Assert.Equal(SampleStore.Values, store.storedValues);
        // The runtime types are compared separately, so that a number which came back equal but in
        // another type would be noticed.
        Assert.All(SampleStore.Values, entry => Assert.Equal(entry.Value?.GetType(), store.Get<object>(entry.Key)?.GetType()));
        // DateTime equality ignores the kind, so the comparison of values above would pass even if
        // it were lost.
        Assert.Equal(DateTimeKind.Utc, store.Get<DateTime>("utc").Kind);
        Assert.Equal(DateTimeKind.Local, store.Get<DateTime>("local").Kind);
    }

    [Theory]
    [InlineData(BackEnd.Preferences, "Cofferly : No save file found. Creating new one.")]
    [InlineData(BackEnd.PreferencesOnWorker, "Cofferly> No save file found. Creating new one.")]
    [InlineData(BackEnd.File, "Cofferly> Path: ")]
    public void A_new_store_is_empty_and_is_written_by_a_set_only_with_auto_save(BackEnd backEnd, string line)
    {
        // This store is dropped without a save, so the next one finds nothing and returns the
        // default 7. With auto-save the Set below writes at once, and the store after it reads 2.
        Open(backEnd).Set("coins", 1);
        Assert.Equal(7, Open(backEnd).Get("coins", 7));

        Open(backEnd, autosave: true).Set("coins", 2);
        Assert.Equal(2, Open(backEnd).Get("coins", 7));

        Host.Step();
        ExpectLog(line);
        Assert.Empty(errors);
    }

    [Theory]
    [MemberData(nameof(BackEnds))]
    public void A_blob_that_is_cut_short_is_reported_once_and_left_alone(BackEnd backEnd)
    {
        Open(backEnd, autosave: true).Set("coins", 1);
        var blob = ReadBlob(backEnd);

        // A blob starts with 32 bytes of salt and 32 of vector, followed by blocks of 32. So 1 and
        // 63 end inside that head, 64 leaves no block, 96 leaves one, and the last two lengths
        // drop a whole block and a single byte.
        foreach (var length in new[] { 1, 63, 64, 96, blob.Length - 32, blob.Length - 1 })
        {
            errors.Clear();
            WriteBlob(backEnd, blob[..length]);

            Assert.Empty(Open(backEnd).storedValues);
            Assert.Equal([CofferlyError.CorruptedFile], errors);
            // Opening a damaged store must not write: the cut blob is still there byte for byte.
            Assert.Equal(blob[..length], ReadBlob(backEnd));
            ExpectLog("Error raised at deserialization process ");
            Assert.DoesNotContain(Host.Logged, entry => entry.Message.StartsWith($"Cofferly> {Id}: read ", StringComparison.Ordinal));
        }
    }

    [Fact]
    public void A_blob_that_could_not_be_read_is_set_aside_by_the_save_that_replaces_it()
    {
        // The worker's pass puts the damage back over the good blob that the first pass saved
        // under the same key.
        foreach (var backEnd in Enum.GetValues<BackEnd>())
        {
            WriteBlob(backEnd, [1, 2, 3]);
            var store = Open(backEnd, autosave: true);
            store.Set("coins", 1);
            // By the second save the main copy is good. It must not replace the damaged bytes
            // already set aside, which the checks below would show.
            store.Set("coins", 2);
        }

        Assert.Equal([1, 2, 3], Convert.FromBase64String(Preferences.GetString(Id + ".unreadable")));
        Assert.Equal([1, 2, 3], File.ReadAllBytes(FilePath + ".unreadable"));
    }

    /// <summary>
    /// "blocks" and "half" are names that the test turns into damaged text, and the other entries
    /// are stored as they stand.
    /// </summary>
    public static TheoryData<BackEnd, string> DamagedTexts => new()
    {
        { BackEnd.Preferences, "!!!not base64!!!" },
        { BackEnd.PreferencesOnWorker, "!!!not base64!!!" },
        { BackEnd.Preferences, "blocks" },
        { BackEnd.PreferencesOnWorker, "half" },
        { BackEnd.Preferences, "" },
        { BackEnd.PreferencesOnWorker, "" },
    };

    /// <summary>No save writes an empty store: one is damage, said in the log and kept aside, and no store opened new.</summary>
    [Theory]
    [MemberData(nameof(BackEnds))]
    public void An_empty_store_is_read_as_damage_and_kept_aside(BackEnd backEnd)
    {
        WriteBlob(backEnd, []);
        var store = Open(backEnd);
        Assert.True(store.WasFound);
        Assert.Empty(store.storedValues);
        ExpectLog($"Cofferly> {Id}: ");
        // Such a line is removed if present, and the result is ignored, so the test passes with or
        // without it.
        Host.ForgetLogged(entry => entry.Message.StartsWith("Error raised at deserialization process ", StringComparison.Ordinal));

        store.Set("coins", 1);
        store.Save();
        // The default "none" makes a missing copy fail here, since the check wants an empty text
        // that was really stored.
        Assert.Empty(backEnd == BackEnd.File ? File.ReadAllBytes(FilePath + ".unreadable") : Preferences.GetString(Id + ".unreadable", "none"));
        Assert.Equal(1, Open(backEnd).Get("coins", 0));
        // The other place was not written to, so a store there reports that it was not found,
        // unlike the empty one above.
        Assert.False(Open(BackEnd.File == backEnd ? BackEnd.Preferences : BackEnd.File).WasFound);
    }

    /// <summary>
    /// The save is written once before the store opens, as the game does at launch, so that the save which held the good copy is
    /// no longer on the disk by then.
    /// </summary>
    [Theory]
    [MemberData(nameof(DamagedTexts))]
    public void A_damaged_text_is_taken_from_the_previous_save_which_keeps_it_and_the_damage_is_kept_aside(
        BackEnd backEnd, string damage)
    {
        Open(backEnd, autosave: true).Set("coins", 2300);
        // This flush puts the good text into one save and the flush after the damage makes the
        // next, so the good text is left in the previous save.
        Preferences.FlushAndWait();
        var good = Preferences.GetString(Id);
        // "blocks" is valid base64 of 160 bytes, which is the 64-byte head and three whole blocks,
        // so neither the decoding nor the length gives the damage away. "half" cuts the good text
        // itself.
        var damaged = damage switch
        {
            "blocks" => Convert.ToBase64String([.. Enumerable.Range(0, 160).Select(index => (byte)(index * 37 + 11))]),
            "half" => good[..(good.Length / 2)],
            _ => damage,
        };
        Preferences.SetString(Id, damaged);
        Preferences.FlushAndWait();

        // Everything the store learns from here on comes from what was flushed, as in a real
        // launch.
        Host.Restart();
        Preferences.SetInt("Level", 2);
        Preferences.FlushAndWait();
        var store = Open(backEnd);
        Host.Step();
        Preferences.FlushAndWait();

        Assert.Equal(2300, store.Get<int>("coins"));
        Assert.Empty(errors);
        ExpectLog($"Cofferly> {Id}: the stored text cannot be read, and was taken from the previous save");

        // The second restart shows that the recovery was written back: the good text is under the
        // main key again, and the damaged text is under the ".unreadable" one.
        Host.Restart();
        Assert.Equal(2300, Open(backEnd).Get<int>("coins"));
        Assert.Equal((good, damaged), (Preferences.GetString(Id), Preferences.GetString(Id + ".unreadable")));
        Assert.Empty(errors);
    }

    /// <summary>What stands in the save in place of a good value, and how its owner reads it, with the value's default.</summary>
    private static readonly Dictionary<string, (object? Damaged, object Good, Func<Cofferly, object?> Read, object Default)>
        Damages = new()
        {
            ["a text for a number"] = ("many", 2300, store => store.Get("value", 0), 0),
            ["an int for a switch"] = (0, false, store => store.Get("value", true), true),
            ["an int for a version"] = (7, "1.2", store => store.Get("value", "1.0"), "1.0"),
            ["a long for a level"] = (12L, 12UL, store => store.Get("value", 1UL), 1UL),
            ["null for a number"] = (null, 2300, store => store.Get("value", 0), 0),
            ["a list of the wrong records"] = (
                new List<SampleStore.Reminder> { new("wake", DayOfWeek.Monday, null) },
                Inventory(("bow", 1)), store => Describe(store.Get("value", new InventoryPayload())), ""),
            ["an inventory without its list"] = (
                new InventoryPayload { items = null! }, Inventory(("bow", 1)),
                store => Describe(store.Get("value", new InventoryPayload())), ""),
        };

    public static TheoryData<BackEnd, string> DamagedValues
    {
        get
        {
            var cases = new TheoryData<BackEnd, string>();
            foreach (var damage in Damages.Keys)
            {
                foreach (var backEnd in Enum.GetValues<BackEnd>())
                    cases.Add(backEnd, damage);
            }

            return cases;
        }
    }

    /// <summary>The file of a store has no previous save to take from.</summary>
    [Theory]
    [MemberData(nameof(DamagedValues))]
    public void A_value_of_the_wrong_type_or_shape_is_taken_from_the_previous_save_or_read_as_its_default(
        BackEnd backEnd, string damage)
    {
        var (damaged, good, read, fallback) = Damages[damage];
        // A new inventory is stored here, so the good one in the static table is not handed to a
        // store.
        Open(backEnd, autosave: true).Set("value", good is InventoryPayload ? Inventory(("bow", 1)) : good);
        Preferences.FlushAndWait();
        Open(backEnd, autosave: true).Set("value", damaged);
        Preferences.FlushAndWait();
        // Taken before the store is read, because the repair replaces the main copy and this blob
        // is what must turn up aside.
        var stored = ReadBlob(backEnd);

        Host.Restart();
        Preferences.SetInt("Level", 2);
        Preferences.FlushAndWait();
        // The file falls back to the default, and the preferences recover the good value.
        // Inventories are compared by their description.
        var expected = backEnd == BackEnd.File ? fallback : good is InventoryPayload payload ? Describe(payload) : good;
        Assert.Equal(expected, read(Open(backEnd)));
        Host.Step();
        Preferences.FlushAndWait();
        ExpectLog($"Cofferly> {Id}: \"value\" ");

        // In the launch after the repair the value must read the same without another warning, and
        // the copy set aside must still be the damaged blob.
        Host.Restart();
        Assert.Equal(expected, read(Open(backEnd)));
        Assert.Equal(stored, ReadBlob(backEnd, aside: true));
        Assert.DoesNotContain(Host.Logged, entry => entry.Severity == LogSeverity.Warning);
        Assert.Empty(errors);
    }

    [Theory]
    [MemberData(nameof(BackEnds))]
    public void A_bad_entry_of_a_list_is_dropped_and_the_rest_is_kept(BackEnd backEnd)
    {
        var inventory = Inventory(("bow", 1), (null!, 2), ("arrow", 30));
        // The stored list is now bow, null, an entry without an id, arrow. The positions 1 and 2
        // in the expected log line count from zero in this list.
        inventory.items.Insert(1, null!);
        Open(backEnd, autosave: true).Set("inventory", inventory);
        Open(backEnd, autosave: true).Set("reminders", new List<SampleStore.Reminder?> { null, new(null, DayOfWeek.Friday, null) });

        Host.Restart();
        var store = Open(backEnd);

        Assert.Equal("bow 1, arrow 30", Describe(store.Get<InventoryPayload>("inventory")!));
        // Both reminders stay, the null one and the one with a null name. So a null is not by
        // itself a reason to drop an entry.
        Assert.Equal(2, store.Get<List<SampleStore.Reminder?>>("reminders")!.Count);
        ExpectLog("item 2 of a list was left out: InventoryEntry.itemId holds null in place of String; "
            + "item 1 of InventoryPayload.items was left out: it holds null.");
        Assert.Empty(errors);
    }

    [Fact]
    public void Text_that_is_not_base64_and_a_file_that_cannot_be_read_are_corrupted()
    {
        Preferences.SetString(Id, "not a blob!");
        Open(BackEnd.Preferences);

        // Three mebibytes of zeros test a large file that holds no valid blob.
        File.WriteAllBytes(FilePath, new byte[3 << 20]);
        Open(BackEnd.File);

        File.Delete(FilePath);
        // A directory at the path makes reading fail in the file system itself. The file has to be
        // deleted first, or the directory could not be created.
        Directory.CreateDirectory(FilePath);
        Open(BackEnd.File);

        Assert.Equal(Enumerable.Repeat(CofferlyError.CorruptedFile, 3), errors);
    }

    [Fact]
    public void What_could_not_be_read_back_is_not_written_over_the_last_save()
    {
        var store = Open(BackEnd.File, autosave: true);
        store.Set("coins", 1);

        // The second value is the store's own dictionary, so the store would contain itself, and
        // the third is a string of 2,097,152 characters. Each failed save must report one error
        // and leave the file with "coins" alone.
        foreach (var unfit in new object[] { new Uri("https://example.com"), store.storedValues, new string('x', 2 << 20) })
            store.Set("unfit", unfit);

        Assert.Equal(Enumerable.Repeat(CofferlyError.CorruptedFile, 3), errors);
        Assert.Equal(["coins"], Open(BackEnd.File).storedValues.Keys);
        ExpectLog("Error raised at serialization process ");
    }

    [Fact]
    public void A_file_that_cannot_be_replaced_stays_whole()
    {
        var store = Open(BackEnd.File, autosave: true);
        store.Set("coins", 1);
        // A directory in the place of the temporary file makes the write fail before the real file
        // is replaced. Memory then holds 2 while the disk keeps 1.
        Directory.CreateDirectory(FilePath + ".tmp");
        store.Set("coins", 2);

        Assert.Equal((2, 1), (store.Get<int>("coins"), Open(BackEnd.File).Get<int>("coins")));
        // A failed write is logged and does not reach the error callback, unlike a value that
        // cannot be serialised.
        Assert.Empty(errors);
        Assert.Equal(1, Host.ForgetLogged(entry =>
            entry.Severity == LogSeverity.Error && entry.Message.StartsWith("CofferlyPersistentPath.Save() operation raised an error. ")));
    }

    [Fact]
    public void A_graph_names_the_fields_of_its_records_and_may_be_followed_by_anything()
    {
        StoredTypes.Register<InventoryPayload>();
        var graph = CofferlyUtils.Serialize(new InventoryEntry { itemId = "bow", quantity = 3 });

        // The runtime's own decoder reads the graph here, so the field names are checked without
        // relying on the module's reader.
        var record = NrbfDecoder.DecodeClassRecord(new MemoryStream(graph));
        Assert.Equal(("bow", 3), (record.GetString("itemId"), record.GetInt32("quantity")));
        Assert.Equal(3, CofferlyUtils.Deserialize<InventoryEntry>([.. graph, 0, 0, 0, 9]).quantity);
    }

    /// <summary>
    /// With aside set, this reads the copy kept under the ".unreadable" suffix. Preferences hold
    /// the bytes as base64, the file holds them raw.
    /// </summary>
    private byte[] ReadBlob(BackEnd backEnd, bool aside = false)
    {
        var suffix = aside ? ".unreadable" : "";
        return backEnd == BackEnd.File
            ? File.ReadAllBytes(FilePath + suffix)
            : Convert.FromBase64String(Preferences.GetString(Id + suffix));
    }

    private static InventoryPayload Inventory(params (string Id, int Quantity)[] items) =>
        new() { items = [.. items.Select(item => new InventoryEntry { itemId = item.Id, quantity = item.Quantity })] };

    private static string Describe(InventoryPayload payload) =>
        string.Join(", ", payload.items.Select(item => $"{item.itemId} {item.quantity}"));

    private void WriteBlob(BackEnd backEnd, byte[] blob)
    {
        if (backEnd == BackEnd.File)
            File.WriteAllBytes(FilePath, blob);
        else
            Preferences.SetString(Id, Convert.ToBase64String(blob));
    }

    /// <summary>
    /// Types are registered before the store is created, because creating it already reads the
    /// saved graph. Each call gives a new store that reads storage afresh, and Result blocks so
    /// that the worker variant can be used like the others.
    /// </summary>
    private Cofferly Open(BackEnd backEnd, bool autosave = false)
    {
        SampleStore.RegisterTypes();
        StoredTypes.Register<InventoryPayload>();
        return backEnd switch
        {
            BackEnd.Preferences => Cofferly.PlayerPrefs(Id, errors.Add, autosave),
            BackEnd.PreferencesOnWorker => Cofferly.PlayerPrefsAsync(Id, errors.Add, autosave).Result,
            _ => Cofferly.PersistentPath(Id, errors.Add, autosave),
        };
    }
}
