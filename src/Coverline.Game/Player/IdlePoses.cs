namespace Coverline.Player;

/// <summary>The idle poses that the player's clips report, which decide how a can is thrown or a cap raised.</summary>
public static class IdlePoses
{
    public const string CrouchIdle = "CrouchIdle";
    public const string Prone = "Prone";
    public const string CoverLeft = "CoverLeft";
    public const string CoverRight = "CoverRight";
    public const string StandCoverLeft = "StandCoverLeft";
    public const string StandCoverRight = "StandCoverRight";
}
