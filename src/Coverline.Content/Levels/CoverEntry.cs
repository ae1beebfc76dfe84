using Coverline.Content.Player;
using static Controller.Cover;

namespace Coverline.Content.Levels;

/// <summary>A waypoint at which the player stops and fights.</summary>
public sealed record CoverEntry : Authored
{
    public CoverPose Pose { get; init; } = CoverPose.LowWall;

    public IReadOnlyList<EnemyEntry> Enemies { get; init; } = [];
    public IReadOnlyList<TankEntry> Tanks { get; init; } = [];

    /// <summary>Where the aim starts; at the first enemy unless given.</summary>
    public Spot? Look { get; init; }

    /// <summary>The scope's field of view in degrees; the level's unless given.</summary>
    public float? Scope { get; init; }

    /// <summary>Whether arrows at the screen's edge point to enemies out of view.</summary>
    public bool Indicators { get; init; } = true;

    /// <summary>The side from which the camera follows the cover's last bullet.</summary>
    public EnemySpawner.CameraFollowType BulletCamera { get; init; }

    public HostageEntry? Hostage { get; init; }

    internal void ApplyTo(Cover cover, LevelSite site)
    {
        cover.coverType = CoverEnums.Stop;
        (cover.StopAnimaton, cover.AimAnimationType) = Animations;
        cover.crossHairImageType = CrossHairType.Scope;
        cover.ScopeFOV = Scope ?? site.File.Scope;
        cover.showIndicator = Indicators;
        cover.LookTranform = Look is null ? null : site.Put("Look", Look, parent: cover.Owner).Transform;

        // The aim pivot lies at the player's feet, and the line of sight runs level with it at the eye's height.
        cover.LookTranform?.Position -= Vector3.Up * PlayerRig.EyeHeight;
    }

    private (AnimationType Waiting, AimType Aim) Animations => Pose switch
    {
        CoverPose.Stand => (AnimationType.Stop, AimType.StandAim),
        CoverPose.Crouch => (AnimationType.StopCrouch, AimType.CrouchAim),
        CoverPose.Crawl => (AnimationType.StopProne, AimType.CrawlAim),
        CoverPose.Prone => (AnimationType.Idle_Prone, AimType.ProneAim),
        CoverPose.CornerLeft => (AnimationType.Zodeded_TakeCoverLeft, AimType.Zodeded_EmergingLeft),
        CoverPose.CornerRight => (AnimationType.Zodeded_TakeCover, AimType.Zodeded_Stand_Emerging_Right),
        CoverPose.LowLeft => (AnimationType.Zodeded_CrouchCoverLeft, AimType.Zodeded_CrouchCoverShotLeft),
        CoverPose.LowRight => (AnimationType.Zodeded_CrouchCoverRight, AimType.Zodeded_CrouchCoverShotRight),

        // Not the low aim: it lowers the scope for the covers that follow too, and every cover is laid out for one eye height.
        _ => (AnimationType.Zodeded_CrounchIdle, AimType.CrouchAim),
    };
}

/// <summary>How the player waits at a cover and comes out of it to aim.</summary>
public enum CoverPose { Stand, Crouch, Crawl, Prone, LowWall, CornerLeft, CornerRight, LowLeft, LowRight }
