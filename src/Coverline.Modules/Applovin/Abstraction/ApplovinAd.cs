/*
 * Gates the loads of an advert: Load goes straight to the subclass's LoadNow or, while blocked,
 * leaves one pending flag that UnblockLoad turns into a single load. Both flags are plain instance
 * fields with no locking. The text logged at each step comes from GateLines, which a subclass may
 * override.
 */
using QuillfortGames.Utilities;

namespace QuillfortGames.RivoltaModule.Services.Applovin.Abstraction;

/// <summary>What every advert of the adapter has: the service's config and log, and a gate before its loads.</summary>
public abstract class ApplovinAd(string logPrefix) : AdEvents
{
    private bool isBlocked;
    private bool isLoadRequested;

    protected static ApplovinMediationServiceConfig ServiceConfig => ApplovinMediationService.Instance.ServiceConfig;

    protected static ILog Logger => ApplovinMediationService.Instance.Logger;

    protected string LogPrefix => logPrefix;

    protected virtual GateLines GateLines => default;

    public virtual void Load()
    {
        if (!isBlocked)
        {
            LoadNow();
            return;
        }

        Trace(GateLines.Held);
        isLoadRequested = true;
    }

    public void BlockLoad()
    {
        isBlocked = true;
        Trace(GateLines.Blocked);
    }

    public void UnblockLoad()
    {
        isBlocked = false;
        Trace(GateLines.Unblocked);
        if (!isLoadRequested)
            return;

        Trace(GateLines.CaughtUp);
        // Cleared before the load, so that a request held back during that load is not wiped
        // afterwards.
        isLoadRequested = false;
        Load();
    }

    protected abstract void LoadNow();

    protected void Trace(string? line)
    {
        // A null line keeps the step silent: Announced leaves Held null, so a held request is
        // logged only when it is caught up.
        if (line is not null)
            Logger.Debug(logPrefix + line);
    }
}

/// <summary>What an advert logs about its gate. Most say nothing.</summary>
public readonly record struct GateLines(
    string? Blocked = null, string? Unblocked = null, string? Held = null, string? CaughtUp = null)
{
    public static GateLines Announced => new(
        "Loading is blocked! Any load request will be carried out when unblocked",
        "Loading is no longer blocked!",
        CaughtUp: "Load was requested while blocked, load now...");
}
