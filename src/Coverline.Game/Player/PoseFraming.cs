using static Controller.Cover;
using static Managers.CameraManager;

namespace Coverline.Player;

/// <summary>Where the cover, aim and explosion cameras hang for an aim pose.</summary>
/// <param name="Side">From 0, the left shoulder, to 1, the right.</param>
/// <param name="Arm">The height of the cover and aim cameras. Without it, the aim camera stays as high as it was.</param>
public sealed record PoseFraming(float Side, float? Arm = null)
{
    private const float HighArm = 1.65f;
    private const float LowArm = 1.15f;

    /// <summary>Far enough behind a player who lies on the ground to bring the whole figure into the picture.</summary>
    private const float LyingReach = -3.3f;

    /// <summary>Far enough back that a camera out at the side still shows the player clear of the picture's edge.</summary>
    private const float FarSideReach = -2.6f;

    private static readonly Vector3 BackFromWall = new(0.05f, 0.003f, -1.03f);

    /// <summary>The player steps out from behind a wall to aim.</summary>
    public bool LeansOut { get; private init; }

    private Vector3 Pivot { get; init; }

    private float AimReach { get; init; }

    private float CoverReach { get; init; } = -1;

    private float CoverDistance { get; init; } = 4;

    private bool MovesAimView { get; init; } = true;

    private bool MovesExplosionView { get; init; } = true;

    public static PoseFraming Of(AimType pose) => pose switch
    {
        AimType.StandAim or AimType.CrouchAim => new(0.5f),
        AimType.CrawlAim => new(0.5f) { CoverReach = LyingReach },
        AimType.Zodeded_EmergingLeft => Leaning(0.23f),
        AimType.Zodeded_CrouchCoverShotLeft => Leaning(0.23f) with { Pivot = BackFromWall },
        AimType.Zodeded_Stand_Emerging_Right => Leaning(0.87f) with { CoverReach = FarSideReach },
        AimType.Zodeded_CrouchCoverShotRight => Leaning(0.7f) with { Pivot = BackFromWall, AimReach = 0.25f },
        AimType.ProneAim => new(0.45f, LowArm)
        {
            CoverReach = LyingReach,
            CoverDistance = 2.5f,
            MovesAimView = false,
            MovesExplosionView = false,
        },
        _ => new(0.8f, LowArm) { MovesExplosionView = false },
    };

    public void ApplyTo(CameraManager director)
    {
        var (cover, aim) = (director.PairOf(GameState.PlayerCover).Body, director.PairOf(GameState.PlayerFPS).Body);
        director.CrossHairLookAt.Transform.LocalPosition = Pivot;
        aim.ShoulderOffset.Z = AimReach;
        (cover.ShoulderOffset.Z, cover.CameraDistance) = (CoverReach, CoverDistance);
        (cover.CameraSide, cover.VerticalArmLength) = (Side, Arm ?? HighArm);

        if (MovesAimView)
            (aim.CameraSide, aim.VerticalArmLength) = (Side, Arm ?? aim.VerticalArmLength);
        if (MovesExplosionView)
            director.PairOf(GameState.Explosion).Body.CameraSide = Side;
    }

    private static PoseFraming Leaning(float side) => new(side, HighArm) { LeansOut = true };
}
