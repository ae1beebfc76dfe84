/*
 * Simulates the life of one advert by setting its state flags and raising the inherited events.
 * Subclasses decide when a load may begin and what showing does, while SimulateLoad and FinishLoad
 * settle the load for them from Outcome. Config and Logger are reached through the
 * DummyMediationService singleton at each use, so constructing an ad touches neither.
 */
using QuillfortGames.Utilities;

namespace QuillfortGames.RivoltaModule.Services.Dummy;

/// <summary>A simulated advert. It keeps no records and earns nothing.</summary>
public abstract class DummyAd(string name) : AdEvents, IAd
{
    public virtual bool Enabled => true;

    public bool IsLoaded { get; protected set; }

    public bool IsLoading { get; protected set; }

    public bool IsShowing { get; protected set; }

    public AdDTO? Data => null;

    public AdRevenueDTO? RevenueData => null;

    public AdErrorDTO? ErrorData => null;

    protected static DummyMediationServiceConfig Config => DummyMediationService.Instance.ServiceConfig;

    protected static ILog Logger => DummyMediationService.Instance.Logger;

    protected string Name => name;

    protected abstract DummyOutcome Outcome { get; }

    public void Initialize() { }

    public abstract void Load();

    public abstract void Show(string? adTag = null);

    /// <summary>
    /// Set IsLoading before calling this: with a delay of zero or less FinishLoad runs inside the
    /// call, and a later assignment would undo its reset.
    /// </summary>
    protected void SimulateLoad()
    {
        if (Outcome.LoadDelay > 0)
            Routine.After(Wait.RealSeconds(Outcome.LoadDelay), FinishLoad);
        else
            FinishLoad();
    }

    /// <summary>
    /// Outcome is read again here, so a config changed during the delay still counts. The flags
    /// change before the events, so handlers see the new state.
    /// </summary>
    private void FinishLoad()
    {
        (IsLoaded, IsLoading) = (Outcome.Loads, false);
        if (!IsLoaded)
        {
            Logger.Error($"Dummy {name} Load Failed");
            OnFailedToLoad();
            return;
        }

        Logger.Info($"Dummy {name} Loaded");
        OnLoaded();
        OnLoadedStatusChanged();
    }
}

public readonly record struct DummyOutcome(int LoadDelay, bool Loads, bool Shows);
