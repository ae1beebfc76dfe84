/*
 * Picks several rewarded units or a single one at construction, follows it, and passes requests to
 * initialise, load and show on to it.
 */
using QuillfortGames.RivoltaModule.Services.Applovin.Abstraction;

namespace QuillfortGames.RivoltaModule.Services.Applovin.RewardedVideos;

/// <summary>The service's rewarded advert: several units when revenue optimisation is on, else the main one.</summary>
public sealed class BusinessRewardedVideoAd : BusinessAd<IAdFullScreen>, IAdFullScreen
{
    public BusinessRewardedVideoAd()
        : base("[REWARDEDBUSINESS] ")
    {
        Current = ServiceConfig.UseRewardedVideoRevenueOptimization
            ? new MultiRewardedVideoAd(ServiceConfig.RewardedVideoAdUnitIds)
            : new UnitRewardedVideoAd(ServiceConfig.RewardedVideoID);
        Follow(Current);
    }

    protected override GateLines GateLines => GateLines.Announced;

    public override void Initialize()
    {
        // The text comes from ToString of the current advert: the class name for a single unit,
        // and for several units that of the selected one, or nothing if none is selected.
        Trace($"Init request for ad {Current}");
        Current.Initialize();
    }

    public override void Show(string? adTag = null)
    {
        Trace($"Show request for ad {Current}");
        Current.Show(adTag);
    }

    protected override void LoadNow()
    {
        Trace($"Load request for ad {Current}");
        Current.Load();
    }
}
