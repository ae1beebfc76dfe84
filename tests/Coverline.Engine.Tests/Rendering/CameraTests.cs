/*
 * Checks that world, viewport and screen conversions agree with each other and with the matrix
 * used for drawing. Tests spawn a Camera, then query it directly or through a Viewpoint built from
 * it.
 */
namespace Coverline.Tests.Rendering;

public sealed class CameraTests : EngineTest
{
    [Fact]
    public void Looking_along_z_puts_x_to_the_right_and_y_up()
    {
        var camera = Spawn<Camera>(camera => camera.FieldOfView = 90);

        // At 90 degrees the half-extent equals the depth, here 10 units, so at 100 pixels a unit
        // (2, 5) lands (200, 500) from the centre.
        AssertNear(new Vector3(Screen.Center + new Vector2(200, 500), 10), camera.WorldToScreen(new Vector3(2, 5, 10)), 0.01f);
        Assert.Equal(-4, camera.WorldToViewport(new Vector3(0, 0, -4)).Z);
    }

    [Theory]
    [InlineData(60, 100, 1700)]
    [InlineData(3, 900, 40)]
    public void A_ray_its_screen_point_and_the_drawn_picture_agree(float fieldOfView, float x, float y)
    {
        var camera = Spawn<Camera>(camera => camera.FieldOfView = fieldOfView);
        camera.Transform.SetPose(new Vector3(4, 9, -3), Quaternion.Euler(20, 130, 10));
        var ray = camera.ScreenToRay(new Vector2(x, y));
        var point = ray.Origin + ray.Direction * 150;
        var clip = Vector4.Transform(point, new Viewpoint(camera).WorldToClip);

        Assert.InRange(Vector2.Distance(new Vector2(x, y), camera.WorldToScreen(point).XY), 0, 0.1f);
        // Dividing by W gives -1 to 1; adding one and scaling by the centre maps that to pixels.
        Assert.InRange(Vector2.Distance(new Vector2(x, y), (clip.AsVector2() / clip.W + Vector2.One) * Screen.Center), 0, 0.1f);
        AssertNear(point, camera.ScreenToWorld(camera.WorldToScreen(point)), 0.01f);
    }

    [Theory]
    [InlineData(0, 0, 50, 1, true)]
    [InlineData(0, 0, -5, 1, false)]
    [InlineData(0, 0, 120, 1, false)]
    [InlineData(20, 0, 50, 1, false)]
    [InlineData(0, 20, 50, 1, true)]
    [InlineData(-20, 0, 50, 10, true)]
    [InlineData(0, 0, -5, 500, true)]
    public void Only_boxes_that_reach_into_the_picture_are_seen(float x, float y, float z, float size, bool seen)
    {
        // An offset of 20 at depth 50 is outside sideways but inside upwards, so the picture must
        // be taller than wide.
        var view = new Viewpoint(Spawn<Camera>(camera => camera.FarClip = 100));

        Assert.Equal(seen, view.Sees(Bounds.Around(new Vector3(x, y, z), new Vector3(size))));
    }
}
