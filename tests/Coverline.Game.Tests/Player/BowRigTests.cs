/*
 * Loads a gun with fire arrows and checks that the bow draws the matching arrow object, not the
 * plain one, back to the chin position.
 */
namespace Coverline.Tests.Player;

public sealed class BowRigTests : EngineTest
{
    [Fact]
    public void The_arrow_of_the_loaded_kind_is_drawn_to_the_chin()
    {
        var fire = new SceneObject("Fire arrow");
        var gun = Template.Create("Gun").Add<Gun>();
        gun.Bullets = Template.Build(
            "Projectile", projectile => projectile.Add(new AsBullet { arrowType = ArrowType.FireArrow }));
        var bow = new SceneObject("Bow").Add(new ArrowRigController
        {
            currentArrow = { [ArrowType.FireArrow] = fire },
            dummyArrow = new SceneObject("Plain arrow"),
            AimTarget = new SceneObject("Nock").Transform,
            characterControl = gun,
        });

        // The arrow is chosen from the gun's projectile first, then aimed, then drawn; the draw
        // takes time, hence the wait for chinDone.
        bow.CurrentArrowCheck();
        bow.AimArrow();
        bow.ChinDrawArrow();
        Until(() => bow.chinDone, timeout: 3);

        AssertNear(new(0, -0.4f, 0), fire.Transform.LocalPosition, 0.02f);
    }
}
