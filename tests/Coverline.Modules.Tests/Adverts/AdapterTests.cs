/*
 * Drives interstitial, rewarded, app-open and banner adverts over a local SDK whose supply is set
 * per unit in AdSupply. The constructor offers two units, "fast" and "rich", with the same load
 * time but different revenue, so the tests can see which one is picked. Start initialises an
 * advert before it is used, and Host.Run lets loads and switching intervals pass. Results are read
 * from the adverts' events, from MaxSdk and from BannersOnScreen.
 */
using Coverline.Sdk;
using QuillfortGames.RivoltaModule;
using QuillfortGames.RivoltaModule.Services.Applovin;
using QuillfortGames.RivoltaModule.Services.Applovin.Interstitials;
using QuillfortGames.RivoltaModule.Services.Applovin.RewardedVideos;

namespace Coverline.Tests.Adverts;

/// <summary>The adapter's adverts, driven directly over the local SDK.</summary>
public sealed class AdapterTests : EngineTest
{
    public AdapterTests()
    {
        AdSupply.Units["fast"] = new AdSupply { Delay = 1, Revenue = 0.01 };
        AdSupply.Units["rich"] = new AdSupply { Delay = 1, Revenue = 0.03 };
        // The key is set before initialisation, and the step lets that finish before a test
        // starts.
        MaxSdk.SdkKey = "key";
        MaxSdk.InitializeSdk();
        Host.Step();
    }

    private static ApplovinMediationServiceConfig Config => ApplovinMediationService.Instance.ServiceConfig;

    [Fact]
    public void Loads_asked_for_while_blocked_become_one_at_the_release()
    {
        var loads = 0;
        var ad = Start(new UnitInterstitialAd(" fast "));
        ad.Loaded += () => loads++;

        ad.BlockLoad();
        ad.Load();
        ad.Load();
        Host.Run(2);
        // Two seconds are twice the load time, so an unblocked load would have finished by now.
        Assert.Equal(0, loads);

        ad.UnblockLoad();
        Host.Run(3);
        // Two requests gave one load, the unit name lost its spaces, and revenue 0.01 is reported
        // as an Ecpm of 1000, a factor of 100,000.
        Assert.Equal((1, "fast", 1000), (loads, ad.Data?.Id, ad.Data?.Ecpm));
    }

    [Fact]
    public void A_show_before_any_load_fails_with_a_record_of_its_own()
    {
        var errors = new List<AdOpError>();
        IAdFullScreen[] ads =
            [new UnitRewardedVideoAd("fast"), new UnitInterstitialAd("fast"), ApplovinMediationService.Instance.AppOpen];
        foreach (var ad in ads)
        {
            Start(ad).ErrorDataObtained += (_, error) => errors.Add(error.OpType);
            ad.Show();
        }

        // The errors are checked only after a few steps, by when each of the three formats must
        // have reported exactly one.
        Host.Step(3);
        Assert.Equal([AdOpError.Display, AdOpError.Display, AdOpError.Display], errors);
        ExpectLog("FailedToDisplay");
        ExpectLog("not ready");
    }

    [Fact]
    public void The_first_unit_loads_alone_and_the_richest_shows_until_it_must_give_way()
    {
        var shown = new List<string?>();
        var multi = Start(new MultiInterstitialAd(["fast", "rich"]));
        multi.Shown += record => shown.Add(record?.Id);
        Host.Run(1.5f);
        // Each load takes a second and the second unit waits for the first, so at 1.5 seconds
        // "rich" is still loading.
        Assert.Equal((true, false), (MaxSdk.Interstitial.IsReady("fast"), MaxSdk.Interstitial.IsReady("rich")));

        // The shows fall at 3.5, 33.5, 64.5 and 69.5 seconds. At the third the richer unit gives
        // way for one turn, and it is back at the fourth.
        foreach (var pause in new[] { 2, 30, 31, 5 })
        {
            Host.Run(pause);
            multi.Show();
        }

        Host.Step(3);
        Assert.Equal(["rich", "rich", "fast", "rich"], shown);
    }

    [Fact]
    public void The_banner_on_screen_moves_to_the_richer_unit_and_back_for_a_turn()
    {
        Config.bannerForceSwitchInterval = 15;
        // " fast" and "fast" name the same unit once trimmed.
        var multi = Start(new MultipleBannerAd([" fast", "fast", "rich"]));
        multi.Load();
        multi.Show("level");
        Host.Run(2);
        Assert.Equal(["fast"], BannersOnScreen());

        Host.Run(5);
        Assert.Equal(["rich"], BannersOnScreen());
        // The placement given to Show has to follow the banner to the unit that replaces it.
        Assert.Equal("level", MaxSdk.Banner["rich"]?.Placement);

        // Longer than the forced switch interval of 15, so the poorer unit gets its turn.
        Host.Run(20);
        Assert.Equal(["fast"], BannersOnScreen());
    }

    [Theory]
    [InlineData("time-out")]
    [InlineData("show")]
    [InlineData("destroy")]
    public void The_fast_banner_holds_the_other_formats_back_once_however_often_it_is_retried(string ending)
    {
        (Config.androidFastBannerAdUnitId, Config._androidBannerAdUnitID, Rivolta.Config.AutoShowBannerAfterLoad) =
            ("fast", "rich", true);
        // The first banner load fails, which makes the second Load a retry while the other format
        // is still held back.
        AdSupply.Units["fast"].Fills = false;
        var mrec = Start(ApplovinMediationService.Instance.Mrec);
        var banner = Start(new BusinessBannerAd());
        var loads = 0;
        banner.Loaded += () => loads++;

        banner.Load();
        mrec.Load();
        Host.Run(2);
        AdSupply.Units["fast"].Fills = true;
        banner.Load();
        Host.Run(2);
        // The fast banner has loaded by now, yet the held format has not even begun to load.
        Assert.False(mrec.IsLoaded || mrec.IsLoading);

        if (ending == "show")
            banner.Show();
        else if (ending == "destroy")
            banner.Destroy();
        // For "time-out" nothing else happens, so the hold has to end by itself within these 4
        // seconds.
        Host.Run(4);

        Assert.True(mrec.IsLoaded);
        // Normally both banner units load and one is on screen. After Destroy only the fast load
        // made before it counts, and no banner remains.
        Assert.Equal(ending == "destroy" ? (1, 0) : (2, 1), (loads, BannersOnScreen().Length));
    }

    /// <summary>
    /// The pattern also skips units for which the SDK has no banner.
    /// </summary>
    private static string[] BannersOnScreen() =>
        [.. AdSupply.Units.Keys.Where(unit => MaxSdk.Banner[unit] is { IsOnScreen: true })];

    private static T Start<T>(T ad) where T : IAd
    {
        ad.Initialize();
        return ad;
    }
}
