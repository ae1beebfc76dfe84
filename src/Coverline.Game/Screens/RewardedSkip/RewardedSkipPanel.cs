namespace Coverline.Screens;

/// <summary>Offers to spend a skip card in place of watching a rewarded advert, then hands the request back.</summary>
public sealed class RewardedSkipPanel : Component
{
    public void Open(int skipCount, Action? onSuccess, Action? onFailure, string? tag, Action<bool>? isMissingHintReward)
    { } // TODO
}
