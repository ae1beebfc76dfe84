/*
 * Checks the wheel on which the player picks a tool: what it lists, where it comes to rest, when
 * it refuses a tool and how a missing one is paid for. Pointer tests open it through the hint
 * button and compare positions on the screen, while the rules about waiting are asked of
 * HintSelectorController directly. Resting places and refusals must never use up a tool, so the
 * counts are checked as well. The last tests cover the purchase panels, which stop the clock and
 * must leave it in the right state.
 */
using static Coverline.Hints.HintType;

namespace Coverline.Tests.Hints;

public sealed class WheelTests : HintTest
{
    private static RewardedSkipPanel SkipPanel => UIManager.Instance.RewardedSkipPanel.Require<RewardedSkipPanel>();

    [Fact]
    public void The_wheel_lists_what_is_unlocked_and_allowed_and_closes_on_a_click_outside()
    {
        Arrive(level: 10, Field("hints: { crosshair: false }"));
        Game.ChooseHint(HintType.Outline);
        // Level 10 has unlocked four tools, but the level text forbids the crosshair, which leaves
        // three.
        Assert.Equal([HintType.Outline, HintType.Drone, Noise], Game.Wheel.HintItems.Keys);

        Host.TurnWheel(-1);
        Host.Run(0.5f);
        Assert.Equal(HintType.Drone, Game.Wheel.TypeInSlot);

        Host.Click(Screen.Center);
        Assert.False(Game.Wheel.Owner.ActiveSelf);
        Assert.True(ScriptedPointer.CanReach(Game.HintButton));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(5)]
    [InlineData(7)]
    [InlineData(16)]
    public void Any_drag_ends_with_an_item_in_the_slot_and_uses_nothing(int level)
    {
        Arrive(level);
        Grant(HintType.Outline);
        Game.ChooseHint(HintType.Outline);
        var (slot, aim) = (Game.Wheel.ApplyIcon.Transform.Position.XY, FPSController.fpsController.FPSmain.Transform.Forward);

        // The distances go both ways and include 900, far beyond the last item, so the wheel also
        // has to come back from past its ends.
        foreach (var distance in (int[])[60, 110, 900, -230, -400])
        {
            Host.Drag(slot, slot + Vector2.UnitY * distance);
            Host.Run(1);
            Assert.Equal(slot.Y, Game.Wheel.HintItems[Game.Wheel.TypeInSlot].RectTransform.ScreenRect.Center.Y, tolerance: 1f);
        }

        Assert.Equal(3, CountOf(HintType.Outline));
        // The drag must move the wheel alone and not turn the player's view with it.
        Assert.Equal(0, Vector3.Angle(aim, FPSController.fpsController.FPSmain.Transform.Forward), tolerance: 0.1f);
    }

    /// <summary>
    /// With three items the resting places are -1, 0 and 1 steps, with four they are -1.5, -0.5,
    /// 0.5 and 1.5. A position of -0.4 goes to 0, but -0.5 is halfway and goes outward to -1, and
    /// -2.5 is held at the end. With four items 0 lies between the two middle places and goes to
    /// 0.5.
    /// </summary>
    [Theory]
    [InlineData(7, -0.5f, -1f)]
    [InlineData(7, 0.5f, 1f)]
    [InlineData(7, -0.4f, 0f)]
    [InlineData(7, -2.5f, -1f)]
    [InlineData(10, -1f, -1.5f)]
    [InlineData(10, 1f, 1.5f)]
    [InlineData(10, 0f, 0.5f)]
    [InlineData(10, -0.9f, -0.5f)]
    public void The_wheel_rests_at_the_nearest_place_and_from_halfway_at_the_outer_one(int level, float steps, float rest)
    {
        Arrive(level);
        Host.Click(Game.HintButton);
        Host.Step();
        // One step is the height of a cell plus the gap to the next.
        var (content, step) = (Game.Wheel.scroll.Content, Game.Wheel.layoutGroup.CellSize.Y + Game.Wheel.layoutGroup.Spacing.Y);
        Assert.Equal(level == 7 ? 3 : 4, Game.Wheel.HintItems.Count);

        content.AnchoredPosition = new Vector2(0, steps * step);
        Game.Wheel.CalculatePosition();
        Host.Run(1);
        Assert.Equal(rest * step, content.AnchoredPosition.Y, tolerance: 0.5f);
    }

    [Fact]
    public void An_empty_wheel_takes_no_click_and_goes_with_the_cover()
    {
        Arrive(level: 3, Field("hints: { outline: false }"));
        Host.Click(Game.HintButton);
        Host.Step();
        Assert.Empty(Game.Wheel.HintItems);

        // A wheel with items closes on a click outside, but an empty one ignores that click and
        // the apply button too.
        Host.Click(Screen.Center);
        Host.Click(Game.ApplyButton);
        Assert.True(Game.Wheel.Owner.ActiveSelf);

        Marksman.ClearCover();
        Game.Await(() => EnemyManager.Instance.spawnOpenCounter == 1);
        Assert.Equal((false, true), (Game.Wheel.Owner.ActiveSelf, Game.Wheel.OpenHintButton.ActiveSelf));
    }

    [Fact]
    public void Reopening_the_wheel_uses_nothing_and_a_refused_tool_is_kept()
    {
        Arrive();
        Grant(HintType.Radar);
        Game.UseHint(HintType.Radar);
        Host.Click(Game.HintButton);
        // One of the three radars has been used, and opening the wheel again must neither take
        // another nor show the warning.
        Assert.Equal((2, 0), (CountOf(HintType.Radar), Game.Wheel.Warning_Unavailable.LocalScale.X));

        Host.Click(Game.ApplyButton);
        Host.Run(1);
        // The refused radar stays in stock while the warning grows to full size. Two seconds later
        // it has shrunk away again.
        Assert.Equal((2, 1), (CountOf(HintType.Radar), Game.Wheel.Warning_Unavailable.LocalScale.X));
        Host.Run(2);
        Assert.Equal(0, Game.Wheel.Warning_Unavailable.LocalScale.X);
    }

    /// <summary>
    /// The cases sit on both sides of each limit. The same tool needs more than its time, so a
    /// drone is refused at 18 seconds and allowed at 18.1. Another tool is allowed from the limit
    /// itself, such as an outline 18 seconds after a drone or a cap 3 seconds after a noise.
    /// </summary>
    [Fact]
    public void Tools_wait_for_each_other_by_the_wall_clock()
    {
        (HintType Before, double Seconds, HintType Wanted, bool IsAllowed)[] cases =
        [
            (HintType.Drone, 18, HintType.Drone, false), (HintType.Drone, 18.1, HintType.Drone, true),
            (HintType.Drone, 17.9, HintType.Outline, false), (HintType.Drone, 18, HintType.Outline, true),
            (HintType.Outline, 1, HintType.Drone, true), (Crosshair, 999, Crosshair, false),
            (Noise, 3, Noise, false), (Noise, 3.1, Noise, true), (Cap, 4.9, Noise, false), (Cap, 5, Noise, true),
            (Noise, 2.9, Cap, false), (Noise, 3, Cap, true), (Cap, 5, Cap, false), (Cap, 99, HeatMap, false),
        ];
        Arrive();

        Assert.All(cases, each =>
        {
            Hints.UsedHintsOnCurrentCover.Clear();
            // The use is dated back instead of waited for. No frame may run before the check, or a
            // case that lies exactly on its limit would slip past it.
            Hints.UsedHintsOnCurrentCover[each.Before] = new UsedHintData(1, Time.Now.AddSeconds(-each.Seconds));
            Assert.Equal(each.IsAllowed, HintSelectorController.CheckMultipleHintSelectionRules(each.Wanted));
        });

        Hints.UsedHintsOnCurrentCover[HintType.Outline] = new UsedHintData(1, Time.Now);
        EnemyManager.Instance.EnemyOutlineState(true);
        Assert.DoesNotContain([HintType.Outline, HintType.Drone], HintSelectorController.CheckMultipleHintSelectionRules);
    }

    [Fact]
    public void A_missing_hint_is_paid_by_skip_card_or_advert_but_not_by_too_few_diamonds()
    {
        Arrive();
        var panel = MissingHintPanel.Instance;
        Give(Resources_Enum.Diamond, 1);
        Give(Resources_Enum.SkipReward, 1);
        Game.UseHint(Cap);
        Host.Run(0.6f);
        Host.Click(panel.ButtonComponent);
        // One diamond does not cover the price of 2, so the click buys nothing.
        Assert.Equal(("1/2 (BUY)", 0), (panel.DiamondtText.Text, CountOf(Cap)));

        Host.Click(panel.RewardedButton);
        Host.Run(0.6f);
        Host.Click(SkipPanel.CloseButton);
        // Closing the card panel keeps the card and leaves the game paused, as the purchase panel
        // is still waiting.
        Assert.Equal((0, 1), (Time.Scale, Resources_Enum.SkipReward.Held));

        Host.Click(panel.RewardedButton);
        Host.Run(0.6f);
        Host.Click(SkipPanel.SkipAdButton);
        Host.Step();
        Assert.Equal((1, 0, 1), (CountOf(Cap), Resources_Enum.SkipReward.Held, Time.Scale));
        Assert.Contains("Missing_Hint_Bought_With_Skip_Ad_Card_During_Level", Analytics);

        Game.UseHint(Noise);
        Host.Run(0.6f);
        // The card has been spent, so the same button now leads to an advert.
        Host.Click(panel.RewardedButton);
        Game.WatchAdvert();
        Assert.Equal((1, 1), (CountOf(Noise), Time.Scale));
    }

    [Fact]
    public void The_panels_close_without_unpausing_a_defeat_and_a_declined_card_fails_its_request()
    {
        Arrive();
        Game.UseHint(Cap);
        Game.Level.LevelFail(FailReasons.PlayerDied);
        Game.AwaitResult();
        // The defeat closes the purchase panel, but the clock must stay stopped for the result
        // screen.
        Assert.Equal((false, 0), (MissingHintPanel.Instance.isActive, Time.Scale));

        var failures = 0;
        Give(Resources_Enum.SkipReward, 1);
        GameManager.Instance.ShowRewardedVideo(() => Assert.Fail("Nothing was paid."), () => failures++);
        Host.Run(0.6f);
        Host.Click(SkipPanel.CloseButton);
        // Declining the card calls the failure handler exactly once and again leaves the clock
        // stopped.
        Assert.Equal((1, 0), (failures, Time.Scale));
    }
}
