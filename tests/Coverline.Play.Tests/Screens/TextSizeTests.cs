/*
 * Opens the briefing, the hint store and the daily reward in turn, lets each settle, and expects
 * Unreadable to list no label whose font is over half a unit below the smallest size or whose text
 * overflows.
 */
using Coverline.Content.Kit;

namespace Coverline.Tests;

public sealed class TextSizeTests : PlayTest
{
    [Fact]
    public void The_briefing_the_hint_store_and_the_daily_reward_set_no_text_below_the_smallest_size()
    {
        Game.Launch(level: 16);
        Host.Click(Game.Screen<TopBarViewModel>().View.infoButton);
        Host.Run(0.5f);
        // The search covers the whole scene, so labels outside the screen just opened are judged
        // too.
        Assert.Empty(Unreadable());

        Game.Screen<InfoViewModel>().CloseImmediate();
        Game.LeaveForMap();
        Host.Click(BottomMenuController.Instance!.GetButtonRect(BottomMenuButtonType.Hints)!);
        Host.Run(0.8f);
        Assert.Empty(Unreadable());

        Game.Screen<DailyRewardViewModel>().Open();
        Host.Run(0.5f);
        Assert.Empty(Unreadable());
    }

    /// <summary>The texts on show that shrank below the smallest size, or still spill from their boxes.</summary>
    private static List<string> Unreadable() => Scene.FindAll<Label>()
        .Where(label => label.Enabled && label.Text.Length > 0)
        .Where(label => label.Layout.FontSize < Theme.SmallSize - 0.5f || label.Layout.Overflows)
        .Select(label => $"{label.Text} ({label.Layout.FontSize:0.#})")
        .ToList();
}
