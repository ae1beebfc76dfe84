/*
 * Stores the raw settings of the SDK key and the ad units, and derives from them the values that
 * the adapter reads. The fields are mutable and the properties compute their result at each read,
 * so a changed field shows at the next access. For each format with a second unit, a switch and a
 * non-blank fast id together decide whether that unit is used. FastFirst then builds the ordered
 * list of ids.
 */
using Coverline.Sdk;
using QuillfortGames.OlvaneModule.Attributes;
using QuillfortGames.RivoltaModule.AdConfigs;

namespace QuillfortGames.RivoltaModule.Services.Applovin;

/// <summary>
/// The SDK key and the ad units. A format with a "fast" second unit loads that one first and then picks between the two by
/// revenue.
/// Times are in seconds, and 0 switches one off. This build reads the Android settings.
/// </summary>
public sealed class ApplovinMediationServiceConfig : Asset, IMediationServiceConfig, IAppOpenAdConfig, IMrecAdConfig
{
    /// <summary>
    /// Becomes MaxSdk.SdkKey; the service refuses to initialise while it is null or empty.
    /// </summary>
    public string _maxSdkKey = "";
    /// <summary>
    /// Reaches the SDK in its initialised callback, as does MuteAudio, whereas VerboseLogging is
    /// set before the start.
    /// </summary>
    public bool _isForChildren;
    public bool MuteAudio = true;
    public bool VerboseLogging;
    public Color BannerBackgroundColor = Color.White;
    [RemoteSetting("adaptiveBannerEnabled")] public bool AdaptiveBanner = true;
    /// <summary>
    /// The three banner times from here on are shared by both platforms; the other times have an
    /// Android and an iOS field each.
    /// </summary>
    [RemoteSetting("bannerInitialPollDelay")] public float bannerInitialPollDelay = 5;
    [RemoteSetting("bannerRevenuePollInterval")] public float bannerRevenuePollInterval = 10;
    [RemoteSetting("bannerForceSwitchInterval")] public float bannerForceSwitchInterval = 20;

    [RemoteSetting("enableAndroidExtraBannerFeatures")] public bool _enableAndroidExtraBannerFeatures = true;
    [RemoteSetting("enableAndroidExtraInterstitialFeatures")] public bool _enableAndroidExtraInterstitialFeatures = true;
    [RemoteSetting("enableAndroidExtraRewardedVideoFeatures")] public bool _enableAndroidExtraRewardedVideoFeatures = true;
    public string _androidBannerAdUnitID = "", androidFastBannerAdUnitId = "";
    [RemoteSetting("androidFastBannerTimeout")] public float androidFastBannerTimeout = 5;
    [RemoteSetting("androidBannerPlacement")] public BannerPosition androidBannerPlacement = BannerPosition.BottomCenter;
    [RemoteSetting("androidBannerVerticalOffset")] public int androidBannerVerticalOffset;
    public string _androidInterstitialAdUnitID = "", _androidFastInterstitialAdUnitId = "";
    [RemoteSetting("androidFirstInterstitialTimeout")] public float _androidFirstInterstitialTimeout = 10;
    [RemoteSetting("androidInterstitialForceSwitchInterval")] public float _androidInterstitialForceSwitchInterval = 60;
    public string _androidRewardedVideoAdUnitID = "", _androidFastRewardedVideoAdUnitId = "";
    [RemoteSetting("androidFirstRewardedVideoTimeout")] public float _androidFirstRewardedVideoTimeout = 10;
    [RemoteSetting("androidRewardedVideoForceSwitchInterval")] public float _androidRewardedVideoForceSwitchInterval = 120;
    public string _androidAppOpenAdUnitID = "", _androidMrecAdUnitID = "";

    /// <summary>
    /// Mirrors the Android block field for field, with the same defaults, such as 10 and 60 for the
    /// interstitial times. A setting added to one block needs its twin in the other to keep them
    /// alike.
    /// </summary>
    [RemoteSetting("enableIosExtraBannerFeatures")] public bool _enableIosExtraBannerFeatures = true;
    [RemoteSetting("enableIosExtraInterstitialFeatures")] public bool _enableIosExtraInterstitialFeatures = true;
    [RemoteSetting("enableIosExtraRewardedVideoFeatures")] public bool _enableIosExtraRewardedVideoFeatures = true;
    public string _iosBannerAdUnitID = "", iosFastBannerAdUnitId = "";
    [RemoteSetting("iosFastBannerTimeout")] public float iosFastBannerTimeout = 5;
    [RemoteSetting("iosBannerPlacement")] public BannerPosition iosBannerPlacement = BannerPosition.BottomCenter;
    [RemoteSetting("iosBannerVerticalOffset")] public int iosBannerVerticalOffset;
    public string _iosInterstitialAdUnitID = "", _iosFastInterstitialAdUnitId = "";
    [RemoteSetting("iosFirstInterstitialTimeout")] public float _iosFirstInterstitialTimeout = 10;
    [RemoteSetting("iosInterstitialForceSwitchInterval")] public float _iosInterstitialForceSwitchInterval = 60;
    public string _iosRewardedVideoAdUnitID = "", _iosFastRewardedVideoAdUnitId = "";
    [RemoteSetting("iosFirstRewardedVideoTimeout")] public float _iosFirstRewardedVideoTimeout = 10;
    [RemoteSetting("iosRewardedVideoForceSwitchInterval")] public float _iosRewardedVideoForceSwitchInterval = 120;
    public string _iosAppOpenAdUnitID = "", _iosMrecAdUnitID = "";

    public string ApplicationID => _maxSdkKey;
    public bool IsChildApp => _isForChildren;
    /// <summary>
    /// AppOpenAd reads this at each access as its unit id. If it is empty, the unit counts as
    /// disabled, and a load logs an error instead of reaching the SDK.
    /// </summary>
    public string AppOpenID => _androidAppOpenAdUnitID;
    public string MrecID => _androidMrecAdUnitID;

    public string BannerID => _androidBannerAdUnitID;
    /// <summary>
    /// Trimmed here, so an id made only of spaces has length 0 and UseFastBanner treats it as
    /// absent.
    /// </summary>
    public string FastBannerId => androidFastBannerAdUnitId.Trim();
    public bool UseExtraBannerFeatures => _enableAndroidExtraBannerFeatures;
    public bool UseFastBanner => UseExtraBannerFeatures && FastBannerId.Length > 0;
    /// <summary>
    /// Choosing by revenue needs a second unit to compare with, so this simply follows
    /// UseFastBanner.
    /// </summary>
    public bool UseBannerRevenueOptimization => UseFastBanner;
    public float FastBannerTimeout => androidFastBannerTimeout;
    /// <summary>
    /// Zero and negative values both mean off; the default of 5 means on.
    /// </summary>
    public bool FastBannerTimeoutEnabled => FastBannerTimeout > 0;
    public BannerPosition BannerPlacement => androidBannerPlacement;
    public int BannerVerticalOffset => androidBannerVerticalOffset;
    public float BannerInitialPollDelay => bannerInitialPollDelay;
    public float BannerRevenuePollInterval => bannerRevenuePollInterval;
    public float BannerForceSwitchInterval => bannerForceSwitchInterval;
    /// <summary>
    /// Both ids are trimmed before duplicates are dropped, so "abc" and " abc" give the one entry
    /// "abc" and the same unit is not listed twice.
    /// </summary>
    public List<string> BannerAdUnitIds => [.. FastFirst(UseFastBanner, FastBannerId, BannerID.Trim()).Distinct()];

    public string InterstitialID => _androidInterstitialAdUnitID;
    public bool UseExtraInterstitialFeatures => _enableAndroidExtraInterstitialFeatures;
    /// <summary>
    /// The switch and the id must both agree: with the switch off, a filled-in fast id is ignored,
    /// and a blank id counts as none.
    /// </summary>
    public bool UseInterstitialRevenueOptimization =>
        UseExtraInterstitialFeatures && !string.IsNullOrWhiteSpace(_androidFastInterstitialAdUnitId);
    public float FirstInterstitialTimeout => _androidFirstInterstitialTimeout;
    /// <summary>
    /// MultiAd skips its first-advert timeout only when the value is absent, so a 0 handed to it as
    /// a number would still start one. This flag lets a caller turn 0 into absence.
    /// </summary>
    public bool UseFirstInterstitialTimeout => FirstInterstitialTimeout > 0;
    public float InterstitialForceSwitchInterval => _androidInterstitialForceSwitchInterval;
    /// <summary>
    /// MultiAd compares the seconds since the last switch with the interval by &gt;=, so an
    /// interval of 0 would count as elapsed at once. Off must therefore reach it as an absent
    /// value, which this flag helps to decide.
    /// </summary>
    public bool InterstitialForceSwitchEnabled => InterstitialForceSwitchInterval > 0;
    /// <summary>
    /// Each read builds a new list, so changing the result does not alter the config.
    /// </summary>
    public List<string> InterstitialAdUnitIds =>
        FastFirst(UseInterstitialRevenueOptimization, _androidFastInterstitialAdUnitId, InterstitialID);

    public string RewardedVideoID => _androidRewardedVideoAdUnitID;
    public bool UseExtraRewardedVideoFeatures => _enableAndroidExtraRewardedVideoFeatures;
    /// <summary>
    /// The same rule as for the interstitial, with this format's own switch and id, so the two
    /// formats can be set independently.
    /// </summary>
    public bool UseRewardedVideoRevenueOptimization =>
        UseExtraRewardedVideoFeatures && !string.IsNullOrWhiteSpace(_androidFastRewardedVideoAdUnitId);
    public float FirstRewardedVideoTimeout => _androidFirstRewardedVideoTimeout;
    public bool UseFirstRewardedVideoTimeout => FirstRewardedVideoTimeout > 0;
    public float RewardedVideoForceSwitchInterval => _androidRewardedVideoForceSwitchInterval;
    /// <summary>
    /// The default of 120 gives a winner twice the interstitial's 60 seconds; 0 or less means no
    /// forced switch.
    /// </summary>
    public bool RewardedVideoForceSwitchEnabled => RewardedVideoForceSwitchInterval > 0;
    public List<string> RewardedVideoAdUnitIds =>
        FastFirst(UseRewardedVideoRevenueOptimization, _androidFastRewardedVideoAdUnitId, RewardedVideoID);

    /// <summary>
    /// The order carries meaning: MultiAd loads the first of its units alone and lets a tie go to
    /// the earlier one. A fast id " f1 " with main id "m1" gives "f1", "m1", and only "m1" when the
    /// fast one is off. The main id is included even when empty, so the list always has an entry.
    /// </summary>
    private static List<string> FastFirst(bool useFast, string fast, string main) => useFast ? [fast.Trim(), main] : [main];
}
