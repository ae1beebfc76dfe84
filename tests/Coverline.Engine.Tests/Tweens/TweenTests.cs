/*
 * Checks tween timing, sequences, lifetime and spline paths against values sampled at fixed
 * moments. The To helper drives the value field linearly, so expected numbers are plain
 * proportions of the elapsed time.
 */
namespace Coverline.Tests.Tweens;

public sealed class TweenTests : EngineTest
{
    private float value;

    [Theory]
    [InlineData(20)]
    [InlineData(240)]
    public void Delay_and_yoyo_loops_keep_time_at_any_frame_rate(int frameRate)
    {
        Host.FrameRate = frameRate;
        var events = new List<string>();
        To(10, 1).Delayed(0.5f).Looped(2, yoyo: true)
            .OnStart(() => events.Add("start")).OnComplete(() => events.Add("complete")).OnKill(() => events.Add("kill"));

        // After the 0.5 s delay the value climbs for a second and returns for a second: 5 at 1 s,
        // 10 at 1.5 s, 5 at 2 s and 0 from 2.5 s on.
        foreach (var expected in new float[] { 0, 5, 10, 5, 0, 0 })
        {
            Host.Run(0.5f);
            Assert.Equal(expected, value, tolerance: 0.01);
        }

        Assert.Equal(["start", "complete", "kill"], events);
    }

    [Fact]
    public void A_looped_sequence_hands_each_member_the_value_that_the_last_left()
    {
        var calls = 0;
        // One round lasts 3 s: up to 10, a second's pause, the call, then from 10 to 20.
        Tween.Sequence().Append(To(10, 1)).AppendInterval(1).AppendCall(() => calls++).Append(To(20, 1)).Looped(2);

        foreach (var expected in new float[] { 5, 10, 10, 10, 15 })
        {
            Host.Run(0.5f);
            Assert.Equal(expected, value, tolerance: 0.01);
        }

        Host.Run(1);
        // At 3.5 s the second round is half a second in, so 5 shows that it restarted from 0 and
        // not from 20.
        Assert.Equal(5, value, tolerance: 0.01);
        Host.Run(5);
        Assert.Equal((20, 2), (value, calls));
    }

    [Fact]
    public void Only_real_time_tweens_move_in_a_pause_and_a_tween_dies_with_its_target()
    {
        var transform = new SceneObject("Popup").Transform;
        var completed = false;
        Time.Scale = 0;
        // This tween follows scaled time, so the value must stay at 0 throughout the pause.
        To(10, 1);
        var tween = transform.TweenScale(3, 1).Eased(Ease.Linear).RealTime().OnComplete(() => completed = true);

        Host.Run(0.5f);
        transform.Owner.DestroyNow();
        Host.Run(1);

        // Scale goes from 1 to 3 in a second, so destruction at half time leaves it at 2 and
        // completion is never raised.
        AssertNear(new Vector3(2), transform.LocalScale);
        Assert.Equal((0, false, false), (value, completed, tween.IsAlive));
    }

    [Theory]
    [InlineData(PathKind.Linear)]
    [InlineData(PathKind.CatmullRom)]
    public void A_path_passes_through_its_points(PathKind kind)
    {
        Vector3[] points = [new(0, 0, 0), new(0, 0, 10), new(5, 1, 12), new(9, 0, 30)];
        var path = new Spline(points, kind, closed: true);

        // The last pass asks for the index after the final point, where the closed path must be
        // back at the first.
        for (var i = 0; i <= points.Length; i++)
            AssertNear(points[i % points.Length], path.PointAt(path.DistanceTo(i)));
    }

    private Tween To(float end, float duration) => Tween.To(() => value, next => value = next, end, duration).Eased(Ease.Linear);
}
