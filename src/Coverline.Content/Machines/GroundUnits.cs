/*
 * Builds a tank, a gun turret or a missile launcher from nested mesh parts, so that turning the
 * head carries the barrel and its muzzle along. Arm gives the head an AILook that aims by target
 * tag, and Plinth prepares the base that both emplacements share. UnitSection then sets speed and
 * waypoints on the returned tank, and triggers the returned launcher controller at intervals.
 */
using Aerwyn;
using Coverline.Content.Props;
using Coverline.Content.Shooting;
using Coverline.Content.Sound;
using static Coverline.Content.Machines.Aircraft;

namespace Coverline.Content.Machines;

/// <summary>Fits an object out as one of the kit's tanks or emplacements. Each fires at whatever bears its target tag.</summary>
public static class GroundUnits
{
    private const float Range = 160;

    public static Aerwyn.Tank Tank(SceneObject hull, string targetTag)
    {
        Part(hull, GroundModels.TankHull);
        // Centre 1.2 with height 2.4 puts the underside of the box at 0, level with the bottom of
        // the tracks.
        hull.Add(new BoxCollider { Center = new Vector3(0, 1.2f, 0), Size = new Vector3(3.5f, 2.4f, 6.2f) });
        hull.Add(new Rigidbody { IsKinematic = true });
        hull.Shootable(new Hit_Vehicle { _vehicleType = HitObjectType.Tank });
        var turret = Part(hull, GroundModels.TankTurret, new Vector3(0, 1.48f, -0.1f));
        // The muzzle lies 4.2 along the barrel, 0.45 past the end of its mesh at 3.4 + 0.35 =
        // 3.75.
        Arm(hull, turret, Part(turret, GroundModels.TankBarrel, new Vector3(0, 0.42f, 1.45f)), 4.2f, targetTag, Munitions.Shell,
            interval: 6);
        return hull.Add(new Aerwyn.Tank { rotSpeed = 1.5f, Explode = BlastEffects.Explosion });
    }

    public static void Turret(SceneObject mount, string targetTag)
    {
        var house = Part(Plinth(mount), GroundModels.GunHouse, Vector3.Up);
        Arm(mount, house, Part(house, GroundModels.TwinGuns, new Vector3(0, 0.65f, 0.5f)), 2.8f, targetTag, Munitions.Bullet,
            interval: 0.5f);
    }

    /// <summary>A turret's aim under a launcher's lock, which fires whenever it is loaded.</summary>
    public static IWeaponController Launcher(SceneObject mount, string targetTag)
    {
        var cradle = Plinth(mount).AddChild("Cradle", Vector3.Up * 1.5f);
        var tubes = Part(cradle, GroundModels.LaunchTubes);
        // No ammunition and no muzzle offset: this AILook is here for its aim, and the
        // IWeaponLauncher on the tubes holds the missiles.
        Arm(mount, cradle, tubes, 0, targetTag, ammunition: null, interval: 0);
        tubes.Add(new IWeaponLauncher
        {
            Missile = Munitions.Seeker,
            MissileOuter = [.. new[] { -0.65f, 0.65f }.Select(x => tubes.AddChild("Tube", new Vector3(x, 0.25f, 3)).Transform)],
            TargetTag = [targetTag],
            Seeker = true,
            ShowHUD = false,
            DistanceLock = Range,
            Ammo = 2,
            AmmoMax = 2,
            FireRate = 1,
            ReloadTime = 7,
            SoundGun = [Sounds.RocketLaunch],
        });
        tubes.Add(new AudioSource { SpatialBlend = 1, MaxDistance = Range });
        return mount.Add(new IWeaponController { TargetTag = [targetTag] });
    }

    /// <summary>
    /// Hands back the mount itself, not the plinth's mesh, so heads are placed from the mount's
    /// origin.
    /// </summary>
    private static SceneObject Plinth(SceneObject mount)
    {
        Part(mount, GroundModels.Mount);
        mount.Add(new BoxCollider { Center = new Vector3(0, 1.1f, 0), Size = new Vector3(2.2f) });
        mount.Shootable(new Hit_Vehicle { _vehicleType = HitObjectType.Metal });
        return mount.Add(new Damage { Health = 1000, Explode = BlastEffects.Explosion }).Owner;
    }

    /// <summary>
    /// The field named player receives the machine's own hull. The muzzle is a child of the barrel,
    /// so it moves with the aim.
    /// </summary>
    private static void Arm(SceneObject hull, SceneObject head, SceneObject barrel, float length, string targetTag,
        SceneObject? ammunition, float interval) =>
        head.Add(new AILook
        {
            player = hull,
            gun = barrel,
            Barrel = barrel,
            Out = barrel.AddChild("Muzzle", Vector3.Forward * length),
            TargetTag = [targetTag],
            Bullet = ammunition,
            Ammo = 1000,
            range = Range,
            timeAIattack = interval,
        });
}
