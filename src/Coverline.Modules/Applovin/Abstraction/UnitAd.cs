using System.Text.Json.Nodes;
using Coverline.Sdk;
using QuillfortGames.Kestrum.Utilities;

namespace QuillfortGames.RivoltaModule.Services.Applovin.Abstraction;

/// <summary>
/// One ad unit of the SDK: turns the callbacks for that unit into the contract's events and records, on the main thread.
/// </summary>
/// <param name="stem">How the callbacks' names begin in the log.</param>
public abstract class UnitAd(AdFormat format, string stem, string logPrefix) : ApplovinAd(logPrefix), IAd
{
    public abstract string AdUnitId { get; }

    public bool Enabled => !string.IsNullOrEmpty(AdUnitId);

    public bool Initialized { get; private set; }

    public abstract bool IsLoaded { get; }

    public bool IsLoading { get; protected set; }

    public bool IsShowing { get; protected set; }

    /// <summary>What an impression of the last advert that loaded earns, in US dollars.</summary>
    public double Revenue { get; private set; }

    public AdDTO? Data { get; private set; }

    public AdRevenueDTO? RevenueData { get; protected set; }

    public AdErrorDTO? ErrorData { get; private set; }

    /// <summary>The custom data of every request, as JSON.</summary>
    protected static string ExtraParameters => new JsonObject
    {
        ["app_version"] = Application.Version,
        ["device_model"] = Application.DeviceModel,
        ["os_version"] = Application.OperatingSystem,
    }.ToJsonString();

    /// <summary>The tag and the subject of the two lines that announce the initialisation, if it is announced.</summary>
    protected virtual (string Tag, string Subject)? Announcement => null;

    protected virtual bool RecordsNetworkPlacement => true;

    public void Initialize()
    {
        Announce("Attempt to initialize");
        if (Initialized)
            return;

        Initialized = true;
        Announce("Initializing");
        Subscribe();
    }

    public abstract void Show(string? adTag = null);

    /// <summary>Whether a callback about a unit concerns this advert.</summary>
    protected virtual bool Accepts(string unit) => unit == AdUnitId;

    protected virtual void Subscribe()
    {
        format.OnAdLoadedEvent += Hear<AdInfo>("Loaded", OnSdkLoaded, showsDetail: true);
        format.OnAdLoadFailedEvent += Hear<AdError>("LoadFailed", OnSdkLoadFailed, showsDetail: true);
        format.OnAdClickedEvent += Hear<AdInfo>("Clicked", _ => OnClicked());
        format.OnAdRevenuePaidEvent += Hear<AdInfo>("RevenuePaid", OnSdkRevenuePaid);
    }

    /// <summary>A handler that drops other units' callbacks, and logs and handles its own on the main thread.</summary>
    protected Action<string, T> Hear<T>(string callback, Action<T> handle, bool showsDetail = false) => (unit, detail) =>
    {
        if (!Accepts(unit))
            return;

        EngineMainThreadDispatcher.Instance.Enqueue(() =>
        {
            LogCallback($"{LogPrefix}{stem}{callback}: {unit}", detail is AdError);
            if (showsDetail)
                LogCallback($"{LogPrefix}{detail}", detail is AdError);
            handle(detail);
        });
    };

    protected virtual void LogCallback(string line, bool isFailure)
    {
        if (isFailure)
            Logger.Error(line);
        else
            Logger.Debug(line);
    }

    protected void StartRecords() => (Data, ErrorData, RevenueData) = (NewRecord(), new AdErrorDTO(), new AdRevenueDTO());

    protected virtual void OnSdkLoaded(AdInfo info)
    {
        (IsLoading, Revenue) = (false, info.Revenue);
        OnLoaded();
        OnLoadedStatusChanged();
        OnAdDataObtained(Describe(Data ??= NewRecord(), info));
    }

    protected virtual void OnSdkLoadFailed(AdError error)
    {
        IsLoading = false;
        ReportFailure(OnFailedToLoad, AdOpError.Load, error);
    }

    protected virtual void OnSdkRevenuePaid(AdInfo info)
    {
        (RevenueData ??= new AdRevenueDTO()).Revenue = info.Revenue;
        OnRevenueDataObtained(Data ??= NewRecord(), RevenueData);
    }

    /// <summary>
    /// The record is taken first, since a listener may start the next load; a show before any load has none yet.
    /// </summary>
    protected void ReportFailure(Action raise, AdOpError operation, AdError error)
    {
        var failed = Data ?? NewRecord();
        raise();
        ErrorData = new AdErrorDTO { OpType = operation, Reason = $"{error.Code}" };
        failed.EndLoadingTime = Time.UtcNow;
        OnErrorDataObtained(failed, ErrorData);
    }

    private AdDTO NewRecord() => new() { Id = AdUnitId, Format = format.Code, MediationSource = "AppLovin" };

    private AdDTO Describe(AdDTO record, AdInfo info)
    {
        record.EndLoadingTime = Time.UtcNow;
        record.Id = info.AdUnitIdentifier;
        record.Tag = info.Placement;
        record.Format = info.AdFormat;
        record.Source = info.NetworkName;
        record.Country = MaxSdk.GetSdkConfiguration().CountryCode;
        record.CreativeId = info.CreativeIdentifier;
        record.WaterfallLatency = info.LatencyMillis;
        record.NetworkPlacement = RecordsNetworkPlacement ? info.NetworkPlacement : "";
        record.SetEcpm(info.Revenue);
        return record;
    }

    private void Announce(string verb)
    {
        if (Announcement is var (tag, subject))
            Logger.Info($"{tag} {verb} {subject}");
    }
}
