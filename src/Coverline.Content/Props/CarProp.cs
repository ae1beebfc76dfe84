using Coverline.Content.Characters;
using Coverline.Content.Shooting;

namespace Coverline.Content.Props;

/// <summary>Makes an empty object into a car that can be shot to pieces.</summary>
public static class CarProp
{
    /// <summary>The three rows of parts, in the order in which they come off.</summary>
    private static (Mesh Mesh, Vector3 At)[][] Trim =>
    [
        [(CarModels.Bumper, new(0, 0.55f, 2.1f)), (CarModels.Bumper, new(0, 0.55f, -2.1f))],
        [(CarModels.Door, new(0.91f, 0.88f, 0.02f)), (CarModels.Door, new(-0.91f, 0.88f, 0.02f))],
        [(CarModels.Bonnet, new(0, 1.21f, 1.36f))],
    ];

    public static void Build(SceneObject car, int health)
    {
        car.Add(new MeshRenderer { Mesh = CarModels.Body });

        // Narrower and shorter than the body, so that a part which comes off is not inside it.
        car.Add(new BoxCollider { Center = new(0, 0.6f, 0), Size = new(1.72f, 1.1f, 3.95f) });
        car.Add(new BoxCollider { Center = new(0, 1.5f, -0.7f), Size = new(1.6f, 0.75f, 2.5f) });
        car.Loose(mass: 4.5f);
        AddWheels(car);
        car.Shootable(tag: Tags.ExplosionObject, handler: new Hit_Car
        {
            health = health,
            arrow = car.AddMarker(Vector3.Up * 2.4f, Color.White),
            explosionFX = BlastEffects.Explosion,
            smokeFX = BlastEffects.Smoke,
            bodyPart = new() { carParts = [.. Trim.Select(row => LooseRow(car, row))] },
        });
    }

    /// <summary>Completes the body of a car that never loses anything.</summary>
    internal static void AddTrim(SceneObject car)
    {
        AddWheels(car);
        foreach (var (mesh, at) in Trim.SelectMany(row => row))
            car.AddMesh(mesh.Name, mesh, at);
    }

    internal static void AddWheels(SceneObject car)
    {
        foreach (var (x, z) in ((float, float)[])[(-1, -1), (-1, 1), (1, -1), (1, 1)])
            car.AddMesh("Wheel", CarModels.Wheel, new Vector3(0.85f * x, 0.42f, 1.25f * z));
    }

    private static BodyPartArray.rowData LooseRow(SceneObject car, (Mesh Mesh, Vector3 At)[] parts) => new()
    {
        rigidbody = [.. parts.Select(part => car.AddChild(part.Mesh.Name, part.At).Shaped(part.Mesh, isSolid: false)
            .Loose(mass: 1))],
        force = [5, 8],
    };
}
