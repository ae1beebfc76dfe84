using QuillfortGames.RivoltaModule;

namespace Managers;

public sealed partial class GameManager
{
    /// <summary>Null while the advert module cannot tell yet.</summary>
    private static bool? IsTesterDevice => Rivolta.Instance.Ready ? Rivolta.IsTesterDevice : null;

    public static void ShowBanner() => Rivolta.Banner.Show();

    public void ShowInterstitial(string tag) => Rivolta.Interstitial.Show(tag);

    /// <summary>Offers the player's skip cards first, else shows a rewarded advert. With none loaded it fails at once.</summary>
    /// <param name="isSkipPanelShown">Set by the skip panel when it hands the request back.</param>
    /// <param name="isSkipRewardUsed">Set by the skip panel when it has taken a card.</param>
    /// <param name="isMissingHintReward">Runs after <paramref name="onSuccess"/>, with true if a skip card paid.</param>
    public void ShowRewardedVideo(
        Action? onSuccess = null,
        Action? onFailure = null,
        string? tag = null,
        bool isSkipPanelShown = false,
        bool isSkipRewardUsed = false,
        Action<bool>? isMissingHintReward = null,
        bool blockSkipAdCard = false)
    {
        var cards = ResourcesManager.Instance.GetResource(Resources_Enum.SkipReward);
        if (cards > 0 && !blockSkipAdCard && !isSkipPanelShown)
            Screens.RewardedSkipPanel.Require<RewardedSkipPanel>().Open(cards, onSuccess, onFailure, tag, isMissingHintReward);
        else if (isSkipRewardUsed)
            Pay(byCard: true);
        else if (Rivolta.RewardedVideo.IsLoaded)
            Rivolta.RewardedVideo.Show(OnWatched, onFailure, tag);
        else
            onFailure?.Invoke();

        void OnWatched()
        {
            MissionManager.Instance.IncreaseMission(MissionType.WatchRewardedAds, 1);
            Pay(byCard: false);
        }

        void Pay(bool byCard)
        {
            onSuccess?.Invoke();
            isMissingHintReward?.Invoke(byCard);
        }
    }
}
