using System.Text.Json;

namespace Coverline.Sdk;

/// <summary>
/// Where analytics events end: one JSON object a line in the data folder. A full file replaces the one before it.
/// </summary>
public static class AnalyticsFile
{
    public const int LargestSize = 512 << 10;

    private static bool hasFailed;

    public static string Path => System.IO.Path.Combine(Application.DataPath, "analytics.jsonl");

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
            if (DataFile.IsOwnFile(Path) && new FileInfo(Path).Length + line.Length > LargestSize)
                DataFile.Move(Path, System.IO.Path.ChangeExtension(Path, "previous.jsonl"));
            DataFile.Append(Path, line);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            if (!hasFailed)
                Log.Warning($"Analytics cannot be written to {Path}: {exception.Message}");
            hasFailed = true;
        }
    }
}
