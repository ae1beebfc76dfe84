/*
 * Plays the lucky draw twice, then restarts the game to check that the winnings are kept. Each
 * round counts the player's holdings before the draw and afterwards expects them to differ by
 * exactly the prize whose light is on.
 */
using Coverline.Tests.Menu;

namespace Coverline.Tests.Progress;

public sealed class LuckyDrawTests : MenuTest
{
    [Fact]
    public void Each_draw_pays_the_lit_prize_exactly_once_and_gives_the_settings_back()
    {
        OpenMap();
        var draw = Game.Screen<SnipersLuckViewModel>();
        for (var round = 0; round < 2; round++)
        {
            draw.Open();
            var before = draw.Model.rewardTypes.ToDictionary(type => type, Count);
            DoubleClick(draw.View.startButton);
            Assert.False(TopBar.topBarSettingButton.Owner.ActiveSelf);
            Until(() => draw.View.wonPanel.Owner.ActiveSelf);
            Host.Run(0.3f);
            DoubleClick(draw.View.wonPanelCollectButton);
            Until(() => !draw.View.IsActive);

            // Read once the screen has closed. Assert.Single fails unless exactly one light is on,
            // and that light's index picks both the reward type and its count.
            var lit = draw.View.highLighters.IndexOf(Assert.Single(draw.View.highLighters, light => light.ActiveSelf));
            before[draw.Model.rewardTypes[lit]] += int.Parse(draw.View.rewardCounts[lit].Text);
            Assert.Equal(before, before.Keys.ToDictionary(type => type, Count));
            Assert.True(TopBar.topBarSettingButton.Owner.ActiveSelf);
        }

        var held = draw.Model.rewardTypes.ToDictionary(type => type, Count);
        Relaunch();
        Assert.Equal(held, held.Keys.ToDictionary(type => type, Count));
    }
}
