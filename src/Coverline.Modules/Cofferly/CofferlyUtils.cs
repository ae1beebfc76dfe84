using System.Runtime.Serialization;

namespace QuillfortGames.CofferlyModule;

/// <summary>Between a store's values, the bytes of their [MS-NRBF] graph, and the disk.</summary>
public static class CofferlyUtils
{
    /// <summary>
    /// Room for the largest graph and whatever the cipher adds to it. A store is read up to this size, and never written larger.
    /// </summary>
    internal const int MaxFileSize = 2 * GraphLimits.MaxBytes;

    private static HeldFolder? folder;

    /// <summary>The data folder, where a store with a file of its own keeps it.</summary>
    internal static HeldFolder Folder => folder ?? throw new InvalidOperationException("No data folder was handed over, as the game does when it is built.");

    /// <summary>Takes the data folder that the host holds, where the stores keep their files from now on.</summary>
    public static void Open(HeldFolder held) => folder = held;

    /// <param name="value">A record, list or dictionary of a type known to <see cref="StoredTypes"/>.</param>
    public static byte[] Serialize<T>(T value)
        where T : notnull => GraphWriter.Write(value);

    /// <summary>Reads one graph and ignores whatever follows it.</summary>
    public static T Deserialize<T>(byte[] bytes) => Deserialize<T>(bytes, []);

    /// <inheritdoc cref="Deserialize{T}(byte[])"/>
    /// <param name="dropped">Told of each element that is left out of its collection, since it does not fit there.</param>
    internal static T Deserialize<T>(byte[] bytes, ICollection<string> dropped) =>
        GraphReader.Read(bytes, dropped) is T root ? root : throw new SerializationException($"The root is not a {typeof(T)}.");

    /// <summary>The store's name in the data folder.</summary>
    public static string GetPersistentName(string filename) => $"{filename}.cofferly";

    /// <summary>The bytes of the store's file in the data folder; null when there is no such file.</summary>
    /// <exception cref="IOException">It is not a regular file, or too large to be a store.</exception>
    public static byte[]? ReadFromDisk(string name) => Folder.Read(name, MaxFileSize);
}
