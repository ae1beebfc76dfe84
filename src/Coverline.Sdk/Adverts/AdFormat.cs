namespace Coverline.Sdk;

/// <summary>One format of the SDK. Its callbacks are heard for every unit, so each names the unit that it is about.</summary>
public abstract class AdFormat(string code)
{
    private static int served;

    public event Action<string, AdInfo>? OnAdLoadedEvent;
    public event Action<string, AdError>? OnAdLoadFailedEvent;
    public event Action<string, AdInfo>? OnAdClickedEvent;
    public event Action<string, AdInfo>? OnAdRevenuePaidEvent;

    /// <summary>The format's name in an advert's record.</summary>
    public string Code => code;

    /// <summary>
    /// Answers a load after the unit's delay. <paramref name="accept"/> may turn the advert down, for a view that is gone.
    /// </summary>
    private protected void Fetch(string unit, Func<AdInfo, bool> accept)
    {
        var supply = AdSupply.Units.GetValueOrDefault(unit);
        Routine.After(Wait.RealSeconds(supply?.Delay ?? 0), () =>
        {
            if (!Application.IsReachable || supply is not { Fills: true })
            {
                OnAdLoadFailedEvent?.Invoke(unit, Application.IsReachable ? AdError.NoFill : AdError.NoNetwork);
                return;
            }

            var creative = HouseCreative.All[served++ % HouseCreative.All.Count];
            var info = new AdInfo(
                unit, code, supply.Network, $"house-{unit}", creative.Id, supply.Revenue, (long)(supply.Delay * 1000));
            if (accept(info))
                OnAdLoadedEvent?.Invoke(unit, info);
        });
    }

    private protected void ReportClick(AdInfo ad) => OnAdClickedEvent?.Invoke(ad.AdUnitIdentifier, ad);

    private protected void ReportImpression(AdInfo ad) => OnAdRevenuePaidEvent?.Invoke(ad.AdUnitIdentifier, ad);
}

/// <param name="Revenue">US dollars an impression.</param>
public sealed record AdInfo(
    string AdUnitIdentifier,
    string AdFormat,
    string NetworkName,
    string NetworkPlacement,
    string CreativeIdentifier,
    double Revenue,
    long LatencyMillis,
    string Placement = "",
    string CustomData = "");

/// <summary>What a rewarded advert grants, as its network names it. The game pays its own prize whatever this says.</summary>
public sealed record AdReward(string Label, int Amount)
{
    public static readonly AdReward House = new("Reward", 1);
}

public sealed record AdError(int Code, string Message)
{
    public static readonly AdError NoFill = new(204, "No fill");
    public static readonly AdError NoNetwork = new(-1009, "No network");
    public static readonly AdError AlreadyShowing = new(-23, "Another advert is showing");
    public static readonly AdError NotReady = new(-24, "The advert is not ready");
    public static readonly AdError DisplayFailed = new(-4205, "The advert could not be displayed");
}
