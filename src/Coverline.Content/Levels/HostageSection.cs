using Coverline.Content.Characters;
using Coverline.Content.Enemies;
using Coverline.Content.Modelling;
using Coverline.Content.Props;
using Coverline.Content.Sound;

namespace Coverline.Content.Levels;

/// <summary>Someone tied to a stake, who holds the cover until the lock is shot.</summary>
/// <param name="Look">Any number picks the clothes.</param>
/// <param name="Bomb">The ticks, of 1.2 seconds each, until a barrel beside the hostage goes off.</param>
public sealed record HostageEntry(Spot At, int Look = 0, int? Bomb = null) : Authored;

/// <summary>Builds the level's hostage, facing the cover, with the lock far enough aside to be shot safely.</summary>
public static class HostageSection
{
    private static readonly Vector3 StakeFoot = new(0.95f, 0, 0.25f);
    private static readonly Vector3 LockPlace = new(0.95f, 1.15f, 0);
    private static readonly Vector3 BombPlace = new(-1.2f, 0, 0.2f);

    public static void Build(LevelSite site)
    {
        foreach (var cover in site.Covers)
        {
            if (cover.Entry.Hostage is not { } entry)
                continue;
            if (site.Level.HostageShootInfo is not null)
                throw entry.Fault("a level has one hostage at most");

            Build(entry, cover, site);
        }
    }

    private static void Build(HostageEntry entry, CoverSite cover, LevelSite site)
    {
        var hostage = site.Put("Hostage", entry.At);
        hostage.Transform.Rotation = Quaternion.LookRotation((hostage.Transform.Position - cover.Position).Flat);

        var rig = AddFigure(hostage, entry.Look);
        var bonds = hostage.AddMesh("Rope", PropModels.Bonds(LockPlace + Vector3.Up * 0.15f));
        hostage.AddMesh("Stake", PropModels.Stake, StakeFoot);
        var padlock = AddLock(hostage, rig.Animator, bonds);
        (cover.SpawnPoint.allyAdd, cover.SpawnPoint.allyHuman) = (true, rig.Owner.GetInChildren<Hit_Ally>());

        var level = site.Level;
        var hint = level.HostageShootInfo = FightMarkersLayout.HostageMarker(site.Root, padlock);
        var countdown = entry.Bomb is { } ticks ? AddBomb(ticks, hostage, rig.Animator, bonds) : null;

        // From the start of the level it would hold every cover before this one, too.
        cover.Cover.eventCover.Bind(() =>
        {
            level.SaveHostageLevel = true;
            var marker = hint.Require<TargetIndicatorView>();
            (marker.player, marker._indicatorText.Text) = (PlayerController.Instance.Transform, Texts.Of("Shoot the lock"));
            marker.lens = CameraManager.Instance.PairOf(CameraManager.GameState.PlayerFPS).scopeObject?.Require<RectTransform>();
            hint.SetActive(!level.hostageSaved);
            countdown?.SetActive(true);
        });
        hint.SetActive(false);
    }

    private static HumanRig AddFigure(SceneObject hostage, int look)
    {
        var rig = CivilianFigure.Hostage(hostage.AddChild("Figure"), look);
        rig.Owner.Transform.LocalEulerAngles = new Vector3(0, 180, 0);

        // Under the allies' tag the level would be lost for the wrong reason.
        BystanderSection.MakeVulnerable(rig, Tags.Trap);
        return rig;
    }

    private static Transform AddLock(SceneObject hostage, Animator animator, SceneObject bonds)
    {
        var target = hostage.AddChild("Lock", LockPlace);
        target.Add(new SphereCollider { IsTrigger = true, Radius = 0.3f });
        target.AddChild("Padlock").Shaped(PropModels.Padlock).Loose(mass: 0.15f);
        target.Shootable(new Hit_Lock { AllyAnimator = animator, Rope = bonds, Sounds = [Impacts.ByType[HitObjectType.Metal]] });
        return target.Transform;
    }

    /// <summary>The countdown hangs on the rope, and so ends with it.</summary>
    private static SceneObject AddBomb(int ticks, SceneObject hostage, Animator animator, SceneObject bonds)
    {
        var barrel = hostage.AddChild("Bomb", BombPlace);
        barrel.Transform.SetParent(hostage.Transform.Parent);

        var countdown = bonds.AddChild("Countdown", BombPlace + Vector3.Up * 1.5f);
        countdown.SetActive(false);
        var clock = countdown.Add(new BombCounter
        {
            count = ticks,
            counter = countdown.Add(new WorldText { Color = Palette.EnemyRed, Size = 0.5f }),
            explosionObjects = ExplosiveProps.Barrel(barrel),
            hostageAnimator = animator,
        });
        hostage.Add(new HostageBomb { clock = clock });
        return countdown;
    }
}
