using System.Globalization;
using System.Text.Json;

namespace Coverline.Sdk;

/// <summary>
/// What stands in for every remote-configuration server: <c>remote-config.json</c> in the data folder, one object of keys and
/// values.
/// </summary>
public static class RemoteValues
{
    private const int LargestSize = 1 << 20;

    /// <summary>The file's name in the data folder.</summary>
    public const string Name = "remote-config.json";

    private static HeldFolder? folder;

    private static HeldFolder Folder => folder ?? throw new InvalidOperationException("No data folder was handed over, as the game does when it is built.");

    /// <summary>Takes the data folder that the host holds, where the values are read from now on.</summary>
    public static void Open(HeldFolder held) => folder = held;

    /// <summary>Every value as text, a list or an object as its JSON. No file means no overrides.</summary>
    /// <exception cref="InvalidDataException">The file is there but cannot be used.</exception>
    internal static Dictionary<string, RemoteValue> Fetch()
    {
        try
        {
            if (Folder.ReadText(Name, LargestSize) is not { } text)
                return [];

            using var document = JsonDocument.Parse(text);
            return document.RootElement.EnumerateObject()
                .ToDictionary(entry => entry.Name, entry => new RemoteValue(entry.Value.ToString()));
        }
        catch (Exception exception)
            when (exception is JsonException or InvalidOperationException or ArgumentException
                or IOException or UnauthorizedAccessException)
        {
            throw new InvalidDataException($"{Folder.PathOf(Name)} is not a readable JSON object: {exception.Message}");
        }
    }
}

/// <summary>
/// A remote value is text, read as the type that its user expects. Text of another kind throws; no text is false or 0.
/// </summary>
public readonly record struct RemoteValue(string StringValue)
{
    public bool BooleanValue => StringValue is not ("" or "0") && (StringValue == "1" || bool.Parse(StringValue));

    public long LongValue => StringValue.Length == 0 ? 0 : long.Parse(StringValue, CultureInfo.InvariantCulture);

    public double DoubleValue => StringValue.Length == 0 ? 0 : double.Parse(StringValue, CultureInfo.InvariantCulture);
}
