/*
 * Tests how modules, bridges and services move from NotInitialized to a result, and whom they
 * tell. ProbeModule and ProbeService stand for real ones: the test provides a config, starts them
 * and reports the result itself through Report or Succeed. Listen writes what the waiters receive
 * into heard, so the order and number of answers can be checked. Network tests go offline first,
 * then switch Application.IsReachable and let time run.
 */
using QuillfortGames.Kestrum;
using QuillfortGames.Kestrum.Managers;
using static QuillfortGames.Kestrum.InitializationResult;

namespace Coverline.Tests.Framework;

public sealed class LifeCycleTests : EngineTest
{
    /// <summary>
    /// Collects the answers in the order they arrive.
    /// </summary>
    private readonly List<string> heard = [];

    private static ProbeModule Module => ProbeModule.Instance;

    private static ProbeService Service => ProbeService.Instance;

    [Fact]
    public void A_module_starts_once_and_answers_its_waiters_with_the_first_result()
    {
        ProbeConfig.Provide(new() { AutoInitialize = true });
        Listen(Module);
        ProbeModule.Inject();
        // Lets two seconds pass between start and report. The duration stays 0 until the result is
        // in and is then about 2.
        Host.Run(2);
        // The module has already started by itself, so this call changes nothing but the log.
        Module.Initialize();

        ExpectLog("Auto Initializing");
        ExpectLog("Initialization already started or done!");
        Assert.Equal((Initializing, 0), (Module.State.Value, Module.InitializationDuration));
        Assert.Empty(heard);

        Module.Report!(Initialized);
        // Only the first report counts; a second answer to the waiters would lengthen the list
        // below.
        Module.Report!(Initialized);
        // Joins after the result is known and is answered at once, which gives the second pair in
        // heard.
        Listen(Module);

        Assert.Equal(["Initialized", "success", "Initialized", "success"], heard);
        Assert.Equal(2, Module.InitializationDuration, tolerance: 0.01);
        ExpectLog("Probe: Initialization completed in ");
    }

    [Theory]
    [InlineData(false, FailureReason.InvalidConfig)]
    [InlineData(true, FailureReason.Disabled)]
    public void A_module_without_a_usable_config_fails_without_doing_its_work(bool hasConfig, FailureReason reason)
    {
        ProbeConfig.Provide(hasConfig ? new() { Enabled = false } : null);
        ProbeModule.Inject();
        Module.Initialize();
        Listen(Module);

        Assert.Equal(["FailedToInitialize"], heard);
        // Report is still null, so the module's own work was not begun.
        Assert.Null(Module.Report);
        ExpectLog($"Initialization failed with reason: {reason}. It took 0 seconds.");
    }

    [Fact]
    public void An_offline_module_fails_at_once_and_starts_late_when_the_network_returns()
    {
        GoOffline(new() { NeedsNetwork = true });
        var states = new List<InitializationResult>();
        // Subscribed before Initialize, so the list holds the whole path, starting with
        // NotInitialized.
        Module.State.Subscribe((_, state) => states.Add(state));
        Listen(Module);
        Module.Initialize();

        Assert.Contains(Host.Logged, line => line.Severity == LogSeverity.Warning && line.Message.Contains("App is offline"));
        ExpectLog("Probe: Initialization failed with reason: NoInternet.");

        Application.IsReachable = true;
        // Nobody calls Initialize again: the module has to notice the network by itself within 2.1
        // seconds.
        Until(() => Module.Report is not null, timeout: 2.1f);
        Module.Report!(Initialized);

        Assert.Equal([NotInitialized, Initializing, FailedToInitialize, NotInitialized, Initializing, Initialized], states);
        // A WhenReady waiter is used up by the first result, here the failure. A WhenInitialized
        // waiter stays on through the failure and runs at the late success.
        Assert.Equal(["FailedToInitialize", "success"], heard);
        Assert.Equal((true, FailureReason.Unknown), (Module.LateInitialized, Module.FailureReason));
        ExpectLog("Probe: LateInitializing...");
        ExpectLog("Probe: Late Initialization completed in 0 seconds.");

        // Losing the network and getting it back after a success must not undo or repeat the
        // start.
        foreach (var reachable in new[] { false, true })
        {
            Application.IsReachable = reachable;
            Host.Run(2.1f);
        }

        Assert.True(Module.Ready);
    }

    [Fact]
    public void Offline_a_bridge_waits_for_the_network_but_a_module_that_does_not_need_it_starts()
    {
        GoOffline(new());
        Module.Initialize();
        ProbeBridge.Instance.Initialize();

        // Report is set, so the module began its work although the app is offline.
        Assert.NotNull(Module.Report);
        Assert.Contains(Host.Logged, line => line.Severity == LogSeverity.Error && line.Message.Contains("App is offline"));
        ExpectLog("Bridge: App is offline");
        ExpectLog("reason: NoInternet");

        Application.IsReachable = true;
        // The bridge was told to start only once, while offline, and has to finish by itself when
        // the network is back.
        Until(() => ProbeBridge.Instance.Ready, timeout: 2.1f);
    }

    [Fact]
    public void A_waiter_that_throws_does_not_strand_the_others()
    {
        ProbeConfig.Provide(new());
        // Registered first, so the waiters added by Listen come after the one that throws.
        Module.WhenReady(_ => throw new InvalidOperationException("careless waiter"));
        Listen(Module);
        Module.Initialize();
        Module.Report!(Initialized);

        Assert.Equal(["Initialized", "success"], heard);
        ExpectLog("careless waiter");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_module_whose_work_throws_fails_and_its_waiters_go_on(bool throwsLater)
    {
        ProbeConfig.Provide(new());
        (Module.Fault, Module.FaultsLater) = (new InvalidOperationException("careless work"), throwsLater);
        Listen(Module);
        Module.Initialize();
        // Gives a fault that is thrown later the steps it needs to come up.
        Host.Step(2);

        // Only the WhenReady waiter is answered, since a success did not happen.
        Assert.Equal(["FailedToInitialize"], heard);
        Assert.Equal((FailedToInitialize, FailureReason.Unknown), (Module.State.Value, Module.FailureReason));
        ExpectLog("careless work");
        ExpectLog("Probe: Initialization failed with reason: Unknown.");
    }

    [Theory]
    [InlineData(true, FailedToInitialize)]
    [InlineData(false, Initializing)]
    public void A_service_times_out_after_ten_real_seconds(bool aborts, InitializationResult state)
    {
        // Stops the scaled game time, so the timeout can only be counted in real time.
        Time.Scale = 0;
        Service.Aborts = aborts;
        Service.Initialize();
        // Stops at 9.9 seconds, just short of the limit; the 0.2 below lead past it to 10.1.
        Host.Run(9.9f);
        Assert.Equal(FailureReason.Unknown, Service.FailureReason);

        Host.Run(0.2f);
        // The reason becomes Timeout in both cases, but a service that does not abort stays in
        // Initializing.
        Assert.Equal((state, FailureReason.Timeout), (Service.State.Value, Service.FailureReason));
        if (aborts)
            ExpectLog("Service: Initialization failed with reason: Timeout.");
    }

    [Fact]
    public void A_service_that_reports_in_time_runs_the_calls_that_waited_and_never_times_out()
    {
        Service.WhenInitialized(() => heard.Add("named"), "SendEvent");
        // An empty name keeps the waiting call out of the log, but the call itself still runs.
        Service.WhenInitialized(() => heard.Add("silent"), "");
        Service.Initialize();
        Service.Succeed();
        // The service is ready by now, so this runs immediately and adds no log entry, although it
        // has a name.
        Service.WhenInitialized(() => heard.Add("at once"), "SendEvent");
        // Goes past the ten seconds, after which the service must still be ready.
        Host.Run(11);

        Assert.True(Service.Ready);
        Assert.Equal(["named", "silent", "at once"], heard);
        // Compares the full set of matching entries, so one too many fails as well. Only the first
        // line of each message is used.
        Assert.Equal(
            [
                "Service: SendEvent will be invoked after successful initialization",
                "Service: SendEvent invoked after successful initialization",
            ],
            Host.Logged.Select(line => line.Message.Split('\n')[0]).Where(line => line.Contains("invoked")));
    }

    /// <summary>
    /// Reachability is switched off before the connection manager is injected, so the manager
    /// starts out offline.
    /// </summary>
    private static void GoOffline(ProbeConfig config)
    {
        ProbeConfig.Provide(config);
        Application.IsReachable = false;
        InternetConnectionManager.Inject();
    }

    /// <summary>
    /// Adds two entries to heard on success, the result and "success", but only the result on
    /// failure.
    /// </summary>
    private void Listen(ProbeModule module)
    {
        module.WhenReady(result => heard.Add(result.ToString()));
        module.WhenInitialized(() => heard.Add("success"));
    }
}
