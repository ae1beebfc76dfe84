/*
 * Checks that a subject calls a new subscriber at once with its present value, then only on real
 * changes, and that it tolerates a subscriber leaving during a notification.
 */
using Utilities;

namespace Coverline.Tests.Framework;

public sealed class SubjectTests
{
    [Fact]
    public void A_subscriber_hears_the_present_value_and_then_only_changes()
    {
        var heard = new List<(bool, float)>();
        var subject = new Subject<float>(0);
        subject.Subscribe((init, value) => heard.Add((init, value)));

        // Negative zero equals the initial 0 and NaN counts as equal to itself, so four
        // assignments give only two notifications.
        foreach (var value in new[] { -0f, float.NaN, float.NaN, 5 })
            subject.Value = value;

        Assert.Equal([(true, 0), (false, float.NaN), (false, 5)], heard);
    }

    [Fact]
    public void Leaving_during_a_notification_takes_effect_from_the_next()
    {
        var heard = new List<int>();
        var subject = new Subject<int>(0);
        // Runs before Listen on each notification, yet Listen still hears 1 and misses only 2.
        subject.Subscribe((_, _) => subject.Unsubscribe(Listen));
        subject.Subscribe(Listen);

        subject.Value = 1;
        subject.Value = 2;
        Assert.Equal([0, 1], heard);

        void Listen(bool init, int value) => heard.Add(value);
    }
}
