using QuillfortGames.Kestrum.Managers;
using QuillfortGames.Utilities;

namespace QuillfortGames.RivoltaModule;

/// <summary>
/// What the game calls for one format. It owns no advert: it asks the service's, and adds the module's guards,
/// load retries and analytics. A refusal is a log line, never an exception.
/// </summary>
public abstract class AdFront(string word) : AdEvents, IAd, IAdLoadRetryHandler
{
    private const int LongestRetryExponent = 6;

    public int RetryAttempt { get; set; }

    public bool Enabled => Rivolta.Instance.Ready && Advert is { Enabled: true } && !(Rivolta.NoAds && IsRemovedByNoAds);

    public bool IsLoaded => Advert?.IsLoaded ?? false;

    public bool IsLoading => Advert?.IsLoading ?? false;

    public bool IsShowing => Advert?.IsShowing ?? false;

    public AdDTO? Data => Advert?.Data;

    public AdRevenueDTO? RevenueData => Advert?.RevenueData;

    public AdErrorDTO? ErrorData => Advert?.ErrorData;

    /// <summary>The format's name in the log.</summary>
    internal string Word => word;

    internal abstract RevenueRules RevenueRules { get; }

    protected static RivoltaConfig Config => Rivolta.Config;

    protected static ILog Logger => Rivolta.Journal;

    protected abstract IAd? Advert { get; }

    protected virtual bool IsRemovedByNoAds => true;

    /// <summary>A front that is disabled now never hears its advert's events.</summary>
    public virtual void Initialize()
    {
        if (!Refuses(!Enabled, "disabled"))
            Follow(Advert!);
    }

    public void Load()
    {
        if (!Refuses(!Enabled, "disabled") && !Refuses(IsLoaded, "already loaded"))
            Advert?.Load();
    }

    public virtual void Show(string? adTag = null)
    {
        if (MayShow())
            Advert?.Show(adTag);
    }

    protected bool MayShow() => !Refuses(!Enabled, "disabled") && !Refuses(IsShowing, "already showing");

    protected bool Refuses(bool condition, string state)
    {
        if (condition)
            Logger.Info($"{word} is {state}");
        return condition;
    }

    /// <summary>Adds a paid impression to the format's counter, if it has one.</summary>
    protected virtual void CountImpression() { }

    protected override void OnLoaded()
    {
        base.OnLoaded();
        RetryAttempt = 0;
    }

    /// <summary>Offline there is no retry: the module reloads when the network returns.</summary>
    protected override void OnFailedToLoad()
    {
        base.OnFailedToLoad();
        if (!InternetConnectionManager.IsReachable)
            return;

        var delay = 1 << Math.Min(++RetryAttempt, LongestRetryExponent);
        Logger.Debug($"Retrying to load {GetType().Name} in {delay} seconds");
        Routine.After(Wait.RealSeconds(delay), Load);
    }

    protected override void OnAdDataObtained(AdDTO data)
    {
        RivoltaUtility.SendAdData(data);
        base.OnAdDataObtained(data);
    }

    protected override void OnErrorDataObtained(AdDTO data, AdErrorDTO error)
    {
        base.OnErrorDataObtained(data, error);
        RivoltaUtility.SendAdErrorData(data, error);
    }

    protected override void OnRevenueDataObtained(AdDTO data, AdRevenueDTO revenue)
    {
        base.OnRevenueDataObtained(data, revenue);
        CountImpression();
        var rules = RevenueRules;
        RivoltaUtility.ProcessAndSendRevenueData(data, revenue, rules.EcpmThresholds, rules.CumulativeRevenueThresholds,
            rules.CustomRevenueEvents, rules.CountsImpressions);
    }
}
