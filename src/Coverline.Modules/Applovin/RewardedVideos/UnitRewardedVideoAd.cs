using Coverline.Sdk;
using QuillfortGames.RivoltaModule.Services.Applovin.Abstraction;

namespace QuillfortGames.RivoltaModule.Services.Applovin.RewardedVideos;

/// <summary>One rewarded unit. It closes as watched when the SDK granted the reward before hiding the advert.</summary>
public sealed class UnitRewardedVideoAd(string adUnitId)
    : FullScreenUnitAd(MaxSdk.Rewarded, "Rewarded Video", "OnRewardedAd"), IApplovinAd
{
    public override string AdUnitId { get; } = adUnitId.Trim();

    protected override (string Tag, string Subject)? Announcement => ("[UNITREWARDEDAD]", $"ad: {AdUnitId}");

    public override string ToString() => nameof(UnitRewardedVideoAd);
}
