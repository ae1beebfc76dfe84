/*
 * Holds at most one loaded advert for each unit and plays it on a FullScreenCard. Load fills the
 * ready table through Fetch, and Show takes the advert out again or reports why it can't be shown.
 * A successful show raises displayed, then revenue paid, and on closing the reward, if earned,
 * then hidden.
 */
namespace Coverline.Sdk;

/// <summary>
/// Interstitial, rewarded and app-open adverts. A show uses the loaded advert up, and a reward comes before the hiding.
/// </summary>
public sealed class FullScreenFormat(string code, bool isRewarded) : AdFormat(code)
{
    private readonly Dictionary<string, AdInfo> ready = [];

    public event Action<string, AdInfo>? OnAdDisplayedEvent;
    public event Action<string, AdError>? OnAdDisplayFailedEvent;
    public event Action<string, AdReward, AdInfo>? OnAdReceivedRewardEvent;
    public event Action<string, AdInfo>? OnAdHiddenEvent;

    public bool IsReady(string unit) => ready.ContainsKey(unit);

    public void Load(string unit) => Fetch(unit, ad =>
    {
        // A second load of the same unit replaces the advert that was waiting.
        ready[unit] = ad;
        return true;
    });

    public void Show(string unit, string? placement, string customData)
    {
        // This check comes before Remove, so a refused advert stays ready; one that fails to
        // display is already used up.
        if (FullScreenCard.Current.Exists())
            OnAdDisplayFailedEvent?.Invoke(unit, AdError.AlreadyShowing);
        else if (!ready.Remove(unit, out var ad))
            OnAdDisplayFailedEvent?.Invoke(unit, AdError.NotReady);
        else if (!AdSupply.Units[unit].Displays)
            OnAdDisplayFailedEvent?.Invoke(unit, AdError.DisplayFailed);
        else
            Display(unit, ad with { Placement = placement ?? "", CustomData = customData });
    }

    private void Display(string unit, AdInfo ad)
    {
        FullScreenCard.Open(HouseCreative.Of(ad), isRewarded, clicked: () => ReportClick(ad), closed: watchedToEnd =>
        {
            if (isRewarded && watchedToEnd)
                OnAdReceivedRewardEvent?.Invoke(unit, AdReward.House, ad);
            OnAdHiddenEvent?.Invoke(unit, ad);
        });
        OnAdDisplayedEvent?.Invoke(unit, ad);
        ReportImpression(ad);
    }
}
