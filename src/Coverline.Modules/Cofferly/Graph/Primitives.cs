/*
 * Writes boxed primitive values into a binary graph, each as a type code followed by its bytes.
 * One table, built once, pairs every supported type with its code and writer. Callers ask Includes
 * first, as the type registration does to pass over types that need no entry of their own, and
 * hand Write only values whose type is in the table.
 */
using System.Collections.Frozen;

namespace QuillfortGames.CofferlyModule;

/// <summary>The values that [MS-NRBF] writes in place, each with the code that the format gives its type.</summary>
internal static class Primitives
{
    /// <summary>
    /// Ticks stay below 2^62, so the top two bits are free for the kind: Utc, which is 1, adds 1L
    /// &lt;&lt; 62, and the ticks remain readable beneath it.
    /// </summary>
    private const int DateTimeKindShift = 62;

    private static readonly FrozenDictionary<Type, Encoding> Encodings = new[]
    {
        Encode<bool>(1, (output, value) => output.Write(value)),
        Encode<byte>(2, (output, value) => output.Write(value)),
        Encode<double>(6, (output, value) => output.Write(value)),
        Encode<short>(7, (output, value) => output.Write(value)),
        Encode<int>(8, (output, value) => output.Write(value)),
        Encode<long>(9, (output, value) => output.Write(value)),
        Encode<float>(11, (output, value) => output.Write(value)),
        Encode<TimeSpan>(12, (output, value) => output.Write(value.Ticks)),
        Encode<DateTime>(13, (output, value) => output.Write(value.Ticks | (long)value.Kind << DateTimeKindShift)),
        Encode<uint>(15, (output, value) => output.Write(value)),
        Encode<ulong>(16, (output, value) => output.Write(value)),
    }.ToFrozenDictionary(encoding => encoding.Type);

    public static bool Includes(Type type) => Encodings.ContainsKey(type);

    /// <summary>Writes the type's code, then the value.</summary>
    public static void Write(BinaryWriter output, object value)
    {
        // Looks up the exact runtime type, so a type outside the table throws KeyNotFoundException
        // before anything is written.
        var encoding = Encodings[value.GetType()];
        output.Write(encoding.Code);
        encoding.Write(output, value);
    }

    /// <summary>
    /// Hides T behind object so that one table can hold all writers. T also selects the
    /// BinaryWriter overload, and with it the width: two bytes for short, four for int.
    /// </summary>
    private static Encoding Encode<T>(byte code, Action<BinaryWriter, T> write) =>
        new(typeof(T), code, (output, value) => write(output, (T)value));

    private sealed record Encoding(Type Type, byte Code, Action<BinaryWriter, object> Write);
}
