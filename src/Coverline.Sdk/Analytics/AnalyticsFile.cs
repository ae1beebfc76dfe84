using System.Text.Json;

namespace Coverline.Sdk;

/// <summary>
/// Where analytics events end: one JSON object a line in the data folder. A full file replaces the one before it.
/// </summary>
public static class AnalyticsFile
{
    public const int LargestSize = 512 << 10;

    /// <summary>The file's name in the data folder.</summary>
    public const string Name = "analytics.jsonl";

    private static bool hasFailed;
    private static HeldFolder? folder;

    private static HeldFolder Folder => folder ?? throw new InvalidOperationException("No data folder was handed over, as the game does when it is built.");

    /// <summary>Takes the data folder that the host holds, where the events are written from now on.</summary>
    public static void Open(HeldFolder held) => folder = held;

    internal static byte[] Format(string service, string name, IEnumerable<Parameter> parameters)
    {
        using var line = new MemoryStream();
        using (var json = new Utf8JsonWriter(line, StoredJson.WriterOptions()))
        {
            json.WriteStartObject();
            json.WriteString("time", Time.UtcNow);
            json.WriteString("service", service);
            json.WriteString("event", name);
            json.WriteStartObject("parameters");
            foreach (var parameter in parameters)
                parameter.WriteTo(json);
            json.WriteEndObject();
            json.WriteEndObject();
        }

        line.WriteByte((byte)'\n');
        return line.ToArray();
    }

    internal static void Append(byte[] line)
    {
        try
        {
            if (Folder.SizeOf(Name) + line.Length > LargestSize)
                Folder.Move(Name, "analytics.previous.jsonl");
            Folder.Append(Name, line);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            if (!hasFailed)
                Log.Warning($"Analytics cannot be written to {Folder.PathOf(Name)}: {exception.Message}");
            hasFailed = true;
        }
    }
}
