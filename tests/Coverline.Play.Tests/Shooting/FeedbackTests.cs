/*
 * Checks what the player sees after a shot: the distance panel, the loot and damage widgets, and
 * the action camera. Each test calls Face first, because that launches the level, and then drives
 * the widget directly without firing. Host.Run lets game time pass, so the second half of a test
 * can check that the effect has ended by itself.
 */
namespace Coverline.Tests.Shooting;

public sealed class FeedbackTests : ShootingTest
{
    [Fact]
    public void Only_a_longer_shot_becomes_the_best_distance()
    {
        PlayerData.BestDistance = 24;
        Face();
        var panel = DistanceGUIManager.distanceGUI!;
        // The panel doubles the distance and drops the fraction: 12.3 gives 24.6, which only ties
        // the best of 24, while 12.6 gives 25.2 and raises it to 25.
        foreach (var (distance, text, best) in new[] { (10f, "20 m.\n", 24), (12.3f, "Best Distance: 24 m.\n", 24),
            (12.6f, "Best Distance: 25 m.\n", 25) })
        {
            panel.ShowIcon(DistanceGUIManager.IconState.Explosion, distance);
            Assert.Equal((text, best), (panel.distanceText.Text, (int)PlayerData.BestDistance));
        }

        Assert.True(panel.DistancePanel.ActiveSelf);
        Host.Run(1.1f);
        Assert.False(panel.DistancePanel.ActiveSelf);
    }

    [Fact]
    public void Thrown_widgets_clear_themselves_away()
    {
        Face();
        var viewer = EnemyDamageViewer.Instance;
        viewer.ThrowLoot(Resources_Enum.Gold, 111);
        viewer.ThrowLoot(Resources_Enum.Diamond, 1);
        viewer.ThrowDamageText(40, Color.Red, headshotIcon: true);
        Assert.Equal([-1, 1], viewer.Parent.Children.ToArray().Select(icon => Math.Sign(icon.RectTransform.AnchoredPosition.X)));

        Host.Run(1.5f);
        Assert.Empty(viewer.GetAllInChildren<Label>());
    }

    [Fact]
    public void The_action_camera_gives_back_the_screen_and_the_clock()
    {
        Face();
        var action = AsShotContext.ActionCam!;
        action.ActionBullet(duration: 1);
        action.Slowmotion(scale: 0.2f, duration: 1);
        Host.Run(0.5f);
        Assert.Equal((false, true), (Director.MainCamera.Enabled, action.Require<Camera>().Enabled));
        Assert.Equal(0.2f, Time.Scale, 0.01f);

        // Together with the half second above this makes 1.5 s, past both one-second durations.
        Host.Run(1);
        Assert.Equal((true, false), (Director.MainCamera.Enabled, action.Require<Camera>().Enabled));
        Assert.Equal(1, Time.Scale, 0.01f);
    }
}
