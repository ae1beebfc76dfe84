/*
 * Chooses between several interstitial units and a single one when it is constructed, then
 * forwards initialising, loading and showing to that choice. The config flag is read only in the
 * constructor, so changing it later does not affect an existing object.
 */
using QuillfortGames.RivoltaModule.Services.Applovin.Abstraction;

namespace QuillfortGames.RivoltaModule.Services.Applovin.Interstitials;

/// <summary>The service's interstitial: several units when revenue optimisation is on, else the main one.</summary>
public sealed class BusinessInterstitialAd : BusinessAd<IAdFullScreen>, IAdFullScreen
{
    public BusinessInterstitialAd()
        : base("[INTERBUSINESS] ")
    {
        var optimises = ServiceConfig.UseInterstitialRevenueOptimization;
        Trace(optimises ? "Select multi ad" : "Select default ad");
        Current = optimises
            ? new MultiInterstitialAd(ServiceConfig.InterstitialAdUnitIds)
            : new UnitInterstitialAd(ServiceConfig.InterstitialID);
        // Followed here and not in Initialize, so that callbacks raised while the chosen advert
        // initialises are heard too.
        Follow(Current);
    }

    protected override GateLines GateLines => new(
        "Block loading", "Unblock loading", "Load is blocked, will load once unblocked...",
        "Load was requested while blocked, will load now...");

    public override void Initialize()
    {
        Trace("Initialize current");
        Current.Initialize();
    }

    public override void Show(string? adTag = null)
    {
        Trace("Show current");
        Current.Show(adTag);
    }

    protected override void LoadNow()
    {
        Trace("Load current");
        Current.Load();
    }

    protected override void Hearing(string callback)
    {
        // Only these two callbacks are traced; the others pass without a line.
        if (callback is nameof(OnLoaded) or nameof(OnFailedToLoad))
            Trace(callback);
    }
}
