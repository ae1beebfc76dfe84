/*
 * Turns a bare object into a flying AERWYN machine. Jet, Helicopter and Transport each call Build
 * for the body, collider, physics, hit handling and engine sound, then tune the flight settings
 * and hang any weapons or rotors on the result. Speed, target tag and route are not set here:
 * UnitSection fills them in on the returned craft. Child objects take their places from
 * coordinates in AircraftModels.
 */
using Aerwyn;
using Coverline.Content.Props;
using Coverline.Content.Shooting;
using Coverline.Content.Sound;

namespace Coverline.Content.Machines;

/// <summary>Fits an object out as one of the kit's aircraft, slowed to suit a stage some hundred metres deep.</summary>
public static class Aircraft
{
    public static AERWYN Jet(SceneObject hull)
    {
        var jet = Build(hull, AERWYN.Type.JetFigther, AircraftModels.Jet, new Vector3(3, 1.6f, 12), Sounds.Jet);
        (jet.Settings.RotationSpeed, jet.Settings.heightMin, jet.Waypoint.NextWayDistance) = (70, 30, 35);
        (jet.targetSet.AttackRangeMax, jet.targetSet.AttackRangeMin, jet.targetSet.AttackGndRangeMin) = (300, 50, 110);

        var rack = hull.AddChild("Missiles");
        jet.weapons.Reload = true;
        // Two missile meshes hang under the wings at x = -3 and 3 and double as launch points,
        // matching the volley of two.
        jet.weapons.Missiles = rack.Add(new IWeapon
        {
            type = IWeapon.Type.Missile,
            Bullet = Munitions.Missile,
            BulletOut = [.. new[] { -3f, 3f }.Select(x => Part(rack, GroundModels.Missile, new Vector3(x, -0.4f, -1)).Transform)],
            bulletsPerVolley = 2,
            timeBetweenBullets = 0.3f,
            AttackRange = 260,
        });
        // The trails start at the wings' rear outer corners, which the mesh puts 4.7 out and 2.8
        // back.
        jet.effects.WindTrail =
            [.. new[] { -4.7f, 4.7f }.Select(x => hull.AddChild("Wing Tip", new Vector3(x, 0, -2.8f)).Add(WindTrail()))];
        return jet;
    }

    public static AERWYN Helicopter(SceneObject hull)
    {
        var helicopter = Build(
            hull, AERWYN.Type.Helicopter, AircraftModels.Helicopter, new Vector3(2.3f, 2.8f, 6), Sounds.Helicopter);
        (helicopter.Settings.RotationSpeed, helicopter.Settings.heightMin, helicopter.Waypoint.NextWayDistance) = (10, 6, 10);
        (helicopter.targetSet.AttackRangeMax, helicopter.targetSet.AttackRangeMin) = (90, 15);

        // The mast stands at the top of the modelled shaft, and the tail lies 0.2 to the side,
        // clear of a fin 0.12 thick.
        var (mast, tail) = (hull.AddChild("Mast", new Vector3(0, 1.95f, 0)), hull.AddChild("Tail", new Vector3(0.2f, 1.3f, -7)));
        // Rotors are modelled flat, turning about Y. This quarter turn stands the tail rotor
        // upright while its axis remains its own Y, hence RotorAngle.Y for all four.
        tail.Transform.LocalEulerAngles = new Vector3(0, 0, 90);
        helicopter.Helicoper = new AERWYN.Helic
        {
            MainRotor = Part(mast, AircraftModels.MainRotor),
            BlurMainRotor = Blurred(Part(mast, AircraftModels.MainRotor), radius: 5.4f),
            RearRotor = Part(tail, AircraftModels.TailRotor),
            BlurRearRotor = Blurred(Part(tail, AircraftModels.TailRotor), radius: 0.95f),
            RotorAngleM = AERWYN.RotorAngle.Y,
            RotorAngleBM = AERWYN.RotorAngle.Y,
            RotorAngleR = AERWYN.RotorAngle.Y,
            RotorAngleBR = AERWYN.RotorAngle.Y,
        };
        helicopter.weapons.Reload = true;
        // The modelled barrel ends at z = 2.3 + 1.2 = 3.5, so this point lies 0.4 ahead of it.
        helicopter.weapons.Gun = hull.AddChild("Gun", new Vector3(0, -0.85f, 3.9f))
            .Add(new IWeapon
            {
                Bullet = Munitions.Bullet,
                AttackRange = 90,
                timeBetweenAttacks = 2,
                bulletsPerVolley = 8,
                LookAtTarget = true,
            });
        return helicopter;
    }

    public static AERWYN Transport(SceneObject hull)
    {
        var transport = Build(hull, AERWYN.Type.Transport, AircraftModels.Transport, new Vector3(4, 3.6f, 19), Sounds.Engine);
        (transport.Settings.RotationSpeed, transport.Waypoint.NextWayDistance) = (0.5f, 45);
        return transport;
    }

    /// <summary>
    /// Returns the new child, not its renderer, so that a further part can be hung on it, as
    /// GroundUnits does with turret and barrel.
    /// </summary>
    internal static SceneObject Part(SceneObject parent, Mesh mesh, Vector3 at = default) =>
        parent.AddChild(mesh.Name, at).Add(new MeshRenderer { Mesh = mesh, Shadow = ShadowMode.Moving }).Owner;

    private static AERWYN Build(SceneObject hull, AERWYN.Type type, Mesh mesh, Vector3 size, AudioClip engine)
    {
        Part(hull, mesh);
        hull.Add(new BoxCollider { Size = size });
        hull.Add(new Rigidbody { Interpolate = true });
        hull.Shootable(new Hit_Vehicle
        {
            _vehicleType = type == AERWYN.Type.Helicopter ? HitObjectType.Heli : HitObjectType.Air,
        });
        hull.Add(new AudioSource { Clip = engine, Loop = true, SpatialBlend = 1, MaxDistance = 180 });
        return hull.Add(new AERWYN { type = type, effects = { Explode = BlastEffects.Explosion } });
    }

    private static TrailRenderer WindTrail() => new() { Spacing = 1.5f, StartWidth = 0.25f };

    /// <summary>
    /// Hangs a disc of radius 1, scaled to the rotor's size, on the given rotor and returns that
    /// rotor, so the blurred version keeps its blades.
    /// </summary>
    private static SceneObject Blurred(SceneObject rotor, float radius)
    {
        var smear = new Material("Rotor Blur") { Color = Color.White.WithAlpha(0.18f), Blend = Blend.Alpha, TwoSided = true };
        rotor.AddChild("Blur")
            .Add(new MeshRenderer { Mesh = AircraftModels.RotorBlur, Material = smear, Shadow = ShadowMode.None })
            .Transform.LocalScale = new Vector3(radius);
        return rotor;
    }
}
