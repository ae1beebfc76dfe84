/*
 * Checks aiming and firing through the pointer, for both control schemes and at low and high frame
 * rates. A test takes cover, raises the scope, drags or taps, and reads the camera's angles or the
 * rounds left in the clip. Yaw and Pitch turn those angles into signed degrees, and TurnOf
 * measures one drag. Shots are counted as the fall in gunClipControl, so each test notes its value
 * before acting.
 */
using static Managers.CameraManager;

namespace Coverline.Tests.Player;

public sealed class AimingTests : RangeTest
{
    private static readonly Vector2 Middle = Screen.Center;

    /// <summary>
    /// Euler angles may run from 0 to 360; the difference from 0 makes 350 read as -10, so left and
    /// right can be compared by sign.
    /// </summary>
    private static float Yaw => Maths.DeltaAngle(0, View.EulerAngles.Y);

    private static float Pitch => Maths.DeltaAngle(0, View.EulerAngles.X);

    [Theory]
    [InlineData(FPSControllerType.ZadAvo, 48)]
    [InlineData(FPSControllerType.ZadAvo, 240)]
    [InlineData(FPSControllerType.Duskel, 48)]
    public void A_head_at_a_hundred_metres_can_be_picked(FPSControllerType scheme, float frameRate)
    {
        TakeCover(scheme);
        Host.FrameRate = frameRate;
        var far = Enemies.MaxBy(enemy => enemy.Transform.Position.Z)!;
        var headShots = 0;
        // A head hit is recognised by the gold it reports; other resources are not counted.
        Hit_Head.ResourceGet += (resource, _) => headShots += resource == Resources_Enum.Gold ? 1 : 0;

        Marksman.Shoot(HeadOf(far));

        Assert.Equal(1, headShots);
        Assert.DoesNotContain(far, Enemies);
    }

    [Theory]
    [InlineData(48)]
    [InlineData(240)]
    public void A_drag_turns_the_scope_by_the_same_angle_at_any_frame_rate_and_less_when_zoomed(float frameRate)
    {
        TakeCover();
        Marksman.RaiseScope();
        Host.FrameRate = frameRate;
        // The drag covers 880 pixels and must give the same angle at 48 and 240 frames a second.
        Assert.InRange(TurnOf(new(120, 1000), new(1000, 1000)), 22, 23.5f);

        var slider = Player.ScopeZoomSlider.RectTransform.ScreenRect;
        var before = Yaw;
        Host.Drag(slider.Center, slider.Center + new Vector2(400, 0));
        var multiplier = WeaponUpgradeManager.Instance.ActiveWeapon.ZoomMultiplier;
        // Unzoomed, the field of view is 18 degrees. A multiplier of 8, for example, gives 15 *
        // 0.5 + 3 = 10.5.
        var fieldOfView = 15 * (1 - multiplier / 16f) + 3;
        // Dragging the slider must not turn the aim as well.
        Assert.Equal(before, Yaw, 0.001f);
        Assert.Equal($"x{multiplier}", Player.zoomValueText.Text);
        Assert.Equal(fieldOfView, Director.MainCamera.FieldOfView, 0.01f);
        // The same drag backwards turns less, in proportion to the field of view: at 10.5 degrees
        // it would be 22.6 * 10.5 / 18, about 13.2.
        Assert.Equal(-22.6f * fieldOfView / 18, TurnOf(new(1000, 1000), new(120, 1000)), 0.7f);
    }

    [Fact]
    public void A_finger_at_an_edge_turns_the_aim_to_its_limit_and_the_horizon_stays_level()
    {
        TakeCover();
        var topBar = Game.Screen<TopBarViewModel>().Model;
        Host.Press(Middle);
        Host.Glide(new(Screen.Width - 10, Screen.Height - 10), 0.3f);
        // The finger rests ten pixels from the corner, so all turning in these four seconds comes
        // from the edge and not from a drag.
        Host.Run(4);

        Assert.True(topBar.RightTouchLine.Value);
        Assert.Equal(FPSController.fpsController.maximumX, Yaw, 1f);
        // Looking up lowers the X angle, so the upper limit is negative.
        Assert.Equal(-FPSController.fpsController.maximumY, Pitch, 1f);
        Assert.Equal(0, View.Right.Y, 0.001f);

        Host.Release();
        Assert.False(topBar.RightTouchLine.Value);
    }

    /// <summary>
    /// The tap that fires lasts 0.4 seconds and moves 15 pixels. The second row is held too long
    /// without moving, and the third is quick but travels too far.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 15, true)]
    [InlineData(0.6f, 0, false)]
    [InlineData(0.1f, 20, false)]
    public void Only_a_short_still_tap_fires_while_the_scope_stays_open(float seconds, float travel, bool fires)
    {
        TakeCover();
        Marksman.RaiseScope();
        var shots = Player.gunClipControl;

        Host.Drag(Middle, Middle + new Vector2(travel, 0), seconds);

        Assert.Equal(fires ? shots - 1 : shots, Player.gunClipControl);
    }

    [Fact]
    public void After_a_miss_the_next_tap_fires_again_and_the_close_control_fires_nothing()
    {
        TakeCover();
        Marksman.RaiseScope();
        var shots = Player.gunClipControl;
        Host.Click(Middle);
        // Waits out the first shot, so the second tap tests that the rifle is ready again.
        Host.Run(1);
        Host.Click(Middle);
        Host.Run(1);

        Host.Click(Director.CloseScopeButton);
        UntilShowing(GameState.PlayerCover);

        // Two taps cost two rounds; a third missing round would mean that the close control had
        // fired as well.
        Assert.Equal(shots - 2, Player.gunClipControl);
        Marksman.RaiseScope();
        Assert.Equal(ShotState.ShotisReady, Player.shotState);
    }

    [Fact]
    public void A_release_before_the_scope_is_up_fires_when_it_is_and_the_scope_then_closes_by_itself()
    {
        TakeCover(FPSControllerType.Duskel);
        var shots = Player.gunClipControl;

        // Press and release both happen before the scope is up, so the shot has to be remembered
        // until then.
        Host.Click(Game.Screen<TopBarViewModel>().View.fpsOpenButton);
        Assert.Equal(shots, Player.gunClipControl);
        UntilShowing(GameState.PlayerFPS);
        // The scope is up by now, and one step is enough for the waiting shot to leave the clip.
        Host.Step();
        Assert.Equal(shots - 1, Player.gunClipControl);

        UntilShowing(GameState.PlayerCover, timeout: 1.6f);
    }

    [Fact]
    public void The_reticle_turns_green_on_an_enemy_and_the_pistol_has_brackets_for_a_scope()
    {
        TakeCover();
        Host.Click(Game.Screen<TopBarViewModel>().View.changeWeapon);
        Host.Run(1);
        // The animator's value confirms that the weapon was changed before the reticle is looked
        // at.
        Assert.Equal(1, Player.Animator.GetFloat("Weapon"));
        Marksman.RaiseScope();
        var reticle = AimReticleMil._AimReticle!;
        Assert.Equal(Color.White, reticle.TLeft.Color);

        var head = HeadOf(Enemies[0]);
        // The centre is passed as a function, so the aim can follow the head if it moves.
        Marksman.AimAt(() => head.Bounds.Center);
        Host.Step();

        Assert.Equal(new Color(0, 1, 0, 1), reticle.TLeft.Color);
        Assert.True(reticle.TLeft.Owner.ActiveInHierarchy && reticle.TapToShootHint.Owner.ActiveInHierarchy);
        Assert.False(Director.PairOf(GameState.PlayerFPS).scopeObject!.ActiveSelf);
    }

    /// <summary>The degrees turned by a drag that rests at its end until the aim has caught up.</summary>
    private float TurnOf(Vector2 from, Vector2 to)
    {
        var before = Yaw;
        Host.Press(from);
        Host.Glide(to, 0.5f);
        // Holds still for longer than a tap may last, so the aim settles and the release fires
        // nothing that could disturb the reading.
        Host.Run(0.6f);
        Host.Release();
        return Yaw - before;
    }
}
