/*
 * Plays a small level whose path forks, once with a click on a way and once with the countdown
 * left to run out. ReachFork launches the level and walks to the fork, where the choice is on
 * show. Each test then walks on and tells the way taken by Selected_Path and by the player's x,
 * which is -8 at the cover of way A and 8 at that of B.
 */
namespace Coverline.Tests;

public sealed class PathChoiceTests : PlayTest
{
    private const string Fork = """
        name: Forest1
        texts: { location: Forest, area: A fork, mission: Choose. }
        place: { location: forest }
        path:
          - { at: [0, -6] }
          - at: [0, 0]
            fork:
              a: { title: Yard, path: [{ at: [-8, 8], cover: { enemies: [{ at: [-8, 50] }] } }] }
              b: { title: Ridge, harder: true, path: [{ at: [8, 8], cover: { enemies: [{ at: [8, 50] }] } }] }
        """;

    private SelectionView Choice => Game.Screen<SelectionViewModel>().View;

    [Fact]
    public void A_click_takes_that_way_for_good()
    {
        ReachFork();
        Assert.Equal(("Ridge", "LESS", "MORE"), (Choice.selectionBText.Text, Choice.enemyAText.Text, Choice.dangerBText.Text));
        // Ten seconds still lie within the countdown, so the click that follows is what decides.
        Host.Run(10);
        Game.ChooseWay(takesB: true);
        Game.WalkToCover();
        Host.Run(8);

        Assert.Equal("B", GameManager.Instance.Selected_Path);
        Assert.Equal(8, Game.Player.Transform.Position.X, tolerance: 0.5f);
        Assert.True(Game.Level.hostageSaved);
    }

    [Fact]
    public void The_countdown_chooses_for_a_player_who_waits()
    {
        ReachFork();
        Host.Run(16.5f);
        // After 16.5 seconds one button is left, but the path is not yet set; it is read again on
        // arrival at the cover.
        Assert.Single([Choice.selectionAButton, Choice.selectionBButton], button => button.Owner.ActiveSelf);
        Assert.Equal("", GameManager.Instance.Selected_Path);

        // Either way may be chosen, so the test expects whichever button remained.
        var (name, x) = Choice.selectionAButton.Owner.ActiveSelf ? ("A", -8) : ("B", 8);
        Until(() => Game.IsAtCover);
        Assert.Equal(name, GameManager.Instance.Selected_Path);
        Assert.Equal(x, Game.Player.Transform.Position.X, tolerance: 0.5f);
    }

    private void ReachFork()
    {
        Game.Launch(level: 2, Fork);
        Game.WalkToCover();
    }
}
