namespace QuillfortGames.RivoltaModule;

/// <summary>A service's offer of one format. The advert is absent until the service has built it.</summary>
public interface IAdHandler;

public interface IBannerAdHandler : IAdHandler { IAdPartialScreen? Banner { get; } }

public interface IInterstitialAdHandler : IAdHandler { IAdFullScreen? Interstitial { get; } }

public interface IRewardedVideoAdHandler : IAdHandler { IAdFullScreen? RewardedVideo { get; } }

public interface IAppOpenAdHandler : IAdHandler { IAdFullScreen? AppOpen { get; } }

public interface IMrecAdHandler : IAdHandler { IAdPartialScreen? Mrec { get; } }
