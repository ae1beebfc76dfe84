using Coverline.Content.Characters;
using Coverline.Content.Enemies;
using Coverline.Content.Machines;
using Coverline.Content.Sound;

namespace Coverline.Content.Levels;

/// <summary>A tank that wakes during a cover's fight, and fires over the player's head.</summary>
/// <param name="Wait">The seconds from the player's arrival until it starts to turn.</param>
public sealed record TankEntry(Spot At, float Turn = 90, float Wait = 2) : Authored;

/// <summary>Builds the tanks of the covers.</summary>
public static class TankSection
{
    /// <summary>The metres by which a shell clears the cover. One that burst there would fill the scope with smoke.</summary>
    private const float Headroom = 7;

    private const float GunHeight = 1.9f;

    private static SceneObject Round => field ??= Template.Build("Tank round", round =>
    {
        round.Add(EnemyEffects.MuzzleFlash(size: 3)).PlayOnAwake = true;
        round.Add(new AudioSource { Clip = Sounds.Cannon, Volume = 0.6f });
        Munitions.Shell.Clone(round.Transform);
    });

    public static void Build(LevelSite site)
    {
        foreach (var cover in site.Covers)
        {
            foreach (var entry in cover.Entry.Tanks)
            {
                var mount = site.Put("Tank", entry.At, entry.Turn + 180);
                var tank = BuildTank(mount, ElevationOver(cover.Position - mount.Transform.Position));
                cover.Cover.eventCover.Bind(() => tank.TankEvent(entry.Wait));
            }
        }
    }

    private static float ElevationOver(Vector3 toCover) =>
        Math.Max(0, MathF.Atan2(toCover.Y + Headroom - GunHeight, toCover.Flat.Length()) * Maths.RadToDeg);

    /// <summary>The controller turns its back on the player, so the hull is mounted the other way round.</summary>
    private static TankController BuildTank(SceneObject mount, float elevation)
    {
        var hull = mount.AddMesh("Hull", GroundModels.TankHull);
        hull.Transform.LocalEulerAngles = new(0, 180, 0);
        hull.Add(new BoxCollider { Center = Vector3.Up * 1.2f, Size = new(3.5f, 2.4f, 6.2f) });
        var barrel = hull.AddMesh("Turret", GroundModels.TankTurret, new(0, 1.48f, -0.1f))
            .AddMesh("Barrel", GroundModels.TankBarrel, new(0, 0.42f, 1.45f));
        barrel.Transform.LocalEulerAngles = new(-elevation, 0, 0);
        return mount.Add(new TankController { FirePoint = barrel.AddChild("Muzzle", Vector3.Forward * 4.2f), Shells = [Round] });
    }
}
