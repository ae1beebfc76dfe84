/*
 * Checks that the AppLovin adapter refuses to start without an SDK key, and how its settings turn
 * pairs of ad unit ids into load lists. Both tests write straight into the fields of the shared
 * ApplovinMediationService.Instance's config, then read back the state or the derived lists and
 * flags.
 */
using Coverline.Sdk;
using QuillfortGames.Kestrum;
using QuillfortGames.RivoltaModule.Services.Applovin;

namespace Coverline.Tests.Adverts;

/// <summary>The adapter's start and its settings.</summary>
public sealed class MediationServiceTests : EngineTest
{
    private static ApplovinMediationService Service => ApplovinMediationService.Instance;

    private static ApplovinMediationServiceConfig Config => Service.ServiceConfig;

    [Fact]
    public void Without_an_sdk_key_the_start_fails_at_once_and_leaves_the_sdk_alone()
    {
        Config._maxSdkKey = "";
        Service.Initialize();

        Assert.Equal(
            (InitializationResult.FailedToInitialize, FailureReason.InvalidConfig), (Service.State.Value, Service.FailureReason));
        // A null key here shows that the start stopped before it handed anything to MaxSdk.
        Assert.Null(MaxSdk.SdkKey);
        ExpectLog("Application ID is invalid!");
        ExpectLog("Initialization failed with reason: InvalidConfig");
        Assert.DoesNotContain(Host.Logged, entry => entry.Message.Contains("DataUsageConsentManager is required"));
    }

    /// <summary>
    /// In the first row both banner ids trim to "a" and merge into one, while the full-screen list
    /// keeps the main id's spaces and so holds "a" and " a ". In the second row the fast id is
    /// blank and drops out although the features are on. In the third the fast id is filled in but
    /// the features are off, so it is ignored.
    /// </summary>
    [Theory]
    [InlineData(" a ", " a ", true, true, "a", "a| a ")]
    [InlineData(" \t", " m", true, false, "m", " m")]
    [InlineData("f", " m", false, false, "m", " m")]
    [InlineData(" f", "m ", true, true, "f|m", "f|m ")]
    public void A_fast_unit_comes_first_and_only_banners_are_trimmed_and_merged(
        string fast, string main, bool extraFeatures, bool usesFast, string banners, string fullScreen)
    {
        (Config.androidFastBannerAdUnitId, Config._androidBannerAdUnitID) = (fast, main);
        (Config._androidFastInterstitialAdUnitId, Config._androidInterstitialAdUnitID) = (fast, main);
        (Config._androidFastRewardedVideoAdUnitId, Config._androidRewardedVideoAdUnitID) = (fast, main);
        Config._enableAndroidExtraBannerFeatures = Config._enableAndroidExtraInterstitialFeatures =
            Config._enableAndroidExtraRewardedVideoFeatures = extraFeatures;

        Assert.Equal(banners, string.Join('|', Config.BannerAdUnitIds));
        Assert.Equal(fullScreen, string.Join('|', Config.InterstitialAdUnitIds));
        Assert.Equal(fullScreen, string.Join('|', Config.RewardedVideoAdUnitIds));
        Assert.Equal(
            (usesFast, usesFast, usesFast),
            (Config.UseFastBanner, Config.UseInterstitialRevenueOptimization, Config.UseRewardedVideoRevenueOptimization));
    }
}
