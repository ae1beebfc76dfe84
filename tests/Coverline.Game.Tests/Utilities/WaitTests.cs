/*
 * Checks delayed calls, per-frame calls and a blockable countdown against game time and real time.
 * Count is the callback passed to WaitUtils, and the calls field shows how often it has run after
 * each stretch of time.
 */
namespace Coverline.Tests.Utility;

public sealed class WaitTests : EngineTest
{
    private int calls;

    [Fact]
    public void A_wait_never_ends_inside_the_call_and_only_a_real_one_ends_during_a_pause()
    {
        WaitUtils.Instance.WaitAndDo(realTime: false, 0, Count);
        // Even a wait of zero leaves the caller first and ends in the next step.
        Assert.Equal(0, calls);
        Host.Step();
        Assert.Equal(1, calls);

        Time.Scale = 0;
        WaitUtils.Instance.WaitAndDo(realTime: true, 1, Count);
        WaitUtils.Instance.WaitAndDo(realTime: false, 1, Count);
        Host.Run(2);
        // Only the real-time wait ended during the pause; the other needs its full second after
        // the game resumes.
        Assert.Equal(2, calls);

        Time.Scale = 1;
        Host.Run(1.1f);
        Assert.Equal(3, calls);
    }

    [Theory]
    [InlineData(2, 2)]
    [InlineData(99, 5)]
    public void A_skippable_wait_ends_at_the_skip_or_after_its_real_time(float skipAt, float expected)
    {
        Time.Scale = 0;
        var start = Time.Real;
        // With a skip at 99 the condition never comes true in time, so the wait ends by itself
        // after 5 seconds.
        WaitUtils.Instance.WaitIFAndDo(5, Count, () => Time.Real - start >= skipAt);

        Until(() => calls == 1);
        Assert.Equal(expected, Time.Real - start, 0.05f);
    }

    [Fact]
    public void A_fake_update_runs_at_once_and_then_once_a_frame_while_its_condition_holds()
    {
        // The condition is tested before the first call, so this one never counts.
        WaitUtils.Instance.FakeUpdate(Count, () => false);
        WaitUtils.Instance.FakeUpdate(Count, () => calls < 3);
        Assert.Equal(1, calls);

        Host.Step();
        Assert.Equal(2, calls);

        Host.Step(10);
        Assert.Equal(3, calls);
    }

    [Fact]
    public void A_countdown_stands_still_until_its_last_blocker_lets_go()
    {
        var countdown = new Countdown(10);
        // A release with nothing blocked must not be saved up, or it would cancel one of the two
        // blocks below.
        countdown.SetBlockState(false);
        Host.Run(4);

        countdown.SetBlockState(true);
        countdown.SetBlockState(true);
        Host.Run(30);
        countdown.SetBlockState(false);
        Host.Run(30);
        countdown.SetBlockState(false);
        // 10 less the first 4 seconds leaves 6; the 60 seconds under a block cost nothing.
        Assert.Equal(6, countdown.RemainingSeconds, 0.05);
        Assert.False(countdown.Finished);

        Host.Run(7);
        // The remainder goes on below zero: 6 - 7 = -1.
        Assert.Equal(-1, countdown.RemainingSeconds, 0.05);
        Assert.True(countdown.Finished);
    }

    private void Count() => calls++;
}
