/*
 * Builds binary object graphs record by record, encrypts them as a saved store and checks how
 * Cofferly opens them. Class, Sequence, Nulls and Text describe records as nested arrays,
 * StoreHolding wraps one such value in a dictionary with the single key "key" and writes the
 * bytes, and Opens stores, reads and judges the result. Other tests feed Opens with real graphs
 * that are cut short or changed at one byte.
 */
using System.Formats.Nrbf;
using QuillfortGames.CofferlyModule;
using static System.Formats.Nrbf.SerializationRecordType;

namespace Coverline.Tests.Storage;

/// <summary>Graphs from someone who knows the passphrase: each opens as corrupted or as sound, at a modest cost.</summary>
public sealed class HostileGraphTests : EngineTest
{
    private const string Id = "hostile";
    private const string StoreType = "System.Collections.Generic.Dictionary`2[[System.String],[System.Object]]";
    /// <summary>
    /// This is 67,108,864 bytes for one opening, far below what the sizes claimed by the attacks
    /// would take.
    /// </summary>
    private const long AllocationLimit = 64 << 20;
    private const int LibraryId = 2;
    /// <summary>
    /// The frame uses the ids 1 to 5, so values placed in it number their records from 10 to avoid
    /// a clash.
    /// </summary>
    private const int FirstFreeId = 10;

    /// <summary>
    /// The long runs come to 5,000 times 90,000, or 450 million nulls. In the unfolding case each
    /// of 12 levels holds the one below ten times, once directly and nine times by reference, which
    /// makes 10 to the 12th paths. For the letters, -1 and 7 together form the five bytes of a
    /// length prefix that reads 2,147,483,647.
    /// </summary>
    private static readonly Dictionary<string, Func<object[]>> Attacks = new()
    {
        ["a type that is not registered"] = () => Class(FirstFreeId, typeof(Tripwire).FullName!),
        ["a type of the runtime"] = () => Class(FirstFreeId, "System.Diagnostics.Process"),
        ["a registered collection of another element"] = () =>
            Class(FirstFreeId, "System.Collections.Generic.List`1[[System.Uri]]"),
        ["a store that contains itself"] = () => [MemberReference, 1],
        ["a reference to nothing"] = () => [MemberReference, 999],
        ["two billion nulls"] = () => Nulls(FirstFreeId, 2_000_000_000),
        ["many long runs of nulls"] = () =>
            Sequence(FirstFreeId, [.. Enumerable.Range(11, 5000).Select(id => Nulls(id, 90_000))]),
        ["two billion numbers that never come"] = () => [ArraySinglePrimitive, FirstFreeId, 2_000_000_000, (byte)9],
        ["two billion members that never come"] = () => [ClassWithMembersAndTypes, FirstFreeId, "A", 2_000_000_000],
        ["two billion letters that never come"] = () => [BinaryObjectString, FirstFreeId, -1, (byte)7],
        ["fifty thousand levels of nesting"] = () =>
            [.. Enumerable.Range(FirstFreeId, 50_000).Select(id => new object[] { ArraySingleObject, id, 1 }), ObjectNull],
        ["a few records that unfold into billions"] = () => Enumerable.Range(FirstFreeId + 1, 12).Aggregate(
            Sequence(FirstFreeId),
            (inner, id) => Sequence(id, [inner, .. Enumerable.Repeat<object[]>([MemberReference, id - 1], 9)])),
    };

    /// <summary>Values of a registered type whose members do not fit it: damage to one value, not to the store.</summary>
    private static readonly Dictionary<string, Func<object[]>> Misfits = new()
    {
        ["a null in place of a number"] = () => Class(FirstFreeId, "System.DayOfWeek", ("value__", [ObjectNull])),
        ["a text in place of an enum"] = () => Class(FirstFreeId, typeof(SampleStore.Reminder).FullName!, ("Day", Text(11, "x"))),
    };

    public HostileGraphTests() => SampleStore.RegisterTypes();

    public static TheoryData<string> MisfitNames => [.. Misfits.Keys];

    public static TheoryData<string> AttackNames => [.. Attacks.Keys];

    /// <summary>
    /// If the frame itself were malformed, every attack would be rejected for the wrong reason and
    /// the tests below would prove nothing.
    /// </summary>
    [Fact]
    public void The_frame_around_the_attacks_is_itself_a_sound_store() =>
        Assert.True(Opens(StoreHolding(Text(FirstFreeId, "x"))));

    [Theory]
    [MemberData(nameof(AttackNames))]
    public void A_crafted_graph_is_corrupted(string attack)
    {
        Assert.False(Opens(StoreHolding(Attacks[attack]())));
        // The flag would be set if reading the type's name from the graph had led to an instance.
        Assert.False(Tripwire.Sprung);
    }

    [Theory]
    [MemberData(nameof(MisfitNames))]
    public void A_crafted_value_that_does_not_fit_its_type_is_read_as_absent(string misfit)
    {
        Assert.True(Opens(StoreHolding(Misfits[misfit]())));
        // The store opens without an error, yet the key counts as absent, so one misfit does not
        // cost the other values.
        Assert.False(Cofferly.PlayerPrefs(Id).Has("key"));
        ExpectLog("Cofferly> hostile: \"key\" ");
    }

    /// <summary>
    /// The root is a sound dictionary, but its values are bool where a store has object.
    /// </summary>
    [Fact]
    public void A_root_that_is_not_a_store_is_corrupted() =>
        Assert.False(Opens(CofferlyUtils.Serialize(new Dictionary<string, bool>())));

    [Fact]
    public void Every_truncation_is_corrupted()
    {
        var graph = CofferlyUtils.Serialize(SampleStore.Values);
        for (var length = 0; length < graph.Length; length++)
            Assert.False(Opens(graph[..length]), $"Opened at {length} of {graph.Length} bytes");
    }

    [Fact]
    public void Damage_anywhere_gives_a_corrupted_store_or_a_sound_one()
    {
        var graph = CofferlyUtils.Serialize(SampleStore.Values);
        // The fixed seed repeats the same damage in each run, so a failure can be reproduced.
        var random = new Random(1);
        for (var at = 0; at < graph.Length; at++)
        {
            // The shift binds tighter than the XOR, so the first variant flips a single bit: 0x41
            // with bit 1 becomes 0x43. The second overwrites the whole byte. The result of Opens
            // is ignored, because either outcome is allowed and its own assertions do the
            // checking.
            foreach (var damage in new[] { graph[at] ^ 1 << random.Next(8), random.Next(2) == 0 ? 0x7F : 0xFF })
                Opens([.. graph[..at], (byte)damage, .. graph[(at + 1)..]]);
        }
    }

    /// <summary>Opens the graph as a store, and checks that it ends in one of the two ways that it may.</summary>
    private static bool Opens(byte[] graph)
    {
        // Encrypting the graph after it was damaged lets the blob decipher properly, so the damage
        // reaches the graph reader.
        Preferences.SetString(Id, Convert.ToBase64String(Encryptor.Encrypt(graph)));
        var errors = new List<CofferlyError>();
        // The counter covers the current thread alone, which fits because PlayerPrefs opens the
        // store on the caller's thread.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var store = Cofferly.PlayerPrefs(Id, errors.Add);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, AllocationLimit);

        // A store without errors must also serialise again, which walks through all that was read.
        if (errors.Count == 0)
            return CofferlyUtils.Serialize(store.storedValues).Length > 0;

        Assert.Equal([CofferlyError.CorruptedFile], errors);
        Assert.Empty(store.storedValues);
        return false;
    }

    /// <summary>
    /// The root has id 1, as the header states, and the library record comes before the root
    /// because class records refer to it by id.
    /// </summary>
    private static byte[] StoreHolding(object[] value)
    {
        using var buffer = new MemoryStream();
        using var output = new BinaryWriter(buffer);
        var root = Class(1, StoreType, ("keys", Sequence(3, Text(4, "key"))), ("values", Sequence(5, value)));
        Write(new object[] { SerializedStreamHeader, 1, -1, 1, 0, BinaryLibrary, LibraryId, "Coverline", root, MessageEnd });
        return buffer.ToArray();

        // The C# type of a piece picks its encoding: one byte for a record type or byte, four for
        // an int, a length prefix and the characters for a string. A byte cast in the tables
        // therefore changes the output, and a piece of another type would be left out silently.
        void Write(object piece)
        {
            switch (piece)
            {
                case SerializationRecordType record: output.Write((byte)record); break;
                case byte number: output.Write(number); break;
                case int number: output.Write(number); break;
                case string text: output.Write(text); break;
                case object[] pieces: Array.ForEach(pieces, Write); break;
            }
        }
    }

    /// <summary>
    /// The format wants all names first, then all type bytes, then the library id and the values,
    /// hence the separate passes. Type byte 2 declares a member as object, so any record can stand
    /// as its value.
    /// </summary>
    private static object[] Class(int id, string type, params (string Name, object[] Value)[] members) =>
    [
        ClassWithMembersAndTypes, id, type, members.Length,
        .. members.Select(member => member.Name),
        .. members.Select(_ => (byte)2),
        LibraryId,
        .. members.Select(member => member.Value),
    ];

    private static object[] Sequence(int id, params object[][] elements) => [ArraySingleObject, id, elements.Length, .. elements];

    /// <summary>
    /// A single record stands for the whole run, so two billion nulls take 14 bytes.
    /// </summary>
    private static object[] Nulls(int id, int count) => [ArraySingleObject, id, count, ObjectNullMultiple, count];

    private static object[] Text(int id, string text) => [BinaryObjectString, id, text];

    /// <summary>
    /// The flag is static and has no reset, so once set it stays set for the cases that follow.
    /// </summary>
    private sealed class Tripwire
    {
        public Tripwire() => Sprung = true;

        public static bool Sprung { get; private set; }
    }
}
