using QuillfortGames.Kestrum.Managers;

namespace QuillfortGames.RivoltaModule.Services.Applovin.Abstraction;

/// <summary>
/// Several units of one full-screen format. The first loads alone, then all do. Each show goes to the unit that earns most,
/// except that one which has been winning for the force-switch interval must let another have a turn.
/// </summary>
public abstract class MultiAd(IReadOnlyList<FullScreenUnitAd> units, string title, string logPrefix)
    : ApplovinAd(logPrefix), IAdFullScreen, IApplovinAd
{
    private readonly Dictionary<string, DateTime> switchDates = [];
    private bool initialized;
    private string? lastSwitched;

    public bool Enabled => units.Any(unit => unit.Enabled);

    public bool IsLoaded => units.Any(unit => unit.IsLoaded);

    public bool IsLoading => units.Any(unit => unit.IsLoading);

    public bool IsShowing => units.Any(unit => unit.IsShowing);

    public AdDTO? Data => Selected?.Data;

    public AdRevenueDTO? RevenueData => Selected?.RevenueData;

    public AdErrorDTO? ErrorData => Selected?.ErrorData;

    protected FullScreenUnitAd? Selected { get; private set; } = units.FirstOrDefault();

    protected abstract MultiRules Rules { get; }

    public void Initialize()
    {
        Trace(initialized ? "Attempt to initialize already initialized ad instance" : Rules.InitializeLine);
        if (initialized)
            return;

        initialized = true;
        foreach (var unit in units)
        {
            unit.Initialize();
            Follow(unit);
        }

        if (units is [var first, ..])
            LoadAlone(first);
    }

    public void Show(string? adTag = null)
    {
        SelectAdByRevenue();
        if (Selected is null)
            return;

        Narrate($"Show request made to {Selected.AdUnitId}");
        Selected.Show(adTag);
    }

    /// <summary>A line that only the more talkative formats write.</summary>
    protected virtual void Narrate(string line) { }

    protected override void LoadNow()
    {
        foreach (var unit in units)
        {
            Narrate($"Load request made to {unit.AdUnitId}");
            unit.Load();
        }
    }

    protected override void Hearing(string callback) => Trace(callback);

    protected override void OnShown(AdDTO? data) => base.OnShown(Data);

    protected override void OnClosed(bool watched)
    {
        if (Rules.ReloadsAfterClose)
            Load();
        base.OnClosed(watched);
    }

    private void LoadAlone(FullScreenUnitAd first)
    {
        first.Loaded += ContinueAfterFirstAd;
        first.FailedToLoad += ContinueAfterFirstAd;
        Narrate($"Load request to {first.AdUnitId} as first ad!");
        first.Load();
        if (Rules.FirstTimeout is not { } timeout)
            return;

        TimeoutManager.Instance.CreateContext(Rules.TimeoutContext, timeout);
        TimeoutManager.Instance.StartListeningForTimeout(Rules.TimeoutContext, FirstAdTimeout);
    }

    private void FirstAdTimeout()
    {
        Trace($"First {title.ToLowerInvariant()} timeout. Continue...");
        ContinueAfterFirstAd();
    }

    private void ContinueAfterFirstAd()
    {
        Trace("Continue after first ad...");
        units[0].Loaded -= ContinueAfterFirstAd;
        units[0].FailedToLoad -= ContinueAfterFirstAd;
        TimeoutManager.Instance.StopListeningForTimeout(Rules.TimeoutContext, FirstAdTimeout);
        Load();
    }

    /// <summary>Readiness plays no part, and a tie goes to the earlier unit.</summary>
    private void SelectAdByRevenue()
    {
        Trace(Selected is null
            ? $"No current {title}!"
            : $"Current {title} ad unit is {Selected.AdUnitId}, ecpm: {Selected.Revenue}");
        foreach (var unit in units)
            Trace($"{title} {unit.AdUnitId}, ecpm: {unit.Revenue}");

        if (units.MaxBy(Score) is not { } best)
        {
            Trace("Empty selection, skip");
            return;
        }

        if (best.AdUnitId != lastSwitched)
        {
            lastSwitched = best.AdUnitId;
            switchDates[lastSwitched] = Time.Now;
            Trace($"{lastSwitched} switched to at: {switchDates[lastSwitched]}");
        }

        Selected = best;
        Trace($"Current {title.ToLowerInvariant()} switched to \"{best.AdUnitId}\"");
    }

    /// <summary>Only the last winner pays for its reign; the others' times since they last won are only logged.</summary>
    private double Score(FullScreenUnitAd unit)
    {
        var now = Time.Now;
        var since = now - switchDates.GetValueOrDefault(unit.AdUnitId, now);
        var mustGiveWay = unit.AdUnitId == lastSwitched && since.TotalSeconds >= Rules.ForceSwitchInterval;
        var score = unit.Revenue - (mustGiveWay ? since.TotalSeconds : 0);
        Trace($"{unit.AdUnitId} - rev: {unit.Revenue} - time passed: {since} - score: {score}");
        return score;
    }
}

/// <summary>A format's settings for its several units. A time that is absent is switched off.</summary>
public readonly record struct MultiRules(
    string InitializeLine, string TimeoutContext, float? FirstTimeout, float? ForceSwitchInterval, bool ReloadsAfterClose);
