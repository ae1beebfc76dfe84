/*
 * Checks how lazily created singletons are made, kept and initialized, both as plain objects and
 * as scene components. The private classes at the end are the subjects, each with a different way
 * of starting: reporting twice, throwing, leaving the report to the test, or asking for itself
 * while it is created. The tests then compare instances by reference and record which results
 * reach the waiting callbacks.
 */
using QuillfortGames.Kestrum;
using static QuillfortGames.Kestrum.InitializationResult;

namespace Coverline.Tests.Framework;

public sealed class SingletonTests : EngineTest
{
    [Fact]
    public void Threads_that_race_for_a_plain_instance_get_the_same_one_and_the_next_game_a_new_one()
    {
        // Distinct leaves one element only if all 64 parallel reads got the same object, and
        // Single fails on any other count.
        var instance = Assert.Single(Enumerable.Range(0, 64).AsParallel().Select(_ => Starter.Instance).Distinct());
        Host.Restart();
        Assert.NotSame(instance, Starter.Instance);
    }

    [Fact]
    public void A_component_is_found_in_the_scene_and_kept_even_when_destroyed()
    {
        var placed = Spawn<Keeper>();
        Assert.Same(placed, Keeper.Instance);

        placed.Owner.DestroyNow();
        // A second, living Keeper is in the scene now, so a fresh search would find it; getting
        // the first one back shows that the reference was kept.
        Spawn<Keeper>();
        Assert.Same(placed, Keeper.Instance);
    }

    [Fact]
    public void A_missing_component_is_made_once_even_if_it_asks_for_itself_while_being_made()
    {
        Assert.Equal("[Narcissus]", Narcissus.Instance.Name);
        // Seen was read from Instance inside OnCreate, before the outer request had returned.
        // Finding one object in the scene, equal to its own Seen, shows that the nested request
        // made no second one.
        Assert.Same(Narcissus.Instance, Assert.Single(Scene.FindAll<Narcissus>()).Seen);
    }

    [Fact]
    public void A_component_first_asked_for_after_one_was_destroyed_is_never_made()
    {
        Spawn<Keeper>().Owner.DestroyNow();

        Assert.Null(Keeper.Instance);
        Assert.Null(Scene.Find<Keeper>());
        ExpectLog("Keeper has already destroyed, returning null.");
    }

    [Fact]
    public void A_plain_instance_keeps_its_first_result()
    {
        var results = new List<InitializationResult>();
        Starter.Instance.WhenReady(results.Add);
        Assert.False(Starter.Instance.IsReady);

        Starter.Instance.Initialize();
        // One callback is registered before the start and one after it. Both must get Initialized,
        // although Starter reports FailedToInitialize straight afterwards.
        Starter.Instance.WhenReady(results.Add);
        Assert.Equal([Initialized, Initialized], results);
    }

    [Fact]
    public void A_plain_instance_whose_start_throws_ends_failed_so_that_what_waits_for_it_goes_on()
    {
        var results = new List<InitializationResult>();
        Thrower.Instance.WhenReady(results.Add);
        Thrower.Instance.Initialize();

        Assert.Equal([FailedToInitialize], results);
        Assert.Equal(1, Host.ForgetLogged(entry => entry.Severity == LogSeverity.Exception
            && entry.Message.StartsWith("Thrower failed to start: System.InvalidCastException", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_component_follows_later_results_but_answers_waiters_only_with_the_first()
    {
        var heard = new List<string>();
        var keeper = Keeper.Instance;
        keeper.WhenFailedToInitialize(() => heard.Add("failed"));
        keeper.WhenInitialized(() => heard.Add("waited for success"));
        keeper.Initialize();
        Assert.Empty(heard);

        keeper.Report!(FailedToInitialize);
        // The first report has already settled the waiters, so this success does not wake the
        // callback that waits for it. WhenReady, registered afterwards, gets the latest result,
        // which gives "failed" and then "Initialized".
        keeper.Report!(Initialized);
        keeper.WhenReady(result => heard.Add(result.ToString()));
        Assert.Equal(["failed", "Initialized"], heard);
    }

    private sealed class Starter : AsyncSingleton<Starter>
    {
        protected override void Initialize(Action<InitializationResult> setResult)
        {
            setResult(Initialized);
            setResult(FailedToInitialize);
        }
    }

    private sealed class Thrower : AsyncSingleton<Thrower>
    {
        protected override void Initialize(Action<InitializationResult> setResult) => throw new InvalidCastException();
    }

    private sealed class Keeper : AsyncSingletonBehaviour<Keeper>
    {
        /// <summary>
        /// Null until Initialize has run; the test calls it to send results at moments of its
        /// choosing.
        /// </summary>
        public Action<InitializationResult>? Report { get; private set; }

        protected override void Initialize(Action<InitializationResult> setResult) => Report = setResult;
    }

    private sealed class Narcissus : SingletonBehaviour<Narcissus>
    {
        public Narcissus? Seen { get; private set; }

        protected override void OnCreate() => Seen = Instance;
    }
}
