/*
 * Tests the framework's managers one at a time: the main-thread dispatcher, saving and pausing,
 * the back key, the network poll, shared timeouts and the advertising id. Events that a device
 * would send are raised through the host's loop, keys and clock. What the listeners receive goes
 * into heard, whose order and length show what ran, when and how often.
 */
using QuillfortGames.Kestrum.Managers;
using QuillfortGames.Kestrum.Utilities;

namespace Coverline.Tests.Framework;

public sealed class ManagerTests : EngineTest
{
    private readonly List<string> heard = [];

    [Fact]
    public void Queued_actions_run_in_order_on_the_main_thread_in_one_pass_whatever_fails()
    {
        var dispatcher = EngineMainThreadDispatcher.Instance;
        var worker = new Thread(() => dispatcher.Enqueue(() => heard.Add($"on main thread: {MainThread.IsCurrent}")));
        worker.Start();
        // Waiting for the worker ensures that its action is first in the queue, so the expected
        // order is fixed.
        worker.Join();
        // The inner action goes to the end of the queue, behind "awaited", but still runs in the
        // same pass.
        dispatcher.Enqueue(() => dispatcher.Enqueue(() => heard.Add("nested")));
        dispatcher.Enqueue(() => throw new InvalidOperationException("careless action"));
        // This exception ends up in the returned task, whereas the one from plain Enqueue above
        // goes to the log.
        var failed = dispatcher.EnqueueAsync(() => throw new FormatException());
        var done = dispatcher.EnqueueAsync(() => heard.Add("awaited"));
        // Enqueue alone runs nothing, even when called from the main thread; that takes a step of
        // the host.
        Assert.Empty(heard);

        Host.Step();

        Assert.Equal(["on main thread: True", "awaited", "nested"], heard);
        Assert.True(done.IsCompletedSuccessfully);
        Assert.IsType<FormatException>(failed.Exception?.InnerException);
        ExpectLog("careless action");
    }

    [Fact]
    public void Everything_is_saved_once_on_leaving_once_on_returning_and_once_on_quit()
    {
        // Throws at every save and is subscribed first, so the second listener is heard only if
        // saving goes on after a failure.
        GlobalEventsManager.Save.Subscribe(() => throw new InvalidOperationException("careless store"));
        GlobalEventsManager.Save.Subscribe(() => heard.Add($"paused: {PauseStateManager.Paused.Value}"));
        GlobalEventsManager.Inject();
        PauseStateManager.Inject();

        // Leaving sends two signals, focus and pause, and so does returning, but each pair may
        // cause one save only. The restart is the quit that adds the third.
        Host.Loop.SetFocused(false);
        Host.Loop.SetPaused(true);
        Host.Loop.SetPaused(false);
        Host.Loop.SetFocused(true);
        Host.Restart();

        // The pause state is already set when the save on leaving runs, and already cleared when
        // the one on returning does.
        Assert.Equal(["paused: True", "paused: False", "paused: False"], heard);
        ExpectLog("careless store");
    }

    [Fact]
    public void The_external_getter_decides_whether_the_background_is_a_pause()
    {
        PauseStateManager.Inject();
        // The getter says that the game is not paused, and this outweighs the loss of focus below.
        PauseStateManager.Instance.SetExternalPauseStateGetter(() => false);
        Assert.Throws<ArgumentNullException>(() => PauseStateManager.Instance.SetExternalPauseStateGetter(null!));

        Host.Loop.SetFocused(false);
        Assert.False(PauseStateManager.Paused);
    }

    [Fact]
    public void The_back_key_goes_to_the_active_screen()
    {
        GlobalEventsManager.Inject();
        GlobalEventsManager.OnSystemBackButtonClickedOnAndroid += screen => heard.Add(screen!);
        GlobalEventsManager.ActiveUI = "Shop";
        // Escape plays the part of the system's back key; the listener gets the name of the active
        // screen.
        Host.TapKey(Key.Escape);

        // Clearing the screen only logs that none is active and sends no further closing signal.
        GlobalEventsManager.ActiveUI = null;

        Assert.Equal(["Shop"], heard);
        ExpectLog("Global Events Manager: Active UI is Shop");
        ExpectLog("Global Events Manager: Sending closing signal for Shop");
        ExpectLog("Global Events Manager: There is no active UI.");
    }

    [Fact]
    public void Reachability_is_polled_so_a_short_outage_goes_unseen()
    {
        InternetConnectionManager.NetworkReachabilityChanged += value => heard.Add(value.ToString());
        InternetConnectionManager.Inject();

        // The network is off from 0 to 1 second, on until 3 and off until 5. The first outage ends
        // before a poll sees it, so the first report is LocalNetwork; the second lasts long enough
        // to be noticed.
        foreach (var (reachable, seconds) in new[] { (false, 1f), (true, 2f), (false, 2f) })
        {
            Application.IsReachable = reachable;
            Host.Run(seconds);
        }

        Assert.Equal(["LocalNetwork", "NotReachable"], heard);
    }

    [Fact]
    public void Listeners_share_a_deadline_and_a_latecomer_is_timed_out_at_once()
    {
        var timeouts = TimeoutManager.Instance;
        timeouts.StartListeningForTimeout("start", Hear);
        Host.Run(9);
        // The same listener again, which is not added twice: "first" is heard once. Joining at 9
        // seconds does not move the deadline either, so "second" is heard by 10.1 seconds.
        timeouts.StartListeningForTimeout("start", Hear);
        timeouts.StartListeningForTimeout("start", () => heard.Add("second"));
        Host.Run(1.1f);
        // The deadline has passed, so this listener is called on the spot.
        timeouts.StartListeningForTimeout("start", () => heard.Add("latecomer"));

        Assert.Equal(["first", "second", "latecomer"], heard);

        // After the reset, listening alone sets no deadline: 11 seconds go by without a timeout.
        // CreateContext then sets one of 1 second, and the waiting listener is called.
        timeouts.ResetTimeout("start");
        timeouts.StartListeningForTimeout("start", Hear);
        Host.Run(11);
        Assert.False(timeouts.HasTimedOut("start"));

        timeouts.CreateContext("start", 1);
        Host.Run(1.1f);
        Assert.Equal(["first", "second", "latecomer", "first"], heard);

        void Hear() => heard.Add("first");
    }

    [Fact]
    public void The_advertising_id_is_the_same_on_every_launch()
    {
        for (var launch = 0; launch < 2; launch++)
        {
            // A different seed for each launch, so an id drawn anew would not match the earlier
            // one.
            Rng.Seed(launch);
            AdIdUtility.FetchAndDo(heard.Add);
            Host.Step();
            Host.Restart();
        }

        // Parsing both also proves that the id has the form of a GUID.
        Assert.Equal(Guid.Parse(heard[0]), Guid.Parse(heard[1]));
    }
}
