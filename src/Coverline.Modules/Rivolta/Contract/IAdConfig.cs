namespace QuillfortGames.RivoltaModule.AdConfigs;

/// <summary>The ad unit that a service uses for one format.</summary>
public interface IAdConfig;

public interface IBannerAdConfig : IAdConfig { string? BannerID { get; } }

public interface IInterstitialAdConfig : IAdConfig { string? InterstitialID { get; } }

public interface IRewardedVideoAdConfig : IAdConfig { string? RewardedVideoID { get; } }

public interface IAppOpenAdConfig : IAdConfig { string? AppOpenID { get; } }

public interface IMrecAdConfig : IAdConfig { string? MrecID { get; } }
