/*
 * Checks two widget animations at points in mid-course: a number that counts up in a label and a
 * scale that pulses. Expected values assume steady progress over one second.
 */
namespace Coverline.Tests.Utility;

public sealed class WidgetAnimationTests : EngineTest
{
    [Fact]
    public void A_new_count_starts_from_the_number_reached_and_ends_on_its_target_in_a_paused_game()
    {
        var label = RectTransform.Create("Coins", null).Owner.Add<Label>();
        var counter = new NumberAnimator(label, 1, value => $"+{value}");
        Time.Scale = 0;

        counter.UpdateValue(500);
        Host.Run(0.5f);
        Assert.InRange(counter.Value, 235, 265);

        counter.UpdateValue(850);
        Host.Run(0.5f);
        // Half way from the 250 reached to 850 is 550; starting from 500 would give 675.
        Assert.InRange(counter.Value, 525, 575);

        counter.UpdateValue(123_456_789);
        Host.Run(1.1f);
        // A float cannot hold this number exactly, so the end value must not come from float
        // interpolation.
        Assert.Equal("+123456789", label.Text);
    }

    [Fact]
    public void A_pulse_goes_there_and_back_and_leaves_the_scale_as_it_found_it()
    {
        var pulse = Spawn<LoopScale>(made => made.ScaleFactor = new Vector3(2));

        Host.Run(1.75f);
        // One second up to 2, then 0.75 of the way back to 1.
        AssertNear(new Vector3(1.25f), pulse.Transform.LocalScale, 0.05f);

        pulse.Enabled = false;
        Host.Run(0.5f);
        AssertNear(Vector3.One, pulse.Transform.LocalScale);
    }
}
