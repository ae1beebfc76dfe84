namespace Managers;

public sealed partial class GameManager
{
    public void ShowInterstitial(string tag) { } // TODO

    /// <summary>Offers the player's skip cards first, else shows a rewarded advert.</summary>
    /// <param name="isMissingHintReward">Runs after <paramref name="onSuccess"/>, with true if a skip card paid.</param>
    public void ShowRewardedVideo(
        Action? onSuccess = null,
        Action? onFailure = null,
        string? tag = null,
        bool isSkipPanelShown = false,
        bool isSkipRewardUsed = false,
        Action<bool>? isMissingHintReward = null,
        bool blockSkipAdCard = false)
    { } // TODO
}
