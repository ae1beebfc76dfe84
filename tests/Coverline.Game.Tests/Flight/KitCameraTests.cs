/*
 * Checks the two cameras by letting them settle and comparing their final place with one worked
 * out by hand, and checks the key that changes level by waiting for the next scene's name.
 */
using Aerwyn;

namespace Coverline.Game.Tests.Flight;

public sealed class KitCameraTests : FlightTest
{
    /// <summary>
    /// The target faces +X, so a camera that turns with it ends at X -10. One that keeps its
    /// heading stays on the -Z side. Both end 5 up and look at the target in the origin.
    /// </summary>
    [Theory]
    [InlineData(true, -10, 0)]
    [InlineData(false, 0, -10)]
    public void The_chase_camera_settles_behind_its_target_or_keeps_its_own_heading(bool turns, float x, float z)
    {
        var target = At(0, 0, 0).Transform;
        target.Forward = Vector3.Right;
        var camera = At(3, 0, 3).Add(new Aerwyn.CameraFollow { target = target, Rotation = turns }).Transform;
        Host.Run(5);
        AssertNear(new Vector3(x, 5, z), camera.Position, 0.01f);
        AssertNear(-camera.Position.Normalized, camera.Forward);
    }

    [Fact]
    public void The_orbit_camera_is_dragged_and_zoomed_within_its_limits()
    {
        var camera = At(0, 0, -40).Add(new OrbitCamera { Target = At(0, 0, 0).Transform }).Transform;
        Host.Run(1);
        Assert.Equal(15, camera.Position.Length(), 0.01f);

        // The 180 pixels sideways become a yaw of 90 degrees. The 600 pixels of height and the 50
        // wheel turns overshoot, so pitch stops at 70 and distance at 5.
        Host.Drag(Screen.Center, Screen.Center + new Vector2(180, -600));
        Host.TurnWheel(50);
        Host.Run(1);
        AssertNear(Quaternion.Euler(70, 90, 0) * Vector3.Back * 5, camera.Position, 0.01f);
    }

    [Fact]
    public void The_space_bar_loads_the_next_level()
    {
        // NextLvl counts from zero in the game's scene list, so 1 means Second.
        SceneDefinition first = new("First", () => Spawn<NextLevel>(key => key.NextLvl = 1)), second = new("Second", () => { });
        Host.Launch(new GameDefinition { Scenes = [first, second] });
        Host.Step();
        Host.TapKey(Key.Space);
        Until(() => SceneLoader.ActiveName == "Second", 1);
    }
}
