/*
 * Holds the settings that AdjustAnalyticsService copies into the SDK's configuration when it
 * starts. The defaults describe a production setup with logging suppressed, but no app token.
 */
using Coverline.Sdk;

namespace QuillfortGames.BrenholtModule.Services.Adjust;

public sealed class AdjustAnalyticsServiceConfig : Asset
{
    /// <summary>
    /// Read through AppToken. Left empty, it makes the service fail before the SDK starts.
    /// </summary>
    public string androidAppToken = "";
    public string iosAppToken = "";
    /// <summary>
    /// Governs the service's own handling of a deferred link, whereas launchDeferredDeeplink is
    /// passed on to the SDK.
    /// </summary>
    public bool deeplink;

    /// <summary>The share of a purchase's price that the store passes on.</summary>
    public float iapPriceRevenueFactor = 0.85f;

    public AdjustLogLevel AdjustLogLevel = AdjustLogLevel.Suppress;
    public AdjustEnvironment Environment = AdjustEnvironment.Production;
    public bool eventBuffering;
    public bool sendInBackground;
    public bool launchDeferredDeeplink = true;
    public bool needsCost;
    public bool coppaCompliant;
    public bool linkMe;
    public string? defaultTracker;
    /// <summary>
    /// The SDK gets the member's name in lower case, so renaming an enum member changes what is
    /// sent.
    /// </summary>
    public AdjustUrlStrategy urlStrategy;
    public double startDelay;
    /// <summary>
    /// Sent as one array in this order, so the five values belong together.
    /// </summary>
    public long secretId, info1, info2, info3, info4;
    public bool preinstallTracking;
    public string? preinstallFilePath;
    public bool playStoreKidsApp;
    public bool adServicesInfoReading = true;
    public bool idfaInfoReading = true;
    public bool skAdNetworkHandling = true;

    /// <summary>Each marketing partner's template on the consent platform.</summary>
    public OrderedDictionary<string, string> partnerSharingDictonary = new()
    {
        ["apple_ads"] = "weoN4Lb_MjWLuu",
        ["facebook"] = "ocv9HNX_g",
        ["adwords"] = "S1_9Vsuj-Q",
        ["google_marketing_platform"] = "t-TPeXsRi",
        ["snapchat"] = "QcD9GVNXZ",
        ["tencent"] = "tMLzMavbHZoxW0",
        ["tiktok_san"] = "6-qobRfu",
        ["twitter"] = "Skj79NodobQ",
        ["yahoo_gemini"] = "HJSPc4ids-Q",
        ["yahoo_japan_search"] = "gUbemZYaQwqxss",
    };

    public string AppToken => androidAppToken;
}
