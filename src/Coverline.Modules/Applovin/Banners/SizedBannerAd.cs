/*
 * Creates the SDK's banner view at the configured place and sets its width by the network that
 * served the advert. The network name arrives with each load; Present, or a load while the banner
 * is showing, then hides the view, sets its width and leaves it to the subclass's Reveal to bring
 * it back. ScreenWidth is computed in CreateView, so the view has to be created before it is
 * sized.
 */
using Coverline.Sdk;
using QuillfortGames.RivoltaModule.Services.Applovin.Abstraction;

namespace QuillfortGames.RivoltaModule.Services.Applovin;

/// <summary>A banner unit: placed as the config says, and sized for the network that served it.</summary>
public abstract class SizedBannerAd(string logPrefix = "")
    : ViewUnitAd(MaxSdk.Banner, "OnBannerAd", logPrefix), IApplovinAd, IDisposable
{
    protected const float LayoutDelay = 0.1f;

    /// <summary>
    /// Widths in points: a safe area 800 wide gets 780, one 400 wide gets 320.
    /// </summary>
    private const float TabletWidth = 780;
    private const float PhoneWidth = 320;

    private string networkName = "";
    private bool isDisposed;

    /// <summary>The safe area's width in points, as of the last load.</summary>
    protected float ScreenWidth { get; private set; }

    /// <summary>The width of a creative from the one network that serves fixed sizes.</summary>
    protected virtual float FixedCreativeWidth => ScreenWidth >= TabletWidth ? TabletWidth : PhoneWidth;

    /// <summary>A disposed banner never hears from the SDK again.</summary>
    public void Dispose()
    {
        Hide();
        Destroy();
        // Set last, so that callbacks raised while hiding and destroying still pass Accepts.
        isDisposed = true;
        GC.SuppressFinalize(this);
    }

    protected sealed override bool Accepts(string unit) => !isDisposed && IsOwnUnit(unit);

    protected abstract bool IsOwnUnit(string unit);

    protected abstract void Reveal();

    protected override void CreateView()
    {
        // Converts pixels to points, so 1080 pixels at density 3 give 360. TopEdge needs this
        // value, so it is set before the offset is applied.
        ScreenWidth = Screen.SafeArea.Width / MaxSdk.ScreenDensity;
        var view = MaxSdk.Banner.Create(AdUnitId, ServiceConfig.BannerPlacement);
        if (ServiceConfig.BannerVerticalOffset != 0)
            (view.Corner, view.Width) = (new Vector2(0, TopEdge(ServiceConfig.BannerVerticalOffset)), ScreenWidth);
        if (!ServiceConfig.AdaptiveBanner)
            view.ExtraParameters["adaptive_banner"] = "false";
        view.BackgroundColor = ServiceConfig.BannerBackgroundColor;
        view.CustomData = ExtraParameters;
    }

    protected override void Present() => AdjustBannerSizeForNetwork();

    protected void PrintBannerLayout() => Routine.After(Wait.RealSeconds(LayoutDelay), () =>
    {
        var layout = View?.Layout ?? default;
        Logger.Debug(
            $"[UNITBANNERAD] Banner layout:   x: {layout.X}  y: {layout.Y}  width: {layout.Width}  height: {layout.Height}");
    });

    protected override void OnSdkLoaded(AdInfo info)
    {
        // Stored before resizing, which reads it; a refresh on screen can come from another
        // network and need another width.
        networkName = info.NetworkName;
        if (IsShowing)
            AdjustBannerSizeForNetwork();
        base.OnSdkLoaded(info);
    }

    protected override void OnSdkRevenuePaid(AdInfo info)
    {
        RevenueData = new AdRevenueDTO();
        base.OnSdkRevenuePaid(info);
    }

    /// <summary>
    /// Relies on the order of the BannerPosition values. With offset 30 and density 3, a top banner
    /// sits at 10; at the bottom of a 2400 pixel area, with a banner height of 50, it sits at 2370
    /// / 3 - 50 = 740. Positions between the two groups get 0.
    /// </summary>
    private float TopEdge(int offset) => ServiceConfig.BannerPlacement switch
    {
        <= BannerPosition.TopRight => offset / MaxSdk.ScreenDensity,
        >= BannerPosition.BottomLeft =>
            (Screen.SafeArea.Height - offset) / MaxSdk.ScreenDensity - MaxSdk.GetAdaptiveBannerHeight(ScreenWidth),
        _ => 0,
    };

    private void AdjustBannerSizeForNetwork()
    {
        Logger.Info($"[UNITBANNERAD] showed banner network name : {networkName}");
        View?.Hide();
        View?.Width = networkName.Equals("google admob", StringComparison.OrdinalIgnoreCase) ? FixedCreativeWidth : ScreenWidth;
        Reveal();
    }
}
