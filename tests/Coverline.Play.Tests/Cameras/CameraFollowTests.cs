/*
 * Checks the camera rig that follows shots: which follow camera a shot switches on, how fast its
 * bullet then flies, and how a kill hands over to the cover camera. BuildRig takes cover, puts a
 * rig with its own cameras into the scene and steps the host before a test calls the rig's event
 * methods directly. The tests read the cameras' active flags and the player's gun control, not a
 * rendered picture.
 */
using Coverline.Tests.Player;
using Miscellaneous.Camera;

namespace Coverline.Tests.Cameras;

public sealed class CameraFollowTests : RangeTest
{
    [Theory]
    [InlineData(true, 2, false, 12, true, 5)]
    [InlineData(true, 1, false, 30, false, 60)]
    [InlineData(false, 0, true, 30, true, 20)]
    public void A_shot_is_followed_in_full_when_earned_or_forced(
        bool hits, int count, bool forced, float range, bool full, float speed)
    {
        var rig = BuildRig();
        var bullet = Template.Create("Bullet").Add<AsBullet>();

        rig.ShootFollowEventControl(hits, bullet.Owner, count, false, range, forced, "ignored");

        // One follow camera must be on and the other off. A hit with count 2 at range 12 gets the
        // full one at speed 5, while a miss with count 0 gets it at speed 20 only because it is
        // forced.
        Assert.Equal((full, !full), (rig.FullFollowCamera.Owner.ActiveSelf, rig.HalfFollowCamera.Owner.ActiveSelf));
        Assert.Equal(speed, bullet.MuzzleVelocity);
    }

    [Fact]
    public void A_kill_is_shown_and_then_the_cover_with_the_gun_handed_back()
    {
        var rig = BuildRig();
        // Closing before a hit must not hand the gun back; the same call does so after the kill
        // has been shown.
        rig.Closed();
        Assert.False(Player.isGunControl);

        rig.ShootHitEventControl(true, true);
        Assert.Same(Enemies[0].Transform, rig.EnemyShowDead.LookAt);
        Host.Run(2.1f);
        rig.Closed();

        Assert.True(rig.CoverStopCamera.Owner.ActiveSelf && Player.isGunControl);
        Assert.False(rig.EnemyShowDead.Owner.ActiveSelf);
    }

    private CameraFollow BuildRig()
    {
        TakeCover();
        var rig = new SceneObject("Follow rig").Add(new CameraFollow
        {
            PlayerMainCamera = Spawn<Camera>(),
            CoverStopCamera = Spawn<TargetGroup>(),
            StartMenuCamera = Shot(new OrbitBody()),
            TPSFollowCamera = Shot(new FramingBody()),
            FPSCamera = Shot(new FramingAim()),
            FullFollowCamera = Shot(new OrbitBody()),
            HalfFollowCamera = Shot(new OrbitBody()),
            EnemyShowDead = Shot(new FramingAim()),
        });
        Host.Step(2);
        return rig;

        // On a channel of their own, where they leave the director's picture alone.
        static VirtualCamera Shot(CameraModule module) =>
            new SceneObject("Shot").Add(module).Owner.Add(new VirtualCamera { Channel = 7 });
    }
}
