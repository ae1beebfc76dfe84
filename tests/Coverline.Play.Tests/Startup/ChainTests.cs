/*
 * Follows the chain of modules that runs before the game starts: its progress, its timing, its
 * reports and its behaviour when the network, a module or a custom process holds it up. Tests
 * change the configuration, the network state or the remote values first, since the launch works
 * from them, then answer the consent popup and wait for the game. Most conclusions are drawn from
 * OverallResult, which is "Initialized" after a clean start and otherwise a list of codes, each
 * followed by a bar.
 */
using Coverline.Sdk;
using QuillfortGames.BrenholtModule;
using QuillfortGames.Bridges;
using QuillfortGames.DataUsageConsent;
using QuillfortGames.GameUtilities;
using QuillfortGames.Kestrum;
using QuillfortGames.OlvaneModule;
using QuillfortGames.PrivacyPolicyPopup;
using QuillfortGames.RivoltaModule;
using QuillfortGames.TindraModule;
using QuillfortGames.WardexModule;

namespace Coverline.Tests.Startup;

public sealed class ChainTests : StartupTest
{
    private static GameInitializeManager Chain => GameInitializeManager.Instance;

    /// <summary>
    /// Single makes this fail unless the summary event was written exactly once.
    /// </summary>
    private string? OverallResult =>
        ParametersOf("GameInitialization_Initialization").Single().GetProperty("InitializationResult").GetString();

    [Fact]
    public void A_launch_fills_the_bar_reports_each_step_and_warns_of_nothing()
    {
        Launch();
        var bar = Scene.Find<Controller.GameInitializer>()!.loading;
        List<float> progress = [];
        // Subscribes while the consent layer still holds the chain, so that the steps after the
        // answer are recorded.
        Chain.InitializationProgressChanged += progress.Add;
        Host.Click(Shown<ConsentLayer>().acceptButton!);
        AwaitGame();
        Host.Run(12);

        // The list equals its sorted copy only if the progress never went back.
        Assert.Equal(progress.Order(), progress);
        Assert.Equal(10.9f / 11, bar.Value, 0.0001f);
        Assert.Equal("Initialized", OverallResult);
        // The count includes the summary event, whose name has the same ending, so ten others
        // stand beside it.
        Assert.Equal(11, Events.Count(line => line.GetProperty("event").GetString()!.EndsWith("_Initialization")));
        Assert.All(Host.Logged, entry => Assert.Equal(LogSeverity.Info, entry.Severity));
    }

    [Fact]
    public void Every_later_launch_takes_the_same_frames()
    {
        LaunchAndAccept();
        AwaitGame();

        // The first launch is left out because it waits for the consent. Select is lazy: the eight
        // relaunches run when ToHashSet reads the sequence, and one remaining value means that all
        // took equally long.
        var frames = Enumerable.Range(0, 8).Select(_ =>
        {
            Relaunch();
            AwaitGame();
            return Time.Frame;
        });

        Assert.Single(frames.ToHashSet());
    }

    [Theory]
    [InlineData(false, "8|1|2|10|3|4|")]
    [InlineData(true, "8|1|2|10|7|3|4|")]
    public void Offline_the_game_starts_at_once_and_the_modules_follow_when_the_network_does(
        bool notificationsNeedNetwork, string failures)
    {
        GameConfig.Current.IsInternetRequiredForTindra = notificationsNeedNetwork;
        Application.IsReachable = false;
        Launch();
        Host.Click(Shown<DetailedConsentView>().okButton);
        AwaitGame();
        ExpectOfflineComplaints();
        ExpectLog("TCString is null or empty");
        // Nothing may be written while offline; the summary is read further down, after the
        // network has returned.
        Assert.Empty(Events);
        Assert.Equal(FailureReason.NoInternet, QFFirebaseBridge.Instance.FailureReason);

        Host.Run(15);
        GoOnline();

        Assert.True(QFAdmostBridge.Instance.Ready && QFFirebaseBridge.Instance.Ready && QFEngineBridge.Instance.Ready);
        Assert.True(PrivacyPolicy.Instance.Ready && Olvane.Instance.Ready && Wardex.Instance.Ready);
        Assert.True(Brenholt.Instance.Ready && Rivolta.Instance.Ready);
        // If notifications need the network, Tindra stays unready even after it returns; the other
        // modules catch up.
        Assert.Equal(!notificationsNeedNetwork, Tindra.Instance.Ready);
        // The summary still names the modules that failed during the offline start, though most
        // are ready by now. The second case differs only by the added 7, which goes with Tindra.
        Assert.Equal(failures, OverallResult);
    }

    [Fact]
    public void A_custom_process_holds_the_game_until_it_reports()
    {
        GameConfig.Current.CustomProcesses = ["Maps", "Voices"];
        LaunchAndAccept();
        // One report of two is not enough: the game waits until Voices has reported as well.
        Chain.OnCustomProcessInitializationCompleted("Maps", InitializationResult.Initialized, 1);
        Host.Run(3);
        Assert.False(IsInGame);
        ExpectLog("Custom Process Status:\nMaps-Completed\nVoices-Waiting");

        // A failure is a report too, so it releases the game and shows up in the summary only.
        Chain.OnCustomProcessInitializationCompleted("Voices", InitializationResult.FailedToInitialize, 1);
        AwaitGame();
        Assert.Equal("C1|", OverallResult);
    }

    [Fact]
    public void Remote_values_can_name_a_tester_and_take_an_install_out_of_the_sample()
    {
        AdvertisingId.Value = "tester";
        // The device id above matches the list of testers, and the ratio of -1 leaves no install
        // in the sample, so the summary event must be missing.
        SetRemoteValues("""
            { "openDebugMenuOnTestDevices": true, "gameTestDeviceIds": ["tester"], "GameInitializationAnalyticsSendRatio": -1,
              "IsRivoltaInitializationEssential": false }
            """);
        LaunchAndAccept();
        AwaitGame();

        Assert.True(GameInitializeManager.IsAdTestUser && DebugPanel.IsInitialized);
        Assert.Equal(10, GameInitializeManager.InitializationProgress);
        Assert.Empty(ParametersOf("GameInitialization_Initialization"));

        Host.Run(6);
        Assert.Contains(DebugPanel.Options, option => option.Name == "CurrentArea");
    }
}
