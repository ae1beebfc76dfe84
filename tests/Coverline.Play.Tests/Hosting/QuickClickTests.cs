using Coverline.Desktop;
using Coverline.Sdk;
using Coverline.Tests.Startup;

namespace Coverline.Tests.Hosting;

/// <summary>The window's mouse, read frame by frame as the window reads it, on the consent popup's "Accept all".</summary>
public sealed class QuickClickTests : StartupTest
{
    /// <summary>A window wider than the game, so that the pointer's pixels pass through the bars' offset.</summary>
    private static readonly Viewport Window = Viewport.Fit(900, 960);

    /// <param name="frames">
    /// One word a frame: "tap" when the button went down during the poll and is up again, "down" or "up" for the button.
    /// </param>
    [Theory]
    [InlineData("tap up", true)]
    [InlineData("down down up", true)]
    [InlineData("up up", false)]
    public void A_press_seen_only_in_the_queue_is_a_click_where_the_pointer_is(string frames, bool accepts)
    {
        Launch();
        var button = Window.ToPixel(ScriptedPointer.FindPoint(Shown<ConsentLayer>().acceptButton!)!.Value);
        foreach (var frame in frames.Split(' '))
            Host.StepWith(new MouseReading(button, WentDown: frame == "tap", IsDown: frame == "down").ToInput(Window));

        Host.Run(Promptly);
        Assert.Equal(accepts, IsInGame);
    }

    [Fact]
    public void A_tap_beside_the_button_accepts_nothing()
    {
        Launch();
        var button = Window.ToPixel(ScriptedPointer.FindPoint(Shown<ConsentLayer>().acceptButton!)!.Value);
        foreach (var wentDown in new[] { true, false })
            Host.StepWith(new MouseReading(button with { X = 20 }, wentDown, IsDown: false).ToInput(Window));

        Host.Run(Promptly);
        Assert.False(IsInGame);
    }
}
