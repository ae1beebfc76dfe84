/*
 * Starts the mediation service and ties the ad fronts to the inventory, the network and the save
 * event. Initialize waits for Olvane, then Knapsey, then the service; OnServiceReady then reads
 * the no-ads state, subscribes to events, initializes the fronts and starts the automatic loads.
 * RegisterService has to run before Initialize, which otherwise fails. Service, NoAds and the
 * counters in the Cofferly store are static state, which the fronts and RivoltaUtility draw on
 * too.
 */
using QuillfortGames.CofferlyModule;
using QuillfortGames.Kestrum;
using QuillfortGames.Kestrum.Managers;
using QuillfortGames.Kestrum.Utilities;
using QuillfortGames.KnapseyModule;
using QuillfortGames.OlvaneModule;
using QuillfortGames.Utilities;

namespace QuillfortGames.RivoltaModule;

/// <summary>The ad module: a front for each format, over the one mediation service that registered itself.</summary>
public sealed class Rivolta : Module<Rivolta, RivoltaConfig, RivoltaDebugger>
{
    /// <summary>
    /// Each front is built on first access and then kept, so everyone who subscribes to its events
    /// holds the same object.
    /// </summary>
    public static BannerAd Banner => field ??= new();

    public static InterstitialAd Interstitial => field ??= new();

    public static RewardedVideoAd RewardedVideo => field ??= new();

    public static AppOpenAd AppOpen => field ??= new();

    public static MrecAd Mrec => field ??= new();

    /// <summary>
    /// Null until a service registers, which is why the fronts and Initialize check it before use.
    /// </summary>
    public static IMediationService<IMediationServiceConfig>? Service { get; set; }

    /// <summary>Follows the no-ads item in the inventory.</summary>
    public static bool NoAds { get; set; }

    public static bool IsTesterDevice { get; private set; }

    /// <summary>Written on the global save event.</summary>
    public static Cofferly Cofferly => field ??= Checked(Cofferly.PlayerPrefs(nameof(Rivolta)));

    /// <summary>True until the first save of the first run in which the service started.</summary>
    public static bool FirstSession
    {
        get => Cofferly.Get(nameof(FirstSession), true);
        set => Cofferly.Set(nameof(FirstSession), value);
    }

    /// <summary>In US dollars, over the installation's life.</summary>
    public static double CumulativeRevenue
    {
        get => Cofferly.Get(nameof(CumulativeRevenue), 0.0);
        set => Cofferly.Set(nameof(CumulativeRevenue), value);
    }

    /// <summary>
    /// Kept apart from the impression-count milestones, which add up only the interstitial and
    /// rewarded counts.
    /// </summary>
    public static int BannerImpressionCount
    {
        get => Cofferly.Get(nameof(BannerImpressionCount), 0);
        set => Cofferly.Set(nameof(BannerImpressionCount), value);
    }

    public static int InterstitialImpressionCount
    {
        get => Cofferly.Get(nameof(InterstitialImpressionCount), 0);
        set => Cofferly.Set(nameof(InterstitialImpressionCount), value);
    }

    public static int RewardedImpressionCount
    {
        get => Cofferly.Get(nameof(RewardedImpressionCount), 0);
        set => Cofferly.Set(nameof(RewardedImpressionCount), value);
    }

    [AddToLoggerConfig("Rivolta")]
    public override ILog Logger { get; } = LogManager.GetLogger("Rivolta");

    /// <summary>
    /// Lets static code, RivoltaUtility included, write to the logger that belongs to the instance.
    /// </summary>
    internal static ILog Journal => Instance.Logger;

    /// <summary>
    /// False when no item is configured, without asking the inventory.
    /// </summary>
    private static bool OwnsNoAdsItem => Config.NoAdsItem is { } item && Knapsey.HasItem(item);

    /// <summary>
    /// Reads each count in the type that it is kept in as the store opens, so that one of another type is mended then, as the
    /// log says, and not left in the save until an advert first pays.
    /// </summary>
    private static Cofferly Checked(Cofferly store)
    {
        // The results are dropped, since the reads are made for their effect on the store. Each
        // default must have the same type as in the property of that name, and a newly stored
        // value needs its own read here.
        store.Get(nameof(FirstSession), true);
        store.Get(nameof(CumulativeRevenue), 0.0);
        foreach (var count in new[] { nameof(BannerImpressionCount), nameof(InterstitialImpressionCount), nameof(RewardedImpressionCount) })
            store.Get(count, 0);
        return store;
    }

    public static void Inject()
    {
        // The config goes to Olvane first. Initialize later waits for Olvane before the tester
        // list, the wrapper switch and the automatic loads are read from it.
        Olvane.RegisterConfig(Config);
        Instance.Register();
    }

    /// <summary>The first service to register stays.</summary>
    public static void RegisterService(IMediationService<IMediationServiceConfig> service)
    {
        Service ??= service;
        // Names the service that was kept, which is the earlier one when a second tries to
        // register.
        Journal.Debug($"Registering Service: {Service.GetType().Name}");
    }

    public static void OpenDebugMenu() => Service?.OpenDebugMenu();

    /// <summary>
    /// Changes nothing, since NoAds follows the inventory.
    /// </summary>
    public static void SetNoAdsActive() =>
        Journal.Warn("Attempting to set no ads active state when knapsey is available. This will be ignored!");

    protected override void Initialize(Action<InitializationResult> setResult)
    {
        // The local keeps the service that was checked here, so the delayed callbacks below don't
        // depend on the property staying the same.
        if (Service is not { } service)
        {
            Fail(FailureReason.NoService);
            Logger.Error("There isn't any rivolta service registered. Please import a rivolta service");
            return;
        }

        // Olvane comes first because the steps inside read the config, and Knapsey must be ready
        // before OnServiceReady asks it for the no-ads item. The wrapper doesn't wait for the
        // service, as it only subscribes to the fronts' events.
        After(Olvane.Instance, () => After(Knapsey.Instance, () =>
        {
            CheckTesterDevice();
            InitializeService(service, setResult);
            RivoltaFullscreenAdWrapper.Initialize();
        }));
    }

    /// <summary>
    /// Runs next once the module reports that it is ready, and ignores the result that comes with
    /// it.
    /// </summary>
    private static void After<TModule>(TModule module, Action next) where TModule : LifeCycle<TModule>, new()
    {
        var name = typeof(TModule).Name;
        if (!module.Ready)
            Journal.Warn($"{name} is required for Rivolta. Will continue after {name} initialization");
        module.WhenReady(_ => next());
    }

    /// <summary>A game started for its developers tests adverts on any device, as a listed one does.</summary>
    private static void CheckTesterDevice() => AdIdUtility.FetchAndDo(id =>
    {
        var isListed = !string.IsNullOrEmpty(id) && (Config.TestDeviceIds?.Contains(id) ?? false);
        // The flag is only ever switched on: a later check that finds no match leaves it true.
        IsTesterDevice |= isListed || Application.IsDebug;
        var finding = string.IsNullOrEmpty(id) ? "Ad ID is invalid."
            : isListed ? "Ad ID is in the testers list."
            : "Ad ID isn't in the testers list.";
        EngineMainThreadDispatcher.Instance.Enqueue(() => Journal.Debug(finding));
    });

    private static void InitializeService(
        IMediationService<IMediationServiceConfig> service, Action<InitializationResult> setResult)
    {
        Journal.Debug($"Initializing Service: {service.GetType().Name}");
        // Subscribed before the service is ready. The handler tests Service.Ready, so an early
        // change is logged and loads nothing.
        InternetConnectionManager.NetworkReachabilityChanged += OnNetworkReachabilityChanged;
        service.Initialize();
        service.WhenReady(result => OnServiceReady(result, setResult));
    }

    private static void OnServiceReady(InitializationResult result, Action<InitializationResult> setResult)
    {
        // A failed start passes its result on and leaves before any inventory or save
        // subscription, so no advert is initialized or loaded from here.
        if (result != InitializationResult.Initialized)
        {
            Journal.Error($"{Service?.GetType().Name} Service initialization failed.");
            setResult(result);
            return;
        }

        // ItemAdded would miss an item owned before the subscription, so the inventory is asked
        // directly. This must come before the automatic loads, which NoAds holds back.
        NoAds = OwnsNoAdsItem;
        Knapsey.ItemAdded += KnapseyOnItemAdded;
        Knapsey.ItemRemoved += KnapseyOnItemRemoved;
        Journal.Debug($"NoAds Status: {NoAds}");
        GlobalEventsManager.Save.Subscribe(SaveCofferly);
        setResult(result);

        InitializeAds();
        // Tested once, at start: with a cap of 0 the handler is not attached, and raising the cap
        // later in the run has no effect.
        if (Config.RewardedVideoInterstitialCap > 0)
            RewardedVideo.Closed += HandleInterstitialRewardedCap;

        AutoLoad(Banner, !NoAds && Config.AutoLoadBannerAfterInit, nameof(Config.AutoLoadBannerAfterInit));
        AutoLoad(Interstitial, !NoAds && Config.AutoLoadInterstitialAfterInit, nameof(Config.AutoLoadInterstitialAfterInit));
        AutoLoad(AppOpen, !NoAds && Config.AutoLoadAppOpenAfterInit, nameof(Config.AutoLoadAppOpenAfterInit));
        AutoLoad(RewardedVideo, Config.AutoLoadRewardedVideoAfterInit, nameof(Config.AutoLoadRewardedVideoAfterInit));
    }

    /// <summary>
    /// NoAds plays no part here: all five fronts are initialized, and only the loading is held
    /// back.
    /// </summary>
    private static void InitializeAds()
    {
        Journal.Debug("Initializing ads...");
        foreach (var front in (IAd[])[Banner, Interstitial, RewardedVideo, AppOpen, Mrec])
            front.Initialize();
    }

    private static void AutoLoad(AdFront front, bool isWanted, string setting)
    {
        if (!isWanted)
            return;

        Journal.Debug($"{setting} is enabled. Loading {front.Word.ToLowerInvariant()} automatically.");
        front.Load();
    }

    private static void SaveCofferly()
    {
        // Cleared before the save so that both go into one write and the next run reads false.
        FirstSession = false;
        Cofferly.Save();
    }

    private static void KnapseyOnItemAdded(string itemId, int quantity)
    {
        // The check for an empty id keeps a null id from matching a NoAdsItem that was never set.
        if (!string.IsNullOrEmpty(itemId) && itemId == Config.NoAdsItem)
            DestroyAdsAndSetNoAdsInternal();
    }

    private static void KnapseyOnItemRemoved(string itemId, int quantity)
    {
        // Asks the inventory again instead of judging by the event, since losing one unit does not
        // prove that none is left.
        NoAds = OwnsNoAdsItem;
        Journal.Debug($"NoAds: {NoAds}");
    }

    private static void DestroyAdsAndSetNoAdsInternal()
    {
        // Another unit of the item changes nothing once NoAds is true.
        if (NoAds)
            return;

        NoAds = true;
        Banner.Hide();
        // PartialScreenFront.Destroy doesn't test whether the front is enabled, so it still works
        // with NoAds already set.
        Banner.Destroy();
        Mrec.Destroy();
        Journal.Debug($"NoAds: {NoAds}");
    }

    private static void OnNetworkReachabilityChanged(Reachability reachability)
    {
        var online = reachability != Reachability.NotReachable;
        Journal.Debug($"Game is {(online ? "ONLINE" : "OFFLINE")}");
        if (!online || Service is not { Ready: true })
            return;

        AdFront[] fronts = NoAds ? [RewardedVideo] : [Banner, Interstitial, AppOpen, Mrec, RewardedVideo];
        // A front that holds a loaded advert is left alone. One that is showing is left alone too,
        // except the banner, which may load its next advert while on screen.
        foreach (var front in fronts.Where(front => !front.IsLoaded && (front == Banner || !front.IsShowing)))
        {
            Journal.Debug($"Reloading {front.Word.ToLowerInvariant()} after being online");
            front.Load();
        }
    }

    /// <summary>
    /// Someone who has just watched a video is spared interstitials for a while; a longer pause is never cut short.
    /// </summary>
    private static void HandleInterstitialRewardedCap(bool watched)
    {
        // With a cap of 30, a video closed at 12:00:00 allows interstitials from 12:00:30. If
        // NextShowTime is already 12:01:00, it stays.
        var earliest = Time.UtcNow.AddSeconds(Config.RewardedVideoInterstitialCap);
        if (earliest > Interstitial.NextShowTime)
            Interstitial.NextShowTime = earliest;
    }
}
