/*
 * Turns a registered object and all it refers to into one block of bytes that GraphReader can read
 * back. The root is written first, and each nested object leaves only a reference in its parent
 * and waits in a queue, so the graph goes out breadth first and without recursion into objects.
 * The limits on values, depth and size stop the pass with an exception, and then no bytes are
 * returned.
 */
using System.Formats.Nrbf;
using System.Text;

namespace QuillfortGames.CofferlyModule;

/// <summary>
/// Writes a value as an [MS-NRBF] graph. Every member is declared as an object, so each value carries its own type;
/// records and sequences are referred to by id and follow in the order they were met.
/// </summary>
internal sealed class GraphWriter(BinaryWriter output)
{
    private const string LibraryName = "Coverline";
    private const int RootId = 1;
    private const int LibraryId = 2;
    private const int NoHeaders = -1;
    private const int MajorVersion = 1;
    private const int MinorVersion = 0;
    private const byte ObjectMember = 2;

    /// <summary>
    /// Depth travels with each object, since by the time it is written its parent is long finished.
    /// </summary>
    private readonly Queue<(object Value, int Id, int Depth)> pending = new();
    private readonly GraphLimits limits = new();
    /// <summary>
    /// Ids 1 and 2 belong to the root and the library, so the first string or nested object gets 3.
    /// </summary>
    private int lastId = LibraryId;

    public static byte[] Write(object root)
    {
        using var buffer = new MemoryStream();
        using var output = new BinaryWriter(buffer, Encoding.UTF8);
        new GraphWriter(output).WriteGraph(root);
        GraphLimits.CheckSize(buffer.Length);
        return buffer.ToArray();
    }

    private void WriteGraph(object root)
    {
        Begin(SerializationRecordType.SerializedStreamHeader, RootId, NoHeaders, MajorVersion, MinorVersion);
        Begin(SerializationRecordType.BinaryLibrary, LibraryId);
        output.Write(LibraryName);

        WriteClass(root, RootId, depth: 0);
        // Writing an object may queue more, so the loop ends only when the last one has added
        // none.
        while (pending.TryDequeue(out var next))
        {
            if (next.Value is Sequence sequence)
                WriteSequence(sequence.Values, next.Id, next.Depth);
            else
                WriteClass(next.Value, next.Id, next.Depth);
        }

        Begin(SerializationRecordType.MessageEnd);
    }

    private void WriteClass(object value, int id, int depth)
    {
        var type = StoredTypes.Find(value.GetType());
        var members = type.TakeApart(value);

        Begin(SerializationRecordType.ClassWithMembersAndTypes, id);
        output.Write(type.Name);
        output.Write(members.Count);
        // Names go out here and values below without their names, so both must come from members
        // in the same order.
        foreach (var name in members.Keys)
            output.Write(name);
        // One type byte for each member: three members give 2, 2, 2.
        output.Write([.. Enumerable.Repeat(ObjectMember, members.Count)]);
        output.Write(LibraryId);
        WriteValues(members.Values, depth);
    }

    private void WriteSequence(object?[] values, int id, int depth)
    {
        Begin(SerializationRecordType.ArraySingleObject, id, values.Length);
        WriteValues(values, depth);
    }

    private void WriteValues(IReadOnlyCollection<object?> values, int depth)
    {
        // Objects already met are not remembered, so one that contains itself is queued again a
        // level deeper each time, until depth 33 exceeds the limit of 32 and Admit throws.
        limits.Admit(values.Count, depth);
        foreach (var value in values)
            WriteValue(value, depth + 1);
    }

    private void WriteValue(object? value, int depth)
    {
        switch (value)
        {
            case null:
                Begin(SerializationRecordType.ObjectNull);
                break;
            case string text:
                Begin(SerializationRecordType.BinaryObjectString, ++lastId);
                output.Write(text);
                break;
            case var _ when Primitives.Includes(value.GetType()):
                Begin(SerializationRecordType.MemberPrimitiveTyped);
                Primitives.Write(output, value);
                break;
            default:
                // The id written here must be the one queued, as it is what joins the reference to
                // the object that follows later.
                Begin(SerializationRecordType.MemberReference, ++lastId);
                pending.Enqueue((value, lastId, depth));
                break;
        }
    }

    /// <summary>
    /// Writes one byte for the record type and four for each number, so an array's id and length
    /// make nine bytes in all.
    /// </summary>
    private void Begin(SerializationRecordType record, params ReadOnlySpan<int> numbers)
    {
        output.Write((byte)record);
        foreach (var number in numbers)
            output.Write(number);
    }
}
