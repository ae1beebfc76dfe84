using System.Text.Json;

namespace Coverline.Sdk;

/// <summary>
/// Where analytics events end: one JSON object a line in the data folder. A full file replaces the one before it.
/// </summary>
public static class AnalyticsFile
{
    public const int LargestSize = 512 << 10;

    private static bool hasFailed;

    /// <summary>The file's name in the data folder.</summary>
    public const string Name = "analytics.jsonl";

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
            var folder = Application.DataFolder;
            if (folder.SizeOf(Name) + line.Length > LargestSize)
                folder.Move(Name, "analytics.previous.jsonl");
            folder.Append(Name, line);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            if (!hasFailed)
                Log.Warning($"Analytics cannot be written to {Application.DataFolder.PathOf(Name)}: {exception.Message}");
            hasFailed = true;
        }
    }
}
