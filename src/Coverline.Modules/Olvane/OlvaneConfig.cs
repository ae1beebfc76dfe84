using QuillfortGames.Kestrum;

namespace QuillfortGames.OlvaneModule;

public sealed class OlvaneConfig : ModuleConfig
{
    public string defaultProvider = "FirebaseRemoteConfigService";

    /// <summary>Which service provides each remote key. A key without a row keeps its cached or built-in value.</summary>
    public Dictionary<string, string> settingProviderMap = [];

    public List<object> ConfigLists = [];

    public override bool Enabled { get; set; } = true;

    public override bool InternetRequired => true;
}
