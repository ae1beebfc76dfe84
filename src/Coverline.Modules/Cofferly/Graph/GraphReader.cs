using System.Formats.Nrbf;
using System.Runtime.Serialization;

namespace QuillfortGames.CofferlyModule;

/// <summary>
/// Reads an [MS-NRBF] graph that nobody vouches for. The decoder only describes the records; objects are made here,
/// of registered types alone and within <see cref="GraphLimits"/>. A value that does not fit its type is left out of its
/// collection, or stands as <see cref="Damaged"/> where any value may.
/// </summary>
internal sealed class GraphReader(ICollection<string> dropped)
{
    private readonly GraphLimits limits = new();

    /// <param name="dropped">Told of each element left out of its collection.</param>
    public static object? Read(byte[] bytes, ICollection<string> dropped)
    {
        GraphLimits.CheckSize(bytes.Length);
        return new GraphReader(dropped).ReadValue(NrbfDecoder.Decode(new MemoryStream(bytes)), depth: 0);
    }

    private object? ReadValue(object? raw, int depth) => raw switch
    {
        null or string => raw,
        PrimitiveTypeRecord primitive => ReadValue(primitive.Value, depth),
        ClassRecord record => ReadClass(record, depth),
        SZArrayRecord<SerializationRecord> { RecordType: SerializationRecordType.ArraySingleObject } array =>
            ReadSequence(array, depth),
        _ when Primitives.Includes(raw.GetType()) => raw,
        _ => throw new SerializationException($"A store holds no {raw.GetType().Name}."),
    };

    private object ReadClass(ClassRecord record, int depth)
    {
        var type = StoredTypes.Find(record.TypeName.FullName);
        limits.Admit(record.MemberNames.Count(), depth);
        var members = record.MemberNames.ToDictionary(name => name, name => ReadValue(record.GetRawValue(name), depth + 1));
        return type.PutTogether(members, dropped);
    }

    private Sequence ReadSequence(SZArrayRecord<SerializationRecord> array, int depth)
    {
        // A few bytes can stand for billions of nulls, so the length is checked before the array is asked for.
        limits.Admit(array.Length, depth);
        return new Sequence(Array.ConvertAll(array.GetArray(), element => ReadValue(element, depth + 1)));
    }
}
