/*
 * Contrasts two kinds of singleton when their object is missing, destroyed or asked for in a
 * restarted game. SingletonBehaviour keeps returning a destroyed instance it already knew and does
 * not replace it, while MonoSingleton makes a new one. The small nested classes give each test a
 * type to work with.
 */
namespace Coverline.Tests.Utility;

public sealed class SingletonTests : EngineTest
{
    [Fact]
    public void A_placed_manager_is_found_and_stays_the_instance_after_its_destruction()
    {
        var placed = Spawn<Manager>();
        Assert.Same(placed, Manager.Instance);

        placed.Owner.DestroyNow();
        Assert.Same(placed, Manager.Instance);
    }

    [Fact]
    public void A_missing_manager_is_made_once_even_though_it_asks_for_itself_and_anew_in_the_next_game()
    {
        // OnCreate reads Instance while the first read is still in progress; it must get the same
        // object and not start a second creation.
        var first = SelfAware.Instance;
        Assert.Equal("SelfAware (singleton)", first.Name);
        Assert.Same(first, first.Seen);
        Assert.Single(Scene.FindAll<SelfAware>());

        // A restart begins a new game, in which the manager may be made again.
        Host.Restart();
        Assert.True(SelfAware.Instance.Exists());
        Assert.NotSame(first, SelfAware.Instance);
    }

    [Fact]
    public void A_manager_first_asked_for_after_its_end_is_not_made_again()
    {
        // Destroyed before anyone read Instance, so unlike in the first test there is no known
        // reference to return.
        Spawn<Manager>().Owner.DestroyNow();

        Assert.Null(Manager.Instance);
        Assert.Null(Manager.Instance);
        // Two reads gave null, but the warning is logged once.
        Assert.Single(Host.Logged, entry => entry.Message == "[Singleton] Instance 'Manager' already destroyed. Returning null.");
    }

    [Fact]
    public void A_mono_singleton_is_made_again_after_its_end()
    {
        var first = Renewable.Instance;
        first.Owner.DestroyNow();

        Assert.False(Renewable.IsCreated);
        Assert.NotSame(first, Renewable.Instance);
    }

    private sealed class Manager : SingletonBehaviour<Manager>;

    private sealed class Renewable : MonoSingleton<Renewable>;

    private sealed class SelfAware : SingletonBehaviour<SelfAware>
    {
        public SelfAware? Seen { get; private set; }

        protected override void OnCreate() => Seen = Instance;
    }
}
