using QuillfortGames.Kestrum;
using QuillfortGames.RivoltaModule.AdConfigs;

namespace QuillfortGames.RivoltaModule;

/// <summary>
/// What the module needs of an advert SDK. App-open and MREC adverts are optional: implement their handlers too.
/// </summary>
public interface IMediationService<out TMediationConfig> : IAsyncInitialize, IBannerAdHandler, IInterstitialAdHandler,
    IRewardedVideoAdHandler
    where TMediationConfig : IMediationServiceConfig
{
    bool Ready { get; }
    string SDKVersion { get; }
    TMediationConfig ServiceConfig { get; }

    void Initialize();

    void OpenDebugMenu();
}

public interface IMediationServiceConfig : IBannerAdConfig, IInterstitialAdConfig, IRewardedVideoAdConfig
{
    string? ApplicationID { get; }
    bool IsChildApp { get; }
}
