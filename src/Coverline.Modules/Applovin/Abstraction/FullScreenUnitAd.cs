/*
 * Drives one full-screen unit through load, show, reward and close. LoadNow starts fresh records
 * and asks the format to load; Show only passes the request on, and the callbacks wired in
 * Subscribe then set IsShowing and raise the events. Initialize must therefore run first, or no
 * result is heard.
 */
using Coverline.Sdk;

namespace QuillfortGames.RivoltaModule.Services.Applovin.Abstraction;

/// <summary>A unit of a full-screen format. It never reloads by itself; that is its owner's affair.</summary>
/// <param name="title">The format's name in the complaint about a missing unit id.</param>
public abstract class FullScreenUnitAd(FullScreenFormat format, string title, string stem, string logPrefix = "")
    : UnitAd(format, stem, logPrefix), IAdFullScreen
{
    private readonly FullScreenFormat format = format;
    private bool watched;

    public override bool IsLoaded => Enabled && MaxSdk.IsInitialized && format.IsReady(AdUnitId);

    public override void Show(string? adTag = null)
    {
        // A reward left from an earlier show must not count for this one.
        watched = false;
        format.Show(AdUnitId, adTag, ExtraParameters);
    }

    protected override void LoadNow()
    {
        // Repeated requests stop here, before StartRecords can replace the records of an advert
        // that is ready or on its way.
        if (IsLoaded || IsLoading)
            return;

        if (!Enabled)
        {
            Logger.Error($"{LogPrefix}{title} ID is invalid");
            return;
        }

        StartRecords();
        format.Load(AdUnitId);
        OnLoadedStatusChanged();
        IsLoading = true;
    }

    protected override void Subscribe()
    {
        base.Subscribe();
        var failure = format == MaxSdk.Interstitial ? "AdFailedToDisplay" : "FailedToDisplay";
        format.OnAdDisplayedEvent += Hear<AdInfo>("Displayed", _ => OnSdkDisplayed());
        format.OnAdDisplayFailedEvent += Hear<AdError>(failure, OnSdkDisplayFailed, showsDetail: true);
        var rewarded = Hear<AdReward>("ReceivedReward", _ => watched = true, showsDetail: true);
        // The event has a third argument, dropped here to fit the two-argument handler from Hear.
        format.OnAdReceivedRewardEvent += (unit, reward, _) => rewarded(unit, reward);
        format.OnAdHiddenEvent += Hear<AdInfo>("Hidden", _ => OnSdkHidden());
    }

    private void OnSdkDisplayed()
    {
        IsShowing = true;
        OnShown(Data);
    }

    private void OnSdkDisplayFailed(AdError error)
    {
        IsShowing = false;
        ReportFailure(OnFailedToShow, AdOpError.Display, error);
    }

    private void OnSdkHidden()
    {
        IsShowing = false;
        // Only the rewarded format needs a reward to count as watched: an interstitial closes with
        // true, a rewarded advert left early with false.
        OnClosed(watched || format != MaxSdk.Rewarded);
        watched = false;
    }
}
