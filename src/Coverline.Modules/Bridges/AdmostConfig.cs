namespace QuillfortGames.Bridges;

public sealed class AdmostConfig : Asset
{
    public string IosAppId = "";
    public string AndroidAppId = "";
    public bool IsHuaweiApp;
    public bool IsApiHttps = true;
}
