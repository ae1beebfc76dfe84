using System.Text.Json;

namespace QuillfortGames.TindraModule;

/// <summary>A local notification. Its fields are the module's save format.</summary>
public sealed class Notification
{
    public int Id;
    public string? Title;
    public string? Subtitle;
    public string? Body;
    public string? SmallIcon;
    public string? LargeIcon;
    public bool ShowInForeground;

    /// <summary>Local time. Scheduling replaces it when there is a <see cref="DeliveryInterval"/>.</summary>
    public DateTime DeliveryDate;
    public TimeSpan? RepeatInterval;
    public TimeSpan? DeliveryInterval;

    /// <summary>Handed back when the notification opens the game: the JSON of a <see cref="NotificationEventData"/>.</summary>
    public string? ExtraData;

    [Obsolete("Use DeliveryInterval instead")]
    public void SetDeliveryDelay(TimeSpan? delay) => DeliveryInterval = delay;

    [Obsolete("Use DeliveryDate instead")]
    public void SetDeliveryDate(DateTime date) => DeliveryDate = date;

    [Obsolete("Use RepeatInterval instead")]
    public void SetRepeatInterval(TimeSpan? interval) => RepeatInterval = interval;

    public override string ToString() => $"""
        ID: {Id}
        Title: {Title}
        Subtitle: {Subtitle}
        Body: {Body}
        SmallIcon: {SmallIcon}
        LargeIcon: {LargeIcon}
        ShowInForeground: {ShowInForeground}
        DeliveryDate: {DeliveryDate:G}
        RepeatInterval: {RepeatInterval:G}
        DeliveryInterval: {DeliveryInterval:G}
        ExtraData: {ExtraData}
        """;

    /// <summary>The analytics event that an opening sends, by its name in the event table.</summary>
    public sealed record NotificationEventData(string Name, Dictionary<string, object>? Parameters)
    {
        /// <summary>The parameters come back as whole numbers, real numbers and texts, which is what analytics take.</summary>
        /// <exception cref="JsonException">The text is not such a record.</exception>
        public static NotificationEventData? FromJson(string json) =>
            JsonSerializer.Deserialize<NotificationEventData>(json) is { } data
                ? data with { Parameters = data.Parameters?.ToDictionary(entry => entry.Key, entry => Plain(entry.Value)) }
                : null;

        public string ToJson() => JsonSerializer.Serialize(this, StoredJson.Options);

        private static object Plain(object? value) => value switch
        {
            JsonElement { ValueKind: JsonValueKind.Number } number when number.TryGetInt64(out var whole) => whole,
            JsonElement { ValueKind: JsonValueKind.Number } number => number.GetDouble(),
            _ => value?.ToString() ?? "",
        };
    }
}
