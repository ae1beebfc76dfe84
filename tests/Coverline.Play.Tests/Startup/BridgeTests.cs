/*
 * Checks how the bridges pass the player's consent and attribution id on to the SDKs behind them.
 * The first test answers the consent layer and reads the flags and ids that the SDKs received,
 * over two launches because one id arrives late. The second makes three SDKs fail and checks that
 * the game still starts and that each bridge gives a reason.
 */
using Coverline.Sdk;
using QuillfortGames.BrenholtModule.Services.Adjust;
using QuillfortGames.Bridges;
using QuillfortGames.Kestrum;

namespace Coverline.Tests.Startup;

public sealed class BridgeTests : StartupTest
{
    [Theory]
    [InlineData(ConsentVariant.TCF, true, "1 1 0")]
    [InlineData(ConsentVariant.CCPA, true, "1 0 1")]
    [InlineData(ConsentVariant.TCF, false, "0 1 0")]
    public void The_sdks_start_with_the_players_consent_and_know_the_player_by_the_attribution_id(
        ConsentVariant variant, bool accepts, string flags)
    {
        // Has to be set before the launch, which picks the consent layer's rules from it.
        Assets.Require<ConsentSettings>("Config/ConsentSettings").Variant = variant;
        Launch();
        var layer = Shown<ConsentLayer>();
        Host.Click(accepts ? layer.acceptButton! : layer.refuseButton!);
        AwaitGame();
        Host.Run(2);

        // The digits are consent, GDPR and CCPA. A refusal under TCF gives "0 1 0": the player
        // still falls under GDPR and only the consent changes.
        Assert.Equal(flags, $"{AMRSDK.Config!.UserConsent} {AMRSDK.Config.SubjectToGDPR} {AMRSDK.Config.SubjectToCCPA}");
        Assert.Equal(accepts, Crashlytics.IsCrashlyticsCollectionEnabled);
        var id = AdjustAnalyticsService.Instance.AdjustID;
        Assert.Equal((id, "production"), (Crashlytics.UserId, OnlineServices.EnvironmentName));

        // The online services hear of the id only once it is kept, which is after the first launch's start.
        Assert.Null(OnlineServices.ExternalUserId);
        Relaunch();
        AwaitGame();
        Assert.Equal(id, OnlineServices.ExternalUserId);
    }

    [Fact]
    public void A_failing_sdk_fails_its_bridge_and_crash_reports_still_follow_consent()
    {
        (FirebaseApp.Conditions.Fails, AMRSDK.Conditions.Fails, OnlineServices.Conditions.Fails) = (true, true, true);
        LaunchAndAccept();
        // Leaves time for the bridges to give up as well; the game itself must be running by then.
        Host.Run(12);

        Assert.True(IsInGame);
        Assert.Equal(FailureReason.ThirdParty, QFFirebaseBridge.Instance.FailureReason);
        Assert.Equal(FailureReason.ThirdParty, QFAdmostBridge.Instance.FailureReason);
        Assert.Equal(FailureReason.ThirdParty, QFEngineBridge.Instance.FailureReason);
        // The Firebase bridge has failed, yet the consent and the player id must reach the crash
        // reports.
        Assert.True(Crashlytics.IsCrashlyticsCollectionEnabled);
        Assert.Equal(AdjustAnalyticsService.Instance.AdjustID, Crashlytics.UserId);

        ExpectLog("Firebase app init result: Unavailable");
        ExpectLog("OnInitialized: The service did not start.");
        ExpectLog("[!] Exception during Engine Gaming Services initialization.");
        ExpectLog("The online services did not start.");
        ExpectLog("Firebase is failed to initialize");
        ExpectLog("Initialization failed with reason:");
    }
}
