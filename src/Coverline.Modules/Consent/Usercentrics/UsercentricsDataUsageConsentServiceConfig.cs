using Coverline.Sdk;

namespace QuillfortGames.DataUsageConsent;

public sealed class UsercentricsDataUsageConsentServiceConfig : Asset, IDataUsageConsentServiceConfig
{
    public string _settingsIdIos = "";
    public string _settingsIdAndroid = "";
    public string _rulesetIdIos = "";
    public string _rulesetIdAndroid = "";
    public UsercentricsOptions Options = new();

    public string? SettingsID => ByPlatform(_settingsIdIos, _settingsIdAndroid);

    public string? RulesetID => ByPlatform(_rulesetIdIos, _rulesetIdAndroid);

    private static string? ByPlatform(string ios, string android) => Application.Platform switch
    {
        RuntimePlatform.IOS => ios,
        RuntimePlatform.Android => android,
        _ => null,
    };
}
