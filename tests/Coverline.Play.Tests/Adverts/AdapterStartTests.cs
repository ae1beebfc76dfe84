/*
 * Launches the whole game with an advert SDK that fails to start, and checks that the service ends
 * as failed but the game is still reached and the advert objects exist.
 */
using Coverline.Sdk;
using Coverline.Tests.Startup;
using QuillfortGames.Kestrum;
using QuillfortGames.RivoltaModule;
using QuillfortGames.RivoltaModule.Services.Applovin;

namespace Coverline.Tests.Adverts;

/// <summary>The advert network's start within the whole start-up.</summary>
public sealed class AdapterStartTests : StartupTest
{
    private static ApplovinMediationService Service => ApplovinMediationService.Instance;

    [Fact]
    public void A_failed_sdk_start_still_builds_every_advert_and_the_game_goes_on()
    {
        // Set before the launch, so that the SDK's first start already meets it.
        MaxSdk.Conditions.Fails = true;
        LaunchAndAccept();
        AwaitGame();
        Host.Run(1);
        Assert.Equal(
            (InitializationResult.FailedToInitialize, FailureReason.Unknown), (Service.State.Value, Service.FailureReason));
        // Code that uses these adverts after the failed start must find objects there, not null.
        Assert.All(
            (IAd?[])[Service.Banner, Service.Interstitial, Service.RewardedVideo, Service.AppOpen, Service.Mrec], Assert.NotNull);
        ExpectLog("ApplovinMediationService Service initialization failed.");
        ExpectLog("Initialization failed with reason: Unknown");
    }
}
