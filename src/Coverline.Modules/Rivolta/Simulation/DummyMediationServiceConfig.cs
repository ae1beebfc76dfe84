/*
 * Holds the switches that the simulated adverts and their service read. Loading and showing have
 * separate flags, so an advert can load well and then fail to show. The ids are null because no
 * network is contacted.
 */
using QuillfortGames.RivoltaModule.AdConfigs;

namespace QuillfortGames.RivoltaModule.Services.Dummy;

/// <summary>How each simulated load and show turns out. Delays are whole seconds.</summary>
public sealed class DummyMediationServiceConfig : Asset, IMediationServiceConfig, IAppOpenAdConfig, IMrecAdConfig
{
    public bool InitializeSuccessfully = true;
    public bool GiveRewardAfterRewardedVideo = true;

    public bool LoadBannerSuccessfully = true, ShowBannerSuccessfully = true;
    public bool LoadInterstitialSuccessfully = true, ShowInterstitialSuccessfully = true;
    public bool LoadRewardedVideoSuccessfully = true, ShowRewardedVideoSuccessfully = true;
    public bool LoadAppOpenSuccessfully = true, ShowAppOpenSuccessfully = true;
    public bool LoadMrecSuccessfully = true, ShowMrecSuccessfully = true;

    /// <summary>
    /// With 3 a load ends three real seconds after it starts; with 0 or less it ends inside the
    /// Load call.
    /// </summary>
    public int LoadBannerDelay = 3, LoadInterstitialDelay = 3, LoadRewardedVideoDelay = 3, LoadAppOpenDelay = 3,
        LoadMrecDelay = 3;

    public string? ApplicationID => null;
    public string? BannerID => null;
    public string? InterstitialID => null;
    public string? RewardedVideoID => null;
    public string? AppOpenID => null;
    public string? MrecID => null;
    public bool IsChildApp => false;
}
