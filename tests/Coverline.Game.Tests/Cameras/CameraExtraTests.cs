/*
 * Checks that the death camera's look-at point starts ahead of the main view and glides to a bomb,
 * while the camera holds its locked height.
 */
namespace Coverline.Tests.Cameras;

public sealed class CameraExtraTests : EngineTest
{
    [Fact]
    public void The_death_camera_glides_from_the_view_to_a_remote_bomb_at_its_locked_height()
    {
        var main = new SceneObject("Main") { Tag = Camera.MainTag }.Add<Camera>();
        main.Owner.Add<CameraBrain>();
        var bomb = Spawn<C4Detonator>(charge => charge.Enabled = false);
        bomb.Transform.Position = new(30, 0, 0);
        var death = Spawn<VirtualCamera>();
        death.Owner.Add(new CustomLockCameraY { m_YPosition = 4 });

        death.Owner.Add<PlayerDieCamController>();
        // The main view sits at the origin, so the point starts 10 units along its forward axis.
        AssertNear(new(0, 0, 10), death.LookAt!.Position);
        Host.Run(4);

        AssertNear(bomb.Transform.Position, death.LookAt.Position, 0.05f);
        Assert.Equal(4, main.Transform.Position.Y);
    }
}
