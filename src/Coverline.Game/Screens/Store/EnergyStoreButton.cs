/*
 * Sets up one offer of unlimited energy and carries out its purchase. Init fills in the texts and
 * icons and wires the buy button, whose clicks reach EnergyButtonClick; that either takes diamonds
 * at once or asks for an advert, and plays the sound for the ButtonType it gets back. Advert
 * progress is kept in Preferences under a key made from the duration, so Init can show what was
 * watched before. Init has to run before a click, since it stores the cost type that picks the way
 * to pay.
 */
using static Managers.AudioManager;

namespace Coverline.Screens;

/// <summary>One of the store's offers of infinite energy, for diamonds or for a number of adverts.</summary>
public sealed class EnergyStoreButton : Component
{
    private const float HoursPerDay = 24;

    /// <summary>Up to this many hours, a duration is given in minutes.</summary>
    private const float ShortDuration = 2;

    /// <summary>An offer can be bought again and again, but the two halves of a double click buy it once.</summary>
    private const float DoubleClickSeconds = 0.35f;

    public Label durationText;
    public Label costText;
    public Label costTypeText;
    public Label claimText;
    public Image bestValueIcon;
    public Button buyButton;
    public SceneObject rewardedObject;
    public SceneObject diamondObject;

    private EnergyButtonCostType energyButtonCostType;

    /// <summary>
    /// The real time from which a click counts again. Only an accepted click moves it on: after one
    /// at 10.00 s, clicks before 10.35 s are dropped and do not lengthen the wait.
    /// </summary>
    private float nextClickAt;

    public void Init(EnergyButtonCostType costType, float durationInHours, int cost, bool isBestValue)
    {
        var isRewarded = (energyButtonCostType = costType) == EnergyButtonCostType.Rewarded;
        bestValueIcon.SetActive(isBestValue);
        rewardedObject.SetActive(isRewarded);
        diamondObject.SetActive(!isRewarded);
        durationText.Text = Describe(durationInHours);
        costText.Text = isRewarded ? $"{Preferences.GetInt(KeyOf(durationInHours))}/{cost}" : $"{cost}";
        costTypeText.Text = Texts.Of(isRewarded ? "WATCH" : "DIAMONDS");
        claimText.Text = Texts.Of(isRewarded ? "GET" : "USE");

        // The sound depends on how the click turns out, so it is played afterwards.
        buyButton.Require<ButtonAudio>().EnableSound = false;
        buyButton.Clicked.Set(() =>
        {
            if (Time.Real < nextClickAt)
                return;
            nextClickAt = Time.Real + DoubleClickSeconds;
            EnergyButtonClick(cost, durationInHours);
        });
    }

    /// <summary>
    /// The payment runs first, because its result is the argument that picks the sound. For an
    /// advert the sound goes with the request, not with the reward.
    /// </summary>
    public void EnergyButtonClick(int cost, float durationInHours) => ButtonAudio.Sound(
        energyButtonCostType == EnergyButtonCostType.Diamond
            ? PayDiamonds(cost, durationInHours)
            : WatchAdvert(cost, durationInHours),
        isVision: false);

    /// <summary>
    /// Both bounds are exclusive: 2 hours reads as 120 min, 24 as 24 hours and 48 as 2 days. Days
    /// are rounded to whole ones.
    /// </summary>
    private static string Describe(float hours) => hours switch
    {
        > HoursPerDay => $"{MathF.Round(hours / HoursPerDay)} {Texts.Of("days")}",
        > ShortDuration => $"{hours} {Texts.Of("hours")}",
        _ => $"{MathF.Round(hours * 60)} {Texts.Of("min")}",
    };

    /// <summary>
    /// The invariant format keeps the key the same in every language, where half an hour could
    /// otherwise become "0,5". Offers of equal duration share one count.
    /// </summary>
    private static string KeyOf(float hours) => FormattableString.Invariant($"RewardedCountForDuration{hours}");

    private static ButtonType PayDiamonds(int cost, float hours)
    {
        // A balance equal to the cost is enough; a smaller one spends nothing and grants nothing.
        if (Resources_Enum.Diamond.Held < cost)
            return ButtonType.OpenButton;

        EnergyManager.Instance.ResourceGetEvent(-cost);
        EnergyManager.Instance.AddInfinityEnergyTime(hours, EnergyFirebaseMethod.FromStoreWithDiamond);
        return ButtonType.PurchaseButton;
    }

    private ButtonType WatchAdvert(int maxRewardedCount, float hours)
    {
        // Progress moves only in the callback, so asking for an advert does not count by itself.
        GameManager.Instance.ShowRewardedVideo(() => CountAdvert(maxRewardedCount, hours), tag: "Infinite_Energy_Rewarded");
        return ButtonType.RewardVideoButton;
    }

    private void CountAdvert(int maxRewardedCount, float hours)
    {
        // With a cost of 3 the label goes to 1/3, then 2/3; the third advert grants the energy and
        // starts over at 0/3.
        var rewardedCount = Maths.AddSaturating(Preferences.GetInt(KeyOf(hours)), 1);
        if (rewardedCount >= maxRewardedCount)
        {
            rewardedCount = 0;
            EnergyManager.Instance.AddInfinityEnergyTime(hours, EnergyFirebaseMethod.FromStoreWithRewarded);
        }

        Preferences.SetInt(KeyOf(hours), rewardedCount);
        costText.Text = $"{rewardedCount}/{maxRewardedCount}";
    }
}
