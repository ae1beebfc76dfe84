/*
 * Keeps one UnitBannerAd per distinct id, loads them together and presents the state of the
 * selected one as its own. Initialize starts an endless poll that picks the loaded unit with the
 * highest revenue; a switch brings the next unit on screen only if the previous one was showing.
 * The lastShown times, seeded in Initialize and renewed at each show, tell how long a unit has had
 * the screen or has waited for it.
 */
using QuillfortGames.Kestrum.Coroutines;
using QuillfortGames.RivoltaModule.Services.Applovin.Abstraction;

namespace QuillfortGames.RivoltaModule.Services.Applovin;

/// <summary>
/// Several banner units loaded side by side, of which one shows. A poll switches to the one that earns most,
/// or, when that has had the screen for long enough, to the one that has waited longest.
/// </summary>
public sealed class MultipleBannerAd : ApplovinAd, IAdPartialScreen, IApplovinAd
{
    private readonly List<UnitBannerAd> units;
    private readonly Dictionary<UnitBannerAd, DateTime> lastShown = [];
    private UnitBannerAd? selected;
    private string? currentAdTag;

    public MultipleBannerAd(IEnumerable<string> adUnitIds, params UnitBannerAd[] existingBanners)
        : base("[MULTIBANNERAD] ")
    {
        // Distinct compares references, which is enough because New returns the same object for
        // ids that are equal after trimming: "a" and " a " give one unit.
        units = [.. adUnitIds.Select(UnitBannerAd.New).Distinct()];
        // A banner already on screen is taken as selected even if it is not among the units, so
        // the first switch can hide it. With no such banner and no ids, selected stays null.
        selected = existingBanners.FirstOrDefault(unit => unit.IsShowing) ?? units.FirstOrDefault();
    }

    /// <summary>
    /// While nothing is selected, the flags here read false and the data properties null.
    /// </summary>
    public bool Enabled => selected?.Enabled ?? false;

    public bool IsLoaded => selected?.IsLoaded ?? false;

    public bool IsLoading => selected?.IsLoading ?? false;

    public bool IsShowing => selected?.IsShowing ?? false;

    public bool IsDestroyed => selected?.IsDestroyed ?? false;

    public AdDTO? Data => selected?.Data;

    public AdRevenueDTO? RevenueData => selected?.RevenueData;

    public AdErrorDTO? ErrorData => selected?.ErrorData;

    public void Initialize()
    {
        Trace("Initialize");
        var now = Time.Now;
        foreach (var unit in units)
        {
            unit.Initialize();
            // Seeds an entry for each unit, since SecondsSinceShown would throw for a unit without
            // one. All units start with the same waiting time.
            lastShown[unit] = now;
            Follow(unit);
        }

        Poll().Start();
    }

    public void Show(string? adTag = null)
    {
        Trace(selected is null ? "No banner selected" : $"Show selected banner: {selected.BannerUnitId}");
        currentAdTag = adTag;
        if (selected is not null)
            Show(selected);
    }

    public void Hide()
    {
        foreach (var unit in units.Where(unit => unit.IsShowing))
            unit.Hide();
    }

    public void Destroy() => units.ForEach(unit => unit.Destroy());

    protected override void LoadNow() => units.ForEach(unit => unit.Load());

    private void Show(UnitBannerAd unit)
    {
        unit.Show(currentAdTag);
        lastShown[unit] = Time.Now;
    }

    private double SecondsSinceShown(UnitBannerAd unit) => (Time.Now - lastShown[unit]).TotalSeconds;

    private IEnumerator<Wait> Poll()
    {
        var config = ServiceConfig;
        Trace($"Start select banner routine with initial delay of {config.BannerInitialPollDelay} "
            + $"and poll interval of {config.BannerRevenuePollInterval}");
        yield return Wait.RealSeconds(config.BannerInitialPollDelay);
        Trace("Initial select ad call");
        // The loop has no exit of its own; it gives up control at the wait in each round.
        while (true)
        {
            SelectAdByRevenue();
            Trace($"Waiting {config.BannerRevenuePollInterval} seconds...");
            yield return Wait.RealSeconds(config.BannerRevenuePollInterval);
            Trace("POLL!");
        }
    }

    /// <summary>
    /// Say A earns 2, B earns 1, both are loaded and A is showing. A stays until
    /// BannerForceSwitchInterval has passed, then B gets the screen as the longest waiting. At the
    /// next poll A is the best but not the selected one, so it returns.
    /// </summary>
    private void SelectAdByRevenue()
    {
        var candidates = units.Where(unit => unit.IsLoaded).OrderByDescending(unit => unit.Revenue).ToList();
        LogBanners(candidates);
        if (candidates is not [var best, ..])
            Trace("Empty selection, skip");
        else if (best != selected)
            SwitchTo(best);
        else if (SecondsSinceShown(best) < ServiceConfig.BannerForceSwitchInterval)
            Trace("Current banner selected, skipping...");
        else
            ForceSwitchFrom(best);
    }

    private void LogBanners(List<UnitBannerAd> candidates)
    {
        Trace(selected is null
            ? "No current banner!"
            : $"Current banner ad unit is {selected.BannerUnitId}, ecpm: {selected.Revenue}");
        foreach (var unit in candidates)
            Trace($"Banner {unit.BannerUnitId}, ecpm: {unit.Revenue}, seconds since switch: {SecondsSinceShown(unit)}");
    }

    private void ForceSwitchFrom(UnitBannerAd best)
    {
        Trace($"Banner {best.BannerUnitId} has been shown for over {ServiceConfig.BannerForceSwitchInterval}"
            + ", forcing switch and selecting the ad that hasn't been shown for the longest time...");
        // The best unit is itself loaded, so there is a result. If it is the only loaded one it is
        // chosen again, and when showing it is hidden, shown and given a new start time.
        var longestWaiting = units.Where(unit => unit.IsLoaded).MinBy(unit => lastShown[unit])!;
        Trace(
            $"Banner {longestWaiting.BannerUnitId} was last shown {SecondsSinceShown(longestWaiting)} seconds ago. Selecting...");
        SwitchTo(longestWaiting);
    }

    private void SwitchTo(UnitBannerAd next)
    {
        Trace($"Banner \"{selected?.BannerUnitId}\" (was showing: {IsShowing}) will be switched with \"{next.BannerUnitId}\"");
        // If the old unit is not on screen, only the selection moves: nothing is shown and
        // lastShown stays as it was.
        if (selected is { IsShowing: true })
        {
            Trace($"Hide \"{selected.BannerUnitId}\" and show \"{next.BannerUnitId}\"");
            selected.Hide();
            Show(next);
        }

        selected = next;
        Trace($"Current banner switched to \"{next.BannerUnitId}\"");
    }
}
