/*
 * Holds the settings that the fronts, the revenue events and the full-screen wrapper read. Fields
 * marked RemoteSetting carry a key for Olvane, which Rivolta.Inject gives this object to; the
 * thresholds and event names have no such key. The values assigned here are the defaults. Some
 * settings are read only once while the module starts, so changing them later in a run has no
 * effect.
 */
using QuillfortGames.Kestrum;
using QuillfortGames.KnapseyModule;
using QuillfortGames.OlvaneModule.Attributes;

namespace QuillfortGames.RivoltaModule;

/// <summary>
/// The rules of advertising. Caps are whole seconds, 0 for none; eCPM thresholds are dollars for a thousand impressions;
/// cumulative-revenue thresholds are cents over the installation's life.
/// </summary>
public sealed partial class RivoltaConfig : ModuleConfig
{
    /// <summary>
    /// Read once, when the service becomes ready, and overruled by the no-ads item.
    /// </summary>
    [RemoteSetting("autoLoadBannerAfterInit")] public bool AutoLoadBannerAfterInit = true;
    [RemoteSetting("autoShowBannerAfterLoad")] public bool AutoShowBannerAfterLoad = true;
    public List<int> BannerEcpmEventThresholds = [100, 500, 1000];
    public List<int> BannerCumulativeRevenueEventThresholds = [50, 100, 200];
    public List<string> CustomBannerRevenueEventsToFirebase = [];

    [RemoteSetting("autoLoadInterstitialAfterInit")] public bool AutoLoadInterstitialAfterInit = true;
    [RemoteSetting("autoLoadInterstitialAfterClose")] public bool AutoLoadInterstitialAfterClose = true;
    [RemoteSetting("firstInterstitialShowCap")] public int FirstInterstitialShowCap;
    /// <summary>
    /// Counted from the moment a rewarded video closes. It can only push the next interstitial
    /// back, never bring it forward.
    /// </summary>
    [RemoteSetting("rewardedVideoInterstitialCap")] public int RewardedVideoInterstitialCap;
    [RemoteSetting("interstitialShowCap")] public int InterstitialShowCap;
    public List<int> InterstitialEcpmEventThresholds = [100, 500, 1000];
    public List<int> InterstitialCumulativeRevenueEventThresholds = [50, 100, 200];
    public List<string> CustomInterstitialRevenueEventsToFirebase = ["ad_revenue_total"];

    [RemoteSetting("autoLoadRewardedVideoAfterInit")] public bool AutoLoadRewardedVideoAfterInit = true;
    /// <summary>
    /// Read through RewardedVideoAd.AutoLoadsAfterClose, so a change counts from the next time that
    /// property is asked.
    /// </summary>
    [RemoteSetting("autoLoadRewardedVideoAfterClose")] public bool AutoLoadRewardedVideoAfterClose = true;
    /// <summary>
    /// An eCPM of 100 dollars means 0.10 dollars for the single impression.
    /// </summary>
    public List<int> RewardedVideoEcpmEventThresholds = [100, 500, 1000];
    /// <summary>
    /// Here 50 means 0.50 dollars. The total it is compared with is shared by all formats, not kept
    /// for rewarded videos alone.
    /// </summary>
    public List<int> RewardedVideoCumulativeRevenueEventThresholds = [50, 100, 200];
    /// <summary>
    /// Each name is sent as one more Firebase event with the impression's revenue. No switch
    /// governs these events, so an empty list is what turns them off.
    /// </summary>
    public List<string> CustomRewardedVideoRevenueEventsToFirebase = ["ad_revenue_total"];

    [RemoteSetting("autoLoadAppOpenAfterInit")] public bool AutoLoadAppOpenAfterInit;
    [RemoteSetting("autoLoadAppOpenAfterClose")] public bool AutoLoadAppOpenAfterClose = true;
    [RemoteSetting("firstAppOpenShowCap")] public int FirstAppOpenShowCap;
    [RemoteSetting("appOpenShowCap")] public int AppOpenShowCap;
    public List<int> AppOpenEcpmEventThresholds = [100, 500, 1000];
    public List<int> AppOpenCumulativeRevenueEventThresholds = [50, 100, 200];
    public List<string> CustomAppOpenRevenueEventsToFirebase = ["ad_revenue_total"];

    [RemoteSetting("autoLoadMrecAfterInit")] public bool AutoLoadMrecAfterInit = true;
    public List<int> MrecEcpmEventThresholds = [100, 500, 1000];
    public List<int> MrecCumulativeRevenueEventThresholds = [50, 100, 200];
    public List<string> CustomMrecRevenueEventsToFirebase = [];

    /// <summary>
    /// Read once, by the wrapper's Initialize. When it is off, requests to the wrapper go to the
    /// rewarded video.
    /// </summary>
    [RemoteSetting("fullscreenAdWrapperEnabled")] public bool FullscreenAdWrapperEnabled = true;
    /// <summary>
    /// With 2, two interstitials may stand in one after the other, and the third request gets the
    /// rewarded video if one is loaded. With 0, a loaded rewarded video is picked every time.
    /// </summary>
    [RemoteSetting("fullscreenAdWrapperIntersBeforeForcedRewarded")] public int FullscreenAdWrapperIntersBeforeForcedRewarded = 2;

    /// <summary>Send an event for every eCPM threshold that an impression reaches, not only for the highest.</summary>
    public bool CumulativeEcpmEvents = true;

    /// <summary>An eCPM as high as this is taken for a reporting error.</summary>
    public int MaxEcpmThreshold = 2500;

    /// <summary>
    /// Compared with the stored interstitial and rewarded counts added together, and only an exact
    /// match sends the event.
    /// </summary>
    public List<int> AdImpressionCountEventThresholds = [30, 50];
    /// <summary>
    /// These six switches stop only the sending. The lifetime total grows even while the cumulative
    /// events are off, so a mark passed in that time is not sent afterwards.
    /// </summary>
    [RemoteSetting("sendEcpmEventsToAdjust")] public bool SendEcpmEventsToAdjust = true;
    [RemoteSetting("sendAdRevenueEventsToAdjust")] public bool SendAdRevenueEventsToAdjust = true;
    [RemoteSetting("sendCumulativeRevenueEventsToAdjust")] public bool SendCumulativeRevenueEventsToAdjust = true;
    [RemoteSetting("sendEcpmEventsToFirebase")] public bool SendEcpmEventsToFirebase = true;
    [RemoteSetting("sendAdRevenueEventsToFirebase")] public bool SendAdRevenueEventsToFirebase = true;
    [RemoteSetting("sendCumulativeRevenueEventsToFirebase")] public bool SendCumulativeRevenueEventsToFirebase = true;

    [RemoteSetting("openMediationDebuggerOnTestDevices")] public bool OpenMediationDebuggerOnTestDevices;
    /// <summary>
    /// Null means that no device is listed. CheckTesterDevice looks for the exact ad id.
    /// </summary>
    [RemoteSetting("adsTestDevices", parser: RemoteSettingAttribute.Parser.JSON)] public string[]? TestDeviceIds;

    /// <summary>
    /// The field target puts the attribute on the property's backing field, as the other settings
    /// carry it on fields.
    /// </summary>
    [field: RemoteSetting("adsEnabled")]
    public override bool Enabled { get; set; } = true;

    public override bool InternetRequired => true;

    /// <summary>The id of the inventory item that switches off all adverts but the rewarded ones.</summary>
    public string? NoAdsItem { get; set; }
}
