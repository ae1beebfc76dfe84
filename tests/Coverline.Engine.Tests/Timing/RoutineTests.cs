/*
 * Checks routine timing, nesting, lifetime and allocation. Most tests build a routine with Count,
 * which raises the shared reached counter at its start and after each wait, so the counter tells
 * how far it has come. The host or Until then moves the clock.
 */
namespace Coverline.Tests.Timing;

public sealed class RoutineTests : EngineTest
{
    private int reached;

    [Fact]
    public void A_routine_starts_inside_the_call_and_keeps_to_the_clock_of_each_wait()
    {
        Time.Scale = 0.5f;
        Routine.Start(Count(() => Wait.Seconds(1), () => Wait.RealSeconds(1)));
        Assert.Equal(1, reached);

        Until(() => reached == 2);
        // One scaled second at half speed takes two real ones; the real-time wait then ends at 3
        // even though time is stopped.
        Assert.Equal(2, Time.Real, tolerance: 0.03);

        Time.Scale = 0;
        Until(() => reached == 3);
        Assert.Equal(3, Time.Real, tolerance: 0.05);
    }

    [Fact]
    public void Nested_steps_cost_no_extra_frame()
    {
        Routine.Start(Count(() => Wait.For(Count(() => Wait.Frame))));
        // Both the outer and inner routine have begun. After one frame the inner ends and the
        // outer resumes in the same step, adding two more.
        Assert.Equal(2, reached);

        Host.Step();
        Assert.Equal(4, reached);
    }

    [Fact]
    public void Switching_an_object_off_ends_its_routines_but_not_its_delayed_calls()
    {
        var owner = Spawn<Idle>();
        var routine = owner.StartRoutine(Count(() => Wait.Frame));
        var calls = 0;
        owner.Every(1, () => calls++, firstDelay: 0.5f);

        owner.SetActive(false);
        owner.SetActive(true);
        Host.Run(3);
        // The delayed call fires at 0.5, 1.5 and 2.5 s, while the routine ended before its first
        // wait was over.
        Assert.Equal((false, 1, 3), (routine.IsRunning, reached, calls));

        owner.Owner.DestroyNow();
        Host.Run(3);
        Assert.Equal(3, calls);
    }

    [Fact]
    public void Quiet_frames_allocate_nothing()
    {
        Spawn<Idle>().StartRoutine(Forever());
        new SceneObject("Spinner").Transform.TweenTurn(Vector3.Up * 360, 1).Looped();
        // These steps let first-use allocations happen before counting starts.
        Host.Step(10);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Host.Step(100);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static IEnumerator<Wait> Forever()
    {
        while (true)
            yield return Wait.Seconds(0.05f);
    }

    private IEnumerator<Wait> Count(params Func<Wait>[] waits)
    {
        reached++;
        foreach (var wait in waits)
        {
            yield return wait();
            reached++;
        }
    }

    private sealed class Idle : Component;
}
