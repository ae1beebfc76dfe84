/*
 * Gives adverts and the fronts before them a common set of events, each paired with a virtual
 * method that raises it. Follow subscribes those same methods to another advert, so an event
 * raised there runs the override here and is then raised again for this object's own listeners.
 * Subclasses add their work by overriding a method, and must call the base method for the event to
 * go on. Before each raise, Heard passes the method's name to the Hearing hook.
 */
using System.Runtime.CompilerServices;

namespace QuillfortGames.RivoltaModule;

/// <summary>The events of every advert format, and the means to raise them or pass on another advert's.</summary>
public abstract class AdEvents
{
    public event Action? FailedToLoad;
    public event Action? Loaded;
    public event Action? LoadedStatusChanged;
    public event Action<AdDTO?>? Shown;
    public event Action? Clicked;
    public event Action<AdDTO>? AdDataObtained;
    public event Action<AdDTO, AdRevenueDTO>? RevenueDataObtained;
    public event Action<AdDTO, AdErrorDTO>? ErrorDataObtained;
    public event Action? FailedToShow;
    public event Action<bool>? Closed;
    public event Action? Hidden;
    public event Action? Destroyed;

    /// <summary>Leads each event of an advert to the method of the same name here.</summary>
    protected void Follow(IAd ad)
    {
        // The methods are virtual, so each subscription reaches the subclass's override. Following
        // the same advert twice would run each handler twice per event. The last four
        // subscriptions depend on the format: where the cast gives null, the line does nothing.
        ad.Loaded += OnLoaded;
        ad.FailedToLoad += OnFailedToLoad;
        ad.LoadedStatusChanged += OnLoadedStatusChanged;
        ad.Shown += OnShown;
        ad.Clicked += OnClicked;
        ad.AdDataObtained += OnAdDataObtained;
        ad.RevenueDataObtained += OnRevenueDataObtained;
        ad.ErrorDataObtained += OnErrorDataObtained;
        (ad as IAdFullScreen)?.FailedToShow += OnFailedToShow;
        (ad as IAdFullScreen)?.Closed += OnClosed;
        (ad as IAdPartialScreen)?.Hidden += OnHidden;
        (ad as IAdPartialScreen)?.Destroyed += OnDestroyed;
    }

    protected void Unfollow(IAd ad)
    {
        // Mirrors Follow line by line: an event added there but not removed here would keep
        // reaching this object. Removing a handler that was never added has no effect.
        ad.Loaded -= OnLoaded;
        ad.FailedToLoad -= OnFailedToLoad;
        ad.LoadedStatusChanged -= OnLoadedStatusChanged;
        ad.Shown -= OnShown;
        ad.Clicked -= OnClicked;
        ad.AdDataObtained -= OnAdDataObtained;
        ad.RevenueDataObtained -= OnRevenueDataObtained;
        ad.ErrorDataObtained -= OnErrorDataObtained;
        (ad as IAdFullScreen)?.FailedToShow -= OnFailedToShow;
        (ad as IAdFullScreen)?.Closed -= OnClosed;
        (ad as IAdPartialScreen)?.Hidden -= OnHidden;
        (ad as IAdPartialScreen)?.Destroyed -= OnDestroyed;
    }

    /// <summary>
    /// Heard runs even when nobody listens, because the null check applies to the delegate it
    /// returns. Hearing is therefore told of the event in either case.
    /// </summary>
    protected virtual void OnFailedToLoad() => Heard(FailedToLoad)?.Invoke();

    protected virtual void OnLoaded() => Heard(Loaded)?.Invoke();

    protected virtual void OnLoadedStatusChanged() => Heard(LoadedStatusChanged)?.Invoke();

    protected virtual void OnShown(AdDTO? data) => Heard(Shown)?.Invoke(data);

    protected virtual void OnClicked() => Heard(Clicked)?.Invoke();

    protected virtual void OnAdDataObtained(AdDTO data) => Heard(AdDataObtained)?.Invoke(data);

    protected virtual void OnRevenueDataObtained(AdDTO data, AdRevenueDTO revenue) =>
        Heard(RevenueDataObtained)?.Invoke(data, revenue);

    protected virtual void OnErrorDataObtained(AdDTO data, AdErrorDTO error) =>
        Heard(ErrorDataObtained)?.Invoke(data, error);

    protected virtual void OnFailedToShow() => Heard(FailedToShow)?.Invoke();

    protected virtual void OnClosed(bool watched) => Heard(Closed)?.Invoke(watched);

    protected virtual void OnHidden() => Heard(Hidden)?.Invoke();

    protected virtual void OnDestroyed() => Heard(Destroyed)?.Invoke();

    /// <summary>Told the name of each event's method just before the event is raised.</summary>
    protected virtual void Hearing(string callback) { }

    /// <summary>
    /// The compiler fills in callback with the calling method's name, so a call from OnLoaded
    /// passes "OnLoaded". Call it directly from the raising method and leave that argument out.
    /// </summary>
    private T Heard<T>(T listeners, [CallerMemberName] string callback = "")
    {
        // The listeners were read before this call, so a handler that Hearing adds to the event
        // misses the current raise.
        Hearing(callback);
        return listeners;
    }
}
