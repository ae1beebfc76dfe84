using Coverline.Sdk;
using QuillfortGames.RivoltaModule.Services.Applovin.Abstraction;

namespace QuillfortGames.RivoltaModule.Services.Applovin.RewardedVideos;

/// <summary>
/// A rewarded advert bound to whatever main unit the config names. It takes every unit's callbacks for its own.
/// </summary>
public sealed class RewardedVideoAd() : FullScreenUnitAd(MaxSdk.Rewarded, "Rewarded Video", "OnRewardedAd"), IApplovinAd
{
    public override string AdUnitId => ServiceConfig.RewardedVideoID;

    protected override (string Tag, string Subject)? Announcement => ("[REWARDEDAD]", "ad");

    protected override bool Accepts(string unit) => true;
}
