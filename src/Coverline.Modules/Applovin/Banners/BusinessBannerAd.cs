/*
 * Routes the service's banner requests to one current banner and decides which banner that is.
 * Loading while the fast banner is current blocks the other formats and, if enabled, starts a
 * timeout; the fast banner's Shown event or that timeout ends the blocking and prepares the next
 * banner. With revenue optimisation the multiple banner becomes current at once, otherwise the
 * default banner takes over only when it has loaded. The tag of the latest Show is kept, so that
 * the multiple banner can be shown under it later.
 */
using QuillfortGames.Kestrum.Managers;
using QuillfortGames.RivoltaModule.Services.Applovin.Abstraction;

namespace QuillfortGames.RivoltaModule.Services.Applovin;

/// <summary>
/// The service's banner. With a fast banner, that loads alone while the other formats are held back; once it has been shown
/// or has timed out they are released, and the multiple banner (or the default one) takes over.
/// </summary>
public sealed class BusinessBannerAd : BusinessAd<IAdPartialScreen>, IAdPartialScreen
{
    private const string FastBannerTimeoutContext = "FastBannerTimeout";

    /// <summary>
    /// UnitBannerAd.New hands out one object per trimmed id, so with equal ids defaultBanner and
    /// fastBanner are the same object.
    /// </summary>
    private readonly UnitBannerAd defaultBanner = UnitBannerAd.New(ServiceConfig.BannerID);
    private readonly UnitBannerAd fastBanner = UnitBannerAd.New(ServiceConfig.FastBannerId);
    private readonly MultipleBannerAd multiBanner;
    private string? adTag;
    private bool isHoldingBack;

    public BusinessBannerAd()
        : base("[BANNERBUSINESS] ")
    {
        multiBanner = new MultipleBannerAd(ServiceConfig.BannerAdUnitIds, fastBanner, defaultBanner);
        Current = ServiceConfig.UseFastBanner ? fastBanner : defaultBanner;
        Trace($"Set {(ServiceConfig.UseFastBanner ? "FAST" : "DEFAULT")} BANNER as current banner");
    }

    public bool IsDestroyed => Current.IsDestroyed;

    protected override GateLines GateLines => GateLines.Announced;

    private static ApplovinMediationService Service => ApplovinMediationService.Instance;

    /// <summary>
    /// OfType drops the formats that are null, and the sequence is evaluated at each enumeration,
    /// so it follows the service's properties as they are then.
    /// </summary>
    private static IEnumerable<IApplovinAd> OtherFormats =>
        new IAd?[] { Service.Interstitial, Service.RewardedVideo, Service.AppOpen, Service.Mrec }.OfType<IApplovinAd>();

    public override void Initialize()
    {
        Trace("Initialize all banners");
        Current.Initialize();
        Follow(Current);
        Trace("Registered events to current banner");
    }

    public override void Show(string? adTag = null)
    {
        Trace($"Request to show current banner with tag {adTag}");
        this.adTag = adTag;
        Current.Show(adTag);
    }

    public void Hide()
    {
        Trace("Request to hide current banner");
        Current.Hide();
    }

    /// <summary>Also ends a pending hold-back or hand-over, so that no banner appears afterwards.</summary>
    public void Destroy()
    {
        EndHoldBack();
        multiBanner.Loaded -= MultiBannerOnLoadedAfterFastBanner;
        defaultBanner.Loaded -= DefaultBannerOnLoadedAfterFastBanner;

        // All three are destroyed, not just the current one, because a hand-over to the multiple
        // banner leaves the fast banner undestroyed.
        IAdPartialScreen[] banners = [fastBanner, defaultBanner, multiBanner];
        Array.ForEach(banners, banner => banner.Destroy());
        Array.ForEach(banners, Unfollow);
    }

    protected override void LoadNow()
    {
        if (Current.IsLoading || Current.IsLoaded)
            return;

        if (Current != fastBanner)
        {
            Trace("Load request made! Current banner is not fast banner");
            Current.Load();
            return;
        }

        Trace("Load request made! Current banner is fast banner. Blocking loading of other ad types");
        // A second load request during the hold-back must not subscribe to Shown again or block
        // the formats twice.
        if (!isHoldingBack)
            BeginHoldBack();
        fastBanner.Load();
    }

    private void BeginHoldBack()
    {
        isHoldingBack = true;
        fastBanner.Shown += OnFastBannerShown;
        foreach (var format in OtherFormats)
            format.BlockLoad();
        if (!ServiceConfig.FastBannerTimeoutEnabled)
            return;

        TimeoutManager.Instance.CreateContext(FastBannerTimeoutContext, ServiceConfig.FastBannerTimeout);
        TimeoutManager.Instance.StartListeningForTimeout(FastBannerTimeoutContext, OnFastBannerTimeout);
    }

    /// <summary>
    /// Undoes BeginHoldBack, and does nothing if no hold-back is pending. It drops both the Shown
    /// handler and the timeout listener, so whichever of the two comes first keeps the other from
    /// continuing a second time.
    /// </summary>
    private void EndHoldBack()
    {
        if (!isHoldingBack)
            return;

        isHoldingBack = false;
        fastBanner.Shown -= OnFastBannerShown;
        TimeoutManager.Instance.StopListeningForTimeout(FastBannerTimeoutContext, OnFastBannerTimeout);
        foreach (var format in OtherFormats)
            format.UnblockLoad();
    }

    private void OnFastBannerShown(AdDTO? data) => OnContinueAfterFastBanner();

    private void OnFastBannerTimeout()
    {
        Trace("Fast banner timeout! Continue normally");
        OnContinueAfterFastBanner();
    }

    private void OnContinueAfterFastBanner()
    {
        EndHoldBack();
        Trace("Fast banner loaded or timed out, unblocking other ad types");
        // If the fast and default ids are equal, there is no other banner to prepare and the
        // shared one stays current.
        if (ServiceConfig.UseBannerRevenueOptimization)
            HandOverToMultiBanner();
        else if (fastBanner != defaultBanner)
            PrepareDefaultBanner();
    }

    private void HandOverToMultiBanner()
    {
        // Unfollow reads Current, so it has to run before the multiple banner is assigned to it.
        Unfollow(Current);
        TraceCurrent("Unregister");
        Current = multiBanner;
        Trace("Switch to mutli banner");
        Enlist(multiBanner, "multi");

        // A multiple banner that is already loaded can be shown at once. In the other case the
        // handler is attached before the Load below, so that a Loaded event raised during that
        // call is not missed.
        if (multiBanner.IsLoaded && Rivolta.Config.AutoShowBannerAfterLoad)
            multiBanner.Show(adTag);
        else
            multiBanner.Loaded += MultiBannerOnLoadedAfterFastBanner;
        multiBanner.Load();
        Trace("Multi banner load request.");
    }

    private void MultiBannerOnLoadedAfterFastBanner()
    {
        multiBanner.Loaded -= MultiBannerOnLoadedAfterFastBanner;
        // With auto-show off, the new banner appears only in place of a fast banner on screen. If
        // the fast banner timed out without being shown, the method returns here and showing is
        // left to a later Show call.
        if (!fastBanner.IsShowing && !Rivolta.Config.AutoShowBannerAfterLoad)
            return;

        Current.Show(adTag);
        TraceCurrent("Show");
    }

    /// <summary>The fast banner stays current until the default one has loaded.</summary>
    private void PrepareDefaultBanner()
    {
        Enlist(defaultBanner, "default");
        defaultBanner.Loaded += DefaultBannerOnLoadedAfterFastBanner;
        defaultBanner.Load();
        Trace("Default banner load request.");
    }

    private void DefaultBannerOnLoadedAfterFastBanner()
    {
        defaultBanner.Loaded -= DefaultBannerOnLoadedAfterFastBanner;
        Unfollow(fastBanner);
        TraceCurrent("Unregister");

        // Dispose hides the fast banner, so whether it was on screen has to be read first. The
        // default banner is then shown only if it replaces a visible one.
        var wasShowing = fastBanner.IsShowing;
        fastBanner.Dispose();
        TraceCurrent("Dispose");
        Current = defaultBanner;
        Trace("Switch to default banner");
        if (!wasShowing)
            return;

        defaultBanner.Show();
        TraceCurrent("Show");
    }

    private void Enlist(IAd banner, string name)
    {
        Follow(banner);
        Trace($"Register {name} banner");
        banner.Initialize();
        Trace($"Initialize {name} banner");
    }

    /// <summary>
    /// Compares by reference, so with equal ids both fast and default are logged as true.
    /// </summary>
    private void TraceCurrent(string verb) =>
        Trace($"{verb} current banner (fast: {Current == fastBanner}, multi: {Current == multiBanner}, "
            + $"default: {Current == defaultBanner})");
}
