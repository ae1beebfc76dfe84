/*
 * Puts together the props that react to a shot by falling, opening, snapping shut or otherwise, as
 * their Hit_ handler decides. Each builder adds meshes and colliders first and the handler after
 * the parts it refers to, under Shootable's default tag. What may be thrown gets a kinematic body
 * from Loose, and what moves in place gets an animator with a single move from OneMove, whose
 * tracks find their children by name.
 */
using Coverline.Content.Characters;
using Coverline.Content.Shooting;
using Coverline.Content.Sound;

namespace Coverline.Content.Props;

/// <summary>Makes an empty object into something that answers a shot without blowing up.</summary>
public static class TargetProps
{
    /// <summary>The metres around the foot of a gantry within which its load kills.</summary>
    public const float LoadReach = 3;

    /// <summary>
    /// Shared by the crate and its sling, which are separate objects: the ropes start at 3.6 + 1.2
    /// = 4.8, on the crate's top corners.
    /// </summary>
    private const float LoadHeight = 3.6f;

    private static readonly Vector3 LidOpen = new(110, 0, 0);

    private static List<AudioClip> Knock => [Impacts.ByType[HitObjectType.Wood]];

    public static void Trap(SceneObject trap)
    {
        trap.AddMesh("Base", PropModels.TrapBase);
        trap.AddMesh("Far jaw", PropModels.TrapJaw, Vector3.Up * 0.05f);
        // The half turn sits on a holder, not on the jaw, because the animation sets the jaw's own
        // angles and would wipe it out. So one mesh and one list of angles serve both jaws.
        var near = trap.AddChild("Near");
        near.Transform.LocalEulerAngles = new(0, 180, 0);
        near.AddMesh("Near jaw", PropModels.TrapJaw, Vector3.Up * 0.05f);
        // Shuts to 88 degrees, springs back to 76 and settles at 84.
        Vector3[] snap = [Vector3.Zero, new(-88, 0, 0), new(-76, 0, 0), new(-84, 0, 0)];
        var closing = PropParts.OneMove("BearTrap", 0.3f, Track.Turn("Far jaw", snap), Track.Turn("Near jaw", snap));

        var zone = trap.AddChild("Zone", Vector3.Up * 0.8f);
        zone.Add(new BoxCollider { IsTrigger = true, Size = new(1.8f, 1.6f, 1.8f) });

        // The jaws are too flat to hit from afar, so the plate on the stake is what is shot.
        var plate = trap.AddChild("Plate", new Vector3(1.1f, 0.8f, -0.05f));
        plate.Add(new BoxCollider { IsTrigger = true, Size = new(0.6f, 0.7f, 0.3f) });
        plate.Shootable(new Hit_Trap
        {
            trapDetector = zone.Add<TrapDetector>(),
            TrapAnimator = trap.Add(new Animator { Graph = closing }),
            Sounds = [Impacts.ByType[HitObjectType.Metal]],
        });
    }

    /// <summary>Stands open.</summary>
    public static void Chest(SceneObject chest)
    {
        // The lid is posed once and has no animator, unlike that of MoneyChest.
        BuildChest(chest).Transform.LocalEulerAngles = LidOpen;
        chest.Shootable(new Hit_Chest { Sounds = [Clicks.Coin] });
    }

    public static void MoneyChest(SceneObject chest)
    {
        BuildChest(chest);
        // Swings past to 121 degrees and falls back to 110. The track is bound to the name "Lid",
        // which BuildChest gives.
        var opening = PropParts.OneMove("ChestOpen", 0.5f, Track.Turn("Lid", Vector3.Zero, LidOpen * 1.1f, LidOpen));
        chest.Add(new Animator { Graph = opening });
        chest.Shootable(new Hit_MoneyChest());
    }

    public static void Crate(SceneObject crate)
    {
        crate.Shaped(PropModels.Crate).Loose(mass: 5);
        crate.Shootable(new Hit_Normal());
    }

    public static void Bullseye(SceneObject target) => target.Shaped(PropModels.Bullseye).Shootable(new Hit_DoubleShot());

    public static void Generator(SceneObject generator)
    {
        generator.Shaped(PropModels.Generator)
            .Shootable(new Hit_Box { _objectType = HitObjectType.Metal, vehicleSource = AddMotor(generator) });
    }

    public static void Barrier(SceneObject barrier)
    {
        // Trestles and board have bodies of their own and overlap as triggers, so they can fly
        // apart without blocking each other.
        foreach (var side in (float[])[-1.5f, 1.5f])
            barrier.AddChild("Trestle", Vector3.Right * side).Shaped(PropModels.Trestle, isSolid: false).Loose(mass: 1.5f);

        var board = barrier.AddChild("Board", Vector3.Up * 0.5f).Shaped(PropModels.BarrierBoard, isSolid: false);
        // Off to one side, so that a blast spins the board as it throws it.
        board.Loose(mass: 2).CenterOfMass = new Vector3(0.3f, 0.4f, 0);
        board.Shootable(new Hit_Barrier { explosionPower = 650, radius = 2, radiusexp = 8, Sounds = Knock });
    }

    /// <summary>A crate that hangs from a gantry, over whoever stands at its foot.</summary>
    public static void Load(SceneObject gantry)
    {
        gantry.AddMesh("Gantry", PropModels.Gantry);

        // As high as a person, or the crate would come to rest on somebody's head.
        var landing = gantry.AddChild("Landing", Vector3.Up);
        landing.Tag = Tags.SmashSide;
        landing.Add(new BoxCollider { IsTrigger = true, Size = new(LoadReach, 2.2f, LoadReach) });

        // The solid box is on the crate, while the body and a trigger are on its parent. At 1.35
        // the trigger sticks out around the crate of 1.2, so it is touched first.
        var load = gantry.AddChild("Load", Vector3.Up * LoadHeight);
        load.AddChild("Crate").Shaped(PropModels.Crate);
        load.Add(new BoxCollider { IsTrigger = true, Center = Vector3.Up * 0.6f, Size = new(1.35f) });
        load.Loose(mass: 40);

        // A child of the gantry, not of the load, so it does not fall with the crate. The marker
        // hangs on it, so the handler reaches both through this one object.
        var sling = gantry.AddMesh("Sling", PropModels.Sling, Vector3.Up * LoadHeight);
        sling.AddMarker(new Vector3(0, 1.3f, -0.8f), Color.Green);
        // The gantry's world position is read here once, so the gantry must stand in its final
        // place before this call.
        load.Shootable(new Hit_Bonus
        {
            explosionPower = 2500,
            radius = 1,
            radiusexp = LoadReach,
            enemyPos = gantry.Transform.Position,
            smokeEffect = BlastEffects.DustCloud,
            effectPos = Vector3.Down * 1.8f,
            ShootLockArrow = sling,
            Sounds = Knock,
        });
    }

    /// <summary>A string of lamps from a pole here to another at a point.</summary>
    public static void Line(SceneObject start, Vector3 end)
    {
        var top = Vector3.Up * PropModels.PoleHeight;
        // The end is a point in the world, so the start must already be in place and must differ
        // from it, or the cable has no direction.
        var way = end - start.Transform.Position;
        start.AddMesh("Pole", PropModels.Pole);
        start.AddMesh("Pole", PropModels.Pole).Transform.Position = end;

        // The mesh runs along +Z for the full distance, and the rotation then aims it at the far
        // pole. The collider is made before that and turns with it.
        var line = start.AddChild("Line", top).Shaped(PropModels.LampLine(way.Length()));
        line.Transform.Rotation = Quaternion.LookRotation(way);
        line.Loose(mass: 6);
        line.Shootable(new Hit_Line());
    }

    public static void Vehicle(SceneObject vehicle, Mesh? mesh, HitObjectType kind)
    {
        // Without a mesh it becomes the usual car, whose wheels and trim are added as fixed
        // children. A given mesh is taken as complete. The collider covers only the main mesh in
        // both cases.
        vehicle.Shaped(mesh ?? CarModels.Body);
        if (mesh is null)
            CarProp.AddTrim(vehicle);
        vehicle.Shootable(new Hit_Vehicle { _vehicleType = kind, vehicleSource = AddMotor(vehicle) });
    }

    /// <summary>Its siren takes the place of a motor.</summary>
    public static void PoliceCar(SceneObject car)
    {
        CarProp.AddWheels(car.Shaped(CarModels.Police));
        // Only the clip is changed, so the siren loops with the volume and the reach of 70 metres
        // of a motor.
        var siren = AddMotor(car);
        siren.Clip = Sounds.Siren;
        car.Shootable(new Hit_Vehicle { _vehicleType = HitObjectType.Car, vehicleSource = siren });
    }

    private static AudioSource AddMotor(SceneObject machine) =>
        machine.Add(new AudioSource { Clip = Sounds.Engine, Loop = true, Volume = 0.4f, SpatialBlend = 1, MaxDistance = 70 });

    /// <returns>The lid.</returns>
    private static SceneObject BuildChest(SceneObject chest)
    {
        // The lid's hinge is at the top back edge, 0.55 up and half of 0.7 behind the middle. The
        // collider is 0.9 high to take in the closed lid, which ends at 0.84.
        chest.Add(new MeshRenderer { Mesh = PropModels.Chest });
        chest.Add(new BoxCollider { Center = Vector3.Up * 0.45f, Size = new(1.15f, 0.9f, 0.75f) });
        return chest.AddMesh("Lid", PropModels.ChestLid, new Vector3(0, 0.55f, 0.35f));
    }
}
