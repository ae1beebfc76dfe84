/*
 * Manages a unit shown as a view, which the format keeps under the unit id. LoadNow has the
 * subclass create the view and marks it as loading, the SDK's callbacks settle whether it is
 * loaded, and Show, Hide and Destroy act on it. The state flags are kept here, not asked of the
 * SDK, so each step must update them itself.
 */
using Coverline.Sdk;

namespace QuillfortGames.RivoltaModule.Services.Applovin.Abstraction;

/// <summary>
/// A unit whose advert is a view on the screen. Loading creates the view, which then lives until it is destroyed.
/// </summary>
public abstract class ViewUnitAd(AdViewFormat format, string stem, string logPrefix = "")
    : UnitAd(format, stem, logPrefix), IAdPartialScreen
{
    private readonly AdViewFormat format = format;
    private bool isLoaded;

    public override bool IsLoaded => isLoaded;

    public bool IsDestroyed { get; private set; } = true;

    /// <summary>
    /// While this is null, showing and hiding change only the flags and raise the events.
    /// </summary>
    protected AdView? View => format[AdUnitId];

    public override void Show(string? adTag = null)
    {
        if (!string.IsNullOrEmpty(adTag))
            View?.Placement = adTag;
        Present();
        IsShowing = true;
        OnShown(Data);
    }

    public virtual void Hide()
    {
        View?.Hide();
        IsShowing = false;
        OnHidden();
    }

    /// <summary>
    /// Clearing the loaded and loading flags lets a later load pass the check in LoadNow and create
    /// a view again.
    /// </summary>
    public virtual void Destroy()
    {
        format.Destroy(AdUnitId);
        (isLoaded, IsLoading, IsShowing, IsDestroyed) = (false, false, false, true);
        OnDestroyed();
    }

    protected abstract void CreateView();

    protected abstract void ComplainOfMissingId();

    protected virtual void Present() => View?.Show();

    protected override void LoadNow()
    {
        if (IsLoaded || IsLoading)
            return;

        if (!Enabled)
        {
            ComplainOfMissingId();
            return;
        }

        StartRecords();
        BeginLoad();
    }

    protected virtual void BeginLoad()
    {
        CreateView();
        MarkLoading();
    }

    protected void MarkLoading()
    {
        (isLoaded, IsLoading, IsShowing, IsDestroyed) = (false, true, false, false);
        OnLoadedStatusChanged();
    }

    protected override void Subscribe()
    {
        base.Subscribe();
        // The empty handlers exist for the log line that Hear writes.
        format.OnAdExpandedEvent += Hear<AdInfo>("Expanded", static _ => { });
        format.OnAdCollapsedEvent += Hear<AdInfo>("Collapsed", static _ => { });
    }

    /// <summary>A view refreshes by itself, so the next advert's loading time counts from this one.</summary>
    protected override void OnSdkLoaded(AdInfo info)
    {
        // Set before the base raises its events, so a listener that reads IsLoaded sees true.
        isLoaded = true;
        base.OnSdkLoaded(info);
        // Must follow the base call, which hands out the record while it still holds the start of
        // the load just finished.
        Data?.StartLoadingTime = Time.UtcNow;
    }

    protected override void OnSdkLoadFailed(AdError error)
    {
        // With both flags down after the base call, the next load request is let through.
        isLoaded = false;
        base.OnSdkLoadFailed(error);
    }
}
