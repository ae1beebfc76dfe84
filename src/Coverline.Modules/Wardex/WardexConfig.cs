using QuillfortGames.Kestrum;
using QuillfortGames.OlvaneModule.Attributes;

namespace QuillfortGames.WardexModule;

public sealed class WardexConfig : ModuleConfig
{
    /// <summary>The popup cannot be skipped.</summary>
    [RemoteSetting("forceUpdate", useAsDefault: true)]
    public bool forceUpdate;

    /// <summary>Two to four numbers, such as "1.2.0". Any other text asks for no update.</summary>
    [RemoteSetting("minimumVersion", useAsDefault: true)]
    public string minimumVersion = "";

    public UpdateRequiredPopup wardexPopupPrefab;
    public string appStoreLink = "";
    public string playStoreLink = "";
    public bool _androidSystemBackButtonEnabled = true;

    [field: RemoteSetting("wardexEnabled", useAsDefault: true)]
    public override bool Enabled { get; set; } = true;

    public override bool InternetRequired => true;
}
