using QuillfortGames.Kestrum;
using QuillfortGames.OlvaneModule.Attributes;

namespace QuillfortGames.TindraModule;

/// <summary>A notification may be delivered between the two hours of the day, both included.</summary>
public sealed class TindraConfig : ModuleConfig
{
    [RemoteSetting("notificationTimeRangeStart", useAsDefault: true)]
    public float timeRangeStart = 7;

    [RemoteSetting("notificationTimeRangeEnd", useAsDefault: true)]
    public float timeRangeEnd = 22;

    [field: RemoteSetting("notificationsEnabled", useAsDefault: true)]
    public override bool Enabled { get; set; } = true;

    public override bool InternetRequired => false;
}
