/*
 * Supplies the flight tests with scene objects placed by position and tag, and with templates for
 * shots. A shot is built in layers: Round gives the tag, the collider and a body without gravity,
 * and Shell puts a mover on top. InFlight searches for the same "Bullet" tag that Round sets, so
 * the two must change together.
 */
namespace Coverline.Game.Tests.Flight;

/// <summary>The targets, routes and ammunition that the kit is tried out with.</summary>
public abstract class FlightTest : EngineTest
{
    protected static SceneObject At(float x, float y, float z, string tag = SceneObject.Untagged) =>
        new("Unit") { Tag = tag, Transform = { Position = new Vector3(x, y, z) } };

    /// <summary>
    /// Add returns the component, so Owner leads back to the object that callers place and extend.
    /// </summary>
    protected static SceneObject Dummy(float x, float y, float z, float size = 6) =>
        At(x, y, z, "Enemy").Add(new BoxCollider { Size = new Vector3(size) }).Owner;

    protected static SceneObject Route(params Vector3[] points)
    {
        var route = At(0, 0, 0, "Waypoint");
        foreach (var point in points)
            route.AddChild("Point", point);
        return route;
    }

    /// <summary>A projectile's template, without a mover.</summary>
    protected static SceneObject Round() => Template.Build("Round", round =>
    {
        round.Tag = "Bullet";
        round.Add(new SphereCollider { Radius = 0.1f });
        round.Add(new Rigidbody { UseGravity = false });
    });

    protected static SceneObject Shell(float speed = 100) =>
        Round().Add(new Aerwyn.IMoverBullet { Lifetime = 5, Speed = speed, SpeedMult = 0 }).Owner;

    protected static List<SceneObject> InFlight() => Scene.FindAllByTag("Bullet");
}
