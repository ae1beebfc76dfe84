/*
 * Checks the two screens outside a level that hand out tools: the store on the map and the view
 * that follows a victory. The store test gives itself currency, buys with real clicks and compares
 * what is left. The victory tests go through Win, which ends the level directly and clicks on
 * until the unlock view is active, so Unlock should be read only after it.
 */
namespace Coverline.Tests.Hints;

public sealed class HintScreenTests : HintTest
{
    private HintView Unlock => Game.Screen<HintViewModel>().View;

    [Fact]
    public void The_store_sells_what_is_unlocked_and_affordable_and_closes_when_focus_is_lost()
    {
        Game.Launch(level: 5, Field());
        Give(Resources_Enum.Gold, 900);
        Give(Resources_Enum.Diamond, 50);
        Game.LeaveForMap();
        Host.Click(BottomMenuController.Instance!.GetButtonRect(BottomMenuButtonType.Hints)!);
        Host.Run(1);
        var offers = Scene.FindAll<HintStoreButton>().ToDictionary(offer => offer.HintType);

        Host.Click(offers[HintType.Outline].BuyButtonGold);
        Host.Click(offers[HintType.Outline].BuyButtonDiamond);

        Assert.Equal((2, "2"), (CountOf(HintType.Outline), offers[HintType.Outline].CountText.Text));
        // The two purchases took 900 - 500 = 400 gold and 50 - 47 = 3 diamonds.
        Assert.Equal((500, 47), (Resources_Enum.Gold.Held, Resources_Enum.Diamond.Held));
        // The 500 gold left does not open the crosshair's gold button, while 47 diamonds still
        // open its other one. The drone stays out of reach even for diamonds, as it is unlocked by
        // winning level 6.
        Assert.False(ScriptedPointer.CanReach(offers[HintType.Crosshair].BuyButtonGold));
        Assert.True(ScriptedPointer.CanReach(offers[HintType.Crosshair].BuyButtonDiamond));
        Assert.False(ScriptedPointer.CanReach(offers[HintType.Drone].BuyButtonDiamond));
        Assert.Contains("booster_bought", Analytics);

        Host.Loop.SetFocused(false);
        Game.Await(() => Game.IsOnMap, timeout: 3);
    }

    [Fact]
    public void A_victory_that_unlocks_a_tool_gives_one_for_an_advert()
    {
        Win(level: 6);
        Assert.Equal(("Drone", "%90"), (Unlock.hintName.Text, Unlock.sliderPercentageCountText.Text));

        Host.ClickWhenReachable(Unlock.rewardButton);
        Game.WatchAdvert();

        Assert.Equal(1, CountOf(HintType.Drone));
        Assert.False(Unlock.rewardButton.Owner.ActiveSelf);
        Game.ReturnToMap();
        // The stage built to present the unlocked tool must not outlive the return to the map.
        Assert.Null(Scene.FindByName("Tool case stage(Clone)"));
    }

    [Theory]
    [InlineData(1, "Outline", "%50")]
    [InlineData(8, "Noise", "%67")]
    public void Any_other_victory_shows_the_way_to_the_next_tool(int level, string next, string share)
    {
        Win(level);
        Game.Await(() => ScriptedPointer.CanReach(Unlock.continueButton));

        Assert.Equal((next, share), (Unlock.lockedHintName.Text, Unlock.sliderPercentageCountText.Text));
        Assert.False(Unlock.rewardButton.Owner.ActiveSelf);
    }

    private void Win(int level)
    {
        Arrive(level);
        // Declaring success directly skips the fight, so these tests do not depend on shooting.
        Game.Level.LevelSuccess();
        Game.AwaitResult();
        Host.Click(Game.Victory.continueButton);
        Game.Await(() => Unlock.IsActive);
    }
}
